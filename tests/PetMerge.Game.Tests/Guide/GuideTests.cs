/*
 * Plays the guide over several runs of the game that share one folder, to show what survives a
 * quit, a killed run or a return to the game scene. Enter goes through the home page to the first
 * overlay, while tests of later hints start a Player directly and set the progress with
 * CompleteGuideInStage. A second Player on the same folder stands for the next run, and its clock
 * starts later than the first one's. Analytics are collected separately for each run.
 */
using PetMerge.Engine.Storage;
using PetMerge.Game.Board.Basket;
using PetMerge.Game.Board.Links;
using PetMerge.Game.Guide;
using PetMerge.Game.Tests.Playthrough;
using static PetMerge.Game.Tests.Guide.GuideView;

namespace PetMerge.Game.Tests.Guide;

/// <summary>The guide across runs and stays: interrupted first stages, hints at the wrong moment, the five seconds.</summary>
public sealed class GuideTests : IDisposable
{
    /// <summary>
    /// Each test gets its own folder, since xUnit builds a new instance per test, but the runs
    /// inside one test share it and find each other's saves.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "petmerge-guide-" + Guid.NewGuid().ToString("N"));
    private static readonly DateTime Evening = new(2026, 5, 4, 19, 0, 0, DateTimeKind.Local);

    public void Dispose()
    {
        // A file that is still held must not fail a test that has passed, so the folder is then
        // left behind.
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
    }

    private (Player Player, GuideView Guide, AnalyticsLog Analytics) Enter(DateTime now) =>
        GuidePlaythroughTests.EnterNewInstallation(folder, now);

