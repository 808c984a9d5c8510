/*
 * Covers the way from a video's description to a playing stream: the request, the choice among the
 * streams offered, the fallback after errors, and answers that fail or come too late. The tests
 * open a video through Navigation, let the scripted source answer, and read from the fake player
 * which streams were started. Request and answer are separate steps, so tests can put errors, Back
 * or other windows between them.
 */
using Orvantis.Catalog;
using Orvantis.Player;

namespace Orvantis.Tests;

public sealed class StreamChoiceTests : PlayerRig
{
    const string Refusal = "Error occured when showing ads and fetching streams: ";

    [Fact]
    public void Playback_starts_with_the_tallest_720p_or_360p_stream_or_else_the_largest()
    {
        // The rows mark the limits of each class. 650 and 799 count as 720p but 649 and 800 don't,
        // so 799 wins; 380 and 399 count as 360p but 400 doesn't. With neither class on offer, as
        // in 480 and 1080, the largest is taken.
        foreach (var (heights, picked) in ((int[], int)[])
            [
                ([360, 1080, 480, 720], 720), ([480, 1080], 1080), ([500, 380], 380), ([649, 650, 799, 800], 799),
                ([400, 144, 399], 399),
            ])
        {
            PlayRemote(heights);

            Assert.StartsWith($"http://streams/{picked}?", Remote.Url);
            Assert.True(Remote.IsPlaying);
            Hub.ShouldNotShow("Loading");
            Hub.Service<Navigation>().Back();
            Assert.True(Remote.IsReleased);
        }
    }

    [Fact]
    public void A_stream_that_cannot_be_decoded_gives_way_to_the_next_smaller_until_none_is_left()
    {
        PlayRemote(1080, 720, 480);

        Remote.IsPlaying = false;
        // A source error is no reason to try another stream, so the list of started streams still
        // holds just the first.
        Fail(VideoPlayerErrorType.TypeSource);
        Assert.Single(Remote.Started);
        ClickThePicture();
        Hub.Tap("Play");

        // Playback began with 720, so the next smaller is 480. The larger 1080 is passed over.
        Fail(VideoPlayerErrorType.TypeRenderer);
        Hub.ShouldShow("Switching to Q480.");
        Assert.StartsWith("SwitchComposite http://streams/480", Remote.Started[^1]);
        Assert.True(IsThere("Pause"));

        Remote.IsPlaying = false;
        Fail(VideoPlayerErrorType.TypeRenderer);
        Hub.ShouldShow("This video cannot be played.");
        // Two starts in all, 720 and 480: once none is smaller, nothing more is started and Play
        // is offered.
        Assert.Equal((2, true), (Remote.Started.Count, IsThere("Play")));
    }

    [Fact]
    public void A_renderer_error_before_the_stream_has_started_starts_none_not_even_the_last_video_s()
    {
        // The second round matters most: the streams of the first video have been fetched by then,
        // and an early error must not start one of them.
        for (var video = 0; video < 2; video++)
        {
            Request();
            Hub.Step(2);
            Fail(VideoPlayerErrorType.TypeRenderer);
            Assert.Empty(Remote.Started);

            Source.Answer(Streams(720, 360));
            Hub.Until(() => Remote.Started.Count == 1);
            Hub.Service<Navigation>().Back();
        }
    }

    [Fact]
    public void A_request_that_fails_says_so_and_Back_is_in_sight()
    {
        // An outright failure, a completed request without a list and one with an empty list must
        // all end in the same message.
        foreach (var report in (RequestResult<VideoStream>[])
            [new(RequestStatus.Failed), new(RequestStatus.Complete), new(RequestStatus.Complete, [])])
        {
            Request();
            Hub.ShouldShow("Loading");
            Source.Requests[^1].Report(report);
            Hub.ShouldShow(Refusal + "cant request video");
            Hub.Back();
            Hub.ShouldBeIn("MainWindow");
        }

        Request("elsewhere:1");
        Hub.ShouldShow(Refusal + "unknown video source \"elsewhere\"");
    }

