/*
 * Compares the stored record files with what the definitions give now, then looks at the missions
 * of each airplane from each city. Both searches do their work only when the lint command
 * enumerates a subject, so a failure is reported against that subject.
 */
using Ringway.Content.Airframes;

namespace Ringway.Lab;

/// <summary>The record files load, and are what the definitions give.</summary>
public sealed class RecordsCheck : ILintCheck
{
    public IEnumerable<LintSubject> Subjects(Resources resources)
    {
        // This is yielded before cities and airplanes are listed, so staleness is still reported
        // if the listing throws.
        yield return new(RecordFiles.Folder, () => Stale(resources));
        foreach (var city in Records.Cities(resources))
            foreach (var airplane in Records.Airplanes(resources))
                yield return new(RecordPaths.Missions(airplane.name, city.name), () => Unflyable(resources, airplane.name, city.name));
    }

    static IEnumerable<string> Stale(Resources resources)
    {
        var derived = RecordFiles.Derive(resources);
        // The union covers both directions: a derived file that is missing, and an existing one no
        // longer derived, whose lookup gives null and so never equals its text.
        return derived.Keys.Union(RecordFiles.Existing(resources.Files))
            .Where(path => !resources.Files.Exists(path) || resources.Files.ReadText(path) != derived.GetValueOrDefault(path))
            .Select(path => $"{path} is stale: run ./lab.sh records");
    }

    static IEnumerable<string> Unflyable(Resources resources, string airplane, string city)
    {
        var missions = Records.Missions(resources, airplane, city);
        var needed = new Fleet(resources).Get(airplane).Performance.RunwayM;
        if (missions.Count != MissionPlanner.MissionsEach || missions.Count(mission => mission.destCity != city) < 2)
            yield return $"must hold {MissionPlanner.MissionsEach} missions, two of them to another city";

        var used = missions.SelectMany(mission => new[] { (city, mission.originRunway), (mission.destCity, mission.destRunway) });
        // Distinct reports a runway shared by several missions once. The added space keeps an
        // airport 'North' from matching a runway 'Northfield 09'.
        foreach (var (place, name) in used.Distinct())
            if (!Records.Runways(resources, place).Exists(runway => runway.name == name && runway.length >= needed)
                || !Records.Airports(resources, place).Exists(airport => name.StartsWith(airport.name + ' ')))
                yield return $"the runway {name} is not listed in '{place}', or is too short";
    }
}
