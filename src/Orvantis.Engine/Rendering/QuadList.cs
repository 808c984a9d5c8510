using System.Runtime.InteropServices;

namespace Orvantis.Engine;

public enum QuadKind { Shape, Glyph, Picture }

/// <summary>How a quad's outline is cut, in the units of its rectangle.</summary>
/// <param name="Border">Above 0, only a rim of this width is drawn; below 0, the edge is blurred that wide.</param>
/// <param name="Fill">The part of a full turn that is drawn, clockwise from the top.</param>
public readonly record struct Outline(float Radius, float Border = 0, float Fill = 1);

/// <summary>A corner of a quad. <see cref="Local"/> is its place relative to the middle of the outline.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct QuadVertex
{
    public Vector3 Position;
    public Vector2 Uv, Local, HalfSize;
    public Vector4 Color;
    public Outline Outline;
    public float Kind;
}

/// <summary>A run of quads that one draw call paints.</summary>
public record struct QuadBatch(int First, int Count, Texture? Texture, Material? Material, Eyes Eyes);

/// <summary>
/// The quads of all canvases in world space, four vertices each: bottom left, top left, top right, bottom right.
/// </summary>
public sealed class QuadList
{
    // Room around an outline for its smoothed edge.
    const float EdgeMargin = 1;

    const float SmallestHole = 64;

    readonly List<QuadBatch> _batches = [];
    QuadVertex[] _vertices = new QuadVertex[4096];
    int _quadCount;

    public ReadOnlySpan<QuadVertex> Vertices => _vertices.AsSpan(0, _quadCount * 4);

    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    // The state under which the next quads are added.
    internal Matrix4x4 ToWorld;
    internal float Alpha;
    internal Rect? Clip;
    internal Material? Material;
    internal Eyes Eyes;

    internal void Clear()
    {
        _quadCount = 0;
        _batches.Clear();
    }

    internal void AddShape(Rect rect, Outline outline, Color top, Color bottom)
    {
        if (rect.IsEmpty) return;
        var whole = rect.Grow(EdgeMargin + MathF.Max(0, -outline.Border));
        var hole = rect.Grow(-MathF.Max(outline.Radius, outline.Border) - EdgeMargin);
        if (outline.Border <= 0 || MathF.Min(hole.Width, hole.Height) < SmallestHole)
        {
            Add(QuadKind.Shape, rect, whole, outline, null, Rect.Unit, top, bottom);
            return;
        }

        // A large rim is drawn as the eight cells around its hole, whose blank pixels are dear without a GPU.
        ReadOnlySpan<Vector2> cuts = [whole.Min, hole.Min, hole.Max, whole.Max];
        for (var cell = 0; cell < 9; cell++)
        {
            var (x, y) = (cell % 3, cell / 3);
            var part = new Rect(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
            if ((x, y) != (1, 1)) Add(QuadKind.Shape, rect, part, outline, null, Rect.Unit, top, bottom);
        }
    }

    internal void AddPicture(Rect rect, Outline outline, Texture texture, Rect uv, Color tint)
    {
        if (!rect.IsEmpty) Add(QuadKind.Picture, rect, rect.Grow(EdgeMargin), outline, texture, uv, tint, tint);
    }

    internal void AddGlyph(in GlyphImage glyph, Vector2 origin, float size, Color color)
    {
        if (glyph.Page is null) return;
        var rect = new Rect(origin + glyph.Bounds.Min * size, origin + glyph.Bounds.Max * size);
        Add(QuadKind.Glyph, rect, rect, new(0), glyph.Page, glyph.Uv, color, color);
    }

    void Add(QuadKind kind, Rect rect, Rect drawn, Outline outline, Texture? texture, Rect uv, Color top, Color bottom)
    {
        if (Clip is { } clip) drawn = drawn.Intersect(clip);
        if (drawn.IsEmpty || (top.A <= 0 && bottom.A <= 0)) return;
        Batch(texture);
        if (_vertices.Length < ++_quadCount * 4) Array.Resize(ref _vertices, _vertices.Length * 2);

        var (size, center) = (rect.Size, rect.Center);
        var fade = new Vector4(1, 1, 1, Alpha);
        var (upper, lower) = (top.ToVector() * fade, bottom.ToVector() * fade);
        outline = outline with { Radius = MathF.Min(outline.Radius, MathF.Min(size.X, size.Y) / 2) };
        var corners = _vertices.AsSpan((_quadCount - 1) * 4, 4);
        for (var i = 0; i < 4; i++)
        {
            var point = new Vector2(i < 2 ? drawn.Min.X : drawn.Max.X, i is 0 or 3 ? drawn.Min.Y : drawn.Max.Y);
            var fraction = (point - rect.Min) / size;
            corners[i] = new QuadVertex
            {
                Position = Vector3.Transform(new Vector3(point, 0), ToWorld),
                Uv = uv.At(fraction),
                Local = point - center,
                HalfSize = size / 2,
                Color = Vector4.Lerp(lower, upper, Interpolation.Clamp01(fraction.Y)),
                Outline = outline,
                Kind = (float)kind,
            };
        }
    }

    // A shape needs no texture, so it joins whichever batch is open.
    void Batch(Texture? texture)
    {
        if (CollectionsMarshal.AsSpan(_batches) is [.., var last] && last.Material == Material && last.Eyes == Eyes
            && (texture is null || last.Texture is null || last.Texture == texture))
        {
            _batches[^1] = last with { Count = last.Count + 1, Texture = last.Texture ?? texture };
        }
        else
        {
            _batches.Add(new(_quadCount, 1, texture, Material, Eyes));
        }
    }
}
