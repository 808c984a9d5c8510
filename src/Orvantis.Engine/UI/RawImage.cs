namespace Orvantis.Engine;

public enum PictureFit
{
    /// <summary>Fills the rectangle, whatever the picture's proportions.</summary>
    Stretch,

    /// <summary>Fills the rectangle; what does not fit is cut off.</summary>
    Cover,

    /// <summary>Shows the whole picture as large as it fits.</summary>
    Contain,
}

/// <summary>Shows a texture, and nothing while it has none.</summary>
public sealed class RawImage : Graphic
{
    CancellationTokenSource? _expected;

    public Texture? Texture
    {
        get;
        set
        {
            field = value;
            StopExpecting();
        }
    }

    /// <summary>The part of the texture that is shown; a negative height turns it upside down.</summary>
    public Rect UvRect { get; set; } = Rect.Unit;

    public PictureFit Fit { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>
    /// Announces a texture that is on its way. The token is cancelled when it is no longer wanted: the image has been
    /// given a texture, expects another, or has been destroyed.
    /// </summary>
    public CancellationToken ExpectTexture()
    {
        StopExpecting();
        return (_expected = new()).Token;
    }

    protected override void OnDestroy() => StopExpecting();

    internal static void DrawPicture(
        QuadList quads, Rect rect, Outline outline, Texture texture, Rect uv, PictureFit fit, Color tint)
    {
        var scale = rect.Size / Vector2.Abs(uv.Size * new Vector2(texture.Width, texture.Height));
        if (fit == PictureFit.Cover) uv = Rect.Around(uv.Center, uv.Size * scale / MathF.Max(scale.X, scale.Y));
        if (fit == PictureFit.Contain) rect = Rect.Around(rect.Center, rect.Size / scale * MathF.Min(scale.X, scale.Y));
        quads.AddPicture(rect, outline, texture, uv, tint);
    }

    internal override void Draw(QuadList quads)
    {
        if (Texture is { IsDisposed: false })
            DrawPicture(quads, RectTransform.Rect, new(CornerRadius), Texture, UvRect, Fit, Color);
    }

    void StopExpecting()
    {
        _expected?.Cancel();
        _expected = null;
    }
}
