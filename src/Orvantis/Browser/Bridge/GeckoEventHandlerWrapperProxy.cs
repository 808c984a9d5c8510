/*
 * Carries page events from the web engine's threads to a handler on the main thread. Most of them
 * are packed into an Arguments value and go through the carrier pool, whose static lambda unpacks
 * the fields that its event needs. The keyboard events are posted with the handler itself as their
 * state. The texture and external player requests become EventPipe messages instead of calls to
 * the handler. OnLoadRequest is answered on the calling thread.
 */
namespace Orvantis.WebBrowser;

/// <summary>The page's events, on the main thread. Only the load request comes on the web engine's own.</summary>
public interface IGeckoEventHandlerWrapperProxy : IPageEventListener;

/// <summary>Hears the page on the web engine's threads and passes its events to the main thread. Prompts are dropped.</summary>
public sealed class GeckoEventHandlerWrapperProxy(IGeckoEventHandlerWrapperProxy inner) : IPageListener
{
    const string Tag = nameof(GeckoEventHandlerWrapperProxy);

    /// <summary>
    /// When all 64 carriers are out, the pool makes another and keeps it afterwards, so a burst
    /// grows the pool and loses no event.
    /// </summary>
    readonly CarrierPool<IGeckoEventHandlerWrapperProxy, Arguments> _pool = new(inner, capacity: 64);

    /// <summary>The page events that are queued or being delivered.</summary>
    public int BusyUpdaterCount => _pool.BusyCount;

    public void OnLocationChange(string url) => _pool.Relay(new(url), static (to, a) => to.OnLocationChange(a.Url));

    public void SetCanGoForward(bool canGoForward) =>
        _pool.Relay(new(Flag: canGoForward), static (to, a) => to.SetCanGoForward(a.Flag));

    public void SetCanGoBack(bool canGoBack) => _pool.Relay(new(Flag: canGoBack), static (to, a) => to.SetCanGoBack(a.Flag));

    /// <summary>
    /// The engine needs the answer as the return value, which a queued call could not give. The
    /// handler therefore runs on the engine's thread here and must not touch main-thread state.
    /// </summary>
    public bool OnLoadRequest(string uri, string triggerUri, int target, bool redirect) =>
        inner.OnLoadRequest(uri, triggerUri, target, redirect);

    public void OnPageStop(bool isSuccessful) => _pool.Relay(new(Flag: isSuccessful), static (to, a) => to.OnPageStop(a.Flag));

    public void OnPageStart(string url) => _pool.Relay(new(url), static (to, a) => to.OnPageStart(a.Url));

    public void OnProgressChange(int sessionId, int progressPercent) =>
        _pool.Relay(new(Id: sessionId, Number: progressPercent), static (to, a) => to.OnProgressChange(a.Id, a.Number));

    public void SetInsecureConnection(bool isInsecure) =>
        _pool.Relay(new(Flag: isInsecure), static (to, a) => to.SetInsecureConnection(a.Flag));

    public void SetFullscreen(bool isFullScreen) =>
        _pool.Relay(new(Flag: isFullScreen), static (to, a) => to.SetFullscreen(a.Flag));

    public void SetPageTitle(string title) => _pool.Relay(new(Title: title), static (to, a) => to.SetPageTitle(a.Title));

    /// <summary>
    /// The element may be asserted non-null in the lambda because this event fills that field
    /// itself; events that leave it out carry null.
    /// </summary>
    public void OnMediaAdd(IMediaElement element) =>
        _pool.Relay(new(Element: element), static (to, a) => to.OnMediaAdd(a.Element!));

    public void OnMediaRemove(IMediaElement element) =>
        _pool.Relay(new(Element: element), static (to, a) => to.OnMediaRemove(a.Element!));

    public void OnTrackerBlocked(string uri, int categories) =>
        _pool.Relay(new(uri, Number: categories), static (to, a) => to.OnTrackerBlocked(a.Url, a.Number));

    /// <summary>
    /// With no arguments to carry, this takes no carrier, so BusyUpdaterCount does not include it.
    /// </summary>
    public void ShowKeyboard() =>
        AsyncManager.ExecuteOnMainThread(inner, static to => ((IGeckoEventHandlerWrapperProxy)to!).ShowKeyboard());

    public void HideKeyboard() =>
        AsyncManager.ExecuteOnMainThread(inner, static to => ((IGeckoEventHandlerWrapperProxy)to!).HideKeyboard());

    public void UpdateSelection(int selectionStart, int selectionEnd, int compositionStart, int compositionEnd) => _pool.Relay(
        new(Selection: (selectionStart, selectionEnd), Composition: (compositionStart, compositionEnd)),
        static (to, a) => to.UpdateSelection(a.Selection.Start, a.Selection.End, a.Composition.Start, a.Composition.End));

    public void ShowPopupRequest(string targetUrl, int requestId) =>
        _pool.Relay(new(targetUrl, Id: requestId), static (to, a) => to.ShowPopupRequest(a.Url, a.Id));

    public void OnVisited(string url, string title) =>
        _pool.Relay(new(url, title), static (to, a) => to.OnVisited(a.Url, a.Title));

    /// <summary>
    /// The handle goes along in the message, because the GeckoTextureAttachmentResponse that
    /// answers it must name the same one.
    /// </summary>
    public void RequestTextureAttachment(int handleId) =>
        Post(new GeckoTextureAttachmentRequest(handleId), "!!!!!!!!!! Request texture attachment");

    public void HideExternalPlayer() => Post(new GeckoHideExternalPlayerRequest(), "!!!!!!!!!! Hide External Player");

    public void ShowExternalPlayer() => Post(new GeckoShowExternalPlayerRequest(), "!!!!!!!!!! Show External Player");

    /// <summary>
    /// Logs on the caller's thread and posts on the main thread. The lambda captures the message,
    /// so each call allocates, and it is not counted in BusyUpdaterCount.
    /// </summary>
    static void Post<T>(T message, string logLine) where T : struct
    {
        OvLog.d(Tag, logLine);
        AsyncManager.ExecuteOnMainThread(() => EventPipe.Post(message));
    }

    /// <summary>
    /// One struct serves all the pooled events, so they share one pool and keep their order. An
    /// event sets its own fields and leaves the rest at their defaults, so a lambda must read just
    /// the fields that its own method fills.
    /// </summary>
    readonly record struct Arguments(
        string Url = "", string Title = "", bool Flag = false, int Id = 0, int Number = 0, IMediaElement? Element = null,
        (int Start, int End) Selection = default, (int Start, int End) Composition = default);
}
