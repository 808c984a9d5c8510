namespace Orvantis.Scenes;

/// <summary>A paged grid with its pager and its loading and error looks.</summary>
/// <param name="LoadingText">The line under the spinner.</param>
public sealed record MenuParts<T>(SceneObject SceneObject, MenuView<T> View, Label LoadingText) : ISceneNode where T : Component
{
    public bool IsDestroyed => SceneObject.IsDestroyed;
}

/// <summary>A tile with a picture over a title. Add the item's own button component to <paramref name="Root"/>.</summary>
/// <param name="Badge">A few characters in the picture's corner, such as a duration; unseen while it is empty.</param>
public sealed record PictureTileParts(SceneObject Root, RawImage Picture, Label Title, Label Badge);

// Paged lists.
public sealed partial class SceneKit
{
    /// <param name="tile">Builds one item of the given size.</param>
    /// <param name="area">The room for grid and pager together; by default all of a window under its header.</param>
    /// <param name="emptyIcon">Stands over the text when there is nothing to show.</param>
    public MenuParts<T> Menu<T>(
        int columns, int rows, Func<Vector2, T> tile, Vector2? area = null, string emptyIcon = "info_outline",
        BaseVRPages? pager = null)
        where T : Component
    {
        const float Spacing = 2 * Theme.Gap;
        var size = area ?? Theme.ContentSize;
        var room = size with { Y = size.Y - Theme.PagerHeight - Theme.Gap };
        var cell = Vector2.Truncate((room + new Vector2(Spacing)) / new Vector2(columns, rows) - new Vector2(Spacing));

        var grid = SceneObject.Rect("Items", room.X, room.Y).At(Anchor.Top)
            .With(new GridLayout(columns, cell, new(Spacing)) { Alignment = Anchor.TopLeft });
        var loadingText = Label(room.X, color: Theme.MutedText).Saying("loading");
        var loading = Column(Spacing, Spinner(), loadingText).Hidden();
        var errorText = Paragraph(MathF.Min(room.X, 640), color: Theme.MutedText);
        var error = Column(Spacing, Icon(emptyIcon, 56, Theme.DisabledText), errorText).Hidden();
        pager ??= Pager(size.X);

        var root = SceneObject.Rect("Menu", size.X, size.Y).Holding(grid, loading, error, pager.At(Anchor.Bottom));
        var view = new MenuView<T>(
            pager, new(() => tile(cell)), grid, grid.Add(new CanvasGroup()), new(error, errorText), loading);
        return new(root, view, loadingText);
    }

    /// <param name="placeholderIcon">Shows while the tile has no picture.</param>
    public PictureTileParts PictureTile(string name, Vector2 size, string placeholderIcon, int titleLines = 2)
    {
        const float Inset = 6, Radius = Theme.TileRadius - 4;
        var title = Label(size.X - 3 * Theme.Gap, titleLines, Theme.SmallText, align: Anchor.Left)
            .At(Anchor.Bottom, 0, Theme.Gap);
        var (width, height) = (size.X - 2 * Inset, size.Y - title.RectTransform.Height - 2 * Theme.Gap - Inset);
        var picture = Picture(width, height, radius: Radius);
        var badge = FittedLabel(14, bold: true);
        var badgePill = Badge(badge).At(Anchor.BottomRight, -Inset, Inset);

        var well = Plate(Theme.Night.WithAlpha(0.55f), Radius).Sized(width, height).At(Anchor.Top, 0, -Inset).SceneObject
            .Holding(Icon(placeholderIcon, MathF.Min(48, height * 0.6f), Theme.DisabledText), picture, badgePill);
        return new(Tile(name, size, well, title), picture, title, badge);
    }

    /// <summary>A few characters that stay legible over a picture. It is unseen while they are none.</summary>
    public SceneObject Badge(Label text, string? icon = null)
    {
        var pill = Pill(Theme.Night.WithAlpha(0.78f), new(Theme.Gap, 2), icon is null ? text : Row(4, Icon(icon, 16), text));
        return pill.With(new ShownWithText(pill.Add(new CanvasGroup()), text));
    }

    /// <summary>A strip with arrows at its ends, clickable dots and the page number.</summary>
    public VRPageSwitcher Pager(float width)
    {
        // The switcher applies this scale twice, which makes its dots 38 units apart.
        const float DotsScale = 2.18f;
        var dots = Plate(Theme.Accent, 0, "Dots").Scaled(DotsScale);
        dots.Material = new("PageDots");
        var text = Label(72, size: Theme.SmallText, color: Theme.MutedText, align: Anchor.Right)
            .At(Anchor.Right, -Theme.PagerHeight - 12);
        var (previous, next) = PagerArrows();
        return SceneObject.Rect("Pager", width, Theme.PagerHeight).Holding(dots, text, previous, next)
            .Add(new VRPageSwitcher(text, dots, new(PagerDot), previous, next));
    }

    /// <summary>A strip with arrows at its ends and a few dots, for narrow or short lists.</summary>
    public VRPages SimplePager(float width, int dotCount = 8)
    {
        var dots = Enumerable.Range(0, dotCount).Select(_ => Disc(Theme.Track, 8).Hidden()).ToArray();
        var (previous, next) = PagerArrows();
        return SceneObject.Rect("Pager", width, Theme.PagerHeight).Holding(Row(12, dots), previous, next)
            .Add(new VRPages(dots, Theme.Track, Theme.Accent, previous, next));
    }

    (VRButton Previous, VRButton Next) PagerArrows() => (
        IconButton("chevron_left", Theme.PagerHeight, "PreviousPage").At(Anchor.Left, Theme.PagerHeight / 2).PivotedInTheMiddle(),
        IconButton("chevron_right", Theme.PagerHeight, "NextPage").At(Anchor.Right, -Theme.PagerHeight / 2).PivotedInTheMiddle());

    VRDot PagerDot()
    {
        const float Side = 4.7f;
        var dot = SceneObject.Rect("Dot", Side, Side).At(Anchor.Left);
        dot.RectTransform.Pivot = new(0.325f, 0.5f);
        var glow = Disc(Color.White.WithAlpha(0.12f), Side * 0.8f).SceneObject;
        return Audible(dot.Holding(glow))
            .With(new HighlightOnFocus(glow.Add(new CanvasGroup()), HighlightSeconds)).Add(new VRDot());
    }

    sealed class ShownWithText(CanvasGroup group, Label label) : Component
    {
        protected override void OnLateUpdate() => group.Alpha = label.Text.Length > 0 ? 1 : 0;
    }
}
