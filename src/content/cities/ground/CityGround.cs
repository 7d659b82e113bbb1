namespace Ringway.Content.Cities;

/// <summary>
/// The ground of one city as plain data that any thread may ask. Points are metres east and north of the city's centre.
/// The sea, the lowland and every runway are at height 0. Each map is worked out when it is first needed.
/// </summary>
public sealed class CityGround
{
    /// <summary>About where the ground's shader bares the rock.</summary>
    const float CliffGradient = 1;

    readonly Lazy<Field> inland;
    readonly Lazy<Field> heights;
    readonly Lazy<ZoningMap> zones;

    CityGround(Resources resources, CityDefinition city)
    {
        City = city;
        Airspace = new(city, CityCatalog.All(resources));
        Airports = [.. city.Airports.Select(airport => new AirportPlan(city, airport))];
        inland = new(() => Shores.Build(resources.Files, city, Airports));
        heights = new(() => Relief.Build(city, Inland, Airspace, Airports));

        // The zoning is the last map to be made, and the one that reads the others most.
        zones = new(() =>
        {
            var map = Zoning.Build(this).Settled();
            Inland.Settled();
            Heights.Settled();
            return map;
        });
    }

    public CityDefinition City { get; }

    public Airspace Airspace { get; }

    public IReadOnlyList<AirportPlan> Airports { get; }

    internal Field Inland => inland.Value;

    internal Field Heights => heights.Value;

    internal ZoningMap Zones => zones.Value;

    public static CityGround Of(Resources resources, string key) =>
        resources.Shared(key, () => new CityGround(resources, CityCatalog.Get(resources, key)));

    public float HeightAt(Vector2 point) => Heights.At(point);

    /// <summary>Metres inland, or negative metres offshore; it stops growing a few hundred metres from the shore.</summary>
    public float ShoreDistance(Vector2 point) => Inland.At(point);

    public bool IsWater(Vector2 point) => ShoreDistance(point) < 0;

    /// <summary>Metres inside the built-up land, up to about 100; negative on roads between districts and on open land.</summary>
    public float BuiltUpDistance(Vector2 point) => Zones.BuiltUp.At(point);

    public float GridHeadingAt(Vector2 point)
    {
        var (x, y) = MapGrid.NodeNear(point);
        return Zones.Headings[x, y];
    }

    public LandUse LandUseAt(Vector2 point)
    {
        if (IsWater(point))
            return LandUse.Water;
        var builtUp = BuiltUpDistance(point);
        var (x, y) = MapGrid.NodeNear(point);
        if (builtUp > 0)
            return (LandUse)Math.Max((byte)Zones.Uses[x, y], (byte)LandUse.Suburb);
        if (builtUp > -Zoning.RoadWidthMetres)
            return LandUse.Road;
        var node = Vector2.Clamp(MapGrid.ToNode(point), Vector2.Zero, new(MapGrid.Cells));
        if (Heights.Slope((int)node.X, (int)node.Y).Length() > CliffGradient)
            return LandUse.Cliff;
        return Zones.Cover[x, y] switch
        {
            < Cover.Park / 2 => LandUse.Forest,
            < Cover.Lawn - 15 => LandUse.Park,
            > Cover.Dry => LandUse.Beach,
            _ => IsAirport(point) ? LandUse.Airport : LandUse.Grass,
        };
    }

    /// <summary>The blocks whose centres lie on built-up land in a rectangle. A block at a district's edge may reach beyond it.</summary>
    public IEnumerable<CityBlock> BlocksIn(Vector2 min, Vector2 max)
    {
        // Probes this close together cannot step over a block, whatever its heading.
        const float ProbeMetres = 50;
        var seen = new HashSet<Vector2>();
        for (var north = min.Y; north < max.Y + ProbeMetres; north += ProbeMetres)
        {
            for (var east = min.X; east < max.X + ProbeMetres; east += ProbeMetres)
            {
                var grid = new StreetGrid(GridHeadingAt(new(east, north)));
                var centre = grid.BlockCentreNear(new(east, north));
                var inside = Vector2.GreaterThanOrEqualAll(centre, min) && Vector2.LessThanAll(centre, max);
                if (inside && seen.Add(centre) && GridHeadingAt(centre) == grid.Heading && LandUseAt(centre) is >= LandUse.Suburb and var use)
                    yield return new(centre, StreetGrid.LotSize, grid.Heading, use);
            }
        }
    }

    bool IsAirport(Vector2 point) => Airports.Any(airport => airport.Airfield.Any(field => Plan.DistanceToHull(point, field) == 0));
}
