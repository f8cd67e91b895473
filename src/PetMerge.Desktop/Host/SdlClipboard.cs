using PetMerge.Desktop.Window;
using PetMerge.Engine.Platform;

namespace PetMerge.Desktop.Host;

/// <summary>The desktop's clipboard through SDL, which MonoGame's window has opened (X11, Wayland, Windows, macOS).</summary>
internal sealed class SdlClipboard : IClipboard
{
    public bool SetText(string text) => Sdl.CopyToClipboard(text);

    public string? GetText() => Sdl.PasteFromClipboard() is { Length: > 0 } text ? text : null;
}
