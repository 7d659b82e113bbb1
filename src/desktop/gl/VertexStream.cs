using Silk.NET.OpenGL;

namespace Ringway.Desktop;

/// <summary>The buffer through which the triangles of a <see cref="DrawList"/> reach the GPU.</summary>
sealed unsafe class VertexStream
{
    readonly GL gl;
    readonly uint vertexArray;
    readonly uint buffer;

    public VertexStream(GL gl)
    {
        (this.gl, vertexArray, buffer) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        GpuMesh.Describe<Vector3>(gl, VertexAttribute.Position, sizeof(DrawVertex), 0);
        GpuMesh.Describe<Vector2>(gl, VertexAttribute.Uv, sizeof(DrawVertex), sizeof(Vector3));
        GpuMesh.Describe<Color32>(gl, VertexAttribute.Color, sizeof(DrawVertex), sizeof(Vector3) + sizeof(Vector2));
        gl.VertexAttrib3((uint)VertexAttribute.Normal, 0f, 1, 0);
    }

    public void Upload(DrawList list)
    {
        if (list.Vertices.IsEmpty)
            return;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
    }

    /// <summary>Returns the number of triangles.</summary>
    public int Draw(int first, int count)
    {
        gl.BindVertexArray(vertexArray);
        gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
        return count / 3;
    }
}
