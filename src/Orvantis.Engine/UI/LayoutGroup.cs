namespace Orvantis.Engine;

public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>Left plus right, and top plus bottom.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);
}

/// <summary>Places its object's active children at the end of a frame in which one of them, or its own size, changed.</summary>
public abstract class LayoutGroup : Component
{
    // Nested groups that size themselves settle in a pass per level.
    const int MaxPasses = 8;

    static readonly Roster<LayoutGroup> Stale = new();

    readonly List<RectTransform> _children = [];

    static LayoutGroup() => RunState.OnReset(Stale.Clear);

    public Padding Padding { get; init; }

    /// <summary>Where the children sit when they do not fill the rectangle; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    public void Invalidate()
    {
        if (IsActiveAndEnabled) Stale.Add(this);
    }

    /// <summary>Brings every layout up to date now, instead of at the end of the frame.</summary>
    public static void ArrangeAll()
    {
        var arranged = true;
        for (var pass = 0; arranged && pass < MaxPasses; pass++)
        {
            arranged = false;
            foreach (var group in Stale)
            {
                Stale.Remove(group);
                group.ArrangeChildren();
                arranged = true;
            }
        }
    }

    protected override void OnEnable() => Invalidate();

    protected override void OnDisable() => Stale.Remove(this);

    protected internal override void OnResize() => Invalidate();

    protected abstract void Arrange(IReadOnlyList<RectTransform> children);

    /// <summary>Where a block of this size starts, from the top-left corner, given the padding and the alignment.</summary>
    protected Vector2 StartOffset(Vector2 block) =>
        new Vector2(Padding.Left, Padding.Top)
        + (RectTransform.Size - Padding.Total - block) * new Vector2(Alignment.X, 1 - Alignment.Y);

    /// <summary>Puts a child's top-left corner <paramref name="offset"/> to the right of and below the group's.</summary>
    protected static void Place(RectTransform child, Vector2 offset, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.SizeDelta = size;
        child.AnchoredPosition = new(offset.X + size.X * child.Pivot.X, -offset.Y - size.Y * (1 - child.Pivot.Y));
    }

    /// <summary>The size a child asks for: that of its <see cref="LayoutElement"/>, or else its own.</summary>
    protected static Vector2 PreferredSize(RectTransform child) =>
        child.SceneObject.Get<LayoutElement>() is { } element ? element.Apply(child.SizeDelta) : child.SizeDelta;

    static bool IsIgnored(RectTransform child) => child.SceneObject.Get<LayoutElement>()?.IsIgnored == true;

    void ArrangeChildren()
    {
        _children.Clear();
        foreach (var child in Transform.Children)
        {
            if (child is RectTransform { SceneObject.ActiveSelf: true } rect && !IsIgnored(rect))
                _children.Add(rect);
        }
        Arrange(_children);
    }
}
