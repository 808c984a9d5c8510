namespace Orvantis.Core;

/// <summary>
/// Binds an input to a function without making a new closure. A tag stands for one function: a pooled holder keeps the
/// function it was made for. For the main thread only.
/// </summary>
public static class ClosureCache<TIn, TOut>
{
    const int InitialSize = 10;

    static readonly Dictionary<string, Stack<ClosureHolder>> Pools = [];

    static ClosureCache() => RunState.OnReset(Pools.Clear);

    public static void ExecFunc(Action<Func<TOut>> consumer, Func<TIn, TOut> function, TIn input, string tag)
    {
        var holder = GetHolderFromPool(tag, function);
        holder.ClosuredValue = input;
        consumer(holder.WrappedDelegate);
        ReturnToPool(tag, holder);
    }

    public static TResult ExecFunc<TResult>(Func<Func<TOut>, TResult> consumer, Func<TIn, TOut> function, TIn input, string tag)
    {
        var holder = GetHolderFromPool(tag, function);
        holder.ClosuredValue = input;
        var result = consumer(holder.WrappedDelegate);
        ReturnToPool(tag, holder);
        return result;
    }

    public static ClosureHolder GetHolderFromPool(string tag, Func<TIn, TOut> function)
    {
        if (!Pools.TryGetValue(tag, out var pool))
        {
            Pools[tag] = pool = new(InitialSize);
            while (pool.Count < InitialSize) pool.Push(new(function));
        }
        return pool.TryPop(out var holder) ? holder : new(function);
    }

    public static void ReturnToPool(string tag, ClosureHolder holder) => Pools[tag].Push(holder);

    public sealed class ClosureHolder
    {
        internal ClosureHolder(Func<TIn, TOut> function) => WrappedDelegate = () => function(ClosuredValue);

        public TIn ClosuredValue { get; set; } = default!;

        public Func<TOut> WrappedDelegate { get; }
    }
}
