using System.Globalization;
using System.Numerics;
using PetMerge.Game.App;
using PetMerge.Game.App.ThemeChoice;
using PetMerge.Game.Board.Game;
using PetMerge.Game.Save;

namespace PetMerge.Game.Tests.Playthrough;

/// <summary>
/// A restless player across the three themes: random taps, drags, basket drops, filled boards, theme switches,
/// minimising and quitting, at any frame: mid-drag, mid-merge, mid-fall, mid-fade. After every quit the file of each
/// theme holds exactly what that theme's game held when the player last had it on screen, and coming back shows it:
/// no pet, coin or level is ever lost or moved to another theme.
/// </summary>
public sealed class InterruptionsAnywherePlaythroughTests : IDisposable
{
    private static readonly Theme[] Themes = [Theme.Cat, Theme.Dog, Theme.Dinosaur];

    private readonly string folder = Path.Combine(Path.GetTempPath(), "petmerge-anywhere-" + Guid.NewGuid().ToString("N"));

    /// <summary>The game in memory of each theme the player had on screen this session (its live records).</summary>
    private readonly Dictionary<Theme, SaveData> seen = [];

    /// <summary>What each theme's file must hold, as of the last quit.</summary>
    private readonly Dictionary<Theme, string> expected = [];

    private Random random = null!;
    private Player player = null!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_theme_keeps_what_the_player_last_saw_of_it_whenever_the_game_is_left(int seed)
    {
        random = new Random(seed);
        DateTime now = new(2026, 6, 1, 9, 0, 0, DateTimeKind.Local);
        for (int session = 0; session < 12; session++)
        {
            Start(now, seed * 100 + session);
            if (session == 0) PlayedBefore();
            player.WaitForHome();
            bool quitting = EnterFromHome();
            for (int action = 0; !quitting && action < 150; action++) quitting = Act();
            now = Quit();
        }
    }

    /// <summary>Cats well played, dogs begun, dinosaurs new: three games that cannot be mistaken for each other.</summary>
    private void PlayedBefore()
    {
        ThemeManager.Manager.UnlockTheme(Theme.Dog);
        ThemeManager.Manager.UnlockTheme(Theme.Dinosaur);
        Board.BoardGame.PrepareSave(Theme.Cat, save =>
        {
            Board.SavedBoard.With(12, (1, 6, true), (2, 6, true), (3, 7, true), (4, 7, true), (5, 9, false), (8, 3, true), (9, 3, true), (12, 10, true))(save);
            save.financialData!.totalHeartCoin = 50_000;
        });
        Board.BoardGame.PrepareSave(Theme.Dog, save =>
        {
            Board.SavedBoard.With(4, (1, 2, true), (2, 2, true), (6, 3, true), (7, 4, false))(save);
            save.financialData!.totalHeartCoin = 700;
        });
        foreach (Theme theme in new[] { Theme.Cat, Theme.Dog }) expected[theme] = Projection(SaveManager.Manager.OpenFile(theme).Load()!);
    }

    private void Start(DateTime now, int gameSeed)
    {
        player = new Player(folder, now, seed: gameSeed);
        seen.Clear();
        player.AfterEachStep = Observe;
        // Nothing changed the files since the quit: each holds what was last seen of its theme, or nothing.
        foreach (Theme theme in Themes)
        {
            SaveData? file = SaveManager.Manager.OpenFile(theme).Load();
            Assert.Equal(expected.GetValueOrDefault(theme), file is null ? null : Projection(file));
        }
    }

    /// <summary>The theme whose game scene is on screen (a fading one included) and its records in memory.</summary>
    private void Observe()
    {
        if (player.Scene.Name == SceneNames.Game && player.Scene.Find(GameControl.ObjectName)?.GetComponent<GameControl>() is GameControl control)
            seen[control.theme] = SaveManager.Manager.saveData!;
    }

