/*
 * Tests the list of the user's own videos, from the window down to the search. The first test
 * walks through the real window; the others work on VideoLibrary and VideoSearch, with files in a
 * temporary home. A search runs in two stages: files are listed without details, then
 * RequestMetadata has the details sent to a listener, piece by piece. The helper Search goes
 * through both stages and returns what was described, in the order of the list.
 */
using System.Collections.Concurrent;

namespace Orvantis.Desktop.Tests;

public sealed class MyVideosTests
{
    [Fact]
    public void The_users_videos_are_listed_with_pictures_and_play_and_a_broken_one_gives_a_message()
    {
        using var home = new UserHome();
        TestClips.Write(home["Videos/Trips/rome #1 360.mp4"], "color=0xE08020:256x128:d=65:r=2");
        TestClips.Write(home["Videos/Trips/fjord.mkv"], "testsrc2=s=320x180:d=2:r=5", "-metadata title=Sognefjord");
        TestClips.Write(home["Videos/Films/A long name that cannot possibly fit on its tile SBS.mp4"],
            "smptehdbars=s=320x180:d=1:r=5");
        File.WriteAllText(home["Videos/Trips/broken.mp4"], "not a video");
        using var hub = WindowedHub.Start(home);

        hub.Tap("Videos");
        // Four files exist but only three can get a picture, as broken.mp4 has no frame to show.
        hub.Until(() => Stage.FindAll<LocalVideosFileItem>()
            .Count(tile => tile.SceneObject.GetInChildren<RawImage>()!.Texture is not null) == 3);
        hub.ScreenshotAtRest("videos-tab");
        hub.Tap("Apps");
        hub.Tap("My Videos");
        hub.Until(() => Stage.FindAll<LocalVideosFolderItem>() is [var first, _]
            && first.SceneObject.GetInChildren<RawImage>()!.Texture is not null);
        hub.ScreenshotAtRest("video-folders");
        hub.Tap("Trips");
        hub.ShouldShow("Sognefjord");
        // The length of the 65 second clip, shown in minutes and seconds.
        hub.ShouldShow("01:05");

        hub.Tap("broken.mp4");
        hub.ShouldShow("Error on loading video: it is damaged, or not a video.");
        hub.ScreenshotAtRest("video-broken");
        hub.Back();

        // The same video is opened once for each way of drawing frames.
        foreach (var drawsWithGl in new[] { false, true })
        {
            hub.App.Device.VideoPlayers.DrawsWithGl = drawsWithGl;
            hub.Tap("rome #1 360.mp4");
            // Looks almost straight behind. Orange is seen there only if the clip, 360 by its name
            // and 2:1 in shape, surrounds the viewer.
            hub.Look(170, -20);
            hub.Until(() => hub.Screenshot().Is(Color.Hex(0xE08020), 100, 100));
            Assert.False(hub.Shows("Error"));
            hub.Service<Navigation>().Back();
        }
        // The orange must be gone once the video is left, or the loop's second pass could succeed
        // on the first one's picture.
        Assert.False(hub.ScreenshotAtRest("video-files").Is(Color.Hex(0xE08020), 100, 100));
    }

    [Fact]
    public void The_search_lists_first_describes_later_and_examines_an_unchanged_file_only_once()
    {
        using var home = new UserHome();
        var (rome, oslo) = (TestClips.Write(home["Videos/b/rome.MP4"], "color=s=64x64:d=2"),
            TestClips.Write(home["Videos/a/oslo.mkv"], "color=s=64x64:d=2"));
        File.WriteAllText(home["Videos/a/notes.txt"], "not listed");
        // The link leads back to the folder above it. Following it would list the same videos
        // again, or never end.
        Directory.CreateSymbolicLink(home["Videos/a/loop"], home["Videos"]);

        Assert.Equal([(oslo, "oslo.mkv", 2000), (rome, "rome.MP4", 2000)], Search(home));

        // Only a file that is examined again can show its new length.
        var unchanged = File.GetLastWriteTimeUtc(oslo);
        // Both clips shrink to one second, but oslo gets its old time back and so counts as
        // unchanged. It keeps 2000 while rome changes to 1000. Each Search builds a new
        // VideoSearch, so the old length has to outlast the object that found it.
        foreach (var path in new[] { rome, oslo }) TestClips.Write(path, "color=s=64x64:d=1");
        File.SetLastWriteTimeUtc(oslo, unchanged);
        Assert.Equal([(oslo, "oslo.mkv", 2000), (rome, "rome.MP4", 1000)], Search(home));
    }

