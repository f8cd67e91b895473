/*
 * Checks which task panels the static forwarders of TaskPage reach, and what opening and closing
 * the page does. Each test builds its own TaskScene, then calls a forwarder or taps the screen,
 * and reads the outcome from row texts, stored counters, scales or recording stubs. The panel
 * references on TaskPage and GameContext.Current are static, so a test creates its scene first and
 * only then puts its spies or guide stub in place.
 */
using PetMerge.Engine.Core;
using PetMerge.Game.Economy;
using PetMerge.Game.Runtime;
using PetMerge.Game.Tasks.Page;
using PetMerge.Game.Tests.Pages;

namespace PetMerge.Game.Tests.Tasks;

public sealed class TaskPageTests
{
    /// <summary>Takes the place of a panel and records what reaches it.</summary>
    private sealed class PanelSpy : Component
    {
        /// <summary>
        /// Shared by all spies, so calls to different panels land in one list and their order can
        /// be compared. It outlives a test case and must be cleared before use.
        /// </summary>
        public static readonly List<string> Heard = [];

        public string Panel = "";

        /// <summary>
        /// Joins panel, message and argument: panel "d" hearing actionMerge with 7 gives
        /// "d:actionMerge(7)", and a call without an argument gets no brackets.
        /// </summary>
        private void Hear(string message, object? argument = null) => Heard.Add(Panel + ":" + message + (argument is null ? "" : "(" + argument + ")"));

        public void actionMerge(int level) => Hear(nameof(actionMerge), level);
        public void actionOpenGift() => Hear(nameof(actionOpenGift));
        public void actionAnimalFree() => Hear(nameof(actionAnimalFree));
        public void actionButterfly() => Hear(nameof(actionButterfly));
        public void actionAnimalBuy() => Hear(nameof(actionAnimalBuy));
        public void actionMagicBiscuit(int times) => Hear(nameof(actionMagicBiscuit), times);
        public void actionLuckybag() => Hear(nameof(actionLuckybag));
        public void actionOffline() => Hear(nameof(actionOffline));
        public void actionAirdrop() => Hear(nameof(actionAirdrop));
        public void actionOpenChest() => Hear(nameof(actionOpenChest));
        public void actionLevelup() => Hear(nameof(actionLevelup));
        public void actionGetDeco() => Hear(nameof(actionGetDeco));
        public void actionUseDiamond(int amount) => Hear(nameof(actionUseDiamond), amount);
    }

