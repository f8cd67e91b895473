namespace PetMerge.Engine.Platform;

/// <summary>A PNG decoded by <see cref="ITextureLoader.Decode"/> and not uploaded yet. Sizes are in pixels.</summary>
public interface IDecodedImage
{
    int Width { get; }
    int Height { get; }
}
