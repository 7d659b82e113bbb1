using System.Runtime.InteropServices;

namespace Ringway.Desktop;

/// <summary>Gives unused memory back to the system. That takes some tens of milliseconds, so it is for scene loads.</summary>
public static class Memory
{
    static readonly bool HasGlibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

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

    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (HasGlibc)
            _ = malloc_trim(0);
    }

    /// <summary>The C library would otherwise keep what the graphics driver and the 2D painter have freed.</summary>
    [DllImport("libc.so.6")]
    static extern int malloc_trim(nuint keep);

    [DllImport("libc.so.6")]
    static extern int mallopt(int option, int value);
}
