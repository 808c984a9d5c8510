namespace Orvantis.Engine;

/// <summary>The value is the number of bytes per pixel.</summary>
public enum TextureFormat { R8 = 1, Rg16 = 2, Rgb24 = 3, Rgba32 = 4 }

public enum TextureFilter { Point, Bilinear, Mipmapped }

public enum TextureWrap { Clamp, RepeatSideways }

/// <summary>
/// Pixels for the GPU; v = 0 is the first row. The host uploads a texture when it first draws it, and frees it when it
/// is disposed or nothing refers to it any more.
/// </summary>
public class Texture : IDisposable
{
    byte[]? _pixels;
    Func<byte[]?>? _loadPixels;

    /// <summary>A texture without pixels is a target that something else draws into.</summary>
    public Texture(int width, int height, TextureFormat format = TextureFormat.Rgba32, byte[]? pixels = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (pixels?.Length < (long)width * height * (int)format) throw new ArgumentException("Too few pixels.", nameof(pixels));
        (Width, Height, Format, _pixels) = (width, height, format, pixels);
    }

    public Texture(Picture picture) : this(picture.Width, picture.Height, TextureFormat.Rgba32, picture.Pixels) =>
        Filter = TextureFilter.Mipmapped;

    public int Width { get; }

    public int Height { get; }

    public TextureFormat Format { get; }

    public TextureFilter Filter { get; set; } = TextureFilter.Bilinear;

    public TextureWrap Wrap { get; set; }

    /// <summary>Keeps <see cref="Pixels"/> after the upload, so that they can be read or changed.</summary>
    public bool IsReadable { get; init; }

    public byte[]? Pixels => _pixels ??= Interlocked.Exchange(ref _loadPixels, null)?.Invoke();

    /// <summary>The rows changed since the last upload.</summary>
    public (int First, int End) DirtyRows { get; private set; }

    /// <summary>The graphics library's name of a texture that someone else owns, or 0.</summary>
    public uint NativeName { get; private init; }

    public bool IsDisposed { get; private set; }

    /// <summary>Wraps a texture of the graphics library; it is never freed from here.</summary>
    public static Texture FromNative(uint name, int width, int height) => new(width, height) { NativeName = name };

    /// <summary>Decodes on the calling thread; gives null for bytes that are not a picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> encoded) => Picture.Decode(encoded) is { } picture ? new(picture) : null;

    /// <summary>A shipped picture, which is decoded when it is first drawn.</summary>
    public static Texture FromAsset(
        string name, TextureFilter filter = TextureFilter.Mipmapped, TextureWrap wrap = TextureWrap.Clamp)
    {
        var size = SkiaSharp.SKBitmap.DecodeBounds(Assets.PathOf(name));
        return new(size.Width, size.Height)
        {
            Filter = filter,
            Wrap = wrap,
            _loadPixels = () => Picture.Decode(Assets.ReadBytes(name))?.Pixels,
        };
    }

    /// <summary>
    /// Hands the texture to the graphics card now rather than when it is first drawn, so that the upload of several large
    /// ones can be spread over frames.
    /// </summary>
    public void Upload() => Runtime.Host.Upload(this);

    public void MarkDirty(int firstRow, int endRow) => DirtyRows = DirtyRows.End == 0
        ? (firstRow, endRow)
        : (Math.Min(DirtyRows.First, firstRow), Math.Max(DirtyRows.End, endRow));

    public void MarkUploaded()
    {
        DirtyRows = default;
        if (!IsReadable) _pixels = null;
    }

    public void Dispose() => (IsDisposed, _pixels, _loadPixels) = (true, null, null);
}

/// <summary>A texture that a device draws into.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>What a texture shows now, at the given size.</summary>
    public static RenderTexture CopyOf(Texture source, int width, int height)
    {
        var copy = new RenderTexture(width, height);
        Runtime.Host.CopyTexture(source, copy);
        return copy;
    }
}
