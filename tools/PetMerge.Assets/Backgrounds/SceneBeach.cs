/*
 * Paints a beach from the top down: sky with sun glow and cloud, a band of sea with wave dashes,
 * then sand. A pale wash then softens the middle, so the near sand, shells and starfish have to
 * follow it to stay crisp.
 */
using PetMerge.Assets.Art;
using SkiaSharp;
using static PetMerge.Assets.Art.Tint;

namespace PetMerge.Assets.Backgrounds;

/// <summary>A sandy beach by a calm sea, with shells and a sun.</summary>
internal static class SceneBeach
{
    public static void Draw(Scenery s)
    {
        s.Band(0, 280, Hex("#7FD0F0"), Hex("#D6F3FB"));
        Brush.Glow(s.Canvas, 430, 90, 90, Alpha(Hex("#FFF4B0"), 0.9f), 0.35f);
        s.Cloud(130, 120, 130, Hex("#FFFFFF"));
        s.Band(280, 380, Hex("#4FB8DD"), Hex("#8FDDEB"));
        for (var y = 300f; y < 370; y += 22)
        {
            // The remainder shifts alternate rows: y 300 gives 36 and y 322 gives 14, so dashes
            // start at x 56, then 34, and do not line up in columns.
            for (var x = 20f + (y % 44); x < Scenery.W; x += 90)
            {
                Brush.Line(s.Canvas, x, y, x + 30, y, Alpha(Hex("#FFFFFF"), 0.55f), 3);
            }
        }
        s.Hills(380, 8, 3, 0f, Hex("#FFF3D6"), rim: false);
        s.Hills(396, 6, 2, 0.4f, Hex("#FBE3B4"));
        s.CalmMiddle(Hex("#FFF8E8"), 0.5f);
        s.Hills(880, 10, 1.5f, 0.1f, Hex("#F5D49C"));
        foreach (var (x, y, c) in new[] { (70f, 915f, Hex("#FFB4A8")), (250f, 930f, Hex("#FFE1B8")), (460f, 910f, Hex("#F7C6E0")) })
        {
            using var shell = new SKPath();
            shell.MoveTo(x - 18, y + 8);
            // The curve peaks three quarters of the way to its control points, at y - 13, which
            // leaves the middle rib ending at y - 10 inside the shell.
            shell.CubicTo(x - 18, y - 20, x + 18, y - 20, x + 18, y + 8);
            shell.Close();
            s.Shape(shell, c);
            Brush.Line(s.Canvas, x, y + 6, x, y - 10, Alpha(Dark(c, 0.4f), 0.7f), 2);
            Brush.Line(s.Canvas, x - 8, y + 6, x - 11, y - 5, Alpha(Dark(c, 0.4f), 0.7f), 2);
            Brush.Line(s.Canvas, x + 8, y + 6, x + 11, y - 5, Alpha(Dark(c, 0.4f), 0.7f), 2);
        }
        using var star = Shapes.Star(360, 925, 18, 9);
        s.Shape(star, Hex("#FFB36B"));
    }
}
