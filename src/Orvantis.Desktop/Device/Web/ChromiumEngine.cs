/*
 * Turns the hub's browser calls into work on one engine thread, where sessions, pages and popups
 * are handled in the order queued. InitConfiguration must come first, as it builds the page host
 * and the sessions; until then, and again after shutdown, the other calls find no sessions and do
 * nothing. Calls about the browser as a whole go through WithSessions, and those about the page on
 * show through WithPage. Dispose queues the shutdown and blocks until it has run or the time is
 * up.
 */
namespace Orvantis.Desktop;

/// <summary>The web engine of the desktop: headless Chromium. Each call is queued for the engine's own thread.</summary>
public sealed class ChromiumEngine(HubSettings settings, string profileFolder)
    : IWebEngine, IPageInput, IPageDelegate, IDisposable
{
    static readonly TimeSpan LongestShutdown = TimeSpan.FromSeconds(10);

    readonly EngineThread _thread = new();
    readonly TaskCompletionSource _shutDown = new();
    /// <summary>
    /// Null before a successful set-up and after shutdown, which is how queued calls know to do
    /// nothing.
    /// </summary>
    WebSessions? _sessions;
    ISessionListener? _sessionListener;
    WebHost? _host;
    string _startUrl = "";
    (int Id, string Url)? _popup;

    /// <summary>That of the running Chromium.</summary>
    public int? ProcessId => _sessions?.Chromium?.ProcessId;

    public void InitConfiguration(int width, int height, string initUrl, string textureBridgeId, IPageListener pageListener,
        ISessionListener sessionListener, IWebEngineListener lifecycleListener, IDeviceTexturePool pool,
        ITextureIdListenerWrapperProxy pageTexture, ITextureIdListenerWrapperProxy videoTexture) => _thread.Enqueue(async () =>
    {
        // Returning here leaves the sessions null, so later calls are dropped without an error;
        // the listener hears only of the failure.
        if (Chromium.Find(settings.ChromiumPath) is not { } executable)
        {
            Log.Error("The browser needs Chromium: install the package chromium, or set ChromiumPath.");
            lifecycleListener.OnFailure(WebEngineFailure.Missing);
            return;
        }

        var textures = (GlTexturePool)pool;
        (_sessionListener, _startUrl) = (sessionListener, initUrl);
        // The page gets its one sink now, whereas the video sink is passed as a factory: each call
        // of it adds another texture to the pool for the same listener.
        _host = new(_thread, pageListener, new(width, height), Sink(pageTexture), () => Sink(videoTexture));
        _sessions = new(_host, executable, new(profileFolder), lifecycleListener);
        _sessions.PopupCaught += OnPopup;

        // Ready even if Chromium would not start, since each load tries again.
        await _sessions.EnsureChromium();
        lifecycleListener.OnBrowserReady();

        FrameSink Sink(ITextureIdListenerWrapperProxy listener) => new(textures.Add(new FrameTexture(), listener));
    });

    /// <summary>
    /// Completes the task that Dispose waits for, even if nothing was ever set up. TrySetResult
    /// lets a second shutdown pass, as when Dispose follows an explicit call.
    /// </summary>
    public void ShutdownRuntime() => _thread.Enqueue(async () =>
    {
        if (_sessions is not null) await _sessions.Close();
        _sessions = null;
        _host?.PageSink.Dispose();
        _shutDown.TrySetResult();
    });

    public void StartNewSessionAsync(int sessionId, string explicitUrl) => StartSession(sessionId, explicitUrl, isDesktop: false);

    public void StartNewDesktopSessionAsync(int sessionId, string explicitUrl) =>
        StartSession(sessionId, explicitUrl, isDesktop: true);

    public IPageInput GetInputInteraction() => this;

    public IPageDelegate GetDelegateBridge() => this;

    /// <summary>
    /// Text from which no address can be made is ignored, and the present page stays.
    /// </summary>
    public void LoadUrl(string url) =>
        WithSessions(sessions => Complete(url) is { } address ? sessions.Load(address) : Task.CompletedTask);

    public void Back() => Go(-1);

    public void Forward() => Go(1);

    public void SetActiveSessionId(int sessionToAwake) => WithSessions(sessions => Activate(sessions, sessionToAwake));

    /// <summary>
    /// The listener is told only if the session was really removed, so an unknown id raises no
    /// event.
    /// </summary>
    public void KillSession(int sessionId) => _thread.Enqueue(() =>
    {
        if (_sessions?.Remove(sessionId) == true) _sessionListener?.OnSessionKilled(sessionId);
    });

    public void PurgeHistory() => WithSessions(sessions => sessions.PurgeHistory());

    public void SetPrivateBrowsing(bool value) => WithSessions(sessions => sessions.SetPrivate(value));

    public void SetTextureAttachmentKeepGecko(int handle) => WithPage(page => page.Media.Answer(handle, isExternal: false));

    public void SetTextureAttachmentUseExternal(int handle) => WithPage(page => page.Media.Answer(handle, isExternal: true));

    public void SetTextureAttachmentEntry() => WithPage(page => page.Media.AskAgain());

    public void SendTouchDownEvent(float x, float y) => WithPage(page => page.Input.TouchDown(x, y));

    public void SendTouchUpEvent(float x, float y) => WithPage(page => page.Input.TouchUp(x, y));

    public void SendScrollEvent(float scrollX, float scrollY) => WithPage(page => page.Input.Scroll(scrollX, scrollY));

    public void SendTextAndCloseInput(string text) =>
        _thread.Enqueue(() => _sessions?.Shown?.Input.EnterText(text) ?? Task.CompletedTask);

    public void CloseInput() => WithPage(page => page.Input.CloseField());

    public void SendPopupRequestComplete(int requestId, bool popupAllowed) => WithSessions(async sessions =>
    {
        // Only the answer to the latest request counts. If request 8 has replaced request 7, a
        // late answer to 7 is dropped and 8 stays open. With no popup pending, the pattern does
        // not match either.
        if (_popup is not var (id, url) || id != requestId) return;
        _popup = null;
        if (popupAllowed) await sessions.Present(url);
    });

    /// <summary>Waits for Chromium to exit.</summary>
    public void Dispose()
    {
        ShutdownRuntime();
        // If the orderly shutdown takes over ten seconds, Chromium is killed from the calling
        // thread instead of through the queue.
        if (!_shutDown.Task.Wait(LongestShutdown)) _sessions?.Chromium?.Dispose();
        _thread.Dispose();
    }

    string? Complete(string? typed) => TypedAddress.Complete(typed ?? "", settings.BrowserSearchUrl);

    /// <summary>
    /// The check runs when the queued work does, not when it is queued, so a call made right after
    /// InitConfiguration still finds the sessions.
    /// </summary>
    void WithSessions(Func<WebSessions, Task> call) =>
        _thread.Enqueue(() => _sessions is null ? Task.CompletedTask : call(_sessions));

    void WithPage(Action<WebPage> call) => _thread.Enqueue(() =>
    {
        if (_sessions?.Shown is { } page) call(page);
    });

    void StartSession(int id, string url, bool isDesktop) => WithSessions(sessions =>
    {
        // Falls back from the requested address to the start address and then to the blank page,
        // so a session always has something to load.
        sessions.Add(id, Complete(url) ?? Complete(_startUrl) ?? TypedAddress.Blank, isDesktop);
        return Activate(sessions, id);
    });

    Task Activate(WebSessions sessions, int id)
    {
        // An unknown id changes nothing. Otherwise the pending popup is forgotten, since it was
        // asked for under the session shown before, and a later answer to it has no effect.
        if (!sessions.Activate(id)) return Task.CompletedTask;
        _popup = null;
        _sessionListener?.OnActiveSessionIdChanged(id);
        return sessions.Present();
    }

    // A crashed page has lost its history, so either arrow loads it again.
    void Go(int steps) => WithSessions(sessions => sessions.Shown?.Navigation.Go(steps) ?? sessions.Present());

    void OnPopup(string url)
    {
        // Ignores popups when no page is on show to have opened them, or when the address is not a
        // web one.
        if (_host is null || _sessions?.Shown is not { } opener || !TypedAddress.IsWeb(url)) return;
        // The listener may veto the popup here, before the user is asked.
        if (!_host.Listener.OnLoadRequest(url, opener.Navigation.Url, PageNavigation.NewWindow, redirect: false)) return;
        // Stores the id and address before asking, because the answer brings back only the id. A
        // newer popup overwrites an unanswered one.
        _popup = (_host.NextRequestId(), url);
        _host.Listener.ShowPopupRequest(url, _popup.Value.Id);
    }
}
