using System.Collections.Concurrent;

namespace Ringway.Engine;

/// <summary>A resource that is missing or cannot be used; the message names it.</summary>
public class ResourceException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>For the log: the plain words of a fault in the resources, and the whole trace of any other.</summary>
    public static string Describe(Exception error) =>
        ((error as AggregateException)?.Flatten().InnerException ?? error) is ResourceException fault ? fault.Message : error.ToString();
}

/// <summary>A text resource: the file of that path with ".txt" added.</summary>
public sealed record TextResource(string Name, string Text);

/// <summary>
/// Everything the game loads by path. A resource is made on first use by whatever was registered for its path,
/// then shared. Loading is safe on any thread; registering is done beforehand.
/// </summary>
public sealed class Resources
{
    /// <summary>Long enough for what a scene used to be at hand when the player returns to it by way of another.</summary>
    const int SceneLoadsKept = 4;

    const string SharedPrefix = "shared:";

    readonly Dictionary<(Type, string), Func<object?>> makers = [];
    readonly List<(Type Type, string Prefix, Func<string, object?> Make)> folders = [];
    readonly ConcurrentDictionary<(Type Type, string Path), Entry> cache = [];
    int sceneLoads;

    public Resources(ResourceFiles files)
    {
        Files = files;
        RegisterFolder("", path => files.Exists(path + ".txt") ? new TextResource(Path.GetFileName(path), files.ReadText(path + ".txt")) : null);
    }

    public ResourceFiles Files { get; }

    /// <summary>For tools that go through scene after scene and would rather spend memory than time.</summary>
    public bool KeepEverything { get; set; }

    /// <summary>Every path registered by itself, with the kind of resource found there.</summary>
    public IEnumerable<(Type Type, string Path)> Registered => makers.Keys;

    public void Register<T>(string path, Func<T?> make) where T : class
    {
        makers[(typeof(T), path)] = make;
        cache.TryRemove((typeof(T), path), out _);
    }

    /// <summary>Registers a template named after the last part of its path.</summary>
    public void RegisterTemplate(string path, Action<SceneObject> build) => Register(path, () => new Template(Path.GetFileName(path), build));

    /// <summary>Serves the paths that begin with a prefix. The maker gets the rest of the path, and answers null to one it lacks.</summary>
    public void RegisterFolder<T>(string prefix, Func<string, T?> make) where T : class => folders.Add((typeof(T), prefix, make));

    public T Load<T>(string path) where T : class => TryLoad<T>(path) ?? throw new ResourceException($"The {typeof(T).Name} '{path}' is missing");

    public T? TryLoad<T>(string path) where T : class => Cached((typeof(T), path), () => (T?)Make(typeof(T), path));

    /// <summary>Shares something that has no path of its own, such as a mesh that every copy of a template uses.</summary>
    public T Shared<T>(string key, Func<T> make) where T : class => Cached((typeof(T), SharedPrefix + key), make)!;

    /// <summary>Lets go at once of whatever was loaded by this path or shared by this key, and answers whether there was any.</summary>
    public bool Forget(string pathOrKey)
    {
        var any = false;
        foreach (var key in cache.Keys)
            if (!KeepEverything && (key.Path == pathOrKey || key.Path == SharedPrefix + pathOrKey))
                any |= cache.TryRemove(key, out _);
        return any;
    }

    /// <summary>Called at each scene load: lets go of what nobody has asked for in a while.</summary>
    internal void ForgetUnused()
    {
        sceneLoads++;
        foreach (var (key, entry) in cache)
            if (!KeepEverything && sceneLoads - entry.LastUsed > SceneLoadsKept)
                cache.TryRemove(key, out _);
    }

    T? Cached<T>((Type, string) key, Func<T?> make) where T : class
    {
        var entry = cache.GetOrAdd(key, static (_, make) => new(new(make)), make);
        entry.LastUsed = sceneLoads;
        return (T?)entry.Resource.Value;
    }

    object? Make(Type type, string path) => makers.TryGetValue((type, path), out var make)
        ? make()
        : folders.Where(folder => folder.Type == type && path.StartsWith(folder.Prefix, StringComparison.Ordinal))
            .Select(folder => folder.Make(path[folder.Prefix.Length..]))
            .FirstOrDefault(resource => resource is not null);

    sealed record Entry(Lazy<object?> Resource)
    {
        public int LastUsed;
    }
}
