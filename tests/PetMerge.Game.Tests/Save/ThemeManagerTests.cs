/*
 * Checks how ThemeManager maps the current theme to resource names and how it records unlocked
 * themes. Each test case has its own TestGame, whose preferences and outlets collect what the
 * static manager writes, so stored keys, events and save counts start from nothing.
 */
using PetMerge.Game.Save;
using PetMerge.Game.Tests.TestSupport;

namespace PetMerge.Game.Tests.Save;

public sealed class ThemeManagerTests : IDisposable
{
    private readonly TestGame game = new();

    private static ThemeManager Themes => ThemeManager.Manager;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Theme.none, "Cat", "s1")]
    [InlineData(Theme.Cat, "Cat", "s1")]
    [InlineData(Theme.Dog, "Dog", "s2")]
    [InlineData(Theme.Dinosaur, "Dinosaur", "s3")]
    [InlineData((Theme)9, "Cat", "s1")]
    public void The_current_theme_names_resources_and_no_theme_gives_the_cat_names(Theme theme, string name, string number)
    {
        Assert.Equal(Theme.none, Themes.GetCurrentTheme());
        Themes.SetCurrentTheme(theme);

        Assert.Equal(theme, Themes.curTheme);
        Assert.Equal((name, number), (Themes.GetThemeString(StringType.typeString), Themes.GetThemeString(StringType.typeNumber)));
        // The path uses the theme value's own text, without the fallback to cat: Theme.none gives
        // SaveData_none although its resource names are the cat's.
        Assert.EndsWith("SaveData_" + theme, SaveManager.Manager.SavePath(theme));
    }

    [Fact]
    public void Only_cat_is_open_from_the_start_and_unlocks_are_stored_keys()
    {
        Assert.Equal([true, false, false, false], new[] { Theme.Cat, Theme.Dog, Theme.Dinosaur, Theme.none }.Select(Themes.IsThemeUnlock));

        Themes.UnlockTheme(Theme.Dog);
        // The repeat adds no second key, but it does send its event and save again: three calls
        // leave two keys, three events and three saves.
        Themes.UnlockTheme(Theme.Dog);
        Themes.UnlockTheme(Theme.Dinosaur);

        Assert.True(Themes.IsThemeUnlock(Theme.Dog));
        Assert.True(Themes.IsThemeUnlock(Theme.Dinosaur));
        Assert.Equal(new Dictionary<string, object>
        {
            ["KEY_THEME_UNLOCK_DOG"] = "KEY_THEME_UNLOCK_DOG",
            ["KEY_THEME_UNLOCK_DINOSAUR"] = "KEY_THEME_UNLOCK_DINOSAUR",
        }, game.Preferences.Values);
        Assert.Equal(["theme2_lock", "theme2_lock", "theme3_lock"], game.Outlets.Events);
        Assert.Equal(3, game.Preferences.SaveCount);
    }

    [Theory]
    [InlineData(Theme.Cat)]
    [InlineData(Theme.none)]
    public void Unlocking_a_theme_that_needs_none_only_saves_the_preferences(Theme theme)
    {
        Themes.UnlockTheme(theme);

        Assert.Empty(game.Preferences.Values);
        Assert.Empty(game.Outlets.Events);
        Assert.Equal(1, game.Preferences.SaveCount);
    }

    [Fact]
    public void A_new_context_starts_from_nothing()
    {
        Themes.SetCurrentTheme(Theme.Dog);
        SaveManager.Manager.LoadGame(Theme.Dog);

        // Creating another TestGame resets the static managers although the first one still
        // exists, so the theme and the loaded game are gone.
        using var next = new TestGame();

        Assert.Equal(Theme.none, Themes.GetCurrentTheme());
        Assert.Null(SaveManager.Manager.saveData);
    }
}
