/*
 * Checks how scenes are swapped: when a load takes effect, how its progress counts, and what a
 * failed one leaves behind. A scene is added as a name, a build action and optional preparation
 * jobs. Load and LoadAsync only ask for it, and a later Step carries it out.
 */
namespace Ringway.Engine.Tests;

public class SceneLoadTests : TestWorld
{
    [Fact]
    public void A_load_replaces_all_but_kept_objects_and_everything_exists_before_the_first_hook()
    {
        var (old, kept) = (new SceneObject("old"), new SceneObject("kept"));
        kept.KeepAcrossLoads();
        SceneObject? seen = null;
        World.Scenes.Add(new("next", world =>
        {
            // The probe searches during its create hook, and "second" is made after it, so a hit
            // proves that hooks wait for the whole build.
            new SceneObject("first").Add(new Probe { Act = moment => seen = moment == "create" ? world.Find("second") : seen });
            _ = new SceneObject("second");
        }));

        World.Scenes.Load("next");
        Assert.True(old.IsAlive);
        Step();
        Assert.Equal((false, true, "second"), (old.IsAlive, kept.IsAlive, seen?.Name));
    }

    [Fact]
    public void Frames_go_on_during_a_preparation_and_its_progress_is_honest()
    {
        using var gate = new ManualResetEventSlim();
        World.Scenes.PrepareInBackground = true;
        // The second of the two jobs blocks on the gate, so progress can reach one half and no
        // more until the gate is set.
        World.Scenes.Add(new("slow", _ => { }, _ => [() => { }, gate.Wait]));

        var load = World.Scenes.LoadAsync(0);
        Assert.True(SpinWait.SpinUntil(() => load.Progress > 0, 10_000));
        Step(5);
        Assert.InRange(load.Progress, 0.4f, 0.5f);

        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => { Step(); return load.IsDone; }, 10_000));
        Assert.Equal("slow", World.Scenes.CurrentName);
    }

    [Theory]
    [InlineData("unknown")]
    [InlineData("broken job")]
    [InlineData("broken build")]
    public void A_scene_that_cannot_be_made_is_reported_by_name(string name)
    {
        World.Scenes.Add(new("broken job", _ => { }, _ => [() => throw new IOException()]));
        // The build throws when "half" already exists, so a failed load has to clear away what it
        // had made.
        World.Scenes.Add(new("broken build", _ => new SceneObject("half").Child("missing")));
        string? failed = null;
        World.Scenes.Failed += scene => failed = scene;

        var load = World.Scenes.LoadAsync(name);
        Step();
        Assert.Contains($"'{name}'", TakeError());
        Assert.Equal((true, name), (load.IsDone, failed));
        Assert.Empty(World.Roots);
    }
}