    private DateTime Quit()
    {
        player.Host.Quit();
        player.Game.Platform.Preferences.Save();
        foreach ((Theme theme, SaveData game) in seen) expected[theme] = Projection(game);
        return player.Now;
    }

    /// <summary>Enters a random theme from home; true when the player quits during the fade.</summary>
    private bool EnterFromHome()
    {
        Theme theme = Themes[random.Next(Themes.Length)];
        Assert.True(Centre(theme), theme + " comes to the middle at home");
        player.TapUi(player.Cell(theme).Find("btnOK")!);
        if (random.Next(5) == 0)
        {
            player.Run(random.Next(0, 40) * Player.Frame);
            if (player.Scene.Name != SceneNames.Game) return true;
        }
        player.RunUntil(() => player.Scene.Name == SceneNames.Game && player.Control.started, 10, "entering " + theme);
        // Back in a theme: the board shows what was last seen of it, and perhaps cages dropped for the time away.
        if (expected.TryGetValue(theme, out string? last))
        {
            var before = Seats(last);
            foreach ((int seat, string now) in Seats(Projection(SaveManager.Manager.saveData!)))
                Assert.True(now == before.GetValueOrDefault(seat, "-") || before.GetValueOrDefault(seat, "-") == "-" && now.Contains('c'),
                    $"{theme} seat {seat} was {before.GetValueOrDefault(seat)} and is {now}");
        }
        Assert.Equal(player.RecordLevels(), player.BoardLevels());
        return false;
    }

    /// <summary>One random thing the player does; true when it ends the session.</summary>
    private bool Act()
    {
        // A random tap may have entered another theme: the player waits for its board, or leaves meanwhile.
        if (player.Scene.Name != SceneNames.Game || !player.Control.started)
        {
            if (random.Next(4) == 0) return true;
            player.RunUntil(() => player.Scene.Name == SceneNames.Game && player.Control.started, 10, "the board");
        }
        int pick = random.Next(100);
        switch (pick)
        {
            case < 18:
                player.TapSeat(RandomSeat());
                break;
            case < 26:
                if (player.CagedSeats.Any()) player.TapSeat(player.CagedSeats.ElementAt(random.Next(player.CagedSeats.Count())));
                break;
            case < 40:
                DragSomewhere();
                break;
            case < 50:
                if (player.MergeablePair() is (int a, int b)) DragSomewhere(a, b);
                break;
            case < 58:
                player.TapBasket();
                break;
            case < 60:
                player.Scene.Send(GameControl.ObjectName, nameof(GameControl.FillInAllSeat));
                break;
            case < 64:
                player.Tap(new Vector2(random.Next((int)player.Host.ScreenSize.X), random.Next((int)player.Host.ScreenSize.Y)));
                break;
            case < 72:
                return SwitchTheme();
            case < 78:
                player.Host.SetPaused(true);
                player.Host.SetPaused(false);
                break;
            case < 84:
                player.Run(0.8);
                if (player.ShowingPage is null && !player.ThemePageShowing)
                    Assert.Equal(player.RecordLevels(), player.BoardLevels());
                break;
            case < 98:
                player.Run(random.Next(0, 30) * Player.Frame);
                break;
            default:
                return true;
        }
        return false;
    }

    private int RandomSeat() => player.SeatsInUse.ElementAt(random.Next(player.SeatsInUse.Count())).SeatNumber;

    /// <summary>A drag from one seat towards another, let go on it or anywhere on the way, or still held at the quit.</summary>
    private void DragSomewhere(int? fromSeat = null, int? toSeat = null)
    {
        Vector2 from = player.ScreenOf(player.Seat(fromSeat ?? RandomSeat()).petPos.Position);
        Vector2 to = player.ScreenOf(player.Seat(toSeat ?? RandomSeat()).petPos.Position);
        int steps = random.Next(2, 12), letGo = random.Next(steps / 2, steps + 1);
        player.Host.PointerDown(from);
        player.Step();
        for (int i = 1; i <= letGo; i++)
        {
            player.Host.PointerMove(Vector2.Lerp(from, to, i / (float)steps));
            player.Step();
        }
        if (random.Next(6) == 0) return; // the next action, or the quit, comes with the finger still down
        player.Host.PointerUp(Vector2.Lerp(from, to, letGo / (float)steps));
        player.Step();
    }

