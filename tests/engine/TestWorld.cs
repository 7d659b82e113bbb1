namespace Ringway.Engine.Tests;

/// <summary>An empty world on a stepped clock, with its log at hand. An error that no test took fails the test.</summary>
public abstract class TestWorld : IDisposable
{
    protected TestWorld() => Log.Written += Record;

    protected World World { get; } = new(new(new(Path.GetTempPath())), new(), new(), seed: 1);
    protected List<string> Errors { get; } = [];
    protected List<string> Warnings { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        Log.Written -= Record;
        Assert.Empty(Errors);
    }

    protected void Step(int frames = 1, float seconds = 0.02f)
    {
        for (var frame = 0; frame < frames; frame++)
            World.Advance(seconds);
    }

    protected string TakeError()
    {
        var error = Assert.Single(Errors);
        Errors.Clear();
        return error;
    }

    void Record(LogLevel level, string text) => (level switch { LogLevel.Error => Errors, LogLevel.Warning => Warnings, _ => null })?.Add(text);
}

/// <summary>Notes each hook that it is called in, and lets a test act there.</summary>
public sealed class Probe : Component
{
    public List<string> Calls { get; init; } = [];
    public Action<string>? Act { get; set; }

    public void Note(string moment)
    {
        Calls.Add(moment);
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
