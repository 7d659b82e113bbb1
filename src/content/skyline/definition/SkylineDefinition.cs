using System.ComponentModel.DataAnnotations;
using Ringway.Content.Cities;

namespace Ringway.Content.Skylines;

/// <summary>One file of resources/Cities/Skylines: what stands on a city's ground. Places are (latitude, longitude), lengths metres.</summary>
public sealed class SkylineDefinition
{
    public StyleDefinition Style { get; init; } = new();
    public ClusterDefinition[] Clusters { get; init; } = [];
    public LandmarkDefinition[] Landmarks { get; init; } = [];
    public BridgeDefinition[] Bridges { get; init; } = [];

    public static string PathOf(string city) => $"Cities/Skylines/{city}.toml";

    /// <summary>A city without a file still gets its houses and trees.</summary>
    public static SkylineDefinition Read(ResourceFiles files, CityDefinition city)
    {
        var path = PathOf(city.Key);
        var skyline = files.Exists(path) ? DefinitionFile.Read<SkylineDefinition>(files, path) : new();
        (string Key, string Name, IEnumerable<Vector2> Places)[] features =
        [
            .. skyline.Clusters.Select(cluster => ("clusters", cluster.Name, cluster.Along.AsEnumerable())),
            .. skyline.Landmarks.Select(landmark => ("landmarks", landmark.Name, Enumerable.Repeat(landmark.At, 1))),
            .. skyline.Bridges.Select(bridge => ("bridges", bridge.Name, bridge.Points.Select(point => point.At))),
        ];
        string[] problems =
        [
            .. features.Where(feature => !feature.Places.All(city.Holds))
                .Select(feature => $"{path}: {feature.Key}: {feature.Name} lies outside the city's square"),
        ];
        return problems.Length == 0 ? skyline : throw new DefinitionException(problems);
    }
}

/// <summary>The colours from which a city's nameless buildings and its trees are picked.</summary>
public sealed class StyleDefinition
{
    /// <summary>The share of towers that are all glass.</summary>
    [Range(0, 1)] public float GlassShare { get; init; } = 0.4f;

    /// <summary>The share of lower blocks that have the colours of the street rather than of stone.</summary>
    [Range(0, 1)] public float BrickShare { get; init; } = 0.4f;

    [MinLength(1)] public Color[] Stone { get; init; } = [Color.Hex("#c9bda6")];
    [MinLength(1)] public Color[] Glass { get; init; } = [Color.Hex("#6f93ad")];
    [MinLength(1)] public Color[] Street { get; init; } = [Color.Hex("#b9a58a")];
    [MinLength(1)] public Color[] Houses { get; init; } = [Color.Hex("#e4dfd3")];
}

/// <summary>A district of tall buildings around a point or along a line.</summary>
public sealed class ClusterDefinition
{
    public required string Name { get; init; }
    [MinLength(1)] public required Vector2[] Along { get; init; }
    [Range(50, 3000)] public required float Radius { get; init; }

    /// <summary>Of the tallest buildings, at its heart.</summary>
    [Range(20, 400)] public required float Height { get; init; }

    /// <summary>All of about one height out to the edge, like the flats along a beach.</summary>
    public bool Even { get; init; }
}
