/*
 * Checks how pointer, touch and wheel input turn or zoom the orbit camera and turn the pilot's
 * head. Drags begin on an empty part of the screen, are held while the game runs, and are then
 * released to see the view wait and return. Other tests make sure that drags on controls, pinches
 * and drags left over from an earlier flight turn nothing.
 */
namespace Ringway.Game.Tests;

public class LookAroundTests
{
    /// <summary>
    /// A spot with no control beneath it; a drag that began on a control would not reach the
    /// camera.
    /// </summary>
    static readonly Vector2 Background = new(560, 420);

    [Theory]
    [InlineData(Platform.Desktop)]
    [InlineData(Platform.Android)]
    public void A_drag_swings_the_orbit_at_a_rate_set_by_its_reach_and_a_pause_swings_it_back(Platform platform)
    {
        using var game = GameDriver.InFlight(platform: platform).Run(1);
        var orbit = game.Find<KxMouseOrbit>();
        var reach = Background + new Vector2(100, 100);

        // The pointer stays 100 pixels from its start for one second and the orbit turns by about
        // 100 degrees, so the offset sets a speed, not an angle. Vertically the same offset stops
        // at the limit of -30.
        game.PointerDown(Background).Step(2).PointerTo(reach).Run(1);
        Assert.Equal(100, orbit.CameraAngleX, tolerance: 4);
        Assert.Equal(-30, orbit.CameraAngleY);
        Assert.True(game.Aircraft.Node.ToLocalPoint(orbit.Node.Position).X < -5);
        // The low angle would take the camera further down, but its height is held at one above
        // the altimeter correction.
        Assert.Equal(KxPlaneControl.altimeterCorrection + 1, orbit.Node.Position.Y, tolerance: 0.01);

        game.PointerUp(reach).Run(1);
        // The angle must still stand one second after release, and be back at zero three seconds
        // later.
        Assert.Equal(100, orbit.CameraAngleX, tolerance: 4);
        game.Run(3);
        Assert.Equal(0, orbit.CameraAngleX, tolerance: 1);
    }

    [Fact]
    public void A_drag_that_starts_on_a_control_turns_nothing()
    {
        using var game = GameDriver.InFlight().Run(1);
        game.Drag("camera", new Vector2(200, -200));
        Assert.Equal(0, game.Find<KxMouseOrbit>().CameraAngleX);
    }

    [Fact]
    public void A_drag_that_outlasts_its_flight_does_not_reach_into_the_next()
    {
        // The pointer goes down in the first flight and comes up only in the menu, so that
        // flight's camera never sees the release.
        using var game = GameDriver.InFlight().PointerDown(Background).Step(2);
        game.Find<KxGameManager>().FinishMission(false);
        game.RunUntilMenu().PointerUp(Background).Click("ButtonPlay").RunUntilScene(SceneNames.Flight).SkipFlyIn().Run(1);
        game.Drag("ThrottleLever", 1);
        Assert.Equal(0, game.Find<KxMouseOrbit>().CameraAngleY);
    }

    [Fact]
    public void A_pinch_zooms_the_orbit_within_its_limits_without_turning_it()
    {
        using var game = GameDriver.InFlight("boing_777", platform: Platform.Android).Run(1);
        var orbit = game.Find<KxMouseOrbit>();
        var start = orbit.distance;
        // The touches move symmetrically about one point, so only their gap changes and nothing is
        // left that could count as a drag.
        float DistanceAtGap(float pixels)
        {
            game.Feed.Touch(0, Background - Vector2.UnitX * pixels / 2);
            game.Feed.Touch(1, Background + Vector2.UnitX * pixels / 2);
            game.Step(2);
            return orbit.distance;
        }

        // The first call only sets the starting gap. Widening it from 100 to 150 then brings the
        // camera 10 closer, or 0.2 per pixel, and the extreme gaps run into limits of 0.7 and 2.5
        // times the starting distance.
        DistanceAtGap(100);
        Assert.Equal(start - 10, DistanceAtGap(150), tolerance: 0.01);
        Assert.Equal(start * 0.7f, DistanceAtGap(1000), tolerance: 0.01);
        Assert.Equal(start * 2.5f, DistanceAtGap(10), tolerance: 0.01);
        Assert.Equal(0, orbit.CameraAngleX);
    }

    [Fact]
    public void The_mouse_wheel_stands_in_for_the_pinch()
    {
        using var game = GameDriver.InFlight().Run(1);
        var start = game.Find<KxMouseOrbit>().distance;
        game.Feed.TurnWheel(2);
        Assert.Equal(start * 0.8f, game.Step(2).Find<KxMouseOrbit>().distance, tolerance: 0.01);
    }

    /// <summary>
    /// Local angles are given from 0 to 360, so 290 and 230 stand for -70 and -130. The limits
    /// therefore differ between the two directions of each axis.
    /// </summary>
    [Theory]
    [InlineData(Platform.Desktop, 200, -200, 50, 115)]
    [InlineData(Platform.Android, -200, 200, 290, 230)]
    public void The_pilots_head_turns_as_far_as_its_limits_and_comes_back_after_a_pause(
        Platform platform, float dragX, float dragY, float pitch, float yaw)
    {
        using var game = GameDriver.InFlight(platform: platform).View("Cockpit").Step(2);
        var head = game.Find<MouseLook>().Node;
        var reach = Background + new Vector2(dragX, dragY);

        // Five seconds of holding are enough to reach the limits, and three seconds after release
        // the head must not have moved yet.
        game.PointerDown(Background).Step(2).PointerTo(reach).Run(5).PointerUp(reach).Run(3);
        Assert.Equal(new(pitch, yaw, 0), head.LocalEulerAngles);
        game.Run(3);
        Assert.Equal(Vector3.Zero, head.LocalEulerAngles);
    }
}
