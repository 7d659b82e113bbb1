namespace Ringway.Engine;

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, and grows to fit the first thing included.</summary>
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public bool IsEmpty => Min.X > Max.X;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        var bounds = Empty;
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest aligned box that holds this one after the transform.</summary>
    public Bounds Transformed(in Matrix4x4 m) => IsEmpty ? this : Around(
        Vector3.Transform(Center, m),
        Vector3.Abs(new(m.M11, m.M12, m.M13)) * Size.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * Size.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * Size.Z);
}
