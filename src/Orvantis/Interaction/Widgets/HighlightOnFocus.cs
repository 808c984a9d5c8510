namespace Orvantis.Interaction;

/// <summary>Fades a highlight in while the widget has the focus.</summary>
public sealed class HighlightOnFocus(CanvasGroup highlight, float fadeSeconds) : Component, IMultiFocusable
{
    float _target;

    public void OnFocusIn() => _target = 1;

    public void OnFocusOut() => _target = 0;

    protected override void OnEnable() => highlight.Alpha = _target = 0;

    protected override void OnUpdate() =>
        highlight.Alpha = Interpolation.MoveTowards(highlight.Alpha, _target, Time.Delta / fadeSeconds);
}
