/*
 * Handles the page's events for the browser's presenter. An event that changes the toolbar stores
 * its value in _newest and queues a static update, which reads _newest when it runs; the tabs
 * controller is told at once. Other events are logged, posted to EventPipe or answered through the
 * page's delegate. The fields need no lock because the events arrive on the main thread, except
 * OnLoadRequest, which uses none of them.
 */
namespace Orvantis.WebBrowser;

// What the page reports. The view is updated behind whatever else is queued, so after a burst it shows only the newest value.
public sealed partial class Browser : IGeckoEventHandlerWrapperProxy
{
    (string Url, string Title, int SessionId, int Percent, bool CanGoBack, bool CanGoForward) _newest =
        ("", "", 0, 0, false, false);

    public void OnLocationChange(string url)
    {
        Trace($"Location changed to this url: {url}");
        // If addresses A and B are handled before the queue moves on, the tab is given A and then
        // B, while the view is told B twice.
        _tabsController.UpdateActiveTabUrl(_newest.Url = url);
        Queue(static state => Self(state)._view.UrlChanged(Self(state)._newest.Url));
    }

    public void SetPageTitle(string title)
    {
        Trace($"New page title: {title}");
        _tabsController.UpdateActiveTabTitle(_newest.Title = title);
        Queue(static state => Self(state)._view.SetTitle(Self(state)._newest.Title));
    }

    public void SetCanGoForward(bool canGoForward)
    {
        _newest.CanGoForward = canGoForward;
        Queue(static state => Self(state)._view.SetCanGoForward(Self(state)._newest.CanGoForward));
    }

    public void SetCanGoBack(bool canGoBack)
    {
        _newest.CanGoBack = canGoBack;
        Queue(static state => Self(state)._view.SetCanGoBack(Self(state)._newest.CanGoBack));
    }

    public void OnProgressChange(int sessionId, int progressPercent)
    {
        Trace($"Progress: {progressPercent}%");
        (_newest.SessionId, _newest.Percent) = (sessionId, progressPercent);
        Queue(static state => Self(state)._view.SetProgress(Self(state)._newest.SessionId, Self(state)._newest.Percent));
    }

    /// <summary>
    /// Runs on the web engine's thread, so it does no more than log and give the same answer to
    /// every request.
    /// </summary>
    public bool OnLoadRequest(string uri, string triggerUri, int target, bool redirect)
    {
        Trace($"Load request! triggerUri is {triggerUri}, uri is {uri}");
        return true;
    }

    public void OnPageStart(string url)
    {
        Trace($"Started loading {url}");
        _view.ShowFailure(null);
    }

    public void OnPageStop(bool isSuccessful)
    {
        Trace(isSuccessful ? "Page is loaded successfully" : "Page load was interrupted");
        // Queued so that it runs behind progress updates that still wait; called directly, it
        // could be followed by one that draws the bar again.
        Queue(static state => Self(state)._view.HideProgress());
    }

    public void OnVisited(string url, string title)
    {
        Trace($"OnVisited : {url}");
        _tabsController.AddHistoryRecord(url, title);
    }

    public void OnMediaAdd(IMediaElement element)
    {
        Trace("Media added");
        EventPipe.Post(new GeckoMediaElementArrived(element));
    }

    public void OnMediaRemove(IMediaElement element)
    {
        Trace("Media removed");
        // Sends the id rather than the element, so receivers must match it to a video they learned
        // of earlier.
        EventPipe.Post(new GeckoMediaElementDied(element.GetVideoId()));
    }

    public void ShowKeyboard()
    {
        Trace("ShowKeyboard requested");
        // No check for a hidden page is needed here, as EditText makes it when it runs and closes
        // the input itself.
        Queue(static state => Self(state).EditText());
    }

    public void ShowPopupRequest(string targetUrl, int requestId)
    {
        Trace($"Requested popup from {targetUrl}");
        // The request id ties this answer to the popup that asked.
        DelegateBridge.SendPopupRequestComplete(requestId, popupAllowed: true);
    }

    public void HideKeyboard() => Trace("HideKeyboard requested");

    public void UpdateSelection(int selectionStart, int selectionEnd, int compositionStart, int compositionEnd) =>
        Trace("Update selection requested");

    public void SetInsecureConnection(bool isInsecure) => Trace(isInsecure ? "isInsecure? yes" : "isInsecure? no");

    public void SetFullscreen(bool isFullScreen) => Trace(isFullScreen ? "isFullscreen? yes" : "isFullscreen? no");

    public void OnTrackerBlocked(string uri, int categories) => Trace($"Tracker blocked: {uri}; categories: {categories}");

    static void Trace(string line) => OvLog.d(Tag, line);

    static Browser Self(object? state) => (Browser)state!;

    /// <summary>
    /// The browser travels as the state, so the lambdas can be static and capture nothing; Self
    /// casts it back.
    /// </summary>
    void Queue(Action<object?> update) => AsyncManager.ExecuteOnMainThread(this, update);
}
