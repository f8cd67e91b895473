/*
 * Plays merges, swaps, moves and refused drops on boards restored from a save, by dragging and
 * tapping as a player would. SavedBoard sets the pets by seat, level and open state, while Highest
 * sets the highest level reached, which decides whether a merged pet comes out open or in an
 * unknown cage. After the gesture the tests compare BoardLevels with RecordLevels, pets,
 * currencies or pictures. Where something moves or opens, game time must run on before the check.
 */
using PetMerge.Engine.Rendering;
using PetMerge.Game.Board.Drag;
using PetMerge.Game.Economy;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;

namespace PetMerge.Game.Tests.Board;

public sealed class BoardMergeTests
{
    /// <summary>
    /// The highest level lives in the preferences rather than in the saved seats, so it is written
    /// separately, through beforeEntering, and is in place when the board is restored. The game
    /// argument is not used.
    /// </summary>
    private static Action<BoardGame> Highest(int level) =>
        _ => GameContext.Current.Preferences.SetInt("MAXLEVEL_CAT", level);

    [Fact]
    public void Two_open_pets_of_a_known_level_merge_into_an_open_pet_that_pays_experience_and_a_merge_point()
    {
        using var game = new BoardGame(savedGame: SavedBoard.With(3, (1, 7, true), (2, 7, true)), beforeEntering: Highest(9));
        // Points and experience are read before the drag because the checks below are on the gain,
        // not on a total.
        int points = MergePoint.Instence.GetMergePoint();
        int exp = Experience.Instence.GetCurrentExp();
        game.DragPet(1, 2);

        Assert.Equal(0, game.BoardLevels()[1]);
        Assert.Equal(8, game.BoardLevels()[2]);
        Assert.Equal(game.BoardLevels(), game.RecordLevels());
        Assert.True(game.Seat(2).seatData!.isOpenCage);
        Assert.True(game.PetOn(2)!.isStartTimer);
        // Merging two level 7 pets pays 7 experience, the level that was merged and not the new
        // level 8.
        Assert.Equal(exp + 7, Experience.Instence.GetCurrentExp());
        Assert.Equal(points + 1, MergePoint.Instence.GetMergePoint());
        Assert.True(GameContext.Current.Preferences.HasKey(PetTouchEvents.KEY_FIRST_MERGE_PET));
        // Exactly one level 8 pet may be registered: none would mean the result was not added, two
        // that it was added twice.
        Assert.Single(PetManager.Manager.petList, p => p.PetLevel == 8);
    }

    [Fact]
    public void A_merge_into_a_new_level_gives_a_closed_unknown_cage_that_raises_the_highest_level_when_opened()
    {
        // With 7 as the highest level, the level 8 result is new; the test above starts from 9 and
        // gets an open pet from the same drag.
        using var game = new BoardGame(savedGame: SavedBoard.With(3, (1, 7, true), (2, 7, true)), beforeEntering: Highest(7));
        int exp = Experience.Instence.GetCurrentExp();
        game.DragPet(1, 2);

        Assert.Equal(PetData.CageType.Unknown, game.PetOn(2)!.curCageType);
        Assert.False(game.Seat(2).seatData!.isOpenCage);
        Assert.False(game.PetOn(2)!.isStartTimer);
        // The merge into a new level pays no experience at this point, and the highest level stays
        // at 7 until the cage is opened.
        Assert.Equal(exp, Experience.Instence.GetCurrentExp());
        Assert.Equal(7, PetManager.Manager.GetMaxPetLevel());

        game.TapSeat(2);
        // The opening takes some time, so the new highest level, the pet's timer and the unlock
        // page are checked half a second after the tap.
        game.Run(0.5);
        Assert.Equal(8, PetManager.Manager.GetMaxPetLevel());
        Assert.True(game.PetOn(2)!.isStartTimer);
        Assert.True(game.Scene.Find("UnlockNewPetPage")!.GetComponent<PetMerge.Game.Pages.UnlockNewPet.UnlockNewPetPage>()!.IsShowing);
    }

    [Fact]
    public void Two_level_forty_pets_make_an_open_level_forty_one_pet_with_its_label()
    {
        using var game = new BoardGame(savedGame: SavedBoard.With(30, (4, 40, true), (9, 40, true)), beforeEntering: Highest(40));
        game.DragPet(4, 9);
        var pet = game.PetOn(9)!;
        Assert.Equal(41, pet.petLevel);
        Assert.True(pet.isStartTimer);
        // The label is built from one picture per figure, 4 and 1 for level 41, while the pet
        // itself keeps the level 40 picture.
        Assert.Equal("no_4", pet.tens.Sprite?.Name);
        Assert.Equal("no_1", pet.digits.Sprite?.Name);
        Assert.Equal(System.Numerics.Vector2.One, pet.levelText!.LocalScale);
        Assert.Equal("s1_pet_40", pet.pet.GetComponent<SpriteRenderer>()!.Sprite?.Name);
        ulong before = HeartCoin.Instence.GetHeartCoin();
        game.Run(1.1);
        // 1.1 s is enough for one payment of a pet that pays by the second. The check is a lower
        // bound, so further income does not break it.
        Assert.True(HeartCoin.Instence.GetHeartCoin() - before >= 25_599_999_895_142UL);
    }

