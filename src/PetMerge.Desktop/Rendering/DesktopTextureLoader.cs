using Microsoft.Xna.Framework.Graphics;
using PetMerge.Engine.Platform;

namespace PetMerge.Desktop.Rendering;

/// <summary>
/// Decodes PNG pages premultiplied (so that <see cref="BlendState.AlphaBlend"/> blends them right) on any thread, and
/// uploads them on the game's thread, which owns the GL context.
/// </summary>
internal sealed class DesktopTextureLoader(GraphicsDevice device) : ITextureLoader
{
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
        return new DesktopTexture(texture);
    }

    public void Release(ITexture texture) => ((DesktopTexture)texture).Texture.Dispose();
}
