/*
 * Flies whole aircraft to check the autopilot and the effect of wind and turbulence. Each test
 * owns a ProvingGround, which launches the aircraft at a given height and speed and runs the game,
 * and disposes of it at the end. Autopilot tests first settle the flight by hand, then let go of
 * the controls and only then switch the autopilot on through its panel, whose values serve as the
 * targets. Wind tests read the velocity itself.
 */
namespace Ringway.Game.Tests;

public class AutopilotAndWindTests
{
    [Fact]
    public void Asked_for_an_impossible_speed_the_autopilot_gives_full_power_and_no_more()
    {
        using var field = Cruising("cezna_172", out var panel);
        panel.iasValue = 400;
        field.Game.Run(60);
        Assert.Equal(100, field.Game.Find<KxEngine>().rate, 0.5);
    }

    [Theory, InlineData("cezna_172", 300), InlineData("bart_g58", 30), InlineData("boing_777", 200)]
    public void The_autopilot_turns_the_short_way_and_climbs_to_a_new_altitude(string airplane, int heading)
    {
        using var field = Cruising(airplane, out var panel);
        (panel.headingValue, panel.altitudeValue) = (heading, 1300);
        field.Game.Run(10);
        // It flies at heading 1, so targets below 181 are nearer to the right, where bank is
        // positive. For 200 the way left is 161 degrees against 199, for 300 it is 61 against 299.
        Assert.Equal(heading < 180, field.Pilot.Bank > 0);

        var lowest = float.MaxValue;
        // The lowest point of the whole climb is kept, since a dip on the way would not show in
        // the final altitude.
        field.Fly(240, () => lowest = Math.Min(lowest, field.Pilot.Altitude));
        Assert.InRange(lowest, 900, 1300);
        Assert.InRange(field.Pilot.Altitude, 1280, 1320);
        // The signed difference wraps around, so 359 against 1 counts as two degrees and not 358.
        Assert.InRange(Angles.Signed(field.Pilot.Heading - heading), -3, 3);
    }

    [Theory, InlineData("cezna_172"), InlineData("bart_g58"), InlineData("foker_dr1"), InlineData("gullwing_4"), InlineData("boing_777")]
    public void Sent_up_from_low_and_slow_the_autopilot_does_not_sink_to_the_ground(string airplane)
    {
        using var field = new ProvingGround(airplane);
        var (pilot, slow) = (field.Pilot, 1.4f * field.Book.StallKt);
        field.Launch(110, slow, pitch: 4);
        // Half a minute at a held height and 1.4 times the stall speed lets the launch die down,
        // so that the climb starts from steady slow flight.
        field.Fly(30, () =>
        {
            pilot.HoldAltitude(110);
            pilot.HoldSpeed(slow);
        });
        pilot.HandsOff();
        field.Game.Click("autopilot").Click("AutoPilotSwitch").Find<HUDAutoPilot>().altitudeValue = 400;
        // The flight ends above 390, so the lower bound does the work: from 110 it may sink by 50
        // at most before it climbs.
        field.FlyUntil(() => pilot.Altitude > 390, () => Assert.InRange(pilot.Altitude, 60, 400), limitSeconds: 150);
    }

    [Fact]
    public void Sent_up_from_a_climb_out_the_trainer_zooms_but_does_not_fall_back()
    {
        using var field = new ProvingGround("cezna_172");
        field.Game.Press(Key.Q);
        field.TakeOff();
        field.FlyUntil(() => field.Pilot.Altitude > 130, () => field.Pilot.HoldPitch(8));
        field.Pilot.HandsOff();
        field.Game.Click("autopilot").Click("AutoPilotSwitch").Find<HUDAutoPilot>().altitudeValue = 400;
        // The climb is handed over just above 130, which leaves it about 20 to lose before the
        // test fails.
        field.FlyUntil(() => field.Pilot.Altitude > 390, () => Assert.InRange(field.Pilot.Altitude, 110, 400), limitSeconds: 120);
    }

    [Theory, InlineData(90, 1), InlineData(270, -1)]
    public void The_wind_pushes_its_way_and_is_not_stored_up_during_a_pause(int direction, int eastward)
    {
        using var field = new ProvingGround("cezna_172", windKnots: 25, windFrom: direction);
        field.Launch(1000, 110);
        field.Game.Run(2);
        var drift = field.Pilot.Velocity.X;
        Assert.InRange(drift * eastward, 0.3f, 1);

        // A minute of frames passes while paused. If the wind's push were gathered up meanwhile,
        // the first three steps after resuming would show it as a jump in drift.
        field.Game.Press(Key.Escape).Run(60).Click("Resume").Step(3);
        Assert.Equal(drift, field.Pilot.Velocity.X, 0.2);
    }

    [Theory, InlineData(200), InlineData(-200)]
    public void A_garbled_wind_setting_blows_no_harder_than_two_hundred_knots(int most)
    {
        // 200000 must drift just as 200 does. The next check, 180 against 200, shows that the
        // limit is not already reached lower down.
        Assert.Equal(Drift(most), Drift(most * 1000), 0.001);
        Assert.True(Math.Abs(Drift(most * 9 / 10)) < Math.Abs(Drift(most)));

        static float Drift(int knots)
        {
            using var field = new ProvingGround("cezna_172", windKnots: knots, windFrom: 90);
            field.Launch(1000, 110);
            field.Game.Run(1);
            return field.Pilot.Velocity.X;
        }
    }

    [Fact]
    public void Turbulence_shakes_the_aircraft_up_and_down_in_still_air_and_far_less_near_the_ground()
    {
        static float Shaking(int turbulence, float height)
        {
            using var field = new ProvingGround("cezna_172", turbulence: turbulence);
            // Each launch puts the aircraft back to the same height and speed, so the readings do
            // not build on one another; their spread measures the shaking. The first five are left
            // out.
            var climbs = Enumerable.Range(0, 100).Select(_ =>
            {
                field.Launch(height, 110);
                return field.Pilot.Velocity.Y;
            }).Skip(5).ToArray();
            return climbs.Max() - climbs.Min();
        }

        var aloft = Shaking(4, 1000);
        // Dividing by the shaking aloft makes both bounds relative: at most 3 percent without
        // turbulence, and 5 to 20 percent at a height of 15.
        Assert.InRange(Shaking(0, 1000) / aloft, 0, 0.03);
        Assert.InRange(Shaking(4, 15) / aloft, 0.05, 0.2);
    }

    static ProvingGround Cruising(string airplane, out HUDAutoPilot panel)
    {
        // The caller disposes of the field. Heading 1 is the starting point on which the choice of
        // turn direction in the tests rests.
        var field = new ProvingGround(airplane);
        field.Launch(AirTrials.Altitude, field.Book.CruiseKt, heading: 1);
        field.Cruise(heading: 1, seconds: 40);
        field.Pilot.HandsOff();
        panel = field.Game.Click("autopilot").Click("AutoPilotSwitch").Find<HUDAutoPilot>();
        return field;
    }
}
