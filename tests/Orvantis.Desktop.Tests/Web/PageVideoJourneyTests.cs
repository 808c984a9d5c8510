/*
 * Drives the hub as a user would, by turning the head and tapping, and judges the result by single
 * pixels of its window. The page reports the video's state to the site as request paths, so a
 * control is checked by what the real video did. The helper functions at the end of the first test
 * join looking, tapping and waiting. The second test opens a video straight from the start
 * options.
 */
using static Orvantis.Desktop.Tests.Paint;

namespace Orvantis.Desktop.Tests;

/// <summary>A page's video on the VR screens, in the real window and from real Chromium.</summary>
public class PageVideoJourneyTests
{
    // With both eyes side by side, just above the reticle of each.
    const int LeftEye = 320, RightEye = 960, AboveReticle = 330;

    [Fact]
    public void A_video_moves_to_the_screens_in_every_mode_obeys_its_controls_and_goes_back()
    {
        using var site = new WebSite();
        // A tap on the page starts the video. Its events request paths such as
        // "/playing/0.9/false": state, volume and muted.
        site.Page("/", "Cinema", "lime", $$"""
            <video width=100 src='{{site.Clip("/clip.mp4", Quarters)}}'></video>
            <script>
                const video = document.querySelector('video');
                onclick = () => video.play();
                video.onvolumechange = video.onpause = video.onplay = () => fetch(`/${video.paused ? 'paused' : 'playing'}/${video.volume}/${video.muted}`);
            </script>
            """);
        using var hub = WindowedHub.Start(options: new() { Stereo = true }, settings: site.Settings);
        hub.Tap("Browser");
        ShouldSee(Lime, 0, 0);
        hub.Tap("Page");
        hub.ShouldShow("Where do you want");
        hub.Wait(0.6f);
        hub.Tap("In VR");
        ShouldSee(Red, -15);

        // Each screen still shows the top right quarter at one angle, and has ended at the next.
        foreach (var (view, within, beyond) in
            new[] { ("270°", 120, 160), ("180°", 80, 120), ("Curved", 30, 35), ("Flat", 15, 32) })
        {
            // Negative angles look left at red, positive ones right at lime. A 270° screen reaches
            // 135° to each side, so lime is there at 120 and gone at 160; 180° reaches 90, between
            // 80 and 120.
            Choose("ViewMode", view);
            ShouldSee(Red, -within);
            ShouldSee(Lime, within);
            Assert.False(Sees(Lime, beyond), view);
        }
        Choose("ViewMode", "Cube map");
        ShouldSee(Blue, -15);
        ShouldSee(Yellow, 15);
        Choose("ViewMode", "360°");
        // Almost straight behind the viewer, where only a full sphere still has a picture.
        ShouldSee(Lime, 170);

        Choose("StereoMode", "3D side by side");
        // The left eye now has the left half stretched over the whole screen, so red appears where
        // lime was, and the right eye sees lime on the left.
        ShouldSee(Red, 15);
        Assert.True(Sees(Lime, -15, eye: RightEye));
        Choose("StereoMode", "3D top and bottom");
        // Here the right eye gets the lower half, hence yellow, and the left eye the upper.
        ShouldSee(Yellow, 15, eye: RightEye);
        Assert.True(Sees(Lime, 15));
        Choose("StereoMode", "2D");
        // The right eye is back to the whole picture, the same as the left.
        ShouldSee(Lime, 15, eye: RightEye);

        // One step down from a page video's full volume of 1.
        Press("VolumeDown", "/playing/0.9/false");
        Press("Mute", "/playing/0.9/true");
        Press("Pause", "/paused/0.9/true");
        hub.Until(() => hub.LogLines.Any(line => line.Contains("Hide External Player")));
        // Gives the hub some frames in which a paused picture could wrongly vanish.
        hub.Step(10);
        Assert.True(Sees(Red, -15) && Sees(Lime, 15), "The still picture");
        Press("Play", "/playing/0.9/true");
        // The first showing was at the start, so a second line means that the player came back.
        hub.Until(() => hub.LogLines.Count(line => line.Contains("Show External Player")) == 2);
        Press("Unmute", "/playing/0.9/false");
        // 0.85 of two minutes is second 102, in the white part.
        hub.Tap("Seek", new(0.85f, 0.5f));
        ShouldSee(White, -15);

        Press("Back", "/paused/0.9/false");
        ShouldSee(Lime, 0, 0);
        hub.ShouldShow("Cinema");

        // Turns the head as a side effect, so each call leaves the view at its own angle.
        bool Sees(Color colour, float yaw, float pitch = -10, int eye = LeftEye)
        {
            hub.Look(yaw, pitch);
            return hub.Screenshot().Is(colour, eye, AboveReticle, tolerance: 0.3f);
        }

        void ShouldSee(Color colour, float yaw, float pitch = -10, int eye = LeftEye) =>
            hub.Until(() => Sees(colour, yaw, pitch, eye), $"{colour} at {yaw} degrees");

        // The controls follow a head that has turned away.
        void Tap(string control)
        {
            hub.Look(0, 0);
            hub.Wait(2);
            hub.Tap(control);
        }

        void Choose(string control, string mode)
        {
            Tap(control);
            hub.Tap(mode);
        }

        void Press(string control, string state)
        {
            Tap(control);
            // Compares the last request, because a state can occur twice: "/playing/0.9/true"
            // follows both Mute and Play.
            hub.Until(() => site.Requests.Last() == state, state);
        }
    }

    [Fact]
    public void A_youku_video_moves_to_a_flat_screen_by_itself()
    {
        using var site = new WebSite();
        site.Page("/show/abc", "Show", "white", $"<video controls src='{site.Clip("/clip.mp4", Quarters)}'></video>");
        // The show's address leads to the local site, so "youku:abc" opens "/show/abc".
        using var hub = WindowedHub.Start(
            options: new() { Video = "youku:abc" }, settings: site.Settings with { YoukuShowUrl = site["/show/"] });

        hub.Until(() => hub.Screenshot() is var screen && screen.Is(Red, 500, 200, 0.2f) && screen.Is(Yellow, 800, 450, 0.2f));
        hub.Wait(1);
        hub.LookAt("Mute");
        // Red is missing near the window's left edge, so the screen ends there instead of
        // surrounding the viewer.
        Assert.False(hub.ScreenshotAtRest("browser-video-youku").Is(Red, 100, 200, 0.2f));
    }
}
