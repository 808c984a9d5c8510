using System.Reflection;

namespace Orvantis.Engine;

/// <summary>One behaviour of a scene object. An exception in a hook is logged and the frame goes on.</summary>
public abstract class Component : ISceneNode
{
    static readonly Dictionary<Type, (bool Update, bool LateUpdate)> FrameHooks = [];

    SceneObject? _sceneObject;
    List<Routine>? _routines;
    bool _enabled = true, _created, _started;

    public SceneObject SceneObject =>
        _sceneObject ?? throw new InvalidOperationException($"{GetType().Name} has not been added to a scene object.");

    public Transform Transform => SceneObject.Transform;

    /// <summary>The transform of an object that has a layout rectangle.</summary>
    public RectTransform RectTransform => SceneObject.RectTransform;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_sceneObject is not null) Sync();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Starts a routine and runs its first step. On an inactive object it does not run at all.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        (_routines ??= []).Add(routine);
        if (SceneObject.ActiveInHierarchy && !IsDestroyed) routine.Begin();
        else routine.Stop();
        return routine;
    }

    public void StopAllRoutines()
    {
        while (_routines is [.., var last]) last.Stop();
    }

    /// <summary>Destroys this component alone.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Sync();
        StopAllRoutines();
        if (_created) Call(static component => component.OnDestroy());
        _sceneObject?.Remove(this);
    }

    /// <summary>Runs once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component that has been created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    /// <summary>Runs for every created component, active or not, before anything is destroyed.</summary>
    protected virtual void OnQuit() { }

    /// <summary>The size of the object's layout rectangle has changed while the component is enabled.</summary>
    protected internal virtual void OnResize() { }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (_sceneObject is not null) throw new InvalidOperationException($"{GetType().Name} already belongs to an object.");
        _sceneObject = sceneObject;
    }

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    internal void EnsureCreated()
    {
        if (_created || IsDestroyed || !SceneObject.ActiveInHierarchy) return;
        _created = true;
        Call(static component => component.OnCreate());
    }

    // Compares the state with what it should be instead of replaying a change, so any hook may switch any object.
    internal void Sync()
    {
        EnsureCreated();
        var live = _enabled && !IsDestroyed && SceneObject.ActiveInHierarchy;
        if (live != IsActiveAndEnabled)
        {
            IsActiveAndEnabled = live;
            if (live) GoLive();
            else GoIdle();
        }
        if (!SceneObject.ActiveInHierarchy) StopAllRoutines();
    }

    internal void Start()
    {
        if (_started || !IsActiveAndEnabled) return;
        _started = true;
        Call(static component => component.OnStart());
    }

    internal void Update()
    {
        if (_started) Call(static component => component.OnUpdate());
    }

    internal void LateUpdate()
    {
        if (_started) Call(static component => component.OnLateUpdate());
    }

    internal void Pause(bool paused) => Log.Guard(() => OnPause(paused));

    internal void Quit()
    {
        if (_created && !IsDestroyed) Call(static component => component.OnQuit());
    }

    void GoLive()
    {
        var type = GetType();
        if (!FrameHooks.TryGetValue(type, out var hooks))
            FrameHooks[type] = hooks = (Overrides(type, nameof(OnUpdate)), Overrides(type, nameof(OnLateUpdate)));
        if (hooks.Update) Runtime.Updates.Add(this);
        if (hooks.LateUpdate) Runtime.LateUpdates.Add(this);
        if (!_started) Runtime.QueueStart(this);
        Call(static component => component.OnEnable());
    }

    void GoIdle()
    {
        Runtime.Updates.Remove(this);
        Runtime.LateUpdates.Remove(this);
        Call(static component => component.OnDisable());
    }

    static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);

    void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
