namespace Orvantis.Core;

// Work runs on a pool thread and must not touch the scene. Its promise settles on the main thread; what the work throws
// arrives as the inner exception of an AggregateException.
public sealed partial class AsyncManager
{
    public static IPromise ExecuteOnAnotherThread(Action work) => ExecuteOnAnotherThread(() =>
    {
        work();
        return true;
    });

    public static IPromise<T> ExecuteOnAnotherThread<T>(Func<T> work)
    {
        var task = Task.Run(work);
        return WaitUntil(() => task.IsCompleted).Map(() => task.Result);
    }

    public static IPromise<T> ExecuteOnAnotherThread<T>(object? state, Func<object?, T> work) =>
        ExecuteOnAnotherThread(() => work(state));

    /// <summary>The work receives its state in a pooled <see cref="BoxingCache{T}.Boxed"/>.</summary>
    public static IPromise<T> ExecuteOnAnotherThreadBoxed<TState, T>(TState state, Func<object?, T> work) where TState : struct
    {
        var boxed = BoxingCache<TState>.AcquireBoxed(state);
        return ExecuteOnAnotherThread(boxed, work).Finally(() => BoxingCache<TState>.ReturnToPool(boxed));
    }
}
