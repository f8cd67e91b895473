using System.Globalization;
using PetMerge.Engine.Core;
using PetMerge.Engine.Headless;
using PetMerge.Game.App;
using PetMerge.Game.App.ThemeChoice;
using PetMerge.Game.Board.Game;
using PetMerge.Game.Economy;
using PetMerge.Game.Guide;
using PetMerge.Game.Save;

namespace PetMerge.KillDrill;

/// <summary>
/// One headless session of the real game with its autosave: into the cat board (a level-10 board of open pets the
/// first time), then played frame by frame with the wall clock moving along. Every quarter second of play it prints
/// "play SECONDS coins N", flushed at once, so whoever kills it knows how far it got; the heart coins are the record
/// that tells which moment of play a saved game holds (the board is full and only earns).
/// <para>
/// The session plays some 300 times faster than real time, so a write that takes a millisecond would let a third of
/// a second of play pass before it is on disk. Each frame therefore waits for the autosave's write, as real time gives
/// it (a write takes a small part of one frame): the play a kill costs is then the game's own, not the drill's speed.
/// </para>
/// </summary>
public static class HeadlessSession
{
    public const double Frame = 1.0 / 60;
    public const int FramesPerReport = 15;
    public const int PlayerLevel = 10;

    public static void Run(string dataFolder, int seconds, int seed, (int From, int Until)? fullDisk, TimeSpan writeTime)
    {
        var disk = new FaultyFileSystem { WriteTime = writeTime };
        var platform = new HeadlessPlatform(Path.Combine(AppContext.BaseDirectory, "assets"), dataFolder, seed, DateTime.Now, disk);
        platform.Host.Resize(540, 960);
        GameBootstrap.Start(platform.Host);
        Until(platform, () => platform.Host.Scenes.Current.Name == SceneNames.Home);
        platform.Host.Run(0.6);
        if (!File.Exists(SaveManager.Manager.SavePath(Theme.Cat))) WriteBoard();
        GuideProgress.Manager.SkipFirstStage(); // a played board: its player has been through the guide's first stage
        EnterCats(platform.Host.Scenes.Current);
        Until(platform, () => platform.Host.Scenes.Current.FindComponent<GameControl>() is { started: true });

        int frames = (int)(seconds / Frame);
        for (int frame = 0; frame <= frames; frame++)
        {
            double play = frame * Frame;
            if (fullDisk is var (from, until)) disk.DiskFull = play >= from && play < until;
            if (frame % FramesPerReport == 0) Report(play);
            platform.Host.Advance(Frame);
            SaveManager.Manager.WaitForSaves();
            platform.LocalClock.Advance(TimeSpan.FromSeconds(Frame));
        }
        platform.Host.Quit();
        platform.Preferences.Save();
        Console.Out.WriteLine("done coins " + HeartCoin.Instence.GetHeartCoin().ToString(CultureInfo.InvariantCulture));
        Console.Out.Flush();
    }

    private static void Report(double play)
    {
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"play {play:0.000} coins {HeartCoin.Instence.GetHeartCoin()}"));
        Console.Out.Flush();
    }

    private static void Until(HeadlessPlatform platform, Func<bool> condition)
    {
        for (int i = 0; i < 60 * 30 && !condition(); i++) platform.Host.Advance(Frame);
        if (!condition()) throw new InvalidOperationException("the game did not get there in half a minute");
    }

    /// <summary>Every seat of the level holds an open pet, so the board earns a steady income and nothing drops.</summary>
    private static void WriteBoard()
    {
        ThemeManager.Manager.SetCurrentTheme(Theme.Cat);
        SaveManager saves = SaveManager.Manager;
        saves.LoadGame(Theme.Cat);
        saves.GetFinancialData().level = PlayerLevel;
        for (int seat = 1; seat <= PlayerLevel + 5; seat++)
        {
            saves.NewSeat(new SeatData { seatIndex = seat });
            SeatData record = saves.GetSeatData(seat)!;
            record.petIndex = 1 + seat % 9;
            record.isOpenCage = true;
        }
        saves.SaveGame(Theme.Cat);
        ThemeManager.Manager.SetCurrentTheme(Theme.none);
    }

    private static void EnterCats(Scene home)
    {
        var cells = new List<ThemeCellBehaviour>();
        foreach (SceneObject root in home.Roots) root.GetComponentsInChildren(cells, includeInactive: true);
        cells.Single(c => c.themeIndex == (int)Theme.Cat).BtnOKClick();
    }
}
