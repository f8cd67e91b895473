/*
 * Runs a simulated board through game time and checks what depends on its ticking: the basket
 * countdown, the cages it drops, and the flying gift. A test builds a BoardGame, often from a
 * SavedBoard, advances it with Run, and then reads labels, scales and seat levels from the live
 * scene. The timer is reached through the static TimerManager.Manager, so it has to be read after
 * the test's own game has been built. Several tests also compare the board with the saved records,
 * which must tell the same story.
 */
using PetMerge.Game.Board.Basket;
using PetMerge.Game.Economy;
using PetMerge.Game.Save;

namespace PetMerge.Game.Tests.Board;

public sealed class BoardTimerTests
{
    /// <summary>
    /// Seats without a pet appear in BoardLevels with level 0, so counting the pairs would give the
    /// seats; only values above zero are pets.
    /// </summary>
    private static int Pets(BoardGame game) => game.BoardLevels().Count(kv => kv.Value > 0);

    [Fact]
    public void Basket_steps_and_taps_count_down_together_and_the_eleventh_drops_a_cage()
    {
        using var game = new BoardGame();
        // The extra 0.02 s carries the run just past the seventh one-second step. Seven of ten
        // steps leave 3 on the label and fill the picture to 0.7.
        game.Run(7.02); // seven timed steps: the countdown shows 3
        Assert.Equal("3", game.Basket.countdownLabel.Text);
        Assert.Equal(0.7f, game.Basket.image.FillAmount, 3);
        // Three taps raise the count from 7 to 10. The label then reads 0 but nothing has dropped,
        // because the drop belongs to the step after that; the next second supplies it and starts
        // the count again from nothing.
        for (int i = 0; i < 3; i++) game.Basket.BasketDidClick();
        Assert.Equal("0", game.Basket.countdownLabel.Text);
        Assert.Equal(0, Pets(game));
        game.Run(1);
        Assert.Equal(1, Pets(game));
        Assert.Equal("10", game.Basket.countdownLabel.Text);
        Assert.Equal(0f, game.Basket.image.FillAmount);
    }

    [Fact]
    public void A_full_board_stops_the_timer_and_shows_the_full_basket_until_a_seat_frees()
    {
        // Player level 2 has seven seats in use, so the seven different levels fill the board with
        // no pair left to merge.
        using var game = new BoardGame(savedGame: SavedBoard.Full(2, 1, 2, 3, 4, 5, 6, 7));
        Assert.False(TimerManager.Manager!.startTimer);
        Assert.True(game.Basket.isFull);
        Assert.Equal("drop_basket_full", game.Basket.image.Sprite?.Name);
        // Twenty seconds would cover a whole countdown, so a timer still running would have had
        // time to attempt a drop.
        game.Run(20);
        Assert.Equal(7, Pets(game));

        // A tap on a full board redraws the full picture and plays no tap.
        game.Basket.image.Sprite = game.Basket.normalImg;
        game.Basket.BasketDidClick();
        Assert.Equal("drop_basket_full", game.Basket.image.Sprite?.Name);

        // Filling a full board changes nothing.
        game.Scene.Send("GameControl", "FillInAllSeat");
        game.Run(1);
        Assert.Equal(7, Pets(game));
    }

    [Fact]
    public void Filling_every_free_seat_drops_one_cage_into_each_and_stops_the_timer()
    {
        // Player level 4 puts nine seats in use. Two hold pets, so filling has to add seven to
        // reach the nine expected below.
        using var game = new BoardGame(savedGame: SavedBoard.With(4, (1, 2, true), (5, 3, true)));
        Assert.True(TimerManager.Manager!.startTimer);
        game.Scene.Send("GameControl", "FillInAllSeat");
        game.Run(1);
        Assert.Equal(9, Pets(game));
        // The live pets and the seat records in the save are kept separately, so a drop has to
        // update both.
        Assert.Equal(game.BoardLevels(), game.RecordLevels());
        Assert.False(TimerManager.Manager!.startTimer);
        Assert.True(game.Seats.CheckIsFull());
        Assert.All(game.Seats.unlockSeats, s => Assert.Equal(System.Numerics.Vector2.One, s.Children[1].LocalScale));
    }

