namespace Ringway.Content.Cities;

/// <summary>Raises a city's hills, brings them down to its shores, and shaves them where aircraft fly.</summary>
static class Relief
{
    /// <summary>The airspace changes slowly, so it is asked only at every so many nodes.</summary>
    const int CeilingStep = 5;
    const float AirportMarginMetres = 220;
    const float AirportBankGradient = 0.25f;
    const float CliffMetres = 70;
    const float BayDepth = 0.5f;

    static readonly NoiseTile Crests = new(seed: 11, waves: 8, octaves: 4, falloff: 0.42f, creased: true);
    static readonly NoiseTile Swells = new(seed: 12, waves: 4, octaves: 3);

    public static Field Build(CityDefinition city, Field inland, Airspace airspace, IReadOnlyList<AirportPlan> airports)
    {
        var heights = new Field();
        MapGrid.ForEachNode((x, y) => heights[x, y] = Hinterland(x, y) * city.Landscape.HinterlandM + Rolling(x, y) * city.Landscape.RollingM);
        foreach (var hill in city.Hills.Where(hill => hill.Shape == HillShape.Ridge))
            Raise(heights, city, hill, (_, _) => 1);

        var ceiling = new CoarseField(CeilingStep, (x, y) => Ceiling(MapGrid.ToPoint(x, y), airspace, airports));
        MapGrid.ForEachNode((x, y) =>
        {
            if (heights[x, y] is > 0 and var height)
                heights[x, y] = KeepUnder(height, ceiling[x, y], Crests[2 * x + 77, 2 * y])
                    * Beach(inland[x, y], Math.Min(CliffMetres + 1.5f * height, Shores.ReachMetres));
        });

        // A city is known by its rocks, so they keep their height, and the runway ends that they block go unlisted.
        foreach (var hill in city.Hills.Where(hill => hill.Shape != HillShape.Ridge))
            Raise(heights, city, hill, (x, y) => Beach(inland[x, y], CliffMetres));
        return heights;
    }

    /// <summary>Nameless hills that begin at the edge of the square and fill the horizon, from 0 to about 1.</summary>
    static float Hinterland(int x, int y)
    {
        var fromCentre = Vector2.Distance(new(x, y), new(MapGrid.Cells / 2)) / (MapGrid.SquareCells / 2);
        return fromCentre < 0.95f
            ? 0
            : Maths.SmoothStep(0.95f, 1.3f, fromCentre) * Maths.SmoothStep(-0.4f, 0.8f, Swells[x, y]) * (0.75f + 0.3f * Crests[x, y]);
    }

    static float Rolling(int x, int y) => Maths.SmoothStep(-0.1f, 1.1f, Swells.At(x * 1.5f + 100, y * 1.5f));

    static void Raise(Field heights, CityDefinition city, HillDefinition hill, Func<int, int, float> share)
    {
        var spine = hill.Along.Select(city.ToLocal).ToArray();
        var radius = hill.WidthM / 2 * (1 + BayDepth / 2);
        var grain = Math.Clamp(3600 / hill.WidthM, 0.55f, 3.5f);
        var low = Vector2.Max(MapGrid.ToNode(spine.Aggregate(Vector2.Min) - new Vector2(radius)), Vector2.Zero);
        var high = Vector2.Min(MapGrid.ToNode(spine.Aggregate(Vector2.Max) + new Vector2(radius)), new(MapGrid.Cells));
        Parallel.For((int)low.Y, (int)high.Y + 1, y =>
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                // Bays cut into the foot, so that no hill has the plan of a sausage.
                var outwards = Plan.DistanceToPath(MapGrid.ToPoint(x, y), spine) / radius;
                outwards *= 1 + BayDepth * Math.Max(Swells.At(x * grain * 2.5f, y * grain * 2.5f) + 0.45f, 0);
                if (outwards < 1)
                    heights[x, y] = Merge(
                        heights[x, y], hill.HeightM * Profile(hill, outwards, Crests.At(x * grain, y * grain)) * share(x, y), hill.Shape);
            }
        });
    }

    /// <summary>The share of a hill's height that is left so far from its spine (0) towards its foot (1).</summary>
    static float Profile(HillDefinition hill, float outwards, float crest)
    {
        var flank = Maths.SmoothStep(1, 0, outwards);
        var worn = outwards * (1 + 0.25f * (0.3f - crest));
        var rugged = Maths.SmoothStep(30, 300, hill.HeightM);
        return hill.Shape switch
        {
            HillShape.Dome => 0.8f * MathF.Pow(Math.Max(1 - worn * worn * 1.7f, 0), 0.85f) + 0.2f * flank,
            HillShape.Peak => 0.4f * Maths.SmoothStep(0.3f, 0.02f, worn) + 0.6f * Maths.SmoothStep(1, 0, Math.Max(worn, outwards)),
            _ => float.Lerp(flank, (1 - outwards) * (1 - 0.3f * outwards), 0.5f * rugged)
                * (1 - rugged * (0.62f - 0.34f * flank) * Math.Clamp(0.55f - crest, -0.1f, 1.5f)),
        };
    }

    /// <summary>Ridges run together in a saddle; a rock stands out of them at exactly its own height.</summary>
    static float Merge(float ground, float hill, HillShape shape) => shape == HillShape.Ridge
        ? MathF.Sqrt(MathF.Sqrt(ground * ground * ground * ground + hill * hill * hill * hill))
        : Math.Max(ground, hill);

    /// <summary>
    /// Leaves low ground as it is and presses high ground ever closer to the ceiling, then cuts valleys into it so that no flat top shows.
    /// </summary>
    static float KeepUnder(float height, float ceiling, float crest)
    {
        var knee = 0.6f * ceiling;
        var pressed = height <= knee ? height : knee + (height - knee) / (1 + (height - knee) / Math.Max(ceiling - knee, 0.01f));
        return pressed * (1 - 0.3f * Maths.SmoothStep(0.2f * ceiling, ceiling, height) * Math.Clamp(0.6f - crest, 0, 1.5f));
    }

    static float Beach(float inland, float width) => Maths.SmoothStep(MapGrid.CellMetres / 2, width, inland);

    static float Ceiling(Vector2 point, Airspace airspace, IReadOnlyList<AirportPlan> airports)
    {
        var ceiling = Math.Min(airspace.ObstacleLimit(point), airspace.CruiseCeiling(point));
        for (var i = 0; i < airports.Count; i++)
            ceiling = Math.Min(ceiling, Math.Max(Plan.DistanceToHull(point, airports[i].Fence) - AirportMarginMetres, 0) * AirportBankGradient);
        return ceiling;
    }
}
