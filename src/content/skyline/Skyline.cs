using Ringway.Content.Cities;

namespace Ringway.Content.Skylines;

/// <summary>Everything tall in one city, as plain data that any thread may ask. Points are metres east and north of its centre.</summary>
public sealed class Skyline
{
    readonly Obstacle[] tallestFirst;

    Skyline(CityGround ground, SkylineDefinition definition)
    {
        Ground = ground;
        Models = new(definition.Style, ground.City.Landscape.Roofs);
        Landmarks = [.. definition.Landmarks.Select(landmark => new Landmark(landmark, ground))];
        Bridges = [.. definition.Bridges.Select(bridge => new Bridge(bridge, ground))];
        Obstacle[] named = [.. Landmarks.SelectMany(landmark => landmark.Obstacles()), .. Bridges.SelectMany(bridge => bridge.Obstacles())];
        Lots = new(
            ground,
            definition.Clusters,
            [.. named, .. Landmarks.Select(landmark => landmark.Clearing).Where(clearing => clearing.Radius > 0)]);
        HighRises = Lots.HighRises();
        tallestFirst = [.. HighRises.Select(ObstacleOf).Concat(named).OrderByDescending(obstacle => obstacle.Top)];
    }

    public CityGround Ground { get; }

    /// <summary>The high-rises, landmarks and bridges, tallest first.</summary>
    public IReadOnlyList<Obstacle> Obstacles => tallestFirst;

    internal BuildingModels Models { get; }
    internal Lots Lots { get; }
    internal Landmark[] Landmarks { get; }
    internal Bridge[] Bridges { get; }
    internal Building[] HighRises { get; }

    public static Skyline Of(Resources resources, string city) =>
        resources.Shared(
            city,
            () => new Skyline(CityGround.Of(resources, city), SkylineDefinition.Read(resources.Files, CityCatalog.Get(resources, city))));

    /// <summary>
    /// The top of the highest obstacle within reach of a point, above the sea; <paramref name="floor"/> if none is
    /// higher. A high floor makes it quick.
    /// </summary>
    public float HighestNear(Vector2 point, float reach, float floor = 0)
    {
        foreach (var obstacle in tallestFirst)
            if (obstacle.Top <= floor || obstacle.IsWithin(reach, point))
                return Math.Max(obstacle.Top, floor);
        return floor;
    }

    static Obstacle ObstacleOf(Building building) =>
        new("A high-rise", building.Centre, building.Centre, building.Size.Length() / 2, building.Foot.Y + building.Height);
}
