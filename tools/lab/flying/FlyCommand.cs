/*
 * Flies flights through TestFlight, prints each report as a JSON line and succeeds only if the
 * reports are clean. Run takes one of three ways: a single flight in this process, the parent of a
 * batch, or a worker with a share of that batch. Parent and workers get the same options but for
 * the share, and each builds the whole list of orders, so the list must come out alike in every
 * process. The parent uses only the length of its list, then sums up the lines that the workers
 * print.
 */
using System.Text.Json;
using Ringway.Content.Airframes;
using Ringway.Content.Cities;

namespace Ringway.Lab;

/// <summary>Has the scripted pilot fly one flight, or many on all cores.</summary>
public sealed class FlyCommand : ILabCommand
{
    public string Name => "fly";

    public string Usage => """
        --airplane A (--city C --mission N | --from "KJFK 4L" --to "KLGA 22") [--trace]  flies one flight
              --all [--airplane A] [--city C] [--mission N]  flies every mission, on all cores
              --free N [--airplane A]  flies N free flights between runways drawn by the seed, on all cores
              each with [--wind KT] [--wind-from DEG] [--turbulence N] [--seed S]
        """;

    static Resources Content => GameDriver.Content;

    public bool Run(Arguments arguments)
    {
        var all = arguments.Flag("all");
        var free = arguments.Integer("free");
        var trace = arguments.Flag("trace");
        var share = Workers.ShareOf(arguments);
        var airplane = arguments.Text("airplane");
        var city = arguments.Text("city");
        var number = arguments.Integer("mission");
        var from = arguments.Text("from");
        var to = arguments.Text("to");
        var wind = arguments.Integer("wind") ?? 0;
        // Stays null when not given, because the default differs: 180 for a single flight, a drawn
        // direction for each flight of a batch.
        var windFrom = arguments.Integer("wind-from");
        var turbulence = arguments.Integer("turbulence") ?? 0;
        var seed = arguments.Integer("seed") ?? 1;
        arguments.Done();

        if (!all && free is null)
        {
            // A free flight needs both runways; with only one of them, the city and mission number
            // are asked for instead.
            var mission = airplane is null ? throw new UsageException("--airplane is missing")
                : from is not null && to is not null ? Records.FreeFlight(Content, from, to)
                : Records.Mission(
                    Content,
                    airplane,
                    city ?? throw new UsageException("--city is missing"),
                    number ?? throw new UsageException("--mission is missing"));
            return Fly(new(airplane, mission, wind, windFrom ?? 180, turbulence, seed), trace);
        }

        // One generator serves the runways and the wind. The list is filled lazily, so each free
        // flight draws its two runways and then its wind before the next flight draws. Changing
        // that order, or drawing only for a worker's own share, would change which flights a seed
        // stands for.
        var dice = new RandomSource(seed);
        FlightOrder[] orders =
        [
            .. (all ? Missions(airplane, city, number) : FreeFlights(airplane, free!.Value, dice))
                .Select(flight => new FlightOrder(flight.Airplane, flight.Mission, wind, windFrom ?? dice.Range(0, 360), turbulence, seed)),
        ];
        // Of 8 orders on 3 workers, worker 1 flies those at places 1, 4 and 7. Count goes through
        // the whole share, so a failed flight doesn't stop the ones after it.
        return share is { } part ? part.Of(orders).Count(order => !Fly(order, trace: false)) == 0 : FlyOnAllCores(orders.Length);
    }

    /// <summary>
    /// In a worker, standard output is read back by the parent as reports, so failures are told on
    /// standard error.
    /// </summary>
    static bool Fly(FlightOrder order, bool trace)
    {
        var report = TestFlight.Fly(order, trace ? Trace : null);
        Output.Result(report);
        if (!report.IsClean())
            Output.Progress($"failed: {order}");
        return report.IsClean();
    }

    /// <summary>
    /// Exit codes of the workers are not looked at. A worker that dies early leaves fewer reports
    /// than flights, and that fails the last comparison, as does a batch of no flights.
    /// </summary>
    static bool FlyOnAllCores(int flights)
    {
        var reports = Workers.Run(flights).Select(line => JsonSerializer.Deserialize<FlightReport>(line, Output.Json)!).ToList();
        Output.Result(new
        {
            Flights = flights,
            Completed = reports.Count(report => report.Completed),
            Crashes = reports.Sum(report => report.Crashes),
            Errors = reports.Sum(report => report.Errors),
            Replans = reports.Sum(report => report.Replans),
            HardestTouchdownMps = reports.Select(report => report.TouchdownMps).DefaultIfEmpty().Max(),
        });
        return flights > 0 && reports.Count(report => report.IsClean()) == flights;
    }

    /// <summary>
    /// A filter that is null compares a name or number with itself and so lets everything through.
    /// </summary>
    static IEnumerable<(string Airplane, DefinitionMission Mission)> Missions(string? onlyAirplane, string? onlyCity, int? onlyNumber) =>
        from city in Records.Cities(Content)
        where city.name == (onlyCity ?? city.name)
        from airplane in Records.Airplanes(Content)
        where airplane.name == (onlyAirplane ?? airplane.name)
        from mission in Records.Missions(Content, airplane.name, city.name)
        where mission.menuOrder == (onlyNumber ?? mission.menuOrder)
        select (airplane.name, mission);

    static IEnumerable<(string Airplane, DefinitionMission Mission)> FreeFlights(string? onlyAirplane, int count, RandomSource dice)
    {
        var fleet = new Fleet(Content);
        for (var flight = 0; flight < count; flight++)
        {
            // Without a chosen airplane the fleet takes turns: with 3 keys, flight 4 gets the one
            // at index 1.
            var aircraft = fleet.Get(onlyAirplane ?? fleet.Keys[flight % fleet.Keys.Length]);
            // Only runways usable for this aircraft are drawn from, so the list is made anew for
            // each flight.
            RunwayEnd[] runways = [.. CityCatalog.All(Content).SelectMany(city => MissionPlanner.Usable(aircraft, city))];
            yield return (aircraft.Key, Records.FreeFlight(Content, dice.Pick(runways).Name, dice.Pick(runways).Name));
        }
    }

    /// <summary>
    /// Writes a line every 60 frames, one second at the driver's default frame length, and nothing
    /// while the aircraft is missing or hidden.
    /// </summary>
    static void Trace(GameDriver game)
    {
        if (game.World.Time.Frame % 60 != 0 || game.World.Find<KxGameManager>() is not { planeControl.Node.IsShown: true } manager)
            return;

        var plane = manager.planeControl;
        var hub = game.Find<AirplaneController>();
        var route = manager.waypointsGenerator;
        // The terrain itself is shifted, so its negated position is the map place of the scene's
        // origin. MissionPilot adds the aircraft's own position to this.
        var place = -manager.terrain.Position;
        Output.Progress(
            $"{game.World.Time.Now,5:0} s  at {place.X,6:0} {place.Z,6:0} {plane.altimeterAltitude,6:0.0} m  " +
            $"{plane.IAS,3} kt {plane.VerticalSpeed,5:0.0} m/s  heading {plane.Heading,3:0} pitch {plane.Pitch,5:0.0} bank {plane.Bank,3:0}  " +
            $"stick {hub.axisAileron,5:0.00} {hub.axisElevator,5:0.00} {hub.axisRudder,5:0.00} throttle {hub.throttle,5:0.00}  " +
            $"ring {route.currentRingIndex}/{route.ringsPositions.Count}");
    }
}
