using System.Runtime.InteropServices;

namespace Ringway.Desktop;

/// <summary>Gives unused memory back to the system. That takes some tens of milliseconds, so it is for scene loads.</summary>
static class Memory
{
    static readonly bool HasGlibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (HasGlibc)
            _ = malloc_trim(0);
    }

    /// <summary>The C library would otherwise keep what the graphics driver and the 2D painter have freed.</summary>
    [DllImport("libc.so.6")]
    static extern int malloc_trim(nuint keep);
}
