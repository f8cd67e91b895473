using System.Numerics;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Platform;

namespace PetMerge.Benchmarks;

/// <summary>Counts the draw calls and keeps nothing, so a drawing figure is the engine's own cost.</summary>
internal sealed class CountingRenderer : IRenderer
{
    public int Calls { get; set; }

    public void DrawQuad(ITexture texture, RectF source, in Matrix3x2 transform, Color color) => Calls++;

    public void DrawTriangles(ITexture texture, ReadOnlySpan<Vertex> vertices) => Calls++;

    public void DrawText(string text, float fontSize, in Matrix3x2 transform, Color color) => Calls++;

    public void PushClip(RectF screenRect) { }

    public void PopClip() { }
}
