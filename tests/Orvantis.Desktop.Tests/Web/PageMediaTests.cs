/*
 * Checks how the engine finds a page's videos, controls them and moves their picture to a texture
 * of its own. When a video starts, the engine asks "where", and the test answers with the rig's
 * RequestId: the external player, which fills the Video screen, or the page, where the picture
 * stays. The clip's coloured quarters, and its white end after 100 seconds, show which part is
 * playing and whether it is whole. The other tests cover hostile page scripts and tabs that go out
 * of sight.
 */
using static Orvantis.Desktop.Tests.Paint;

namespace Orvantis.Desktop.Tests;

public class PageMediaTests
{
    /// <summary>
    /// Replaces the video's address with a MediaSource and feeds it the whole clip in one piece.
    /// Ending the stream after that piece fixes the duration at the clip's own length, which the
    /// test waits for.
    /// </summary>
    const string StreamingScript = """
        <script>
            const source = new MediaSource();
            document.querySelector('video').src = URL.createObjectURL(source);
            source.onsourceopen = async () => {
                const buffer = source.addSourceBuffer('video/mp4; codecs="avc1.42c00c"');
                buffer.onupdateend = () => source.endOfStream();
                buffer.appendBuffer(await (await fetch('/clip.mp4', { headers: { Range: 'bytes=0-' } })).arrayBuffer());
            };
        </script>
        """;

    [Theory]
    [InlineData("file of another site")]
    [InlineData("stream in a frame of another site")]
    public void A_video_obeys_its_controls_and_fills_the_video_texture(string source)
    {
        using var rig = new EngineRig();
        var (site, engine) = (rig.Site, rig.Engine);
        // Picks the case by its text: the second description contains "frame", the first does not.
        var isFramed = source.Contains("frame");
        // In fragments, so that a page can also stream it.
        site.Content("/clip.mp4",
            TestClips.Bytes($"-f lavfi -i {Quarters} {TestClips.H264} -movflags +dash+global_sidx+frag_keyframe"), "video/mp4");
        // The page shrinks, clips, rounds and fades the video and lays a blue cover over it. None
        // of that may show in the video texture, and the page itself has to stay blue.
        var player = site.Page("/player", "Player", "blue", $"""
            <div style='transform:scale(.5);overflow:hidden;opacity:.5;width:200px'>
                <video controls style='width:300px !important;border-radius:40px' src='{site.Elsewhere("/clip.mp4")}'></video>
            </div>
            <div class=cover style='z-index:9;background:blue'></div>
            {(isFramed ? StreamingScript : "")}
            """);
        site.Page("/outer", "Outer", "blue", $"<iframe style='margin:20px' src='{player}'></iframe>");
        // The outer page comes from the other address while its frame holds the player from the
        // first, so the video sits in a frame of another site.
        rig.Open(1, isFramed ? site.Elsewhere("/outer") : player);
        rig.ShouldShow(Blue);
        // Being listed is not enough: the duration and the frame size have to be known before the
        // checks below.
        rig.Until(() => rig.Media.Any(element => element.GetDuration() == 120 && element.GetFrameWidth() > 0));
        var video = Assert.Single(rig.Media);
        Assert.Equal(
            (160, 120, MediaPlaybackState.Pause), (video.GetFrameWidth(), video.GetFrameHeight(), video.GetPlaybackState()));

        video.Play();
        rig.Expect("where");
        engine.SetTextureAttachmentUseExternal(rig.RequestId);
        rig.Expect("show player");
        // One look at each corner shows that the picture is complete, upright and not mirrored.
        rig.Until(() =>
            rig.Video.Is(Red, 0, 0) && rig.Video.Is(Lime, 1, 0) && rig.Video.Is(Blue, 0, 1) && rig.Video.Is(Yellow, 1, 1));
        // The clip of 160 by 120 enlarged 6.4 times, so its shape is kept.
        Assert.Equal((1024, 768), rig.Video.Size);
        Assert.True(rig.Page.Is(Blue, 0.9f, 0.1f));

        video.SetVolume(0.25);
        video.SetMuted(true);
        // Second 101 lies in the white part, so white pixels prove the jump, and 19 seconds remain
        // for the checks.
        video.Seek(101);
        rig.Until(() => rig.Video.Is(White, 0.1f, 0.1f) && video.GetPlaybackState() == MediaPlaybackState.Playing);
        Assert.Equal((0.25, true, true), (video.GetVolume(), video.GetMuted(), video.GetCurrentTime() >= 101));

        video.Pause();
        rig.Expect("hide player");
        rig.Until(() => !rig.Video.IsReady);
        rig.Forget();
        // Back to the coloured part. Starting again brings a new question with a new chance to
        // answer differently.
        video.Seek(0);
        video.Play();
        rig.Expect("where");
        engine.SetTextureAttachmentKeepGecko(rig.RequestId);
        // The lower bound shows that it plays, the upper that the jump back from 101 has happened.
        rig.Until(() => video.GetCurrentTime() is > 1 and < 100);
        Assert.True(rig.Page.Is(Blue, 0.9f, 0.1f));
        // Nothing but the question since Forget, so no external player was shown.
        Assert.Equal(["where"], rig.Reports);

        rig.Forget();
        // Makes the engine ask again although the video is already playing.
        engine.SetTextureAttachmentEntry();
        rig.Expect("where");
        engine.SetTextureAttachmentUseExternal(rig.RequestId);
        rig.Until(() => rig.Video.Is(Red, 0, 0));
        rig.Load(site.Page("/next", "Next", "lime"));
        rig.Expect("hide player");
        rig.ShouldShow(Lime);
        rig.Until(() => rig.Page.Size == (1024, 512));
        Assert.Empty(rig.Media);
    }

