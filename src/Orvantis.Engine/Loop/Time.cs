namespace Orvantis.Engine;

/// <summary>The engine's clock, in seconds. It moves only when the host steps a frame.</summary>
public static class Time
{
    const float Smoothing = 0.2f;
    static double _now;

    static Time() => RunState.OnReset(() => (_now, Delta, SmoothDelta, FrameCount, Scale) = (0, 0, 0, 0, 1));

    public static double Now => _now;

    /// <summary>The length of this frame, multiplied by <see cref="Scale"/>.</summary>
    public static float Delta { get; private set; }

    /// <summary><see cref="Delta"/> averaged over the last few frames.</summary>
    public static float SmoothDelta { get; private set; }

    public static float Scale { get; set; } = 1;

    public static long FrameCount { get; private set; }

    internal static void Advance(float seconds)
    {
        Delta = seconds * Scale;
        SmoothDelta = FrameCount++ == 0 ? Delta : float.Lerp(SmoothDelta, Delta, Smoothing);
        _now += Delta;
    }
}
