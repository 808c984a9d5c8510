/*
 * Draws glyph outlines on demand into shared single-channel pages and caches where each lies, by
 * font, glyph and size in texels. Icon resolves a name to a glyph and goes on through Get, which
 * calls Draw only on a miss. Draw rasterises the outline, then copies it in at the cursor _x, _y.
 * Reserve may move that cursor or start a page, so it must run before the cursor is read.
 */
using SkiaSharp;

namespace Orvantis.Engine;

/// <summary>A glyph's place in the atlas, and its bounds in ems from its origin. A blank glyph has no page.</summary>
readonly record struct GlyphImage(Texture? Page, Rect Uv, Rect Bounds);

/// <summary>Glyphs, drawn once each onto shared textures.</summary>
static class GlyphAtlas
{
    const int PageSize = 2048;

    // Two texels to a canvas unit keep text sharp in a window of up to twice the standard size.
    const float Density = 2;

    // Blank texels around each glyph, so that its mipmaps do not bleed into a neighbour's.
    const int Gutter = 4;

    const int MaxGlyphSize = 384;

    static readonly Dictionary<(Font, ushort, int), GlyphImage> Images = [];
    static readonly Dictionary<string, ushort> IconGlyphs = [];
    static Texture? _page;
    static int _x, _y, _shelfHeight;

    static GlyphAtlas() => RunState.OnReset(() =>
    {
        Images.Clear();
        // The cursor can stay as it is, since Reserve zeroes it with each new page.
        _page = null;
    });

    public static GlyphImage Icon(string name, float size)
    {
        if (!IconGlyphs.TryGetValue(name, out var glyph)) IconGlyphs[name] = glyph = Font.IconGlyph(name);
        return glyph == 0 ? default : Get(Font.Icons, glyph, size);
    }

    public static GlyphImage Get(Font font, ushort glyph, float size)
    {
        // Sizes 16 and 16.2 both give 32 texels and share an image; above 192 the 384-texel image
        // is stretched.
        var texels = Math.Clamp((int)MathF.Round(size * Density), 1, MaxGlyphSize);
        if (!Images.TryGetValue((font, glyph, texels), out var image))
            Images[(font, glyph, texels)] = image = Draw(font, glyph, texels);
        return image;
    }

    static GlyphImage Draw(Font font, ushort glyph, int texels)
    {
        using var sized = new SKFont(font.Typeface, texels) { Hinting = SKFontHinting.None };
        using var path = sized.GetGlyphPath(glyph);
        if (path is null || path.IsEmpty) return default;
        var box = SKRectI.Inflate(SKRectI.Ceiling(path.Bounds, outwards: true), Gutter, Gutter);
        if (box.Width > PageSize || box.Height > PageSize) return default;

        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true })
        {
            canvas.Clear();
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, paint);
        }

        var page = Reserve(box.Width, box.Height);
        var coverage = bitmap.GetPixelSpan();
        // The bitmap starts with its top row, the page with its bottom one: row 0 of a box 20 high
        // at _y = 100 goes to page row 119.
        for (var row = 0; row < box.Height; row++)
            coverage.Slice(row * bitmap.RowBytes, box.Width)
                .CopyTo(page.Pixels.AsSpan((_y + box.Height - 1 - row) * PageSize + _x));
        page.MarkDirty(_y, _y + box.Height);

        var uv = new Rect(new Vector2(_x, _y) / PageSize, new Vector2(_x + box.Width, _y + box.Height) / PageSize);
        _x += box.Width;
        // Skia's y points down, so the negated bottom edge becomes the minimum.
        return new(page, uv, new(new Vector2(box.Left, -box.Bottom) / texels, new Vector2(box.Right, -box.Top) / texels));
    }

    static Texture Reserve(int width, int height)
    {
        // At _x = 2030 a box 30 wide would end at 2060, so it opens a new shelf above the tallest
        // box of this one.
        if (_x + width > PageSize) (_x, _y, _shelfHeight) = (0, _y + _shelfHeight, 0);
        if (_page is null || _y + height > PageSize)
        {
            // Later glyphs still write into these pixels, so they must outlast an upload. Cached
            // images keep referring to a full page.
            _page = new(PageSize, PageSize, TextureFormat.R8, new byte[PageSize * PageSize])
            {
                Filter = TextureFilter.Mipmapped,
                IsReadable = true,
            };
            _x = _y = _shelfHeight = 0;
        }
        _shelfHeight = Math.Max(_shelfHeight, height);
        return _page;
    }
}
