using Orvantis.Catalog;

namespace Orvantis.Player;

/// <summary>A playback chain: one backend, one source of streams and the item being played. Times are milliseconds.</summary>
public interface IVideoPlayback
{
    event Action? OnResume;

    event Action? OnPause;

    event Action<long>? OnSeek;

    /// <summary>Gives the position and the length, in every frame of playing.</summary>
    event Action<long, long>? OnPositionChanged;

    event Action? OnVideoEnded;

    event Action? OnVideoStart;

    IConcreteVideoPlayerExternal Player { get; }

    bool IsPlaying { get; }

    long CurrentTime { get; }

    long VideoLength { get; }

    void ResumeVideo();

    void PauseVideo();

    void Seek(long time);

    void SetVideoItemDescription(VideoItemDescription item);

    /// <summary>Asks for the streams of the item that was set last.</summary>
    IPromise<(RequestProviderResult Result, int RequestId)> RequestStreams(int requestId);

    /// <summary>Starts a stream at the current position.</summary>
    void SetStream(VideoStream stream, bool isHls);

    void FrameUpdate();

    /// <summary>Drops every subscriber of every event.</summary>
    void ClearEvents();
}
