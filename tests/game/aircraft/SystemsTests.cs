/*
 * Exercises the moving systems of single aircraft: gear, flaps, reverser, spoilers, the extra
 * feature, wing flex, coupled tail surfaces and touchdown smoke. Each test puts one aircraft on a
 * ProvingGround, or in the air through Airborne, works a key or calls a manager directly, and lets
 * game time run. It then compares state held by the managers or the airplane controller with what
 * can be seen. For most systems that is the normalized time of a named animation clip, fetched by
 * Clip. Timing matters, because many checks read a movement while it is still under way.
 */
namespace Ringway.Game.Tests;

public class SystemsTests
{
    [Fact]
    public void The_gear_runs_one_cycle_for_a_press_and_bears_only_when_down()
    {
        using var field = Airborne("embrar_190");
        var game = field.Game;
        var gear = field.Game.Find<GearManager>();
        var wheels = field.Aircraft.wheelsManager;
        (int, bool, float) Gear() => (gear.GEAR_STATE, wheels.gearDown, MathF.Round(Clip(field, "Gear").NormalizedTime));

        // The second press comes two seconds into the retraction and must be ignored: the travel
        // goes on and ends in GEAR_UP instead of turning back.
        game.Press(Key.G).Run(2).Press(Key.G);
        // Rounding turns the clip time into 0 up to its midpoint and 1 beyond it, so a 0 here says
        // only that the gear is in the nearer half to down. The wheels still bear at this point,
        // whereas on the way back they do not bear until the gear is fully down.
        Assert.Equal((GearManager.GEAR_DOWN_TO_UP, true, 0), Gear());
        game.Run(10);
        Assert.Equal((GearManager.GEAR_UP, false, 1), Gear());
        game.Press(Key.G).Run(5);
        Assert.Equal((GearManager.GEAR_UP_TO_DOWN, false, 0), Gear());
        game.Run(2).Press(Key.G).Run(4);
        // Forcing the gear down has to win over whatever the key press just before it began,
        // leaving state, wheels and clip in agreement.
        gear.ForceGearDown();
        game.Run(5);
        Assert.Equal((GearManager.GEAR_DOWN, true, 0), Gear());
    }

    [Fact]
    public void The_flaps_run_detent_by_detent_to_the_one_asked_for_and_no_further()
    {
        using var field = new ProvingGround("cezna_172");
        var (game, flaps) = (field.Game, field.Game.Find<FlapManager>());

        // The W at detent 0 must be dropped, not stored as a debt: counted as -1, the two Q
        // presses would lead to detent 1 instead of 2. After one second the flaps have passed
        // detent 1 and are still running, hence the sound.
        game.Press(Key.W).Press(Key.Q).Press(Key.Q).Run(1);
        Assert.True(flaps is { flap: 1, flapToBe: 2, flapSound.IsPlaying: true });
        game.Run(6);
        // Detent 2 out of a highest index of 3 puts the clip at two thirds.
        Assert.Equal(2 / 3f, Clip(field, "Flaps").NormalizedTime, 0.01);
        Assert.False(flaps.flapSound.IsPlaying);
        // From detent 2, three Q presses may ask for no more than 3. If the surplus were kept the
        // target would be 5, and the three W presses would stop at 2 instead of returning to 0.
        game.Press(Key.Q).Press(Key.Q).Press(Key.Q).Run(4).Press(Key.W).Press(Key.W).Press(Key.W).Run(9);
        Assert.Equal(0, Clip(field, "Flaps").NormalizedTime, 0.01);
    }

