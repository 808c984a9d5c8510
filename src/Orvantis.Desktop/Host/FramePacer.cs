using System.Diagnostics;

namespace Orvantis.Desktop;

/// <summary>Holds frames to the display's rate where the driver does not wait for the display itself.</summary>
sealed class FramePacer(float refreshRate)
{
    readonly Stopwatch _clock = Stopwatch.StartNew();
    readonly double _period = 1 / refreshRate;
    double _lastFrame, _due;

    /// <summary>Returns the seconds since the frame before.</summary>
    public float WaitForNextFrame()
    {
        var early = _due - _clock.Elapsed.TotalSeconds;
        if (early >= 0.001) Thread.Sleep((int)(early * 1000));

        // A frame that is a little late is made up for; a long stall is not.
        var now = _clock.Elapsed.TotalSeconds;
        _due = Math.Max(_due + _period, now - _period);
        var duration = now - _lastFrame;
        _lastFrame = now;
        return (float)duration;
    }
}
