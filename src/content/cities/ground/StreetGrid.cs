namespace Ringway.Content.Cities;

/// <summary>The lot between four streets. Its size is (across, along) the heading.</summary>
public readonly record struct CityBlock(Vector2 Centre, Vector2 Size, float Heading, LandUse Use);

/// <summary>A grid of streets that has a crossing at the city's centre. Its own axes are (to the right of, along) its heading.</summary>
public readonly record struct StreetGrid(float Heading)
{
    public const float StreetWidth = 16;

    /// <summary>From a lot's edge to the middle of a house. The painted houses lie there too, hidden under the built ones.</summary>
    public const float HouseSetback = 12;

    /// <summary>From one street's centre line to the next.</summary>
    public static readonly Vector2 Pitch = new(80, 160);

    public static Vector2 LotSize => Pitch - new Vector2(StreetWidth);

    public Vector2 ToGrid(Vector2 point)
    {
        var along = Plan.Direction(Heading);
        return new(Vector2.Dot(point, Plan.RightOf(along)), Vector2.Dot(point, along));
    }

    public Vector2 ToMap(Vector2 gridPoint)
    {
        var along = Plan.Direction(Heading);
        return Plan.RightOf(along) * gridPoint.X + along * gridPoint.Y;
    }

    public Vector2 BlockCentreNear(Vector2 point) => ToMap((Vector2.Round(ToGrid(point) / Pitch - new Vector2(0.5f)) + new Vector2(0.5f)) * Pitch);
}
