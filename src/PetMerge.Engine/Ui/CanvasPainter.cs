/*
 * Walks the object tree under one canvas and draws its graphics in screen pixels. Draw stores the
 * renderer, layer and screen matrix in fields that the recursive DrawNode reads, while tint and
 * pressed transform go down as arguments, so they reach an object's subtree but not its siblings.
 * Each node gathers state from its components, then draws its own graphics, then its children.
 */
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Platform;

namespace PetMerge.Engine.Ui;

/// <summary>
/// Draws one canvas layer in tree order (an object's graphics, then its children), honouring active flags, disabled
/// nested canvases, group alpha, masks and the pressed look of buttons.
/// </summary>
internal sealed class CanvasPainter
{
    private IRenderer renderer = null!;
    private Canvas layer = null!;
    private Matrix3x2 canvasToScreen;

    public void Draw(IRenderer renderer, Canvas layer, in Matrix3x2 canvasToScreen, float alpha)
    {
        this.renderer = renderer;
        this.layer = layer;
        this.canvasToScreen = canvasToScreen;
        DrawNode(layer.Owner, Color.White.WithAlpha(alpha), Matrix3x2.Identity);
    }

    private void DrawNode(SceneObject obj, Color tint, Matrix3x2 pressed)
    {
        if (!obj.ActiveInHierarchy) return;
        RectMask? mask = null;
        IReadOnlyList<Component> components = obj.Components;
        // Index loops: the per-frame walks box no enumerators.
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (!c.IsActiveAndEnabled)
            {
                if (c is Canvas && obj != layer.Owner) return;
                continue;
            }
            switch (c)
            {
                case Canvas nested when nested.OverrideSorting && obj != layer.Owner:
                    // Such a canvas is drawn as a layer of its own; going on would paint it twice.
                    return;
                case CanvasGroup group:
                    tint = tint.WithAlpha(tint.A * group.Alpha);
                    break;
                case Button { IsPressed: true } button:
                    // The inner button's scale applies first, then the outer one's: two nested at
                    // 0.94 draw at about 0.88.
                    pressed = button.PressedTransform() * pressed;
                    tint *= button.PressedTint;
                    break;
                case RectMask m:
                    mask = m;
                    break;
            }
        }
        // Alpha only multiplies on the way down, so nothing below could show again.
        if (tint.A <= 0f) return;
        Matrix3x2 localToScreen = obj.WorldMatrix * pressed * canvasToScreen;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Graphic { IsActiveAndEnabled: true } g) g.Draw(renderer, localToScreen, tint);
        if (obj.Children.Count == 0) return;
        if (mask is not null)
        {
            RectF clip = Bounds.OnScreen(mask.RectTransform.Rect, localToScreen);
            // Leaves before PushClip, keeping pushes and pops paired; the mask clips children, not
            // this object's own graphics.
            if (clip.Width <= 0f || clip.Height <= 0f) return;
            renderer.PushClip(clip);
        }
        IReadOnlyList<SceneObject> children = obj.Children;
        for (int i = 0; i < children.Count; i++) DrawNode(children[i], tint, pressed);
        if (mask is not null) renderer.PopClip();
    }
}
