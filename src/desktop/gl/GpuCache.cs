/*
 * Pairs each key with a disposable copy, made by the delegate when the indexer first meets the
 * key. The weak table finds the entry by key, and the list lets a sweep reach entries whose key
 * has been collected; both must change together. Neither keeps a key alive.
 */
using System.Runtime.CompilerServices;

namespace Ringway.Desktop;

/// <summary>The GPU's copies of engine objects. A copy is made on first use and freed once its original is gone or has lain idle.</summary>
sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> create, int idleSweeps = int.MaxValue) where TKey : class where TCopy : IDisposable
{
    readonly ConditionalWeakTable<TKey, Entry> byKey = [];
    readonly List<Entry> entries = [];

    public int Count => entries.Count;

    public TCopy this[TKey key]
    {
        get
        {
            if (!byKey.TryGetValue(key, out var entry))
            {
                entry = new(new(key), create(key));
                byKey.Add(key, entry);
                entries.Add(entry);
            }
            entry.IdleSweeps = 0;
            return entry.Copy;
        }
    }

    public bool Holds(TKey key) => byKey.TryGetValue(key, out _);

    /// <summary>Answers whether there was a copy.</summary>
    public bool Free(TKey key)
    {
        if (!byKey.Remove(key, out var entry))
            return false;
        entries.Remove(entry);
        entry.Copy.Dispose();
        return true;
    }

    public void Sweep()
    {
        // Runs backwards, since RemoveAt shifts only entries that were already visited.
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            // A collected key ends the test before the count. With a limit of 3, a copy survives
            // two sweeps after its last use and goes on the third; the indexer resets the count,
            // Holds does not.
            if (entry.Key.TryGetTarget(out var key) && ++entry.IdleSweeps < idleSweeps)
                continue;

            if (key is not null)
                byKey.Remove(key);
            entries.RemoveAt(i);
            entry.Copy.Dispose();
        }
    }

    sealed class Entry(WeakReference<TKey> key, TCopy copy)
    {
        public readonly WeakReference<TKey> Key = key;
        public readonly TCopy Copy = copy;
        public int IdleSweeps;
    }
}
