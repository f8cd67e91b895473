/*
 * Switches the language in a running game and reads the labels back. The first test goes through
 * the real buttons, comparing the labels by instance before the switch, in English, and after the
 * return to Chinese. The other two call the language manager directly, one to separate a label's
 * bound words from plain text written over them, one to see that an exported game carries its
 * language. GameLanguage.Manager is static state, so each test builds its own game before touching
 * it.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Options;
using PetMerge.Game.App.SaveCodes;
using PetMerge.Game.App.Settings;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Board.Game;
using PetMerge.Game.Tasks.Page;
using PetMerge.Game.Tests.App;
using PetMerge.Game.Tests.Board;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Tests.Texts;

/// <summary>The language switch on the options page changes every text of the game at once, hidden pages included.</summary>
public sealed partial class LanguageSwitchTests
{
    /// <summary>
    /// Matches one ideograph, CJK punctuation mark or full-width form, so a label left with only a
    /// full-width colon still counts as Chinese.
    /// </summary>
    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}|[\u3000-\u303F\uFF01-\uFF5E]")]
    private static partial Regex Chinese();

    /// <summary>
    /// Walks down from the scene's roots with inactive objects included, because a hidden page must
    /// be reworded as well.
    /// </summary>
    private static List<Label> Labels(Scene scene)
    {
        var labels = new List<Label>();
        foreach (SceneObject root in scene.Roots) root.GetComponentsInChildren(labels, includeInactive: true);
        return labels;
    }

    /// <summary>
    /// Taps the screen position of the named descendant instead of calling its handler, so the page
    /// has to be showing and the button within reach. An unknown name fails on the null.
    /// </summary>
    private static void Press(BoardGame game, SceneObject page, string button) =>
        game.Game.Tap(page.FindDescendant(button)!.GetComponent<RectTransform>()!.ScreenPosition);

    [Fact]
    public void Pressing_English_rewords_every_label_in_the_same_frame_and_Chinese_brings_back_every_text()
    {
        using var game = new BoardGame();
        // The task page draws its rows (dynamic titles with their targets), then goes back behind the board.
        game.Scene.Send(TaskPage.ObjectName, nameof(TaskPage.showTaskPage));
        // Hiding the page leaves its filled rows in the scene, which puts dynamic texts on a
        // hidden page among the labels checked below.
        game.Scene.Send(TaskPage.ObjectName, nameof(TaskPage.hideTaskPage));
        game.Game.Tap(game.Scene.Find("btnSetting")!.GetComponent<RectTransform>()!.ScreenPosition);
        SettingControl settings = game.Scene.FindComponent<SettingControl>()!;
        Press(game, settings.Owner, "btnOptions");
        OptionsPage options = game.Scene.FindComponent<OptionsPage>()!;
        Assert.True(settings.IsShowing && options.IsShowing);
        // Keyed by the Label instance, not by name or text, so labels that share a text stay apart
        // and the last step can compare each with its own earlier text.
        Dictionary<Label, string> chinese = Labels(game.Scene).ToDictionary(l => l, l => l.Text);
        Assert.Contains(chinese.Values, t => t == "设置");
        // Button 0 is Chinese and button 1 English; the chosen sprite on button 0 shows that the
        // game started in Chinese.
        Assert.Same(options.chosenSP, options.languageButtons[0].Sprite);

        Press(game, options.Owner, "btnLanguage1");
        Assert.Equal(Language.English, GameLanguage.Manager.Current);
        Assert.Equal("en", game.Game.Context.Preferences.GetString(LanguageSetting.Key));
        Assert.Equal("Settings", settings.Owner.Find("Panel/Title/Text")!.GetComponent<Label>()!.Text);
        Assert.Equal("Options", options.Owner.Find("Panel/Title/Text")!.GetComponent<Label>()!.Text);
        Assert.StartsWith("Example: ", options.sample.Text);
        // The label "中文" is exempt because the language's own name stays Chinese in either
        // language.
        var untranslated = Labels(game.Scene)
            .Where(l => Chinese().IsMatch(l.Text) && l.Text != "中文")
            .Select(l => $"{l.Owner.Name}: {l.Text}").ToList();
        Assert.True(untranslated.Count == 0, "Still Chinese after the switch:\n" + string.Join("\n", untranslated));
        // The stamp is a picture, so the label scan can't see its language; the sprite's name is
        // compared instead.
        Image stamp = game.Scene.Find(TaskPage.ObjectName)!.FindDescendant("taskComplete")!.GetComponent<Image>()!;
        Assert.Equal(TaskPageContent.StampPicture.English, stamp.Sprite?.Name);
        Assert.Same(options.chosenSP, options.languageButtons[1].Sprite);
        Assert.Same(options.otherSP, options.languageButtons[0].Sprite);

        Press(game, options.Owner, "btnLanguage0");
        Assert.Equal(TaskPageContent.StampPicture.Chinese, stamp.Sprite?.Name);
        // Only labels from the first snapshot are compared, and each difference is listed as
        // owner, old text and new text, so one failure shows them all.
        var changed = chinese.Where(pair => pair.Key.Text != pair.Value).Select(pair => $"{pair.Key.Owner.Name}: {pair.Value} -> {pair.Key.Text}").ToList();
        Assert.True(changed.Count == 0, "Not back to the Chinese text:\n" + string.Join("\n", changed));
    }

    [Fact]
    public void A_label_written_with_a_figure_since_its_words_keeps_the_figure_across_a_switch()
    {
        using var run = new GameRun();
        SceneObject parent = run.Scene.Roots[0];
        Label words = UiFactory.Label(parent, "words", new Words("你好", "Hello"), 40, Vector2.Zero, new Vector2(300, 60));
        Label figure = UiFactory.Label(parent, "figure", new Words("你好", "Hello"), 40, Vector2.Zero, new Vector2(300, 60));
        // Writing Text directly releases the label from its words: the switch turns the untouched
        // label from "你好" to "Hello", while this one stays "42".
        figure.Text = "42";
        GameLanguage.Manager.Choose(Language.English);
        Assert.Equal(("Hello", "42"), (words.Text, figure.Text));
        // Say binds the label to words again, so the switch back to Chinese gives "再见" here rather
        // than "42" or "Bye".
        figure.Say(new Words("再见", "Bye"));
        GameLanguage.Manager.Choose(Language.Chinese);
        Assert.Equal(("你好", "再见"), (words.Text, figure.Text));
    }

    [Fact]
    public void An_imported_game_speaks_the_language_it_was_exported_in()
    {
        using var game = new BoardGame();
        // The export is made in English and the game then set to Chinese, so the English found at
        // the end can only have come from the imported code.
        GameLanguage.Manager.Choose(Language.English);
        RunningGameCodes.Export();
        GameLanguage.Manager.Choose(Language.Chinese);
        // The import brings in a new GameControl. Keeping the old one lets the wait below tell the
        // new control from the one still in the scene.
        GameControl before = game.Control;
        Assert.Null(RunningGameCodes.ImportClipboard());
        // Waits for a control that is both new and started; checking the texts earlier could read
        // the old scene or a half-built one.
        game.RunUntil(() => game.Scene.Find("GameControl")?.GetComponent<GameControl>() is { started: true } now && now != before, 10);
        Assert.Equal(Language.English, GameLanguage.Manager.Current);
        Assert.Equal("Settings", game.Scene.FindComponent<SettingControl>()!.Owner.Find("Panel/Title/Text")!.GetComponent<Label>()!.Text);
    }
}
