/*
 * Tests two beginner features that share the reward page: a list of five goals and a seven-day
 * gift. Both keep their progress in the preferences, so tests jump to a late stage by writing the
 * keys in the setup step, then claim and check coins, diamonds or boost items. Their entry buttons
 * outlast the final claim and go away when the game scene is entered again, which is why several
 * tests end by re-entering it.
 */
using PetMerge.Engine.Core;
using PetMerge.Game.Economy;
using PetMerge.Game.Save;
using PetMerge.Game.Tasks.Newbie;

namespace PetMerge.Game.Tests.Tasks;

public sealed class NewbieTests
{
    /// <summary>Stands in for the boost store's warehouse view and records the items it is given.</summary>
    private sealed class WarehouseSpy : Component
    {
        public readonly List<BoostInfoData> Items = [];

        /// <summary>
        /// The delivery code cannot know this private type and reaches the method by its name, so
        /// the name must stay as it is.
        /// </summary>
        public void AddNewItem(BoostInfoData item) => Items.Add(item);
    }

    private static (string Title, string Progress, string Reward, string State) Row(TaskScene game, int i) =>
        TaskScene.Row(game.Newbie.taskGameobjectList, i);

    /// <summary>
    /// Names the visible mark of a day: "paw" is claimed, "get" can be claimed now, "disable" is
    /// not due yet. Marks are hidden by a scale of 0, and two shown at once would join into one
    /// word and fail the comparison.
    /// </summary>
    private static string Day(TaskScene game, int i)
    {
        Dictionary<string, SceneObject> day = game.Week.taskGameobjectList[i];
        return string.Join("", new[] { "paw", "get", "disable" }.Where(k => day[k].LocalScale.X > 0));
    }

    [Fact]
    public void The_newbie_goals_count_their_own_messages_and_pay_coins_or_diamonds()
    {
        using var game = new TaskScene(_ => TaskScene.Income(5, multiple: 2));
        Assert.Equal(("消耗任意钻石", "0 / 1", "+10", "open"), Row(game, 4));
        DiamondCoin.Instence.EarnDiamond(40);
        // The amount does not show in this goal: 30 diamonds read as 1 / 1, where the daily list
        // counts each diamond.
        DiamondCoin.Instence.PayDiamond(30);
        Assert.Equal(("消耗任意钻石", "1 / 1", "+10", "claimable"), Row(game, 4));
        // The notice is shown by a scale of 1.2 and hidden by 0.
        Assert.Equal(1.2f, game.Newbie.taskNotice!.LocalScale.X);

        // The message is addressed by object name and method name, both as text.
        game.Pages.Scene.Send(newbeeTask.ObjectName, "actionLvlup");
        Assert.Equal(("成功升级1次", "1 / 1", "+50", "claimable"), Row(game, 1));
        TaskScene.Claim(game.Newbie.taskGameobjectList, 1);
        Assert.Equal(500UL, game.HeartCoins); // 50 s of 5 a second at x2
        Assert.Equal(Utilities.ConverNumberToString(500), game.Pages.Reward.text.Text);

        TaskScene.Claim(game.Newbie.taskGameobjectList, 4);
        // 40 earned, 30 paid and 10 from the reward leave 20.
        Assert.Equal(20, DiamondCoin.Instence.GetDiomondCount());
        Assert.Equal(["newbeetask_lvlup", "newbeetask_consume_diamond"], game.Events);
        Assert.Equal(2, game.Prefs.GetInt(newbeeTask.Key_finishcnt));
        // Both finished goals are claimed, so nothing is left to announce.
        Assert.Equal(0f, game.Newbie.taskNotice!.LocalScale.X);
    }

    [Fact]
    public void A_claim_with_no_income_pays_nothing_and_still_shows_the_reward_page()
    {
        // No income is set, so 50 seconds are worth 0 coins.
        using var game = new TaskScene();
        game.Pages.Scene.Send(newbeeTask.ObjectName, "actionLvlup");
        TaskScene.Claim(game.Newbie.taskGameobjectList, 1);
        Assert.Equal(0UL, game.HeartCoins);
        Assert.True(game.Pages.Reward.IsShowing);
    }

    [Fact]
    public void After_the_fifth_claim_the_entry_button_stays_until_the_game_scene_is_entered_again()
    {
        using var game = new TaskScene(g =>
        {
            // Four goals are already claimed, marked by -1, and the fifth is finished but
            // unclaimed. The keys count from 1 and the rows from 0, so new_task_5_param belongs to
            // row 4.
            for (int i = 1; i <= 4; i++) g.Prefs.SetInt($"new_task_{i}_param", -1);
            g.Prefs.SetInt(newbeeTask.Key_finishcnt, 4);
            g.Prefs.SetInt("new_task_5_param", 1);
        });
        TaskScene.Claim(game.Newbie.taskGameobjectList, 4);
        Assert.Equal(5, game.Prefs.GetInt(newbeeTask.Key_finishcnt));
        Assert.True(game.Newbie.taskNotice!.Parent!.ActiveSelf);

        game.Reenter();
        Assert.False(game.Newbie.taskNotice!.Parent!.ActiveSelf);
        DiamondCoin.Instence.EarnDiamond(5);
        // A diamond payment would normally advance the fifth goal; its claimed mark has to
        // survive.
        DiamondCoin.Instence.PayDiamond(1);
        Assert.Equal(-1, game.Prefs.GetInt("new_task_5_param"));
        Assert.True(game.Week.weekNotice!.Parent!.ActiveSelf);
    }

