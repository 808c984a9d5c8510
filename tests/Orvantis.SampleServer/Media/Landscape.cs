/*
 * Paints the scenery of thumbnails and clips from a palette and a seed, and gives the same picture
 * for the same values. Of picks the palette by a video's hour and the seed by its place; Draw then
 * lays sky, glows, sun and ridges over each other, from back to front. Its local functions share
 * one random generator, so the order of their calls shapes the picture: one more draw changes
 * everything random after it. The two eyes of a stereo frame match because both run through the
 * same sequence.
 */
using SkiaSharp;

namespace Orvantis.Samples;

/// <summary>
/// Ridges under a sky. The picture's left and right edges meet, so it also serves as an equirectangular panorama.
/// </summary>
/// <param name="Seed">Shapes the ridges and places the sun.</param>
/// <param name="Glows">Colours of veils in the night sky; a day has none.</param>
sealed record Landscape(int Seed, SKColor Zenith, SKColor Sky, SKColor Horizon, SKColor Land, SKColor[]? Glows = null)
{
    const int Ridges = 5;

    /// <summary>
    /// Indexed by SampleVideo.Hour, so the order must match the hours in Library. Of replaces the
    /// seed 0.
    /// </summary>
    static readonly Landscape[] ByHour =
    [
        new(0, 0xFF3B4A8C, 0xFFC98BB0, 0xFFFFD9A8, 0xFF232447),
        new(0, 0xFF1868C9, 0xFF62B4F0, 0xFFDDF3FA, 0xFF12473A),
        new(0, 0xFF5A2A62, 0xFFE8604C, 0xFFFFCB6B, 0xFF2B1226),
        new(0, 0xFF141A4A, 0xFF5B47A8, 0xFFF08CA6, 0xFF120F2E),
        new(0, 0xFF050A1E, 0xFF12295A, 0xFF3F6FA8, 0xFF040816, [0xFF4060D0]),
        new(0, 0xFF03101F, 0xFF0A3340, 0xFF2E9C8A, 0xFF020C12, [0xFF30FFA0, 0xFF20C0C0, 0xFF9050E0]),
    ];

    public static Landscape Nebula { get; } =
        new(3, 0xFF070516, 0xFF1A0F3C, 0xFF4A2A70, 0xFF05030E, [0xFFE040A0, 0xFF4060FF, 0xFF20B0D0]);

    public static Landscape Dunes { get; } = new(1, 0xFF1F2A55, 0xFF9C5F62, 0xFFF2B068, 0xFF4A2214);

    public static Landscape Of(SampleVideo video) => ByHour[video.Hour] with { Seed = video.Place };

