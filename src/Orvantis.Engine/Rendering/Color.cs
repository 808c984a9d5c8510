/*
 * Holds a colour as four floats and does its blending and tinting through Vector4, so alpha is
 * treated like the other parts.
 */
namespace Orvantis.Engine;

/// <summary>An sRGB colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White { get; } = new(1, 1, 1);

    public static Color Black { get; } = new(0, 0, 0);

    public static Color Clear { get; } = new(0, 0, 0, 0);

    /// <summary>
    /// Reads 0xRRGGBB and ignores higher bits: 0xFF8000 gives red 1, green 128 / 255, about 0.502,
    /// and blue 0.
    /// </summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Interpolation.Clamp01(t)));

    public static Color operator *(Color left, Color right) => From(left.ToVector() * right.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    static Color From(Vector4 parts) => new(parts.X, parts.Y, parts.Z, parts.W);
}
