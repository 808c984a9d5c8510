namespace Orvantis.Device;

/// <summary>What happens in the active page. When another session becomes active, its state is reported anew.</summary>
public interface IPageEventListener
{
    void OnLocationChange(string url);

    void SetCanGoForward(bool canGoForward);

    void SetCanGoBack(bool canGoBack);

    /// <summary>Whether the load may go ahead. The page waits for the answer.</summary>
    /// <param name="triggerUri">The page that is being left.</param>
    /// <param name="target">1 for the current window, 2 for a new one.</param>
    bool OnLoadRequest(string uri, string triggerUri, int target, bool redirect);

    void OnPageStop(bool isSuccessful);

    void OnPageStart(string url);

    void OnProgressChange(int sessionId, int progressPercent);

    void SetInsecureConnection(bool isInsecure);

    void SetFullscreen(bool isFullScreen);

    void SetPageTitle(string title);

    void OnMediaAdd(IMediaElement element);

    /// <summary>The element left its page, or the page is no longer the active one.</summary>
    void OnMediaRemove(IMediaElement element);

    void OnTrackerBlocked(string uri, int categories);

    /// <summary>A text field was tapped. Answer through <see cref="IPageDelegate"/>.</summary>
    void ShowKeyboard();

    void HideKeyboard();

    void UpdateSelection(int selectionStart, int selectionEnd, int compositionStart, int compositionEnd);

    /// <summary>Answer through <see cref="IPageDelegate.SendPopupRequestComplete"/>.</summary>
    void ShowPopupRequest(string targetUrl, int requestId);

    void OnVisited(string url, string title);
}

/// <summary>All that the active page reports: its events, its prompts and where its video is drawn.</summary>
public interface IPageListener : IPageEventListener, IPagePromptListener
{
    /// <summary>
    /// A video has started, or goes on after a pause: where should it be drawn? Answer through <see cref="IWebEngine"/>.
    /// </summary>
    void RequestTextureAttachment(int handleId);

    /// <summary>
    /// The video outside the page was paused, has ended or is gone, and is back in its page. Called once for each
    /// <see cref="ShowExternalPlayer"/>; the video texture is recycled at about the same time.
    /// </summary>
    void HideExternalPlayer();

    /// <summary>A video's frames now go to the video texture, while the page texture keeps its last picture.</summary>
    void ShowExternalPlayer();
}
