namespace Ringway.Engine;

/// <summary>A value by time, running straight from key to key and holding its end values.</summary>
public sealed class Curve
{
    readonly float[] times;
    readonly float[] values;

    public Curve(params IEnumerable<(float Time, float Value)> keys)
    {
        var sorted = keys.OrderBy(key => key.Time).ToArray();
        times = [.. sorted.Select(key => key.Time)];
        values = [.. sorted.Select(key => key.Value)];
    }

    /// <summary>Follows a function in equal steps.</summary>
    public static Curve Sampled(float from, float to, int steps, Func<float, float> function) =>
        new(Enumerable.Range(0, steps + 1).Select(i => float.Lerp(from, to, (float)i / steps)).Select(time => (time, function(time))));

    public float Evaluate(float time)
    {
        if (times.Length == 0)
            return 0;

        var (before, after, blend) = Locate(times, time);
        return float.Lerp(values[before], values[after], blend);
    }

    /// <summary>The two keys on either side of a time, and how far it lies from the first to the second.</summary>
    internal static (int Before, int After, float Blend) Locate(ReadOnlySpan<float> times, float time)
    {
        var found = times.BinarySearch(time);
        if (found >= 0)
            return (found, found, 0);

        var (before, after) = (Math.Max(~found - 1, 0), Math.Min(~found, times.Length - 1));
        return (before, after, Maths.InverseLerp(times[before], times[after], time));
    }
}
