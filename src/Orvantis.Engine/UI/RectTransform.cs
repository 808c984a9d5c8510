namespace Orvantis.Engine;

/// <summary>
/// A transform with a rectangle. The anchors are fractions of the parent's rectangle, and the rectangle is as large as
/// the span between them plus <see cref="SizeDelta"/>. The pivot is the fraction of it at which the object's origin lies.
/// </summary>
public sealed class RectTransform : Transform
{
    Vector2 _anchorMin = Anchor.Center, _anchorMax = Anchor.Center, _pivot = Anchor.Center, _anchoredPosition, _sizeDelta;

    internal RectTransform() { }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect { get; private set; }

    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }

    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Set(ref _anchoredPosition, value); }

    public Vector2 SizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value); }

    /// <summary>Setting it keeps the anchors.</summary>
    public Vector2 Size { get => Rect.Size; set => SizeDelta = value - AnchorSpan.Size; }

    public float Width { get => Rect.Width; set => SizeDelta = _sizeDelta with { X = value - AnchorSpan.Width }; }

    public float Height { get => Rect.Height; set => SizeDelta = _sizeDelta with { Y = value - AnchorSpan.Height }; }

    Rect AnchorSpan => Parent is RectTransform { Rect: var frame } ? new(frame.At(_anchorMin), frame.At(_anchorMax)) : default;

    /// <summary>The point of the world at a fraction of the rectangle, such as one of <see cref="Anchor"/>.</summary>
    public Vector3 WorldPoint(Vector2 fraction) => TransformPoint(new(Rect.At(fraction), 0));

    private protected override void OnMoved() => _anchoredPosition = LocalPosition.AsVector2() - AnchorSpan.At(_pivot);

    private protected override void OnParentChanged() => Refresh();

    void Set(ref Vector2 part, Vector2 value)
    {
        if (part == value) return;
        part = value;
        Refresh();
    }

    void Refresh()
    {
        var span = AnchorSpan;
        MoveTo(new(span.At(_pivot) + _anchoredPosition, LocalPosition.Z));
        var size = span.Size + _sizeDelta;
        var rect = new Rect(-size * _pivot, size * (Vector2.One - _pivot));
        if (rect == Rect) return;

        Rect = rect;
        foreach (var child in Children) (child as RectTransform)?.Refresh();
        if (SceneObject is null) return;
        Parent?.InvalidateLayout();
        foreach (var component in SceneObject.Components)
        {
            if (component.IsActiveAndEnabled) component.OnResize();
        }
    }
}

/// <summary>Fractions of a rectangle, for anchors, pivots and alignment.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}
