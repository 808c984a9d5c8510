namespace Orvantis.Device;

/// <summary>The player of online streams. Times are milliseconds, and no call waits.</summary>
public interface IExoPlayerBridge
{
    /// <summary>Whether it plays, or will as soon as it can.</summary>
    bool GetIsPlaying();

    void SetIsPlaying(bool isPlaying);

    long GetCurrentTime();

    /// <summary>0 or less while it is not known.</summary>
    long GetVideoLength();

    bool GetIsBuffering();

    void SetTime(long positionMs);

    /// <summary>Changes to another stream, at the same position and in the same play state.</summary>
    void SwitchHLS(string url, int width, int height);

    /// <summary>Plays a stream from its start.</summary>
    void PlayHLS(string url, int width, int height);

    /// <inheritdoc cref="SwitchHLS"/>
    /// <param name="audioUrl">Null or empty when the sound is in the video stream.</param>
    void SwitchComposite(string videoUrl, string? audioUrl, int width, int height);

    /// <inheritdoc cref="PlayHLS"/>
    void PlayComposite(string videoUrl, string? audioUrl, int width, int height);

    void DestroyExoPlayer();
}

public interface IExoPlayerBridgeListener
{
    /// <summary>From now on the player takes streams.</summary>
    void OnSurfaceSet();

    void OnPlayerReady();

    void OnPlaybackParametersChanged(float speed, float pitch, bool skipSilence);

    void OnSeekProcessed();

    /// <param name="errorType">0 the source, 1 the decoder, 2 unexpected, 3 a remote component, 4 out of memory.</param>
    void OnError(string errorText, int errorType);

    void OnLoadingChanged(bool loading);

    void OnShuffleModeChanged(bool shuffleModeEnabled);

    void OnPeriodChangedPositionDiscontinuity();

    void OnAdvertisementEnterPositionDiscontinuity();

    void OnSeekOccuredPositionDiscontinuity();

    void OnSeekAdjustedPositionDiscontinuity();

    void OnInternalPositionDiscontinuity();

    void OnRepeatModeSetOff();

    void OnRepeatModeSetOne();

    void OnRepeatModeSetAll();

    void OnVideoPrepared();

    void OnVideoReset();

    void OnTimelineChanged();

    void OnVideoEnded();
}
