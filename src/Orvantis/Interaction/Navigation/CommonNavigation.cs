namespace Orvantis.Interaction;

/// <summary>The window that the application was launched to show; Back does not leave it.</summary>
public enum RoutingOverrideValue { None, Browser, Video360, VideoPlaylist }

/// <summary>The window stack. Only the window on top is active.</summary>
public abstract class CommonNavigation : Injected, IButtonsObserver
{
    const float DefaultComfortAngle = 20;

    [Inject] readonly IConfiguration? _configuration = null;

    readonly Stack<IWindow> _openedWindows = new();
    readonly Dictionary<EnvironmentType, IEnvironment> _environments = [];
    IEnvironment? _currentEnvironment;

    static CommonNavigation() => RunState.OnReset(() => RoutingOverride = RoutingOverrideValue.None);

    public static RoutingOverrideValue RoutingOverride { get; set; }

    public IWindow? TopWindow => _openedWindows.TryPeek(out var top) ? top : null;

    protected Dictionary<string, IWindow> Windows { get; } = [];

    /// <summary>
    /// Collects the windows, by the names of their objects, and the environments under <paramref name="root"/>.
    /// </summary>
    public void Init(SceneObject root)
    {
        foreach (var window in root.GetAllInChildren<IWindow>(includeInactive: true))
            Windows.Add(window.SceneObject.Name, window);
        InitWindows();
        foreach (var environment in root.GetAllInChildren<IEnvironment>(includeInactive: true))
            _environments[environment.EnvironmentType] = environment;
    }

    public void Back()
    {
        if (TopWindow is not { } top || TryCloseModal(top)) return;
        if (!IsLaunchWindow(top) && _openedWindows.Count > 1) ReturnToPrevious();
        else if (RoutingOverride == RoutingOverrideValue.None) CloseApplication();
        else _configuration?.ShowExitApplicationDialog();
    }

    public void CloseApplication() => EventPipe.Post(new ApplicationQuit());

    /// <summary>Closes every window but the home window.</summary>
    public void CloseAllWindows()
    {
        // A modal that fades out is still open when asked again, so each window is asked once only.
        while (_openedWindows.Count > 1)
        {
            TryCloseModal(_openedWindows.Peek());
            ReturnToPrevious();
        }
        EventPipe.Post(new CloseTextInputEvent());
        if (TopWindow is not (null or MainWindow)) Close(_openedWindows.Pop());
    }

    public float GetCurrentComfortRotateAngle() => TopWindow?.ComfortRotateAngle ?? DefaultComfortAngle;

    protected abstract void InitWindows();

    /// <summary>Whether this is the window that <see cref="RoutingOverride"/> keeps Back from leaving.</summary>
    protected abstract bool IsLaunchWindow(IWindow window);

    /// <summary>
    /// Brings a window to the top. Its own <paramref name="open"/> call runs while its object may still be inactive.
    /// </summary>
    protected void Open<T>(T window, Action<T> open) where T : IWindow
    {
        BeforeOpenWindow(window);
        open(window);
        Show(window);
    }

    static bool TryCloseModal(IWindow window) => window is IModalContainedWindow owner && owner.TryCloseModalWindows();

    static void Hide(IWindow? window)
    {
        window?.Hide();
        window?.SceneObject.SetActive(false);
    }

    static void Close(IWindow window)
    {
        Hide(window);
        (window as IBackHandler)?.OnBack();
        window.Close();
    }

    void BeforeOpenWindow(IWindow window)
    {
        if (TopWindow == window) return;
        Hide(TopWindow);
        Runtime.UnloadUnusedAssets();
        _openedWindows.Push(window);
    }

    void ReturnToPrevious()
    {
        var popped = _openedWindows.Pop();
        EventPipe.Post(new CloseTextInputEvent());
        Close(popped);
        Show(_openedWindows.Peek());
    }

    void Show(IWindow window)
    {
        window.SceneObject.SetActive(true);
        SetupEnvironment(window.Environment());
        window.Show();
    }

    void SetupEnvironment(EnvironmentType type)
    {
        if (_currentEnvironment?.EnvironmentType == type) return;
        _currentEnvironment?.SceneObject.SetActive(false);
        _currentEnvironment = _environments[type];
        _currentEnvironment.SceneObject.SetActive(true);
    }
}
