using System.Numerics;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework.Graphics;
using PetMerge.Desktop.Text;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Platform;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace PetMerge.Desktop.Rendering;

/// <summary>
/// The engine's renderer on MonoGame: sprites, triangle lists and glyphs go through one <see cref="VertexBatch{TTexture}"/>
/// in call order, so a frame costs a draw call per texture run, not per sprite. The batches are recorded first;
/// <see cref="FrameChanged"/> tells whether the picture differs from the last one drawn, and <see cref="Present"/>
/// draws it on the GPU.
/// </summary>
internal sealed class DesktopRenderer : IRenderer, IFontStashRenderer2, IDisposable
{
    private readonly GpuBatchSink sink;
    private readonly VertexBatch<Texture2D> batch;
    private readonly RecordingSink recordingSink = new();
    private FrameRecording<Texture2D> frame = new();
    private FrameRecording<Texture2D> shown = new();
    private (int Width, int Height, Microsoft.Xna.Framework.Color Background) frameSetup;
    private (int Width, int Height, Microsoft.Xna.Framework.Color Background)? shownSetup;
    private readonly ClipStack clips = new();
    private readonly GameFont font;
    private VertexPositionColorTexture[] scratch = new VertexPositionColorTexture[256];
    private Matrix3x2 glyphToScreen;

    public DesktopRenderer(GraphicsDevice device, GameFont font)
    {
        GraphicsDevice = device;
        this.font = font;
        sink = new GpuBatchSink(device);
        recordingSink.Into = frame;
        batch = new VertexBatch<Texture2D>(recordingSink);
    }

    public GraphicsDevice GraphicsDevice { get; }

    public int DrawCalls => sink.DrawCalls;

    /// <summary>The recorded frame's batches and vertices (what a frame costs the rasteriser).</summary>
    public (int Batches, int Vertices) FrameSize => (frame.BatchCount, frame.VertexCount);

    /// <summary>Starts recording a frame on a back buffer of this size, cleared to <paramref name="background"/> (straight alpha).</summary>
    public void Begin(int width, int height, Color background)
    {
        font.BeginFrame();
        frame.Clear();
        frameSetup = (width, height, Premultiplied.From(background));
        clips.Reset(width, height);
        batch.Clip = clips.Current;
    }

    /// <summary>Ends the recording.</summary>
    public void End() => batch.Flush();

    /// <summary>False when the recorded frame would draw exactly the picture presented last.</summary>
    public bool FrameChanged => shownSetup != frameSetup || !frame.SameAs(shown);

    /// <summary>Draws the recorded frame on the back buffer; it becomes the picture later frames are compared with.</summary>
    public void Present()
    {
        sink.Begin(frameSetup.Width, frameSetup.Height, frameSetup.Background);
        frame.ReplayTo(sink);
        (frame, shown) = (shown, frame);
        recordingSink.Into = frame;
        shownSetup = frameSetup;
    }

    /// <summary>Forgets the picture presented last, so the next frame is drawn whatever it shows.</summary>
    public void Invalidate() => shownSetup = null;

    public void DrawQuad(ITexture texture, RectF source, in Matrix3x2 transform, Color color)
    {
        var desktopTexture = (DesktopTexture)texture;
        Texture2D page = desktopTexture.Texture;
        var tint = Premultiplied.From(color);
        bool opaque = tint.A == 255 && desktopTexture.OpaqueTiles?.Covers(source) == true;
        float u0 = source.Left / page.Width, v0 = source.Top / page.Height;
        float u1 = source.Right / page.Width, v1 = source.Bottom / page.Height;
        batch.AddQuad(page,
            Corner(Vector2.Transform(Vector2.Zero, transform), tint, u0, v0),
            Corner(Vector2.Transform(new Vector2(source.Width, 0), transform), tint, u1, v0),
            Corner(Vector2.Transform(new Vector2(0, source.Height), transform), tint, u0, v1),
            Corner(Vector2.Transform(new Vector2(source.Width, source.Height), transform), tint, u1, v1), opaque);
    }

    public void DrawTriangles(ITexture texture, ReadOnlySpan<Vertex> vertices)
    {
        Texture2D page = ((DesktopTexture)texture).Texture;
        if (scratch.Length < vertices.Length) scratch = new VertexPositionColorTexture[Math.Max(vertices.Length, scratch.Length * 2)];
        for (int i = 0; i < vertices.Length; i++)
        {
            Vertex v = vertices[i];
            scratch[i] = Corner(v.Position, Premultiplied.From(v.Color), v.TexCoord.X / page.Width, v.TexCoord.Y / page.Height);
        }
        batch.AddTriangles(page, scratch.AsSpan(0, vertices.Length));
    }

    public void DrawText(string text, float fontSize, in Matrix3x2 transform, Color color)
    {
        (int pixelSize, glyphToScreen) = GlyphScale.Plan(fontSize, transform);
        font.At(pixelSize).DrawText(this, text, XnaVector2.Zero, Premultiplied.From(color));
    }

    public void PushClip(RectF screenRect) => batch.Clip = clips.Push(screenRect);

    public void PopClip() => batch.Clip = clips.Pop();

    /// <summary>FontStashSharp hands over each glyph in its own pixel space; the label's transform places it.</summary>
    void IFontStashRenderer2.DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        batch.AddQuad(texture, Placed(topLeft), Placed(topRight), Placed(bottomLeft), Placed(bottomRight));
    }

    public void Dispose() => sink.Dispose();

    /// <summary>Hands the batcher's batches to the frame being recorded.</summary>
    private sealed class RecordingSink : IBatchSink<Texture2D>
    {
        public FrameRecording<Texture2D> Into { get; set; } = null!;

        public void Submit(Texture2D texture, Microsoft.Xna.Framework.Rectangle scissor, bool opaque, VertexPositionColorTexture[] vertices,
            int vertexCount, short[] indices, int indexCount) =>
            Into.Submit(texture, scissor, opaque, vertices, vertexCount, indices, indexCount);
    }

    private VertexPositionColorTexture Placed(in VertexPositionColorTexture glyphCorner)
    {
        var p = Vector2.Transform(new Vector2(glyphCorner.Position.X, glyphCorner.Position.Y), glyphToScreen);
        return new VertexPositionColorTexture(new XnaVector3(p.X, p.Y, 0), glyphCorner.Color, glyphCorner.TextureCoordinate);
    }

    private static VertexPositionColorTexture Corner(Vector2 position, Microsoft.Xna.Framework.Color color, float u, float v) =>
        new(new XnaVector3(position.X, position.Y, 0), color, new XnaVector2(u, v));
}
