namespace Ringway.Game;

/// <summary>A wheel that is a ray with a spring, a damper, side grip and a brake. The <see cref="KxWheelsManager"/> steps it.</summary>
public sealed class KxWheel : Component
{
    /// <summary>Spring, damper and brake push this many times as hard as their factors say.</summary>
    public const float ForceGain = 10;

    /// <summary>In m/s. Added to the rolling speed, it keeps the slip angle calm at a standstill.</summary>
    const float CreepSpeed = 0.5f;

    /// <summary>The share of <see cref="tireGrip"/> by slip angle in degrees.</summary>
    public required Curve frictionCurve;

    /// <summary>The ray runs down from the anchor and the tyre pushes along its axes; slip is measured in the arm's.</summary>
    public required SceneObject suspensionAnchor, suspensionArm;

    /// <summary>In metres; together the length of the ray.</summary>
    public float radius, suspensionRun;

    public float tireGrip, damp, suspensionForce, brakeForce;
    public bool onGround;
    public float sideSlip, compression, rpm;
    public SoundSource audioSource = null!;

    /// <summary>Whether the wheel has been off the ground since it last squealed.</summary>
    public bool playAudio;

    internal bool Probe(int layerMask, out RayHit hit) =>
        onGround = World.Physics.Raycast(suspensionAnchor.Position, -suspensionAnchor.Up, out hit, radius + suspensionRun, layerMask);

    internal void Bear(RigidBody body, in RayHit hit, Curve compressionCurve)
    {
        compression = Maths.Clamp01(1 - hit.Distance / (suspensionRun + radius));
        var spring = compressionCurve.Evaluate(compression) * suspensionForce;
        var damper = -body.PointVelocity(suspensionAnchor.Position).Y * damp;
        body.AddForceAt(Vector3.UnitY * (spring + damper) * ForceGain, hit.Point);
    }

    /// <summary>The tyre's force in world axes. The brake fades out over the last metre a second, and never acts backward.</summary>
    internal Vector3 Roll(RigidBody body, in RayHit hit, float brake)
    {
        var velocity = suspensionArm.ToLocalDirection(body.PointVelocity(hit.Point));
        sideSlip = MathF.Atan2(velocity.X, velocity.Z + CreepSpeed) * Maths.DegreesPerRadian;
        rpm = velocity.Z / (radius * 2 * 3.14f) * 60;

        var grip = frictionCurve.Evaluate(sideSlip * Maths.Clamp01(velocity.Z + CreepSpeed)) * tireGrip;
        var braking = Maths.Clamp01(velocity.Z) * brakeForce * brake * Maths.Clamp01(velocity.Z * 10);
        return suspensionAnchor.ToWorldDirection(new(-grip, 0, -braking * ForceGain));
    }

    internal void SpinFreely() => (playAudio, rpm) = (true, Maths.Lerp(rpm, 0, Time.Delta * 0.25f));
}
