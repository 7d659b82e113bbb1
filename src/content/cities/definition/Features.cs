using System.ComponentModel.DataAnnotations;

namespace Ringway.Content.Cities;

/// <summary>A piece of the map: the inside of an outline, or a strip of some width along a path (a disc, along a single point).</summary>
public class AreaDefinition : IChecked
{
    public required string Name { get; init; }
    [MinLength(3)] public Vector2[]? Outline { get; init; }
    [MinLength(1)] public Vector2[]? Along { get; init; }
    [Range(60, 30_000)] public float? WidthM { get; init; }

    public Vector2[] Points => Outline ?? Along ?? [];

    public Shape ToShape(CityDefinition city, bool rounded = false)
    {
        var points = Points.Select(city.ToLocal).ToArray();
        if (rounded)
            points = Plan.Rounded(Plan.Rounded(points, Along is null), Along is null);
        return WidthM is { } width ? Shape.Stroke(points, width) : Shape.Inside(points);
    }

    public virtual IEnumerable<(string Key, string Reason)> Problems()
    {
        if (Outline is null == Along is null)
            yield return ("outline", "give either this or 'along'");
        else if (Along is null != WidthM is null)
            yield return ("width_m", "goes with 'along', and only with it");
    }
}

/// <summary>An area given over to one use.</summary>
public sealed class DistrictDefinition : AreaDefinition
{
    public required LandUse Use { get; init; }

    /// <summary>The heading of its blocks' long sides. Without one it keeps the streets that lie under it.</summary>
    [Range(0, 359)] public int? Grid { get; init; }

    public override IEnumerable<(string Key, string Reason)> Problems() =>
        Use < LandUse.Beach ? [("use", "follows from the waters, airports, highways and hills, and is no district's")] : base.Problems();
}

/// <summary>A ridge is worn and wooded, and gives way to air routes. Domes and peaks are bare rock and keep their height.</summary>
public enum HillShape { Ridge, Dome, Peak }

/// <summary>High ground along a spine, or around a single summit.</summary>
public sealed class HillDefinition
{
    public required string Name { get; init; }
    public HillShape Shape { get; init; }
    [Range(1, 2500)] public required float HeightM { get; init; }
    [Range(200, 40_000)] public required float WidthM { get; init; }
    [MinLength(1)] public required Vector2[] Along { get; init; }
}

/// <summary>A main road through the built-up land.</summary>
public sealed class HighwayDefinition
{
    public required string Name { get; init; }
    [MinLength(2)] public required Vector2[] Along { get; init; }

    public Shape ToShape(CityDefinition city) => Shape.Stroke(Plan.Rounded(Plan.Rounded([.. Along.Select(city.ToLocal)], false), false), 0);
}
