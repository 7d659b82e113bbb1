using System.Runtime.CompilerServices;

namespace Ringway.Lab;

/// <summary>
/// The whole game on a stepped clock, played through its input. An error in the log that nobody took with
/// <see cref="TakeErrors"/> fails the run.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    static readonly Lazy<Resources> SharedContent = new(() =>
    {
        var resources = GameContent.Load(ResourceFiles.Locate());
        resources.KeepEverything = true;
        return resources;
    });

    readonly List<string> lines = [];
    readonly List<string> errors = [];

    /// <summary>Starts with no scene. The settings are kept in memory unless others are given.</summary>
    public GameDriver(Platform platform = Platform.Desktop, int seed = 1, int quality = 3, Settings? settings = null, Resources? resources = null)
    {
        GameStatics.Reset();
        Log.Written += Record;
        World = new(resources ?? Content, settings ?? new(), new() { Platform = platform }, seed);
        World.Quality.Level = quality;
        GameContent.Install(World);
    }

    /// <summary>The game's resources, built once for all runs of this process.</summary>
    public static Resources Content => SharedContent.Value;

    /// <summary>Raised after each frame that this driver runs.</summary>
    public event Action? Stepped;

    public World World { get; }
    public InputFeed Feed => World.Input.Feed;
    public string SceneName => World.Scenes.CurrentName;
    public float FrameSeconds { get; set; } = 1f / 60;

    /// <summary>Whether the first unexpected error ends the run, rather than <see cref="Dispose"/> or the caller.</summary>
    public bool StopOnError { get; set; } = true;

    public IReadOnlyList<string> LogLines => lines;

    public T Find<T>() where T : Component => World.Require<T>();

    public GameDriver Open(string scene)
    {
        World.Scenes.Open(scene);
        return this;
    }

    /// <summary>Runs frames without drawing them.</summary>
    public GameDriver Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            World.Advance(FrameSeconds, draw: false);
            Stepped?.Invoke();
            if (StopOnError)
                ThrowOnErrors();
        }
        return this;
    }

    /// <summary>Runs for so many real seconds.</summary>
    public GameDriver Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public GameDriver RunUntil(Func<bool> condition, float limitSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var limit = World.Time.RealNow + limitSeconds; !condition(); Step())
            if (World.Time.RealNow > limit)
                throw new TimeoutException($"Still waiting after {limitSeconds} s in '{SceneName}' for {what}");
        return this;
    }

    /// <summary>Runs until a scene has had its first frame.</summary>
    public GameDriver RunUntilScene(string name, float limitSeconds = 30) => RunUntil(() => SceneName == name, limitSeconds, name).Step();

    /// <summary>Presses a key and lets go of it after a while, at least a frame.</summary>
    public GameDriver Press(Key key, float seconds = 0)
    {
        Feed.Press(key);
        Step().Run(seconds);
        Feed.Release(key);
        return Step();
    }

    /// <summary>The errors logged since the last call, which then count as expected.</summary>
    public string[] TakeErrors()
    {
        lock (lines)
        {
            string[] taken = [.. errors];
            errors.Clear();
            return taken;
        }
    }

    public void Dispose()
    {
        World.Dispose();
        Log.Written -= Record;
        ThrowOnErrors();
    }

    void Record(LogLevel level, string text)
    {
        lock (lines)
        {
            lines.Add(text);
            if (level == LogLevel.Error)
                errors.Add(text);
        }
    }

    void ThrowOnErrors()
    {
        if (errors.Count > 0)
            throw new InvalidOperationException("The game logged an error:\n" + string.Join('\n', TakeErrors()));
    }
}
