/*
 * Cuts a decoded picture into sixteen textures of one size and holds the bilinear resampler that
 * shrinks or stretches them. GetSlicedTextures4X4 settles the tile size, lays a grid over the
 * source and hands each cell to GetResizedBytes, which runs CopyLinear on another thread. Once all
 * the byte arrays are back, a frame is skipped and the textures are built together. The workers
 * read the source's Data directly, so it must not change until they finish.
 */
using Rectangle = System.Drawing.Rectangle;
using Size = System.Drawing.Size;

namespace Orvantis.Interaction;

// Cutting a large picture into tiles, and bilinear resampling.
public static partial class TextureExtensions
{
    public const int TilesPerSide = 4;

    const int MaxSliceSide = 1024;

    /// <summary>Sixteen textures of one size: row by row from the first row of the data, each row from the left.</summary>
    public static IPromise<Texture[]> GetSlicedTextures4X4(DecodedImage sourceImage, bool makeNoLongerReadable)
    {
        var (width, height) = (sourceImage.Width, sourceImage.Height);
        var aspect = (float)width / height;
        // For 6000 by 3000 pixels, a quarter of the longer side is 1500, which is cut to 1024; the
        // aspect of 2 then makes each tile 1024 by 512. The lower bounds of 1 keep tiny or very
        // narrow pictures from getting an empty tile.
        var edge = Math.Clamp(Math.Max(width, height) / TilesPerSide, 1, MaxSliceSide);
        var size = aspect < 1
            ? new Size(Math.Max(1, (int)(aspect * edge)), edge)
            : new Size(edge, Math.Max(1, (int)(edge / aspect)));
        OvLog.d(Tag, $"slice wil have size: ({size.Width}, {size.Height})");

        var slices =
            from row in Quarters(height)
            from column in Quarters(width)
            select GetResizedBytes(sourceImage, new(column.Start, row.Start, column.Length, row.Length), size);
        return Promise.All(slices).Then(tiles => AsyncManager.SkipFrame().Map(() => Array.ConvertAll(tiles, bytes =>
            (sourceImage with { Width = size.Width, Height = size.Height, Data = bytes }).ToTexture(makeNoLongerReadable))));
    }

    /// <summary>Resamples a part of a picture on a worker.</summary>
    public static IPromise<byte[]> GetResizedBytes(DecodedImage image, Rectangle sourceRect, Size resultSize) =>
        AsyncManager.ExecuteOnAnotherThreadBoxed(new GetResizedParams(image, sourceRect, resultSize), static boxed =>
        {
            var (source, rect, size) = ((BoxingCache<GetResizedParams>.Boxed)boxed!).Value;
            var result =
                source with { Width = size.Width, Height = size.Height, Data = new byte[source.Comp * size.Width * size.Height] };
            CopyLinear(source, rect, result, new(0, 0, size.Width, size.Height));
            return result.Data;
        });

    /// <summary>Resamples one rectangle into another. Both images have the same number of components.</summary>
    public static void CopyLinear(DecodedImage source, Rectangle sourceRect, DecodedImage dest, Rectangle destRect)
    {
        var (pixels, comp) = (source.Data, dest.Comp);
        var (stride, lastPixel) = (source.Width * comp, pixels.Length - comp);
        var (stepX, stepY) = ((float)sourceRect.Width / destRect.Width, (float)sourceRect.Height / destRect.Height);

        var v = 0f;
        for (var row = 0; row < destRect.Height; row++, v += stepY)
        {
            var target = dest.Data.AsSpan((dest.Width * (destRect.Y + row) + destRect.X) * comp, destRect.Width * comp);
            var (rowStart, fy) = (stride * ((int)v + sourceRect.Y) + sourceRect.X * comp, v - (int)v);
            // An unscaled row that falls exactly on a source row has no fractions to blend, so
            // copying gives the same bytes faster. A row that would run past the end of the data
            // takes the slower path, whose indexes are clamped.
            if (stepX == 1 && fy == 0 && rowStart + target.Length <= pixels.Length)
            {
                pixels.AsSpan(rowStart, target.Length).CopyTo(target);
                continue;
            }

            var u = 0f;
            for (var at = 0; at < target.Length; at += comp, u += stepX)
            {
                var (here, fx) = (Math.Min(rowStart + (int)u * comp, lastPixel), u - (int)u);
                // The limit is the start of the last whole pixel, so adding k stays inside the
                // array.
                var (right, next) = (Math.Min(here + comp, lastPixel), Math.Min(here + stride, lastPixel));
                var nextRight = Math.Min(next + comp, lastPixel);
                for (var k = 0; k < comp; k++)
                {
                    var (top, bottom) =
                        (Mix(pixels[here + k], pixels[right + k], fx), Mix(pixels[next + k], pixels[nextRight + k], fx));
                    // A blend of bytes stays between 0 and 255, so the cast only drops the
                    // fraction: halfway from 10 to 13 gives 11.
                    target[at + k] = (byte)(int)Mix(top, bottom, fy);
                }
            }
        }

        static float Mix(float from, float to, float t) => from + (to - from) * t;
    }

    /// <summary>The last quarter takes the remainder. A side of fewer than four pixels has a pixel for each.</summary>
    static IEnumerable<(int Start, int Length)> Quarters(int side)
    {
        // A side of 10 gives starts 0, 2, 4 and 6 with lengths 2, 2, 2 and 4. A side of 3 gives
        // starts 0, 0, 1 and 2, each one pixel long, so a pixel repeats.
        var quarter = side / TilesPerSide;
        return Enumerable.Range(0, TilesPerSide).Select(i => quarter == 0
            ? (i * side / TilesPerSide, 1)
            : (i * quarter, i == TilesPerSide - 1 ? side - i * quarter : quarter));
    }

    readonly record struct GetResizedParams(DecodedImage Img, Rectangle SourceRect, Size ResultSize);
}
