using Ringway.Content.Aircraft;

namespace Ringway.Content.Cities;

/// <summary>The shape of one aircraft class's routes, in degrees and metres.</summary>
sealed record RouteClass(float ClimbAngle, float TakeOffRoll, float Altitude, float TurnRadius, float ShortestRunway)
{
    /// <summary>No jet uses a shorter runway.</summary>
    const float JetRunwayMetres = 1500;

    static readonly AirplanesConfigs Routes = ClassRoutes.Create();

    public static IReadOnlyList<RouteClass> All { get; } =
    [
        .. from kind in Enum.GetValues<AircraftBuilder.AircraftPadrao>()
        let type = (int)kind
        let isJet = kind is AircraftBuilder.AircraftPadrao.Jato or AircraftBuilder.AircraftPadrao.Fighter
        select new RouteClass(
            Routes.GetClimbRate(type),
            Routes.GetDistanceToTakeOff(type),
            Routes.GetFlyingAltitude(type),
            Routes.GetTurnRadius(type),
            isJet ? JetRunwayMetres : 0),
    ];

    /// <summary>From the threshold to the top of the climb.</summary>
    public float ClimbReach => TakeOffRoll + Altitude / MathF.Tan(float.DegreesToRadians(ClimbAngle));

    /// <summary>From the top of the glide slope to its end.</summary>
    public float GlideReach => Altitude / MathF.Tan(float.DegreesToRadians(ClimbAngle / 2));
}
