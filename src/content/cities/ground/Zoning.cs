namespace Ringway.Content.Cities;

/// <summary>
/// What stands and grows at each node. A road runs along the whole edge of the built-up land, so a narrow gap in it is a
/// dual carriageway; such gaps also hide the seams between street grids.
/// </summary>
sealed class Zoning
{
    public const float RoadWidthMetres = 15;

    /// <summary>The edge of the built-up land is measured this far to either side.</summary>
    public const float ReachMetres = 100;

    const float HighwayHalfWidthMetres = 30;
    const float SeamReachMetres = ReachMetres + HighwayHalfWidthMetres;
    const float QuayMetres = 30;
    const float BeachMetres = 105;
    const float SteepestStreet = 0.36f;
    const float HighestStreetMetres = 260;

    static readonly NoiseTile Patches = new(seed: 21, waves: 10, octaves: 4, falloff: 0.55f);
    static readonly NoiseTile Greens = new(seed: 22, waves: 14, octaves: 2, falloff: 0.4f);

    readonly CityGround ground;
    readonly Field toSeam = new(SeamReachMetres);
    readonly Field sketch = new(-ReachMetres);

    Zoning(CityGround ground) => this.ground = ground;

    public static ZoningMap Build(CityGround ground) => new Zoning(ground).Build();

    ZoningMap Build()
    {
        var map = new ZoningMap();
        var neighbourhoods = new Neighbourhoods(ground.City.MenuOrder);
        MapGrid.ForEachNode((x, y) =>
        {
            if (ground.Inland[x, y] < -ReachMetres)
                return;
            (map.Headings[x, y], toSeam[x, y]) = neighbourhoods.At(x, y);
            map.Cover[x, y] = WildCover(x, y);
        });

        foreach (var district in ground.City.Districts)
            Lay(district, map);
        foreach (var airport in ground.Airports)
            Shape.Inside(airport.Fence)
                .Trace(SeamReachMetres, (x, y, depth) => BuildOn(map, x, y, depth, LandUse.Industrial, (int)airport.Runways[0].First.Heading));
        foreach (var highway in ground.City.Highways)
            highway.ToShape(ground.City).Trace(SeamReachMetres, (x, y, depth) => toSeam.Lower(x, y, -depth));
        MapGrid.ForEachNode((x, y) => SpareHillsAndGreens(x, y, map));
        MapGrid.ForEachNode((x, y) => map.BuiltUp[x, y] = FinalEdge(x, y));
        foreach (var airport in ground.Airports)
            foreach (var field in airport.Airfield)
                Shape.Inside(field).Trace(ReachMetres, (x, y, depth) => Mow(map, x, y, depth, (int)airport.Runways[0].First.Heading));
        return map;
    }

    /// <summary>Open land that is zoned for industry is an airfield, and is mown along its street grid.</summary>
    static void Mow(ZoningMap map, int x, int y, float depth, int heading)
    {
        Clear(map, map.BuiltUp, x, y, depth + RoadWidthMetres, Cover.Mown);
        if (depth > MapGrid.CellMetres)
            (map.Uses[x, y], map.Headings[x, y]) = (LandUse.Industrial, (byte)(heading % 180));
    }

    byte WildCover(int x, int y)
    {
        var dampness = ground.City.Landscape.Wooded * 2 - 1 + Patches[x + 200, y] + 0.5f * Patches.At(x / 5f, y / 5f);

        // Gullies hold water, and mountains catch rain.
        dampness += Math.Clamp(ground.Heights.Hollowness(x, y) / 18, -0.2f, 1) + ground.Heights[x, y] / 1100;
        return (byte)float.Lerp(Cover.Dry, Cover.Forest, Maths.SmoothStep(-0.7f, 0.6f, dampness));
    }

