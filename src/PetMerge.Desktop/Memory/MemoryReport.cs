using System.Runtime;
using static System.FormattableString;

namespace PetMerge.Desktop.Memory;

/// <summary>
/// Where the process's memory goes, for the log: the managed heap, the pictures on the GPU (ordinary process memory
/// under a software rasteriser) and the rest (the runtime, the GL driver, sound buffers, code).
/// </summary>
internal static class MemoryReport
{
    /// <summary>
    /// Gives back the memory of what a scene change left behind: the pages decoded for upload, in managed arrays and in
    /// the decoder's native buffers, which the C library would keep for reuse. Only between scenes, behind the fade,
    /// where the pause is not seen.
    /// </summary>
    public static void CompactAfterLoading()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    public static string Line(long textureBytes)
    {
        long resident = Environment.WorkingSet;
        long committed = GC.GetGCMemoryInfo().TotalCommittedBytes, live = GC.GetTotalMemory(forceFullCollection: false);
        return Invariant($"Memory: {Mb(resident)} MB resident = {Mb(committed)} MB managed heap ({Mb(live)} MB in use) + {Mb(textureBytes)} MB pictures + {Mb(resident - committed - textureBytes)} MB native (runtime, GL driver, sound, code)");
    }

    private static long Mb(long bytes) => bytes / (1024 * 1024);
}
