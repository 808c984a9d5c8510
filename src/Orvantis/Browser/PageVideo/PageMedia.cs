namespace Orvantis.WebBrowser;

/// <summary>The page's media elements, and which of them the user is watching.</summary>
sealed class PageMedia
{
    // Seconds within which two elements count as the same video, such as two qualities of it.
    const double Tolerance = 0.1;

    readonly List<IMediaElement> _elements = [];
    readonly Queue<long> _deletionQueue = new();
    (long Id, float Duration, double Time)? _last;

    /// <summary>The longest element that plays, or else the longest that is about to.</summary>
    public IMediaElement? Active { get; private set; }

    /// <summary>The element that was active most recently, while it is still there. A paused element is never active.</summary>
    public IMediaElement? LastActive => _last is { } last && IndexOf(last.Id) is >= 0 and var index ? _elements[index] : null;

    public IMediaElement? Playing => Active is { } active && IsPlaying(active) ? active : null;

    public void Add(IMediaElement element)
    {
        // An element may leave and come back between two updates, as when its tab is left and shown again.
        if (_deletionQueue.Contains(element.GetVideoId())) RemoveDead();
        var index = IndexOf(element.GetVideoId());
        if (index < 0) _elements.Add(element);
        else _elements[index] = element;
    }

    /// <summary>Takes effect at the next <see cref="Update"/>.</summary>
    public void Remove(long id) => _deletionQueue.Enqueue(id);

    /// <summary>Not just the active element: one that seeks or waits for data is not active, yet would play on.</summary>
    public void PauseAll()
    {
        foreach (var element in _elements)
        {
            if (element.GetPlaybackState() != MediaPlaybackState.Pause) element.Pause();
        }
    }

    /// <summary>Chooses the active element, and says whether the page has gone on to a different video.</summary>
    public bool Update()
    {
        RemoveDead();
        Active = Longest(IsPlaying) ?? Longest(IsAboutToPlay);
        if (Active is null) return false;

        var previous = _last;
        var now = (Id: Active.GetVideoId(), Duration: (float)Active.GetDuration(), Time: Active.GetCurrentTime());
        _last = now;
        return previous is { } before && before.Id != now.Id
            && (MathF.Abs(before.Duration - now.Duration) > Tolerance || before.Time - now.Time > Tolerance);
    }

    static bool IsPlaying(IMediaElement element) => element.GetPlaybackState() == MediaPlaybackState.Playing;

    static bool IsAboutToPlay(IMediaElement element) =>
        element.GetPlaybackState() != MediaPlaybackState.Pause && element.GetReadyState() > MediaReadyState.HaveMetadata;

    void RemoveDead()
    {
        while (_deletionQueue.TryDequeue(out var id))
        {
            if (IndexOf(id) is >= 0 and var index) _elements.RemoveAt(index);
        }
    }

    IMediaElement? Longest(Func<IMediaElement, bool> qualifies)
    {
        IMediaElement? longest = null;
        foreach (var element in _elements)
        {
            if (qualifies(element) && (longest is null || element.GetDuration() > longest.GetDuration())) longest = element;
        }
        return longest;
    }

    int IndexOf(long id)
    {
        for (var i = 0; i < _elements.Count; i++)
        {
            if (_elements[i].GetVideoId() == id) return i;
        }
        return -1;
    }
}
