using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace PetMerge.Desktop.Rendering;

/// <summary>Where a recorded frame is drawn: the GPU in the game, a recorder in tests.</summary>
internal interface IReplayTarget<in TTexture> where TTexture : class
{
    /// <summary>
    /// Draws <paramref name="indexCount"/> indices from <paramref name="firstIndex"/> on, which count from
    /// <paramref name="firstVertex"/>, with one texture, clipped to <paramref name="scissor"/>, blended unless
    /// <paramref name="opaque"/>.
    /// </summary>
    void Draw(TTexture texture, Rectangle scissor, bool opaque, VertexPositionColorTexture[] vertices, int firstVertex, int vertexCount,
        short[] indices, int firstIndex, int indexCount);
}
