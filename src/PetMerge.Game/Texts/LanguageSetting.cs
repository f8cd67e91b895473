using PetMerge.Engine.Storage;

namespace PetMerge.Game.Texts;

/// <summary>
/// The player's language as stored in the preferences: "language" holds "zh" or "en". Until the player has one, the
/// system's locale picks it (Chinese for any "zh" locale, English for every other), and that first choice is stored
/// at once, so the game keeps speaking it even if the system's locale changes later.
/// </summary>
public static class LanguageSetting
{
    public const string Key = "language";

    private const string ChineseCode = "zh";
    private const string EnglishCode = "en";

    /// <summary>The stored language, or the locale's, stored now.</summary>
    public static Language Open(IPreferenceStore preferences, string systemLocale)
    {
        if (preferences.HasKey(Key))
        {
            string stored = preferences.GetString(Key);
            if (stored == ChineseCode) return Language.Chinese;
            if (stored == EnglishCode) return Language.English;
        }
        Language chosen = FromLocale(systemLocale);
        Store(preferences, chosen);
        return chosen;
    }

    /// <summary>"zh", "zh-CN", "zh_TW.UTF-8" are Chinese; anything else ("en-US", "de-DE", "C", "") is English.</summary>
    public static Language FromLocale(string locale) =>
        locale.StartsWith(ChineseCode, StringComparison.OrdinalIgnoreCase) ? Language.Chinese : Language.English;

    /// <summary>Stores the language and saves the preferences at once.</summary>
    public static void Store(IPreferenceStore preferences, Language language)
    {
        preferences.SetString(Key, language == Language.English ? EnglishCode : ChineseCode);
        preferences.Save();
    }
}
