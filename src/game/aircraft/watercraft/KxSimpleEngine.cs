namespace Ringway.Game;

/// <summary>A boat's piston engine: its torque and friction spin it up, and it stalls when it turns too slowly.</summary>
public sealed class KxSimpleEngine : Component
{
    /// <summary>Both in thousands, by thousands of revolutions a minute.</summary>
    public required Curve torqueCurve, frictionCurve;

    public float totalMass = 1, idleThrottle, stallThreshold;
    public float throttle, addedTorque;

    /// <summary>The ignition.</summary>
    public bool contact;

    public float torque, friction, rpm, outputForce, angularAccel;
    public bool stall;

    protected override void OnPhysicsStep()
    {
        throttle = Math.Max(throttle, idleThrottle);
        addedTorque = Math.Max(addedTorque, 0);
        torque = !contact || stall ? 0 : torqueCurve.Evaluate(rpm / 1000) * throttle * 1000;
        friction = frictionCurve.Evaluate(rpm / 1000) * 1000;
        angularAccel = (torque + addedTorque) / totalMass * 60;
        rpm -= Time.Delta * (angularAccel - friction) * -Physics.Gravity;
        outputForce = rpm * torque * 2 * 3.14f / 60000;
        stall = rpm < stallThreshold || (stall && !contact);
    }
}
