/*
 * Follows decorations from purchase to the pets that wear them. Open prepares a save, shows the
 * makeup page and brings a chosen kind to the centre of the carousel; the tests then select a
 * cell, press a button and compare the save, the page and the board. A selection is a mere try-on
 * until Apply stores it for the centred kind, so the tests look at the carousel's pet and the
 * saved record separately. Button presses are immediate, whereas carousel moves need AfterMove to
 * finish.
 */
using PetMerge.Game.App.Carousel;
using PetMerge.Game.Custom.Decorate;
using PetMerge.Game.Save;
using PetMerge.Game.Tests.Board;

namespace PetMerge.Game.Tests.Custom;

/// <summary>Buying, applying and removing decorations on the makeup page, and what the board's pets wear.</summary>
public sealed class DecorateTests
{
    /// <summary>
    /// The margin of 0.05 s carries a run past the end of the move, so that the new centre has been
    /// taken over when the test looks.
    /// </summary>
    private const double AfterMove = MyScrollView.MoveSeconds + 0.05;

    /// <summary>A board with two level-3 pets and a level-4 pet, and the records changed by <paramref name="records"/>.</summary>
    private static Action<SaveData> Board(Action<SaveData>? records = null) => save =>
    {
        SavedBoard.With(5, (1, 3, true), (2, 3, true), (3, 4, true))(save);
        // Runs after the pets are placed, so a test can amend the prepared save.
        records?.Invoke(save);
    };

    /// <summary>
    /// Sets the counts alone. A used copy also needs a matching Wears call, or the save would claim
    /// a worn copy that no kind wears. Single throws if the decoration has no record or several.
    /// </summary>
    private static void Owns(SaveData save, int decoration, int total, int used = 0)
    {
        DecorateData d = save.decorateList!.Single(x => x.decorateIndex == decoration);
        d.totalCount = total;
        d.usedCount = used;
    }

    /// <summary>
    /// Records what the kind wears without touching the used count, which Owns must set to match.
    /// </summary>
    private static void Wears(SaveData save, int level, int decoration) =>
        save.petList!.Single(p => p.petIndex == level).decorateIndex = decoration;

    /// <summary>
    /// The page opens with level 2 in the centre, and the loop moves on once per further level:
    /// centreLevel 4 takes two moves and ends at index 3, as an index is the level minus one.
    /// </summary>
    private static CustomGame Open(int diamonds, Action<SaveData>? records = null, int centreLevel = 2)
    {
        var game = new CustomGame(5, diamonds, savedGame: Board(records));
        game.Makeup.ShowPage();
        game.Run(0.1);
        for (int level = 2; level < centreLevel; level++)
        {
            game.Carousel.MoveNext();
            game.Run(AfterMove);
        }
        Assert.Equal(centreLevel - 1, game.Decorate.curCenterIndex);
        return game;
    }

    /// <summary>
    /// Lists every visible button, so a comparison with a single name also proves that the other
    /// two are hidden.
    /// </summary>
    private static string Shown(DecorateControl page) =>
        string.Join(",", new[] { ("Buy", page.btnBuy), ("Apply", page.btnApply), ("Remove", page.btnRemove) }
            .Where(b => b.Item2.ActiveSelf).Select(b => b.Item1));

    [Fact]
    public void Buying_a_decoration_pays_its_price_and_offers_to_put_it_on()
    {
        using CustomGame game = Open(diamonds: 1);
        game.Select(5);
        Assert.Equal("Buy", Shown(game.Decorate));
        Assert.Equal("1", game.Decorate.priceText.Text);
        game.Press(game.Decorate.btnBuy);

        // The single diamond is spent and one copy is owned, but nobody wears it yet: buying does
        // not apply.
        DecorateData five = SaveManager.Manager.GetDecorateData(5)!;
        Assert.Equal((0, 1, 0), (game.Diamonds, five.totalCount, five.usedCount));
        Assert.Equal("1/1", game.Decorate.decorateList[5].countText.Text);
        Assert.Equal("Apply", Shown(game.Decorate));
        Assert.Equal(["theme1_ornament"], game.Events.Where(e => e.Contains("ornament")));
        Assert.Equal(1, game.DecorationsCounted);
        Assert.Equal("1", game.Makeup.diamondCount.Text);
        game.Run(0.05);
        Assert.Equal("0", game.Makeup.diamondCount.Text); // the page's count follows the balance
    }

