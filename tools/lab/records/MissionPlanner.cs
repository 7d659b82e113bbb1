using Ringway.Content.Airframes;
using Ringway.Content.Cities;

namespace Ringway.Lab;

/// <summary>The two runways of a mission, and how much flying lies between them.</summary>
/// <param name="Metres">The length of the route, over both legs.</param>
/// <param name="TurnDegrees">All the turning that it takes.</param>
public sealed record PlannedMission(CityDefinition Origin, RunwayEnd From, CityDefinition Destination, RunwayEnd To, float Metres, float TurnDegrees)
{
    public string Title => Origin != Destination ? $"{From.Airport.DisplayName} to {Destination.DisplayName}"
        : From.Airport != To.Airport ? $"{From.Airport.DisplayName} to {To.Airport.DisplayName}"
        : $"{From.Airport.DisplayName} circuit";
}

/// <summary>Chooses ten missions for an aircraft in a city, from a short hop to a long way round, all on routes that are clear.</summary>
public sealed class MissionPlanner(Resources resources)
{
    public const int MissionsEach = 10;

    /// <summary>A degree of turning is as much work as this much straight flight.</summary>
    const float MetresPerDegree = 40;

    /// <summary>The missions with these numbers end in another city.</summary>
    static readonly int[] Journeys = [5, 10];

    public static DefinitionAirplane RouteValues(AircraftDefinition aircraft)
    {
        var record = new DefinitionAirplane { airplaneType = (int)aircraft.Class };
        Content.Aircraft.ClassRoutes.Create().ApplyTo(record);
        return record;
    }

    public static IEnumerable<RunwayEnd> Usable(AircraftDefinition aircraft, CityDefinition city) =>
        city.RunwayEnds.Where(end => end.Listed && end.Length >= aircraft.Performance.RunwayM);

    public List<PlannedMission> Plan(AircraftDefinition aircraft, CityDefinition city)
    {
        var missions = Local(aircraft, city);
        var others = CityCatalog.All(resources).Where(other => other != city && Usable(aircraft, other).Any()).ToArray();
        foreach (var (index, number) in Journeys.Index())
            missions.Insert(number - 1, Journey(aircraft, city, others[(aircraft.MenuOrder + city.MenuOrder + index) % others.Length]));
        return missions;
    }

    /// <summary>The easiest first, and the rest spread over the easier two thirds, favouring runways not flown yet.</summary>
    List<PlannedMission> Local(AircraftDefinition aircraft, CityDefinition city)
    {
        var survey = new RouteSurvey(resources, city, RouteValues(aircraft));
        var clear = (from start in Usable(aircraft, city)
                     from end in Usable(aircraft, city)
                     let route = survey.Between(start, end)
                     where route.IsClear
                     select new PlannedMission(city, start, city, end, route.Metres, route.TurnDegrees)).OrderBy(Effort).ToList();

        var count = MissionsEach - Journeys.Length;
        if (clear.Count < count)
            throw new ResourceException($"Only {clear.Count} routes in '{city.Key}' are clear for '{aircraft.Key}'; its missions need {count}");

        var (chosen, span) = (new List<PlannedMission>(), Math.Max(clear.Count * 2 / 3, count));
        for (var slot = 0; slot < count; slot++)
            chosen.Add(
                clear[(slot * span / count)..((slot + 1) * span / count)].MinBy(mission => chosen.Sum(earlier => Likeness(earlier, mission)))!);
        return chosen;
    }

    PlannedMission Journey(AircraftDefinition aircraft, CityDefinition origin, CityDefinition destination)
    {
        var values = RouteValues(aircraft);
        var (leaving, arriving) = (new RouteSurvey(resources, origin, values), new RouteSurvey(resources, destination, values));
        var (from, outbound) = Easiest(origin, start => leaving.Out(start, destination));
        var (to, inbound) = Easiest(destination, end => arriving.In(origin, end));
        return new(origin, from, destination, to, outbound.Metres + inbound.Metres, outbound.TurnDegrees + inbound.TurnDegrees);

        (RunwayEnd, SurveyedRoute) Easiest(CityDefinition city, Func<RunwayEnd, SurveyedRoute> survey) =>
            Usable(aircraft, city).Select(end => (end, Route: survey(end))).Where(leg => leg.Route.IsClear)
                .OrderBy(leg => leg.Route.Metres + leg.Route.TurnDegrees * MetresPerDegree).ToArray() is [var easiest, ..]
                ? easiest
                : throw new ResourceException($"No route from '{origin.Key}' to '{destination.Key}' is clear in '{city.Key}' for '{aircraft.Key}'");
    }

    /// <summary>Rounded, so that the last digits of a sum cannot reorder the missions from one machine to the next.</summary>
    static int Effort(PlannedMission mission) => (int)((mission.Metres + mission.TurnDegrees * MetresPerDegree) / 500);

    static int Likeness(PlannedMission a, PlannedMission b) =>
        new[] { a.From == b.From, a.To == b.To, a.From.Airport == b.From.Airport, a.To.Airport == b.To.Airport, b.From.Airport == b.To.Airport }
            .Count(same => same);
}
