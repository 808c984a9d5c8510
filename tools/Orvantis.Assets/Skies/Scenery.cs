using static System.MathF;

namespace Orvantis.AssetGenerators;

/// <summary>What the skies are painted from.</summary>
static class Scenery
{
    public static Vector3 Rgb(int hex) => Color.Hex((uint)hex).ToVector().AsVector3();

    public static Vector3 Toward(float yaw, float elevation) => Angles.Euler(-elevation, yaw, 0).Rotate(Vector3.UnitZ);

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the lower.</summary>
    public static float Ramp(float value, float from, float to) => Interpolation.SmoothStep((value - from) / (to - from));

    public static float Glow(Vector3 direction, Vector3 source, float radius) =>
        Exp(-Vector3.Distance(direction, source) / radius);

    /// <summary>Blends through colours. Averaging over a stretch rounds off the corner at each stop.</summary>
    public static Vector3 Gradient(float position, params ReadOnlySpan<(float At, int Color)> stops)
    {
        var sum = Vector3.Zero;
        for (var sample = -2; sample <= 2; sample++)
        {
            var (at, color) = (position * (1 + 0.12f * sample), Rgb(stops[0].Color));
            for (var i = 1; i < stops.Length; i++)
                color = Vector3.Lerp(
                    color, Rgb(stops[i].Color), Interpolation.Clamp01((at - stops[i - 1].At) / (stops[i].At - stops[i - 1].At)));
            sum += color;
        }
        return sum / 5;
    }

    public static Vector3 StarField(Vector3 direction) =>
        StarLayer(direction, 14, 1.1f, 1.3f) + StarLayer(direction, 45, 0.75f, 0.7f) + StarLayer(direction, 100, 0.6f, 0.3f);

    /// <summary>How much of the sky a thin, high layer of cloud covers.</summary>
    public static float Clouds(Vector3 up) =>
        Ramp(Noise.Layered(new Vector3(up.X * 0.8f, 0, up.Z * 1.3f) / (up.Y + 0.1f), 7), 0.5f, 0.74f) * Ramp(up.Y, 0.02f, 0.12f);

    /// <summary>Three ranges in front of the sky, each nearer, lower and darker than the one behind it.</summary>
    public static Vector3 Mountains(Vector3 up, Vector3 sky, Vector3 haze, Vector3 rock, float height, float seed)
    {
        if (up.Y > 2 * height) return sky;
        var around = Vector3.Normalize(up with { Y = 0 });
        for (var range = 0; range < 3; range++)
        {
            var outline = Noise.Layered(around * (4.2f - 0.7f * range) + new Vector3(seed + 7 * range), 8);
            var crest = height * (1 - 0.2f * range) * 1.9f * (outline - 0.24f - 0.05f * range);
            var slope = Vector3.Lerp(haze, rock, 0.2f + 0.4f * range);
            slope = Vector3.Lerp(slope, haze, 0.25f * Ramp(up.Y, 0.4f * height, 0));
            sky = Vector3.Lerp(sky, slope, Ramp(up.Y, crest + Panorama.Texel, crest - Panorama.Texel));
        }
        return sky;
    }

    /// <summary>A sky above the horizon, and its reflection in gently rippled water below.</summary>
    public static Vector3 OverWater(Vector3 direction, Vector3 deep, Sky sky)
    {
        if (direction.Y >= 0) return sky(direction);
        var depth = -direction.Y;
        var surface = (direction with { Y = 0 }) / (depth + 0.03f);
        var ripple = (Noise.Layered(surface * 9, 3) - 0.5f) * 0.1f * Ramp(depth, 0, 0.25f);
        var reflection = Vector3.Zero;
        for (var sample = -2; sample <= 2; sample++)
            reflection += sky(Vector3.Normalize(direction with { Y = Abs(depth * (1 + 0.02f * sample) + ripple) })) / 5;
        return Vector3.Lerp(deep, reflection, 0.12f + 0.66f * Pow(1 - depth, 2.2f));
    }

    // Each cell of a grid in space holds a star, which shows if it lies close to the sphere.
    static Vector3 StarLayer(Vector3 direction, float cells, float texels, float brightness)
    {
        var cell = Vector3.Round(direction * cells, MidpointRounding.ToNegativeInfinity);
        float Random(int salt) => Noise.Hash((int)cell.X + 1000 * salt, (int)cell.Y, (int)cell.Z);
        var star = cell + new Vector3(0.25f) + 0.5f * new Vector3(Random(1), Random(2), Random(3));
        if (Abs(star.Length() - cells) > 0.15f) return Vector3.Zero;
        var distance = Vector3.Distance(direction, Vector3.Normalize(star)) / (Panorama.Texel * texels);
        return Vector3.Lerp(Rgb(0xFFE2C4), Rgb(0xBCD4FF), Random(4))
            * brightness * (0.2f + 0.8f * Pow(Random(5), 3)) * Exp(-distance * distance);
    }
}
