namespace Orvantis.DeviceMedia;

/// <summary>An application's tile.</summary>
/// <param name="addedImage">Hidden until <see cref="Added"/> is set.</param>
public sealed class AppItemView(Label title, RawImage image, Image addedImage) : VRButton
{
    public required Sprite AddedSprite { private get; init; }

    public required Sprite NotAddedSprite { private get; init; }

    /// <summary>Stands in for an icon that is missing or has not arrived.</summary>
    public required Texture FallbackIcon { private get; init; }

    public string Title { set => title.Text = value; }

    public string IconPath
    {
        set
        {
            image.Texture = FallbackIcon;
            image.LoadThumbnail(value);
        }
    }

    public bool Added
    {
        get;
        set
        {
            field = value;
            addedImage.SceneObject.SetActive(true);
            addedImage.Sprite = value ? AddedSprite : NotAddedSprite;
        }
    }
}
