namespace Ringway.Game;

/// <summary>One point of the route. In a finished route, x and z count from the terrain's root.</summary>
public sealed class RingPosition(Vector3 position = default, Quaternion? rotation = null)
{
    /// <summary>Where the point's ring stands; that of a point on short final is sunk out of sight.</summary>
    public Vector3 position = position;

    public Quaternion rotation = rotation ?? Quaternion.Identity;

    /// <summary>Metres of route from here to the last point.</summary>
    public float distance;

    /// <summary>Where the route runs, wherever the ring stands.</summary>
    public Vector3 Planned { get; } = position;
}

/// <summary>A ring in the sky.</summary>
public sealed class Ring : Component
{
    public void SetParent(SceneObject parent) => Node.SetParent(parent);

    public void Destroy() => Node.Destroy();

    /// <summary>Moves by the difference of two points, which holds however far the ground has shifted.</summary>
    public void SetPosition(RingPosition prevPosition, RingPosition position)
    {
        Node.Position += position.position - prevPosition.position;
        Node.Rotation = position.rotation;
    }
}

/// <summary>The two lines of text at a ring.</summary>
public sealed class RingDescription : Component
{
    public required WorldText textMeshTitulo;
    public required WorldText textMeshValor;

    public void destroyMe()
    {
        textMeshTitulo.Remove();
        textMeshValor.Remove();
        Enabled = false;
    }
}
