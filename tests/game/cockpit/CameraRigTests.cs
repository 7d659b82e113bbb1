/*
 * Checks the camera rig through whole flights: the opening fly-in, the switch between views,
 * wrecks and revives, the change to a second city and the return to the menu. A GameDriver starts
 * the flight, selects views by name and steps the game, while the tests read the camera's node,
 * lens and parent. The rule behind many of them is that a view may alter lens, visible parts or
 * sound only while it is active. AssertWorking holds the shared test for a usable view.
 */
namespace Ringway.Game.Tests;

public class CameraRigTests
{
    [Fact]
    public void The_flight_opens_with_a_fly_in_ahead_of_the_nose_and_then_hands_over_to_the_orbit_and_the_HUD()
    {
        using var game = new GameDriver().StartFlight().Run(3.5f);
        var (camera, hud) = (game.Find<GameCamera>(), game.Find<HUDClickManager>().Node.Require<Canvas>());
        float Ahead() => game.Aircraft.Node.ToLocalPoint(camera.Node.Position).Z;
        // Local Z is positive ahead of the nose, so the sign shows which side the camera is on.
        // The two checks place the handover between 3.5 and 4.5 seconds after the start.
        Assert.True(Ahead() > 5 && !hud.Enabled);

        game.Run(1);
        Assert.True(Ahead() < -5 && hud.Enabled);
        Assert.Equal(31_000, camera.gameCamera.Far);
    }

    [Fact]
    public void Every_view_leaves_the_camera_and_the_aircraft_as_it_found_them()
    {
        using var game = GameDriver.InFlight("boing_777");
        var camera = game.Find<GameCamera>().gameCamera;
        var model = game.Aircraft.Node.Child("_model");
        // Parts below a LightBlinking are left out, because they switch on and off by themselves
        // and would make the count depend on the frame.
        int PartsDrawn() => model.GetAllInChildren<MeshRenderer>().Count(part => part.Enabled && part.Node.GetInParents<LightBlinking>() is null);
        (float FieldOfView, float Near, int PartsDrawn) Outside() => (camera.FieldOfView, camera.Near, PartsDrawn());
        var outside = Outside();

        // Going through the list forwards and then backwards enters each view from its neighbour
        // on either side, and the last view from itself: A B C C B A. State leaked by one view
        // then shows up in the next.
        foreach (var view in game.ViewNames.Concat(Enumerable.Reverse(game.ViewNames)))
        {
            AssertWorking(game.View(view), view);
            Assert.Equal(view is "Cockpit" or "Clear", GameCamera.isCameraCockpit);
            Assert.Equal(view is "Wing" or "Engine", GameCamera.isCameraPassanger);
            Assert.Equal(view == "Cockpit", game.Aircraft.Node.Child("cabine").IsShown);
            Assert.Equal(view is "Fly-by" or "Tower" ? 10 : outside.FieldOfView, camera.FieldOfView);
            Assert.Equal(view == "Cockpit" ? 0.1f : outside.Near, camera.Near);
            // The comparison works both ways: Clear must draw no part of the model, and every
            // other view, the cockpit included, must draw some.
            Assert.Equal(view == "Clear", PartsDrawn() == 0);
        }
        game.View("Orbit");
        Assert.Equal(outside, Outside());
    }

    [Theory]
    [InlineData("Tower", "Fly-by")]
    [InlineData("Fly-by", "Tower")]
    [InlineData("Fly-by", "Cockpit")]
    public void Every_view_works_in_the_second_city(string earlier, string leaving)
    {
        using var game = new GameDriver().StartFlight("boing_777", "KJFK 4L", "KSFO 28R").SkipFlyIn().Wreck().Revive();
        var firstCity = game.View(earlier).View(leaving).Find<TerrainScript>();

        game.Find<KxGameManager>().FinishMission(true);
        // Both cities use the Flight scene, so waiting for the scene alone could end at once in
        // the first one. The death of the old terrain proves that the change has begun.
        game.RunUntil(() => !firstCity.IsAlive).RunUntilScene(SceneNames.Flight).Step(2);

        AssertWorking(game, leaving);
        foreach (var view in game.ViewNames)
            AssertWorking(game.View(view), view);
    }

