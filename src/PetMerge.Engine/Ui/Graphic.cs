using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Input;
using PetMerge.Engine.Platform;
using PetMerge.Engine.Tweening;

namespace PetMerge.Engine.Ui;

/// <summary>Something drawn in its object's rectangle on a canvas: an image or a label.</summary>
public abstract class Graphic : Component, IPointerCatcher, IColorTarget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the graphic catches the pointer (and so blocks what lies under it).</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform { get; private set; } = null!;

    bool IPointerCatcher.CatchesPointer => RaycastTarget;

    protected internal override void Awake() =>
        RectTransform = Owner.GetComponent<RectTransform>() ?? Owner.AddComponent<RectTransform>();

    /// <summary>
    /// Draws the graphic. <paramref name="localToScreen"/> maps the object's space to screen pixels;
    /// <paramref name="tint"/> carries the fading of the groups above and any press feedback.
    /// </summary>
    protected internal abstract void Draw(IRenderer renderer, in Matrix3x2 localToScreen, Color tint);
}
