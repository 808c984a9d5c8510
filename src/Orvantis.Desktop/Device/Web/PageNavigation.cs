/*
 * Follows a page's main frame through Chromium's events, tells the listener, and carries out loads
 * and moves through the history. A load passes from OnStarted to OnCommitted, the script's
 * "parsed" report and OnStopped, while _progress climbs from 10 through 40 and 75 to 100. This
 * goes on without a listener too, and Show gives a new one the present state. Document requests
 * wait in Chromium until OnRequest lets them go or fails them.
 */
using System.Text.Json;

namespace Orvantis.Desktop;

/// <summary>Where a page is and where it goes: its address, title, progress, visits and the way back and forward.</summary>
sealed class PageNavigation
{
    public const int CurrentWindow = 1, NewWindow = 2;

    const int Started = 10, Answered = 40, Parsed = 75, Loaded = 100;

    // A page that changes its address by script changes its title a moment later.
    static readonly TimeSpan TitleDelay = TimeSpan.FromSeconds(1);

    static readonly TimeSpan LongestScript = TimeSpan.FromSeconds(1);

    readonly DevTools _tools;
    readonly string _frameId;
    readonly int _sessionId;
    IPageListener? _listener;
    string _title = "", _lastVisit = "";
    /// <summary>
    /// _starts counts the main frame's navigations, so that Navigate can tell whether one began
    /// while it waited.
    /// </summary>
    int _progress = Loaded, _starts;
    bool _hasFailed;

    public PageNavigation(DevTools tools, PageFrames frames, string frameId, int sessionId)
    {
        (_tools, _frameId, _sessionId) = (tools, frameId, sessionId);
        frames.Reported += OnReport;
        OnMainFrame("Page.frameStartedNavigating", OnStarted);
        OnMainFrame("Page.navigatedWithinDocument", OnMovedWithin);
        OnMainFrame("Page.frameStoppedLoading", _ => OnStopped());
        tools.On("Page.frameNavigated", navigated => OnCommitted(navigated.Field("frame")));
        tools.On("Fetch.requestPaused", OnRequest);
        tools.Send("Fetch.enable", new { patterns = new[] { new { resourceType = "Document" } }, handleAuthRequests = true });
    }

    public required bool ReportsVisits { get; init; }

    /// <summary>The address shown or, until there is one, the address asked for.</summary>
    public string Url { get; private set; } = "";

    string Title => _title.Length > 0 ? _title : Url;

    public void Show(IPageListener listener)
    {
        _listener = listener;
        if (Url.Length == 0) return;
        ReportLocation();
        listener.SetPageTitle(Title);
        if (_progress < Loaded) SetProgress(_progress);
        else listener.OnPageStop(!_hasFailed);
    }

    public void Hide() => _listener = null;

    /// <summary>Ends when the load has been asked for.</summary>
    public async Task Load(string url)
    {
        // The first address is taken at once, to have something to show; a later one replaces Url
        // only when its document commits.
        if (Url.Length == 0) Url = url;
        else await StopEndlessScript();
        // Navigate may end in OnStopped, which does nothing while _progress is Loaded, so the load
        // must count as started first.
        SetProgress(Started);
        EngineThread.Start(Navigate(url));
    }

    /// <param name="steps">-1 for back, 1 for forward.</param>
    public async Task Go(int steps)
    {
        var (entries, current) = await History();
        // With three entries and the last one current, a step of 1 would lead to index 3 and is
        // ignored, as is any step when the history could not be read.
        if (current + steps < 0 || current + steps >= entries.Length) return;
        await StopEndlessScript();
        _tools.Send("Page.navigateToHistoryEntry", new { entryId = entries[current + steps] });
    }

    public async Task ForgetHistory()
    {
        await _tools.Ask("Page.resetNavigationHistory");
        await ReportHistory();
    }

    /// <summary>Ends a load that will never end by itself.</summary>
    public void Abandon()
    {
        _hasFailed = true;
        OnStopped();
    }

    void OnMainFrame(string name, Action<JsonElement> handler) => _tools.On(name, message =>
    {
        if (message.Text("frameId") == _frameId) handler(message);
    });

    // The next page of the same site would wait for it. While a load is under way, no page answers.
    async Task StopEndlessScript()
    {
        if (_progress == Started) return;
        // A trivial expression is answered once the page's script yields, so a second of silence
        // is taken for a script that is stuck. A failed command counts as an answer, since Ask
        // then gives null.
        var answer = _tools.Ask("Runtime.evaluate", new { expression = "0" });
        if (await Task.WhenAny(answer, Task.Delay(LongestScript)) != answer) _tools.Send("Runtime.terminateExecution");
    }

