/*
 * Named messages are sent through the scene to HookRecorder methods, and the log shows which
 * components ran them. Send looks an object up by name and calls the method before it returns, so
 * no frame has to pass between the send and the assertion. Its result tells whether an active
 * object of that name was found. Each test clears the log after setup, because AddComponent has
 * already written Awake and OnEnable.
 */
using PetMerge.Engine.Core;
using PetMerge.Engine.Tests.Support;

namespace PetMerge.Engine.Tests.Core;

public sealed class MessageTests
{
    [Fact]
    public void A_message_runs_at_once_on_every_component_of_the_named_object()
    {
        using var engine = new TestEngine();
        var log = new List<string>();
        SceneObject bar = engine.Create("HeartCoinBar");
        bar.AddComponent(new HookRecorder { Log = log, Label = "a" });
        bar.AddComponent(new HookRecorder { Log = log, Label = "b" });
        log.Clear();

        // The UL suffix makes the argument an unsigned 64-bit number; nameof keeps the message
        // name in step with the method if it is renamed.
        Assert.True(engine.Scene.Send("HeartCoinBar", nameof(HookRecorder.UpdateUI), 120UL));
        Assert.Equal(["a.UpdateUI(120)", "b.UpdateUI(120)"], log);

        Assert.True(engine.Scene.Send("HeartCoinBar", nameof(HookRecorder.Ping)));
        Assert.Equal("b.Ping", log[^1]);
    }

    [Fact]
    public void A_message_to_a_missing_or_inactive_object_is_dropped()
    {
        using var engine = new TestEngine();
        var log = new List<string>();
        SceneObject page = engine.Create("CatalogPage");
        page.AddComponent(new HookRecorder { Log = log });
        page.SetActive(false);
        log.Clear();

        Assert.False(engine.Scene.Send("NoSuchObject", nameof(HookRecorder.Ping)));
        // The page exists and has the method, so being inactive is the only reason for the
        // refusal.
        Assert.False(engine.Scene.Send("CatalogPage", nameof(HookRecorder.SetFull), true));
        Assert.Empty(log);
    }

    [Fact]
    public void A_message_reaches_a_named_object_deep_in_the_tree_and_among_the_persistent_objects()
    {
        using var engine = new TestEngine();
        var log = new List<string>();
        SceneObject root = engine.Create("Canvas");
        // The inner Create runs first, so the bar ends up two levels below the canvas.
        engine.Create("ExperienceBar", engine.Create("TopBar", root)).AddComponent(new HookRecorder { Log = log, Label = "exp" });
        SceneObject audio = engine.Create("AudioManager");
        audio.AddComponent(new HookRecorder { Log = log, Label = "audio" });
        // From here the object is held as a persistent one, yet a send through the current scene
        // must still find it.
        engine.Host.Scenes.KeepAcrossScenes(audio);
        log.Clear();

        engine.Scene.Send("ExperienceBar", nameof(HookRecorder.Ping));
        engine.Scene.Send("AudioManager", nameof(HookRecorder.Ping));
        Assert.Equal(["exp.Ping", "audio.Ping"], log);
    }

    [Fact]
    public void A_message_whose_argument_does_not_fit_is_not_delivered()
    {
        using var engine = new TestEngine();
        var recorder = engine.Create("HeartCoinBar").AddComponent(new HookRecorder());
        recorder.Log.Clear();
        // The text cannot become the number that UpdateUI takes, so the call is dropped without an
        // exception.
        engine.Scene.Send("HeartCoinBar", nameof(HookRecorder.UpdateUI), "not a number");
        Assert.Empty(recorder.Log);
        // Accepts needs only a type and a method name, so a message can be checked without an
        // object or a send.
        Assert.False(Messages.Accepts(typeof(HookRecorder), "NoSuchMethod"));
        Assert.True(Messages.Accepts(typeof(HookRecorder), nameof(HookRecorder.SetFull)));
    }
}
