using System.Buffers;
using System.Numerics;

namespace PetMerge.Engine.Core;

/// <summary>
/// A node of a scene: a name, a place in the tree, a 2D transform (y up, rotation in degrees counter-clockwise)
/// and components. World objects are measured in world units; objects under a canvas in canvas units.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private Vector2 localPosition;
    private Vector2 localScale = Vector2.One;
    private float localRotation;
    private Matrix3x2 world = Matrix3x2.Identity;
    private bool worldDirty = true;
    private bool activeSelf = true;
    private bool activeInHierarchy;

    internal SceneObject(string name, Scene scene)
    {
        Name = name;
        Scene = scene;
    }

    public string Name { get; set; }

    /// <summary>The scene the object lives in; objects kept across scene changes live in the persistent scene.</summary>
    public Scene? Scene { get; internal set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool IsDestroyed { get; internal set; }

    internal bool DestroyQueued { get; set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeInHierarchy;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set { if (localPosition != value) { localPosition = value; MarkDirty(); } }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set { if (localScale != value) { localScale = value; MarkDirty(); } }
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set { if (localRotation != value) { localRotation = value; MarkDirty(); } }
    }

    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(localScale) * Matrix3x2.CreateRotation(localRotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(localPosition);

    /// <summary>Maps this object's local space to the space of its root (world units, or screen pixels under a canvas).</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (worldDirty)
            {
                world = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                worldDirty = false;
            }
            return world;
        }
    }

    /// <summary>Position in root space.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>The product of the scales up the tree (ignoring rotation).</summary>
    public Vector2 LossyScale => Parent is null ? localScale : localScale * Parent.LossyScale;

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 InverseTransformPoint(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out Matrix3x2 inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.NaN);

    // A dirty object's descendants are always dirty too (reading a child's matrix reads its parent's first),
    // so the walk can stop at an object that is already dirty.
    private void MarkDirty()
    {
        if (worldDirty) return;
        worldDirty = true;
        foreach (SceneObject child in children) child.MarkDirty();
    }

    public int SiblingIndex => Parent is null ? Scene?.RootIndexOf(this) ?? -1 : Parent.children.IndexOf(this);

    /// <summary>Moves the object under another parent (or to the scene's roots), keeping its local transform.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent) return;
        for (SceneObject? p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"{Name} cannot be its own ancestor");
        Vector2 worldPosition = Position;
        if (Parent is null) Scene?.RemoveRoot(this); else Parent.children.Remove(this);
        Parent = parent;
        if (parent is null) Scene?.AddRoot(this);
        else
        {
            parent.children.Add(this);
            if (parent.Scene != Scene) SetSceneRecursive(parent.Scene);
        }
        if (keepWorldPosition) Position = worldPosition;
        MarkDirty();
        TreeChanged();
        UpdateActiveInHierarchy();
    }

    public void SetSiblingIndex(int index)
    {
        List<SceneObject>? list = Parent?.children;
        if (list is null) { Scene?.MoveRoot(this, index); return; }
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        TreeChanged();
    }

    private void TreeChanged() => Scene?.Host.TreeChanged();

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    internal void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        foreach (SceneObject child in children) child.SetSceneRecursive(scene);
    }

    public void SetActive(bool active)
    {
        if (activeSelf == active) return;
        activeSelf = active;
        UpdateActiveInHierarchy();
    }

    internal void UpdateActiveInHierarchy()
    {
        bool now = activeSelf && !IsDestroyed && (Parent is null ? Scene is not null : Parent.activeInHierarchy);
        if (now == activeInHierarchy) return;
        activeInHierarchy = now;
        TreeChanged();
        // Snapshots, as the callbacks may add or remove components and children; pooled, since effects switch their
        // bits on and off every few seconds.
        int componentCount = components.Count, childCount = children.Count;
        Component[] componentsNow = ArrayPool<Component>.Shared.Rent(componentCount);
        SceneObject[] childrenNow = ArrayPool<SceneObject>.Shared.Rent(childCount);
        components.CopyTo(componentsNow);
        children.CopyTo(childrenNow);
        try
        {
            for (int i = 0; i < componentCount; i++) RefreshEnabledState(componentsNow[i]);
            for (int i = 0; i < childCount; i++) childrenNow[i].UpdateActiveInHierarchy();
        }
        finally
        {
            ArrayPool<Component>.Shared.Return(componentsNow, clearArray: true);
            ArrayPool<SceneObject>.Shared.Return(childrenNow, clearArray: true);
        }
    }

    internal void RefreshEnabledState(Component c)
    {
        bool shouldBeEnabled = c.IsActiveAndEnabled;
        if (shouldBeEnabled == c.EnabledCalled) return;
        c.EnabledCalled = shouldBeEnabled;
        if (shouldBeEnabled) c.OnEnable(); else c.OnDisable();
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.Owner is not null) throw new InvalidOperationException("A component belongs to one object");
        component.Owner = this;
        components.Add(component);
        TreeChanged();
        component.Awake();
        RefreshEnabledState(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (Component c in components)
            if (c is T t && !c.Destroyed) return t;
        return null;
    }

    public void GetComponents<T>(List<T> into) where T : class
    {
        foreach (Component c in components)
            if (c is T t && !c.Destroyed) into.Add(t);
    }

    /// <summary>Depth-first search of this object and its descendants.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        if (GetComponent<T>() is T own) return own;
        foreach (SceneObject child in children)
            if (child.GetComponentInChildren<T>(includeInactive) is T found) return found;
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        GetComponents(into);
        foreach (SceneObject child in children) child.GetComponentsInChildren(into, includeInactive);
    }

    /// <summary>Finds a descendant by a path of child names ("Progress/ProgressFill"), inactive ones included.</summary>
    public SceneObject? Find(string path)
    {
        SceneObject? current = this;
        foreach (string part in path.Split('/'))
        {
            SceneObject? next = null;
            foreach (SceneObject child in current.children)
                if (child.Name == part && !child.DestroyQueued) { next = child; break; }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>Depth-first search of the descendants for a name, inactive ones included.</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (SceneObject child in children)
        {
            if (child.Name == name && !child.DestroyQueued) return child;
            if (child.FindDescendant(name) is SceneObject found) return found;
        }
        return null;
    }

    /// <summary>Destroys the object and its subtree at the end of the frame.</summary>
    public void Destroy() => Scene?.QueueDestroy(this);

    /// <summary>Destroys one component at the end of the frame.</summary>
    public void DestroyComponent(Component component) => Scene?.QueueDestroy(component);

    internal void RemoveComponent(Component component) => components.Remove(component);

    internal void DetachFromTree()
    {
        if (Parent is null) Scene?.RemoveRoot(this); else Parent.children.Remove(this);
        TreeChanged();
        Parent = null;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";
}
