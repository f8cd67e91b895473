/*
 * Exports a data folder as one text code, imports it into another folder and compares the two
 * through GameFolderDump. PlayedFolder builds the source on disk with a save for each of three
 * themes and a preference file; SaveCodeTransfer does the export and import, and SaveCode.Write
 * makes codes by hand where an export could not produce the content needed. All folders lie under
 * one temporary root that Dispose deletes, and a manual clock keeps the names of backup files
 * predictable.
 */
using PetMerge.Engine.Diagnostics;
using PetMerge.Engine.Storage;
using PetMerge.Engine.Time;
using PetMerge.Game.Save;
using PetMerge.Game.Save.Codes;
using PetMerge.Game.Save.Nrbf;
using PetMerge.Game.Tests.TestSupport;

namespace PetMerge.Game.Tests.Save;

/// <summary>The whole game carried in one text code: every value comes back, and a bad code changes nothing.</summary>
public sealed class SaveCodeTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("petmerge-codes-").FullName;
    /// <summary>
    /// Import puts this time in the backup's name: 09:26:53 on 14 March 2026 gives
    /// before-import-20260314-092653.txt.
    /// </summary>
    private readonly ManualLocalClock clock = new(new DateTime(2026, 3, 14, 9, 26, 53));

    public void Dispose() => Directory.Delete(root, recursive: true);

    private string Folder(string name) => Directory.CreateDirectory(Path.Combine(root, name)).FullName;

    /// <summary>
    /// The three games differ from each other, so a save that comes back under the wrong theme
    /// shows up in the dump.
    /// </summary>
    private static readonly (Theme Theme, SaveData Game)[] Themes =
    [
        (Theme.Cat, SampleGames.Played()),
        (Theme.Dog, SampleGames.NewGame(PetData.PetType.Dog)),
        (Theme.Dinosaur, SampleGames.Full(warehouseItems: 3, seats: 20)),
    ];

    /// <summary>A data folder with a played game in every theme and preferences of both kinds.</summary>
    private string PlayedFolder(string name)
    {
        string folder = Folder(name);
        // File.Create doesn't make missing folders, so the save folder has to exist first.
        Directory.CreateDirectory(Path.Combine(folder, "SaveData"));
        foreach ((Theme theme, SaveData game) in Themes)
        {
            using FileStream file = File.Create(Path.Combine(folder, "SaveData", "SaveData_" + theme));
            SaveDataWriter.Write(game, file);
        }
        var preferences = new JsonPreferenceStore(Path.Combine(folder, JsonPreferenceStore.DefaultFileName), clock, new MemoryLog());
        preferences.SetInt("Diamond", 123);
        preferences.SetInt("MAXLEVEL_CAT", 17);
        // The character outside ASCII shows whether text survives the encoding into a code and
        // back.
        preferences.SetString("KEY_LAST_DAY", "2026-03-14 我");
        preferences.Save();
        return folder;
    }

    private static string Dump(string folder) => GameFolderDump.Of(folder);

    private static string Snapshot(string folder) => GameFolderDump.Snapshot(folder);

    [Fact]
    public void An_exported_game_imported_on_a_fresh_folder_gives_back_every_value_of_every_theme()
    {
        string played = PlayedFolder("played");
        string code = new SaveCodeTransfer(played, clock).Export();
        Assert.StartsWith("PETMERGE1.", code);

        string fresh = Folder("fresh");
        SaveCodeImport import = new SaveCodeTransfer(fresh, clock).Import(code);

        Assert.True(import.Imported, import.Refusal?.Chinese);
        Assert.Equal(Dump(played), Dump(fresh));
        Assert.Contains("Diamond = 123", Dump(fresh));

        string bare = Folder("bare"); // not even a save folder: a code of preferences alone still goes in
        // Written by hand because a code exported from PlayedFolder would carry saves as well.
        string preferencesOnly = SaveCode.Write(new Dictionary<string, byte[]> { ["preferences.json"] = "{\"Diamond\": 9}"u8.ToArray() });
        Assert.True(new SaveCodeTransfer(bare, clock).Import(preferencesOnly).Imported);
        Assert.Equal("Cat: none\nDog: none\nDinosaur: none\nDiamond = 9", Dump(bare));
        // Import names a backup even though the fresh folder held no game before.
        Assert.Equal(Path.Combine(fresh, "Backups", "before-import-20260314-092653.txt"), import.BackupFile);
    }

    [Fact]
    public void An_import_keeps_the_game_it_replaces_as_a_code_that_brings_it_back_and_drops_themes_the_code_lacks()
    {
        string here = PlayedFolder("here");
        string before = Dump(here);
        string other = Folder("other");
        new JsonPreferenceStore(Path.Combine(other, "preferences.json"), clock, new MemoryLog()).Save();
        File.WriteAllText(Path.Combine(other, "preferences.json"), "{\"Diamond\": 5}");
        // Planted so that the import has a leftover of the replaced game to remove; otherwise it
        // would stay beside a game it doesn't belong to.
        File.WriteAllText(Path.Combine(here, "SaveData", "SaveData_Cat.bak"), "the replaced game's previous save");

        SaveCodeImport import = new SaveCodeTransfer(here, clock).Import(new SaveCodeTransfer(other, clock).Export());

        Assert.True(import.Imported, import.Refusal?.Chinese);
        Assert.Equal("Cat: none\nDog: none\nDinosaur: none\nDiamond = 5", Dump(here));
        Assert.False(File.Exists(Path.Combine(here, "SaveData", "SaveData_Cat.bak")));
        // Backup names go down to the second. Without this step the second import would name its
        // backup 092653 again, the very file it is reading from.
        clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(new SaveCodeTransfer(here, clock).ImportFile(import.BackupFile!).Imported);
        Assert.Equal(before, Dump(here));
    }

    /// <summary>
    /// Each row holds a reason, a function that spoils a good code and the refusal expected. The
    /// functions run later because the good code exists only once the test has exported it. A code
    /// has three parts split by dots: format name, content and checksum. The last three rows build
    /// codes that are well formed, so they get past the checksum and must be refused for what they
    /// contain.
    /// </summary>
    public static TheoryData<string, Func<string, string>, string> BadCodes => new()
    {
        { "cut short", code => code[..(code.Length / 2)], SaveCodeTexts.Damaged.Chinese },
        { "last character lost", code => code[..^1], SaveCodeTexts.Damaged.Chinese },
        { "one character of the game altered", code => Alter(code, code.IndexOf('.') + 40), SaveCodeTexts.Damaged.Chinese },
        { "checksum altered", code => Alter(code, code.Length - 3), SaveCodeTexts.Damaged.Chinese },
        { "a later format", code => "PETMERGE2" + code["PETMERGE1".Length..], SaveCodeTexts.OtherVersion.Chinese },
        { "another game's code", code => "SAVE1" + code["PETMERGE1".Length..], SaveCodeTexts.NotACode.Chinese },
        { "empty", _ => "", SaveCodeTexts.NotACode.Chinese },
        { "not base64", code => "PETMERGE1.@@@@." + code[(code.LastIndexOf('.') + 1)..], SaveCodeTexts.Damaged.Chinese },
        { "a valid code of a file that is not a game", _ => SaveCode.Write(new Dictionary<string, byte[]>
            { ["preferences.json"] = "{}"u8.ToArray(), ["SaveData/SaveData_Cat"] = [1, 2, 3] }), SaveCodeTexts.Unreadable.Chinese },
        { "a valid code naming a path outside the game", _ => SaveCode.Write(new Dictionary<string, byte[]>
            { ["preferences.json"] = "{}"u8.ToArray(), ["../evil"] = [1] }), SaveCodeTexts.Unreadable.Chinese },
        { "a valid code of preferences that are not the game's", _ => SaveCode.Write(new Dictionary<string, byte[]>
            { ["preferences.json"] = "{\"Diamond\": 1.5}"u8.ToArray() }), SaveCodeTexts.Unreadable.Chinese },
    };

    /// <summary>
    /// Writes A, or B where an A already stands, so the character always changes while the length
    /// and the base64 alphabet are kept. Only the checksum can then give the change away.
    /// </summary>
    private static string Alter(string code, int at) => code[..at] + (code[at] == 'A' ? 'B' : 'A') + code[(at + 1)..];

    [Theory]
    [MemberData(nameof(BadCodes))]
    public void A_damaged_altered_or_foreign_code_is_refused_with_a_message_and_changes_nothing(string why, Func<string, string> spoil, string message)
    {
        string code = new SaveCodeTransfer(PlayedFolder("source"), clock).Export();
        string target = PlayedFolder("target");
        string before = Snapshot(target);

        SaveCodeImport import = new SaveCodeTransfer(target, clock).Import(spoil(code));

        Assert.False(import.Imported, why);
        // Comparing the message as well as the refusal proves that the code was turned down for
        // the expected reason.
        Assert.Equal(message, import.Refusal?.Chinese);
        // The snapshot was taken before the import, so a refusal that came after some files were
        // already replaced would be caught.
        Assert.Equal(before, Snapshot(target));
    }

    [Fact]
    public void A_code_survives_the_line_breaks_and_spaces_of_a_copy_and_paste()
    {
        string code = new SaveCodeTransfer(PlayedFolder("source"), clock).Export();
        // Breaks the code into lines of 76 characters, as mail programs do, with spaces in front
        // and a newline at the end. Chunk yields character arrays, hence the new strings.
        string wrapped = "  " + string.Join("\r\n", code.Chunk(76).Select(c => new string(c))) + "\n";
        string fresh = Folder("fresh");
        Assert.True(new SaveCodeTransfer(fresh, clock).Import(wrapped).Imported);
        Assert.Equal(Dump(Path.Combine(root, "source")), Dump(fresh));
    }
}
