namespace Ringway.Content.Airframes;
/// <summary>One measure of a loft along its length: straight between the given values, or a curve that never overshoots them.</summary>
sealed class Profile
{
    readonly float[] places;
    readonly float[] values;
    readonly float[]? slopes;

    public Profile(float[] places, IEnumerable<float> values, bool smooth)
    {
        this.places = places;
        this.values = [.. values];
        slopes = smooth ? [.. Enumerable.Range(0, places.Length).Select(SlopeAt)] : null;
    }

    public float At(float place)
    {
        var i = 0;
        while (i < places.Length - 2 && place > places[i + 1])
            i++;
        var step = places[i + 1] - places[i];
        var t = Math.Clamp((place - places[i]) / step, 0, 1);
        var straight = float.Lerp(values[i], values[i + 1], t);
        if (slopes is null)
            return straight;

        var secant = Secant(i);
        return straight + step * t * (1 - t) * ((1 - t) * (slopes[i] - secant) - t * (slopes[i + 1] - secant));
    }

    float Secant(int i) => (values[i + 1] - values[i]) / (places[i + 1] - places[i]);

    // A weighted harmonic mean is flat beside a flat stretch, so a constant cabin stays a true tube.
    float SlopeAt(int i)
    {
        if (i == 0)
            return Secant(0);
        if (i == places.Length - 1)
            return Secant(i - 1);
        float before = Secant(i - 1), after = Secant(i);
        if (before * after <= 0)
            return 0;
        float stepBefore = places[i] - places[i - 1], stepAfter = places[i + 1] - places[i];
        float a = stepBefore + 2 * stepAfter, b = 2 * stepBefore + stepAfter;
        return (a + b) / (a / before + b / after);
    }
}
