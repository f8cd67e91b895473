using PetMerge.Game.App;
using PetMerge.Game.Economy;
using PetMerge.Game.Pages.LevelUp;
using PetMerge.Game.Pages.UnlockNewPet;
using PetMerge.Game.Save;

namespace PetMerge.Game.Tests.Playthrough;

/// <summary>
/// A new player's first sessions, played through the screen: from a fresh installation into the cats, up a few
/// levels to a full board, then closing the game, coming back at once and coming back ten minutes later.
/// </summary>
public sealed class FirstDaysPlaythroughTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "petmerge-play-" + Guid.NewGuid().ToString("N"));
    private static readonly DateTime Morning = new(2026, 3, 2, 8, 30, 0, DateTimeKind.Local);

    [Fact]
    public void A_new_player_levels_up_fills_the_board_and_finds_it_again_after_closing_and_after_ten_minutes_away()
    {
        // Day one: the splash, the home scene with only the cats open, then the empty cat board.
        var player = new Player(folder, Morning);
        Assert.Equal(SceneNames.Splash, player.Scene.Name);
        player.WaitForHome();
        Assert.False(player.Cell(Theme.Dog).Find("btnOK")!.ActiveInHierarchy);
        Assert.Equal("0 / 600", player.CellBehaviour(Theme.Dog).mpProgressText.Text);
        player.TapEnter(Theme.Cat);
        var watch = new BoardWatch(player);
        Assert.Equal(1, Experience.Instence.GetCurrentLevel());
        Assert.Equal(6, player.Seats.unlockSeats.Count);
        Assert.All(player.BoardLevels().Values, level => Assert.Equal(0, level));
        Assert.Equal("10", player.Basket.countdownLabel.Text);
        watch.Check("on entering");

        // The first cage comes on its own after eleven seconds.
        player.Run(11.2);
        Assert.Single(player.BoardLevels(), kv => kv.Value > 0);
        player.Run(0.5);
        watch.Check("after the first cage");

        // Play: open every cage, merge the lowest pair, otherwise tap the basket; close every page that shows.
        int levelUps = 0, newPets = 0;
        for (int turn = 0; turn < 600 && Experience.Instence.GetCurrentLevel() < 4; turn++)
        {
            (int up, int pet) = PlayTurn(player, watch, merge: true, "turn " + turn);
            levelUps += up;
            newPets += pet;
        }
        Assert.True(Experience.Instence.GetCurrentLevel() >= 4, "four levels in 600 turns");
        Assert.Equal(3, levelUps);
        Assert.True(newPets >= 2, "new pets were met on their page");
        Assert.Equal(9, player.Seats.unlockSeats.Count);
        Assert.True(MergePoint.Instence.GetMergePoint() > 0);
        // Level 2 always pays two diamonds, each later level one to four with a chance of one in three.
        int diamonds = DiamondCoin.Instence.GetDiomondCount();
        Assert.InRange(diamonds, 2, 2 + 2 * 4);
        Assert.Equal(diamonds.ToString(System.Globalization.CultureInfo.InvariantCulture),
            player.Scene.Find("DiamondBar")!.GetComponent<PetMerge.Game.Pages.DiamondBar.DiamondBarBehaviour>()!.diamondText.Text);

        // Stop merging and fill the board: the basket shows full, stops counting and drops nothing more.
        for (int turn = 0; turn < 200 && !player.BasketShowsFull; turn++) PlayTurn(player, watch, merge: false, "filling " + turn);
        Assert.True(player.BasketShowsFull, "the basket shows the board is full");
        Assert.True(player.Seats.CheckIsFull());
        Assert.False(player.Basket.countdownLabel.Owner.Parent!.ActiveSelf);
        var full = player.BoardPets();
        player.TapBasket();
        player.Run(12);
        Assert.Equal(full.Select(kv => (kv.Key, kv.Value.Level)), player.BoardPets().Select(kv => (kv.Key, kv.Value.Level)));
        Assert.True(player.BasketShowsFull);
        watch.Check("on the full board");

        // Closing the game and starting it again at once: the same board, coins, level and experience.
        var board = player.BoardPets();
        ulong coins = HeartCoin.Instence.GetHeartCoin();
        int level = Experience.Instence.GetCurrentLevel(), exp = Experience.Instence.GetCurrentExp();
        int points = MergePoint.Instence.GetMergePoint(), highest = PetManager.Manager.GetMaxPetLevel();
        player.Host.Quit();

        var again = new Player(folder, player.Now.AddSeconds(5));
        again.WaitForHome();
        Assert.Equal($"{points} / 600", again.CellBehaviour(Theme.Dog).mpProgressText.Text);
        again.TapEnter(Theme.Cat);
        watch = new BoardWatch(again);
        Assert.Equal(board, again.BoardPets());
        Assert.Equal(level, Experience.Instence.GetCurrentLevel());
        Assert.Equal(exp, Experience.Instence.GetCurrentExp());
        Assert.Equal(points, MergePoint.Instence.GetMergePoint());
        Assert.Equal(highest, PetManager.Manager.GetMaxPetLevel());
        Assert.InRange(HeartCoin.Instence.GetHeartCoin(), coins, coins + 5 * HeartCoin.Instence.GetTotalPerSecondHeartCoin());
        Assert.True(again.BasketShowsFull, "a full board comes back with the basket full");
        Assert.False(PetMerge.Game.Board.Basket.TimerManager.Manager!.startTimer);
        watch.Check("after restarting");

        // Two merges free two seats; the player closes the game and comes back ten minutes later.
        for (int i = 0; i < 2; i++)
        {
            var pair = again.MergeablePair();
            Assert.NotNull(pair);
            again.DragPet(pair.Value.From, pair.Value.To);
            again.ClosePages();
            foreach (int seat in again.CagedSeats.ToList()) { again.TapSeat(seat); again.Run(0.5); again.ClosePages(); }
            watch.Check("merging after the restart");
        }
        int free = again.BoardLevels().Count(kv => kv.Value == 0);
        Assert.True(free >= 1);
        ulong perSecond = SaveManager.Manager.GetFinancialData().persecondHeartCoin;
        Assert.Equal(PetManager.Manager.CaculatePetIncomePerSecond(), perSecond);
        ulong beforeLeaving = HeartCoin.Instence.GetHeartCoin();
        board = again.BoardPets();
        again.Host.Quit();

        var later = new Player(folder, again.Now.AddSeconds(600));
        later.WaitForHome();
        later.TapEnter(Theme.Cat);
        watch = new BoardWatch(later);
        // Away counts until the board is back: the splash, the home scene and the loading screen take a few seconds.
        Assert.InRange(OfflineManager.Manager.curOfflineIncom, perSecond * 600, perSecond * 610);
        Assert.True(HeartCoin.Instence.GetHeartCoin() >= beforeLeaving + perSecond * 600, "the time away is paid");
        // Every free seat got a cage (one per ten seconds away, sixty at most); the pets left stand where they were.
        later.Run(0.6);
        var back = later.BoardPets();
        foreach (var (seat, pet) in board.Where(kv => kv.Value.Level > 0)) Assert.Equal(pet, back[seat]);
        foreach (var (seat, _) in board.Where(kv => kv.Value.Level == 0))
            Assert.True(back[seat] is { Level: > 0, Open: false }, $"seat {seat} got a cage while the player was away");
        Assert.True(later.Seats.CheckIsFull());
        Assert.True(later.BasketShowsFull);
        watch.Check("after ten minutes away");
    }

    /// <summary>
    /// One turn of a player: open every cage, then merge the lowest pair (when merging) or tap the basket, closing
    /// the pages that show. Returns how many level-up and new-pet pages were closed.
    /// </summary>
    internal static (int LevelUps, int NewPets) PlayTurn(Player player, BoardWatch watch, bool merge, string when)
    {
        int levelUps = 0, newPets = 0;
        void Close()
        {
            var closed = player.ClosePages();
            levelUps += closed.Count(p => p is LevelUpPage);
            newPets += closed.Count(p => p is UnlockNewPetPage);
        }
        Close();
        foreach (int seat in player.CagedSeats.ToList())
        {
            player.TapSeat(seat);
            player.Run(0.5);
            Close();
        }
        if (merge && player.MergeablePair() is var (from, to))
        {
            player.DragPet(from, to);
            Close();
            foreach (int seat in player.CagedSeats.ToList()) { player.TapSeat(seat); player.Run(0.5); Close(); }
        }
        else if (!player.Seats.CheckIsFull())
        {
            player.TapBasket();
            player.Run(0.6);
        }
        Close();
        watch.Check(when);
        return (levelUps, newPets);
    }

    public void Dispose()
    {
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
    }
}
