using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace PetMerge.Desktop.Rendering;

/// <summary>
/// Collects quads, triangles and glyphs in call order and hands them to the sink as few draw calls as the order allows:
/// a batch ends only when the texture, the clip or the blending changes, or when it is full. Sprites and text share
/// batches because they share the atlas pages' blend mode (premultiplied alpha); an opaque picture (the background)
/// goes in a batch of its own, drawn without blending.
/// </summary>
internal sealed class VertexBatch<TTexture> where TTexture : class
{
    /// <summary>16-bit indices address at most 32767 vertices; 8192 keeps the buffers small and flushes rare.</summary>
    public const int MaxVertices = 8192;

    private const int MaxIndices = MaxVertices * 3 / 2;

    private readonly IBatchSink<TTexture> sink;
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[MaxVertices];
    private readonly short[] indices = new short[MaxIndices];
    private int vertexCount;
    private int indexCount;
    private TTexture? texture;
    private bool opaque;
    private Rectangle clip;

    public VertexBatch(IBatchSink<TTexture> sink) => this.sink = sink;

    /// <summary>The scissor rectangle in force; an empty one makes every later draw a no-op until it changes.</summary>
    public Rectangle Clip
    {
        get => clip;
        set
        {
            if (value == clip) return;
            Flush();
            clip = value;
        }
    }

    private bool Clipped => clip.Width <= 0 || clip.Height <= 0;

    /// <summary>
    /// Adds one quad from its four corners (two triangles: top-left, top-right, bottom-left, bottom-right);
    /// <paramref name="opaqueQuad"/> when every texel it shows is fully opaque and its colour too.
    /// </summary>
    public void AddQuad(TTexture quadTexture, in VertexPositionColorTexture topLeft, in VertexPositionColorTexture topRight,
        in VertexPositionColorTexture bottomLeft, in VertexPositionColorTexture bottomRight, bool opaqueQuad = false)
    {
        if (Clipped) return;
        Prepare(quadTexture, opaqueQuad, 4, 6);
        short first = (short)vertexCount;
        vertices[vertexCount++] = topLeft;
        vertices[vertexCount++] = topRight;
        vertices[vertexCount++] = bottomLeft;
        vertices[vertexCount++] = bottomRight;
        indices[indexCount++] = first;
        indices[indexCount++] = (short)(first + 1);
        indices[indexCount++] = (short)(first + 2);
        indices[indexCount++] = (short)(first + 2);
        indices[indexCount++] = (short)(first + 1);
        indices[indexCount++] = (short)(first + 3);
    }

    /// <summary>Adds a triangle list (three vertices each); a list longer than a batch is split between triangles.</summary>
    public void AddTriangles(TTexture triangleTexture, ReadOnlySpan<VertexPositionColorTexture> triangleVertices)
    {
        if (Clipped) return;
        int whole = triangleVertices.Length - triangleVertices.Length % 3;
        for (int start = 0; start < whole;)
        {
            Prepare(triangleTexture, false, 3, 3);
            int room = (MaxVertices - vertexCount) / 3 * 3;
            int take = Math.Min(room, whole - start);
            for (int i = 0; i < take; i++)
            {
                indices[indexCount++] = (short)vertexCount;
                vertices[vertexCount++] = triangleVertices[start + i];
            }
            start += take;
        }
    }

    /// <summary>Sends what is collected; called at texture and clip changes and at the end of a frame.</summary>
    public void Flush()
    {
        if (indexCount > 0 && texture is not null)
            sink.Submit(texture, clip, opaque, vertices, vertexCount, indices, indexCount);
        vertexCount = 0;
        indexCount = 0;
    }

    private void Prepare(TTexture next, bool nextOpaque, int vertexRoom, int indexRoom)
    {
        if (!ReferenceEquals(next, texture) || nextOpaque != opaque || vertexCount + vertexRoom > MaxVertices || indexCount + indexRoom > MaxIndices)
            Flush();
        texture = next;
        opaque = nextOpaque;
    }
}
