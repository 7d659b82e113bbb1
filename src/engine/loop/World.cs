namespace Ringway.Engine;

/// <summary>
/// One running game: its scene, its clock and its services. A window or a test feeds it input and calls
/// <see cref="Advance"/>; the same seed and input give the same run.
/// </summary>
public sealed class World : IDisposable
{
    static World? current;

    readonly HashSet<(Type, string, Type)> reported = [];

    public World(Resources resources, Settings settings, Device device, int seed)
    {
        current = this;
        Resources = resources;
        Settings = settings;
        Device = device;
        Random = new(seed);
        Lifecycle = new(Index);
        Timers = new(Time);
        Routines = new(Time);
        Input = new(Time);
        Scenes = new(this);
        Physics = new(this);
        Ui = new(this);
        Audio = new(this);
    }

    /// <summary>The world in which new objects appear. Components use their own <see cref="Component.World"/>.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world is running");

    public Clock Time { get; } = new();
    public Input Input { get; }
    public RandomSource Random { get; }
    public Resources Resources { get; }
    public Settings Settings { get; }
    public Device Device { get; }
    public Scenes Scenes { get; }
    public Physics Physics { get; }
    public UiSystem Ui { get; }
    public Mixer Audio { get; }
    public Quality Quality { get; } = new();
    public Lighting Lighting { get; } = new();

    /// <summary>What draws the world; none when it runs without a window.</summary>
    public IGraphics? Graphics { get; set; }

    public IReadOnlyList<SceneObject> Roots => Index.Roots;

    internal SceneIndex Index { get; } = new();
    internal Lifecycle Lifecycle { get; }
    internal Timers Timers { get; }
    internal Routines Routines { get; }

    /// <summary>The oldest component of a type on a shown object.</summary>
    public T? Find<T>() where T : Component
    {
        foreach (var component in FindAll<T>())
            return component;
        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that has to be there.</summary>
    public T Require<T>() where T : Component => Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}");

    public ShownComponents<T> FindAll<T>() where T : Component => Index.FindAll<T>();

    /// <summary>The oldest shown object of that name.</summary>
    public SceneObject? Find(string name) => Index.Find(name);

    /// <summary>Like <see cref="Find(string)"/>, for an object that has to be there.</summary>
    public SceneObject Require(string name) => Find(name) ?? throw new InvalidOperationException($"The scene has no '{name}'");

    /// <summary>Runs one frame that took so many real seconds.</summary>
    public void Advance(float realSeconds, bool draw = true)
    {
        Time.BeginFrame(realSeconds);
        Input.BeginFrame();
        Lifecycle.RunStarts();
        Ui.HandlePointers();
        RunPhysicsSteps();
        Lifecycle.Run(Hook.Frame);
        Timers.Run();
        Routines.Run();
        Lifecycle.Run(Hook.Animate);
        Lifecycle.Run(Hook.AfterFrame);
        Lifecycle.CarryOutDestruction();
        Audio.EndFrame();

        var graphics = draw ? Graphics : null;
        graphics?.Draw(this);
        Ui.BeginGui();
        Lifecycle.Run(Hook.Gui);
        graphics?.Present(this);

        // Last, so that a new scene has had its first frame before it is first drawn.
        Scenes.SwitchWhenReady();
        Settings.Save();
    }

    public void Dispose()
    {
        while (Roots.Count > 0)
            Roots[^1].DestroyNow();
        Physics.Release();
        Settings.Save();
        if (current == this)
            current = null;
    }

    /// <summary>Logs an error thrown by a component, once for each place, so that a broken hook cannot flood the log.</summary>
    internal void Report(Component component, string place, Exception error)
    {
        if (reported.Add((component.GetType(), place, error.GetType())))
            Log.Error($"{component.GetType().Name} on '{component.Node.Path}' failed in {place}: {error}");
    }

    void RunPhysicsSteps()
    {
        Physics.BeginSteps();
        while (Time.NextStep())
        {
            Input.BeginStep();
            Lifecycle.Run(Hook.PhysicsStep);
            Physics.Step();
        }
        Physics.EndSteps();
    }
}
