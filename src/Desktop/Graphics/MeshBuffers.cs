/*
 * Copies a mesh into the driver's buffers and records in a vertex array how to read them, so that
 * a draw need only bind Layout; the struct is a plain value, so its holder must call Release to
 * free them.
 */
using Silk.NET.OpenGL;

namespace Gamehub.Desktop.Graphics;

/// <summary>A mesh in the driver's memory.</summary>
internal readonly record struct MeshBuffers(uint Layout, uint Vertices, uint Indices)
{
    public static unsafe MeshBuffers Upload(GL gl, Mesh mesh)
    {
        var buffers = new MeshBuffers(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(buffers.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // The vertex array keeps this binding, so it must already be bound here.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        // The fields of a vertex in their order, each a run of four-byte numbers; the bones alone are integers.
        const uint Bones = 4;
        ReadOnlySpan<int> lengths = [3, 3, 2, 4, 2, 1];
        // As a float pointer, the offset grows four bytes for each number: the fields start at
        // bytes 0, 12, 24, 32, 48 and 56.
        var offset = (float*)0;
        for (var field = 0u; field < lengths.Length; offset += lengths[(int)field++])
        {
            gl.EnableVertexAttribArray(field);
            if (field == Bones)
                gl.VertexAttribIPointer(field, lengths[(int)field], VertexAttribIType.Int, (uint)sizeof(Vertex), offset);
            else
                gl.VertexAttribPointer(
                    field, lengths[(int)field], VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), offset);
        }

        return buffers;
    }

    public void Release(GL gl)
    {
        gl.DeleteVertexArray(Layout);
        gl.DeleteBuffer(Vertices);
        gl.DeleteBuffer(Indices);
    }
}
