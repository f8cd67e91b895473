/*
 * Puts impossible values into a game or its preferences and checks what the managers hand back.
 * Save values go through Reloaded, which sends them through a real save and load, while the
 * highest pet level is set straight in the preference store. The rows pair a stored value with the
 * value expected after reading, on both sides of each limit.
 */
using PetMerge.Game.Economy;
using PetMerge.Game.Save;
using PetMerge.Game.Tests.TestSupport;

namespace PetMerge.Game.Tests.Save;

/// <summary>Values no play produces, read from a damaged or edited save or preference, come back in range.</summary>
public sealed class SaveBoundsTests : IDisposable
{
    /// <summary>
    /// xUnit creates this class anew for each test row, so each row has its own TestGame and no
    /// damage carries over.
    /// </summary>
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    private static SaveManager Saves => SaveManager.Manager;

    /// <summary>
    /// The first load supplies a complete game to damage, so only the values touched by the
    /// callback are odd. The second load replaces the state in memory with what was read back, and
    /// that is returned.
    /// </summary>
    private static SaveData Reloaded(Action<SaveData> damage)
    {
        Saves.LoadGame(Theme.Cat);
        damage(Saves.saveData!);
        Saves.SaveGame(Theme.Cat);
        Saves.LoadGame(Theme.Cat);
        return Saves.saveData!;
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-7, 1)]
    [InlineData(int.MinValue, 1)]
    [InlineData(12, 12)]
    [InlineData(int.MaxValue, SaveBounds.HighestPlayerLevel)]
    public void The_player_level_is_read_within_its_range(int stored, int read)
    {
        SaveData data = Reloaded(d => d.financialData!.level = stored);
        Assert.Equal(read, data.financialData!.level);
        // Experience must agree with the save data, since it reports the level separately.
        Assert.Equal(read, Experience.Instence.GetCurrentLevel());
    }

    /// <summary>
    /// Zero means an empty seat and is kept, so this is no plain clamp to 1 and up: -3 becomes 1,
    /// while 0 stays 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)] // an empty seat stays empty
    [InlineData(-3, 1)]
    [InlineData(1, 1)]
    [InlineData(45, 45)]
    [InlineData(SaveBounds.HighestPetLevel, SaveBounds.HighestPetLevel)]
    [InlineData(1000, SaveBounds.HighestPetLevel)]
    public void A_pet_level_on_a_seat_is_read_within_its_range(int stored, int read)
    {
        SaveData data = Reloaded(d => d.seatList![2].petIndex = stored);
        Assert.Equal(read, data.seatList![2].petIndex);
    }

    [Fact]
    public void Negative_experience_and_boost_time_and_an_unknown_cage_are_read_as_nothing_and_a_plain_cage()
    {
        SaveData data = Reloaded(d =>
        {
            d.financialData!.experience = -50;
            d.boost4XTime = -10;
            d.seatList![0].petIndex = 3;
            // The cast produces an enum value with no name, as a damaged file could hold.
            d.seatList[0].cageType = (PetData.CageType)77;
        });
        Assert.Equal(0, data.financialData!.experience);
        Assert.Equal(0, data.boost4XTime);
        Assert.Equal(PetData.CageType.Default, data.seatList![0].cageType);
        Assert.Contains(game.Log.Lines, l => l.Contains("out of range"));
    }

    [Theory]
    [InlineData(1000, 40)]
    [InlineData(41, 40)]
    [InlineData(23, 23)]
    [InlineData(0, 1)]
    [InlineData(-4, 1)]
    public void The_highest_pet_level_in_the_preferences_is_read_as_1_to_40(int stored, int read)
    {
        // GetMaxPetLevel takes no theme, so Cat must be current for the MAXLEVEL_CAT key to be the
        // one read.
        ThemeManager.Manager.SetCurrentTheme(Theme.Cat);
        game.Preferences.SetInt("MAXLEVEL_CAT", stored);
        Assert.Equal(read, PetManager.Manager.GetMaxPetLevel());
    }
}
