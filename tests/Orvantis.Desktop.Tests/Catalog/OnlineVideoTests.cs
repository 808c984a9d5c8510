/*
 * Launches the hub with a video named in its options and follows it to one of two ends: a playing
 * picture or an offer to watch elsewhere. The sample server's record of requests shows which way
 * the video was found, and which file was played. In each test the server is declared before the
 * hub, so it is disposed after it and outlives playback.
 */
using Orvantis.Player;

namespace Orvantis.Desktop.Tests;

/// <summary>From the command line to the picture: the script, the sample server's clips and the real decoder.</summary>
public sealed class OnlineVideoTests
{
    /// <summary>
    /// Each row pairs a launch mode with the screen and stereo type it must give, and with the file
    /// the player must fetch.
    /// </summary>
    [Theory]
    [InlineData("360-3", 1, ScreenMode.Panoramic, StereoVideoType.Mono, "clip.mp4")]
    [InlineData("3d-10", 2, ScreenMode.Flat, StereoVideoType.HorizontalStereo, "stream.ts")]
    public void A_video_named_at_launch_plays_in_its_mode_through_the_static_servers_script(
        string id, int mode, ScreenMode screen, StereoVideoType stereo, string file)
    {
        using var server = new SampleServer();
        using var hub = WindowedHub.Start(options: new() { Video = $"youtube:{id}", Mode = mode }, settings: server.Settings);
        hub.IsRealTime = true;

        var player = hub.Find<VideoPlayerComponent>().Presenter;
        hub.Until(() => player.Playback.CurrentTime > 300);
        hub.Screenshot($"online-video-mode-{mode}");

        Assert.Equal((screen, stereo), (player.VideoSpheres.EyeState.ScreenMode, player.VideoSpheres.EyeState.StereoVideoType));
        // For the first row this is /media/clips/360-3/720/clip.mp4, so the 720 version must have
        // been chosen.
        Assert.NotEmpty(server.Requests($"/media/clips/{id}/720/{file}"));
        Assert.Single(server.Requests("/youtube/player"));
        // One player request and no watch page: the script alone must have found the stream.
        Assert.Empty(server.Requests("/youtube/watch"));
    }

    [Fact]
    public void A_video_that_the_site_withholds_ends_in_a_message_and_an_offer()
    {
        using var server = new SampleServer();
        using var hub = WindowedHub.Start(
            options: new() { Video = "youtube:withheld", Title = "A withheld video" }, settings: server.Settings);

        hub.ShouldShow("Watch on YouTube");
        hub.ScreenshotAtRest("online-video-failed");
        hub.Tap("Watch on YouTube");
        // The title comes from the launch options, so it must survive the failed playback.
        hub.ShouldShow("A withheld video");
        hub.ScreenshotAtRest("online-video-link");
    }
}
