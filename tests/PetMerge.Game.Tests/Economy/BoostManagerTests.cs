/*
 * Runs BoostManager inside a real scene to check that the engine's ticks drive the count-down and
 * that entering the scene again replaces the manager. The saved boost time lives in SaveManager,
 * while the tick count belongs to the manager of the current scene.
 */
using PetMerge.Engine.Headless;
using PetMerge.Game.Economy;
using PetMerge.Game.Save;
using PetMerge.Game.Tests.TestSupport;

namespace PetMerge.Game.Tests.Economy;

/// <summary>The boost count-down on a running game scene, driven by the engine's fixed ticks.</summary>
public sealed class BoostManagerTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly HeadlessPlatform platform;

    public BoostManagerTests()
    {
        platform = new HeadlessPlatform(game.DataFolder, Path.Combine(game.DataFolder, "engine"));
        game.Context.Engine = platform.Host;
        // The callback runs at each load of the scene, so every entry creates a new manager.
        platform.Host.Scenes.Register("GameScene", scene => scene.CreateObject("BoostManager").AddComponent<BoostManager>());
        SaveManager.Manager.LoadGame(Theme.Cat);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_boost_second_lasts_sixty_ticks_and_each_scene_entry_starts_the_count_afresh()
    {
        Assert.Null(BoostManager.Manager);
        SaveManager.Manager.Add2XBoostTime(10);
        EnterGameScene();
        BoostManager first = BoostManager.Manager!;

        // Sixty ticks take more than 1.1 s and at most 1.3 s here, so a boost second is slightly
        // longer than a second of engine time.
        platform.Host.Run(1.1);
        Assert.Equal(10, SaveManager.Manager.Get2XBoostTime());
        platform.Host.Run(0.2);
        Assert.Equal(9, SaveManager.Manager.Get2XBoostTime());
        // Makes sure a part-count exists, otherwise the zero after re-entry would prove nothing.
        Assert.NotEqual(0, first.counter);

        EnterGameScene();

        Assert.NotSame(first, BoostManager.Manager);
        Assert.Equal(0, BoostManager.Manager!.counter);
    }

    private void EnterGameScene()
    {
        platform.Host.Scenes.Load("GameScene");
        // Advancing by zero completes the scene change without letting time pass, so the counter
        // can still be read as 0.
        platform.Host.Advance(0);
    }
}
