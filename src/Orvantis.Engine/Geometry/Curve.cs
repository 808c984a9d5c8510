namespace Orvantis.Engine;

/// <summary>A function through keys given in time order, easing in and out of each.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>From 0 at time 0 to 1 at time 1.</summary>
    public static Curve EaseIn { get; } = new((0, 0), (1, 1));

    /// <summary>From 1 at time 0 to 0 at time 1.</summary>
    public static Curve EaseOut { get; } = new((0, 1), (1, 0));

    /// <summary>Starts again after the last key instead of holding its value.</summary>
    public bool Repeats { get; init; }

    public float Evaluate(double time)
    {
        if (Repeats) time %= keys[^1].Time;
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(
                    from.Value, to.Value, Interpolation.SmoothStep((float)(time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
