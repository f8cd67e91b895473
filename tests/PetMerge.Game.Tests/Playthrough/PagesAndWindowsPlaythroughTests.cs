using System.Numerics;
using PetMerge.Engine.Ui;
using PetMerge.Game.Economy;
using PetMerge.Game.Pages.Celebration;
using PetMerge.Game.Pages.LevelUp;
using PetMerge.Game.Pages.UnlockNewPet;
using PetMerge.Game.Save;

namespace PetMerge.Game.Tests.Playthrough;

/// <summary>
/// Playing in a short and a tall window, and tapping and dragging on the board while a page covers it: the
/// celebration pages and the theme page take every touch, and a celebration page closes only once it has opened.
/// </summary>
public sealed class PagesAndWindowsPlaythroughTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "petmerge-pages-" + Guid.NewGuid().ToString("N"));

    [Theory]
    [InlineData(1080, 1440)] // 3:4
    [InlineData(1080, 2340)] // 9:19.5
    [InlineData(1080, 1920)] // 9:16
    public void Pages_take_every_touch_in_any_window_shape(int width, int height)
    {
        var player = new Player(folder, new DateTime(2026, 5, 1, 7, 0, 0, DateTimeKind.Local), width, height, seed: 21);
        player.WaitForHome();
        player.TapEnter(Theme.Cat);
        var watch = new BoardWatch(player);
        AssertEverythingInTheWindow(player);

        // Play until the first new-pet page and then the first level-up page show, and poke the board under each.
        CelebrationPage newPet = PlayUntilPage<UnlockNewPetPage>(player, watch);
        PokeUnder(player, watch, newPet, "the new-pet page", closeWithDrag: true);
        CelebrationPage levelUp = PlayUntilPage<LevelUpPage>(player, watch);
        PokeUnder(player, watch, levelUp, "the level-up page", closeWithDrag: false);
        Assert.Equal(2, Experience.Instence.GetCurrentLevel());
        Assert.Equal(7, player.Seats.unlockSeats.Count);
        player.Run(1.2); // the board settles to its level-2 size
        AssertEverythingInTheWindow(player);

        // The theme page covers the board as well, and its close button gives the board back.
        player.OpenThemePage();
        PokeUnderAll(player, watch, "the theme page");
        player.TapUi(player.Scene.Find("btnClose")!);
        Assert.False(player.ThemePageShowing);
        var seat = player.CagedSeats.FirstOrDefault();
        if (seat == 0)
        {
            player.TapBasket();
            player.RunUntil(() => player.CagedSeats.Any(), 12, "a cage");
            player.Run(0.6);
            seat = player.CagedSeats.First();
        }
        player.TapSeat(seat);
        player.Run(0.5);
        Assert.True(player.PetOn(seat)!.isStartTimer, "with the page closed a tap opens a cage");
        player.ClosePages();
        watch.Check("after the pages");
    }

    /// <summary>Plays (opening cages, merging, tapping the basket) until a page of the kind shows; closes others.</summary>
    private static CelebrationPage PlayUntilPage<T>(Player player, BoardWatch watch) where T : CelebrationPage
    {
        // Time passes frame by frame, so the page is caught the moment it shows.
        T? Wait(double seconds)
        {
            for (double t = 0; t < seconds; t += Player.Frame)
            {
                if (player.Pages().OfType<T>().SingleOrDefault(p => p.IsShowing) is T page) return page;
                player.Step();
            }
            player.ClosePages();
            return null;
        }
        for (int turn = 0; turn < 400; turn++)
        {
            foreach (int seat in player.CagedSeats.ToList())
            {
                player.TapSeat(seat);
                if (Wait(0.5) is T page) return page;
            }
            if (player.MergeablePair() is var (from, to))
            {
                player.Drag(player.ScreenOf(player.Seat(from).petPos.Position), player.ScreenOf(player.Seat(to).petPos.Position));
                if (Wait(0.5) is T page) return page;
            }
            else if (!player.Seats.CheckIsFull())
            {
                player.TapBasket();
                if (Wait(0.6) is T page) return page;
            }
            watch.Check("playing turn " + turn);
        }
        throw new Xunit.Sdk.XunitException(typeof(T).Name + " never showed");
    }

    /// <summary>
    /// Pokes the board under a celebration page that has just shown: taps on a cage and the basket while it opens
    /// reach nothing and leave it up; once open, the touch that closes it (a tap on a cage, or a drag of a pet, which
    /// the page takes as a tap) does not reach the board.
    /// </summary>
    private static void PokeUnder(Player player, BoardWatch watch, CelebrationPage page, string what, bool closeWithDrag)
    {
        var timer = PetMerge.Game.Board.Basket.TimerManager.Manager!;
        timer.StopTimer(); // hold the timer so that only the taps could change the basket
        var board = player.BoardPets();
        int steps = player.Basket.counter;
        int caged = player.CagedSeats.FirstOrDefault();
        if (caged != 0) player.TapSeat(caged);
        player.TapBasket();
        player.Tap(player.Host.ScreenSize / 2);
        Assert.False(page.touchEnable, what + " was still opening");
        Assert.True(page.IsShowing, what + " stays up while it opens");

        player.Run(CelebrationPage.LightOpenSeconds);
        Assert.True(page.touchEnable);
        int open = board.FirstOrDefault(kv => kv.Value.Open).Key;
        int target = open == 0 ? 0 : board.Keys.FirstOrDefault(s => s != open && board[s].Level != board[open].Level);
        if (closeWithDrag && open != 0 && target != 0) player.DragPet(open, target);
        else if (caged != 0) player.TapSeat(caged);
        else player.TapBasket();
        Assert.False(page.IsShowing, what + " closes once open");
        player.Run(0.4);
        Assert.Equal(board, player.BoardPets());
        Assert.Equal(steps, player.Basket.counter);
        watch.Check("poking under " + what);
        timer.StartTimer();
        player.ClosePages(); // a level-up may have come with it
    }

    /// <summary>Taps every seat and the basket and drags an open pet onto every other seat; nothing on the board changes.</summary>
    private static void PokeUnderAll(Player player, BoardWatch watch, string what)
    {
        player.Run(0.3);
        var board = player.BoardPets();
        int steps = player.Basket.counter;
        var timer = PetMerge.Game.Board.Basket.TimerManager.Manager!;
        timer.StopTimer();
        foreach (int seat in board.Keys) player.TapSeat(seat);
        player.TapBasket();
        int open = board.FirstOrDefault(kv => kv.Value.Open).Key;
        if (open != 0)
            foreach (int seat in board.Keys.Where(s => s != open)) player.DragPet(open, seat);
        player.Run(0.3);
        Assert.Equal(board, player.BoardPets());
        Assert.Equal(steps, player.Basket.counter);
        watch.Check("poking under " + what);
        timer.StartTimer();
    }

    /// <summary>Every seat in use and its pet, the basket and the bars are inside the window.</summary>
    private static void AssertEverythingInTheWindow(Player player)
    {
        Vector2 size = player.Host.ScreenSize;
        bool Inside(Vector2 p) => p.X > 0 && p.Y > 0 && p.X < size.X && p.Y < size.Y;
        foreach (var seat in player.SeatsInUse)
            Assert.True(Inside(player.ScreenOf(seat.petPos.Position)), $"seat {seat.SeatNumber} shows in a {size} window");
        player.Host.Ui.SyncLayout();
        foreach (string name in new[] { "btnBasketContol", "HeartCoinBar", "DiamondBar", "ExperienceBar", "btnTheme" })
        {
            var rect = player.Scene.Find(name)!.GetComponent<RectTransform>()!.ScreenRect;
            Assert.True(rect.X >= -1 && rect.Y >= -1 && rect.X + rect.Width <= size.X + 1 && rect.Y + rect.Height <= size.Y + 1,
                $"{name} at {rect} shows whole in a {size} window");
        }
    }

    public void Dispose()
    {
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
    }
}
