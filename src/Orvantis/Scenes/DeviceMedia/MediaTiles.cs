namespace Orvantis.Scenes;

/// <summary>The tiles that the lists of the user's photos and videos share.</summary>
static class MediaTiles
{
    /// <summary>A picture that fills its tile, with the title over its foot.</summary>
    public static PictureTileParts File(SceneKit ui, string name, Vector2 size, string placeholderIcon)
    {
        var picture = ui.Picture(size.X, size.Y);
        var shade = ui.Plate(Theme.Night.WithAlpha(0), Theme.TileRadius).Sized(size.X, size.Y / 2).At(Anchor.Bottom);
        shade.BottomColor = Theme.Night.WithAlpha(0.92f);
        var title = ui.Label(size.X - 3 * Theme.Gap, size: Theme.SmallText, align: Anchor.Left).At(Anchor.Bottom, 0, 6);
        var badge = ui.FittedLabel(14, bold: true);
        var corner = ui.Badge(badge).At(Anchor.TopRight, -Theme.Gap, -Theme.Gap);
        return new(
            ui.Tile(name, size, ui.Icon(placeholderIcon, 40, Theme.DisabledText), picture, shade, title, corner),
            picture,
            title,
            badge);
    }

    /// <summary>A square picture beside the folder's name. The badge is the line under the name.</summary>
    public static PictureTileParts Folder(SceneKit ui, string name, Vector2 size)
    {
        const float Radius = Theme.TileRadius - 4;
        var side = size.Y - 2 * Theme.Gap;
        var (textLeft, textWidth) = (side + 3 * Theme.Gap, size.X - side - 4 * Theme.Gap);
        var picture = ui.Picture(side, side, radius: Radius);
        var well = ui.Plate(Theme.Well, Radius).Sized(side, side).At(Anchor.Left, Theme.Gap).SceneObject
            .Holding(ui.Icon("folder", 40, Theme.DisabledText), picture);
        var title = ui.Label(textWidth, lines: 2, align: Anchor.BottomLeft, bold: true).At(Anchor.Left, textLeft, 20);
        var count = ui.Label(textWidth, size: Theme.SmallText, color: Theme.MutedText, align: Anchor.Left)
            .At(Anchor.Left, textLeft, -14);
        return new(ui.Tile(name, size, well, title, count), picture, title, count);
    }
}
