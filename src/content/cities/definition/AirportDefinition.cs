using System.ComponentModel.DataAnnotations;

namespace Ringway.Content.Cities;

/// <summary>An airport of a city.</summary>
public sealed class AirportDefinition
{
    [Required, RegularExpression("[A-Z0-9]{3,4}")] public required string Code { get; init; }
    public required string DisplayName { get; init; }
    [MinLength(1)] public required RunwayDefinition[] Runways { get; init; }
}

/// <summary>A side of a runway, looking down it from its first threshold.</summary>
public enum RunwaySide { Left = -1, Right = 1 }

/// <summary>A runway, described from the first of its two ends.</summary>
public sealed class RunwayDefinition : IChecked
{
    const float ShortestApronMetres = 400;

    /// <summary>Both designators, such as "4L/22R".</summary>
    [Required, RegularExpression("[1-3]?[0-9][LCR]?/[1-3]?[0-9][LCR]?")] public required string Name { get; init; }

    public required Vector2 Threshold { get; init; }

    /// <summary>True, in degrees.</summary>
    [Range(0, 360)] public required float Heading { get; init; }

    [Range(1000, 6000)] public required float LengthM { get; init; }
    public required RunwaySide Taxiway { get; init; }

    /// <summary>Where an apron with its buildings begins and ends, measured along the runway.</summary>
    public float[]? ApronM { get; init; }

    /// <summary>The designators that no flight may use.</summary>
    public string[] Unlisted { get; init; } = [];

    string[] Designators => Name.Split('/');

    public RunwayEnd[] Ends(CityDefinition city, AirportDefinition airport)
    {
        var first = End(Designators[0], city.ToLocal(Threshold), Heading);
        return [first, End(Designators[1], first.At(LengthM), Heading + 180)];

        RunwayEnd End(string designator, Vector2 threshold, float heading) =>
            new(airport, designator, threshold, Angles.Wrap(heading), LengthM, !Unlisted.Contains(designator));
    }

    public IEnumerable<(string Key, string Reason)> Problems()
    {
        if (Unlisted.Except(Designators).Any())
            yield return ("unlisted", $"may only name an end of {Name}");
        if (ApronM is not null && !(ApronM is [>= 0 and var from, var to] && to >= from + ShortestApronMetres && to <= LengthM))
            yield return ("apron_m", $"must be a beginning and an end along the runway, at least {ShortestApronMetres} m apart");
    }
}
