using PetMerge.Desktop.Rendering;
using PetMerge.Engine.Platform;

namespace PetMerge.Benchmarks.Loading;

/// <summary>
/// The desktop's loader without its GPU: pages decode and premultiply exactly as in the game (on worker threads when
/// loaded together), but the upload keeps only the size, since a benchmark process has no window or GL context.
/// </summary>
internal sealed class DecodeOnlyTextureLoader : ITextureLoader
{
    public IDecodedImage Decode(string path) => PremultipliedImage.Decode(path);

    public ITexture Upload(IDecodedImage image) => new SizeOnlyTexture(image.Width, image.Height);

    public void Release(ITexture texture) { }

    private sealed record SizeOnlyTexture(int Width, int Height) : ITexture;
}
