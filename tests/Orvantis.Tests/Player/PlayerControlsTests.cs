/*
 * Drives the player's controls as a viewer would, by gaze, dwelling, taps and Back, and checks the
 * effect on the fake player, the screen, the cameras and the texts. Most tests start a local or
 * online video through PlayerRig, click the picture to bring up the controls, and then use them by
 * name. The fake players' time doesn't run, so each position is set by the test or by seeking.
 * Local refers to the latest file player and Remote to the latest stream player.
 */
using Orvantis.Player;

namespace Orvantis.Tests;

public sealed class PlayerControlsTests : PlayerRig
{
    [Fact]
    public void Gaze_alone_brings_up_the_controls_pauses_seeks_and_hides_them_again()
    {
        PlayLocal();
        // The controls must appear between 24.9 and 25.1 degrees, so these two looks pin the limit
        // down from both sides.
        Hub.Look(0, 24.9f);
        Assert.Empty(Hub.Texts);
        Hub.Look(0, 25.1f);
        Hub.Dwell("Show controls");
        Hub.ShouldShow("rome.mp4");

        // 15,000 of 60,000 ms gives a progress of 0.25 and the text 00:15.
        Local.Time = 15_000;
        Hub.ShouldShow("00:15");
        Hub.ShouldShow("01:00");
        Assert.Equal(0.25f, Hub.Find<VRProgressBar>().Value);

        Hub.Dwell("Pause");
        Assert.False(Local.IsPlaying);
        // A point at 0.51 of the bar seeks to about 30,600 ms. The range allows for a slightly
        // different hit, as long as the text remains 00:30.
        Hub.Dwell("Position", new(0.51f, 0.5f));
        Assert.InRange(Local.Time, 30_000, 30_999);
        Hub.ShouldShow("00:30");
        Hub.Dwell("Play");
        Assert.True(Local.IsPlaying);

        Hub.Dwell("HideControls");
        Hub.ShouldNotShow("rome.mp4");
        Hub.Look(0, 46);
        Hub.ShouldShow("rome.mp4");
        Hub.ShouldShow("Hide controls");
    }

    [Fact]
    public void The_reticle_leaves_the_picture_with_the_controls_and_comes_back_with_them()
    {
        var reticle = Hub.Find<AutoclickComponent>().SceneObject.Get<CanvasGroup>()!;
        PlayLocal();
        Hub.Step();
        Assert.Equal(0, reticle.Alpha);

        ClickThePicture();
        Assert.Equal(1, reticle.Alpha);

        // This second click hides the controls again, so Back has to restore the reticle from its
        // hidden state.
        ClickThePicture();
        Hub.Service<Navigation>().Back();
        Assert.Equal(1, reticle.Alpha);
    }

    [Fact]
    public void Each_kind_of_video_gets_its_own_controls_whichever_came_first()
    {
        PlayLocal();
        ClickThePicture();
        Assert.Equal((false, false, true), (IsThere("Quality"), IsThere("Mode"), IsThere("ZoomIn")));
        Hub.Back();

        Request();
        Hub.Step(2);
        // With no length from the player, the shown length has to come from dur=12.9 in the
        // stream's address, cut to 00:12. The bar stays at 0 although the position moves to three
        // seconds.
        Remote.Length = 0;
        Source.Answer(Streams(1080, 720));
        ClickThePicture();
        Hub.ShouldShow("41");
        Hub.ShouldShow("00:12");
        Remote.Time = 3000;
        Hub.ShouldShow("00:03");
        Assert.Equal(0, Hub.Find<VRProgressBar>().Value);

        Hub.Dwell("Quality");
        // Playback began with 720, which is preferred to 1080, so this choice really changes the
        // stream.
        Hub.Dwell("Q1080");
        Assert.StartsWith("SwitchComposite http://streams/1080", Remote.Started[^1]);
        Assert.False(IsThere("QualityWindow"));
    }

