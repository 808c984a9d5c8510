using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvantis.Engine;

/// <summary>Decoded pixels: red, green, blue and straight alpha, the bottom row first. Any thread may make one.</summary>
public sealed record Picture(int Width, int Height, byte[] Pixels)
{
    public const int MaxSide = 8192;

    const long MaxPixels = 1 << 28;

    /// <summary>
    /// Decodes PNG, JPEG, GIF, BMP or WebP, stood upright by its EXIF orientation and shrunk so that neither side
    /// exceeds <paramref name="maxSide"/>. Gives null for bytes that are not a whole picture.
    /// </summary>
    public static Picture? Decode(ReadOnlySpan<byte> encoded, int maxSide = MaxSide)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = encoded.IsEmpty ? null : SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MaxPixels) return null;

        var scale = MathF.Min(1, (float)maxSide / Math.Max(codec.Info.Width, codec.Info.Height));
        var decodedSize = codec.GetScaledDimensions(MathF.Min(1, scale + 0.125f));
        using var decoded = new SKBitmap();
        if (!decoded.TryAllocPixels(new(decodedSize.Width, decodedSize.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul))
            || codec.GetPixels(decoded.Info, decoded.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }

        var size = new SKSizeI(Scaled(codec.Info.Width), Scaled(codec.Info.Height));
        using var shrunk = size == decodedSize
            ? null
            : decoded.Resize(decoded.Info.WithSize(size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return Upright(shrunk ?? decoded, codec.EncodedOrigin);

        int Scaled(int side) => Math.Max(1, (int)MathF.Round(side * scale));
    }

    /// <summary>The upright size of the picture in a file, from its header; null if there is none to be read.</summary>
    public static (int Width, int Height)? Measure(string path)
    {
        using var codec = SKCodec.Create(path);
        if (codec is null) return null;
        return codec.EncodedOrigin >= SKEncodedOrigin.LeftTop
            ? (codec.Info.Height, codec.Info.Width)
            : (codec.Info.Width, codec.Info.Height);
    }

    /// <summary>Encodes as JPEG of the given quality, or as PNG when there is none.</summary>
    public byte[] Encode(int? jpegQuality = null)
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var (target, stride) = (bitmap.GetPixels(), Width * 4);
        for (var row = 0; row < Height; row++) Marshal.Copy(Pixels, row * stride, target + (Height - 1 - row) * stride, stride);
        var format = jpegQuality is null ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg;
        using var data = bitmap.Encode(format, jpegQuality ?? 100);
        return data.ToArray();
    }

    static Picture Upright(SKBitmap stored, SKEncodedOrigin origin)
    {
        var (w, h) = (stored.Width, stored.Height);
        // Where the upright picture's bottom-left pixel is stored, and the steps that lead right and up from there.
        var (start, right, up) = origin switch
        {
            SKEncodedOrigin.TopRight => (w * h - 1, -1, -w),
            SKEncodedOrigin.BottomRight => (w - 1, -1, w),
            SKEncodedOrigin.BottomLeft => (0, 1, w),
            SKEncodedOrigin.LeftTop => (w - 1, w, -1),
            SKEncodedOrigin.RightTop => (w * h - 1, -w, -1),
            SKEncodedOrigin.RightBottom => (w * (h - 1), -w, 1),
            SKEncodedOrigin.LeftBottom => (0, w, 1),
            _ => (w * (h - 1), 1, -w),
        };
        var (width, height) = origin >= SKEncodedOrigin.LeftTop ? (h, w) : (w, h);
        var pixels = GC.AllocateUninitializedArray<byte>(width * height * 4);
        var source = MemoryMarshal.Cast<byte, uint>(stored.GetPixelSpan());
        for (var y = 0; y < height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan(y * width * 4, width * 4));
            if (right == 1) source.Slice(start + y * up, width).CopyTo(row);
            else for (var x = 0; x < width; x++) row[x] = source[start + y * up + x * right];
        }
        return new(width, height, pixels);
    }
}
