/*
 * Uploads a mesh once into a vertex buffer and an index buffer, and records their layout in a
 * vertex array object, so that drawing only has to bind that object. The constructor reserves the
 * whole vertex buffer, then Store fills it array by array, moving a shared byte offset on.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ringway.Desktop;

/// <summary>The attribute locations that "Include/Frame.glsl" declares.</summary>
enum VertexAttribute : uint { Position, Normal, Uv, Color }

/// <summary>A mesh in buffers: its four vertex arrays one after the other, and its indices.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint vertexArray;
    readonly uint vertices;
    readonly uint indices;
    readonly uint indexCount;

    public GpuMesh(GL gl, MeshData data)
    {
        this.gl = gl;
        vertexArray = gl.GenVertexArray();
        vertices = gl.GenBuffer();
        indices = gl.GenBuffer();
        indexCount = (uint)data.Indices.Length;
        gl.BindVertexArray(vertexArray);
        // The vertex array object records the index buffer bound while it is bound itself, so it
        // must be bound first.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, data.Indices, BufferUsageARB.StaticDraw);

        // Room for four arrays as long as Positions, 36 bytes a vertex: with 100 vertices they
        // start at 0, 1200, 2400 and 3200. No array may be longer than Positions, or the last
        // would overrun the buffer.
        var bytes = data.Positions.Length * (2 * sizeof(Vector3) + sizeof(Vector2) + sizeof(Color32));
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)bytes, null, BufferUsageARB.StaticDraw);
        var offset = 0;
        Store(VertexAttribute.Position, data.Positions, ref offset);
        Store(VertexAttribute.Normal, data.Normals, ref offset);
        Store(VertexAttribute.Uv, data.Uvs, ref offset);
        Store(VertexAttribute.Color, data.Colors, ref offset);
    }

    /// <summary>Points an attribute of the bound vertex array into the bound buffer. Colours are bytes, all else floats.</summary>
    public static void Describe<T>(GL gl, VertexAttribute attribute, int stride, int offset) where T : unmanaged
    {
        gl.EnableVertexAttribArray((uint)attribute);
        // Colour bytes are normalised, so 255 reaches the shader as 1. For floats the component
        // count comes from the type's size: a Vector3 has 12 / 4 = 3.
        if (attribute == VertexAttribute.Color)
            gl.VertexAttribPointer((uint)attribute, sizeof(T), VertexAttribPointerType.UnsignedByte, true, (uint)stride, (void*)offset);
        else
            gl.VertexAttribPointer((uint)attribute, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
    }

    /// <summary>Returns the number of triangles.</summary>
    public int Draw()
    {
        gl.BindVertexArray(vertexArray);
        gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
        return (int)indexCount / 3;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    void Store<T>(VertexAttribute attribute, T[] values, ref int offset) where T : unmanaged
    {
        // A missing array leaves its attribute disabled, so the shader reads the context's
        // constant value there, and the next array takes its place in the buffer.
        if (values.Length == 0)
            return;
        gl.BufferSubData<byte>(BufferTargetARB.ArrayBuffer, offset, MemoryMarshal.AsBytes(values.AsSpan()));
        Describe<T>(gl, attribute, sizeof(T), offset);
        offset += values.Length * sizeof(T);
    }
}
