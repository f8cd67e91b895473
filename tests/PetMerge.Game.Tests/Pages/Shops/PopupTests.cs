/*
 * Drives the popup dialogs of a started board game and checks what they offer, show and pay. Each
 * test starts a game on the class's FakeHost, takes the PopupControl from the scene, then calls
 * its button methods or taps the screen where the buttons stand. An advertisement is requested by
 * a button but ends only when the test calls host.Watched(), so rewards can be checked on both
 * sides of that moment. Results are read back from the coin and diamond balances, the stored
 * counters, the label texts and the view now showing.
 */
using PetMerge.Engine.Ui;
using PetMerge.Game.Economy;
using PetMerge.Game.Pages.GetReward;
using PetMerge.Game.Pages.Popup;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;
using PetMerge.Game.Tests.Board;
using PetMerge.Game.Tests.Host;
using PetMerge.Game.Tests.TestSupport;

namespace PetMerge.Game.Tests.Pages.Shops;

public sealed class PopupTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so AdsShown starts empty every
    /// time and can be compared as a whole list.
    /// </summary>
    private readonly FakeHost host = new();

    private static PopupControl Popup(BoardGame game) => Popups.Of(game.Scene);

    private static ulong Coins => HeartCoin.Instence.GetHeartCoin();

    private static int Diamonds => DiamondCoin.Instence.GetDiomondCount();

    private static GetRewardPage Reward(BoardGame game) => game.Scene.Find(GetRewardPage.ObjectName)!.GetComponent<GetRewardPage>()!;

    /// <summary>
    /// Writes the total straight into the saved financial data, so it can lower the balance as well
    /// as raise it and no earning code runs.
    /// </summary>
    private static void SetCoins(ulong coins) => SaveManager.Manager.GetFinancialData().totalHeartCoin = coins;

    [Fact]
    public void A_covered_board_takes_no_tap_while_a_dialog_shows()
    {
        using BoardGame game = HostGame.Start(host);
        Popup(game).ShowPage(PopupType.help);
        // Hit testing works on laid-out positions, so the layout is brought up to date after the
        // dialog opens and before the pointer is asked.
        game.Host.Ui.SyncLayout();
        Assert.Equal("helpView", game.Host.Pointer.HitTest(game.ScreenOf(game.Seat(1).petPos.Position))?.Name);
        // Beside the dialog itself, a point near the screen edge must land on the cover, so the
        // board is blocked outside the dialog's own area too.
        Assert.Equal("Cover", game.Host.Pointer.HitTest(new System.Numerics.Vector2(10, game.Host.ScreenSize.Y - 100))?.Name);
        Popups.Dismiss(game.Scene, o => game.Game.Tap(Popups.ScreenOf(o)));
        Assert.False(Popup(game).IsShowing);
    }

    [Fact]
    public void The_letter_offers_1_2_to_2_times_the_coins_held_pays_it_after_the_advertisement_and_stops_at_the_largest_amount()
    {
        using BoardGame game = HostGame.Start(host);
        PopupControl popup = Popup(game);
        // The offer may differ from one showing to the next, so twenty showings sample the range.
        // With 1000 coins the limits are 1.2 × 1000 = 1200 and 2 × 1000 = 2000.
        for (int i = 0; i < 20; i++)
        {
            SetCoins(1000);
            popup.ShowPage(PopupType.adReward);
            Assert.InRange(popup.randReward, 1200UL, 2000UL);
            Assert.Equal(Utilities.ConverNumberToString(popup.randReward), popup.rewardText.Text);
            popup.HidePage();
        }
        SetCoins(1000);
        popup.ShowPage(PopupType.adReward);
        // Kept before the button is pressed, because the payment has to match this showing's offer
        // exactly.
        ulong offer = popup.randReward;
        popup.BtnGetAdReward();
        Assert.Equal(["letter"], host.AdsShown);
        Assert.Equal(1000UL, Coins); // nothing before the advertisement ends
        host.Watched();
        Assert.Equal(1000UL + offer, Coins);
        Assert.True(Reward(game).IsShowing);
        Assert.False(popup.IsShowing);

        // Even the smallest factor, 1.2, takes this balance past the range of ulong. The offer
        // must stop at ulong.MaxValue; wrapping round would turn it into a far smaller number.
        SetCoins(ulong.MaxValue - 5);
        popup.ShowPage(PopupType.adReward);
        Assert.Equal(ulong.MaxValue, popup.randReward);
    }

    [Fact]
    public void The_butterfly_offers_one_or_two_diamonds_for_an_advertisement()
    {
        using BoardGame game = HostGame.Start(host);
        PopupControl popup = Popup(game);
        // Collects the distinct offers. If one and two are equally likely, thirty showings miss
        // one of them about once in 500 million runs.
        var seen = new HashSet<int>();
        for (int i = 0; i < 30; i++)
        {
            popup.ShowPage(PopupType.butterfly);
            seen.Add(popup.randDiamond);
            popup.HidePage();
        }
        Assert.Equal([1, 2], seen.Order());
        popup.ShowPage(PopupType.butterfly);
        int offer = popup.randDiamond, before = Diamonds;
        popup.BtnGetButterflyReward();
        popup.BtnGetButterflyReward(); // two presses, one advertisement watched: one payment
        host.Watched();
        Assert.Equal(before + offer, Diamonds);
        // Both presses did reach the advertisement host, so the single payment above does not come
        // from the second press being ignored.
        Assert.Equal(["butterfly", "butterfly"], host.AdsShown);
    }

    [Fact]
    public void The_airdrop_fills_the_seats_six_times_then_waits_for_its_reward_of_five_diamonds()
    {
        using BoardGame game = HostGame.Start(host);
        PopupControl popup = Popup(game);
        // The dialog takes its progress from this counter when it opens, so it is set first.
        // Starting at 5 leaves one advertisement to go before the reward button unlocks.
        GameContext.Current.Preferences.SetInt(PopupControl.AD_REWARD_TASK_KEY, 5);
        popup.ShowPage(PopupType.adTask);
        Assert.Equal("5/6", popup.textTimes.Text);
        Assert.False(popup.btnGetReward.GetComponent<Button>()!.Interactable);

        popup.BtnWatchAdTask();
        host.Watched();
        // Gives the game 0.6 seconds to run after the advertisement before the seats are expected
        // to be full.
        game.Run(0.6);
        Assert.Equal("6/6", popup.textTimes.Text);
        Assert.True(popup.btnGetReward.GetComponent<Button>()!.Interactable);
        Assert.True(game.Seats.CheckIsFull(), "the sixth advertisement still fills the seats");
        Assert.Equal(6, GameContext.Current.Preferences.GetInt(PopupControl.AD_REWARD_TASK_KEY));

        popup.BtnWatchAdTask();
        host.Watched(); // a seventh before the reward is taken does nothing at all
        Assert.Equal("6/6", popup.textTimes.Text);
        Assert.Equal(6, GameContext.Current.Preferences.GetInt(PopupControl.AD_REWARD_TASK_KEY));

        int before = Diamonds;
        // Taking the reward pays five diamonds and also sets the stored counter and its label back
        // to zero, so the next round starts from the beginning.
        popup.BtnGetTaskReward();
        Assert.Equal(before + 5, Diamonds);
        Assert.Equal("0/6", popup.textTimes.Text);
        Assert.Equal(0, GameContext.Current.Preferences.GetInt(PopupControl.AD_REWARD_TASK_KEY));
        Assert.True(Reward(game).IsShowing);
    }

    [Fact]
    public void The_diamond_task_pays_five_diamonds_after_three_advertisements_and_starts_again()
    {
        using BoardGame game = HostGame.Start(host);
        PopupControl popup = Popup(game);
        popup.ShowPage(PopupType.gemAdTask);
        // Runs one advertisement more than the task needs: the fourth must leave the count at 3
        // instead of moving it to 4.
        for (int i = 1; i <= 4; i++)
        {
            popup.BtnWatchGemAdTask();
            host.Watched();
        }
        Assert.Equal("3/3", popup.gemTextTimes.Text);
        Assert.Equal(3, GameContext.Current.Preferences.GetInt(PopupControl.GEM_AD_REWARD_TASK_KEY));
        int before = Diamonds;
        popup.BtnGetGemTaskReward();
        Assert.Equal((before + 5, "0/3", 0), (Diamonds, popup.gemTextTimes.Text, GameContext.Current.Preferences.GetInt(PopupControl.GEM_AD_REWARD_TASK_KEY)));
    }

    /// <summary>
    /// Starts a game whose save was last left the given time before a fixed moment. The saved board
    /// is applied first and the offline date is then set on the same save; the diamonds are stored
    /// before the scene is entered, so the offline dialog finds both in place.
    /// </summary>
    private static BoardGame Away(FakeHost host, TimeSpan away, int diamonds = 0) =>
        HostGame.Start(host, save =>
        {
            SavedBoard.With(3, (1, 5, true), (2, 5, true))(save);
            save.offlineDate = LocalDateText.FormatMoment(new DateTime(2026, 1, 1, 12, 0, 0) - away);
        }, beforeEntering: _ => GameContext.Current.Preferences.SetInt(DiamondCoin.diamondKey, diamonds));

    [Fact]
    public void Collecting_the_offline_income_pays_it_once_more_and_closes_for_good()
    {
        using BoardGame game = Away(host, TimeSpan.FromHours(1));
        PopupControl popup = Popup(game);
        ulong income = OfflineManager.Manager.curOfflineIncom;
        // With an income of zero the sums below would hold even if collecting paid nothing.
        Assert.True(income > 0);
        Assert.Same(popup.offlineIncomeView, Popups.ShowingView(game.Scene));
        Assert.Equal(Utilities.ConverNumberToString(income), popup.textIncome.Text);
        ulong before = Coins; // the scene has paid it once already
        // Taps the button at its screen position instead of calling its handler, so the test also
        // fails if something covers the button.
        game.Game.Tap(Popups.ScreenOf(popup.offlineIncomeView.Find("btnCollect")!));
        Assert.Equal(before + income, Coins);
        Assert.False(popup.IsShowing);
    }

    [Fact]
    public void The_doubled_and_tripled_offers_pay_twice_and_three_times_the_income_instead()
    {
        using BoardGame game = Away(host, TimeSpan.FromHours(1), diamonds: 3);
        PopupControl popup = Popup(game);
        // The balance is read after the scene has made its own payment, so the tripled amount
        // comes on top of that. Three diamonds become one, which puts the price at two.
        ulong income = OfflineManager.Manager.curOfflineIncom, before = Coins;
        popup.BtnPayDiamondGet3XReward();
        Assert.Equal((before + 3 * income, 1, false), (Coins, Diamonds, popup.IsShowing));

        // The first offer closed the dialog, so it is opened again by hand. The same income is
        // still held, and this time it is paid twice over.
        popup.ShowPage(PopupType.offlineIncom);
        before = Coins;
        popup.BtnWatchAdGet2XIncome();
        host.Watched();
        Assert.Equal((before + 2 * income, false), (Coins, popup.IsShowing));
    }

    [Fact]
    public void The_tripled_offer_short_of_diamonds_pays_the_income_once_opens_the_diamond_task_and_the_dialog_returns()
    {
        using BoardGame game = Away(host, TimeSpan.FromHours(1), diamonds: 1);
        PopupControl popup = Popup(game);
        ulong income = OfflineManager.Manager.curOfflineIncom, before = Coins;
        // One diamond does not cover the price of two. The press pays the plain income, leaves the
        // diamond alone and puts the diamond task in front; hiding that task brings the offline
        // dialog back.
        popup.BtnPayDiamondGet3XReward();
        Assert.Same(popup.gemAdTaskView, Popups.ShowingView(game.Scene));
        popup.HidePage();
        Assert.Same(popup.offlineIncomeView, Popups.ShowingView(game.Scene));
        popup.BtnPayDiamondGet3XReward(); // pressed again in the same dialog: nothing more is paid
        popup.HidePage();
        // Compared only after both presses, so a second payment by either of them would show here.
        Assert.Equal(before + income, Coins);
        Assert.Equal(1, Diamonds);
    }

    /// <summary>
    /// For a level-10 gift with highest level 20, the offers run from 11 to 19, one below the
    /// highest. With highest level 12 that rule would leave only 11, so 12 itself is allowed as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 11, 19)]
    [InlineData(10, 12, 11, 12)]
    public void A_gift_offers_an_upgrade_below_the_highest_level_or_up_to_it_near_the_top(int gift, int highest, int low, int high)
    {
        using BoardGame game = HostGame.Start(host, beforeEntering: _ => GameContext.Current.Preferences.SetInt("MAXLEVEL_CAT", highest));
        PopupControl popup = Popup(game);
        var offered = new HashSet<int>();
        // Up to nine levels have to turn up. If they are equally likely, eighty showings miss one
        // of them in fewer than one run in a thousand.
        for (int i = 0; i < 80; i++)
        {
            popup.ShowPetUpgradeView(gift, _ => { });
            // The offered level is read from the label in the second child of the pet object, the
            // same place where the current pet shows its own.
            offered.Add(PopupControl.ReadLevel(popup.upgradePet.Children[1].GetComponent<Label>()!));
            Assert.Equal("Lv." + gift, popup.curPet.Children[1].GetComponent<Label>()!.Text);
            popup.HidePage();
        }
        // Enumerable.Range takes a start and a count, so 11 to 19 is Range(11, 9). Equality
        // demands that every level in the range was offered and none outside it.
        Assert.Equal(Enumerable.Range(low, high - low + 1), offered.Order());
    }

    [Fact]
    public void The_upgrade_is_given_only_after_its_advertisement_and_a_top_gift_offers_level_40()
    {
        using BoardGame game = HostGame.Start(host, beforeEntering: _ => GameContext.Current.Preferences.SetInt("MAXLEVEL_CAT", 20));
        PopupControl popup = Popup(game);
        var chosen = new List<int>();
        // The popup hands the chosen level to this callback, so the list stays empty until a
        // choice has really been granted.
        popup.ShowPetUpgradeView(10, chosen.Add);
        Label upgrade = popup.upgradePet.Children[1].GetComponent<Label>()!;
        popup.BtnGetUpgradePet(upgrade);
        Assert.Empty(chosen);
        Assert.True(popup.IsShowing, "the choice stays open until the advertisement ends");
        host.Watched();
        Assert.Equal([PopupControl.ReadLevel(upgrade)], chosen);

        // Level 40 has nothing above it, so the dialog replaces the current and upgraded pets with
        // the single top pet.
        popup.ShowPetUpgradeView(40, chosen.Add);
        Assert.True(popup.maxPet.ActiveSelf && !popup.curPet.ActiveSelf && !popup.upgradePet.ActiveSelf);
        popup.BtnMaxPet();
        // No advertisement is watched here: the top pet is handed over at once, and the last list
        // entry is the one just added.
        Assert.Equal(40, chosen[^1]);
    }
}
