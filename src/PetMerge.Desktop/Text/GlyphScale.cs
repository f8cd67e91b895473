using System.Numerics;

namespace PetMerge.Desktop.Text;

/// <summary>
/// Text is rasterised at the size it covers on screen, not at its nominal size, so a label scaled up with its canvas
/// stays crisp. The glyphs then need the label's transform with that scale taken out again.
/// </summary>
internal static class GlyphScale
{
    /// <summary>
    /// Largest size glyphs are rasterised at: a label zoomed far past it (a tween's overshoot) is drawn scaled up, since
    /// a glyph bigger than the glyph page cannot be stored at all.
    /// </summary>
    public const int MaxPixelSize = 512;

    /// <summary>
    /// The whole-pixel size to rasterise <paramref name="fontSize"/> at under <paramref name="transform"/>, and the matrix
    /// that maps glyph positions at that size to the screen.
    /// </summary>
    public static (int PixelSize, Matrix3x2 GlyphToScreen) Plan(float fontSize, in Matrix3x2 transform)
    {
        // The square root of the determinant is the transform's area scale: exact for uniform scale and rotation, and a
        // fair middle for the stretched labels some tweens produce.
        float scale = MathF.Sqrt(MathF.Abs(transform.GetDeterminant()));
        int pixelSize = Math.Clamp((int)MathF.Round(fontSize * scale), 1, MaxPixelSize);
        float back = fontSize / pixelSize;
        return (pixelSize, Matrix3x2.CreateScale(back) * transform);
    }
}
