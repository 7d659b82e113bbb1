namespace Ringway.Content.Cities;

/// <summary>The shape of one aircraft class's routes, in degrees and metres.</summary>
public sealed record RouteClass(float ClimbAngle, float TakeOffRoll, float Altitude, float TurnRadius, float ShortestRunway)
{
    public static readonly RouteClass[] All =
    [
        Of(AircraftBuilder.AircraftPadrao.Cessna, shortestRunway: 0),
        Of(AircraftBuilder.AircraftPadrao.WW2, shortestRunway: 0),
        Of(AircraftBuilder.AircraftPadrao.Fighter, shortestRunway: 1500),
        Of(AircraftBuilder.AircraftPadrao.Jato, shortestRunway: 1500),
    ];

    /// <summary>From the threshold to the top of the climb.</summary>
    public float ClimbReach => TakeOffRoll + Altitude / MathF.Tan(float.DegreesToRadians(ClimbAngle));

    /// <summary>From the top of the glide slope to its end.</summary>
    public float GlideReach => Altitude / MathF.Tan(float.DegreesToRadians(ClimbAngle / 2));

    static RouteClass Of(AircraftBuilder.AircraftPadrao kind, float shortestRunway)
    {
        var (routes, type) = (Aircraft.ClassRoutes.Create(), (int)kind);
        return new(routes.GetClimbRate(type), routes.GetDistanceToTakeOff(type), routes.GetFlyingAltitude(type), routes.GetTurnRadius(type), shortestRunway);
    }
}
