namespace Ringway.Engine;

/// <summary>Random numbers that repeat for the same seed.</summary>
public sealed class RandomSource(int seed)
{
    readonly Random random = new(seed);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>From <paramref name="least"/> up to, but not including, <paramref name="limit"/>.</summary>
    public int Range(int least, int limit) => limit <= least ? least : random.Next(least, limit);

    public float Range(float least, float most) => least + (most - least) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 InsideCube() => new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));

    public Vector3 InsideSphere()
    {
        while (true)
            if (InsideCube() is var point && point.LengthSquared() <= 1)
                return point;
    }
}
