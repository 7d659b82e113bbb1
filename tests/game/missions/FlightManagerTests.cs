/*
 * Covers the flight manager and its route from loading a mission to leaving it: missing data,
 * rings and target marker, revival, restart, altimeter and hour of arrival. Most tests start from
 * a running flight, bring about one situation by keys, clicks or the scripted pilot, and read the
 * result from the manager, the route or the aircraft. The world is shifted round the aircraft, so
 * places are compared through the terrain's position or converted with the route's own method.
 */
namespace Ringway.Game.Tests;

public class FlightManagerTests
{
    /// <summary>
    /// One thing is wrong in each row. The city of departure is taken from the end of the mission's
    /// name, so a bad name and a bad destination can give the same message, and a name without that
    /// part gives an empty city.
    /// </summary>
    [Theory]
    [InlineData("cezna_172", "Mission_01_atlantis", "KJFK 4L", "atlantis", "KLGA 22", "city 'atlantis'")]
    [InlineData("cezna_172", "Mission_01_newyork", "KJFK 4L", "atlantis", "KLGA 22", "city 'atlantis'")]
    [InlineData("cezna_172", "Mission", "KJFK 4L", "newyork", "KLGA 22", "city ''")]
    [InlineData("cezna_172", "Mission_01_newyork", "KJFK 9", "newyork", "KLGA 22", "runway 'KJFK 9'")]
    [InlineData("cezna_172", "Mission_01_newyork", "KJFK 4L", "newyork", "KLGA 9", "runway 'KLGA 9'")]
    [InlineData("zeppelin", "Mission_01_newyork", "KJFK 4L", "newyork", "KLGA 22", "Aircraft/zeppelin")]
    public void A_mission_with_something_missing_says_what_and_returns_to_the_menu(
        string airplane, string name, string from, string city, string to, string missing)
    {
        // The error is expected here, so the driver must play on until the menu instead of
        // stopping at it.
        using var game = new GameDriver { StopOnError = false };
        // The scene is loaded without passing through the menu, so the test fills in the static
        // values that the flight reads.
        MenuController.citiesDefinitions = Records.Cities(game.World.Resources);
        KxGameManager.currentAirplane = new() { name = airplane };
        KxGameManager.currentMission = new() { name = name, originRunway = from, destCity = city, destRunway = to };
        game.World.Scenes.LoadAsync(SceneNames.Flight);
        game.RunUntilScene(SceneNames.Menu);
        Assert.Contains(missing, Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void Leaving_a_sped_up_flight_stores_nothing_and_returns_to_a_menu_at_normal_speed()
    {
        using var game = GameDriver.InFlight();
        // Two clicks raise the time scale, which belongs to the world and would outlast the scene
        // if leaving did not reset it.
        game.Click("TimeButton").Click("TimeButton");
        game.Press(Key.Escape).Click("Leave").Click("Yes");
        game.RunUntilScene(SceneNames.Menu);
        Assert.Equal(1, game.World.Time.Scale);
        Assert.Equal(MissionStatus.Locked, SettingsStore.GetMissionStatus("cezna_172", "Mission_02_newyork"));
    }

    [Fact]
    public void Rings_move_on_and_tell_the_distance_and_an_aircraft_that_strays_from_its_final_approach_gets_a_new_route_labelled_from_its_start()
    {
        using var game = GameDriver.InFlight();
        var manager = game.Find<KxGameManager>();
        var (route, pilot) = (manager.waypointsGenerator, new MissionPilot(game, manager));

        pilot.FlyUntil(() => route.currentRingIndex == 8);
        // Five rings are reused along the route: with the index at 8, ring 0 stands on point 8,
        // ring 1 on point 9, and so on.
        Assert.All(
            route.rings.Index(),
            ring => Assert.InRange(Vector3.Distance(ring.Item.Node.Position, route.InWorld(route.ringsPositions[8 + ring.Index].Planned)), 0, 1));
        // A ring tells the distance of the point after its own, cut to whole kilometres, so 7999.6
        // gives 7 km. Only the first two rings carry a text.
        Assert.Equal(
            [$"{(int)route.ringsPositions[9].distance / 1000} km", $"{(int)route.ringsPositions[10].distance / 1000} km", "", "", ""],
            route.rings.Select(ring => ring.Node.Require<RingDescription>().textMeshValor.Value));
        Assert.True(route.target!.IsShown);

        pilot.FlyUntil(() => route.ringsPositions[route.currentRingIndex].distance < 2500);
        Assert.Equal(1, route.PlanCount);
        // Near the runway the rings are sunk far below the ground instead of being hidden.
        Assert.True(route.rings[0].Node.Position.Y < -900);

        pilot.GoAround();
        // Flying away from the final approach brings the second plan, and the rings come up again
        // with it.
        pilot.FlyUntil(() => route.PlanCount == 2);
        Assert.True(route.rings[0].Node.Position.Y > 0);
        // The new route counts from index 0, so ring 1 tells the distance of point 2.
        Assert.Equal($"{(int)route.ringsPositions[2].distance / 1000} km", route.rings[1].Node.Require<RingDescription>().textMeshValor.Value);
    }

    [Fact]
    public void A_route_revived_onto_short_final_keeps_its_marker_on_the_runway_and_each_ring_on_its_own_point()
    {
        using var game = new GameDriver().StartFlight();
        var manager = game.Find<KxGameManager>();
        var route = manager.waypointsGenerator;

        // So steep an approach lies wholly in the last five kilometres, where the rings are sunk from the start.
        KxGameManager.currentAirplane!.climbRate = 12;
        game.Launch().RunUntil(() => route.target is not null, 5);
        // The marker goes by the planned place of the last point but one, which the sinking of the
        // rings leaves alone.
        Assert.InRange(Vector3.Distance(route.target!.Position, route.InWorld(route.ringsPositions[^2].Planned)), 0, 0.1f);

        new MissionPilot(game, manager).FlyUntil(() => route.currentRingIndex == 3, 120);
        // So short a route can have fewer points left than there are rings, and the spare rings
        // are left out. The others are compared with the sunk position, not the planned one.
        Assert.All(
            route.rings.Index().Where(ring => 3 + ring.Index < route.ringsPositions.Count),
            ring => Assert.InRange(Vector3.Distance(ring.Item.Node.Position, route.InWorld(route.ringsPositions[3 + ring.Index].position)), 0, 1));
    }

    [Fact]
    public void The_target_marker_stands_near_the_routes_end_hides_on_the_ground_and_grows_a_tenth_at_a_time()
    {
        using var game = GameDriver.InFlight();
        var route = game.Find<WaypointsGenerator>();
        game.RunUntil(() => route.target is not null, 5);
        var marker = route.target!;
        Assert.InRange(Vector3.Distance(marker.Position, route.InWorld(route.ringsPositions[^2].Planned)), 0, 0.1f);

        // Far off, it aims at ten or fifteen times its height near by.
        game.Run(1.5f);
        var heights = new List<float> { marker.LocalScale.Y };
        // Waiting for a change of height, and not for a number of frames, collects three
        // successive sizes whatever the time between two steps.
        while (heights.Count < 3)
        {
            game.RunUntil(() => marker.LocalScale.Y != heights[^1], 2);
            heights.Add(marker.LocalScale.Y);
        }
        // Pairs each height with the one before it; 0.3, 0.4 and 0.5 would give 0.1 twice.
        // Rounding takes out the float error.
        Assert.Equal([0.1f, 0.1f], heights.Skip(1).Zip(heights, (after, before) => MathF.Round(after - before, 3)));
        Assert.Equal(heights[^1] / 4, marker.LocalScale.X, 0.001f);
        // The aircraft has not taken off yet, so the marker grows while hidden.
        Assert.False(marker.IsShown);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void A_revive_after_a_crash_on_the_ground_is_airborne_and_can_be_flown_to_the_end(int mission)
    {
        using var game = GameDriver.InFlight("fighter_15", mission: mission);
        var (manager, wreck) = (game.Find<KxGameManager>(), game.Find<KxDestroyAircraft>());
        game.Drag("ThrottleLever", 1).RunUntil(() => wreck.isDestroyed || game.Aircraft.IAS > 60, 60);
        game.Feed.Press(Key.X);
        game.Feed.Press(Key.Up);
        // G takes the gear up at speed, and the two held keys stay down until the aircraft is
        // wrecked.
        game.Press(Key.G).RunUntil(() => wreck.isDestroyed, 120);
        game.Feed.Release(Key.X);
        game.Feed.Release(Key.Up);
        // The wreck must lie on the ground, or the revival would have no grounded state to clear.
        Assert.True(game.Aircraft.grounded);

        // At a high frame rate the click falls in a frame without a physics step, where the wheels get no last look at the ground.
        game.FrameSeconds = 0.0001f;
        game.Click("ButtonRestart").FrameSeconds = 1f / 60;
        var flown = manager.flownTime;
        game.Run(1);
        // The flight time has to go on from its old value by nearly the whole second, which shows
        // that the revived aircraft counts as flying.
        Assert.Equal((false, false, true), (wreck.isDestroyed, game.Aircraft.grounded, manager.flownTime > flown + 0.9f));
        Assert.True(TestFlight.Fly(game).IsClean());
    }

    [Fact]
    public void A_restart_puts_the_aircraft_back_on_its_threshold_with_the_gear_down()
    {
        using var game = GameDriver.InFlight("boing_777");
        var manager = game.Find<KxGameManager>();
        // The aircraft stays near the origin while the terrain moves, so the terrain's negated
        // position is the aircraft's place on the map.
        var start = -manager.terrain.Position;
        new MissionPilot(game, manager).FlyUntil(() => game.Find<GearManager>().GEAR_STATE == GearManager.GEAR_UP);

        game.Press(Key.Escape).Click("Restart").Run(3);
        Assert.InRange(Vector3.Distance(start, -manager.terrain.Position), 0, 5);
        // Three seconds after the restart the flown time is still zero, because it does not count
        // on the ground.
        Assert.Equal((true, 0, false), (game.Aircraft.grounded, manager.flownTime, game.Find<KxDestroyAircraft>().isDestroyed));
        Assert.Equal(GearManager.GEAR_DOWN, game.Find<GearManager>().GEAR_STATE);
    }

    [Fact]
    public void A_retraction_begun_after_a_restart_cut_one_short_runs_its_whole_course()
    {
        using var game = Seat.Airborne("boing_777");
        var gear = game.Find<GearManager>();
        var clip = game.Aircraft.Node.GetInChildren<AnimationPlayer>()!["Gear"];
        // The restart comes two seconds into the retraction, with the gear's clip part of the way
        // through.
        game.Press(Key.G).Run(2).Press(Key.Escape).Click("Restart").Run(1);
        Assert.Equal(GearManager.GEAR_DOWN, gear.GEAR_STATE);

        game.Press(Key.G).RunUntil(() => gear.GEAR_STATE != GearManager.GEAR_DOWN_TO_UP);
        // State and clip must reach the end together. Progress left over from the broken-off
        // retraction would let the state change before the clip is done.
        Assert.Equal((GearManager.GEAR_UP, 1), (gear.GEAR_STATE, MathF.Round(clip.NormalizedTime, 2)));
    }

    [Fact]
    public void The_altimeter_reads_zero_at_the_nearer_runway_and_at_a_lone_one_only_once()
    {
        using var game = GameDriver.InFlight();
        var manager = game.Find<KxGameManager>();
        var (start, end) = (manager.startRunwayStartThreshold!, manager.endRunwayStartThreshold!);
        Assert.Equal(start.Position.Y, KxPlaneControl.altimeterCorrection, 0.01f);

        // Moves the start 5000 metres off and puts the other threshold 30 metres above the
        // aircraft, which makes that one the nearer.
        start.Position += new Vector3(5000, 0, 0);
        end.Position = game.Aircraft.Node.Position + new Vector3(0, 30, 0);
        // The correction is not renewed in every frame; a little over five seconds is long enough
        // for it to follow.
        game.Run(5.1f);
        Assert.Equal(end.Position.Y, KxPlaneControl.altimeterCorrection, 0.01f);

        manager.endRunwayStartThreshold = null;
        game.Run(5.1f);
        var lone = start.Position.Y;
        // With one runway left its height has been taken already, so raising it by 30 metres must
        // change nothing.
        start.Position += new Vector3(0, 30, 0);
        game.Run(5.1f);
        Assert.Equal(lone, KxPlaneControl.altimeterCorrection, 0.01f);
    }

    /// <summary>
    /// A speed of zero or less leaves the hour at 22. At 250 the arrival falls after midnight, at
    /// 14.5 and not above 24. At 1 knot only the bounds of the clock are checked.
    /// </summary>
    [Theory]
    [InlineData(0, 22f)]
    [InlineData(-5, 22f)]
    [InlineData(250, 14.5f)]
    [InlineData(1, null)]
    public void The_arrival_hour_is_always_on_the_clock(int knots, float? hour)
    {
        using var game = new GameDriver().SetWeather(hour: 22).StartFlight("cezna_172", "KJFK 4L", "KSFO 28R");
        game.Aircraft.IAS = knots;
        game.Find<KxGameManager>().CalculateNextTime();
        // The subtraction and addition bind tighter than the null fallback, so a null hour gives
        // the range 0 to 24.
        Assert.InRange(KxGameManager.currentTime, hour - 0.1f ?? 0, hour + 0.1f ?? 24);
    }

    [Fact]
    public void The_edge_search_finds_the_edge_and_gives_up_where_there_is_no_ground()
    {
        using var game = GameDriver.InFlight();
        var route = game.Find<WaypointsGenerator>();
        var center = route.InWorld(default);
        // Heading 90 runs along positive Z, where the ground ends about 32 kilometres from the
        // centre.
        Assert.InRange(route.GetCityTravelPosition(new(center), 90).position.Z - center.Z, 31900, 32100);
        // Far outside the terrain the search meets no ground and settles for a point ten
        // kilometres on, from 1,000,000 to 1,010,000.
        Assert.Equal(1.01e6f, route.GetCityTravelPosition(new(new(0, 0, 1e6f)), 90).position.Z, 1f);
    }
}
