using System.Runtime.InteropServices;

namespace Ringway.Engine;

/// <summary>
/// The colliders under one root object, with their bounds kept in that root's own space.
/// Queries are brought into that space, so moving the root, however much hangs under it, changes nothing here.
/// </summary>
sealed class ColliderGroup(SceneObject root)
{
    readonly List<Collider> colliders = [];
    readonly List<Bounds> boxes = [];

    public SceneObject Root => root;
    public ReadOnlySpan<Collider> Colliders => CollectionsMarshal.AsSpan(colliders);

    /// <summary>Takes a collider in, or takes note of its new place or shape.</summary>
    public void Fit(Collider collider)
    {
        var toRoot = Matrix4x4.Identity;
        for (var node = collider.Node; node != root; node = node.Parent!)
            toRoot *= node.LocalMatrix;
        var box = Matrix4x4.Invert(toRoot, out collider.FromRoot) ? collider.LocalBounds.Transformed(toRoot) : Bounds.Empty;

        if (collider.Group == this)
        {
            boxes[colliders.IndexOf(collider)] = box;
            return;
        }
        collider.Group = this;
        colliders.Add(collider);
        boxes.Add(box);
    }

    public void Remove(Collider collider)
    {
        var index = colliders.IndexOf(collider);
        colliders.RemoveAt(index);
        boxes.RemoveAt(index);
        collider.Group = null;
    }

    /// <summary>Adds the colliders on these layers whose bounds reach into a region of the world.</summary>
    public void Collect(in Bounds worldRegion, int layerMask, List<Collider> result)
    {
        if (!Matrix4x4.Invert(root.WorldMatrix, out var toRoot))
            return;

        var region = worldRegion.Transformed(toRoot);
        var all = CollectionsMarshal.AsSpan(boxes);
        for (var i = 0; i < all.Length; i++)
            if (all[i].Overlaps(region) && IsOn(colliders[i], layerMask))
                result.Add(colliders[i]);
    }

    /// <summary>Replaces the hit when a solid collider on these layers lies nearer than its distance.</summary>
    public void Raycast(Vector3 worldOrigin, Vector3 worldDirection, int layerMask, ref RayHit nearest)
    {
        if (!Matrix4x4.Invert(root.WorldMatrix, out var toRoot))
            return;

        Vector3 origin = Vector3.Transform(worldOrigin, toRoot), direction = Vector3.TransformNormal(worldDirection, toRoot);
        var reciprocal = BoundsChecks.Reciprocal(direction);
        var reach = nearest.Distance;
        var all = CollectionsMarshal.AsSpan(boxes);
        for (var i = 0; i < all.Length; i++)
        {
            if (!all[i].IsCrossed(origin, reciprocal, reach) || colliders[i] is not { IsTrigger: false } collider || !IsOn(collider, layerMask))
                continue;
            var localOrigin = Vector3.Transform(origin, collider.FromRoot);
            var localDirection = Vector3.TransformNormal(direction, collider.FromRoot);
            if (!collider.Raycast(localOrigin, localDirection, ref reach, out var surface))
                continue;

            var normal = new Facet(surface, collider.Node.WorldMatrix).Normal;
            nearest = new(worldOrigin + worldDirection * reach, Vector3.Dot(normal, worldDirection) > 0 ? -normal : normal, reach, collider);
        }
    }

    static bool IsOn(Collider collider, int layerMask) => (layerMask >> collider.Node.Layer & 1) != 0;
}
