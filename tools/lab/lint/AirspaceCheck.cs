using Ringway.Content.Airframes;
using Ringway.Content.Cities;

namespace Ringway.Lab;

/// <summary>
/// Whichever runways the player picks for a free flight, the climb-out and the glide slope are clear and no hill is in the way.
/// A tower may reach into the cruise, where there is room to fly over it.
/// </summary>
public sealed class AirspaceCheck : ILintCheck
{
    public IEnumerable<LintSubject> Subjects(Resources resources) =>
        from city in CityCatalog.All(resources)
        from aircraft in new Fleet(resources).All.GroupBy(
            aircraft => aircraft.Class,
            (_, kin) => kin.MinBy(aircraft => aircraft.Performance.RunwayM)!)
        select new LintSubject($"{city.Key}, class {aircraft.Class}", () => Obstructed(resources, city, aircraft));

    static IEnumerable<string> Obstructed(Resources resources, CityDefinition city, AircraftDefinition aircraft)
    {
        var (values, ground) = (MissionPlanner.RouteValues(aircraft), CityGround.Of(resources, city.Key));
        var survey = new RouteSurvey(resources, city, values);
        var runways = MissionPlanner.Usable(aircraft, city).ToArray();
        var others = CityCatalog.All(resources).Where(other => other != city).ToArray();
        return runways.AsParallel().AsOrdered()
            .SelectMany(runway => runways.Select(end => (Name: $"{runway.Name} to {end.Name}", Route: survey.Between(runway, end)))
                .Concat(others.Select(other => (Name: $"{runway.Name} to {other.Key}", Route: survey.Out(runway, other))))
                .Concat(others.Select(other => (Name: $"{other.Key} to {runway.Name}", Route: survey.In(other, runway)))))
            .SelectMany(flight => flight.Route.Obstructions
                .Where(point => point.Y < values.flyingAltitude - 1 || point.Y < ground.HeightAt(point.OnMap()) + RouteSurvey.ClearanceMetres)
                .Take(1)
                .Select(point => $"the route from {flight.Name} is obstructed {point.X:0} m east, {point.Z:0} m north, {point.Y:0} m up"));
    }
}
