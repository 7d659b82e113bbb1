namespace Ringway.Engine.Tests;

/// <summary>An empty world on a stepped clock, with its log at hand. An error that no test took fails the test.</summary>
public abstract class TestWorld : IDisposable
{
    protected TestWorld() => Log.Written += Record;

    protected World World { get; } = new(new Resources(new ResourceFiles(Path.GetTempPath())), new Settings(), new Device(), seed: 1);

    /// <summary>How long a frame takes unless a test says otherwise.</summary>
    protected float FrameSeconds { get; init; } = Clock.PhysicsStep;
    protected List<string> Errors { get; } = [];
    protected List<string> Warnings { get; } = [];

    public virtual void Dispose()
    {
        World.Dispose();
        Log.Written -= Record;
        Assert.Empty(Errors);
    }

    protected void Step(int frames = 1, float? seconds = null)
    {
        for (var frame = 0; frame < frames; frame++)
            World.Advance(seconds ?? FrameSeconds);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");

    protected string TakeError()
    {
        var error = Assert.Single(Errors);
        Errors.Clear();
        return error;
    }

    void Record(LogLevel level, string text) => (level switch { LogLevel.Error => Errors, LogLevel.Warning => Warnings, _ => null })?.Add(text);
}
