/*
 * Puts bookmark data into carousel item views, takes it out again and slides the views along Y.
 * LoadElements resolves at once and leaves its list untouched, so no items come from here.
 */
using Orvantis.Catalog;

namespace Orvantis.WebBrowser;

/// <summary>The bookmarks carousel. There is no source of bookmarks, so it is shown empty.</summary>
public class BrowserBookmarkListView(CarouselParts<BrowserBookmarkView> parts)
    : ContinuousMenuRxView<BrowserBookmarkView, BookmarkItem>(parts)
{
    /// <summary>The offset from one item to the next.</summary>
    public const float Spacing = 15;

    [Inject] readonly Navigation _navigation = null!;

    public override float AnimationSpeed => 0.5f;

    public override void Bind(BrowserBookmarkView view, BookmarkItem data)
    {
        (view.ThumbImg.Texture, view.TitleText.Text, view.UrlText.Text) = (LoadingImages.ArticleResource, data.Title, data.URL);
        view.ThumbImg.GoodOldLoadTexture(data.Icon);
        view.NavButton.OnButtonClick.SetListener(
            () => _navigation.OpenBrowserWindow(data.URL, BrowserComponentParams.WithLoadingPlane));
    }

    public override void Unbind(BrowserBookmarkView view)
    {
        (view.ThumbImg.Texture, view.TitleText.Text, view.UrlText.Text) = (LoadingImages.ArticleResource, "", "");
        // Drops the listener that holds the old item's address, so a view without an item no
        // longer opens it when clicked.
        view.NavButton.OnButtonClick.RemoveAllListeners();
    }

    /// <summary>
    /// A parameter of 2 puts the item at 30, and one of -1 puts it at -15.
    /// </summary>
    public override void Animate(BrowserBookmarkView view, float parameter) => view.Offset = Spacing * parameter;

    public override IPromise LoadElements(List<BookmarkItem> outList) => Promise.Resolved();
}
