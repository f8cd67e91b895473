/*
 * Covers the daily list and the weekly list beside it: messages raise a row's count, a claim pays
 * once, and a new period clears the counts. The clock is set by the tests, and a list notices a
 * new period either when the page is opened or when the next message arrives. Those two paths are
 * tested apart, because the message that reveals the change is not itself counted.
 */
using PetMerge.Game.Economy;
using PetMerge.Game.Runtime;
using PetMerge.Game.Tasks.Lists;
using PetMerge.Game.Tasks.Page;

namespace PetMerge.Game.Tests.Tasks;

public sealed class DailyTaskTests
{
    /// <summary>
    /// The date as one number in the form yyyyMMdd, such as 20260102, which is what the daily list
    /// stores.
    /// </summary>
    private static int Today(TaskScene game) => LocalDateText.DayNumber(game.Clock.Now);

    [Fact]
    public void Merges_past_the_target_make_the_row_claimable_and_the_claim_pays_seconds_of_the_boosted_income_once()
    {
        // The running boosts add up, 2 + 4 = 6, so the reward of 100 seconds pays 100 * 10 * 6 =
        // 6000 coins.
        using var game = new TaskScene(_ => TaskScene.Income(10, multiple: 6)); // x2 and x4 running
        // Seven more than the target, to show that the count is not capped.
        for (int i = 0; i < 57; i++) TaskPage.actionMerge(3);
        Assert.Equal(("合成50次", "57 / 50", "+100", "claimable"), TaskScene.Row(game.Daily.taskGameobjectList, 0));
        Assert.True(game.Daily.dot!.ActiveSelf);

        TaskScene.Claim(game.Daily.taskGameobjectList, 0);
        Assert.Equal(6000UL, game.HeartCoins);
        Assert.True(game.Pages.Reward.IsShowing);
        Assert.Equal(Utilities.ConverNumberToString(6000), game.Pages.Reward.text.Text);
        Assert.Equal(["dailytask_merge50"], game.Events);
        // The claimed mark takes the place of the count under the same key, so the row later shows
        // -1 as its progress.
        Assert.Equal(TaskList.Claimed, game.Prefs.GetInt(DailyTask.Key_Task1Param));

        // Claimed for the rest of the day, whatever arrives; a second press pays nothing.
        for (int i = 0; i < 60; i++) TaskPage.actionMerge(3);
        TaskScene.Claim(game.Daily.taskGameobjectList, 0);
        Assert.Equal(6000UL, game.HeartCoins);
        Assert.Equal(("合成50次", "-1 / 50", "+100", "claimed"), TaskScene.Row(game.Daily.taskGameobjectList, 0));

        game.Clock.Now = game.Clock.Now.AddDays(1);
        // Opening the page is what applies the new day here, and it clears the claimed mark as
        // well.
        game.Page.showTaskPage();
        Assert.Equal(("合成50次", "0 / 50", "+100", "open"), TaskScene.Row(game.Daily.taskGameobjectList, 0));
    }

    [Theory]
    [InlineData(3, "3 / 2", "claimable")]
    [InlineData(2, "2 / 2", "claimable")]
    [InlineData(1, "1 / 2", "open")]
    public void Diamonds_paid_count_by_their_amount_in_the_daily_and_weekly_lists(int paid, string progress, string state)
    {
        // Gives enough diamonds to cover the payment.
        using var game = new TaskScene(_ => DiamondCoin.Instence.EarnDiamond(10));
        DiamondCoin.Instence.PayDiamond(paid);
        Assert.Equal(("消耗2颗钻石", progress, "+400", state), TaskScene.Row(game.Daily.taskGameobjectList, 3));
        // One payment counts in both lists, under separate keys.
        Assert.Equal(paid, game.Prefs.GetInt(WeeklyTask.Key_Task4Param));
    }

    /// <summary>Stored date relative to today, stored merge count, and what opening the page then shows.</summary>
    [Theory]
    [InlineData(0, 12, "12 / 50")]     // the same day keeps its counts
    [InlineData(-20, 12, "0 / 50")]    // twenty days old: a new day
    [InlineData(-1, -1, "0 / 50")]     // yesterday's claim is gone
    [InlineData(3, 12, "0 / 50")]      // the clock was set back: any other date is a new day
    public void Opening_the_page_applies_the_day_rule(int storedDaysAgo, int stored, string progress)
    {
        using var game = new TaskScene();
        // The offset is added to today, so -20 lies in the past and 3 in the future. Any stored
        // date other than today's starts a new day.
        game.Prefs.SetInt("daily_task_date", LocalDateText.DayNumber(game.Clock.Now.AddDays(storedDaysAgo)));
        // Written after the scene was built; opening the page must still work from these values.
        game.Prefs.SetInt(DailyTask.Key_Task1Param, stored);
        game.Page.showTaskPage();
        Assert.Equal(progress, TaskScene.Row(game.Daily.taskGameobjectList, 0).Progress);
        Assert.Equal(Today(game), game.Prefs.GetInt("daily_task_date"));
    }

    /// <summary>The last merge of a period, and the first after it changed with the page not opened since.</summary>
    [Theory]
    [InlineData(false, "2026-01-01 23:59", "2026-01-02 00:01", "/ 50", 20260102)] // midnight
    [InlineData(true, "2026-01-04 22:00", "2026-01-05 07:00", "/ 500", 20260105)]  // Sunday to Monday
    public void The_first_merge_after_the_period_changed_is_not_counted_for_the_new_one(bool weekly, string before, string after,
        string target, int newPeriod)
    {
        DateTime Parse(string text) => DateTime.ParseExact(text, "yyyy-MM-dd HH:mm", null);
        using var game = new TaskScene(now: Parse(before));
        // Both lists share a base class, so one test body serves the two periods.
        CalendarTaskList list = weekly ? game.Weekly : game.Daily;
        string Merges() => TaskScene.Row(list.taskGameobjectList, 0).Progress;
        TaskPage.actionMerge(2);
        Assert.Equal("1 " + target, Merges());
        game.Clock.Now = Parse(after);
        // This merge finds the period changed, clears the counts and stores the new date, but is
        // not added, so the row shows 0. The merge after it is the first to count.
        TaskPage.actionMerge(2);
        Assert.Equal("0 " + target, Merges());
        // The weekly case stores 20260105, the date of the Monday that begins the new week.
        Assert.Equal(newPeriod, game.Prefs.GetInt(list.Key_Date));
        TaskPage.actionMerge(2);
        Assert.Equal("1 " + target, Merges());
    }

    [Fact]
    public void A_fresh_list_shows_every_goal_open_with_its_reward_and_no_dots()
    {
        using var game = new TaskScene();
        string[] titles = ["合成50次", "使用魔法饼干1次", "在小动物目录购买9次", "消耗2颗钻石", "捕捉蝴蝶3次", "打开幸运礼盒8次"];
        string[] targets = ["0 / 50", "0 / 1", "0 / 9", "0 / 2", "0 / 3", "0 / 8"];
        // Rewards rise by 100 a row, from +100 to +600.
        for (int i = 0; i < 6; i++)
            Assert.Equal((titles[i], targets[i], "+" + (i + 1) * 100, "open"), TaskScene.Row(game.Daily.taskGameobjectList, i));
        Assert.False(game.Daily.dot!.ActiveSelf);
        Assert.False(game.NoticeShown);
    }
}
