/*
 * Uses the browser as a user would: a WindowedHub is started with the local site as its start
 * page, and the tests tap, type and look around in it. Pages are told apart by plain colours,
 * which are read from screenshots, while titles and addresses are read from the lists. Loading and
 * drawing go on beside the test, so nearly every step waits for its effect before the next. One
 * test starts the hub as a process of its own, to kill it.
 */
using Orvantis.WebBrowser;
using static Orvantis.Desktop.Tests.Paint;

namespace Orvantis.Desktop.Tests;

/// <summary>The browser in the real window, on real Chromium.</summary>
public sealed class BrowserJourneyTests : IDisposable
{
    readonly WebSite _site = new();

    public void Dispose() => _site.Dispose();

    [Fact]
    public void A_user_types_an_address_follows_a_link_scrolls_sends_a_form_and_goes_back()
    {
        // The link covers the upper left quarter and the rest stays red. Taps on the page count y
        // from the bottom, so (0.3, 0.7) hits the link; screenshot pixels count from the top.
        _site.Page("/a", "Links", "red", "<a href=/long style='position:fixed;inset:0 50% 50% 0;background:lime'></a>");
        _site.Page("/long", "Long", "blue", """
            <div style='height:900px'></div>
            <form action=/sent style='display:flex;height:512px'>
                <input name=who style='flex:1;border:0;background:yellow'><button style='flex:1;border:0;background:lime'>Send</button>
            </form>
            """);
        _site.Page("/sent", "Thanks", "white");
        using var hub = OpenBrowser();

        hub.Tap("AddressBar");
        // The address is typed without its scheme, which the browser has to add.
        hub.Type(_site["/a"]["http://".Length..]);
        hub.Submit();
        hub.ShouldShow("Links");
        ShouldSee(hub, Lime, 400, 250);
        ShouldSee(hub, Red, 400, 470);
        hub.Tap("Page", new(0.3f, 0.7f));
        hub.ShouldShow(_site["/long"]);
        ShouldSee(hub, Blue);

        // Looking near the bottom edge scrolls down to the form and near the top edge back up.
        // Going both ways and down again shows that each direction works.
        ScrollUntil(hub, 0.1f, Lime);
        ScrollUntil(hub, 0.9f, Blue);
        ScrollUntil(hub, 0.1f, Lime);
        // With the form in view, its left half is the text field and its right half the button.
        hub.Tap("Page", new(0.3f, 0.3f));
        hub.Type("me");
        hub.Submit();
        hub.Tap("Page", new(0.7f, 0.3f));
        hub.ShouldShow("Thanks");
        Assert.Contains("/sent?who=me", _site.Requests);

        // Twice, because the form's answer and the long page both lie after the first page.
        hub.Tap("PageBack");
        hub.Tap("PageBack");
        ShouldSee(hub, Red, 400, 470);
        hub.Tap("PageForward");
        hub.Until(() => hub.Shows(_site["/long"]) && Rows<BrowserTabsListView>(hub) is [{ TitleTextElement.Text: "Long" }]);
    }

    [Fact]
    public void Tabs_and_history_are_there_again_after_a_restart()
    {
        _site.Page("/", "Start", "red", "<a class=cover href=/1></a>");
        for (var i = 1; i <= 8; i++) _site.Page($"/{i}", $"Stop {i}", "blue", $"<a class=cover href=/{i + 1}></a>");
        using var home = new UserHome();
        // Disposing of the first hub ends it before the second opens the same home.
        using (var hub = OpenBrowser(home))
        {
            ShouldSee(hub, Red);
            for (var i = 1; i <= 8; i++)
            {
                // A page takes no input until it has been drawn.
                hub.Until(() =>
                {
                    // The log is checked before each tap, so tapping stops once the request is in
                    // and does not run on through the next page's link.
                    if (!_site.Requests.Contains($"/{i}")) hub.Tap("Page");
                    return _site.Requests.Contains($"/{i}");
                });
                // The newest visit comes first. Waiting for its title makes sure it is in the
                // history before the next link is followed.
                hub.Until(() => Titles<BrowserHistoryListView>(hub)[0].Contains($"Stop {i}"));
            }
            for (var tabs = 2; tabs <= 3; tabs++)
            {
                hub.Tap("NewTab");
                // The first tab still shows Stop 8, so with two tabs one is called Start, and with
                // three, two are.
                hub.Until(() => Titles<BrowserTabsListView>(hub).Count(title => title.Contains("Start")) == tabs - 1);
            }
            ShouldSee(hub, Red);
            hub.Tap(Rows<BrowserTabsListView>(hub)[0].EnterButton);
            ShouldSee(hub, Blue);
            // Closing the middle one of three tabs leaves /8 and one start page, which is what the
            // restarted hub must show.
            hub.Tap(Rows<BrowserTabsListView>(hub)[1].CloseButton);
            hub.Until(() => Rows<BrowserTabsListView>(hub).Length == 2);
        }

        using (var hub = OpenBrowser(home))
        {
            // The first tab was the selected one, so its blue page has to be in front again.
            ShouldSee(hub, Blue);
            Assert.Equal([_site["/8"], _site["/"]], Rows<BrowserTabsListView>(hub).Select(row => row.UrlTextElement.Text));
            // The first visit is not among the rows shown at first, so older ones are fetched
            // until it is the last row.
            hub.Tap("OlderHistory");
            hub.Until(() => Titles<BrowserHistoryListView>(hub)[^1].Contains("Start"));
            hub.Tap(Rows<BrowserHistoryListView>(hub)[^1].EnterButton);
            ShouldSee(hub, Red);

            hub.Tap("Clear");
            hub.ShouldShow("The pages you visit");
        }
    }

