/*
 * Tests the pet catalog: which way each row sells, its prices, what a purchase puts on the board,
 * pets earned by advertisements and the special gift's count-down. Rules such as StateFor,
 * CatalogPrices and SpecialGiftLevel are called without a game. The other tests start one through
 * HostGame, act on a row or on the catalog, run time so that cages can drop, and read the seats
 * and the save. Highest and Coins work on the shared game context and save, so they need a started
 * game.
 */
using PetMerge.Engine.Randomness;
using PetMerge.Game.Economy;
using PetMerge.Game.Pages.Catalog;
using PetMerge.Game.Pages.Popup;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;
using PetMerge.Game.Tests.Board;
using PetMerge.Game.Tests.Host;
using PetMerge.Game.Tests.TestSupport;
using static PetMerge.Game.Pages.Catalog.CatalogCellBehaviour;

namespace PetMerge.Game.Tests.Pages.Shops;

public sealed class CatalogTests
{
    private readonly FakeHost host = new();

    private static CatalogControl Catalog(BoardGame game) => game.Scene.Find(CatalogControl.ObjectName)!.GetComponent<CatalogControl>()!;

    /// <summary>
    /// Single throws when no row or more than one has the level, so a badly built list fails here.
    /// </summary>
    private static CatalogCellBehaviour Row(BoardGame game, int level) => Catalog(game).cells.Single(c => c.cellIndex == level);

    /// <summary>
    /// Passed in through beforeEntering, so the level is stored before the scene's catalog reads
    /// it. The key belongs to the cat theme alone.
    /// </summary>
    private static void Highest(int level) => GameContext.Current.Preferences.SetInt("MAXLEVEL_CAT", level);

    private static ulong Coins
    {
        get => HeartCoin.Instence.GetHeartCoin();
        // Writes straight into the save, so rows already shown keep their old look until UpdateBtn
        // is called.
        set => SaveManager.Manager.GetFinancialData().totalHeartCoin = value;
    }

    [Theory]
    [InlineData(5, "NNNN" + "UUUUUUUUUUUUUUUUUUUUUUUUUUUUUUUUUUU")]
    [InlineData(6, "NADLL" + "UUUUUUUUUUUUUUUUUUUUUUUUUUUUUUUUUU")]
    [InlineData(40, "NNNNNNNNNNNNNNNNNNNNNNNNNNNNNNNNNNN" + "ADLL")]
    public void Each_row_sells_by_the_highest_level_reached(int highest, string states)
    {
        // The first letter stands for level 2 and the last for level 40. With 6 as the highest,
        // level 2 sells for coins, 3 for an advertisement, 4 for diamonds, 5 and 6 are locked and
        // 7 upwards are unknown. With 5 as the highest, all levels reached sell for coins.
        string shown = string.Concat(Enumerable.Range(2, 39).Select(level => StateFor(level, highest) switch
        {
            BtnState.normal => 'N', BtnState.ads => 'A', BtnState.diamond => 'D', BtnState.locked => 'L', _ => 'U',
        }));
        Assert.Equal(states, shown);
    }

    [Fact]
    public void Prices_rise_fifteen_percent_a_purchase_and_diamond_prices_follow_the_level()
    {
        // Each level costs 2.7 times the one before, and the fraction is cut only in the result:
        // 88573.5 shows as 88573, yet the next price is 239148, from 239148.45.
        Assert.Equal([12150UL, 32805UL, 88573UL, 239148UL, 645700UL, 1743392UL], Enumerable.Range(2, 6).Select(CatalogPrices.GetInitCost));
        // The same holds for purchases: 12150 x 1.15 = 13972.5 gives 13972, and 13972.5 x 1.15 =
        // 16068.375 gives 16068. Multiplying the cut price would give 16067.
        Assert.Equal([12150UL, 13972UL, 16068UL], Enumerable.Range(0, 3).Select(n => CatalogPrices.HeartCoinCost(2, n)));
        Assert.Equal(ulong.MaxValue, CatalogPrices.GetInitCost(40));
        // The levels sit where the step changes: 1 diamond a level up to 12, then 5 up to 20, 10
        // up to 35 and 20 up to 39. Level 40 has no diamond price and gives 0.
        Assert.Equal([1, 10, 15, 50, 60, 200, 220, 260, 280, 0], new[] { 3, 12, 13, 20, 21, 35, 36, 38, 39, 40 }.Select(CatalogPrices.DiamondCost));
    }

