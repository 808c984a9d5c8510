using System.Collections.Concurrent;

namespace Orvantis.Desktop;

/// <summary>
/// A background thread that runs actions in the order they were posted. An exception is logged and the rest go on.
/// </summary>
public sealed class CallbackThread : IDisposable
{
    readonly BlockingCollection<Action> _actions = [];
    readonly Thread _thread;

    public CallbackThread(string name)
    {
        _thread = new(Run) { Name = name, IsBackground = true };
        _thread.Start();
    }

    /// <summary>Any thread may call this. After disposal it does nothing.</summary>
    public void Post(Action action)
    {
        lock (_actions)
        {
            if (!_actions.IsAddingCompleted) _actions.Add(action);
        }
    }

    /// <summary>Waits for what has been posted to run.</summary>
    public void Dispose()
    {
        lock (_actions) _actions.CompleteAdding();
        if (Thread.CurrentThread != _thread) _thread.Join();
    }

    void Run()
    {
        foreach (var action in _actions.GetConsumingEnumerable()) Log.Guard(action);
    }
}
