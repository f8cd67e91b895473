/*
 * These tests pin the order in which component hooks run, by letting recorders write each call
 * into a shared log. AddComponent runs Awake and OnEnable at once, while Start, ticks, updates and
 * teardown wait for Host.Advance. The log is cleared or filtered between steps, so each assertion
 * sees only the calls of the step before it.
 */
using PetMerge.Engine.Core;
using PetMerge.Engine.Tests.Support;

namespace PetMerge.Engine.Tests.Core;

public sealed class HookOrderTests
{
    [Fact]
    public void Hooks_follow_the_order_written_on_Component()
    {
        using var engine = new TestEngine();
        var log = new List<string>();
        SceneObject obj = engine.Create("Pet");
        obj.AddComponent(new HookRecorder { Log = log, Label = "a" });
        Assert.Equal(["a.Awake", "a.OnEnable"], log);

        log.Clear();
        // One long frame runs both ticks back to back and then a single Update, so updates follow
        // frames and not ticks. Start comes before the first tick.
        engine.Host.Advance(0.041); // two ticks are due
        Assert.Equal(["a.Start", "a.FixedTick", "a.FixedTick", "a.Update"], log);

        log.Clear();
        // Destroy only marks the object. It still gets the Update of the next frame, and OnDisable
        // and OnDestroy follow at the end of that frame.
        obj.Destroy();
        Assert.Empty(log);
        engine.Host.Advance(0.001);
        Assert.Equal(["a.Update", "a.OnDisable", "a.OnDestroy"], log);
    }

    [Fact]
    public void Ticks_of_a_frame_run_for_every_component_before_any_update()
    {
        using var engine = new TestEngine();
        var log = new List<string>();
        engine.Create("A").AddComponent(new HookRecorder { Log = log, Label = "a" });
        engine.Create("B").AddComponent(new HookRecorder { Log = log, Label = "b" });
        engine.Host.Advance(0.02);
        // Awake and OnEnable already ran inside the AddComponent calls above, so they are dropped
        // to leave only what the frame itself did.
        log.RemoveAll(l => l.EndsWith("Awake") || l.EndsWith("OnEnable"));
        Assert.Equal(["a.Start", "b.Start", "a.FixedTick", "b.FixedTick", "a.Update", "b.Update"], log);
    }

    [Fact]
    public void A_component_added_during_a_frame_starts_in_the_next_frame()
    {
        using var engine = new TestEngine();
        var log = new List<string>();
        SceneObject obj = engine.Create("Spawner");
        // The spawner gets no Log, so its own calls stay out of the list under test.
        obj.AddComponent(new HookRecorder
        {
            Label = "spawner",
            OnUpdate = self =>
            {
                // Without this check the second frame would add another Late and its Awake would
                // break the expected list.
                if (self.Owner.GetComponent<Late>() is null) self.Owner.AddComponent(new Late { Log = log, Label = "late" });
            },
        });
        engine.Host.Advance(TestEngine.Frame);
        Assert.Equal(["late.Awake", "late.OnEnable"], log);
        engine.Host.Advance(TestEngine.Frame);
        // Ticks are filtered out because their number depends on the frame length, which is not
        // the point here.
        Assert.Equal(["late.Awake", "late.OnEnable", "late.Start", "late.Update"], log.Where(l => !l.EndsWith("FixedTick")));
    }

    [Fact]
    public void Inactive_objects_get_Awake_but_no_Start_until_activated()
    {
        using var engine = new TestEngine();
        var log = new List<string>();
        SceneObject parent = engine.Create("Page");
        SceneObject child = engine.Create("Button", parent);
        parent.SetActive(false);
        child.AddComponent(new HookRecorder { Log = log });
        engine.Frames(3);
        Assert.Equal(["c.Awake"], log);

        parent.SetActive(true);
        engine.Host.Advance(0.001);
        Assert.Equal(["c.Awake", "c.OnEnable", "c.Start", "c.Update"], log);
    }

    [Fact]
    public void Pause_and_quit_reach_inactive_components_too()
    {
        using var engine = new TestEngine();
        var log = new List<string>();
        SceneObject hidden = engine.Create("Hidden");
        hidden.AddComponent(new HookRecorder { Log = log, Label = "h" });
        hidden.SetActive(false);
        log.Clear();
        engine.Host.SetPaused(true);
        // The repeated pause changes nothing, so only one Pause(True) is expected.
        engine.Host.SetPaused(true);
        engine.Host.SetPaused(false);
        engine.Host.Quit();
        Assert.Equal(["h.Pause(True)", "h.Pause(False)", "h.Quit"], log);
    }

    /// <summary>
    /// A type of its own lets GetComponent tell the late recorder from the spawner, which is a
    /// plain HookRecorder.
    /// </summary>
    private sealed class Late : HookRecorder;
}
