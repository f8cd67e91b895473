using Microsoft.Xna.Framework.Graphics;
using PetMerge.Engine.Platform;

namespace PetMerge.Desktop.Rendering;

/// <summary>An atlas page on the GPU, its texels premultiplied by alpha.</summary>
internal sealed class DesktopTexture(Texture2D texture) : ITexture
{
    public Texture2D Texture { get; } = texture;

    public int Width => Texture.Width;

    public int Height => Texture.Height;
}
