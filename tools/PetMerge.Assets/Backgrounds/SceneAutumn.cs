/*
 * Paints an autumn wood from back to front: sky, trees, far hills, then a pale wash that quiets
 * the middle. The near hills and the leaves come after the wash and so keep their full colour.
 * Draw places the leaves and Leaf paints each one.
 */
using PetMerge.Assets.Art;
using SkiaSharp;
using static PetMerge.Assets.Art.Tint;

namespace PetMerge.Assets.Backgrounds;

/// <summary>Autumn: orange and golden trees under a warm sky, leaves drifting down.</summary>
internal static class SceneAutumn
{
    public static void Draw(Scenery s)
    {
        s.Band(0, 360, Hex("#FFD9A8"), Hex("#FFF1DC"));
        s.Tree(70, 330, 210, Hex("#FFA65C"), Hex("#9B6B50"));
        s.Tree(250, 300, 160, Hex("#FFC85C"), Hex("#9B6B50"));
        s.Tree(470, 330, 200, Hex("#F5835A"), Hex("#9B6B50"));
        s.Hills(330, 10, 1.4f, 0.15f, Hex("#F4CF93"));
        s.CalmMiddle(Hex("#FFF7EA"), 0.55f);
        s.Hills(880, 14, 1.6f, 0.3f, Hex("#EDB979"));
        var leafColours = new[] { Hex("#FF9F5A"), Hex("#FFC64F"), Hex("#F07A55") };
        var n = 0;
        s.Scatter(26, new SKRect(0, 0, Scenery.W, Scenery.H), 7, 11, SKColors.Transparent, (x, y, r) =>
        {
            // Leaves falling in the middle are dropped to keep it calm. A dropped leaf does not
            // advance n, so the colours still cycle in order over those drawn.
            if (y > 380 && y < 840 && x > 90 && x < 450)
            {
                return;
            }
            Leaf(s, x, y, r, leafColours[n++ % leafColours.Length]);
        });
        for (var i = 0; i < 9; i++)
        {
            // Nine leaves from x 25 to 521 line the bottom edge.
            Leaf(s, 25 + i * 62f, 920 + s.Next(-12, 12), 12, leafColours[i % 3]);
        }
    }

    private static void Leaf(Scenery s, float x, float y, float r, SKColor colour)
    {
        s.Canvas.Save();
        s.Canvas.RotateDegrees(s.Next(-60, 60), x, y);
        using var leaf = new SKPath();
        leaf.MoveTo(x - r, y);
        // A quadratic curve reaches only halfway to its control point, so a leaf with r 10 is 20
        // long but bulges just 4.5 to each side.
        leaf.QuadTo(x, y - r * 0.9f, x + r, y);
        leaf.QuadTo(x, y + r * 0.9f, x - r, y);
        leaf.Close();
        s.Shape(leaf, colour);
        Brush.Line(s.Canvas, x - r * 0.8f, y, x + r * 0.8f, y, Alpha(Dark(colour, 0.35f), 0.7f), 1.5f);
        s.Canvas.Restore();
    }
}
