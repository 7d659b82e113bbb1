/*
 * Writes the two lines of the current exchange. Bind calls ReadFlightPlan once to fix the city
 * names and runway designators, and startDialog calls WriteLines for each exchange after it has
 * updated ATC_DIALOG and finalPosition, which the text depends on.
 */
namespace Ringway.Game;

// What is said in each exchange.
public sealed partial class HUDATC
{
    const string UnknownRunway = "XXX";

    AircraftInfo? info;
    string cityOrigin = "", cityDest = "", runwayOrigin = UnknownRunway, runwayDest = UnknownRunway;

    /// <summary>
    /// Needs gameManager to be set already; without it the city names stay empty.
    /// </summary>
    void ReadFlightPlan()
    {
        (cityOrigin, cityDest) = (DisplayNameOf(gameManager?.originCity), DisplayNameOf(gameManager?.destinationCity));
        runwayOrigin = DesignatorOf(KxGameManager.currentMission?.originRunway);
        runwayDest = DesignatorOf(KxGameManager.currentMission?.destRunway);
    }

    static string DisplayNameOf(string? city) => MenuController.citiesDefinitions?.FirstOrDefault(each => each.name == city)?.displayName ?? "";

    /// <summary>
    /// The designator is the second word: "Asphalt 09L" gives "09L", while a single word or null
    /// gives "XXX".
    /// </summary>
    static string DesignatorOf(string? runway) => runway?.Split(' ') is [_, var designator, ..] ? designator : UnknownRunway;

    void WriteLines()
    {
        // With fewer than two text fields nothing is written; fields beyond the second keep their
        // text.
        if (txtButton is not [var first, var second, ..])
            return;
        var callSign = info?.aircraftName;
        var way = finalPosition - (planeControl?.Node.Position ?? default);
        // This is the bearing from the aircraft to the route's end, not the direction of the
        // runway. The cast drops the fraction, so 89.9 is read out as 89.
        var heading = (int)Angles.Wrap(Angles.Bearing(way));
        (first.Value, second.Value) = ATC_DIALOG switch
        {
            ATC_DIALOG_1 => ("Ask for take off clearance", $"{callSign} ready to takeoff"),
            ATC_DIALOG_1_1 =>
                ($"{callSign} cleared to takeoff runway {runwayOrigin} climb and maintain desired altitude.", "Acknowledge last transmission"),
            ATC_DIALOG_2 => ($"{callSign} contact {cityOrigin} departure at 127.6", "Acknowledge handoff"),
            ATC_DIALOG_2_1 => ($"{cityOrigin} departure, {callSign} annouce takeoff",
                $"{cityOrigin} departure, {callSign} is climbing throught {planeControl?.altimeterAltitude.ToText()} for waypoint altitude."),
            ATC_DIALOG_2_2 or ATC_DIALOG_3 =>
                ($"{callSign} runway is heading {heading}. Proceed on course, climb and maintain desired altitude.", "Acknowledge Instruction"),
            ATC_DIALOG_4 =>
                ($"{callSign} cleared to land at runway", $"{cityDest} tower, {callSign} flying straight in, runway {runwayDest}. Altimeter 2992."),
            ATC_DIALOG_5 =>
                ($"{cityDest} tower, {callSign} landed, requesting taxi to gate.", $"{callSign} taxi to gates now, leave the runway when able."),
            ATC_DIALOG_MISSION_COMPLETED => (textoTitulo, textoSubtitulo),
            _ => (first.Value, second.Value),
        };
    }
}
