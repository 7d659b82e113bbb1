using System.Collections.Concurrent;

namespace Ringway.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The rest of the bar stands for building the objects, which the game's thread does.</summary>
    const float PreparedProgress = 0.95f;

    readonly Task<SceneDefinition> preparation;
    int jobCount;
    int jobsDone;

    internal SceneLoad(string name, Func<SceneDefinition> find, World? prepareIn)
    {
        Name = name;
        preparation = Prepare(find, prepareIn);
    }

    public string Name { get; }

    /// <summary>The load has ended, well or badly.</summary>
    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1, by the share of the preparation's jobs that are through.</summary>
    public float Progress => IsDone ? 1 : PreparedProgress * (jobCount == 0 ? 1 : (float)jobsDone / jobCount);

    internal bool IsPrepared => preparation.IsCompleted;

    /// <summary>Waits for the preparation, and throws what it threw.</summary>
    internal SceneDefinition Result() => preparation.GetAwaiter().GetResult();

    internal void Finish() => IsDone = true;

    async Task<SceneDefinition> Prepare(Func<SceneDefinition> find, World? world)
    {
        var scene = find();
        Action[] jobs = world is null ? [] : [.. scene.Prepare?.Invoke(world) ?? []];
        jobCount = jobs.Length;
        if (jobCount > 0)
            await Task.Run(() => Parallel.ForEach(Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering), Run)).ConfigureAwait(false);
        return scene;
    }

    void Run(Action job)
    {
        job();
        Interlocked.Increment(ref jobsDone);
    }
}
