using System.Numerics;
using PetMerge.Engine;
using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Ui;
using PetMerge.Game.App;
using PetMerge.Game.App.ThemeChoice;
using PetMerge.Game.Board.Basket;
using PetMerge.Game.Board.Game;
using PetMerge.Game.Board.Pets;
using PetMerge.Game.Board.Seats;
using PetMerge.Game.Economy;
using PetMerge.Game.Pages.Celebration;
using PetMerge.Game.Pages.HeartCoinBar;
using PetMerge.Game.Tests.TestSupport;
using PetMerge.Game.Save;
using PetMerge.Game.Tests.App;

namespace PetMerge.Game.Tests.Playthrough;

/// <summary>
/// A person playing the whole game on the headless platform: every action is a tap or a drag on the screen where
/// the thing is drawn, and time passes on the game clock and the wall clock together, as on the desktop. The data
/// folder outlives the player, so a later player can restart the same installation.
/// </summary>
internal sealed class Player
{
    public const double Frame = 1.0 / 60;

    public Player(string dataFolder, DateTime now, int width = 1080, int height = 1920, int seed = 3, bool newInstallation = false)
    {
        Game = new GameRun(seed, dataFolder, width, height, newInstallation: newInstallation);
        Game.Platform.LocalClock.Now = now;
    }

    public GameRun Game { get; }

    public EngineHost Host => Game.Host;

    public Scene Scene => Game.Scene;

    public DateTime Now => Game.Platform.LocalClock.Now;

    public SeatControl Seats => Scene.Find("Seats")!.GetComponent<SeatControl>()!;

    public GameControl Control => Scene.Find("GameControl")!.GetComponent<GameControl>()!;

    public BasketControl Basket => Scene.Find("btnBasketContol")!.GetComponent<BasketControl>()!;

    public Camera Camera => Scene.FindComponent<Camera>()!;

    public HeartCoinBehaviour HeartCoinBar => Scene.Find(HeartCoinBehaviour.ObjectName)!.GetComponent<HeartCoinBehaviour>()!;

    /// <summary>Time passes: frames on the game clock, seconds on the wall clock.</summary>
    public void Run(double seconds)
    {
        int frames = (int)Math.Round(seconds / Frame);
        for (int i = 0; i < frames; i++) Step();
    }

    /// <summary>Called after every frame the player lives through (a watcher noting what the screen showed).</summary>
    public Action? AfterEachStep { get; set; }

    public void Step()
    {
        Host.Advance(Frame);
        Game.Platform.LocalClock.Advance(TimeSpan.FromSeconds(Frame));
        AfterEachStep?.Invoke();
    }

    public void RunUntil(Func<bool> condition, double limit, string what)
    {
        for (double t = 0; t < limit && !condition(); t += Frame) Step();
        Assert.True(condition(), what + " did not happen within " + limit + " s");
    }

    public void Tap(Vector2 screen)
    {
        Host.PointerDown(screen);
        Step();
        Host.PointerUp(screen);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 12)
    {
        Host.PointerDown(from);
        Step();
        for (int i = 1; i <= steps; i++)
        {
            Host.PointerMove(Vector2.Lerp(from, to, i / (float)steps));
            Step();
        }
        Host.PointerUp(to);
        Step();
    }

    /// <summary>Where a canvas element shows on the screen (its centre).</summary>
    public Vector2 ScreenOf(SceneObject uiElement)
    {
        Host.Ui.SyncLayout();
        var rect = uiElement.GetComponent<RectTransform>()!.ScreenRect;
        return new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
    }

    public Vector2 ScreenOf(Vector2 world) => Camera.WorldToScreenPoint(world);

    public void TapUi(SceneObject uiElement) => Tap(ScreenOf(uiElement));

    /// <summary>Taps the middle of the part of a canvas element that is inside the window (a cell peeking in at the side).</summary>
    public void TapVisiblePart(SceneObject uiElement)
    {
        Host.Ui.SyncLayout();
        var rect = uiElement.GetComponent<RectTransform>()!.ScreenRect;
        float left = MathF.Max(rect.X, 0), right = MathF.Min(rect.X + rect.Width, Host.ScreenSize.X);
        float top = MathF.Max(rect.Y, 0), bottom = MathF.Min(rect.Y + rect.Height, Host.ScreenSize.Y);
        Assert.True(left < right && top < bottom, uiElement.Name + " shows in the window");
        Tap(new Vector2((left + right) / 2, (top + bottom) / 2));
    }

    // ---- home and themes ----

    /// <summary>From the start of the application to the home scene, uncovered and ready for taps.</summary>
    public void WaitForHome()
    {
        RunUntil(() => Scene.Name == SceneNames.Home, 10, "the home scene");
        Run(0.6);
    }

    public SceneObject Cell(Theme theme) => FindInScene(ThemeChoiceContent.CellPrefix + (int)theme);

    public ThemeCellBehaviour CellBehaviour(Theme theme) => Cell(theme).GetComponent<ThemeCellBehaviour>()!;

    /// <summary>Taps the theme's enter button (the cell must be centred) and waits until the board is the player's.</summary>
    public void TapEnter(Theme theme)
    {
        SceneObject button = Cell(theme).Find("btnOK")!;
        Assert.True(button.ActiveInHierarchy, theme + " shows its enter button");
        Scene before = Scene;
        TapUi(button);
        RunUntil(() => Scene != before && Scene.Name == SceneNames.Game && Scene.Find("GameControl")?.GetComponent<GameControl>()?.started == true,
            10, "entering " + theme);
        Assert.Equal(theme, ThemeManager.Manager.GetCurrentTheme());
    }

