using System.Numerics;
using PetMerge.Engine.Core;

namespace PetMerge.Engine.Ui;

/// <summary>
/// A layer of UI drawn over the world. A canvas on a root object is a root canvas: its rectangle is the window (or its
/// middle, see <see cref="MaxAspect"/>) laid out in canvas units (<see cref="CanvasScaler"/>), its space has the
/// origin at the window's centre and y up, and root canvases are drawn and hit by <see cref="SortOrder"/> (then tree
/// order), the last drawn on top. A canvas deeper in the tree belongs to its root canvas: disabling it hides its
/// subtree; with <see cref="OverrideSorting"/> it is drawn as a layer of its own at its sort order. Disabling the component hides the canvas and everything on it.
/// </summary>
public sealed class Canvas : Component
{
    public int SortOrder { get; set; }

    /// <summary>A nested canvas that draws at its own sort order instead of in its place in the tree.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>The design size kept wholly visible (root canvases).</summary>
    public Vector2 ReferenceSize { get; set; } = CanvasScaler.DesignSize;

    /// <summary>
    /// The widest shape (width / height) of a root canvas's rectangle; 0 for none. In a wider window the canvas lays
    /// itself out in a rectangle of this shape at full height in the window's middle, and leaves the sides to the
    /// world (what is drawn past its edges still shows there).
    /// </summary>
    public float MaxAspect { get; set; }

    public RectTransform RectTransform { get; private set; } = null!;

    public bool IsRoot => Owner.Parent is null;

    /// <summary>The root canvas this one belongs to (itself when it is one).</summary>
    public Canvas RootCanvas
    {
        get
        {
            SceneObject root = Owner;
            while (root.Parent is not null) root = root.Parent;
            return root.GetComponent<Canvas>() ?? this;
        }
    }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor => CanvasScaler.ScaleFactor(Host.ScreenSize, RootCanvas.ReferenceSize, RootCanvas.MaxAspect);

    /// <summary>The root canvas's size in canvas units.</summary>
    public Vector2 Size => CanvasScaler.CanvasSize(Host.ScreenSize, RootCanvas.ReferenceSize, RootCanvas.MaxAspect);

    /// <summary>Maps canvas space (origin at the centre, y up) to screen pixels (origin top-left, y down).</summary>
    public Matrix3x2 CanvasToScreen
    {
        get
        {
            float s = ScaleFactor;
            return Matrix3x2.CreateScale(s, -s) * Matrix3x2.CreateTranslation(Host.ScreenSize / 2f);
        }
    }

    public Vector2 CanvasToScreenPoint(Vector2 canvas) => Vector2.Transform(canvas, CanvasToScreen);

    public Vector2 ScreenToCanvasPoint(Vector2 screen)
    {
        float s = ScaleFactor;
        Vector2 half = Host.ScreenSize / 2f;
        return new Vector2((screen.X - half.X) / s, (half.Y - screen.Y) / s);
    }

    protected internal override void Awake()
    {
        RectTransform = Owner.GetComponent<RectTransform>() ?? Owner.AddComponent<RectTransform>();
        RectTransform.Canvas = this;
    }

    protected internal override void OnEnable() => Host.Ui.Register(this);

    protected internal override void OnDisable() => Host.Ui.Unregister(this);
}
