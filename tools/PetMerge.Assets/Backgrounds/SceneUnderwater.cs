/*
 * Paints the sea from the surface light down to the sand. CalmMiddle comes after the light rays
 * and before the sand, seaweed, coral and bubbles, so these keep their contrast. Seaweed heights
 * and bubbles share one sequence of random draws, so their order matters for a given seed.
 */
using PetMerge.Assets.Art;
using SkiaSharp;
using static PetMerge.Assets.Art.Tint;

namespace PetMerge.Assets.Backgrounds;

/// <summary>Under the sea: light from the surface, bubbles, seaweed and coral at the edges.</summary>
internal static class SceneUnderwater
{
    public static void Draw(Scenery s)
    {
        s.Band(0, Scenery.H, Hex("#8EE0F0"), Hex("#66C6E4"), Hex("#4DAFD6"));
        using (var rays = new SKPath())
        {
            for (var i = 0; i < 4; i++)
            {
                var x = 60 + i * 130f;
                rays.AddPoly([new SKPoint(x, 0), new SKPoint(x + 50, 0), new SKPoint(x + 120, 820), new SKPoint(x + 30, 820)], true);
            }
            using var light = Brush.Fill(Alpha(SKColors.White, 0.14f));
            light.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 16);
            s.Canvas.DrawPath(rays, light);
        }
        s.CalmMiddle(Hex("#C9F3F8"), 0.45f);
        s.Hills(885, 12, 1.5f, 0.2f, Hex("#F6DFAE"));
        foreach (var x in new[] { 30f, 90f, 470f, 520f })
        {
            Seaweed(s, x, 960, s.Next(160, 240));
        }
        foreach (var (x, c) in new[] { (180f, Hex("#FF9A8A")), (350f, Hex("#FFB2D0")) })
        {
            Coral(s, x, 935, c);
        }
        s.Scatter(40, new SKRect(0, 0, Scenery.W, Scenery.H), 4, 10, SKColors.Transparent, (x, y, r) =>
        {
            // Bubbles centred in the middle are dropped after their numbers are drawn, so fewer
            // than 40 may show. The transparent colour passed above goes unused because a callback
            // is given.
            if (y > 380 && y < 820 && x > 90 && x < 450)
            {
                return;
            }
            using var ring = Brush.Stroke(Alpha(SKColors.White, 0.7f), 2);
            s.Canvas.DrawCircle(x, y, r, ring);
            using var glint = Brush.Fill(Alpha(SKColors.White, 0.8f));
            s.Canvas.DrawCircle(x - r * 0.35f, y - r * 0.35f, r * 0.22f, glint);
        });
    }

    /// <summary>A soft branching coral: a few rounded fingers rising from one base.</summary>
    private static void Coral(Scenery s, float x, float ground, SKColor colour)
    {
        using var coral = new SKPath();
        foreach (var (dx, h, tilt) in new[] { (0f, 70f, 0f), (-20f, 50f, -25f), (20f, 56f, 22f), (-34f, 32f, -40f), (34f, 36f, 40f) })
        {
            using var finger = Shapes.RoundRect(new SKRect(x + dx - 9, ground - h, x + dx + 9, ground), 9);
            // The turn is about the finger's own foot, which keeps it rooted at ground however far
            // it tilts.
            finger.Transform(SKMatrix.CreateRotationDegrees(tilt, x + dx, ground));
            coral.AddPath(finger);
        }
        // Merging the overlapping fingers gives one outline round the whole coral instead of lines
        // across it; a null result falls back to the unmerged path.
        using var merged = coral.Simplify() ?? new SKPath(coral);
        s.Shape(merged, colour);
    }

    private static void Seaweed(Scenery s, float x, float ground, float height)
    {
        using var path = new SKPath();
        path.MoveTo(x, ground);
        for (var t = 0f; t <= 1f; t += 0.05f)
        {
            // The stem sways up to 14 to either side as it climbs. With height 200 and t 0.5, the
            // sine of 4.5 is about -0.98, so the point is 13.7 left of x and 100 above ground.
            path.LineTo(x + 14 * MathF.Sin(t * 9f), ground - t * height);
        }
        Brush.Outline(s.Canvas, path, Hex("#3F9F7A"), 16);
        // The narrower, lighter stroke leaves 3 of the dark one showing on each side as a rim.
        Brush.Outline(s.Canvas, path, Hex("#62C18F"), 10);
    }
}
