using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Input;
using PetMerge.Engine.Rendering;

namespace PetMerge.Engine.Ui;

/// <summary>
/// The UI over the world: the enabled canvases, their layout before each frame and each pointer hit test, their
/// drawing (an overlay pass of the scene renderer) and their hit testing. Canvases are layered by sort order, then by
/// tree order; a later layer is drawn over and hit before an earlier one.
/// </summary>
public sealed class UiLayer : IOverlayPass
{
    private static readonly Comparer<Canvas> LayerOrder = Comparer<Canvas>.Create(static (a, b) =>
    {
        int order = a.SortOrder.CompareTo(b.SortOrder);
        return order != 0 ? order : TreeOrder.Compare(a.Owner, b.Owner);
    });

    private readonly List<Canvas> canvases = [];
    private readonly List<Canvas> layers = [];
    private readonly CanvasPainter painter = new();

    internal UiLayer() { }

    internal void Register(Canvas canvas)
    {
        if (!canvases.Contains(canvas)) canvases.Add(canvas);
    }

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>Lays out every enabled root canvas.</summary>
    public void SyncLayout()
    {
        for (int i = 0; i < canvases.Count; i++)
            if (canvases[i] is { IsRoot: true, IsActiveAndEnabled: true } c) c.RectTransform.SyncTree();
    }

    /// <summary>The layers back to front: root canvases and nested canvases that sort themselves, all visible.</summary>
    private List<Canvas> Layers()
    {
        layers.Clear();
        foreach (Canvas c in canvases)
            if ((c.IsRoot || c.OverrideSorting) && c.IsActiveAndEnabled && AncestorCanvasesEnabled(c)) layers.Add(c);
        layers.Sort(LayerOrder);
        return layers;
    }

    private static bool AncestorCanvasesEnabled(Canvas canvas)
    {
        for (SceneObject? o = canvas.Owner.Parent; o is not null; o = o.Parent)
            if (o.GetComponent<Canvas>() is { Enabled: false }) return false;
        return true;
    }

    /// <summary>A nested layer still fades with the groups above it.</summary>
    private static float AncestorAlpha(Canvas canvas)
    {
        float alpha = 1f;
        for (SceneObject? o = canvas.Owner.Parent; o is not null; o = o.Parent)
            if (o.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group) alpha *= group.Alpha;
        return alpha;
    }

    /// <summary>A nested layer lets the pointer through when a group above it does.</summary>
    private static bool AncestorsBlockRaycasts(Canvas canvas)
    {
        for (SceneObject? o = canvas.Owner.Parent; o is not null; o = o.Parent)
            if (o.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true, BlocksRaycasts: false }) return false;
        return true;
    }

    void IOverlayPass.Draw(RenderContext context)
    {
        SyncLayout();
        foreach (Canvas layer in Layers())
            painter.Draw(context.Renderer, layer, layer.RootCanvas.CanvasToScreen, context.Alpha * AncestorAlpha(layer));
    }

    /// <summary>The topmost object on a canvas that catches the pointer at a screen point, or null.</summary>
    public SceneObject? HitTest(Vector2 screen)
    {
        List<Canvas> ordered = Layers();
        for (int i = ordered.Count - 1; i >= 0; i--)
        {
            Canvas layer = ordered[i];
            if (!AncestorsBlockRaycasts(layer)) continue;
            if (UiRaycaster.Hit(layer.Owner, layer, screen, layer.RootCanvas.CanvasToScreen) is SceneObject hit) return hit;
        }
        return null;
    }
}
