/*
 * Runs SaveManager against real files in a TestGame's folder and checks what remains on disk and
 * in memory after interrupted writes, damage, deletion, a failed write and saving through a link.
 * xUnit builds a new instance for each test case, so each one gets its own TestGame behind the
 * static SaveManager.Manager. SaveTwoGenerations leaves 2 coins in the file and 1 in its .bak,
 * Spoil damages either of them, and the coin count after LoadGame then tells which generation was
 * read.
 */
using PetMerge.Engine.Headless;
using PetMerge.Engine.Storage;
using PetMerge.Game.Save;
using PetMerge.Game.Tests.TestSupport;

namespace PetMerge.Game.Tests.Save;

/// <summary>Crashes mid-save, damaged and oversized files: the player keeps the last good game and the game goes on.</summary>
public sealed class SaveFileSafetyTests : IDisposable
{
    private readonly TestGame game = new();

    private static SaveManager Saves => SaveManager.Manager;

    private string CatFile => Saves.SavePath(Theme.Cat);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_save_cut_off_at_any_byte_leaves_the_previous_save_loadable()
    {
        Saves.saveData = SampleGames.NewGame();
        Saves.SaveGame(Theme.Cat);
        string previous = RecordDump.Of(SampleGames.NewGame());
        Saves.saveData = SampleGames.Played();
        var bytes = new MemoryStream();
        // Serialized to memory first to learn the full length, which sets the range of cut
        // positions below.
        PetMerge.Game.Save.Nrbf.SaveDataWriter.Write(Saves.saveData, bytes);

        // Swapped in after the first save, so the good generation went to disk through the
        // ordinary file system.
        var disk = new FaultyFileSystem();
        game.Context.Files = disk;
        // The upper bound is inclusive: even when the limit equals the full length, the save must
        // not report success and the old game must still load.
        for (int cut = 0; cut <= bytes.Length; cut++)
        {
            disk.CutAfterBytes = cut;
            Assert.True(Saves.OpenFile(Theme.Cat).Save(Saves.saveData) != SaveResult.Saved, $"the save cut at byte {cut} reported success");
            // Loads through the file object and not LoadGame, which would replace Saves.saveData,
            // the played game that the next pass saves again.
            Assert.Equal(previous, RecordDump.Of(Saves.OpenFile(Theme.Cat).Load()));
        }
        Assert.False(File.Exists(CatFile + ".tmp"));
        Assert.Empty(Directory.GetFiles(game.SaveFolder, "*.corrupt-*"));
    }

    [Fact]
    public void A_temporary_file_left_by_a_crash_is_ignored_and_replaced_by_the_next_save()
    {
        Saves.saveData = SampleGames.Played();
        Saves.SaveGame(Theme.Cat);
        File.WriteAllBytes(CatFile + ".tmp", File.ReadAllBytes(CatFile)[..100]);

        Saves.LoadGame(Theme.Cat);
        Assert.Equal(RecordDump.Of(SampleGames.Played()), RecordDump.Of(Saves.saveData));

        Saves.SaveGame(Theme.Cat);
        Assert.False(File.Exists(CatFile + ".tmp"));
        Saves.LoadGame(Theme.Cat);
        Assert.Equal(RecordDump.Of(SampleGames.Played()), RecordDump.Of(Saves.saveData));
    }

    [Fact]
    public void Each_save_keeps_the_previous_generation_beside_the_file()
    {
        Saves.LoadGame(Theme.Cat);
        Saves.GetFinancialData().totalHeartCoin = 1;
        Saves.SaveGame(Theme.Cat);
        // The first save had no earlier file to keep, so there is no .bak yet.
        Assert.False(File.Exists(CatFile + ".bak"));
        Saves.GetFinancialData().totalHeartCoin = 2;
        Saves.SaveGame(Theme.Cat);
        Saves.GetFinancialData().totalHeartCoin = 3;
        Saves.SaveGame(Theme.Cat);

        // Three saves wrote 1, 2 and 3 coins, so the .bak must hold 2. Moving it over the file
        // lets a normal load prove that it is a complete save.
        File.Move(CatFile + ".bak", CatFile, overwrite: true);
        Saves.LoadGame(Theme.Cat);
        Assert.Equal(2ul, Saves.GetFinancialData().totalHeartCoin);
    }

    /// <summary>
    /// Each name needs a case in Spoil, whose switch has no default: an unknown name would leave
    /// the file undamaged.
    /// </summary>
    public static TheoryData<string> Damage => ["garbage", "truncated", "empty", "other root", "oversized"];

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_is_kept_aside_and_the_previous_generation_loads(string damage)
    {
        SaveTwoGenerations();
        Spoil(CatFile, damage);

        Saves.LoadGame(Theme.Cat);

        Assert.Equal(1ul, Saves.GetFinancialData().totalHeartCoin);
        string aside = Assert.Single(Directory.GetFiles(game.SaveFolder, "SaveData_Cat.corrupt-*"));
        // The exact suffix can be asserted because the time in the name follows the test game's
        // clock, not the machine's.
        Assert.EndsWith(".corrupt-20260314-150926", aside);
        Assert.Contains(game.Log.Lines, l => l.Contains("unreadable") && l.Contains(aside));
        Assert.Contains(game.Log.Lines, l => l.Contains("previous save"));
        Assert.Equal(File.ReadAllBytes(CatFile + ".bak"), File.ReadAllBytes(CatFile)); // put back in the file's place

        // The next save writes a new file and leaves the generation it recovered from in place.
        Saves.SaveGame(Theme.Cat);
        Saves.LoadGame(Theme.Cat);
        Assert.Equal(1ul, Saves.GetFinancialData().totalHeartCoin);
        Assert.True(File.Exists(CatFile + ".bak"));
    }

