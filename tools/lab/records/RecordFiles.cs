/*
 * Turns the aircraft and city definitions into the text of the record files, wholly in memory:
 * Derive returns each path with its text, and RecordsCommand does the writing. The small methods
 * below turn one definition each into ordered pairs of key and value, which the local Add renders
 * and stores. Missions need a survey of many routes for each pair of aircraft and city, so they
 * are planned in parallel.
 */
using System.Text;
using Ringway.Content.Airframes;
using Ringway.Content.Cities;

namespace Ringway.Lab;

/// <summary>The record files that the menu and the flight read, derived from the aircraft and city definitions.</summary>
public static class RecordFiles
{
    public const string Folder = "Menu/Data";

    /// <summary>The text of every file, by its path in the resource tree.</summary>
    public static SortedDictionary<string, string> Derive(Resources resources)
    {
        var (fleet, cities) = (new Fleet(resources), CityCatalog.All(resources));
        // Ordinal comparison keeps the order of the paths the same under any culture.
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        Add(RecordPaths.Cities, "City", cities.Select(City));
        Add(RecordPaths.AirplaneGroups, "Group", fleet.Groups.Select(Group));
        foreach (var group in fleet.Groups)
            Add(RecordPaths.Airplanes(group.Key), "Airplane", fleet.All.Where(aircraft => aircraft.Group == group.Key).Select(Airplane));

        // The surveys made while planning ask CityGround for these same cities, so each is asked
        // for here, before the planning begins.
        Parallel.ForEach(cities, city => CityGround.Of(resources, city.Key));
        var planner = new MissionPlanner(resources);
        foreach (var city in cities)
        {
            Add(RecordPaths.Airports(city.Key), "Airport", city.Airports.Select(Airport));
            // Numbered after the filter, so the ids have no gaps: with the second of three ends
            // unlisted, the third gets id 2.
            Add(RecordPaths.Runways(city.Key), "Runway", city.RunwayEnds.Where(end => end.Listed).Select(Runway));
        }
        // Plans finish in no fixed order, but the loop body runs on this thread, so the dictionary
        // needs no lock, and its sorting restores the order. A ResourceException from the planner
        // arrives inside an AggregateException.
        foreach (var (aircraft, city, missions) in fleet.All.SelectMany(_ => cities, (aircraft, city) => (aircraft, city))
            .AsParallel().Select(pair => (pair.aircraft, pair.city, planner.Plan(pair.aircraft, pair.city))))
            Add(RecordPaths.Missions(aircraft.Key, city.Key), "Mission", missions.Select((mission, index) => Mission(mission, index + 1)));
        return files;

        void Add(string path, string tag, IEnumerable<(string Key, object Value)[]> records)
        {
            var text = new StringBuilder();
            foreach (var record in records)
                text.Append($"<{tag}>\n").AppendJoin("", record.Select(line => $"  <{line.Key}=\"{line.Value}\"/>\n")).Append($"</{tag}>\n");
            // A sequence without records still gives an entry, with empty text; a repeated path
            // would replace the earlier one.
            files[path + ".txt"] = text.ToString();
        }
    }

    /// <summary>The paths of the record files that the tree holds now.</summary>
    public static IEnumerable<string> Existing(ResourceFiles files) =>
        new[] { "Airplanes", "Cities", "Missions" }.SelectMany(kind => files.List($"{Folder}/{kind}", "*.txt"));

    static (string, object)[] City(CityDefinition city, int index) =>
    [
        ("id", index + 1), ("name", city.Key), ("displayName", city.DisplayName), ("menuOrder", city.MenuOrder), ("owned", "true"), ("price", 0),
        ("top", city.Top), ("left", city.Left), ("right", city.Right), ("bottom", city.Bottom),
        ("topMeters", CityDefinition.HalfSize), ("leftMeters", -CityDefinition.HalfSize),
        ("rightMeters", CityDefinition.HalfSize), ("bottomMeters", -CityDefinition.HalfSize),
    ];

    static (string, object)[] Group(AircraftGroup group, int index) =>
        [("name", group.Key), ("displayName", group.DisplayName), ("menuOrder", index + 1), ("price", 0), ("owned", "true")];

    static (string, object)[] Airplane(AircraftDefinition aircraft)
    {
        // The planner surveys with these same values, so the record agrees with the routes that
        // were checked.
        var route = MissionPlanner.RouteValues(aircraft);
        return
        [
            ("name", aircraft.Key), ("displayName", aircraft.DisplayName), ("menuOrder", aircraft.MenuOrder), ("price", 0), ("owned", "true"),
            ("airplaneType", route.airplaneType), ("flyingAltitude", route.flyingAltitude),
            ("distanceToTakeoff", route.distanceToTakeoff), ("turnRadius", route.turnRadius),
        ];
    }

    static (string, object)[] Airport(AirportDefinition airport, int index) =>
        [("id", index + 1), ("name", airport.Code), ("displayName", airport.DisplayName), ("menuOrder", index + 1), ("missionEnabled", "true")];

    /// <summary>
    /// The casts drop the fraction toward zero: 12.9 becomes 12, and -12.9 becomes -12.
    /// </summary>
    static (string, object)[] Runway(RunwayEnd end, int index) =>
    [
        ("id", index + 1), ("airport", end.Airport.Code), ("number", end.Number), ("side", end.Side), ("name", end.Name),
        ("positionX", (int)end.Threshold.X), ("positionY", (int)end.Threshold.Y), ("type", "asphalt"), ("length", end.Length),
    ];

    /// <summary>
    /// The number goes into both the name and menuOrder, and Records.Mission searches by the
    /// latter. The distance is rounded to whole hundreds, so 12,340 is written as 12,300.
    /// </summary>
    static (string, object)[] Mission(PlannedMission mission, int number) =>
    [
        ("name", $"Mission_{number:00}_{mission.Origin.Key}"), ("displayName", mission.Title), ("menuOrder", number),
        ("originRunway", mission.From.Name),
        ("destCity", mission.Destination.Key), ("destRunway", mission.To.Name),
        ("distance", MathF.Round(mission.Metres / 100) * 100), ("owned", "true"),
    ];
}
