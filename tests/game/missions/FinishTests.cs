/*
 * Tests how a flight ends and what a restart undoes, from the check at the finish boxes to the
 * stored mission status. The tests steer the game through its driver and then read the flight
 * manager, the settings and static state such as the flag for the second city. Some place the
 * aircraft or call the finish directly, while others let a scripted pilot fly the whole leg.
 */
namespace Ringway.Game.Tests;

/// <summary>When the boxes at the end of a leg count, and what the second leg starts again from.</summary>
public class FinishTests
{
    /// <summary>
    /// Its gate leads on to another city instead of ending the flight.
    /// </summary>
    const int TwoCityMission = 5;

    /// <summary>
    /// Ten seconds of flight are not yet enough, 10.1 are, and a wreck does not count however long
    /// it flew.
    /// </summary>
    [Theory, InlineData(10, false, false), InlineData(10.1f, true, false), InlineData(10.1f, false, true)]
    public void Standing_at_the_destination_counts_only_for_a_whole_aircraft_that_has_flown(float flownSeconds, bool wrecked, bool finished)
    {
        // Both runways belong to one airport, and the time is set by hand below, so nothing has to
        // be flown.
        using var game = new GameDriver().StartFlight("cezna_172", "KJFK 4L", "KJFK 31L").SkipFlyIn();
        var manager = game.Find<KxGameManager>();
        if (wrecked)
            game.Wreck();
        manager.flownTime = flownSeconds;
        game.Run(1);
        Assert.Equal(finished, manager.airplaneFinishedTheMission);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_crash_or_a_restart_in_the_moment_after_the_gate_leaves_it_to_be_flown_through_again(bool crash)
    {
        using var game = GameDriver.InFlight("fighter_15", mission: TwoCityMission);
        var manager = game.Find<KxGameManager>();
        ReachGate();
        if (crash)
            game.Wreck();
        else
            game.Press(Key.Escape).Click("Restart");
        // Three seconds outlast the delay between gate and city change, which the second pass
        // shows to be under 1.1 seconds. A finish that was not called off would have set the flag
        // by now.
        game.Run(3);
        Assert.False(KxGameManager.goToDestinationCity);

        ReachGate();
        game.Run(1.1f);
        Assert.True(KxGameManager.goToDestinationCity);

        void ReachGate()
        {
            // The second pass may begin with a wreck, which could not finish. The restore comes
            // before the move, so that it cannot undo the new position.
            manager.EasyRestoreAirplane();
            game.Step();
            game.Aircraft.Node.Position = game.Find<FinishMissionCollider>().Node.Position;
            game.RunUntil(() => manager.finishStarted, 1);
        }
    }

    [Fact]
    public void A_restart_after_the_landing_calls_off_its_end_and_a_later_landing_ends_the_flight_again()
    {
        using var game = GameDriver.InFlight().Launch();
        var manager = game.Find<KxGameManager>();
        new MissionPilot(game, manager).FlyUntil(() => manager.airplaneFinishedTheMission, 300);

        // The restart falls two seconds into the ending. The 20 seconds after it are longer than
        // the 16 in which the later landing must reach the menu, so an ending still pending would
        // show up as a change of scene.
        game.Run(2).Press(Key.Escape).Click("Restart").Run(20);
        Assert.Equal(SceneNames.Flight, game.SceneName);
        Assert.NotEqual(MissionStatus.Completed, SettingsStore.GetMissionStatus("cezna_172", "Mission_01_newyork"));

        game.Wreck();
        Assert.True(manager.gameOverDialog.Node.IsShown);
        game.Revive();
        new MissionPilot(game, manager).FlyUntil(() => manager.airplaneFinishedTheMission, 300);
        game.RunUntilScene(SceneNames.Menu, 16);
        Assert.Equal(MissionStatus.Completed, SettingsStore.GetMissionStatus("cezna_172", "Mission_01_newyork"));
    }

    [Theory, InlineData(MissionStatus.Completed), InlineData(MissionStatus.Locked)]
    public void A_finished_mission_opens_the_next_one_only_while_it_is_locked(MissionStatus next)
    {
        using var game = GameDriver.InFlight(mission: 3);
        const string following = "Mission_04_newyork";
        SettingsStore.SetMissionStatus("cezna_172", following, next);
        // Finishing mission 3 touches the status of mission 4 only if that is locked; a completed
        // one must not fall back to unlocked.
        game.Find<KxGameManager>().FinishMission(true);
        game.RunUntilScene(SceneNames.Menu);
        Assert.Equal(
            (MissionStatus.Completed, next == MissionStatus.Locked ? MissionStatus.Unlocked : next),
            (SettingsStore.GetMissionStatus("cezna_172", "Mission_03_newyork"), SettingsStore.GetMissionStatus("cezna_172", following)));
    }

    [Fact]
    public void A_restart_in_the_second_city_goes_back_to_its_edge_as_the_aircraft_arrived_and_at_the_hour_of_arrival()
    {
        // The crash and revival in the first city come before the arrival, so the restart has to
        // use the state of the arrival and not an older one.
        using var game = GameDriver.InFlight("fighter_15", mission: TwoCityMission).Wreck().Revive().Drag("ThrottleLever", 0.6f).Run(1).ChangeCity();
        var manager = game.Find<KxGameManager>();
        var place = manager.terrain.Position;
        var knots = game.Aircraft.IAS;
        var throttle = game.Hub().throttle;
        Assert.Equal(12, game.Find<Sky>().Hour);

        // Closing the throttle, flying on for ten seconds and crashing move place, speed and lever
        // away from their values on arrival, so that the restart has something to bring back.
        game.Drag("ThrottleLever", 0).Run(10).Wreck().Press(Key.Escape).Click("Restart").Run(1);
        // The second flown after the restart accounts for the distance allowed.
        Assert.InRange(Vector3.Distance(place, manager.terrain.Position), 0, 60);
        Assert.Equal(knots, game.Aircraft.IAS, 5.0);
        Assert.Equal((throttle, KxGameManager.currentTime), (game.Hub().throttle, game.Find<Sky>().Hour));
        // The sky still showed 12 after the change of city; the restart moves it to the computed
        // hour of arrival, which must differ for the test to mean anything.
        Assert.NotEqual(12, KxGameManager.currentTime);
    }

    [Fact]
    public void The_chatter_plays_on_in_the_second_city_once_and_ends_with_the_flight()
    {
        using var game = GameDriver.InFlight(mission: TwoCityMission).ChangeCity();
        var chatter = Assert.Single(game.World.FindAll<ATCManager>()).Node.Require<SoundSource>();
        // With the clip cleared, a new one within 31 seconds proves that the chatter is still
        // running and not just left over.
        chatter.Clip = null;
        game.RunUntil(() => chatter.Clip is not null, 31);

        game.Press(Key.Escape).Click("Leave").Click("Yes").RunUntilScene(SceneNames.Loading);
        Assert.Empty(game.World.FindAll<ATCManager>());
    }

    [Fact]
    public void A_touchdown_in_the_second_city_leaves_its_smoke_on_that_citys_ground()
    {
        using var game = GameDriver.InFlight(mission: TwoCityMission).ChangeCity().Run(6);
        var ground = game.Find<TerrainScript>().Node;
        var runway = game.Find<FinishMissionCollider>().Node.Position;
        Assert.True(game.World.Physics.Raycast(runway + Vector3.UnitY * 100, -Vector3.UnitY, out var surface));

        var aircraft = game.Aircraft;
        (aircraft.Node.Position, aircraft.Node.EulerAngles) = (surface.Point + Vector3.UnitY * 3, new(0, aircraft.Node.EulerAngles.Y, 0));
        aircraft.myBody.Velocity = aircraft.Node.Forward * 30 - Vector3.UnitY;
        game.RunUntil(() => game.World.FindAll<RoadSmokeManager>().Any(), 5);
        Assert.All(game.World.FindAll<RoadSmokeManager>(), puff => Assert.Same(ground, puff.Node.Parent));
    }
}