    /// <summary>
    /// Maps each forwarder to the exact calls expected, in order. The 7 in brackets is the argument
    /// the test passes, and a panel left out of a row must hear nothing.
    /// </summary>
    public static TheoryData<string, string[]> Routes => new()
    {
        { "actionMerge", ["d:actionMerge(7)", "w:actionMerge(7)", "a:actionMerge(7)"] },
        { "actionOpenGift", ["d:actionOpenGift", "w:actionOpenGift", "a:actionOpenGift"] },
        { "actionAnimalFree", ["d:actionAnimalFree", "w:actionAnimalFree"] },
        { "actionButterfly", ["d:actionButterfly", "w:actionButterfly"] },
        { "actionAnimalBuy", ["d:actionAnimalBuy", "w:actionAnimalBuy", "a:actionAnimalBuy"] },
        { "actionMagicBiscuit", ["d:actionMagicBiscuit(7)", "w:actionMagicBiscuit(7)", "a:actionMagicBiscuit(7)"] },
        { "actionLuckybag", ["d:actionLuckybag", "w:actionLuckybag"] },
        { "actionOffline", ["d:actionOffline"] },
        { "actionAirdrop", ["d:actionAirdrop", "w:actionAirdrop"] },
        { "actionOpenChest", ["d:actionOpenChest", "w:actionOpenChest", "a:actionOpenChest"] },
        { "actionLevelup", ["d:actionLevelup"] },
        { "actionGetDeco", ["a:actionGetDeco"] },
        { "actionUseDiamond", ["d:actionUseDiamond(7)", "w:actionUseDiamond(7)"] },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void Each_forwarder_reaches_exactly_its_panels_in_the_order_daily_weekly_achievements(string forwarder, string[] heard)
    {
        using var game = new TaskScene();
        SceneObject Spy(string name)
        {
            SceneObject obj = game.Pages.Scene.CreateObject("spy_" + name);
            obj.AddComponent<PanelSpy>().Panel = name;
            return obj;
        }
        // Assigned after the scene is built, so the forwarder finds the spies instead of the
        // scene's own panels.
        TaskPage.dailytask = Spy("d");
        TaskPage.weeklytask = Spy("w");
        TaskPage.acheivement = Spy("a");
        PanelSpy.Heard.Clear();
        var method = typeof(TaskPage).GetMethod(forwarder)!;
        // The target is null because the forwarders are static. Those with one parameter get 7;
        // the others need an empty argument list, or the reflection call throws.
        method.Invoke(null, method.GetParameters().Length == 1 ? [7] : []);
        Assert.Equal(heard, PanelSpy.Heard);
    }

    [Fact]
    public void A_decoration_counts_only_for_the_achievements_and_a_level_up_only_for_the_daily_list()
    {
        using var game = new TaskScene();
        TaskPage.actionGetDeco();
        TaskPage.actionLevelup();
        Assert.Equal("1 / 2", TaskScene.Row(game.Achievements.taskGameobjectList, 2).Progress);
        // Neither report may touch counters 1 to 6 of the daily or weekly list; a key that was
        // never written also reads as 0.
        Assert.All(Enumerable.Range(1, 6), i => Assert.Equal(0, game.Prefs.GetInt($"daily_task_{i}_param")));
        Assert.All(Enumerable.Range(1, 6), i => Assert.Equal(0, game.Prefs.GetInt($"weekly_task_{i}_param")));
    }

    /// <summary>With only a daily task claimable, the notice follows the panel refreshed last.</summary>
    [Theory]
    [InlineData("actionOpenChest", false)]  // the achievements decide
    [InlineData("actionButterfly", false)]  // the weekly list decides
    [InlineData("actionLevelup", true)]     // only the daily list is reached
    [InlineData("actionOffline", true)]
    public void The_entry_notice_shows_the_state_of_the_panel_refreshed_last(string forwarder, bool shown)
    {
        using var game = new TaskScene();
        // Makes one daily task claimable while the other two lists have nothing to claim, so a
        // later refresh of either can turn the notice off.
        game.Prefs.SetInt("daily_task_2_param", 1);
        game.Daily.refresh();
        Assert.True(game.NoticeShown);
        typeof(TaskPage).GetMethod(forwarder)!.Invoke(null, []);
        Assert.Equal(shown, game.NoticeShown);
        // The daily list's own dot stays on even where the entry notice went off, because the task
        // is still claimable.
        Assert.True(game.Daily.dot!.ActiveSelf);
    }

    [Fact]
    public void Opening_the_page_shows_the_daily_tab_in_its_colour_and_hides_the_entry_notice()
    {
        using var game = new TaskScene();
        // Today's day number is stored with the count, so the 50 still stands when the page opens
        // and the row can be claimed below.
        game.Prefs.SetInt("daily_task_date", LocalDateText.DayNumber(game.Clock.Now));
        game.Prefs.SetInt("daily_task_1_param", 50);
        game.Daily.refresh();
        Assert.True(game.NoticeShown);
        // Changes the tab beforehand, so the checks after the tap show that opening itself brings
        // the daily tab back.
        game.Page.tabClick(3);

        // Taps the object that carries the notice, at its screen position, so the page opens
        // through input rather than a direct call.
        game.Pages.Tap(PageScene.ScreenOf(game.Page._taskPageNotice.Parent!.GetComponent<PetMerge.Engine.Ui.RectTransform>()!));
        Assert.True(game.Page.IsShowing);
        Assert.False(game.NoticeShown);
        // Tabs are switched by scale: 1 shows a list and 0 hides it, while the objects themselves
        // remain.
        Assert.Equal(1f, game.Page._dailytask.LocalScale.X);
        Assert.Equal(0f, game.Page._weeklytask.LocalScale.X);
        Assert.Equal(0f, game.Page._acheivement.LocalScale.X);
        Assert.Equal(game.Page.tabColor[0], game.Page._dailytab.Color);
        Assert.Equal(game.Page.tabColor[2], game.Page._weeklytab.Color);
        Assert.Equal(game.Page.tabColor[3], game.Page._acheivetab.Color);
        Assert.Contains("ui_screen_achievement", game.Events);

        // The claim button takes a tap through the page, and the reward page opens over it.
        var claim = game.Daily.taskGameobjectList[0]["complete_btn"];
        game.Pages.Tap(PageScene.ScreenOf(claim.GetComponent<PetMerge.Engine.Ui.RectTransform>()!));
        Assert.Equal("claimed", TaskScene.Row(game.Daily.taskGameobjectList, 0).State);
        Assert.True(game.Pages.Reward.IsShowing);
    }

    /// <summary>
    /// Reports a fixed stage that completing a stage doesn't advance, and records only the stage
    /// numbers, not the child.
    /// </summary>
    private sealed class GuideStub(int stage) : IGuideHooks
    {
        public readonly List<int> Shown = [];
        public readonly List<int> Completed = [];
        public int GetCurrentStage() => stage;
        public void ShowGuideInStage(int s) => Shown.Add(s);
        public void CompleteGuideInStage(int s, int child) => Completed.Add(s);
    }

    /// <summary>
    /// Stage 8 with 2 diamonds leads on to 9, and 1 diamond is too few. At stage 7, 5 diamonds
    /// don't help, since the stub still reports 7 when the page closes.
    /// </summary>
    [Theory]
    [InlineData(8, 2, new[] { 9 })]
    [InlineData(8, 1, new int[0])]
    [InlineData(7, 5, new int[0])]
    public void Closing_the_page_at_guide_progress_8_with_diamonds_leads_on_to_stage_9(int stage, int diamonds, int[] shown)
    {
        using var game = new TaskScene();
        var guide = new GuideStub(stage);
        GameContext.Current.Guide = guide;
        GameContext.Current.Preferences.SetInt(DiamondCoin.diamondKey, diamonds);
        game.Page.showTaskPage();
        // Opening the page at stage 7 completes stage 8; opening it at stage 8 completes nothing.
        Assert.Equal(stage == 7 ? [8] : [], guide.Completed);
        game.Page.hideTaskPage();
        Assert.False(game.Page.IsShowing);
        // The page counts as closed at once, but the guide follows later: nothing at 0.7 seconds,
        // stage 9 by 0.9.
        game.Run(0.7);
        Assert.Empty(guide.Shown);
        game.Run(0.2);
        Assert.Equal(shown, guide.Shown);
    }
}