    [Theory, InlineData(false, 0), InlineData(true, 1)]
    public void The_reverser_ends_where_it_was_last_asked_to_be(bool askedAgain, float end)
    {
        using var field = new ProvingGround("boing_777");
        var reverser = field.Game.Find<ReverseManager>();
        reverser.setReverseStatus(true);
        field.Game.Run(0.3f);
        // Both requests follow with no game time between them, so the last one has to decide the
        // end. Clip time and sound volume must both settle at that same end, 0 when stowed and 1
        // when deployed.
        reverser.setReverseStatus(false);
        reverser.setReverseStatus(askedAgain);
        field.Game.Run(6);
        Assert.Equal((end, end), (MathF.Round(Clip(field, "Reverse").NormalizedTime, 1), reverser.reverseSound.Volume));
    }

    [Fact]
    public void On_the_ground_the_stick_lifts_one_spoiler_and_two_quick_presses_of_the_key_deploy_both()
    {
        using var field = new ProvingGround("boing_777");
        var hub = field.Aircraft.airplaneController;
        // A key pressed through the feed stays down until it is released, so the stick is held
        // left for the rest of the test.
        field.Game.Feed.Press(Key.Left);
        field.Game.Run(3);
        Assert.Equal((0.8f, 0), (hub.axisSpoilerLeft, hub.axisSpoilerRight));
        Assert.Equal(hub.surfaceMaxAngle, Angles.Signed(hub.aileronsLeft[0].LocalEulerAngles.X), 0.1);

        // Left is still held here, so the two presses must also override the roll command, which
        // alone gives 0.8 on one side and 0 on the other.
        field.Game.Press(Key.Slash).Press(Key.Slash).Run(3);
        Assert.Equal((1, 1, true), (hub.axisSpoilerLeft, hub.axisSpoilerRight, field.Aircraft.aerobrakeon));
    }

    /// <summary>
    /// The two numbers bound the coasting speed with the feature out, as a multiple of the speed
    /// without it: below 1 it slows the aircraft, above 1 it speeds it up, and 0.99 to 1.01 means
    /// that only the part moves.
    /// </summary>
    [Theory, InlineData("fighter_15", 0.3f, 0.9f), InlineData("fighter_14", 1.2f, 4), InlineData("delta_sst", 0.99f, 1.01f)]
    public void A_feature_moves_its_part_and_changes_the_speed_until_it_is_stowed(string airplane, float least, float most)
    {
        using var field = Airborne(airplane);
        var feature = field.Game.Find<KxExtra>();
        // Each call launches afresh at the same height and speed, so two results differ only
        // through the state of the feature.
        float SpeedAfterCoasting()
        {
            field.Launch(5000, 500);
            field.Game.Run(15);
            return field.Pilot.Knots;
        }
        var clean = SpeedAfterCoasting();

        // The second click arrives while the part is still moving and must not call it back; the
        // state checked below is EXTRA_UP with the clip at its end.
        feature.clicked();
        feature.clicked();
        Assert.InRange(SpeedAfterCoasting() / clean, least, most);
        Assert.Equal((KxExtra.EXTRA_UP, 1), (feature.EXTRA_STATE, Clip(field, "Extra").NormalizedTime));

        feature.clicked();
        Assert.Equal(clean, SpeedAfterCoasting(), 1.0);
        Assert.Equal((KxExtra.EXTRA_DOWN, 0), (feature.EXTRA_STATE, Clip(field, "Extra").NormalizedTime));
    }

    [Theory, InlineData(0, 0), InlineData(250, 1)]
    public void Pulling_back_bends_the_wings_only_at_speed(float knots, float bend)
    {
        using var field = new ProvingGround("embrar_190");
        // The zero case skips the launch and stays on the ground, where the same pull must leave
        // the wing clip at 0.
        if (knots > 0)
            field.Launch(3000, knots);
        field.Game.Feed.Press(Key.Down);
        field.Game.Run(3);
        Assert.Equal(bend, Clip(field, "Wing").NormalizedTime, 0.1);

        field.Game.Feed.Release(Key.Down);
        field.Game.Run(3);
        Assert.Equal(0, Clip(field, "Wing").NormalizedTime, 0.1);
    }

