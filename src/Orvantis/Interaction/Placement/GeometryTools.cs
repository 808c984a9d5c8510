namespace Orvantis.Interaction;

/// <summary>Asks whether to bend a grid round the vertical axis, and over how many degrees.</summary>
public delegate void CylindrifyDelegate(out bool shouldI, out int angle);

/// <summary>Asks whether to bend a grid from pole to pole.</summary>
public delegate void SpherifyDelegate(out bool shouldI);

/// <summary>Flat, cylindrical and spherical grids whose cells each show a whole texture.</summary>
public static class GeometryTools
{
    // Vertices per cell along an axis, by the number of cells: about 64 across the whole grid.
    static readonly int[] PatchCountLookup =
        [0, 64, 32, 23, 16, 13, 11, 10, 8, 7, 7, 6, 6, 5, 5, 5, 4, 4, 4, 4, 4, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 2];

    /// <summary>One mesh with a sub-mesh per cell, row by row from the bottom.</summary>
    public static Mesh GenerateGridMesh(
        int columns, int rows, CylindrifyDelegate cylindrify, SpherifyDelegate spherify, float aspect = 1,
        float referenceTexelSize = 0) =>
        Mesh.Combine([.. GenearteGridSubMeshes(columns, rows, cylindrify, spherify, aspect, referenceTexelSize).Cast<Mesh>()]);

    /// <summary>
    /// A mesh per cell, by row and column. A cell's texture coordinates keep half a reference texel from its edges.
    /// </summary>
    public static Mesh[,] GenearteGridSubMeshes(
        int columns, int rows, CylindrifyDelegate cylindrify, SpherifyDelegate spherify, float aspect = 1,
        float referenceTexelSize = 0)
    {
        cylindrify(out var isCylinder, out var degrees);
        spherify(out var isSphere);
        var arc = float.DegreesToRadians(Math.Clamp(degrees, 0, 360));
        var halfGap = (MathF.Tau - arc) / 2;

        var cells = new Mesh[rows, columns];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var corner = new Vector2(column, row);
                var cell =
                    Mesh.Grid(QuadsPerCell(columns), QuadsPerCell(rows), uv => Place((corner + uv) / new Vector2(columns, rows)));
                var inset = Array.ConvertAll(cell.Uvs, uv => new Vector2(referenceTexelSize / 2) + uv * (1 - referenceTexelSize));
                cells[row, column] = new(cell.Vertices, inset, cell.SubMeshes);
            }
        }
        return cells;

        Vector3 Place(Vector2 fraction)
        {
            var (vertical, horizontal) = (MathF.PI * fraction.Y, arc * fraction.X - halfGap);
            var y = isSphere ? -MathF.Cos(vertical) : 2 * fraction.Y - 1;
            var radius = isSphere ? MathF.Sin(vertical) : aspect;
            return isCylinder
                ? new(MathF.Cos(horizontal) * radius, y, MathF.Sin(horizontal) * radius)
                : new(aspect * (2 * fraction.X - 1), y, 0);
        }
    }

    static int QuadsPerCell(int cells) => PatchCountLookup[Math.Clamp(cells, 1, PatchCountLookup.Length - 1)] - 1;
}
