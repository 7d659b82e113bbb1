namespace Ringway.Engine;

/// <summary>A constant, or a range from which each use draws at random.</summary>
public readonly record struct MinMax(float Min, float Max)
{
    public bool IsConstant => Min == Max;

    public static implicit operator MinMax(float constant) => new(constant, constant);

    public static MinMax operator *(MinMax range, float factor) => new(range.Min * factor, range.Max * factor);

    public float Draw(RandomSource random) => random.Range(Min, Max);
}

/// <summary>A colour by time, blending from key to key.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    readonly float[] times = [.. keys.Select(key => key.Time)];

    public Color Evaluate(float time)
    {
        var (before, after, blend) = Curve.Locate(times, time);
        return Color.Lerp(keys[before].Color, keys[after].Color, blend);
    }
}

/// <summary>Where particles appear. From a sphere they spread outward, from a box along its z axis.</summary>
public enum EmitterShape { Sphere, Box }
