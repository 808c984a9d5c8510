/*
 * Keeps a page's media elements as page.js reports them and asks the listener for a texture when a
 * video plays. The way leads from OnReport through Update to Ask, which sends a numbered request;
 * Answer matches the reply and hands an accepted video to the picture. Between Hide and the next
 * Show there is no listener, so nothing is asked and elements that start are paused. Nothing here
 * is locked, so calls belong on the engine thread, where the reports arrive.
 */
namespace Orvantis.Desktop;

/// <summary>The media elements of a page, and the question where a video of theirs is drawn.</summary>
sealed class PageMedia
{
    readonly WebHost _host;
    readonly PagePicture _picture;
    readonly List<MediaElement> _elements = [];
    (int Handle, MediaElement Video)? _question;
    IPageListener? _listener;

    public PageMedia(WebHost host, PageFrames frames, PagePicture picture)
    {
        (_host, _picture) = (host, picture);
        frames.Reported += OnReport;
        frames.Gone += frame => _elements.FindAll(element => element.Frame == frame).ForEach(Remove);
    }

    public void Show()
    {
        _listener = _host.Listener;
        _elements.ForEach(_listener.OnMediaAdd);
    }

    /// <summary>A page that is not shown is not heard either.</summary>
    public void Hide()
    {
        // The elements stay in the list, so that Show can announce them again.
        foreach (var element in _elements)
        {
            element.Frame.Send("pause", element.IdInFrame);
            _listener?.OnMediaRemove(element);
        }
        (_listener, _question) = (null, null);
    }

    public void Answer(int handle, bool isExternal)
    {
        // Each question has a new number, so a reply to 7 is ignored once 8 has been asked, or
        // once the question has been dropped.
        if (_question is not var (asked, video) || asked != handle) return;
        _question = null;
        if (!isExternal) return;

        // It may have come to its end while the user was thinking.
        video.WasAsked = true;
        if (video.State.IsStopped) video.Play();
        _picture.ShowVideo(video);
    }

    public void AskAgain()
    {
        // Unlike Update, this disregards WasAsked, so a video that was declined can be offered
        // again.
        var main = _elements.Where(element => element.State.IsPlayingVideo).MaxBy(element => element.State.Duration);
        if (main is null || main == _picture.Video || main == _question?.Video) return;
        _picture.ShowPage();
        Ask(main);
    }

    void OnReport(PageFrame frame, PageReport report)
    {
        var element = _elements.Find(known => known.Frame == frame && known.IdInFrame == report.Id);
        if (report.Type == "mediaGone" && element is not null) Remove(element);
        if (report.Media is not { } state) return;

        if (element is null)
        {
            _elements.Add(element = new(frame, report.Id, state, _host.Thread));
            _listener?.OnMediaAdd(element);
        }
        Update(element, state);
    }

    void Update(MediaElement element, MediaState state)
    {
        // Compared before the state is replaced. A repeated report of a pause is no new stop, and
        // only a new stop lets the next start be asked about again.
        var hasStopped = state.IsStopped && !element.State.IsStopped;
        element.State = state;
        if (hasStopped) element.WasAsked = false;
        if (_listener is null && !state.IsStopped) element.Frame.Send("pause", element.IdInFrame);

        // While a video of 300 seconds is in question, one of 30 that starts is only marked as
        // asked; one as long or longer takes over the question.
        if (element == _picture.Video)
        {
            if (hasStopped) _picture.ShowPage();
            else _picture.ShowVideo(element);
        }
        else if (state.IsPlayingVideo && !element.WasAsked && _picture.Video is null)
        {
            // Of the videos that start together, the longest is the one that the page is about.
            if (_question?.Video.State is { IsStopped: false } rival && rival.Duration > state.Duration) element.WasAsked = true;
            else Ask(element);
        }
    }

    void Ask(MediaElement video)
    {
        if (_listener is null) return;
        video.WasAsked = true;
        _question = (_host.NextRequestId(), video);
        _listener.RequestTextureAttachment(_question.Value.Handle);
    }

    void Remove(MediaElement element)
    {
        _elements.Remove(element);
        if (element == _question?.Video) _question = null;
        if (element == _picture.Video) _picture.ShowPage();
        _listener?.OnMediaRemove(element);
    }
}
