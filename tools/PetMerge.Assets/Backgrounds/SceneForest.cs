/*
 * Paints a forest clearing from back to front: pale sky, far trees and hills, slanting light, then
 * a wash that calms the middle. Near hills, two corner trees and a row of mushrooms are drawn over
 * the wash to frame it in stronger colour. Mushroom paints one toadstool around a given point.
 */
using PetMerge.Assets.Art;
using SkiaSharp;
using static PetMerge.Assets.Art.Tint;

namespace PetMerge.Assets.Backgrounds;

/// <summary>A green forest clearing: round trees at the edges and soft light falling into the middle.</summary>
internal static class SceneForest
{
    public static void Draw(Scenery s)
    {
        s.Band(0, 360, Hex("#BFE8C8"), Hex("#E4F6DF"));
        s.Tree(120, 320, 200, Hex("#8CCB7E"), Hex("#A8775A"));
        s.Tree(300, 300, 170, Hex("#9ED58C"), Hex("#A8775A"));
        s.Tree(460, 330, 220, Hex("#7FC274"), Hex("#9B6B50"));
        s.Hills(330, 8, 1.5f, 0.2f, Hex("#B5DF9C"));
        using (var rays = new SKPath())
        {
            // Both shafts widen as they fall, the first from 80 to 150 and the second from 50 to
            // 90; the blur then softens their edges.
            rays.AddPoly([new SKPoint(150, 0), new SKPoint(230, 0), new SKPoint(330, 700), new SKPoint(180, 700)], true);
            rays.AddPoly([new SKPoint(300, 0), new SKPoint(350, 0), new SKPoint(450, 650), new SKPoint(360, 650)], true);
            using var light = Brush.Fill(Alpha(Hex("#FFFBE0"), 0.22f));
            light.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14);
            s.Canvas.DrawPath(rays, light);
        }
        s.CalmMiddle(Hex("#F3FCE8"), 0.5f);
        s.Hills(880, 12, 1.8f, 0.4f, Hex("#A3D68A"));
        // The near trees are placed at y 980 and 975, below the picture's height of 960.
        s.Tree(20, 980, 230, Hex("#78BC6C"), Hex("#9B6B50"));
        s.Tree(525, 975, 210, Hex("#86C77A"), Hex("#9B6B50"));
        for (var i = 0; i < 5; i++)
        {
            // Base positions run from x 110 to 430, between the corner trees, and the random shift
            // keeps the row from looking ruled.
            Mushroom(s, 110 + i * 80 + s.Next(-10, 10), 925 + s.Next(-10, 12));
        }
    }

    private static void Mushroom(Scenery s, float x, float y)
    {
        // The stem goes first because the cap's base, at y - 12, covers its top 4 units; the cap
        // itself peaks at y - 31.5.
        using var stem = Shapes.RoundRect(new SKRect(x - 6, y - 16, x + 6, y + 6), 5);
        s.Shape(stem, Hex("#FFF6E6"), 0.3f);
        using var cap = new SKPath();
        cap.MoveTo(x - 18, y - 12);
        cap.CubicTo(x - 18, y - 38, x + 18, y - 38, x + 18, y - 12);
        cap.Close();
        s.Shape(cap, Hex("#FF8C7A"));
        using var dot = Brush.Fill(Alpha(SKColors.White, 0.9f));
        s.Canvas.DrawCircle(x - 6, y - 24, 3.5f, dot);
        s.Canvas.DrawCircle(x + 7, y - 20, 2.8f, dot);
    }
}
