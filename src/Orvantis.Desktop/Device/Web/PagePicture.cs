namespace Orvantis.Desktop;

/// <summary>
/// Sends a page's pictures to the page texture, or those of one of its videos to the video texture. For that the video
/// fills a viewport of its own proportions, which works whatever its source and needs no access to its pixels.
/// </summary>
sealed class PagePicture
{
    const int PageQuality = 92, VideoQuality = 80;
    const double MostVideoPixels = 1920 * 1080;

    // A frame that is out of sight never draws, and a page that is being left answers nothing.
    static readonly TimeSpan LongestStep = TimeSpan.FromMilliseconds(300);

    readonly WebHost _host;
    readonly PageFrames _frames;
    readonly Screencast _screencast;
    FrameSink? _videoSink;
    Viewport _videoViewport;
    Task _change = Task.CompletedTask;
    int _version;

    public PagePicture(WebHost host, DevTools tools, PageFrames frames)
    {
        (_host, _frames, _screencast) = (host, frames, new(tools));
        _screencast.Resize(host.PageSize);
    }

    /// <summary>The video that is shown outside the page.</summary>
    public MediaElement? Video { get; private set; }

    public void Show() => Change(null, _host.PageSink);

    public void Hide() => Change(null, null);

    /// <summary>Takes a video back into the page.</summary>
    public void ShowPage()
    {
        if (Video is not null) Show();
    }

    /// <summary>Call it again when the video's size may have changed.</summary>
    public void ShowVideo(MediaElement video)
    {
        if (video.State is not { VideoWidth: > 0, VideoHeight: > 0 } state) return;
        var viewport = ViewportFor(state.VideoWidth, state.VideoHeight, _host.PageSize.Width);
        if (video == Video && viewport == _videoViewport) return;

        if (_videoSink is null)
        {
            _videoSink = _host.CreateVideoSink();
            _host.Listener.ShowExternalPlayer();
        }
        _videoViewport = viewport;
        Change(video, _videoSink);
    }

    static Task Briefly(Task step) => Task.WhenAny(step, Task.Delay(LongestStep));

    /// <summary>No narrower than the page if it can be helped, or the site would change to another layout.</summary>
    static Viewport ViewportFor(int width, int height, int pageWidth)
    {
        var scale = Math.Min(Math.Max(1, (double)pageWidth / width), Math.Sqrt(MostVideoPixels / width / height));
        return new(Even(width * scale), Even(height * scale));

        static int Even(double side) => Math.Clamp((int)Math.Round(side / 2) * 2, 2, 4096);
    }

    void Change(MediaElement? video, FrameSink? sink)
    {
        var wasFilled = Video is not null;
        Video = video;
        var earlier = Task.WhenAll(_change, Briefly(_screencast.Stop()));
        if (video is null && _videoSink is not null)
        {
            _videoSink.Dispose();
            _videoSink = null;
            _host.Listener.HideExternalPlayer();
        }
        EngineThread.Start(_change = Rearrange(earlier, ++_version, wasFilled, video, sink));
    }

    async Task Rearrange(Task earlier, int version, bool wasFilled, MediaElement? video, FrameSink? sink)
    {
        await earlier;
        if (video is not null)
        {
            await _frames.Fill(video.Frame, video.IdInFrame);
            _screencast.Resize(_videoViewport);
            await Redrawn();
        }
        else if (wasFilled)
        {
            _screencast.Resize(_host.PageSize);
            await Redrawn();
            EngineThread.Start(_frames.CallAll("restore"));
            await Redrawn();
        }
        if (version == _version && sink is not null)
            await Briefly(_screencast.Start(sink, video is null ? PageQuality : VideoQuality));
    }

    Task Redrawn() => Briefly(_frames.CallAll("drawn"));
}
