/*
 * Follows a page's video from the question where to watch it, through the screens in VR, and back
 * to the page. Tests act as the engine through Report, with media added or removed, a texture
 * request or the external player shown or hidden, and as the user through Hub. What the hub did is
 * then read from the engine's calls, the state of _video and the visible Screens. WatchInVr brings
 * a test to the point where the video plays on the screens and the call list is empty.
 */
using Orvantis.Catalog;
using Orvantis.Player;
using Orvantis.WebBrowser;

namespace Orvantis.Tests;

public class PageVideoTests : BrowserRig
{
    const string Question = "Where do you want to watch";

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so changes to this video do not carry
    /// over. The length of 100 makes a seek to the middle land on 50.
    /// </summary>
    readonly FakeMediaElement _video = new(1, duration: 100);

    BrowserVideoTextureViewComponent View => Hub.Find<BrowserVideoTextureViewComponent>();

    // The shape that each eye sees now.
    static MeshRenderer[] Screens =>
        [.. Stage.FindAll<MeshRenderer>().Where(shape => shape.IsActiveAndEnabled && shape.Eyes != Eyes.Both)];

    [Fact]
    public void The_dialog_answers_its_newest_question_once_and_asks_again_after_it_was_cut_short()
    {
        OpenBrowser();
        Report(page => page.RequestTextureAttachment(1));
        Hub.Back();
        Hub.Wait(1);
        OpenBrowser();
        Assert.False(Hub.Shows(Question));

        Report(page => page.RequestTextureAttachment(2));
        Report(page => page.RequestTextureAttachment(3));
        // A tap that comes right after the question is not taken as an answer, which the empty
        // list shows a second later. The next tap answers request 3 alone; request 2 was overtaken
        // and gets no answer.
        Hub.Tap("In VR");
        Hub.Wait(1);
        Assert.Empty(Web.Calls);
        Hub.Tap("In the page");
        Report(page => page.RequestTextureAttachment(4));
        Hub.Wait(1.2f);
        Hub.Tap("In VR");
        Hub.Until(() => Web.Calls.Count > 1);

        // Only the first two calls are compared, since others may follow once the video has moved
        // to VR.
        Assert.Equal(["keep 3", "external 4"], Web.Calls.Take(2));
    }

    [Fact]
    public void A_video_is_controlled_on_the_screens_and_Back_returns_to_its_page()
    {
        WatchInVr();
        Hub.Tap("Mute");
        Assert.True(_video.IsMuted);
        Hub.Tap("Unmute");
        // The volume is already at 1, so up changes nothing and down gives 0.9. If it could go
        // past 1, the two taps would cancel out.
        Hub.Tap("VolumeUp");
        Hub.Tap("VolumeDown");
        Hub.Tap("Seek", at: new(0.5f, 0.5f));
        Assert.Equal((false, 0.9, 50), (_video.IsMuted, _video.Volume, Math.Round(_video.Time)));

        Hub.Look(0, 0);
        Hub.Tap();
        Assert.False(Hub.Shows("Back") || Hub.Shows("Show"));
        Hub.Look(0, 30);
        Hub.Tap("Show controls");
        Hub.Back();

        Hub.ShouldShow("History");
        // The fake pauses 0.1 seconds after it is told to, so the state is waited for.
        Hub.Until(() => _video.State == MediaPlaybackState.Pause);
        Assert.Empty(Screens);
    }

    [Theory]
    [InlineData("Play", 0)]
    [InlineData("Seek", 50)]
    public void A_pause_keeps_a_still_picture_and_the_video_goes_on_without_a_question(string control, double time)
    {
        WatchInVr();
        Hub.Tap("Pause");
        Hub.Wait(0.2f);
        // The engine takes its texture back while the video is paused. The screens must by then
        // show a copy, recognised here by the width of the video's frame, 640.
        Web.VideoTexture.Recycle();
        Report(page => page.HideExternalPlayer());
        Assert.Equal(640, Assert.IsType<RenderTexture>(Screens[0].Material.MainTexture).Width);

        Hub.Tap(control);
        // The engine asks again when the video goes on, and the answer comes without a tap.
        // Seeking alone is enough to resume.
        Report(page => page.RequestTextureAttachment(2));
        Assert.Equal((MediaPlaybackState.Playing, time, true), (_video.State, Math.Round(_video.Time), View.IsInExternalMode));
        Assert.Equal(["external 2"], Web.Calls);

        // This time the video is playing, so the same report does end the external mode.
        Report(page => page.HideExternalPlayer());
        Assert.False(View.IsInExternalMode);
    }

