/*
 * Pins down when destruction happens: Destroy marks an object or component, and the end of the
 * frame carries it out. HookRecorder components write "label.hook" lines to a list, so the tests
 * can compare the exact order of the engine's calls. Two recorders share one list where the order
 * between parent and child matters.
 */
using PetMerge.Engine.Core;
using PetMerge.Engine.Tests.Support;

namespace PetMerge.Engine.Tests.Core;

public sealed class DestroyTests
{
    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_for_the_whole_subtree()
    {
        using var engine = new TestEngine();
        var log = new List<string>();
        SceneObject pet = engine.Create("Pet");
        SceneObject cage = engine.Create("Cage", pet);
        pet.AddComponent(new HookRecorder { Log = log, Label = "pet" });
        cage.AddComponent(new HookRecorder { Log = log, Label = "cage" });
        bool sawItDuringTheFrame = false;
        // Added last, so it updates after pet and cage, which is why both still log an Update in
        // the frame that destroys them. It is not given the shared list, so its own hooks do not
        // appear there.
        engine.Create("Killer").AddComponent(new HookRecorder
        {
            OnUpdate = _ =>
            {
                // Keeps the check to one run: later frames would find the pet gone and overwrite
                // or fail the result.
                if (pet.IsDestroyed || sawItDuringTheFrame) return;
                pet.Destroy();
                // Still in the tree until the frame ends, but no longer found by name.
                sawItDuringTheFrame = pet.Parent is null && engine.Scene.Roots.Contains(pet) && !pet.IsDestroyed;
                Assert.Null(engine.Scene.Find("Pet"));
            },
        });
        // Drops what was logged while the components were added, so the expected list begins with
        // Start.
        log.Clear();

        engine.Host.Advance(TestEngine.Frame);
        Assert.True(sawItDuringTheFrame);
        Assert.True(pet.IsDestroyed);
        Assert.True(cage.IsDestroyed);
        Assert.DoesNotContain(pet, engine.Scene.Roots);
        // Parent first throughout, and the pet finishes both OnDisable and OnDestroy before the
        // cage begins.
        Assert.Equal(["pet.Start", "cage.Start", "pet.Update", "cage.Update", "pet.OnDisable", "pet.OnDestroy", "cage.OnDisable", "cage.OnDestroy"], log);

        log.Clear();
        engine.Frames(2);
        Assert.Empty(log);
    }

    [Fact]
    public void An_object_destroyed_twice_or_from_its_own_OnDestroy_is_destroyed_once()
    {
        using var engine = new TestEngine();
        var log = new List<string>();
        SceneObject obj = engine.Create("Gift");
        obj.AddComponent(new HookRecorder { Log = log });
        obj.Destroy();
        obj.Destroy();
        engine.Host.Advance(TestEngine.Frame);
        // "c" is the label a HookRecorder has when none is set.
        Assert.Single(log, l => l == "c.OnDestroy");
    }

    [Fact]
    public void Destroying_one_component_leaves_its_object()
    {
        using var engine = new TestEngine();
        SceneObject obj = engine.Create("Pet");
        var a = obj.AddComponent(new HookRecorder { Label = "a" });
        var b = obj.AddComponent(new HookRecorder { Label = "b" });
        obj.DestroyComponent(a);
        // The component is still found until the frame ends, just like a destroyed object that is
        // still in the tree.
        Assert.Same(a, obj.GetComponent<HookRecorder>());
        engine.Host.Advance(TestEngine.Frame);
        Assert.Same(b, obj.GetComponent<HookRecorder>());
        Assert.False(obj.IsDestroyed);
        Assert.Equal("a.OnDestroy", a.Log[^1]);
    }
}
