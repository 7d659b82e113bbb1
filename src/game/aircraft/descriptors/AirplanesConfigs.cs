/*
 * Holds four route figures for each of four aircraft classes and looks them up by class number.
 * Each getter hands its four fields to Pick in the order Cessna, Fighter, Jato, WW2. They are all
 * floats, so a swapped pair would still compile and give one class another's figure.
 */
namespace Ringway.Game;

/// <summary>The shape of the route for each class of aircraft: a climb angle in degrees, the rest in metres.</summary>
public sealed class AirplanesConfigs : Component
{
    public float cessnaClimbRate, cessnaDistanceToTakeoff, cessnaFlyingAltitude, cessnaTurnRadius;
    public float fighterClimbRate, fighterDistanceToTakeoff, fighterFlyingAltitude, fighterTurnRadius;
    public float jatoClimbRate, jatoDistanceToTakeoff, jatoFlyingAltitude, jatoTurnRadius;
    public float ww2ClimbRate, ww2DistanceToTakeoff, ww2FlyingAltitude, ww2TurnRadius;

    public float GetClimbRate(int type) => Pick(type, cessnaClimbRate, fighterClimbRate, jatoClimbRate, ww2ClimbRate);

    public float GetDistanceToTakeOff(int type) =>
        Pick(type, cessnaDistanceToTakeoff, fighterDistanceToTakeoff, jatoDistanceToTakeoff, ww2DistanceToTakeoff);

    public float GetFlyingAltitude(int type) => Pick(type, cessnaFlyingAltitude, fighterFlyingAltitude, jatoFlyingAltitude, ww2FlyingAltitude);

    public float GetTurnRadius(int type) => Pick(type, cessnaTurnRadius, fighterTurnRadius, jatoTurnRadius, ww2TurnRadius);

    /// <summary>
    /// The number is cast unchecked: 2 gives the jato figure, while 0 and anything outside 1 to 3,
    /// such as 7, gives the cessna one.
    /// </summary>
    static float Pick(int type, float cessna, float fighter, float jato, float ww2) => (AircraftBuilder.AircraftPadrao)type switch
    {
        AircraftBuilder.AircraftPadrao.Fighter => fighter,
        AircraftBuilder.AircraftPadrao.Jato => jato,
        AircraftBuilder.AircraftPadrao.WW2 => ww2,
        _ => cessna,
    };
}