    /// <summary>Taps a neighbouring cell so that the carousel centres it.</summary>
    public void CentreCell(Theme theme)
    {
        TapVisiblePart(Cell(theme));
        Run(0.3);
        Assert.Equal((int)theme, FindInScene("ThemeScrollView").GetComponent<ThemeChooseScrollView>()!.centerIndex);
    }

    public void OpenThemePage()
    {
        TapUi(Scene.Find("btnTheme")!);
        Run(0.1);
        Assert.True(ThemePageShowing, "the theme page opens");
    }

    public bool ThemePageShowing => Scene.Find(ThemeChoosePageControl.ObjectName) is not null;

    // ---- the board ----

    public SeatBehaviour Seat(int number) => Seats.seatsDic[number].GetComponent<SeatBehaviour>()!;

    public IEnumerable<SeatBehaviour> SeatsInUse => Seats.unlockSeats.Select(s => s.GetComponent<SeatBehaviour>()!);

    public PetBehaviour? PetOn(int seat) => Seat(seat).curPet?.GetComponent<PetBehaviour>();

    public void TapSeat(int seat) => Tap(ScreenOf(Seat(seat).petPos.Position));

    public void TapBasket() => TapUi(Scene.Find("btnBasketContol")!);

    /// <summary>Drags the pet of one seat onto another seat's marker and lets the pets settle.</summary>
    public void DragPet(int from, int to)
    {
        Drag(ScreenOf(Seat(from).petPos.Position), ScreenOf(Seat(to).petPos.Position));
        Run(0.5);
    }

    /// <summary>Seat numbers in use with the level the board shows on each (0 for none).</summary>
    public Dictionary<int, int> BoardLevels() =>
        SeatsInUse.ToDictionary(s => s.SeatNumber, s => s.curPet?.GetComponent<PetBehaviour>()?.petLevel ?? 0);

    /// <summary>Seat numbers in use with the level their records hold.</summary>
    public Dictionary<int, int> RecordLevels() => SeatsInUse.ToDictionary(s => s.SeatNumber, s => s.seatData?.petIndex ?? 0);

    /// <summary>Seat numbers in use with (level, open) as the board shows them.</summary>
    public Dictionary<int, (int Level, bool Open)> BoardPets() =>
        SeatsInUse.ToDictionary(s => s.SeatNumber, s => s.curPet?.GetComponent<PetBehaviour>() is PetBehaviour p
            ? (p.petLevel, p.isStartTimer) : (0, false));

    public IEnumerable<int> CagedSeats => SeatsInUse.Where(s => s.curPet?.GetComponent<PetBehaviour>() is { isStartTimer: false })
        .Select(s => s.SeatNumber);

    /// <summary>Two open pets of one level on different seats, the lowest level first.</summary>
    public (int From, int To)? MergeablePair()
    {
        var open = SeatsInUse.Select(s => (Seat: s.SeatNumber, Pet: s.curPet?.GetComponent<PetBehaviour>()))
            .Where(x => x.Pet is { isStartTimer: true }).ToList();
        foreach (var group in open.GroupBy(x => x.Pet!.petLevel).OrderBy(g => g.Key))
            if (group.Count() >= 2) return (group.First().Seat, group.Skip(1).First().Seat);
        return null;
    }

    public bool BasketShowsFull => Basket.image.Sprite?.Name == "drop_basket_full";

    // ---- pages ----

    public IEnumerable<CelebrationPage> Pages()
    {
        var pages = new List<CelebrationPage>();
        foreach (SceneObject root in Scene.Roots) root.GetComponentsInChildren(pages, includeInactive: true);
        return pages;
    }

    public CelebrationPage? ShowingPage => Pages().FirstOrDefault(p => p.IsShowing);

    public T Page<T>() where T : CelebrationPage => Pages().OfType<T>().Single();

    /// <summary>
    /// Waits for each page's opening and taps it closed, as long as pages show, and answers the popups as a player who
    /// takes what is free (a gift opened as it is, the offline income collected); returns the celebration pages closed.
    /// </summary>
    public List<CelebrationPage> ClosePages()
    {
        var closed = new List<CelebrationPage>();
        Popups.Dismiss(Scene, TapUi);
        while (Pages().Where(p => p.IsShowing).ToList() is { Count: > 0 } showing)
        {
            Run(CelebrationPage.LightOpenSeconds + 0.05);
            Tap(Host.ScreenSize / 2);
            var gone = showing.Where(p => !p.IsShowing).ToList();
            Assert.True(gone.Count == 1, "one tap closes the top page: " + string.Join(", ", showing.Select(p => p.GetType().Name)));
            closed.AddRange(gone);
            Assert.True(closed.Count < 10, "pages keep opening");
            Popups.Dismiss(Scene, TapUi);
        }
        return closed;
    }

    private SceneObject FindInScene(string name)
    {
        foreach (SceneObject root in Scene.Roots)
        {
            if (root.Name == name) return root;
            if (root.FindDescendant(name) is SceneObject found) return found;
        }
        throw new InvalidOperationException(name + " is not in " + Scene.Name);
    }
}