    [Theory]
    [InlineData("Cockpit")]
    [InlineData("Tower")]
    public void A_view_chosen_while_wrecked_does_not_spoil_the_revive(string view)
    {
        using var game = GameDriver.InFlight();
        // Taken before the wreck, so that a lens narrowed by the Tower cannot be mistaken for the
        // normal one when the orbit returns.
        var lens = game.Find<GameCamera>().gameCamera.FieldOfView;

        AssertWorking(game.Wreck().View(view).Revive(), "Orbit");
        AssertWorking(game.View(view), view);
        Assert.Equal(lens, game.View("Orbit").Find<GameCamera>().gameCamera.FieldOfView);
    }

    [Fact]
    public void The_menu_hears_its_preview_from_outside_whichever_view_the_flight_was_left_in()
    {
        using var game = new GameDriver();
        // Writes volume, pitch and pan of all three sound layers of each engine to two decimals,
        // two seconds after the flight is left. One game serves all the calls, so leftovers from
        // an earlier flight would be heard too.
        string HeardAfterLeaving(string view) => string.Join(" ", game.StartFlight("boing_777").SkipFlyIn().View(view).LeaveFlight().Run(2)
            .World.FindAll<KxEngine>()
            .SelectMany(engine => new[] { engine.Stage1, engine.Stage2, engine.Far })
            .Select(layer => $"{layer.Volume:F2}/{layer.Pitch:F2}/{layer.Pan:F2}"));
        var fromOutside = HeardAfterLeaving("Orbit");
        // Without engines in the menu every text would be empty and the comparison below would
        // pass without testing anything.
        Assert.NotEqual("", fromOutside);

        Assert.All(new[] { "Cockpit", "Clear", "Wing", "Engine" }, view => Assert.Equal(fromOutside, HeardAfterLeaving(view)));
    }

    [Theory]
    [InlineData("Orbit")]
    [InlineData("Cockpit")]
    public void In_steady_flight_the_ground_moves_the_same_distance_in_every_frame(string view)
    {
        using var game = GameDriver.InFlight().Wreck().Revive().View(view).Run(10);
        var (ground, camera) = (game.Find<TerrainScript>().Node, game.Find<GameCamera>().Node);
        var strides = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            // The offset between ground and camera is measured, not a world position, so it does
            // not matter which of the two is moved.
            var before = ground.Position - camera.Position;
            game.Step();
            strides.Add(Vector3.Distance(before, ground.Position - camera.Position));
        }
        // The lower bound proves that there is movement, and keeps the ratio below from dividing
        // by zero. A ratio of 1.05 allows strides from 0.50 to 0.525, for example.
        Assert.True(strides.Min() > 0.3f);
        Assert.InRange(strides.Max() / strides.Min(), 1, 1.05);
    }

    [Fact]
    public void The_camera_jitters_while_the_aircraft_gains_speed_and_the_fly_by_changes_slot_every_quarter_minute()
    {
        using var game = GameDriver.InFlight("fighter_15").Run(1);
        var camera = game.Find<GameCamera>().Node;
        // Arguments are evaluated from left to right, so the first position is read before the
        // step and the second after it.
        float Jitter() => Vector3.Distance(camera.LocalPosition, game.Step().Find<GameCamera>().Node.LocalPosition);
        Assert.Equal(0, Jitter());
        game.Drag("ThrottleLever", 1).Run(6);
        Assert.InRange(Jitter() + Jitter(), 0.0001f, 0.01f);

        var flyBy = game.Drag("ThrottleLever", 0).View("Fly-by").Find<CameraFlyBy>();
        var slot = flyBy.indice;
        // The slot must hold at 14.5 seconds and have changed one second later, which brackets the
        // change at about 15.
        Assert.Equal(slot, game.Run(14.5f).Find<CameraFlyBy>().indice);
        Assert.NotEqual(slot, game.Run(1).Find<CameraFlyBy>().indice);
    }

    /// <summary>The camera draws from the view's anchor, near the aircraft; the long lenses have it in the middle.</summary>
    static void AssertWorking(GameDriver game, string view)
    {
        var camera = Camera.Main(game.World)?.Node;
        // A missing camera gives null here and fails this comparison, so the line below may rely
        // on having one.
        Assert.Equal(view, camera?.Parent?.Name);
        var aircraft = camera!.ToLocalPoint(game.Aircraft.Node.Position);
        Assert.InRange(aircraft.Length(), 0, 1500);
        if (view is "Fly-by" or "Tower")
            Assert.InRange(Vector3.Normalize(aircraft).Z, 0.999f, 1.001f);
    }
}
