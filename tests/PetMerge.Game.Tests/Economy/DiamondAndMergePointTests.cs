/*
 * Checks the two balances kept in the preferences, diamonds and merge points, and what a change
 * sets off. Each test puts a balance and a tutorial stage in place, then earns or pays through the
 * shared instance. The result is read back from the preferences and from the messages, stages and
 * spendings that the outlets recorded.
 */
using PetMerge.Game.Economy;
using PetMerge.Game.Tests.TestSupport;

namespace PetMerge.Game.Tests.Economy;

public sealed class DiamondAndMergePointTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A shownStage of 0 means that no stage is shown. The balance after earning decides, not the
    /// amount earned: 9 + 1 reaches the 10 needed in stage 4, and 1 + 1 the 2 needed in stage 8.
    /// Stage 5 has no mark, so even 100 diamonds show nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1, 3)]
    [InlineData(2, 0, 0, 0)]
    [InlineData(4, 0, 1, 0)]
    [InlineData(4, 9, 1, 5)]
    [InlineData(8, 1, 1, 9)]
    [InlineData(8, 0, 1, 0)]
    [InlineData(5, 0, 100, 0)]
    public void Earning_diamonds_moves_the_tutorial_at_its_marks(int stage, int owned, int earned, int shownStage)
    {
        game.Preferences.SetInt(DiamondCoin.diamondKey, owned);
        game.Outlets.Stage = stage;

        DiamondCoin.Instence.EarnDiamond(earned);

        Assert.Equal(owned + earned, DiamondCoin.Instence.GetDiomondCount());
        Assert.Equal(shownStage == 0 ? [] : [shownStage], game.Outlets.ShownStages);
    }

    [Fact]
    public void Earned_diamonds_are_stored_saved_and_shown()
    {
        Assert.Equal(0, DiamondCoin.Instence.GetDiomondCount());
        DiamondCoin.Instence.EarnDiamond(7);

        // The key is written out here, so renaming it, which would lose the stored balances, makes
        // the test fail.
        Assert.Equal(7, game.Preferences.GetInt("KEY_DIAMOND_DATA"));
        Assert.Equal(1, game.Preferences.SaveCount);
        Assert.Equal([("DiamondBar", "UpdateDiamondInfo", null)], game.Outlets.Messages);
    }

    [Fact]
    public void Paying_diamonds_takes_them_without_a_check_and_reports_the_spending()
    {
        game.Preferences.SetInt(DiamondCoin.diamondKey, 3);

        DiamondCoin.Instence.PayDiamond(5);

        // 3 - 5 is stored as -2, so a caller has to compare the balance with the price before
        // paying.
        Assert.Equal(-2, DiamondCoin.Instence.GetDiomondCount());
        Assert.Equal(1, game.Preferences.SaveCount);
        Assert.Equal([("DiamondBar", "UpdateDiamondInfo", null), ("newbeeTaskPage", "actionUseDiamond", null)], game.Outlets.Messages);
        Assert.Equal([5], game.Outlets.DiamondsUsed);
    }

    /// <summary>
    /// In stage 9 the mark is 600: 599 + 1 shows stage 10, while 598 + 1 does not. In stage 8 the
    /// same total shows nothing.
    /// </summary>
    [Theory]
    [InlineData(9, 599, 1, true)]
    [InlineData(9, 598, 1, false)]
    [InlineData(8, 599, 1, false)]
    public void Merge_points_are_shared_counts_that_open_the_last_tutorial_stage(int stage, int owned, int earned, bool shows)
    {
        game.Preferences.SetInt(MergePoint.mpKey, owned);
        game.Outlets.Stage = stage;

        MergePoint.Instence.EarnMergePoint(earned);

        Assert.Equal(owned + earned, game.Preferences.GetInt("KEY_MERGEPOINT_DATA"));
        Assert.Equal(shows ? [10] : [], game.Outlets.ShownStages);
        MergePoint.Instence.PayMergePoint(700);
        Assert.Equal(owned + earned - 700, MergePoint.Instence.GetMergePoint());
        // One save for earning and one for paying.
        Assert.Equal(2, game.Preferences.SaveCount);
    }
}
