/*
 * Flies aircraft as a player would and checks that they handle sensibly on the ground and in the
 * air. ProvingGround carries out whole manoeuvres such as TakeOff, Land and Cruise and returns
 * their measurements, while its Pilot holds attitude and throttle or taps keys. Some tests run
 * over the whole fleet and others over one aircraft of each class. Bounds are mostly wide or
 * relative to the aircraft's own book speeds, so one test can serve very different types.
 */
using Ringway.Content.Airframes;

namespace Ringway.Game.Tests;

public class HandlingTests
{
    public static TheoryData<string> OneOfEachClass => ["cezna_172", "boing_777", "fighter_15", "gullwing_4"];

    /// <summary>
    /// Read from the content, so an aircraft added there is flown by these tests without a change
    /// here.
    /// </summary>
    public static TheoryData<string> WholeFleet => [.. new Fleet(GameDriver.Content).Keys];

    [Theory, MemberData(nameof(OneOfEachClass))]
    public void The_flight_card_holds(string airplane)
    {
        var card = FlightCard.Fly(airplane);
        // The card's own text is the failure message, so it shows what was measured.
        Assert.True(card.Holds, card.ToString());
    }

    [Theory, MemberData(nameof(WholeFleet))]
    public void Takes_off_and_lands_straight_in_a_gusty_crosswind(string airplane)
    {
        using var field = new ProvingGround(airplane, windKnots: 25, windFrom: 90, turbulence: 2);
        Assert.InRange(field.TakeOff().SwerveDegrees, 0, 6);

        var landing = field.Land();
        Assert.InRange(landing.SinkRate, 0, 2);
        Assert.InRange(landing.SwerveDegrees, 0, 10);
        // The runway's centre line is at X 0; the crosswind may carry it 20 to either side by the
        // end of the landing.
        Assert.InRange(field.Place.X, -20, 20);
    }

    [Theory, MemberData(nameof(WholeFleet))]
    public void Holding_the_stick_right_back_from_a_standstill_gets_it_airborne_without_a_tail_strike(string airplane)
    {
        using var field = new ProvingGround(airplane);
        // Pressed through Feed without a release, the key stays down for the whole run and climb.
        field.Game.Feed.Press(Key.Down);
        field.FlyUntil(() => field.Pilot.Altitude > 30, () => field.Pilot.SetThrottle(1), limitSeconds: 60);
        Assert.InRange(field.Pilot.Pitch, 5, 35);
    }

    [Theory, MemberData(nameof(OneOfEachClass))]
    public void Taps_of_the_arrows_nudge_it_and_left_alone_it_settles(string airplane)
    {
        using var field = new ProvingGround(airplane);
        var pilot = field.Pilot;
        field.Launch(AirTrials.Altitude, field.Book.CruiseKt);
        field.Cruise(heading: 0, seconds: 40);
        // The pilot must let go first, or the inputs of the cruise would go on correcting the
        // taps.
        pilot.HandsOff();

        field.Game.Press(Key.Down, 0.25f).Run(1.5f);
        Assert.InRange(pilot.Pitch, 0.4f, 2);
        field.Game.Press(Key.Right, 0.25f).Run(1.5f);
        Assert.InRange(pilot.Bank, 2, 20);

        // A minute and a half without input: the aircraft's own stability has to bring it back to
        // level and near cruising speed.
        field.Game.Run(90);
        Assert.InRange(pilot.Bank, -2, 2);
        Assert.InRange(pilot.Pitch, -3, 3);
        Assert.InRange(pilot.Knots / field.Book.CruiseKt, 0.85f, 1.1f);
    }

    [Fact]
    public void An_arrow_held_for_a_whole_second_does_not_send_the_trainer_into_a_spiral()
    {
        using var field = new ProvingGround("cezna_172");
        field.Launch(350, field.Book.TopKt, pitch: -1);
        field.Fly(1, () => field.Pilot.SetThrottle(1));
        field.Game.Press(Key.Left, 1).Run(20);
        Assert.InRange(field.Pilot.Altitude, 220, 450);
        // Left is negative, so it may still lean the way it was sent, but by no more than 15
        // degrees.
        Assert.InRange(field.Pilot.Bank, -15, 0);
    }

