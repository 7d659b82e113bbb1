namespace Ringway.Engine;

/// <summary>How to make a scene.</summary>
/// <param name="Build">Creates the scene's objects. All of them exist before the first hook runs.</param>
/// <param name="Prepare">
/// Called on the game's thread as an asynchronous load begins. The jobs it returns run on other threads,
/// so they may only make pure data, such as meshes, pictures and sounds.
/// </param>
public sealed record SceneDefinition(string Name, Action<World> Build, Func<World, IEnumerable<Action>>? Prepare = null);

/// <summary>The scenes of the game, and the change from one to the next, which happens between two frames.</summary>
public sealed class Scenes(World world)
{
    readonly List<SceneDefinition> known = [];
    SceneLoad? pending;
    SceneLoad? early;

    /// <summary>Raised with the scene's name, once its objects have had their first hooks.</summary>
    public event Action<string>? Loaded;

    /// <summary>Raised with the name of a scene that is unknown or could not be made; the reason is in the log.</summary>
    public event Action<string>? Failed;

    /// <summary>Raised with the scene's name as its preparation begins, whether ahead of its load or with it.</summary>
    public event Action<string>? Preparing;

    /// <summary>In the order they were added: a scene's place here is its build index.</summary>
    public IReadOnlyList<SceneDefinition> Known => known;

    public string CurrentName { get; private set; } = "";

    /// <summary>With a live window, frames go on during a preparation; without one they wait, so that runs repeat.</summary>
    public bool PrepareInBackground { get; set; }

    public void Add(SceneDefinition scene) => known.Add(scene);

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public void Load(string name) => pending = new(name, () => Named(name), null);

    /// <summary>Replaces the scene at the end of the frame in which its preparation is through.</summary>
    public SceneLoad LoadAsync(string name)
    {
        (pending, early) = (early?.Name == name ? early : Prepared(name), null);
        return pending;
    }

    /// <summary>With a live window, starts the preparation of the scene that the next asynchronous load will ask for.</summary>
    public void PrepareEarly(string name) => early = PrepareInBackground ? Prepared(name) : null;

    public SceneLoad LoadAsync(int buildIndex) => LoadAsync(NameAt(buildIndex));

    /// <summary>The name of the scene at a build index, or one that names the missing index.</summary>
    public string NameAt(int buildIndex) => known.ElementAtOrDefault(buildIndex)?.Name ?? $"number {buildIndex}";

    /// <summary>Replaces the scene at once. For use between frames, not from a hook.</summary>
    public void Open(string name)
    {
        Load(name);
        SwitchWhenReady();
    }

    internal void SwitchWhenReady()
    {
        if (pending is not { } load || (PrepareInBackground && !load.IsPrepared))
            return;

        pending = null;
        try
        {
            Replace(load.Result());
        }
        catch (Exception error)
        {
            Log.Error($"The scene '{load.Name}' could not be loaded: {ResourceException.Describe(error)}");
            load.Finish();
            Failed?.Invoke(load.Name);
            return;
        }
        load.Finish();
        Loaded?.Invoke(load.Name);
    }

    SceneLoad Prepared(string name)
    {
        Preparing?.Invoke(name);
        return new(name, () => Named(name), world);
    }

    SceneDefinition Named(string name) => known.Find(scene => scene.Name == name) ?? throw new KeyNotFoundException("There is no scene of that name");

    void Replace(SceneDefinition scene)
    {
        Clear();
        world.Resources.ForgetUnused();
        world.Lighting.Reset();
        CurrentName = scene.Name;

        using var hold = world.Lifecycle.HoldHooks();
        try
        {
            scene.Build(world);
        }
        catch
        {
            Clear();
            throw;
        }
    }

    void Clear()
    {
        while (world.Index.Roots.FindLast(root => !root.IsKept) is { } root)
            root.DestroyNow();
        world.Lifecycle.CarryOutDestruction();
    }
}
