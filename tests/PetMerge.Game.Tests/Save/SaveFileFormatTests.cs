/*
 * Holds SaveDataWriter and SaveDataReader to the binary format of .NET's formatter. FormatterPeer
 * runs the real formatter on classes of the same shape, and the tests compare either raw bytes or
 * RecordDump texts, which show the values of a whole tree. The sample trees cover ordinary and
 * extreme games, and two further tests feed the reader valid files that the game's own writer
 * would not produce. Fixture files pin the bytes, so a change made to both sides at once is still
 * noticed.
 */
using System.Collections;
using PetMerge.Game.Save;
using PetMerge.Game.Save.Nrbf;
using PetMerge.Game.Tests.TestSupport;
using PetMerge.Game.Tests.TestSupport.FormatterPeer;

namespace PetMerge.Game.Tests.Save;

/// <summary>
/// The saved-game file against .NET's own binary formatter writing classes of the same shape: the game writes the
/// same bytes, reads what the formatter writes, and the formatter reads what the game writes, value for value.
/// </summary>
public sealed class SaveFileFormatTests
{
    /// <summary>
    /// Evaluated at each call, so it may stand above the dictionary it reads, which is filled by
    /// then. Only names go to xUnit; each test builds its own tree from the name.
    /// </summary>
    public static TheoryData<string> Games => [.. SampleTrees.Keys];