    [Fact]
    public void The_seven_days_are_counted_by_claims_on_later_dates_not_by_the_calendar()
    {
        using var game = new TaskScene(_ => TaskScene.Income(2));
        Assert.Equal(["get", "disable", "disable", "disable", "disable", "disable", "disable"], Enumerable.Range(0, 7).Select(i => Day(game, i)));
        Assert.Equal(1.2f, game.Week.weekNotice!.LocalScale.X);

        game.Week.showPage();
        // Opening the page hides the notice even though the first day is still unclaimed.
        Assert.Equal(0f, game.Week.weekNotice!.LocalScale.X);
        game.Week.taskGameobjectList[0]["get"].GetComponent<PetMerge.Engine.Ui.Button>()!.OnClick.Invoke();
        // Day one is worth 120 seconds of income, 120 * 2 = 240.
        Assert.Equal(240UL, game.HeartCoins);
        Assert.Equal(["paw", "disable"], new[] { Day(game, 0), Day(game, 1) });
        Assert.Equal(0f, game.Week.weekNotice!.LocalScale.X);
        game.Week.completeBtnClick(1); // not before tomorrow
        // The second claim on the same date was ignored, so the number of claimed days is still 1.
        Assert.Equal(1, game.Prefs.GetInt(newbeeWeek.Key_finishcnt));

        game.Clock.Now = new DateTime(2026, 1, 5, 8, 0, 0, DateTimeKind.Local);
        game.Reenter();
        // A later date frees only the next day: the third stays disabled however many dates have
        // passed.
        Assert.Equal(["paw", "get", "disable"], new[] { Day(game, 0), Day(game, 1), Day(game, 2) });
        game.Week.completeBtnClick(1);
        Assert.Equal(2, DiamondCoin.Instence.GetDiomondCount());
        // The date of the last claim is kept, and the next day is due only on a later one.
        Assert.Equal(20260105, game.Prefs.GetInt(newbeeWeek.Key_newweekDate));
        Assert.Equal(["newbeeweek1", "newbeeweek2"], game.Events.Where(e => e.StartsWith("newbeeweek")));
    }

    [Theory]
    [InlineData(2, "5m", 300, "buff_2x_5m")]
    [InlineData(4, "1h", 3600, "buff_2x_1h")]
    public void The_boost_days_put_an_x2_item_into_the_warehouse(int claimed, string time, int seconds, string picture)
    {
        using var game = new TaskScene(g =>
        {
            g.Prefs.SetInt(newbeeWeek.Key_finishcnt, claimed);
            // An earlier date as the last claim makes the next day due. Days are indexed from 0,
            // so the number already claimed is also the index of the next one.
            g.Prefs.SetInt(newbeeWeek.Key_newweekDate, 20251231);
        });
        // The receiving object has to exist before the claim that delivers to it.
        WarehouseSpy warehouse = game.Pages.Scene.CreateObject(WarehouseDelivery.WarehouseObject).AddComponent<WarehouseSpy>();
        game.Week.completeBtnClick(claimed);
        BoostInfoData item = Assert.Single(SaveManager.Manager.GetBoostInfoDatas());
        Assert.Equal((2, time, seconds, false), (item.boostMutiple, item.timeType, item.boostTime, item.isActivation));
        // The view is given the very object that was saved, not a copy.
        Assert.Same(item, Assert.Single(warehouse.Items));
        Assert.Equal(1, BoostManager.Manager!.GetBoostWarehouseCount(2, time));
        Assert.True(game.Pages.Reward.IsShowing);
        Assert.Equal(picture, game.Pages.Reward.icon.Sprite!.Name);
        // A boost is shown by its picture alone, so the amount text is switched off.
        Assert.False(game.Pages.Reward.text.Owner.ActiveSelf);
    }

    [Fact]
    public void After_the_seventh_day_the_entry_button_is_gone_from_the_next_entry()
    {
        using var game = new TaskScene(g =>
        {
            TaskScene.Income(1);
            g.Prefs.SetInt(newbeeWeek.Key_finishcnt, 6);
            g.Prefs.SetInt(newbeeWeek.Key_newweekDate, 20251231);
        });
        // Index 6 is the seventh day, worth 1000 seconds at 1 coin a second.
        game.Week.completeBtnClick(6);
        Assert.Equal(1000UL, game.HeartCoins);
        Assert.Equal(Enumerable.Repeat("paw", 7), Enumerable.Range(0, 7).Select(i => Day(game, i)));
        Assert.True(game.Week.weekNotice!.Parent!.ActiveSelf);
        game.Reenter();
        Assert.False(game.Week.weekNotice!.Parent!.ActiveSelf);
    }
}
