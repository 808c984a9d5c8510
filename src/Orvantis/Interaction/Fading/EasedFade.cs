namespace Orvantis.Interaction;

public enum Fade { In, Out }

static class EasedFade
{
    /// <summary>Sets a group's opacity for a fade that has come as far as <paramref name="progress"/>; true at its end.</summary>
    public static bool Step(CanvasGroup group, Curve easing, Fade fade, float progress)
    {
        group.Alpha = easing.Evaluate(Interpolation.Clamp01(fade == Fade.In ? progress : 1 - progress));
        return progress >= 1;
    }
}
