/*
 * Checks clips, curves, particles and trails by stepping the world a known time and comparing
 * poses or drawn vertices with values worked out by hand. A step lasts 0.02 seconds, so 50 make
 * one second. Particles and trails are drawn into a DrawList directly, so no window is needed.
 */
namespace Ringway.Engine.Tests;

public class AnimationTests : TestWorld
{
    [Fact]
    public void A_clip_moves_only_what_changes_in_its_range_either_way_and_leaves_its_pose()
    {
        var root = new SceneObject("root");
        var (door, lid) = (root.AddChild("door"), root.AddChild("lid"));
        var take = new Take("all", 60);
        take.KeyPosition(door, 0, default);
        take.KeyPosition(door, 30, new(3, 0, 0));
        take.KeyRotation(lid, 30, Quaternion.Identity);
        take.KeyRotation(lid, 60, Angles.Euler(0, 90, 0));
        var player = root.Add(new AnimationPlayer(take));
        var open = player.AddClip("open", 30, 60);

        // The 25 steps are half a second and turn the lid half of its 90 degrees. The 25 after
        // Stop must change nothing.
        player.Play("open");
        Step(25);
        player.Stop("open");
        Step(25);
        Assert.Equal(45, lid.LocalEulerAngles.Y, 0.1f);

        open.Speed = -2;
        player.Play("open");
        Step(25);
        // Half a second at speed -2 runs back to the clip's start. The door is at 3 throughout
        // frames 30 to 60, so the clip leaves it at 0.
        Assert.Equal((false, 0f, 0f, 0f), (open.IsPlaying, open.NormalizedTime, lid.LocalEulerAngles.Y, door.LocalPosition.X));
    }

    /// <summary>
    /// The keys are given out of order on purpose. Time 0.5 lies halfway from 2 to 4 and gives 3;
    /// times outside 0 to 3 give the nearest end's value.
    /// </summary>
    [Theory]
    [InlineData(-5, 2)]
    [InlineData(0.5f, 3)]
    [InlineData(2, 2)]
    [InlineData(9, 0)]
    public void A_curve_runs_through_its_keys_and_holds_its_ends(float time, float value) =>
        Assert.Equal(value, new Curve((1, 4), (0, 2), (3, 0)).Evaluate(time));

    [Fact]
    public void Particles_come_at_their_rate_live_out_their_time_and_move_with_their_emitter()
    {
        var camera = new SceneObject("camera").Add<Camera>();
        var emitter = new SceneObject("smoke").Add(new ParticleEmitter { Rate = 50, Lifetime = 1 });
        Step(100);
        // At 50 a second, each living one second, about 50 are alive however long it runs.
        Assert.InRange(emitter.Count, 48, 51);

        emitter.Node.Position = new(100, 0, 0);
        var list = new DrawList();
        emitter.Draw(list, camera);
        Assert.Equal(100, list.Vertices.ToArray().Average(vertex => vertex.Position.X), 0.1f);

        emitter.Emitting = false;
        Step(51);
        Assert.Equal(0, emitter.Count);
    }

    [Fact]
    public void A_trail_covers_the_last_seconds_of_the_path()
    {
        var camera = new SceneObject("camera") { Position = new(0, 0, -10) }.Add<Camera>();
        var trail = new SceneObject("tip").Add(new TrailRenderer { Seconds = 1 });
        for (var x = 1; x <= 100; x++)
        {
            trail.Node.Position = new(x, 0, 0);
            Step();
        }

        var list = new DrawList();
        trail.Draw(list, camera);
        // The tip moves one unit a step, so the last second reaches from 100 back to about 50.
        Assert.InRange(list.Vertices.ToArray().Min(vertex => vertex.Position.X), 49, 52);
    }
}
