using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ringway.Engine;

/// <summary>All the space that a collider's convex hull takes up while it moves by an offset. Nothing thin can slip through it.</summary>
readonly struct SweptHull : ISupportMappable
{
    readonly Vector3[] corners;
    readonly Matrix4x4 toWorld;
    readonly Vector3 offset;

    public SweptHull(Collider collider, Vector3 offset)
    {
        (corners, toWorld, this.offset) = (collider.Corners, collider.Node.WorldMatrix, offset);
        var now = collider.WorldBounds;
        Bounds = now.Including(new Bounds(now.Min + offset, now.Max + offset));
    }

    public Bounds Bounds { get; }

    /// <summary>A point inside the hull.</summary>
    Vector3 Middle
    {
        get
        {
            var sum = Vector3.Zero;
            foreach (var corner in corners)
                sum += corner;
            return Vector3.Transform(sum / corners.Length, toWorld) + offset / 2;
        }
    }

    public bool Overlaps<T>(in T other) where T : ISupportMappable => NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    /// <summary>
    /// The triangle's plane settles most cases, and does so exactly even for one that is kilometres wide.
    /// Only a hull that cuts the plane beside the triangle's middle needs the general test.
    /// </summary>
    public bool Crosses(in Facet facet)
    {
        var normal = facet.Normal;
        Vector3 highest = Farthest(normal), lowest = Farthest(-normal);
        float above = Vector3.Dot(highest - facet.A, normal), below = Vector3.Dot(facet.A - lowest, normal);
        if (above <= 0 || below <= 0)
            return false;

        return facet.Covers(Vector3.Lerp(highest, lowest, above / (above + below)), normal) || Overlaps(facet);
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = Middle;

    Vector3 Farthest(Vector3 direction)
    {
        var local = Vector3.TransformNormal(direction, Matrix4x4.Transpose(toWorld));
        var (farthest, reach) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var corner in corners)
            if (Vector3.Dot(corner, local) is var along && along > reach)
                (farthest, reach) = (corner, along);
        return Vector3.Transform(farthest, toWorld) + (Vector3.Dot(offset, direction) > 0 ? offset : default);
    }
}
