using PetMerge.Engine.Core;
using PetMerge.Engine.Headless;
using PetMerge.Game.Runtime;

namespace PetMerge.Game.Tests.App;

/// <summary>A headless engine with a fresh game context on it, over a temporary data folder and a given assets folder.</summary>
public sealed class EngineGame : IDisposable
{
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "petmerge-app-" + Guid.NewGuid().ToString("N"));

    public EngineGame(string assetsFolder, int seed = 7)
    {
        Platform = new HeadlessPlatform(assetsFolder, dataFolder, seed);
        Context = GameContext.Start(Platform.Preferences, Platform.LocalClock, Platform.Services.Random, Platform.Log, dataFolder);
        Context.Engine = Platform.Host;
    }

    public HeadlessPlatform Platform { get; }

    public GameContext Context { get; }

    public Engine.EngineHost Host => Platform.Host;

    /// <summary>Loads a scene built by <paramref name="build"/> and runs its first frame.</summary>
    public Scene LoadScene(string name, Action<Scene> build)
    {
        Host.Scenes.Register(name, build);
        Host.Scenes.Load(name);
        Host.Advance(0);
        return Host.Scenes.Current;
    }

    public void Dispose()
    {
        try { Directory.Delete(dataFolder, recursive: true); } catch (IOException) { }
    }
}
