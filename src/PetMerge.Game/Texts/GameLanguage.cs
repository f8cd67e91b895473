using PetMerge.Engine.Storage;
using PetMerge.Game.Runtime;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Texts;

/// <summary>
/// The language the game speaks now. It opens from the preferences (or the system's locale on the first start);
/// <see cref="Choose"/> stores a new one and tells every listener at once, so the labels of open pages, the host's
/// texts and anything else that shows words change in the same frame, without a restart.
/// </summary>
public sealed class GameLanguage
{
    private readonly IPreferenceStore preferences;
    private readonly string systemLocale;

    private GameLanguage(GameContext context)
    {
        preferences = context.Preferences;
        systemLocale = context.SystemLocale;
        Current = LanguageSetting.Open(preferences, systemLocale);
    }

    public static GameLanguage Manager => Open(GameContext.Current);

    /// <summary>The context's language, opened (and on the first start stored) when first asked for.</summary>
    public static GameLanguage Open(GameContext context) => context.Single(static c => new GameLanguage(c));

    public Language Current { get; private set; }

    /// <summary>Raised after the language changed; listeners show their words in <see cref="Current"/>.</summary>
    public event Action? Changed;

    public string Of(Words words) => words.In(Current);

    /// <summary>Speaks the language the preferences hold now (an imported game's), or the locale's if they hold none.</summary>
    public void FollowPreferences() => Choose(LanguageSetting.Open(preferences, systemLocale));

    public void Choose(Language language)
    {
        if (language == Current) return;
        Current = language;
        LanguageSetting.Store(preferences, language);
        Changed?.Invoke();
    }
}
