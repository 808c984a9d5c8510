namespace Orvantis.Core;

/// <summary>The main-thread dispatcher: it runs what other threads queue, advances the timer and hosts routines.</summary>
public sealed partial class AsyncManager : Component
{
    static readonly Lock ThreadQueueLock = new();
    static readonly Queue<Action> MainThreadQueue = new(32);
    static readonly Queue<(object? State, Action<object?>? Action)> StatefulQueue = new(32);
    static PromiseTimer _promiseTimer = new();
    static AsyncManager? _instance;

    static AsyncManager() => RunState.OnReset(() =>
    {
        lock (ThreadQueueLock)
        {
            MainThreadQueue.Clear();
            StatefulQueue.Clear();
        }
        (_promiseTimer, _instance, OnApplicationClose) = (new(), null, null);
    });

    AsyncManager() { }

    /// <summary>Raised once, when the application quits.</summary>
    public static event Action? OnApplicationClose;

    public static IPromise Create()
    {
        _instance = Stage.Add(new SceneObject(nameof(AsyncManager))).Add(new AsyncManager());
        return Promise.Resolved();
    }

    /// <summary>Any thread may call this. Actions run in the order they were queued.</summary>
    public static void ExecuteOnMainThread(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (ThreadQueueLock) MainThreadQueue.Enqueue(action);
    }

    /// <summary>Any thread may call this. Within a frame these run after the actions without state.</summary>
    public static void ExecuteOnMainThread(object? state, Action<object?>? action)
    {
        lock (ThreadQueueLock) StatefulQueue.Enqueue((state, action));
    }

    /// <summary>Starts a routine that lives as long as the application; its first step runs inside the call.</summary>
    public static Routine EvaluateRoutine(IEnumerator routine) =>
        (_instance ?? throw new InvalidOperationException("The dispatcher has not been created.")).StartRoutine(routine);

    public static void CancelRoutine(Routine? routine) => routine?.Stop();

    public static IPromise YieldRoutine(Routine routine) => WaitUntil(() => routine.IsDone);

    protected override void OnUpdate()
    {
        _promiseTimer.Advance(Time.Delta);
        while (TryTake(MainThreadQueue, out var action)) action();
        while (TryTake(StatefulQueue, out var entry)) entry.Action?.Invoke(entry.State);
    }

    // One handler that fails must not keep the others from saving their files.
    protected override void OnQuit()
    {
        foreach (var handler in Delegate.EnumerateInvocationList(OnApplicationClose)) Log.Guard(handler);
    }

    static bool TryTake<T>(Queue<T> queue, out T item)
    {
        lock (ThreadQueueLock) return queue.TryDequeue(out item!);
    }
}
