/*
 * Drives one running game per locale through its pages and popups and gathers a description of
 * each text that sits badly in its box. Check measures the labels a scene holds at that moment,
 * while Try measures a text that may appear in a label later and then restores the label. Both
 * rely on Problem, which returns a description or null. The descriptions collect in one set that
 * is asserted empty only at the end, so a single run reports them all. The steps share the same
 * scene, so each one sees the state the earlier ones left.
 */
using System.Globalization;
using PetMerge.Desktop.Text;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Platform;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Flow;
using PetMerge.Game.App.Options;
using PetMerge.Game.App.SaveCodes;
using PetMerge.Game.App.Settings;
using PetMerge.Game.App.Statistics;
using PetMerge.Game.App.ThemeChoice;
using PetMerge.Game.Custom.Collection;
using PetMerge.Game.Custom.Decorate;
using PetMerge.Game.Custom.Makeup;
using PetMerge.Game.Pages.BoostStore;
using PetMerge.Game.Pages.Catalog;
using PetMerge.Game.Pages.Popup;
using PetMerge.Game.Save;
using PetMerge.Game.Save.Codes;
using PetMerge.Game.Tasks.Achievements;
using PetMerge.Game.Tasks.Newbie;
using PetMerge.Game.Tasks.Page;
using PetMerge.Game.Tests.App;
using PetMerge.Game.Tests.Board;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Tests.Texts;

/// <summary>
/// Every text fits its box in both languages, measured with the game's real font as the window draws it: the home
/// scene's and the game scene's labels with every page shown in turn, the loading tips, and the texts that take
/// turns in one box (pet names, locked hints).
/// </summary>
public sealed class TextFitTests
{
    /// <summary>Past this much of its size a shrunk text reads too small beside its neighbours.</summary>
    private const float SmallestShrink = 0.7f;

    /// <summary>
    /// The two locales start the game in Chinese and in English, so the whole walk runs once for
    /// each language.
    /// </summary>
    public static TheoryData<string> Locales => new() { "zh-CN", "en-US" };

