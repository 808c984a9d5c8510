namespace Orvantis.Scenes;

/// <summary>
/// The look of everything. A length is in canvas units: one is a pixel of a 1280x720 window, at a window's distance.
/// </summary>
public static class Theme
{
    public const float WindowDistance = 20;

    /// <summary>The spacing grid.</summary>
    public const float Gap = 8;

    public const float PanelRadius = 24, TileRadius = 14;

    public const float SmallText = 15, BodyText = 17, LargeText = 21, HeadingText = 28;

    public const float ButtonHeight = 48, HeaderHeight = 56, PagerHeight = 44;

    public static readonly Vector2 WindowSize = new(960, 560);

    /// <summary>The room inside a window under its header.</summary>
    public static readonly Vector2 ContentSize = new(896, 460);

    public static readonly Color Night = Color.Hex(0x080A10);
    public static readonly Color Panel = Color.Hex(0x12151C, 0.88f);
    public static readonly Color Modal = Color.Hex(0x151922);
    public static readonly Color Tile = Color.Hex(0x232834, 0.92f);
    public static readonly Color Well = Color.Hex(0x14171F);
    public static readonly Color Track = Color.Hex(0x3A4152);
    public static readonly Color Hairline = Color.White.WithAlpha(0.09f);
    public static readonly Color Text = Color.Hex(0xF4F6FA);
    public static readonly Color MutedText = Color.Hex(0xA3ACBD);
    public static readonly Color DisabledText = Color.Hex(0x596173);
    public static readonly Color Accent = Color.Hex(0x4DA3FF);

    /// <summary>Text and icons on the accent.</summary>
    public static readonly Color OnAccent = Color.Hex(0x07111F);

    /// <summary>The world scale at which a canvas unit covers one pixel, at a distance from the eyes.</summary>
    public static float UnitAt(float distance) => 2 * distance * MathF.Tan(MathF.PI / 6) / 720;
}

/// <summary>The order in which canvases are drawn.</summary>
public enum Layer { Environment = -10, Window = 0, Keyboard = 20, Warning = 30, Toast = 40, Curtain = 50, Reticle = 60 }
