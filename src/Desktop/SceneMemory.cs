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
    // glibc's mallopt option and its default value: blocks this big get their own mapping.
    private const int MmapThresholdOption = -3;
    private const int MmapThreshold = 128 << 10;

    private static readonly delegate* unmanaged<nuint, int> MallocTrim = (delegate* unmanaged<nuint, int>)FindInLibc("malloc_trim");
    private static readonly delegate* unmanaged<int, int, int> Mallopt = (delegate* unmanaged<int, int, int>)FindInLibc("mallopt");

    /// <summary>
    /// Keeps big C-heap blocks (textures, rasters) in mappings of their own, handed back when they
    /// are freed: by default glibc raises that threshold after the first big free, and the heap then
    /// keeps the pages of every texture a scene change releases.
    /// </summary>
    public static void MapBigBlocks()
    {
        if (Mallopt is not null)
        {
            Mallopt(MmapThresholdOption, MmapThreshold);
        }
    }

    public static void Release()
    {
        // Aggressive: the freed regions go back to the system now, not bit by bit later.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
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

    // Only glibc has them; elsewhere the C heap is left as it is.
    private static void* FindInLibc(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, name, out var function)
            ? (void*)function
            : null;
}
