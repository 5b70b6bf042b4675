/*
 * Copies a mesh's arrays into two GPU buffers once, and records in a vertex array how to read
 * them, so that Draw needs only to bind that and name a range of indices. Later changes to the
 * mesh's arrays do not reach the copy. GpuCache counts Bytes against its cap and calls Dispose
 * when the mesh is dropped.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>A mesh's vertices and indices on the GPU.</summary>
sealed unsafe class GpuMesh : GpuResource
{
    readonly GL gl;
    readonly uint layout, vertices, indices;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bytes = mesh.Vertices.Length * sizeof(Vertex) + mesh.Indices.Length * sizeof(int);

        // Bound first because it records what follows: the index buffer's binding, and for each
        // attribute the vertex buffer bound at that moment.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        // These sizes add up to 12 floats, or 48 bytes, and must follow the order and size of
        // Vertex's fields.
        DescribeFloatAttributes(gl, 3, 3, 2, 4);
    }

    public override long Bytes { get; }

    /// <summary>Declares the bound buffer as packed vertices whose attributes have these numbers of floats.</summary>
    public static void DescribeFloatAttributes(GL gl, params int[] sizes)
    {
        var stride = (uint)sizes.Sum() * sizeof(float);
        // The offset grows by the current attribute's size before the index moves on: sizes 3, 3,
        // 2, 4 start at bytes 0, 12, 24 and 32.
        for (int index = 0, offset = 0; index < sizes.Length; offset += sizes[index++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)index);
            gl.VertexAttribPointer((uint)index, sizes[index], VertexAttribPointerType.Float, false, stride, (void*)offset);
        }
    }

    public void Draw(MeshPart part, int instances)
    {
        gl.BindVertexArray(layout);
        // With an index buffer bound, OpenGL takes this pointer as a byte offset into it: a part
        // starting at index 6 begins at byte 24.
        var start = (void*)(part.Start * sizeof(int));
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)part.Count, DrawElementsType.UnsignedInt, start, (uint)instances);
    }

    public override void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
