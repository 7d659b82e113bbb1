using System.Diagnostics;
using System.Text.Json;

namespace Ringway.Lab;

/// <summary>What one soak met with.</summary>
/// <param name="Stuck">1 when the run ended early on a state that did not pass, or that a player could not get out of.</param>
/// <param name="NonFinite">1 when the run ended early on a pose or a velocity that was not finite.</param>
/// <param name="MemoryGrowth">The share by which the living objects grew, between the same two flights made before and after.</param>
public sealed record SoakReport(
    int Seed, string Device, double Minutes, int Errors, int Stuck, int NonFinite, int SceneLoads, double MemoryGrowth,
    JsonElement Covered, double WallS)
{
    public bool IsClean() => Errors + Stuck + NonFinite == 0;
}

/// <summary>One seed's play, from the start-up scene on. Odd seeds play on a desktop, even ones on a phone.</summary>
public static class SoakRun
{
    /// <summary>The device's clock moves on so many hours from one seed to the next.</summary>
    const long HoursPerSeed = 1001;

    static readonly DateTime FirstClock = DateTime.UnixEpoch.AddYears(50);

    /// <summary>The whole hours from the first clock to the end of the calendar, where the clocks of later seeds begin again.</summary>
    static readonly long HoursToCome = (long)(DateTime.MaxValue - FirstClock).TotalHours + 1;

    /// <summary>The device's clock for a seed, the same on every run.</summary>
    public static DateTime ClockOf(int seed) => FirstClock.AddHours((seed * HoursPerSeed % HoursToCome + HoursToCome) % HoursToCome);

    public static SoakReport Play(int seed, float minutes, Resources resources)
    {
        var (clock, phone) = (Stopwatch.StartNew(), seed % 2 == 0);
        using var game = new GameDriver(phone ? Platform.Android : Platform.Desktop, seed, resources: resources) { StopOnError = false };
        game.World.Device.LocalTime = () => ClockOf(seed);
        game.Open(SceneNames.Start).RunUntilMenu();

        var before = LivingBytes(game);
        var covered = new Coverage(game);
        var player = new SoakPlayer(game, new(seed));
        var start = game.World.Time.Now;
        _ = new Watchdog(game);
        Breakage? broken = null;
        try
        {
            while (game.World.Time.Now - start < minutes * 60)
                player.TakeTurn();
            player.GoHome();
        }
        catch (Exception error) when (error is BrokenGameException or TimeoutException)
        {
            broken = (error as BrokenGameException)?.Kind ?? Breakage.Stuck;
            Output.Progress($"seed {seed}, frame {game.World.Time.Frame}, {KxGameManager.currentAirplane?.name}: {error}");
        }

        var played = game.World.Time.Now - start;
        var loads = covered.SceneLoads;
        var counts = JsonSerializer.SerializeToElement(covered, Output.Json);
        var growth = broken is null ? (double)LivingBytes(game) / before - 1 : double.NaN;
        var errors = game.TakeErrors();
        foreach (var error in errors)
            Output.Progress($"seed {seed}: {error}");
        return new(seed, phone ? "phone" : "desktop", Math.Round(played / 60, 1), errors.Length,
            broken == Breakage.Stuck ? 1 : 0, broken == Breakage.NonFinite ? 1 : 0,
            loads, Math.Round(growth, 3), counts, Math.Round(clock.Elapsed.TotalSeconds, 1));
    }

    /// <summary>Two flights leave nothing in the cache of resources but what they use.</summary>
    static long LivingBytes(GameDriver game)
    {
        SettingsStore.SetLastAirplane("", "");
        SettingsStore.SetLastCity("");
        game.SetWeather();
        for (var flight = 0; flight < 2; flight++)
            game.StartFlight().SkipFlyIn().LeaveFlight();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
