namespace PetMerge.Engine.Core;

/// <summary>
/// One loaded scene: its root objects, named lookups and messages, and the destroy queue that is applied at the end
/// of each frame.
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];
    private readonly List<SceneObject> destroyQueue = [];
    private readonly List<Component> componentDestroyQueue = [];

    internal Scene(string name, EngineHost host, bool persistent = false)
    {
        Name = name;
        Host = host;
        IsPersistent = persistent;
    }

    public string Name { get; }

    public EngineHost Host { get; }

    /// <summary>The scene whose objects survive every scene change.</summary>
    public bool IsPersistent { get; }

    public bool IsUnloaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>
    /// Adds the components of type <typeparamref name="T"/> of the whole scene in tree order (of the objects active in
    /// the hierarchy unless <paramref name="includeInactive"/>). Walks the roots without boxing an enumerator, so the
    /// per-frame walks allocate nothing.
    /// </summary>
    public void GetComponentsInScene<T>(List<T> into, bool includeInactive = false) where T : class
    {
        foreach (SceneObject root in roots) root.GetComponentsInChildren(into, includeInactive);
    }

    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(name, parent?.Scene ?? this);
        if (parent is null) obj.Scene!.AddRoot(obj);
        else obj.SetParent(parent);
        obj.UpdateActiveInHierarchy();
        return obj;
    }

    internal void AddRoot(SceneObject obj)
    {
        roots.Add(obj);
        Host.TreeChanged();
    }

    internal void RemoveRoot(SceneObject obj)
    {
        roots.Remove(obj);
        Host.TreeChanged();
    }

    internal int RootIndexOf(SceneObject obj) => roots.IndexOf(obj);

    internal void MoveRoot(SceneObject obj, int index)
    {
        roots.Remove(obj);
        roots.Insert(Math.Clamp(index, 0, roots.Count), obj);
        Host.TreeChanged();
    }

    /// <summary>The first object active in the hierarchy with this name, here or among the persistent objects.</summary>
    public SceneObject? Find(string name)
    {
        if (FindActive(roots, name) is SceneObject found) return found;
        Scene persistent = Host.Scenes.Persistent;
        return persistent == this ? null : FindActive(persistent.roots, name);
    }

    private static SceneObject? FindActive(IReadOnlyList<SceneObject> list, string name)
    {
        // An index loop: foreach over the interface would box an enumerator for every object searched.
        for (int i = 0; i < list.Count; i++)
        {
            SceneObject obj = list[i];
            if (!obj.ActiveInHierarchy || obj.DestroyQueued) continue;
            if (obj.Name == name) return obj;
            if (FindActive(obj.Children, name) is SceneObject found) return found;
        }
        return null;
    }

    /// <summary>The first active and enabled component of a type, here or among the persistent objects.</summary>
    public T? FindComponent<T>() where T : class
    {
        foreach (SceneObject root in roots)
            if (root.GetComponentInChildren<T>() is T found) return found;
        Scene persistent = Host.Scenes.Persistent;
        if (persistent != this)
            foreach (SceneObject root in persistent.roots)
                if (root.GetComponentInChildren<T>() is T found) return found;
        return null;
    }

    /// <summary>
    /// Invokes the public method <paramref name="method"/> (no argument, or one) on every component of the object
    /// called <paramref name="objectName"/>, at once. When no such object is active the message is dropped.
    /// Returns whether an object received it.
    /// </summary>
    public bool Send(string objectName, string method, object? argument = null)
    {
        SceneObject? target = Find(objectName);
        if (target is null) return false;
        Messages.Deliver(target, method, argument);
        return true;
    }

    internal void QueueDestroy(SceneObject obj)
    {
        if (obj.DestroyQueued || obj.IsDestroyed) return;
        obj.DestroyQueued = true;
        destroyQueue.Add(obj);
    }

    internal void QueueDestroy(Component component)
    {
        if (component.Destroyed || componentDestroyQueue.Contains(component)) return;
        componentDestroyQueue.Add(component);
    }

    /// <summary>Applies the destroys queued during this frame.</summary>
    internal void FlushDestroys()
    {
        while (componentDestroyQueue.Count > 0 || destroyQueue.Count > 0)
        {
            Component[] components = [.. componentDestroyQueue];
            componentDestroyQueue.Clear();
            foreach (Component c in components) DestroyNow(c);
            SceneObject[] objects = [.. destroyQueue];
            destroyQueue.Clear();
            foreach (SceneObject obj in objects) DestroyNow(obj);
        }
    }

    private static void DestroyNow(Component c)
    {
        if (c.Destroyed) return;
        if (c.EnabledCalled) { c.EnabledCalled = false; c.OnDisable(); }
        c.Destroyed = true;
        c.OnDestroy();
        c.Owner.RemoveComponent(c);
        c.Owner.Scene?.Host.TreeChanged();
    }

    private static void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        obj.DetachFromTree();
        DestroySubtree(obj);
    }

    private static void DestroySubtree(SceneObject obj)
    {
        obj.IsDestroyed = true;
        obj.DestroyQueued = true;
        foreach (Component c in obj.Components.ToArray())
        {
            if (c.Destroyed) continue;
            if (c.EnabledCalled) { c.EnabledCalled = false; c.OnDisable(); }
            c.Destroyed = true;
            c.OnDestroy();
        }
        foreach (SceneObject child in obj.Children.ToArray()) DestroySubtree(child);
        obj.UpdateActiveInHierarchy();
        obj.Scene = null;
    }

    /// <summary>Destroys every object of the scene at once (the scene is being replaced).</summary>
    internal void Unload()
    {
        foreach (SceneObject root in roots.ToArray()) DestroySubtree(root);
        roots.Clear();
        Host.TreeChanged();
        destroyQueue.Clear();
        componentDestroyQueue.Clear();
        IsUnloaded = true;
    }
}