    [Fact]
    public void The_window_says_what_to_install_without_chromium()
    {
        using var hub = WindowedHub.Start(settings: _site.Settings with { ChromiumPath = "/no/such/chromium" });
        hub.Tap("Browser");
        hub.ShouldShow("Install the package chromium");
        hub.ScreenshotAtRest("browser-missing");
        hub.Back();
        hub.ShouldBeIn("MainWindow");
    }

    [Fact]
    public void A_crash_gives_a_message_until_the_next_load()
    {
        _site.Page("/", "Start", "red");
        using var hub = OpenBrowser();
        ShouldSee(hub, Red);

        Processes.Kill(hub.App.Device.WebEngine!.ProcessId!.Value);
        hub.ShouldShow("stopped working");
        // The page turns lime while Chromium is dead, so seeing lime proves a new load and not the
        // old picture.
        _site.Page("/", "Start", "lime");
        hub.Tap(Rows<BrowserHistoryListView>(hub)[0].EnterButton);
        ShouldSee(hub, Lime);
        hub.ShouldNotShow("stopped working");
    }

    [Fact]
    public void Chromium_does_not_outlive_a_killed_hub()
    {
        using var home = new UserHome();
        using var app = new AppProcess(home, ["--window", "browser"], new() { ["ORVANTIS_BrowserStartUrl"] = _site["/"] });
        app.Until(() => _site.Requests.Contains("/"));
        // The processes are gathered while the hub lives, since children of a dead process can no
        // longer be found through it.
        var chromium = Processes.Descendants(app.Process.Id).FindAll(id => Processes.CommandLine(id).Contains("chromium"));
        // Chromium is steered through a pipe, so there is no debugging port that other programs
        // could connect to.
        Assert.Contains(chromium, id => Processes.CommandLine(id).Contains("--remote-debugging-pipe"));
        Assert.DoesNotContain(chromium, id => Processes.CommandLine(id).Contains("--remote-debugging-port"));

        // KILL cannot be caught, so the hub has no chance to end Chromium itself. A process
        // without a command line counts as gone.
        app.Signal("KILL");
        app.Until(() => chromium.TrueForAll(id => Processes.CommandLine(id).Length == 0));
    }

    static void ShouldSee(WindowedHub hub, Color colour, int x = 700, int y = 300)
    {
        // Faces straight ahead first, as the pixel positions fit the page only from there.
        hub.Look(0, 0);
        hub.Until(() => hub.Screenshot().Is(colour, x, y, tolerance: 0.3f), $"the page to be {colour} at {x},{y}");
    }

    /// <summary>
    /// Each try looks at the edge for 20 steps, then ahead again to check the colour, and repeats
    /// until it matches.
    /// </summary>
    static void ScrollUntil(WindowedHub hub, float edge, Color colour) => hub.Until(() =>
    {
        hub.LookAt("Page", new(0.5f, edge));
        hub.Step(20);
        hub.Look(0, 0);
        return hub.Screenshot().Is(colour, 700, 300, tolerance: 0.3f);
    });

    static BrowserTabsListItemView[] Rows<TList>(WindowedHub hub) where TList : BrowserListView =>
        [.. hub.Find<TList>().SceneObject.GetAllInChildren<BrowserTabsListItemView>()];

    /// <summary>
    /// An empty list gives one empty title, so [0] and [^1] are valid before the first row appears.
    /// </summary>
    static string[] Titles<TList>(WindowedHub hub) where TList : BrowserListView =>
        [.. Rows<TList>(hub).Select(row => row.TitleTextElement.Text).DefaultIfEmpty("")];

    WindowedHub OpenBrowser(UserHome? home = null)
    {
        var hub = WindowedHub.Start(home, settings: _site.Settings);
        hub.Tap("Browser");
        hub.Look(0, 0);
        // Returns once the start page is in the history, so tests can rely on a first row. The
        // caller disposes of the hub.
        hub.Until(() => hub.Shows(_site["/"]) && Titles<BrowserHistoryListView>(hub) is not [""]);
        return hub;
    }
}
