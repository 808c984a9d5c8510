namespace Orvantis.Engine;

/// <summary>Shows the part of its content that lies inside its own rectangle, and tells graphics when they leave it.</summary>
/// <param name="content">A child that is not rotated against the view.</param>
public sealed class ScrollView(RectTransform content) : Component
{
    public RectTransform Content => content;

    public RectTransform Viewport => RectTransform;

    /// <summary>1 shows the top of the content, 0 its bottom. Content that fits is always at the top.</summary>
    public float VerticalNormalizedPosition
    {
        get => Overflow > 0 ? 1 - Interpolation.Clamp01(HiddenAbove / Overflow) : 1;
        set => content.LocalPosition +=
            Vector3.UnitY * ((1 - Interpolation.Clamp01(value)) * MathF.Max(Overflow, 0) - HiddenAbove);
    }

    float Overflow => content.Height - Viewport.Height;

    float HiddenAbove => content.LocalPosition.Y + content.Rect.Max.Y - Viewport.Rect.Max.Y;

    protected override void OnLateUpdate() => Cull(content);

    /// <summary>The view's rectangle in the space of something inside it.</summary>
    internal Rect WindowIn(Transform inner) => new(
        inner.InverseTransformPoint(Viewport.WorldPoint(Anchor.BottomLeft)).AsVector2(),
        inner.InverseTransformPoint(Viewport.WorldPoint(Anchor.TopRight)).AsVector2());

    void Cull(Transform node)
    {
        if (!node.SceneObject.ActiveSelf) return;
        foreach (var component in node.SceneObject.Components)
        {
            if (component is Graphic graphic) graphic.IsCulled = WindowIn(node).Intersect(graphic.RectTransform.Rect).IsEmpty;
        }
        foreach (var child in node.Children) Cull(child);
    }
}