    [Fact]
    public void Buying_with_exactly_the_price_drops_a_bought_cage_and_raises_the_next_price()
    {
        using BoardGame game = HostGame.Start(host, beforeEntering: _ => Highest(6));
        Catalog(game).ShowPage();
        CatalogCellBehaviour row = Row(game, 2);
        Coins = 12150;
        row.UpdateBtn();
        row.BtnClick();
        // Gives the bought cage time to drop onto its seat before the board is read.
        game.Run(0.7);
        Assert.Equal(0UL, Coins);
        Assert.Equal(1, SaveManager.Manager.GetPetData(2)!.purchaseCount);
        Assert.Equal(Utilities.ConverNumberToString(13972), row.priceText.Text);
        Assert.Single(game.Seats.unlockSeats, s => game.Seat(s.GetComponent<PetMerge.Game.Board.Seats.SeatBehaviour>()!.SeatNumber).seatData?.cageType == PetData.CageType.Buy);
        Assert.False(row.canBuy, "a row the player cannot pay for is dimmed");
    }

    [Fact]
    public void Locked_and_unknown_rows_ignore_clicks_and_diamonds_short_open_the_diamond_task()
    {
        using BoardGame game = HostGame.Start(host, beforeEntering: _ => Highest(6));
        Catalog(game).ShowPage();
        // With coins far above any price of these rows, a refused click can only come from the
        // row's state.
        Coins = ulong.MaxValue / 2;
        int before = game.BoardLevels().Count(kv => kv.Value != 0);
        Row(game, 6).BtnClick();
        Row(game, 9).BtnClick();
        Assert.Equal(BtnState.diamond, Row(game, 4).curState);
        // No diamonds were given in this test, so the row cannot be paid for and the task popup
        // opens instead.
        Row(game, 4).BtnClick();
        game.Run(0.7);
        Assert.Equal(before, game.BoardLevels().Count(kv => kv.Value != 0));
        Assert.Equal(ulong.MaxValue / 2, Coins);
        Assert.Same(Popups.Of(game.Scene).gemAdTaskView, Popups.ShowingView(game.Scene));
    }

    [Fact]
    public void A_pet_paid_for_by_an_advertisement_waits_for_a_seat_when_the_timer_filled_the_board_during_the_break()
    {
        using BoardGame game = HostGame.Start(host, SavedBoard.With(1, (1, 5, true), (2, 5, true)), beforeEntering: _ => Highest(6));
        Catalog(game).ShowPage();
        CatalogCellBehaviour row = Row(game, 3);
        Assert.Equal(BtnState.ads, row.curState);
        row.BtnClick();
        Assert.Equal(["higherpet"], host.AdsShown);
        game.Run(60); // the drop timer goes on meanwhile and fills every free seat
        Assert.True(game.Seats.CheckIsFull());

        host.Watched();
        game.Run(1);
        // The board is full, so the paid pet is kept in the stored list and not lost.
        Assert.Equal([3], AdPets.Read(Theme.Cat));

        Catalog(game).HidePage(false);
        // Seats 1 and 2 both hold level 5, which is what lets them merge.
        game.DragPet(1, 2); // a merge frees a seat
        game.Run(1);
        Assert.Empty(AdPets.Read(Theme.Cat));
        Assert.Contains(game.Seats.unlockSeats, s => s.GetComponent<PetMerge.Game.Board.Seats.SeatBehaviour>()!.seatData is { petIndex: 3, cageType: PetData.CageType.Buy });
    }

