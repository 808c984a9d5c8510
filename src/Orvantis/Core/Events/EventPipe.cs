namespace Orvantis.Core;

public interface IEventHandler<in T>
{
    void OnEvent(T message);
}

/// <summary>Carries messages between components that do not know each other. For the main thread only.</summary>
public static class EventPipe
{
    public static void Register<T>(IEventHandler<T> handler) where T : struct => Pipe<T>.Handlers.Add(handler);

    /// <summary>Removes one registration; the handler registered last takes its place in the order.</summary>
    public static void Unregister<T>(IEventHandler<T> handler) where T : struct
    {
        var handlers = Pipe<T>.Handlers;
        var position = handlers.IndexOf(handler);
        if (position < 0) return;
        handlers[position] = handlers[^1];
        handlers.RemoveAt(handlers.Count - 1);
    }

    /// <summary>Calls the handlers at once, from the last registered to the first.</summary>
    public static void Post<T>(T message) where T : struct
    {
        var handlers = Pipe<T>.Handlers;
        for (var i = handlers.Count - 1; i >= 0; i--)
        {
            if (i < handlers.Count) handlers[i].OnEvent(message);
        }
    }

    internal static int CountOf<T>() where T : struct => Pipe<T>.Handlers.Count;

    static class Pipe<T>
    {
        public static readonly List<IEventHandler<T>> Handlers = [];

        static Pipe() => RunState.OnReset(Handlers.Clear);
    }
}
