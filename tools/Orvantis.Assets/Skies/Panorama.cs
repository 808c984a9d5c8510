using SkiaSharp;

namespace Orvantis.AssetGenerators;

/// <summary>The colour seen in a direction, in sRGB. A function of direction has no seam.</summary>
delegate Vector3 Sky(Vector3 direction);

/// <summary>Renders the skies as equirectangular pictures, each with a thumbnail.</summary>
static class Panorama
{
    const int Width = 4096;

    /// <summary>The angle that one texel covers, in radians.</summary>
    public const float Texel = MathF.Tau / Width;

    public static void WriteAll(string folder)
    {
        foreach (var (name, sky) in (ReadOnlySpan<(string, Sky)>)
            [("dusk", Skies.Dusk), ("stars", Skies.Stars), ("aurora", Skies.Aurora), ("lagoon", Skies.Lagoon)])
        {
            using var panorama = Render(Width, Width / 2, (u, v) =>
                sky(Angles.Euler((v - 0.5f) * 180, (u - 0.5f) * 360, 0).Rotate(Vector3.UnitZ)));
            Save(panorama, Path.Combine(folder, $"{name}.jpg"));

            var turn = Angles.Euler(-8, -22, 0);
            using var view = Render(1120, 560, (u, v) =>
                sky(Vector3.Normalize(turn.Rotate(new(1.8f * (u - 0.5f), 0.9f * (0.5f - v), 1)))));
            using var thumbnail = view.Resize(new SKSizeI(560, 280), new SKSamplingOptions(SKFilterMode.Linear));
            Save(thumbnail, Path.Combine(folder, $"{name}-thumbnail.jpg"));
        }
    }

    static SKBitmap Render(int width, int height, Func<float, float, Vector3> colorAt)
    {
        var pixels = new SKColor[width * height];
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
            {
                // Grain keeps the encoder from flattening a dark gradient into bands.
                var grain = new Vector3(3 * Noise.Hash(x, y, 0) - 1);
                var color = Vector3.Clamp(colorAt((x + 0.5f) / width, (y + 0.5f) / height) * 255 + grain, Vector3.Zero, new(255));
                pixels[y * width + x] = new((byte)color.X, (byte)color.Y, (byte)color.Z);
            }
        });
        return new(width, height) { Pixels = pixels };
    }

    static void Save(SKBitmap picture, string path)
    {
        using var pixels = picture.PeekPixels();
        using var data = pixels.Encode(
            new SKJpegEncoderOptions(95, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore));
        File.WriteAllBytes(path, data!.ToArray());
    }
}
