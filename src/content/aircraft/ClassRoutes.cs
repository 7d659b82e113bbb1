namespace Ringway.Content.Aircraft;

/// <summary>The routes that each class of aircraft can follow in comfort, at no more than about 20 degrees of bank.</summary>
public static class ClassRoutes
{
    public static AirplanesConfigs Create() => new()
    {
        cessnaClimbRate = 6,
        cessnaDistanceToTakeoff = 400,
        cessnaFlyingAltitude = 350,
        cessnaTurnRadius = 700,

        fighterClimbRate = 8,
        fighterDistanceToTakeoff = 800,
        fighterFlyingAltitude = 800,
        fighterTurnRadius = 2500,

        jatoClimbRate = 6,
        jatoDistanceToTakeoff = 1500,
        jatoFlyingAltitude = 600,
        jatoTurnRadius = 3500,

        ww2ClimbRate = 8,
        ww2DistanceToTakeoff = 500,
        ww2FlyingAltitude = 450,
        ww2TurnRadius = 1000,
    };
}
