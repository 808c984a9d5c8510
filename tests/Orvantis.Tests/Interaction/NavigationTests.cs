/*
 * Checks which window and environment are shown after opening, going back and closing everything.
 * Openers maps the scene name of each window to the call that opens it, so tests can describe a
 * path as a list of names. Open and Back run those calls and step the hub, and the tests then
 * compare the top window or the active windows on the stage. How the app was launched, by routing
 * override, build configuration or intent, decides where going back ends.
 */
namespace Orvantis.Tests;

public class NavigationTests
{
    const string Home = "MainWindow", Player = "VideoPlayerWindow", Folders = "LocalVideoFoldersWindow";
    const string Playlists = "YoutubeAppsPlaylists360", Videos = "YoutubeAppsVideoList360";

    /// <summary>
    /// The keys must equal the names of the windows' scene objects, because the first test compares
    /// them directly. A new window added here is covered by that test without further changes.
    /// </summary>
    static readonly Dictionary<string, Action<Navigation>> Openers = new()
    {
        [Home] = go => go.OpenMainWindow(),
        [Player] = go => go.OpenVideoPlayerWindow(new LocalVideoItemDescription(new() { Path = "/Videos/rome.mp4" })),
        [Folders] = go => go.OpenLocalVideoFoldersWindow(),
        ["LocalVideoFilesWindow"] = go => go.OpenLocalVideoFilesWindow([], "Trips"),
        ["ExternalVRApplicationsWindow"] = go => go.OpenExternalVRApplicationsWindow(),
        ["BrowserWindow"] = go => go.OpenBrowserWindow(),
        ["YoukuApps2D"] = go => go.OpenYoukuApps2D("", "", ""),
        ["YoukuAppsPlaylists360"] = go => go.OpenYoukuAppsPlaylists360(),
        ["YoukuAppsPlaylists3D"] = go => go.OpenYoukuAppsPlaylists3D(),
        ["YoukuAppsVideoList360"] = go => go.OpenYoukuAppsVideoList360("", "", ""),
        ["YoukuAppsVideoList3D"] = go => go.OpenYoukuAppsVideoList3D("", "", ""),
        ["YoutubeApps2D"] = go => go.OpenYoutubeApps2D("", "", ""),
        [Playlists] = go => go.OpenYoutubeAppsPlaylists360(),
        ["YoutubeAppsPlaylists3D"] = go => go.OpenYoutubeAppsPlaylists3D(),
        ["YoutubeAppsPlaylistsEditorsChoice"] = go => go.OpenYoutubeAppsPlaylistsEditorsChoice(),
        [Videos] = go => go.OpenYoutubeAppsVideoList360("", "", ""),
        ["YoutubeAppsVideoList3D"] = go => go.OpenYoutubeAppsVideoList3D("", "", ""),
        ["YoutubeAppsVideoListEditorChoice"] = go => go.OpenYoutubeAppsVideoListEditorChoice("", "", ""),
    };

    [Fact]
    public void Each_operation_shows_its_own_window_alone_in_its_own_environment()
    {
        using var hub = Hub.Start();
        foreach (var name in Openers.Keys)
        {
            Open(hub, name);

            // Assert.Single fails on none as well as on two, so a previous window that stayed
            // active is caught too.
            Assert.Equal(name, Assert.Single(Stage.FindAll<IWindow>()).SceneObject.Name);
            Assert.Equal(
                name == Player ? EnvironmentType.VideoEnvironment : EnvironmentType.Skybox,
                Assert.Single(Stage.FindAll<IEnvironment>()).EnvironmentType);
        }
    }

    [Fact]
    public void A_window_is_stacked_again_unless_it_is_on_top()
    {
        using var hub = Hub.Start();
        var unloads = hub.Host.Unloads;

        Open(hub, Folders, Folders, Playlists, Folders);

        // Four calls give three unloads, since the second Folders finds that window on top. The
        // stack is then Home, Folders, Playlists, Folders, and the three calls to Back, evaluated
        // left to right, uncover the rest.
        Assert.Equal(unloads + 3, hub.Host.Unloads);
        Assert.Equal([Playlists, Folders, Home], [Back(hub), Back(hub), Back(hub)]);
    }

    /// <summary>
    /// Home, Playlists, Videos and Player are stacked, and Back is pressed four times. Without an
    /// override three presses reach Home and the fourth quits. With Video360 the second press
    /// reaches Playlists and the others change nothing; with VideoPlaylist that happens at Videos
    /// after one press.
    /// </summary>
    [Theory]
    [InlineData(RoutingOverrideValue.None, Home, true)]
    [InlineData(RoutingOverrideValue.Browser, Home, false)]
    [InlineData(RoutingOverrideValue.Video360, Playlists, false)]
    [InlineData(RoutingOverrideValue.VideoPlaylist, Videos, false)]
    public void Back_stops_at_the_window_of_the_launch_and_quits_only_without_one(
        RoutingOverrideValue launch, string last, bool quits)
    {
        using var hub = Hub.Start();
        CommonNavigation.RoutingOverride = launch;
        Open(hub, Playlists, Videos, Player);

        for (var press = 0; press < 4; press++) Back(hub);
        hub.Wait(1);

        Assert.Equal((last, quits), (hub.TopWindow, Runtime.QuitRequested));
    }

    [Fact]
    public void Closing_all_windows_passes_modals_and_the_window_of_the_launch_and_stops_at_home()
    {
        // A new user has the tutorial open over the home window, so closing everything has a modal
        // to deal with as well as the windows.
        using var home = new UserHome(isNewUser: true);
        using var hub = Hub.Start(device => device.BuildConfig = new("youtube360"), home: home);
        Open(hub, Videos, Player);

        hub.Service<Navigation>().CloseAllWindows();

        Assert.IsType<MainWindow>(Assert.Single(Stage.FindAll<IWindow>()));
        Assert.IsType<SkyboxView>(Assert.Single(Stage.FindAll<IEnvironment>()));
        Assert.DoesNotContain(Stage.FindAll<SimpleTutorialView>(includeInactive: true), tutorial => tutorial.IsOpen);
    }

    [Fact]
    public void A_video_of_the_launch_has_no_home_below_it_so_closing_all_leaves_no_window()
    {
        using var hub = Hub.Start(device => device.Intents.Data = new() { RemoteVideoId = "nowhere:1" });
        var navigation = hub.Service<Navigation>();
        Assert.Equal(Player, hub.TopWindow);

        navigation.CloseAllWindows();
        // With the stack empty, Back has nothing to uncover and must neither fail nor quit. The
        // rotation angle asked for below still has to give a value, 20, without a window.
        navigation.Back();
        hub.Wait(1);

        Assert.Empty(Stage.FindAll<IWindow>());
        Assert.Equal((null, 20, false), (hub.TopWindow, navigation.GetCurrentComfortRotateAngle(), Runtime.QuitRequested));
    }

    static void Open(Hub hub, params string[] windows)
    {
        foreach (var name in windows)
        {
            Openers[name](hub.Service<Navigation>());
            // The steps let one change of window take effect before the next call, which depends
            // on what is on top.
            hub.Step(2);
        }
    }

    static string Back(Hub hub)
    {
        hub.Service<Navigation>().Back();
        hub.Step(2);
        // The result is null once no window is left, despite the return type; the callers here go
        // back only while one remains.
        return hub.TopWindow!;
    }
}