    public byte[] ToJpeg(int width, int height, bool isPanorama = false)
    {
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap)) Draw(canvas, width, height, isPanorama);
        using var jpeg = bitmap.Encode(SKEncodedImageFormat.Jpeg, 92);
        return jpeg.ToArray();
    }

    /// <param name="eye">1 for the left eye, -1 for the right, 0 for both.</param>
    public void Draw(SKCanvas canvas, int width, int height, bool isPanorama, int eye = 0)
    {
        var random = new Random(Seed * 7919 + 13);
        // A panorama shows a third of its height at a time, so its features are that much smaller.
        var (horizon, unit) = isPanorama ? (height * 0.5f, height / 3f) : (height * 0.6f, height);
        using var paint = new SKPaint { IsAntialias = true, IsDither = true };
        // Clamping continues the zenith colour above the gradient and the horizon colour below it,
        // so the whole canvas is filled.
        Fill(SKShader.CreateLinearGradient(
            new(0, horizon - unit * 0.75f), new(0, horizon), [Zenith, Sky, Horizon], [0, 0.6f, 1], SKShaderTileMode.Clamp));

        var sun = new SKPoint(
            width * (0.5f + Between(-0.3f, 0.3f) / (isPanorama ? 3 : 1)), horizon - unit * Between(0.2f, 0.32f));
        if (Glows is null) Glow(sun, unit * 0.55f, Horizon.WithAlpha(190));
        else DrawNight(Glows);
        Glow(sun, unit * 0.16f, SKColors.White.WithAlpha(90));
        paint.Color = Mix(Horizon, SKColors.White, 0.8f);
        canvas.DrawCircle(sun, unit * (Glows is null ? 0.06f : 0.035f), paint);

        // From the farthest, 0, to the nearest, 1, so that near ridges cover far ones.
        for (var ridge = 0; ridge < Ridges; ridge++) DrawRidge(ridge / (Ridges - 1f));

        float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

        void Fill(SKShader shader, SKPath? path = null)
        {
            using var fill = new SKPaint { Shader = shader, IsAntialias = true, IsDither = true };
            if (path is null) canvas.DrawPaint(fill);
            else canvas.DrawPath(path, fill);
            shader.Dispose();
        }

        void Glow(SKPoint centre, float radius, SKColor color)
        {
            // Repeats the glow one picture width to either side, so that what one edge cuts off
            // shows at the other. At width 2000, centre 100 and radius 300, the circle at 2100
            // fills 1800 to 2000 with the part that fell left of 0.
            for (var x = centre.X - width; x < width + radius; x += width)
            {
                using var shader = SKShader.CreateRadialGradient(
                    new(x, centre.Y), radius, [color, color.WithAlpha((byte)(color.Alpha / 4)), color.WithAlpha(0)],
                    SKShaderTileMode.Clamp);
                using var glow = new SKPaint { Shader = shader, IsDither = true };
                canvas.DrawCircle(x, centre.Y, radius, glow);
            }
        }

        void DrawNight(SKColor[] glows)
        {
            for (var i = 0; i < (isPanorama ? 48 : 9); i++)
                Glow(
                    new(Between(0, width), horizon - unit * Between(0.2f, 0.7f)), unit * Between(0.2f, 0.5f),
                    glows[i % glows.Length].WithAlpha(80));
            for (var i = 0; i < (isPanorama ? 2000 : 110); i++)
            {
                paint.Color = SKColors.White.WithAlpha((byte)Between(50, 230));
                // The square root crowds the stars towards the horizon: about half of them lie in
                // the lowest 30% of the sky.
                canvas.DrawCircle(
                    Between(0, width), horizon * MathF.Sqrt(Between(0.01f, 1)), unit * Between(0.0008f, 0.0026f), paint);
            }
        }

        void DrawRidge(float nearness)
        {
            var isRugged = Seed % 3 != 1;
            // Whole counts of waves make the outline end at the height where it began, so the
            // edges meet; with a first factor of 1, a flat picture gets 1, 3, 6, 11 and 20. The
            // array fixes the random values, which a lazy sequence would draw anew for each point
            // of the outline.
            var waves = Enumerable.Range(0, isRugged ? 5 : 2)
                .Select(octave =>
                    (Count: (random.Next(1, 3) * (isPanorama ? 4 : 1) << octave) + octave,
                        Phase: Between(0, MathF.Tau), Size: MathF.Pow(0.48f, octave)))
                .ToArray();
            var foot = horizon + unit * (nearness * 0.36f - 0.02f);
            var outline = Enumerable.Range(0, width / 2 + 1).Select(step =>
            {
                // Moves the outline right for the left eye and left for the right one, the more
                // the nearer the ridge. At width 1920 that is about 15 pixels for the nearest and
                // none for the farthest, which gives depth.
                var angle = (2 * step - eye * nearness * width * 0.008f) / width * MathF.Tau;
                var rise = waves.Sum(wave => wave.Size * Crest(angle * wave.Count + wave.Phase));
                return new SKPoint(2 * step, foot - unit * rise * float.Lerp(0.15f, 0.08f, nearness));
            });
            using var builder = new SKPathBuilder();
            builder.AddPoly([new(0, height), .. outline, new(width, height)]);
            using var path = builder.Detach();
            var color = Mix(Mix(Horizon, Sky, 0.6f), Land, float.Lerp(0.28f, 1, nearness));
            SKColor[] haze = [color, Mix(color, Horizon, 0.3f * (1 - nearness))];
            Fill(SKShader.CreateLinearGradient(
                new(0, foot - unit * 0.15f), new(0, foot + unit * 0.05f), haze, SKShaderTileMode.Clamp), path);

            // Both forms repeat after a full turn, which the meeting edges need. The rugged one
            // has sharp peaks, the other round dunes.
            float Crest(float angle) => isRugged ? 1 - MathF.Abs(MathF.Sin(angle / 2)) : (1 + MathF.Sin(angle)) * 0.35f;
        }
    }

    /// <summary>
    /// A share of 0 gives the first colour, 1 the second. The result is opaque whatever the alphas.
    /// </summary>
    static SKColor Mix(SKColor from, SKColor to, float share) => new(
        (byte)float.Lerp(from.Red, to.Red, share),
        (byte)float.Lerp(from.Green, to.Green, share),
        (byte)float.Lerp(from.Blue, to.Blue, share));
}
