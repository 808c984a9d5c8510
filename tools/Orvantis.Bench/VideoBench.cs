/*
 * Measures opening delay, dropped frames, scene rate, CPU load and leaks for one video played in
 * the hub, and passes each figure to the report with its limit. Measure drives everything in
 * sequence on one hub: a timed opening, a settling run, a timed run, then mpv on the same clip,
 * then repeated openings. Open and Close must alternate, because Close waits until no textures are
 * left and Open waits for a new picture.
 */
namespace Orvantis.Bench;

/// <summary>A 3840x1920 H.264 panorama at 30 frames a second, beside mpv showing the same view of it.</summary>
static class VideoBench
{
    const string Name = "trip 360.mp4";
    const int FrameRate = 30, WarmUpOpenings = 5, Openings = 50;

    static readonly TimeSpan Settling = TimeSpan.FromSeconds(2), Timed = TimeSpan.FromSeconds(10);

    public static void Measure(Report report)
    {
        using var home = new UserHome();
        var clip = home[$"Videos/{Name}"];
        File.Copy(Clip(), clip);
        using var hub = WindowedHub.Start(home);
        hub.IsRealTime = true;
        hub.Tap("Videos");
        hub.ShouldShow("00:20");

        report.AtMost("first picture after the click", Open(hub).TotalSeconds, 0.7, "s");
        Run(hub, Settling);
        // Both counters and the clock start together after settling, so start-up work stays out of
        // the figures.
        var (pictures, cpu, clock) = (hub.App.Device.Textures.Pictures, Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
        var frames = Run(hub, Timed);
        var seconds = clock.Elapsed.TotalSeconds;
        var cores = (Environment.CpuUsage.TotalTime - cpu).TotalSeconds / seconds;
        // Pictures are compared with the whole frames due in the measured time: 297 in 10.01
        // seconds is 297 / 300, so 1% dropped. A surplus counts as none.
        var shown = (hub.App.Device.Textures.Pictures - pictures) / Math.Floor(seconds * FrameRate);
        report.AtMost("video frames dropped", 100 * Math.Max(1 - shown, 0), 1, "%");
        report.AtLeast("frame rate of the scene", Math.Round(frames / seconds), 60, "frames/s");
        Close(hub);

        var reference = CoresOfMpv(clip);
        report.AtMost($"CPU time against mpv's ({cores:0.00} and {reference:0.00} cores)", cores / reference, 1.5, "times");

        // The baseline follows a few openings, so memory and objects that are created once and
        // kept don't count as gained.
        var before = AfterOpening(hub, WarmUpOpenings);
        var after = AfterOpening(hub, Openings);
        report.AtMost($"memory gained in {Openings} openings", after.Megabytes - before.Megabytes, 20, "MB");
        report.AtMost($"GL objects gained in {Openings} openings", after.GlObjects - before.GlObjects, 0, "objects");
    }

    static string Clip()
    {
        var path = Repository.Artifact("bench/panorama.mp4");
        if (File.Exists(path)) return path;
        using var draft = new TempFolder();
        TestClips.Ffmpeg(
            $"-f lavfi -i testsrc2=s=3840x1920:r={FrameRate}:d=2 -c:v libx264 -preset veryfast -b:v 20M -pix_fmt yuv420p",
            draft["loop.mp4"]);
        // Nine repeats after the first pass make 10 x 2 = 20 seconds, the length Measure looks for
        // and enough for settling plus the timed run. The result is reused while it exists, so new
        // encoding settings need the old file deleted.
        TestClips.Ffmpeg("-stream_loop", "9", "-i", draft["loop.mp4"], "-c", "copy", path);
        return path;
    }

    static TimeSpan Open(WindowedHub hub)
    {
        hub.LookAt(Name);
        // The count is taken before the tap, so only a later picture can end the wait.
        var (pictures, clock) = (hub.App.Device.Textures.Pictures, Stopwatch.StartNew());
        hub.Tap();
        hub.Until(() => hub.App.Device.Textures.Pictures > pictures);
        // The scene learns of the texture in the frame after it was first filled.
        hub.Step(2);
        return clock.Elapsed;
    }

    static void Close(WindowedHub hub)
    {
        hub.Service<Navigation>().Back();
        hub.Until(() => hub.App.Device.Textures.Count == 0);
    }

    static int Run(WindowedHub hub, TimeSpan time)
    {
        var frames = 0;
        // The last step can overrun the time, so Measure divides by its own clock.
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < time; frames++) hub.Step();
        return frames;
    }

    static (double Megabytes, int GlObjects) AfterOpening(WindowedHub hub, int times)
    {
        for (var i = 0; i < times; i++)
        {
            Open(hub);
            Close(hub);
        }
        Run(hub, Settling);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        hub.Step(2);

        var gl = hub.App.Host.Window.Gl;
        Func<uint, bool>[] kinds = [gl.IsTexture, gl.IsBuffer, gl.IsFramebuffer, gl.IsVertexArray, gl.IsProgram];
        // Counts live objects by probing names 1 to 10,000 of each kind; higher names would go
        // unnoticed.
        return (Environment.WorkingSet / 1e6, kinds.Sum(exists => Enumerable.Range(1, 10_000).Count(name => exists((uint)name))));
    }

    static double CoresOfMpv(string clip)
    {
        using var mpv = Process.Start(
            new ProcessStartInfo("mpv",
                ["--no-config", "--no-terminal", "--vf=v360=e:flat:w=1280:h=720", "--", clip])
            { RedirectStandardError = true })!;
        Thread.Sleep(Settling);
        var before = mpv.TotalProcessorTime;
        Thread.Sleep(Timed);
        var used = mpv.TotalProcessorTime - before;
        mpv.Kill();
        // Processor time sums all threads: 5 seconds used in 10 gives 0.5 cores.
        return used / Timed;
    }
}
