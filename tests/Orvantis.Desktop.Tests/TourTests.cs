/*
 * Walks through the hub as a new user in one long test, run in three languages and once in stereo.
 * Furnish and Magazine prepare files, applications and a web page; then each leg opens windows
 * from the main window, and the loop goes back there before the next. Keep is the point all legs
 * share: it turns the head, waits, notes the top window in `_visited` and saves a numbered
 * picture. At the end, `_visited` must cover all windows on the stage, so a new window needs a
 * stop in one of the legs.
 */
using Orvantis.Catalog;
using Orvantis.Player;

namespace Orvantis.Desktop.Tests;

/// <summary>
/// A new user's way by gaze to every window, tab and dialog. It leaves a picture of each in artifacts/screens/tour-*/.
/// </summary>
public sealed class TourTests : IDisposable
{
    static readonly string[] Skies = ["Aurora", "Dusk", "Lagoon", "Stars"];

    readonly SampleServer _server = new();
    readonly WebSite _site = new();
    readonly UserHome _home = new(isNewUser: true);
    /// <summary>
    /// Names of the windows that Keep has taken a picture of.
    /// </summary>
    readonly HashSet<string?> _visited = [];
    WindowedHub _hub = null!;
    string _album = "";
    /// <summary>
    /// The column that WaitToSee samples, 40 pixels left of the view's middle: 640 in the plain
    /// window, 320 in the left eye's half.
    /// </summary>
    int _aheadX;

    public void Dispose()
    {
        // The hub is null when a test fails before starting it. It goes first because it still
        // uses the home and both servers.
        _hub?.Dispose();
        _home.Dispose();
        _site.Dispose();
        _server.Dispose();
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("de", false)]
    [InlineData("zh", false)]
    [InlineData("en", true)]
    public void Every_window_is_reached_from_home_and_left_again(string language, bool stereo)
    {
        _album = Repository.Artifact($"screens/tour-{(stereo ? "stereo" : language)}/");
        // Keep numbers its pictures by the files already there, so the folder must start empty.
        Array.ForEach(Directory.GetFiles(_album), File.Delete);
        (_home.Language, _aheadX) = (language, stereo ? 280 : 600);
        // The files and the language have to be in place before the hub starts and is given this
        // home.
        Furnish();
        var settings = _server.Settings with { BrowserStartUrl = Magazine(), CompanionApplication = "Chess" };
        _hub = WindowedHub.Start(_home, new() { Stereo = stereo }, settings);

        foreach (var leg in (Action[])[Home, Catalogs, Player, Videos, Photos, Applications, Browser])
        {
            leg();
            // A leg may end up to four windows deep. One that ends deeper leaves the hub away from
            // the main window, and the next Choose would look for its tab in the wrong place.
            for (var steps = 0; steps < 4 && _hub.TopWindow != nameof(MainWindow); steps++) _hub.Back();
            Choose("tab_apps");
        }

        // Inactive windows count too, so one that no leg has opened fails the test by name.
        Assert.Empty(Stage.FindAll<IWindow>(includeInactive: true).Select(window => window.SceneObject.Name).Except(_visited));
    }

    static string Text(string key) => LocalisationProvider.GetResourceString(key);

    static string SkyFile(string sky, string ending = "") =>
        Path.Combine(Repository.Root, $"assets/skyboxes/{sky.ToLowerInvariant()}{ending}.jpg");

    /// <summary>
    /// One picture shown 90 times, once and 89 repeats, at a frame per second: a clip of 90
    /// seconds.
    /// </summary>
    static byte[] SkyClip(string sky) =>
        TestClips.Bytes($"-f lavfi -i movie={SkyFile(sky, "-thumbnail")},loop=89:1,setpts=N/TB -r 1 {TestClips.H264}");

    void Home()
    {
        ReadTutorial();
        Keep("home");
        Choose("button_settings");
        _hub.ShouldShow(Text("sky_dusk"));
        Keep("settings");
        _hub.Tap("CloseSettings");
        foreach (var tab in (string[])["videos", "photos", "feed", "featured"])
        {
            Choose($"tab_{tab}");
            KeepWithPictures($"tab-{tab}");
        }

        _hub.Tap("Search");
        _hub.Type("dusk");
        Keep("keyboard");
        _hub.Submit();
        KeepWithPictures("tab-featured-search");

        Choose("tab_apps");
        Open("app_zelm");
        _hub.ShouldShow(Text("zelm_question"));
        Keep("companion");
        _hub.Back();

        // Only a start without a network brings this one up by itself.
        Stage.FindAll<WarningDialogController>(includeInactive: true)[0].ShowWarning(Text("offline_warning"));
        Keep("offline");
        Choose("button_ok");
    }

