namespace Orvantis.TextEntry;

/// <summary>Makes the caret blink.</summary>
/// <param name="animationCurve">The opacity over the seconds since start-up.</param>
public sealed class CaretComponent(Curve animationCurve, CanvasGroup canvasGroup) : Component
{
    protected override void OnUpdate() => canvasGroup.Alpha = animationCurve.Evaluate(Time.Now);
}
