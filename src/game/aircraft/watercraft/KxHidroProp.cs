/*
 * Each physics step copies the parent engine's revolutions and output force into public readings
 * and turns the node to match. The force is only scaled and stored here, not applied to a body.
 */
namespace Ringway.Game;

/// <summary>A water propeller, turned by the <see cref="KxSimpleEngine"/> of its parent.</summary>
public sealed class KxHidroProp : Component
{
    const float RpmPerRadianPerSecond = 9.549f;

    public float mass, radius, efficiencyFactor;
    public float outputForce, inertiaMoment, deltaRotation;

    KxSimpleEngine connectedEngine = null!;

    protected override void OnStart() => connectedEngine = Node.Parent!.Require<KxSimpleEngine>();

    protected override void OnPhysicsStep()
    {
        inertiaMoment = mass * radius * radius;
        // The divisor is 60 / 2π: 955 rpm gives about 100 radians a second.
        deltaRotation = connectedEngine.rpm / RpmPerRadianPerSecond;
        outputForce = connectedEngine.outputForce * efficiencyFactor;
        Node.Rotate(Vector3.UnitZ, deltaRotation * Time.Delta);
    }
}
