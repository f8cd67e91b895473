using System.Runtime.InteropServices;

namespace PetMerge.Desktop.Window;

/// <summary>
/// Hears from SDL when the window's picture was lost and must be drawn again (another window lay over it, it was
/// restored), so that a game which skips unchanged frames still repaints then.
/// </summary>
internal sealed class ExposeWatch : IDisposable
{
    private const uint WindowEventType = 0x200;
    private const int WindowEventIdOffset = 12;
    private const byte Exposed = 3;

    // Held in a field: SDL keeps only the function pointer, the collector must not take the delegate.
    private readonly Sdl.EventFilter filter;
    private volatile bool exposed;

    public ExposeWatch()
    {
        filter = OnEvent;
        Sdl.AddEventWatch(filter, IntPtr.Zero);
    }

    /// <summary>True once after each exposure.</summary>
    public bool TakeExposed()
    {
        if (!exposed) return false;
        exposed = false;
        return true;
    }

    public void Dispose() => Sdl.DelEventWatch(filter, IntPtr.Zero);

    private int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        if ((uint)Marshal.ReadInt32(sdlEvent) == WindowEventType && Marshal.ReadByte(sdlEvent, WindowEventIdOffset) == Exposed) exposed = true;
        return 1;
    }
}
