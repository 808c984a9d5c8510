/*
 * Fills one list button from a catalog item, and gives the picture back its placeholder on Unbind.
 * Init sets every label again, because a button may have shown another item before.
 */
namespace Orvantis.Catalog;

/// <summary>The list item of every catalog list: a video or a playlist.</summary>
public sealed class VideoElementButton : VRButton
{
    public required RawImage RawImage { private get; init; }

    public required Label TitleText { private get; init; }

    public required Label TimeText { private get; init; }

    /// <summary>The view count.</summary>
    public required Label InfoText { private get; init; }

    /// <summary>Shown with the view count.</summary>
    public SceneObject? EyeImage { private get; init; }

    public void Init(RemoteVideoItemDescription item, bool showInfo)
    {
        // Set before loading, so the picture of an earlier item does not stay while the new one is
        // on its way.
        RawImage.Texture = LoadingImages.AvatarSprite;
        RawImage.GoodOldLoadTexture(item.Icon?.Replace("\"", ""));
        TitleText.Text = item.Title ?? "";
        // A duration that formats as "00:00" leaves the label blank.
        TimeText.Text = item.Duration.ToTimeFormat() is not "00:00" and var time ? time : "";
        InfoText.Text = item.ViewCount.ToGroupedNumber(LocalisationProvider.MainLocaleTag);
        InfoText.SceneObject.SetActive(showInfo);
        EyeImage?.SetActive(showInfo);
    }

    public void Unbind() => RawImage.Texture = LoadingImages.AvatarSprite;
}
