using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ringway.Desktop;

/// <summary>The buffers through which the triangles of a <see cref="DrawList"/> reach the GPU.</summary>
sealed unsafe class VertexStream
{
    readonly GL gl;
    readonly uint vertexArray;
    readonly uint buffer;
    readonly uint indexBuffer;
    readonly List<int> indices = [];

    public VertexStream(GL gl)
    {
        (this.gl, vertexArray, buffer, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        GpuMesh.Describe<Vector3>(gl, VertexAttribute.Position, sizeof(DrawVertex), 0);
        GpuMesh.Describe<Vector2>(gl, VertexAttribute.Uv, sizeof(DrawVertex), sizeof(Vector3));
        GpuMesh.Describe<Color32>(gl, VertexAttribute.Color, sizeof(DrawVertex), sizeof(Vector3) + sizeof(Vector2));
        gl.VertexAttrib3((uint)VertexAttribute.Normal, 0f, 1, 0);
        if (sizeof(DrawVertex) != sizeof(Bits))
            throw new InvalidOperationException("A vertex is no longer three words");
    }

    public void Upload(DrawList list)
    {
        if (list.Vertices.IsEmpty)
            return;
        Share(list.Vertices);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(indices), BufferUsageARB.StreamDraw);
    }

    /// <summary>Draws the vertices from <paramref name="first"/> on, three to a triangle. Returns the number of triangles.</summary>
    public int Draw(int first, int count)
    {
        gl.BindVertexArray(vertexArray);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
        return count / 3;
    }

    /// <summary>
    /// Gives a corner that repeats one of the triangle before it, bit for bit, that corner's index, as the two halves
    /// of a quad do: a renderer then shades the vertex once for both.
    /// </summary>
    void Share(ReadOnlySpan<DrawVertex> vertices)
    {
        var bits = MemoryMarshal.Cast<DrawVertex, Bits>(vertices);
        indices.Clear();
        for (var corner = 0; corner < bits.Length; corner++)
            indices.Add(Earlier(bits, corner));
    }

    int Earlier(ReadOnlySpan<Bits> bits, int corner)
    {
        var triangleBefore = corner - corner % 3 - 3;
        for (var other = triangleBefore; other >= 0 && other < triangleBefore + 3; other++)
            if (bits[other] == bits[corner])
                return indices[other];
        return corner;
    }

    /// <summary>A <see cref="DrawVertex"/> as three words.</summary>
    readonly record struct Bits(ulong First, ulong Second, ulong Third);
}
