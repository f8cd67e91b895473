using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;

namespace PetMerge.Game.Board.Pets;

/// <summary>Moves every drawing of an object's subtree up or down in the world's drawing order (a dragged pet draws on top).</summary>
public static class Sorting
{
    public static void Raise(SceneObject root, int by)
    {
        var renderers = new List<WorldRenderer>();
        root.GetComponentsInChildren(renderers, includeInactive: true);
        foreach (WorldRenderer r in renderers) r.SortingOrder += by;
    }
}
