/*
 * Drives a flight into its pause panel, its crash dialog and its opening fade, and checks what
 * time, sound, hints and HUD do on the way in and out. Crashes are caused directly through
 * KxDestroyAircraft, so no test has to fly into the ground. The buttons are then pressed in the
 * order a player would need, as a later one may exist only once an earlier one has opened its
 * panel.
 */
namespace Ringway.Game.Tests;

public class DialogTests
{
    [Fact]
    public void A_pause_keeps_the_sped_up_time_and_a_restart_ends_it_with_the_autopilot()
    {
        using var game = Seat.Airborne("cezna_172");
        var time = game.World.Time;
        game.Click("autopilot").Click("AutoPilotSwitch").Click("TimeButton").Click("TimeButton").Click("PauseButton");
        Assert.Equal((0, true), (time.Scale, game.World.Audio.Paused));
        // Declining to leave goes back to the pause panel, and it takes Escape to resume. The
        // speed of 4 from before the pause must then return, not 1.
        game.Click("Leave").Click("No").Press(Key.Escape);
        Assert.Equal((4, false), (time.Scale, game.World.Audio.Paused));

        game.Press(Key.Escape).Click("Restart").Run(3);
        Assert.Equal((1, false, 0, 0), (time.Scale, HUDAutoPilot.autoPilotOn, game.Hub().throttle, game.Aircraft.IAS));
        // Three presses go once round the speeds. Had the restart reset the time but not the
        // button's place in the round, they would not end at 1.
        game.Click("TimeButton").Click("TimeButton").Click("TimeButton");
        Assert.Equal(1, time.Scale);
    }

    [Theory]
    [InlineData(false, "PauseButton", "Leave", "Yes")]
    [InlineData(true, "ButtonMenu")]
    public void The_pause_panel_and_the_crash_dialog_both_lead_to_the_menu(bool crashed, params string[] presses)
    {
        using var game = GameDriver.InFlight();
        if (crashed)
            game.Find<KxDestroyAircraft>().DestroyAirplane();
        foreach (var press in presses)
            game.Click(press);
        game.RunUntilScene(SceneNames.Menu);
        Assert.Null(game.World.Find<HUDBotoes>());
    }

    [Fact]
    public void The_hints_give_way_to_the_crash_dialog_and_come_back_with_the_revive()
    {
        using var game = GameDriver.InFlight().Drag("ThrottleLever", 0.5f);
        var advice = game.Find<HUDThrottle>().gyroTuto;
        game.Find<KxDestroyAircraft>().DestroyAirplane();
        Assert.False(advice.IsShown);
        game.Click("ButtonRestart");
        Assert.True(advice.IsShown);
    }

    [Fact]
    public void A_restart_from_a_pause_over_the_crash_dialog_clears_both()
    {
        using var game = GameDriver.InFlight();
        game.Find<KxDestroyAircraft>().DestroyAirplane();
        // Speed builds up only if time runs again and the wreck is gone, so one reading covers
        // both the pause and the crash.
        game.Press(Key.Escape).Click("Restart").Drag("ThrottleLever", 1).Run(3);
        Assert.True(game.Aircraft.IAS > 0);
    }

    [Fact]
    public void The_opening_fades_in_on_the_aircraft_name_and_can_be_paused_while_the_HUD_is_still_hidden()
    {
        using var game = new GameDriver().StartFlight().Run(0.4f);
        var (cover, title) = (game.Find<KxFadeOut>().Node.Require<Image>(), game.Find<KxStartEffects>().texto);
        Assert.Equal((1, 0, game.Find<AircraftInfo>().aircraftName), (cover.Color.A, title.Alpha, title.Value));
        game.Run(1.3f);
        Assert.True(cover.Color.A <= 0 && title.Alpha > 0.9f);
        // The title must still go away after a pause in the middle of the opening.
        game.Press(Key.Escape).Click("Resume").Run(4);
        Assert.False(title.IsAlive);
    }
}
