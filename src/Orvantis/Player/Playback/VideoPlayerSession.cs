using Orvantis.Catalog;

namespace Orvantis.Player;

/// <summary>The streams of the item being played, and which of them is on the backend.</summary>
public interface IVideoPlayerSession
{
    bool IsHls { get; }

    VideoItemDescription CurrentDescription { get; }

    VideoStream CurrentVideoStream { get; }

    IReadOnlyList<VideoStream> VideoStreams { get; }

    PlayingInfo CurrentPlayingInfo { get; }

    /// <summary>In milliseconds, as the item or the stream's address tells it; 0 when neither does.</summary>
    long VideoDuration { get; }

    /// <summary>Setting it starts that stream at the current position, even if it is the one already playing.</summary>
    int CurrentVideoStreamIndex { get; set; }
}

public sealed class VideoPlayerSession : IVideoPlayerSession
{
    readonly IVideoPlayback _videoPlayback;

    /// <summary>Starts the stream at the index. A failure of that is only logged.</summary>
    public VideoPlayerSession(
        IVideoPlayback videoPlayback, VideoItemDescription description, IReadOnlyList<VideoStream> videoStreams,
        int currentVideoStreamIndex)
    {
        (_videoPlayback, CurrentDescription, VideoStreams) = (videoPlayback, description, videoStreams);
        try
        {
            CurrentVideoStreamIndex = currentVideoStreamIndex;
        }
        catch (Exception error)
        {
            OvLog.e(nameof(VideoPlayer), "VideoPlayerSession::: ERROR!!! :::" + error.Message);
        }
    }

    public VideoItemDescription CurrentDescription { get; }

    public IReadOnlyList<VideoStream> VideoStreams { get; }

    public int CurrentVideoStreamIndex
    {
        get;
        set
        {
            var stream = VideoStreams[value];
            field = value;
            _videoPlayback.SetStream(stream, IsHls);
        }
    }

    public bool IsHls => CurrentDescription is RemoteVideoItemDescription { Type: SourceKind.Youku };

    public VideoStream CurrentVideoStream => VideoStreams[CurrentVideoStreamIndex];

    public long VideoDuration => CurrentDescription.Duration != 0
        ? CurrentDescription.Duration
        : VideoStreams.ElementAtOrDefault(CurrentVideoStreamIndex)?.Duration ?? 0;

    public PlayingInfo CurrentPlayingInfo =>
        new(_videoPlayback.CurrentTime, _videoPlayback.VideoLength, IsPlaying: true, StereoVideoType.Mono, IsPanoramic: true);
}
