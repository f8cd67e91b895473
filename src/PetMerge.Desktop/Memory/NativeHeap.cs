using System.Runtime.InteropServices;

namespace PetMerge.Desktop.Memory;

/// <summary>
/// The C library's heap, where the picture decoder's buffers and the software rasteriser's textures live. By default
/// glibc gives every thread that allocates its own pool; the pages decode on many threads at once, and each pool
/// kept its share of them afterwards, some 140 MB in all. Two pools hold as much as the game needs.
/// </summary>
internal static class NativeHeap
{
    private const int ArenaMaxOption = -8; // M_ARENA_MAX
    private const int Arenas = 2;

    /// <summary>Call first thing, before other threads allocate.</summary>
    public static void LimitPools()
    {
        if (OperatingSystem.IsLinux()) _ = SetOption(ArenaMaxOption, Arenas);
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
