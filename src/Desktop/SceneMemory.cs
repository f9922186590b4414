using System.Runtime;
using System.Runtime.InteropServices;

namespace SweetStreet.Desktop;

/// <summary>
/// Gives memory back when a scene has changed and its textures are released: the old scene's
/// objects and pixel buffers are collected and compacted, and the C heap that held the released
/// textures is trimmed (glibc keeps freed blocks otherwise). A moment when the picture jumps
/// anyway, so nobody sees the pause.
/// </summary>
internal static unsafe class SceneMemory
{
    private static readonly delegate* unmanaged<nuint, int> MallocTrim = FindMallocTrim();

    public static void Release()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    /// <summary>Hands the C heap's free pages back (after textures were released within a scene).</summary>
    public static void TrimNativeHeap()
    {
        if (MallocTrim is not null)
        {
            MallocTrim(0);
        }
    }

    // Only glibc has it; elsewhere the C heap is left as it is.
    private static delegate* unmanaged<nuint, int> FindMallocTrim() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;
}
