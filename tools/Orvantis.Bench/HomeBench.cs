namespace Orvantis.Bench;

/// <summary>Starting the real program, and resting on its home screen.</summary>
static class HomeBench
{
    public static void Measure(Report report)
    {
        using var home = new UserHome();
        VirtualDisplay.Use();

        // The first launch fills the driver's shader cache and the font cache, as any earlier launch would have.
        Launch(home, out _, out _).Dispose();
        using (var app = Launch(home, out var firstFrame, out var usable))
        {
            report.AtMost("first frame after launch", firstFrame, 1, "s");
            report.AtMost("usable after launch", usable, 4, "s");
            app.Process.Refresh();
            report.AtMost("resident memory", app.Process.WorkingSet64 / 1e6, 350, "MB");
        }

        using var hub = WindowedHub.Start(home);
        report.AtLeast("frame rate at 1280x720", Frames.UnpacedRate(hub.App.Host), 60, "frames/s");
        report.AtMost("allocated per steady frame", Frames.BytesPerFrame(hub.App.Host), 0, "bytes");
    }

    static AppProcess Launch(UserHome home, out double firstFrame, out double usable)
    {
        var clock = Stopwatch.StartNew();
        var app = new AppProcess(home, ["--verbose"], folder: Repository.Artifact("app/"));
        app.WaitForLine("First frame shown");
        firstFrame = clock.Elapsed.TotalSeconds;
        app.WaitForLine("Start-up finished");
        usable = clock.Elapsed.TotalSeconds;
        return app;
    }
}
