/*
 * Paints a spring meadow framed by two flowering branches, with petals scattered over it. The
 * branches go on before the pale wash and are softened by it where they meet; the near meadow,
 * petals and bottom flowers go on after. Branch draws a curved stick and then sets blossoms along
 * the same curve.
 */
using PetMerge.Assets.Art;
using SkiaSharp;
using static PetMerge.Assets.Art.Tint;

namespace PetMerge.Assets.Backgrounds;

/// <summary>Spring: blossoming branches across the top, pink petals drifting, a pale green meadow.</summary>
internal static class SceneBlossom
{
    public static void Draw(Scenery s)
    {
        s.Band(0, 380, Hex("#CFEAFB"), Hex("#FDF1F6"));
        s.Hills(330, 18, 1.1f, 0.35f, Hex("#CBE9B5"));
        // Both branches start 10 outside the picture, at x -10 and 550 of 540, so their cut ends
        // stay hidden.
        Branch(s, -10, 60, 260, 150);
        Branch(s, 550, 180, 330, 240);
        s.CalmMiddle(Hex("#FFF7FA"), 0.5f);
        s.Hills(880, 12, 1.7f, 0.1f, Hex("#BFE3A6"));
        s.Scatter(30, new SKRect(0, 0, Scenery.W, Scenery.H), 4, 6.5f, SKColors.Transparent, (x, y, r) =>
        {
            if (y > 400 && y < 840 && x > 80 && x < 460)
            {
                return;
            }
            using var petal = Shapes.Heart(x, y, r * 2.2f);
            s.Shape(petal, Hex("#FFC3D8"));
        });
        for (var i = 0; i < 10; i++)
        {
            s.Flower(25 + i * 55f, 915 + s.Next(-14, 14), 8, i % 2 == 0 ? Hex("#FFFFFF") : Hex("#FFD1E3"), Hex("#FFD66B"));
        }
    }

    private static void Branch(Scenery s, float x0, float y0, float x1, float y1)
    {
        using var stick = new SKPath();
        stick.MoveTo(x0, y0);
        stick.QuadTo((x0 + x1) / 2, y0 - 40, x1, y1);
        Brush.Outline(s.Canvas, stick, Hex("#9C6E5A"), 9);
        // Seven blossoms, at t 0.15 to 0.99; the limit just over 1 leaves room for float rounding.
        for (var t = 0.15f; t <= 1.01f; t += 0.14f)
        {
            // This is the stick's quadratic curve worked out by hand, so its control point must
            // match the one given to QuadTo.
            var x = (1 - t) * (1 - t) * x0 + 2 * t * (1 - t) * (x0 + x1) / 2 + t * t * x1;
            var y = (1 - t) * (1 - t) * y0 + 2 * t * (1 - t) * (y0 - 40) + t * t * y1;
            s.Flower(x + s.Next(-10, 10), y + s.Next(-14, 14), 11, Hex("#FFC6DA"), Hex("#FF8FB3"));
        }
    }
}
