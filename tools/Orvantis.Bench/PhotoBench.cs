/*
 * Fills a home with generated photos, then drives the windowed program through the gallery, one
 * large photo and a long run of next taps. TapAndTime does the tapping and stepping for all three,
 * and gives the time taken and the longest frame. The order matters: each part starts from the
 * screen that the one before it left open.
 */
using Orvantis.DeviceMedia;

namespace Orvantis.Bench;

/// <summary>A gallery of 10,000 photos with no cache, whose newest nine are 4096x2048.</summary>
static class PhotoBench
{
    const int Photos = 10_000, FirstPage = 9, Steps = 100, WarmUpSteps = 10;

    public static void Measure(Report report)
    {
        using var home = new UserHome();
        var (small, large) = (SamplePhotos.Landscape(64, 32).Encode(90), SamplePhotos.Landscape(4096, 2048).Encode(90));
        // A hundred photos go into each folder, so photo 1234 becomes Pictures/12/1234.jpg. Only
        // numbers 0 to 8 are large.
        for (var i = Photos - 1; i >= 0; i--)
            File.WriteAllBytes(home[$"Pictures/{i / 100}/{i}.jpg"], i < FirstPage ? large : small);
        // A time one minute ahead makes the large photos newer than all those just written,
        // whatever the file system's time resolution.
        for (var i = 0; i < FirstPage; i++) File.SetLastWriteTime(home[$"Pictures/0/{i}.jpg"], DateTime.Now.AddMinutes(1));

        using var hub = WindowedHub.Start(home);
        hub.IsRealTime = true;
        hub.LookAt("Photos");
        hub.Wait(1);
        var (seconds, longest) =
            TapAndTime(hub, () => Stage.FindAll<RawImage>().Count(image => image.Texture is not null) == FirstPage);
        report.AtMost("first page of 10,000 photos with its thumbnails", seconds, 2, "s");
        report.AtMost("longest frame meanwhile", longest, 50, "ms");

        hub.LookAt("0.jpg");
        hub.Wait(1);
        // Looked up before the tap that opens the photo, when the view may still be inactive.
        var view = Stage.FindAll<SlicedPhotoView>(includeInactive: true)[0];
        (seconds, longest) = TapAndTime(hub, () => view.TextureArray.Count > 0);
        report.AtMost("a 4096x2048 photo on screen", seconds, 0.7, "s");
        report.AtMost("longest frame meanwhile", longest, 50, "ms");

        var viewer = hub.Find<AdvancedPhotoViewer>();
        // Keeps the stepping among nine photos, so each is shown again and again, and memory that
        // is not given back adds up.
        viewer.Images = viewer.Images.Slice(0, FirstPage);
        hub.LookAt("NextPhoto");
        var resident = new double[WarmUpSteps + Steps];
        for (var step = 0; step < resident.Length; step++)
        {
            // Wraps round from photo 8 to photo 0.
            var next = (viewer.Id + 1) % FirstPage;
            TapAndTime(hub, () => viewer.Id == next && !view.IsLoading);
            resident[step] = Environment.WorkingSet / 1e6;
        }
        // Compares the mean of steps 90 to 109 with that of steps 10 to 29. Averaging 20 readings
        // evens out the swings between collections, and the first ten steps are left out as
        // warm-up.
        report.AtMost(
            "memory gained over 100 photos", resident[^20..].Average() - resident[WarmUpSteps..][..20].Average(), 50, "MB");
    }

    /// <summary>
    /// The seconds from a tap to the end of the first frame that shows its outcome, and the longest frame in milliseconds.
    /// </summary>
    static (double Seconds, double LongestFrame) TapAndTime(WindowedHub hub, Func<bool> isDone)
    {
        // The clock runs from before the release, so the first frame's handling of the tap counts.
        // The outcome is checked only between frames, so the time is rounded up to a whole frame.
        var clock = Stopwatch.StartNew();
        var longest = TimeSpan.Zero;
        Input.ReportPointerRelease();
        while (!isDone())
        {
            if (clock.Elapsed > hub.Patience) throw new TimeoutException("The photos did not come.");
            var start = clock.Elapsed;
            hub.Step();
            if (clock.Elapsed - start > longest) longest = clock.Elapsed - start;
        }
        return (clock.Elapsed.TotalSeconds, longest.TotalMilliseconds);
    }
}
