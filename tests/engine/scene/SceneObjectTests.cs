/*
 * Checks the life of objects and components: when hooks run, what searches find and how poses pass
 * from parent to child. Probe records its hooks as words such as "create", "start" and "frame",
 * and the tests compare that record around calls of Step. Hiding, destroying and reparenting are
 * checked with no step in between, so they must take effect at once.
 */
namespace Ringway.Engine.Tests;

public class SceneObjectTests : TestWorld
{
    [Fact]
    public void A_copy_has_its_references_and_first_hooks_when_Create_returns_but_a_hidden_child_waits()
    {
        var childrenAtCreation = 0;
        var copy = new Template("Thing", root =>
        {
            // The probe is added before the box, so a count of 1 means that its create hook ran
            // only once the box was there.
            root.Add(new Probe { Act = moment => childrenAtCreation = moment == "create" ? root.Children.Count : childrenAtCreation });
            new SceneObject("lid", root.AddChild("box")) { Shown = false }.Add<Probe>();
        }).Create();

        var lid = copy.Child("box/lid");
        Assert.Equal(("Thing(Clone)", 1), (copy.Name, childrenAtCreation));
        Assert.Equal(["create", "shown"], copy.Require<Probe>().Calls);
        Assert.Empty(lid.Require<Probe>().Calls);

        // Showing the lid runs its hooks within the assignment; "start" is missing because no step
        // has run.
        lid.Shown = true;
        Assert.Equal(["create", "shown"], lid.Require<Probe>().Calls);
    }

    [Fact]
    public void Start_waits_for_the_component_to_be_enabled_and_runs_once()
    {
        var probe = new SceneObject("probe").Add(new Probe { Enabled = false });
        Step();
        Assert.Equal(["create"], probe.Calls);

        // Of the three steps, the two enabled ones give a frame each, and enabling again gives no
        // second start.
        foreach (var enabled in new[] { true, false, true })
        {
            probe.Enabled = enabled;
            Step();
        }
        Assert.Equal((1, 2), (probe.Count("start"), probe.Count("frame")));
    }

    [Fact]
    public void Searches_see_only_what_is_shown_and_alive()
    {
        var parent = new SceneObject("parent");
        var child = parent.AddChild("child");
        var probe = child.Add<Probe>();
        child.Name = "renamed";
        Assert.Equal((probe, child, null), (World.Find<Probe>(), World.Find("renamed"), World.Find("child")));

        parent.Shown = false;
        Assert.Equal((null, null), (World.Find<Probe>(), World.Find("renamed")));

        // Shown again first, so that the nulls below come from the destruction and not from the
        // hiding.
        parent.Shown = true;
        parent.DestroyNow();
        Assert.Equal((null, null, null), (World.Find<Probe>(), World.Find("renamed"), probe.IfAlive()));
    }

    [Fact]
    public void Angles_pitch_down_turn_right_and_lower_the_left_side()
    {
        AssertNear(-Vector3.UnitY, Angles.Euler(90, 0, 0).Turn(Vector3.UnitZ));
        AssertNear(Vector3.UnitX, Angles.Euler(0, 90, 0).Turn(Vector3.UnitZ));
        AssertNear(Vector3.UnitY, Angles.Euler(0, 0, 90).Turn(Vector3.UnitX));
        AssertNear(new(350, 200, 330), Angles.Euler(-10, 200, -30).ToEuler());
        // Looking up by 45 degrees is a pitch of -45, which comes back as 315.
        AssertNear(new(315, 90, 0), Angles.Looking(new(1, 1, 0)).ToEuler());
        // Adding 360 to so small a negative number rounds to 360 itself in a float, and that has
        // to come out as 0.
        Assert.Equal(0, Angles.Wrap(-1e-6f));
    }

    [Fact]
    public void A_child_keeps_its_world_pose_under_a_new_parent_and_then_moves_with_it()
    {
        var parent = new SceneObject("parent") { Position = new(10, 0, 0), EulerAngles = new(0, 90, 0), LocalScale = new(2) };
        var child = new SceneObject("child") { Position = new(14, 0, 0) };
        child.SetParent(parent);
        // The child lies 4 along world X, which is the turned parent's forward, and the scale of 2
        // makes that 2 in local units.
        AssertNear(new(0, 0, 2), child.LocalPosition);
        AssertNear(Vector3.UnitZ, child.Forward);
        AssertNear(Vector3.One, child.Scale);

        parent.Rotate(Vector3.UnitY, 90);
        // The parent's forward is now -Z, so the local 2 times the scale of 2 puts the child 4
        // that way from (10, 0, 0).
        AssertNear(new(10, 0, -4), child.Position);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }
}