    void Catalogs()
    {
        foreach (var entry in (string[])["youtube_360", "youtube_3d", "editors_choice", "youku_360", "youku_3d", "youku_2d"])
        {
            Open($"app_{entry}");
            KeepWithPictures(entry);
            // Some entries lead to playlists first. Those need one step more to reach videos, and
            // one Back more to leave.
            if (_hub.Service<Navigation>().TopWindow is PlaylistsWindow)
            {
                _hub.Tap(_hub.Find<VideoElementButton>());
                KeepWithPictures($"{entry}-videos");
                _hub.Back();
            }
            _hub.Back();
        }
    }

    void Player()
    {
        Open("app_youtube_2d");
        KeepWithPictures("youtube_2d");
        _hub.Tap("Fjords at sunset");
        var playback = _hub.Find<VideoPlayerComponent>().Presenter.Playback;
        _hub.Until(() => playback is { IsPlaying: true, CurrentTime: > 0 });
        // A running clock does not show that a picture has arrived, so the sunset's red is awaited
        // as well.
        WaitToSee(colour => colour.R > 0.7f, "the sunset");
        _hub.Tap();
        _hub.Tap("Pause");
        _hub.Tap("Position", new(0.4f, 0.5f));
        _hub.ShouldShow("00:2");
        Keep("player");
        foreach (var dialog in (string[])["Mode", "Quality"])
        {
            _hub.Tap(dialog);
            Keep($"player-{dialog.ToLowerInvariant()}");
            _hub.Back();
        }
        _hub.Tap("Volume");
        Keep("player-volume");
        _hub.Back();

        // Comes after the first video has played, since from here on the server answers player
        // requests with an error. The next video then fails and offers its link.
        _server.Break("/youtube/player", Fault.ServerError);
        _hub.Tap("Alps at dawn");
        _hub.ShouldShow(Text("youtube_link_offer"));
        Keep("player-failed");
        Choose("youtube_link_offer");
        Keep("player-link");
        Choose("button_close");
    }

    void Videos()
    {
        Open("app_my_videos");
        KeepWithPictures("video-folders");
        _hub.Tap("Journeys");
        KeepWithPictures("video-folder");
    }

    void Photos()
    {
        Choose("tab_photos");
        Choose("photos_folders");
        // The folders were reached by Choose, which unlike Open does not page through a tutorial.
        ReadTutorial();
        KeepWithPictures("photo-folders");
        _hub.Tap("Skies");
        ReadTutorial();
        KeepWithPictures("photo-folder");
        _hub.Tap("Aurora.jpg");
        // A photo is shown in slices, so it is ready when loading has ended and at least one
        // texture is there.
        _hub.Until(() => _hub.Find<SlicedPhotoView>() is { IsLoading: false, TextureArray.Count: > 0 });
        Keep("photo");
        Choose("photos_view_mode");
        _hub.Tap("Aspect", new(0.6f, 0.5f));
        Keep("photo-flat");
    }

    void Applications()
    {
        Open("app_my_vr_applications");
        _hub.ShouldShow(Text("vr_apps_empty"));
        Keep("applications-empty");
        Choose("button_add");
        _hub.Tap("Planetarium");
        Keep("applications-add");
        _hub.Back();
        _hub.ShouldShow("Planetarium");
        Keep("applications");
    }

    void Browser()
    {
        Open("app_browser");
        _hub.ShouldShow("Skies of the world");

        // The page's paper is warm; the blank tab before it is as bright, but grey.
        WaitToSee(colour => colour.G > 0.7f && colour.R > colour.B + 0.01f, "the page");
        Keep("browser");
        // Tabs and history lie 50 degrees to either side of the page, outside the view straight
        // ahead.
        Keep("browser-tabs", yaw: -50);
        Keep("browser-history", yaw: 50);
        _hub.Look(0, 0);

        // A page takes no input until it has been drawn.
        _hub.Until(() =>
        {
            // Taps anew at each check until the request sent by the page's click handler arrives.
            _hub.Tap("Page");
            return _site.Requests.Contains("/clicked");
        });
        _hub.ShouldShow(Text("browser_video_question"));
        Keep("browser-question");
        Choose("browser_video_in_vr");
        _hub.LookAt("ViewMode");
        _hub.Wait(2);
        // Green below 0.7 rules out the bright paper, and red above 0.2 rules out black.
        WaitToSee(colour => colour is { R: > 0.2f, G: < 0.7f }, "the page's video");
        _hub.Tap("ViewMode");
        // Passes on the present gaze, because Keep would otherwise turn the head back to the
        // middle.
        Keep("browser-video", yaw: Head.Yaw, pitch: Head.Pitch);
    }

    void Choose(string key) => _hub.Tap(Text(key));

    void Open(string entryKey)
    {
        _hub.OpenEntry(Text(entryKey));
        ReadTutorial();
    }