    async Task Navigate(string url)
    {
        // Ask gives null after a time-out too. If a navigation has begun meanwhile, its own events
        // end it, and Abandon would report a failure too soon.
        var starts = _starts;
        // An address that Chromium cannot read starts no load, yet the listener waits for the end of one.
        if (await _tools.Ask("Page.navigate", new { url }) is null && _starts == starts) Abandon();
    }

    void OnRequest(JsonElement paused)
    {
        var requestId = paused.Text("requestId");
        var isRedirect = paused.Field("redirectedRequestId") is not null;
        var url = paused.Field("request").Text("url");
        // Frames within the page are not asked about. Without a listener the result is null, which
        // is not false, so the request goes on.
        if (paused.Text("frameId") == _frameId && _listener?.OnLoadRequest(url, Url, CurrentWindow, isRedirect) == false)
            _tools.Send("Fetch.failRequest", new { requestId, errorReason = "Aborted" });
        else
            _tools.Send("Fetch.continueRequest", new { requestId });
    }

    /// <summary>
    /// The cut-off ending fits both sameDocument and historySameDocument. Such a move brings no new
    /// document that could clear a presumed failure.
    /// </summary>
    void OnStarted(JsonElement navigation)
    {
        _starts++;
        // It has failed unless a document comes of it, as none does of a download.
        _hasFailed = !navigation.Text("navigationType").EndsWith("ameDocument", StringComparison.Ordinal);
        _listener?.OnPageStart(navigation.Text("url"));
        SetProgress(Started);
    }

    /// <summary>
    /// For an error page, unreachableUrl holds the address that was wanted, and Url takes that one.
    /// Emptying _lastVisit lets a reload count as a visit again.
    /// </summary>
    void OnCommitted(JsonElement? frame)
    {
        if (frame.Text("id") != _frameId) return;
        var unreachable = frame.Text("unreachableUrl");
        _hasFailed = unreachable.Length > 0;
        Url = _hasFailed ? unreachable : frame.Text("url") + frame.Text("urlFragment");
        (_title, _lastVisit) = ("", "");
        ReportLocation();
        SetProgress(Answered);
    }

    void OnMovedWithin(JsonElement move)
    {
        Url = move.Text("url");
        ReportLocation();
        EngineThread.Start(VisitLater(Url));
    }

    void OnReport(PageFrame frame, PageReport report)
    {
        if (frame.FrameId != _frameId) return;
        switch (report.Type)
        {
            case "title":
                _title = report.Text;
                _listener?.SetPageTitle(Title);
                break;
            case "parsed":
                if (_title.Length == 0) _listener?.SetPageTitle(Title);
                // A report that comes after the load has ended must not pull the progress back
                // from 100 to 75.
                if (_progress < Parsed) SetProgress(Parsed);
                Visit();
                break;
            case "fullscreen":
                _listener?.SetFullscreen(report.IsOn);
                break;
        }
    }

    void OnStopped()
    {
        // Abandon and Chromium can both end the same load, but the listener hears of it once.
        if (_progress == Loaded) return;
        SetProgress(Loaded);
        _listener?.OnPageStop(!_hasFailed);
        EngineThread.Start(ReportHistory());
    }

    async Task VisitLater(string url)
    {
        await Task.Delay(TitleDelay);
        // Of several moves within a second, those to an address that is no longer shown are passed
        // over.
        if (url == Url) Visit();
    }

    void Visit()
    {
        // Moving between fragments is no new visit: a#1 and a#2 are both the page a.
        var page = Url.Split('#')[0];
        if (!ReportsVisits || _hasFailed || page == _lastVisit || !TypedAddress.IsWeb(Url)) return;
        _lastVisit = page;
        _listener?.OnVisited(Url, Title);
    }

    void SetProgress(int percent)
    {
        _progress = percent;
        _listener?.OnProgressChange(_sessionId, percent);
    }

    void ReportLocation()
    {
        _listener?.OnLocationChange(Url);
        _listener?.SetInsecureConnection(!Url.StartsWith("https:", StringComparison.Ordinal));
        EngineThread.Start(ReportHistory());
    }

    async Task ReportHistory()
    {
        var (entries, current) = await History();
        _listener?.SetCanGoBack(current > 0);
        _listener?.SetCanGoForward(current + 1 < entries.Length);
    }

    /// <summary>The ids of the entries, without the blank one that every page is born with.</summary>
    async Task<(int[] Entries, int Current)> History()
    {
        if (await _tools.Ask("Page.getNavigationHistory") is not { } history) return ([], 0);
        var entries = history.GetProperty("entries").EnumerateArray().ToArray();
        // From blank, A, B with index 2 come A, B with index 1, so that back leads to A but no
        // further. A blank entry that is alone stays, or the index would become -1.
        var skipped = entries is [var first, _, ..] && first.Text("url") == TypedAddress.Blank ? 1 : 0;
        return ([.. entries.Skip(skipped).Select(entry => entry.Number("id"))], history.Number("currentIndex") - skipped);
    }
}
