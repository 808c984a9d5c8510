/*
 * Keeps a drawn mesh as one vertex array with buffers for positions, texture coordinates and the
 * indices of its submeshes laid end to end, from which Draw picks one submesh.
 */
using Silk.NET.OpenGL;

namespace Orvantis.Desktop;

sealed unsafe class GpuMeshes(GL gl) : GpuCache<Mesh, GpuMeshes.Copy>
{
    public void Draw(Mesh mesh, int subMesh)
    {
        gl.BindVertexArray(CopyOf(mesh).VertexArray);
        var first = 0;
        for (var i = 0; i < subMesh; i++) first += mesh.SubMeshes[i].Length;
        var count = (uint)mesh.SubMeshes[subMesh].Length;
        // The last argument is a byte offset into the index buffer: after submeshes of 6 and 9
        // indices, submesh 2 starts at index 15, byte 60.
        gl.DrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    protected override Copy Upload(Mesh asset)
    {
        var vertexArray = gl.GenVertexArray();
        // Bound before the buffers are made, since it records the attribute pointers and the index
        // buffer.
        gl.BindVertexArray(vertexArray);
        return new(vertexArray, [
            Attribute(0, asset.Vertices),
            Attribute(1, asset.Uvs),
            Buffer(BufferTargetARB.ElementArrayBuffer, asset.SubMeshes.SelectMany(indices => indices).ToArray()),
        ]);
    }

    protected override void Free(Copy copy)
    {
        gl.DeleteVertexArray(copy.VertexArray);
        gl.DeleteBuffers(copy.Buffers);
    }

    uint Attribute<T>(uint index, T[] values) where T : unmanaged
    {
        var buffer = Buffer(BufferTargetARB.ArrayBuffer, values);
        gl.EnableVertexAttribArray(index);
        // A value of 12 bytes gives 3 components; stride 0 means tightly packed.
        gl.VertexAttribPointer(index, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
        return buffer;
    }

    uint Buffer<T>(BufferTargetARB target, T[] values) where T : unmanaged
    {
        var buffer = gl.GenBuffer();
        gl.BindBuffer(target, buffer);
        gl.BufferData<T>(target, values, BufferUsageARB.StaticDraw);
        return buffer;
    }

    public sealed record Copy(uint VertexArray, uint[] Buffers);
}
