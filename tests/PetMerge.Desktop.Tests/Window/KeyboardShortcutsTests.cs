/*
 * Feeds KeyboardShortcuts one hand-made keyboard state per sample and reads from a shared list
 * which callbacks ran, in order. xUnit builds a new instance for each test, so no held key carries
 * over.
 */
using Microsoft.Xna.Framework.Input;
using PetMerge.Desktop.Window;

namespace PetMerge.Desktop.Tests.Window;

public sealed class KeyboardShortcutsTests
{
    private readonly List<string> fired = [];
    private readonly KeyboardShortcuts keys;

    public KeyboardShortcutsTests() =>
        keys = new KeyboardShortcuts(() => fired.Add("esc"), () => fired.Add("fullscreen"), () => fired.Add("sound"));

    [Fact]
    public void Each_key_fires_once_per_press_however_long_it_is_held()
    {
        keys.Sample(new KeyboardState(Keys.Escape));
        keys.Sample(new KeyboardState(Keys.Escape));
        keys.Sample(new KeyboardState(Keys.Escape, Keys.M));
        // The empty state lets go of Escape, so the next sample is a new press and gives the
        // second "esc".
        keys.Sample(new KeyboardState());
        keys.Sample(new KeyboardState(Keys.Escape, Keys.F11));
        Assert.Equal(["esc", "sound", "esc", "fullscreen"], fired);
    }

    [Fact]
    public void With_ctrl_or_alt_held_the_keys_belong_to_the_desktop()
    {
        keys.Sample(new KeyboardState(Keys.LeftControl, Keys.M));
        keys.Sample(new KeyboardState(Keys.RightAlt, Keys.F11));
        // No modifier here: these keys just have no shortcut.
        keys.Sample(new KeyboardState(Keys.A, Keys.Enter));
        Assert.Empty(fired);
    }
}
