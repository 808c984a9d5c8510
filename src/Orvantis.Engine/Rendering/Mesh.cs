namespace Orvantis.Engine;

/// <summary>Triangles that never change, in one or more sub-meshes. Both sides of a triangle are drawn.</summary>
public sealed class Mesh(Vector3[] vertices, Vector2[] uvs, params int[][] subMeshes)
{
    /// <summary>A square of side 1 around the origin; seen along +z its texture is upright.</summary>
    public static Mesh Quad { get; } = Grid(1, 1, uv => new(uv.X - 0.5f, uv.Y - 0.5f, 0));

    public Vector3[] Vertices => vertices;

    public Vector2[] Uvs => uvs;

    /// <summary>For each sub-mesh, three vertex indices per triangle.</summary>
    public int[][] SubMeshes => subMeshes;

    /// <summary>A surface cut into cells, each corner placed from its texture coordinate.</summary>
    public static Mesh Grid(int columns, int rows, Func<Vector2, Vector3> place)
    {
        var uvs = new List<Vector2>();
        var triangles = new List<int>();
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (corner, above) = (uvs.Count, uvs.Count + columns + 1);
                if (row < rows && column < columns) triangles.AddRange(corner, above, corner + 1, corner + 1, above, above + 1);
                uvs.Add(new((float)column / columns, (float)row / rows));
            }
        }
        return new([.. uvs.Select(place)], [.. uvs], [.. triangles]);
    }

    /// <summary>A unit sphere for an equirectangular picture seen from inside, with the picture's middle at +z.</summary>
    public static Mesh Sphere(float degreesAround = 360, int columns = 96, int rows = 48) => Grid(columns, rows,
        uv => Angles.Euler((0.5f - uv.Y) * 180, (uv.X - 0.5f) * degreesAround, 0).Rotate(Vector3.UnitZ));

    /// <summary>The same triangles in one sub-mesh.</summary>
    public Mesh Merged() => new(vertices, uvs, [.. subMeshes.SelectMany(triangles => triangles)]);

    /// <summary>One mesh that holds the sub-meshes of all the parts, in order.</summary>
    public static Mesh Combine(params IReadOnlyList<Mesh> parts)
    {
        var combined = new List<int[]>();
        var offset = 0;
        foreach (var part in parts)
        {
            combined.AddRange(part.SubMeshes.Select(indices => Array.ConvertAll(indices, index => index + offset)));
            offset += part.Vertices.Length;
        }
        return new([.. parts.SelectMany(part => part.Vertices)], [.. parts.SelectMany(part => part.Uvs)], [.. combined]);
    }
}
