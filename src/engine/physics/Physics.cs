namespace Ringway.Engine;

public readonly record struct RayHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider);

public sealed class Physics(World world)
{
    public const float Gravity = -9.81f;

    public World World => world;

    public bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Layers.Everything)
    {
        hit = default;
        return false;
    }

    internal void BeginSteps() { }

    internal void Step() { }

    internal void EndSteps() { }
}

public sealed class RigidBody : Component
{
    public float Mass { get; set; } = 1;
    public bool IsKinematic { get; set; }
    public bool UseGravity { get; set; } = true;
    public Vector3 Velocity { get; set; }
    public Vector3 AngularVelocity { get; set; }
}

public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;
}

public sealed class MeshCollider : Collider
{
    public required Mesh Mesh { get; set; }
}
