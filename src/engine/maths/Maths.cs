namespace Ringway.Engine;

/// <summary>The scalar and vector helpers that <see cref="Math"/> and <see cref="Vector3"/> lack.</summary>
public static class Maths
{
    public const float DegreesPerRadian = 57.29578f;
    public const float RadiansPerDegree = MathF.PI / 180;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends from one value to the other; the factor is held to 0..1.</summary>
    public static float Lerp(float from, float to, float factor) => from + (to - from) * Clamp01(factor);

    /// <summary>How far along the way from one value to the other a third lies, held to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="InverseLerp"/>, easing in and out.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float step) =>
        Math.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
        MoveTowards(new Vector3(from, 0), new Vector3(to, 0), step).AsVector2();

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= step ? to : from + (to - from) * (step / distance);
    }

    /// <summary>Equal within a few float epsilons.</summary>
    public static bool Approximately(float a, float b) =>
        Math.Abs(a - b) <= Math.Max(1e-6f * Math.Max(Math.Abs(a), Math.Abs(b)), 8 * float.Epsilon);

    /// <summary>A point as seen from above: (x, z).</summary>
    public static Vector2 OnMap(this Vector3 point) => new(point.X, point.Z);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : default;
}
