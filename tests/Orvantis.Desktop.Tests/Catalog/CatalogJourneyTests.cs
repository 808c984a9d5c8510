/*
 * Drives the catalogue through a windowed hub as a user would, and checks both what is shown and
 * what the sample server was asked for. The tests cover playing a 360° video and going back,
 * launching from the command line, browsing and searching the feeds, and starting with nothing set
 * up. Each waits for a visible or recorded effect before its next step, and leaves screenshots on
 * the way.
 */
using Orvantis.Player;

namespace Orvantis.Desktop.Tests;

/// <summary>The online lists in the real window, against the sample server, by gaze.</summary>
public sealed class CatalogJourneyTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the recorded requests are never
    /// those of another test.
    /// </summary>
    readonly SampleServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void From_home_to_a_360_video_on_the_sphere_to_another_quality_and_back()
    {
        using var hub = WindowedHub.Start(settings: _server.Settings);
        hub.Dwell("YouTube 360");
        ScreenshotWithPictures(hub, "catalog-playlists");
        hub.Dwell("360 Around the world");
        ScreenshotWithPictures(hub, "catalog-videos");

        hub.Dwell("Sahara at noon in 360°");
        var playback = hub.Find<VideoPlayerComponent>().Presenter.Playback;
        // A time above 0 shows that the video really advances, not just that playing was
        // requested.
        hub.Until(() => playback is { IsPlaying: true, CurrentTime: > 0 });
        Assert.Equal(ScreenMode.Panoramic, hub.Service<VideoSpheres>().EyeState.ScreenMode);
        Assert.NotEmpty(_server.Requests("/youtube/player"));
        hub.ScreenshotAtRest("catalog-sphere");

        hub.Tap();
        hub.Tap("Quality");
        hub.Tap("360p");
        // The request for the 360p clip proves the change of quality; IsPlaying alone could still
        // be true of the earlier stream.
        hub.Until(() => _server.Requests("/media/clips/360-2/360/").Count > 0 && playback.IsPlaying);

        // Innermost window first: each Back must close exactly one.
        foreach (var window in new[] { "YoutubeAppsVideoList360", "YoutubeAppsPlaylists360", "MainWindow" })
        {
            hub.Back();
            hub.ShouldBeIn(window);
        }
    }

    [Fact]
    public void A_video_from_the_command_line_plays_in_its_mode_by_the_static_server_s_script()
    {
        using var hub = WindowedHub.Start(options: new() { Video = "youtube:360-3", Mode = 8 }, settings: _server.Settings);

        hub.Until(() => hub.Find<VideoPlayerComponent>().Presenter.Playback is { IsPlaying: true, CurrentTime: > 0 });

        Assert.Equal(new(true, SphericalType.ST180, StereoVideoType.HorizontalStereo), hub.Service<VideoSpheres>().EyeState);
        // Single throws on a second request under /youtube, so this also proves that no other page
        // of the site was fetched.
        Assert.Equal("/youtube/player", _server.Requests("/youtube").Single().Path);
    }

    [Fact]
    public void The_feeds_a_search_and_the_Youku_lists()
    {
        using var hub = WindowedHub.Start(settings: _server.Settings);
        hub.Tap("Featured");
        ScreenshotWithPictures(hub, "catalog-featured");
        hub.Tap("Lol");
        hub.ShouldNotShow("Sahara at noon");
        hub.ShouldShow("Alps at dawn");
        hub.SearchFor("dusk");
        ScreenshotWithPictures(hub, "catalog-featured-search");
        hub.Tap("Feed");
        ScreenshotWithPictures(hub, "catalog-feed");

        hub.Tap("Apps");
        hub.Tap("YouTube");
        hub.SearchFor("night");
        hub.ShouldShow("Iceland by night");
        hub.Tap("NextPage");
        hub.ShouldShow("2/");
        // The first page's video must be gone too, or the new page could merely have been added
        // below it.
        hub.ShouldNotShow("Iceland by night");
        ScreenshotWithPictures(hub, "catalog-search");
        hub.Back();

        hub.OpenEntry("Youku 3D");
        hub.Tap("3D Twilight");
        hub.ShouldShow("Patagonia at dusk in 3D");
        ScreenshotWithPictures(hub, "catalog-youku");
    }

    [Fact]
    public void A_new_user_is_told_what_to_set()
    {
        // Starts without the sample server's settings, which is what makes this user new.
        using var hub = WindowedHub.Start();
        hub.Tap("Feed");
        hub.ShouldShow("You have to authorize to watch this content");
        hub.ScreenshotAtRest("catalog-not-set-up");
    }

    static void ScreenshotWithPictures(WindowedHub hub, string name)
    {
        // The count is checked because All is true of an empty list, and the screenshot would be
        // taken before any picture exists.
        hub.Until(() => Pictures() is { Count: > 0 } pictures && pictures.All(IsLoaded), "the thumbnails");
        hub.ScreenshotAtRest(name);

        // Looked up afresh at each poll, since the list may still be filling. Only pictures inside
        // a button count, which leaves out the window's other images.
        List<RawImage> Pictures() => hub.Service<Navigation>().TopWindow!.SceneObject.GetAllInChildren<RawImage>()
            .FindAll(picture => picture.SceneObject.GetInParents<VRButton>() is not null);

        // A picture that still shows the loading image has a texture too, so a null check would
        // not be enough.
        static bool IsLoaded(RawImage picture) => picture.Texture is { } texture && texture != LoadingImages.AvatarSprite;
    }
}
