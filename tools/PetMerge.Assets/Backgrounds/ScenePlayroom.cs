/*
 * Paints a playroom on the wall and floor that Room provides, working from the wall forward. The
 * bunting and carpet go down before CalmMiddle and are softened by it; the blocks and ball come
 * after it and stay vivid. The rope's curve and the flag positions use the same numbers in two
 * places and must change together.
 */
using PetMerge.Assets.Art;
using SkiaSharp;
using static PetMerge.Assets.Art.Tint;

namespace PetMerge.Assets.Backgrounds;

/// <summary>A playroom: bunting across a lilac wall, toy blocks and a ball on a soft carpet.</summary>
internal static class ScenePlayroom
{
    public static void Draw(Scenery s)
    {
        Room.WallAndFloor(s, Hex("#E6DCFA"), Hex("#FFE3C2"), 380);
        for (var x = -20f; x < Scenery.W + 40; x += 50)
        {
            using var star = Brush.Fill(Alpha(SKColors.White, 0.45f));
            s.Canvas.DrawCircle(x, 190 + (x % 100 == 0 ? 40 : -40), 6, star);
        }
        var flags = new[] { Hex("#FF9EB5"), Hex("#FFD36B"), Hex("#8FD3F4"), Hex("#A8E6A1") };
        using (var rope = new SKPath())
        {
            rope.MoveTo(0, 70);
            rope.QuadTo(270, 170, 540, 70);
            Brush.Outline(s.Canvas, rope, Hex("#B89A86"), 3);
        }
        for (var i = 0; i < 9; i++)
        {
            var t = (i + 0.5f) / 9f;
            var x = t * 540;
            // This is the rope's quadratic curve worked out at t, with end heights 70 and control
            // height 170. The control x of 270 lies midway, so x is simply t * 540. Flag 4 has t
            // 0.5, giving x 270 and y 120.
            var y = (1 - t) * (1 - t) * 70 + 2 * t * (1 - t) * 170 + t * t * 70;
            using var flag = Shapes.Soften(Shapes.Polygon(new SKPoint(x - 20, y - 4), new SKPoint(x + 20, y - 4), new SKPoint(x, y + 38)), 5);
            s.Shape(flag, flags[i % flags.Length]);
        }
        using (var carpet = Shapes.Oval(new SKRect(30, 500, 510, 860)))
        {
            s.Shape(carpet, Hex("#CFE8F7"), 0.2f);
            foreach (var inset in new[] { 40f, 80f, 120f })
            {
                // The 0.75 factor matches the carpet's 360 by 480 proportions, so the rings keep
                // its shape: inset 40 gives 400 by 300.
                using var ring = Shapes.Oval(new SKRect(30 + inset, 500 + inset * 0.75f, 510 - inset, 860 - inset * 0.75f));
                Brush.Outline(s.Canvas, ring, Alpha(SKColors.White, 0.7f), 6);
            }
        }
        s.CalmMiddle(Hex("#FFF9F0"), 0.4f);
        var blocks = new[] { Hex("#FF9EB5"), Hex("#8FD3F4"), Hex("#FFD36B") };
        for (var i = 0; i < 3; i++)
        {
            var x = 30 + i * 52f;
            using var block = Shapes.RoundRect(new SKRect(x, 895, x + 46, 941), 9);
            s.Shape(block, blocks[i], 0.8f);
        }
        using (var top = Shapes.RoundRect(new SKRect(55, 850, 101, 896), 9))
        {
            s.Shape(top, Hex("#A8E6A1"), 0.8f);
        }
        using (var ball = Shapes.Circle(470, 910, 38))
        {
            s.Shape(ball, Hex("#FF8FA3"), 0.9f);
        }
        Brush.Line(s.Canvas, 436, 900, 504, 920, Alpha(SKColors.White, 0.9f), 8);
    }
}
