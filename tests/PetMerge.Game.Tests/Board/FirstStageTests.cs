/*
 * Checks the board at moments when it must hold back: during the tutorial's first stage, and just
 * after a merge. A fake guide is put into GameContext before the scene is entered, and the board
 * hands it a callback instead of starting its timer. The test plays the tutorial's part by
 * clearing the stage flag and then invoking that callback, in this order. The merge test needs no
 * guide and works on the gap between a seat's record and the pet still standing on it.
 */
using PetMerge.Game.Board.Basket;
using PetMerge.Game.Board.Game;
using PetMerge.Game.Board.Links;
using PetMerge.Game.Runtime;
using PetMerge.Game.Tests.Save;

namespace PetMerge.Game.Tests.Board;

public sealed class FirstStageTests
{
    /// <summary>A tutorial that is in its first stage until the test finishes it.</summary>
    private sealed class FirstStageGuide : IGuideHooks, IBoardGuide
    {
        public bool InFirstStage = true;
        /// <summary>
        /// Stays null until the board asks for the first stage, which lets the tests use it as the
        /// sign that the scene has started.
        /// </summary>
        public Action<bool>? Callback;

        public bool isFirstStage() => InFirstStage;

        public int GetCurrentStage() => InFirstStage ? 0 : 1;

        /// <summary>
        /// Outside the first stage the answer false comes at once and the board goes on. Within it
        /// the callback is only stored, so the board waits until the test calls it.
        /// </summary>
        public void ShowFirstStage(Action<bool> callback)
        {
            if (!InFirstStage) callback(false);
            else Callback = callback;
        }

        public void ShowGuideInStage(int stage) { }

        public void CompleteGuideInStage(int stage, int childStage) { }

        public void HideGuide(int stage) { }
    }

    [Fact]
    public void During_the_first_stage_the_basket_is_one_tap_short_cages_go_to_the_second_seat_and_the_timer_waits_for_the_guide()
    {
        var guide = new FirstStageGuide();
        // The guide has to be in place before the scene is entered, because the board asks for the
        // first stage while starting.
        using var game = new BoardGame(beforeEntering: _ => GameContext.Current.Guide = guide, startedWhen: g => guide.Callback is not null);
        game.Run(0.2);
        Assert.Equal("1", game.Basket.countdownLabel.Text);
        Assert.False(TimerManager.Manager!.startTimer);
        game.Run(5);
        Assert.Equal("1", game.Basket.countdownLabel.Text); // nothing counts down while the guide holds the board

        // With 1 on the label, the first tap brings the countdown to 0 and the second causes the
        // drop.
        game.Basket.BasketDidClick();
        game.Basket.BasketDidClick();
        game.Run(0.6);
        Assert.Equal(1, game.BoardLevels()[2]);
        // Level 1 on seat 2 and a sum of 1 over the whole board together prove that no other seat
        // received a pet.
        Assert.Equal(1, game.BoardLevels().Values.Sum());

        // With the second seat taken, a first-stage drop has nowhere to go rather than landing on its pet.
        Assert.Null(game.Seats.GetARandSeat());

        // The flag is cleared before the callback runs, so code that asks isFirstStage from then
        // on gets false and seats other than the second become available.
        guide.InFirstStage = false;
        guide.Callback!(true);
        Assert.True(TimerManager.Manager!.startTimer);
        Assert.NotNull(game.Seats.GetARandSeat());
    }

    [Fact]
    public void Pausing_or_autosaving_during_the_first_stage_saves_without_recording_the_leave_time_and_a_resume_pays_nothing()
    {
        var guide = new FirstStageGuide();
        using var game = new BoardGame(beforeEntering: _ => GameContext.Current.Guide = guide, startedWhen: g => guide.Callback is not null);
        // The old leave time is read before the clock moves. The five minutes added next would
        // make any newly written time differ from it.
        string? left = PetMerge.Game.Save.SaveManager.Manager.saveData!.offlineDate;
        game.Game.Platform.LocalClock.Advance(TimeSpan.FromMinutes(5));
        game.Run(AutoSave.IntervalSeconds);
        // Reads the file back rather than the data in memory, which shows that the autosave wrote
        // it and left the leave time alone.
        Assert.Equal(left, AutoSaveTests.OnDisk(PetMerge.Game.Save.Theme.Cat).offlineDate);
        game.Host.SetPaused(true);
        Assert.True(File.Exists(PetMerge.Game.Save.SaveManager.Manager.SavePath(PetMerge.Game.Save.Theme.Cat)));
        Assert.Equal(left, PetMerge.Game.Save.SaveManager.Manager.saveData!.offlineDate);
        game.Game.Platform.LocalClock.Advance(TimeSpan.FromMinutes(10));
        game.Host.SetPaused(false);
        game.Run(0.1);
        Assert.Equal(0, game.BoardLevels().Values.Sum());
        Assert.False(TimerManager.Manager!.startTimer);
    }

    [Fact]
    public void Just_after_a_merge_the_freed_seats_take_no_cage_until_the_merged_pets_are_gone()
    {
        using var game = new BoardGame(savedGame: SavedBoard.Full(1, 3, 3, 4, 5, 6, 7));
        // The count is set to the point where the next UpdateBasket would drop a cage, so the
        // direct calls below test the drop without waiting for the timer.
        game.Basket.countdown.Counter = 10;
        game.Game.Drag(game.ScreenOf(game.Seat(1).petPos.Position), game.ScreenOf(game.Seat(2).petPos.Position));
        // The records of both seats say free, yet both still hold their shrinking pets.
        Assert.False(game.Seats.CheckIsFull());
        Assert.Null(game.Seats.GetARandSeat());
        game.Basket.UpdateBasket();
        Assert.Equal(10, game.Basket.counter); // the drop waits: nothing fell onto a shrinking pet
        // In 0.3 s the shrinking pets are gone. The same call that was held back before now drops
        // its cage, and the counter returns to 0.
        game.Run(0.3);
        game.Basket.UpdateBasket();
        Assert.Equal(0, game.Basket.counter);
        game.Run(0.6);
        Assert.Equal(6, game.BoardLevels().Count(kv => kv.Value > 0));
        Assert.Equal(game.BoardLevels(), game.RecordLevels());
    }
}
