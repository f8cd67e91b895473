namespace PetMerge.Engine.Rendering;

/// <summary>
/// A component drawn in the world through the camera. World drawings are ordered by <see cref="SortingOrder"/>, then
/// by their place in the tree.
/// </summary>
public abstract class WorldRenderer : Core.Component
{
    public int SortingOrder { get; set; }

    /// <summary>The renderer's place in the tree in the frame being drawn.</summary>
    internal int TreeOrder { get; set; }

    protected internal abstract void Render(RenderContext context);
}
