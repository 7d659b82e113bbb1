/*
 * Plays one long flight through the controls a player has, from engine start and take-off to
 * climb, radio, cameras, pause, crash and revive. The stages share one GameDriver and depend on
 * each other: the engines must run before TakeOff, and the autopilot must hold the airplane while
 * the radio and the views are tried. Helpers carry the start, the take-off and the camera round,
 * and HoldPitch flies by hand whenever the autopilot is off.
 */
namespace Ringway.Game.Tests;

public class WholeFlightTests
{
    [Fact]
    public void A_player_goes_from_cold_engines_to_a_crash_and_a_revive_by_pointer_and_keys_alone()
    {
        using var game = GameDriver.InFlight("bart_g58");
        StartFromCold(game);
        TakeOff(game);

        game.Drag("GearLever", 1).RunUntil(() => game.Find<GearManager>().GEAR_STATE == GearManager.GEAR_UP);
        game.Click("autopilot").Click("AutoPilotSwitch").Run(60);
        Assert.Equal(game.OnHud<HUDAutoPilot>().altitudeValue, game.Aircraft.altimeterAltitude, 15f);

        game.Click("comms").Click("AtcSwitch");
        Assert.EndsWith("contact New York departure at 127.6 | Acknowledge handoff", game.AnswerRadio());
        Assert.Contains("is climbing throught ", game.AnswerRadio());
        Assert.Matches(@"runway is heading \d{1,3}\. Proceed", game.AnswerRadio());

        LookThroughEveryView(game);

        game.Press(Key.Escape);
        // The terrain moves as the airplane flies, so a terrain that keeps its position shows that
        // the flight stands still.
        var paused = game.Find<TerrainScript>().Node.Position;
        Assert.Equal(paused, game.Run(2).Find<TerrainScript>().Node.Position);
        Assert.NotEqual(paused, game.Click("Resume").Run(1).Find<TerrainScript>().Node.Position);

        var wreck = game.Find<KxDestroyAircraft>();
        // This second click on the switch turns the autopilot off, so that the keys can push the
        // nose down.
        game.Click("autopilot").Click("AutoPilotSwitch");
        // The time limit ends the loop even if the airplane never breaks up.
        while (!wreck.isDestroyed && game.World.Time.Now < 400)
            HoldPitch(game, -30);
        game.Click("ButtonRestart").Run(5);
        // The component found before the crash is asked again, so the revive must repair the same
        // airplane and not build a new one.
        Assert.False(wreck.isDestroyed);
        Assert.Null(game.World.Find<GameOverDialog>());
        Assert.True(game.Aircraft is { altimeterAltitude: > 100, IAS: > 60 });
    }

    /// <summary>A flight begins with the engines running, so they are shut down first.</summary>
    static void StartFromCold(GameDriver game)
    {
        game.Click("engine").Click("Engine1/Starter").Click("Engine2/Starter").Drag("ThrottleLever", 1).Run(7);
        // With both engines off, full lever must give neither throttle nor speed.
        Assert.Equal((0, 0), (game.Hub().throttle, game.Aircraft.IAS));

        // Neither attempt may start the engine: the first holds Start with the starter off, the
        // second lets go after only half a second.
        game.Hold("Engine1/Start", 2).Click("Engine1/Starter").Hold("Engine1/Start", 0.5f).Run(2);
        Assert.Equal(0, game.Hub().throttle);
        // One engine of two at full lever counts as half throttle.
        Assert.Equal(0.5f, game.Hold("Engine1/Start", 1.7f).Hub().throttle, 0.01f);
        game.Drag("ThrottleLever", 0).Click("Engine2/Starter").Hold("Engine2/Start", 1.7f);
    }

    static void TakeOff(GameDriver game)
    {
        var flaps = game.Find<FlapManager>();
        // Aims at the middle of the second of equal bands: with 4 flap settings, 1.5 / 4 = 0.375
        // lies between 0.25 and 0.5, so a small pointer error still selects setting 1.
        game.Click("controls").Drag("FlapLever", 1.5f / flaps.flaps.Length).Drag("ThrottleLever", 1).RunUntil(() => game.Aircraft.IAS > 85, 60);
        Assert.Equal((1, 1), (flaps.flapToBe, game.Hub().throttle));
        while (game.Aircraft.altimeterAltitude < 200 && game.World.Time.Now < 120)
            HoldPitch(game, 8);
        Assert.False(game.Aircraft.grounded);
    }

    /// <summary>
    /// Each call corrects once and takes about 0.2 seconds, so callers repeat it in a loop. Down
    /// raises the nose: at 5 degrees with 8 wanted it presses Down, and at 8 or more it presses Up.
    /// </summary>
    static void HoldPitch(GameDriver game, float degrees) => game.Press(game.Aircraft.Pitch < degrees ? Key.Down : Key.Up, 0.1f).Run(0.1f);

    static void LookThroughEveryView(GameDriver game)
    {
        var rig = game.Find<CameraManager>();
        game.Click("camera");
        foreach (var view in rig.order)
            Assert.Equal(view, game.Click("CamerasPanel/" + view.Name).Run(0.5f).Find<GameCamera>().Node.Parent);

        // After a key has chosen another view, the tile that was on must work again.
        game.Press(Key.Digit1).Click("CamerasPanel/" + rig.order[^1].Name);
        Assert.Equal(rig.order[^1], game.Find<GameCamera>().Node.Parent);
    }
}
