using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Input;

namespace PetMerge.Engine.Ui;

/// <summary>
/// Finds the topmost catcher under a screen point on one canvas layer: the reverse of the drawing order (children
/// before their parent, later siblings first). Inactive objects, disabled nested canvases, groups that let the pointer
/// through and the parts of children outside a mask catch nothing.
/// </summary>
internal static class UiRaycaster
{
    public static SceneObject? Hit(SceneObject obj, Canvas layer, Vector2 screen, in Matrix3x2 canvasToScreen)
    {
        if (!obj.ActiveInHierarchy) return null;
        bool catches = false;
        RectMask? mask = null;
        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (!c.IsActiveAndEnabled)
            {
                if (c is Canvas && obj != layer.Owner) return null;
                continue;
            }
            switch (c)
            {
                case Canvas nested when nested.OverrideSorting && obj != layer.Owner:
                    return null;
                case CanvasGroup { BlocksRaycasts: false }:
                    return null;
                case RectMask m:
                    mask = m;
                    break;
                case IPointerCatcher { CatchesPointer: true }:
                    catches = true;
                    break;
            }
        }
        Matrix3x2 localToScreen = obj.WorldMatrix * canvasToScreen;
        RectTransform? rect = obj.GetComponent<RectTransform>();
        bool inside = rect is not null && rect.Contains(screen, localToScreen);
        if (mask is null || inside)
            for (int i = obj.Children.Count - 1; i >= 0; i--)
                if (Hit(obj.Children[i], layer, screen, canvasToScreen) is SceneObject hit) return hit;
        return catches && inside ? obj : null;
    }
}
