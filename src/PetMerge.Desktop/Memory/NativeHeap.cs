using System.Runtime.InteropServices;

namespace PetMerge.Desktop.Memory;

/// <summary>
/// The C library's heap, where the picture decoder's buffers and the software rasteriser's textures live. By default
/// glibc gives every thread that allocates its own pool; the pages decode on many threads at once, and each pool
/// kept its share of them afterwards, some 140 MB in all. Two pools hold as much as the game needs. Blocks of
/// 1 MB and more (pictures, the driver's textures) are mapped on their own, so that freeing one gives its memory back
/// at once: the pools kept them for reuse, some 50 to 80 MB after three themes. Smaller blocks stay in the pools,
/// where the rasteriser's buffers of every frame are reused (from 128 KB up, mapping them cost it time each frame).
/// </summary>
internal static class NativeHeap
{
    private const int ArenaMaxOption = -8; // M_ARENA_MAX
    private const int Arenas = 2;
    private const int MapThresholdOption = -3; // M_MMAP_THRESHOLD
    private const int MapThreshold = 1024 * 1024;

    /// <summary>Call first thing, before other threads allocate.</summary>
    public static void LimitPools()
    {
        if (!OperatingSystem.IsLinux()) return;
        _ = SetOption(ArenaMaxOption, Arenas);
        _ = SetOption(MapThresholdOption, MapThreshold);
    }

    /// <summary>Returns the freed blocks of every pool to the system.</summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux()) _ = TrimHeap(0);
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int TrimHeap(nuint pad);
}
