using System.ComponentModel.DataAnnotations;

namespace Ringway.Content.Cities;

/// <summary>One file of resources/Cities. Its points are (latitude, longitude); <see cref="ToLocal(Vector2)"/> turns them into metres.</summary>
public sealed class CityDefinition : IChecked
{
    /// <summary>From the centre to each side of the city's square, in metres.</summary>
    public const float HalfSize = 32_000;

    const double MetresPerDegree = 111_195;

    /// <summary>The file's name.</summary>
    public string Key { get; internal set; } = "";

    public required string DisplayName { get; init; }
    public required int MenuOrder { get; init; }
    public required Vector2 Centre { get; init; }
    public required LandscapeDefinition Landscape { get; init; }
    [MinLength(1)] public required AirportDefinition[] Airports { get; init; }
    public AreaDefinition[] Waters { get; init; } = [];
    public AreaDefinition[] Landfill { get; init; } = [];
    public HillDefinition[] Hills { get; init; } = [];
    public DistrictDefinition[] Districts { get; init; } = [];
    public HighwayDefinition[] Highways { get; init; } = [];

    /// <summary>The view that stands for the city in the menu; its first runway when there is none.</summary>
    public PostcardDefinition? Postcard { get; init; }

    public float Latitude => Centre.X;
    public float Longitude => Centre.Y;
    public float Top => Latitude + (float)(HalfSize / MetresPerDegree);
    public float Bottom => 2 * Latitude - Top;
    public float Right => Longitude + (float)(HalfSize / MetresPerDegreeEast);
    public float Left => 2 * Longitude - Right;

    /// <summary>Both ends of every runway, one after the other, in the file's order.</summary>
    public IReadOnlyList<RunwayEnd> RunwayEnds =>
        field ??= [.. Airports.SelectMany(airport => airport.Runways.SelectMany(runway => runway.Ends(this, airport)))];

    double MetresPerDegreeEast => MetresPerDegree * Math.Cos(double.DegreesToRadians(Latitude));

    /// <summary>Metres east and north of the centre.</summary>
    public Vector2 ToLocal(double latitude, double longitude) =>
        new((float)((longitude - Longitude) * MetresPerDegreeEast), (float)((latitude - Latitude) * MetresPerDegree));

    public Vector2 ToLocal(Vector2 place) => ToLocal(place.X, place.Y);

    /// <summary>Whether a latitude and longitude lie in the city's square.</summary>
    public bool Holds(Vector2 place) => IsWithin(ToLocal(place), HalfSize);

    /// <summary>A (latitude, longitude, height) as a position under the terrain's root.</summary>
    public Vector3 ToScene(Vector3 place) => ToLocal(place.X, place.Y).AtHeight(place.Z);

    /// <summary>The way that flights to another city take, in degrees east and north.</summary>
    public Vector2 Toward(CityDefinition other) => new(other.Longitude - Longitude, other.Latitude - Latitude);

    /// <summary>Where a straight line from a point leaves the square.</summary>
    public static Vector2 EdgeFrom(Vector2 point, Vector2 direction)
    {
        var room = (Vector2.CopySign(new(HalfSize), direction) - point) / direction;
        return point + direction * Math.Min(room.X, room.Y);
    }

    public IEnumerable<(string Key, string Reason)> Problems()
    {
        const float FarthestMetres = 4 * HalfSize;
        if (Math.Abs(Latitude) > 75 || Math.Abs(Longitude) > 178)
            return [("centre", "must be a latitude within 75 and a longitude within 178 degrees")];

        (string Key, string Name, Vector2[] Points)[] features =
        [
            .. Waters.Select(water => ("waters", water.Name, water.Points)),
            .. Landfill.Select(fill => ("landfill", fill.Name, fill.Points)),
            .. Districts.Select(district => ("districts", district.Name, district.Points)),
            .. Hills.Select(hill => ("hills", hill.Name, hill.Along)),
            .. Highways.Select(highway => ("highways", highway.Name, highway.Along)),
        ];
        return
        [
            .. features.Where(feature => !feature.Points.All(point => IsWithin(ToLocal(point), FarthestMetres)))
                .Select(feature => (feature.Key, $"{feature.Name} lies beyond the horizon")),
            .. RunwayEnds.Where(end => !IsWithin(end.Threshold, HalfSize - 1000))
                .Select(end => ("airports", $"runway {end.Name} lies outside the city's square")),
            .. RunwayEnds.CountBy(end => end.Name).Where(name => name.Value > 1).Select(name => ("airports", $"runway {name.Key} is given twice")),
        ];
    }

    static bool IsWithin(Vector2 point, float reach) => Vector2.LessThanAll(Vector2.Abs(point), new(reach));
}

/// <summary>The colours of a city, and what the land is like where its file says nothing more.</summary>
public sealed class LandscapeDefinition
{
    public required Color Forest { get; init; }
    public required Color Grass { get; init; }
    public required Color Dry { get; init; }
    public required Color DeepWater { get; init; }
    public required Color ShallowWater { get; init; }
    [MinLength(1)] public required Color[] Roofs { get; init; }

    /// <summary>The share of wild land that is forest.</summary>
    [Range(0, 1)] public required float Wooded { get; init; }

    /// <summary>The height of the nameless swells all over the land.</summary>
    [Range(0, 200)] public required float RollingM { get; init; }

    /// <summary>The height of the nameless hills beyond the square.</summary>
    [Range(0, 2000)] public required float HinterlandM { get; init; }
}
