/*
 * Sends the messages of play through the task page's static actions and reads the achievement rows
 * back as title, progress, reward and state. Tests place a row near its target by writing its
 * stored values, send the last message, claim, and check the coins and the next tier. Coin rewards
 * are seconds of income, so a test that checks a payment sets an income first. Entering the scene
 * again separates what is stored from what lasts for one stay.
 */
using PetMerge.Game.Economy;
using PetMerge.Game.Save;
using PetMerge.Game.Tasks.Achievements;
using PetMerge.Game.Tasks.Page;

namespace PetMerge.Game.Tests.Tasks;

public sealed class AchievementTests
{
    private static (string Title, string Progress, string Reward, string State) Row(TaskScene game, int i) =>
        TaskScene.Row(game.Achievements.taskGameobjectList, i);

    /// <summary>
    /// Puts a row at tier n with the given progress. Callers use it in the setup step; a later
    /// write is seen only after readSavedDatas.
    /// </summary>
    private static void Store(TaskScene game, int row, int n, int current, int item = 0)
    {
        game.Prefs.SetInt("achive_param_n" + row, n);
        game.Prefs.SetInt("achive_param_current" + row, current);
        game.Prefs.SetInt("achive_param_item" + row, item);
    }

    [Fact]
    public void A_fresh_installation_shows_the_first_tier_of_every_row()
    {
        // With level 1 as the highest pet, the pet row asks for level 2 and is still open.
        using var game = new TaskScene(_ => PetManager.Manager.SetMaxPetLevel(1));
        Assert.Equal(("打开1000次箱子", "0 / 1000", "+500", "open"), Row(game, 0));
        Assert.Equal(("在小动物目录购买1000次", "0 / 1000", "+500", "open"), Row(game, 1));
        Assert.Equal(("获得2件小动物装饰", "0 / 2", "+500", "open"), Row(game, 2));
        Assert.Equal(("打开1000次幸运礼盒", "0 / 1000", "+500", "open"), Row(game, 3));
        Assert.Equal(("解锁苏格兰折耳猫", "0 / 1", "+50", "open"), Row(game, 4));
        Assert.Equal(("使用2倍魔法饼干1次", "0 / 1", "+250", "open"), Row(game, 5));
    }

    [Theory]
    [InlineData(1, 1000)]
    [InlineData(2, 3000)]
    [InlineData(3, 6000)]
    [InlineData(4, 10000)]
    [InlineData(5, 15000)]
    public void Tier_targets_grow_by_a_thousand_more_each_tier(int n, int target)
    {
        // The targets follow 500 * n * (n + 1): tier 3 gives 500 * 3 * 4 = 6000.
        Assert.Equal(target, Archivement.getMax(n));
        Assert.Equal(250 * n + 250, Archivement.getPrize(n));
    }

    [Fact]
    public void Claiming_1040_chests_keeps_1000_of_them_toward_the_next_tier()
    {
        // One chest short of 1040, with an income of 2 coins a second.
        using var game = new TaskScene(g => { Store(g, 0, 1, 1039); TaskScene.Income(2); });
        TaskPage.actionOpenChest();
        Assert.Equal(("打开1000次箱子", "1040 / 1000", "+500", "claimable"), Row(game, 0));
        TaskScene.Claim(game.Achievements.taskGameobjectList, 0);
        // 500 seconds at 2 coins a second.
        Assert.Equal(1000UL, game.HeartCoins);
        // The claim carries over the target just reached, 1000, and drops the 40 chests beyond it.
        Assert.Equal(("打开3000次箱子", "1000 / 3000", "+750", "open"), Row(game, 0));
        Assert.Equal(2, game.Prefs.GetInt("achive_param_n0"));
        Assert.Empty(game.Events); // achievement claims are not reported
    }

    [Fact]
    public void The_decoration_row_is_finished_after_its_fifteenth_tier()
    {
        // Tier 15 asks for 2 * 15 = 30 decorations, so one more completes it.
        using var game = new TaskScene(g => Store(g, 2, 15, 29));
        TaskPage.actionGetDeco();
        Assert.Equal(("获得30件小动物装饰", "30 / 30", "+4000", "claimable"), Row(game, 2));
        TaskScene.Claim(game.Achievements.taskGameobjectList, 2);
        // The text moves on to tier 16, but the row stays claimed and cannot be claimed again.
        Assert.Equal(("获得32件小动物装饰", "30 / 32", "+4250", "claimed"), Row(game, 2));
        // Five more would pass the 32 shown, yet the row must not become claimable.
        for (int i = 0; i < 5; i++) TaskPage.actionGetDeco();
        Assert.Equal("claimed", Row(game, 2).State);
    }

