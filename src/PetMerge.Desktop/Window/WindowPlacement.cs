using System.Text.Json.Serialization;
using PetMerge.Desktop.Cli;

namespace PetMerge.Desktop.Window;

/// <summary>Where the window was: its client area while windowed, and whether it filled the screen.</summary>
internal sealed record WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen)
{
    /// <summary>Room kept above the client area for the window's title bar, so it can still be grabbed.</summary>
    public const int TitleBarAllowance = 32;

    [JsonIgnore]
    public ScreenRect Client => new(X, Y, Width, Height);

    /// <summary>
    /// The placement put back on screen: on the display it overlaps most (the first display when it overlaps none, as
    /// after a display was unplugged), shrunk to fit that display and moved wholly inside it, title bar included.
    /// With no display known it is returned unchanged.
    /// </summary>
    public WindowPlacement FitTo(IReadOnlyList<ScreenRect> displays)
    {
        if (displays.Count == 0) return this;
        ScreenRect display = displays[0];
        long best = 0;
        foreach (ScreenRect d in displays)
        {
            long overlap = d.OverlapArea(Client);
            if (overlap > best) (best, display) = (overlap, d);
        }
        int top = display.Y + Math.Min(TitleBarAllowance, display.Height / 4);
        int width = Math.Clamp(Width, WindowSize.MinimumSide, Math.Max(WindowSize.MinimumSide, display.Width));
        int height = Math.Clamp(Height, WindowSize.MinimumSide, Math.Max(WindowSize.MinimumSide, display.Y + display.Height - top));
        int x = Math.Clamp(X, display.X, Math.Max(display.X, display.X + display.Width - width));
        int y = Math.Clamp(Y, top, Math.Max(top, display.Y + display.Height - height));
        return this with { X = x, Y = y, Width = width, Height = height };
    }
}
