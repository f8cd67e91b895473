/*
 * Checks SaveManager's game data both in memory and after a trip through the disk. Most tests load
 * a theme that has no file, which yields a new game, change it through the manager's methods, and
 * compare either single values or a whole RecordDump. The manager is static and holds one game at
 * a time in saveData, so each LoadGame replaces the game before it, and getters speak for the last
 * one loaded. Tests of incomplete data assign saveData themselves, save it and load it back, since
 * the load is what fills the gaps.
 */
using System.Globalization;
using PetMerge.Game.Save;
using PetMerge.Game.Tests.TestSupport;

namespace PetMerge.Game.Tests.Save;

public sealed class SaveManagerTests : IDisposable
{
    private readonly TestGame game = new();

    private static SaveManager Saves => SaveManager.Manager;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Theme.Cat, PetData.PetType.Cat)]
    [InlineData(Theme.Dinosaur, PetData.PetType.Dinosaur)]
    [InlineData(Theme.none, (PetData.PetType)0)]
    public void A_theme_without_a_file_starts_the_new_game_and_it_survives_saving_and_loading(Theme theme, PetData.PetType petType)
    {
        // Set before loading because the pets of a new game take their type from the current
        // theme; with Theme.none the type is 0.
        ThemeManager.Manager.SetCurrentTheme(theme);
        string expected = RecordDump.Of(SampleGames.NewGame(petType));

        Saves.LoadGame(theme);
        Assert.Equal(expected, RecordDump.Of(Saves.saveData));
        // Loading alone writes nothing; the file appears with the first save.
        Assert.False(File.Exists(Saves.SavePath(theme)));

        Saves.SaveGame(theme);
        Saves.LoadGame(theme);

        Assert.Equal(expected, RecordDump.Of(Saves.saveData));
        // The boost list of a new game is null, and the round trip must keep it null and not turn
        // it into an empty list.
        Assert.Null(Saves.saveData!.boostList);
        Assert.Equal(Path.Combine(game.SaveFolder, "SaveData_" + theme), Saves.SavePath(theme));
        Assert.True(File.Exists(Saves.SavePath(theme)));
    }

    [Fact]
    public void A_played_game_comes_back_whole_including_a_seat_above_level_forty()
    {
        Saves.saveData = SampleGames.Played();
        Saves.SaveGame(Theme.Dog);
        Saves.LoadGame(Theme.Dog);

        Assert.Equal(RecordDump.Of(SampleGames.Played()), RecordDump.Of(Saves.saveData));
        // Pet index 45 lies beyond the 40 pet records of a new game and must come back without
        // being capped.
        Assert.Equal(45, Saves.GetSeatData(7)!.petIndex);
    }

    [Fact]
    public void Each_theme_keeps_its_own_file()
    {
        Saves.LoadGame(Theme.Cat);
        Saves.GetFinancialData().totalHeartCoin = 111;
        Saves.SaveGame(Theme.Cat);
        Saves.LoadGame(Theme.Dog);
        Assert.Equal(0ul, Saves.GetFinancialData().totalHeartCoin);
        Saves.LoadGame(Theme.Cat);
        Assert.Equal(111ul, Saves.GetFinancialData().totalHeartCoin);
    }

    /// <summary>
    /// Reads the file without going through the manager, so the check leaves the game in memory as
    /// it is.
    /// </summary>
    private static ulong CoinsOnDisk(string path) => GameFolderDump.Read(path).financialData!.totalHeartCoin;

    [Fact]
    public void A_game_let_go_after_its_files_were_replaced_is_never_saved_again_until_a_game_is_loaded()
    {
        Saves.LoadGame(Theme.Cat);
        Saves.GetFinancialData().totalHeartCoin = 111;
        Saves.SaveGame(Theme.Cat);
        // This copy with 111 coins plays the part of the replacement files; the game then moves on
        // to 999, so the two can be told apart.
        byte[] imported = File.ReadAllBytes(Saves.SavePath(Theme.Cat));
        Saves.GetFinancialData().totalHeartCoin = 999;
        Saves.SaveGameInBackground(Theme.Cat);

        Saves.LetGo();
        // Reading 999 with no WaitForSaves before it shows that LetGo finishes the pending
        // background save. A write still under way could otherwise land on top of the files put
        // there next.
        Assert.Equal(999ul, CoinsOnDisk(Saves.SavePath(Theme.Cat)));
        File.WriteAllBytes(Saves.SavePath(Theme.Cat), imported);
        // The released game can still be read and changed in memory, but neither kind of save may
        // carry the 5 to disk.
        Saves.GetFinancialData().totalHeartCoin = 5;
        Saves.SaveGame(Theme.Cat);
        Saves.SaveGameInBackground(Theme.Cat);
        // Gives a background write that did get through time to land, so that the comparison would
        // catch it.
        Saves.WaitForSaves();
        Assert.Equal(imported, File.ReadAllBytes(Saves.SavePath(Theme.Cat)));

        Saves.LoadGame(Theme.Cat);
        Assert.Equal(111ul, Saves.GetFinancialData().totalHeartCoin);
        Saves.GetFinancialData().totalHeartCoin = 222;
        Saves.SaveGame(Theme.Cat);
        Assert.Equal(222ul, CoinsOnDisk(Saves.SavePath(Theme.Cat)));
    }

    [Fact]
    public void Key_lookups_find_by_key_and_adds_skip_keys_already_present()
    {
        Saves.LoadGame(Theme.Cat);
        Assert.Null(Saves.GetSeatData(7));
        Assert.Equal(3, Saves.GetDecorateData(7)!.price);
        Assert.Equal(40, Saves.GetPetData(40)!.petIndex);
        Assert.Null(Saves.GetPetData(41));

        // Key 3 exists already with petIndex 0. Afterwards the count is still 6 and the index
        // still 0, so the add neither appended nor overwrote; the same goes for pet 5.
        var duplicate = new SeatData { seatIndex = 3, petIndex = 9 };
        Saves.NewSeat(duplicate);
        Saves.NewPet(new PetData { petIndex = 5, purchaseCount = 9 });

        Assert.Equal(6, Saves.GetSeats().Count);
        Assert.Equal(0, Saves.GetSeatData(3)!.petIndex);
        Assert.Equal(40, Saves.GetPets().Count);
        Assert.Equal(0, Saves.GetPetData(5)!.purchaseCount);
    }

    [Fact]
    public void Deleting_a_boost_item_removes_the_first_stored_item_of_equal_multiple_and_time()
    {
        Saves.LoadGame(Theme.Cat);
        Assert.Null(Saves.saveData!.boostList);
        var first = new BoostInfoData { boostMutiple = 2, timeType = "5m", boostTime = 300 };
        var second = new BoostInfoData { boostMutiple = 2, timeType = "5m", boostTime = 300 };
        var other = new BoostInfoData { boostMutiple = 4, timeType = "5m", boostTime = 300 };
        Saves.AddNewBoostInfoData(first);
        Saves.AddNewBoostInfoData(other);
        Saves.AddNewBoostInfoData(second);

        // The text "300s" differs from the stored "5m", so a match rests on multiple and time
        // alone. Of the two matches the earlier goes: removing the later one would leave [first,
        // other].
        Saves.DeleteBoostInfoData(new BoostInfoData { boostMutiple = 2, timeType = "300s", boostTime = 300 });
        Assert.Equal([other, second], Saves.GetBoostInfoDatas());

        Saves.DeleteBoostInfoData(new BoostInfoData { boostMutiple = 10, boostTime = 300 });
        Assert.Equal([other, second], Saves.GetBoostInfoDatas());
    }

    [Fact]
    public void A_file_whose_warehouse_is_null_loads_and_the_first_warehouse_use_creates_it()
    {
        Saves.saveData = SampleGames.NewGame();
        Saves.SaveGame(Theme.Cat);
        Saves.LoadGame(Theme.Cat);

        Assert.Null(Saves.saveData!.boostList);
        // There is nothing to delete, yet the call creates the missing list.
        Saves.DeleteBoostInfoData(new BoostInfoData { boostMutiple = 2, boostTime = 300 });
        Assert.NotNull(Saves.saveData.boostList);
        Assert.Empty(Saves.GetBoostInfoDatas());
        // The getter hands out the stored list itself, so a caller that changes it changes the
        // game.
        Assert.Same(Saves.saveData.boostList, Saves.GetBoostInfoDatas());
    }

    [Fact]
    public void Boost_counters_add_signed_amounts()
    {
        Saves.LoadGame(Theme.Cat);
        Saves.Add2XBoostTime(300);
        Saves.Add2XBoostTime(-100);
        Saves.Add4XBoostTime(4);
        Saves.Add10XBoostTime(10);
        // Counters are not held at zero: subtracting 50 from 0 gives -50.
        Saves.Add50XBoostTime(-50);
        Assert.Equal((200, 4, 10, -50), (Saves.Get2XBoostTime(), Saves.Get4XBoostTime(), Saves.Get10XBoostTime(), Saves.Get50XBoostTime()));
    }

    [Fact]
    public void Backgrounds_are_bought_in_order_and_a_tree_without_them_starts_afresh()
    {
        Saves.LoadGame(Theme.Cat);
        Saves.PurchaseNewBg(3);
        // A repeated purchase is not filtered out, so 3 appears twice after the 1 that a new game
        // owns.
        Saves.PurchaseNewBg(3);
        Assert.Equal([1, 3, 3], Saves.saveData!.bgData!.purchaseBgList);
        Assert.True(Saves.CheckIsPurchaseBg(3));
        Assert.False(Saves.CheckIsPurchaseBg(2));

        Saves.saveData.bgData = null;
        // Without a background record the current one reads as 1, yet 1 does not count as bought,
        // and the first purchase gives [5], not [1, 5].
        Assert.Equal(1, Saves.GetCurrentBg());
        Assert.False(Saves.CheckIsPurchaseBg(1));
        Saves.PurchaseNewBg(5);
        Assert.Equal([5], Saves.saveData.bgData!.purchaseBgList);

        Saves.saveData.bgData = null;
        // Setting the current background creates the record without recording a purchase, so 4 is
        // current while the list stays empty.
        Saves.SetCurrentBg(4);
        Assert.Equal(4, Saves.GetCurrentBg());
        Assert.Empty(Saves.saveData.bgData!.purchaseBgList!);
    }

    [Theory]
    [InlineData("ar-SA")]
    [InlineData("th-TH")]
    [InlineData("fa-IR")]
    [InlineData("de-DE")]
    public void Leave_times_are_written_and_read_the_same_in_any_desktop_culture(string culture)
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        try
        {
            // Some of these cultures use another calendar: under th-TH the year 2026 would be
            // written as 2569 if the save followed the desktop culture.
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            Saves.LoadGame(Theme.Cat);
            Saves.SaveDateTime(new DateTime(2026, 12, 24, 8, 5, 9));

            Assert.Equal("2026-12-24 08:05:09", Saves.saveData!.offlineDate);
            Assert.Equal(new DateTime(2026, 12, 24, 8, 5, 9), Saves.GetDateTime());
        }
        finally
        {
            // Restored even when an assertion throws, so the culture does not leak into whatever
            // runs next.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("24/12/2026 08:05")]
    [InlineData("2026-13-40 99:00:00")]
    public void A_leave_time_that_cannot_be_read_counts_as_now(string? text)
    {
        Saves.LoadGame(Theme.Cat);
        Saves.saveData!.offlineDate = text;
        // Moves now five hours past the load, so falling back to a time taken at loading would
        // fail.
        game.Clock.Advance(TimeSpan.FromHours(5));
        Assert.Equal(game.Clock.Now, Saves.GetDateTime());
    }

    [Fact]
    public void A_file_lacking_records_is_completed_with_what_a_new_game_has()
    {
        // Moves the clock away from its start, so the date filled in at loading can be told from
        // the initial one.
        game.Clock.Advance(TimeSpan.FromDays(2));
        var partial = new SaveData
        {
            seatList = [new SeatData { seatIndex = 2, petIndex = 12, isOpenCage = true }, new SeatData { seatIndex = 7, petIndex = 3 }],
            decorateList = [new DecorateData { decorateIndex = 30, totalCount = 2, price = 99 }],
            bgData = new BgData { purchaseBgList = [4], currentBg = 4 },
            offlineDate = "yesterday",
        };
        Saves.saveData = partial;
        Saves.SaveGame(Theme.Cat);

        Saves.LoadGame(Theme.Cat);
        SaveData loaded = Saves.saveData!;

        // Stored seats come first in file order and the missing keys 1, 3, 4, 5 and 6 are
        // appended. Seat 7, which a new game lacks, is kept.
        Assert.Equal([2, 7, 1, 3, 4, 5, 6], loaded.seatList!.Select(s => s.seatIndex));
        Assert.Equal(12, Saves.GetSeatData(2)!.petIndex);
        Assert.Equal(Enumerable.Range(1, 40), loaded.petList!.Select(p => p.petIndex));
        Assert.Equal(30, loaded.decorateList!.Count);
        // A stored record keeps its own values, here price 99, while the 29 missing decorations
        // get a new game's.
        Assert.Equal((2, 99), (Saves.GetDecorateData(30)!.totalCount, Saves.GetDecorateData(30)!.price));
        Assert.Equal(6, Saves.GetDecorateData(13)!.price);
        Assert.Equal(1, Saves.GetFinancialData().level);
        // Background 1 is put in front of the stored 4, and the current choice is left alone.
        Assert.Equal([1, 4], loaded.bgData!.purchaseBgList);
        Assert.Equal(4, Saves.GetCurrentBg());
        Assert.Equal(LocalDateTextOf(game.Clock.Now), loaded.offlineDate);
        Assert.Contains(game.Log.Lines, l => l.Contains("\"yesterday\""));
    }

    [Fact]
    public void A_file_with_no_records_at_all_loads_as_a_complete_game()
    {
        Saves.saveData = new SaveData();
        Saves.SaveGame(Theme.Cat);
        Saves.LoadGame(Theme.Cat);

        Assert.Equal(RecordDump.Of(SampleGames.NewGame(petType: 0)), RecordDump.Of(Saves.saveData));
    }

    private static string LocalDateTextOf(DateTime moment) => moment.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}
