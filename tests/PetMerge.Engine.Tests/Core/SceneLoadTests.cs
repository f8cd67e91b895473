/*
 * Scene loading is checked through one log shared by the old scene, the new scene and an object
 * kept across both. Load only notes the request; the swap happens at the end of the running frame,
 * in the order old scene destroyed, callback run, new scene built. The last test covers the
 * requests that throw immediately.
 */
using PetMerge.Engine.Core;
using PetMerge.Engine.Tests.Support;

namespace PetMerge.Engine.Tests.Core;

public sealed class SceneLoadTests
{
    [Fact]
    public void Loading_replaces_the_scene_at_the_end_of_the_frame_between_the_old_scenes_end_and_the_new_ones_build()
    {
        using var engine = new TestEngine();
        var log = new List<string>();
        engine.Host.Scenes.Register("GameScene", scene => scene.CreateObject("GameControl").AddComponent(new HookRecorder { Log = log, Label = "game" }));
        SceneObject old = engine.Create("ThemeChoosePage");
        bool asked = false;
        old.AddComponent(new HookRecorder
        {
            Log = log,
            Label = "home",
            OnUpdate = _ =>
            {
                if (asked) return;
                asked = true;
                // The callback logs whether the old object is already destroyed, which proves that
                // it runs after the teardown.
                engine.Host.Scenes.Load("GameScene", () => log.Add("between: old destroyed " + old.IsDestroyed));
                // Still inside the frame that asked, the old scene must be the current one.
                Assert.Equal("Test", engine.Scene.Name);
            },
        });
        SceneObject transition = engine.Create("TransitionManager");
        transition.AddComponent(new HookRecorder { Log = log, Label = "trans" });
        engine.Host.Scenes.KeepAcrossScenes(transition);
        log.Clear();

        engine.Host.Advance(TestEngine.Frame);

        Assert.Equal("GameScene", engine.Scene.Name);
        Assert.True(old.IsDestroyed);
        Assert.False(transition.IsDestroyed);
        // The kept object was created after the old page but starts and updates before it, since
        // persistent objects come first. The new object gets only Awake and OnEnable in this
        // frame; its Start waits for the next one.
        Assert.Equal(["trans.Start", "home.Start", "trans.Update", "home.Update", "home.OnDisable", "home.OnDestroy", "between: old destroyed True", "game.Awake", "game.OnEnable"], log);
        Assert.NotNull(engine.Scene.Find("GameControl"));
        Assert.Same(transition, engine.Scene.Find("TransitionManager"));

        log.Clear();
        engine.Host.Advance(TestEngine.Frame);
        Assert.Equal(["game.Start", "trans.Update", "game.Update"], log.Where(l => !l.EndsWith("FixedTick")));
    }

    [Fact]
    public void Loading_an_unregistered_scene_is_refused_at_once()
    {
        using var engine = new TestEngine();
        Assert.Throws<ArgumentException>(() => engine.Host.Scenes.Load("NoScene"));
        // Child has a parent, and only a root object can be kept.
        Assert.Throws<InvalidOperationException>(() => engine.Host.Scenes.KeepAcrossScenes(engine.Create("Child", engine.Create("Parent"))));
    }
}
