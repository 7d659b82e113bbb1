using Ringway.Content.Airframes;
using Ringway.Content.Cities;

namespace Ringway.Lab;

/// <summary>The record files load, and are what the definitions give.</summary>
public sealed class RecordsCheck : ILintCheck
{
    public IEnumerable<(string, Func<IEnumerable<string>>)> Subjects(Resources resources)
    {
        yield return (RecordFiles.Folder, () => Stale(resources));
        foreach (var city in Records.Cities(resources))
            foreach (var airplane in Records.Airplanes(resources))
                yield return (RecordPaths.Missions(airplane.name, city.name), () => Unflyable(resources, airplane.name, city.name));
    }

    static IEnumerable<string> Stale(Resources resources)
    {
        var derived = RecordFiles.Derive(resources);
        return derived.Keys.Union(RecordFiles.Existing(resources.Files))
            .Where(path => !resources.Files.Exists(path) || resources.Files.ReadText(path) != derived.GetValueOrDefault(path))
            .Select(path => $"{path} is stale: run ./lab.sh records");
    }

    static IEnumerable<string> Unflyable(Resources resources, string airplane, string city)
    {
        var (missions, needed) = (Records.Missions(resources, airplane, city), new Fleet(resources).Get(airplane).Performance.RunwayM);
        if (missions.Count != MissionPlanner.MissionsEach || missions.Count(mission => mission.destCity != city) < 2)
            yield return $"must hold {MissionPlanner.MissionsEach} missions, two of them to another city";

        foreach (var (place, name) in missions.SelectMany(mission => new[] { (city, mission.originRunway), (mission.destCity, mission.destRunway) }).Distinct())
            if (!Records.Runways(resources, place).Exists(runway => runway.name == name && runway.length >= needed)
                || !ObjectDefinition.Load<DefinitionAirport>(resources, RecordPaths.Airports(place)).Exists(airport => name.StartsWith(airport.name + ' ')))
                yield return $"the runway {name} is not listed in '{place}', or is too short";
    }
}

/// <summary>
/// Whichever runways the player picks for a free flight, the climb-out and the glide slope are clear and no hill is in the way.
/// A tower may reach into the cruise, where there is room to fly over it.
/// </summary>
public sealed class AirspaceCheck : ILintCheck
{
    public IEnumerable<(string, Func<IEnumerable<string>>)> Subjects(Resources resources) =>
        from city in CityCatalog.All(resources)
        from aircraft in new Fleet(resources).All.GroupBy(aircraft => aircraft.Class, (_, kin) => kin.MinBy(aircraft => aircraft.Performance.RunwayM)!)
        select ($"{city.Key}, class {aircraft.Class}", new Func<IEnumerable<string>>(() => Obstructed(resources, city, aircraft)));

    static IEnumerable<string> Obstructed(Resources resources, CityDefinition city, AircraftDefinition aircraft)
    {
        var (values, ground) = (MissionPlanner.RouteValues(aircraft), CityGround.Of(resources, city.Key));
        var survey = new RouteSurvey(resources, city, values);
        var (runways, others) = (MissionPlanner.Usable(aircraft, city).ToArray(), CityCatalog.All(resources).Where(other => other != city).ToArray());
        return runways.AsParallel().AsOrdered()
            .SelectMany(runway => runways.Select(end => (Name: $"{runway.Name} to {end.Name}", Route: survey.Between(runway, end)))
                .Concat(others.Select(other => (Name: $"{runway.Name} to {other.Key}", Route: survey.Out(runway, other))))
                .Concat(others.Select(other => (Name: $"{other.Key} to {runway.Name}", Route: survey.In(other, runway)))))
            .SelectMany(flight => flight.Route.Obstructions
                .Where(point => point.Y < values.flyingAltitude - 1 || point.Y < ground.HeightAt(new(point.X, point.Z)) + RouteSurvey.ClearanceMetres)
                .Take(1)
                .Select(point => $"the route from {flight.Name} is obstructed {point.X:0} m east, {point.Z:0} m north, {point.Y:0} m up"));
    }
}
