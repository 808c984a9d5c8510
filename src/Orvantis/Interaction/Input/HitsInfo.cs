/*
 * Keeps the result of one raycast in a shared static buffer, so that several lookups by target
 * type can use it without casting again. Call PopulateByRaycast first; each call replaces the
 * previous hits.
 */
namespace Orvantis.Interaction;

/// <summary>What this frame's ray hit, nearest first.</summary>
public static class HitsInfo
{
    const int MaxHits = 20;
    const float RayLength = 5000;

    static readonly RayHit[] Buffer = new RayHit[MaxHits];
    static int _count;

    static HitsInfo() => RunState.OnReset(() =>
    {
        _count = 0;
        Array.Clear(Buffer);
    });

    public static void PopulateByRaycast(Vector3 originPosition, Vector3 originForward) =>
        _count = Physics.Raycast(originPosition, originForward, Buffer, RayLength);

    /// <summary>When there is none, the hit is all zeros.</summary>
    public static T? FindClosest<T>(out RayHit hit) where T : class
    {
        // Only the first _count entries belong to the latest cast; those after it may be left from
        // an earlier one.
        for (var i = 0; i < _count; i++)
        {
            hit = Buffer[i];
            if (hit.Collider.SceneObject.Get<T>() is { } target) return target;
        }
        hit = default;
        return null;
    }

    public static T? FindClosest<T>() where T : class => FindClosest<T>(out _);

    /// <summary>
    /// Adds to the set without clearing it, so the caller must empty it between frames if old
    /// targets should go.
    /// </summary>
    public static void FindAll<T>(HashSet<T> found) where T : class
    {
        for (var i = 0; i < _count; i++)
        {
            if (Buffer[i].Collider.SceneObject.Get<T>() is { } target) found.Add(target);
        }
    }
}
