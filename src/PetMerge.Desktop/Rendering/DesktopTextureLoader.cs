using Microsoft.Xna.Framework.Graphics;
using PetMerge.Engine.Platform;

namespace PetMerge.Desktop.Rendering;

/// <summary>
/// Decodes PNG pages premultiplied (so that <see cref="BlendState.AlphaBlend"/> blends them right) on any thread, and
/// uploads them on the game's thread, which owns the GL context.
/// </summary>
internal sealed class DesktopTextureLoader(GraphicsDevice device) : ITextureLoader
{
    /// <summary>The bytes of the pages uploaded and not released (four a texel).</summary>
    public long ResidentBytes { get; private set; }

    public IDecodedImage Decode(string path) => PremultipliedImage.Decode(path);

    public ITexture Upload(IDecodedImage image)
    {
        var pixels = (PremultipliedImage)image;
        var texture = new Texture2D(device, pixels.Width, pixels.Height, mipmap: false, SurfaceFormat.Color);
        try
        {
            texture.SetData(pixels.Rgba);
        }
        catch
        {
            texture.Dispose();
            throw;
        }
        ResidentBytes += Bytes(texture);
        return new DesktopTexture(texture, OpaqueTiles.Of(pixels.Rgba, pixels.Width, pixels.Height));
    }

    public void Release(ITexture texture)
    {
        Texture2D page = ((DesktopTexture)texture).Texture;
        if (page.IsDisposed) return;
        ResidentBytes -= Bytes(page);
        page.Dispose();
    }

    private static long Bytes(Texture2D page) => (long)page.Width * page.Height * 4;
}
