/*
 * Gives engine tests a real host on throwaway folders, moved forward only when a test advances it.
 * Disposing deletes the folders.
 */
using PetMerge.Engine.Core;
using PetMerge.Engine.Headless;

namespace PetMerge.Engine.Tests.Support;

/// <summary>A headless engine over temporary asset and data folders, with one scene ("Test") already loaded.</summary>
public sealed class TestEngine : IDisposable
{
    public const double Frame = 1.0 / 60;

    private readonly TempFolder folder = new();

    public TestEngine(int seed = 1)
    {
        Directory.CreateDirectory(AssetsPath);
        // Host and Scene both read through Platform, so it must be set before the scene calls
        // below.
        Platform = new HeadlessPlatform(AssetsPath, folder["data"], seed);
        Host.Scenes.Register("Test", _ => { });
        Host.Scenes.Load("Test");
        // A frame of zero length lets the host process the load without any game time passing, so
        // tests start at time zero.
        Host.Advance(0);
    }

    public HeadlessPlatform Platform { get; }

    public EngineHost Host => Platform.Host;

    public Scene Scene => Host.Scenes.Current;

    public string AssetsPath => folder["assets"];

    public SceneObject Create(string name, SceneObject? parent = null) => Scene.CreateObject(name, parent);

    /// <summary>Runs <paramref name="frames"/> frames of 1/60 s.</summary>
    public void Frames(int frames)
    {
        for (int i = 0; i < frames; i++) Host.Advance(Frame);
    }

    public void Dispose() => folder.Dispose();
}
