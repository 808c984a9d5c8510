namespace Orvantis.Harness;

/// <summary>Generated photos.</summary>
public static class SamplePhotos
{
    public static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1), Yellow = new(1, 1, 0);

    /// <param name="paint">The colour at a place, from 0 to 1 rightwards and upwards.</param>
    public static Picture Paint(int width, int height, Func<Vector2, Color> paint)
    {
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var color = paint(new((i % width + 0.5f) / width, (i / width + 0.5f) / height)).ToVector();
            for (var channel = 0; channel < 4; channel++) pixels[4 * i + channel] = (byte)MathF.Round(color[channel] * 255);
        }
        return new(width, height, pixels);
    }

    /// <summary>Red and green above, blue and yellow below.</summary>
    public static Picture Quarters(int width = 64, int height = 32) =>
        Paint(width, height, at => at.Y > 0.5f ? (at.X < 0.5f ? Red : Green) : (at.X < 0.5f ? Blue : Yellow));

    /// <summary>Hills under a sky whose colours depend on the seed. It closes around a full turn.</summary>
    public static Picture Landscape(int width, int height, int seed = 0) => Paint(width, height, at =>
    {
        var ridge = 0.47f + 0.04f * MathF.Sin(MathF.Tau * (5 * at.X + seed * 0.3f)) + 0.012f * MathF.Sin(MathF.Tau * 23 * at.X);
        var warmth = 0.5f + 0.4f * MathF.Sin(MathF.Tau * at.X + seed);
        return at.Y > ridge
            ? new(warmth * (1.4f - at.Y), 0.95f - 0.7f * at.Y, 0.4f + 0.55f * at.Y)
            : new(0.3f * warmth, at.Y, 0.2f);
    });

    /// <summary>Writes a PNG or a JPEG, as the path's ending says, and gives the path back.</summary>
    public static string SaveAs(this Picture picture, string path)
    {
        File.WriteAllBytes(path, picture.Encode(path.EndsWith(".png", StringComparison.OrdinalIgnoreCase) ? null : 95));
        return path;
    }

    /// <summary>A JPEG whose EXIF block asks for a quarter turn clockwise.</summary>
    public static byte[] TurnedJpeg(Picture stored)
    {
        var jpeg = stored.Encode(95);
        byte[] exif =
            [0xFF, 0xE1, 0, 34, .. "Exif\0\0MM\0*"u8, 0, 0, 0, 8, 0, 1, 0x01, 0x12, 0, 3, 0, 0, 0, 1, 0, 6, 0, 0, 0, 0, 0, 0];
        return [.. jpeg[..2], .. exif, .. jpeg[2..]];
    }
}
