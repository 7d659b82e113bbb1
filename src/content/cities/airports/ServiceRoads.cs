namespace Ringway.Content.Cities;

/// <summary>The narrow roads on an airfield's grass, by which a pilot on short final judges height and speed.</summary>
static class ServiceRoads
{
    public const float WidthMetres = 6;

    const float StepMetres = 40;
    const float ShoreClearanceMetres = 14;

    /// <summary>A ring road round each runway, and a track under each approach that two lanes cross.</summary>
    public static Vector2[][] Of(AirportPlan airport, CityGround ground) =>
        [.. airport.Runways.SelectMany(Planned).SelectMany(road => DryStretches(road, ground))];

    static IEnumerable<Vector2[]> Planned(RunwayPlan runway)
    {
        const float RingRoadMetres = 330, OuterLaneMetres = 590, AirfieldEndMetres = 730, TrackAsideMetres = 24;
        var (length, near, far) = (runway.First.Length, -190f, runway.TaxiwayOffset + 65);
        foreach (var (end, outwards) in ((float, int)[])[(0, -1), (length, 1)])
        {
            yield return Road(
                (-length / 2, near), (60, near), (RingRoadMetres, near), (RingRoadMetres, 0),
                (RingRoadMetres, far), (60, far), (-length / 2, far));
            yield return Road((RingRoadMetres, TrackAsideMetres), (AirfieldEndMetres, TrackAsideMetres));
            yield return Road((OuterLaneMetres + 70, -225), (OuterLaneMetres + 50, -90), (OuterLaneMetres - 40, 70), (OuterLaneMetres - 40, 225));

            Vector2[] Road(params (float Beyond, float Aside)[] corners) =>
                runway.Bent([.. corners.Select(corner => (end + outwards * corner.Beyond, corner.Aside))]);
        }
    }

    /// <summary>A road breaks off where the ground is not level, dry land.</summary>
    static IEnumerable<Vector2[]> DryStretches(Vector2[] road, CityGround ground)
    {
        var stretch = new List<Vector2>();
        foreach (var (index, corner) in road.Index())
        {
            if (IsFirm(road[Math.Max(index - 1, 0)], corner))
            {
                stretch.Add(corner);
                continue;
            }
            if (stretch.Count > 1)
                yield return [.. stretch];
            stretch = IsFirm(corner, corner) ? [corner] : [];
        }
        if (stretch.Count > 1)
            yield return [.. stretch];

        bool IsFirm(Vector2 from, Vector2 to) =>
            Plan.Along([from, to], StepMetres)
                .Append(to)
                .All(point => ground.ShoreDistance(point) > ShoreClearanceMetres && ground.HeightAt(point) == 0);
    }
}
