using System.Runtime.InteropServices;

namespace Ringway.Desktop;

/// <summary>Gives unused memory back to the system: all of it at scene loads, which takes some tens of milliseconds, and what is quickly had in between.</summary>
public static class Memory
{
    /// <summary>The young garbage that <see cref="Tidy"/> lets pile up: much less than the collector itself would, and a frame makes next to none.</summary>
    const long YoungBytes = 4 << 20;

    /// <summary>How many calls of <see cref="Tidy"/> there are to one trim of the C library's heaps.</summary>
    public const int TidiesPerTrim = 5;

    const int TrimsForgettingAfterCompiles = 2;

    /// <summary>
    /// What a trim leaves above the heap's last block, as the C library's own trims on a free do. The software renderer
    /// reads a little past the end of some of its blocks, and with nothing left above the last one such a read can meet an
    /// unmapped page, which ends the game.
    /// </summary>
    const int TopPadBytes = 128 << 10;

    static readonly bool HasGlibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);
    static long allocatedWhenTidied;
    static int trimming;
    static int tidies;
    static int trimsForgetting;

    /// <summary>What the collector's heap held after the last <see cref="GiveBack"/>.</summary>
    static long heapLeft;

    /// <summary>
    /// Has the C library take large blocks, such as textures, straight from the system, to which they go back when freed.
    /// It is to keep the small ones, of which a software renderer takes and frees many megabytes in every frame.
    /// </summary>
    public static void Configure()
    {
        const int TrimThreshold = -1, MmapThreshold = -3;
        if (!HasGlibc)
            return;
        _ = mallopt(MmapThreshold, 1 << 20);
        _ = mallopt(TrimThreshold, 32 << 20);
    }

    /// <summary>
    /// Lets go of what piles up in a steady flight, in a millisecond or two, for a call every second or so. The collector
    /// would wait for tens of megabytes of young garbage, such as what streaming scenery leaves, before it looked; and the C
    /// library keeps the pages that the renderer frees between blocks still in use, which are handed back on a pooled thread
    /// at every few calls. While it trims, the renderer's own takings from the heap wait, and that frame is a few
    /// milliseconds longer; trimming less often keeps no more memory, as the renderer takes most of those pages again.
    /// </summary>
    /// <param name="compiled">
    /// Whether shaders are about to be compiled, or have been since the last call. The compiler's library then has some
    /// tens of megabytes resident: the heaps are trimmed at once, and this trim and the next also
    /// <see cref="ForgetReadOnlyPages"/>, as the renderer goes on compiling for a while after it links.
    /// </param>
    public static void Tidy(bool compiled = false)
    {
        if (compiled)
            trimsForgetting = TrimsForgettingAfterCompiles;
        if (GC.GetTotalAllocatedBytes() - allocatedWhenTidied > YoungBytes)
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        allocatedWhenTidied = GC.GetTotalAllocatedBytes();
        if (HasGlibc && (compiled || ++tidies % TidiesPerTrim == 0) && Interlocked.Exchange(ref trimming, 1) == 0)
        {
            var forgetting = trimsForgetting > 0;
            trimsForgetting = Math.Max(trimsForgetting - 1, 0);
            ThreadPool.UnsafeQueueUserWorkItem(_ =>
            {
                _ = malloc_trim(TopPadBytes);
                if (forgetting)
                    ForgetReadOnlyPages();
                Volatile.Write(ref trimming, 0);
            }, null);
        }
    }

    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (HasGlibc)
            _ = malloc_trim(TopPadBytes);
        heapLeft = GC.GetTotalMemory(forceFullCollection: false);
    }

    /// <summary>
    /// Gives back before a copy of the given size is made, if the heap has grown by more than twice that since the last
    /// <see cref="GiveBack"/>. A load leaves the large arrays it has used behind until the collector gets round to them, and
    /// the copy would otherwise come on top of a hundred megabytes of them. The growth also counts what is still in use, the
    /// picture to be copied among it, so that the collection, of some tens of milliseconds, now and then finds little.
    /// </summary>
    public static void MakeRoom(long bytes)
    {
        if (GC.GetTotalMemory(forceFullCollection: false) - heapLeft > 2 * bytes)
            GiveBack();
    }

    /// <summary>
    /// Hands back the pages of libraries and assemblies that were only ever read. Their loader tables, the code that ran
    /// once at start-up, such as the shader compiler's hundreds of constructors, and the metadata of every method compiled
    /// ahead would otherwise stay resident for good: tens of megabytes. The system reads a page in again when it is next
    /// used. Pages that were written, such as relocated data, are left alone.
    /// </summary>
    public static void ForgetReadOnlyPages()
    {
        const int DontNeed = 4;
        if (HasGlibc)
            foreach (var (start, length) in ReadOnlyPages(File.ReadLines("/proc/self/smaps")))
                _ = madvise(start, length, DontNeed);
    }

    /// <summary>
    /// The read-only mappings of files shared with the system, and the private, unwritable ones of shared libraries in
    /// which no page has been copied on a write. An assembly's code is left alone, as the runtime writes into it while loading.
    /// </summary>
    static IEnumerable<(nint Start, nuint Length)> ReadOnlyPages(IEnumerable<string> maps)
    {
        (nint Start, nuint Length)? candidate = null;
        foreach (var line in maps)
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length == 0)
                continue;
            if (!fields[0].EndsWith(':'))
            {
                candidate = fields.Length == 6 && IsReadOnly(fields[1], fields[5]) ? Range(fields[0]) : null;
                continue;
            }
            if (fields[0] == "Anonymous:" && candidate is { } mapping && fields[1] == "0")
                yield return mapping;
        }
    }

    static bool IsReadOnly(string access, string path) =>
        path.StartsWith('/') && !path.StartsWith("/memfd:") && !path.EndsWith(" (deleted)") && access switch
        {
            "r--s" => true,
            "r--p" or "r-xp" => Path.GetFileName(path) is var name && (name.EndsWith(".so") || name.Contains(".so.")),
            _ => false,
        };

    static (nint, nuint) Range(string range)
    {
        var (start, end) = (Convert.ToUInt64(range[..range.IndexOf('-')], 16), Convert.ToUInt64(range[(range.IndexOf('-') + 1)..], 16));
        return ((nint)start, (nuint)(end - start));
    }

    [DllImport("libc.so.6")]
    static extern int madvise(nint start, nuint length, int advice);

    /// <summary>The C library would otherwise keep what the graphics driver and the 2D painter have freed.</summary>
    [DllImport("libc.so.6")]
    static extern int malloc_trim(nuint keep);

    [DllImport("libc.so.6")]
    static extern int mallopt(int option, int value);
}
