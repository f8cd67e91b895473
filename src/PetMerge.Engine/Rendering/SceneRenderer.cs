using PetMerge.Engine.Core;
using PetMerge.Engine.Platform;

namespace PetMerge.Engine.Rendering;

/// <summary>
/// Draws a frame: the world through the first active camera, ordered by sorting order then tree order; then the
/// overlay passes (the UI canvases) on top.
/// </summary>
public sealed class SceneRenderer
{
    private readonly EngineHost host;
    private readonly List<WorldRenderer> world = [];
    private readonly List<IOverlayPass> overlays = [];
    private readonly RenderContext context = new();

    internal SceneRenderer(EngineHost host) => this.host = host;

    /// <summary>Adds a pass drawn after the world (the UI adds its canvases this way).</summary>
    public void AddOverlayPass(IOverlayPass pass) => overlays.Add(pass);

    public void Draw(IRenderer renderer)
    {
        context.Renderer = renderer;
        context.ScreenSize = host.ScreenSize;
        context.Alpha = 1f;
        Camera? camera = host.Scenes.Current.FindComponent<Camera>();
        if (camera is not null)
        {
            world.Clear();
            foreach (SceneObject root in host.Scenes.Current.Roots) root.GetComponentsInChildren(world);
            foreach (SceneObject root in host.Scenes.Persistent.Roots) root.GetComponentsInChildren(world);
            // List.Sort is not stable; the index keeps tree order among equal sorting orders.
            for (int i = 0; i < world.Count; i++) treeOrder[world[i]] = i;
            world.Sort(CompareWorld);
            context.RootToScreen = camera.WorldToScreen;
            foreach (WorldRenderer r in world)
                if (r.IsActiveAndEnabled) r.Render(context);
            treeOrder.Clear();
        }
        foreach (IOverlayPass pass in overlays) pass.Draw(context);
    }

    private readonly Dictionary<WorldRenderer, int> treeOrder = [];

    private int CompareWorld(WorldRenderer a, WorldRenderer b)
    {
        int c = a.SortingOrder.CompareTo(b.SortingOrder);
        return c != 0 ? c : treeOrder[a].CompareTo(treeOrder[b]);
    }
}

/// <summary>A drawing pass that comes after the world, such as the UI canvases.</summary>
public interface IOverlayPass
{
    void Draw(RenderContext context);
}