    [Theory]
    [MemberData(nameof(Locales))]
    public void No_text_overflows_its_box(string locale)
    {
        using GameFont font = GameFont.Load(GameRun.AssetsFolder);
        // Check visits inactive labels too, so the same fault turns up again after each page; the
        // set keeps it once, and ordinal order keeps the report stable.
        var problems = new SortedSet<string>(StringComparer.Ordinal);
        // The font is declared before the game and therefore disposed after it, since the game
        // measures with it until it ends. The callback checks the home scene before the game scene
        // is entered.
        using var game = new BoardGame(locale: locale, text: font, savedGame: SavedBoard.Full(30, 28, 29, 30), beforeEntering: home =>
        {
            Check(home.Scene, problems);
            // A locked hint depends on a number, so each theme cell is tried with 2000 whatever it
            // shows now.
            foreach (ThemeCellBehaviour cell in Components<ThemeCellBehaviour>(home.Scene))
                Try(cell.lockedHint, ThemeChoiceContent.LockedHint(2000), problems);
        });
        Scene scene = game.Scene;
        Check(scene, problems);
        (string Page, string Message, object? Argument)[] shows =
        [
            (TaskPage.ObjectName, nameof(TaskPage.showTaskPage), null), (TaskPage.ObjectName, nameof(TaskPage.tabClick), 1),
            (TaskPage.ObjectName, nameof(TaskPage.tabClick), 2), (newbeeTask.ObjectName, nameof(newbeeTask.showPage), null),
            (newbeeWeek.ObjectName, nameof(newbeeWeek.showPage), null), (MakeupContent.ObjectName, nameof(MakeupPageControl.ShowPage), null),
            (MakeupContent.ObjectName, nameof(MakeupPageControl.ShowBgPage), null), (CollectionContent.ObjectName, nameof(IllustractedPage.ShowPage), null),
            (CatalogControl.ObjectName, nameof(CatalogControl.ShowPage), null), (BoostStoreControl.ObjectName, nameof(BoostStoreControl.ShowPage), null),
            (SettingsContent.ObjectName, nameof(SettingControl.ShowSettingPage), null), (OptionsContent.ObjectName, nameof(OptionsPage.ShowPage), null),
            (StatisticsContent.ObjectName, nameof(StatisticsPage.ShowPage), null),
        ];
        // The order matters: tabClick acts on the task page that the first entry opened. The time
        // run after each message lets the page fill in and settle before it is measured.
        foreach (var (page, message, argument) in shows)
        {
            scene.Send(page, message, argument);
            game.Run(0.5);
            Check(scene, problems);
        }
        // PopupType.none names no dialog and is skipped; a value added to the enum is covered
        // without a change here.
        foreach (PopupType popup in Enum.GetValues<PopupType>().Where(p => p != PopupType.none))
        {
            scene.Send(PopupControl.ObjectName, nameof(PopupControl.ShowPage), popup);
            game.Run(0.5);
            Check(scene, problems);
        }

        // Single also asserts that the scene holds exactly one such page. The export is run first
        // so that the page is checked with its result on show.
        SaveCodePage codes = Components<SaveCodePage>(scene).Single();
        codes.ShowPage();
        codes.BtnExportDidClick();
        Check(scene, problems);
        Words[] messages =
        [
            SaveCodeContent.Exported, SaveCodeContent.ExportedNotCopied, SaveCodeContent.ExportNotWritten, SaveCodeContent.ExportFailed,
            SaveCodeContent.ClipboardEmpty, SaveCodeContent.Importing, SaveCodeContent.Imported, SaveCodeTexts.NotACode,
            SaveCodeTexts.Damaged, SaveCodeTexts.OtherVersion, SaveCodeTexts.Unreadable, SaveCodeTexts.NotWritten,
        ];
        // These messages take turns in one label, and most need a failure to appear, so they are
        // put in directly.
        foreach (Words message in messages) Try(codes.message, message, problems);
        // The callback ignores the chosen path, because only the picker's look matters here; the
        // same holds for ShowForFile below.
        codes.picker.ShowForFolder(_ => { });
        game.Run(0.5);
        Check(scene, problems);
        foreach (Words message in new[] { FilePickerContent.Empty, FilePickerContent.Unreadable, FilePickerContent.Cut(200) })
            Try(codes.picker.message, message, problems);
        codes.picker.ShowForFile(_ => { });
        game.Run(0.5);
        Check(scene, problems);
        // The quick places this machine lacks, each tried on the first one's button.
        Label place = codes.picker.Owner.FindDescendant("place0")!.FindDescendant("Text")!.GetComponent<Label>()!;
        foreach (Words caption in new[] { FilePickerContent.DataFolderCaption, FilePickerContent.BackupsCaption, FilePickerContent.HomeCaption,
                     FilePickerContent.DesktopCaption, FilePickerContent.DownloadsCaption })
            Try(place, caption, problems);

        Label tip = TransitionLoading.Instance!.tipsText;
        // The prefix is drawn in the same label as the tip, so the two are measured together.
        foreach (Words text in TransitionLoading.Tips) Try(tip, TransitionLoading.TipPrefix + text, problems);
        Label kindName = Components<DecorateControl>(scene).Single().kindName;
        Label collectionName = scene.Find(CollectionContent.ObjectName)!.FindDescendant("name")!.GetComponent<Label>()!;
        Label achievement = scene.Find(TaskPage.ObjectName)!.FindDescendant("Achievement")!.FindDescendant("Title")!.GetComponent<Label>()!;
        foreach (Theme theme in new[] { Theme.Cat, Theme.Dog, Theme.Dinosaur })
            for (int level = 1; level <= PetNames.Of(theme).Count; level++)
            {
                // Levels count from 1 and the list from 0, so level 1 reads entry 0 and the last
                // level reads entry Count - 1.
                Words name = PetNames.Of(theme)[level - 1];
                // The name is tried in the forms used in three boxes: after its level, as in
                // "Lv.12 ", alone, and after the word for unlocking.
                Try(kindName, "Lv." + level.ToString(CultureInfo.InvariantCulture) + " " + name, problems);
                Try(collectionName, name, problems);
                Try(achievement, new Words("解锁", "Unlock ") + name, problems);
            }
        Assert.True(problems.Count == 0, $"{problems.Count} texts do not fit in {locale}:\n" + string.Join("\n", problems));
    }

