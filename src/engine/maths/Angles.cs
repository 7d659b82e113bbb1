namespace Ringway.Engine;

/// <summary>
/// Angles in degrees. Euler angles apply z, then x, then y: positive x is nose down,
/// positive y turns right and positive z lowers the left side.
/// </summary>
public static class Angles
{
    /// <summary>The same angle in [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        var wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped is >= 360 or < 0 ? 0 : wrapped;
    }

    public static Vector3 Wrap(Vector3 degrees) => new(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));

    /// <summary>The same angle in (-180, 180].</summary>
    public static float Signed(float degrees) => Wrap(degrees) is var wrapped && wrapped > 180 ? wrapped - 360 : wrapped;

    /// <summary>How far to the right of the z axis a direction points, seen from above; from -180 to 180.</summary>
    public static float Bearing(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.DegreesPerRadian;

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.RadiansPerDegree, x * Maths.RadiansPerDegree, z * Maths.RadiansPerDegree);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        axis == default ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Maths.RadiansPerDegree);

    /// <summary>The Euler angles of a rotation, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll are one motion; yaw takes all of it.
        var radians = level < 1e-4f
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return Wrap(radians * Maths.DegreesPerRadian);
    }

    /// <summary>The rotation whose z axis points along <paramref name="forward"/>, upright unless told otherwise.</summary>
    public static Quaternion Looking(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Normalized();
        if (z == default)
            return Quaternion.Identity;

        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized();
        if (x == default)
            return Between(Vector3.UnitZ, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest rotation that takes one direction to the other.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var cosine = Vector3.Dot(from, to);
        return cosine < -0.999999f
            ? Around(Vector3.Cross(from, Math.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY), 180)
            : Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + cosine));
    }

    /// <summary>The vector turned by this rotation.</summary>
    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
