/*
 * Paints a living room over the wall and floor from Room. Floor details go down in order, the sun
 * patch over the boards and the rug over the sun patch. The two plants are drawn after CalmMiddle,
 * so they stay crisp in the lower corners.
 */
using PetMerge.Assets.Art;
using SkiaSharp;
using static PetMerge.Assets.Art.Tint;

namespace PetMerge.Assets.Backgrounds;

/// <summary>A sunny living room: peach wall, a bright window, wooden floor and a round rug in the middle.</summary>
internal static class SceneSunnyRoom
{
    public static void Draw(Scenery s)
    {
        Room.WallAndFloor(s, Hex("#FFE2C8"), Hex("#E9C29A"), 390);
        for (var x = 20f; x < Scenery.W; x += 60)
        {
            Brush.Line(s.Canvas, x, 0, x, 380, Alpha(SKColors.White, 0.25f), 14);
        }
        Room.Window(s, new SKRect(150, 90, 390, 300), Hex("#FFF8EE"), Hex("#A8DDF7"));
        for (var y = 430f; y < Scenery.H; y += 70)
        {
            Brush.Line(s.Canvas, 0, y, Scenery.W, y, Alpha(Dark(Hex("#E9C29A"), 0.2f), 0.45f), 2);
        }
        // The patch's upper edge spans x 150 to 390, as the window glass does, and widens to 90 to
        // 470 at y 620, like light slanting in.
        using (var sunPatch = Shapes.Soften(Shapes.Polygon(new SKPoint(150, 400), new SKPoint(390, 400), new SKPoint(470, 620), new SKPoint(90, 620)), 10))
        using (var light = Brush.Fill(Alpha(Hex("#FFF6DA"), 0.45f)))
        {
            light.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
            s.Canvas.DrawPath(sunPatch, light);
        }
        using (var rug = Shapes.Oval(new SKRect(50, 520, 490, 840)))
        {
            s.Shape(rug, Hex("#FFD0D8"), 0.3f);
        }
        using (var rugInner = Shapes.Oval(new SKRect(90, 555, 450, 805)))
        using (var stitch = Brush.Stroke(Alpha(SKColors.White, 0.8f), 3))
        {
            stitch.PathEffect = SKPathEffect.CreateDash([10, 8], 0);
            s.Canvas.DrawPath(rugInner, stitch);
        }
        s.CalmMiddle(Hex("#FFF7EE"), 0.35f);
        Plant(s, 45, 960);
        Plant(s, 500, 960);
    }

    /// <summary>
    /// Fans three leaves round a pivot 60 above ground and draws the pot last, since its rim at
    /// ground - 70 hides the leaf ends near ground - 50.
    /// </summary>
    private static void Plant(Scenery s, float x, float ground)
    {
        foreach (var (dx, h, a) in new[] { (-14f, 110f, -25f), (0f, 130f, 0f), (14f, 105f, 25f) })
        {
            // Without the save and restore, one leaf's turn would carry over to the next leaf and
            // the pot.
            s.Canvas.Save();
            s.Canvas.RotateDegrees(a, x, ground - 60);
            using var leaf = Shapes.Oval(new SKRect(x + dx - 14, ground - 60 - h, x + dx + 14, ground - 50));
            s.Shape(leaf, Hex("#8CCB7E"));
            s.Canvas.Restore();
        }
        using var pot = Shapes.RoundRect(new SKRect(x - 34, ground - 70, x + 34, ground + 10), 14);
        s.Shape(pot, Hex("#F29D7E"));
    }
}
