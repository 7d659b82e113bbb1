using System.Runtime.InteropServices;

namespace Ringway.Engine;

/// <summary>One corner of a triangle in a <see cref="DrawList"/>.</summary>
public readonly record struct DrawVertex(Vector3 Position, Vector2 Uv, Color32 Color);

/// <summary>
/// A run of vertices, three to a triangle. No material means the plain blended "Sprite"; a texture replaces the material's main one.
/// </summary>
public readonly record struct DrawBatch(Material? Material, Texture? Texture, int First, int Count);

/// <summary>Coloured, textured, two-sided triangles, drawn in the order they were added. Made to be cleared and refilled.</summary>
public sealed class DrawList
{
    readonly List<DrawVertex> vertices = [];
    readonly List<DrawBatch> batches = [];
    Material? material;
    Texture? texture;

    /// <summary>
    /// How many pixels of the picture being drawn a slope of one from the middle of the view spans: its height over twice
    /// the tangent of half the field of view. Zero where it is not known.
    /// </summary>
    public float FocalPixels { get; set; }

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
        Use(null, null);
    }

    /// <summary>Sets what the next triangles are drawn with.</summary>
    public void Use(Material? material, Texture? texture = null) => (this.material, this.texture) = (material, texture);

    public void Triangle(in DrawVertex a, in DrawVertex b, in DrawVertex c)
    {
        if (batches is [.., var last] && last.Material == material && last.Texture == texture)
            batches[^1] = last with { Count = last.Count + 3 };
        else
            batches.Add(new(material, texture, vertices.Count, 3));
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
    }

    public void Quad(in DrawVertex a, in DrawVertex b, in DrawVertex c, in DrawVertex d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A whole picture around a centre, given the vectors from there to its right and top edges.</summary>
    public void Billboard(Vector3 center, Vector3 right, Vector3 up, Color32 color) => Quad(
        new(center - right - up, new(0, 0), color),
        new(center - right + up, new(0, 1), color),
        new(center + right + up, new(1, 1), color),
        new(center + right - up, new(1, 0), color));
}
