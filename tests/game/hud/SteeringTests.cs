/*
 * Checks how tilt, the on-screen stick and the keys turn into elevator, aileron and rudder input,
 * and which of them is in charge. Tests feed raw device input through game.Feed or the pointer,
 * run the game for a moment, then read the inputs from the AirplaneController that Hub finds.
 * Calibration and the choice of control are made on the pause panel, so the tests pause, click and
 * resume before they measure.
 */
namespace Ringway.Game.Tests;

public class SteeringTests
{
    /// <summary>
    /// A device leaning about 37 degrees, since 0.6 / 0.8 is the tangent of that angle.
    /// </summary>
    static readonly Vector3 InTheHand = Vector3.Normalize(new(0, -0.6f, -0.8f));

    [Fact]
    public void Tilt_asks_for_an_angle_of_bank_and_pitches_from_the_pose_in_which_the_device_was_calibrated()
    {
        using var game = Seat.Airborne("cezna_172", Platform.Android);
        game.Feed.Acceleration = InTheHand;
        // Before calibration this pose counts as full elevator; after it, the same pose must read
        // as zero.
        Assert.Equal(1, game.Run(0.3f).Hub().inputElevator);
        game.Click("PauseButton").Click("Steering").Click("Resume").Run(0.3f);
        Assert.Equal(0, game.Hub().inputElevator, 0.002f);

        game.Feed.Acceleration = InTheHand with { X = 0.1f };
        Assert.InRange(game.Run(8).Aircraft.Bank, 18, 32);
        // Equal Y and Z mean 45 degrees, some 8 more than the calibrated pose, which must give
        // part of the elevator and not all of it.
        game.Feed.Acceleration = Vector3.Normalize(new(0, -0.7f, -0.7f));
        Assert.InRange(game.Run(0.3f).Hub().inputElevator, 0.3f, 0.8f);
    }

    [Fact]
    public void Calibrating_on_the_pause_panel_takes_the_pose_in_which_the_device_is_held_at_the_press()
    {
        using var game = Seat.Airborne("cezna_172", Platform.Android).Click("PauseButton");
        var level = game.Aircraft.Pitch;
        game.Feed.Acceleration = InTheHand;
        game.Click("Steering").Click("Resume");

        // Checking every second shows a slow drift that a single look at the end could miss.
        for (var second = 0; second < 5; second++)
        {
            Assert.Equal(0, game.Run(1).Hub().inputElevator, 0.002f);
            Assert.InRange(game.Aircraft.Pitch - level, -3, 3);
        }
    }

    [Fact]
    public void The_stick_steers_instead_of_tilt_once_chosen_and_is_still_chosen_on_the_next_flight()
    {
        var settings = new Settings();
        // The first game is disposed before the second starts, so only the shared settings object
        // can carry the choice across.
        using (var first = new GameDriver(Platform.Android, settings: settings).StartFlight().SkipFlyIn())
        {
            Assert.Null(first.World.Find<Joystick>());
            first.Click("PauseButton").Click("Steering").Click("StickMode");
        }

        using var game = new GameDriver(Platform.Android, settings: settings).StartFlight().SkipFlyIn().Launch();
        // This tilt alone would roll the other way, as the end of the test shows, so an aileron of
        // 1 can come only from the stick.
        game.Feed.Acceleration = new(-0.5f, 0, -0.8f);
        var knob = game.Reach("StickKnob").Point;
        game.PointerDown(knob).PointerTo(knob + new Vector2(200, 10.5f)).Run(0.5f);
        Assert.Equal(1, game.Hub().inputAileron);
        // A positive Y offset gives negative elevator.
        Assert.Equal(-0.2f, game.Hub().inputElevator, 0.001f);
        Assert.True(game.Aircraft.Bank > 3);

        game.PointerUp(knob).Run(0.1f);
        Assert.Equal((0, knob), (game.Hub().inputAileron, game.Reach("StickKnob").Point));
        game.Click("PauseButton").Click("Steering").Click("TiltMode").Click("Resume").Run(0.2f);
        // The acceleration has not changed since the stick was in use, so the tilt takes effect as
        // soon as its mode is chosen.
        Assert.True(game.Hub().inputAileron < -0.5f);
        Assert.Equal(0, settings.GetInt("Control"));
    }

    [Fact]
    public void On_a_desktop_the_keys_steer_until_the_autopilot_takes_over_and_only_the_scenery_takes_camera_drags()
    {
        using var game = Seat.Airborne("cezna_172");
        game.Feed.Press(Key.X);
        Assert.Equal(1, game.Run(0.7f).Hub().inputRudder);
        // No release of the key is fed in before this, so the zero must come from the autopilot
        // taking over.
        Assert.Equal(0, game.Click("autopilot").Click("AutoPilotSwitch").Run(0.1f).Hub().inputRudder);

        game.PointerDown(new(640, 690)).Step();
        Assert.False(HUDClickManager.clickOutsideUI);
        game.PointerUp(default).PointerDown(new(640, 360)).Step(3);
        Assert.True(HUDClickManager.clickOutsideUI);
        game.PointerUp(default).Step();
        Assert.False(HUDClickManager.clickOutsideUI);
    }
}
