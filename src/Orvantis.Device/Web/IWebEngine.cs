namespace Orvantis.Device;

/// <summary>
/// The web engine: one session per tab, of which the active one is drawn into the page texture and takes the input.
/// Every call returns at once, and calls take effect in the order they were made.
/// </summary>
public interface IWebEngine
{
    /// <summary>Starts the engine, which then reports that it is ready, or why it is not. No session exists yet.</summary>
    /// <param name="initUrl">What a session opens when it is given no address.</param>
    /// <param name="pageTexture">Told of the texture that shows the active page.</param>
    /// <param name="videoTexture">Told of the texture that shows a page's video while it plays outside the page.</param>
    void InitConfiguration(int width, int height, string initUrl, string textureBridgeId, IPageListener pageListener,
        ISessionListener sessionListener, IWebEngineListener lifecycleListener, IDeviceTexturePool pool,
        ITextureIdListenerWrapperProxy pageTexture, ITextureIdListenerWrapperProxy videoTexture);

    void ShutdownRuntime();

    /// <summary>Opens a session, makes it the active one and loads the address.</summary>
    void StartNewSessionAsync(int sessionId, string explicitUrl);

    /// <summary>The same, for a session that asks sites for their desktop pages.</summary>
    void StartNewDesktopSessionAsync(int sessionId, string explicitUrl);

    IPageInput GetInputInteraction();

    IPageDelegate GetDelegateBridge();

    /// <summary>Takes what the user typed: a bare host name gets https, and words go to the search address.</summary>
    void LoadUrl(string url);

    void Back();

    void Forward();

    void SetActiveSessionId(int sessionToAwake);

    /// <summary>Ends a session. An id that has none is ignored.</summary>
    void KillSession(int sessionId);

    /// <summary>Forgets the visited pages, and with them the way back and forward in every session.</summary>
    void PurgeHistory();

    /// <summary>What is loaded while this is on is kept nowhere, and reported as no visit.</summary>
    void SetPrivateBrowsing(bool value);

    /// <summary>Answers <see cref="IPageListener.RequestTextureAttachment"/>: the video stays in its page.</summary>
    void SetTextureAttachmentKeepGecko(int handle);

    /// <summary>
    /// Answers <see cref="IPageListener.RequestTextureAttachment"/>: the video's frames go to the video texture.
    /// </summary>
    void SetTextureAttachmentUseExternal(int handle);

    /// <summary>Forgets the last answer, so that the video now playing asks again.</summary>
    void SetTextureAttachmentEntry();
}
