namespace Orvantis.Interaction;

/// <summary>Keeps a laid-out widget, and its collider, as wide as its text.</summary>
/// <param name="padding">Added at each side.</param>
public sealed class FitTextWidth(Label text, LayoutElement layoutElement, BoxCollider boxCollider, float padding = 0.25f)
    : Component
{
    const float Tolerance = 0.001f;

    public float HalfWidth
    {
        get;
        set
        {
            if (MathF.Abs(value - field) <= Tolerance) return;
            field = value;
            layoutElement.MinWidth = layoutElement.PreferredWidth = (value + padding) * 2;
        }
    }

    public void UpdateSize() => HalfWidth = text.Bounds.Width / 2;

    protected override void OnEnable() => UpdateSize();

    protected override void OnLateUpdate() => UpdateSize();

    protected override void OnResize() => boxCollider.SetSameSize(RectTransform);
}
