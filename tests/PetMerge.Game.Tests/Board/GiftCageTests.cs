/*
 * Checks what a tap on a caged gift does: below the highest level reached, a popup offers an
 * upgrade first, and at that level the cage opens directly. GiftOn prepares the save and the
 * MAXLEVEL_CAT preference sets the highest level before the scene is entered. TapSeat starts the
 * action, and UpgradeOffer then reads the popup and exposes its callback, so the test can answer
 * in the player's place.
 */
using PetMerge.Engine.Ui;
using PetMerge.Game.Pages.Popup;
using PetMerge.Game.Tests.TestSupport;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;

namespace PetMerge.Game.Tests.Board;

public sealed class GiftCageTests
{
    /// <summary>The upgrade popup as the board sees it: the level it asked about, and the answer it would give.</summary>
    private sealed class UpgradeOffer(PopupControl popup)
    {
        /// <summary>
        /// Gives null unless the popup is showing with its upgrade view active, so a level left on
        /// a hidden label does not count as a question.
        /// </summary>
        public int? AskedLevel => popup.IsShowing && popup.petUpgradeView.ActiveSelf
            ? PopupControl.ReadLevel(popup.curPet.Children[1].GetComponent<Label>()!)
            : null;

        /// <summary>
        /// Null when nothing was asked, which lets a test write Answer?.Invoke for gifts that open
        /// directly.
        /// </summary>
        public Action<int>? Answer => AskedLevel is null ? null : popup.upgradeCB;
    }

    /// <summary>
    /// With must run first, because it creates the seat records that Single then searches. Level 3
    /// has eight seats in use, so the seat number has to be from 1 to 8.
    /// </summary>
    private static Action<SaveData> GiftOn(int seat, int level) => save =>
    {
        SavedBoard.With(3, (seat, level, false))(save);
        save.seatList!.Single(s => s.seatIndex == seat).cageType = PetData.CageType.Gift;
    };

    private static UpgradeOffer Popup(BoardGame game) => new(Popups.Of(game.Scene));

    [Fact]
    public void A_gift_below_the_highest_level_asks_first_and_an_upgrade_drops_a_new_gift_cage_onto_its_seat()
    {
        using var game = new BoardGame(savedGame: GiftOn(3, 2), beforeEntering: _ => GameContext.Current.Preferences.SetInt("MAXLEVEL_CAT", 9));
        UpgradeOffer popup = Popup(game);
        game.TapSeat(3);
        Assert.Equal(2, popup.AskedLevel);
        Assert.False(game.PetOn(3)!.isStartTimer);

        popup.Answer!(5);
        game.Run(0.7);
        // The pet is fetched again because the upgrade puts a new one on the seat; a reference
        // from before the answer would point to the old gift.
        var pet = game.PetOn(3)!;
        Assert.Equal(5, pet.petLevel);
        Assert.Equal(PetData.CageType.Gift, pet.curCageType);
        // Exactly one clone shows that the old gift was removed and not just covered by the new
        // cage.
        Assert.Single(game.Seat(3).Owner.Children, c => c.Name.StartsWith("clone_", StringComparison.Ordinal));
        Assert.Equal(5, game.Seat(3).seatData!.petIndex);
    }

    [Theory]
    [InlineData(2, 9, true)]   // the player keeps the gift's own level
    [InlineData(9, 9, false)]  // a gift at the highest level opens without asking
    public void A_gift_kept_or_at_the_highest_level_opens(int level, int highest, bool asks)
    {
        using var game = new BoardGame(savedGame: GiftOn(3, level), beforeEntering: _ => GameContext.Current.Preferences.SetInt("MAXLEVEL_CAT", highest));
        UpgradeOffer popup = Popup(game);
        game.TapSeat(3);
        Assert.Equal(asks, popup.AskedLevel is not null);
        // Answering with the gift's own level, 2 here, means keeping it: the cage opens and the
        // level is unchanged.
        popup.Answer?.Invoke(level);
        game.Run(0.5);
        Assert.True(game.PetOn(3)!.isStartTimer);
        Assert.Equal(level, game.PetOn(3)!.petLevel);
    }
}