    /// <summary>From the theme page into another theme; true when the player quits or minimises during the fade.</summary>
    private bool SwitchTheme()
    {
        player.Host.PointerUp(Vector2.Zero); // a finger left down lifts
        player.Step();
        Theme current = ThemeManager.Manager.GetCurrentTheme();
        Theme next = Themes.Where(t => t != current).ElementAt(random.Next(2));
        if (!OpenThemePage() || !Centre(next)) return false;
        player.TapUi(player.Cell(next).Find("btnOK")!);
        if (!PetMerge.Game.App.Flow.TransitionManager.Manager!.transPanel.ActiveSelf) return false; // the tap missed
        player.Run(random.Next(0, 150) * Player.Frame); // the fade, then the new board's loading screen
        if ((player.Control.theme != next || !player.Control.started) && random.Next(2) == 0)
        {
            if (random.Next(2) == 0) return true;
            player.Host.SetPaused(true);
            player.Host.SetPaused(false);
        }
        player.RunUntil(() => player.Scene.Name == SceneNames.Game && player.Control.theme == next && player.Control.started, 10, "entering " + next);
        return false;
    }

    /// <summary>Steps the carousel one cell at a time until the theme is in the middle; false when it will not come.</summary>
    private bool Centre(Theme theme)
    {
        var carousel = player.Cell(theme).Parent!.GetComponent<ThemeChooseScrollView>()!;
        for (int tries = 0; tries < 6 && carousel.centerIndex != (int)theme; tries++)
        {
            player.TapVisiblePart(player.Cell((Theme)(carousel.centerIndex + Math.Sign((int)theme - carousel.centerIndex))));
            player.Run(0.3);
        }
        return carousel.centerIndex == (int)theme;
    }

    /// <summary>Closes what covers the board and opens the theme page; false when a page keeps covering it.</summary>
    private bool OpenThemePage()
    {
        for (int tries = 0; tries < 3 && !player.ThemePageShowing; tries++)
        {
            for (int taps = 0; taps < 5 && player.ShowingPage is not null; taps++)
            {
                player.Run(PetMerge.Game.Pages.Celebration.CelebrationPage.LightOpenSeconds + 0.05);
                player.Tap(player.Host.ScreenSize / 2);
            }
            player.TapUi(player.Scene.Find("btnTheme")!);
            player.Run(0.1);
        }
        return player.ThemePageShowing;
    }

    /// <summary>Everything of a saved game the player can see or spend, but not the leave time.</summary>
    private static string Projection(SaveData game)
    {
        var seats = (game.seatList ?? []).OrderBy(s => s.seatIndex)
            .Select(s => s.petIndex > 0 ? $"{s.seatIndex}:{s.petIndex}{(s.isOpenCage ? "o" : "c")}{(int)s.cageType}" : $"{s.seatIndex}:-");
        FinancialData money = game.financialData ?? new FinancialData();
        return string.Join(" ", seats) + " | " + string.Create(CultureInfo.InvariantCulture,
            $"level {money.level} exp {money.experience} coins {money.totalHeartCoin} boosts {game.boost2XTime} {game.boost4XTime} {game.boost10XTime} {game.boost50XTime} bg {game.bgData?.currentBg}");
    }

    /// <summary>The seats of a projection: seat number and what it holds ("-" for nothing).</summary>
    private static Dictionary<int, string> Seats(string projection) =>
        projection[..projection.IndexOf(" | ", StringComparison.Ordinal)].Split(' ')
            .Select(t => t.Split(':')).ToDictionary(p => int.Parse(p[0], CultureInfo.InvariantCulture), p => p[1]);

    public void Dispose()
    {
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
    }
}