    [Fact]
    public void Folders_and_their_videos_are_in_a_file_manager_s_order()
    {
        using var home = new UserHome();
        // Already in the expected order: case is ignored and numbers compare by value, so f2, F3,
        // f10. A plain comparison of characters would put F3 first and f10 before f2.
        string[] names = ["f2/Clip 9.mp4", "f2/clip 10.mp4", "F3/a.mp4", "f10/a.mp4"];
        foreach (var name in names) File.WriteAllText(home[$"Videos/{name}"], "x");
        using var ffmpeg = new Ffmpeg();

        var listed = new VideoLibrary(home["Videos"], ffmpeg, new()).List();

        Assert.Equal(names, listed.Select(file => Path.GetRelativePath(home["Videos"], file.FullName)));
    }

    [Fact]
    public void A_file_whose_details_fail_costs_only_itself()
    {
        using var home = new UserHome();
        foreach (var name in new[] { "a", "b", "c", "d" }) TestClips.Write(home[$"Videos/{name}.mp4"], "color=s=64x64:d=1");
        // The sink is shared by the whole process, so it is put back in the finally block. Lines
        // may come from other threads, hence the concurrent queue.
        var (logged, sink) = (new ConcurrentQueue<string>(), Log.Sink);
        Log.Sink = (_, line) => logged.Enqueue(line);
        try
        {
            Assert.Equal(3, Search(home, new Listener { FailsOnce = true }).Length);
            Assert.Single(logged, line => line.Contains("The listener failed"));
        }
        finally
        {
            Log.Sink = sink;
        }
    }

    static (string, string, long)[] Search(UserHome home, Listener? listener = null)
    {
        using var ffmpeg = new Ffmpeg();
        listener ??= new Listener();
        var search = new VideoSearch(new(home["Videos"], ffmpeg, new()), listener, ffmpeg.Closing);
        search.FindLocalVideosRequestEvent(home["cache"]);
        Assert.True(listener.Found.Wait(TimeSpan.FromSeconds(30)));
        var listed = LocalVideoFileDataList.Parser.ParseFrom(search.GetFolderData()).List;
        // At this stage a record has its folder but no details yet.
        Assert.All(listed, record => Assert.Equal((Path.GetDirectoryName(record.Path), null), (record.Folder, record.Metadata)));

        // Clearing the fetched list must not keep the details from being requested.
        search.ClearFolderData();
        search.RequestMetadata();
        // The call that throws records nothing, so one file fewer is awaited; waiting for all of
        // them would time out.
        var described = listed.Count - (listener.FailsOnce ? 1 : 0);
        Assert.True(SpinWait.SpinUntil(() => listener.Described.Count == described, TimeSpan.FromSeconds(30)));
        return [.. listed.Where(record => listener.Described.ContainsKey(record.Path)).Select(record =>
            (record.Path, listener.Described[record.Path].Title, listener.Described[record.Path].Duration))];
    }

    sealed class Listener : ILocalVideoSearchResultListener
    {
        /// <summary>
        /// Counted with Interlocked, so that one call alone is the first even if calls overlap.
        /// </summary>
        int _calls;

        public ManualResetEventSlim Found { get; } = new();

        public ConcurrentDictionary<string, LocalVideoFileMetadata> Described { get; } = [];

        /// <summary>Whether the first file's details meet a fault.</summary>
        public bool FailsOnce { get; init; }

        public void OnGetDataFolder() => Found.Set();

        public void OnUpdateFilesInfo(byte[] data)
        {
            // Throws before anything is recorded, so the file of this call stays out of Described.
            if (FailsOnce && Interlocked.Increment(ref _calls) == 1) throw new InvalidOperationException("The listener failed");
            foreach (var record in LocalVideoFileDataList.Parser.ParseFrom(data).List) Described[record.Path] = record.Metadata;
        }
    }
}
