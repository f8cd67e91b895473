/*
 * Plays one merge in the full game scene and follows it from the board to the stored counters and
 * the task page's first row. The page and the newbie week page are then opened by tapping their
 * buttons, so the wiring between board, lists and buttons is tested together.
 */
using PetMerge.Engine.Ui;
using PetMerge.Game.Runtime;
using PetMerge.Game.Tasks.Newbie;
using PetMerge.Game.Tasks.Page;
using PetMerge.Game.Tests.Board;

namespace PetMerge.Game.Tests.Tasks;

/// <summary>The task lists in the real game scene: the board's reports reach them, and the entry buttons open the pages.</summary>
public sealed class TaskScenarioTests
{
    [Fact]
    public void A_merge_on_the_board_counts_for_the_daily_weekly_and_newbie_lists_and_the_task_button_opens_the_page()
    {
        // Places two matching pets at 1 and 2, so that dragging one onto the other merges them.
        // The preference is written before the scene is entered, so it is already there at
        // start-up.
        using var game = new BoardGame(savedGame: SavedBoard.With(3, (1, 7, true), (2, 7, true)),
            beforeEntering: _ => GameContext.Current.Preferences.SetInt("MAXLEVEL_CAT", 9));
        game.DragPet(1, 2);
        var prefs = GameContext.Current.Preferences;
        // One drag must raise all three counters by exactly one.
        Assert.Equal((1, 1, 1), (prefs.GetInt("daily_task_1_param"), prefs.GetInt("weekly_task_1_param"), prefs.GetInt("new_task_1_param")));

        TaskPage page = game.Scene.Find(TaskPage.ObjectName)!.GetComponent<TaskPage>()!;
        Assert.False(page.IsShowing);
        game.Game.Tap(game.Scene.Find("btnTask")!.GetComponent<RectTransform>()!.ScreenPosition);
        Assert.True(page.IsShowing);
        Assert.Equal("1 / 50", TaskScene.Row(page._dailytask.GetComponent<PetMerge.Game.Tasks.Lists.DailyTask>()!.taskGameobjectList, 0).Progress);
        game.Game.Tap(game.Scene.Find("btnPageClose")!.GetComponent<RectTransform>()!.ScreenPosition);
        Assert.False(page.IsShowing);

        newbeeWeek week = game.Scene.Find(newbeeWeek.ObjectName)!.GetComponent<newbeeWeek>()!;
        game.Game.Tap(game.Scene.Find("btnNewbeeWeek")!.GetComponent<RectTransform>()!.ScreenPosition);
        Assert.True(week.page!.Enabled);
    }
}