    /// <summary>
    /// A refused purchase must leave no trace: balance, owned count, buttons, events and the
    /// achievement counter all stay as they were.
    /// </summary>
    [Fact]
    public void Too_few_diamonds_buy_nothing()
    {
        using CustomGame game = Open(diamonds: 2, records: s => Owns(s, 25, 0));
        game.Select(25);
        game.Press(game.Decorate.btnBuy);
        Assert.Equal((2, 0), (game.Diamonds, SaveManager.Manager.GetDecorateData(25)!.totalCount));
        Assert.Equal("Buy", Shown(game.Decorate));
        Assert.DoesNotContain("theme1_ornament", game.Events);
        Assert.Equal(0, game.DecorationsCounted);
    }

    [Fact]
    public void Applying_over_a_worn_decoration_frees_its_copy_and_dresses_every_pet_of_the_kind()
    {
        using CustomGame game = Open(0, s => { Owns(s, 2, 1, 1); Wears(s, 3, 2); Owns(s, 5, 1); }, centreLevel: 3);
        Assert.All(game.BoardPetsWear(3), worn => Assert.Equal([2], worn));
        Assert.Equal("Remove", Shown(game.Decorate)); // nothing selected, and the kind wears something

        game.Select(5);
        Assert.Equal([5], CustomGame.Worn(game.Carousel.PetAt(2)!)); // tried on, not saved yet
        Assert.Equal(2, SaveManager.Manager.GetPetData(3)!.decorateIndex);
        Assert.Equal("Apply", Shown(game.Decorate));
        game.Press(game.Decorate.btnApply);

        // Both counts must change together: the copy of 2 goes back to the free ones as the copy
        // of 5 is taken.
        Assert.Equal((0, 1), (SaveManager.Manager.GetDecorateData(2)!.usedCount, SaveManager.Manager.GetDecorateData(5)!.usedCount));
        Assert.Equal(5, SaveManager.Manager.GetPetData(3)!.decorateIndex);
        // Assert.All passes on an empty sequence, so the count shows that both level-3 pets were
        // really examined.
        Assert.Equal(2, game.BoardPetsWear(3).Count());
        Assert.All(game.BoardPetsWear(3), worn => Assert.Equal([5], worn));
        Assert.All(game.BoardPetsWear(4), worn => Assert.Empty(worn));
        // Free over bought: decoration 2 has 1 - 0 = 1 free, decoration 5 has 1 - 1 = 0.
        Assert.Equal(["1/1", "0/1"], new[] { 2, 5 }.Select(d => game.Decorate.decorateList[d].countText.Text));
        Assert.Equal("Remove", Shown(game.Decorate)); // the selection is now what the kind wears
    }

    [Fact]
    public void A_decoration_worn_by_another_kind_has_no_free_copy_so_Buy_shows_with_its_price()
    {
        using CustomGame game = Open(0, s => { Owns(s, 8, 1, 1); Wears(s, 3, 8); }, centreLevel: 4);
        // One copy bought and one worn by level 3 leaves 1 - 1 = 0 for level 4, so owning the
        // decoration is not enough to offer Apply.
        game.Select(8);
        Assert.Equal("Buy", Shown(game.Decorate));
        Assert.Equal("3", game.Decorate.priceText.Text);
    }

