/*
 * Builds the tiles for the online lists, one kind for the catalogs and one for the feed. Both
 * methods lay out the widgets for a given size, then add a component that holds references to
 * them, so that a list can later fill the tile with an item. CatalogWindows and FeedTabs pass
 * these methods to their menus as factories.
 */
using Orvantis.Catalog;

namespace Orvantis.Scenes;

/// <summary>The items of the online lists.</summary>
public static class VideoTiles
{
    /// <summary>
    /// A picture that fills the tile, with the title over its shaded lower edge and the figures in its upper corners.
    /// </summary>
    public static VideoElementButton Catalog(SceneKit ui, Vector2 size)
    {
        var picture = ui.Picture(size.X, size.Y);
        // Runs from fully transparent at the top to dark at the bottom, so the title stays
        // readable on a bright picture without a visible edge.
        var shade = ui.Image(new() { Plate = Theme.Night.WithAlpha(0), PlateBottom = Theme.Night }, size.X, 76, Theme.TileRadius);
        var title = ui.Label(size.X - 3 * Theme.Gap, lines: 2, Theme.SmallText, align: Anchor.BottomLeft, bold: true);
        var (time, views) = (ui.FittedLabel(14, bold: true), ui.FittedLabel(14, bold: true));
        var timeBadge = ui.Badge(time).At(Anchor.TopRight, -Theme.Gap, -Theme.Gap);
        var viewsBadge = ui.Badge(views, "visibility").At(Anchor.TopLeft, Theme.Gap, -Theme.Gap);

        var tile = ui.Tile(
            "Video", size, picture, shade.At(Anchor.Bottom), title.At(Anchor.Bottom, 0, Theme.Gap), viewsBadge, timeBadge);
        // EyeImage is the whole badge, icon and number together, while InfoText is just the number
        // inside it.
        return tile.Add(new VideoElementButton
        {
            RawImage = picture,
            TitleText = title,
            TimeText = time,
            InfoText = views,
            EyeImage = viewsBadge,
        });
    }

    /// <summary>A tall card: the picture with a play mark, the title, and the number of comments.</summary>
    public static VRFeedElement Feed(SceneKit ui, Vector2 size)
    {
        const float Inset = 6, TextHeight = 140, Margin = 2 * Theme.Gap;
        // A tile of 300 by 400 gets a picture of 288 by 260. With the inset of 6 above it, 134
        // remain below for title and footer.
        var (width, height) = (size.X - 2 * Inset, size.Y - TextHeight);
        var picture = ui.Picture(width, height, radius: Theme.TileRadius - 4);
        var well = ui.Plate(Theme.Well, Theme.TileRadius - 4).Sized(width, height).At(Anchor.Top, 0, -Inset).SceneObject
            .Holding(picture, ui.Image(ui.Face("play_arrow", plate: Theme.Night.WithAlpha(0.6f)), 64, 64, radius: 32));
        // Hangs from the top by the picture's height, the inset and a margin, so it moves down
        // with a taller picture.
        var title = ui.Label(size.X - 2 * Margin, lines: 3, align: Anchor.TopLeft, bold: true)
            .At(Anchor.Top, 0, -height - Inset - Margin);
        var comments = ui.Label(size.X - 4 * Margin, size: Theme.SmallText, color: Theme.MutedText, align: Anchor.Left);
        var footer = ui.Row(Theme.Gap, ui.Icon("chat_bubble_outline", 18, Theme.MutedText), comments)
            .At(Anchor.BottomLeft, Margin, Margin);

        var card = ui.Tile("FeedItem", size, well, title, footer);
        // Added to the card and not to the play mark, so a click anywhere on the card plays the
        // video.
        var play = card.Add(new VRButton());
        return card.Add(
            new VRFeedElement { RawImage = picture, PlayButton = play, TitleText = title, CommentsCountText = comments });
    }
}
