using PetMerge.Engine.Diagnostics;

namespace PetMerge.Game.Save;

/// <summary>
/// Brings the values of a loaded game that no play can produce (a damaged or hand-edited file) back into the game's
/// range, so that the board, the income and the level-ups work on them. Each change leaves a line in the log.
/// </summary>
public static class SaveBounds
{
    /// <summary>
    /// The highest pet level a seat may hold. Merges go on past 40, but each level doubles the pets it takes: with
    /// every drop worth about 6×10^8 level-1 pets on average (a gift of up to level 37 now and then), level 60 already
    /// takes some 10^9 drops, decades of play; 99 is also the most the pet's two-digit level label can show.
    /// </summary>
    public const int HighestPetLevel = 99;

    /// <summary>
    /// The highest player level: reaching it takes about 3×10^11 experience (a merge earns under 100), and the
    /// experience a level asks for (L² + L + 28) stays far inside 32-bit arithmetic up to it.
    /// </summary>
    public const int HighestPlayerLevel = 9_999;

    public static void Clamp(SaveData data, ILog log)
    {
        if (data.financialData is FinancialData financial)
        {
            financial.level = Bounded(financial.level, 1, HighestPlayerLevel, "player level", log);
            financial.experience = Bounded(financial.experience, 0, int.MaxValue, "experience", log);
        }
        data.boost2XTime = Bounded(data.boost2XTime, 0, int.MaxValue, "x2 boost time", log);
        data.boost4XTime = Bounded(data.boost4XTime, 0, int.MaxValue, "x4 boost time", log);
        data.boost10XTime = Bounded(data.boost10XTime, 0, int.MaxValue, "x10 boost time", log);
        data.boost50XTime = Bounded(data.boost50XTime, 0, int.MaxValue, "x50 boost time", log);
        foreach (SeatData seat in data.seatList ?? [])
        {
            // 0 is an empty seat; anything else is a pet of at least level 1.
            if (seat.petIndex != 0) seat.petIndex = Bounded(seat.petIndex, 1, HighestPetLevel, $"pet level on seat {seat.seatIndex}", log);
            if (!Enum.IsDefined(seat.cageType))
            {
                log.Write($"Saved game: the cage kind {(int)seat.cageType} on seat {seat.seatIndex} is unknown; read as a plain cage.");
                seat.cageType = PetData.CageType.Default;
            }
        }
    }

    private static int Bounded(int value, int lowest, int highest, string what, ILog log)
    {
        int bounded = Math.Clamp(value, lowest, highest);
        if (bounded != value) log.Write($"Saved game: the {what} {value} is out of range; read as {bounded}.");
        return bounded;
    }
}
