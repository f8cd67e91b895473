/*
 * Checks how experience points are earned, held and turned into levels. The constructor loads the
 * cat save once the test game exists, and the tests then work on the static Experience and that
 * save's financial record. Experience counts on its own copy, so a test that plants points in the
 * record calls GetCurrentExp before earning. Record collects each callback in a list that starts
 * empty, as xUnit builds a new instance for every test.
 */
using PetMerge.Game.Economy;
using PetMerge.Game.Save;
using PetMerge.Game.Tests.TestSupport;

namespace PetMerge.Game.Tests.Economy;

public sealed class ExperienceTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<(int Gain, bool LevelUp)> calls = [];

    public ExperienceTests() => SaveManager.Manager.LoadGame(Theme.Cat);

    private static Experience Exp => Experience.Instence;

    private static FinancialData Financial => SaveManager.Manager.GetFinancialData();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 34)]
    [InlineData(3, 40)]
    [InlineData(4, 48)]
    [InlineData(5, 58)]
    [InlineData(10, 138)]
    [InlineData(36, 1360)]
    [InlineData(40, 1668)]
    public void Each_level_needs_its_square_plus_itself_plus_28(int level, int required)
    {
        Financial.level = level;
        Assert.Equal(required, Exp.GetMaxExp());
        Assert.Equal(level, Exp.currentLevel);
    }

    /// <summary>
    /// Level 1 needs 30. From 29, merging into level 2 gains 1 and only reaches 30, which is not
    /// enough; merging into level 3 gains 2, so level 2 starts with 1 left. A gain of 100 leaves
    /// 70, although level 2 needs just 34.
    /// </summary>
    [Theory]
    [InlineData(29, 2, false, 1, 30)]
    [InlineData(29, 3, true, 2, 1)]
    [InlineData(0, 101, true, 2, 70)]
    public void A_level_is_gained_only_past_the_requirement_and_at_most_one_per_earning(int start, int mergedInto, bool levelUp, int level, int left)
    {
        Financial.experience = start;
        Exp.GetCurrentExp();

        Exp.EarnMergeExp(mergedInto, Record);

        Assert.Equal([(mergedInto - 1, levelUp)], calls);
        Assert.Equal((level, left), (Financial.level, Financial.experience));
        Assert.Equal(levelUp ? [("newbeeTaskPage", "actionLvlup", (object?)null)] : [], game.Outlets.Messages);
    }

    [Fact]
    public void A_surplus_waits_for_the_next_earning()
    {
        Exp.EarnMergeExp(101, Record);
        // This earning gains 0 but still checks the 70 left over: it is past 34, so level 3 starts
        // with 36.
        Exp.EarnOpenExp(1, Record);

        Assert.Equal([(100, true), (0, true)], calls);
        Assert.Equal((3, 36), (Financial.level, Financial.experience));
    }

    [Fact]
    public void Merging_into_level_41_gives_40_and_opening_a_level_one_cage_gives_nothing()
    {
        Exp.EarnOpenExp(1, Record);
        Exp.EarnMergeExp(41, Record);
        Assert.Equal([(0, false), (40, true)], calls);
    }

    [Theory]
    [InlineData(-5, 0, 0)]
    [InlineData(2, 6, 8)]
    [InlineData(6, 6, 8)]
    [InlineData(7, 10, 14)]
    [InlineData(15, 10, 14)]
    [InlineData(16, 15, 18)]
    [InlineData(29, 15, 18)]
    [InlineData(30, 20, 20)]
    [InlineData(45, 20, 20)]
    public void Opening_a_cage_gives_a_random_gain_by_the_pets_level(int level, int lowest, int highest)
    {
        // The set must equal the whole range, so the draws catch a value outside it as well as one
        // that never comes up.
        var gains = new HashSet<int>();
        for (int i = 0; i < 400; i++) Exp.EarnOpenExp(level, (gain, _) => gains.Add(gain));
        Assert.Equal(Enumerable.Range(lowest, highest - lowest + 1), gains.Order());
    }

    [Fact]
    public void Experience_is_a_working_copy_reloaded_only_on_request()
    {
        Financial.experience = 20;
        // The working copy still holds 0, so the gain of 2 overwrites the 20 in the record. A null
        // callback is accepted.
        Exp.EarnMergeExp(3, null);
        Assert.Equal(2, Financial.experience);

        Financial.experience = 20;
        Assert.Equal(20, Exp.GetCurrentExp());
        Assert.Equal(1, Exp.GetCurrentLevel());
    }

    private void Record(int gain, bool levelUp) => calls.Add((gain, levelUp));
}
