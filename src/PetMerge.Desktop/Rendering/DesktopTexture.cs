using Microsoft.Xna.Framework.Graphics;
using PetMerge.Engine.Platform;

namespace PetMerge.Desktop.Rendering;

/// <summary>An atlas page on the GPU, its texels premultiplied by alpha, and which of its tiles are opaque.</summary>
internal sealed class DesktopTexture(Texture2D texture, OpaqueTiles? opaqueTiles = null) : ITexture
{
    public Texture2D Texture { get; } = texture;

    /// <summary>Null for pages drawn only blended (glyph pages, pages whose pixels were not looked at).</summary>
    public OpaqueTiles? OpaqueTiles { get; } = opaqueTiles;

    public int Width => Texture.Width;

    public int Height => Texture.Height;
}
