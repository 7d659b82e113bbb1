/*
 * Rays and swept hulls are tested against a box given by a centre and a size. Rays go through one
 * triangle tree that all boxes share, after being scaled into its space, while hulls meet a convex
 * part cut out of the box. Both tests, like the bounds and corners, use the floored size, and
 * setting either property drops the cached corners and queues the collider for the index.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ringway.Engine;

/// <summary>A filled box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    static readonly TriangleTree UnitCube = TriangleTree.Of(MeshBuilder.Deferred("Cube", mesh => mesh.Box(Vector3.Zero, Vector3.One)));

    Vector3[]? corners;

    public Vector3 Center
    {
        get;
        set
        {
            (field, corners) = (value, null);
            Reshaped();
        }
    }

    public Vector3 Size
    {
        get;
        set
        {
            (field, corners) = (value, null);
            Reshaped();
        }
    } = Vector3.One;

    internal override Bounds LocalBounds => Bounds.Around(Center, Thickness);

    /// <summary>
    /// The three bits of i choose the low or high side on x, y and z: i = 5 gives (1, 0, 1), so
    /// Center + Thickness * (0.5, -0.5, 0.5).
    /// </summary>
    internal override Vector3[] Corners => corners ??=
        [.. Enumerable.Range(0, 8).Select(i => Center + Thickness * (new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f)))];

    /// <summary>A box fitted to a flat mesh still needs a volume.</summary>
    Vector3 Thickness => Vector3.Max(Vector3.Abs(Size), new(0.01f));

    internal override bool Raycast(Vector3 origin, Vector3 direction, ref float reach, out JTriangle surface)
    {
        var size = Thickness;
        // The direction is divided by the size but not normalised, so reach counts the same
        // multiples of it in both spaces and needs no conversion. The floor in Thickness keeps the
        // divisor above zero.
        var found = UnitCube.Raycast((origin - Center) / size, direction / size, ref reach, out var side);
        surface = new(Center + size * (Vector3)side.V0, Center + size * (Vector3)side.V1, Center + size * (Vector3)side.V2);
        return found;
    }

    /// <summary>Only the part of the box near the hull is tested: rounding would blur the sides of one that is kilometres wide.</summary>
    internal override bool Touches(in SweptHull hull, List<JTriangle> scratch)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return false;

        var (near, box) = (hull.Bounds.Transformed(toLocal), LocalBounds);
        // The part reaches at most one hull size past the hull's bounds: with near from 10 to 12
        // and the box from -5000 to 5000 on an axis, it runs from 8 to 14.
        return near.Overlaps(box)
            && hull.Overlaps(new Part(new(Vector3.Max(near.Min - near.Size, box.Min), Vector3.Min(near.Max + near.Size, box.Max)), Node.WorldMatrix));
    }

    readonly struct Part(Bounds local, Matrix4x4 toWorld) : ISupportMappable
    {
        /// <summary>
        /// The transposed matrix turns the world direction into a local one, whose signs then pick
        /// the farthest corner.
        /// </summary>
        public void SupportMap(in JVector direction, out JVector result) => result = Vector3.Transform(
            local.Center + Vector3.CopySign(local.Size / 2, Vector3.TransformNormal(direction, Matrix4x4.Transpose(toWorld))), toWorld);

        public void GetCenter(out JVector point) => point = Vector3.Transform(local.Center, toWorld);
    }
}
