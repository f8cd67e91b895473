/*
 * Checks that three things stay in step when a background is bought or chosen: the cell's look,
 * the picture on the board, and the save. OpenOnBackgrounds opens the page and its background tab,
 * and the tests then press a cell's buttons through their handlers. State reduces a cell to one
 * word, BoardPicture reads the sprite the board really shows, and game.Events holds the reported
 * events.
 */
using PetMerge.Engine.Drawing;
using PetMerge.Game.Custom.Makeup;
using PetMerge.Game.Save;

namespace PetMerge.Game.Tests.Custom;

/// <summary>The makeup page's background tab: buying and choosing the board's picture.</summary>
public sealed class BackgroundTests
{
    /// <summary>
    /// Looks the cell up by its own number, so the tests do not depend on the order in which cells
    /// stand in the list.
    /// </summary>
    private static BgCellBehaviour Cell(CustomGame game, int bg) =>
        game.Makeup.bgContentView.Children.Select(c => c.GetComponent<BgCellBehaviour>()!).Single(c => c.bgIndex == bg);

    /// <summary>
    /// The buy button is looked at first. The other two states need button and tint to agree, and
    /// in use also needs its mark, so a cell updated only in part reads as mixed and fails the
    /// comparison.
    /// </summary>
    private static string State(BgCellBehaviour cell) =>
        cell.btnBuy.ActiveSelf ? "buy " + cell.price.Text
        : cell.btnSelected.ActiveSelf && cell.selectedImg.ActiveSelf && cell.icon.Color == BgCellBehaviour.InUseTint ? "in use"
        : cell.btnSelect.ActiveSelf && cell.icon.Color == Color.White ? "owned" : "mixed";

    private static string BoardPicture(CustomGame game) => game.Board.Control.bgSR.Sprite!.Name;

    private static CustomGame OpenOnBackgrounds(int diamonds, Action<SaveData>? save = null)
    {
        var game = new CustomGame(3, diamonds, savedGame: save);
        // The makeup page is shown before its tab, and the short run gives the cells time to
        // settle before they are read.
        game.Makeup.ShowPage();
        game.Makeup.ShowBgPage();
        game.Run(0.1);
        return game;
    }

    [Fact]
    public void A_new_game_owns_and_shows_only_the_first_background_and_offers_the_rest_at_their_prices()
    {
        using CustomGame game = OpenOnBackgrounds(0);
        Assert.True(game.Makeup.IsBgTab);
        Assert.Equal("in use", State(Cell(game, 1)));
        // Starts at 2 because background 1 is owned from the beginning; the price table is indexed
        // by background number.
        for (int bg = 2; bg <= MakeupContent.BackgroundCount; bg++)
        {
            Assert.Equal("buy " + MakeupContent.BackgroundPrice[bg], State(Cell(game, bg)));
            // The label and the amount charged are separate values, so a cell could show one price
            // and take another.
            Assert.Equal(MakeupContent.BackgroundPrice[bg], Cell(game, bg).cost);
        }
        Assert.Equal("bg01", BoardPicture(game));
        Assert.Contains("ui_screen_wallpaper", game.Events);
    }

    [Fact]
    public void Buying_a_background_pays_for_it_and_puts_it_on_the_board_at_once()
    {
        using CustomGame game = OpenOnBackgrounds(25);
        Cell(game, 5).BtnBuyDidClick();
        // The price is 20, which leaves 5 of the 25 diamonds. That is too little for background 6
        // at the same price, so the refusal below tests the balance.
        Assert.Equal(5, game.Diamonds);
        Assert.Equal(("in use", "owned"), (State(Cell(game, 5)), State(Cell(game, 1))));
        Assert.Equal(("bg05", 5), (BoardPicture(game), SaveManager.Manager.GetCurrentBg()));
        Assert.True(SaveManager.Manager.CheckIsPurchaseBg(5));
        // The filter on the start of the name leaves out ui_screen_wallpaper from opening the tab.
        // Comparing the whole list also shows that the complete set was not reported.
        Assert.Equal(["wallpaper"], game.Events.Where(e => e.StartsWith("wallpaper")));

        Cell(game, 6).BtnBuyDidClick(); // 20 diamonds, 5 left: nothing happens
        Assert.Equal((5, "buy 20"), (game.Diamonds, State(Cell(game, 6))));
        Assert.False(SaveManager.Manager.CheckIsPurchaseBg(6));
        Assert.Equal("bg05", BoardPicture(game));
    }

    [Fact]
    public void Choosing_a_bought_background_marks_it_in_use_and_clears_the_previous_mark()
    {
        using CustomGame game = OpenOnBackgrounds(0, s => { s.bgData!.purchaseBgList!.AddRange([3, 9]); s.bgData.currentBg = 9; });
        // The save adds 3 and 9 to the first background, which gives three owned cells of which
        // one is in use.
        Assert.Equal(("owned", "owned", "in use"), (State(Cell(game, 1)), State(Cell(game, 3)), State(Cell(game, 9))));
        Assert.Equal("bg09", BoardPicture(game));
        Cell(game, 3).BtnSelectDidClick();
        Assert.Equal(("owned", "in use", "owned"), (State(Cell(game, 1)), State(Cell(game, 3)), State(Cell(game, 9))));
        Assert.Equal(("bg03", 3), (BoardPicture(game), SaveManager.Manager.GetCurrentBg()));
        // Contains compares whole names here, so this says that choosing an owned background is
        // not reported as a purchase.
        Assert.DoesNotContain("wallpaper", game.Events);
    }

    [Fact]
    public void Buying_the_last_background_reports_the_purchase_and_the_complete_set()
    {
        using CustomGame game = OpenOnBackgrounds(60, s => s.bgData!.purchaseBgList!.AddRange(Enumerable.Range(2, 14)));
        // Range(2, 14) gives 2 to 15, and with the first owned from the start only 16 is missing.
        // The purchase event has to come before the one for the full set.
        Cell(game, 16).BtnBuyDidClick();
        Assert.Equal(["wallpaper", "wallpaper_complete"], game.Events.Where(e => e.StartsWith("wallpaper")));
        Assert.Equal(10, game.Diamonds);
        Assert.Equal("bg16", BoardPicture(game));
    }
}
