/*
 * Builds the resource paths that ObjectDefinition.Load takes, converting each name first while the
 * fixed parts keep their capitals.
 */
namespace Ringway.Game;

/// <summary>Where the record files lie among the resources.</summary>
public static class RecordPaths
{
    public const string Cities = "Menu/Data/Cities/Cities";
    public const string AirplaneGroups = "Menu/Data/Airplanes/Airplane_Groups";

    public static string Airports(string city) => $"Menu/Data/Cities/{city.AsKey()}_airports";

    public static string Runways(string city) => $"Menu/Data/Cities/{city.AsKey()}_runways";

    public static string Missions(string airplane, string city) => $"Menu/Data/Missions/{airplane.AsKey()}_{city.AsKey()}_missions";

    public static string Airplanes(string group) => $"Menu/Data/Airplanes/{group.ToLowerInvariant()}_airplanes";
}
