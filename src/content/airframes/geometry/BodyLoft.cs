namespace Ringway.Content.Airframes;

/// <summary>
/// The right half of a fuselage, pod or canopy: rounded cross-sections blended along its length.
/// A place on it is a distance aft and an angle in degrees, from 0 on top to 180 underneath.
/// </summary>
sealed class BodyLoft
{
    // What a first section leaves out: widest at half height, and elliptical above and below.
    static readonly float[] Defaults = [0, 0, 0, 0, 0.5f, 2, 2];

    readonly Profile bottom, top, halfWidth, waist, squareAbove, squareBelow;
    readonly float[] sectionPlaces;
    readonly float rake;
    readonly bool roundNose;

    public BodyLoft(Body body) : this(body.Sections, body.Side, body.Rake) { }

    public BodyLoft(float[][] sections, float side = 0, float rake = 0)
    {
        Side = side;
        this.rake = rake;
        sectionPlaces = [.. sections.Select(section => section[0])];
        roundNose = sections[0][3] == 0;

        float[] places = [.. sectionPlaces.Select(Stretch)];
        Profile Column(int column) => new(places, Carried(sections, column), smooth: true);
        (bottom, top, halfWidth) = (Column(1), Column(2), Column(3));
        (waist, squareAbove, squareBelow) = (Column(4), Column(5), Column(6));
    }

    public float Side { get; }
    public float Front => sectionPlaces[0];
    public float Back => sectionPlaces[^1];
    public float Length => Back - Front;

    public float Top(float aft) => top.At(Stretch(aft));
    public float Bottom(float aft) => bottom.At(Stretch(aft));
    public float HalfWidth(float aft) => halfWidth.At(Stretch(aft));
    public Vector3 Centre(float aft) => new(Side, (Top(aft) + Bottom(aft)) / 2, -aft);

    public Vector3 Point(float aft, float angle)
    {
        var place = Stretch(aft);
        float low = bottom.At(place), high = top.At(place), widest = float.Lerp(low, high, waist.At(place));
        var (sin, cos) = float.SinCosPi(angle / 180);
        var square = (cos > 0 ? squareAbove : squareBelow).At(place);
        var reach = MathF.Pow(MathF.Pow(Math.Abs(sin), square) + MathF.Pow(Math.Abs(cos), square), -1 / square);
        var up = widest + cos * reach * (cos > 0 ? high - widest : widest - low);
        if (rake > 0)
            aft += rake * (high - up) / (high - low) * Math.Max(0, 1 - (aft - Front) / (2 * rake));
        return new(Side + halfWidth.At(place) * sin * reach, up, -aft);
    }

    /// <summary>How far the skin is from the body's own centre plane at a height; 0 above, below and beyond the ends.</summary>
    public float HalfWidth(float aft, float up)
    {
        var place = Stretch(aft);
        float low = bottom.At(place), high = top.At(place), widest = float.Lerp(low, high, waist.At(place));
        if (aft < Front || aft > Back || up <= low || up >= high)
            return 0;
        var square = (up > widest ? squareAbove : squareBelow).At(place);
        var height = (up - widest) / (up > widest ? high - widest : low - widest);
        return halfWidth.At(place) * MathF.Pow(1 - MathF.Pow(height, square), 1 / square);
    }

    public bool Contains(Vector3 point) => Math.Abs(point.X - Side) < HalfWidth(-point.Z, point.Y);

    public float[] Stations(float tolerance, float longestStep, params float[] also) =>
        Sampling.Adaptive([.. sectionPlaces, .. also], tolerance, longestStep, aft => Point(aft, 0), aft => Point(aft, 90), aft => Point(aft, 180));

    // Blending over the square root of the distance turns a nose that starts from a point into a round one.
    float Stretch(float aft) => roundNose ? MathF.Sqrt(Math.Max(aft - Front, 0)) : aft;

    static IEnumerable<float> Carried(float[][] sections, int column)
    {
        var value = Defaults[column];
        foreach (var section in sections)
            yield return value = column < section.Length ? section[column] : value;
    }
}
