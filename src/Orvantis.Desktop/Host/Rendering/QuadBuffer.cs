/*
 * Holds the vertices of a frame and the indices that make two triangles of every four. Upload
 * replaces the vertices, and has IndexQuads enlarge the index buffer when there are more quads
 * than it covers. Draw then takes ranges of quads, which must lie within the last upload.
 */
using Silk.NET.OpenGL;

namespace Orvantis.Desktop;

/// <summary>The frame's canvas quads on the GPU.</summary>
sealed unsafe class QuadBuffer
{
    const int IndicesPerQuad = 6;

    readonly GL _gl;
    readonly uint _vertexArray, _vertices;
    int _indexedQuads;

    public QuadBuffer(GL gl)
    {
        (_gl, _vertexArray, _vertices) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());

        // The fields of QuadVertex as Canvas.vert takes them, in floats.
        var offset = 0;
        // The offsets come to 0, 12, 28, 36 and 52 bytes, so a field moved in QuadVertex must move
        // here too.
        foreach (var (index, length) in new[] { 3, 4, 2, 4, 4 }.Index())
        {
            gl.EnableVertexAttribArray((uint)index);
            gl.VertexAttribPointer(
                (uint)index, length, VertexAttribPointerType.Float, false, (uint)sizeof(QuadVertex), (void*)offset);
            offset += length * sizeof(float);
        }
    }

    public void Upload(ReadOnlySpan<QuadVertex> vertices)
    {
        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        // Indexes twice the quads needed: 400 vertices are 100 quads, and the buffer then lasts up
        // to 200.
        if (vertices.Length / 4 > _indexedQuads) IndexQuads(vertices.Length / 2);
    }

    public void Draw(int first, int count)
    {
        _gl.BindVertexArray(_vertexArray);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)(count * IndicesPerQuad), DrawElementsType.UnsignedInt,
            (void*)(first * IndicesPerQuad * sizeof(int)));
    }

    void IndexQuads(int count)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[count * IndicesPerQuad];
        // Index 7 is corner 1 of quad 1, so vertex 5.
        for (var i = 0; i < indices.Length; i++) indices[i] = i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad];
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        _indexedQuads = count;
    }
}
