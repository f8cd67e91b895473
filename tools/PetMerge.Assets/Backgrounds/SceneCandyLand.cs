/*
 * Paints a candy landscape from back to front: sky, clouds, pink hills, two lollipops and cream
 * hills, then a pale wash over the middle. The near hills and a row of gumdrops come last,
 * untouched by the wash. Lollipop builds each sweet from a stick, a disc and a spiral, all scaled
 * from one height.
 */
using PetMerge.Assets.Art;
using SkiaSharp;
using static PetMerge.Assets.Art.Tint;

namespace PetMerge.Assets.Backgrounds;

/// <summary>Candy land: pink sky, cream hills dripping with icing, lollipops and gumdrops at the edges.</summary>
internal static class SceneCandyLand
{
    public static void Draw(Scenery s)
    {
        s.Band(0, 360, Hex("#FFC6E0"), Hex("#FFE7F1"));
        s.Cloud(110, 100, 140, Hex("#FFF5FA"));
        s.Cloud(430, 150, 110, Hex("#FFF5FA"));
        s.Hills(300, 26, 1.5f, 0.1f, Hex("#FFB3CF"));
        Lollipop(s, 60, 330, 130, Hex("#FF8FB8"), Hex("#FFFFFF"));
        Lollipop(s, 480, 320, 150, Hex("#9FD8FF"), Hex("#FFFFFF"));
        s.Hills(340, 10, 2.5f, 0.3f, Hex("#FFF1D9"));
        s.CalmMiddle(Hex("#FFF6FA"), 0.55f);
        s.Hills(870, 14, 2, 0.25f, Hex("#FFD2E4"));
        var gum = new[] { Hex("#FF9EC4"), Hex("#A8E6A1"), Hex("#FFE27A"), Hex("#B9A6FF") };
        for (var i = 0; i < 8; i++)
        {
            // Drops are 44 wide and 68 apart, leaving gaps of 24 from x 30 to 506; the four
            // colours run through twice.
            var x = 30 + i * 68f;
            using var drop = new SKPath();
            drop.MoveTo(x - 22, 930);
            drop.CubicTo(x - 22, 880, x + 22, 880, x + 22, 930);
            drop.Close();
            s.Shape(drop, gum[i % gum.Length], 0.9f);
        }
    }

    private static void Lollipop(Scenery s, float x, float groundY, float height, SKColor candy, SKColor swirl)
    {
        // The disc must follow the stick to hide its top. At height 150 the stick rises 90 while
        // the disc spans 69 to 147 above the ground.
        using var stick = Shapes.RoundRect(new SKRect(x - 4, groundY - height * 0.6f, x + 4, groundY), 4);
        s.Shape(stick, Hex("#FFFDF5"), 0.3f);
        var r = height * 0.26f;
        using var disc = Shapes.Circle(x, groundY - height * 0.72f, r);
        s.Shape(disc, candy, 0.8f);
        using var spiral = new SKPath();
        // Here t counts turns, and the radius grows evenly with it to 0.85 r after 3.2 turns. Half
        // the stroke adds 0.08 r, so the swirl stays inside the disc.
        for (var t = 0f; t < 3.2f; t += 0.05f)
        {
            var pr = r * 0.85f * t / 3.2f;
            var p = new SKPoint(x + pr * MathF.Cos(t * MathF.Tau), groundY - height * 0.72f + pr * MathF.Sin(t * MathF.Tau));
            if (t == 0)
            {
                spiral.MoveTo(p);
            }
            else
            {
                spiral.LineTo(p);
            }
        }
        Brush.Outline(s.Canvas, spiral, Alpha(swirl, 0.85f), r * 0.16f);
    }
}
