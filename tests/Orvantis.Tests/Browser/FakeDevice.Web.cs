/*
 * Stands in for the web engine and for a video on a page, so that tests run without a real
 * browser. The hub gets the engine from CreateWebEngine and hands over its listeners in
 * InitConfiguration. From then on each call is noted as a line of text in Calls, and starting a
 * session or loading an address goes on to Visit, which reports a whole page load back to those
 * listeners. Tests read the lines, and use the same listeners to report events of their own.
 * FakeMediaElement keeps its state in settable properties and notes no calls.
 */
namespace Orvantis.Tests;

public sealed partial class FakeDevice
{
    public FakeWebEngine Web { get; } = new();

    /// <summary>
    /// Hands out the one engine of this device, so Web is the very object that the hub drives.
    /// </summary>
    public IWebEngine CreateWebEngine() => Web;
}

/// <summary>Records its calls. A page loads at once, and is titled after the end of its address.</summary>
public sealed class FakeWebEngine : IWebEngine, IPageInput, IPageDelegate
{
    ISessionListener _sessions = null!;
    int _active;
    bool _isPrivate;

    public List<string> Calls { get; } = [];

    /// <summary>While this is off, the engine never becomes ready.</summary>
    public bool Starts { get; set; } = true;

    /// <summary>While this is off, a load begins and never ends.</summary>
    public bool Loads { get; set; } = true;

    /// <summary>While this is off, the end of a session is not reported.</summary>
    public bool Kills { get; set; } = true;

    /// <summary>
    /// Null until InitConfiguration has run, as are the other listeners, so a test must open the
    /// browser before it reports anything.
    /// </summary>
    public IPageListener Page { get; private set; } = null!;

    public IWebEngineListener Lifecycle { get; private set; } = null!;

    public ITextureIdListenerWrapperProxy VideoTexture { get; private set; } = null!;

    /// <summary>The calls made since this was last asked.</summary>
    public string[] TakeCalls()
    {
        string[] calls = [.. Calls];
        Calls.Clear();
        return calls;
    }

    public void Visit(string url) => FakeDevice.OnDeviceThread(() =>
    {
        var title = $"Page {url.Split('/')[^1]}";
        Page.OnPageStart(url);
        Page.OnLocationChange(url);
        Page.SetPageTitle(title);
        Page.OnProgressChange(_active, Loads ? 100 : 99);
        if (!Loads) return;
        if (!_isPrivate) Page.OnVisited(url, title);
        Page.OnPageStop(true);
    });

    public void InitConfiguration(int width, int height, string initUrl, string textureBridgeId, IPageListener pageListener,
        ISessionListener sessionListener, IWebEngineListener lifecycleListener, IDeviceTexturePool pool,
        ITextureIdListenerWrapperProxy pageTexture, ITextureIdListenerWrapperProxy videoTexture)
    {
        (Page, _sessions, Lifecycle, VideoTexture) = (pageListener, sessionListener, lifecycleListener, videoTexture);
        Calls.Add($"init {width}x{height} {initUrl}");
        // The call is noted and the listeners are kept even when the engine does not start, so a
        // test can still report a failure through Lifecycle.
        if (!Starts) return;
        pageTexture.Ready(1);
        FakeDevice.OnDeviceThread(Lifecycle.OnBrowserReady);
    }

    public void ShutdownRuntime() => Calls.Add("shutdown");

    public void StartNewSessionAsync(int sessionId, string explicitUrl) => Start("start", sessionId, explicitUrl);

    public void StartNewDesktopSessionAsync(int sessionId, string explicitUrl) => Start("desktop", sessionId, explicitUrl);

    /// <summary>
    /// The engine is its own input and delegate, which puts touches, texts and page calls into one
    /// list in the order they were made.
    /// </summary>
    public IPageInput GetInputInteraction() => this;

    public IPageDelegate GetDelegateBridge() => this;

    public void LoadUrl(string url)
    {
        Calls.Add($"load {url}");
        Visit(url);
    }

