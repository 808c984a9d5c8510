/*
 * Works out a sky's colour for one direction at a time from Scenery's gradients, glows, stars and
 * noise. Dusk, Aurora and Lagoon hand OverWater a function for the upper half, which it also
 * samples for the reflection, so up.Y is never negative inside them. They paint from back to front
 * and end with Mountains, which covers what lies behind. Stars fills the whole sphere and has no
 * water. Panorama calls all of them from parallel threads, so the shared fields must stay
 * constant.
 */
using static System.MathF;
using static Orvantis.AssetGenerators.Scenery;

namespace Orvantis.AssetGenerators;

/// <summary>The built-in skies. Their lights stand to the left of straight ahead, where a window does not hide them.</summary>
static class Skies
{
    static readonly Vector3 Sunset = Toward(-41, -1), Moon = Toward(-42, 17),
        GalacticPole = Vector3.Normalize(new(0.5f, 0.85f, -0.1f));
    static readonly Quaternion AuroraTurn = Angles.Euler(0, 122, 0);

    public static Vector3 Dusk(Vector3 direction) => OverWater(direction, Rgb(0x070A16), up =>
    {
        // Runs from 1 towards the sunset to 0 opposite it; the fifth power gathers it, leaving
        // only 0.03 at a right angle.
        var nearSun = Pow((1 + Vector3.Dot(up, Sunset)) / 2, 5);
        var lit = Gradient(
            up.Y, (0f, 0xFFB070), (0.07f, 0xEE7F62), (0.18f, 0x95507A), (0.36f, 0x36366E), (0.65f, 0x141A40), (1f, 0x080C22));
        var shaded = Gradient(up.Y, (0f, 0x6B4A78), (0.1f, 0x47407A), (0.3f, 0x1F2858), (0.65f, 0x0F1636), (1f, 0x080C22));
        var color = Vector3.Lerp(shaded, lit, nearSun) + Rgb(0xFFD9A0) * 0.4f * Glow(up, Sunset, 0.13f);
        // Stars start higher near the sunset, at 0.3 instead of 0.15, so that they do not shine
        // through the bright sky.
        color += StarField(up) * Ramp(up.Y, 0.15f + 0.15f * nearSun, 0.7f) * 0.8f;
        var cloud = Vector3.Lerp(Rgb(0x232448), Rgb(0xF08A78), nearSun * Ramp(up.Y, 0.5f, 0.05f));
        color = Vector3.Lerp(color, cloud, 0.7f * Clouds(up) * Ramp(up.Y, 0.6f, 0.3f));
        return Mountains(
            up, color, haze: Vector3.Lerp(Rgb(0x3A3562), Rgb(0x9A5468), nearSun), rock: Rgb(0x11122A), height: 0.17f, seed: 3);
    });

    public static Vector3 Stars(Vector3 direction)
    {
        // Zero along the middle of the galaxy's band; the noise shifts it by up to 0.06 either
        // way, so the band's edges waver.
        var latitude = Vector3.Dot(direction, GalacticPole) + 0.12f * (Noise.Layered(direction * 2.5f, 3) - 0.5f);
        var band = Exp(-latitude * latitude * 22) * (0.25f + 1.1f * Pow(Noise.Layered(direction * 5, 7), 2) * 1.6f);
        // The steeper falloff, 90 against the band's 22, holds the dust to about half the band's
        // width, as a dark lane along its middle.
        var dust = Ramp(Noise.Layered(direction * 7 + new Vector3(9), 7), 0.42f, 0.66f) * Exp(-latitude * latitude * 90);
        var core = Glow(direction, Toward(-42, 24), 0.7f);
        return Rgb(0x05070F)
            + Vector3.Lerp(Rgb(0x3C4C86), Rgb(0xB08C88), core) * band * (1 - 0.85f * dust)
            + Rgb(0x4A1E66) * Nebula(4) + Rgb(0x0E3E5E) * Nebula(31)
            + StarField(direction) * (0.9f + 1.2f * band);

        float Nebula(float seed) => 0.55f * Ramp(Noise.Layered(direction * 1.8f + new Vector3(seed), 7), 0.45f, 0.85f);
    }

    public static Vector3 Aurora(Vector3 direction) => OverWater(direction, Rgb(0x03080E), up =>
    {
        const int Slices = 56;
        var light = Vector3.Zero;
        for (var slice = 0; slice < Slices; slice++)
        {
            // A curtain is one winding line on the ground, repeated at every altitude.
            var altitude = (slice + Noise.Hash((int)(up.X * 9999), (int)(up.Y * 9999), slice)) / Slices;
            // Follows the line of sight to where it meets this altitude. The 0.12 keeps the
            // division finite at the horizon, where up.Y is 0.
            var ground = AuroraTurn.Rotate(up with { Y = 0 }) * (1 + 1.5f * altitude) / (up.Y + 0.12f);
            var winding = Noise.Layered(ground * 0.27f + new Vector3(5.3f), 3) - 0.5f;
            // Brightest where the winding noise crosses its middle value; a departure of 1/30
            // already dims it to 1/e.
            var curtain = Exp(-winding * winding * 900) * (0.35f + Noise.Smooth(ground * 7));
            light += Gradient(altitude, (0f, 0x38FFA0), (0.35f, 0x1FD0B0), (1f, 0x8A40E0))
                * curtain * Exp(-2.6f * altitude) * Ramp(altitude, 0, 0.05f);
        }
        var color = Gradient(up.Y, (0f, 0x12384A), (0.2f, 0x0A1E34), (1f, 0x040814)) + StarField(up) * Ramp(up.Y, 0, 0.3f);
        // The exponential holds each channel below 1 however much light adds up, and dividing by
        // Slices keeps the brightness steady if their number changes.
        color += (Vector3.One - Vector3.Exp(-light * (3.6f / Slices))) * Ramp(up.Y, 0.02f, 0.2f);
        return Mountains(up, color, haze: Rgb(0x163846), rock: Rgb(0x050C14), height: 0.2f, seed: 11);
    });

    public static Vector3 Lagoon(Vector3 direction) => OverWater(direction, Rgb(0x04141E), up =>
    {
        var color = Gradient(up.Y, (0f, 0x3E7F98), (0.12f, 0x235478), (0.4f, 0x112B50), (1f, 0x07122A));
        color += StarField(up) * 0.5f * Ramp(up.Y, 0.15f, 0.6f)
            + Rgb(0x9CC4E8) * (0.3f * Glow(up, Moon, 0.3f) + 0.3f * Glow(up, Moon, 0.06f));
        // The ramp runs downwards: 1 inside a radius of 0.03 and 0 outside, with an edge two
        // texels wide against jagged steps.
        var disc = Ramp(Vector3.Distance(up, Moon), 0.03f + Panorama.Texel, 0.03f - Panorama.Texel);
        color = Vector3.Lerp(color, Rgb(0xF4F6F0) * (0.8f + 0.3f * Noise.Layered(up * 70, 4)), disc);
        var cloud = Vector3.Lerp(Rgb(0x2A4A6C), Rgb(0xA8C4DC), Glow(up, Moon, 0.45f));
        // Mirroring X gives a different cloud pattern from Dusk's at the same direction, and the
        // last factor keeps cloud off the moon's disc.
        color = Vector3.Lerp(color, cloud, 0.6f * Clouds(up with { X = -up.X }) * (1 - disc));
        return Mountains(up, color, haze: Rgb(0x285872), rock: Rgb(0x0A1E2C), height: 0.08f, seed: 27);
    });
}