    [Fact]
    public void The_popups_choose_the_shape_and_the_stereo_layout_and_the_flat_screen_zooms()
    {
        WatchInVr();
        var meshes = new HashSet<Mesh>();
        // Add returns false for a mesh seen before, so each mode must bring its own shape. Flat
        // comes last because the zoom below exists only there.
        foreach (var mode in new[] { "180°", "270°", "360°", "Cube map", "Curved", "Flat" })
        {
            Choose("ViewMode", mode);
            Assert.True(meshes.Add(Screens[0].Mesh));
            Assert.Equal(mode == "Flat", Stage.FindAll<VRButton>().Any(button => button.SceneObject.Name == "ZoomIn"));
        }

        Choose("StereoMode", "3D side by side");
        Assert.Equal([new(0, 0), new Vector2(0.5f, 0)], Screens.Select(screen => screen.Material.TextureOffset));
        // Each eye gets half of the 640 pixels, so the shape is 320 by 480.
        Assert.Equal(320f / 480, Screens[0].Transform.LocalScale.X / Screens[0].Transform.LocalScale.Y, 0.01f);

        for (var i = 0; i < 20; i++) Hub.Tap("ZoomIn");
        // The zoom is on the parent and the proportions are on the shape itself, so one does not
        // disturb the other.
        Assert.Equal(2.6f, Screens[1].Transform.Parent!.LocalScale.X, 0.01f);
        for (var i = 0; i < 30; i++) Hub.Tap("ZoomOut");
        Assert.Equal(0.2f, Screens[1].Transform.Parent!.LocalScale.X, 0.01f);

        Hub.Tap("ViewMode");
        Hub.ShouldShow("Cube map");
        Hub.Tap("StereoMode");
        Hub.ShouldNotShow("Cube map");
        Hub.ShouldShow("3D side by side");
        Hub.Look(0, 0);
        Hub.ShouldNotShow("3D side by side");
    }

    [Fact]
    public void A_Youku_video_starts_by_itself_on_the_screen_it_asks_for_and_its_tab_is_not_saved()
    {
        var item = new RemoteVideoItemDescription { SchemeId = "youku:X1", StereoMode = StereoVideoType.VerticalStereo };
        _video.State = MediaPlaybackState.Pause;
        Hub.Service<Navigation>().OpenVideoPlayerWindow(item);
        Hub.Until(() => Web.Calls.Any(call => call.StartsWith("load http://youku/X1")));

        // A video of the page before comes and goes first. It must not use up the automatic start
        // that is meant for the next one.
        var ofLastPage = new FakeMediaElement(9, duration: 30);
        Report(page => page.OnMediaAdd(ofLastPage));
        Report(page => page.OnMediaRemove(ofLastPage));
        Report(page => page.OnMediaAdd(_video));
        // The video is started muted and gets its sound back afterwards.
        Hub.Until(() => _video is { WasStartedMuted: true, IsMuted: false });
        Report(page => page.RequestTextureAttachment(7));
        Report(page => page.ShowExternalPlayer());

        Assert.Equal("external 7", Web.Calls[^1]);
        Assert.Equal((ViewMode.Quad, StereoVideoType.VerticalStereo), (View.CurrentViewMode, View.CurrentStereoMode));
        // The tabs are read after quitting, when the hub has finished with the file.
        Quit();
        Assert.Empty(Stored("tabs.bin"));
    }

