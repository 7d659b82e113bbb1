/*
 * Crashes aircraft and restores them, to check what counts as a wreck, what a wreck looks like and
 * that a restore leaves no trace of it. ProvingGround launches the aircraft into the ground or
 * sets up a state on the runway, and Wreck.isDestroyed tells the outcome. The tests of a restore
 * depend on order: they record the intact state or the first explosions, crash, call
 * RestoreAirplane and then launch again before comparing.
 */
namespace Ringway.Game.Tests;

public class CrashTests
{
    [Theory]
    [InlineData("cezna_172", 30, -40, 0), InlineData("fighter_15", 1200, -89, 0), InlineData("boing_777", 250, -20, 0)]
    [InlineData("gullwing_4", 90, -5, 70), InlineData("arbus_380", 150, -3, 180)]
    public void Hitting_the_ground_wrecks_it_at_any_speed(string airplane, float knots, float pitch, float bank)
    {
        using var field = new ProvingGround(airplane);
        // Slow cases start at 12 and the others at 150, so that each reaches the ground close to
        // the speed and attitude it was given.
        field.Launch(knots < 100 ? 12 : 150, knots, pitch, bank);
        field.Game.RunUntil(() => field.Wreck.isDestroyed, limitSeconds: 20);
        // The faster it is, the deeper it may be when the hit is noticed: 15 below ground at 1200
        // knots, but only 3.3 at 30.
        Assert.InRange(field.Place.Y, -knots / 100 - 3, 40);
    }

    /// <summary>
    /// The first case wrecks; the second only lowers the speed and the third only the pitch, so
    /// each of them must be enough to spare it. The last is fast with its nose down and a bank of
    /// 14 to the other side.
    /// </summary>
    [Theory, InlineData(103, 6, 20, true), InlineData(98, 6, 20, false), InlineData(103, 4, 20, false), InlineData(103, -6, -14, false)]
    public void Being_on_the_wheels_fast_and_both_pitched_and_banked_wrecks_it(float knots, float pitch, float bank, bool wrecked)
    {
        using var field = new ProvingGround("bart_g58");
        field.Launch(100, knots, pitch, bank);
        // Set by hand at a height of 100, so that no real contact with the ground can cause the
        // wreck.
        field.Aircraft.grounded = true;
        field.Game.Step(3);
        Assert.Equal(wrecked, field.Wreck.isDestroyed);
    }

    [Fact]
    public void Raising_the_gear_on_the_runway_wrecks_it_unless_the_gear_is_fixed()
    {
        foreach (var (airplane, wrecked) in ((string, bool)[])[("leerjet_45", true), ("cezna_172", false)])
        {
            using var field = new ProvingGround(airplane);
            field.Game.Press(Key.G).Run(10);
            Assert.Equal(wrecked, field.Wreck.isDestroyed);
        }
    }

    [Fact]
    public void A_wreck_lies_on_the_ground_exploding_and_a_restore_undoes_all_of_it()
    {
        using var field = new ProvingGround("arbus_380");
        var (game, wreck) = (field.Game, field.Wreck);
        var camera = game.Find<GameCamera>();
        // Gathers everything a crash disturbs into one tuple that compares by value. The count of
        // components gives away a body left on a piece, and the camera's distance is rounded so
        // that tiny differences do not count.
        object State() => (
            string.Join('\n', wreck.Node.Children.Select(piece =>
                (piece.LocalPosition, piece.LocalRotation, piece.Layer, piece.Components.Count, piece.Get<MeshRenderer>()?.CastsShadows))),
            camera.Node.Parent,
            MathF.Round(camera.Node.LocalPosition.Length(), 1),
            camera.Node.LocalRotation,
            camera.standartFieldOfView,
            game.World.Find("_model"),
            game.Find<KxEngine>().on,
            game.Find<ShadowManager>().Node.Require<Renderer>().Enabled);
        var whole = State();

        field.Launch(100, 200, pitch: -30);
        // The crash must set the time scale back to 1 by itself, so it starts from another value.
        game.World.Time.Scale = 4;
        game.RunUntil(() => wreck.isDestroyed).Run(60);
        Assert.Equal(1, game.World.Time.Scale);
        Assert.Equal(6, wreck.pointsToExplode.Count);
        Assert.NotEmpty(game.World.FindAll<Explosion>());
        Assert.Null(game.World.Find("_model"));
        Assert.InRange(field.Place.Y, -10, 10);
        // Every piece must have become a body of its own and lie on the ground, neither sunk in
        // nor left hanging.
        Assert.All(wreck.Node.Children, piece => Assert.InRange(piece.Require<RigidBody>().WorldCenterOfMass.Y, 0, 5));

        wreck.RestoreAirplane();
        // The state can only match once the aircraft flies again and the camera has followed it
        // for a while.
        field.Launch(500, 250);
        game.Run(2);
        Assert.Equal(whole, State());
        Assert.Empty(game.World.FindAll<Explosion>());
        Assert.False(game.Find<KxPlaneSoundControl>().Explosion.IsPlaying);
        Assert.InRange(field.Pilot.Knots, 230, 260);
    }

