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
    private readonly ActiveComponents<WorldRenderer> inTree = new();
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
            // List.Sort is not stable; the index keeps tree order among equal sorting orders.
            if (inTree.Refresh(host, host.Scenes.Current, host.Scenes.Persistent))
                for (int i = 0; i < inTree.Items.Count; i++) inTree.Items[i].TreeOrder = i;
            world.Clear();
            world.AddRange(inTree.Items);
            world.Sort(CompareWorld);
            context.RootToScreen = camera.WorldToScreen;
            foreach (WorldRenderer r in world)
                if (r.IsActiveAndEnabled) r.Render(context);
        }
        foreach (IOverlayPass pass in overlays) pass.Draw(context);
    }

    // A static comparison: a method group of an instance method would allocate a delegate every frame.
    private static readonly Comparison<WorldRenderer> CompareWorld = static (a, b) =>
    {
        int c = a.SortingOrder.CompareTo(b.SortingOrder);
        return c != 0 ? c : a.TreeOrder.CompareTo(b.TreeOrder);
    };
}

/// <summary>A drawing pass that comes after the world, such as the UI canvases.</summary>
public interface IOverlayPass
{
    void Draw(RenderContext context);
}