    [Fact]
    public void Removing_takes_the_decoration_off_the_kind_and_frees_its_copy()
    {
        using CustomGame game = Open(0, s => { Owns(s, 2, 1, 1); Wears(s, 3, 2); }, centreLevel: 3);
        game.Select(2);
        Assert.Equal("Remove", Shown(game.Decorate));
        game.Press(game.Decorate.btnRemove);
        // The kind's record and the used count are cleared together; the bought copy is kept.
        Assert.Equal((0, 0), (SaveManager.Manager.GetPetData(3)!.decorateIndex, SaveManager.Manager.GetDecorateData(2)!.usedCount));
        Assert.All(game.BoardPetsWear(3), worn => Assert.Empty(worn));
        Assert.Empty(CustomGame.Worn(game.Carousel.PetAt(2)!));
        Assert.Equal("Apply", Shown(game.Decorate)); // the freed copy can go straight back on
    }

    [Fact]
    public void Moving_the_carousel_tries_the_selection_on_the_new_centre_and_dresses_the_previous_pet_as_it_is()
    {
        using CustomGame game = Open(0, s => { Owns(s, 2, 1, 1); Wears(s, 3, 2); Owns(s, 9, 1); });
        // Level 2 is in the centre and wears nothing, so the 9 seen on it is a try-on.
        game.Select(9);
        Assert.Equal([9], CustomGame.Worn(game.Carousel.PetAt(1)!));
        game.Carousel.MoveNext();
        game.Run(AfterMove);
        // The selection moves along and covers the 2 that level 3 has saved, while level 2 goes
        // back to its bare saved state.
        Assert.Equal([9], CustomGame.Worn(game.Carousel.PetAt(2)!));
        Assert.Empty(CustomGame.Worn(game.Carousel.PetAt(1)!));
        Assert.Equal(9, game.Decorate.currentDecorateIndex);
        Assert.Equal("Apply", Shown(game.Decorate));

        // Reopening the page clears the selection: every pet shows what its kind wears.
        game.Makeup.HidePage(false);
        game.Makeup.ShowPage();
        game.Run(0.1);
        Assert.Equal(0, game.Decorate.currentDecorateIndex);
        // The try-on of 9 was never applied, so the saved 2 reappears.
        Assert.Equal([2], CustomGame.Worn(game.Carousel.PetAt(2)!));
    }

    /// <summary>
    /// The set is judged by what was owned before the purchase. Buying number 30 for the first time
    /// makes the set complete without a report, the second purchase finds it complete and reports
    /// it, and the third finds the stored key and stays silent.
    /// </summary>
    [Fact]
    public void The_complete_set_is_reported_once_by_the_first_purchase_after_every_decoration_was_bought()
    {
        using CustomGame game = Open(100, s => { for (int d = 1; d <= 29; d++) Owns(s, d, 1); });
        const string key = "KEY_theme1_ornament_complete";
        // Wearing the new copy and moving on leaves no free copy for the next kind, so Buy is
        // offered again. Three rounds dress levels 2, 3 and 4.
        void BuyAndWearThirty()
        {
            game.Select(30);
            Assert.True(game.Press(game.Decorate.btnBuy));
            Assert.True(game.Press(game.Decorate.btnApply));
            game.Carousel.MoveNext();
            game.Run(AfterMove);
        }

        BuyAndWearThirty(); // completes the set: not reported yet
        Assert.False(game.Context.Preferences.HasKey(key));
        Assert.DoesNotContain("theme1_ornament_complete", game.Events);
        BuyAndWearThirty();
        Assert.Equal(1, game.Context.Preferences.GetInt(key));
        BuyAndWearThirty();
        Assert.Single(game.Events, "theme1_ornament_complete");
        Assert.Equal(3, game.Events.Count(e => e == "theme1_ornament"));
        // Three copies bought and three worn confirm that each round really bought one and put it
        // on another kind.
        Assert.Equal((3, 3), (SaveManager.Manager.GetDecorateData(30)!.totalCount, SaveManager.Manager.GetDecorateData(30)!.usedCount));
    }
}
