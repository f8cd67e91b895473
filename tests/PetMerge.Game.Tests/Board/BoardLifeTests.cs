/*
 * Enters a game whose save says the player left some time ago, or pauses a running one while the
 * local clock moves on, and checks the coins and cages earned meanwhile. AwayFor wraps a
 * SavedBoard setup with an earlier leaving date and an income rate, and Pets counts the occupied
 * seats.
 */
using PetMerge.Game.Board.Basket;
using PetMerge.Game.Economy;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;

namespace PetMerge.Game.Tests.Board;

public sealed class BoardLifeTests
{
    private static int Pets(BoardGame game) => game.BoardLevels().Count(kv => kv.Value > 0);

    /// <summary>
    /// The date and the rate are written after the wrapped setup has run, so they hold whatever it
    /// stored.
    /// </summary>
    private static Action<SaveData> AwayFor(int seconds, Action<SaveData> board) => save =>
    {
        board(save);
        save.offlineDate = LocalDateText.FormatMoment(GameContext.Current.Clock.Now.AddSeconds(-seconds));
        save.financialData!.persecondHeartCoin = 27;
    };

    [Theory]
    [InlineData(105, 10)]
    [InlineData(600, 34)]
    public void A_returning_player_is_paid_for_the_time_away_and_gets_one_cage_per_ten_seconds_while_seats_are_free(int away, int cages)
    {
        // Level 30 uses 35 seats, one of them taken.
        using var game = new BoardGame(savedGame: AwayFor(away, SavedBoard.With(30, (1, 4, true))));
        // 105 s give ten cages and the odd five seconds give none; 600 s would give sixty, but
        // only 34 seats are free.
        Assert.Equal(1 + cages, Pets(game));
        Assert.Equal(27UL * (ulong)away, OfflineManager.Manager.curOfflineIncom);
        Assert.True(HeartCoin.Instence.GetHeartCoin() >= 27UL * (ulong)away, "the offline income is paid");
        Assert.Equal(game.BoardLevels(), game.RecordLevels());
        // The basket's timer runs on while a seat is free: 11 of 35 are taken after 105 s, all 35
        // after 600 s.
        Assert.Equal(!game.Seats.CheckIsFull(), TimerManager.Manager!.startTimer);
    }

    [Fact]
    public void Cages_earned_away_stop_when_the_board_is_full()
    {
        using var game = new BoardGame(savedGame: AwayFor(600, SavedBoard.With(1, (1, 4, true), (2, 4, true))));
        // Two saved pets plus four cages fill the six seats of level 1.
        Assert.Equal(6, Pets(game));
        Assert.True(game.Basket.isFull);
        Assert.False(TimerManager.Manager!.startTimer);
    }

    [Fact]
    public void Pausing_saves_and_a_resume_after_a_minute_or_less_pays_nothing()
    {
        using var game = new BoardGame(savedGame: SavedBoard.With(3, (1, 4, true)));
        game.Run(1);
        game.Host.SetPaused(true);
        Assert.True(File.Exists(SaveManager.Manager.SavePath(Theme.Cat)));
        ulong coins = HeartCoin.Instence.GetHeartCoin();
        int pets = Pets(game);
        game.Game.Platform.LocalClock.Advance(TimeSpan.FromSeconds(59));
        game.Host.SetPaused(false);
        game.Host.Advance(BoardGame.Frame);
        Assert.Equal(pets, Pets(game));
        // Offline pay for 59 s at 27 would be 1593, so this range leaves room for ordinary income
        // only.
        Assert.InRange(HeartCoin.Instence.GetHeartCoin() - coins, 0UL, 27UL);

        game.Host.SetPaused(true);
        game.Game.Platform.LocalClock.Advance(TimeSpan.FromSeconds(600));
        game.Host.SetPaused(false);
        game.Host.Advance(BoardGame.Frame);
        Assert.Equal(pets + 7, Pets(game)); // seven of the eight seats were free
        Assert.True(HeartCoin.Instence.GetHeartCoin() - coins >= 27UL * 600);
    }
}
