namespace Orvantis.WebBrowser;

/// <summary>
/// Shows a page's video on the VR screens, in place of the browser, for as long as the web engine sends it there.
/// </summary>
/// <param name="screenMaterial">What the screens are drawn with; each picture goes on a copy of it.</param>
public sealed partial class BrowserVideoTextureViewComponent(VideoTextureViewControls controls, Material screenMaterial)
    : InjectedBehaviour, ExternalTexture.ITextureReadyListener, IOutsideClickObserver,
        IEventHandler<GeckoMediaElementArrived>, IEventHandler<GeckoMediaElementDied>, IEventHandler<GeckoAutoplayRequestEvent>,
        IEventHandler<GeckoShowExternalPlayerRequest>, IEventHandler<GeckoHideExternalPlayerRequest>
{
    // Degrees of looking down.
    const float HideButtonShowAngle = 25;

    [Inject] readonly GeckoEyeSpheresController _screens = null!;
    [Inject] readonly OvInput _ovInput = null!;

    readonly PageMedia _media = new();
    readonly Texture _black = new(1, 1, TextureFormat.Rgb24, [0, 0, 0]);
    Texture? _liveTexture, _snapshotToSet;
    Label? _hideButtonLabel;
    long? _autoplayingId;
    bool _manuallyPaused;

    /// <summary>Whether the next media element that arrives is started.</summary>
    public bool IsAutoplayArmed
    {
        get;
        set => (field, _autoplayingId) = (value, null);
    }

    public bool IsInExternalMode => controls.ScreenHolder.ActiveSelf;

    public void PauseActiveMedia() => _media.PauseAll();

    /// <summary>Pauses the video and goes back to its page.</summary>
    public void CloseExternalMode()
    {
        PauseActiveMedia();
        _manuallyPaused = false;
        SetExternalMode(false);
    }

    public void OnTextureReady(Texture texture) => ShowOnScreens(_liveTexture = texture);

    public void OnRecycle(Texture? texture)
    {
        ShowOnScreens(_snapshotToSet ?? _black);
        (_liveTexture, _snapshotToSet) = (null, null);
    }

    public void OnClickOutside() => SetControlsPanelVisible(!controls.ControlsPanel.ActiveSelf);

    public void OnEvent(GeckoMediaElementArrived message)
    {
        _media.Add(message.Wrapper);
        if (!IsAutoplayArmed) return;
        IsAutoplayArmed = false;
        _autoplayingId = message.Wrapper.GetVideoId();
        Autoplay(message.Wrapper);
    }

    public void OnEvent(GeckoMediaElementDied message)
    {
        _media.Remove(message.DeadId);

        // It never reached the screens, so it was of the page that the tab was still leaving.
        if (message.DeadId == _autoplayingId) IsAutoplayArmed = true;
    }

    public void OnEvent(GeckoAutoplayRequestEvent message) => IsAutoplayArmed = true;

    public void OnEvent(GeckoShowExternalPlayerRequest message)
    {
        _autoplayingId = null;

        // Only a pause makes the engine take the video back; until then its page would stand still.
        if (IsActiveAndEnabled) SetExternalMode(true);
        else PauseActiveMedia();
    }

    // The engine takes a paused video back into its page, but a user who paused it here stays with its still picture.
    public void OnEvent(GeckoHideExternalPlayerRequest message)
    {
        if (_manuallyPaused) _manuallyPaused = false;
        else SetExternalMode(false);
    }

    // The page lives on while the window is hidden, as behind the keyboard.
    protected override void OnCreate()
    {
        CheckDependencies();
        EventPipe.Register<GeckoMediaElementArrived>(this);
        EventPipe.Register<GeckoMediaElementDied>(this);
        EventPipe.Register<GeckoAutoplayRequestEvent>(this);
        EventPipe.Register<GeckoShowExternalPlayerRequest>(this);
        EventPipe.Register<GeckoHideExternalPlayerRequest>(this);
        var hide = new SimpleBottomButtonInfo(BottomButtonType.Hide, OnClickOutside);
        new BottomPanel(controls.HideButtonPanel, [hide], withBackButton: false).CreateButtons();
        _hideButtonLabel = controls.HideButtonPanel.SceneObject.GetInChildren<Label>();
        ShowOnScreens(_black);
        BindPlaybackControls();
        BindModeControls();
    }

    protected override void OnUpdate()
    {
        if (IsInExternalMode && _media.LastActive is { } element) UpdateControls(element);
    }

    protected override void OnLateUpdate()
    {
        if (_media.Update()) EventPipe.Post(new GeckoTextureAttachmentResponse(GeckoTextureAttachment.Entry, 0));
        controls.HideButtonPanel.SceneObject.SetActive(CameraUtils.GetRotationX() >= HideButtonShowAngle);
    }

    protected override void OnDisable()
    {
        if (IsInExternalMode) CloseExternalMode();
    }

    protected override void OnDestroy()
    {
        EventPipe.Unregister<GeckoMediaElementArrived>(this);
        EventPipe.Unregister<GeckoMediaElementDied>(this);
        EventPipe.Unregister<GeckoAutoplayRequestEvent>(this);
        EventPipe.Unregister<GeckoShowExternalPlayerRequest>(this);
        EventPipe.Unregister<GeckoHideExternalPlayerRequest>(this);
    }

    // A page lets a video start without a tap only while it is muted.
    void Autoplay(IMediaElement element) => AsyncManager.WaitFor(0.1f)
        .Then(() => element.SetMuted(true))
        .Then(() => AsyncManager.WaitFor(0.1f))
        .Then(() =>
        {
            // The user may have left meanwhile.
            if (_autoplayingId == element.GetVideoId()) element.Play();
        })
        .Then(() => AsyncManager.WaitFor(0.5f))
        .Then(() => element.SetMuted(false))
        .LogCatch();

    void SetExternalMode(bool isExternal)
    {
        if (isExternal == IsInExternalMode) return;
        controls.ScreenHolder.SetActive(isExternal);
        SetControlsPanelVisible(true);
        foreach (var panel in controls.PagePanels) panel.SetActive(!isExternal);
        if (isExternal)
        {
            _screens.ShowViewer();
            _ovInput.RegisterObserver(this);
        }
        else
        {
            _screens.HideViewer();
            _ovInput.UnregisterObserver(this);
        }
    }

    void SetControlsPanelVisible(bool visible)
    {
        controls.ControlsPanel.SetActive(visible);
        controls.BackButtonPanel.SetActive(visible);
        _hideButtonLabel?.Text = LocalisationProvider.GetResourceString(visible ? "bottom_buttons_hide" : "bottom_buttons_show");
    }

    void ShowOnScreens(Texture texture)
    {
        var material = screenMaterial.Copy();
        material.MainTexture = texture;
        _screens.SetViewingMaterial(material);
    }
}
