/*
 * Checks small scene helpers by placing them on bare scene objects and reading transforms or
 * fields after stepped frames. Each test makes its own GameDriver before the objects, and nothing
 * moves until the driver steps. Expected values come from geometry or from limits on the motion,
 * not from stored pictures.
 */
namespace Ringway.Game.Tests;

public class SceneHelperTests
{
    [Fact]
    public void A_wandering_head_walks_its_turns_up_and_down_and_they_cancel_out()
    {
        using var game = new GameDriver();
        var head = new SceneObject("Head").Add<HeadMovement>();
        game.Step();
        Assert.Equal(0, head.lstMovimentos.Aggregate(Vector3.Add).Length(), tolerance: 1e-4);

        head.reRandom();
        // The index has to climb to 29 and then come back to 0, so the second wait only passes if
        // the walk turns round.
        game.RunUntil(() => head.indice == 29, limitSeconds: 150).RunUntil(() => head.indice == 0, limitSeconds: 160);
    }

    [Theory]
    [InlineData(ShakeCam.NoiseType.None, false, false)]
    [InlineData(ShakeCam.NoiseType.Position, true, false)]
    [InlineData(ShakeCam.NoiseType.Rotation, false, true)]
    public void A_shaken_camera_sways_smoothly_within_its_range(ShakeCam.NoiseType type, bool moves, bool turns)
    {
        using var game = new GameDriver();
        var camera = new SceneObject("Camera").Add(new ShakeCam { type = type }).Node;
        // The query is lazy: ToList drives the 600 steps, and each Z is read right after its own
        // step.
        var path = Enumerable.Range(0, 600).Select(_ => game.Step()).Select(_ => camera.Position.Z).ToList();

        Assert.Equal((moves, turns), (path.Max() - path.Min() > 1, camera.EulerAngles != Vector3.Zero));
        Assert.All(path.Zip(path.Skip(1)), step => Assert.True(Math.Abs(step.First) <= 10 && Math.Abs(step.First - step.Second) < 0.2f));
    }

    [Fact]
    public void A_follower_keeps_its_offset_and_a_smoothed_look_catches_up_with_it()
    {
        using var game = new GameDriver();
        var leader = new SceneObject("Leader");
        var follower = leader.AddChild("Follower", new(10, 0, 0)).Add(new FollowAircraft { objeto = leader }).Node;
        var watcher = new SceneObject("Watcher").Add(new SmoothLookAt { target = follower }).Node;
        game.Step();
        // The target lies at yaw 90, so a value from 1 to 20 after one frame shows a smoothed
        // turn, not a jump.
        Assert.InRange(watcher.EulerAngles.Y, 1, 20);

        (leader.Position, leader.EulerAngles) = (new(0, 0, 10), new(0, 30, 0));
        game.Run(2);
        // The offset of 10 on x stays along the world axis although the leader has turned by 30.
        // Seen from the origin, (10, 0, 10) lies at yaw 45, where the watcher must settle.
        Assert.Equal((new Vector3(10, 0, 10), 30), (follower.Position, follower.EulerAngles.Y));
        Assert.Equal(45, watcher.EulerAngles.Y, tolerance: 0.1);
    }
}
