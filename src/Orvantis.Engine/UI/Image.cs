namespace Orvantis.Engine;

/// <summary>A rounded rectangle of colour, or a <see cref="Engine.Sprite"/> multiplied by that colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>A radius of half the shorter side or more gives round ends.</summary>
    public float CornerRadius { get; set; }

    /// <summary>When above 0, only a rim of this width is drawn.</summary>
    public float BorderWidth { get; set; }

    /// <summary>When above 0, the edge fades over this distance to either side, as that of a shadow does.</summary>
    public float Blur { get; set; }

    /// <summary>The part of a full turn that is drawn, clockwise from the top.</summary>
    public float FillAmount { get; set => field = Interpolation.Clamp01(value); } = 1;

    /// <summary>The colour at the lower edge, for a gradient without a sprite.</summary>
    public Color? BottomColor { get; set; }

    public PictureFit Fit { get; set; } = PictureFit.Cover;

    internal override void Draw(QuadList quads)
    {
        if (FillAmount <= 0) return;
        var (rect, outline) = (RectTransform.Rect, new Outline(CornerRadius, Blur > 0 ? -Blur : BorderWidth, FillAmount));
        if (Sprite is not { } sprite)
        {
            quads.AddShape(rect, outline, Color, BottomColor ?? Color);
            return;
        }

        quads.AddShape(rect, outline, sprite.Plate * Color, (sprite.PlateBottom ?? sprite.Plate) * Color);
        if (sprite.Texture is { IsDisposed: false } texture)
            RawImage.DrawPicture(quads, rect, outline, texture, Rect.Unit, Fit, sprite.Tint * Color);
        if (sprite.Icon is { } icon)
        {
            var size = MathF.Min(rect.Width, rect.Height) * sprite.IconScale;
            quads.AddGlyph(GlyphAtlas.Icon(icon, size), rect.Center - new Vector2(size / 2), size, sprite.Tint * Color);
        }
    }
}
