using PetMerge.Game.Runtime;

namespace PetMerge.Game.Save;

/// <summary>
/// Which theme is being played (none at every start, until the theme choice sets one), its two text forms for
/// resource paths and sprite names, and the stored unlocks of the Dog and Dinosaur themes.
/// </summary>
public sealed class ThemeManager
{
    private readonly GameContext context;

    public readonly string ThemeUnlockKey = "KEY_THEME_UNLOCK";

    public Theme curTheme = Theme.none;

    internal ThemeManager(GameContext context) => this.context = context;

    public static ThemeManager Manager => GameContext.Current.Single(static c => new ThemeManager(c));

    public void SetCurrentTheme(Theme theme) => curTheme = theme;

    public Theme GetCurrentTheme() => curTheme;

    /// <summary>"Cat"/"s1", "Dog"/"s2" or "Dinosaur"/"s3"; no theme gives the cat forms.</summary>
    public string GetThemeString(StringType type) => (curTheme, type) switch
    {
        (Theme.Dog, StringType.typeNumber) => "s2",
        (Theme.Dog, _) => "Dog",
        (Theme.Dinosaur, StringType.typeNumber) => "s3",
        (Theme.Dinosaur, _) => "Dinosaur",
        (_, StringType.typeNumber) => "s1",
        _ => "Cat",
    };

    public bool IsThemeUnlock(Theme theme) => theme switch
    {
        Theme.Cat => true,
        Theme.Dog or Theme.Dinosaur => context.Preferences.HasKey(UnlockKey(theme)),
        _ => false,
    };

    public void UnlockTheme(Theme theme)
    {
        if (theme is Theme.Dog or Theme.Dinosaur)
        {
            string key = UnlockKey(theme);
            context.Preferences.SetString(key, key);
            context.Analytics?.Report(theme == Theme.Dog ? "theme2_lock" : "theme3_lock");
        }
        context.Preferences.Save();
    }

    private string UnlockKey(Theme theme) => ThemeUnlockKey + "_" + theme.ToString().ToUpperInvariant();
}
