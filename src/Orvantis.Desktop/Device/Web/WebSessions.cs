namespace Orvantis.Desktop;

/// <summary>
/// The sessions and their pages. Chromium and the pages are made when they are needed, so the next load mends any crash.
/// A session has up to two pages: in private browsing its ordinary one waits behind one of the throw-away context.
/// </summary>
sealed class WebSessions(WebHost host, string executable, ChromiumProfile profile, IWebEngineListener lifecycle)
{
    readonly Dictionary<int, Session> _sessions = [];
    Session? _active;
    WebPage? _shown;
    string? _privateContext;
    bool _isPrivate;

    /// <summary>Raised with its address when the shown page opens a window.</summary>
    public event Action<string>? PopupCaught;

    public Chromium? Chromium { get; private set; }

    /// <summary>The page that the user sees, unless it has crashed.</summary>
    public WebPage? Shown => _shown is { IsClosed: false } ? _shown : null;

    IEnumerable<WebPage> OpenPages =>
        _sessions.Values
            .SelectMany(session => new[] { session.Ordinary, session.Private })
            .OfType<WebPage>()
            .Where(page => !page.IsClosed);

    public async Task<Chromium?> EnsureChromium()
    {
        if (Chromium is not null) return Chromium;
        if (await Chromium.Launch(executable, profile, host.Thread) is not { } launched)
        {
            lifecycle.OnFailure(WebEngineFailure.EngineCrashed);
            return null;
        }

        launched.Tools.Ended += () => OnEnded(launched);
        PopupCatcher.Watch(launched.Tools, (opener, url) =>
        {
            if (Shown?.Is(opener) == true) PopupCaught?.Invoke(url);
        });
        return Chromium = launched;
    }

    public void Add(int id, string url, bool isDesktop)
    {
        Remove(id);
        _sessions[id] = new(id, url, isDesktop) { IsPrivateOnly = _isPrivate };
    }

    /// <summary>Makes a session the active one; <see cref="Present"/> then shows it.</summary>
    public bool Activate(int id)
    {
        if (!_sessions.TryGetValue(id, out var session)) return false;
        _shown?.Hide();
        (_active, _shown) = (session, null);
        return true;
    }

    public bool Remove(int id)
    {
        if (!_sessions.Remove(id, out var session)) return false;
        session.Ordinary?.Close();
        session.Private?.Close();
        if (session == _active) _active = null;
        DropUnusedContext();
        return true;
    }

    /// <summary>Shows the active session, at the given address or where it was.</summary>
    public async Task Present(string? url = null)
    {
        if (_active is not { } session) return;
        var isPrivate = _isPrivate || session.IsPrivateOnly;
        var page = isPrivate ? session.Private : session.Ordinary;
        if (page is not { IsClosed: false })
        {
            url ??= (page ?? session.Ordinary)?.Navigation.Url ?? session.FirstUrl;
            if ((page = await OpenPage(session, isPrivate)) is null) return;
        }

        if (page != _shown)
        {
            _shown?.Hide();
            (_shown = page).Show();
        }
        if (url is not null) await page.Navigation.Load(url);
    }

    /// <summary>
    /// An address that the user asks for outside private browsing takes even a privately opened session out of it.
    /// </summary>
    public Task Load(string url)
    {
        if (!_isPrivate && _active is { IsPrivateOnly: true } session)
        {
            session.IsPrivateOnly = false;
            session.ClosePrivatePage();
            DropUnusedContext();
        }
        return Present(url);
    }

    public Task SetPrivate(bool isPrivate)
    {
        _isPrivate = isPrivate;
        foreach (var session in _sessions.Values.Where(session => !isPrivate && !session.IsPrivateOnly))
            session.ClosePrivatePage();
        DropUnusedContext();
        return Present();
    }

    public async Task PurgeHistory()
    {
        await Task.WhenAll(OpenPages.Select(page => page.Navigation.ForgetHistory()));
        foreach (var page in OpenPages) EngineThread.Start(page.ClearCache());
        profile.ForgetTabs();
    }

    public async Task Close()
    {
        var running = Chromium;
        _shown?.Hide();
        (Chromium, _active, _shown) = (null, null, null);
        _sessions.Clear();
        if (running is not null) await running.Close();
        profile.ForgetTabs();
        profile.Discard();
    }

    async Task<WebPage?> OpenPage(Session session, bool isPrivate)
    {
        if (await EnsureChromium() is not { } chromium) return null;
        if (isPrivate && (_privateContext ??= await chromium.CreatePrivateContext()) is null) return null;
        if (await WebPage.Open(host, chromium, session.Id, session.IsDesktop, isPrivate ? _privateContext : null) is not { } page)
        {
            lifecycle.OnFailure(WebEngineFailure.PageCrashed);
            return null;
        }

        page.Crashed += () => lifecycle.OnFailure(WebEngineFailure.PageCrashed);
        return isPrivate ? session.Private = page : session.Ordinary = page;
    }

    void DropUnusedContext()
    {
        if (_privateContext is null || _isPrivate || _sessions.Values.Any(session => session.Private is not null)) return;
        Chromium?.Tools.Send("Target.disposeBrowserContext", new { browserContextId = _privateContext });
        _privateContext = null;
    }

    void OnEnded(Chromium ended)
    {
        if (ended != Chromium) return;
        (Chromium, _privateContext) = (null, null);
        ended.Dispose();
        lifecycle.OnFailure(WebEngineFailure.EngineCrashed);
    }

    sealed record Session(int Id, string FirstUrl, bool IsDesktop)
    {
        /// <summary>It was opened in private browsing, and has no ordinary page to return to.</summary>
        public bool IsPrivateOnly { get; set; }

        public WebPage? Ordinary { get; set; }

        public WebPage? Private { get; set; }

        public void ClosePrivatePage()
        {
            Private?.Close();
            Private = null;
        }
    }
}
