/*
 * Builds the bookmarks strip: Parts lays out an icon, a slot and two arrows, and Build puts them
 * on a panel with the BrowserBookmarkListView that uses them. Item makes one bookmark's tile and
 * its view. Two small components check the carousel each late update: one fades a tile by its
 * distance from the middle, the other reacts when the content becomes empty or stops being so.
 */
using Orvantis.WebBrowser;

namespace Orvantis.Scenes;

/// <summary>The strip under the page through which the bookmarks slide, one at a time.</summary>
static class BookmarksStrip
{
    public static readonly Vector2 Size = new(440, 56);

    const float ButtonSize = 40, ItemWidth = 292, ItemHeight = 48;

    // Stretches the carousel's spacing to the height of an item.
    const float Travel = ItemHeight / BrowserBookmarkListView.Spacing;

    public static SceneObject Build(SceneKit ui)
    {
        var parts = Parts(ui);
        return ui.Panel(Size.X, Size.Y, radius: Size.Y).Holding(parts.MenuHolder).With(new BrowserBookmarkListView(parts));
    }

    public static CarouselParts<BrowserBookmarkView> Parts(SceneKit ui)
    {
        var (up, down) = (Arrow("expand_less", "BookmarksUp"), Arrow("expand_more", "BookmarksDown"));
        // A tile moved by one Spacing inside this scaled content travels Travel × Spacing = 48,
        // one item's height. Item scales its tile by 1 / Travel, so the distances stretch but the
        // tile's size does not.
        var content = SceneObject.Rect("Bookmarks").Scaled(Travel);
        var empty = ui.Label(ItemWidth, size: Theme.SmallText, color: Theme.MutedText, align: Anchor.Left)
            .Saying("browser_bookmarks_empty");
        var slot = SceneObject.Rect("Slot", ItemWidth, ItemHeight).Holding(empty, content)
            .With(new EmptyLook(content.Transform, empty, up, down));
        var menu = ui.Row(Theme.Gap, ui.Icon("bookmark_border", color: Theme.MutedText), slot, up, down).At(4, 0);
        return new(new(() => Item(ui)), menu, content, down, up);

        VRButtonSwitchActivate Arrow(string icon, string name) => ui.DimmableButton(icon, ButtonSize, name);
    }

    static BrowserBookmarkView Item(SceneKit ui)
    {
        var thumbnail = ui.Picture(56, 36, radius: Theme.Gap).At(Anchor.Left, 6);
        var title = ui.Label(ItemWidth - 80, size: Theme.SmallText, align: Anchor.Left).At(Anchor.Left, 70, 9);
        var url = ui.Label(ItemWidth - 80, size: 14, color: Theme.MutedText, align: Anchor.Left).At(Anchor.Left, 70, -10);
        var tile = ui.Tile("Bookmark", new(ItemWidth, ItemHeight), thumbnail, title, url).Scaled(1 / Travel);
        var button = tile.Add(new VRButton());
        // The fading component sits on the outer item, not on the tile, since it switches the tile
        // off and has to go on running to switch it back on.
        return SceneObject.Rect("Item").Holding(tile).With(new ShownNearTheMiddle(tile, tile.Add(new CanvasGroup())))
            .Add(new BrowserBookmarkView(tile.Transform)
            {
                ThumbImg = thumbnail,
                TitleText = title,
                UrlText = url,
                NavButton = button,
            });
    }

    sealed class ShownNearTheMiddle(SceneObject tile, CanvasGroup group) : Component
    {
        protected override void OnLateUpdate()
        {
            // Opacity is 1 in the middle, 0.5 at a quarter of Spacing and 0 from half of Spacing
            // on, above or below. Two tiles one Spacing apart are therefore never visible
            // together.
            group.Alpha = 1 - MathF.Min(1, 2 * MathF.Abs(tile.Transform.LocalPosition.Y) / BrowserBookmarkListView.Spacing);
            tile.SetActive(group.Alpha > 0);
        }
    }

    /// <summary>Says that there are no bookmarks, and dims the arrows, which then lead nowhere.</summary>
    sealed class EmptyLook(Transform content, Label text, params VRButtonSwitchActivate[] arrows) : Component
    {
        /// <summary>
        /// Null until the first check, which therefore sets the text and the arrows whether there
        /// are bookmarks or not.
        /// </summary>
        bool? _isEmpty;

        protected override void OnLateUpdate()
        {
            if (_isEmpty == content.Children.IsEmpty) return;
            _isEmpty = text.Enabled = content.Children.IsEmpty;
            foreach (var arrow in arrows) arrow.SetActive(!content.Children.IsEmpty);
        }
    }
}
