/*
 * Shows a title and a picture on a list button, for any data that implements IDataInfo. The base
 * button's Init and Unbind do nothing; ProviderButton overrides both.
 */
namespace Orvantis.Catalog;

public interface IDataInfo
{
    string? Title { get; }

    string? ImageUrl { get; }
}

public sealed record ProviderElementData(string? Title, string? ImageUrl) : IDataInfo;

public class ProviderElementDataButton : VRButton
{
    public virtual void Unbind() { }

    public virtual void Init(IDataInfo data) { }
}

/// <summary>The list item of one provider, or of one of its videos.</summary>
public sealed class ProviderButton(RawImage image, Label textElement) : ProviderElementDataButton
{
    public override void Unbind() => image.Texture = null;

    public override void Init(IDataInfo data)
    {
        // Only a null address gets the placeholder; it also replaces the picture of an earlier
        // item.
        if (data.ImageUrl is { } url) image.GoodOldLoadTexture(url);
        else image.Texture = LoadingImages.AvatarSprite;
        textElement.Text = data.Title ?? "";
    }
}
