using Microsoft.Xna.Framework.Graphics;
using PetMerge.Engine.Platform;

namespace PetMerge.Desktop.Rendering;

/// <summary>Uploads PNG pages, premultiplying on load so that <see cref="BlendState.AlphaBlend"/> blends them right.</summary>
internal sealed class DesktopTextureLoader(GraphicsDevice device) : ITextureLoader
{
    public ITexture Load(string path)
    {
        using FileStream stream = File.OpenRead(path);
        return new DesktopTexture(Texture2D.FromStream(device, stream, DefaultColorProcessors.PremultiplyAlpha));
    }

    public void Release(ITexture texture) => ((DesktopTexture)texture).Texture.Dispose();
}
