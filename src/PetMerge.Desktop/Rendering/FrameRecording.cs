using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace PetMerge.Desktop.Rendering;

/// <summary>
/// One frame's batches as the batcher handed them over: texture, clip, vertices and indices, kept so that the frame can
/// be compared with the one before and drawn afterwards. An idle board shows the same picture for seconds at a time;
/// under a software rasteriser drawing and presenting it again is most of the game's CPU, so an unchanged frame is
/// not drawn at all. The buffers grow to the largest frame seen and are reused, so recording allocates nothing.
/// </summary>
internal sealed class FrameRecording<TTexture> : IBatchSink<TTexture> where TTexture : class
{
    private readonly List<Batch> batches = [];
    private readonly List<TTexture> textures = [];
    private VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[1024];
    private short[] indices = new short[1536];
    private int vertexCount;
    private int indexCount;

    public int BatchCount => batches.Count;

    public int VertexCount => vertexCount;

    /// <summary>Empties the recording for the next frame, keeping its buffers.</summary>
    public void Clear()
    {
        batches.Clear();
        textures.Clear();
        vertexCount = 0;
        indexCount = 0;
    }

    public void Submit(TTexture texture, Rectangle scissor, bool opaque, VertexPositionColorTexture[] batchVertices, int batchVertexCount,
        short[] batchIndices, int batchIndexCount)
    {
        Grow(ref vertices, vertexCount + batchVertexCount);
        Grow(ref indices, indexCount + batchIndexCount);
        Array.Copy(batchVertices, 0, vertices, vertexCount, batchVertexCount);
        Array.Copy(batchIndices, 0, indices, indexCount, batchIndexCount);
        batches.Add(new Batch(scissor, opaque, vertexCount, batchVertexCount, indexCount, batchIndexCount));
        textures.Add(texture);
        vertexCount += batchVertexCount;
        indexCount += batchIndexCount;
    }

    /// <summary>True when both frames send the same triangles with the same textures, clips and blending, in the same order.</summary>
    public bool SameAs(FrameRecording<TTexture> other)
    {
        if (batches.Count != other.batches.Count || vertexCount != other.vertexCount || indexCount != other.indexCount) return false;
        for (int i = 0; i < batches.Count; i++)
            if (batches[i] != other.batches[i] || !ReferenceEquals(textures[i], other.textures[i])) return false;
        return MemoryMarshal.AsBytes(vertices.AsSpan(0, vertexCount)).SequenceEqual(MemoryMarshal.AsBytes(other.vertices.AsSpan(0, vertexCount)))
               && indices.AsSpan(0, indexCount).SequenceEqual(other.indices.AsSpan(0, indexCount));
    }

    /// <summary>Sends the recorded batches, in order, to <paramref name="target"/> (the GPU).</summary>
    public void ReplayTo(IReplayTarget<TTexture> target)
    {
        for (int i = 0; i < batches.Count; i++)
        {
            Batch b = batches[i];
            target.Draw(textures[i], b.Scissor, b.Opaque, vertices, b.FirstVertex, b.VertexCount, indices, b.FirstIndex, b.IndexCount);
        }
    }

    private static void Grow<T>(ref T[] buffer, int needed)
    {
        if (buffer.Length >= needed) return;
        Array.Resize(ref buffer, Math.Max(needed, buffer.Length * 2));
    }

    private readonly record struct Batch(Rectangle Scissor, bool Opaque, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);
}
