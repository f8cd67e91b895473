using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace PetMerge.Desktop.Rendering;

/// <summary>Draws batches on the GPU in screen pixels (origin top-left, y down) with premultiplied alpha blending.</summary>
internal sealed class GpuBatchSink : IBatchSink<Texture2D>, IDisposable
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

    public void Submit(Texture2D texture, Rectangle scissor, VertexPositionColorTexture[] vertices, int vertexCount, short[] indices, int indexCount)
    {
        device.ScissorRectangle = scissor;
        effect.Texture = texture;
        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, vertexCount, indices, 0, indexCount / 3);
        DrawCalls++;
    }

    public void Dispose() => effect.Dispose();
}
