namespace PetMerge.Engine.Platform;

/// <summary>A picture page uploaded by the platform (an atlas page). Sizes are in texels.</summary>
public interface ITexture
{
    int Width { get; }
    int Height { get; }
}
