using System.ComponentModel;
using PuppeteerSharp;

namespace Orvantis.Desktop;

/// <summary>
/// One run of headless Chromium. It is driven over a pipe and exits when that closes, so it cannot outlive this process.
/// </summary>
sealed class Chromium : IDisposable
{
    const string Tag = nameof(Chromium);

    static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(30);

    static readonly string[] Names = ["chromium", "chromium-browser", "google-chrome", "google-chrome-stable"];

    static readonly string[] Switches =
    [
        "--headless", "--no-startup-window", "--no-first-run", "--disable-quic", "--disable-sync",
        "--disable-background-networking", "--disable-component-update",
        "--disable-component-extensions-with-background-pages", "--disable-default-apps",
        "--disable-breakpad", "--password-store=basic", "--deny-permission-prompts", "--disable-print-preview",
        "--force-color-profile=srgb",
        // A page that is shown again from this cache would not report itself anew.
        "--disable-back-forward-cache",
        // The hub has the media keys, and the rest would call on outside services.
        "--disable-features=HardwareMediaKeyHandling,Translate,OptimizationHints,MediaRouter,"
            + "AutofillServerCommunication,NetworkTimeServiceQuerying",
        // No switch stops it from asking for accounts and for updates, so it asks at a port to which it refuses to connect.
        "--gaia-url=http://127.0.0.1:9", "--component-updater=url-source=http://127.0.0.1:9",
    ];

    readonly IBrowser _browser;

    Chromium(IBrowser browser, DevTools tools, string userAgent)
    {
        (_browser, Tools) = (browser, tools);
        UserAgent = userAgent.Replace("HeadlessChrome", "Chrome");
        RefuseDownloads(null);
    }

    /// <summary>Ends when Chromium does.</summary>
    public DevTools Tools { get; }

    /// <summary>That of Chromium on a desktop.</summary>
    public string UserAgent { get; }

    public int ProcessId => _browser.Process.Id;

    /// <summary>The executable that the setting names or, when that is empty, the first on PATH.</summary>
    public static string? Find(string setting) =>
        (setting.Length > 0 ? [setting] : Names).Select(Programs.Find).FirstOrDefault(path => path is not null);

    /// <summary>Gives null, and logs why, when it will not start.</summary>
    public static async Task<Chromium?> Launch(string executable, ChromiumProfile profile, EngineThread thread)
    {
        var launch = Task.Run(() =>
        {
            profile.Prepare();
            return Puppeteer.LaunchAsync(Options(executable, profile));
        });
        try
        {
            var browser = await launch.WaitAsync(LongestStart);
            var tools = new DevTools(await browser.CreateCDPSessionAsync(), thread);
            browser.Disconnected += (_, _) => thread.Post(tools.End);
            return new(browser, tools, await browser.GetUserAgentAsync());
        }
        catch (Exception error)
            when (error is PuppeteerException or ProcessException or Win32Exception or TimeoutException
                || DataFolder.IsFileError(error))
        {
            Log.Error($"Chromium would not start: {error.Message}");
            _ = launch.ContinueWith(late => Kill(late.Result), TaskContinuationOptions.OnlyOnRanToCompletion);
            return null;
        }
    }

    /// <summary>Makes a context whose cookies, cache and storage live in memory only.</summary>
    public async Task<string?> CreatePrivateContext()
    {
        var context = (await Tools.Ask("Target.createBrowserContext")).Field("browserContextId")?.GetString();
        if (context is not null) RefuseDownloads(context);
        return context;
    }

    /// <summary>Lets Chromium save its cookies and exit.</summary>
    public async Task Close()
    {
        Tools.Send("Browser.close");
        await Task.WhenAny(_browser.Process.WaitForExitAsync(), Task.Delay(TimeSpan.FromSeconds(3)));
        Dispose();
    }

    public void Dispose() => Kill(_browser);

    static PuppeteerSharp.LaunchOptions Options(string executable, ChromiumProfile profile)
    {
        List<string> arguments = [.. Switches, $"--user-data-dir={profile.Folder}"];
        // Chromium's sandbox refuses to run as root.
        if (Environment.IsPrivilegedProcess) arguments.Add("--no-sandbox");
        if (!Directory.Exists("/dev/dri")) arguments.Add("--disable-gpu");
        return new()
        {
            ExecutablePath = executable,
            Pipe = true,
            // The library's own switches are for test robots: they mute the sound and let every popup through.
            IgnoreDefaultArgs = true,
            Args = [.. arguments],
            UserDataDir = profile.Folder,
            // Pages are driven through sessions of our own.
            TargetFilter = target => target.Type == TargetType.Browser,
            WaitForInitialPage = false,
        };
    }

    static void Kill(IBrowser browser)
    {
        // The library also lets go by itself when Chromium exits, and the two can cross.
        Tolerate(browser.Disconnect);
        Tolerate(() =>
        {
            if (!browser.Process.HasExited) browser.Process.Kill(entireProcessTree: true);
        });

        static void Tolerate(Action ending)
        {
            try
            {
                ending();
            }
            catch (Exception error) when (error is InvalidOperationException or AggregateException)
            {
                OvLog.d(Tag, $"Ended by itself: {error.Message}");
            }
        }
    }

    void RefuseDownloads(string? browserContextId) =>
        Tools.Send("Browser.setDownloadBehavior", new { behavior = "deny", browserContextId });
}
