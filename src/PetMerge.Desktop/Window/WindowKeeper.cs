using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using PetMerge.Desktop.Cli;

namespace PetMerge.Desktop.Window;

/// <summary>
/// Opens the window at the size the command line asks for, or where it was at the last quit (put back on screen if
/// the screen shrank); switches full screen on and off; and remembers the placement for the next run. Without a file
/// (screenshot runs) nothing is read or written, so those runs do not depend on the last game played.
/// </summary>
internal sealed class WindowKeeper(GraphicsDeviceManager graphics, GameWindow window, WindowPlacementFile? file)
{
    /// <summary>The window's last place while not full screen: where F11 returns to, and what the next run opens.</summary>
    private WindowPlacement? windowed;

    public void Open(LaunchOptions options)
    {
        DisplayMode display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        WindowPlacement? saved = options.Window is null && !options.FullScreen ? file?.Load()?.FitTo(Sdl.DisplayAreas()) : null;
        WindowSize size = saved is not null ? new WindowSize(saved.Width, saved.Height)
            : options.Window ?? WindowSize.FitToDisplay(display.Width, display.Height);
        bool fullScreen = options.FullScreen || saved is { FullScreen: true };
        // Full screen from the first frame; F11 then goes to the remembered place, or a centred default window.
        if (fullScreen)
            windowed = saved ?? new WindowPlacement((display.Width - size.Width) / 2, (display.Height - size.Height) / 2, size.Width, size.Height, false);
        graphics.HardwareModeSwitch = false;
        graphics.IsFullScreen = fullScreen;
        graphics.PreferredBackBufferWidth = fullScreen ? display.Width : size.Width;
        graphics.PreferredBackBufferHeight = fullScreen ? display.Height : size.Height;
        graphics.ApplyChanges();
        if (!fullScreen && saved is not null) window.Position = new Point(saved.X, saved.Y);
    }

    public void ToggleFullScreen()
    {
        graphics.HardwareModeSwitch = false;
        if (!graphics.IsFullScreen)
        {
            windowed = Current(fullScreen: false);
            DisplayMode display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            graphics.PreferredBackBufferWidth = display.Width;
            graphics.PreferredBackBufferHeight = display.Height;
            graphics.IsFullScreen = true;
            graphics.ApplyChanges();
            return;
        }
        graphics.IsFullScreen = false;
        WindowPlacement back = (windowed ?? Current(fullScreen: false)).FitTo(Sdl.DisplayAreas());
        graphics.PreferredBackBufferWidth = back.Width;
        graphics.PreferredBackBufferHeight = back.Height;
        graphics.ApplyChanges();
        window.Position = new Point(back.X, back.Y);
    }

    /// <summary>Writes where the window is now (its windowed place when full screen) for the next run.</summary>
    public void Remember()
    {
        if (file is null) return;
        WindowPlacement place = graphics.IsFullScreen ? (windowed ?? Current(fullScreen: false)) : Current(fullScreen: false);
        file.Save(place with { FullScreen = graphics.IsFullScreen });
    }

    private WindowPlacement Current(bool fullScreen)
    {
        Rectangle client = window.ClientBounds;
        return new WindowPlacement(client.X, client.Y, client.Width, client.Height, fullScreen);
    }
}
