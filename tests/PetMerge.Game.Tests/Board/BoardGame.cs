using System.Numerics;
using PetMerge.Engine;
using PetMerge.Engine.Core;
using PetMerge.Engine.Storage;
using PetMerge.Engine.Platform;
using PetMerge.Engine.Rendering;
using PetMerge.Game.App;
using PetMerge.Game.App.Scenes;
using PetMerge.Game.App.ThemeChoice;
using PetMerge.Game.Board.Basket;
using PetMerge.Game.Board.Game;
using PetMerge.Game.Board.Pets;
using PetMerge.Game.Board.Seats;
using PetMerge.Game.Host;
using PetMerge.Game.Save;
using PetMerge.Game.Tests.App;

namespace PetMerge.Game.Tests.Board;

/// <summary>
/// The whole game on the headless platform, started as the desktop starts it and taken into a theme's game scene
/// through the theme choice, optionally over a saved game prepared beforehand. Played through the pointer and the clock.
/// </summary>
internal sealed class BoardGame : IDisposable
{
    public const double Frame = 1.0 / 60;

    public BoardGame(int seed = 5, Action<SaveData>? savedGame = null, Theme theme = Theme.Cat, int width = 1080,
        int height = 1920, string? dataFolder = null, Action<BoardGame>? beforeEntering = null,
        Func<BoardGame, bool>? startedWhen = null, IHostActivity? activity = null, IFileSystem? files = null,
        bool newInstallation = false, string locale = "zh-CN", ITextMeasurer? text = null)
    {
        Game = new GameRun(seed, dataFolder, width, height, activity, files, newInstallation, locale, text);
        Game.RunUntilScene(SceneNames.Home);
        Game.Run(0.6); // home uncovers first; a theme entered meanwhile would be overridden by that fade
        if (savedGame is not null) PrepareSave(theme, savedGame);
        beforeEntering?.Invoke(this);
        Enter(theme, startedWhen ?? (g => g.Control.started));
    }

    public GameRun Game { get; }

    public EngineHost Host => Game.Host;

    public Scene Scene => Game.Scene;

    public SeatControl Seats => Scene.Find("Seats")!.GetComponent<SeatControl>()!;

    public GameControl Control => Scene.Find("GameControl")!.GetComponent<GameControl>()!;

    public BasketControl Basket => Scene.Find("btnBasketContol")!.GetComponent<BasketControl>()!;

    public Camera Camera => Scene.FindComponent<Camera>()!;

    /// <summary>Writes a saved game for <paramref name="theme"/> as if it had been played before.</summary>
    public static void PrepareSave(Theme theme, Action<SaveData> change)
    {
        ThemeManager themes = ThemeManager.Manager;
        Theme current = themes.GetCurrentTheme();
        themes.SetCurrentTheme(theme);
        SaveManager.Manager.LoadGame(theme);
        change(SaveManager.Manager.saveData!);
        SaveManager.Manager.SaveGame(theme);
        themes.SetCurrentTheme(current);
    }

    /// <summary>Presses the theme's enter button at home and waits until the board is the player's (or the given moment).</summary>
    public void Enter(Theme theme, Func<BoardGame, bool> started)
    {
        var cells = new List<ThemeCellBehaviour>();
        foreach (SceneObject root in Scene.Roots) root.GetComponentsInChildren(cells, includeInactive: true);
        cells.Single(c => c.themeIndex == (int)theme).BtnOKClick();
        Game.RunUntilScene(SceneNames.Game);
        RunUntil(() => started(this), 5);
    }

    public void Run(double seconds) => Host.Run(seconds);

    public void RunUntil(Func<bool> condition, double limit)
    {
        for (double t = 0; t < limit && !condition(); t += Frame) Host.Advance(Frame);
        Assert.True(condition(), "the game did not get there in time");
    }

    public Vector2 ScreenOf(Vector2 world) => Camera.WorldToScreenPoint(world);

    public SeatBehaviour Seat(int number) => Seats.seatsDic[number].GetComponent<SeatBehaviour>()!;

    public PetBehaviour? PetOn(int seat) => Seat(seat).curPet?.GetComponent<PetBehaviour>();

    /// <summary>Taps a seat's cage (or pet) where the player sees it.</summary>
    public void TapSeat(int seat) => Game.Tap(ScreenOf(Seat(seat).petPos.Position));

    /// <summary>Drags the pet of one seat onto another seat's marker and waits for the pets to settle.</summary>
    public void DragPet(int from, int to)
    {
        Game.Drag(ScreenOf(Seat(from).petPos.Position), ScreenOf(Seat(to).petPos.Position));
        Run(0.5);
    }

    /// <summary>Seat numbers in use with the level the board shows on each (0 for none).</summary>
    public Dictionary<int, int> BoardLevels() =>
        Seats.unlockSeats.Select(s => s.GetComponent<SeatBehaviour>()!)
            .ToDictionary(s => s.SeatNumber, s => s.curPet?.GetComponent<PetBehaviour>()?.petLevel ?? 0);

    /// <summary>Seat numbers in use with the level their records hold.</summary>
    public Dictionary<int, int> RecordLevels() =>
        Seats.unlockSeats.Select(s => s.GetComponent<SeatBehaviour>()!)
            .ToDictionary(s => s.SeatNumber, s => s.seatData?.petIndex ?? 0);

    public void Dispose() => Game.Dispose();
}
