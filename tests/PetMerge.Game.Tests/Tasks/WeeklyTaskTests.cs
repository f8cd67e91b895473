using PetMerge.Game.Runtime;
using PetMerge.Game.Tasks.Lists;
using PetMerge.Game.Tasks.Page;

namespace PetMerge.Game.Tests.Tasks;

public sealed class WeeklyTaskTests
{
    [Theory]
    [InlineData("2026-01-04 09:00", "2026-01-05 00:10", true)]  // reset on a Sunday, refreshed the next Monday
    [InlineData("2026-01-04 09:00", "2026-01-04 23:50", false)] // later that same Sunday
    [InlineData("2026-01-05 08:00", "2026-01-11 23:59", false)] // Monday to the following Sunday
    [InlineData("2026-01-05 08:00", "2026-01-12 00:00", true)]
    [InlineData("2025-12-29 08:00", "2026-01-01 12:00", false)] // a week across the new year
    [InlineData("2026-01-12 08:00", "2026-01-08 08:00", false)] // the clock set back into an earlier week
    public void A_new_week_starts_on_a_later_Monday_only(string last, string now, bool newWeek)
    {
        DateTime Parse(string s) => DateTime.ParseExact(s, "yyyy-MM-dd HH:mm", null);
        Assert.Equal(newWeek, WeeklyTask.isNewWeek(Parse(last), Parse(now)));
        Assert.Equal(DayOfWeek.Monday, WeeklyTask.getMonday(Parse(now)).DayOfWeek);
        Assert.Equal(Parse(now).TimeOfDay, WeeklyTask.getMonday(Parse(now)).TimeOfDay);
    }

    /// <summary>Stored reset day, the day of the refresh, and whether the stored count of 7 survives it.</summary>
    [Theory]
    [InlineData(20260104, "2026-01-05", false)] // Sunday, then Monday
    [InlineData(20260105, "2026-01-11", true)]  // Monday, then Sunday
    [InlineData(20260112, "2026-01-06", true)]  // clock set back into an earlier week: the counts stay
    [InlineData(0, "2026-01-06", false)]        // first refresh ever
    [InlineData(20261345, "2026-01-06", false)] // not a date: a new week
    public void Opening_the_page_applies_the_week_rule(int storedDay, string today, bool kept)
    {
        using var game = new TaskScene();
        game.Prefs.SetInt("weekly_task_date", storedDay);
        game.Prefs.SetInt(WeeklyTask.Key_Task4Param, 7);
        game.Clock.Now = DateTime.ParseExact(today, "yyyy-MM-dd", null).AddHours(9);
        game.Page.showTaskPage();
        Assert.Equal(kept ? "7 / 20" : "0 / 20", TaskScene.Row(game.Weekly.taskGameobjectList, 3).Progress);
        Assert.Equal(kept ? storedDay : LocalDateText.DayNumber(game.Clock.Now), game.Prefs.GetInt("weekly_task_date"));
    }

    [Fact]
    public void Seventy_five_gifts_in_a_week_pay_1800_seconds_and_the_row_stays_claimed_until_the_next_week()
    {
        using var game = new TaskScene(_ => TaskScene.Income(3));
        for (int i = 0; i < 75; i++) TaskPage.actionOpenGift();
        Assert.Equal(("打开幸运礼盒75次", "75 / 75", "+1800", "claimable"), TaskScene.Row(game.Weekly.taskGameobjectList, 5));
        TaskScene.Claim(game.Weekly.taskGameobjectList, 5);
        Assert.Equal(5400UL, game.HeartCoins);
        Assert.Empty(game.Events); // a weekly claim is not reported
        game.Clock.Now = new DateTime(2026, 1, 4, 23, 0, 0, DateTimeKind.Local); // Sunday of the same week
        game.Page.showTaskPage();
        Assert.Equal("claimed", TaskScene.Row(game.Weekly.taskGameobjectList, 5).State);
        game.Clock.Now = new DateTime(2026, 1, 5, 0, 0, 1, DateTimeKind.Local);
        game.Page.showTaskPage();
        Assert.Equal(("打开幸运礼盒75次", "0 / 75", "+1800", "open"), TaskScene.Row(game.Weekly.taskGameobjectList, 5));
    }
}
