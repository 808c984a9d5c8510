namespace Orvantis.Core;

/// <summary>Runs work on a pool thread and reports on the main thread, unless its object has gone by then.</summary>
public sealed class ThreadedExecutor : Component
{
    const string Failure = "Fail :(";

    /// <summary>Work that throws is logged, and <paramref name="onComplete"/> is not called.</summary>
    public void ExecuteAction<T>(Func<T> function, Action<T>? onComplete) =>
        StartRoutine(Run(function, onComplete, () => OvLog.d(nameof(ThreadedExecutor), Failure)));

    public IPromise<T> ExecuteAction<T>(Func<T> function)
    {
        var promise = new Promise<T>();
        StartRoutine(Run(function, promise.Resolve, () => promise.Reject(new InvalidOperationException(Failure))));
        return promise;
    }

    static IEnumerator Run<T>(Func<T> function, Action<T>? onComplete, Action onFault)
    {
        var task = Task.Run(function);
        while (!task.IsCompleted) yield return null;
        if (task.IsCompletedSuccessfully) onComplete?.Invoke(task.Result);
        else onFault();
    }
}
