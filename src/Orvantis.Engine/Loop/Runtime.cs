using System.Collections.Concurrent;

namespace Orvantis.Engine;

/// <summary>
/// The frame loop. A host starts it, steps it once per frame and stops it; it runs once at a time in a process.
/// </summary>
public static class Runtime
{
    static readonly Queue<Component> Starts = new();
    static readonly List<Action> RenderEvents = [];
    static ConcurrentQueue<Action> _posted = new();
    static IHost? _host;

    static Runtime() => RunState.OnReset(() =>
    {
        Starts.Clear();
        RenderEvents.Clear();
        Updates.Clear();
        LateUpdates.Clear();
        _posted = new();
        _host = null;
        LowMemory = null;
        QuitRequested = IsPaused = false;
    });

    public static event Action? LowMemory;

    public static bool QuitRequested { get; private set; }

    public static bool IsPaused { get; private set; }

    internal static Roster<Component> Updates { get; } = new();

    internal static Roster<Component> LateUpdates { get; } = new();

    internal static IHost Host => _host ?? throw new InvalidOperationException("The engine is not running.");

    /// <summary>
    /// Takes actions from any thread and runs them at the start of a frame. It belongs to one run of the engine.
    /// </summary>
    internal static ConcurrentQueue<Action> Inbox => _posted;

    public static void Start(IHost host, string dataFolder)
    {
        if (_host is not null) throw new InvalidOperationException("The engine is already running.");
        _host = host;
        DataFolder.Open(dataFolder);
    }

    /// <summary>Runs one frame that lasts <paramref name="seconds"/>, up to the drawing, which is the host's.</summary>
    public static void Step(float seconds)
    {
        RenderEvents.Clear();
        Time.Advance(seconds);
        Input.BeginFrame();
        Head.Apply();
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--) Log.Guard(action);

        RunStarts();
        foreach (var component in Updates) component.Update();
        Routine.StepAll();
        RunStarts();
        foreach (var component in LateUpdates) component.LateUpdate();
        LayoutGroup.ArrangeAll();
    }

    /// <summary>Runs the quit hooks, destroys every object and clears all process-wide state.</summary>
    public static void Stop()
    {
        foreach (var component in Stage.FindAll<Component>(includeInactive: true)) component.Quit();
        Stage.DestroyAll();
        RunState.Reset();
    }

    /// <summary>Asks the host to stop after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        foreach (var component in Stage.FindAll<Component>()) component.Pause(paused);
    }

    public static void RaiseLowMemory() => Log.Guard(LowMemory);

    public static void UnloadUnusedAssets() => Host.UnloadUnusedAssets();

    /// <summary>Opens an http or https address in the system's browser; any other is refused.</summary>
    public static void OpenUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https") Host.OpenUrl(address);
        else Log.Error("Only web addresses can be opened.");
    }

    /// <summary>Has <paramref name="callback"/> run just before this frame is drawn, with the graphics context current.</summary>
    public static void IssueRenderEvent(Action callback) => RenderEvents.Add(callback);

    public static void RunRenderEvents()
    {
        foreach (var callback in RenderEvents) Log.Guard(callback);
        RenderEvents.Clear();
    }

    internal static void QueueStart(Component component) => Starts.Enqueue(component);

    static void RunStarts()
    {
        while (Starts.TryDequeue(out var component)) component.Start();
    }
}
