using System.Numerics;
using PetMerge.Game.Board.Basket;
using PetMerge.Game.Board.Links;
using PetMerge.Game.Board.Pets;
using PetMerge.Game.Economy;
using PetMerge.Game.Guide;
using PetMerge.Game.Save;
using PetMerge.Game.Tasks.Page;
using PetMerge.Game.Tests.Playthrough;
using static PetMerge.Game.Tests.Guide.GuideView;

namespace PetMerge.Game.Tests.Guide;

/// <summary>
/// A new installation led through the whole guide, played on the screen. The pages that record stages 3 to 7 and 9
/// (makeup page, catalogue, popups, collection, boost store) are not in this version: there the test makes the same
/// call the page will make, and says so.
/// </summary>
public sealed class GuidePlaythroughTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "petmerge-guide-" + Guid.NewGuid().ToString("N"));
    private static readonly DateTime Morning = new(2026, 5, 4, 9, 0, 0, DateTimeKind.Local);

    public void Dispose()
    {
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
    }

    /// <summary>A new player at home taps the cats' enter button and waits for the first overlay.</summary>
    internal static (Player Player, GuideView Guide, AnalyticsLog Analytics) EnterNewInstallation(string folder, DateTime now)
    {
        var player = new Player(folder, now, newInstallation: true);
        var analytics = new AnalyticsLog();
        player.Game.Context.Analytics = analytics;
        player.WaitForHome();
        player.TapUi(player.Cell(Theme.Cat).Find("btnOK")!);
        player.RunUntil(() => player.Scene.Find(GuideManager.ObjectName) is not null, 5, "the game scene");
        var guide = new GuideView(player.Scene, player.Game.Platform);
        player.RunUntil(() => guide.Showing().Contains("1_1") || guide.Showing().Contains("1_2"), 6, "the first stage");
        return (player, guide, analytics);
    }

    [Fact]
    public void A_new_installation_taps_the_basket_twice_opens_the_first_cage_and_meets_every_hint_up_to_stage_ten()
    {
        var (player, guide, analytics) = EnterNewInstallation(folder, Morning);

        // The first overlay: the board waits, the basket is one tap short, only the basket can be tapped.
        Assert.Equal(["1_1"], guide.Showing());
        Assert.True(guide.Draws(GuideContent.FirstTapText.Chinese));
        Assert.Equal((0, 0), (FirstStep, Progress));
        Assert.False(player.Control.started);
        Assert.False(TimerManager.Manager!.startTimer);
        Assert.Equal("1", player.Basket.countdownLabel.Text);
        player.TapUi(player.Scene.Find("btnTheme")!);
        player.Run(0.1);
        Assert.False(player.ThemePageShowing); // the overlay takes the tap

        player.TapBasket();
        Assert.Equal((1, 1), (FirstStep, Progress));
        Assert.True(guide.Draws(GuideContent.SecondTapText.Chinese));
        Assert.Equal("0", player.Basket.countdownLabel.Text);
        Assert.Equal(["guide1"], analytics.Events);

        player.TapBasket();
        Assert.Equal(2, FirstStep);
        Assert.Equal(["1_2"], guide.Showing());
        Assert.True(guide.Draws(GuideContent.CageTapText.Chinese));
        player.Run(0.6);
        Assert.Equal(1, player.PetOn(2)!.petLevel);
        Assert.Empty(player.CagedSeats.Except([2]));

        // The cage under the second overlay's spot: it opens, the board is the player's, the drop timer runs.
        player.TapSeat(2);
        player.Run(0.6);
        Assert.Equal((3, 1), (FirstStep, Progress));
        Assert.True(player.PetOn(2)!.isStartTimer);
        Assert.Empty(guide.Showing());
        Assert.True(player.Control.started);
        Assert.True(TimerManager.Manager!.startTimer);
        Assert.Equal(1, Prefs.GetInt(PetBehaviour.KEY_FIRST_CLICK_CAGE));
        Assert.Equal(["guide1", "guide1", "guide1", "ui_screen_home"], analytics.Events);

        // Stage 2: the next cage opened asks for the merge hint, shown for five seconds.
        DropAndOpenNextCage(player);
        guide.AssertHint(2);
        player.Run(GuideManager.HintSeconds + 0.1);
        Assert.Empty(guide.Showing());

        // The first merge records stage 2.
        for (int cages = 0; cages < 4 && player.MergeablePair() is null; cages++) DropAndOpenNextCage(player);
        var (from, to) = player.MergeablePair()!.Value;
        int diamondsAtMerge = DiamondCoin.Instence.GetDiomondCount();
        player.DragPet(from, to);
        Assert.Equal(2, Progress);
        Assert.Equal("guide2", analytics.Events.Last(e => e.StartsWith("guide", StringComparison.Ordinal)));
        player.ClosePages();

        // Stage 3: diamonds at progress 2 (the merge had none, so the first diamonds earned ask for it).
        Assert.Equal(0, diamondsAtMerge);
        DiamondCoin.Instence.EarnDiamond(2);
        guide.AssertHint(3);
        BoardGuide.CompleteGuideInStage(3, 4); // the makeup page, on applying a decoration
        Assert.Equal(3, Progress);

        // Stage 4: enough heart coins at progress 3.
        HeartCoin.Instence.AddHeartCoin(12150);
        guide.AssertHint(4);
        BoardGuide.CompleteGuideInStage(4, 2); // the catalogue, on opening

        // Stage 5: more than nine diamonds at progress 4.
        DiamondCoin.Instence.EarnDiamond(8);
        guide.AssertHint(5);
        BoardGuide.CompleteGuideInStage(5, 0); // the makeup page, opened on its backgrounds

        BoardGuide.ShowGuideInStage(6); // the makeup page, closed with a free seat on the board
        guide.AssertHint(6);
        BoardGuide.CompleteGuideInStage(6, 0); // the advertisement task popup, on opening
        BoardGuide.ShowGuideInStage(7); // the same popup, closed
        guide.AssertHint(7);
        BoardGuide.CompleteGuideInStage(7, 0); // the collection, on opening
        BoardGuide.ShowGuideInStage(8); // the collection, closed
        guide.AssertHint(8);

        // Stage 8 on the task page, through the screen: opening it records the stage, closing it asks for stage 9.
        player.TapUi(player.Scene.Find("btnTask")!);
        Assert.Equal(8, Progress);
        TaskPage page = player.Scene.Find(TaskPage.ObjectName)!.GetComponent<TaskPage>()!;
        Assert.True(page.IsShowing);
        player.TapUi(page.Owner.FindDescendant("btnPageClose")!);
        Assert.False(page.IsShowing);
        player.Run(TaskPage.GuideNextDelaySeconds + 0.05);
        guide.AssertHint(9);
        BoardGuide.CompleteGuideInStage(9, 1); // the boost store, on opening

        // Stage 10: 600 merge points at progress 9; nothing records it, and it shows once a stay.
        MergePoint.Instence.EarnMergePoint(600 - MergePoint.Instence.GetMergePoint());
        guide.AssertHint(10);
        Assert.Equal(9, Progress);
        player.Run(GuideManager.HintSeconds + 0.1);
        MergePoint.Instence.EarnMergePoint(1);
        Assert.Empty(guide.Showing());

        string[] stages = analytics.Events.Where(e => e.StartsWith("guide", StringComparison.Ordinal)).ToArray();
        Assert.Equal(["guide1", "guide1", "guide1", "guide2", "guide3", "guide4", "guide5", "guide6", "guide7", "guide8", "guide9"], stages);
    }

    /// <summary>Taps the basket until a cage drops, opens it and closes the pages that show.</summary>
    private static void DropAndOpenNextCage(Player player)
    {
        for (int taps = 0; taps < 12 && !player.CagedSeats.Any(); taps++) player.TapBasket();
        player.Run(0.6);
        player.TapSeat(player.CagedSeats.First());
        player.Run(0.6);
        player.ClosePages();
    }
}
