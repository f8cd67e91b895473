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

    [DllImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static extern IntPtr GetClipboardText();

    [DllImport(Library, EntryPoint = "SDL_free")]
    private static extern void Free(IntPtr memory);

    /// <summary>Puts text on the desktop's clipboard; false when SDL could not.</summary>
    public static bool CopyToClipboard(string text)
    {
        byte[] utf8 = System.Text.Encoding.UTF8.GetBytes(text + "\0");
        return SetClipboardText(utf8) == 0;
    }

    /// <summary>The clipboard's text (empty when it holds none), or null when SDL could not read it.</summary>
    public static string? PasteFromClipboard()
    {
        IntPtr text = GetClipboardText();
        if (text == IntPtr.Zero) return null;
        try
        {
            return Marshal.PtrToStringUTF8(text);
        }
        finally
        {
            // SDL hands over a copy the caller must free.
            Free(text);
        }
    }

    /// <summary>SDL's event filter: called with each event as it is queued; the return value is ignored for watches.</summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventFilter(IntPtr userData, IntPtr sdlEvent);

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventFilter filter, IntPtr userData);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void DelEventWatch(EventFilter filter, IntPtr userData);

    [StructLayout(LayoutKind.Sequential)]
    private struct Rect
    {
        public int X, Y, W, H;
    }

    [DllImport(Library, EntryPoint = "SDL_GetNumVideoDisplays")]
    private static extern int GetNumVideoDisplays();

    [DllImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    private static extern int GetDisplayUsableBounds(int displayIndex, out Rect rect);

    /// <summary>The usable area of every display (without task bars and docks), the primary one first.</summary>
    public static IReadOnlyList<ScreenRect> DisplayAreas()
    {
        var areas = new List<ScreenRect>();
        for (int i = 0; i < GetNumVideoDisplays(); i++)
            if (GetDisplayUsableBounds(i, out Rect r) == 0 && r.W > 0 && r.H > 0) areas.Add(new ScreenRect(r.X, r.Y, r.W, r.H));
        return areas;
    }

    /// <summary>RGBA bytes in memory order, on the little-endian machines the game runs on.</summary>
    private const uint PixelFormatAbgr8888 = 0x16762004;

    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    private static extern IntPtr CreateSurfaceFrom(IntPtr pixels, int width, int height, int depth, int pitch, uint format);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static extern void SetWindowIcon(IntPtr window, IntPtr surface);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static extern void FreeSurface(IntPtr surface);

    /// <summary>Gives the window an icon from straight-alpha RGBA pixels; false when SDL could not.</summary>
    public static bool SetIcon(IntPtr window, byte[] rgba, int width, int height)
    {
        GCHandle pinned = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            IntPtr surface = CreateSurfaceFrom(pinned.AddrOfPinnedObject(), width, height, 32, width * 4, PixelFormatAbgr8888);
            if (surface == IntPtr.Zero) return false;
            // SDL copies the pixels into the window's icon, so the surface can go at once.
            SetWindowIcon(window, surface);
            FreeSurface(surface);
            return true;
        }
        finally
        {
            pinned.Free();
        }
    }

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
