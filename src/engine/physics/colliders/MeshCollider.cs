using Jitter2.LinearMath;

namespace Ringway.Engine;

/// <summary>The surface of a mesh, from both sides. A deferred mesh with known bounds is not built until something comes near.</summary>
public sealed class MeshCollider : Collider
{
    TriangleTree? tree;

    public required Mesh Mesh
    {
        get;
        set
        {
            (field, tree) = (value, null);
            Reshaped();
        }
    }

    internal override Bounds LocalBounds => Mesh.Bounds;

    internal override Vector3[] Corners => Mesh.Data.Positions;

    TriangleTree Tree => tree ??= TriangleTree.Of(Mesh);

    /// <summary>Sorts a mesh's triangles ahead of time, on any thread, to spare the first ray or contact the wait.</summary>
    public static void Prepare(Mesh mesh) => TriangleTree.Of(mesh);

    internal override bool Raycast(Vector3 origin, Vector3 direction, ref float reach, out JTriangle surface) =>
        Tree.Raycast(origin, direction, ref reach, out surface);

    internal override bool Touches(in SweptHull hull, List<JTriangle> scratch)
    {
        var toWorld = Node.WorldMatrix;
        if (!Matrix4x4.Invert(toWorld, out var toLocal))
            return false;

        scratch.Clear();
        Tree.Collect(hull.Bounds.Transformed(toLocal), scratch);
        foreach (var triangle in scratch)
            if (hull.Crosses(new Facet(triangle, toWorld)))
                return true;
        return false;
    }
}