    /// <summary>
    /// The first video has length 100 and stands at 10. A successor that is off by 0.05 in both
    /// counts as the same one; being 0.5 off in time, or having a length of 10, makes it a
    /// different one and brings the call "entry".
    /// </summary>
    [Theory]
    [InlineData(100.05, 9.95, false)]
    [InlineData(100.05, 9.5, true)]
    [InlineData(10, 10, true)]
    public void Only_a_change_to_a_different_video_resets_the_attachment(double duration, double time, bool resets)
    {
        OpenBrowser();
        _video.Time = 10;
        Report(page => page.OnMediaAdd(_video));
        Report(page => page.OnMediaAdd(new FakeMediaElement(2, duration: 5)));
        Assert.Empty(Web.Calls);

        // Removal and addition come in one report, so the hub sees them as a change of video and
        // not as two separate events.
        Report(page =>
        {
            page.OnMediaRemove(_video);
            page.OnMediaAdd(new FakeMediaElement(3, duration) { Time = time });
        });

        Assert.Equal(resets ? ["entry"] : [], Web.Calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_or_minimising_pauses_even_a_video_that_arrived_behind_the_keyboard(bool minimises)
    {
        OpenBrowser();
        Hub.Tap("AddressBar");
        Report(page => page.OnMediaAdd(_video));
        Hub.CancelText();
        if (minimises) Runtime.SetPaused(true);
        else Hub.Back();
        Runtime.SetPaused(false);

        Hub.Until(() => _video.State == MediaPlaybackState.Pause);
    }

    [Theory]
    [InlineData("Back while it seeks")]
    [InlineData("another window")]
    [InlineData("sent out behind the keyboard")]
    public void A_video_that_the_screens_do_not_show_is_paused_so_that_the_engine_takes_it_back(string reason)
    {
        if (reason == "sent out behind the keyboard")
        {
            OpenBrowser();
            Hub.Tap("AddressBar");
            Report(page => page.OnMediaAdd(_video));
            Report(page => page.ShowExternalPlayer());
        }
        else
        {
            // The video is seeking and not playing when the user leaves, so the pause must not
            // depend on the state being Playing.
            WatchInVr();
            (_video.State, _video.ReadyState) = (MediaPlaybackState.Seeking, MediaReadyState.HaveMetadata);
            if (reason == "another window") Hub.Service<Navigation>().OpenLocalVideoFoldersWindow();
            else Hub.Back();
        }

        Hub.Until(() => _video.State == MediaPlaybackState.Pause);
        Assert.Empty(Screens);
    }

    [Fact]
    public void A_video_that_was_about_to_start_by_itself_stays_paused_once_the_user_has_left()
    {
        OpenBrowser();
        _video.State = MediaPlaybackState.Pause;
        // Announces the automatic start before the video is added. The user leaves right after
        // that, and the second of waiting shows that no late start follows and that the muting is
        // not left on.
        EventPipe.Post(new GeckoAutoplayRequestEvent());
        Report(page => page.OnMediaAdd(_video));

        Hub.Service<Navigation>().Back();
        Hub.Wait(1);

        Assert.Equal((MediaPlaybackState.Pause, false), (_video.State, _video.IsMuted));
    }

    void WatchInVr()
    {
        OpenBrowser();
        Report(page => page.OnMediaAdd(_video));
        Report(page => page.RequestTextureAttachment(1));
        // Gives the dialog time to accept an answer, as a tap that comes too early is ignored.
        Hub.Wait(0.6f);
        Hub.Tap("In VR");
        Hub.Until(() => Web.Calls.Contains("external 1"));
        // The texture exists only after the hub has answered the request, and the screens can show
        // it only once it is ready. Both eyes then use the same texture, 2.
        Web.VideoTexture.Ready(2);
        Report(page => page.ShowExternalPlayer());
        Web.TakeCalls();
        Assert.Equal([2u, 2u], Screens.Select(screen => screen.Material.MainTexture!.NativeName));
        Assert.False(Hub.Shows("History"));
    }

    void Choose(string button, string mode)
    {
        Hub.Tap(button);
        Hub.Tap(mode);
        // Leaves the popup time to close, so the assertion shows that a choice also dismisses it.
        Hub.Wait(0.3f);
        Assert.False(Hub.Shows(mode));
    }
}
