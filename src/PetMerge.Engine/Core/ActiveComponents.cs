namespace PetMerge.Engine.Core;

/// <summary>
/// The components of one type on the objects active in two scenes, in tree order, collected again only after the
/// tree changed (<see cref="EngineHost.TreeVersion"/>). The engine walks these every frame; a hidden page's objects
/// stay active, so a walk of the whole tree costs as much as the largest page, and the tree changes rarely.
/// </summary>
internal sealed class ActiveComponents<T> where T : class
{
    private readonly List<T> items = [];
    private int version = -1;

    public List<T> Items => items;

    /// <summary>Collects the list again if the tree changed since; returns whether it did.</summary>
    public bool Refresh(EngineHost host, Scene first, Scene second)
    {
        if (version == host.TreeVersion) return false;
        items.Clear();
        first.GetComponentsInScene(items);
        second.GetComponentsInScene(items);
        version = host.TreeVersion;
        return true;
    }
}
