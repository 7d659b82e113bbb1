/*
 * Checks what rays and triggers report. Below casts a ray straight down from a height of 100,
 * while ContactLog turns the contacts a collider hears of into marks, which are compared after
 * some steps. The cubes measure 1 a side, so the limits in the cases lie close to half a side or
 * to the longer reach of a turned cube.
 */
namespace Ringway.Engine.Tests;

public sealed class ContactTests : PhysicsBench
{
    [Fact]
    public void Rays_see_present_poses_and_skip_triggers_hidden_colliders_and_other_layers()
    {
        var floor = AddTile(100, cells: 8);
        var roof = Ground.AddChild("House").AddChild("Roof", new(0, 10, 0)).Add(new BoxCollider { Size = new(4, 2, 4) });
        Assert.Equal((roof, 11), Below());

        // No step runs in this test, so rays must see a change of pose at once. Doubling the house
        // lifts the roof's middle to 20 and its half height to 2, hence 22.
        roof.Node.Parent!.LocalScale = new(2);
        Assert.Equal((roof, 22), Below());
        Assert.Equal((null, 0), Below(Layers.Mask(Movers)));

        roof.IsTrigger = true;
        Assert.Equal((floor, 0), Below());

        (roof.IsTrigger, Ground.Position) = (false, new(30, 3, 0));
        Assert.Equal((floor, 3), Below());

        // The roof keeps its world scale of 2 when it leaves the house, so at the origin its top
        // is at 2.
        roof.Node.SetParent(null);
        (roof.Node.Position, floor.Node.Shown) = (default, false);
        Assert.Equal((roof, 2), Below());

        roof.Node.DestroyNow();
        Assert.Equal((null, 0), Below());
    }

    [Theory, InlineData(2, 1), InlineData(300, 1), InlineData(5000, 1), InlineData(300, 100)]
    public void Nothing_passes_through_the_ground_unnoticed(float speed, int cells)
    {
        AddTile(64000, cells);
        Ground.Position = new(21000, 0, -9000);
        var log = AddCube(new(0, 7, 0), new(speed, -speed, 0), trigger: true).Node.Add<ContactLog>();

        Step(300);
        // At 5000 the cube drops 100 in a step and is not inside the ground at the end of any, yet
        // an enter, a stay and an exit are due.
        Assert.Matches(@"^\+=+-$", log.Heard);
    }

    [Theory, InlineData(0.52f, 0, false), InlineData(0.48f, 0, true), InlineData(0, 5.6f, false), InlineData(0, 5.4f, true)]
    public void A_hull_touches_only_what_it_really_reaches(float height, float aside, bool touches)
    {
        AddTile(10);
        var cube = AddCube(new(aside, height, -50), new(0, 0, 200), trigger: true).Node;
        // Turned by 30 degrees, a cube reaches 0.68 sideways and would touch the edge at 5 even
        // from 5.6, so the sideways cases stay unturned.
        cube.EulerAngles = new(0, aside == 0 ? 30 : 0, 0);
        var log = cube.Add<ContactLog>();

        Step(50);
        Assert.Equal(touches, log.Heard != "");
    }

    [Theory, InlineData(0.75f, false), InlineData(0.65f, true)]
    public void A_corner_dipping_into_a_vast_box_touches_it(float height, bool touches)
    {
        Ground.Add(new BoxCollider { Size = new(400_000, 2, 400_000), Center = -Vector3.UnitY });
        var cube = AddCube(new(3, height, 7), trigger: true).Node;
        // Pitched by 45 degrees, the cube reaches 0.707 below its middle: 0.75 clears the box's
        // top at 0, and 0.65 dips under it.
        cube.EulerAngles = new(45, 20, 0);
        var log = cube.Add<ContactLog>();

        Step();
        Assert.Equal(touches, log.Heard != "");
    }

    [Fact]
    public void Two_kinematic_triggers_both_hear_enter_stay_and_exit_if_their_layers_meet()
    {
        var zone = Ground.AddChild("Zone");
        zone.Add(new BoxCollider { Size = new(4000, 200, 4000), IsTrigger = true });
        zone.Add(new RigidBody { IsKinematic = true });
        var visitor = AddCube(new(0, 500, 0), trigger: true);
        var stranger = AddCube(new(900, 0, 0), trigger: true).Node;
        (visitor.IsKinematic, stranger.Layer) = (true, Layers.Default);
        ContactLog[] logs = [zone.Add<ContactLog>(), visitor.Node.Add<ContactLog>(), stranger.Add<ContactLog>()];

        // The zone spans -100 to 100, so the cube overlaps it at 100.2 and 0 but not at 101 or
        // -101. Two overlapping poses and one exit give four marks, so a step can be heard as more
        // than one mark.
        foreach (var height in (float[])[101, 100.2f, 0, -101])
        {
            visitor.Node.Position = new(0, height, 0);
            Step();
        }
        Assert.Equal(["+==-", "+==-", ""], logs.Select(log => log.Heard));
    }

    (Collider?, float) Below(int mask = Layers.Everything) =>
        World.Physics.Raycast(new(0, 100, 0), -Vector3.UnitY, out var hit, layerMask: mask) ? (hit.Collider, MathF.Round(hit.Point.Y, 3)) : (null, 0);
}
