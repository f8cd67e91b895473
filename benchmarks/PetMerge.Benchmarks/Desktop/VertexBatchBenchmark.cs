/*
 * Measures how a VertexBatch turns a fixed list of quads into submissions. Setup prepares the
 * sprite transforms once, and Frame then adds all sprites, all glyphs, flushes, and returns how
 * many times the batch called the counting sink.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Microsoft.Xna.Framework.Graphics;
using PetMerge.Desktop.Rendering;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace PetMerge.Benchmarks.Desktop;

/// <summary>
/// The CPU side of drawing a busy frame: 2,000 sprites (mapped through their transforms, as the renderer does) and
/// 4,000 glyph quads through the batcher, on two atlas pages, with a clip change every 250 sprites. The GPU is left
/// out (the sink only counts), so this is the batching cost alone.
/// </summary>
[MemoryDiagnoser]
public class VertexBatchBenchmark
{
    private const int Sprites = 2000;
    private const int Glyphs = 4000;

    private readonly CountingSink sink = new();
    /// <summary>
    /// Plain objects serve as textures, since the batch is generic over the texture type and the
    /// sink never looks at them.
    /// </summary>
    private readonly object atlas = new(), glyphPage = new();
    private VertexBatch<object> batch = null!;
    private Matrix3x2[] transforms = null!;

    [GlobalSetup]
    public void Setup()
    {
        batch = new VertexBatch<object>(sink);
        // The fixed seed gives each setup the same transforms, so runs stay comparable.
        var random = new Random(7);
        transforms = Enumerable.Range(0, Sprites).Select(_ =>
            Matrix3x2.CreateScale(0.5f + random.NextSingle()) * Matrix3x2.CreateRotation(random.NextSingle()) *
            Matrix3x2.CreateTranslation(random.NextSingle() * 1080, random.NextSingle() * 1920)).ToArray();
    }

    [Benchmark]
    public int Frame()
    {
        sink.Calls = 0;
        batch.Clip = new Microsoft.Xna.Framework.Rectangle(0, 0, 1080, 1920);
        var white = XnaColor.White;
        for (int i = 0; i < Sprites; i++)
        {
            // The top edge moves down while the bottom stays at 1920: sprite 250 sets y 25 and
            // height 1895. Sprite 1750 sets the last clip, which stays in force for the glyphs.
            if (i % 250 == 0) batch.Clip = new Microsoft.Xna.Framework.Rectangle(0, i / 10, 1080, 1920 - i / 10);
            ref Matrix3x2 m = ref transforms[i];
            // Corners go in as top left, top right, bottom left, bottom right, the order the glyph
            // quads use too.
            batch.AddQuad(atlas, Corner(Vector2.Transform(Vector2.Zero, m), white, 0, 0),
                Corner(Vector2.Transform(new Vector2(200, 0), m), white, 0.1f, 0),
                Corner(Vector2.Transform(new Vector2(0, 180), m), white, 0, 0.1f),
                Corner(Vector2.Transform(new Vector2(200, 180), m), white, 0.1f, 0.1f));
        }
        for (int i = 0; i < Glyphs; i++)
        {
            // Integer arithmetic lays glyphs out in rows of 100, 10 apart and 30 down: glyph 250
            // lands at x 500, y 60.
            float x = i % 100 * 10, y = i / 100 * 30;
            batch.AddQuad(glyphPage, Corner(new Vector2(x, y), white, 0, 0), Corner(new Vector2(x + 9, y), white, 1, 0),
                Corner(new Vector2(x, y + 20), white, 0, 1), Corner(new Vector2(x + 9, y + 20), white, 1, 1));
        }
        // Flushing before the count is read lets quads still held in the batch reach the sink.
        batch.Flush();
        return sink.Calls;
    }

    private static VertexPositionColorTexture Corner(Vector2 p, XnaColor color, float u, float v) =>
        new(new XnaVector3(p.X, p.Y, 0), color, new XnaVector2(u, v));

    private sealed class CountingSink : IBatchSink<object>
    {
        public int Calls;

        public void Submit(object texture, Microsoft.Xna.Framework.Rectangle scissor, bool opaque, VertexPositionColorTexture[] vertices, int vertexCount, short[] indices, int indexCount) =>
            Calls++;
    }
}