    /// <summary>
    /// The four numbers are the extra deflections of left elevator, right elevator, left rudder and
    /// right rudder. Roll moves one elevon, on the side of the turn. On the V tail both surfaces
    /// take the same sign for Right and opposite signs for Down.
    /// </summary>
    [Theory]
    [InlineData("delta_sst", Key.Right, 0, 1, 0, 0), InlineData("fighter_15", Key.Left, 1, 0, 0, 0)]
    [InlineData("drone_v", Key.Right, 0, 0, 0.3f, 0.3f), InlineData("drone_v", Key.Down, 0, 0, 0.3f, -0.3f)]
    public void Elevons_and_a_V_tail_also_move_with_the_other_axes(
        string airplane, Key key, float leftElevator, float rightElevator, float leftRudder, float rightRudder)
    {
        using var field = new ProvingGround(airplane);
        var hub = field.Aircraft.airplaneController;
        field.Game.Feed.Press(key);
        field.Game.Run(3);
        // The comparer is applied element by element, so each of the four values has its own
        // tolerance of 0.01.
        Assert.Equal(
            [leftElevator, rightElevator, leftRudder, rightRudder],
            [hub.elevatorLeftPlusDeflection, hub.elevatorRightPlusDeflection, hub.rudderLeftPlusDeflection, hub.rudderRightPlusDeflection],
            (a, b) => Math.Abs(a - b) < 0.01f);
    }

    [Fact]
    public void The_triplane_brings_the_orbit_close_and_the_delta_counts_as_larger_than_it_is()
    {
        // The using block closes the triplane's game before the delta's is created, so the two do
        // not run side by side.
        using (var triplane = new ProvingGround("foker_dr1"))
            Assert.Equal(15, triplane.Game.Find<KxMouseOrbit>().distance);

        using var delta = new ProvingGround("delta_sst");
        Assert.Equal(1.4f * delta.Game.Find<KxAircraftCreator>().dist, delta.Game.Find<AircraftInfo>().aircraftSize, 0.01);
    }

    [Fact]
    public void Folded_wings_carry_nothing()
    {
        using var field = Airborne("gullwing_4");
        field.Game.Find<KxExtra>().clicked();
        field.Game.Run(5);
        // Gravity alone, at 9.8 for five seconds, gives about -49, which the range brackets; wings
        // that still lifted would keep the value nearer to 0.
        Assert.InRange(field.Pilot.Velocity.Y, -60, -20);
    }

    [Fact]
    public void Only_a_landing_makes_smoke_which_stays_behind_on_the_runway_and_clears()
    {
        using var field = new ProvingGround("leerjet_45");
        SceneObject[] Puffs() => [.. field.Game.World.FindAll<RoadSmokeManager>().Select(puff => puff.Node)];
        field.TakeOff();
        Assert.Empty(Puffs());

        // Both main wheels puff, and puff again when they skip once before they settle, as they may from one frame's touch to the next.
        field.Land(onTouchdown: () =>
        {
            // Being a child of the ground is what makes a puff stay behind. The two signs of X
            // then show that both sides of the aircraft made smoke.
            var behind = Puffs().Where(puff => puff.Parent == field.Ground && puff.Position.Z < -10).ToArray();
            Assert.InRange(behind.Length, 2, 4);
            Assert.Equal((true, true), (behind.Any(puff => puff.Position.X < 0), behind.Any(puff => puff.Position.X > 0)));
        });
        Assert.Empty(Puffs());
    }

    /// <summary>
    /// The caller owns the returned field and must dispose of it. The launch speed is the
    /// aircraft's own cruise figure, so each type starts from a speed that suits it.
    /// </summary>
    static ProvingGround Airborne(string airplane)
    {
        var field = new ProvingGround(airplane);
        field.Launch(3000, field.Book.CruiseKt);
        return field;
    }

    static Clip Clip(ProvingGround field, string name) => field.Aircraft.Node.GetInChildren<AnimationPlayer>()![name];
}
