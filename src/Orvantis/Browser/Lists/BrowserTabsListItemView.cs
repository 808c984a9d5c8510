/*
 * Shows one tab or visited page, and is refilled in place when the list changes. Fill begins with
 * Empty, so the listeners and picture of the earlier entry are gone before new ones are set. The
 * row owns the texture it makes and disposes it in Empty.
 */
namespace Orvantis.WebBrowser;

/// <summary>A row of the tabs or of the history.</summary>
public sealed class BrowserTabsListItemView : Component
{
    Texture? _ownThumbnail;

    public required RawImage ThumbnailImage { get; init; }

    public required Label TitleTextElement { get; init; }

    public required Label UrlTextElement { get; init; }

    public required VRButton EnterButton { get; init; }

    public required VRButton CloseButton { get; init; }

    /// <summary>Lit on the row of the active tab.</summary>
    public required Graphic Selection { get; init; }

    public TabInfo? TabInformation { get; private set; }

    public void Fill(TabInfo tab, string title, Action<TabInfo>? open, Action<TabInfo>? close)
    {
        Empty();
        (TabInformation, TitleTextElement.Text, UrlTextElement.Text) = (tab, PageText.Clip(title), PageText.Clip(tab.Url));
        EnterButton.OnButtonClick.SetListener(() => open?.Invoke(tab));
        CloseButton.OnButtonClick.SetListener(() => close?.Invoke(tab));
        // The thumbnail is used if its bytes match the size exactly, with the format's number as
        // bytes per pixel; otherwise the placeholder from Empty stays.
        if (tab.ThumbBytes.Length != TabInfo.ThumbnailWidth * TabInfo.ThumbnailHeight * (int)TextureFormat.Rgb24) return;
        ThumbnailImage.Texture = _ownThumbnail =
            new(TabInfo.ThumbnailWidth, TabInfo.ThumbnailHeight, TextureFormat.Rgb24, tab.ThumbBytes);
    }

    public void Empty()
    {
        (TabInformation, TitleTextElement.Text, UrlTextElement.Text, Selection.Enabled) = (null, "", "", false);
        EnterButton.OnButtonClick.RemoveAllListeners();
        CloseButton.OnButtonClick.RemoveAllListeners();
        // The placeholder is never kept in this field, so the picture that rows share is not
        // disposed.
        _ownThumbnail?.Dispose();
        _ownThumbnail = null;
        ThumbnailImage.Texture = LoadingImages.AvatarSprite;
    }
}
