namespace Ringway.Content.Airframes;

/// <summary>
/// A right wing, tailplane or fin: airfoils blended along its span. A place on it is a distance along the span
/// and a way round the airfoil, from -1 at the trailing edge over the top to 0 at the leading edge, and on to 1.
/// The fraction of the chord is the square of that, which crowds the vertices where the airfoil curves most.
/// </summary>
sealed class SurfaceLoft
{
    const float CamberPerThickness = 0.14f;
    const float BendRoundingMetres = 0.08f;

    readonly Profile side, up, leadingEdge, trailingEdge, thickness;
    readonly float[] places;
    readonly float tipRounding, slope;
    readonly bool smooth;

    public SurfaceLoft(Surface surface) : this(surface.Sections, surface.Smooth, surface.Incidence) { }

    public SurfaceLoft(float[][] sections, bool smooth = false, float incidence = 0)
    {
        (this.smooth, slope) = (smooth, MathF.Tan(incidence * Maths.RadiansPerDegree));
        float[] first = sections[0], second = sections[1];
        IsUpright = Math.Abs(second[1] - first[1]) > Math.Abs(second[0] - first[0]);
        IsCentral = sections.All(section => section[0] == 0);

        places = new float[sections.Length];
        places[0] = IsUpright ? first[1] : first[0];
        for (var i = 1; i < places.Length; i++)
            places[i] = places[i - 1] + float.Hypot(sections[i][0] - sections[i - 1][0], sections[i][1] - sections[i - 1][1]);

        float[] stretched = [.. places.Select(Stretch)];
        Profile Column(int column, float[] at) => new(at, sections.Select(section => section[column]), smooth);
        (side, up, thickness) = (Column(0, places), Column(1, places), Column(4, places));
        leadingEdge = Column(2, stretched);
        trailingEdge = new(stretched, sections.Select(section => section[2] + section[3]), smooth);
        tipRounding = Math.Max(Thickness(Tip) / 2, 0.02f);
    }

    /// <summary>Fins are measured along their height, everything else from the centre line.</summary>
    public bool IsUpright { get; }

    /// <summary>Lies in the centre plane, so has no twin on the left.</summary>
    public bool IsCentral { get; }

    public float Root => places[0];
    public float Tip => places[^1];

    /// <summary>The tip of the wing proper, before any winglet turns up from it.</summary>
    public float LevelTip => Sampling.Limit(Root, Tip, along => along < (Root + Tip) / 2 || Outward(along).X > 0.8f);

    public float Chord(float along) => trailingEdge.At(Stretch(along)) - leadingEdge.At(Stretch(along));
    public float Thickness(float along) => Chord(along) * thickness.At(along) / 100;
    public float AlongAt(float sideways) => Sampling.Limit(Root, Tip, along => side.At(along) < sideways);

    /// <summary>A point between the two skins, a fraction of the chord behind the leading edge.</summary>
    public Vector3 Middle(float along, float fraction) =>
        new Vector3(
            side.At(along),
            up.At(along) + slope * (0.4f - fraction) * Chord(along),
            -leadingEdge.At(Stretch(along)) - fraction * Chord(along))
        + Upward(along) * (IsUpright ? 0 : CamberPerThickness * Thickness(along) * 4 * fraction * (1 - fraction));

    public Vector3 Point(float along, float round)
    {
        var x = Math.Min(round * round, 1);
        var half = 5 * (0.2969f * Math.Abs(round) + x * (-0.126f + x * (-0.3516f + x * (0.2843f - 0.1036f * x))));
        var intoTip = Math.Clamp(1 - (Tip - along) / tipRounding, 0, 1);
        return Middle(along, x) - Upward(along) * (Math.Sign(round) * half * Thickness(along) * MathF.Sqrt(1 - intoTip * intoTip));
    }

    public Vector3 Outward(float along)
    {
        float inner = along - BendRoundingMetres, outer = along + BendRoundingMetres;
        return Vector3.Normalize(new(side.At(outer) - side.At(inner), up.At(outer) - up.At(inner), 0));
    }

    public Vector3 Upward(float along) => Vector3.Cross(Vector3.UnitZ, Outward(along));

    public float[] Stations(float tolerance, float longestStep, IEnumerable<float> also) =>
        Sampling.Adaptive([.. places, .. also, Tip - tipRounding], tolerance, longestStep, along => Middle(along, 0), along => Middle(along, 1));

    // Blending over the square root of the distance from the tip rounds the tip off.
    float Stretch(float along) => smooth ? -MathF.Sqrt(Math.Max(Tip - along, 0)) : along;
}
