/*
 * Turns the current mission into a list of route points. The public planning methods fill a
 * RoutePlan leg by leg from the aircraft's pose, and Adopt then replaces the old route, creates
 * the rings, measures the distances and has the destination collider made. Planning uses present
 * world positions, whereas ringsPositions stores x and z relative to the terrain's root and
 * InWorld converts them back. The game manager and the static current mission and airplane must be
 * set before a route is planned.
 */
namespace Ringway.Game;

/// <summary>Plans the route of the current leg: to the destination's runway, or to the city's edge when that lies in another city.</summary>
public sealed partial class WaypointsGenerator : Component
{
    public const float ArrivalStraightMetres = 1000;

    const float FirstProbeMetres = 10000;
    const float FirstProbeStepMetres = 500;
    const float LastProbeStepMetres = 100;

    /// <summary>Far more than the widest city takes; it ends the search over ground that has no edge, or over none.</summary>
    const int MostProbes = 1000;

    public float ringsDistance = 600;
    public KxGameManager gameManager = null!;
    public List<RingPosition> ringsPositions = [];

    /// <summary>Counts the routes planned in this scene.</summary>
    public int PlanCount { get; private set; }

    static DefinitionMission Mission => KxGameManager.currentMission!;
    static DefinitionAirplane Airplane => KxGameManager.currentAirplane!;
    SceneObject Aircraft => gameManager.airplaneTransform;

    /// <summary>Where a stored position is now that the ground has moved.</summary>
    public Vector3 InWorld(Vector3 stored) => stored + gameManager.terrain.Position with { Y = 0 };

    public void GenerateRingsPositions()
    {
        var lands = gameManager.GetCityIsFinal();
        Adopt(lands ? PlanLanding(onlyLanding: false) : PlanCityExit(), lands);
    }

    public void GenerateLandingPositions() => Adopt(PlanLanding(onlyLanding: true), lands: true);

    /// <summary>The edge of the destination city that faces the origin, at cruise height.</summary>
    public RingPosition GetSecondCityAirplaneSpawnPosition()
    {
        var threshold = FindLandingThreshold();
        return GetCityTravelPosition(
            new(threshold.Position with { Y = Airplane.flyingAltitude }, threshold.Rotation),
            gameManager.Destination.BearingTo(gameManager.Origin));
    }

    /// <summary>Feels for the end of the ground along a bearing, in degrees counter-clockwise from east.</summary>
    public RingPosition GetCityTravelPosition(RingPosition from, float angle)
    {
        // Turns the bearing into a yaw: north, 90, becomes 0 and so looks along z, and east, 0,
        // becomes 90.
        var rotation = Angles.Euler(0, 90 - angle, 0);
        var outward = rotation.Turn(Vector3.UnitZ);
        var (distance, ground, probes) = (FirstProbeMetres, 0f, 0);
        // Each pass walks out to the first miss, steps back by halves to a hit, and settles a
        // quarter step beyond it. With the edge at 12300 m, the first pass misses at 12500, hits
        // at 12250 and leaves 12375; the second, with step 125, hits at 12250 again and ends at
        // 12281.25, within 31.25 m of the edge.
        for (var step = FirstProbeStepMetres; step >= LastProbeStepMetres; step /= 4)
        {
            while (Hits() && probes < MostProbes)
                distance += step;
            do
                distance -= step / 2;
            while (!Hits() && probes < MostProbes);
            distance += step / 4;
        }

        // Out of probes, the distance reached means nothing, so the starting distance and zero
        // ground height are used.
        if (probes >= MostProbes)
            (distance, ground) = (FirstProbeMetres, 0);
        // The last ground height found is added, which makes the height of the starting point
        // count from the ground at the edge.
        return new(from.position + outward * distance + new Vector3(0, ground, 0), rotation);

        bool Hits()
        {
            probes++;
            var height = gameManager.GroundHeight(from.position + outward * distance);
            ground = height ?? ground;
            return height is not null;
        }
    }

    public RingPosition GetFinalApproachPosition(SceneObject endRunwayStartThreshold, float currentHeight) =>
        RoutePlan.FinalApproach(endRunwayStartThreshold.Position, endRunwayStartThreshold.Rotation, currentHeight, Airplane.climbRate);

    /// <summary>
    /// Gaps are stretched to fit: 2000 m at a spacing of 600 gives 3 gaps of about 667 m, hence
    /// four points, or three without the first.
    /// </summary>
    public RingPosition[] GetPointsBetween(RingPosition start, RingPosition end, bool ignoreFirst) =>
        [.. RoutePlan.Between(start.position, end.position, ringsDistance).Skip(ignoreFirst ? 1 : 0).Select(point => new RingPosition(point))];

