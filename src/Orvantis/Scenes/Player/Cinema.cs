/*
 * Models the auditorium in code as seven meshes of one colour each and bakes its light into them
 * while the static fields initialise. The user is the origin and looks along +z. Walls, floor,
 * curtains and seats go through Surface, which shapes a grid and asks LightAt about each vertex;
 * the bulbs get a constant glow instead. Static fields initialise from top to bottom, so the lamp
 * arrays must stay above Parts, or LightAt would loop over null and throw.
 */
namespace Orvantis.Scenes;

/// <summary>
/// The auditorium around the flat screen, with the user in the middle of its raked seats. Its light is worked out once
/// per vertex and carried in the texture coordinates: u is the screen's cool glow, v the lamps' warm one.
/// </summary>
public static class Cinema
{
    /// <summary>
    /// Front follows the screen's distance, but the ranges of lamps and seats below are plain
    /// numbers and do not. Pit has to stay under the floor's lowest point, FloorAt(41) = -20.17, or
    /// the walls would end above it.
    /// </summary>
    const float HalfWidth = 42, Front = EyeScreens.Distance + 1, Rear = -16, Ceiling = 25, Pit = -21;
    const float SeatPitch = 2.1f, RowPitch = 4, SeatHeight = 3, Aisle = 15.5f;

    static readonly Vector2 Opening = EyeScreens.FlatSize / 2 + new Vector2(0.9f);
    static readonly Vector3 Across = new(2 * HalfWidth, 0, 0), Up = new(0, Ceiling - Pit, 0), Along = new(0, 0, Front - Rear);
    static readonly float[] Sides = [-1, 1];

    static readonly Vector3[] Sconces =
        [.. from side in Sides from z in Steps(-9, 35, 11) select new Vector3(side * (HalfWidth - 1.4f), 8, z)];
    /// <summary>
    /// These only cast light and have no bulb in Lamps; the downlights are the reverse, bulbs that
    /// LightAt does not count.
    /// </summary>
    static readonly Vector3[] Footlights =
        [.. from side in Sides from x in Steps(32, 39, 7) select new Vector3(side * x, -17.5f, Front - 5)];
    static readonly Vector3[] Downlights =
        [.. from x in Steps(-27, 27, 18) from z in Steps(-8, 28, 12) select new Vector3(x, Ceiling - 0.2f, z)];
    static readonly Vector3[] StepLights =
        [.. from side in Sides from z in Steps(-12, 28, RowPitch) select new Vector3(side * Aisle, FloorAt(z) + 0.1f, z)];

    // Nearest first, so that what is hidden is not shaded.
    static readonly (Mesh Mesh, uint Color)[] Parts =
    [
        (Join(Seats()), 0xA3202E),
        (Join(Lamps()), 0xFFFFFF),
        (Join(Curtains()), 0x8A1C2A),
        (Wall(new(-Opening, Front - 0.5f), new(2 * Opening.X, 0, 0), new(0, 2 * Opening.Y, 0), 1, 1), 0x000000),
        (Wall(new(-HalfWidth, Pit, Front), Across, Up, 12, 6), 0x232530),
        (Floor(), 0x3A3F58),
        (Join(Walls()), 0x5A607A),
    ];

