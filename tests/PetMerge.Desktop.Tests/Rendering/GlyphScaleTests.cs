using System.Numerics;
using PetMerge.Desktop.Text;

namespace PetMerge.Desktop.Tests.Rendering;

public sealed class GlyphScaleTests
{
    private static void Near(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"{expected} != {actual}");

    [Fact]
    public void Text_under_a_scaled_canvas_is_rasterised_at_its_screen_size_and_lands_where_the_label_maps_it()
    {
        Matrix3x2 label = Matrix3x2.CreateScale(2.5f) * Matrix3x2.CreateRotation(0.3f) * Matrix3x2.CreateTranslation(40, 70);
        (int pixelSize, Matrix3x2 glyphToScreen) = GlyphScale.Plan(20f, label);

        Assert.Equal(50, pixelSize);
        // A point at the far end of a 20 px label, as the glyphs at 50 px describe it, lands where the label puts it.
        Near(Vector2.Transform(new Vector2(20, 20), label), Vector2.Transform(new Vector2(50, 50), glyphToScreen));
    }

    [Theory]
    [InlineData(24f, 1f, 24)]
    [InlineData(24f, 0.5f, 12)]
    [InlineData(10f, 0.01f, 1)] // a label shrunk to nothing still gets a font
    [InlineData(17f, 1.1f, 19)] // rounded to whole pixels, so window sizes share glyph caches
    [InlineData(100f, 30f, GlyphScale.MaxPixelSize)] // zoomed past what a glyph page holds
    public void The_raster_size_is_the_whole_pixel_screen_size(float fontSize, float scale, int expected) =>
        Assert.Equal(expected, GlyphScale.Plan(fontSize, Matrix3x2.CreateScale(scale)).PixelSize);

    [Fact]
    public void A_label_zoomed_past_the_largest_raster_still_lands_at_its_full_size()
    {
        Matrix3x2 zoom = Matrix3x2.CreateScale(30f);
        (int pixelSize, Matrix3x2 glyphToScreen) = GlyphScale.Plan(100f, zoom);
        Near(new Vector2(3000, 3000), Vector2.Transform(new Vector2(pixelSize, pixelSize), glyphToScreen));
    }

    [Fact]
    public void A_mirrored_label_keeps_its_mirror()
    {
        Matrix3x2 flip = Matrix3x2.CreateScale(0.01f, -0.01f) * Matrix3x2.CreateScale(40f, -40f);
        (int pixelSize, Matrix3x2 glyphToScreen) = GlyphScale.Plan(90f, flip);
        Assert.Equal(36, pixelSize);
        Near(Vector2.Transform(new Vector2(90, 45), flip), Vector2.Transform(new Vector2(36, 18), glyphToScreen));
    }
}
