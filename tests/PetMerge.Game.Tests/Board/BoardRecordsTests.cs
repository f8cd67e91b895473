/*
 * Runs the record rules on a plain list of six seats, with no scene, clock or drawing. Board
 * builds the list and hands it out together with the BoardRecords working on it, so a test calls a
 * rule and then reads the outcome straight from the seats. Show turns the whole list into one
 * line, which also exposes a change to a seat that should have been left alone.
 */
using PetMerge.Engine.Randomness;
using PetMerge.Game.Board.Records;
using PetMerge.Game.Board.Rules;
using PetMerge.Game.Save;

namespace PetMerge.Game.Tests.Board;

/// <summary>The rules that change the board's records, on plain records: each writes once and says what it did.</summary>
public sealed class BoardRecordsTests
{
    /// <summary>
    /// Seats are numbered from 1, so seat n is at index n - 1. Those not named in pets keep level 0
    /// and a closed state, which is how an empty seat looks.
    /// </summary>
    private static (BoardRecords Records, List<SeatData> Seats) Board(params (int Seat, int Level, PetData.CageType Cage, bool Open)[] pets)
    {
        var seats = Enumerable.Range(1, 6).Select(n => new SeatData { seatIndex = n }).ToList();
        foreach (var (seat, level, cage, open) in pets)
        {
            SeatData record = seats[seat - 1];
            (record.petIndex, record.cageType, record.isOpenCage) = (level, cage, open);
        }
        return (new BoardRecords(seats), seats);
    }

    /// <summary>
    /// For example, 1:3o1 is seat 1 with an open level 3 pet and cage kind 1, which is Buy; 4:7c0
    /// is seat 4 with a closed level 7 pet of the default kind.
    /// </summary>
    private static string Show(List<SeatData> seats) =>
        string.Join(" ", seats.Select(s => $"{s.seatIndex}:{s.petIndex}{(s.isOpenCage ? "o" : "c")}{(int)s.cageType}"));

    private const PetData.CageType Plain = PetData.CageType.Default;
    private const PetData.CageType Buy = PetData.CageType.Buy;
    private const PetData.CageType Unknown = PetData.CageType.Unknown;

    /// <summary>
    /// Rows start from 1:3o1 2:3o0 3:5o0 4:7c0 with seats 5 and 6 empty, and drag from seat 1. A
    /// move or swap takes the cage kind along with the level; a seat emptied by a move or merge
    /// keeps its old kind, hence 1:0c1.
    /// </summary>
    public static TheoryData<string, int?, bool, DragOutcome, string> LetGoCases => new()
    {
        // what, target seat, target busy, outcome, records after (seat:level, open/caged, cage kind)
        { "nowhere", null, false, DragOutcome.Return, "1:3o1 2:3o0 3:5o0 4:7c0 5:0c0 6:0c0" },
        { "onto an empty seat", 5, false, DragOutcome.Move, "1:0c1 2:3o0 3:5o0 4:7c0 5:3o1 6:0c0" },
        { "onto another level", 3, false, DragOutcome.Swap, "1:5o0 2:3o0 3:3o1 4:7c0 5:0c0 6:0c0" },
        { "onto a cage", 4, false, DragOutcome.ReturnSilently, "1:3o1 2:3o0 3:5o0 4:7c0 5:0c0 6:0c0" },
        { "onto the same level", 2, false, DragOutcome.Merge, "1:0c1 2:4o0 3:5o0 4:7c0 5:0c0 6:0c0" },
        { "onto a seat whose pet is still leaving", 5, true, DragOutcome.ReturnSilently, "1:3o1 2:3o0 3:5o0 4:7c0 5:0c0 6:0c0" },
    };

    [Theory]
    [MemberData(nameof(LetGoCases))]
    public void Letting_go_of_a_pet_changes_the_records_once_and_says_what_happened(string what, int? target, bool busy, DragOutcome outcome, string after)
    {
        // The highest level passed below is 9, so the merge of the two 3s gives an open 4 rather
        // than an unknown cage.
        var (records, seats) = Board((1, 3, Buy, true), (2, 3, Plain, true), (3, 5, Plain, true), (4, 7, Plain, false));
        DragResult result = records.LetGo(1, target, busy, highestPetLevel: 9);
        Assert.Equal(outcome, result.Outcome);
        Assert.True(Show(seats) == after, $"{what}: {Show(seats)}");
    }

    [Theory]
    [InlineData(9, 4, Plain, true)]     // a level reached before: open at once
    [InlineData(3, 4, Unknown, false)]  // a new level: an unknown cage
    [InlineData(40, 41, Plain, true)]   // above 40 every pet opens at once
    public void A_merge_leaves_the_next_level_on_the_target_seat(int highest, int level, PetData.CageType cage, bool open)
    {
        int from = level - 1;
        var (records, seats) = Board((1, from, Plain, true), (2, from, Plain, true));
        DragResult result = records.LetGo(1, 2, false, highest);
        Assert.Equal(new DragResult(DragOutcome.Merge, 1, 2, level, cage), result);
        Assert.Equal((level, cage, open), (seats[1].petIndex, seats[1].cageType, seats[1].isOpenCage));
        // The seat the pet came from is emptied and closed, or the merge would leave a pet too
        // many.
        Assert.Equal((0, false), (seats[0].petIndex, seats[0].isOpenCage));
    }

    [Fact]
    public void Drops_open_fill_and_unlock_write_the_seat_records()
    {
        var (records, seats) = Board((1, 4, Plain, true), (3, 2, Plain, false));
        records.Drop(2, new CageDrop(6, PetData.CageType.Gift));
        Assert.Equal((6, PetData.CageType.Gift, false), (seats[1].petIndex, seats[1].cageType, seats[1].isOpenCage));

        // The return value says whether a cage was opened, and the record changes with it.
        Assert.True(records.Open(3));
        Assert.True(seats[2].isOpenCage);
        Assert.False(records.Open(5)); // an empty seat has no cage to open
        Assert.False(seats[4].isOpenCage);

        // Seat 4 is shown free, seat 1 is not free by its record, seat 6 is not shown free: only 4 and 5 fill.
        var drops = records.Fill([1, 4, 5], highestPetLevel: 1, new SeededRandom(1));
        // Seat 1 is offered but skipped, as its record still holds a level 4 pet.
        Assert.Equal([4, 5], drops.Select(d => d.Seat));
        Assert.All(drops, d => Assert.Equal(new CageDrop(1, Plain), d.Drop));
        // Seat 2 still holds the gift and seat 3 its opened pet; seat 6 stays empty, though free
        // by its record, because it was not offered.
        Assert.Equal("1:4o0 2:6c2 3:2o0 4:1c0 5:1c0 6:0c0", Show(seats));

        // Unlocking a seat that has a record returns that same record; only seat 7, which has
        // none, gets a new one added to the list.
        SeatData kept = records.Unlock(6);
        Assert.Same(seats[5], kept);
        SeatData added = records.Unlock(7);
        Assert.Same(added, records.Find(7));
        Assert.Equal(7, seats.Count);
        Assert.False(records.IsFree(8)); // a seat without a record is not free
    }
}