    /// <summary>Pages through the tutorial that the window has opened, if it has.</summary>
    void ReadTutorial()
    {
        var window = _hub.Service<Navigation>().TopWindow!.SceneObject;
        var tutorial = window.GetAllInChildren<ModalView>().Find(modal => modal.SceneObject.Name == "Tutorial");
        // Ends when the last page's close button has made the tutorial inactive. `page` serves
        // only to name the pictures.
        for (var page = 1; tutorial is { IsActiveAndEnabled: true }; page++)
        {
            Keep($"tutorial-{window.Name}-{page}");
            var next = tutorial.SceneObject.GetAllInChildren<VRButton>()
                .Find(button => button.SceneObject.Name == "TutorialNext");
            // The last page is known by having no TutorialNext button.
            _hub.Tap(next is null ? "button_close" : "TutorialNext");
            _hub.Wait(1);
        }
    }

    /// <summary>Looks ahead until the view has such a colour up and left of the reticle.</summary>
    void WaitToSee(Func<Color, bool> isRight, string what)
    {
        _hub.Look(0, 0);
        _hub.Until(() => isRight(_hub.Screenshot()[_aheadX, 300]), what);
    }

    void KeepWithPictures(string name)
    {
        _hub.Wait(0.5f);
        // TrueForAll holds for an empty list, so without the count a window that has not filled
        // yet would pass.
        _hub.Until(() => Pictures() is { Count: > 0 } pictures && pictures.TrueForAll(IsLoaded), $"the pictures of {name}");
        Keep(name);

        List<RawImage> Pictures() => _hub.Service<Navigation>().TopWindow!.SceneObject.GetAllInChildren<RawImage>();

        // The avatar placeholder is a texture too, but stands for a picture still to come.
        static bool IsLoaded(RawImage picture) => picture.Texture is { } texture && texture != LoadingImages.AvatarSprite;
    }

    void Keep(string name, float yaw = 0, float pitch = 0)
    {
        _hub.Look(yaw, pitch);
        _hub.Wait(1.1f);
        _visited.Add(_hub.TopWindow);
        // The number is the count of files so far, 00 for the first, so that names sort in the
        // order of the visit.
        File.WriteAllBytes($"{_album}{Directory.GetFiles(_album).Length:00}-{name}.jpg", _hub.Screenshot().Picture.Encode(88));
    }

    void Furnish()
    {
        foreach (var sky in Skies)
        {
            // Aurora is the photo that the Photos leg opens, so it alone is copied in full size.
            File.Copy(SkyFile(sky, sky == "Aurora" ? "" : "-thumbnail"), _home[$"Pictures/Skies/{sky}.jpg"]);
            File.WriteAllBytes(_home[$"Videos/Journeys/{sky}.mp4"], SkyClip(sky));
        }
        // Chess is named as the companion in the settings, and Planetarium is added by the
        // Applications leg. `Exec=true` runs a command that does nothing and succeeds.
        foreach (var name in (string[])["Chess", "Planetarium", "Sculpting Studio"])
        {
            File.WriteAllText(
                _home[$"system/applications/{name}.desktop"], $"[Desktop Entry]\nType=Application\nName={name}\nExec=true");
        }
    }

    /// <summary>Serves a page that is black until its pictures have come, and whose video starts at a click anywhere.</summary>
    string Magazine()
    {
        // The query is lazy: the pictures are registered when Concat runs, which is before Page is
        // called.
        var cards = Skies.Select(sky =>
        {
            var picture = _site.Content($"/{sky}.jpg", File.ReadAllBytes(SkyFile(sky, "-thumbnail")), "image/jpeg");
            return $"<div><img src='{picture}'>{sky}</div>";
        });
        // With two dollar signs, single braces stay CSS and script, and double ones insert values.
        // The paper, #f6f4ef, has red 0.965, green 0.957 and blue 0.937, which meets the Browser
        // leg's test for a warm, bright colour.
        return _site.Page("/skies", "Skies of the world", "black", $$"""
            <style>
                body { visibility: hidden; padding: 8px 40px; font: 20px Inter, sans-serif; color: #223 }
                section { display: flex; gap: 20px; align-items: center; margin: 20px 0 }
                div { flex: 1 }
                img, video { width: 100%; border-radius: 12px; margin-bottom: 6px }
            </style>
            <section>
                <div>
                    <h1>Skies of the world</h1>
                    Four places where it pays to look up, from the polar night to a moonlit lagoon.
                </div>
                <div><video src='{{_site.Content("/dusk.mp4", SkyClip("Dusk"), "video/mp4")}}'></video></div>
            </section>
            <section>{{string.Concat(cards)}}</section>
            <script>
                onload = () => document.body.style = 'visibility: visible; background: #f6f4ef';
                onclick = () => { document.querySelector('video').play(); fetch('/clicked') };
            </script>
            """);
    }
}
