/*
 * Paints five more backdrops in the same way: each static class has a Draw that layers its scene
 * on the given Scenery from the sky forwards. Distant shapes come before the CalmMiddle call and
 * foreground ones after it, so moving a call changes what covers what. Hills are often drawn
 * straight after upright shapes to hide their feet. No state is kept between calls.
 */
using PetMerge.Assets.Art;
using SkiaSharp;
using static PetMerge.Assets.Art.Tint;

namespace PetMerge.Assets.Backgrounds;

/// <summary>A garden lawn under a blue sky, a picket fence on the horizon and flowers along the bottom.</summary>
internal static class SceneGarden
{
    public static void Draw(Scenery s)
    {
        s.Band(0, 330, Hex("#8FD3F4"), Hex("#CDEEFB"));
        s.Cloud(120, 110, 150, Hex("#FFFFFF"));
        s.Cloud(420, 170, 120, Hex("#FFFFFF"));
        s.Hills(300, 20, 1.3f, 0.1f, Hex("#A9DC8E"));
        // Pickets are 22 wide and 34 apart, leaving gaps of 12. Their feet end at y 330, where the
        // next hill layer is drawn over them, so the fence has to stay before that call.
        for (var x = 6f; x < Scenery.W; x += 34)
        {
            using var picket = Shapes.Soften(Shapes.Polygon(new SKPoint(x, 276), new SKPoint(x + 11, 262), new SKPoint(x + 22, 276), new SKPoint(x + 22, 330), new SKPoint(x, 330)), 4);
            s.Shape(picket, Hex("#FFF8EE"), 0.3f);
        }
        s.Hills(330, 6, 2, 0.3f, Hex("#BDE6A0"), rim: false);
        s.CalmMiddle(Hex("#F4FFE8"), 0.55f);
        s.Hills(870, 14, 2.2f, 0.2f, Hex("#9CD27F"));
        var colours = new[] { Hex("#FF9BB8"), Hex("#FFE07A"), Hex("#FFFFFF"), Hex("#C7A6FF") };
        for (var i = 0; i < 11; i++)
        {
            s.Flower(20 + i * 50 + s.Next(-8, 8), 905 + s.Next(-16, 16), 10, colours[i % colours.Length], Hex("#FFB347"));
        }
    }
}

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
            // The remainder staggers the wave dashes. Rows at y 300, 322, 344 and 366 give 36, 14,
            // 36 and 14, so they start at x 56, 34, 56 and 34.
            for (var x = 20f + (y % 44); x < Scenery.W; x += 90)
            {
                Brush.Line(s.Canvas, x, y, x + 30, y, Alpha(Hex("#FFFFFF"), 0.55f), 3);
            }
        }
        // Two layers form the shore: the darker sand starts 16 lower, so this paler one remains
        // visible beside the water.
        s.Hills(380, 8, 3, 0f, Hex("#FFF3D6"), rim: false);
        s.Hills(396, 6, 2, 0.4f, Hex("#FBE3B4"));
        s.CalmMiddle(Hex("#FFF8E8"), 0.5f);
        s.Hills(880, 10, 1.5f, 0.1f, Hex("#F5D49C"));
        foreach (var (x, y, c) in new[] { (70f, 915f, Hex("#FFB4A8")), (250f, 930f, Hex("#FFE1B8")), (460f, 910f, Hex("#F7C6E0")) })
        {
            using var shell = new SKPath();
            shell.MoveTo(x - 18, y + 8);
            // The dome peaks 13 above y, since the curve reaches only three quarters of the way to
            // its controls. The middle rib stops at 10 and the outer ones at 5, which keeps them
            // inside the shell.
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

/// <summary>Snowy hills with frosted pines and falling snow.</summary>
internal static class SceneSnow
{
    public static void Draw(Scenery s)
    {
        s.Band(0, 360, Hex("#BFE0F5"), Hex("#EAF6FD"));
        s.Hills(280, 30, 0.9f, 0.2f, Hex("#DCEBF7"));
        s.Pine(50, 320, 150, Hex("#6FB39A"), snow: true);
        s.Pine(490, 330, 170, Hex("#5FA68E"), snow: true);
        s.Pine(440, 300, 110, Hex("#7DBFA6"), snow: true);
        s.Hills(330, 12, 1.4f, 0.5f, Hex("#F3F9FF"));
        s.CalmMiddle(Hex("#FFFFFF"), 0.5f);
        s.Hills(880, 16, 1.2f, 0.1f, Hex("#E6F1FB"));
        // This second pair of pines stands in front of CalmMiddle and the near hills, while the
        // three earlier ones are partly behind the hills.
        s.Pine(30, 960, 170, Hex("#6FB39A"), snow: true);
        s.Pine(515, 960, 150, Hex("#5FA68E"), snow: true);
        // Snow comes last so that it falls in front of everything, and unlike the drifting leaves
        // or petals of other scenes it is not kept out of the centre.
        s.Scatter(70, new SKRect(0, 0, Scenery.W, Scenery.H), 2, 4.5f, Alpha(SKColors.White, 0.9f));
    }
}

/// <summary>A soft night: an indigo sky with a crescent moon and stars over dark-blue hills, lighter in the middle.</summary>
internal static class SceneNightSky
{
    public static void Draw(Scenery s)
    {
        s.Band(0, Scenery.H, Hex("#2E3A7A"), Hex("#5A5BA8"), Hex("#8E82C8"));
        s.Scatter(60, new SKRect(0, 0, Scenery.W, 380), 1.2f, 2.6f, Alpha(Hex("#FFF6D0"), 0.9f));
        for (var i = 0; i < 8; i++)
        {
            s.Sparkle(s.Next(20, 520), s.Next(20, 330), s.Next(6, 11), Hex("#FFF3B8"));
        }
        // The halo shares the moon's centre and must be painted first, or it would wash over the
        // crescent.
        Brush.Glow(s.Canvas, 400, 120, 95, Alpha(Hex("#FFF3C4"), 0.45f));
        using (var moon = new SKPath())
        {
            moon.AddCircle(400, 120, 46);
            using var bite = Shapes.Circle(424, 104, 40);
            // Cutting away a circle shifted up and to the right leaves a crescent at the lower
            // left, about 35 thick at its widest (46 + 28.8 - 40). If the path operation fails it
            // returns null, and a full moon is drawn instead.
            using var crescent = moon.Op(bite, SKPathOp.Difference) ?? new SKPath(moon);
            s.Shape(crescent, Hex("#FFEFA8"));
        }
        s.Hills(360, 22, 1.1f, 0.3f, Hex("#5C5AA6"));
        s.CalmMiddle(Hex("#B7AEE6"), 0.55f);
        s.Hills(860, 20, 1.3f, 0.6f, Hex("#6E66B4"));
        for (var i = 0; i < 6; i++)
        {
            Brush.Glow(s.Canvas, s.Next(30, 510), s.Next(880, 940), 10, Alpha(Hex("#FFF6A0"), 0.85f), 0.3f);
        }
    }
}

/// <summary>Candy land: pink sky, cream hills dripping with icing, lollipops and gumdrops at the edges.</summary>
internal static class SceneCandyLand
{
    public static void Draw(Scenery s)
    {
        s.Band(0, 360, Hex("#FFC6E0"), Hex("#FFE7F1"));
        s.Cloud(110, 100, 140, Hex("#FFF5FA"));
        s.Cloud(430, 150, 110, Hex("#FFF5FA"));
        s.Hills(300, 26, 1.5f, 0.1f, Hex("#FFB3CF"));
        // Both lollipops come before the next hill layer, which can then cover the ends of their
        // sticks.
        Lollipop(s, 60, 330, 130, Hex("#FF8FB8"), Hex("#FFFFFF"));
        Lollipop(s, 480, 320, 150, Hex("#9FD8FF"), Hex("#FFFFFF"));
        s.Hills(340, 10, 2.5f, 0.3f, Hex("#FFF1D9"));
        s.CalmMiddle(Hex("#FFF6FA"), 0.55f);
        s.Hills(870, 14, 2, 0.25f, Hex("#FFD2E4"));
        var gum = new[] { Hex("#FF9EC4"), Hex("#A8E6A1"), Hex("#FFE27A"), Hex("#B9A6FF") };
        for (var i = 0; i < 8; i++)
        {
            var x = 30 + i * 68f;
            using var drop = new SKPath();
            drop.MoveTo(x - 22, 930);
            // The drops are 44 wide at the base and 37.5 tall, because the curve stops short of
            // its controls at y 880. A spacing of 68 leaves 24 between them.
            drop.CubicTo(x - 22, 880, x + 22, 880, x + 22, 930);
            drop.Close();
            s.Shape(drop, gum[i % gum.Length], 0.9f);
        }
    }

    private static void Lollipop(Scenery s, float x, float groundY, float height, SKColor candy, SKColor swirl)
    {
        using var stick = Shapes.RoundRect(new SKRect(x - 4, groundY - height * 0.6f, x + 4, groundY), 4);
        s.Shape(stick, Hex("#FFFDF5"), 0.3f);
        var r = height * 0.26f;
        // The disc covers the stick's top: its lower edge lies at 0.46 of the height, the stick
        // ends at 0.6. For height 150 the radius is 39 and the disc's top is 147 above the ground.
        using var disc = Shapes.Circle(x, groundY - height * 0.72f, r);
        s.Shape(disc, candy, 0.8f);
        using var spiral = new SKPath();
        for (var t = 0f; t < 3.2f; t += 0.05f)
        {
            // Here t counts turns, and the radius grows evenly with it up to 0.85 r after 3.2
            // turns. Each turn moves out about 0.27 r, wider than the 0.16 r stroke, so the
            // windings stay apart.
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
