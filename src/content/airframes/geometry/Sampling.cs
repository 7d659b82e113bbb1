namespace Ringway.Content.Airframes;

/// <summary>Chooses where a smooth shape gets its vertices.</summary>
static class Sampling
{
    const float SamePlace = 4e-3f;
    const int DeepestSplit = 6;

    public static float[] Even(float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => float.Lerp(from, to, (float)i / steps))];

    /// <summary>The two ends, and those of the sorted places that lie between them.</summary>
    public static float[] Between(this float[] places, float from, float to) =>
        [from, .. places.Where(place => place > from + SamePlace && place < to - SamePlace), to];

    /// <summary>The given places, and as many more as keep every outline within the tolerance of its true curve.</summary>
    public static float[] Adaptive(IEnumerable<float> required, float tolerance, float longestStep, params Func<float, Vector3>[] outlines)
    {
        var sorted = required.Order().ToList();
        List<float> places = [sorted[0]];
        foreach (var next in sorted)
            if (next > places[^1] + SamePlace)
                Split(places[^1], next, 0);
        return [.. places];

        void Split(float from, float to, int depth)
        {
            if (depth < DeepestSplit && (to - from > longestStep || outlines.Any(outline => Bulge(outline, from, to) > tolerance)))
            {
                Split(from, (from + to) / 2, depth + 1);
                Split((from + to) / 2, to, depth + 1);
            }
            else
                places.Add(to);
        }
    }

    /// <summary>The last value between the two for which the test still holds.</summary>
    public static float Limit(float holds, float fails, Func<float, bool> test)
    {
        for (var i = 0; i < 18; i++)
        {
            var middle = (holds + fails) / 2;
            if (test(middle))
                holds = middle;
            else
                fails = middle;
        }
        return holds;
    }

    static float Bulge(Func<float, Vector3> outline, float from, float to)
    {
        var start = outline(from);
        var chord = Vector3.Normalize(outline(to) - start);
        return Math.Max(Off(0.3f), Off(0.7f));

        float Off(float t) => Vector3.Cross(outline(float.Lerp(from, to, t)) - start, chord).Length();
    }
}
