namespace PetMerge.Engine.Platform;

/// <summary>Turns a PNG file into a texture. The desktop uploads it to the GPU; headless runs only read its size.</summary>
public interface ITextureLoader
{
    ITexture Load(string path);

    /// <summary>Frees a texture that no loaded picture uses any more.</summary>
    void Release(ITexture texture);
}
