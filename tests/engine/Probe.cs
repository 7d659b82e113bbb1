/*
 * Keeps a list, in order of calling, of the engine hooks that ran on this component, so that tests
 * can compare phases and count them. The hooks and Tick pass a fixed word to Note.
 */
namespace Ringway.Engine.Tests;

/// <summary>Notes each hook that it is called in, and lets a test act there.</summary>
public sealed class Probe : Component
{
    public List<string> Calls { get; init; } = [];
    public Action<string>? Act { get; set; }

    public void Note(string moment)
    {
        Calls.Add(moment);
        // Called after the word is added, so a hook whose Act throws is still counted.
        Act?.Invoke(moment);
    }

    public void Tick() => Note("timer");

    public int Count(string moment) => Calls.Count(call => call == moment);

    protected override void OnCreate() => Note("create");

    protected override void OnShown() => Note("shown");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnAnimate() => Note("animate");

    protected override void OnAfterFrame() => Note("after");

    protected override void OnGui() => Note("gui");

    protected override void OnHidden() => Note("hidden");

    protected override void OnDestroyed() => Note("destroyed");
}
