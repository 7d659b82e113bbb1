/*
 * Measures the route between two runways, or the half of it that lies in one city, and finds where
 * it comes too low. Between, Out and In each build a RoutePlan from take-off, cruise, arrival and
 * landing pieces, and Survey then reduces its points to a SurveyedRoute. MissionPlanner discards
 * routes that are not clear and ranks the others by length and turning. One instance serves one
 * city and one airplane's route values.
 */
using Ringway.Content.Cities;
using Ringway.Content.Skylines;

namespace Ringway.Lab;

/// <summary>How long and how winding a route is, and what stands in its way.</summary>
/// <param name="Obstructions">The points at which the route comes too near the ground or something on it.</param>
public sealed record SurveyedRoute(float Metres, float TurnDegrees, Vector3[] Obstructions, bool LeavesCity)
{
    public bool IsClear => Obstructions.Length == 0 && !LeavesCity;
}

/// <summary>Lays out routes as the game would, without a scene, and looks at what lies under them.</summary>
public sealed class RouteSurvey(Resources resources, CityDefinition city, DefinitionAirplane airplane)
{
    /// <summary>
    /// The most clearance demanded; below a height of 180 a quarter of the height is enough.
    /// </summary>
    public const float ClearanceMetres = 45;

    const float SampleMetres = 100;

    /// <summary>How far beside the rings a pilot may fairly be.</summary>
    const float CorridorMetres = 110;

    /// <summary>
    /// Read from a new generator, so that the survey spaces its rings by the game's own default.
    /// </summary>
    static readonly float RingSpacing = new WaypointsGenerator().ringsDistance;

    readonly CityGround ground = CityGround.Of(resources, city.Key);
    readonly Skyline skyline = Skyline.Of(resources, city.Key);

    public SurveyedRoute Between(RunwayEnd start, RunwayEnd end) => Survey(Land(TakeOff(start), end));

    public SurveyedRoute Out(RunwayEnd start, CityDefinition destination)
    {
        var (plan, outward) = (TakeOff(start), Toward(destination));
        // The leg out ends at the city's edge, straight toward the destination from where the
        // climb ended.
        plan.Cruise(new(Edge(plan.End, outward), Angles.Looking(outward)));
        return Survey(plan);
    }

    public SurveyedRoute In(CityDefinition origin, RunwayEnd end)
    {
        // Toward points from this city to the origin, so its opposite is the direction of arrival.
        // The edge point is found by going back from the aim point against that direction.
        var inward = -Toward(origin);
        var edge = Edge(AtMarkerHeight(end.AimPoint), -inward);
        // The flying altitude is counted from the ground below the edge, not from the runway.
        var start = edge with { Y = airplane.flyingAltitude + ground.HeightAt(edge.OnMap()) };
        var plan = new RoutePlan(airplane, start, Angles.Looking(inward), RingSpacing);
        plan.Line(start, start + inward * WaypointsGenerator.ArrivalStraightMetres);
        return Survey(Land(plan, end));
    }

    RoutePlan TakeOff(RunwayEnd start)
    {
        var threshold = AtMarkerHeight(start.Threshold);
        var plan = new RoutePlan(airplane, threshold, Angles.Euler(0, start.Heading, 0), RingSpacing);
        plan.Roll(threshold, threshold, ThresholdRotation(start));
        plan.Climb(threshold.Y);
        return plan;
    }

    /// <summary>
    /// Adds to the plan it is given and returns that same plan.
    /// </summary>
    static RoutePlan Land(RoutePlan plan, RunwayEnd end)
    {
        plan.Land(AtMarkerHeight(end.AimPoint), ThresholdRotation(end), withCruise: true);
        return plan;
    }

    /// <summary>
    /// Turning adds up the size of each change of heading, so 30 degrees right and then 30 left
    /// count as 60, and 350 to 10 counts as 20. Changes of slope do not count. The city test looks
    /// at the plan's points only, and one exactly at HalfSize is still inside.
    /// </summary>
    SurveyedRoute Survey(RoutePlan plan)
    {
        var legs = plan.Points.Zip(plan.Points.Skip(1), (from, to) => (From: from, To: to, Heading: Angles.Looking(to - from).ToEuler().Y)).ToArray();
        return new(
            legs.Sum(leg => Vector3.Distance(leg.From, leg.To)),
            legs.Zip(legs.Skip(1), (before, after) => Math.Abs(Angles.Signed(after.Heading - before.Heading))).Sum(),
            [.. legs.SelectMany(leg => RoutePlan.Between(leg.From, leg.To, SampleMetres)).Where(IsObstructed)],
            plan.Points.Any(point => Math.Max(Math.Abs(point.X), Math.Abs(point.Z)) > CityDefinition.HalfSize));
    }

    /// <summary>Near the runway the corridor narrows and the clearance shrinks with the height.</summary>
    bool IsObstructed(Vector3 point)
    {
        var place = point.OnMap();
        // Both limits reach their full size at a height of 180. At 100 the ceiling is 100 - 25 =
        // 75 and the reach 20 + 50 = 70; at 20 they are 15 and 30.
        var (ceiling, reach) = (point.Y - Math.Min(ClearanceMetres, point.Y / 4), Math.Min(CorridorMetres, 20 + point.Y / 2));
        ReadOnlySpan<Vector2> around = [default, new(reach, 0), new(-reach, 0), new(0, reach), new(0, -reach)];
        foreach (var offset in around)
            if (ground.HeightAt(place + offset) > ceiling)
                return true;
        return skyline.HighestNear(place, reach, ceiling) > ceiling;
    }

    /// <summary>
    /// Flattened before it is normalized, so that multiplying by metres gives a level distance. The
    /// other city must lie elsewhere, since a zero vector has no direction.
    /// </summary>
    Vector3 Toward(CityDefinition other) => Vector3.Normalize(city.Toward(other).AtHeight(0));

    static Vector3 Edge(Vector3 from, Vector3 outward) => CityDefinition.EdgeFrom(from.OnMap(), outward.OnMap()).AtHeight(from.Y);

    static Vector3 AtMarkerHeight(Vector2 place) => place.AtHeight(RunwayEnd.MarkerHeight);

    /// <summary>
    /// A quarter turn less than the heading: a runway heading 270 gives 180. The RoutePlan
    /// constructor takes the plain heading instead, so the two must not be swapped.
    /// </summary>
    static Quaternion ThresholdRotation(RunwayEnd end) => Angles.Euler(0, end.Heading - 90, 0);
}
