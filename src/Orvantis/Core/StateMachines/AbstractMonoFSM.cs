namespace Orvantis.Core;

/// <summary>A state machine that starts again from its initial state whenever it is enabled, and ticks once per frame.</summary>
public abstract class AbstractMonoFSM : InjectedBehaviour
{
    const int TickTraceInterval = 1000;

    IReadOnlyDictionary<int, Action?>? _enterHandlers, _tickHandlers, _quitHandlers;
    int _currentState;

    /// <summary>Writes every transition to the log.</summary>
    public bool DebugIsOn { get; init; }

    public int CurrentState
    {
        get => _currentState;
        set => SetCurrentState(value);
    }

    protected abstract int InitialState { get; }

    protected abstract IReadOnlyDictionary<int, Action?>? StateEnterHandlers { get; }

    protected abstract IReadOnlyDictionary<int, Action?>? StateTickHandlers { get; }

    protected abstract IReadOnlyDictionary<int, Action?>? StateQuitHandlers { get; }

    public string GetTag() => GetType().Name;

    /// <summary>
    /// The new state is stored after its enter action has run, over any transition which that action asked for.
    /// </summary>
    public void SetCurrentState(int newState)
    {
        if (newState == _currentState) return;
        Run(_quitHandlers, _currentState, "Exit from state");
        Run(_enterHandlers, newState, "Entering state");
        _currentState = newState;
    }

    protected virtual string ConvertStateIdToString(int id) => $"{id}";

    /// <summary>Runs on every enabling, before the machine starts again.</summary>
    protected virtual void PreInit() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        PreInit();
        InitFSM();
    }

    protected override void OnUpdate()
    {
        if (_tickHandlers is null) OvLog.e(GetTag(), $"cachedStateTickHandlers missing on {SceneObject.Name}");
        else Run(_tickHandlers, _currentState, Time.FrameCount % TickTraceInterval == 0 ? "Tick on state" : null);
    }

    void InitFSM()
    {
        _currentState = InitialState;
        _enterHandlers ??= StateEnterHandlers;
        _tickHandlers ??= StateTickHandlers;
        _quitHandlers ??= StateQuitHandlers;
        Run(_enterHandlers, _currentState, "Entering state");
    }

    void Run(IReadOnlyDictionary<int, Action?>? handlers, int state, string? trace)
    {
        if (handlers is null || !handlers.TryGetValue(state, out var action)) return;
        if (DebugIsOn && trace is not null) Log.Info($"[{GetTag()}] {trace} {ConvertStateIdToString(state)}");
        action?.Invoke();
    }
}
