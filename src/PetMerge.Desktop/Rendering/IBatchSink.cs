using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace PetMerge.Desktop.Rendering;

/// <summary>Where a full batch goes: the frame's recording in the game, a recorder in tests.</summary>
internal interface IBatchSink<in TTexture> where TTexture : class
{
    /// <summary>
    /// Takes an indexed triangle list with one texture, clipped to <paramref name="scissor"/>, to be drawn without
    /// blending when <paramref name="opaque"/> (every texel it covers is fully opaque), blended otherwise.
    /// </summary>
    void Submit(TTexture texture, Rectangle scissor, bool opaque, VertexPositionColorTexture[] vertices, int vertexCount, short[] indices, int indexCount);
}
