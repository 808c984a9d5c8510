namespace Orvantis.Core;

/// <summary>Reusable boxes for values that travel to a worker as untyped references. For the main thread only.</summary>
public static class BoxingCache<T> where T : struct
{
    const int InitialSize = 10;

    static readonly Stack<Boxed> Pool = new(Enumerable.Range(0, InitialSize).Select(_ => new Boxed()));

    public static Boxed AcquireBoxed(T value)
    {
        var boxed = Pool.TryPop(out var idle) ? idle : new();
        boxed.Value = value;
        return boxed;
    }

    public static void ReturnToPool(Boxed boxed)
    {
        // An idle box must not keep a whole decoded picture alive.
        boxed.Value = default;
        Pool.Push(boxed);
    }

    public sealed class Boxed
    {
        public T Value { get; set; }
    }
}
