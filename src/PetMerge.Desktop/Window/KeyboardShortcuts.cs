using Microsoft.Xna.Framework.Input;

namespace PetMerge.Desktop.Window;

/// <summary>
/// The keys a desktop player reaches for: Esc closes the page on top, F11 switches full screen, M switches the sound.
/// Each fires once when its key goes down, not again while it is held, and not with Ctrl or Alt held (those
/// combinations belong to the desktop).
/// </summary>
internal sealed class KeyboardShortcuts(Action closeTopPage, Action toggleFullScreen, Action toggleSound)
{
    private KeyboardState previous;

    public void Sample(KeyboardState now)
    {
        bool modified = now.IsKeyDown(Keys.LeftControl) || now.IsKeyDown(Keys.RightControl)
            || now.IsKeyDown(Keys.LeftAlt) || now.IsKeyDown(Keys.RightAlt);
        if (!modified)
        {
            if (Pressed(now, Keys.Escape)) closeTopPage();
            if (Pressed(now, Keys.F11)) toggleFullScreen();
            if (Pressed(now, Keys.M)) toggleSound();
        }
        previous = now;
    }

    private bool Pressed(KeyboardState now, Keys key) => now.IsKeyDown(key) && previous.IsKeyUp(key);
}