    void Lay(DistrictDefinition district, ZoningMap map)
    {
        // Towns fray and woods straggle, but a park or a planned district keeps the outline that it was given.
        var fraying = district.Grid is not null ? 0 : district.Use switch
        {
            LandUse.Suburb or LandUse.Urban or LandUse.Industrial => Math.Min(district.WidthM / 4 ?? 900, 900),
            LandUse.Forest or LandUse.Grass => Math.Min(district.WidthM / 5 ?? 60, 600),
            _ => 0,
        };
        district.ToShape(ground.City).Trace(SeamReachMetres + 1.5f * fraying, (x, y, exact) =>
        {
            var depth = exact + fraying * Math.Clamp(Patches[x, y], -1.5f, 1.5f);
            if (district.Use == LandUse.Beach)
                Clear(map, sketch, x, y, Math.Min(depth, BeachMetres - ground.Inland[x, y]), Cover.Sand);
            else if (district.Use < LandUse.Suburb)
                Clear(map, sketch, x, y, depth, CoverOf(district.Use, x, y));
            else
                BuildOn(map, x, y, depth, district.Grid is null ? Mixed(district.Use, Greens[y + 150, x]) : district.Use, district.Grid);
        });
    }

    /// <summary>Suburbs have their high streets and warehouses, and the city its garden quarters.</summary>
    static LandUse Mixed(LandUse use, float luck) => (use, luck) switch
    {
        (LandUse.Suburb, > 0.68f) or (LandUse.Urban, > 0.7f) => LandUse.Industrial,
        (LandUse.Suburb, < -0.6f) => LandUse.Urban,
        (LandUse.Urban, < -0.25f) => LandUse.Suburb,
        _ => use,
    };

    byte CoverOf(LandUse use, int x, int y) => use switch
    {
        LandUse.Forest => (byte)float.Lerp(Cover.Forest, Cover.Park, Maths.SmoothStep(0, 0.9f, Patches[x * 3, y * 3])),
        LandUse.Park => (byte)float.Lerp(Cover.Forest, Cover.Lawn, Maths.SmoothStep(-0.6f, 0.7f, Greens[x * 4, y * 4])),
        _ => (byte)float.Lerp(Cover.Park, Cover.Dry, Maths.SmoothStep(-0.9f, 0.6f, Patches[x * 2, y * 2] - ground.Heights.Hollowness(x, y) / 20)),
    };

    static void Clear(ZoningMap map, Field builtUp, int x, int y, float depth, byte cover)
    {
        builtUp.Lower(x, y, -depth);
        map.Cover[x, y] = (byte)float.Lerp(map.Cover[x, y], cover, Maths.SmoothStep(-MapGrid.CellMetres, MapGrid.CellMetres / 2, depth));
    }

    void BuildOn(ZoningMap map, int x, int y, float depth, LandUse use, int? grid)
    {
        if (depth > 0 || depth > sketch[x, y])
            map.Uses[x, y] = use;
        if (depth > 0)
            map.Cover[x, y] = Cover.Park;
        sketch.Raise(x, y, Math.Min(depth, ReachMetres));
        if (grid is not { } heading)
            return;
        toSeam[x, y] = depth > 0 ? depth : Math.Min(toSeam[x, y], -depth);
        if (depth > 0)
            map.Headings[x, y] = (byte)(heading % 180);
    }

    /// <summary>Streets stop at steep and high ground, and leave small parks between the houses.</summary>
    void SpareHillsAndGreens(int x, int y, ZoningMap map)
    {
        if (sketch[x, y] <= -ReachMetres)
            return;
        var height = ground.Heights[x, y];
        var hardship = height / HighestStreetMetres
            + ground.Heights.Slope(x, y).Length() / SteepestStreet * Maths.SmoothStep(-40, 110, height) + 0.15f * Patches[y, x];
        var green = map.Uses[x, y] switch { LandUse.Suburb => 0.48f, LandUse.Urban => 0.78f, _ => 2 };
        if (hardship > 0.5f)
            Clear(map, sketch, x, y, (hardship - 1) * 200, WildCover(x, y));
        Clear(map, sketch, x, y, (Greens[x, y] + 0.2f * Patches[2 * x, 2 * y] - green) * 450, CoverOf(LandUse.Park, x, y));
    }

    float FinalEdge(int x, int y)
    {
        // The sketch rises unevenly; dividing by its slope makes it a true distance, and so the edge road of even width.
        var edge = Math.Abs(sketch[x, y]) < ReachMetres ? sketch[x, y] / Math.Max(sketch.Slope(x, y).Length(), 0.03f) : sketch[x, y];
        return float.MinNative(edge, float.MinNative(toSeam[x, y] - HighwayHalfWidthMetres, ground.Inland[x, y] - QuayMetres));
    }
}
