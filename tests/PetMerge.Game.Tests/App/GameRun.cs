using System.Numerics;
using PetMerge.Engine;
using PetMerge.Engine.Core;
using PetMerge.Engine.Headless;
using PetMerge.Engine.Platform;
using PetMerge.Engine.Storage;
using PetMerge.Game.App;
using PetMerge.Game.Guide;
using PetMerge.Game.Host;
using PetMerge.Game.Runtime;

namespace PetMerge.Game.Tests.App;

/// <summary>
/// The whole game on the headless platform with the generated assets: started as the desktop starts it, played
/// through the pointer and the clock. Unless it is asked for a new installation, its player has played the guide's
/// first stage on an earlier day, so the board is theirs as soon as the game scene has loaded.
/// </summary>
public sealed class GameRun : IDisposable
{
    public static readonly string AssetsFolder = Path.Combine(AppContext.BaseDirectory, "assets");

    private readonly string dataFolder;

    public GameRun(int seed = 3, string? dataFolder = null, int width = 1080, int height = 1920, IHostActivity? activity = null,
        IFileSystem? files = null, bool newInstallation = false, string locale = "zh-CN", ITextMeasurer? text = null)
    {
        this.dataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "petmerge-run-" + Guid.NewGuid().ToString("N"));
        Platform = new HeadlessPlatform(AssetsFolder, this.dataFolder, seed, files: files, locale: locale, text: text);
        // An installation already started keeps whatever its guide recorded; a new one is left for the game to settle.
        if (!newInstallation) new GuideProgress(Platform.Preferences).SettleInstallation(hasSavedGame: true);
        Host.Resize(width, height);
        Context = GameBootstrap.Start(Host, activity);
        Host.Advance(0);
    }

    public HeadlessPlatform Platform { get; }

    public GameContext Context { get; }

    public EngineHost Host => Platform.Host;

    public Scene Scene => Host.Scenes.Current;

    public void Run(double seconds) => Host.Run(seconds);

    /// <summary>Runs until the named scene is current (at most <paramref name="limit"/> seconds).</summary>
    public void RunUntilScene(string name, double limit = 10)
    {
        for (double t = 0; t < limit && Scene.Name != name; t += 1.0 / 60) Host.Advance(1.0 / 60);
        Assert.Equal(name, Scene.Name);
    }

    public void Tap(Vector2 screen)
    {
        Host.PointerDown(screen);
        Host.Advance(1.0 / 60);
        Host.PointerUp(screen);
        Host.Advance(1.0 / 60);
    }

    /// <summary>Presses, moves in steps of a frame each, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 12, bool release = true)
    {
        Host.PointerDown(from);
        Host.Advance(1.0 / 60);
        for (int i = 1; i <= steps; i++)
        {
            Host.PointerMove(Vector2.Lerp(from, to, i / (float)steps));
            Host.Advance(1.0 / 60);
        }
        if (!release) return;
        Host.PointerUp(to);
        Host.Advance(1.0 / 60);
    }

    public void Dispose()
    {
        try { Directory.Delete(dataFolder, recursive: true); } catch (IOException) { }
    }
}
