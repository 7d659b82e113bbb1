namespace Ringway.Content.Cities;

/// <summary>A runway with the taxiway beside it and, beyond that, perhaps an apron.</summary>
public sealed record RunwayPlan(RunwayEnd First, RunwayEnd Second, RunwayDefinition Definition)
{
    /// <summary>The pavement before each threshold, which also carries the tail of an aircraft waiting there.</summary>
    public const float OverrunMetres = 70;

    /// <summary>The paving from the buildings' front to behind them.</summary>
    public const float ForecourtMetres = 70;

    public const float CarParkMetres = 85;

    const float VergeMetres = 75;
    const float ExitSpacingMetres = 800;

    public float TaxiwayOffset => First.IsLong ? 160 : 105;

    public float TaxiwayWidth => First.IsLong ? 28 : 20;

    /// <summary>From the runway's centre line to the far side of the apron, where the buildings stand.</summary>
    public float ApronEdge => TaxiwayOffset + (First.IsLong ? 210 : 110);

    /// <summary>The point so far down the runway and so far out on its taxiway's side.</summary>
    public Vector2 At(float along, float outwards) => First.At(along, outwards * (int)Definition.Taxiway);

    /// <summary>The centre lines of the taxiway, which bends onto the runway at both ends, and of the exits that slant across to it.</summary>
    public IEnumerable<Vector2[]> Taxiways()
    {
        const float EntryMetres = 20, BendMetres = 70;
        var (start, end, offset) = (EntryMetres, First.Length - EntryMetres, TaxiwayOffset);
        yield return Bent((start, 0), (start, offset - BendMetres), (start, offset), (start + BendMetres, offset), (start + 2 * BendMetres, offset),
            (end - 2 * BendMetres, offset), (end - BendMetres, offset), (end, offset), (end, offset - BendMetres), (end, 0));

        var gaps = (int)(First.Length / ExitSpacingMetres) + 2;
        for (var exit = 1; exit < gaps; exit++)
        {
            var (along, slant) = (First.Length * exit / gaps, offset * Math.Sign(2 * exit - gaps + 0.5f));
            yield return Bent((along - slant, 0), (along - slant / 2, 0), (along + slant, offset), (along + 1.5f * slant, offset));
        }
    }

    /// <summary>The rectangles of level land that all this needs.</summary>
    public IEnumerable<Vector2[]> Plots()
    {
        yield return Rectangle(
            -OverrunMetres - VergeMetres,
            First.Length + OverrunMetres + VergeMetres,
            -First.Width / 2 - VergeMetres,
            TaxiwayOffset + VergeMetres);
        if (Definition.ApronM is [var from, var to])
            yield return Rectangle(from - VergeMetres, to + VergeMetres, 0, ApronEdge + ForecourtMetres + CarParkMetres + VergeMetres / 3);
    }

    /// <summary>
    /// The rectangles that are kept as open grass: the plots with room to spare, and the stretch under each approach that is too low for buildings.
    /// </summary>
    public IEnumerable<Vector2[]> Airfield() =>
        [.. Plots(), Rectangle(-380, First.Length + 380, -280, TaxiwayOffset + 170), Rectangle(-720, First.Length + 720, -215, 215)];

    /// <summary>A path that rounds the given corners.</summary>
    public Vector2[] Bent(params (float Along, float Outwards)[] corners) =>
        Plan.Rounded(Plan.Rounded([.. corners.Select(corner => At(corner.Along, corner.Outwards))], closed: false), closed: false);

    Vector2[] Rectangle(float from, float to, float near, float far) => [At(from, near), At(to, near), At(to, far), At(from, far)];
}

/// <summary>Where everything of one airport lies.</summary>
public sealed class AirportPlan
{
    public AirportPlan(CityDefinition city, AirportDefinition airport)
    {
        Definition = airport;
        Runways =
        [
            .. city.RunwayEnds.Where(end => end.Airport == airport)
                .Chunk(2)
                .Zip(airport.Runways, (ends, runway) => new RunwayPlan(ends[0], ends[1], runway)),
        ];
        Airfield = [.. Runways.SelectMany(runway => runway.Airfield()).Select(Plan.ConvexHull)];
        Fence = Plan.ConvexHull(Runways.SelectMany(runway => runway.Plots()).SelectMany(plot => plot));
    }

    public AirportDefinition Definition { get; }

    public IReadOnlyList<RunwayPlan> Runways { get; }

    /// <summary>The middle of its runways.</summary>
    public Vector2 Centre =>
        Runways.Aggregate(Vector2.Zero, (sum, runway) => sum + runway.First.Threshold + runway.Second.Threshold) / (2 * Runways.Count);

    /// <summary>The convex outline of its plots. All within it is level, and what the airfield leaves free is warehouses.</summary>
    public Vector2[] Fence { get; }

    /// <summary>Convex outlines, counter-clockwise, within which nothing but the airport stands.</summary>
    public Vector2[][] Airfield { get; }

    /// <summary>What is made land, wherever the coast runs.</summary>
    public IEnumerable<Shape> Foundations => Runways.SelectMany(runway => runway.Plots()).Select(plot => Shape.Inside(plot));
}
