/*
 * Computes noise from coordinates alone: Hash scrambles three integers, Smooth blends the hashes
 * at the eight corners of the unit cell around a point, and Layered adds up Smooth at rising
 * frequencies. No state is kept, so Panorama's parallel rows can call it in any order and get the
 * same picture.
 */
namespace Orvantis.AssetGenerators;

/// <summary>Repeatable randomness, from 0 to 1.</summary>
static class Noise
{
    public static float Hash(int x, int y, int z)
    {
        var bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        // The top 24 bits fit a float exactly, so the result stays below 1.
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>Changes smoothly, with features about one unit apart.</summary>
    public static float Smooth(Vector3 point)
    {
        var cell = Vector3.Round(point, MidpointRounding.ToNegativeInfinity);
        var (x, y, z) = ((int)cell.X, (int)cell.Y, (int)cell.Z);
        var t = point - cell;
        t *= t * (new Vector3(3) - 2 * t);
        return float.Lerp(Face(z), Face(z + 1), t.Z);

        float Face(int depth) => float.Lerp(Edge(y, depth), Edge(y + 1, depth), t.Y);
        float Edge(int row, int depth) => float.Lerp(Hash(x, row, depth), Hash(x + 1, row, depth), t.X);
    }

    /// <summary>Smooth noise with ever finer detail laid over it.</summary>
    public static float Layered(Vector3 point, int layers)
    {
        var (sum, total, weight) = (0f, 0f, 1f);
        for (var layer = 0; layer < layers; layer++, weight /= 2, point = point * 2.03f + new Vector3(17.1f))
            (sum, total) = (sum + weight * Smooth(point), total + weight);
        // Dividing by the summed weights, 1.75 for three layers, keeps the result from 0 to 1.
        return sum / total;
    }
}
