using System.Runtime.InteropServices;

namespace Ringway.Desktop;

/// <summary>Gives unused memory back to the system. That takes some tens of milliseconds, so it is for scene loads.</summary>
static class Memory
{
    static readonly bool HasGlibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

    /// <summary>Has the C library take large blocks, such as textures, straight from the system, to which they go back when freed.</summary>
    public static void Configure()
    {
        const int MmapThreshold = -3;
        if (HasGlibc)
            _ = mallopt(MmapThreshold, 1 << 20);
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
