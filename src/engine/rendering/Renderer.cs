namespace Ringway.Engine;

/// <summary>Something that cameras draw while it is enabled and shown.</summary>
public abstract class Renderer : Component
{
    /// <summary>Shared with whoever else was given it: use <see cref="OwnMaterial"/> to change this renderer alone.</summary>
    public Material? Material { get; set; }

    Material? ownCopy;

    /// <summary>The material, copied first if other renderers may be using it.</summary>
    public Material OwnMaterial => (Material == ownCopy ? ownCopy : Material = ownCopy = Material?.Copy())
        ?? throw new InvalidOperationException($"'{Node.Path}' has no material");
}

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }
    public bool CastsShadows { get; set; }

    /// <summary>Level of detail: drawn while the camera is at least this far from the bounds, in metres at quality 3.</summary>
    public float MinDistance { get; set; }

    /// <summary>Level of detail: drawn while the camera is nearer than this to the bounds, in metres at quality 3.</summary>
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    /// <summary>The lowest quality level that draws it.</summary>
    public int MinQuality { get; set; }

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Node.WorldMatrix);
}

/// <summary>Makes its triangles anew for every picture: particles, trails, canvases that stand in the world.</summary>
public abstract class DynamicRenderer : Renderer
{
    /// <summary>Adds triangles in world space.</summary>
    public abstract void Draw(DrawList list, Camera camera);
}