    /// <summary>
    /// The steps are 0.2 wide and stop at 1: from 0.9 Louder gives 1, and Quieter then gives 0.8.
    /// Those buttons don't extend the eight seconds, so the controls are gone 5 + 3 seconds after
    /// they were opened.
    /// </summary>
    [Fact]
    public void The_volume_controls_stay_for_eight_seconds_after_the_bar_was_last_used()
    {
        Hub.Device.Volume = 0.9f;
        PlayLocal();
        ClickThePicture();

        Hub.Tap("Volume");
        Hub.Wait(5);
        Hub.Tap("Louder");
        Assert.Equal(1, Hub.Device.Volume);
        Hub.Tap("Quieter");
        Assert.Equal(0.8f, Hub.Device.Volume, 0.001f);
        Assert.False(IsThere("Pause"));
        Hub.Wait(3);
        Assert.Equal((true, false), (IsThere("Pause"), IsThere("VolumeBar")));

        Hub.Dwell("Volume");
        // Dwelling on the middle of the bar sets half the volume and starts the eight seconds
        // anew: still there after 7.5, gone after 8.1.
        Hub.Dwell("VolumeBar");
        Assert.Equal(0.5f, Hub.Device.Volume, 0.01f);
        Hub.Wait(7.5f);
        Assert.True(IsThere("VolumeBar"));
        Hub.Wait(0.6f);
        Assert.False(IsThere("VolumeBar"));
    }

    [Fact]
    public void The_zoom_has_limits_and_lasts_to_the_next_video_but_leaves_the_menus_alone()
    {
        PlayLocal();
        ClickThePicture();
        for (var i = 0; i < 6; i++) Hub.Tap("ZoomOut");
        Assert.Equal(120, Camera.For(Eyes.Right)!.FieldOfView);
        // Close below the upper limit, so that one more step would overshoot it. The limit shows
        // as a field of view of 15, a quarter of the usual 60.
        Spheres.ZoomLevel = 3.95f;
        Hub.Dwell("ZoomIn");
        Assert.Equal(15, Camera.Main!.FieldOfView);

        Hub.Back();
        // The menus return to 60, yet the zoom itself is remembered and applies again to the next
        // video.
        Assert.Equal(60, Camera.Main.FieldOfView);
        PlayLocal();
        Assert.Equal(15, Camera.Main.FieldOfView);
    }

    [Fact]
    public void A_locked_screen_follows_the_head_without_the_cinema_until_it_is_let_go_or_closed()
    {
        PlayLocal();
        var home = Screen!.Transform.Position;
        ClickThePicture();

        Hub.Dwell("LockToView");
        Hub.Look(40, -20);
        // While locked, the screen keeps the distance it had at home and only its direction
        // follows the head.
        Assert.InRange(Vector3.Distance(CameraUtils.InFrontOfCamera(home.Length()), Screen.Transform.Position), 0, 0.01f);
        Assert.InRange(Angles.Between(CameraUtils.CameraTransform.Rotation, Screen.Transform.Rotation), 0, 0.1f);
        Assert.False(ShowsCinema);

        Hub.Tap("LockToView");
        Assert.Equal((home, true), (Screen.Transform.Position, ShowsCinema));

        // Closing a video while it is locked must not carry the lock, or the moved position, over
        // to the next one.
        Hub.Tap("LockToView");
        Hub.Back();
        PlayLocal();
        Assert.Equal((home, true), (Screen.Transform.Position, ShowsCinema));
    }

