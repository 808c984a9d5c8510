/*
 * Drives the device's streaming player and turns its callbacks into events. A Play or Switch call
 * takes the current player, or makes one, and waits for its surface to be reported before handing
 * over the stream. The nested listener moves the reports it uses to the main thread, where they
 * set _surfaceSet, raise the owner's events or change the status label. The presenter subscribes
 * to the ready, error and end events, and gets its texture from OnTextureReady. Disabling the
 * component releases the player, and streams still waiting for it are dropped.
 */
namespace Orvantis.Player;

public readonly record struct ExoPlayerPlayBackParameters(float Speed, float Pitch, bool SkipSilence);

public enum ExoPlayerRepeatMode { Off, One, All }

public enum ExoPlayerPositionDiscontinuity { PeriodChanged, AdvertisementEnter, SeekOccured, SeekAdjusted, InternalMediaPurpose }

/// <summary>Owns the device's player of online streams, and raises its reports on the main thread.</summary>
public sealed class ExoVideoPlayerComponent
    : DevicePlayerComponent<IExoPlayerBridge>, IExoVideoPlayerView, ExternalTexture.ITextureReadyListener
{
    /// <summary>
    /// Belongs to the current player: CreatePlayer clears it, and the listener sets it when the
    /// surface is reported.
    /// </summary>
    bool _surfaceSet;

    public event Action? OnPlayerReady;

    public event Action<ExoPlayerPlayBackParameters>? OnPlayBackParametersChanged;

    public event Action? OnSeekProcessed;

    public event Action<string, VideoPlayerErrorType>? OnError;

    public event Action<bool>? OnLoadingChanged;

    public event Action<bool>? OnShuffleModeChanged;

    public event Action<ExoPlayerRepeatMode>? OnRepeatModeChanged;

    public event Action<ExoPlayerPositionDiscontinuity>? OnPositionDiscontinued;

    public event Action? OnVideoPrepared;

    public event Action? OnVideoReset;

    public event Action? OnVideoEnded;

    /// <summary>
    /// Made on first read and then kept, so it subscribes to this component once and stays valid
    /// when the device's player is released and made anew.
    /// </summary>
    public ExoVideoPlayer Presenter => field ??= new(this);

    /// <summary>
    /// Even a read can create the player, if the object is active and has none yet. While there is
    /// none, a read gives false and a write is lost.
    /// </summary>
    public bool IsPlaying { get => Player?.GetIsPlaying() ?? false; set => Player?.SetIsPlaying(value); }

    public bool IsBuffering => Player?.GetIsBuffering() ?? false;

    public long CurrentTime => Player?.GetCurrentTime() ?? 0;

    public long VideoLength => Player?.GetVideoLength() ?? 0;

    public void SwitchHLS(string url, int width, int height) => WhenSurfaceIsSet(bridge => bridge.SwitchHLS(url, width, height));

    public void PlayHLS(string url, int width, int height) => WhenSurfaceIsSet(bridge => bridge.PlayHLS(url, width, height));

    public void SwitchComposite(string videoUrl, string? audioUrl, int width, int height) =>
        WhenSurfaceIsSet(bridge => bridge.SwitchComposite(videoUrl, audioUrl, width, height));

    public void PlayComposite(string videoUrl, string? audioUrl, int width, int height) =>
        WhenSurfaceIsSet(bridge => bridge.PlayComposite(videoUrl, audioUrl, width, height));

    public void SetTime(long positionMs) => Player?.SetTime(positionMs);

    public void OnTextureReady(Texture texture) => Presenter.TextureReady(texture);

    /// <summary>
    /// The component holds no reference to the texture, so it has nothing to let go.
    /// </summary>
    public void OnRecycle(Texture? texture) { }

    protected override IExoPlayerBridge CreatePlayer(IExternalTexturesPool pool)
    {
        // A new player needs its own surface, so the report of the previous one must not count.
        // Cleared before the bridge is created, or a report that came during creation could be
        // wiped out.
        _surfaceSet = false;
        return Platform.Device.CreateExoPlayerBridge(
            pool.DevicePool, pool.ObtainTexIdListener(this), new ExoPlayerBridgeListener(this));
    }

    protected override void Release(IExoPlayerBridge player) => player.DestroyExoPlayer();

    // A stream that still waits when its video is closed must not start in the next video's player.
    void WhenSurfaceIsSet(Action<IExoPlayerBridge> call)
    {
        // While the object is switched off there is no player, and the stream is dropped, not kept
        // for later.
        if (Player is not { } bridge) return;
        // The second condition ends the wait when the player is released first; otherwise it could
        // wait for a surface that never comes.
        AsyncManager.WaitUntil(() => _surfaceSet || !IsCurrent(bridge)).Then(() =>
        {
            // The wait ends for either reason, so the player is checked again. If the component
            // was disabled and enabled in between, the new player is a different object and the
            // old stream is not started on it.
            if (IsCurrent(bridge)) call(bridge);
        }).LogCatch();
    }

    /// <summary>
    /// Callbacks go through Relay, so the owner's subscribers run on the main thread. The owner's
    /// event is read only when the relayed work runs, so handlers added or removed until then are
    /// taken into account.
    /// </summary>
    sealed class ExoPlayerBridgeListener(ExoVideoPlayerComponent owner) : IExoPlayerBridgeListener
    {
        public void OnSurfaceSet() => Relay(() => owner._surfaceSet = true);

        public void OnPlayerReady() => Relay(() => owner.OnPlayerReady?.Invoke());

        public void OnPlaybackParametersChanged(float speed, float pitch, bool skipSilence) =>
            Relay(() => owner.OnPlayBackParametersChanged?.Invoke(new(speed, pitch, skipSilence)));

        public void OnSeekProcessed() => Relay(() => owner.OnSeekProcessed?.Invoke());

        public void OnError(string errorText, int errorType) => Relay(() =>
        {
            ShowError(errorText);
            var type = (VideoPlayerErrorType)errorType;
            // A number with no member in the enum becomes TypeUnknow, so subscribers receive only
            // defined values.
            owner.OnError?.Invoke(errorText, Enum.IsDefined(type) ? type : VideoPlayerErrorType.TypeUnknow);
        });

        public void OnLoadingChanged(bool loading) => Relay(() =>
        {
            if (loading) EventPipe.Post(new ShowStatusLabelEvent(LocalisationProvider.GetResourceString("loading")));
            else EventPipe.Post(new HideStatusLabelEvent());
            owner.OnLoadingChanged?.Invoke(loading);
        });

        public void OnShuffleModeChanged(bool shuffleModeEnabled) =>
            Relay(() => owner.OnShuffleModeChanged?.Invoke(shuffleModeEnabled));

        public void OnPeriodChangedPositionDiscontinuity() => Relay(ExoPlayerPositionDiscontinuity.PeriodChanged);

        public void OnAdvertisementEnterPositionDiscontinuity() => Relay(ExoPlayerPositionDiscontinuity.AdvertisementEnter);

        public void OnSeekOccuredPositionDiscontinuity() => Relay(ExoPlayerPositionDiscontinuity.SeekOccured);

        public void OnSeekAdjustedPositionDiscontinuity() => Relay(ExoPlayerPositionDiscontinuity.SeekAdjusted);

        public void OnInternalPositionDiscontinuity() => Relay(ExoPlayerPositionDiscontinuity.InternalMediaPurpose);

        public void OnRepeatModeSetOff() => Relay(ExoPlayerRepeatMode.Off);

        public void OnRepeatModeSetOne() => Relay(ExoPlayerRepeatMode.One);

        public void OnRepeatModeSetAll() => Relay(ExoPlayerRepeatMode.All);

        public void OnVideoPrepared() => Relay(() => owner.OnVideoPrepared?.Invoke());

        public void OnVideoReset() => Relay(() => owner.OnVideoReset?.Invoke());

        /// <summary>
        /// The owner has no event for this, so the report ends here.
        /// </summary>
        public void OnTimelineChanged() { }

        public void OnVideoEnded() => Relay(() => owner.OnVideoEnded?.Invoke());

        static void Relay(Action work) => AsyncManager.ExecuteOnMainThread(work);

        /// <summary>
        /// The overload is chosen by the argument's type, and ends in the Action one:
        /// OnSeekAdjustedPositionDiscontinuity raises OnPositionDiscontinued with SeekAdjusted.
        /// </summary>
        void Relay(ExoPlayerPositionDiscontinuity reason) => Relay(() => owner.OnPositionDiscontinued?.Invoke(reason));

        void Relay(ExoPlayerRepeatMode mode) => Relay(() => owner.OnRepeatModeChanged?.Invoke(mode));
    }
}
