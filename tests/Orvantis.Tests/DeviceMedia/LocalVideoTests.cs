/*
 * Follows local videos from the search to the folder list, the file list and the player, using a
 * fake device whose search the tests can answer by hand. Metadata arrives after the list, so
 * several tests send it late, for videos on another page or for videos not listed at all. Others
 * cover a denied permission, an empty result and an unreadable one.
 */
namespace Orvantis.Tests;

public sealed class LocalVideoTests
{
    [Fact]
    public void Folders_lead_to_their_videos_and_a_video_plays_with_the_metadata_that_has_come_by_then()
    {
        using var hub = Hub.Start(device =>
            device.Videos.AddRange(["/m/Trips/rome.mp4", "/m/Cats/tom.mkv", "/m/Trips/oslo.mp4"]));

        hub.Tap("My Videos");
        hub.ShouldShow("Cats");
        // Folders appear in the order in which their first video was found, not by name, so Trips
        // precedes Cats.
        Assert.Equal(["Trips", "Videos: 2", "Cats", "Videos: 1"], hub.Texts.SkipWhile(text => text != "Trips").Take(4));
        var search = Assert.Single(hub.Device.VideoSearches);
        // The metadata is requested before the folder data is cleared, and the search is started
        // only once.
        Assert.Equal([$"find {DataFolder.PathOf("thumbnails")}", "metadata", "clear"], search.Calls);

        hub.Dwell("Trips");
        hub.ShouldShow("rome.mp4");
        Assert.False(hub.Shows("tom.mkv"));
        // This path is not in the list, so the description has to pass without effect before the
        // real one arrives.
        search.Describe("/m/Other/new.mp4", "Not in the list");
        // 3,725,000 ms are 3,600 + 120 + 5 seconds, shown as 1:02:05.
        search.Describe("/m/Trips/rome.mp4", "Roman holiday", 3_725_000);
        hub.ShouldShow("1:02:05");
        hub.Tap("Roman holiday");

        hub.Until(() => hub.Device.VlcPlayers is [{ Url: "/m/Trips/rome.mp4", IsPlaying: true }]);
        Assert.Contains(hub.LogLines, line => line.EndsWith("title: Roman holiday", StringComparison.Ordinal));
    }

    [Fact]
    public void A_reused_tile_keeps_nothing_of_the_video_before_and_odd_thumbnail_paths_load()
    {
        using var folder = new TempFolder();
        // The name holds a percent sign, a hash, spaces and "%20", so treating it as an unescaped
        // address would lead to another file.
        var thumbnail = folder["100% #1/a b%20.png"];
        File.WriteAllBytes(thumbnail, new Picture(2, 2, new byte[16]).Encode());
        using var hub = Hub.Start(device =>
            device.Videos.AddRange(Enumerable.Range(0, 10).Select(number => $"/m/clip {number}.mp4")));
        hub.Tap("Videos");
        hub.ShouldShow("clip 8.mp4");
        // Nine tiles fill the first page, and each gets a title, a duration and a picture; the
        // tenth video is left without any.
        for (var number = 0; number < 9; number++)
            hub.Device.VideoSearches[0].Describe($"/m/clip {number}.mp4", $"Film {number}", 65_000, thumbnail);
        hub.Until(() => Pictures<LocalVideosFileItem>() == 9);
        hub.ShouldShow("01:05");

        hub.Tap("NextPage");
        hub.ShouldShow("clip 9.mp4");
        // This video is now on the page before, so its late description must not land in the tile
        // that clip 9 has taken over.
        hub.Device.VideoSearches[0].Describe("/m/clip 0.mp4", "Film again", 65_000, thumbnail);
        hub.Wait(1);

        // Title, duration and picture of the earlier video must all be gone from the second page.
        Assert.Equal((false, false, 0), (hub.Shows("Film"), hub.Shows("01:05"), Pictures<LocalVideosFileItem>()));
    }

    [Fact]
    public void A_folder_gets_its_picture_when_it_comes_and_opens_on_its_first_page()
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder["a.png"], new Picture(2, 2, new byte[16]).Encode());
        var many = Enumerable.Range(0, 10).Select(number => $"/Many/{number}.mp4");
        using var hub = Hub.Start(device => device.Videos.AddRange([.. many, "/Few/only.mp4"]));
        hub.Tap("My Videos");
        hub.ShouldShow("Few");
        // The folder list is already showing, so the picture has to reach a tile that exists.
        hub.Device.VideoSearches[0].Describe("/Few/only.mp4", "", thumbnail: folder["a.png"]);
        hub.Until(() => Pictures<LocalVideosFolderItem>() == 1);

        hub.Tap("Many");
        // Leaves the file list on its second page. Few has a single video, which would be out of
        // sight if that page were kept.
        hub.Tap("NextPage");
        hub.ShouldShow("9.mp4");
        hub.Back();
        hub.Tap("Few");

        hub.ShouldShow("only.mp4");
    }

    [Fact]
    public void The_list_says_when_it_may_not_look_when_it_is_looking_and_when_there_is_nothing()
    {
        using var hub = Hub.Start(device =>
        {
            // Keeps the search open, so that the searching message can be seen before the answer.
            device.VideoAnswersAtOnce = false;
            device.DeniedPermissions.Add(Permissions.ExternalStorage);
        });
        hub.Tap("My Videos");
        hub.ShouldShow(LocalisationProvider.GetResourceString("local_videos_need_access"));

        hub.Device.DeniedPermissions.Clear();
        hub.Back();
        hub.Tap("My Videos");
        hub.ShouldShow("Looking for your videos");
        // Exactly one search exists, so the opening without permission started none.
        Assert.Single(hub.Device.VideoSearches).Answer();

        hub.ShouldShow("No videos yet");
        hub.ShouldNotShow("Looking for your videos");
    }

    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 0xFF, 0xFF })]
    public void A_missing_or_unreadable_list_says_so_and_is_asked_for_again_on_the_next_opening(byte[]? garbage)
    {
        using var hub = Hub.Start(device => device.Videos.Add("/m/Trips/rome.mp4"));
        // The function is set even when it returns null, so both a missing and an unreadable list
        // are covered.
        hub.Device.VideoGarbage = () => garbage;
        hub.Tap("My Videos");
        hub.ShouldShow(LocalisationProvider.GetResourceString("local_videos_error"));

        hub.Device.VideoGarbage = null;
        hub.Back();
        hub.Tap("My Videos");

        hub.ShouldShow("Trips");
    }

    /// <summary>
    /// Counts the tiles that have a picture. Each tile must contain a RawImage, since its absence
    /// is not handled here.
    /// </summary>
    static int Pictures<T>() where T : Component =>
        Stage.FindAll<T>().Count(tile => tile.SceneObject.GetInChildren<RawImage>()!.Texture is not null);
}
