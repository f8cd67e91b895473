using PetMerge.Engine.Randomness;
using PetMerge.Game.Board.Rules;
using PetMerge.Game.Save;

namespace PetMerge.Game.Board.Records;

/// <summary>
/// The board's records in the loaded game (one seat record per seat in use) and every rule that changes them: what
/// letting go of a dragged pet does (move, swap, merge), a cage dropping onto a seat, a cage opening, filling the free
/// seats and a seat being unlocked. Each rule changes the records at once, here and nowhere else, and returns what
/// happened; the board's components only show it. Nothing here is a scene object, so a quit, a pause or a theme
/// switch at any frame, mid-animation included, finds the records whole.
/// </summary>
public sealed class BoardRecords(List<SeatData> seats)
{
    /// <summary>The record of a seat, or none when the seat has none yet.</summary>
    public SeatData? Find(int seat) => seats.Find(s => s.seatIndex == seat);

    /// <summary>The record of a seat in use, made when it has none (as every seat in use should have).</summary>
    public SeatData Seat(int seat)
    {
        if (Find(seat) is SeatData record) return record;
        record = new SeatData { seatIndex = seat };
        seats.Add(record);
        return record;
    }

    /// <summary>Whether the record says the seat is free (a seat without a record counts as taken).</summary>
    public bool IsFree(int seat) => Find(seat) is { petIndex: <= 0 };

    /// <summary>A seat unlocked by a level-up: its record, kept when an earlier run already wrote one.</summary>
    public SeatData Unlock(int seat) => Find(seat) ?? Add(new SeatData { seatIndex = seat, cageType = PetData.CageType.Default });

    /// <summary>
    /// The player let go of the open pet of seat <paramref name="home"/> over seat <paramref name="target"/> (none
    /// in reach: null). A target whose pet is still coming or going (<paramref name="targetBusy"/>: a merged pet
    /// shrinking, a merge's result not shown yet) takes nothing: the pet goes back.
    /// </summary>
    public DragResult LetGo(int home, int? target, bool targetBusy, int highestPetLevel)
    {
        if (target is not int to) return new DragResult(DragOutcome.Return, home, 0, 0, default);
        if (targetBusy) return new DragResult(DragOutcome.ReturnSilently, home, to, 0, default);
        SeatData from = Seat(home), onto = Seat(to);
        bool hasPet = onto.petIndex > 0;
        DragOutcome outcome = DragRules.Resolve(true, hasPet, hasPet && onto.isOpenCage, from.petIndex, onto.petIndex);
        switch (outcome)
        {
            case DragOutcome.Move:
                Put(onto, from.petIndex, from.cageType, open: true);
                Empty(from);
                break;
            case DragOutcome.Swap:
                (int level, PetData.CageType cage, bool open) = (onto.petIndex, onto.cageType, onto.isOpenCage);
                Put(onto, from.petIndex, from.cageType, from.isOpenCage);
                Put(from, level, cage, open);
                break;
            case DragOutcome.Merge:
                int merged = from.petIndex + 1;
                PetData.CageType kind = DragRules.MergeResultKind(merged, highestPetLevel);
                Empty(from);
                Put(onto, merged, kind, open: kind != PetData.CageType.Unknown);
                return new DragResult(outcome, home, to, merged, kind);
        }
        return new DragResult(outcome, home, to, onto.petIndex, onto.cageType);
    }

    /// <summary>A cage falls onto a seat (a timed, offline, filling or upgraded drop): the seat holds it, closed.</summary>
    public CageDrop Drop(int seat, CageDrop drop)
    {
        Put(Seat(seat), drop.Level, drop.Kind, open: false);
        return drop;
    }

    /// <summary>The cage on a seat opens: its pet is out and earning. False when the seat holds no pet.</summary>
    public bool Open(int seat)
    {
        if (Find(seat) is not { petIndex: > 0 } record) return false;
        record.isOpenCage = true;
        return true;
    }

    /// <summary>
    /// A cage drops into each of <paramref name="shownFree"/> (the seats with no pet on the board) that is free by
    /// its record too; returns the drops in order.
    /// </summary>
    public List<(int Seat, CageDrop Drop)> Fill(IEnumerable<int> shownFree, int highestPetLevel, IRandomSource random)
    {
        var drops = new List<(int, CageDrop)>();
        foreach (int seat in shownFree)
            if (IsFree(seat)) drops.Add((seat, Drop(seat, DropChoice.Choose(highestPetLevel, random))));
        return drops;
    }

    private SeatData Add(SeatData record)
    {
        seats.Add(record);
        return record;
    }

    private static void Put(SeatData record, int level, PetData.CageType cage, bool open)
    {
        record.petIndex = level;
        record.cageType = cage;
        record.isOpenCage = open;
    }

    private static void Empty(SeatData record)
    {
        record.petIndex = 0;
        record.isOpenCage = false;
    }
}