    /// <summary>A vintage aircraft's first hull is re-posed and stretched at the start; it must then fit as the other one does.</summary>
    [Theory, InlineData("foker_dr1"), InlineData("gullwing_4"), InlineData("inline_109"), InlineData("cezna_172")]
    public void Both_hull_sensors_wrap_the_airframe_and_the_solid_keel_stays_in_the_middle_of_it(string airplane)
    {
        using var field = new ProvingGround(airplane);
        var colliders = field.Aircraft.Node.Child(AircraftNodes.Colliders).GetAllInChildren<Collider>();
        var hulls = colliders.Where(collider => collider.Node.Name is "Corpo" or "Cube").Select(hull => hull.WorldBounds).ToArray();
        // The hulls are triggers that only sense contact; exactly one collider is solid.
        var keel = Assert.Single(colliders, collider => !collider.IsTrigger);

        Assert.Equal(2, hulls.Length);
        // Adding the distances of both corners compares position and size at once, so a hull that
        // is merely centred on the other still fails.
        Assert.Equal(0, Vector3.Distance(hulls[0].Min, hulls[1].Min) + Vector3.Distance(hulls[0].Max, hulls[1].Max), 0.01);
        Assert.Equal(0, Vector3.Distance(field.Game.World.Find(AircraftNodes.Pivot)!.Position, keel.WorldBounds.Center), 0.01);
    }

    [Fact]
    public void A_crash_after_a_restore_takes_the_chain_of_explosions_up_where_it_stopped()
    {
        using var field = new ProvingGround("arbus_380");
        var (game, wreck) = (field.Game, field.Wreck);
        Explosion[] Blasts() => [.. game.World.FindAll<Explosion>()];
        Explosion[] CrashAndBurnTwice()
        {
            field.Launch(100, 200, pitch: -30);
            // Restoring has removed the earlier explosions, so the count starts from none on the
            // second call too.
            game.RunUntil(() => wreck.isDestroyed).RunUntil(() => Blasts().Length == 2);
            return Blasts();
        }
        int Where(Explosion blast) =>
            wreck.pointsToExplode.FindIndex(point => Vector3.Distance(point.Position, blast.Node.Position) < 0.5f);

        var before = CrashAndBurnTwice();
        // The first explosion is at point 0 and half as large again as the next.
        Assert.Equal((0, 1, 1.5f), (Where(before[0]), Where(before[1]), before[0].size / before[1].size));

        wreck.RestoreAirplane();
        var after = CrashAndBurnTwice();
        // The chain goes on at points 2 and 3 instead of starting over, and the larger size is not
        // given again.
        Assert.Equal((2, 3, before[1].size, before[1].size), (Where(after[0]), Where(after[1]), after[0].size, after[1].size));
    }

    [Theory, InlineData("foker_dr1"), InlineData("gullwing_4"), InlineData("inline_109")]
    public void A_tail_wheel_aircraft_restarted_level_drops_onto_its_wheels_unhurt(string airplane)
    {
        using var game = GameDriver.InFlight(airplane);
        // Read before the restart, this is the nose angle it must settle back to, within half a
        // degree, once its tail has dropped.
        var parked = game.Aircraft.Node.EulerAngles.X;
        game.Find<KxGameManager>().RestartMission();
        game.Run(6);
        Assert.False(game.Find<KxDestroyAircraft>().isDestroyed);
        Assert.Equal(parked, game.Aircraft.Node.EulerAngles.X, 0.5);
    }
}