    [Fact]
    public void A_game_recovered_from_the_previous_generation_survives_a_crash_before_the_next_save()
    {
        SaveTwoGenerations();
        Spoil(CatFile, "garbage");
        Saves.LoadGame(Theme.Cat);

        // No save happens between the two loads, as after a crash, so the recovered game must
        // already be back on disk from the first one.
        Saves.LoadGame(Theme.Cat);

        Assert.Equal(1ul, Saves.GetFinancialData().totalHeartCoin);
    }

    [Fact]
    public void A_deleted_file_starts_a_new_game_and_its_previous_generation_stays_unused()
    {
        SaveTwoGenerations();
        File.Delete(CatFile);

        Saves.LoadGame(Theme.Cat);

        // A missing file counts as no game, not as damage: the .bak is not consulted and nothing
        // is logged. The expected pets have type 0 because no current theme was set.
        Assert.Equal(RecordDump.Of(SampleGames.NewGame(petType: 0)), RecordDump.Of(Saves.saveData));
        Assert.True(File.Exists(CatFile + ".bak"));
        Assert.Empty(game.Log.Lines);
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void With_no_readable_generation_a_new_game_starts(string damage)
    {
        SaveTwoGenerations();
        Spoil(CatFile, damage);
        Spoil(CatFile + ".bak", damage);

        Saves.LoadGame(Theme.Cat);

        Assert.Equal(RecordDump.Of(SampleGames.NewGame(petType: 0)), RecordDump.Of(Saves.saveData));
        // One for the file and one for its .bak, as both are set aside.
        Assert.Equal(2, Directory.GetFiles(game.SaveFolder, "*.corrupt-*").Length);
        Assert.Contains(game.Log.Lines, l => l.Contains("a new game starts"));
    }

    [Fact]
    public void Damage_found_twice_in_the_same_second_keeps_both_files()
    {
        Directory.CreateDirectory(game.SaveFolder);
        for (int i = 0; i < 2; i++)
        {
            File.WriteAllText(CatFile, "not a saved game");
            // The test clock is not advanced between passes, so both files ask for the same time
            // suffix and the second must not overwrite the first.
            Saves.LoadGame(Theme.Cat);
        }
        Assert.Equal(2, Directory.GetFiles(game.SaveFolder, "SaveData_Cat.corrupt-*").Length);
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_logged_and_the_game_goes_on()
    {
        Saves.LoadGame(Theme.Cat);
        Directory.CreateDirectory(game.SaveFolder);
        // A directory in the temporary file's place makes the write fail without touching
        // permissions.
        Directory.CreateDirectory(CatFile + ".tmp");

        Saves.SaveGame(Theme.Cat);

        Assert.Contains(game.Log.Lines, l => l.Contains("could not write"));
        Assert.False(File.Exists(CatFile));
    }

    [Fact]
    public void A_save_that_is_a_symbolic_link_is_written_through_to_its_target_at_every_save()
    {
        string elsewhere = Path.Combine(game.DataFolder, "elsewhere", "cat-game");
        Directory.CreateDirectory(Path.GetDirectoryName(elsewhere)!);
        Directory.CreateDirectory(game.SaveFolder);
        Saves.LoadGame(Theme.Cat);
        Saves.SaveGame(Theme.Cat);
        File.Move(CatFile, elsewhere);
        File.CreateSymbolicLink(CatFile, elsewhere);

        // Two rounds, because the first save finds no .bak beside the target and the second has to
        // replace one.
        for (ulong coins = 1; coins <= 2; coins++)
        {
            Saves.GetFinancialData().totalHeartCoin = coins;
            Assert.Equal(SaveResult.Saved, Saves.SaveGame(Theme.Cat));
            // Still being a link shows that the save replaced the target's content and did not put
            // a regular file over the link.
            Assert.Equal(elsewhere, new FileInfo(CatFile).LinkTarget);
        }
        Saves.LoadGame(Theme.Cat);
        Assert.Equal(2ul, Saves.GetFinancialData().totalHeartCoin);
        Assert.True(File.Exists(elsewhere + ".bak"));
        Assert.Empty(Directory.GetFiles(game.SaveFolder, "*.tmp"));
    }

    /// <summary>
    /// Leaves totalHeartCoin 2 in the file and 1 in its .bak.
    /// </summary>
    private void SaveTwoGenerations()
    {
        Saves.LoadGame(Theme.Cat);
        Saves.GetFinancialData().totalHeartCoin = 1;
        Saves.SaveGame(Theme.Cat);
        Saves.GetFinancialData().totalHeartCoin = 2;
        Saves.SaveGame(Theme.Cat);
    }

    private static void Spoil(string file, string damage)
    {
        byte[] bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case "garbage":
                // XORs each byte with the low eight bits of its index times 31, keeping the
                // length: byte 0 stays as it is, byte 1 is XORed with 31, byte 9 with 23 (279 -
                // 256).
                File.WriteAllBytes(file, [.. bytes.Select((b, i) => (byte)(b ^ (i * 31)))]);
                break;
            case "truncated":
                File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
                break;
            case "empty":
                File.WriteAllBytes(file, []);
                break;
            case "other root":
                // A well-formed stream whose root is a list, not a saved game.
                var stream = new MemoryStream();
                TestSupport.FormatterPeer.FormatterPeer.Serialize(new List<int> { 1, 2 }, stream);
                File.WriteAllBytes(file, stream.ToArray());
                break;
            case "oversized":
                // OpenWrite does not truncate, so the saved bytes stay at the front and the file
                // merely grows to 9,437,184 bytes.
                using (var f = File.OpenWrite(file)) f.SetLength(9L * 1024 * 1024);
                break;
        }
    }
}
