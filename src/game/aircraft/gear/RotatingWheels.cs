namespace Ringway.Game;

/// <summary>Spins a visible wheel with the aircraft's speed, and lets it only drift round once off the ground.</summary>
public sealed class RotatingWheels : Component
{
    const float FastestDegreesPerStep = 30, FastestFromSpeed = 100, AirborneMetres = 3, AirborneSlowing = 25;

    public KxPlaneControl? planeControl;
    public SceneObject? aircraft;
    public bool reverse;
    public Vector3 axis = Vector3.UnitX;

    protected override void OnPhysicsStep()
    {
        if (planeControl is null)
            return;

        var spin = (reverse ? -1 : 1) * Math.Min(planeControl.Speed / FastestFromSpeed, 1) * FastestDegreesPerStep;
        Node.Rotate(axis * (aircraft?.Position.Y > AirborneMetres ? spin / AirborneSlowing : spin));
    }
}
