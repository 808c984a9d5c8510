namespace Orvantis.Desktop;

/// <summary>One page of Chromium. It reports to the listener only while it is the one that is shown.</summary>
sealed class WebPage
{
    readonly WebHost _host;
    readonly DevTools _browser, _tools;
    readonly string _targetId;
    bool _isShown;

    WebPage(WebHost host, DevTools browser, DevTools tools, string targetId, int sessionId, bool isPrivate)
    {
        (_host, _browser, _tools, _targetId) = (host, browser, tools, targetId);
        var frames = new PageFrames(tools);
        Picture = new(host, tools, frames);
        Media = new(host, frames, Picture);
        Input = new(host, tools, frames);
        Navigation = new(tools, frames, targetId, sessionId) { ReportsVisits = !isPrivate };
        PagePrompts.Dismiss(host, tools, () => _isShown ? host.Listener : null);
        tools.On("Inspector.targetCrashed", _ =>
        {
            if (_isShown) Crashed?.Invoke();
            Close();
        });
        tools.Ended += Close;
    }

    /// <summary>Raised when it crashes in front of the user.</summary>
    public event Action? Crashed;

    public PageNavigation Navigation { get; }

    public PageInput Input { get; }

    public PageMedia Media { get; }

    public PagePicture Picture { get; }

    /// <summary>A closed page is of no further use, but still knows its address.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>Opens a blank page, or gives null when Chromium does not answer.</summary>
    /// <param name="privateContext">Null for a page of the profile on disk.</param>
    public static async Task<WebPage?> Open(
        WebHost host, Chromium chromium, int sessionId, bool isDesktop, string? privateContext)
    {
        // In a window of its own, since Chromium stops drawing a tab when another one opens beside it.
        var created = await chromium.Tools.Ask(
            "Target.createTarget", new { url = TypedAddress.Blank, browserContextId = privateContext, newWindow = true });
        var targetId = created.Text("targetId");
        var attached = await chromium.Tools.Ask("Target.attachToTarget", new { targetId, flatten = true });
        if (chromium.Tools.ChildOf(attached) is not { } tools) return null;

        // A phone's pages suit a small viewport and a coarse pointer.
        var userAgent = isDesktop ? chromium.UserAgent : chromium.UserAgent.Replace(" Safari/", " Mobile Safari/");
        tools.Send("Emulation.setUserAgentOverride", new { userAgent });
        var page = new WebPage(host, chromium.Tools, tools, targetId, sessionId, isPrivate: privateContext is not null);
        return await tools.Ask("Emulation.setFocusEmulationEnabled", new { enabled = true }) is null ? null : page;
    }

    public bool Is(string targetId) => targetId == _targetId;

    public void Show()
    {
        _isShown = true;
        Navigation.Show(_host.Listener);
        Media.Show();
        Picture.Show();
    }

    public void Hide()
    {
        if (!_isShown) return;
        _isShown = false;
        Navigation.Hide();
        Input.CloseField();
        Media.Hide();
        Picture.Hide();
    }

    public Task ClearCache() => _tools.Ask("Network.clearBrowserCache");

    public void Close()
    {
        if (IsClosed) return;
        IsClosed = true;
        Navigation.Abandon();
        Hide();
        _browser.Send("Target.closeTarget", new { targetId = _targetId });
    }
}
