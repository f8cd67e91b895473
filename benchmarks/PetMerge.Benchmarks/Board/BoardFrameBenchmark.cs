using System.Numerics;
using BenchmarkDotNet.Attributes;
using PetMerge.Engine;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Headless;
using PetMerge.Engine.Platform;
using PetMerge.Game.App;
using PetMerge.Game.App.Resources;
using PetMerge.Game.Board.Effects;
using PetMerge.Game.Board.Game;
using PetMerge.Game.Board.Layout;
using PetMerge.Game.Board.Pets;
using PetMerge.Game.Board.Seats;
using PetMerge.Game.Economy;
using PetMerge.Game.Guide;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;

namespace PetMerge.Benchmarks.Board;

/// <summary>
/// One frame of game update of a full board, headless: 41 open pets of level 41 earning every second, and every
/// half second all of them bouncing again with their hearts and income figures while a shower of stars flies to the
/// level icon. 60 frames a second with the 50 Hz ticks folded in; no drawing (that is the desktop's).
/// </summary>
[MemoryDiagnoser]
public class BoardFrameBenchmark
{
    private const double Frame = 1.0 / 60;
    private const int FramesPerBurst = 30;

    private string folder = "";
    private EngineHost host = null!;
    private readonly List<PetBehaviour> pets = [];
    private StarBehaviour stars = null!;
    private int frame;
    private readonly CountingRenderer renderer = new();

    /// <summary>The engine playing the board, for reports that look at its frame in other ways.</summary>
    internal EngineHost Host => host;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "petmerge-board-bench-" + Guid.NewGuid().ToString("N"));
        var platform = new HeadlessPlatform(Path.Combine(AppContext.BaseDirectory, "assets"), folder);
        host = platform.Host;
        GameBootstrap.Start(host);
        RunUntil(() => host.Scenes.Current.Name == SceneNames.Home, 10);
        host.Run(1);

        ThemeManager.Manager.SetCurrentTheme(Theme.Cat);
        SaveManager.Manager.LoadGame(Theme.Cat);
        SaveData save = SaveManager.Manager.saveData!;
        save.financialData!.level = 41;
        save.seatList ??= [];
        for (int n = 1; n <= SeatLayout.SeatCount; n++)
        {
            SeatData record = save.seatList.Find(s => s.seatIndex == n) ?? new SeatData { seatIndex = n };
            if (!save.seatList.Contains(record)) save.seatList.Add(record);
            record.petIndex = 41;
            record.isOpenCage = true;
        }
        SaveManager.Manager.SaveGame(Theme.Cat);
        GameContext.Current.Preferences.SetInt("MAXLEVEL_CAT", 40);
        GuideProgress.Manager.SkipFirstStage(); // a full board's player is past the guide's first stage
        ResourcesManager.Manager.LoadThemeSprite();
        ResourcesManager.Manager.LoadPrefabInPath(ResourcesManager.PrefabsRoot + "Cat");
        host.Scenes.Load(SceneNames.Game);
        host.Advance(Frame);
        Scene scene = host.Scenes.Current;
        RunUntil(() => scene.Find("GameControl")!.GetComponent<GameControl>()!.started, 10);

        foreach (SceneObject seat in scene.Find("Seats")!.GetComponent<SeatControl>()!.unlockSeats)
            pets.Add(seat.GetComponent<SeatBehaviour>()!.curPet!.GetComponent<PetBehaviour>()!);
        stars = scene.Find("StarControl")!.GetComponent<StarBehaviour>()!;
        host.Run(6); // every pet has paid and shown its figure once
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
    }

    /// <summary>Drawing the same board into a renderer that only counts: the engine's and the board's share of a drawn frame.</summary>
    [Benchmark]
    public int FullBoardDraw()
    {
        renderer.Calls = 0;
        host.Draw(renderer);
        return renderer.Calls;
    }

    [Benchmark]
    public void FullBoardFrame()
    {
        if (frame++ % FramesPerBurst == 0)
        {
            foreach (PetBehaviour pet in pets)
            {
                pet.PlayAnimate();
                pet.heartParticle.Play();
                pet.incomeText.ShowIncome();
            }
            stars.ShowStar(new Vector2(0f, -8f), 16);
        }
        host.Advance(Frame);
    }

    private void RunUntil(Func<bool> condition, double limit)
    {
        for (double t = 0; t < limit && !condition(); t += Frame) host.Advance(Frame);
        if (!condition()) throw new InvalidOperationException("The benchmark's game did not start");
    }
}
