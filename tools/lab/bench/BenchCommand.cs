using System.Diagnostics;
using Ringway.Content.Cities;

namespace Ringway.Lab;

/// <summary>Measures the whole game, from launch through the menu into a flight of the wide-body twin over New York.</summary>
public sealed class BenchCommand : ILabCommand
{
    const string Airplane = "boing_777";
    const string City = "newyork";
    const int Scattered = 2;
    const float HarbourMetres = 450;
    const float HarbourHeading = 28;
    const float OpeningSeconds = 5;
    const float SimulatedSeconds = 60;

    public string Name => "bench";
    public string Usage => "[--quality N] [--frames N] [--only SCENE]: frame times, load times and memory, in a real window";

    public bool Run(Arguments arguments)
    {
        var quality = arguments.Integer("quality") ?? 3;
        var frames = Math.Max(arguments.Integer("frames") ?? 300, 1);
        var only = arguments.Text("only");
        arguments.Done();

        double menuSeconds, flightSeconds, stallSeconds;
        using (var run = new BenchRun(quality, "airliners", Airplane))
        {
            var game = run.Game.SetWeather(clouds: Scattered);
            menuSeconds = Launch(run);
            Measure("menu");

            flightSeconds = Play(run);
            var flightStart = game.World.Time.RealNow;
            run.PlayUntil(() => game.World.Time.RealNow > flightStart + OpeningSeconds);
            stallSeconds = run.LongestStall.TotalSeconds;
            Measure("runway");

            FlyUpTheHarbour(game);
            Measure("downtown");
            FlyUpTheHarbour(game.Press(Key.Digit1));
            Measure("cockpit");

            var weather = game.Find<SkyWeather>();
            (weather.Coverage, weather.Atmosphere) = (CloudCoverage.Overcast, Atmosphere.Storm);
            FlyUpTheHarbour(game.Press(Key.Digit3));
            Measure("storm");

            void Measure(string scene)
            {
                if (only is null || only == scene)
                    run.Measure(scene, frames, halfway: () => Disturb(game));
            }
        }

        Output.Result(new
        {
            MenuS = Math.Round(menuSeconds, 2),
            FlightS = Math.Round(flightSeconds, 2),
            PeakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            SimSpeed = Math.Round(SimulationSpeed()),
            LongestStallS = Math.Round(stallSeconds, 2),
        });
        return true;
    }

    /// <summary>Seconds from the start of this process until the menu shows its airplane.</summary>
    static double Launch(BenchRun run)
    {
        run.Game.Open(SceneNames.Start);
        run.PlayUntil(() => run.Game.World.Find<AircraftInfo>() is not null && !run.Game.Menu.preview.IsChanging);
        return (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
    }

    /// <summary>Seconds from the press on Play until the flight's first frame is on the screen.</summary>
    static double Play(BenchRun run)
    {
        var (game, framesInFlight) = (run.Game, 0);
        var play = game.Reach("ButtonPlay").Point;
        var clock = Stopwatch.StartNew();
        game.PointerDown(play).PointerUp(play);

        // A scene comes in at the end of a frame, and is first drawn in the next.
        run.PlayUntil(() => game.SceneName == SceneNames.Flight && ++framesInFlight > 1);
        return clock.Elapsed.TotalSeconds;
    }

    /// <summary>A revive gets the aircraft flying; it is then set down south of Manhattan, heading for the towers.</summary>
    static void FlyUpTheHarbour(GameDriver game)
    {
        game.Launch();
        var (aircraft, body) = (game.Aircraft.Node, game.Aircraft.Node.Require<RigidBody>());
        (aircraft.Position, aircraft.EulerAngles) = (new(0, HarbourMetres, 0), new(0, HarbourHeading, 0));
        body.Velocity = aircraft.Forward * body.Velocity.Length();
        game.Find<TerrainScript>().Node.Position = -CityCatalog.Get(game.World.Resources, City).ToLocal(40.686f, -74.028f).AtHeight(0);
        game.Run(2);
    }

    /// <summary>The two occasional jobs that could cause a hitch.</summary>
    static void Disturb(GameDriver game)
    {
        game.World.Find<ReflectionProbeUpdate>()?.UpdateCubemap();
        if (game.World.Find<KxPlaneControl>() is { grounded: false })
            game.World.Find<WaypointsGenerator>()?.GenerateRingsPositions();
    }

    /// <summary>Game seconds to a real second, without a window.</summary>
    static double SimulationSpeed()
    {
        using var game = GameDriver.InFlight(Airplane, City);
        FlyUpTheHarbour(game);
        var clock = Stopwatch.StartNew();
        game.Run(SimulatedSeconds);
        return SimulatedSeconds / clock.Elapsed.TotalSeconds;
    }
}
