using Orvantis.WebBrowser;
using Silk.NET.OpenGL;

namespace Orvantis.Bench;

/// <summary>The browser on real Chromium, timed by what the window shows.</summary>
static class BrowserBench
{
    const int Taps = 9;
    const double VideoSeconds = 5;

    // A busy picture of 30 frames a second, with a patch in its middle that has another grey in each frame.
    const string Clip = "testsrc2=s=1280x720:r=30:d=30[picture];"
        + "color=s=16x16:r=30:d=30,geq=lum='16+mod(N*40,220)':cb=128:cr=128,scale=320:240[patch];[picture][patch]overlay=480:240";

    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    public static void Measure(Report report)
    {
        using var site = new WebSite();
        site.Page("/", "Bench", "red", $$"""
            <video width=100 preload=none src='{{site.Clip("/clip.mp4", Clip)}}'></video>
            <script>
                let taps = 0;
                onclick = () => ++taps > {{Taps}} ? document.querySelector('video').play() : document.body.style.background = taps % 2 ? 'blue' : 'red';
            </script>
            """);
        using var hub = WindowedHub.Start(settings: site.Settings);
        hub.IsRealTime = true;
        hub.Wait(1);

        hub.LookAt("Browser");
        report.AtMost("first page picture", TimeTap(hub, Red).TotalSeconds, 2.5, "s");
        hub.Wait(1);
        var taps = Enumerable.Range(1, Taps)
            .Select(tap => TimeTap(hub, tap % 2 == 1 ? Blue : Red).TotalMilliseconds)
            .Order()
            .ToArray();
        report.AtMost("tap until it shows (median)", taps[Taps / 2], 150, "ms");
        report.AtMost("allocated per steady frame", Frames.BytesPerFrame(hub.App.Host), 0, "bytes");
        report.AtLeast("scene with a page", Frames.UnpacedRate(hub.App.Host), 60, "frames/s");

        hub.Tap();
        hub.ShouldShow("In VR");
        hub.Wait(0.6f);
        hub.Tap("In VR");
        hub.Until(() => hub.Find<BrowserVideoTextureViewComponent>().IsInExternalMode);
        hub.Look(0, 0);
        hub.Wait(2);
        report.AtLeast("page video of 720p at 30 frames/s", VideoRate(hub), 20, "frames/s");
        report.AtLeast("scene with a page video", Frames.UnpacedRate(hub.App.Host), 60, "frames/s");
    }

    static TimeSpan TimeTap(WindowedHub hub, Color expected)
    {
        var clock = Stopwatch.StartNew();
        Input.ReportPointerRelease();
        hub.Step();
        hub.Look(0, 0);
        hub.Until(() => Vector4.Distance(Pixel(hub).ToVector(), expected.ToVector()) < 0.3f);
        return clock.Elapsed;
    }

    static double VideoRate(WindowedHub hub)
    {
        var (clock, last, changes) = (Stopwatch.StartNew(), Pixel(hub), 0);
        while (clock.Elapsed.TotalSeconds < VideoSeconds)
        {
            hub.Step();
            var now = Pixel(hub);
            if (MathF.Abs(now.G - last.G) > 0.05f) changes++;
            last = now;
        }
        return changes / clock.Elapsed.TotalSeconds;
    }

    // One pixel beside the reticle, of the frame just shown: a whole screenshot would cost more than the frame.
    // The software driver shows a frame by copying it, so the back buffer still holds it.
    static Color Pixel(WindowedHub hub)
    {
        Span<byte> pixel = stackalloc byte[4];
        hub.App.Host.Window.Gl.ReadPixels(700, 400, 1, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixel);
        return new(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
    }
}
