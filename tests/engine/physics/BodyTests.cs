/*
 * Checks how bodies move, against results worked out by hand. The tests place cubes of mass 100,
 * run steps of 0.02 seconds and compare poses and velocities. Where Recentring is added, the
 * ground slides under the cube instead, so movement is then judged by the ground.
 */
namespace Ringway.Engine.Tests;

public sealed class BodyTests : PhysicsBench
{
    [Fact]
    public void Forces_add_up_act_in_the_very_next_step_and_then_are_gone()
    {
        var body = AddCube(default, falls: true);
        body.InertiaTensor = new(10, 20, 40);
        body.AddForceAt(new(0, 0, 300), Vector3.UnitX);
        body.AddForceAt(new(0, 0, 200), Vector3.Zero);

        Step();
        // Along Z, a force of 500 on a mass of 100 for 0.02 s gives 0.1. Only the first force has
        // a lever: (1, 0, 0) × (0, 0, 300) is -300 about Y, which over an inertia of 20 gives
        // -0.3.
        AssertNear(new(0, -9.81f * 0.02f, 0.1f), body.Velocity);
        AssertNear(new(0, -0.3f, 0), body.AngularVelocity);

        Step(499);
        // 500 steps are 10 s of falling, while the speed along Z stays at 0.1 because the forces
        // were spent in the first step.
        AssertNear(new(0, -98.1f, 0.1f), body.Velocity, 0.01f);
        AssertNear(new(0, -0.3f, 0), body.AngularVelocity);
    }

    [Fact]
    public void A_body_turns_about_its_centre_of_mass()
    {
        var body = AddCube(default);
        (body.CenterOfMass, body.AngularVelocity) = (new(0, 0, 2), Vector3.UnitY);

        Step(100);
        AssertNear(new(0, 0, 2), body.WorldCenterOfMass);
        Assert.Equal(2, body.PointVelocity(body.Node.Position).Length(), 0.01);
    }

    [Fact]
    public void Placing_or_hiding_a_body_keeps_its_velocity()
    {
        var body = AddCube(default, new(0, 0, 50));
        Step(3);
        body.Node.Shown = false;
        Step(50);
        (body.Node.Position, body.Node.EulerAngles) = (new(7, 8, 0), new(0, 90, 0));
        body.Node.Shown = true;

        // The picture runs one step behind the simulation.
        Step(11);
        // At 50 a second a step covers 1, so 11 steps less the one of lag make 10. The hidden
        // steps add nothing, and the quarter turn leaves the velocity along world Z.
        AssertNear(new(7, 8, 10), body.Node.Position);
    }

    [Theory, InlineData(60), InlineData(37), InlineData(144)]
    public void The_recentred_ground_moves_the_same_distance_in_every_frame(float framesPerSecond)
    {
        AddCube(new(0, 100, 0), new(0, 0, 120)).Node.Add(new Recentring(Ground));
        Step(2);
        for (var frame = 0; frame < 200; frame++)
        {
            var before = Ground.Position.Z;
            World.Advance(1 / framesPerSecond);
            // A step moves the cube by 2.4, but a frame at 144 a second covers only 0.83, so poses
            // must be blended between steps.
            Assert.Equal(120 / framesPerSecond, before - Ground.Position.Z, 0.002);
        }
    }

    [Theory, InlineData(0), InlineData(400)]
    public void A_piece_falling_from_a_moving_parent_comes_to_rest_on_the_ground(float downwardSpeed)
    {
        AddTile(64000);
        var parent = AddCube(new(0, 500, 0), new(30, 0, 0));
        parent.Node.Add(new Recentring(Ground));
        // At 400 the piece drops 8 in a step, 200 times its thickness, so looking only at where
        // steps end could miss the ground.
        var piece = AddCube(new(0, 20, 0), new(0, -downwardSpeed, 0), falls: true).Node;
        piece.SetParent(parent.Node);
        (piece.EulerAngles, piece.Require<BoxCollider>().Size) = (new(20, 30, 40), new(3, 0.04f, 2));

        Step(600);
        var resting = Ground.ToLocalPoint(piece.Position);
        Step(100);
        Assert.InRange(resting.Y, -0.02f, 0.06f);
        AssertNear(resting, Ground.ToLocalPoint(piece.Position), 0.05f);
    }

    [Fact]
    public void Steps_over_a_moving_ground_of_80000_triangles_allocate_nothing()
    {
        for (var i = 0; i < 100; i++)
            AddTile(200, cells: 20, new(i % 10 * 200, 0, i / 10 * 200));
        // Preparing the meshes and running 100 steps first keeps one-time allocations out of the
        // count.
        foreach (var tile in World.FindAll<MeshCollider>())
            MeshCollider.Prepare(tile.Mesh);
        AddCube(new(0, 0.4f, 0), new(50, 0, 40), trigger: true).Node.Add(new Recentring(Ground));
        AddCube(new(5, 0.5f, 5), falls: true);
        Step(100);

        var (before, hits) = (GC.GetAllocatedBytesForCurrentThread(), 0);
        for (var i = 0; i < 500; i++)
        {
            Step();
            hits += World.Physics.Raycast(Vector3.UnitY, -Vector3.UnitY, out _, 2) ? 1 : 0;
        }
        Assert.Equal((0, 500), (GC.GetAllocatedBytesForCurrentThread() - before, hits));
    }
}