    /// <summary>
    /// The entries aim at separate branches of the writer: null records, lists present but empty,
    /// numbers at the ends of their range, and one text used several times. The literal "5m" is a
    /// single interned string, so the formatter writes it once and refers back to it afterwards;
    /// the game must do the same for the bytes to match.
    /// </summary>
    private static readonly Dictionary<string, Func<SaveData>> SampleTrees = new()
    {
        ["new game"] = () => SampleGames.NewGame(),
        ["new game without a theme"] = () => SampleGames.NewGame(petType: 0),
        ["played game"] = SampleGames.Played,
        ["full warehouse"] = () => SampleGames.Full(),
        ["absent records"] = () => new SaveData { offlineDate = null },
        ["empty lists"] = () => new SaveData
        {
            seatList = [], decorateList = [], petList = [], boostList = [],
            financialData = new FinancialData { level = 0, totalHeartCoin = ulong.MaxValue },
            bgData = new BgData { purchaseBgList = [] }, offlineDate = "",
        },
        ["one of each, texts shared"] = () => new SaveData
        {
            seatList = [new SeatData { seatIndex = 41, petIndex = int.MaxValue, isOpenCage = true, cageType = PetData.CageType.Unknown }],
            petList = [new PetData { petIndex = -1, petType = PetData.PetType.Dinosaur }],
            boostList = [new BoostInfoData { boostMutiple = 2, timeType = "5m" }, new BoostInfoData { timeType = "5m" }, new BoostInfoData()],
            bgData = new BgData { purchaseBgList = null },
            offlineDate = "5m",
            boost50XTime = int.MinValue,
        },
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void The_game_writes_what_the_formatter_writes(string game)
    {
        SaveData tree = SampleTrees[game]();
        Assert.Equal(FormatterPeer.Serialize(tree), Write(tree));
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void Files_of_the_formatter_load_into_the_game_and_the_formatter_reads_the_games_files(string game)
    {
        SaveData tree = SampleTrees[game]();
        // One dump serves both directions, so reader and writer are each checked against the tree
        // itself and not against each other.
        string expected = RecordDump.Of(tree);

        Assert.Equal(expected, RecordDump.Of(SaveDataReader.Read(new MemoryStream(FormatterPeer.Serialize(tree)))));
        Assert.Equal(expected, RecordDump.Of(FormatterPeer.Deserialize(Write(tree))));
    }

    [Fact]
    public void A_formatter_file_with_spare_list_slots_and_shared_records_loads()
    {
        // Lists grown by adding keep spare slots, written as runs of nulls; one seat record referred to twice.
        object peer = PeerMapper.ToPeer(SampleGames.Played());
        // The peer classes are separate types from the game's, so their fields are reached by name
        // through reflection.
        var seats = (IList)peer.GetType().GetField("seatList")!.GetValue(peer)!;
        // Adds the same object again, not a copy, so the formatter writes a reference to the first
        // record.
        seats.Add(seats[0]);
        foreach (string list in new[] { "seatList", "petList", "boostList", "decorateList" })
        {
            object items = peer.GetType().GetField(list)!.GetValue(peer)!;
            // A list is stored with its whole backing array, spare slots included. A run of 300
            // nulls doesn't fit the record with a one-byte count, so the form with a four-byte
            // count is used and read as well.
            items.GetType().GetProperty("Capacity")!.SetValue(items, ((IList)items).Count + 300);
        }
        var file = new MemoryStream();
        FormatterPeer.Serialize(peer, file);
        file.Position = 0;

        SaveData loaded = SaveDataReader.Read(file);

        SaveData expected = SampleGames.Played();
        // Repeats the shared seat in the expected game; the spare slots must add nothing to the
        // lists.
        expected.seatList!.Add(expected.seatList[0]);
        Assert.Equal(RecordDump.Of(expected), RecordDump.Of(loaded));
    }

    [Fact]
    public void A_file_numbered_and_ordered_otherwise_loads_by_its_references()
    {
        // Ids far apart, the library not numbered 2, and records in an order other than that of their first reference.
        var file = new MemoryStream();
        using (var records = new NrbfRecordWriter(file))
        {
            records.Header(rootId: 1);
            records.Library(900, SaveFormat.GameLibrary);
            records.ClassWithMembersAndTypes(1, SaveLayouts.SaveData, libraryId: 900);
            // Values follow the order of the SaveData layout: the seat list as a reference to a
            // record that comes much later, three absent lists, four boost times, the finances as
            // reference 42, no background data, then the date.
            records.MemberReference(5000);
            records.ObjectNull();
            records.ObjectNull();
            records.ObjectNull();
            foreach (int seconds in new[] { 4, 3, 2, 1 }) records.Int32(seconds);
            records.MemberReference(42);
            records.ObjectNull();
            records.ObjectString(7777, "2026-01-02 03:04:05");
            // Answers reference 42: level 12, experience 5, 123 coins in total and 45 per second.
            records.ClassWithMembersAndTypes(42, SaveLayouts.FinancialData, libraryId: 900);
            records.Int32(12);
            records.Int32(5);
            records.UInt64(123);
            records.UInt64(45);
            // The seat comes before both the list and the array that lead to it, so the reader
            // can't rely on having met a reference first.
            records.ClassWithMembersAndTypes(3, SaveLayouts.SeatData, libraryId: 900);
            records.Int32(9);
            records.Int32(44);
            records.Boolean(true);
            // An enum is stored as a small class record of its own, here with a negative id, which
            // is valid too.
            records.ClassWithMembersAndTypes(-99, SaveLayouts.CageType, libraryId: 900);
            records.Int32(5);
            // A list is stored as its array, its size and its change counter: array 61, size 2,
            // counter 17.
            records.ClassWithMembersAndTypes(5000, SaveLayouts.SeatList, libraryId: 900);
            records.MemberReference(61);
            records.Int32(2);
            records.Int32(17);
            // The array has three slots but the list's size is 2, so the last null is spare room
            // and must not become a third seat.
            records.ClassArray(61, 3, nameof(SeatData), libraryId: 900);
            records.MemberReference(3);
            records.MemberReference(3);
            records.ObjectNull();
            records.MessageEnd();
        }
        file.Position = 0;

        SaveData loaded = SaveDataReader.Read(file);

        // One instance stands in both places because both array slots refer to record 3.
        var seat = new SeatData { seatIndex = 9, petIndex = 44, isOpenCage = true, cageType = PetData.CageType.Unknown };
        var expected = new SaveData
        {
            seatList = [seat, seat],
            boost2XTime = 4, boost4XTime = 3, boost10XTime = 2, boost50XTime = 1,
            financialData = new FinancialData { level = 12, experience = 5, totalHeartCoin = 123, persecondHeartCoin = 45 },
            offlineDate = "2026-01-02 03:04:05",
        };
        Assert.Equal(RecordDump.Of(expected), RecordDump.Of(loaded));
    }

    [Theory]
    [InlineData("SaveData_new_game.nrbf", false)]
    [InlineData("SaveData_played_game.nrbf", true)]
    public void The_fixture_files_stay_what_both_sides_write_and_read(string fixture, bool played)
    {
        // The fixtures were written by the formatter from these two games; they lock the format in both directions.
        byte[] bytes = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", fixture));
        SaveData tree = played ? SampleGames.Played() : SampleGames.NewGame();

        // If this fails, the sample game or the peer classes have changed; if only the next one
        // fails, the game's writer has.
        Assert.Equal(bytes, FormatterPeer.Serialize(tree));
        Assert.Equal(bytes, Write(tree));
        Assert.Equal(RecordDump.Of(tree), RecordDump.Of(SaveDataReader.Read(new MemoryStream(bytes))));
    }

    [Fact]
    public void The_header_library_and_root_open_the_file_and_message_end_closes_it()
    {
        byte[] bytes = Write(SampleGames.NewGame());

        // Seventeen header bytes: record type 0, then root id 1, header id -1, major version 1 and
        // minor version 0 as little-endian integers.
        Assert.Equal(new byte[] { 0, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0 }, bytes[..17]);
        // The library record starts at 17: its type, the id 2 in four bytes, the length of the
        // name at 22 and the name from 23. One byte holds the length only while the name is
        // shorter than 128 bytes.
        Assert.Equal(12, bytes[17]);
        Assert.Equal(2, BitConverter.ToInt32(bytes, 18));
        Assert.Equal(SaveFormat.GameLibrary, System.Text.Encoding.UTF8.GetString(bytes, 23, bytes[22]));
        // The root record begins right after the library name, with its type byte and then the id
        // 1 that the header announced.
        int root = 23 + bytes[22];
        Assert.Equal(5, bytes[root]);
        Assert.Equal(1, BitConverter.ToInt32(bytes, root + 1));
        Assert.Equal(11, bytes[^1]);
    }

    private static byte[] Write(SaveData tree)
    {
        var stream = new MemoryStream();
        SaveDataWriter.Write(tree, stream);
        return stream.ToArray();
    }
}
