namespace Orvantis.TextEntry;

/// <summary>Runs what the recogniser's threads have queued, in order, once per frame.</summary>
public sealed class DoMainThread : Component
{
    readonly Queue<Action> _executeOnMainThread = new();

    /// <summary>Guards the queue. It is never held while an action runs.</summary>
    public Lock Lock { get; } = new();

    /// <summary>Any thread may call this.</summary>
    public void Enqueue(Action action)
    {
        lock (Lock) _executeOnMainThread.Enqueue(action);
    }

    protected override void OnUpdate()
    {
        while (Take() is { } action) action();
    }

    Action? Take()
    {
        lock (Lock) return _executeOnMainThread.TryDequeue(out var action) ? action : null;
    }
}
