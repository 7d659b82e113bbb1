/*
 * Plays the game at length without a script and checks that nothing breaks, and that the checks
 * themselves would notice. Soak runs return a report to judge, while the watchdog throws during a
 * run with the kind of breakage. Two more tests cover fingers held down as a flight ends and
 * progress stored while the game is killed.
 */
using System.Globalization;

namespace Ringway.Game.Tests;

public class SoakTests
{
    [Fact]
    public void A_short_soak_on_a_phone_is_clean()
    {
        var report = SoakRun.Play(seed: 2, minutes: 6, GameDriver.Content);
        Assert.True(report is { Minutes: >= 6, SceneLoads: > 4 } && report.IsClean(), $"{report}");
    }

    [Theory, InlineData(70_000), InlineData(int.MaxValue)]
    public void A_soak_plays_on_a_seed_far_beyond_the_small_ones(int seed)
    {
        var report = SoakRun.Play(seed, minutes: 0.5f, GameDriver.Content);
        Assert.True(report is { Minutes: >= 0.5 } && report.IsClean(), $"{report}");
    }

    /// <summary>
    /// Seed 69,881 gives the last date that fits before the calendar ends with the year 9999; the
    /// next seed starts again in 2020.
    /// </summary>
    [Theory]
    [InlineData(1, "2020-02-11 17:00")]
    [InlineData(69_881, "9999-12-17 01:00")]
    [InlineData(69_882, "2020-01-27 17:00")]
    [InlineData(int.MaxValue, "5384-09-27 13:00")]
    public void The_seeds_that_fitted_the_calendar_keep_their_dates_and_the_later_ones_go_round_it(int seed, string date) =>
        Assert.Equal(date, SoakRun.ClockOf(seed).ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture));

    [Theory]
    [InlineData("stopped clock", Breakage.Stuck)]
    [InlineData("no camera", Breakage.Stuck)]
    [InlineData("endless finish", Breakage.Stuck)]
    [InlineData("lost object", Breakage.NonFinite)]
    public void The_watchdog_notices_a_broken_game(string sabotage, Breakage kind)
    {
        using var game = GameDriver.InFlight();
        // Nothing keeps a reference here, as the watchdog attaches itself to the game it is given.
        _ = new Watchdog(game);
        // A healthy stretch as long as the broken one shows that the watchdog raises no false
        // alarm.
        game.Run(25);
        switch (sabotage)
        {
            case "stopped clock": game.World.Time.Scale = 0; break;
            case "no camera": game.Find<GameCamera>().Node.Shown = false; break;
            case "endless finish": game.Find<KxGameManager>().finishStarted = true; break;
            // One child at a position that is not a number is enough to be reported.
            default: game.Aircraft.Node.AddChild("Lost", new(float.NaN)); break;
        }
        Assert.Equal(kind, Assert.Throws<BrokenGameException>(() => game.Run(25)).Kind);
    }

    [Theory, InlineData("controls"), InlineData("engine"), InlineData("autopilot")]
    public void Fingers_that_are_still_on_the_controls_when_a_flight_ends_do_no_harm(string panel)
    {
        using var game = GameDriver.InFlight("boing_777", platform: Platform.Android).Click(panel).Run(2);
        var lever = game.Find<HUDThrottle>().slider;
        // Leaves out ordinary buttons and toggles, which could leave the flight, but keeps those
        // inside a panel.
        var held = game.World.FindAll<PointerTarget>()
            .Where(control => control is not (Toggle or Button) || control.Node.GetInParents<HUDPainel>() is not null);
        foreach (var (finger, control) in held.Index())
            game.Feed.Touch(finger, control == lever ? lever.ScreenPointOf(lever.Min) : control.Rect.ToScreen(control.Rect.Box.Center));
        Assert.True(game.Run(3).Find<ReverseManager>().reverseOn && HUDClickManager.clickOutsideUI);

        game.Find<KxGameManager>().FinishMission(false);
        game.RunUntilMenu();
        Assert.Empty(game.TakeErrors());
        // The flag is static and the fingers were never lifted, so ending the flight has to clear
        // it.
        Assert.False(HUDClickManager.clickOutsideUI);
    }

    [Fact]
    public void A_kill_while_progress_is_stored_loses_nothing_stored_before()
    {
        var report = KillsCommand.Kill(times: 5);
        // Requiring at least five stored entries keeps a run that stored nothing from passing.
        Assert.True(report is { Stored: >= 5, Lost: 0 }, $"{report}");
    }
}
