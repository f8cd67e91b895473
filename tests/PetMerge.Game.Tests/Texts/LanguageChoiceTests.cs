using PetMerge.Engine.Storage;
using PetMerge.Game.Tests.App;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Tests.Texts;

/// <summary>The first start speaks the system's language; the player's choice is stored and outlives a restart.</summary>
public sealed class LanguageChoiceTests
{
    [Theory]
    [InlineData("zh-CN", Language.Chinese, "zh")]
    [InlineData("zh_TW.UTF-8", Language.Chinese, "zh")]
    [InlineData("en-US", Language.English, "en")]
    [InlineData("de-DE", Language.English, "en")]
    [InlineData("", Language.English, "en")]
    public void The_first_start_follows_the_locale_and_stores_it(string locale, Language expected, string stored)
    {
        using var run = new GameRun(locale: locale, newInstallation: true);
        // Stored at the start, not at the next save of the preferences.
        Assert.Equal(stored, JsonPreferenceStore.ReadValues(File.ReadAllBytes(run.Platform.Preferences.FilePath))[LanguageSetting.Key]);
        Assert.Equal(expected, GameLanguage.Manager.Current);
    }

    [Fact]
    public void A_chosen_language_survives_a_restart_whatever_the_locale_then()
    {
        string folder = Directory.CreateTempSubdirectory("petmerge-language-").FullName;
        string stored;
        using (var first = new GameRun(dataFolder: folder, locale: "zh-CN"))
        {
            GameLanguage.Manager.Choose(Language.English);
            stored = File.ReadAllText(first.Platform.Preferences.FilePath);
        }
        // The run above cleared its folder when it ended; the next start finds the preferences it wrote.
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "preferences.json"), stored);
        using (new GameRun(dataFolder: folder, locale: "zh-CN"))
            Assert.Equal(Language.English, GameLanguage.Manager.Current);
    }

    [Fact]
    public void An_unknown_stored_value_is_read_as_no_choice_and_the_locale_decides()
    {
        string folder = Directory.CreateTempSubdirectory("petmerge-language-").FullName;
        File.WriteAllText(Path.Combine(folder, "preferences.json"), $"{{ \"{LanguageSetting.Key}\": \"klingon\" }}");
        using var run = new GameRun(dataFolder: folder, locale: "de_DE.UTF-8");
        Assert.Equal(Language.English, GameLanguage.Manager.Current);
        Assert.Equal("en", run.Platform.Preferences.GetString(LanguageSetting.Key));
    }
}