    [Fact]
    public void A_run_closed_after_one_basket_tap_starts_the_first_stage_again()
    {
        var (player, _, _) = Enter(Evening);
        player.TapBasket();
        Assert.Equal(GuideProgress.TappedOnce, FirstStep);
        player.Host.Quit();

        // Enter asks for a new installation, yet the folder keeps the first run's records, so this
        // run continues from them.
        var (again, guide, analytics) = Enter(player.Now.AddMinutes(1));
        Assert.Equal(["1_1"], guide.Showing());
        Assert.Equal(GuideProgress.FirstOverlay, FirstStep);
        Assert.True(guide.Draws(GuideContent.FirstTapText.Chinese));
        Assert.Equal("1", again.Basket.countdownLabel.Text);
        again.TapBasket();
        again.TapBasket();
        again.Run(0.6);
        Assert.Equal(["1_2"], guide.Showing());
        Assert.Equal(1, again.PetOn(2)!.petLevel);
        // This log belongs to the second run alone: one event for each of its two taps, none from
        // the tap before the quit.
        Assert.Equal(["guide1", "guide1"], analytics.Events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_run_closed_on_the_second_overlay_comes_back_to_it_and_its_tap_ends_the_first_stage(bool savedBeforeClosing)
    {
        var (player, _, _) = Enter(Evening);
        player.TapBasket();
        player.TapBasket();
        player.Run(0.6);
        Assert.Equal(GuideProgress.SecondOverlay, FirstStep);
        // Quitting saves the cage that dropped; a killed run loses it, and the seat under the spot comes back empty.
        if (savedBeforeClosing) player.Host.Quit();

        var (again, guide, analytics) = Enter(player.Now.AddMinutes(1));
        Assert.Equal(["1_2"], guide.Showing());
        // The overlay returns in both cases, but the level 1 cage under its spot is there only if
        // the first run was saved.
        Assert.Equal(savedBeforeClosing, again.PetOn(2) is not null);
        Assert.False(TimerManager.Manager!.startTimer);

        // The tap has to finish the stage even on an empty seat, or a player whose run was killed
        // would be stuck on the overlay.
        again.TapSeat(2);
        again.Run(0.6);
        Assert.Equal((GuideProgress.FirstStageFinished, 1), (FirstStep, Progress));
        Assert.Empty(guide.Showing());
        Assert.True(again.Control.started);
        Assert.True(TimerManager.Manager!.startTimer);
        // With no pet on the seat the left side is null, which compares as false, so one line
        // covers both cases.
        Assert.Equal(savedBeforeClosing, again.PetOn(2)?.isStartTimer == true);
        Assert.Equal(["guide1", "ui_screen_home"], analytics.Events);
        // The drop timer runs: the next cage comes on its own.
        again.Run(11.5);
        // One cage drops in these seconds. It joins the pet already opened when the game was
        // saved, and is alone otherwise.
        Assert.Equal(savedBeforeClosing ? 2 : 1, again.BoardLevels().Values.Count(l => l > 0));
    }

    [Fact]
    public void A_returning_player_gets_no_overlay_and_an_installation_from_before_the_guide_counts_as_returning()
    {
        var (player, _, _) = Enter(Evening);
        player.Host.Quit(); // the game is saved, the first stage never played
        // As an installation of a version without the guide: a saved game and no guide records.
        var prefs = new JsonPreferenceStore(Path.Combine(folder, JsonPreferenceStore.DefaultFileName), player.Game.Platform.LocalClock, player.Game.Platform.Log);
        // The keys are removed after the quit and before the next Player starts, so that run finds
        // a saved game without any guide record and must mark the first stage as finished itself.
        prefs.DeleteKey(GuideProgress.KEY_GUIDE_STAGE + 1);
        prefs.DeleteKey(GuideProgress.KEY_GUIDE_PROGRESS);
        prefs.Save();

        var again = new Player(folder, player.Now.AddMinutes(1), newInstallation: true);
        var analytics = new AnalyticsLog();
        again.Game.Context.Analytics = analytics;
        again.WaitForHome();
        again.TapEnter(PetMerge.Game.Save.Theme.Cat); // waits until the board is the player's
        var guide = new GuideView(again.Scene, again.Game.Platform);
        Assert.Empty(guide.Showing());
        Assert.False(guide.Manager.canvas.Enabled);
        Assert.Equal((GuideProgress.FirstStageFinished, 1), (FirstStep, Progress));
        Assert.Equal(["ui_screen_home"], analytics.Events);
    }

    [Fact]
    public void A_hint_asked_for_at_the_wrong_progress_shows_nothing_for_the_rest_of_the_stay_and_can_show_after_coming_back()
    {
        var player = new Player(folder, Evening);
        player.WaitForHome();
        player.TapEnter(PetMerge.Game.Save.Theme.Cat);
        var guide = new GuideView(player.Scene, player.Game.Platform);
        // Progress becomes 2, while the stage 4 hint needs 3, so the request below comes too
        // early.
        BoardGuide.CompleteGuideInStage(2, 0);

        BoardGuide.ShowGuideInStage(4);
        Assert.Empty(guide.Showing());
        Assert.True(guide.Manager.canvas.Enabled);
        // The early request still enables the canvas and sets the mark for stage 4. That mark, not
        // the progress, blocks the second request once stage 3 has been recorded.
        Assert.Equal(1, Prefs.GetInt(GuideProgress.KEY_GUIDE_IS_SHOW + 4));
        BoardGuide.CompleteGuideInStage(3, 4);
        BoardGuide.ShowGuideInStage(4);
        Assert.Empty(guide.Showing());
        Assert.False(guide.Draws(HintText(4)));

        // Coming back into the game scene (a theme switch reloads it) clears the marks.
        player.Host.Quit();
        var again = new Player(folder, player.Now.AddMinutes(1));
        again.WaitForHome();
        again.TapEnter(PetMerge.Game.Save.Theme.Cat);
        // The mark is gone but the progress of 3 was kept, so the same request now shows the hint.
        Assert.False(Prefs.HasKey(GuideProgress.KEY_GUIDE_IS_SHOW + 4));
        BoardGuide.ShowGuideInStage(4);
        new GuideView(again.Scene, again.Game.Platform).AssertHint(4);
    }

    [Fact]
    public void A_hint_hides_after_five_seconds_stage_ten_shows_once_every_stay_and_hiding_all_hides_at_once()
    {
        var player = new Player(folder, Evening);
        player.WaitForHome();
        player.TapEnter(PetMerge.Game.Save.Theme.Cat);
        var guide = new GuideView(player.Scene, player.Game.Platform);
        BoardGuide.CompleteGuideInStage(9, 0);

        BoardGuide.ShowGuideInStage(10);
        guide.AssertHint(10);
        // The two steps stop 0.1 s before and 0.1 s after the limit, so a hint that hides too
        // early or too late fails.
        player.Run(GuideManager.HintSeconds - 0.1);
        guide.AssertHint(10);
        player.Run(0.2);
        Assert.Empty(guide.Showing());
        Assert.False(guide.Draws(HintText(10)));
        BoardGuide.ShowGuideInStage(10);
        Assert.Empty(guide.Showing());

        // The stage 2 hint belongs to progress 1, so stage 1 is recorded again to bring the
        // progress down from 9.
        BoardGuide.CompleteGuideInStage(1, GuideProgress.FirstStageFinished);
        BoardGuide.ShowGuideInStage(2);
        guide.AssertHint(2);
        // Stage 0 stands for every stage, and the hint goes without waiting for its time to run
        // out.
        BoardGuide.HideGuide(0);
        Assert.Empty(guide.Showing());

        player.Host.Quit();
        var again = new Player(folder, player.Now.AddDays(30));
        again.WaitForHome();
        again.TapEnter(PetMerge.Game.Save.Theme.Cat);
        // The progress was lowered above, so it must be set to 9 again before stage 10 can show in
        // the new stay.
        BoardGuide.CompleteGuideInStage(9, 0);
        BoardGuide.ShowGuideInStage(10);
        new GuideView(again.Scene, again.Game.Platform).AssertHint(10);
    }
}
