using Jitter2.LinearMath;

namespace Ringway.Engine;

/// <summary>A shape that rays hit and other shapes touch. When it is the one that moves, it counts as its convex hull.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports contacts, holds nothing up and lets rays through.</summary>
    public bool IsTrigger { get; set; }

    public Bounds WorldBounds => LocalBounds.Transformed(Node.WorldMatrix);

    internal abstract Bounds LocalBounds { get; }

    /// <summary>The points that span its hull, in its own space.</summary>
    internal abstract Vector3[] Corners { get; }

    /// <summary>Where the index keeps it, and the way from the space of that group's root into its own.</summary>
    internal ColliderGroup? Group;
    internal Matrix4x4 FromRoot;
    internal bool AwaitsRefit;

    /// <summary>The nearest body at or above it that physics moves.</summary>
    internal RigidBody? Carrier
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
                if (node.Get<RigidBody>() is { IsSimulated: true } body)
                    return body;
            return null;
        }
    }

    /// <summary>In its own space: shortens the reach to the surface met, and gives a triangle in that surface.</summary>
    internal abstract bool Raycast(Vector3 origin, Vector3 direction, ref float reach, out JTriangle surface);

    internal abstract bool Touches(in SweptHull hull, List<JTriangle> scratch);

    protected override void OnShown() => Reshaped();

    protected override void OnHidden() => Reshaped();

    private protected void Reshaped()
    {
        if (IsAlive || Group is not null)
            World.Physics.Colliders.RefitSoon(this);
    }
}