    [Fact]
    public void A_waiting_reward_survives_a_restart_and_drops_when_the_board_has_room()
    {
        using BoardGame game = HostGame.Start(host, SavedBoard.With(1, (1, 5, true)), beforeEntering: _ =>
        {
            Highest(6);
            // Stored before the scene is entered, as if an earlier session had ended with the pet
            // still waiting.
            AdPets.Add(Theme.Cat, 3);
        });
        game.Run(1);
        Assert.Empty(AdPets.Read(Theme.Cat));
        Assert.Contains(game.Seats.unlockSeats, s => s.GetComponent<PetMerge.Game.Board.Seats.SeatBehaviour>()!.seatData is { petIndex: 3 });
    }

    [Fact]
    public void The_special_gift_with_full_seats_changes_nothing()
    {
        using BoardGame game = HostGame.Start(host, SavedBoard.Full(1, 5), beforeEntering: _ => Highest(8));
        CatalogControl catalog = Catalog(game);
        catalog.GetSuperGift();
        // The gift was not given, so the count-down must not start and the button has to stay for
        // another try.
        Assert.Equal((0, false), (catalog.timeCounter, catalog.startTimer));
        Assert.True(catalog.specialButton.ActiveSelf);
    }

    [Theory]
    [InlineData(3, 1, 2)]
    [InlineData(6, 2, 5)]
    [InlineData(10, 4, 6)]
    [InlineData(20, 8, 16)]
    public void The_special_gifts_level_lies_below_the_highest(int highest, int low, int high)
    {
        var random = new SeededRandom(4);
        // 200 draws from one seeded source cover even the widest range, 8 to 16 with nine values,
        // so comparing the sets checks that each level in the range comes up and none outside it.
        var seen = Enumerable.Range(0, 200).Select(_ => CatalogControl.SpecialGiftLevel(highest, random)).ToHashSet();
        Assert.Equal(Enumerable.Range(low, high - low + 1), seen.Order());
    }

    /// <summary>
    /// The leaving time is set back from noon on the test clock. 100 seconds less 100.5 is used up
    /// and frees the gift; 100 less 60 leaves 40, and the range down to 30 allows for time run
    /// during the start.
    /// </summary>
    [Theory]
    [InlineData(100, 100.5, true)]
    [InlineData(100, 60, false)]
    public void A_stored_count_down_is_charged_the_time_away(int stored, double awaySeconds, bool free)
    {
        using BoardGame game = HostGame.Start(host, save =>
            save.offlineDate = LocalDateText.FormatMoment(new DateTime(2026, 1, 1, 12, 0, 0).AddSeconds(-awaySeconds)),
            beforeEntering: _ => GameContext.Current.Preferences.SetInt("KEY_SPECIALCAGE_TIMERCat", stored));
        CatalogControl catalog = Catalog(game);
        Assert.Equal(free, catalog.specialButton.ActiveSelf);
        if (!free) Assert.InRange(catalog.timeCounter, 30, 40);
    }

    [Fact]
    public void The_count_down_is_stored_when_the_scene_is_left_for_another_theme()
    {
        using BoardGame game = HostGame.Start(host);
        CatalogControl catalog = Catalog(game);
        catalog.GetSuperGift();
        // Two hours in seconds.
        Assert.Equal(7200, catalog.timeCounter);
        Assert.True(catalog.specialTimer.ActiveSelf && !catalog.specialButton.ActiveSelf);
        game.Run(3);
        int left = catalog.timeCounter;
        // Three seconds should leave 7197; one either way allows for where the ticks fall.
        Assert.InRange(left, 7196, 7198);
        // The theme changes before the cat scene is left, so the catalog has to store its time
        // under the theme it was built for, not the current one; the missing dog key below checks
        // this.
        ThemeManager.Manager.SetCurrentTheme(Theme.Dog);
        game.Host.Scenes.Load(PetMerge.Game.App.SceneNames.Game);
        game.Run(0.1);
        Assert.Equal(left, GameContext.Current.Preferences.GetInt("KEY_SPECIALCAGE_TIMERCat"));
        Assert.False(GameContext.Current.Preferences.HasKey("KEY_SPECIALCAGE_TIMERDog"));
    }
}
