using PetMerge.Game.Board.Layout;
using PetMerge.Game.Save;

namespace PetMerge.Game.Tests.Board;

/// <summary>Saved games for the board's scenarios: a player level and pets on seats, open or caged.</summary>
internal static class SavedBoard
{
    public static Action<SaveData> With(int level, params (int Seat, int Level, bool Open)[] pets) => save =>
    {
        FinancialData money = save.financialData ??= new FinancialData();
        money.level = level;
        save.seatList ??= [];
        for (int n = 1; n <= SeatLayout.SeatsInUse(level); n++)
            if (!save.seatList.Exists(s => s.seatIndex == n)) save.seatList.Add(new SeatData { seatIndex = n });
        foreach ((int seat, int petLevel, bool open) in pets)
        {
            SeatData record = save.seatList.Single(s => s.seatIndex == seat);
            record.petIndex = petLevel;
            record.isOpenCage = open;
        }
    };

    /// <summary>Every seat in use holds an open pet, of levels cycling through <paramref name="levels"/>.</summary>
    public static Action<SaveData> Full(int level, params int[] levels) =>
        With(level, [.. Enumerable.Range(1, SeatLayout.SeatsInUse(level)).Select(n => (n, levels[(n - 1) % levels.Length], true))]);
}
