namespace PetMerge.Engine.Platform;

/// <summary>
/// Turns PNG pages into textures in two steps, so that many pages can decode side by side while the GPU is only
/// touched from the game's thread: <see cref="Decode"/> may run on any thread, several calls at once;
/// <see cref="Upload"/> and <see cref="Release"/> run on the game's thread only. The desktop decodes and premultiplies
/// the pixels, then uploads them; headless runs only read the size.
/// </summary>
public interface ITextureLoader
{
    /// <summary>Reads and decodes a PNG file. Thread-safe: it shares no state. A file that is no PNG throws.</summary>
    IDecodedImage Decode(string path);

    /// <summary>The texture of a decoded image, made on the game's thread.</summary>
    ITexture Upload(IDecodedImage image);

    /// <summary>Frees a texture that no loaded picture uses any more.</summary>
    void Release(ITexture texture);
}
