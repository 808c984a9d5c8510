/*
 * Measures the whole block of cells, aligns it within the padding, then places each child by its
 * index, overwriting the child's own size.
 */
namespace Orvantis.Engine;

/// <summary>Equal cells, filled row by row.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize, Vector2 spacing) : LayoutGroup
{
    protected override void Arrange(IReadOnlyList<RectTransform> children)
    {
        var step = cellSize + spacing;
        // The row count rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
        var cells = new Vector2(Math.Min(columns, children.Count), (children.Count + columns - 1) / columns);
        // Each step includes a gap, so the one after the last cell comes off.
        var start = StartOffset(cells * step - spacing);
        for (var i = 0; i < children.Count; i++)
            Place(children[i], start + new Vector2(i % columns, i / columns) * step, cellSize);
    }
}
