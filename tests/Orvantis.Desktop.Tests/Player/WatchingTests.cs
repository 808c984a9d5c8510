/*
 * Starts the whole hub in a window and works the player as a user would, by tapping named controls
 * and waiting for text, pixels or the playback state. One test follows a local file to its end and
 * back, one switches an online video's quality and projection, and one feeds in broken files. The
 * presenter's Playback is read beside the screen, because paused state and exact time in
 * milliseconds are hard to tell from a picture.
 */
using Orvantis.Catalog;
using Orvantis.Player;

namespace Orvantis.Desktop.Tests;

/// <summary>The player in the real window, on the real decoder, worked by gaze.</summary>
public sealed class WatchingTests
{
    [Fact]
    public void A_file_from_the_command_line_plays_pauses_seeks_ends_and_plays_again()
    {
        using var home = new UserHome();
        // The name holds characters that mean something else in a URL. The 200 seconds account for
        // the "03:20" below and for the middle at 100,000 ms.
        var file = Footage.Clip(home["100% trip #1?.mp4"], Footage.Pattern(640, 360), seconds: 200);
        using var hub = WindowedHub.Start(home, new() { File = file });
        hub.WaitForPicture();
        hub.Screenshot("player-cinema");
        var playback = hub.Find<VideoPlayerComponent>().Presenter.Playback;

        hub.Tap();
        hub.ShouldShow("100% trip #1?.mp4");
        hub.ShouldShow("03:20");
        hub.Tap("Pause");
        hub.Until(() => !playback.IsPlaying);
        hub.Tap("Position");
        hub.ShouldShow("01:");
        hub.Until(() => Math.Abs(playback.CurrentTime - 100_000) < 2000);
        hub.ScreenshotAtRest("player-controls");

        // 0.999 of 200 seconds leaves about 0.2 to play, so the end comes right after Play.
        hub.Tap("Position", new(0.999f, 0.5f));
        hub.Tap("Play");
        hub.ShouldShow("00:00");
        hub.Tap("Play");
        // The upper bound shows that it began again from the start instead of resuming near the
        // end.
        hub.Until(() => playback is { IsPlaying: true, CurrentTime: > 0 and < 60_000 });
    }

    [Fact]
    public void An_online_video_changes_its_quality_and_its_mode_and_keeps_its_place()
    {
        using var site = new WebSite();
        using var hub = WindowedHub.Start();
        var source = ScriptedSource.Install();
        var (green, white) = (Color.Hex(0x00FF00), Color.White);
        hub.Service<Navigation>().OpenVideoPlayerWindow(
            new RemoteVideoItemDescription { SchemeId = "youtube:a", Title = "A walk along the coast", ReactionCount = 128 });
        hub.ScreenshotAtRest("player-loading");
        // The colour tells which stream is on screen: lime for 720p, white for 360p.
        source.Answer(new(Serve("large", "lime"), 1280, 720, "720p"), new(Serve("small", "white"), 640, 360, "360p"));
        hub.Until(() => hub.Screenshot().Is(green, 640, 240));
        var playback = hub.Find<VideoPlayerComponent>().Presenter.Playback;

        hub.Tap();
        hub.Tap("Pause");
        hub.Tap("Position");
        hub.Until(() => playback.CurrentTime > 40_000);
        hub.Tap("Quality");
        hub.ScreenshotAtRest("player-quality");
        hub.Tap("360p");
        hub.Look(0, 0);
        hub.Until(() => hub.Screenshot().Is(white, 640, 200));
        // The middle of the 90 second clip is 45,000 ms, and both the place and the pause must
        // outlast the switch.
        hub.Until(() => playback is { IsPlaying: false, CurrentTime: > 40_000 and < 50_000 });

        hub.Tap("Mode");
        hub.ScreenshotAtRest("player-mode");
        hub.Tap("360°");
        hub.Back();
        hub.Tap("Volume");
        // White near the window's corner means that the picture now surrounds the viewer.
        hub.ScreenshotAtRest("player-volume").ShouldBe(white, 10, 10);

        string Serve(string name, string color) => site.Clip($"/{name}.mp4", $"color={color}:s=64x36:r=2:d=90");
    }

    [Fact]
    public void A_file_that_cannot_be_played_says_so_and_the_next_one_plays()
    {
        using var hub = WindowedHub.Start();
        var good = Footage.Clip(hub.Home["good.mp4"], Footage.Pattern(320, 180));
        // An empty file, a clip cut off after 200 bytes, and plain text.
        foreach (var content in (byte[][])[[], File.ReadAllBytes(good)[..200], "Not a video at all."u8.ToArray()])
        {
            File.WriteAllBytes(hub.Home["bad.mp4"], content);
            hub.Service<Navigation>().OpenVideoPlayerWindow(new LocalVideoItemDescription(new() { Path = hub.Home["bad.mp4"] }));
            hub.ShouldShow("Error on loading video: ");
            hub.ScreenshotAtRest("player-error");
            hub.Back();
            hub.ShouldBeIn("MainWindow");
        }
        hub.Play(good);
        hub.ShouldNotShow("Error");
    }
}
