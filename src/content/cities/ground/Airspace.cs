namespace Ringway.Content.Cities;

/// <summary>The air that routes fly through. They ignore the ground, so hills and buildings have to keep out of it.</summary>
public sealed class Airspace
{
    /// <summary>The limit where nothing flies.</summary>
    public const float Unlimited = 3000;

    const float ClearanceMetres = 60;
    const float RingMissMetres = 200;
    const float SideGradient = 0.45f;
    const float ApproachGradient = 0.038f;
    const float ClimbOutGradient = 0.08f;
    const float LevelStripMetres = 250;
    const float StripHalfWidthMetres = 150;
    const float FunnelSpread = 0.08f;

    readonly (RunwayEnd End, Vector2 Outwards, float Gradient)[] funnels;
    readonly (Vector2[] TurnCentres, RouteClass Class)[] cruises;

    public Airspace(CityDefinition city, IReadOnlyList<CityDefinition> world)
    {
        funnels = [.. city.RunwayEnds.Select(end => (end, -end.Direction, end.Listed ? ApproachGradient : ClimbOutGradient))];
        cruises =
        [
            .. RouteClass.All.Select(route => (Hull: Plan.ConvexHull(TurnCentres(city, world, route)), route))
                .Where(cruise => cruise.Hull.Length > 0),
        ];
    }

    /// <summary>The highest that anything may reach here without standing in an approach or a climb-out.</summary>
    public float ObstacleLimit(Vector2 point)
    {
        var limit = Unlimited;
        foreach (var (end, outwards, gradient) in funnels)
        {
            var offset = point - end.Threshold;
            var outside = Vector2.Dot(offset, outwards);
            var beyond = Math.Max(outside - LevelStripMetres, 0);
            var aside = Math.Abs(Vector2.Dot(offset, Plan.RightOf(outwards))) - StripHalfWidthMetres - beyond * FunnelSpread;
            if (outside > -end.Length)
                limit = Math.Min(limit, beyond * gradient + Math.Max(aside, 0) * SideGradient);
        }
        return limit;
    }

    /// <summary>The highest that anything may reach here and be sure to stay under every cruise between runways or to another city.</summary>
    public float CruiseCeiling(Vector2 point)
    {
        var ceiling = Unlimited;
        foreach (var (centres, route) in cruises)
        {
            var aside = Plan.DistanceToHull(point, centres) - route.TurnRadius - RingMissMetres;
            ceiling = Math.Min(ceiling, route.Altitude - ClearanceMetres + Math.Max(aside, 0) * SideGradient);
        }
        return ceiling;
    }

    /// <summary>A cruise leg is turns and a straight line between them, so it stays within one radius of the hull of these points.</summary>
    static IEnumerable<Vector2> TurnCentres(CityDefinition city, IReadOnlyList<CityDefinition> world, RouteClass route) =>
        from end in city.RunwayEnds
        where end.Listed && end.Length >= route.ShortestRunway
        from along in new[] { route.ClimbReach, end.AimDistance - route.GlideReach }
        from side in new[] { -route.TurnRadius, route.TurnRadius }
        from centre in ExitsFrom(city, world, end.At(along)).Append(end.At(along, side))
        select centre;

    static IEnumerable<Vector2> ExitsFrom(CityDefinition city, IReadOnlyList<CityDefinition> world, Vector2 start) =>
        from other in world
        where other.Key != city.Key
        select CityDefinition.EdgeFrom(start, city.Toward(other));
}
