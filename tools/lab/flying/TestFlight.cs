using System.Diagnostics;

namespace Ringway.Lab;

/// <summary>A flight for the scripted pilot to make.</summary>
public sealed record FlightOrder(string Airplane, DefinitionMission Mission, int WindKnots = 0, int WindFrom = 180, int Turbulence = 0, int Seed = 1)
{
    public override string ToString() =>
        $"--airplane {Airplane} --from \"{Mission.originRunway}\" --to \"{Mission.destRunway}\" " +
        $"--wind {WindKnots} --wind-from {WindFrom} --turbulence {Turbulence} --seed {Seed}";
}

/// <summary>How a flight of the scripted pilot went.</summary>
/// <param name="Completed">The game itself ended the flight with success.</param>
/// <param name="TouchdownMps">The hardest of the landing's contacts with the runway.</param>
public sealed record FlightReport(
    string Airplane, string Mission, bool Completed, int Crashes, int Errors, int Replans, double TouchdownMps, double SimS, double WallS)
{
    public bool IsClean() => Completed && Crashes == 0 && Errors == 0;
}

/// <summary>Lets the scripted pilot fly, and watches what the game makes of it.</summary>
public static class TestFlight
{
    const float LimitSeconds = 3600;

    public static FlightReport Fly(FlightOrder order, Action<GameDriver>? eachFrame = null)
    {
        using var game = new GameDriver(seed: order.Seed) { StopOnError = false };
        game.SetWeather(windKnots: order.WindKnots, windFrom: order.WindFrom, turbulence: order.Turbulence);
        return Fly(game.StartFlight(order.Airplane, order.Mission), eachFrame);
    }

    /// <summary>Flies the mission that a game has started, until the game leaves it, the aircraft is wrecked or the time runs out.</summary>
    public static FlightReport Fly(GameDriver game, Action<GameDriver>? eachFrame = null)
    {
        var (clock, start) = (Stopwatch.StartNew(), game.World.Time.Now);
        var (airplane, mission) = (KxGameManager.currentAirplane!.name, KxGameManager.currentMission!.name);
        var (landed, crashes, replans, touchdown) = (false, 0, 0, 0f);
        while (game.World.Find<KxGameManager>() is { } manager)
        {
            var pilot = new MissionPilot(game, manager);
            var plane = manager.planeControl;
            var plansBefore = manager.waypointsGenerator.PlanCount;
            var wreck = game.Find<KxDestroyAircraft>();
            while (manager.IsAlive && !wreck.isDestroyed && game.World.Time.Now - start < LimitSeconds)
            {
                var (airborne, sink) = (!plane.grounded, -plane.VerticalSpeed);
                pilot.Fly();
                game.Step();
                eachFrame?.Invoke(game);
                if (airborne && manager.CanFinishMission())
                    touchdown = Math.Max(touchdown, sink);
            }

            replans += manager.waypointsGenerator.PlanCount - plansBefore;
            crashes += wreck.isDestroyed ? 1 : 0;
            landed = manager.airplaneFinishedTheMission && !manager.IsAlive;
            if (manager.IsAlive || manager.airplaneFinishedTheMission)
                break;
            game.RunUntilScene(SceneNames.Flight);
        }

        var errors = game.TakeErrors();
        foreach (var error in errors)
            Output.Progress(error);
        return new(
            airplane, mission, landed, crashes, errors.Length, replans, Math.Round(touchdown, 2),
            Math.Round(game.World.Time.Now - start, 1), Math.Round(clock.Elapsed.TotalSeconds, 2));
    }
}