    [Fact]
    public void Late_answers_for_a_closed_video_neither_play_nor_disturb_the_next()
    {
        foreach (var id in (string[])["a", "b"])
        {
            Request($"youtube:{id}");
            Hub.Back();
        }
        Request("youtube:c");

        // The first closed video gets streams and the second a failure, so both kinds of late
        // answer are tried.
        Source.Requests[0].Report(new(RequestStatus.Complete, [.. Streams(360)]));
        Source.Requests[1].Report(new(RequestStatus.Failed));
        Hub.Step(3);

        // These are all the texts in sight, so the late failure has put up no message.
        Assert.Equal(["Loading…", "Back"], Hub.Texts.OrderDescending());
        Source.Answer(Streams(720));
        Hub.Until(() => Remote.Started.Count > 0);
        Assert.Contains("/720", Assert.Single(Remote.Started));
    }

    [Fact]
    public void A_request_that_outlasts_a_window_in_front_still_plays()
    {
        Request();
        // Asked for while the player is already open, so it must not lead to a second request.
        Request("youtube:ignored");
        Hub.Service<Navigation>().OpenMainWindow();
        Hub.Service<Navigation>().Back();
        Hub.ShouldBeIn(PlayerWindow);

        Source.Answer(Streams(720));

        Hub.Until(() => Screen is not null && Remote.IsPlaying);
        Assert.Equal("a", Assert.Single(Source.Requests).Parameters.VideoId);
    }

    [Fact]
    public void A_Facebook_video_is_asked_for_with_its_owner()
    {
        Hub.Service<Navigation>().OpenVideoPlayerWindow(
            new RemoteVideoItemDescription { SchemeId = "facebook:7", Payloads = new() { ["ownerId"] = "9" } });

        var parameters = Assert.IsType<FacebookVideoRequestParams>(Source.Requests[0].Parameters);
        Assert.Equal(("7", "9"), (parameters.VideoId, parameters.OwnerId));
        Assert.EndsWith("watch?v=7", YoutubeApi.I!.UrlToYoutybeVideo);
    }

    [Fact]
    public void A_video_handed_over_plays_in_the_mode_that_came_with_it()
    {
        // The position in this list is the mode's number, from 0 to 12. Each entry gives the
        // screen, the degrees and the first letter of the stereo type.
        string[] modes =
        [
            "Flat 360 M", "Panoramic 360 M", "Flat 360 H", "Flat 360 V", "Panoramic 360 V", "Panoramic 180 M",
            "Panoramic 270 M", "Panoramic 360 H", "Panoramic 180 H", "Panoramic 180 V", "Panoramic 270 H",
            "Panoramic 270 V", "Panoramic 360 M",
        ];
        foreach (var (mode, expected) in modes.Index())
        {
            Hub.Device.Intents.Deliver(
                new() { RemoteVideoId = $"youtube:{mode}", RemoteVideoMode = mode, RemoteVideoTitle = "Handed over" });
            // Waits for the request of this very video, since the earlier ones are already
            // counted; otherwise the answer could go to the wrong one.
            Hub.Until(() => Source.Requests.Count > mode);
            Source.Answer(Streams(720));

            var (screen, sphere, stereo) = Spheres.EyeState;
            Assert.Equal(expected, $"{screen} {$"{sphere}"[2..]} {$"{stereo}"[0]}");
        }
        ClickThePicture();
        Hub.ShouldShow("Handed over");
        // One Back suffices after thirteen videos, so each has replaced the one before it and not
        // opened on top of it.
        Hub.Back();
        Hub.ShouldBeIn("MainWindow");
    }

    /// <summary>
    /// Steps the hub after the report, so that callers can check its reaction straight away.
    /// </summary>
    void Fail(VideoPlayerErrorType type)
    {
        Remote.Report(listener => listener.OnError("no decoder", (int)type));
        Hub.Step(3);
    }
}
