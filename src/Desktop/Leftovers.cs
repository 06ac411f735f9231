using System.Runtime;
using System.Runtime.InteropServices;

namespace Gamehub.Desktop;

/// <summary>
/// Hands back to the system what a scene that was left had used. The runtime and the C library keep freed memory for later,
/// so without this a session would hold the peak of every table that it had sat at.
/// </summary>
internal static partial class Leftovers
{
    public static void Release()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            // What the driver and Skia freed, in the C library's heap.
            TrimHeap(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without it keeps what it keeps.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint pad);
}