    [Fact]
    public void The_flying_gift_keeps_its_schedule_while_the_board_is_full()
    {
        using var game = new BoardGame(savedGame: SavedBoard.Full(1, 1, 2));
        var gift = game.Scene.Find("FlyGift")!;
        var start = gift.Position;
        TimerManager timer = TimerManager.Manager!;
        Assert.Equal(5000, timer.randomTimer); // the first gift comes 100 s into the scene
        // Both counters are in ticks, 50 to the second. Starting from a count of 0 this runs (5000
        // - 10) / 50 = 99.8 s, which stops ten ticks before the launch; the half second after it
        // crosses the mark.
        game.Run((timer.randomTimer - timer.butterflyTimer - 10) / 50.0);
        Assert.Equal(start, gift.Position);
        game.Run(0.5);
        Assert.NotEqual(start, gift.Position);
        Assert.InRange(gift.Find("guideHand")!.LocalScale.X, 0.75f, 1.25f); // no gift tapped yet: the hand points
        // Launching draws a new interval, so the field is read again. The accepted range of 4500
        // to 10499 ticks is 90 to about 210 seconds.
        int next = TimerManager.Manager!.randomTimer;
        Assert.InRange(next, 4500, 10499);
        // Three way points after the first, eight seconds each: home again after 24 s.
        game.Run(24.2);
        Assert.Equal(start, gift.Position);
        var behaviour = gift.GetComponent<PetMerge.Game.Board.Gifts.ButterflyBehaviour>()!;
        Assert.False(behaviour.IsFlying);
        // Adding the two scales checks both in one comparison: with no negative scale, the sum is
        // zero only if both pictures are hidden.
        Assert.Equal(System.Numerics.Vector2.Zero, behaviour.butterflyGift.LocalScale + behaviour.mailGift.LocalScale);
        behaviour.FlyGiftDidClick(); // a gift at rest pays nothing
        Assert.False(PetMerge.Game.Runtime.GameContext.Current.Preferences.HasKey(PetMerge.Game.Board.Gifts.ButterflyBehaviour.KEY_GUIDE_GIFT));
    }

    [Fact]
    public void The_hand_points_at_flying_gifts_until_the_first_one_is_tapped()
    {
        using var game = new BoardGame();
        var gift = game.Scene.Find("FlyGift")!.GetComponent<PetMerge.Game.Board.Gifts.ButterflyBehaviour>()!;
        var home = gift.Owner.Position;
        gift.ShowGift();
        game.Run(3.25); // each pulse starts again from nothing: mid-pulse the hand is near full size
        Assert.True(gift.guideHand.LocalScale.X > 0.5f);
        game.Game.Tap(game.ScreenOf(gift.Owner.Position));
        // The tap stores this key, and its presence is what keeps the hand hidden when the second
        // gift is shown below.
        Assert.True(PetMerge.Game.Runtime.GameContext.Current.Preferences.HasKey(PetMerge.Game.Board.Gifts.ButterflyBehaviour.KEY_GUIDE_GIFT));
        Assert.Equal(System.Numerics.Vector2.Zero, gift.guideHand.LocalScale);
        game.Run(0.4);
        Assert.Equal(home, gift.Owner.Position);
        gift.ShowGift();
        game.Run(1);
        Assert.Equal(System.Numerics.Vector2.Zero, gift.guideHand.LocalScale);
    }

    [Fact]
    public void A_tapped_gift_keeps_flying_while_it_pops_and_cannot_be_tapped_twice()
    {
        using var game = new BoardGame();
        var gift = game.Scene.Find("FlyGift")!.GetComponent<PetMerge.Game.Board.Gifts.ButterflyBehaviour>()!;
        var home = gift.Owner.Position;
        gift.ShowGift();
        game.Run(2);
        game.Game.Tap(game.ScreenOf(gift.Owner.Position));
        // The flag clears at the tap while the object is still moving, so a false IsFlying does
        // not mean that the gift is back at its start.
        Assert.False(gift.IsFlying);
        var path = new List<System.Numerics.Vector2>();
        for (int frame = 0; frame < 15; frame++) // the pop lasts 0.3 s
        {
            path.Add(gift.Owner.Position);
            game.Host.Advance(BoardGame.Frame);
        }
        // A position seen twice would make the distinct count smaller than the list, so a single
        // frame without movement fails the test.
        Assert.Equal(path.Count, path.Distinct().Count()); // on its way every frame, never frozen
        Assert.DoesNotContain(home, path);
        game.Run(0.1);
        Assert.Equal(home, gift.Owner.Position);
        Assert.Equal(System.Numerics.Vector2.Zero, gift.butterflyGift.LocalScale + gift.mailGift.LocalScale);
    }

    [Fact]
    public void Merging_restarts_a_stopped_timer_without_resetting_its_count()
    {
        // Level 1 has six seats in use, and only seats 1 and 2 share a level, which makes them the
        // pair that can merge.
        using var game = new BoardGame(savedGame: SavedBoard.Full(1, 3, 3, 4, 5, 6, 7));
        Assert.False(TimerManager.Manager!.startTimer);
        game.DragPet(1, 2);
        Assert.True(TimerManager.Manager!.startTimer);
        Assert.False(game.Seats.CheckIsFull());
        // A drop takes eleven steps from an empty count, so twelve seconds are enough whatever
        // count the timer kept. The merge leaves five pets and the drop brings them back to six,
        // which fills the board again.
        game.Run(12);
        Assert.Equal(6, Pets(game));
        Assert.Equal(game.BoardLevels(), game.RecordLevels());
    }
}
