namespace Orvantis.Engine;

/// <summary>Something a ray can hit while it is enabled.</summary>
public abstract class Collider : Component
{
    /// <summary>The middle of the shape, in the object's own space.</summary>
    public abstract Vector3 LocalCenter { get; }

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);

    /// <summary>Intersects a ray given in the object's own space; the distance is in lengths of its direction.</summary>
    internal abstract bool Intersect(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal);

    /// <summary>The extent across x and y over which texture coordinates run from 0 to 1.</summary>
    internal abstract Rect Face { get; }
}

/// <summary>A box. A ray that starts inside it does not hit it.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Keeps the box the size of the object's layout rectangle, and one unit deep.</summary>
    public bool FollowsRect { get; init; }

    public override Vector3 LocalCenter => Center;

    internal override Rect Face => Rect.Around(Center.AsVector2(), Size.AsVector2());

    public void Cover(Rect rect) => (Center, Size) = (new(rect.Center, 0), new(rect.Size, 1));

    protected override void OnEnable()
    {
        base.OnEnable();
        OnResize();
    }

    protected internal override void OnResize()
    {
        if (FollowsRect) Cover(RectTransform.Rect);
    }

    internal override bool Intersect(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var toMin = (Center - Size / 2 - origin) / direction;
        var toMax = (Center + Size / 2 - origin) / direction;
        var (enter, leave) = (Vector3.Min(toMin, toMax), Vector3.Max(toMin, toMax));
        var axis = enter.X > enter.Y && enter.X > enter.Z ? 0 : enter.Y > enter.Z ? 1 : 2;
        distance = enter[axis];
        normal = Vector3.Zero.WithElement(axis, direction[axis] > 0 ? -1 : 1);
        return distance >= 0 && distance <= MathF.Min(leave.X, MathF.Min(leave.Y, leave.Z));
    }
}

/// <summary>The object's layout rectangle, or else the unit square, as a surface that faces -z.</summary>
public sealed class QuadCollider : Collider
{
    public override Vector3 LocalCenter => new(Face.Center, 0);

    internal override Rect Face => (Transform as RectTransform)?.Rect ?? Rect.Around(Vector2.Zero, Vector2.One);

    internal override bool Intersect(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = -origin.Z / direction.Z;
        normal = -Vector3.UnitZ;
        var (point, face) = ((origin + direction * distance).AsVector2(), Face);
        return direction.Z > 0 && distance >= 0 && Vector2.Clamp(point, face.Min, face.Max) == point;
    }
}