    /// <summary>
    /// The page claims that its paused video plays, through a false property and made-up events,
    /// and none of it may count.
    /// </summary>
    [Fact]
    public void A_page_cannot_forge_a_report_and_a_hidden_tab_falls_silent()
    {
        using var rig = new EngineRig();
        rig.Open(1, rig.Site.Page("/forger", "Forger", "red", $$"""
            <video src='{{rig.Site.Clip("/clip.mp4", Quarters)}}'></video>
            <script>
                const video = document.querySelector('video');
                for (const target of [video, HTMLMediaElement.prototype]) Object.defineProperty(target, 'paused', { get: () => false });
                video.oncanplaythrough = () => {
                    for (const type of ['play', 'playing', 'timeupdate']) video.dispatchEvent(new Event(type, { bubbles: true }));
                    document.title = `${typeof sendReport} ${typeof commands}`;
                };
                onclick = () => video.remove();
            </script>
            """));
        // The title is set after the forged events were sent, so once it is here the checks below
        // cannot be too early. It also shows that neither name is visible to the page's scripts.
        rig.Expect("title undefined undefined");
        rig.Until(() => rig.Media.Any());
        var video = Assert.Single(rig.Media);
        Assert.Equal(MediaPlaybackState.Pause, video.GetPlaybackState());
        Assert.DoesNotContain("where", rig.Reports);

        video.Play();
        rig.Expect("where");
        // A new session takes the first one out of sight, which pauses its video and takes it off
        // the list; coming back lists it again.
        rig.Open(2, "");
        rig.Until(() => rig.Media.Count == 0 && video.GetPlaybackState() == MediaPlaybackState.Pause);
        rig.Engine.SetActiveSessionId(1);
        rig.ShouldShow(Red);
        Assert.Single(rig.Media);

        // The page's click handler removes the video, which must take it off the list too.
        rig.Tap();
        rig.Until(() => rig.Media.Count == 0);
    }

    [Fact]
    public void Moving_a_video_out_gives_other_frames_no_tap_and_a_hidden_tab_cannot_start_it_again()
    {
        using var rig = new EngineRig();
        var site = rig.Site;
        // Tells the site, when messaged, whether this frame has ever had a user's tap.
        site.Page("/advert", "Advert", "blue", """
            <script>onmessage = () => fetch(`/tapped/${navigator.userActivation.hasBeenActive}`)</script>
            """);
        // Muted autoplay starts the video without a command from the test. The page answers the
        // first pause by playing again, and requests "/silenced" at the next, which shows that its
        // attempt did not last.
        rig.Open(1, site.Page("/player", "Player", "red", $$"""
            <video muted autoplay src='{{site.Clip("/clip.mp4", Quarters)}}'></video>
            <iframe src='{{site.Elsewhere("/advert")}}'></iframe>
            <script>
                const video = document.querySelector('video');
                let pauses = 0;
                video.onpause = () => {
                    frames[0].postMessage('', '*');
                    if (++pauses == 1) video.play();
                    else fetch('/silenced');
                };
            </script>
            """));
        rig.Expect("where");
        rig.Engine.SetTextureAttachmentUseExternal(rig.RequestId);
        rig.Until(() => rig.Video.Is(Lime, 1, 0));

        rig.Open(2, "");

        // Waits for the frame's answer as well, or the check below could pass before there is one.
        rig.Until(() => site.Requests.Contains("/silenced") && site.Requests.Any(request => request.StartsWith("/tapped")));
        Assert.DoesNotContain("/tapped/true", site.Requests);
    }
}
