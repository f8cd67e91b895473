using System.Numerics;
using PetMerge.Engine.Drawing;

namespace PetMerge.Engine.Platform;

/// <summary>
/// What the engine asks of the screen while it walks a scene. Everything arrives in screen pixels
/// (origin top-left, y down), already ordered back to front; the renderer only draws, in call order.
/// </summary>
public interface IRenderer
{
    /// <summary>
    /// Draws <paramref name="source"/> (texels of <paramref name="texture"/>) as a quad whose local corners are
    /// (0,0) and (source.Width, source.Height), mapped to the screen by <paramref name="transform"/>.
    /// </summary>
    void DrawQuad(ITexture texture, RectF source, in Matrix3x2 transform, Color color);

    /// <summary>Draws a triangle list (three vertices per triangle), for fills and shapes that are not quads.</summary>
    void DrawTriangles(ITexture texture, ReadOnlySpan<Vertex> vertices);

    /// <summary>
    /// Draws one line of text with the game font at <paramref name="fontSize"/> pixels. The text's local origin is the
    /// top-left of its line box; <paramref name="transform"/> maps local pixels to the screen.
    /// </summary>
    void DrawText(string text, float fontSize, in Matrix3x2 transform, Color color);

    /// <summary>Restricts drawing to a screen rectangle, intersected with any clip already pushed.</summary>
    void PushClip(RectF screenRect);

    void PopClip();
}