    private static List<T> Components<T>(Scene scene) where T : class
    {
        var found = new List<T>();
        foreach (SceneObject root in scene.Roots) root.GetComponentsInChildren(found, includeInactive: true);
        return found;
    }

    /// <summary>Shows <paramref name="words"/> in the label, checks it, and puts the label's own words back.</summary>
    private static void Try(Label label, Words words, ISet<string> problems)
    {
        // A label without a Wording has only plain text, which is wrapped as the same words in
        // both languages so that Say can put it back.
        Words before = label.GetComponent<Wording>()?.Words ?? Words.Same(label.Text);
        label.Say(words);
        if (Problem(label) is string problem) problems.Add(problem);
        label.Say(before);
    }

    /// <summary>
    /// Reads the labels as they stand without advancing the game, so the caller must run it first
    /// if a page has just been opened.
    /// </summary>
    private static void Check(Scene scene, ISet<string> problems)
    {
        foreach (Label label in Components<Label>(scene))
            if (Problem(label) is string problem) problems.Add(problem);
    }

    /// <summary>What is wrong with how the label's text sits in its rectangle, or null when it fits.</summary>
    private static string? Problem(Label label)
    {
        // A blank label draws nothing that could overflow, and leaving here also keeps empty text
        // away from the maximum and last-line lookups below.
        if (label.Text.Trim().Length == 0) return null;
        RectF rect = label.RectTransform.Rect;
        IReadOnlyList<LabelLine> lines = label.Lines;
        // This is the size after any shrinking, and the line height is measured at it. Against a
        // FontSize of 40, a wrapping label is reported once this falls below 28.
        float size = label.DrawnFontSize;
        ITextMeasurer font = label.Host.Services.Text;
        float lineHeight = font.Measure("", size).Y;
        // The first line takes its full height and each further line adds the height times the
        // spacing: three lines of 40 at spacing 1.2 give 40 + 2 * 48 = 136.
        float block = lineHeight + (lines.Count - 1) * lineHeight * label.LineSpacing;
        float widest = lines.Max(l => l.Width);
        // Line breaks are written as \n to keep each problem on one line of the report, and the
        // path tells apart labels that share a name.
        string where = $"{Path(label.Owner)} \"{label.Text.Replace("\n", "\\n")}\"";
        // Half a unit of slack absorbs rounding: in a box 300 wide, 300.4 passes and 300.6 is
        // reported. The checks run in order and the first that fails is the one returned.
        if (widest > rect.Width + 0.5f) return $"{where}: {widest:0} wide in {rect.Width:0}";
        if (block > rect.Height + 0.5f) return $"{where}: {lines.Count} lines {block:0} tall in {rect.Height:0}";
        // A line that may not wrap (a file's path) shrinks to fit by design.
        if (label.Wrap && size < label.FontSize * SmallestShrink) return $"{where}: shrunk from {label.FontSize:0} to {size:0}";
        // A word of a spaced language left alone on the last line.
        if (lines.Count >= 2 && lines[^1].Text.Any(char.IsAsciiLetter) && !lines[^1].Text.Trim().Contains(' ') && lines[^1].Width < lines[^2].Width / 4)
            return $"{where}: \"{lines[^1].Text}\" alone on the last line";
        // A break inside a word shows when the joined ends occur in the text: "Hel" and "lo" give
        // "Hello", which is there, while "Hello" and "world" give "Helloworld", which is not. Only
        // ASCII letters and digits count, since Chinese may break between any two characters.
        for (int i = 0; i + 1 < lines.Count; i++)
        {
            string a = lines[i].Text, b = lines[i + 1].Text;
            if (a.Length > 0 && b.Length > 0 && char.IsAsciiLetterOrDigit(a[^1]) && char.IsAsciiLetterOrDigit(b[0]) && label.Text.Contains(a + b, StringComparison.Ordinal))
                return $"{where}: a word broken across lines ({a} | {b})";
        }
        return null;
    }

    /// <summary>
    /// Builds the path from the root down, as in "Page/Panel/Text", and within this class hides the
    /// Path of System.IO.
    /// </summary>
    private static string Path(SceneObject obj) => obj.Parent is null ? obj.Name : Path(obj.Parent) + "/" + obj.Name;
}
