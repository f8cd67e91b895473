using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace PetMerge.Desktop.Rendering;

/// <summary>Where a full batch goes: the GPU in the game, a recorder in tests.</summary>
internal interface IBatchSink<in TTexture> where TTexture : class
{
    /// <summary>Draws an indexed triangle list with one texture, clipped to <paramref name="scissor"/>.</summary>
    void Submit(TTexture texture, Rectangle scissor, VertexPositionColorTexture[] vertices, int vertexCount, short[] indices, int indexCount);
}