    [Fact]
    public void The_nose_wheel_of_a_long_aircraft_catches_a_fast_landing_without_a_flare()
    {
        using var field = new ProvingGround("arbus_380");
        field.LowerFlaps();
        field.Launch(12, 220, pitch: -6);
        // The brakes are on from the first frame, while it is still in the air, which loads the
        // nose wheel as hard as possible. The pitch is read while it still rolls.
        field.FlyUntil(() => field.Pilot.Knots < 30, () => field.Pilot.Brake(true));
        Assert.InRange(field.Pilot.Pitch, -1.5f, 0.5f);
    }

    [Fact]
    public void Full_braking_only_dips_the_nose_of_the_trainer()
    {
        using var field = new ProvingGround("cezna_172");
        // The landing ends at 25 knots and not at a standstill, so the pitch is read before the
        // nose can come up again.
        field.Land(stoppedKnots: 25);
        Assert.InRange(field.Pilot.Pitch, -3, 0);
    }

    [Theory, MemberData(nameof(OneOfEachClass))]
    public void Taxiing_through_a_turn_and_braking_to_a_stop_makes_no_chatter(string airplane)
    {
        using var field = new ProvingGround(airplane);
        var (pilot, body) = (field.Pilot, field.Aircraft.myBody);
        var (lastSpin, jolt) = (body.AngularVelocity, 0f);
        // Keeps the largest change of spin between two calls. The right side is worked out before
        // either variable is set, so the distance still uses the previous spin.
        void Feel() => (jolt, lastSpin) = (Math.Max(jolt, Vector3.Distance(body.AngularVelocity, lastSpin)), body.AngularVelocity);

        field.FlyUntil(() => pilot.Knots > 15, () => pilot.SetThrottle(0.3f));
        field.Fly(1, () => pilot.SetThrottle(0));
        field.Game.Feed.Press(Key.X);
        // The upper limit matters: a slight swing to the left reads as about 359, which is above
        // 60 and would end the turn at once.
        field.FlyUntil(() => pilot.Heading is > 60 and < 180, Feel, limitSeconds: 30);
        field.Game.Feed.Release(Key.X);
        pilot.Brake(true);
        field.Fly(20, Feel);

        Assert.InRange(jolt, 0, 0.04f);
        // Speed and spin are added, so it must have stopped both rolling and turning.
        Assert.InRange(body.Velocity.Length() + body.AngularVelocity.Length(), 0, 0.1f);
    }

    [Theory, MemberData(nameof(OneOfEachClass))]
    public void Flaps_lower_the_lift_off_speed(string airplane)
    {
        float LiftOff(bool flaps)
        {
            using var field = new ProvingGround(airplane);
            if (flaps)
                field.LowerFlaps();
            return field.TakeOff().Knots;
        }

        // Flaps must take between 4 and 20 percent off the speed at lift-off, each measured on a
        // fresh field.
        Assert.InRange(LiftOff(flaps: true) / LiftOff(flaps: false), 0.8f, 0.96f);
    }

    [Fact]
    public void Spoilers_brakes_and_reverse_each_shorten_the_roll()
    {
        static float Roll(Action<ProvingGround>? help = null, bool brakes = false)
        {
            using var field = new ProvingGround("boing_777");
            // The roll is measured down to 60 knots, and brakes are off unless asked for, so that
            // each aid is judged alone against plain coasting.
            return field.Land(() => help?.Invoke(field), brakes, stoppedKnots: 60).RollMetres;
        }

        var coasting = Roll();
        // An aid has to save at least 15 percent: if coasting takes 1000 metres, each of the three
        // may take 850 at most.
        Assert.All([Roll(field => field.Pilot.Tap(Key.Slash)), Roll(field => field.Pilot.Reverse()), Roll(brakes: true)],
            helped => Assert.InRange(helped / coasting, 0.05f, 0.85f));
    }

    [Theory, InlineData(11, true), InlineData(8, false)]
    public void The_touchdown_after_a_flight_takes_the_sink_out_at_once_but_that_after_a_hop_does_not(float airborneSeconds, bool settled)
    {
        using var field = new ProvingGround("cezna_172");
        field.Launch(1000, 110);
        field.Game.Run(airborneSeconds);
        // The second launch must not reset the time spent in the air, for that is what decides
        // here. At 70 knots, 36 metres a second, and 3 degrees down it sinks at about 1.9.
        field.Launch(2, 70, pitch: -3);
        field.Game.RunUntil(() => field.Aircraft.grounded, 1);
        // Read on the very frame of contact: the sink has either been cut to under 0.5 already or
        // is still there.
        Assert.Equal(settled, field.Pilot.Velocity.Y > -0.5f);
    }
}
