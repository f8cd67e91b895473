using PetMerge.Game.Board.Basket;
using PetMerge.Game.Economy;
using PetMerge.Game.Save;

namespace PetMerge.Game.Tests.Playthrough;

/// <summary>
/// A week of short sessions on one installation: each day the game is started, the cats are played, the window is
/// minimised for a while and restored, and the game is closed. Every day starts from the board the last one left,
/// with the time away paid and its cages dropped into the free seats.
/// </summary>
public sealed class WeekOfSessionsPlaythroughTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "petmerge-week-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void Every_day_starts_from_the_board_the_last_one_left()
    {
        DateTime now = new(2026, 6, 1, 8, 0, 0, DateTimeKind.Local);
        Dictionary<int, (int Level, bool Open)>? leftBoard = null;
        ulong leftCoins = 0;
        int leftLevel = 1;
        for (int day = 0; day < 7; day++)
        {
            var player = new Player(folder, now, seed: 100 + day);
            player.WaitForHome();
            player.TapEnter(Theme.Cat);
            var watch = new BoardWatch(player);
            string today = "day " + day;
            if (leftBoard is not null)
            {
                var board = player.BoardPets();
                foreach (var (seat, pet) in leftBoard)
                {
                    if (pet.Level > 0) Assert.Equal(pet, board[seat]);
                    else Assert.True(board[seat] is { Open: false } or { Level: 0 }, $"{today}: seat {seat} is empty or holds a new cage");
                }
                Assert.Equal(leftLevel, Experience.Instence.GetCurrentLevel());
                Assert.True(HeartCoin.Instence.GetHeartCoin() >= leftCoins, $"{today}: the coins are all there and more");
                Assert.Equal(!player.Seats.CheckIsFull(), TimerManager.Manager!.startTimer);
            }
            watch.Check(today + " on entering");

            for (int turn = 0; turn < 60; turn++) FirstDaysPlaythroughTests.PlayTurn(player, watch, merge: true, $"{today} turn {turn}");

            // Minimised for five minutes: on restore the time away is paid and its cages drop.
            ulong perSecond = SaveManager.Manager.GetFinancialData().persecondHeartCoin;
            ulong coins = HeartCoin.Instence.GetHeartCoin();
            int free = player.BoardLevels().Count(kv => kv.Value == 0);
            player.Host.SetPaused(true);
            player.Game.Platform.LocalClock.Advance(TimeSpan.FromMinutes(5));
            player.Host.SetPaused(false);
            player.Run(0.6);
            Assert.True(HeartCoin.Instence.GetHeartCoin() >= coins + perSecond * 300, $"{today}: five minutes away are paid");
            Assert.Equal(0, player.BoardLevels().Count(kv => kv.Value == 0) - Math.Max(0, free - 30));
            watch.Check(today + " after the restore");

            for (int turn = 0; turn < 30; turn++) FirstDaysPlaythroughTests.PlayTurn(player, watch, merge: true, $"{today} late turn {turn}");
            player.Run(0.6);
            leftBoard = player.BoardPets();
            leftCoins = HeartCoin.Instence.GetHeartCoin();
            leftLevel = Experience.Instence.GetCurrentLevel();
            player.Host.Quit();
            now = player.Now.AddHours(day % 2 == 0 ? 3 : 20);
        }
        Assert.True(leftLevel >= 5, "a week of play takes the player to level 5 at least, not " + leftLevel);
    }

    public void Dispose()
    {
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
    }
}
