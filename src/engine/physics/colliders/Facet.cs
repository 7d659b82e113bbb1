/*
 * A local triangle's corners are transformed once, on construction, and then serve plane tests
 * through Normal and Covers, and the general convex overlap test through the support mapping.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ringway.Engine;

/// <summary>One triangle of a collider, brought into world space.</summary>
readonly struct Facet(in JTriangle local, in Matrix4x4 toWorld) : ISupportMappable
{
    public readonly Vector3 A = Vector3.Transform(local.V0, toWorld);
    public readonly Vector3 B = Vector3.Transform(local.V1, toWorld);
    public readonly Vector3 C = Vector3.Transform(local.V2, toWorld);

    public Vector3 Normal => Vector3.Cross(B - A, C - A).Normalized();

    /// <summary>Whether a point lies straight above or below it.</summary>
    public bool Covers(Vector3 point, Vector3 normal) =>
        IsInside(A, B, point, normal) && IsInside(B, C, point, normal) && IsInside(C, A, point, normal);

    public void SupportMap(in JVector direction, out JVector result)
    {
        float a = Vector3.Dot(A, direction), b = Vector3.Dot(B, direction), c = Vector3.Dot(C, direction);
        // On a tie the earlier corner wins.
        result = a >= b && a >= c ? A : b >= c ? B : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3;

    /// <summary>
    /// Height along the normal drops out: for an edge from (0, 0, 0) to (1, 0, 0), normal (0, 0, 1)
    /// and point (0.5, 0.2, 7), the result is 0.2, so inside. A point on the edge gives 0 and
    /// counts too.
    /// </summary>
    static bool IsInside(Vector3 from, Vector3 to, Vector3 point, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;
}
