namespace Orvantis.Engine;

/// <summary>Tells the parent's layout group how to treat this object.</summary>
public sealed class LayoutElement : Component
{
    public float MinWidth { get; set => Set(ref field, value); }

    /// <summary>0 leaves the width to the object.</summary>
    public float PreferredWidth { get; set => Set(ref field, value); }

    /// <summary>Takes an equal share of the room that the others leave in a row or a column.</summary>
    public bool IsFlexible { get; init; }

    /// <summary>Keeps its own anchors and place.</summary>
    public bool IsIgnored { get; init; }

    internal Vector2 Apply(Vector2 size) => size with { X = MathF.Max(MinWidth, PreferredWidth > 0 ? PreferredWidth : size.X) };

    void Set(ref float part, float value)
    {
        part = value;
        if (IsActiveAndEnabled) Transform.Parent?.InvalidateLayout();
    }
}
