using System.Reflection;
using System.Runtime.InteropServices;

namespace PetMerge.Desktop.Window;

/// <summary>
/// The few SDL calls MonoGame does not expose. MonoGame's own mouse state follows SDL's global pointer, which a
/// synthetic pointer (the virtual display's automation) does not refresh during a press; the window-relative state does.
/// </summary>
internal static class Sdl
{
    public const uint WindowHidden = 0x8;
    public const uint WindowMinimized = 0x40;
    public const uint ButtonLeftMask = 1;

    private const string Library = "SDL2";

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    [DllImport(Library, EntryPoint = "SDL_GetMouseState")]
    public static extern uint GetMouseState(out int x, out int y);

    [DllImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static extern uint GetWindowFlags(IntPtr window);

    [DllImport(Library, EntryPoint = "SDL_SetClipboardText")]
    private static extern int SetClipboardText(byte[] utf8ZeroTerminated);

    /// <summary>Puts text on the desktop's clipboard; false when SDL could not.</summary>
    public static bool CopyToClipboard(string text)
    {
        byte[] utf8 = System.Text.Encoding.UTF8.GetBytes(text + "\0");
        return SetClipboardText(utf8) == 0;
    }

    /// <summary>SDL's event filter: called with each event as it is queued; the return value is ignored for watches.</summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventFilter(IntPtr userData, IntPtr sdlEvent);

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventFilter filter, IntPtr userData);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void DelEventWatch(EventFilter filter, IntPtr userData);

    /// <summary>Finds the SDL library MonoGame ships (and has already loaded) under its per-platform file name.</summary>
    private static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        if (name != Library) return IntPtr.Zero;
        string file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        string[] candidates =
        [
            Path.Combine(AppContext.BaseDirectory, "runtimes", RuntimeInformation.RuntimeIdentifier, "native", file),
            Path.Combine(AppContext.BaseDirectory, file),
            file,
        ];
        foreach (string candidate in candidates)
            if (NativeLibrary.TryLoad(candidate, out IntPtr handle)) return handle;
        return IntPtr.Zero;
    }
}
