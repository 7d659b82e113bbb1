namespace Ringway.Content.Cities;

/// <summary>A square of ground, 4 km across within the city: its deferred meshes, one for each level of detail, and its collider.</summary>
sealed class GroundTile
{
    public const int Across = MapGrid.Cells / TileMesher.Cells;

    const float ColliderToleranceMetres = 4;

    /// <summary>Offshore the collider dips under the water's own, so that wheels find nothing to roll on.</summary>
    const float SeabedMetres = -8;

    /// <summary>Farther off, a tile's water is too few pixels to be worth a draw of its own.</summary>
    const float OpenWaterMetres = 5500;

    static readonly (float Tolerance, float From, float To)[] Details =
        [(4, 0, 1800), (10, 1800, 5500), (28, 5500, 13_000), (70, 13_000, float.PositiveInfinity)];

    readonly (Mesh Mesh, float From, float To)[] levels;
    readonly Mesh? collider;
    readonly Mesh openWater;
    readonly string name;
    readonly bool hasLand;

    public GroundTile(CityGround ground, int column, int row)
    {
        name = $"tile_{column}_{row}";
        var origin = (X: column * TileMesher.Cells, Y: row * TileMesher.Cells);
        (hasLand, var top) = Survey(ground, origin);
        var min = MapGrid.ToPoint(origin.X, origin.Y);
        var max = MapGrid.ToPoint(origin.X + TileMesher.Cells, origin.Y + TileMesher.Cells);
        var bounds = new Bounds(min.AtHeight(SeabedMetres), max.AtHeight(top));
        AirportPlan[] airports =
        [
            .. ground.Airports.Where(airport => Plan.DistanceToHull((min + max) / 2, airport.Fence) < Vector2.Distance(min, max)),
        ];

        var details = top > 0 ? Details : [(0, 0, float.PositiveInfinity)];
        var built = new Levels(() => new(origin, (x, y) => ground.Heights[x, y], airports), [.. details.Select(detail => detail.Tolerance)]);
        levels = [.. details.Select((detail, level) => (new Mesh(name, () => built.Take(level), bounds) { DrawnOnly = true }, detail.From, detail.To))];
        openWater = new(name, () => OpenWater.Build(ground.Inland, origin), bounds) { DrawnOnly = true };

        if (hasLand && Vector2.LessThanAll(Vector2.Abs((min + max) / 2), new(CityDefinition.HalfSize)))
            collider = new(name, () => new TileMesher(origin, SolidHeight, airports).Build(ColliderToleranceMetres, skirt: 0), bounds);

        float SolidHeight(int x, int y) => ground.Inland[x, y] < -MapGrid.CellMetres ? SeabedMetres : ground.Heights[x, y];
    }

    public void Prepare() => levels[0].Mesh.Prepare();

    public void AddTo(SceneObject parent, Material land, Material water)
    {
        var tile = new SceneObject(name, parent) { Layer = GameLayers.Runway };
        foreach (var (mesh, from, to) in levels)
            tile.Add(new MeshRenderer { Mesh = mesh, Material = hasLand ? land : water, MinDistance = from, MaxDistance = to });
        if (hasLand)
            tile.Add(new MeshRenderer { Mesh = openWater, Material = water, MaxDistance = OpenWaterMetres });
        if (collider is not null)
            tile.Add(new MeshCollider { Mesh = collider });
    }

    static (bool HasLand, float Top) Survey(CityGround ground, (int X, int Y) origin)
    {
        var (inland, heights) = (ground.Inland, ground.Heights);
        var (hasLand, top) = (false, 0f);
        for (var y = origin.Y; y <= origin.Y + TileMesher.Cells; y++)
            for (var x = origin.X; x <= origin.X + TileMesher.Cells; x++)
                (hasLand, top) = (hasLand || inland[x, y] > 0, float.MaxNative(top, heights[x, y]));
        return (hasLand, top);
    }

    /// <summary>
    /// A tile's levels of detail, built together when the first is needed, as they share the mesher's work. Each mesh takes
    /// its own level; one that asks again, having let its data go to the renderer, has its level built alone.
    /// </summary>
    sealed class Levels(Func<TileMesher> mesher, float[] tolerances)
    {
        MeshData?[]? unclaimed;

        public MeshData Take(int level)
        {
            lock (tolerances)
            {
                if (unclaimed is null)
                {
                    var all = mesher();
                    unclaimed = [.. tolerances.Select(tolerance => Build(all, tolerance))];
                }
                if (unclaimed[level] is { } data)
                {
                    unclaimed[level] = null;
                    return data;
                }
            }
            return Build(mesher(), tolerances[level]);
        }

        static MeshData Build(TileMesher mesher, float tolerance) => mesher.Build(tolerance, skirt: 15 + 1.5f * tolerance);
    }
}
