using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;

namespace PetMerge.Engine.Ui;

/// <summary>
/// The rectangle of a UI object in canvas units (y up, like the world): anchors as fractions of the parent's rectangle,
/// a pivot as a fraction of its own, the pivot's offset from the anchor point, and the size beyond the anchors' span.
/// It writes its object's <see cref="SceneObject.LocalPosition"/>, so scale, rotation and tweens of the object work
/// as for any other object. A move made straight on the object's position (a local or world tween) is taken back into
/// <see cref="AnchoredPosition"/> the next time the rectangle is read or laid out.
/// A parent without a rectangle counts as an empty one at its origin; a root canvas sizes its own rectangle.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 sizeDelta = new(100f);
    private Vector2 anchoredPosition;
    private Vector2 written;

    /// <summary>Set by a canvas on the same object; a root canvas decides the size.</summary>
    internal Canvas? Canvas { get; set; }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set { if (anchorMin != value) { Absorb(); anchorMin = value; SyncTree(); } }
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set { if (anchorMax != value) { Absorb(); anchorMax = value; SyncTree(); } }
    }

    /// <summary>Sets both anchors to one point.</summary>
    public Vector2 Anchor
    {
        set { if (anchorMin != value || anchorMax != value) { Absorb(); anchorMin = value; anchorMax = value; SyncTree(); } }
    }

    public Vector2 Pivot
    {
        get => pivot;
        set { if (pivot != value) { Absorb(); pivot = value; SyncTree(); } }
    }

    /// <summary>The size minus the span of the anchors (the whole size when both anchors meet).</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set { if (sizeDelta != value) { Absorb(); sizeDelta = value; SyncTree(); } }
    }

    /// <summary>The pivot's position relative to the anchor point.</summary>
    public Vector2 AnchoredPosition
    {
        get { Absorb(); return anchoredPosition; }
        set { anchoredPosition = value; Write(); }
    }

    /// <summary>The size in canvas units.</summary>
    public Vector2 Size => Canvas is { IsRoot: true } root ? root.Size : SizeIn(ParentRect);

    private Vector2 SizeIn(in RectF parent) => parent.Size() * (anchorMax - anchorMin) + sizeDelta;

    /// <summary>Sets the size whatever the anchors (changes <see cref="SizeDelta"/>).</summary>
    public void SetSize(Vector2 size) => SizeDelta = size - ParentRect.Size() * (anchorMax - anchorMin);

    /// <summary>The rectangle in the object's own space, relative to the pivot (y up: X/Y is the bottom-left).</summary>
    public RectF Rect => RectOfSize(Size);

    private RectF RectOfSize(Vector2 size) => new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

    private RectF ParentRect => Owner.Parent?.GetComponent<RectTransform>()?.Rect ?? default;

    /// <summary>Where the anchors put the pivot before <see cref="AnchoredPosition"/>, in the parent's space.</summary>
    private Vector2 AnchorReference() => AnchorReference(ParentRect);

    private Vector2 AnchorReference(in RectF parent) =>
        new Vector2(parent.X, parent.Y) + parent.Size() * (anchorMin + (anchorMax - anchorMin) * pivot);

    protected internal override void Awake()
    {
        anchoredPosition = Owner.LocalPosition - AnchorReference();
        written = Owner.LocalPosition;
    }

    /// <summary>Takes a move made straight on the object's position into the anchored position.</summary>
    private void Absorb()
    {
        if (Owner.LocalPosition != written) Absorb(AnchorReference());
    }

    private void Absorb(Vector2 anchorReference)
    {
        if (Owner.LocalPosition != written) anchoredPosition = Owner.LocalPosition - anchorReference;
        written = Owner.LocalPosition;
    }

    private void Write() => Write(AnchorReference());

    private void Write(Vector2 anchorReference)
    {
        written = anchorReference + anchoredPosition;
        Owner.LocalPosition = written;
    }

    /// <summary>
    /// Lays out this rectangle and every rectangle below it: direct moves are taken in, layout groups arrange their
    /// children, positions are written. Runs before each frame is drawn and before the pointer is hit-tested.
    /// </summary>
    public void SyncTree() => SyncTree(ParentRect);

    // The parent's rectangle is handed down the walk: read anew at each object it would be worked out up to the root
    // again, and the whole UI, hidden pages included, is laid out every frame.
    private void SyncTree(in RectF parent)
    {
        Vector2 anchorReference = AnchorReference(parent);
        Absorb(anchorReference);
        Write(anchorReference);
        // Index loops: this runs over the whole UI every frame and boxes no enumerators.
        IReadOnlyList<Component> components = Owner.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is LayoutGroup { IsActiveAndEnabled: true } layout) layout.Arrange();
        RectF own = RectOfSize(Canvas is { IsRoot: true } root ? root.Size : SizeIn(parent));
        IReadOnlyList<SceneObject> children = Owner.Children;
        for (int i = 0; i < children.Count; i++)
            children[i].GetComponent<RectTransform>()?.SyncTree(own);
    }

    /// <summary>Lays out the ancestors and this rectangle, so that its world matrix is current.</summary>
    internal void SyncChain()
    {
        Owner.Parent?.GetComponent<RectTransform>()?.SyncChain();
        Absorb();
        Write();
    }

    /// <summary>The four corners in canvas space (the root's space): bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        SyncChain();
        RectF r = Rect;
        Matrix3x2 m = Owner.WorldMatrix;
        // In y-up space the rectangle's Y is its bottom edge.
        corners[0] = Vector2.Transform(new Vector2(r.X, r.Y), m);
        corners[1] = Vector2.Transform(new Vector2(r.X, r.Y + r.Height), m);
        corners[2] = Vector2.Transform(new Vector2(r.X + r.Width, r.Y + r.Height), m);
        corners[3] = Vector2.Transform(new Vector2(r.X + r.Width, r.Y), m);
    }

    /// <summary>The root canvas this rectangle is drawn on.</summary>
    public Canvas RootCanvas
    {
        get
        {
            SceneObject root = Owner;
            while (root.Parent is not null) root = root.Parent;
            return root.GetComponent<Canvas>() ?? throw new InvalidOperationException($"{Owner} is not under a canvas");
        }
    }

    /// <summary>The pivot in screen pixels.</summary>
    public Vector2 ScreenPosition
    {
        get
        {
            SyncChain();
            return RootCanvas.CanvasToScreenPoint(Owner.Position);
        }
    }

    /// <summary>The screen rectangle (pixels, y down) that the rectangle covers, its bounding box when rotated.</summary>
    public RectF ScreenRect
    {
        get
        {
            Span<Vector2> corners = stackalloc Vector2[4];
            GetWorldCorners(corners);
            Matrix3x2 toScreen = RootCanvas.CanvasToScreen;
            return Bounds.Of(corners, toScreen);
        }
    }

    /// <summary>Whether a screen point lies inside the rectangle (exactly, also when rotated).</summary>
    public bool ContainsScreenPoint(Vector2 screen)
    {
        SyncChain();
        return Contains(screen, Owner.WorldMatrix * RootCanvas.CanvasToScreen);
    }

    /// <summary>Whether a screen point lies inside, given the matrix from this object's space to the screen.</summary>
    internal bool Contains(Vector2 screen, in Matrix3x2 localToScreen)
    {
        if (!Matrix3x2.Invert(localToScreen, out Matrix3x2 inverse)) return false;
        Vector2 local = Vector2.Transform(screen, inverse);
        RectF r = Rect;
        return local.X >= r.X && local.X <= r.X + r.Width && local.Y >= r.Y && local.Y <= r.Y + r.Height;
    }
}
