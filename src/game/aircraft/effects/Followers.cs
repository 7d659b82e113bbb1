namespace Ringway.Game;

/// <summary>Takes another object's position and rotation on every frame.</summary>
public sealed class ColiderFollowAircraft : Component
{
    public SceneObject? objeto;

    protected override void OnFrame()
    {
        if (objeto is { IsAlive: true })
            (Node.Position, Node.Rotation) = (objeto.Position, objeto.Rotation);
    }
}

/// <summary>Holds its object at one world height.</summary>
public sealed class KxFixedOceanHeight : Component
{
    public float oceanHeight;

    protected override void OnFrame() => Node.Position = Node.Position with { Y = oceanHeight };
}

/// <summary>Lets its object move only up and down within its parent.</summary>
public sealed class KxHoldLocalPosition : Component
{
    Vector3 initPos;

    protected override void OnStart() => initPos = Node.LocalPosition;

    protected override void OnFrame() => Node.LocalPosition = initPos with { Y = Node.LocalPosition.Y };
}

/// <summary>A strut: it stands on one object and points at another.</summary>
public sealed class IKsolver : Component
{
    public required SceneObject pivot, target;

    protected override void OnFrame()
    {
        Node.Position = pivot.Position;
        Node.LookAt(target.Position);
    }
}
