/*
 * Starts the whole hub on a fake device and checks the first screens, a second run in the same
 * process, and starts that meet a missing network, silent servers or odd requests. Hub.Start
 * returns once the start is complete, unless wait is false; then the test moves the frames itself.
 * The device callback sets up the conditions that the start will find.
 */
namespace Orvantis.Tests;

public class StartupTests
{
    [Fact]
    public void The_first_frame_is_the_loading_screen_and_the_greeting_stays_for_a_second()
    {
        using var hub = Hub.Start(device => device.Language = "de_DE", wait: false);

        hub.Step();
        Assert.True(hub.Shows("Loading the theatre..."));
        hub.ShouldShow("Willkommen");
        hub.Wait(0.9f);
        // After 0.9 seconds the main window is already on top, but the greeting is still showing
        // and the start does not yet count as finished.
        Assert.Equal((true, false, "MainWindow"), (hub.Shows("Willkommen"), AppState.IsInitialized, hub.TopWindow));

        hub.WaitUntilStarted();
        Assert.False(hub.Shows("Willkommen"));
    }

    [Fact]
    public void A_second_run_in_one_process_inherits_nothing()
    {
        Navigation first;
        // Counts callbacks left over from the first run. They are registered just before it ends,
        // with no frame in between, so any count means that one outlived its run.
        var strays = 0;
        using (var hub = Hub.Start(device => device.Language = "fr"))
        {
            first = hub.Service<Navigation>();
            (AppState.WorkOffline, CommonNavigation.RoutingOverride) = (true, RoutingOverrideValue.Browser);
            AsyncManager.ExecuteOnMainThread(() => strays++);
            AsyncManager.WaitFor(0.1f).Then(() => strays++);
            Runtime.LowMemory += () => strays++;
        }

        using var again = Hub.Start();
        var unloads = again.Host.Unloads;
        Runtime.RaiseLowMemory();

        // One more unload comes from the second run's own reaction to low memory; a handler left
        // from the first run would add to strays.
        Assert.Equal((0, unloads + 1), (strays, again.Host.Unloads));
        Assert.Equal((false, RoutingOverrideValue.None), (AppState.WorkOffline, CommonNavigation.RoutingOverride));
        Assert.NotSame(first, again.Service<Navigation>());
        Assert.Single(Stage.FindAll<MainWindow>(includeInactive: true));
        again.ShouldShow("My Videos");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_offline_flag_follows_the_network_if_the_hub_may_see_it(bool maySee)
    {
        using var hub = Hub.Start(device => device.MaySeeNetworkState = maySee);

        foreach (var isOnline in new[] { false, true })
        {
            hub.Device.IsOnline = isOnline;
            // Long enough for the hub to look at the network again. Going offline and then online
            // shows the flag changing both ways, or staying false when the state may not be seen.
            hub.Wait(2.1f);
            Assert.Equal(maySee && !isOnline, AppState.WorkOffline);
        }
    }

    [Fact]
    public void Without_a_network_home_opens_with_a_warning()
    {
        using var hub = Hub.Start(device => device.IsOnline = false);

        hub.ShouldShow("You are offline");
        Assert.Equal("MainWindow", hub.TopWindow);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_chosen_sky_that_cannot_be_had_gives_way_to_a_built_in_one_for_this_run_only(bool isSilent)
    {
        using var home = new UserHome();
        using var server = new LoopbackServer { Answers = _ => isSilent ? null : new("gone", 404) };
        var file = Path.Combine(home.DataFolder, UserAppSettings.FileName);
        File.WriteAllText(file, """{"_skyboxTitle":"Nebula"}""");
        // With an hour's limit a silent server cannot be escaped through a time-out, so the start
        // has to give up on the sky by itself.
        WebRequest.DefaultTimeout = TimeSpan.FromHours(1);

        using (var hub = Hub.Start(device => device.Language = "de_DE", new() { StaticBaseUrl = server.Url }, home))
        {
            var settings = hub.Service<UserAppSettings>();
            var sky = hub.Find<SkyboxView>().SceneObject.GetInChildren<MeshRenderer>()!.Material;
            hub.ShouldShow("Meine Videos");
            Assert.Equal(("Dusk", false, false), (settings.SkyboxTitle, AppState.WorkOffline, hub.Shows("offline")));
            Assert.Same(settings.GetSkybox("Dusk")!.Texture, sky.MainTexture);
            // Changing another setting gives the settings a reason to be written. The file, read
            // after the hub has closed, must still name Nebula and not the substitute Dusk.
            settings.SkyboxBrightness = 0.5f;
        }

        Assert.Contains("\"_skyboxTitle\":\"Nebula\"", File.ReadAllText(file));
    }

    [Fact]
    public void A_silent_server_for_the_scripts_costs_neither_the_start_nor_the_network()
    {
        using var server = new LoopbackServer { Answers = _ => null };
        // As the request will not time out during the test, finishing the start at all shows that
        // it does not wait for the scripts.
        WebRequest.DefaultTimeout = TimeSpan.FromHours(1);

        using var hub = Hub.Start(settings: new() { StaticBaseUrl = server.Url });

        Assert.False(AppState.WorkOffline);
    }

    [Fact]
    public void An_empty_request_leaves_home_on_show_also_when_it_comes_too_early_or_while_typing()
    {
        using var hub = Hub.Start(wait: false);
        // This request arrives before the start is complete, and the later one while the search is
        // open. A title without an id counts as empty too, and the data must be cleared
        // afterwards.
        hub.Device.Intents.Deliver(default);
        hub.WaitUntilStarted();
        hub.Tap("Featured");
        hub.Tap("Search");

        hub.Device.Intents.Deliver(new() { RemoteVideoTitle = "No id" });

        hub.ShouldShow("Featured");
        Assert.Equal(("MainWindow", default), (hub.TopWindow, hub.Device.Intents.Data));
    }

    [Fact]
    public void A_flag_of_the_wrong_kind_has_its_default()
    {
        // Values are not converted: the text "3" is no number and 0 is no boolean, so both give
        // way to the defaults 10000 and true. Only the real boolean false is taken over.
        var flags = new RemoteConfiguration(
            new() { ["vesk_page_limit"] = "3", ["enable_youku_app"] = false, ["enable_youtube_app"] = 0 });

        Assert.Equal((10000, false, true), (flags.VeskPageLimit, flags.EnableYoukuApp, flags.EnableYoutubeApp));
    }
}
