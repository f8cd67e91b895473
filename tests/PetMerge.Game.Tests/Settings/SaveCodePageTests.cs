/*
 * Plays whole games through taps and compares installations by text dumps of their folders.
 * ExportPlayedGame runs a game with known values and returns its code together with its dump;
 * ImportThroughThePage puts a code on another game's clipboard, imports it and waits until the
 * board has been rebuilt. The tests then look at the folder, the live managers and the backup.
 * Those managers are static and answer for the running game, which is why the exporting game is
 * disposed before the importing one starts.
 */
using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Audio;
using PetMerge.Game.App.SaveCodes;
using PetMerge.Game.Board.Game;
using PetMerge.Game.Economy;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;
using PetMerge.Game.Save.Codes;
using PetMerge.Game.Tests.Board;
using PetMerge.Game.Tests.TestSupport;

namespace PetMerge.Game.Tests.Settings;

/// <summary>
/// The save-code page played through its buttons: an export carried to a fresh installation gives back the whole
/// game, a bad code changes nothing, the imported game is the one that stays on disk, and the file picker browses.
/// </summary>
public sealed class SaveCodePageTests : IDisposable
{
    /// <summary>
    /// Each installation is a subfolder of this, so the exporting and importing games share no
    /// files.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("petmerge-codepage-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(root, recursive: true); } catch (IOException) { }
    }

    private string Folder(string name) => Path.Combine(root, name);

    private static SaveCodePage Page(BoardGame game) => game.Scene.FindComponent<SaveCodePage>()!;

    private static FilePicker Picker(BoardGame game) => game.Scene.FindComponent<FilePicker>()!;

    /// <summary>Taps the named button of the named page where the player sees it.</summary>
    private static void Press(BoardGame game, string page, string button)
    {
        // The page is found first and the button within it, so a button of the same name on
        // another page cannot be hit by mistake.
        SceneObject target = game.Scene.Find(page)!.FindDescendant(button)!;
        game.Game.Tap(target.GetComponent<RectTransform>()!.ScreenPosition);
        // Lets the game run on briefly, so the tap has taken effect before the caller looks.
        game.Run(0.1);
    }

    /// <summary>The gear, then the settings page's save-code button.</summary>
    private static void OpenPage(BoardGame game)
    {
        game.Game.Tap(game.Scene.Find("btnSetting")!.GetComponent<RectTransform>()!.ScreenPosition);
        Press(game, "SettingPage", "btnSaveCode");
        Assert.True(Page(game).IsShowing);
    }

    /// <summary>A game with every theme played in its own way: cats at level 7, dogs unlocked and played, dinosaurs saved.</summary>
    private BoardGame PlayedGame(string folder, int catLevel = 7, ulong catCoins = 5_000_000, int diamonds = 777, bool dogs = true) =>
        new(dataFolder: folder, savedGame: data =>
        {
            data.financialData!.level = catLevel;
            data.financialData.totalHeartCoin = catCoins;
        }, beforeEntering: _ =>
        {
            // Skipped for the games that receive a code, so that an unlocked dog theme there can
            // have come from the import alone.
            if (dogs)
            {
                ThemeManager.Manager.UnlockTheme(Theme.Dog);
                BoardGame.PrepareSave(Theme.Dog, d => d.financialData!.totalHeartCoin = 31_337);
            }
            // The dinosaur game is saved without unlocking its theme, so the export has to carry
            // files of locked themes too.
            BoardGame.PrepareSave(Theme.Dinosaur, d => d.boost2XTime = 600);
            GameContext.Current.Preferences.SetInt(DiamondCoin.diamondKey, diamonds);
            // Derives a recognizable volume from the diamonds: 777 gives 77 and 5 gives 5.
            GameContext.Current.Preferences.SetInt(VolumeSetting.MusicKey, diamonds % 100);
            // Written out before the board is entered, so the values are on disk when the game
            // starts.
            GameContext.Current.Preferences.Save();
        });

    /// <summary>Exports a played game through the page; returns the code and every value on disk at that moment.</summary>
    private (string Code, string Dump) ExportPlayedGame()
    {
        string folder = Folder("played");
        using BoardGame game = PlayedGame(folder);
        OpenPage(game);
        Press(game, SaveCodeContent.ObjectName, "btnExport");
        string code = game.Game.Platform.Clipboard.Text!;
        // Single also checks that one press leaves exactly one code file.
        string file = Directory.GetFiles(folder, SaveCodeTransfer.ExportPrefix + "*" + SaveCodeTransfer.CodeExtension).Single();
        Assert.Equal((SaveCodeContent.Exported.Chinese, file), (Page(game).message.Text, Page(game).place.Text));
        Assert.Equal(code, File.ReadAllText(file).Trim());
        // The dump is made before the using declaration disposes the game, so it shows the folder
        // as it was at the export.
        return (code, GameFolderDump.Of(folder));
    }

    /// <summary>Presses "import from clipboard" with <paramref name="code"/> on it and waits for the reloaded board.</summary>
    private static GameControl ImportThroughThePage(BoardGame game, string code, Action? duringTheCover = null)
    {
        // Kept because the import builds a new GameControl, and the old one is how the wait below
        // recognizes the change.
        GameControl before = game.Control;
        game.Game.Platform.Clipboard.Text = code;
        OpenPage(game);
        Press(game, SaveCodeContent.ObjectName, "btnImportClipboard");
        Assert.Equal(SaveCodeContent.Importing.Chinese, Page(game).message.Text);
        // Runs after the import was accepted and before the board is replaced, the moment at which
        // the old game could still save.
        duringTheCover?.Invoke();
        // Find may give null while the scene is being rebuilt, so the condition asks for a control
        // that exists, has started and is not the old one; the 10 limits the wait.
        game.RunUntil(() => game.Scene.Find("GameControl")?.GetComponent<GameControl>() is { started: true } now && now != before, 10);
        return game.Control;
    }

    [Fact]
    public void A_code_exported_on_the_page_and_imported_on_the_page_of_a_fresh_game_gives_back_every_value_of_every_theme()
    {
        (string code, string exported) = ExportPlayedGame();
        // Makes sure that the dump really holds the preferences, so the equality below cannot pass
        // on a dump that left them out.
        Assert.Contains($"{DiamondCoin.diamondKey} = 777", exported);

        string fresh = Folder("fresh");
        using BoardGame game = new(dataFolder: fresh);
        ImportThroughThePage(game, code);

        // Equal although the exporting folder also holds the code file and this one a backup, so
        // the dump compares game values and not the list of files.
        Assert.Equal(exported, GameFolderDump.Of(fresh));
        // The running game is the imported one, and its page says where the game it replaced went.
        Assert.Equal(777, DiamondCoin.Instence.GetDiomondCount());
        Assert.Equal(5_000_000ul, HeartCoin.Instence.GetHeartCoin());
        Assert.Equal(7, Experience.Instence.GetCurrentLevel());
        Assert.True(ThemeManager.Manager.IsThemeUnlock(Theme.Dog));
        // The exported music setting was 777 % 100 = 77, so the music plays at 77% of full volume.
        Assert.Equal(AudioManager.FullMusicVolume * 77 / 100, AudioManager.Manager!.bgmPlayer.Volume, 3);
        SaveCodePage page = Page(game);
        Assert.True(page.IsShowing);
        string backup = Directory.GetFiles(Path.Combine(fresh, SaveCodeTransfer.BackupFolder)).Single();
        Assert.Equal((SaveCodeContent.Imported.Chinese, backup), (page.message.Text, page.place.Text));
        Assert.Equal(SaveCodeContent.SuccessColor, page.message.Color);
    }

    /// <summary>
    /// Each row holds a name, a way to spoil a good code and the message expected. Truncation keeps
    /// two thirds, 200 of 300 characters for instance. The altered row picks its letter by what
    /// stands at index 60, since a fixed letter could leave the code unchanged. Text of nothing but
    /// whitespace counts as an empty clipboard.
    /// </summary>
    public static TheoryData<string, Func<string, string>, string> BadCodes => new()
    {
        { "truncated", code => code[..(code.Length * 2 / 3)], SaveCodeTexts.Damaged.Chinese },
        { "altered", code => code[..60] + (code[60] == 'A' ? 'B' : 'A') + code[61..], SaveCodeTexts.Damaged.Chinese },
        { "a later version", code => "PETMERGE9" + code["PETMERGE1".Length..], SaveCodeTexts.OtherVersion.Chinese },
        { "the clipboard's other text", _ => "a shopping list", SaveCodeTexts.NotACode.Chinese },
        { "an empty clipboard", _ => " \n", SaveCodeContent.ClipboardEmpty.Chinese },
    };

    [Theory]
    [MemberData(nameof(BadCodes))]
    public void A_bad_code_is_refused_on_the_page_with_its_message_and_changes_nothing_on_disk_or_in_the_game(
        string why, Func<string, string> spoil, string message)
    {
        string code = ExportPlayedGame().Code;
        // Level, coins, diamonds and dog lock all differ from the exported game's, so even a
        // partly applied code would show.
        string folder = Folder("other");
        using BoardGame game = PlayedGame(folder, catLevel: 3, catCoins: 42, diamonds: 5, dogs: false);
        GameControl control = game.Control;
        OpenPage(game);
        // Taken after the page was opened, so that anything written on the way there does not
        // count as a change.
        string before = GameFolderDump.Snapshot(folder);

        game.Game.Platform.Clipboard.Text = spoil(code);
        Press(game, SaveCodeContent.ObjectName, "btnImportClipboard");
        // Leaves time for a late reload or write to happen before the checks.
        game.Run(1);

        SaveCodePage page = Page(game);
        Assert.Equal(message, page.message.Text);
        Assert.Equal(SaveCodeContent.RefusalColor, page.message.Color);
        Assert.Equal(before, GameFolderDump.Snapshot(folder));
        // The same control object means that the board was not reloaded.
        Assert.Same(control, game.Control);
        Assert.Equal((3, 42ul, 5), (Experience.Instence.GetCurrentLevel(), HeartCoin.Instence.GetHeartCoin(), DiamondCoin.Instence.GetDiomondCount()));
        Assert.False(ThemeManager.Manager.IsThemeUnlock(Theme.Dog), why);
    }

    [Fact]
    public void After_an_import_no_save_of_the_game_it_replaced_reaches_the_disk_neither_pending_nor_later()
    {
        (string code, string exported) = ExportPlayedGame();
        string folder = Folder("replaced");
        using BoardGame game = PlayedGame(folder, catLevel: 3, catCoins: 42, diamonds: 5, dogs: false);
        string dogFile = Path.Combine(folder, "SaveData", "SaveData_Dog");

        // The old game's autosave is still being written while the screen covers.
        ImportThroughThePage(game, code, duringTheCover: () => game.Scene.FindComponent<AutoSave>()!.SaveNow());
        string imported = GameFolderDump.Of(folder);
        Assert.Equal(exported, imported);

        // Runs past a full autosave interval; pausing, resuming, quitting and saving the
        // preferences then go through further moments at which the replaced game's values could be
        // written.
        game.Run(AutoSave.IntervalSeconds + 1);
        game.Host.SetPaused(true);
        game.Host.SetPaused(false);
        game.Host.Quit();
        game.Host.Services.Preferences.Save();

        SaveData cats = GameFolderDump.Read(Path.Combine(folder, "SaveData", "SaveData_Cat"));
        Assert.Equal(7, cats.financialData!.level);
        // A lower bound and not an exact figure, because the imported game has been running and
        // may have earned coins; the replaced game had 42.
        Assert.True(cats.financialData.totalHeartCoin >= 5_000_000ul, $"{cats.financialData.totalHeartCoin} heart coins");
        Assert.Equal(31_337ul, GameFolderDump.Read(dogFile).financialData!.totalHeartCoin);
        Assert.Contains($"{DiamondCoin.diamondKey} = 777", GameFolderDump.Of(folder));
        // The game replaced is in the backup, whole: importing it brings the level-3 cats back.
        string backup = Directory.GetFiles(Path.Combine(folder, SaveCodeTransfer.BackupFolder)).Single();
        // The backup is itself a save code, so it is decoded and the cat file in it read like a
        // save on disk; its files are keyed by relative path with a forward slash.
        Assert.Contains("financialData.level = 3", RecordDump.Of(SaveCode.Read(File.ReadAllText(backup)).Files!["SaveData/SaveData_Cat"] is byte[] bytes
            ? PetMerge.Game.Save.Nrbf.SaveDataReader.Read(new MemoryStream(bytes)) : null));
    }

    /// <summary>
    /// Lists the active rows with their text; a row counts as pressable if it has a Button
    /// component.
    /// </summary>
    private static List<(string Text, bool Pressable)> Rows(FilePicker picker) =>
        [.. picker.rows.Children.Where(r => r.ActiveSelf).Select(r => (r.Find("Text")!.GetComponent<Label>()!.Text, r.GetComponent<Button>() is not null))];

    private static void TapRow(BoardGame game, string text)
    {
        // Matches the text exactly, so a folder needs its trailing slash; First throws if no such
        // row is shown.
        SceneObject row = Picker(game).rows.Children.First(r => r.ActiveSelf && r.Find("Text")!.GetComponent<Label>()!.Text == text);
        game.Game.Tap(row.GetComponent<RectTransform>()!.ScreenPosition);
        game.Run(0.1);
    }

    [Fact]
    public void The_file_picker_browses_folders_exports_into_the_one_chosen_and_imports_the_file_chosen()
    {
        string folder = Folder("picker");
        using BoardGame game = new(dataFolder: folder);
        string stuff = Directory.CreateDirectory(Path.Combine(folder, "Stuff")).FullName;
        File.WriteAllText(Path.Combine(stuff, "a list.txt"), "milk, eggs");
        // This file, notes.md and the .cache folder are decoys: the row lists below must leave out
        // hidden entries and files with another extension.
        File.WriteAllText(Path.Combine(stuff, ".hidden.txt"), "");
        File.WriteAllText(Path.Combine(stuff, "notes.md"), "");
        Directory.CreateDirectory(Path.Combine(folder, ".cache"));
        OpenPage(game);

        Press(game, SaveCodeContent.ObjectName, "btnExportTo");
        FilePicker picker = Picker(game);
        Assert.True(picker.IsShowing);
        Assert.Equal(FilePickerContent.SaveTitle.Chinese, picker.title.Text);
        Assert.Equal(Path.GetFullPath(folder), picker.Folder);
        Assert.Equal([(FilePickerContent.UpCaption.Chinese, true), ("Stuff/", true)], Rows(picker));
        TapRow(game, "Stuff/");
        Assert.Equal(stuff, picker.Folder);
        // When saving, existing files are shown but cannot be pressed; the same "a list.txt"
        // becomes pressable once the picker is opened for an import.
        Assert.Equal([(FilePickerContent.UpCaption.Chinese, true), ("a list.txt", false)], Rows(picker));
        Press(game, FilePickerContent.ObjectName, "btnSaveHere");

        Assert.False(picker.IsShowing);
        string exported = Directory.GetFiles(stuff, SaveCodeTransfer.ExportPrefix + "*").Single();
        Assert.Equal((SaveCodeContent.Exported.Chinese, exported), (Page(game).message.Text, Page(game).place.Text));

        Press(game, SaveCodeContent.ObjectName, "btnImportFile");
        Assert.Equal(FilePickerContent.OpenTitle.Chinese, picker.title.Text);
        Assert.False(picker.saveHere.ActiveSelf);
        // The picker starts again in the data folder and not in the folder used last, so Stuff has
        // to be entered once more.
        TapRow(game, "Stuff/");
        Assert.Equal([(FilePickerContent.UpCaption.Chinese, true), ("a list.txt", true), (Path.GetFileName(exported), true)], Rows(picker));
        TapRow(game, FilePickerContent.UpCaption.Chinese);
        Assert.Equal(Path.GetFullPath(folder), picker.Folder);
        // Esc closes the picker alone, and the page under it with the next press.
        Assert.True(PetMerge.Game.App.UiKit.TopPage.Close(game.Host));
        Assert.False(picker.IsShowing);
        Assert.True(Page(game).IsShowing);
        Press(game, SaveCodeContent.ObjectName, "btnImportFile");
        TapRow(game, "Stuff/");
        // Tapping a file chooses it at once, with no confirming button. Its "milk, eggs" then goes
        // through the same check as clipboard text and is refused on the page.
        TapRow(game, "a list.txt");
        Assert.False(picker.IsShowing);
        Assert.Equal(SaveCodeTexts.NotACode.Chinese, Page(game).message.Text);
    }
}
