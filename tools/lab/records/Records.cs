/*
 * Reads definitions back from the record files that RecordFiles derives, keeping no state of its
 * own. Airplanes are reached through their groups, and a runway's city by searching the cities'
 * runway lists. Look-ups of a single record throw a ResourceException when nothing matches, so
 * their callers never get null.
 */
namespace Ringway.Lab;

/// <summary>Look-ups in the record files, through the game's own loader.</summary>
public static class Records
{
    public static List<DefinitionCity> Cities(Resources resources) => ObjectDefinition.Load<DefinitionCity>(resources, RecordPaths.Cities);

    public static List<DefinitionAirport> Airports(Resources resources, string city) =>
        ObjectDefinition.Load<DefinitionAirport>(resources, RecordPaths.Airports(city));

    public static List<DefinitionRunway> Runways(Resources resources, string city) =>
        ObjectDefinition.Load<DefinitionRunway>(resources, RecordPaths.Runways(city));

    public static List<DefinitionMission> Missions(Resources resources, string airplane, string city) =>
        ObjectDefinition.Load<DefinitionMission>(resources, RecordPaths.Missions(airplane, city));

    /// <summary>
    /// The groups load at the call, but each group's airplanes only when the enumeration reaches
    /// them, so Airplane stops loading at the first match.
    /// </summary>
    public static IEnumerable<DefinitionAirplane> Airplanes(Resources resources) =>
        ObjectDefinition.Load<DefinitionAirplaneGroup>(resources, RecordPaths.AirplaneGroups)
            .SelectMany(group => ObjectDefinition.Load<DefinitionAirplane>(resources, RecordPaths.Airplanes(group.name)));

    public static DefinitionAirplane Airplane(Resources resources, string name) =>
        Airplanes(resources).FirstOrDefault(airplane => airplane.name == name) ?? throw new ResourceException($"There is no airplane '{name}'");

    /// <summary>
    /// Matches menuOrder, not the position in the list.
    /// </summary>
    public static DefinitionMission Mission(Resources resources, string airplane, string city, int number) =>
        Missions(resources, airplane, city).Find(mission => mission.menuOrder == number)
            ?? throw new ResourceException($"There is no mission {number} in '{city}'");

    /// <summary>
    /// Builds a mission that is in no file; its menuOrder of -1 cannot clash with the derived
    /// missions, which count from 1.
    /// </summary>
    public static DefinitionMission FreeFlight(Resources resources, string from, string to) => new()
    {
        name = DefinitionMission.FreeFlightPrefix + CityOf(resources, from),
        displayName = "Free Flight",
        menuOrder = -1,
        originRunway = from,
        destCity = CityOf(resources, to),
        destRunway = to,
    };

    /// <summary>
    /// The first city that lists the name wins, so a runway name has to be unique across cities.
    /// </summary>
    static string CityOf(Resources resources, string runway) =>
        Cities(resources).Find(city => Runways(resources, city.name).Exists(listed => listed.name == runway))?.name
        ?? throw new ResourceException($"There is no runway '{runway}'");
}
