namespace Orvantis.Interaction;

/// <summary>The components that a caller asks for; the value is their number.</summary>
public enum ImageTextureFormat { Grey = 1, GreyAlpha = 2, Rgb = 3, RgbAlpha = 4 }

/// <summary>Pixels row after row, the components of each together.</summary>
/// <param name="SourceComp">The components of a pixel in the encoded picture.</param>
/// <param name="Comp">The components of a pixel in <paramref name="Data"/>.</param>
public readonly record struct DecodedImage(int Width, int Height, int SourceComp, int Comp, byte[] Data)
{
    /// <summary>A clamped texture without mipmaps that takes over <see cref="Data"/>.</summary>
    public Texture ToTexture(bool markNonReadable, TextureFilter filter = TextureFilter.Bilinear) =>
        new(Width, Height, Comp is >= 2 and <= 4 ? (TextureFormat)Comp : TextureFormat.R8, Data)
        {
            Filter = filter,
            IsReadable = !markNonReadable,
        };
}
