namespace Ringway.Game;

/// <summary>Turns its object steadily about its own axes.</summary>
public sealed class RotateEntity : Component
{
    public Vector3 axis;

    /// <summary>Degrees a frame.</summary>
    public float speed;

    protected override void OnAfterFrame() => Node.Rotate(axis * speed);
}
