namespace Orvantis.Engine;

public enum Axis { Horizontal, Vertical }

/// <summary>A row from left to right, or a column from top to bottom, of children at their own sizes.</summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    public float Spacing { get; init; }

    /// <summary>Makes the group as wide as its children.</summary>
    public bool FitsWidth { get; init; }

    /// <summary>Makes the group as high as its children.</summary>
    public bool FitsHeight { get; init; }

    protected override void Arrange(IReadOnlyList<RectTransform> children)
    {
        var (along, across) = ((int)axis, 1 - (int)axis);
        var block = Vector2.Zero;
        var flexible = 0;
        for (var i = 0; i < children.Count; i++)
        {
            var size = PreferredSize(children[i]);
            if (IsFlexible(children[i])) flexible++;
            else block[along] += size[along];
            if (i > 0) block[along] += Spacing;
            block[across] = MathF.Max(block[across], size[across]);
        }
        if (FitsWidth) RectTransform.Width = block.X + Padding.Total.X;
        if (FitsHeight) RectTransform.Height = block.Y + Padding.Total.Y;

        var spare = flexible == 0 ? 0 : MathF.Max(0, (RectTransform.Size - Padding.Total - block)[along]);
        block[along] += spare;
        var position = StartOffset(block)[along];
        for (var i = 0; i < children.Count; i++)
        {
            var size = PreferredSize(children[i]);
            if (IsFlexible(children[i])) size[along] = spare / flexible;
            Place(children[i], StartOffset(size).WithElement(along, position), size);
            position += size[along] + Spacing;
        }
    }

    static bool IsFlexible(RectTransform child) => child.SceneObject.Get<LayoutElement>()?.IsFlexible == true;
}
