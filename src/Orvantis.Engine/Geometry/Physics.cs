/*
 * Casts world-space rays against the colliders that are currently enabled, which join and leave
 * the roster through their own hooks. Each cast moves the ray into a collider's space, lets the
 * shape intersect it, and sorts the hit into the caller's span.
 */
namespace Orvantis.Engine;

/// <summary>Where a ray met a collider, in world space. The texture coordinate starts at the collider's bottom left.</summary>
public readonly record struct RayHit(Vector3 Point, Vector3 Normal, float Distance, Vector2 TextureCoordinate, Collider Collider);

public static class Physics
{
    static Physics() => RunState.OnReset(Colliders.Clear);

    internal static Roster<Collider> Colliders { get; } = new();

    /// <summary>Writes the nearest hits that fit into <paramref name="hits"/>, nearest first, and returns their number.</summary>
    public static int Raycast(Vector3 origin, Vector3 direction, Span<RayHit> hits, float maxDistance)
    {
        direction = Vector3.Normalize(direction);
        var count = 0;
        foreach (var collider in Colliders)
        {
            ref readonly var toLocal = ref collider.Transform.WorldToLocal;
            // The local direction is not normalized again, so distances stay in world units even
            // on a scaled object.
            var (localOrigin, localDirection) = (Vector3.Transform(origin, toLocal), Vector3.TransformNormal(direction, toLocal));
            if (!collider.Intersect(localOrigin, localDirection, out var distance, out var normal) || distance > maxDistance)
                continue;

            var place = count;
            while (place > 0 && hits[place - 1].Distance > distance) place--;
            if (place == hits.Length) continue;
            // In a full span of 3, a hit for place 1 moves slot 1 to slot 2 and drops the
            // farthest.
            count = Math.Min(count + 1, hits.Length);
            hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);

            var face = collider.Face;
            // The transposed inverse keeps the normal perpendicular to the surface under uneven
            // scaling.
            hits[place] = new RayHit(
                origin + direction * distance,
                Vector3.Normalize(Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal))),
                distance,
                ((localOrigin + localDirection * distance).AsVector2() - face.Min) / face.Size,
                collider);
        }
        return count;
    }
}
