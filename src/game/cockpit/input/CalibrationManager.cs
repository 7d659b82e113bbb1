namespace Ringway.Game;

/// <summary>Smooths the tilt sensor, and remembers which way of holding the device means level flight.</summary>
public sealed class CalibrationManager : Component
{
    const float kFilterFactor = 0.5f;

    static Vector3 accel;

    /// <summary>All zeros until the first calibration, so that tilt rolls but does not yet pitch.</summary>
    static Matrix4x4 calibrationMatrix;

    /// <summary>The sensor's reading, with y and z measured from the calibrated pose.</summary>
    public static Vector3 FixedAcceleration() => Vector3.TransformNormal(accel, calibrationMatrix) with { X = accel.X };

    public static void Calibrate() => calibrationMatrix = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Angles.Between(-Vector3.UnitZ, accel)));

    /// <summary>Takes the pose in which the device is held now, as the pause panel does while no physics steps smooth the reading.</summary>
    public static void Calibrate(Vector3 reading)
    {
        accel = reading.Normalized();
        Calibrate();
    }

    protected override void OnPhysicsStep() => accel = Vector3.Lerp(accel, Input.Acceleration.Normalized(), kFilterFactor);
}
