/*
 * Keeps the playback controls in step with one video at a time. OnBeforeRequestStream clears what
 * the last video left, then OnVideoStarted fills in the title and duration, points the buttons and
 * bar at the playback, and subscribes to its events. From then on those events drive the display
 * through ShowPlaying and OnPositionChanged, which OnVideoEnded also uses to go back to the start.
 * Turning the component on or off posts the state of the control panel.
 */
namespace Orvantis.Player;

/// <summary>Play, pause, the position bar, the times and the title.</summary>
public sealed class PlaybackButtonsComponent : Component, IVideoPlayerButton
{
    /// <summary>
    /// What the two labels show now. The -1 matches no time from 0 up, so the first value is
    /// written; after that 61500 and 61900 ms are both second 61 and make one text.
    /// </summary>
    long _shownSecond = -1, _shownDuration = -1;

    public required VRButton PlayButton { private get; init; }

    public required VRButton PauseButton { private get; init; }

    public required VRProgressBar ProgressBar { private get; init; }

    public required Label VideoDurationText { private get; init; }

    public required Label CurrentTimeText { private get; init; }

    public required Label VideoNameText { private get; init; }

    public VideoWatchType VideoWatchType => VideoWatchType.All;

    public void OnBeforeRequestStream()
    {
        VideoNameText.Text = "";
        ShowDuration(0);
        // Resets the buttons, the bar and the current time, but not the duration text, since
        // OnPositionChanged passes over a duration of 0. That is why ShowDuration(0) is called
        // separately.
        OnVideoEnded();
        PlayButton.OnButtonClick.RemoveAllListeners();
        ProgressBar.OnScrollEvent.RemoveAllListeners();
    }

    public void OnVideoStarted(IVideoPlayer videoPlayer)
    {
        var (playback, session) = (videoPlayer.Playback, videoPlayer.Session!);
        VideoNameText.Text = session.CurrentDescription.Title ?? "";
        ShowDuration(session.VideoDuration);

        PlayButton.OnButtonClick.SetListener(playback.ResumeVideo);
        PauseButton.OnButtonClick.SetListener(playback.PauseVideo);
        // The bar gives a fraction of the length: 0.25 of 200000 ms seeks to 50000. A length that
        // is not known may be negative, and Math.Max turns it into a seek to 0.
        ProgressBar.OnScrollEvent.SetListener(value => playback.Seek((long)(Math.Max(playback.VideoLength, 0) * value)));

        playback.OnResume += OnResumeVideo;
        playback.OnPause += OnPauseVideo;
        playback.OnPositionChanged += OnPositionChanged;
        // After an error, a seek or another stream sets the video going with no OnResume.
        playback.OnPositionChanged += (_, _) => OnResumeVideo();
        // FrameUpdate reports no position while paused, so the seek itself has to move the bar and
        // the time.
        playback.OnSeek += time => OnPositionChanged(time, playback.VideoLength);
        // ClearEvents on the playback does not reach the backend's own event, so the handler is
        // taken off first and a backend that plays several videos holds it once.
        playback.Player.OnError -= OnError;
        playback.Player.OnError += OnError;
    }

    public void OnVideoEnded()
    {
        OnPauseVideo();
        OnPositionChanged(0, 0);
    }

    protected override void OnEnable() => EventPipe.Post(new VideoPlayerControlPanelStateEvent(true));

    protected override void OnDisable() => EventPipe.Post(new VideoPlayerControlPanelStateEvent(false));

    void OnResumeVideo() => ShowPlaying(true);

    void OnPauseVideo() => ShowPlaying(false);

    // Play tries again after a failure.
    void OnError(string message, VideoPlayerErrorType type) => OnPauseVideo();

    void ShowPlaying(bool isPlaying)
    {
        PlayButton.SceneObject.SetActive(!isPlaying);
        PauseButton.SceneObject.SetActive(isPlaying);
    }

    // Runs in every frame, so a text is made only when it changes.
    void OnPositionChanged(long position, long duration)
    {
        ProgressBar.Value = duration > 0 ? (float)position / duration : 0;
        // Until the backend knows the length, the duration that the session gave stays on show.
        if (duration > 0) ShowDuration(duration);
        if (position / 1000 != _shownSecond) (_shownSecond, CurrentTimeText.Text) = (position / 1000, position.ToTimeFormat());
    }

    void ShowDuration(long duration)
    {
        if (duration != _shownDuration) (_shownDuration, VideoDurationText.Text) = (duration, duration.ToTimeFormat());
    }
}
