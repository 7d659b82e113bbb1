namespace Ringway.Content.Cities;

/// <summary>Works out how far inland each node lies: the surveyed coast, less the waters drawn by hand, plus landfill and airports.</summary>
static class Shores
{
    /// <summary>Distances are measured this far to either side of the shore.</summary>
    public const float ReachMetres = 320;

    /// <summary>A bank drawn by hand would look like a canal's, so it wanders a little.</summary>
    const float MostWanderMetres = 60;

    static readonly NoiseTile Banks = new(seed: 5, waves: 20, octaves: 3);

    public static Field Build(ResourceFiles files, CityDefinition city, IEnumerable<AirportPlan> airports)
    {
        var inland = new Field(-ReachMetres);
        Shape.Inside(Coastline.Load(files, city)).Trace(ReachMetres, inland.Raise);
        foreach (var water in city.Waters)
        {
            var wander = Math.Min(water.WidthM / 7 ?? 20, MostWanderMetres);
            water.ToShape(city, rounded: true).Trace(ReachMetres + 2 * wander, (x, y, depth) => inland.Lower(x, y, wander * Banks[x, y] - depth));
        }
        foreach (var fill in city.Landfill.Select(area => area.ToShape(city)).Concat(airports.SelectMany(airport => airport.Foundations)))
            fill.Trace(ReachMetres, inland.Raise);
        return inland;
    }
}
