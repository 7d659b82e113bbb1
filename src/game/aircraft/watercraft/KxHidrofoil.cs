namespace Ringway.Game;

/// <summary>Measures the flow past an upright foil and the lift that it would give. It applies no force.</summary>
public sealed class KxHidrofoil : Component
{
    public required RigidBody targetRigidbody;
    public required SceneObject oceanRef;

    /// <summary>The lift coefficient by flow angle in degrees.</summary>
    public required Curve curve;

    public float area;
    public float deltaAngle, coef, deltaFloat, applyForce;

    protected override void OnPhysicsStep()
    {
        var flow = Node.ToLocalDirection(targetRigidbody.PointVelocity(Node.Position));
        deltaAngle = Angles.Bearing(flow);
        coef = curve.Evaluate(deltaAngle);
        deltaFloat = oceanRef.Position.Y - Node.Position.Y;
        applyForce = area * coef * flow.Z * flow.Z * Maths.Clamp01(deltaFloat);
    }
}
