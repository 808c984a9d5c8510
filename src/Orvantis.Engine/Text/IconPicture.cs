using SkiaSharp;

namespace Orvantis.Engine;

public static class IconPicture
{
    /// <summary>A square of one colour with a glyph of the icon font in its middle. For the main thread only.</summary>
    /// <param name="iconScale">The icon's size as a fraction of the side.</param>
    public static Picture Draw(string icon, int side, float iconScale, Color tint, Color plate)
    {
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(Font.Icons.Typeface, side * iconScale);
        using var path = font.GetGlyphPath(Font.IconGlyph(icon)) ?? new();
        using var paint = new SKPaint { IsAntialias = true, ColorF = ToSkia(tint) };
        canvas.Clear(ToSkia(plate));
        canvas.Translate(side / 2f - path.Bounds.MidX, side / 2f + path.Bounds.MidY);
        canvas.Scale(1, -1);
        canvas.DrawPath(path, paint);
        return new(side, side, bitmap.Bytes);
    }

    static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);
}
