using Orvantis.Catalog;

namespace Orvantis.Player;

/// <summary>
/// Plays one video at a time: picks one of its streams, and falls back to a smaller one if that cannot be decoded.
/// </summary>
public sealed class VideoPlayer : Injected, IVideoPlayer, IEventHandler<StreamKindEvent>
{
    public const float ToastSeconds = 1.5f;

    const string Tag = nameof(VideoPlayer);

    [Inject] readonly VideoSpheres _videoSpheres = null!;

    readonly IVideoPlayerView _view;
    readonly VideoPlayback _remotePlayback, _localPlayback;
    IEnumerable<IVideoPlayerButton> _currentButtons = [];
    int _requestId;
    bool _open, _hasStream;

    public VideoPlayer(IVideoPlayerView view, IConcreteVideoPlayer remoteVideoPlayer, VlcVideoPlayer localVideoPlayer)
    {
        _view = view;
        _remotePlayback = new(remoteVideoPlayer, new RemoteVideoStreamsRequestProvider(view.VideoApiBridges()), VideoReady);
        _localPlayback = new(localVideoPlayer, new LocalVideoStreamsRequestProvider(localVideoPlayer), VideoReady);
        Playback = _remotePlayback;
    }

    public IVideoPlayback Playback { get; private set; }

    public IVideoPlayerSession? Session { get; private set; }

    public VideoSpheres VideoSpheres => _videoSpheres;

    /// <summary>The item whose streams have been asked for and have not come yet.</summary>
    public VideoItemDescription? DeferredVideoItemDescription { get; private set; }

    /// <summary>A video was opened, and the window has not been shown since.</summary>
    public bool JustOpened { get; set; }

    public static string GetQualityStr(int height) => height switch
    {
        < 400 => "360p",
        < 500 => "480p",
        < 650 => "576p",
        < 800 => "720p",
        < 1000 => "900p",
        < 1200 => "1080p",
        < 1800 => "1440p",
        _ => "2160p",
    };

    /// <summary>The source's own label of a stream, or else one from its height.</summary>
    public static string QualityOf(VideoStream stream) =>
        string.IsNullOrEmpty(stream.Quality) ? GetQualityStr(stream.Height) : stream.Quality;

    /// <summary>Call it once, before the first video is opened.</summary>
    public void Init()
    {
        _remotePlayback.Player.OnRenderTextureReady += VideoSpheres.SetRenderTexture;
        _localPlayback.Player.OnRenderTextureReady += VideoSpheres.SetRenderTexture;
        _remotePlayback.Player.OnError += OnRemotePlayerError;
    }

    /// <summary>Does nothing while a video is open.</summary>
    public void OpenVideo(VideoItemDescription item)
    {
        if (_open) return;
        Prepare(item);
        (JustOpened, DeferredVideoItemDescription) = (true, item);
        EventPipe.Post(new ShowStatusLabelEvent(LocalisationProvider.GetResourceString("loading")));

        var requestId = _requestId = _requestId == int.MaxValue ? 0 : _requestId + 1;
        Promise.Resolved()
            .Then(() => Playback.RequestStreams(requestId))
            .Then(answer =>
            {
                if (IsAwaited(answer.RequestId)) PlayStreamResult(item, answer.Result);
            })
            .Catch(error =>
            {
                var text = "Error occured when showing ads and fetching streams: " + error.Message;
                if (IsAwaited(requestId)) EventPipe.Post(new ShowStatusLabelEvent(text));
                OvLog.e(Tag, text);
            })
            .Then(() =>
            {
                if (requestId == _requestId) DeferredVideoItemDescription = null;
            });
    }

    /// <summary>Gets ready again for the request that is still pending; it plays when its answer comes.</summary>
    public void ResumeDeferredPlay()
    {
        if (DeferredVideoItemDescription is { } item) Prepare(item);
    }

    public void CloseVideo()
    {
        if (!_open) return;
        _open = _hasStream = false;
        EventPipe.Unregister(this);
        Playback.ClearEvents();
        Playback.Player.SetActive(false);
        VideoSpheres.SetActive(false);
        // The texture goes with the backend's decoder.
        VideoSpheres.SetRenderTexture(null);
        HandleButtonsOnVideoEnded();
        EventPipe.Post(new VideoPlayStateEvent(IsPromo: false, State: false));
    }

    public void ResetJustOpenedFlag() => JustOpened = false;

    public void OnEvent(StreamKindEvent message) => VideoSpheres.ProcessStreamType(message.IsAdaptive);

    /// <summary>The tallest stream of the qualities that play nearly anywhere, or else the largest.</summary>
    static int PickStartStream(IReadOnlyList<VideoStream> streams) => Enumerable.Range(0, streams.Count)
        .Where(index => GetQualityStr(streams[index].Height) is "720p" or "360p")
        .OrderByDescending(index => streams[index].Height)
        .FirstOrDefault();

    bool IsAwaited(int requestId) => _open && requestId == _requestId;

    void Prepare(VideoItemDescription item)
    {
        var isLocal = item.VideoWatchType == VideoWatchType.Local;
        (_currentButtons, Playback) = isLocal ? (_view.LocalButtons(), _localPlayback) : (_view.RemoteButtons(), _remotePlayback);
        Playback.Player.SetActive(true);
        if (!_open)
        {
            EventPipe.Register(this);
            Playback.OnVideoEnded += isLocal ? HandleButtonsOnVideoEnded : CloseVideo;
        }
        _open = true;
        foreach (var button in _currentButtons) button.OnBeforeRequestStream();
        Playback.SetVideoItemDescription(item);
    }

    void PlayStreamResult(VideoItemDescription item, RequestProviderResult result)
    {
        var index = PickStartStream(result.VideoStreams);
        VideoSpheres.EyeState = result.EyeState;
        VideoSpheres.Dimensions = result.VideoStreams[index].Dimensions;
        EventPipe.Post(new HideStatusLabelEvent());
        (Session, _hasStream) = (new VideoPlayerSession(Playback, item, result.VideoStreams, index), true);
        foreach (var button in _currentButtons) button.OnVideoStarted(this);
        Playback.ResumeVideo();
    }

    // A backend's report may still be on its way when the video is closed.
    void VideoReady() => VideoSpheres.SetActive(_open);

    void HandleButtonsOnVideoEnded()
    {
        foreach (var button in _currentButtons) button.OnVideoEnded();
    }

    void OnRemotePlayerError(string message, VideoPlayerErrorType type)
    {
        if (!_hasStream || Playback != _remotePlayback || type != VideoPlayerErrorType.TypeRenderer) return;
        var session = Session!;
        var next = session.CurrentVideoStreamIndex + 1;
        if (next >= session.VideoStreams.Count)
        {
            Toast.ShowText(LocalisationProvider.GetResourceString("videoplayer_cant_play"), ToastSeconds);
            return;
        }
        try
        {
            var quality = QualityOf(session.VideoStreams[next]);
            var text = LocalisationProvider.GetFormatted("videoplayer_cant_play_and_switch_to_other_quality", quality);
            Toast.ShowText(text, ToastSeconds);
            session.CurrentVideoStreamIndex = next;
        }
        catch (Exception error)
        {
            OvLog.e(Tag, "OnRemotePlayerError exception: " + error.Message);
        }
    }
}
