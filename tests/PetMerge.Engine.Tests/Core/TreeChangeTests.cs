/*
 * Each case builds the same small tree, runs a frame, applies one change named by a string, and
 * compares the labels updated in the following frame with the expected order. The strings in
 * Changes must match the switch labels exactly, because an unmatched one would leave the tree
 * unchanged.
 */
using PetMerge.Engine.Core;
using PetMerge.Engine.Tests.Support;

namespace PetMerge.Engine.Tests.Core;

/// <summary>The frame keeps its list of components between frames; every change of the tree must reach it.</summary>
public sealed class TreeChangeTests
{
    /// <summary>
    /// Expected labels follow the tree depth first, a parent before its children and siblings by
    /// index. Moving c under a therefore gives a, c, b: c comes right after its new parent and
    /// before b.
    /// </summary>
    public static TheoryData<string, string[]> Changes => new()
    {
        { "switch b off", ["a", "c"] },
        { "switch b off and on again", ["a", "b", "c"] },
        { "switch the parent of c off", ["a", "b"] },
        { "move c under a", ["a", "c", "b"] },
        { "move c before a", ["c", "a", "b"] },
        { "move a to the end", ["b", "c", "a"] },
        { "destroy b", ["a", "c"] },
        { "destroy b's recorder", ["a", "c"] },
        { "add d under c's parent", ["a", "b", "c", "d"] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_next_frame_updates_the_components_the_tree_holds_after_a_change(string change, string[] updated)
    {
        using var engine = new TestEngine();
        var log = new List<string>();
        SceneObject a = engine.Create("A"), b = engine.Create("B"), holder = engine.Create("Holder");
        SceneObject c = engine.Create("C", holder);
        foreach ((SceneObject obj, string label) in new[] { (a, "a"), (b, "b"), (c, "c") })
            obj.AddComponent(new HookRecorder { Log = log, Label = label });
        // This frame makes the engine build its list before the change, so a stale list would show
        // up below.
        engine.Host.Advance(TestEngine.Frame);

        switch (change)
        {
            case "switch b off": b.SetActive(false); break;
            // The frame in between runs with b off, so both the removal and the return have to be
            // noticed.
            case "switch b off and on again": b.SetActive(false); engine.Host.Advance(TestEngine.Frame); b.SetActive(true); break;
            case "switch the parent of c off": holder.SetActive(false); break;
            case "move c under a": c.SetParent(a); break;
            // Leaving the holder first makes c a root, so index 0 places it ahead of a.
            case "move c before a": c.SetParent(null); c.SetSiblingIndex(0); break;
            case "move a to the end": a.SetAsLastSibling(); break;
            // Destruction is carried out at the end of a frame, so one has to pass before b is
            // gone from the updates.
            case "destroy b": b.Destroy(); engine.Host.Advance(TestEngine.Frame); break;
            case "destroy b's recorder": b.DestroyComponent(b.GetComponent<HookRecorder>()!); engine.Host.Advance(TestEngine.Frame); break;
            case "add d under c's parent": engine.Create("D", holder).AddComponent(new HookRecorder { Log = log, Label = "d" }); engine.Host.Advance(TestEngine.Frame); break;
        }
        log.Clear();
        engine.Host.Advance(TestEngine.Frame);

        // Only updates count; the part before the dot is the label, so "a.Update" becomes "a".
        Assert.Equal(updated, log.Where(l => l.EndsWith(".Update")).Select(l => l[..l.IndexOf('.')]));
    }
}
