/*
 * Checks which tutorial steps the makeup page and the collection complete or show at a given
 * stage. At builds a game and puts a FakeGuide in its context; the test then opens or closes a
 * page, lets game time pass, and compares the guide's recorded calls in order. Some calls come a
 * moment after a page closes, so the lengths of the runs are part of what is tested.
 */
using PetMerge.Game.Custom.Makeup;
using PetMerge.Game.Economy;
using PetMerge.Game.Save;
using PetMerge.Game.Tests.Board;

namespace PetMerge.Game.Tests.Custom;

/// <summary>What the makeup page and the collection tell the tutorial when they open and close.</summary>
public sealed class CustomGuideTests
{
    /// <summary>
    /// The guide is installed once the game has been built, so its call list starts empty and holds
    /// just what the test itself provokes. The caller must dispose the game.
    /// </summary>
    private static (CustomGame Game, FakeGuide Guide) At(int stage, int diamonds = 0, ulong heartCoins = 0, Action<SaveData>? save = null)
    {
        var game = new CustomGame(3, diamonds, savedGame: s =>
        {
            save?.Invoke(s);
            // Set after the caller's own changes, so a coin balance written by save would be
            // overwritten by heartCoins.
            s.financialData!.totalHeartCoin = heartCoins;
        });
        var guide = new FakeGuide(stage);
        game.Context.Guide = guide;
        return (game, guide);
    }

    [Theory]
    [InlineData(12149UL, new[] { "complete 3.4" })]
    [InlineData(12150UL, new[] { "complete 3.4", "show 4" })]
    public void Closing_the_makeup_page_in_stage_2_hands_on_to_the_catalogue_only_with_the_coins_for_a_pet(ulong coins, string[] calls)
    {
        (CustomGame game, FakeGuide guide) = At(2, heartCoins: coins);
        using (game)
        {
            game.Makeup.HidePage(false);
            game.Run(0.7);
            // Completing comes first and showing follows later: 0.7 s after closing there is one
            // call, and by 0.9 s stage 4 is shown if the balance reaches 12150.
            Assert.Equal(["complete 3.4"], guide.Calls);
            game.Run(0.2);
            Assert.Equal(calls, guide.Calls);
            // The balance is a condition and not a price, so it must come through unchanged.
            Assert.Equal(coins, HeartCoin.Instence.GetHeartCoin());
        }
    }

    [Fact]
    public void Opening_the_makeup_page_in_stage_2_points_at_the_first_decoration_then_at_Buy()
    {
        (CustomGame game, FakeGuide guide) = At(2, diamonds: 1);
        using (game)
        {
            game.Makeup.ShowDecoratePage();
            // Leaves the page on the background tab, so the check below proves that opening in
            // stage 2 switches back to the decorations.
            game.Makeup.ShowBgPage();
            game.Makeup.ShowPage();
            game.Run(0.1);
            Assert.False(game.Makeup.IsBgTab);
            Assert.NotEqual(0f, game.Decorate.guideHand.LocalScale.X);
            game.Select(1);
            game.Press(game.Decorate.btnBuy);
            game.Press(game.Decorate.btnApply);
            // The hand is hidden by a zero scale, not by deactivating it, hence the test on
            // LocalScale. The step completes while the page is still open.
            Assert.Equal(0f, game.Decorate.guideHand.LocalScale.X);
            Assert.Equal(["complete 3.4"], guide.Calls);
        }
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void Opening_the_makeup_page_in_stage_4_with_ten_diamonds_points_at_every_background(int diamonds, bool pointed)
    {
        (CustomGame game, FakeGuide guide) = At(4, diamonds);
        using (game)
        {
            game.Makeup.ShowPage();
            game.Run(0.1);
            Assert.Equal(pointed, game.Makeup.IsBgTab);
            var cells = game.Makeup.bgContentView.Children.Select(c => c.GetComponent<BgCellBehaviour>()!).ToList();
            Assert.All(cells, c => Assert.Equal(pointed, c.guideHand!.LocalScale.X > 0f));
            Assert.Equal(pointed ? ["complete 5.0"] : [], guide.Calls);
        }
    }

    [Theory]
    [InlineData(6, new[] { "complete 7.0" })]
    [InlineData(7, new[] { "show 8" })]
    [InlineData(5, new string[0])]
    public void The_collection_completes_stage_7_when_opened_in_stage_6_and_shows_stage_8_when_closed_in_stage_7(int stage, string[] calls)
    {
        (CustomGame game, FakeGuide guide) = At(stage);
        using (game)
        {
            game.Collection.ShowPage();
            game.Collection.HidePage(false);
            // Stage 8 must not appear within 0.4 s of closing but must have appeared by 0.6 s. The
            // stage 6 call comes from opening the page, and stage 5 gives no call at all.
            game.Run(0.4);
            Assert.DoesNotContain("show 8", guide.Calls);
            game.Run(0.2);
            Assert.Equal(calls, guide.Calls);
        }
    }

    [Fact]
    public void Closing_the_makeup_page_in_stage_5_shows_stage_6_while_seats_are_free()
    {
        (CustomGame game, FakeGuide guide) = At(5);
        using (game)
        {
            game.Makeup.HidePage(false);
            game.Run(0.9);
            Assert.Equal(["show 6"], guide.Calls);
        }
        (CustomGame full, FakeGuide fullGuide) = At(5, save: SavedBoard.Full(1, 1, 2));
        // The same stage with a full board: closing the page must then leave the guide alone.
        using (full)
        {
            full.Makeup.HidePage(false);
            full.Run(0.9);
            Assert.Empty(fullGuide.Calls);
        }
    }
}
