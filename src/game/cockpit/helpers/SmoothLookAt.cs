namespace Ringway.Game;

/// <summary>Turns its object towards a target, easing in.</summary>
public sealed class SmoothLookAt : Component
{
    public SceneObject? target;

    /// <summary>The share of the remaining turn made in a second.</summary>
    public float damping = 6;

    protected override void OnAfterFrame()
    {
        if (target is not { IsAlive: true })
            return;
        var before = Node.Rotation;
        Node.LookAt(target.Position);
        Node.Rotation = Quaternion.Slerp(before, Node.Rotation, Math.Min(damping * Time.Delta, 1));
    }
}
