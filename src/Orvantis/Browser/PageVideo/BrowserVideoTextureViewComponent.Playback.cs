/*
 * Drives the page's video from the control panel and shows its state there. A press acts on the
 * element at once, but UpdateControls, called in each update in external mode, reads the element
 * back and so has the last word on the buttons and the progress bar. Pausing needs an element that
 * is playing, whereas Resume takes the last active one.
 */
namespace Orvantis.WebBrowser;

// The playback controls.
public sealed partial class BrowserVideoTextureViewComponent
{
    const double VolumeStep = 0.1, ShortestDuration = 0.01;

    public bool Muted
    {
        get;
        private set => ShowOneOf(controls.UnmuteButton, controls.MuteButton, field = value);
    }

    public bool Paused
    {
        get;
        private set => ShowOneOf(controls.PlayButton, controls.PauseButton, field = value);
    }

    bool CanBeControlled => IsInExternalMode && _media.Active is not null;

    static void ShowOneOf(VRButton whenTrue, VRButton whenFalse, bool condition)
    {
        whenTrue.SceneObject.SetActive(condition);
        whenFalse.SceneObject.SetActive(!condition);
    }

    /// <summary>
    /// The first assignment changes neither value but runs the setters, which show the right button
    /// of each pair.
    /// </summary>
    void BindPlaybackControls()
    {
        (Muted, Paused) = (false, false);
        WhilePlaying(controls.MuteButton, element => element.SetMuted(Muted = true));
        WhilePlaying(controls.UnmuteButton, element => element.SetMuted(Muted = false));
        WhilePlaying(controls.VolumeDownButton, element => element.SetVolume(Math.Max(0, element.GetVolume() - VolumeStep)));
        WhilePlaying(controls.VolumeUpButton, element => element.SetVolume(Math.Min(1, element.GetVolume() + VolumeStep)));
        WhilePlaying(controls.PauseButton, PauseWithStillPicture);
        controls.PlayButton.OnButtonClick.Bind(() => Resume());
        controls.ProgressBar.OnScrollEvent.Bind(SeekTo);
    }

    /// <summary>
    /// The element is looked up at the click, so a button bound once serves whichever video is
    /// playing then.
    /// </summary>
    void WhilePlaying(VRButton button, Action<IMediaElement> action) => button.OnButtonClick.Bind(() =>
    {
        if (CanBeControlled && _media.Playing is { } element) action(element);
    });

    // The engine recycles the texture of a paused video, so its last frame has to be copied first.
    void PauseWithStillPicture(IMediaElement element)
    {
        var (width, height) = ((int)element.GetFrameWidth(), (int)element.GetFrameHeight());
        // OnRecycle puts this copy on the screens when the live texture goes; without one they
        // turn black.
        if (_liveTexture is not null && width > 0 && height > 0)
            _snapshotToSet = RenderTexture.CopyOf(_liveTexture, width, height);
        element.Pause();
        (_manuallyPaused, Paused) = (true, true);
        EventPipe.Post(new GeckoManualPauseEvent());
    }

    bool Resume()
    {
        if (_media.LastActive is not { } element) return false;
        element.Play();
        Paused = false;
        return true;
    }

    /// <summary>
    /// Takes a fraction of the duration: 0.25 of 120 seeks to 30. A video that cannot be controlled
    /// is resumed first. The wait ends when it can be, or when the screens have been left, hence
    /// the second test.
    /// </summary>
    void SeekTo(float position)
    {
        if (!CanBeControlled && !Resume()) return;
        AsyncManager.WaitWhile(() => IsInExternalMode && !CanBeControlled).Then(() =>
        {
            if (CanBeControlled && _media.Active is { } element) element.Seek(position * element.GetDuration());
        }).LogCatch();
    }

    // This follows a paused element too: the engine reports a pause only some frames after it was asked for one.
    void UpdateControls(IMediaElement element)
    {
        var duration = element.GetDuration();
        // A duration of 0 or NaN fails the comparison, which puts the bar at 0 instead of
        // dividing.
        controls.ProgressBar.Value = duration > ShortestDuration ? (float)(element.GetCurrentTime() / duration) : 0;
        Paused = element.GetPlaybackState() == MediaPlaybackState.Pause;
        Muted = element.GetMuted();
        FitScreens(new(element.GetFrameWidth(), element.GetFrameHeight()));
    }
}