    public void calculateDistance()
    {
        // Runs backwards because each distance builds on the next point's, and the last stays 0.
        // Planned is measured since position may have been sunk out of sight.
        for (var i = ringsPositions.Count - 2; i >= 0; i--)
            ringsPositions[i].distance = ringsPositions[i + 1].distance + Vector3.Distance(ringsPositions[i].Planned, ringsPositions[i + 1].Planned);
        updateRingText();
    }

    /// <summary>
    /// "KJFK 4L" becomes "Runway_KJFK_4L_Threshold".
    /// </summary>
    internal static string RunwayObject(string runway, string kind = "Threshold") => $"Runway_{runway.Replace(' ', '_')}_{kind}";

    RoutePlan PlanLanding(bool onlyLanding)
    {
        var plan = NewPlan();
        var (takeOff, landing) = (FindTakeOffThreshold(), FindLandingThreshold());
        if (!onlyLanding)
        {
            if (KxGameManager.goToDestinationCity)
                plan.Line(Aircraft.Position, Aircraft.Position + Angles.Euler(0, Aircraft.EulerAngles.Y, 0).Turn(new(0, 0, ArrivalStraightMetres)));
            else if (gameManager.planeControl.grounded && takeOff is not null)
                plan.Roll(Aircraft.Position, takeOff.Position, takeOff.Rotation);
            // Counting from the higher of the two runways keeps the cruise at least flyingAltitude
            // above both.
            plan.Climb(Math.Max(BaseHeight(takeOff), landing.Position.Y));
        }
        // For a landing only, the plan is still empty here, so the glide slope starts from the
        // aircraft's own height.
        plan.Land(landing.Position, landing.Rotation, withCruise: !onlyLanding);
        return plan;
    }

    RoutePlan PlanCityExit()
    {
        var plan = NewPlan();
        var takeOff = FindTakeOffThreshold();
        // The far end is a sibling of the take-off threshold. MoveTowards stops there when the
        // runway is shorter than the take-off distance.
        if (gameManager.planeControl.grounded
            && takeOff?.Parent?.Children.FirstOrDefault(end => end != takeOff && end.Name.Contains("Threshold")) is { } farEnd)
            plan.Line(Aircraft.Position, Maths.MoveTowards(Aircraft.Position, farEnd.Position, Airplane.distanceToTakeoff));
        plan.Climb(BaseHeight(takeOff));
        // An aircraft already at cruise height gets no climb points, and Cruise does not add its
        // own start, so the route's first point is set here.
        if (plan.Points.Count == 0)
            plan.Points.Add(Aircraft.Position);
        plan.Cruise(GetCityTravelPosition(new(plan.End), gameManager.Origin.BearingTo(gameManager.Destination)));
        return plan;
    }

    RoutePlan NewPlan() => new(Airplane, Aircraft.Position, Aircraft.Rotation, ringsDistance);

    static float BaseHeight(SceneObject? threshold) => Math.Max(threshold?.Position.Y ?? 0, 0);

    SceneObject? FindTakeOffThreshold() => gameManager.startRunwayStartThreshold = Find(RunwayObject(Mission.originRunway));

    /// <summary>
    /// Prefers the FDMK object to the plain threshold. Without either no landing can be planned, so
    /// this throws, whereas a missing take-off threshold is passed on as null.
    /// </summary>
    SceneObject FindLandingThreshold() => gameManager.endRunwayStartThreshold =
        Find(RunwayObject(Mission.destRunway, "FDMK")) ?? Find(RunwayObject(Mission.destRunway))
        ?? throw new ResourceException($"The runway '{Mission.destRunway}' is missing");

    void Adopt(RoutePlan plan, bool lands)
    {
        // Empties ringsPositions as well, so it has to come before the new points are added.
        ClearRings();
        var (points, shift, rotation) = (plan.Points, InWorld(default), Aircraft.Rotation);
        for (var i = 0; i < points.Count; i++)
        {
            // Each point looks towards the next; the last keeps the heading before it, and a lone
            // point takes the aircraft's.
            if (i + 1 < points.Count)
                rotation = Angles.Looking(points[i + 1] - points[i]);
            ringsPositions.Add(new(points[i] - shift, rotation));
        }

        PlanCount++;
        // The rings must exist before calculateDistance, which ends by labelling them.
        CreateRings();
        calculateDistance();
        gameManager.CreateDestinationCollider(lands);
    }
}