    /// <summary>
    /// Materials go with the parts by position, so both lists are drawn from Parts in the same
    /// order. Order -50 comes before the video shapes' -10.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Cinema").With(new MeshRenderer(
        Mesh.Combine([.. Parts.Select(part => part.Mesh)]),
        [.. Parts.Select(part => new Material("BakedLight") { Color = Color.Hex(part.Color), TestsDepth = true })])
    { Order = -50 });

    static float FloorAt(float z) => -5 - 0.37f * z;

    static Mesh Floor() => Surface(32, 29, uv =>
    {
        var z = float.Lerp(Rear, Front, uv.Y);
        return new(float.Lerp(-HalfWidth, HalfWidth, uv.X), FloorAt(z), z);
    });

    static IEnumerable<Mesh> Walls()
    {
        yield return Wall(new(-HalfWidth, Ceiling, Rear), Across, Along, 14, 10);
        yield return Wall(new(-HalfWidth, Pit, Rear), Across, Up, 12, 6);
        foreach (var side in Sides) yield return Wall(new(side * HalfWidth, Pit, Rear), Along, Up, 42, 18);
    }

    static IEnumerable<Mesh> Curtains()
    {
        const float FoldWidth = 2.1f;
        foreach (var side in Sides)
            yield return Surface(40, 10, uv =>
                Pleat(side * float.Lerp(Opening.X + 0.6f, HalfWidth, uv.X), float.Lerp(Pit, Ceiling, uv.Y), 1.6f));
        // Hangs further out than the side curtains: with folds of 0.45 either way it spans z 37.55
        // to 38.45 and they span 38.95 to 39.85, so the cloths never cross.
        yield return Surface(240, 1, uv =>
            Pleat(float.Lerp(-HalfWidth, HalfWidth, uv.X), float.Lerp(Opening.Y + 0.6f, Ceiling, uv.Y), 3));

        static Vector3 Pleat(float x, float y, float offset) =>
            new(x, y, Front - offset + 0.45f * MathF.Sin(MathF.Tau * x / FoldWidth + MathF.Sin(x * 0.9f)));
    }

    /// <summary>
    /// The rows at z -2 and 2 are left out around the user, and the seats at 14.7 and 16.8 on
    /// either side make way for the aisles. Near seats get a finer grid, and the sign of z turns
    /// the modelled side of a backrest towards the user.
    /// </summary>
    static IEnumerable<Mesh> Seats() =>
        from z in Steps(-10, 26, RowPitch).Where(z => MathF.Abs(z) > RowPitch / 2).OrderBy(MathF.Abs)
        from x in Steps(-14 * SeatPitch, 14 * SeatPitch, SeatPitch)
        where MathF.Abs(MathF.Abs(x) - Aisle) > SeatPitch * 0.8f
        let detail = new Vector2(x, z).Length() < 15 ? 2 : 1
        select Surface(5 * detail, 3 * detail, uv =>
            new Vector3(x, FloorAt(z), z - x * x / 300) + Backrest(uv) * new Vector3(1, 1, MathF.Sign(z)));

    /// <summary>A cushion with round shoulders, from the foot of the side that the user sees to just over its top.</summary>
    static Vector3 Backrest(Vector2 uv)
    {
        var across = -MathF.Cos(uv.X * MathF.PI);
        var over = -MathF.Cos(uv.Y * 0.75f * MathF.PI);
        var fullness = MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow(across, 6)));
        // Max keeps a rounding error from giving Pow a negative base, which would yield NaN.
        var height = SeatHeight * (0.8f + 0.2f * fullness) * MathF.Pow(MathF.Max(0, 1 - over * over), 0.12f);
        return new(across * SeatPitch * 0.46f, height, over * 0.4f * (0.3f + 0.7f * fullness));
    }

    static IEnumerable<Mesh> Lamps() => Sconces.Select(place => Bulb(place, new(0.3f, 1.1f, 0.3f)))
        .Concat(Downlights.Select(place => Bulb(place, new(0.4f, 0.1f, 0.4f))))
        .Concat(StepLights.Select(place => Bulb(place, new(0.7f, 0.04f, 0.07f))));

    static Mesh Bulb(Vector3 place, Vector3 radii)
    {
        var ball = Mesh.Sphere(columns: 8, rows: 4);
        var glow = Array.ConvertAll(ball.Uvs, _ => new Vector2(0.1f, 0.8f));
        return new(Array.ConvertAll(ball.Vertices, point => place + point * radii), glow, ball.SubMeshes);
    }

    static Mesh Wall(Vector3 corner, Vector3 first, Vector3 second, int columns, int rows) =>
        Surface(columns, rows, uv => corner + first * uv.X + second * uv.Y);

    /// <summary>A lit surface. Its lit side is the one that the user sees.</summary>
    static Mesh Surface(int columns, int rows, Func<Vector2, Vector3> place)
    {
        var grid = Mesh.Grid(columns, rows, place);
        var light = new Vector2[grid.Vertices.Length];
        for (var i = 0; i < light.Length; i++)
        {
            var (row, column) = Math.DivRem(i, columns + 1);
            // The slope between the neighbours on both sides; At clamps at the border, which
            // leaves a one-sided slope there. Neighbours must not share one point, or Normalize
            // yields NaN.
            var normal = Vector3.Normalize(Vector3.Cross(
                At(column + 1, row) - At(column - 1, row), At(column, row + 1) - At(column, row - 1)));
            // The winding differs between surfaces, as with the left and right curtains, so the
            // normal is turned towards the origin.
            light[i] = LightAt(grid.Vertices[i], Vector3.Dot(normal, grid.Vertices[i]) > 0 ? -normal : normal);
        }
        return new(grid.Vertices, light, grid.SubMeshes);

        Vector3 At(int column, int row) =>
            grid.Vertices[Math.Clamp(row, 0, rows) * (columns + 1) + Math.Clamp(column, 0, columns)];
    }

    static Vector2 LightAt(Vector3 point, Vector3 normal)
    {
        // The glow starts at z 33, not at the screen's 40: the curtains stand near 39 and face the
        // user, so a source behind them would leave them without it.
        var nearestOfScreen = new Vector3(Vector2.Clamp(point.AsVector2(), -Opening / 2, Opening / 2), Front - 8);
        var cool = 0.07f + 0.75f * From(nearestOfScreen, 24);
        var warm = 0.05f + 0.14f * MathF.Max(0, normal.Y);
        foreach (var lamp in Sconces) warm += 1.1f * From(lamp, 4.5f);
        foreach (var lamp in Footlights) warm += 0.42f * From(lamp, 11);
        // Raised by 1, since a source just 0.1 above the floor would reach it at a grazing angle.
        foreach (var lamp in StepLights) warm += 0.5f * From(lamp + Vector3.UnitY, 1.3f);
        return new(cool, warm);

        float From(Vector3 source, float reach)
        {
            var ray = source - point;
            // Halved at a distance of reach, a fifth at twice that, and nothing on a surface that
            // faces away.
            return MathF.Max(0, Vector3.Dot(normal, Vector3.Normalize(ray))) / (1 + ray.LengthSquared() / (reach * reach));
        }
    }

    static Mesh Join(IEnumerable<Mesh> meshes) => Mesh.Combine([.. meshes]).Merged();

    /// <summary>
    /// Both ends count, and rounding keeps a float error from dropping the last: (-9, 35, 11) gives
    /// -9, 2, 13, 24, 35.
    /// </summary>
    static IEnumerable<float> Steps(float first, float last, float step) =>
        Enumerable.Range(0, (int)MathF.Round((last - first) / step) + 1).Select(index => first + index * step);
}
