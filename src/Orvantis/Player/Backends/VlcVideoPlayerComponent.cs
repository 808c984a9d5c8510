/*
 * Drives the device's file player and, apart from it, detects a video's layout. Playback calls go
 * to the current player, made on first use, and its end and error reports return on the main
 * thread as events. Recognize starts a detector of its own, waits for its listener and fills in
 * the description it was given. Disabling the component releases the player and disowns a running
 * detection.
 */
namespace Orvantis.Player;

/// <summary>Owns the device's player of files, and runs the type detection.</summary>
public sealed class VlcVideoPlayerComponent
    : DevicePlayerComponent<IVlcPlayer>, IVlcVideoPlayerView, ExternalTexture.ITextureReadyListener
{
    /// <summary>
    /// The latest detection, or null after disabling. A waiting one compares itself with this to
    /// learn whether its result is still wanted.
    /// </summary>
    ILocalVideoTypeDetectionHandler? _typeDetectionHandler;
    /// <summary>
    /// True from a player's error until the next resume, seek or disabling.
    /// </summary>
    bool _hasFailed;

    public event Action? OnVideoEnded;

    public event Action<string>? OnError;

    public VlcVideoPlayer Presenter => field ??= new(this);

    /// <summary>Rejects when the component is disabled, or another detection is started, before the result has come.</summary>
    public IPromise<LocalVideoItemDescription> Recognize(LocalVideoItemDescription description)
    {
        var detector = _typeDetectionHandler = Platform.Device.CreateTypeDetectionHandler();
        var listener = new TypeDetectionResultListener();
        detector.Recognize(description.Path, listener);
        // Only the listener ends this wait, so a detection that has been replaced is rejected when
        // its result arrives, not at the moment it is replaced.
        var recognized = AsyncManager.WaitUntil(() => listener.IsResultReady).Map(() =>
        {
            // Checked before the description is touched, so an unwanted result leaves it
            // unchanged.
            if (detector != _typeDetectionHandler) throw new OperationCanceledException("The video has been closed.");
            description.AddRecognizerResult(RecognizerResult.Parser.ParseFrom(detector.GetResultArray()));
            (description.Width, description.Height) = detector.GetDisplaySize();
            return description;
        });
        // Logs on a side branch: the promise returned below still rejects, and the caller has to
        // handle that itself.
        recognized.Catch(error => OvLog.e(nameof(VlcVideoPlayerComponent), error.ToString()));
        return recognized;
    }

    public void PlayCurrentFile(string itemUrl, bool isHls) => Player?.PlayCurrentFile(itemUrl, isHls);

    public void ResumeVideo()
    {
        // Comes before the player acts, so that hiding the old error cannot also hide one caused
        // by this call.
        ForgetError();
        Player?.Play();
    }

    public void PauseVideo() => Player?.Pause();

    public bool IsPlaying() => Player?.Playing() ?? false;

    public void SetPosition(long positionMs)
    {
        ForgetError();
        Player?.SetPosition(positionMs);
    }

    public long GetPosition() => Player?.Position() ?? 0;

    public long GetDuration() => Player?.Duration() ?? 0;

    public void OnTextureReady(Texture texture) => Presenter.TextureReady(texture);

    public void OnRecycle(Texture? texture) { }

    protected override IVlcPlayer CreatePlayer(IExternalTexturesPool pool) =>
        Platform.Device.CreateVlcPlayer(pool.DevicePool, pool.ObtainTexIdListener(this), new VlcPlayerListener(this));

    protected override void Release(IVlcPlayer player) => player.Release();

    protected override void OnDisable()
    {
        base.OnDisable();
        (_typeDetectionHandler, _hasFailed) = (null, false);
    }

    // The intact part of a cut file can still be watched. If it fails again, the error is shown again.
    void ForgetError()
    {
        // Posted only after this player's own error, so that an ordinary resume or seek leaves
        // other status texts, such as buffering, in place.
        if (_hasFailed) EventPipe.Post(new HideStatusLabelEvent());
        _hasFailed = false;
    }

    sealed class VlcPlayerListener(VlcVideoPlayerComponent owner) : IVlcPlayerListener
    {
        public void OnVideoEnded() => AsyncManager.ExecuteOnMainThread(() => owner.OnVideoEnded?.Invoke());

        public void OnError(string errorText) => AsyncManager.ExecuteOnMainThread(() =>
        {
            // Lets the next resume or seek take down the label that is shown here.
            owner._hasFailed = true;
            ShowError(errorText);
            owner.OnError?.Invoke(errorText);
        });
    }

    sealed class TypeDetectionResultListener : ILocalVideoTypeDetectionResultListener
    {
        public bool IsResultReady { get; private set; }

        /// <summary>
        /// Set on the main thread. Each detection has its own listener, so a late result cannot
        /// complete another detection's wait.
        /// </summary>
        public void OnResult() => AsyncManager.ExecuteOnMainThread(() => IsResultReady = true);
    }
}