    [Fact]
    public void A_saved_level_forty_five_pet_comes_back_from_the_level_forty_picture_with_its_label()
    {
        using var game = new BoardGame(savedGame: SavedBoard.With(3, (2, 45, true)), beforeEntering: Highest(40));
        var pet = game.PetOn(2)!;
        Assert.Equal(45, pet.petLevel);
        Assert.Equal("s1_pet_40", pet.pet.GetComponent<SpriteRenderer>()!.Sprite?.Name);
        Assert.Equal(("no_4", "no_5"), (pet.tens.Sprite?.Name, pet.digits.Sprite?.Name));
        // The income must follow the real level 45, although the picture is that of level 40.
        Assert.Equal(HeartCoin.Instence.GetHeartCoinPerSecond(45), pet.petIncome);
    }

    [Theory]
    [InlineData(8, 8)]
    [InlineData(3, 5)]
    public void Restoring_an_open_pet_of_an_unknown_cage_raises_the_highest_level_only_when_above_it(int highest, int after)
    {
        using var game = new BoardGame(savedGame: save =>
        {
            SavedBoard.With(3, (1, 5, true))(save);
            // The cage kind is changed after With has filled the seat list; before that there
            // would be no entry for seat 1 with this pet to change.
            save.seatList!.Single(s => s.seatIndex == 1).cageType = PetData.CageType.Unknown;
        }, beforeEntering: Highest(highest));
        // The pet is level 5: a highest level of 8 stays, and one of 3 rises to 5 without a tap on
        // the cage.
        Assert.Equal(after, PetManager.Manager.GetMaxPetLevel());
        Assert.True(game.PetOn(1)!.isStartTimer);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Dropping_on_a_caged_pet_or_back_on_its_own_seat_changes_nothing(bool ontoCage)
    {
        // Both pets are level 5, so only the closed cage on seat 2 keeps the first case from being
        // a merge.
        using var game = new BoardGame(savedGame: SavedBoard.With(3, (1, 5, true), (2, 5, false)), beforeEntering: Highest(9));
        var before = game.BoardLevels();
        // The place is noted before the drag, since the pet leaves it while it is being pulled.
        var home = game.Seat(1).petPos.Position;
        if (ontoCage) game.DragPet(1, 2);
        else game.Game.Drag(game.ScreenOf(home), game.ScreenOf(home + new System.Numerics.Vector2(0.3f, 0.2f)));
        // Half a second outlasts the flight home, so the position below is the one at rest.
        game.Run(0.5);
        Assert.Equal(before, game.BoardLevels());
        Assert.Equal(before, game.RecordLevels());
        Assert.True(System.Numerics.Vector2.Distance(home, game.PetOn(1)!.Owner.Position) < 1e-4f, "the pet is back on its seat");
        Assert.False(game.Seat(2).seatData!.isOpenCage);
    }

    [Fact]
    public void A_drag_that_starts_while_the_pet_flies_home_is_ignored()
    {
        using var game = new BoardGame(savedGame: SavedBoard.With(3, (1, 5, true)), beforeEntering: Highest(9));
        System.Numerics.Vector2 home = game.ScreenOf(game.Seat(1).petPos.Position);
        game.Game.Drag(home, home + new System.Numerics.Vector2(30, 0), steps: 3);
        // Within the return's 0.2 s: press again and pull the pet onto an empty seat.
        game.Game.Drag(home + new System.Numerics.Vector2(20, 0), game.ScreenOf(game.Seat(5).petPos.Position), steps: 30);
        game.Run(0.5);
        // Had the second drag been accepted, the pet would now be on the empty seat 5 and seat 1
        // would hold 0.
        Assert.Equal(5, game.BoardLevels()[1]);
        Assert.True(System.Numerics.Vector2.Distance(game.Seat(1).GetPetLocalPos(), game.PetOn(1)!.Owner.LocalPosition) < 1e-4f);
    }

    [Fact]
    public void Swaps_and_moves_survive_saving_and_loading()
    {
        string folder = Path.Combine(Path.GetTempPath(), "petmerge-board-" + Guid.NewGuid().ToString("N"));
        // Both runs share the data folder, which either run deletes when disposed: dispose them only at the end.
        var first = new BoardGame(savedGame: SavedBoard.With(3, (1, 3, true), (2, 6, true)), dataFolder: folder, beforeEntering: Highest(9));
        // Stays null until the first run has quit, so the clean-up below also works when an
        // earlier check fails.
        BoardGame? again = null;
        try
        {
            // Levels 3 and 6 differ, so the pets swap; the next drag takes the 3 on to the empty
            // seat 5.
            first.DragPet(1, 2);
            Assert.Equal(6, first.BoardLevels()[1]);
            Assert.Equal(3, first.BoardLevels()[2]);
            first.DragPet(2, 5);
            Assert.Equal(0, first.BoardLevels()[2]);
            Assert.Equal(3, first.BoardLevels()[5]);
            Assert.Equal(first.BoardLevels(), first.RecordLevels());
            // Quitting has to come before the second game is built, which gets no savedGame and so
            // depends on what this run left in the folder.
            first.Host.Quit();

            again = new BoardGame(dataFolder: folder, beforeEntering: Highest(9));
            Assert.Equal(6, again.BoardLevels()[1]);
            Assert.Equal(0, again.BoardLevels()[2]);
            Assert.Equal(3, again.BoardLevels()[5]);
            Assert.True(again.PetOn(5)!.isStartTimer);
        }
        finally
        {
            again?.Dispose();
            first.Dispose();
        }
    }
}
