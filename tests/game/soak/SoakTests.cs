namespace Ringway.Game.Tests;

public class SoakTests
{
    [Fact]
    public void A_short_soak_on_a_phone_is_clean()
    {
        var report = SoakRun.Play(seed: 2, minutes: 6, GameDriver.Content);
        Assert.True(report is { Minutes: >= 6, SceneLoads: > 4 } && report.IsClean(), $"{report}");
    }

    [Theory]
    [InlineData("stopped clock", Breakage.Stuck)]
    [InlineData("no camera", Breakage.Stuck)]
    [InlineData("endless finish", Breakage.Stuck)]
    [InlineData("lost object", Breakage.NonFinite)]
    public void The_watchdog_notices_a_broken_game(string sabotage, Breakage kind)
    {
        using var game = GameDriver.InFlight();
        _ = new Watchdog(game);
        game.Run(25);
        switch (sabotage)
        {
            case "stopped clock": game.World.Time.Scale = 0; break;
            case "no camera": game.Find<GameCamera>().Node.Shown = false; break;
            case "endless finish": game.Find<KxGameManager>().finishStarted = true; break;
            default: game.Aircraft.Node.AddChild("Lost", new(float.NaN)); break;
        }
        Assert.Equal(kind, Assert.Throws<BrokenGameException>(() => game.Run(25)).Kind);
    }

    [Fact]
    public void A_kill_while_progress_is_stored_loses_nothing_stored_before()
    {
        var report = KillsCommand.Kill(times: 5);
        Assert.True(report is { Stored: >= 5, Lost: 0 }, $"{report}");
    }
}
