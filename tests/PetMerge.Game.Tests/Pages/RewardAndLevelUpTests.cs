/*
 * Tests what the reward and level-up pages show and who pays. The reward page only displays an
 * amount, while the level-up page adds its own bonus to the diamonds when ShowPage is called. That
 * bonus rests on random draws, so the tests pass a scripted or seeded source to PageScene and set
 * the player level in prepare, before the scene is built.
 */
using PetMerge.Engine.Randomness;
using PetMerge.Game.Economy;
using PetMerge.Game.Pages.GetReward;
using PetMerge.Game.Pages.LevelUp;
using PetMerge.Game.Save;
using PetMerge.Game.Tests.Board;
using static PetMerge.Game.Pages.GetReward.GetRewardPage;

namespace PetMerge.Game.Tests.Pages;

public sealed class RewardAndLevelUpTests
{
    [Theory]
    [InlineData(RewardType.heartcoin, "1.23M", "reward_heartcoin")]
    [InlineData(RewardType.diamond, "1234567", "reward_diamond")]
    [InlineData(RewardType.boost2x5m, null, "buff_2x_5m")]
    [InlineData(RewardType.boost2x1h, null, "buff_2x_1h")]
    public void The_reward_page_shows_the_amount_by_its_kind_and_pays_nothing(RewardType type, string? text, string picture)
    {
        using var game = new PageScene();
        // One amount serves all kinds: heart coins are shortened to 1.23M, diamonds are written in
        // full, and boosts hide the text, which a null in the data stands for.
        game.Reward.ShowPage(1234567, type);
        GetRewardPage page = game.Reward;
        Assert.Equal(picture, page.icon.Sprite!.Name);
        Assert.Equal(text is not null, page.text.Owner.ActiveSelf);
        if (text is not null) Assert.Equal(text, page.text.Text);
        Assert.Equal(["Reward"], game.Sounds);
        Assert.Equal(0UL, HeartCoin.Instence.GetHeartCoin());
        Assert.Equal(0, DiamondCoin.Instence.GetDiomondCount());
    }

    [Theory]
    [InlineData(2, 3, true, 2, "s1_seat_popup_07")]
    [InlineData(10, 1, true, 3, "s1_seat_popup_15")]
    [InlineData(10, 2, false, 0, "s1_seat_popup_15")]
    public void The_level_up_page_shows_the_new_seat_and_pays_its_bonus(int level, int chanceDraw, bool pays, int diamonds, string picture)
    {
        // The first number answers the chance draw and the second the size of the bonus. At level
        // 10 a draw of 1 pays the scripted 3 and a draw of 2 pays nothing; at level 2 the bonus is
        // 2 whatever is scripted.
        var random = new ScriptedRandom(chanceDraw, 3);
        using var game = new PageScene(random: random, prepare: () => SaveManager.Manager.GetFinancialData().level = level);
        // Forgets draws made while the scene was built, so that index 0 below is the page's own
        // first draw.
        random.IntRanges.Clear();
        game.Scene.Send(LevelUpPage.ObjectName, nameof(LevelUpPage.ShowPage));
        LevelUpPage page = game.LevelUp;
        Assert.True(page.IsShowing);
        Assert.Equal(picture, page.icon.Sprite!.Name);
        Assert.Equal(pays, page.rewardLabel.ActiveSelf);
        Assert.Equal(diamonds, DiamondCoin.Instence.GetDiomondCount());
        Assert.Equal(diamonds.ToString(), game.Bars.Diamond.diamondText.Text);
        if (pays) Assert.Equal("+" + diamonds, page.rewartText.Text);
        // The upper bound is excluded, so the draw gives 1, 2 or 3 and one value in three pays.
        Assert.Equal((1, 4), random.IntRanges[0]);
        Assert.Equal(["Level_up"], game.Sounds);
    }

    [Fact]
    public void Past_level_2_one_level_up_in_three_pays_and_the_bonus_is_1_to_4_diamonds()
    {
        // The fixed seed gives the same draws in each run, so the ranges below cannot fail by
        // chance.
        using var game = new PageScene(random: new SeededRandom(20261224), prepare: () => SaveManager.Manager.GetFinancialData().level = 12);
        const int openings = 3000;
        var bonuses = new Dictionary<int, int>();
        int before = 0;
        for (int i = 0; i < openings; i++)
        {
            // The bonus is paid on the call even when the page is already showing, so no time has
            // to run between openings.
            game.LevelUp.ShowPage();
            int now = DiamondCoin.Instence.GetDiomondCount();
            if (now != before) bonuses[now - before] = bonuses.GetValueOrDefault(now - before) + 1;
            before = now;
        }
        double share = bonuses.Values.Sum() / (double)openings;
        // One in three of 3000 is about 1000 payments, or 0.333, and four equally likely sizes
        // make about 250 of each.
        Assert.InRange(share, 0.30, 0.37);
        Assert.Equal([1, 2, 3, 4], bonuses.Keys.Order());
        Assert.All(bonuses.Values, n => Assert.InRange(n, 180, 320));
    }

    [Fact]
    public void A_level_up_picture_of_another_theme_uses_its_number_text()
    {
        using var game = new PageScene(Theme.Dog, prepare: () => SaveManager.Manager.GetFinancialData().level = 2);
        game.LevelUp.ShowPage();
        Assert.Equal("s2_seat_popup_07", game.LevelUp.icon.Sprite!.Name);
    }
}
