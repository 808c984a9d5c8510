namespace Orvantis.Engine;

public enum PromiseState { Pending, Resolved, Rejected }

/// <summary>
/// The outcome of work that may end later. Steps run on the thread that settles it, in the order they were attached.
/// </summary>
public interface IPromise
{
    PromiseState State { get; }

    /// <summary>The reason of a rejected promise.</summary>
    Exception? Error { get; }

    /// <summary>
    /// Runs <paramref name="callback"/> when the promise settles, or at once if it has. What it throws is logged and costs
    /// neither the other callbacks nor the caller.
    /// </summary>
    void WhenSettled(Action callback);
}

public interface IPromise<out T> : IPromise
{
    /// <summary>The value of a resolved promise.</summary>
    T Value { get; }
}

/// <summary>A promise as its producer holds it. The first outcome counts; a later one is ignored.</summary>
public abstract class PromiseSource : IPromise
{
    Action? _callbacks;

    public PromiseState State { get; private set; }

    public Exception? Error { get; private set; }

    public void Reject(Exception error) => Settle(error);

    public void WhenSettled(Action callback)
    {
        if (State == PromiseState.Pending) _callbacks += callback;
        else Log.Guard(callback);
    }

    private protected void Settle(Exception? error)
    {
        if (State != PromiseState.Pending) return;
        (State, Error) = (error is null ? PromiseState.Resolved : PromiseState.Rejected, error);
        var callbacks = _callbacks;
        _callbacks = null;
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks)) Log.Guard(callback);
    }
}

public sealed class Promise<T> : PromiseSource, IPromise<T>
{
    public T Value { get; private set; } = default!;

    public void Resolve(T value)
    {
        if (State == PromiseState.Pending) Value = value;
        Settle(null);
    }
}

public sealed class Promise : PromiseSource
{
    public void Resolve() => Settle(null);

    public static IPromise Resolved() => Resolved(true);

    public static IPromise<T> Resolved<T>(T value)
    {
        var promise = new Promise<T>();
        promise.Resolve(value);
        return promise;
    }

    public static IPromise Rejected(Exception error) => Rejected<bool>(error);

    public static IPromise<T> Rejected<T>(Exception error)
    {
        var promise = new Promise<T>();
        promise.Reject(error);
        return promise;
    }

    /// <summary>Resolves when all have; the first rejection rejects it.</summary>
    public static IPromise All(params IEnumerable<IPromise> promises)
    {
        var all = new Promise();
        var parts = promises.ToArray();
        var pending = parts.Length;
        if (pending == 0) all.Resolve();
        foreach (var part in parts)
        {
            part.WhenSettled(() =>
            {
                if (part.Error is not null || --pending == 0) all.Settle(part.Error);
            });
        }
        return all;
    }

    /// <summary>Resolves with every value, in the order given; the first rejection rejects it.</summary>
    public static IPromise<T[]> All<T>(IEnumerable<IPromise<T>> promises)
    {
        var parts = promises.ToArray();
        return All(parts.Cast<IPromise>()).Map(() => Array.ConvertAll(parts, part => part.Value));
    }

    /// <summary>Settles as the first of them does.</summary>
    public static IPromise Race(params IEnumerable<IPromise> promises)
    {
        var race = new Promise();
        foreach (var runner in promises) runner.WhenSettled(() => race.Settle(runner.Error));
        return race;
    }
}
