/*
 * Drives the browser window as a user would, by looking, tapping and typing, while Report plays
 * the engine's part. The outcome is read in two places: the call list of the fake engine and what
 * the hub shows. OpenBrowser empties that list, so later assertions see only the calls a test
 * caused itself. The last test needs no browser and runs the event carriers in a bare sandbox.
 */
using Orvantis.WebBrowser;

namespace Orvantis.Tests;

public class BrowserWindowTests : BrowserRig
{
    [Fact]
    public void The_engine_starts_on_first_use_and_a_typed_address_loads_in_the_active_tab()
    {
        Assert.Empty(Web.Calls);
        Hub.Tap("Browser");
        Hub.ShouldShow("Page start");

        Hub.Tap("AddressBar");
        Hub.CancelText();
        Hub.Tap("AddressBar");
        Hub.Type("a b");
        Hub.Submit();
        Hub.ShouldShow("Page a b");
        Hub.Tap("PageBack");
        Hub.Tap("PageForward");
        Report(page => page.ShowPopupRequest("http://popup", 3));
        // Quitting comes before the assertion so that the shutdown is in the list too. The first
        // text was cancelled, which is why only one load is expected.
        Quit();

        Assert.Equal(
            [$"init 1024x512 {StartUrl}", $"start 1 {StartUrl}", "load a b", "back", "forward", "popup 3 True", "shutdown"],
            Web.Calls.Where(call => !call.StartsWith("scroll")));
    }

    [Fact]
    public void The_page_takes_taps_but_no_dwell_and_scrolls_near_its_edges()
    {
        OpenBrowser();
        Hub.Tap();
        Hub.Dwell("Page", at: new(0.25f, 0.75f));
        Hub.Tap();
        // The page is 1024 by 512 and its y runs downwards, while the place looked at is measured
        // upwards: (0.25, 0.75) becomes 256 and (1 - 0.75) * 512 = 128. The dwell adds no call of
        // its own.
        Assert.Equal(["down 512 256", "up 512 256", "down 256 128", "up 256 128"], Web.TakeCalls());

        // The first two places lie near a side as well as near the top or bottom, and there only
        // the vertical scroll is sent. One scroll is sent per step, so two steps give two equal
        // calls.
        foreach (var (x, y, step) in
            new[] { (0.1f, 0.9f, "0 0.2"), (0.9f, 0.15f, "0 -0.2"), (0.1f, 0.5f, "-0.2 0"), (0.9f, 0.5f, "0.2 0") })
        {
            Hub.LookAt("Page", at: new(x, y));
            // Drops whatever was scrolled while the head was still turning.
            Web.TakeCalls();
            Hub.Step(2);
            Assert.Equal([$"scroll {step}", $"scroll {step}"], Web.TakeCalls());
        }
    }

    [Fact]
    public void A_field_of_the_page_gets_only_the_text_that_was_typed_for_it()
    {
        OpenBrowser();
        Report(page => page.ShowKeyboard());
        Hub.Type("hi");
        Hub.Submit();
        Report(page => page.ShowKeyboard());
        Hub.CancelText();

        // The page asks for the keyboard while the address bar has it, so it is told at once that
        // there is no text, and the x becomes an address. After Back the window is gone and the
        // page gets the same answer.
        Hub.Tap("AddressBar");
        Report(page => page.ShowKeyboard());
        Hub.Type("x");
        Hub.Submit();
        Hub.Back();
        Report(page => page.ShowKeyboard());

        Assert.Equal(["text hi", "no text", "no text", "load x", "no text"], Web.Calls.Where(call => !call.StartsWith("scroll")));
        Hub.ShouldShow("My Videos");
    }

    [Fact]
    public void Back_closes_the_tutorial_before_the_window()
    {
        Start();
        Preferences.Set(TutorialOnceOpenChecker.PreferenceKey, "[]");
        Hub.Tap("Browser");
        Hub.ShouldShow("Find your way");

        Hub.Service<Navigation>().Back();

        Hub.ShouldNotShow("Find your way");
        Assert.Equal("BrowserWindow", Hub.TopWindow);
    }

    [Fact]
    public void The_brightness_stops_at_both_ends()
    {
        OpenBrowser();
        var material = Hub.Find<BrowserInputInteraction>().SceneObject.Get<RawImage>()!.Material!;
        // The rows build on each other. One tap is worth 0.05, so the first goes from 0.8 to 0.75.
        // Of the next 17 taps 15 reach 0 and two change nothing; two taps up give 0.1, and of the
        // last 20 the first 18 reach 1.
        foreach (var (button, taps, expected) in
            new[] { ("Darker", 1, 0.75f), ("Darker", 17, 0), ("Brighter", 2, 0.1f), ("Brighter", 20, 1) })
        {
            for (var i = 0; i < taps; i++) Hub.Tap(button);
            Assert.Equal(expected, material.GetFloat("_Brightness"), 0.001f);
        }
    }

