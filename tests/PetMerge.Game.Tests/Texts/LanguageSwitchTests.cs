using System.Text.RegularExpressions;
using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Settings;
using PetMerge.Game.Tasks.Page;
using PetMerge.Game.Tests.Board;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Tests.Texts;

/// <summary>The language switch on the settings page changes every text of the game at once, hidden pages included.</summary>
public sealed partial class LanguageSwitchTests
{
    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}|[\u3000-\u303F\uFF01-\uFF5E]")]
    private static partial Regex Chinese();

    private static List<Label> Labels(Scene scene)
    {
        var labels = new List<Label>();
        foreach (SceneObject root in scene.Roots) root.GetComponentsInChildren(labels, includeInactive: true);
        return labels;
    }

    private static void Press(BoardGame game, SceneObject page, string button) =>
        game.Game.Tap(page.FindDescendant(button)!.GetComponent<RectTransform>()!.ScreenPosition);

    [Fact]
    public void Pressing_English_rewords_every_label_in_the_same_frame_and_Chinese_brings_back_every_text()
    {
        using var game = new BoardGame();
        // The task page draws its rows (dynamic titles with their targets), then goes back behind the board.
        game.Scene.Send(TaskPage.ObjectName, nameof(TaskPage.showTaskPage));
        game.Scene.Send(TaskPage.ObjectName, nameof(TaskPage.hideTaskPage));
        game.Game.Tap(game.Scene.Find("btnSetting")!.GetComponent<RectTransform>()!.ScreenPosition);
        SettingControl settings = game.Scene.FindComponent<SettingControl>()!;
        Assert.True(settings.IsShowing);
        Dictionary<Label, string> chinese = Labels(game.Scene).ToDictionary(l => l, l => l.Text);
        Assert.Contains(chinese.Values, t => t == "设置");

        Press(game, settings.Owner, "btnEnglish");
        Assert.Equal(Language.English, GameLanguage.Manager.Current);
        Assert.Equal("en", game.Game.Context.Preferences.GetString(LanguageSetting.Key));
        Label title = settings.Owner.Find("Panel/Title/Text")!.GetComponent<Label>()!;
        Assert.Equal("Settings", title.Text);
        var untranslated = Labels(game.Scene)
            .Where(l => Chinese().IsMatch(l.Text) && l.Text != "中文")
            .Select(l => $"{l.Owner.Name}: {l.Text}").ToList();
        Assert.True(untranslated.Count == 0, "Still Chinese after the switch:\n" + string.Join("\n", untranslated));
        Image english = settings.Owner.FindDescendant("btnEnglish")!.GetComponent<Image>()!;
        Assert.Equal(LanguageRow.OnPicture, english.Sprite?.Name);

        Press(game, settings.Owner, "btnChinese");
        var changed = chinese.Where(pair => pair.Key.Text != pair.Value).Select(pair => $"{pair.Key.Owner.Name}: {pair.Value} -> {pair.Key.Text}").ToList();
        Assert.True(changed.Count == 0, "Not back to the Chinese text:\n" + string.Join("\n", changed));
    }
}
