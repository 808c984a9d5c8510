namespace Orvantis.Engine;

/// <summary>A look that an <see cref="Image"/> can take: a plate of colour, and on it a picture or an icon.</summary>
public sealed record Sprite
{
    /// <summary>The name of a glyph of the icon font, such as "play_arrow".</summary>
    public string? Icon { get; init; }

    /// <summary>The icon's size as a fraction of the image's shorter side.</summary>
    public float IconScale { get; init; } = 1;

    public Texture? Texture { get; init; }

    /// <summary>The colour of the icon or the picture.</summary>
    public Color Tint { get; init; } = Color.White;

    public Color Plate { get; init; } = Color.Clear;

    /// <summary>The plate's colour at its lower edge, when it is a gradient.</summary>
    public Color? PlateBottom { get; init; }
}