    [Fact]
    public void The_loading_plane_stays_until_its_own_tab_has_loaded_and_a_checked_address_closes_tab_and_window()
    {
        OpenBrowser();
        // Loads now stop at 99 percent, which leaves it to the test to say when a tab is done.
        Web.Loads = false;
        Hub.Service<Navigation>().OpenBrowserWindow("http://site/login", new(true, true, CheckUrl: url => url.EndsWith("done")));
        Hub.Tap("PageBack");
        Report(page => page.OnProgressChange(1, 100));
        Assert.True(Hub.Shows("Loading"));
        Report(page => page.OnProgressChange(2, 100));
        Assert.False(Hub.Shows("Loading"));

        // This address meets CheckUrl, so tab 2 is killed after the switch back to tab 1, and the
        // window closes.
        Report(page => page.OnLocationChange("http://site/done"));
        Hub.ShouldBeIn("MainWindow");
        Assert.Equal(["start 2 http://site/login", "back", "switch 1", "kill 2"], Web.Calls);
    }

    [Fact]
    public void A_missing_engine_is_named_and_a_crash_is_told_until_the_next_load()
    {
        OpenBrowser();
        // Three crashes in a row may add only one handler, and the load must remove it again;
        // otherwise the count after the fourth crash would be higher by more than one.
        var handlers = EventPipe.CountOf<BrowserEvent>();
        for (var crash = 0; crash < 3; crash++) Web.Lifecycle.OnFailure(WebEngineFailure.PageCrashed);
        Hub.ShouldShow("stopped working");
        Hub.Tap(HistoryRows[0].EnterButton);
        Hub.ShouldNotShow("stopped working");
        Web.Lifecycle.OnFailure(WebEngineFailure.PageCrashed);
        Hub.ShouldShow("stopped working");
        Assert.Equal(handlers + 1, EventPipe.CountOf<BrowserEvent>());

        Start(device => device.Web.Starts = false);
        Hub.Tap("Browser");
        Web.Lifecycle.OnFailure(WebEngineFailure.Missing);
        Hub.ShouldShow("Install the package chromium");
        Hub.Back();
        Hub.ShouldBeIn("MainWindow");
    }

    [Fact]
    public void The_window_follows_the_head_but_not_while_a_side_list_is_looked_at()
    {
        OpenBrowser();
        var page = Hub.Find<BrowserInputInteraction>().Transform;
        var place = page.Position;
        foreach (var yaw in new[] { 44, 46, 70, -46, -70 })
        {
            Hub.Look(yaw, 0);
            Hub.Wait(1);
        }
        Assert.True(Vector3.Distance(place, page.Position) < 0.01f);

        // The yaw is the same as the last one above, so it is the pitch alone that takes the gaze
        // off the list and lets the window follow.
        Hub.Look(-70, 45);
        Hub.Until(() => Vector3.Distance(place, page.Position) > 1);
    }

    [Fact]
    public void The_browser_route_opens_over_home_and_a_steady_frame_allocates_nothing()
    {
        Start(device => device.BuildConfig = new("my-browser"));
        Hub.ShouldShow("Page start");
        Assert.Equal(RoutingOverrideValue.Browser, CommonNavigation.RoutingOverride);
        Hub.ShouldShow("No bookmarks");

        Hub.Wait(3);
        // The smallest of five batches counts, so an occasional allocation in one batch does not
        // fail the test, while one made on every frame does.
        var allocated = Enumerable.Range(0, 5).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Hub.Step(5);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        Assert.Equal(0, allocated);

        Hub.Back();
        Hub.ShouldBeIn("MainWindow");
    }

    [Fact]
    public void A_burst_of_events_arrives_in_order_even_past_a_handler_that_fails()
    {
        using var sandbox = new Sandbox { AllowsExceptions = true };
        var heard = new List<int>();
        var pool = new CarrierPool<List<int>, int>(heard, capacity: 64);

        FakeDevice.OnDeviceThread(() =>
        {
            // Six more than the capacity of 64 are relayed, and number 5 throws. Nothing is heard
            // until the sandbox steps; then the other 69 arrive in order, and the carrier of the
            // failed one is released as well.
            for (var i = 0; i < 70; i++) pool.Relay(i, static (to, number) =>
                to.Add(number != 5 ? number : throw new InvalidOperationException()));
        });
        Assert.Equal((70, 0), (pool.BusyCount, heard.Count));
        sandbox.Step(2);

        Assert.Equal(Enumerable.Range(0, 70).Except([5]), heard);
        Assert.Equal(0, pool.BusyCount);
    }
}
