namespace Ringway.Content.Cities;

/// <summary>One direction of a runway, in metres east and north of the city's centre.</summary>
public sealed record RunwayEnd(AirportDefinition Airport, string Designator, Vector2 Threshold, float Heading, float Length, bool Listed)
{
    /// <summary>How far above the pavement the threshold and aim point objects stand.</summary>
    public const float MarkerHeight = 1.7f;

    const float LongRunwayMetres = 2400;

    /// <summary>The runway string, such as "KJFK 4L".</summary>
    public string Name => $"{Airport.Code} {Designator}";

    public string Side => Designator.TrimStart("0123456789".ToCharArray());

    public int Number => int.Parse(Designator[..^Side.Length]);

    public Vector2 Direction => Plan.Direction(Heading);

    public bool IsLong => Length >= LongRunwayMetres;

    public float Width => IsLong ? 60 : 45;

    /// <summary>How far beyond the threshold the glide slope ends.</summary>
    public float AimDistance => IsLong ? 300 : 150;

    public Vector2 AimPoint => At(AimDistance);

    /// <summary>The point so far down the runway and so far to the right of its centre line.</summary>
    public Vector2 At(float along, float right = 0) => Threshold + Direction * along + Plan.RightOf(Direction) * right;
}
