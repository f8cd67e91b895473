/*
 * Checks the play counters at two levels. The first test plays on a saved board, quits, starts a
 * second game on the same data folder and compares what was counted before and after, then moves
 * the clock to a new day. The second works on a statistics object with its own preference store,
 * without a game, to reach amounts that play would not.
 */
using PetMerge.Engine.Diagnostics;
using PetMerge.Engine.Storage;
using PetMerge.Engine.Time;
using PetMerge.Game.Economy;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;
using PetMerge.Game.Stats;
using PetMerge.Game.Tasks.Page;
using PetMerge.Game.Tests.Board;

namespace PetMerge.Game.Tests.Stats;

public sealed class PlayStatisticsTests
{
    /// <summary>
    /// Read anew on each use, so after the restart it gives the second game's statistics.
    /// </summary>
    private static PlayStatistics Stats => PlayStatistics.Current;

    /// <summary>
    /// Leaves out the play time and the cat coins, which go on growing while the game starts, so
    /// the text can be compared exactly across the restart.
    /// </summary>
    private static string Summary(PlayStatistics s) =>
        $"merges {s.Merges}, cages {s.CagesOpened}, bought {s.PetsBought}, days {s.DaysPlayed} from {s.FirstPlayed}, dog coins {s.HeartCoinsEarned(Theme.Dog)}";

    [Fact]
    public void What_the_player_does_is_counted_as_it_happens_and_still_there_after_a_restart()
    {
        string folder = Path.Combine(Path.GetTempPath(), "petmerge-stats-" + Guid.NewGuid().ToString("N"));
        // Both runs share the data folder, which either run deletes when disposed: dispose them only at the end.
        var first = new BoardGame(savedGame: SavedBoard.With(3, (1, 3, true), (2, 3, true), (3, 2, false)), dataFolder: folder,
            beforeEntering: _ => GameContext.Current.Preferences.SetInt("MAXLEVEL_CAT", 4));
        // Stays null if the first run fails, which the cleanup allows for.
        BoardGame? again = null;
        try
        {
            // Both totals may be above zero by now, so the test compares how much each one grows.
            ulong coinsBefore = HeartCoin.Instence.GetHeartCoin();
            ulong earnedBefore = Stats.HeartCoinsEarned(Theme.Cat);
            // Seats 1 and 2 hold equal pets, so the drag is a merge; the tap opens the cage on
            // seat 3.
            first.DragPet(1, 2);
            first.TapSeat(3);
            // Sends the purchase message directly, so it is counted without going through a shop.
            TaskPage.actionAnimalBuy();
            first.Run(5);
            Assert.Equal((1, 1, 1), (Stats.Merges, Stats.CagesOpened, Stats.PetsBought));
            Assert.Equal(HeartCoin.Instence.GetHeartCoin() - coinsBefore, Stats.HeartCoinsEarned(Theme.Cat) - earnedBefore);
            Assert.True(Stats.HeartCoinsEarned(Theme.Cat) > earnedBefore);
            TimeSpan played = Stats.TimePlayed;
            Assert.InRange(played.TotalSeconds, 5, 30); // the splash, home and loading seconds count too
            string before = Summary(Stats);
            Assert.Equal("merges 1, cages 1, bought 1, days 1 from 2026-01-01, dog coins 0", before);
            ulong catCoins = Stats.HeartCoinsEarned(Theme.Cat);
            first.Host.Quit();
            // The second game reads the file, so the preferences are saved after quitting and
            // before it starts.
            first.Game.Platform.Preferences.Save();

            again = new BoardGame(dataFolder: folder);
            Assert.Equal(before, Summary(Stats));
            Assert.True(Stats.TimePlayed > played);
            Assert.True(Stats.HeartCoinsEarned(Theme.Cat) >= catCoins); // and what the pets earned while the game started again

            again.Game.Platform.LocalClock.Advance(TimeSpan.FromDays(1));
            // The new day is counted only once the game has run on after the clock moved.
            again.Run(1.1);
            Assert.Equal(2, Stats.DaysPlayed);
            Assert.Equal("2026-01-01", Stats.FirstPlayed);
        }
        finally
        {
            again?.Dispose();
            first.Dispose();
        }
    }

    [Fact]
    public void Heart_coins_are_kept_per_theme_past_any_integer_and_never_wrap()
    {
        var preferences = new JsonPreferenceStore(Path.Combine(Path.GetTempPath(), "petmerge-" + Guid.NewGuid().ToString("N"), "p.json"),
            new ManualLocalClock(DateTime.Now), new MemoryLog());
        var stats = new PlayStatistics(preferences, new ManualLocalClock(DateTime.Now));
        stats.AddHeartCoins(Theme.Dog, 5_000_000_000_000UL);
        stats.AddHeartCoins(Theme.Dog, 7);
        // Adding 10 to this would wrap round to 8; the total has to stop at the maximum instead.
        stats.AddHeartCoins(Theme.Cat, ulong.MaxValue - 1);
        stats.AddHeartCoins(Theme.Cat, 10);
        Assert.Equal(5_000_000_000_007UL, stats.HeartCoinsEarned(Theme.Dog));
        Assert.Equal(ulong.MaxValue, stats.HeartCoinsEarned(Theme.Cat));
        Assert.Equal(0UL, stats.HeartCoinsEarned(Theme.Dinosaur));
    }
}