    [Fact]
    public void The_mode_window_changes_the_screen_at_once_and_Back_closes_only_it()
    {
        PlayRemote(720);
        ClickThePicture();
        Hub.Dwell("Mode");
        Assert.Equal(["videoplayer_flat", "videoplayer_mono"], Chosen());

        Hub.Dwell("180°");
        Hub.Tap("3D side by side");
        Assert.Equal(new(true, SphericalType.ST180, StereoVideoType.HorizontalStereo), Spheres.EyeState);
        Assert.Equal(["videoplayer_180", "videoplayer_side_by_side"], Chosen());
        Assert.Equal(0.5f, Hub.Find<Scrollbar>().Value);
        Assert.Equal(("Sphere", false), (Screen!.SceneObject.Name, ShowsCinema));

        Hub.Tap("Curved");
        // The click outside comes while the mode window is open. Back must still remove that
        // window alone and leave the player on top.
        Hub.Find<VideoPlayerComponent>().OnClickOutside();
        Hub.Back();
        Assert.Equal(("Cinerama", false, PlayerWindow), (Screen.SceneObject.Name, IsThere("ModeWindow"), Hub.TopWindow));

        // Locking is refused for the curved screen with a message, and the cinema stays hidden as
        // before.
        Hub.Tap("LockToView");
        Hub.ShouldShow("Only a flat screen");
        Assert.False(ShowsCinema);

        // Finds the marked buttons by the parent of each enabled Selection image. The expected
        // lists rely on stage order, with the shape before the stereo mode.
        static IEnumerable<string> Chosen() => Stage.FindAll<Image>()
            .Where(image => image is { SceneObject.Name: "Selection", Enabled: true })
            .Select(image => image.Transform.Parent!.SceneObject.Name);
    }

    [Fact]
    public void At_its_end_a_file_stays_to_be_played_again_and_an_online_video_closes()
    {
        PlayLocal();
        ClickThePicture();
        Local.End();
        // The file player is still there after its end, and its Play goes back to the beginning.
        Hub.Dwell("Play");
        Assert.True(Local.IsPlaying);
        Assert.NotNull(Screen);
        Hub.Back();

        PlayRemote(720);
        ClickThePicture();
        Hub.Tap("Quality");
        // Ending with the quality window open checks that this window disappears together with the
        // player's controls.
        Remote.End();
        Hub.Until(() => Screen is null);
        Assert.Equal((true, false, false), (Remote.IsReleased, IsThere("QualityWindow"), IsThere("Play")));
        Hub.Back();
        Hub.ShouldBeIn("MainWindow");
    }

    [Fact]
    public void A_video_that_gets_going_again_after_an_error_can_be_paused()
    {
        PlayLocal();
        ClickThePicture();
        Local.Fail("cut short");
        Hub.Until(() => IsThere("Play"));

        // Playback resumes in the player itself, without a tap on Play. The button must therefore
        // follow the player's state and not the last command.
        Local.IsPlaying = true;
        Hub.Step();
        Hub.Tap("Pause");

        Assert.False(Local.IsPlaying);
    }

    [Fact]
    public void Coming_back_to_the_application_resumes_only_what_was_playing()
    {
        PlayLocal();
        ClickThePicture();
        // Playing comes first, because the second pass needs the Pause button that the first one
        // leaves in place.
        foreach (var wasPlaying in (bool[])[true, false])
        {
            if (!wasPlaying) Hub.Tap("Pause");
            Runtime.SetPaused(true);
            Assert.False(Local.IsPlaying);
            Runtime.SetPaused(false);
            Assert.Equal((wasPlaying, wasPlaying), (Local.IsPlaying, IsThere("Pause")));
        }
    }

    /// <summary>
    /// The count starts at 41 without a reaction of one's own. A reaction adds one and a dislike
    /// takes one away, each measured from 41: love to lol stays at 42, dislike gives 40 even when
    /// repeated, and wow returns to 42.
    /// </summary>
    [Fact]
    public void A_changed_reaction_takes_the_previous_one_out_of_the_count()
    {
        PlayRemote(720);
        ClickThePicture();
        foreach (var (reaction, count) in
            ((string, int)[])[("love", 42), ("lol", 42), ("dislike", 40), ("dislike", 40), ("wow", 42)])
        {
            Hub.Find<ReactionsButtonComponent>().SetReactionState(reaction, updateCount: true);
            Assert.Contains($"{count}", Hub.Texts);
            Assert.Equal(reaction != "dislike", IsThere("OwnReaction"));
        }
    }

    [Fact]
    public void A_frame_of_playing_allocates_nothing()
    {
        PlayLocal();
        ClickThePicture();
        // Lets one-off work after the click finish before the allocations are measured.
        Hub.Wait(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The position stays below one second, so the displayed time doesn't change and needs no
        // new text. Only allocations on this thread are counted.
        for (; Local.Time < 900; Local.Time += 10) Runtime.Step(EngineRun.FrameSeconds);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
