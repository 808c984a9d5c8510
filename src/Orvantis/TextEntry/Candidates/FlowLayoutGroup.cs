namespace Orvantis.TextEntry;

/// <summary>Lays children out at their own sizes in rows that wrap, and takes the height of those rows.</summary>
public sealed class FlowLayoutGroup : LayoutGroup
{
    const float Slack = 0.001f;

    /// <summary>The size of a typical child. It only decides where the alignment makes the first row start.</summary>
    public Vector2 CellSize { get; init; } = new(100);

    public Vector2 Spacing { get; init; }

    public int HorizontalCellCount => CellCount(Axis.Horizontal);

    public int VerticalCellCount => CellCount(Axis.Vertical);

    protected override void Arrange(IReadOnlyList<RectTransform> children)
    {
        var count = Math.Max(1, children.Count);
        var rows = (count - 1) / HorizontalCellCount + 1;
        var cells = new Vector2(Math.Min(HorizontalCellCount, count), Math.Min(VerticalCellCount, rows));
        var start = StartOffset((CellSize + Spacing) * cells - Spacing);

        var (rowWidth, rowTop, rowHeight) = (0f, 0f, 0f);
        for (var i = 0; i < children.Count; i++)
        {
            var size = children[i].Size;
            if (i > 0 && RectTransform.Width - Padding.Right < rowWidth + size.X + Spacing.X)
                (rowWidth, rowTop, rowHeight) = (0, rowTop + rowHeight + Spacing.Y, 0);
            Place(children[i], start + new Vector2(rowWidth, rowTop), size);
            rowWidth += size.X + Spacing.X;
            rowHeight = MathF.Max(rowHeight, size.Y);
        }
        RectTransform.Height = rowTop + rowHeight;
    }

    int CellCount(Axis axis)
    {
        var (room, pitch) = ((RectTransform.Size - Padding.Total + Spacing)[(int)axis], (CellSize + Spacing)[(int)axis]);
        return pitch > 0 ? Math.Max(1, (int)((room + Slack) / pitch)) : int.MaxValue;
    }
}
