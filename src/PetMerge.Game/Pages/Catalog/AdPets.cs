using System.Globalization;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;

namespace PetMerge.Game.Pages.Catalog;

/// <summary>
/// The catalogue pets an advertisement has paid for that have not reached the board yet, per theme, oldest first.
/// Kept in the preferences ("KEY_WAITING_AD_PETS_" + theme name, levels separated by commas) and saved at once, so a
/// reward that finds the board full survives a quit until a seat frees.
/// </summary>
public static class AdPets
{
    public const string KeyPrefix = "KEY_WAITING_AD_PETS_";

    public static void Add(Theme theme, int level) => Store(theme, [.. Read(theme), level]);

    public static int? Peek(Theme theme) => Read(theme) is [int first, ..] ? first : null;

    public static void Take(Theme theme)
    {
        List<int> levels = Read(theme);
        if (levels.Count > 0) Store(theme, levels[1..]);
    }

    public static List<int> Read(Theme theme)
    {
        string text = GameContext.Current.Preferences.GetString(Key(theme), "");
        var levels = new List<int>();
        foreach (string part in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
            if (int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out int level) && level is >= 1 and <= 40) levels.Add(level);
        return levels;
    }

    private static void Store(Theme theme, List<int> levels)
    {
        var prefs = GameContext.Current.Preferences;
        if (levels.Count == 0) prefs.DeleteKey(Key(theme));
        else prefs.SetString(Key(theme), string.Join(',', levels.Select(l => l.ToString(CultureInfo.InvariantCulture))));
        prefs.Save();
    }

    private static string Key(Theme theme) => KeyPrefix + theme;
}
