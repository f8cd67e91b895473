using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace PetMerge.Desktop.Rendering;

/// <summary>
/// Draws recorded batches on the GPU in screen pixels (origin top-left, y down) with premultiplied alpha blending, or
/// none for opaque ones: a software rasteriser then writes the texels without reading what lies below.
/// </summary>
internal sealed class GpuBatchSink : IReplayTarget<Texture2D>, IDisposable
{
    private static readonly RasterizerState Scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private readonly GraphicsDevice device;
    private readonly BasicEffect effect;

    public GpuBatchSink(GraphicsDevice device)
    {
        this.device = device;
        effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
    }

    /// <summary>Draw calls since the last <see cref="Begin"/>: the figure batching is meant to keep low.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>
    /// Starts a frame: the viewport covers the whole back buffer (after a resize it may not), the scissor is opened to
    /// it before clearing (the clear obeys the last frame's clip otherwise), and the screen is filled with
    /// <paramref name="background"/>.
    /// </summary>
    public void Begin(int width, int height, Color background)
    {
        device.Viewport = new Viewport(0, 0, width, height);
        device.ScissorRectangle = new Rectangle(0, 0, width, height);
        device.Clear(background);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = Scissored;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.World = Matrix.Identity;
        effect.View = Matrix.Identity;
        effect.Projection = Matrix.CreateOrthographicOffCenter(0, width, height, 0, 0, 1);
        DrawCalls = 0;
    }

    public void Draw(Texture2D texture, Rectangle scissor, bool opaque, VertexPositionColorTexture[] vertices, int firstVertex, int vertexCount,
        short[] indices, int firstIndex, int indexCount)
    {
        device.ScissorRectangle = scissor;
        device.BlendState = opaque ? BlendState.Opaque : BlendState.AlphaBlend;
        effect.Texture = texture;
        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, firstVertex, vertexCount, indices, firstIndex, indexCount / 3);
        DrawCalls++;
    }

    public void Dispose() => effect.Dispose();
}