    [Fact]
    public void The_pet_row_names_the_current_themes_next_pet_and_ends_at_level_40()
    {
        using var game = new TaskScene(g => { PetManager.Manager.SetMaxPetLevel(2); TaskScene.Income(4); }, theme: Theme.Dog);
        // Tier n asks for the pet of level n + 1 and pays 50 * n seconds, here 50 * 4 = 200 coins.
        Assert.Equal(("解锁吉娃娃", "0 / 1", "+50", "claimable"), Row(game, 4));
        TaskScene.Claim(game.Achievements.taskGameobjectList, 4);
        Assert.Equal(200UL, game.HeartCoins);
        Assert.Equal(("解锁贵宾泰迪犬", "0 / 1", "+100", "open"), Row(game, 4));

        game.Prefs.SetInt("achive_param_n4", 39);
        // Makes the list take up the tier written straight into the preferences.
        game.Achievements.readSavedDatas();
        PetManager.Manager.SetMaxPetLevel(40);
        game.Achievements.refresh();
        Assert.Equal(("解锁机器狗", "0 / 1", "+1950", "claimable"), Row(game, 4));
        TaskScene.Claim(game.Achievements.taskGameobjectList, 4);
        // There is no pet after level 40, so the title stays while the reward still steps to 50 *
        // 40 = 2000.
        Assert.Equal(("解锁机器狗", "0 / 1", "+2000", "claimed"), Row(game, 4));
    }

    [Fact]
    public void The_boost_row_counts_only_its_multiple_and_cycles_through_the_four()
    {
        using var game = new TaskScene(_ => TaskScene.Income(1));
        // The row asks for a 2x biscuit first, so a 4x one leaves it at 0.
        TaskPage.actionMagicBiscuit(4);
        Assert.Equal(("使用2倍魔法饼干1次", "0 / 1", "+250", "open"), Row(game, 5));
        (int Multiple, string Title, string Reward)[] cycle =
        [
            (2, "使用4倍魔法饼干1次", "+500"), (4, "使用10倍魔法饼干1次", "+750"), (10, "使用50倍魔法饼干1次", "+1000"),
            (50, "使用2倍魔法饼干2次", "+500"),
        ];
        // At one coin a second the coins equal the rewards shown: 250 + 500 + 750 + 1000 = 2500.
        ulong paid = 0;
        foreach ((int multiple, string title, string reward) in cycle)
        {
            TaskPage.actionMagicBiscuit(multiple);
            Assert.Equal("claimable", Row(game, 5).State);
            paid += ulong.Parse(Row(game, 5).Reward[1..]);
            TaskScene.Claim(game.Achievements.taskGameobjectList, 5);
            // The last but one character of the title is the count it asks for, so a title ending
            // in "2次" expects 0 / 2.
            Assert.Equal((title, "0 / " + title[^2], reward, "open"), Row(game, 5));
        }
        Assert.Equal(paid, game.HeartCoins);
        // A full round of the four multiples raises the tier by one and returns to the first item.
        Assert.Equal(2, game.Prefs.GetInt("achive_param_n5"));
        Assert.Equal(0, game.Prefs.GetInt("achive_param_item5"));
    }

    [Fact]
    public void Every_tenth_chest_in_one_stay_is_reported_and_the_count_restarts_with_the_scene()
    {
        using var game = new TaskScene();
        // The tenth chest is reported; the next report would be due at the twentieth.
        for (int i = 0; i < 19; i++) TaskPage.actionOpenChest();
        Assert.Equal(["boxopen10"], game.Events);
        game.Reenter();
        TaskPage.actionOpenChest();
        Assert.Equal(["boxopen10"], game.Events);
        // This is the twentieth chest by the stored progress but the first of this stay, so it
        // adds no report.
        Assert.Equal("20 / 1000", Row(game, 0).Progress);
    }
}
