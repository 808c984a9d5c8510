/*
 * Shows the browser window and ties its widgets to one Browser presenter, which is made by
 * OnEnable or by Open with an address, whichever comes first. User actions go to the presenter,
 * and it reports back through IBrowserDisplayView. Open waits until the presenter is ready, then
 * Load gives the address to a tab. A request to place a video arrives as an event and is answered
 * here for an automatically attaching tab, or else through the dialog.
 */
namespace Orvantis.WebBrowser;

/// <summary>The widgets over the page.</summary>
public sealed record BrowserToolbar(
    Label Title, Label Url, VRButton UrlButton, VRButtonSwitchActivate BackButton, VRButtonSwitchActivate ForwardButton,
    VRButtonSwitchActivate BrightnessDownButton, VRButtonSwitchActivate BrightnessUpButton);

/// <summary>The page, and what may cover it.</summary>
/// <param name="Progress">A bar that grows from the left edge of <paramref name="Image"/>.</param>
public sealed record BrowserPage(
    RawImage Image, Image Progress, SceneObject LoadingPlane, SceneObject FailurePlane, Label FailureText);

/// <summary>The browser window. The web engine starts when it is first opened.</summary>
public sealed class BrowserComponent(BrowserPage page, BrowserToolbar toolbar)
    : InjectedBehaviour, IWindow, IModalContainedWindow, IBrowserDisplayView, ISwipeTarget,
    IEventHandler<GeckoTextureAttachmentRequest>, IEventHandler<GeckoManualPauseEvent>
{
    public const string BrightnessProperty = "_Brightness";
    public const float InitialBrightness = 0.8f;

    /// <summary>
    /// From the initial 0.8, four steps up reach about 1, where the clamp holds the value.
    /// </summary>
    const float BrightnessStep = 0.05f;

    [Inject] readonly Navigation _navigation = null!;

    Browser? _presenter;
    /// <summary>
    /// Belongs to the latest load and is cleared by the first address it accepts, so one load
    /// closes at most one tab.
    /// </summary>
    Predicate<string>? _checkUrlForClose;
    /// <summary>
    /// The first flag lasts from a manual pause to the next attachment request. The second is true
    /// while a handler for the tab switch is registered.
    /// </summary>
    bool _manualPause, _awaitsTabSwitchAfterFailure;

    public required BrowserTabsListView TabsListView { private get; init; }

    public required BrowserTabsListAdapter TabsListAdapter { private get; init; }

    public required BrowserHistoryListAdapter HistoryListAdapter { private get; init; }

    /// <summary>The lists beside the page.</summary>
    public required GazeArea[] SideLists { private get; init; }

    public required Transform BottomPanelTransform { private get; init; }

    public required SimpleTutorialView TutorialView { private get; init; }

    public required BrowserVideoTextureViewComponent VideoView { private get; init; }

    public required BrowserTextureAttachmentDialog AttachmentDialog { private get; init; }

    public Browser Presenter => _presenter ?? throw new InvalidOperationException("The browser has not been opened.");

    /// <summary>The side lists reach beyond the usual angle, and must not swing away from a user who looks at them.</summary>
    public float ComfortRotateAngle => Array.Exists(SideLists, static list => list.IsLookedAt) ? 90 : 45;

    public SceneObject DeactivatedObject => SceneObject;

    /// <summary>
    /// The initial value goes straight into the backing field without running the setter, so the
    /// material is not touched until the first change.
    /// </summary>
    public float Brightness
    {
        get;
        set => page.Image.Material?.SetFloat(BrightnessProperty, field = Interpolation.Clamp01(value));
    } = InitialBrightness;

    /// <param name="url">Without one, the window shows what its active tab shows.</param>
    public void Open(string? url, BrowserComponentParams browserParams)
    {
        TutorialOnceOpenChecker.OpenSimpleTutorial(TutorialView, SimpleTutorialType.BrowserTutorial);
        // The tutorial comes before this test, so it is offered even when there is no address to
        // load.
        if (string.IsNullOrEmpty(url)) return;
        if (browserParams.Details.AutomaticExternalPlay) VideoView.IsAutoplayArmed = true;
        // If this call makes the presenter, the address also serves as its start address; if the
        // presenter exists, the call does nothing.
        InitIfNotAlready(url);
        // The presenter becomes ready after the stored tabs have been read and the first tab
        // opened, so the load cannot run ahead of them.
        Presenter.WhenReady().Then(() => Load(url, browserParams)).LogCatch();
    }

    /// <summary>
    /// The presenter is kept, so the next opening finds it running; it is disposed in OnDestroy.
    /// </summary>
    public void Close()
    {
        AttachmentDialog.HideImmediately();
        VideoView.PauseActiveMedia();
        VideoView.IsAutoplayArmed = false;
        EventPipe.Post(new BrowserEvent(BrowserEventType.Close));
    }

    /// <summary>
    /// Closes at most one layer per call, the tutorial before the external video. False means that
    /// there was nothing to close.
    /// </summary>
    public bool TryCloseModalWindows()
    {
        if (TutorialView.TryClose()) return true;
        if (!VideoView.IsInExternalMode) return false;
        VideoView.CloseExternalMode();
        return true;
    }

    public void UrlChanged(string url)
    {
        toolbar.Url.Text = PageText.Clip(url);
        // Without a predicate the result is null, which also differs from true, so nothing is
        // closed.
        if (_checkUrlForClose?.Invoke(url) != true) return;
        // Cleared before the tab is closed, so an address reported during the closing is not
        // tested again.
        _checkUrlForClose = null;
        TabsListView.TryCloseTabWithUrl(url, _navigation.Back);
    }

    public void SetTitle(string title) => toolbar.Title.Text = PageText.Clip(title);

    public void SetProgress(int sessionId, int progressPercent)
    {
        DrawProgress(progressPercent / 100f);
        // Percentages are whole numbers, so this means 100 or more. The session id tells listeners
        // which tab has loaded.
        if (progressPercent > 99) EventPipe.Post(new BrowserEvent(BrowserEventType.PageLoaded, sessionId));
    }

    public void HideProgress() => DrawProgress(0);

    public void SetCanGoForward(bool canGoForward) => toolbar.ForwardButton.SetActive(canGoForward);

    public void SetCanGoBack(bool canGoBack) => toolbar.BackButton.SetActive(canGoBack);

    public void ShowFailure(WebEngineFailure? failure)
    {
        page.FailurePlane.SetActive(failure is not null);
        if (failure is null) return;
        // Clears what a broken load leaves behind, since the bar and the loading plane would
        // otherwise stay up beside the message.
        HideProgress();
        page.LoadingPlane.SetActive(false);
        page.FailureText.Text = LocalisationProvider.GetResourceString(
            failure == WebEngineFailure.Missing ? "browser_missing" : "browser_crashed");

        // The user's way on from a crashed page may be another tab, which starts no load.
        if (_awaitsTabSwitchAfterFailure) return;
        // A second failure before the switch still changes the text above, but registers no second
        // handler.
        _awaitsTabSwitchAfterFailure = true;
        BrowserEventHandler.CreateAndRegister(() =>
        {
            _awaitsTabSwitchAfterFailure = false;
            ShowFailure(null);
        }, TabInfo.NoSession, BrowserEventType.SwitchTab);
    }

    public void OnTextureReady(Texture texture) => page.Image.Texture = texture;

    public void OnRecycle(Texture? texture) { }

    public void Swipe(Swipe swipe) => Presenter.Swipe(swipe);

    public void OnEvent(GeckoManualPauseEvent message) => _manualPause = true;

    public void OnEvent(GeckoTextureAttachmentRequest message)
    {
        // Read and cleared together, so one manual pause affects just the next request.
        var resumes = _manualPause;
        _manualPause = false;

        // A video that only goes on after a pause keeps the view that the user has chosen for it.
        if (!(resumes && VideoView.IsInExternalMode) && Presenter.CurrentTabEyeState is { } eyeState)
            VideoView.EnsureEyeState(eyeState);

        // A hidden window could not show the screens; it asks the user when it is back.
        if (Presenter.IsTabAutomaticallyAttaching && IsActiveAndEnabled)
        {
            // The presenter receives this response and passes the choice to the engine with the
            // same handle.
            EventPipe.Post(new GeckoTextureAttachmentResponse(GeckoTextureAttachment.UseExternal, message.HandleId));
            return;
        }
        AttachmentDialog.ShowDialog(message.HandleId, resendLastResponse: resumes);
        // A video that is not resuming asks for the external player to be hidden while the dialog
        // is up; a resumed one leaves it as it is.
        if (!resumes) EventPipe.Post(new GeckoHideExternalPlayerRequest());
    }

    /// <summary>
    /// With no start address, the presenter falls back on the one in the platform settings.
    /// </summary>
    protected override void OnEnable() => InitIfNotAlready(startUrl: null);

    protected override void OnPause(bool paused)
    {
        if (paused) VideoView.PauseActiveMedia();
    }

    protected override void OnDestroy()
    {
        // The presenter is null if the window was never enabled or opened with an address.
        _presenter?.Dispose();
        EventPipe.Unregister<GeckoManualPauseEvent>(this);
        EventPipe.Unregister<GeckoTextureAttachmentRequest>(this);
    }

    void InitIfNotAlready(string? startUrl)
    {
        // Both OnEnable and Open come through here, so this keeps a second engine, and a second
        // set of button and event bindings, from being made.
        if (_presenter is not null) return;
        CheckDependencies();
        var presenter = _presenter = new(this, VideoView, TabsListAdapter, HistoryListAdapter, startUrl);

        toolbar.BackButton.OnButtonClick.Bind(presenter.Back);
        toolbar.ForwardButton.OnButtonClick.Bind(presenter.Forward);
        toolbar.BrightnessDownButton.OnButtonClick.Bind(() => Brightness -= BrightnessStep);
        toolbar.BrightnessUpButton.OnButtonClick.Bind(() => Brightness += BrightnessStep);
        toolbar.UrlButton.OnButtonClick.Bind(presenter.EditUrl);
        // The arrows start disabled and change when the page reports its history state.
        SetCanGoBack(false);
        SetCanGoForward(false);
        // The condition holds while no pooled page event is queued or being delivered.
        new BottomPanel(BottomPanelTransform, () => presenter.BusyEventHandlerUpdaterCount == 0, null).CreateButtons();

        EventPipe.Register<GeckoTextureAttachmentRequest>(this);
        EventPipe.Register<GeckoManualPauseEvent>(this);
    }

    void Load(string url, BrowserComponentParams browserParams)
    {
        // Set before the load starts, so the addresses it reports are tested. A load without a
        // predicate also removes the one from the load before.
        _checkUrlForClose = browserParams.CheckUrl;
        page.LoadingPlane.SetActive(browserParams.ShowLoadingPlaneOnOpenUrl);
        var tab = Presenter.LoadUrl(url, browserParams.OpenInNewTab, browserParams.Details);
        // Registered after LoadUrl, because the session id to listen for comes from the tab it
        // returns.
        if (browserParams.ShowLoadingPlaneOnOpenUrl)
            BrowserEventHandler.CreateAndRegister(() => page.LoadingPlane.SetActive(false), tab.SessionId, BrowserEventType.All);
    }

    /// <summary>
    /// At 50 percent the bar is half as wide as the page and has an alpha of 0.5; at 0 it has
    /// neither width nor opacity, which is how HideProgress removes it.
    /// </summary>
    void DrawProgress(float fraction)
    {
        page.Progress.Color = page.Progress.Color.WithAlpha(fraction);
        page.Progress.RectTransform.Width = page.Image.RectTransform.Width * fraction;
    }
}
