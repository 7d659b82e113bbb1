using System.Diagnostics;
using Ringway.Desktop;

namespace Ringway.Lab;

/// <summary>Goes from the menu into a flight and back, again and again, really drawing both, and weighs what is left behind.</summary>
public sealed class RoundTripsCommand : ILabCommand
{
    const double MostGrowth = 0.1, Megabyte = 1 << 20;

    /// <summary>Until then, things are still being made for the first time.</summary>
    const int WarmUpTrips = 3;

    public string Name => "trips";
    public string Usage => "[--count N] [--quality N]  N round trips between menu and flight (30); fails if memory or OpenGL objects grow by a tenth";

    public bool Run(Arguments arguments)
    {
        var (count, quality) = (arguments.Integer("count") ?? 30, arguments.Integer("quality") ?? 3);
        arguments.Done();

        Memory.Configure();
        using var studio = new Studio();
        using var game = studio.Attach(new(quality: quality, resources: GameContent.Load(ResourceFiles.Locate())));
        game.Open(SceneNames.Start).RunUntilMenu();
        for (var trip = 0; trip < WarmUpTrips; trip++)
            Trip(studio, game);

        var (first, last) = (Weigh(studio), default(Weight));
        Output.Result(first);
        for (var trip = 0; trip < count; trip++)
        {
            Trip(studio, game);
            Output.Result(last = Weigh(studio));
        }

        double[] growth = [last.ManagedMb / first.ManagedMb - 1, last.ProcessMb / first.ProcessMb - 1, (double)last.GlObjects / first.GlObjects - 1];
        Output.Result(new
        {
            Trips = count,
            ManagedGrowth = Math.Round(growth[0], 3),
            ProcessGrowth = Math.Round(growth[1], 3),
            GlObjectGrowth = Math.Round(growth[2], 3),
        });
        return growth.Max() < MostGrowth;
    }

    /// <summary>Draws the runway, the cockpit, a wreck, the approach, the pause map and the menu.</summary>
    static void Trip(Studio studio, GameDriver game)
    {
        studio.Capture(game.Click("ButtonPlay").RunUntilScene(SceneNames.Flight).SkipFlyIn());
        studio.Capture(game.Press(Key.Digit1));
        studio.Capture(game.Wreck().Run(1));
        studio.Capture(game.Revive());
        studio.Capture(game.Press(Key.Escape));
        studio.Capture(game.Press(Key.Escape).LeaveFlight());
    }

    static Weight Weigh(Studio studio)
    {
        var managed = GC.GetTotalMemory(forceFullCollection: true);
        studio.Graphics.FreeUnused();

        // As the window does at each scene load.
        Memory.GiveBack();
        using var process = Process.GetCurrentProcess();
        return new(Math.Round(managed / Megabyte, 1), Math.Round(process.WorkingSet64 / Megabyte), studio.Graphics.ObjectCount);
    }

    /// <param name="ProcessMb">On a software renderer this holds the OpenGL objects' memory too.</param>
    readonly record struct Weight(double ManagedMb, double ProcessMb, int GlObjects);
}
