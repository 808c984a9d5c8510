namespace Orvantis.Desktop;

/// <summary>The one thread on which the web engine's state lives. Code that awaits there goes on there.</summary>
sealed class EngineThread : SynchronizationContext, IDisposable
{
    readonly CallbackThread _thread = new("Web engine");
    Task _lastCall = Task.CompletedTask;

    public EngineThread() => _thread.Post(() => SetSynchronizationContext(this));

    public override void Post(SendOrPostCallback callback, object? state) => _thread.Post(() => callback(state));

    public void Post(Action action) => _thread.Post(action);

    /// <summary>
    /// Runs a call when all earlier ones have ended. So a call may wait for Chromium, but for a page only briefly.
    /// </summary>
    public void Enqueue(Func<Task> call) => _thread.Post(() => _lastCall = After(_lastCall, call));

    public void Enqueue(Action call) => Enqueue(() =>
    {
        call();
        return Task.CompletedTask;
    });

    /// <summary>Lets work go on that nobody waits for, and logs what it throws.</summary>
    public static void Start(Task work) => _ = After(Task.CompletedTask, () => work);

    public void Dispose() => _thread.Dispose();

    static async Task After(Task earlier, Func<Task> call)
    {
        await earlier;
        try
        {
            await call();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
