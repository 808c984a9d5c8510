namespace Orvantis.Bench;

static class Frames
{
    /// <summary>How many frames a second the host can step, draw and show when it does not wait for the display.</summary>
    public static double UnpacedRate(DesktopHost host, double seconds = 3)
    {
        var clock = Stopwatch.StartNew();
        var (frames, last) = (0, 0.0);
        for (; last < seconds; frames++)
        {
            var now = clock.Elapsed.TotalSeconds;
            host.Step((float)(now - last));
            host.Draw();
            host.Window.Present();
            last = now;
        }
        return frames / clock.Elapsed.TotalSeconds;
    }

    /// <summary>The bytes that the main thread allocates per frame, drawing included.</summary>
    public static double BytesPerFrame(DesktopHost host, int frames = 180)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++) host.RunFrame();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }
}