    public void Back() => Calls.Add("back");

    public void Forward() => Calls.Add("forward");

    public void SetActiveSessionId(int sessionToAwake)
    {
        Calls.Add($"switch {sessionToAwake}");
        // Sets the active session before the listener hears of it, so a later Visit reports its
        // progress for the right tab.
        _sessions.OnActiveSessionIdChanged(_active = sessionToAwake);
    }

    public void KillSession(int sessionId)
    {
        Calls.Add($"kill {sessionId}");
        // The call is noted in every case, but only a positive id is reported as ended, and only
        // while Kills is on.
        if (sessionId > 0 && Kills) _sessions.OnSessionKilled(sessionId);
    }

    public void PurgeHistory() => Calls.Add("purge");

    /// <summary>
    /// Sets the flag while it writes the line; from then on Visit reads it to decide whether to
    /// report the visit.
    /// </summary>
    public void SetPrivateBrowsing(bool value) => Calls.Add($"private {_isPrivate = value}");

    public void SetTextureAttachmentKeepGecko(int handle) => Calls.Add($"keep {handle}");

    public void SetTextureAttachmentUseExternal(int handle) => Calls.Add($"external {handle}");

    public void SetTextureAttachmentEntry() => Calls.Add("entry");

    public void SendTouchDownEvent(float x, float y) => Calls.Add($"down {x:F0} {y:F0}");

    public void SendTouchUpEvent(float x, float y) => Calls.Add($"up {x:F0} {y:F0}");

    /// <summary>
    /// Fractions are written the invariant way, so that "0.2" reads the same under every culture.
    /// The touches above are rounded to whole pixels.
    /// </summary>
    public void SendScrollEvent(float scrollX, float scrollY) =>
        Calls.Add(FormattableString.Invariant($"scroll {scrollX} {scrollY}"));

    public void SendTextAndCloseInput(string text) => Calls.Add($"text {text}");

    public void CloseInput() => Calls.Add("no text");

    public void SendPopupRequestComplete(int requestId, bool popupAllowed) => Calls.Add($"popup {requestId} {popupAllowed}");

    void Start(string kind, int sessionId, string url)
    {
        Calls.Add($"{kind} {sessionId} {url}");
        // The session is made active before its page is visited, because Visit reports progress
        // for the active one.
        _sessions.OnActiveSessionIdChanged(_active = sessionId);
        Visit(url);
    }
}

public sealed class FakeMediaElement(long id, double duration) : IMediaElement
{
    public MediaPlaybackState State { get; set; } = MediaPlaybackState.Playing;

    public MediaReadyState ReadyState { get; set; } = MediaReadyState.HaveEnoughData;

    public double Time { get; set; }

    public double Volume { get; set; } = 1;

    public bool IsMuted { get; set; }

    /// <summary>Whether it was muted when it was last told to play.</summary>
    public bool WasStartedMuted { get; private set; }

    public long GetVideoId() => id;

    /// <summary>
    /// Keeps the muting of this moment, so a test can tell that a video was started muted even
    /// after it has been unmuted.
    /// </summary>
    public void Play() => (State, WasStartedMuted) = (MediaPlaybackState.Playing, IsMuted);

    // As in a real engine, the state follows a little later.
    public void Pause() => AsyncManager.WaitFor(0.1f).Then(() => { State = MediaPlaybackState.Pause; });

    public void Seek(double time) => Time = time;

    public void SetVolume(double volume) => Volume = volume;

    public void SetMuted(bool muteState) => IsMuted = muteState;

    public double GetCurrentTime() => Time;

    public double GetVolume() => Volume;

    public double GetDuration() => duration;

    public float GetFrameWidth() => 640;

    public float GetFrameHeight() => 480;

    public bool GetMuted() => IsMuted;

    public MediaReadyState GetReadyState() => ReadyState;

    public MediaPlaybackState GetPlaybackState() => State;
}
