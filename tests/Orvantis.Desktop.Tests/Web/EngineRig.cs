/*
 * Runs a real ChromiumEngine and stands in for the listeners that the engine talks to. A test acts
 * through Open, Load, Tap or the engine itself; the answers come back through the listener
 * methods, which queue them as short strings or, for videos, keep the element. Expect and
 * ShouldShow wait for those answers by way of Until, which polls a condition and gives the texture
 * pool its turn to render between two looks. Log.Sink and Log.UnhandledException belong to the
 * whole process, so the constructor hooks into them and Dispose lets go again.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text;
using Silk.NET.OpenGL;

namespace Orvantis.Desktop.Tests;

/// <summary>
/// The real web engine without the hub: a site to visit, a record of what it reports, and its textures' pixels.
/// </summary>
sealed class EngineRig : IPageListener, ISessionListener, IWebEngineListener, IDisposable
{
    readonly CallbackThread _callbacks = new("Test callbacks");
    readonly ConcurrentQueue<string> _reports = new(), _log = new();
    readonly ConcurrentQueue<Exception> _unhandled = new();
    /// <summary>
    /// Keyed by GetVideoId, so a second report of the same video replaces its entry.
    /// </summary>
    readonly ConcurrentDictionary<long, IMediaElement> _media = new();
    /// <summary>
    /// A field initializer runs before the constructor's body, so this still catches the sink that
    /// was there before the rig's own.
    /// </summary>
    readonly Action<LogLevel, string> _previousSink = Log.Sink;
    readonly DesktopHost _host;
    readonly GlTexturePool _pool;

    public EngineRig(string chromiumPath = "")
    {
        VirtualDisplay.Use();
        // Set before the host and the engine are created, so that both start with the test's own
        // home.
        foreach (var (name, value) in Home.Variables) Environment.SetEnvironmentVariable(name, value);
        (Log.Sink, OvLog.IsVerbose) = ((_, line) => _log.Enqueue(line), true);
        Log.UnhandledException += _unhandled.Enqueue;
        _host = new(new());
        _pool = new(_host.Window.Gl, _host.Window.IsSoftware, _callbacks);
        (Page, Video) = (new(_host.Window.Gl), new(_host.Window.Gl));
        Engine = new(Site.Settings with { ChromiumPath = chromiumPath }, Home["profile"]);
        // From here on the engine can call back, so the fields and screens that the listener
        // methods use must exist by now. The page's size, 1024 by 512, is also what Tap's default
        // point relies on.
        Engine.InitConfiguration(1024, 512, Site["/"], "BROWSER_DISPLAY", this, this, this, _pool, Page, Video);
    }

    public WebSite Site { get; } = new();

    public ChromiumEngine Engine { get; }

    public UserHome Home { get; } = new();

    public Screen Page { get; }

    public Screen Video { get; }

    /// <summary>What has been reported since the last <see cref="Forget"/>, such as "title Start".</summary>
    public IReadOnlyCollection<string> Reports => _reports;

    public ICollection<IMediaElement> Media => _media.Values;

    /// <summary>The number of the last question about a popup or a video.</summary>
    public int RequestId { get; private set; }

    /// <summary>
    /// Looks at the condition first, so one that already holds returns without rendering. Otherwise
    /// it tries again about every 10 ms and fails after 40 seconds, naming the condition by its
    /// source text unless the caller gives a better name.
    /// </summary>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            // Fails at once on an unhandled exception, instead of hiding it behind a timeout.
            Assert.Empty(_unhandled);
            Assert.True(
                clock.Elapsed.TotalSeconds < 40, $"Waited in vain for: {what}\n{string.Join('\n', _reports.Concat(_log))}");
            // The pool renders nowhere else in the rig, so a condition about pixels depends on
            // this call to see a new frame.
            _pool.Render();
        }
    }

    /// <summary>
    /// Matches whole strings, in whatever order they came. Reports stay in the queue, so a second
    /// Expect("where") returns at once unless Forget was called in between.
    /// </summary>
    public void Expect(params string[] reports)
    {
        foreach (var report in reports) Until(() => _reports.Contains(report), report);
    }

    public void Forget() => _reports.Clear();

    public void Open(int sessionId, string url)
    {
        // Cleared before the engine starts, or the "stop True" of an earlier page would end the
        // wait below.
        Forget();
        Engine.StartNewSessionAsync(sessionId, url);
        Expect("stop True");
    }

    /// <summary>
    /// The flag is formatted just as OnPageStop does it, so false waits for "stop False".
    /// </summary>
    public void Load(string url, bool succeeds = true)
    {
        Forget();
        Engine.LoadUrl(url);
        Expect($"stop {succeeds}");
    }

    public void ShouldShow(Color colour) => Until(() => Page.Is(colour, 0.5f, 0.5f), $"the page to be {colour}");

    /// <summary>
    /// The default is the middle of the page. Returns without waiting, and what is reported
    /// afterwards can be told from what came before, as the queue was emptied first.
    /// </summary>
    public void Tap(float x = 512, float y = 256)
    {
        Forget();
        Engine.SendTouchDownEvent(x, y);
        Engine.SendTouchUpEvent(x, y);
    }

    /// <summary>Stops the engine, and gives the files in the user's home that hold a text.</summary>
    public IEnumerable<string> FilesLeftWith(string text)
    {
        // The engine has to stop before the search, so that it no longer writes to the files.
        Engine.Dispose();
        // The files are read as the result is enumerated, so do that while the home exists.
        // Latin-1 turns each byte into one character, which lets binary files be searched, and
        // dropping the zero bytes also finds plain letters stored as UTF-16.
        return Directory.GetFiles(Home.Variables["HOME"], "*", SearchOption.AllDirectories)
            .Where(file => new FileInfo(file).LinkTarget is null
                && File.ReadAllText(file, Encoding.Latin1).Replace("\0", "").Contains(text));
    }

    public void Dispose()
    {
        // The engine goes first, because it uses the pool, the screens and the listeners.
        Engine.Dispose();
        _pool.Dispose();
        _callbacks.Dispose();
        _host.Dispose();
        Site.Dispose();
        Home.Dispose();
        Log.UnhandledException -= _unhandled.Enqueue;
        Log.Sink = _previousSink;
        // Comes last, so that a failure here leaves nothing undisposed.
        Assert.Empty(_unhandled);
    }

    public void OnBrowserReady() => _reports.Enqueue("ready");

    public void OnFailure(WebEngineFailure failure) => _reports.Enqueue($"failure {failure}");

    public void OnActiveSessionIdChanged(int sessionId) => _reports.Enqueue($"active {sessionId}");

    public void OnSessionKilled(int sessionId) => _reports.Enqueue($"killed {sessionId}");

    public void OnLocationChange(string url) => _reports.Enqueue($"location {url}");

    public void SetCanGoForward(bool canGoForward) => _reports.Enqueue($"forward {canGoForward}");

    public void SetCanGoBack(bool canGoBack) => _reports.Enqueue($"back {canGoBack}");

    /// <summary>
    /// Returning false refuses the load; the tests use this one path to see that no request is then
    /// sent.
    /// </summary>
    public bool OnLoadRequest(string uri, string triggerUri, int target, bool redirect) =>
        !uri.EndsWith("/forbidden", StringComparison.Ordinal);

    public void OnPageStop(bool isSuccessful) => _reports.Enqueue($"stop {isSuccessful}");

    public void OnPageStart(string url) => _reports.Enqueue($"start {url}");

    public void OnProgressChange(int sessionId, int progressPercent) =>
        _reports.Enqueue($"progress {sessionId} {progressPercent}");

    public void SetInsecureConnection(bool isInsecure) { }

    public void SetFullscreen(bool isFullScreen) => _reports.Enqueue($"fullscreen {isFullScreen}");

    public void SetPageTitle(string title) => _reports.Enqueue($"title {title}");

    public void OnMediaAdd(IMediaElement element) => _media[element.GetVideoId()] = element;

    public void OnMediaRemove(IMediaElement element) => _media.TryRemove(element.GetVideoId(), out _);

    public void OnTrackerBlocked(string uri, int categories) { }

    public void ShowKeyboard() => _reports.Enqueue("keyboard");

    public void HideKeyboard() { }

    public void UpdateSelection(int selectionStart, int selectionEnd, int compositionStart, int compositionEnd) { }

    public void ShowPopupRequest(string targetUrl, int requestId) => Ask($"popup {targetUrl}", requestId);

    public void OnVisited(string url, string title) => _reports.Enqueue($"visited {url} {title}");

    public void RequestTextureAttachment(int handleId) => Ask("where", handleId);

    public void HideExternalPlayer() => _reports.Enqueue("hide player");

    public void ShowExternalPlayer() => _reports.Enqueue("show player");

    void Ask(string question, int id)
    {
        // Set before the question is queued, so that a test which has seen the question reads the
        // number that belongs to it.
        RequestId = id;
        _reports.Enqueue(question);
    }

    public sealed class Screen(GL gl) : ITextureIdListenerWrapperProxy
    {
        /// <summary>
        /// Zero stands for no picture: Recycle sets it, and OpenGL gives no texture that name.
        /// </summary>
        volatile int _name;

        public bool IsReady => _name != 0;

        /// <summary>
        /// Measured by Is, so it is the size at the last look and (0, 0) before the first.
        /// </summary>
        public (int Width, int Height) Size { get; private set; }

        public void Ready(int textureId) => _name = textureId;

        public void Recycle() => _name = 0;

        /// <summary>The place is a fraction of the picture, from its top left.</summary>
        public bool Is(Color colour, float x, float y)
        {
            // Reads the field once, so a Recycle in the middle cannot change the name that is used
            // below.
            if (_name is not (> 0 and var name)) return false;
            gl.BindTexture(TextureTarget.Texture2D, (uint)name);
            gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureWidth, out int width);
            gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureHeight, out int height);
            var pixels = new byte[width * height * 4];
            gl.GetTexImage<byte>(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            Size = (width, height);
            // The vertical place is turned over, since OpenGL's first row is the bottom one. In a
            // picture of 1024 by 512, the top left (0, 0) becomes column 0 of row 511, and the
            // middle becomes column 511 of row 255.
            return new Screenshot(new(width, height, pixels))
                .Is(colour, (int)(x * (width - 1)), (int)((1 - y) * (height - 1)), tolerance: 0.2f);
        }
    }
}
