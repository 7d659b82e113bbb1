using System.Numerics;
using System.Runtime.InteropServices;

namespace Ringway.Desktop;

/// <summary>
/// Keeps one core of the processor for the thread that issues the drawing, and every other thread of the game off it,
/// the software renderer's among them. That renderer runs a thread on each core and sets up every triangle on the
/// drawing thread, so that thread sets the pace, and sharing its core with one of the renderer's threads made some runs'
/// frames a tenth longer. Linux only, and only with enough cores to spare one.
/// </summary>
/// <remarks>
/// A thread starts with the cores of the one that starts it, so the pooled threads that a scene load starts must not
/// start from the reserved thread while it keeps to its core: <see cref="Keep"/> lets it use every core for the load.
/// <see cref="Sweep"/>, called every few frames from another thread, moves threads started since off the core.
/// </remarks>
static unsafe class ReservedCore
{
    const int LeastCores = 4;
    const int MaskWords = 16;

    static readonly object Gate = new();
    static Reservation? held;

    /// <summary>Reserves a core for the calling thread, which keeps to it. False if that cannot be done here, or is done already.</summary>
    public static bool Reserve()
    {
        if (!OperatingSystem.IsLinux())
            return false;
        lock (Gate)
        {
            if (held is not null || !TryGetMask(0, out var allowed) || Plan(allowed) is not { } plan)
                return false;
            held = new(gettid(), plan.Core, Only(plan.Core), allowed, plan.Others);
        }
        Keep(true);
        return true;
    }

    /// <summary>Has the reserved thread, which must be the caller, keep to its core or use every core.</summary>
    public static void Keep(bool keep)
    {
        if (held is not { } reservation || gettid() != reservation.Thread)
            return;
        TrySetMask(0, keep ? reservation.Kept : reservation.Allowed);
        if (keep)
            Sweep();
    }

    /// <summary>Moves every thread but the reserved one off its core, those started since the last sweep among them.</summary>
    public static void Sweep()
    {
        lock (Gate)
        {
            if (held is not { } reservation)
                return;
            foreach (var thread in Threads())
                if (thread != reservation.Thread && TryGetMask(thread, out var mask) && Has(mask, reservation.Core))
                    TrySetMask(thread, reservation.Others);
        }
    }

    /// <summary>Gives back every core that the reservation took from a thread.</summary>
    public static void Release()
    {
        lock (Gate)
        {
            if (held is not { } reservation)
                return;
            held = null;
            foreach (var thread in Threads())
                if (TryGetMask(thread, out var mask) && (thread == reservation.Thread || mask.AsSpan().SequenceEqual(reservation.Others)))
                    TrySetMask(thread, reservation.Allowed);
        }
    }

    /// <summary>The first allowed core, and a mask of the other allowed ones; null where fewer than four are allowed.</summary>
    static (int Core, ulong[] Others)? Plan(ulong[] allowed)
    {
        if (allowed.Sum(word => BitOperations.PopCount(word)) < LeastCores)
            return null;

        var word = Array.FindIndex(allowed, bits => bits != 0);
        var others = allowed.ToArray();
        others[word] &= others[word] - 1;
        return (word * 64 + BitOperations.TrailingZeroCount(allowed[word]), others);
    }

    static bool Has(ReadOnlySpan<ulong> mask, int core) => (mask[core / 64] & 1UL << core % 64) != 0;

    static ulong[] Only(int core)
    {
        var mask = new ulong[MaskWords];
        mask[core / 64] = 1UL << core % 64;
        return mask;
    }

    /// <summary>The ids of this process's threads; a thread may have ended by the time its id is used.</summary>
    static IEnumerable<int> Threads()
    {
        string[] folders;
        try
        {
            folders = Directory.GetDirectories("/proc/self/task");
        }
        catch (IOException)
        {
            yield break;
        }
        foreach (var folder in folders)
            if (int.TryParse(Path.GetFileName(folder), out var thread))
                yield return thread;
    }

    static bool TryGetMask(int thread, out ulong[] mask)
    {
        mask = new ulong[MaskWords];
        fixed (ulong* words = mask)
            return sched_getaffinity(thread, MaskWords * sizeof(ulong), words) == 0;
    }

    static bool TrySetMask(int thread, ulong[] mask)
    {
        fixed (ulong* words = mask)
            return sched_setaffinity(thread, MaskWords * sizeof(ulong), words) == 0;
    }

    sealed record Reservation(int Thread, int Core, ulong[] Kept, ulong[] Allowed, ulong[] Others);

    [DllImport("libc")]
    static extern int sched_getaffinity(int thread, nuint size, ulong* mask);

    [DllImport("libc")]
    static extern int sched_setaffinity(int thread, nuint size, ulong* mask);

    [DllImport("libc")]
    static extern int gettid();
}
