namespace Orvantis.Engine;

public static class Interpolation
{
    /// <summary>Clamps to [0, 1]; NaN gives 0.</summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>Linear interpolation that stops at both ends.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <summary>Eases from 0 to 1 as <paramref name="t"/> does, starting and ending at rest.</summary>
    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);
}
