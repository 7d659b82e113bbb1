using System.Runtime.CompilerServices;
using Jitter2.LinearMath;

namespace Ringway.Engine;

/// <summary>
/// A mesh's triangles sorted into nested boxes, in the mesh's own space. It is built once for each mesh
/// and never changes, however its colliders move: queries come to the tree.
/// </summary>
sealed class TriangleTree
{
    const int TrianglesPerLeaf = 4;
    const int MaxDepth = 48;

    static readonly ConditionalWeakTable<Mesh, TriangleTree> cache = [];

    readonly Vector3[] vertices;
    readonly Face[] faces;
    readonly List<Branch> branches;

    record struct Face(int A, int B, int C);

    /// <summary>A leaf holds Count faces from First. Any other branch has its two halves at First and First + 1.</summary>
    record struct Branch(Bounds Box, int First, int Count);

    TriangleTree(Vector3[] vertices, int[] indices)
    {
        this.vertices = vertices;
        faces = new Face[indices.Length / 3];
        var centres = new Vector3[faces.Length];
        for (var i = 0; i < faces.Length; i++)
        {
            var face = faces[i] = new(indices[3 * i], indices[3 * i + 1], indices[3 * i + 2]);
            centres[i] = (vertices[face.A] + vertices[face.B] + vertices[face.C]) / 3;
        }
        branches = new(faces.Length * 3 / 4) { default };
        Split(0, 0, faces.Length, centres, MaxDepth);
    }

    public static TriangleTree Of(Mesh mesh) => cache.GetValue(mesh, static m => new(m.Data.Positions, m.Data.Indices));

    /// <summary>Shortens reach, counted in lengths of direction, to the nearest triangle. Both faces count.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, ref float reach, out JTriangle nearest)
    {
        nearest = default;
        var found = false;
        var inverse = BoundsChecks.Reciprocal(direction);
        Span<int> pending = stackalloc int[MaxDepth + 2];
        for (var top = faces.Length > 0 ? 1 : 0; top > 0;)
        {
            var (box, first, count) = branches[pending[--top]];
            if (!box.IsCrossed(origin, inverse, reach))
                continue;
            if (count == 0)
                (pending[top++], pending[top++]) = (first, first + 1);
            for (var i = first; i < first + count; i++)
            {
                if (!Pierces(faces[i], origin, direction, out var distance) || distance > reach)
                    continue;
                (reach, nearest, found) = (distance, Triangle(faces[i]), true);
            }
        }
        return found;
    }

    /// <summary>Adds every triangle that may lie in the region.</summary>
    public void Collect(in Bounds region, List<JTriangle> result)
    {
        Span<int> pending = stackalloc int[MaxDepth + 2];
        for (var top = faces.Length > 0 ? 1 : 0; top > 0;)
        {
            var (box, first, count) = branches[pending[--top]];
            if (!box.Overlaps(region))
                continue;
            if (count == 0)
                (pending[top++], pending[top++]) = (first, first + 1);
            for (var i = first; i < first + count; i++)
                if (BoxOf(faces[i]).Overlaps(region))
                    result.Add(Triangle(faces[i]));
        }
    }

    JTriangle Triangle(Face face) => new(vertices[face.A], vertices[face.B], vertices[face.C]);

    Bounds BoxOf(Face face) => Bounds.Empty.Including(vertices[face.A]).Including(vertices[face.B]).Including(vertices[face.C]);

    // Edges are widened by a hair, so that a ray cannot slip through the seam between two triangles.
    bool Pierces(Face face, Vector3 origin, Vector3 direction, out float distance)
    {
        const float Seam = 1e-5f;
        Vector3 edge1 = vertices[face.B] - vertices[face.A], edge2 = vertices[face.C] - vertices[face.A];
        var offset = origin - vertices[face.A];
        Vector3 p = Vector3.Cross(direction, edge2), q = Vector3.Cross(offset, edge1);
        var scale = 1 / Vector3.Dot(edge1, p);
        float u = Vector3.Dot(offset, p) * scale, v = Vector3.Dot(direction, q) * scale;
        distance = Vector3.Dot(edge2, q) * scale;
        return u >= -Seam && v >= -Seam && u + v <= 1 + Seam && distance >= 0;
    }

    Bounds Split(int branch, int first, int count, Vector3[] centres, int depthLeft)
    {
        var box = Bounds.Empty;
        if (count <= TrianglesPerLeaf || depthLeft == 0)
        {
            for (var i = first; i < first + count; i++)
                box = box.Including(BoxOf(faces[i]));
            branches[branch] = new(box, first, count);
            return box;
        }

        var lower = Partition(first, count, centres);
        var halves = branches.Count;
        branches.Add(default);
        branches.Add(default);
        box = Split(halves, first, lower, centres, depthLeft - 1)
            .Including(Split(halves + 1, first + lower, count - lower, centres, depthLeft - 1));
        branches[branch] = new(box, halves, 0);
        return box;
    }

    /// <summary>Moves the faces below the middle of the longest side to the front, and counts them.</summary>
    int Partition(int first, int count, Vector3[] centres)
    {
        var spread = Bounds.Of(centres.AsSpan(first, count));
        var size = spread.Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var middle = spread.Center[axis];
        var next = first;
        for (var i = first; i < first + count; i++)
        {
            if (centres[i][axis] >= middle)
                continue;
            (faces[i], faces[next]) = (faces[next], faces[i]);
            (centres[i], centres[next]) = (centres[next], centres[i]);
            next++;
        }
        return next == first || next == first + count ? count / 2 : next - first;
    }
}
