using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;

namespace PetMerge.Engine.Ui;

/// <summary>
/// Places the active child rectangles of its object in a row, a column or a grid, inside the padding, as a block
/// aligned by <see cref="ChildAlignment"/>. Children are anchored to the top-left corner. With
/// <see cref="FitContent"/> the object's own rectangle grows along the layout to hold them (the content of a scroll
/// list). Runs whenever the tree is laid out; <see cref="RectTransform.SyncTree"/> runs it at once.
/// </summary>
public abstract class LayoutGroup : Component
{
    private readonly List<RectTransform> children = [];

    public Thickness Padding { get; set; }

    public TextAlignment ChildAlignment { get; set; } = TextAlignment.UpperLeft;

    public bool FitContent { get; set; }

    public RectTransform RectTransform { get; private set; } = null!;

    protected internal override void Awake() =>
        RectTransform = Owner.GetComponent<RectTransform>() ?? Owner.AddComponent<RectTransform>();

    /// <summary>0, ½ or 1: how far along the free width the block sits.</summary>
    protected float AlignX => (int)ChildAlignment % 3 / 2f;

    /// <summary>0, ½ or 1: how far down the free height the block sits.</summary>
    protected float AlignY => (int)ChildAlignment / 3 / 2f;

    /// <summary>The room inside the padding.</summary>
    protected Vector2 Inner
    {
        get
        {
            Vector2 size = RectTransform.Size;
            return new Vector2(size.X - Padding.Left - Padding.Right, size.Y - Padding.Top - Padding.Bottom);
        }
    }

    internal void Arrange()
    {
        children.Clear();
        IReadOnlyList<SceneObject> objects = Owner.Children;
        for (int i = 0; i < objects.Count; i++)
            if (objects[i].ActiveSelf && objects[i].GetComponent<RectTransform>() is RectTransform rect) children.Add(rect);
        Vector2 content = Arrange(children);
        if (!FitContent) return;
        Vector2 size = RectTransform.Size;
        Vector2 fitted = FitAxes * (content + new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom)) +
                         (Vector2.One - FitAxes) * size;
        if (fitted != size) RectTransform.SetSize(fitted);
    }

    /// <summary>Places the children; returns the size of the block they make.</summary>
    protected abstract Vector2 Arrange(List<RectTransform> children);

    /// <summary>1 on the axes that <see cref="FitContent"/> resizes.</summary>
    protected abstract Vector2 FitAxes { get; }

    /// <summary>Puts a child's top-left corner at <paramref name="topLeft"/> (from the padding's top-left, y down).</summary>
    protected void Place(RectTransform child, Vector2 topLeft, Vector2 size)
    {
        child.Anchor = new Vector2(0f, 1f);
        child.SetSize(size);
        Vector2 p = child.Pivot;
        child.AnchoredPosition = new Vector2(Padding.Left + topLeft.X + p.X * size.X, -(Padding.Top + topLeft.Y + (1f - p.Y) * size.Y));
    }
}
