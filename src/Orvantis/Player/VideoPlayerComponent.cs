/*
 * Hosts the video player's window: it creates the VideoPlayer on first use and passes on opening,
 * closing, pausing and the per-frame update, while it looks after the buttons, the control panel
 * and the two modal windows itself. Open activates the window and starts the request, Show takes
 * up a request that is still pending, and Close stops playback and switches the backends off. The
 * end-of-video handler belongs on whichever playback the VideoPlayer has chosen, so it is attached
 * after that choice.
 */
using Orvantis.Catalog;

namespace Orvantis.Player;

/// <summary>The window in which videos play. A click on the picture shows or hides its control panel.</summary>
public sealed class VideoPlayerComponent
    : InjectedBehaviour, IVideoPlayerView, IWindow, IModalContainedWindow, IOutsideClickObserver
{
    [Inject] readonly OvInput _ovInput = null!;

    IModalViewWindow[] _modalWindows = [];
    Label _hideButtonLabel = null!;
    /// <summary>
    /// Null until the label is first written, so the first late update sets the text whichever
    /// state the panel is in.
    /// </summary>
    bool? _labelledAsShown;
    bool _savedIsPlayingState;

    public required EditorVideoPlayerComponent EditorVideoPlayerComponent { private get; init; }

    public required ExoVideoPlayerComponent ExoVideoPlayerComponent { private get; init; }

    public required VlcVideoPlayerComponent VlcVideoPlayerComponent { private get; init; }

    /// <summary>The online sources, by their kind. They are read when the first video is opened.</summary>
    public required Dictionary<string, IRemoteVideoSourceApiBridge> Bridges { get; init; }

    public required HideVideoPlayerPanelController Panel { private get; init; }

    public required Transform BottomPanelTransform { private get; init; }

    public required Transform BottomPanelTransformHideButton { private get; init; }

    public required ModeSettingsWindow ModeSettingsWindow { private get; init; }

    public required QualityWindow QualityWindow { private get; init; }

    /// <summary>How far down, in degrees, the user must look for the hide button to show.</summary>
    public float HideButtonShowAngle { get; init; } = 25;

    public float ComfortRotateAngle { get; init; } = 65;

    public VideoPlayer Presenter => field ??= new(this, ExoVideoPlayerComponent.Presenter, VlcVideoPlayerComponent.Presenter);

    /// <summary>
    /// Gathered once, on first use, so a button created later is missing from it. Inactive ones are
    /// included because Open switches off those of the other kind.
    /// </summary>
    List<IVideoPlayerButton> Buttons => field ??= SceneObject.GetAllInChildren<IVideoPlayerButton>(includeInactive: true);

    public IReadOnlyDictionary<string, IRemoteVideoSourceApiBridge> VideoApiBridges() => Bridges.ToDictionary();

    public IEnumerable<IVideoPlayerButton> LocalButtons() =>
        Buttons.Where(button => button.VideoWatchType.HasFlag(VideoWatchType.Local));

    public IEnumerable<IVideoPlayerButton> RemoteButtons() =>
        Buttons.Where(button => button.VideoWatchType.HasFlag(VideoWatchType.Remote));

    public EnvironmentType Environment() => EnvironmentType.VideoEnvironment;

    public void Open(VideoItemDescription item)
    {
        SceneObject.SetActive(true);
        // A button marked All (3) contains Local (2) as well as Remote (1), so it stays on for
        // both kinds of video.
        foreach (var button in Buttons) button.SceneObject.SetActive(button.VideoWatchType.HasFlag(item.VideoWatchType));
        Presenter.OpenVideo(item);
        // OpenVideo picks the local or the remote playback, so the handler can be attached to the
        // right one only afterwards.
        WatchForTheEnd();
        Panel.Hide();
    }

    /// <param name="eyeState">Holds until the item's streams come, and with them its own.</param>
    public void Open(VideoItemDescription item, EyeState eyeState)
    {
        Presenter.VideoSpheres.EyeState = eyeState;
        Open(item);
    }

    public void Show()
    {
        // After Open the flag is still true, so the first Show leaves the fresh request alone and
        // clears the flag. A later Show, with the request still unanswered, prepares the player
        // again without sending a second request.
        if (Presenter is { DeferredVideoItemDescription: not null, JustOpened: false })
        {
            Presenter.ResumeDeferredPlay();
            WatchForTheEnd();
        }
        Presenter.ResetJustOpenedFlag();
    }

    public void Close()
    {
        Presenter.CloseVideo();
        VlcVideoPlayerComponent.SceneObject.SetActive(false);
        ExoVideoPlayerComponent.SceneObject.SetActive(false);
        EditorVideoPlayerComponent.SceneObject.SetActive(false);
        EventPipe.Post(new VideoPlayerClosed());
        Presenter.Playback.OnVideoEnded -= OnVideoEnded;
    }

    public void OnClickOutside()
    {
        if (!Array.Exists(_modalWindows, modal => modal.SceneObject.ActiveSelf)) Panel.Toogle();
    }

    public bool TryCloseModalWindows() => CloseModalWindows(immediately: false);

    public void OpenModalQualityWindow(IVideoPlayerSession session) => QualityWindow.Open(session);

    public void OpenModalModeSettingsWindow(VideoSpheres videoSpheres) => ModeSettingsWindow.Open(videoSpheres);

    protected override void OnCreate()
    {
        _modalWindows = [QualityWindow, ModeSettingsWindow];
        new BottomPanel(BottomPanelTransform).CreateButtons();
        var hideButton = new SimpleBottomButtonInfo(BottomButtonType.Hide, OnClickOutside);
        new BottomPanel(BottomPanelTransformHideButton, [hideButton], withBackButton: false).CreateButtons();
        _hideButtonLabel = BottomPanelTransformHideButton.SceneObject.GetInChildren<Label>()!;
        Presenter.Init();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _ovInput.RegisterObserver(this);
    }

    protected override void OnDisable() => _ovInput.UnregisterObserver(this);

    protected override void OnUpdate() => Presenter.Playback.FrameUpdate();

    protected override void OnLateUpdate()
    {
        BottomPanelTransformHideButton.SceneObject.SetActive(CameraUtils.GetRotationX() >= HideButtonShowAngle);
        if (_labelledAsShown == Panel.IsShown) return;
        _labelledAsShown = Panel.IsShown;
        _hideButtonLabel.Text =
            LocalisationProvider.GetResourceString(Panel.IsShown ? "bottom_buttons_hide" : "bottom_buttons_show");
    }

    protected override void OnPause(bool paused)
    {
        // A video that is playing is saved as true and paused; the return then resumes it and
        // saves false. One that was already paused saves false, so the return leaves it paused.
        if (paused) _savedIsPlayingState = Presenter.Playback.IsPlaying;
        if (!_savedIsPlayingState) return;
        if (paused) Presenter.Playback.PauseVideo();
        else Presenter.Playback.ResumeVideo();
        _savedIsPlayingState = paused;
    }

    void WatchForTheEnd()
    {
        // Removing first keeps the handler attached once when Open and Show both come here for the
        // same playback.
        Presenter.Playback.OnVideoEnded -= OnVideoEnded;
        Presenter.Playback.OnVideoEnded += OnVideoEnded;
    }

    void OnVideoEnded()
    {
        if (CloseModalWindows(immediately: true)) Panel.Hide();
    }

    bool CloseModalWindows(bool immediately)
    {
        // Collected before closing, so the result tells whether a window was open at the time of
        // the call, even if it closes at once.
        var open = Array.FindAll(_modalWindows, modal => modal.SceneObject.ActiveSelf);
        foreach (var modal in open) modal.Close(immediately);
        return open.Length > 0;
    }
}
