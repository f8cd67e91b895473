/*
 * Paints eight outdoor backdrops, one static class each, through the Scenery passed to Draw. Every
 * Draw works from far to near: sky or water first, distant shapes next, then one CalmMiddle call,
 * then the foreground. The order of calls is therefore the depth of the picture, and only what is
 * drawn after CalmMiddle lies on top of it. The classes keep no fields; small variations come from
 * s.Next, and a few scenes build their own shapes in private helpers. Coordinates are absolute
 * canvas units, with y growing downwards.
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
            // Both beams go into one path, so a single draw gives them the same blur and opacity.
            // Each widens on its way down: the first from 80 units at the top to 150 at y 700.
            rays.AddPoly([new SKPoint(150, 0), new SKPoint(230, 0), new SKPoint(330, 700), new SKPoint(180, 700)], true);
            rays.AddPoly([new SKPoint(300, 0), new SKPoint(350, 0), new SKPoint(450, 650), new SKPoint(360, 650)], true);
            using var light = Brush.Fill(Alpha(Hex("#FFFBE0"), 0.22f));
            light.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14);
            s.Canvas.DrawPath(rays, light);
        }
        s.CalmMiddle(Hex("#F3FCE8"), 0.5f);
        s.Hills(880, 12, 1.8f, 0.4f, Hex("#A3D68A"));
        // These two trees come after CalmMiddle, so they stand in front of it, and they sit near
        // the sides to leave the centre open.
        s.Tree(20, 980, 230, Hex("#78BC6C"), Hex("#9B6B50"));
        s.Tree(525, 975, 210, Hex("#86C77A"), Hex("#9B6B50"));
        // Base positions run from x 110 to 430 in steps of 80; the jitter of about 10 is far
        // smaller than the step, so neighbours keep their order and spacing.
        for (var i = 0; i < 5; i++)
        {
            Mushroom(s, 110 + i * 80 + s.Next(-10, 10), 925 + s.Next(-10, 12));
        }
    }

    private static void Mushroom(Scenery s, float x, float y)
    {
        // The stem goes first because the cap must cover its top: the stem reaches y - 16 while
        // the cap's flat base lies at y - 12, an overlap of 4.
        using var stem = Shapes.RoundRect(new SKRect(x - 6, y - 16, x + 6, y + 6), 5);
        s.Shape(stem, Hex("#FFF6E6"), 0.3f);
        using var cap = new SKPath();
        cap.MoveTo(x - 18, y - 12);
        // The control points at y - 38 are not reached; the curve peaks at 0.25 * 12 + 0.75 * 38 =
        // 31.5 above y, so the dots at 24 and 20 fall inside the cap.
        cap.CubicTo(x - 18, y - 38, x + 18, y - 38, x + 18, y - 12);
        cap.Close();
        s.Shape(cap, Hex("#FF8C7A"));
        using var dot = Brush.Fill(Alpha(SKColors.White, 0.9f));
        s.Canvas.DrawCircle(x - 6, y - 24, 3.5f, dot);
        s.Canvas.DrawCircle(x + 7, y - 20, 2.8f, dot);
    }
}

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
            // Leaves inside this central box are dropped, so fewer than 26 may appear. The return
            // comes before n++, so a dropped leaf uses up no colour and the drawn ones still cycle
            // evenly.
            if (y > 380 && y < 840 && x > 90 && x < 450)
            {
                return;
            }
            Leaf(s, x, y, r, leafColours[n++ % leafColours.Length]);
        });
        for (var i = 0; i < 9; i++)
        {
            // The row runs from x 25 to 521 and ignores the box above. The literal 3 equals the
            // length of leafColours; the scatter follows the array's length, but this index has to
            // be changed by hand.
            Leaf(s, 25 + i * 62f, 920 + s.Next(-12, 12), 12, leafColours[i % 3]);
        }
    }

    private static void Leaf(Scenery s, float x, float y, float r, SKColor colour)
    {
        s.Canvas.Save();
        // Turning the canvas about the leaf's own centre lets the blade and vein below use
        // untilted coordinates. Restore must follow, or the tilt would carry over into later
        // drawing.
        s.Canvas.RotateDegrees(s.Next(-60, 60), x, y);
        using var leaf = new SKPath();
        leaf.MoveTo(x - r, y);
        // A quadratic curve rises only half way to its control point, so the blade is 0.45 r high
        // on each side: with r = 10 it is 20 long and 9 thick.
        leaf.QuadTo(x, y - r * 0.9f, x + r, y);
        leaf.QuadTo(x, y + r * 0.9f, x - r, y);
        leaf.Close();
        s.Shape(leaf, colour);
        Brush.Line(s.Canvas, x - r * 0.8f, y, x + r * 0.8f, y, Alpha(Dark(colour, 0.35f), 0.7f), 1.5f);
        s.Canvas.Restore();
    }
}

/// <summary>Spring: blossoming branches across the top, pink petals drifting, a pale green meadow.</summary>
internal static class SceneBlossom
{
    public static void Draw(Scenery s)
    {
        s.Band(0, 380, Hex("#CFEAFB"), Hex("#FDF1F6"));
        s.Hills(330, 18, 1.1f, 0.35f, Hex("#CBE9B5"));
        // The branches enter from opposite sides, the second running right to left; Branch works
        // either way because it only blends between its two end points.
        Branch(s, -10, 60, 260, 150);
        Branch(s, 550, 180, 330, 240);
        s.CalmMiddle(Hex("#FFF7FA"), 0.5f);
        s.Hills(880, 12, 1.7f, 0.1f, Hex("#BFE3A6"));
        s.Scatter(30, new SKRect(0, 0, Scenery.W, Scenery.H), 4, 6.5f, SKColors.Transparent, (x, y, r) =>
        {
            // Petals in this central box are skipped after Scatter has chosen them, so the number
            // drawn can be below 30.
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
        // The control point sits midway in x and 40 above the start, not above the higher end. The
        // blossom loop repeats this formula, so both must change together.
        stick.QuadTo((x0 + x1) / 2, y0 - 40, x1, y1);
        Brush.Outline(s.Canvas, stick, Hex("#9C6E5A"), 9);
        // The steps 0.15, 0.29 and so on up to 0.99 give seven blossoms per branch, leaving the
        // first stretch bare and ending almost at the tip.
        for (var t = 0.15f; t <= 1.01f; t += 0.14f)
        {
            // This evaluates the same quadratic curve as the stick, so the blossoms follow the
            // wood. For the first branch, t = 0.5 gives x = -2.5 + 62.5 + 65 = 125 and y = 15 + 10
            // + 37.5 = 62.5, before jitter.
            var x = (1 - t) * (1 - t) * x0 + 2 * t * (1 - t) * (x0 + x1) / 2 + t * t * x1;
            var y = (1 - t) * (1 - t) * y0 + 2 * t * (1 - t) * (y0 - 40) + t * t * y1;
            s.Flower(x + s.Next(-10, 10), y + s.Next(-14, 14), 11, Hex("#FFC6DA"), Hex("#FF8FB3"));
        }
    }
}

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
                // Each beam is 50 wide at the surface and 90 wide at y 820, leaning right. With
                // starts 130 apart the beams never overlap, and one path draws them all with one
                // paint.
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
            // Bubbles are drawn last and may cross the seaweed and coral, but those in this
            // central box are left out.
            if (y > 380 && y < 820 && x > 90 && x < 450)
            {
                return;
            }
            using var ring = Brush.Stroke(Alpha(SKColors.White, 0.7f), 2);
            s.Canvas.DrawCircle(x, y, r, ring);
            using var glint = Brush.Fill(Alpha(SKColors.White, 0.8f));
            // The glint's far edge is about 0.72 r from the centre (0.495 r offset plus 0.22 r
            // radius), so it stays inside the ring at any bubble size.
            s.Canvas.DrawCircle(x - r * 0.35f, y - r * 0.35f, r * 0.22f, glint);
        });
    }

    /// <summary>A soft branching coral: a few rounded fingers rising from one base.</summary>
    private static void Coral(Scenery s, float x, float ground, SKColor colour)
    {
        using var coral = new SKPath();
        // Each entry is a finger's sideways offset, height and tilt in degrees. Offset and tilt
        // share a sign, so the fingers fan outwards, and heights shrink from 70 in the centre to
        // the low thirties outside.
        foreach (var (dx, h, tilt) in new[] { (0f, 70f, 0f), (-20f, 50f, -25f), (20f, 56f, 22f), (-34f, 32f, -40f), (34f, 36f, 40f) })
        {
            using var finger = Shapes.RoundRect(new SKRect(x + dx - 9, ground - h, x + dx + 9, ground), 9);
            // The pivot is the finger's foot on the ground line, so tilting moves the tip and
            // leaves the foot in place.
            finger.Transform(SKMatrix.CreateRotationDegrees(tilt, x + dx, ground));
            coral.AddPath(finger);
        }
        // Simplify removes edges that lie inside overlapping fingers, so Shape is not given
        // outlines crossing within the coral. It returns null on failure, and then a plain copy of
        // the unmerged path is used.
        using var merged = coral.Simplify() ?? new SKPath(coral);
        s.Shape(merged, colour);
    }

    private static void Seaweed(Scenery s, float x, float ground, float height)
    {
        using var path = new SKPath();
        path.MoveTo(x, ground);
        for (var t = 0f; t <= 1f; t += 0.05f)
        {
            // The sway is 14 units to either side, and 9 radians over the full height make about
            // 1.4 waves. At t = 0 the sine is zero, so the strand starts exactly at its root.
            path.LineTo(x + 14 * MathF.Sin(t * 9f), ground - t * height);
        }
        Brush.Outline(s.Canvas, path, Hex("#3F9F7A"), 16);
        // The narrower, lighter stroke over the 16-wide dark one leaves a rim of 3 on each side;
        // swapping the two calls would hide the light strand.
        Brush.Outline(s.Canvas, path, Hex("#62C18F"), 10);
    }
}

/// <summary>A meadow at sunset: warm peach and rose sky, a low sun, layered soft hills.</summary>
internal static class SceneSunset
{
    public static void Draw(Scenery s)
    {
        s.Band(0, 380, Hex("#FFB59A"), Hex("#FFD7A8"), Hex("#FFF0CF"));
        Brush.Glow(s.Canvas, 270, 300, 160, Alpha(Hex("#FFF6C2"), 0.9f), 0.3f);
        // The sun shares its centre with the glow and must follow it. It spans y 240 to 360, and
        // the hills drawn later at 320 and 350 can cover its foot.
        using (var sun = Shapes.Circle(270, 300, 60))
        {
            s.Shape(sun, Hex("#FFE08A"), 0.4f);
        }
        s.Cloud(100, 150, 120, Hex("#FFE3D6"));
        s.Cloud(440, 110, 140, Hex("#FFE3D6"));
        s.Hills(320, 22, 0.9f, 0.1f, Hex("#F4B98E"));
        s.Hills(350, 14, 1.4f, 0.55f, Hex("#F7CFA0"));
        s.CalmMiddle(Hex("#FFF5E6"), 0.55f);
        s.Hills(875, 16, 1.3f, 0.2f, Hex("#EAB27E"));
        for (var i = 0; i < 12; i++)
        {
            var x = 15 + i * 47f;
            Brush.Line(s.Canvas, x, 960, x + s.Next(-6, 6), 900 + s.Next(-10, 10), Hex("#C98A5C"), 3);
        }
    }
}

/// <summary>High above the clouds: pastel sky, big cloud banks top and bottom, a few sparkles.</summary>
internal static class SceneClouds
{
    public static void Draw(Scenery s)
    {
        s.Band(0, Scenery.H, Hex("#B9D8FF"), Hex("#E2D6FF"), Hex("#FFE0F0"));
        for (var i = 0; i < 5; i++)
        {
            // Every second cloud sits 30 lower, which breaks up the straight edge of the bank; the
            // lower bank does the same with 18.
            s.Cloud(20 + i * 130f, 250 + (i % 2) * 30, 200, Hex("#FFFFFF"));
        }
        s.Cloud(300, 90, 130, Alpha(Hex("#FFFFFF"), 0.9f));
        s.CalmMiddle(Hex("#FFFFFF"), 0.45f);
        for (var i = 0; i < 6; i++)
        {
            s.Cloud(-20 + i * 115f, 905 + (i % 2) * 18, 210, Hex("#FFFFFF"));
        }
        for (var i = 0; i < 10; i++)
        {
            var x = s.Next(20, 520);
            var y = s.Next(20, 200);
            s.Sparkle(x, y, s.Next(6, 10), Alpha(Hex("#FFFFFF"), 0.95f));
        }
    }
}

/// <summary>Lavender fields in rows running to the horizon under a soft lilac sky.</summary>
internal static class SceneLavender
{
    public static void Draw(Scenery s)
    {
        s.Band(0, 340, Hex("#C9C4F2"), Hex("#F2E8FA"));
        s.Cloud(400, 120, 140, Hex("#FFFFFF"));
        s.Hills(300, 16, 0.8f, 0.3f, Hex("#B8D9A8"));
        // The field band starts at 320 and paints over the lower part of the hills drawn just
        // before, leaving them as a strip on the horizon.
        s.Band(320, Scenery.H, Hex("#D9CCF0"), Hex("#CDBBEB"));
        for (var row = 0; row < 5; row++)
        {
            var y = 330 + row * 14f;
            Brush.Line(s.Canvas, 0, y, Scenery.W, y, Alpha(Hex("#9C82D6"), 0.5f), 5);
        }
        s.CalmMiddle(Hex("#F8F2FF"), 0.6f);
        for (var i = 0; i < 14; i++)
        {
            var x = 10 + i * 40f;
            using var stem = Brush.Stroke(Hex("#6FAE6A"), 3);
            s.Canvas.DrawLine(x, 960, x, 880, stem);
            for (var k = 0; k < 6; k++)
            {
                // Buds are 12 tall but only 9 apart, so each overlaps the one above by 3. They run
                // from y 872 to 929 and hide the top of the stem, which is drawn first.
                using var bud = Shapes.Oval(new SKRect(x - 6, 872 + k * 9f, x + 6, 884 + k * 9f));
                s.Shape(bud, k % 2 == 0 ? Hex("#A98BE3") : Hex("#BDA3EE"), 0.6f);
            }
        }
    }
}

/// <summary>After the rain: a rainbow arcing over green hills, puddles catching the light.</summary>
internal static class SceneRainbow
{
    public static void Draw(Scenery s)
    {
        s.Band(0, 360, Hex("#A8DDF7"), Hex("#E8F7FD"));
        var colours = new[] { "#FF9EA8", "#FFC58A", "#FFE98A", "#A8E6A1", "#9FD4FF", "#C6A8FF" };
        for (var i = 0; i < colours.Length; i++)
        {
            using var arc = Brush.Stroke(Alpha(Hex(colours[i]), 0.85f), 14);
            arc.StrokeCap = SKStrokeCap.Butt;
            // The radius shrinks by 14 per colour, from 250 to 180, matching the stroke width.
            // Bands therefore touch without overlapping, which would show because they are
            // slightly transparent. The first colour is outermost.
            var r = 250 - i * 14f;
            // Starting at 180 degrees and sweeping 180 draws the upper half, from left to right.
            // Butt caps end it level at y 330, and the two clouds that follow cover the feet.
            s.Canvas.DrawArc(new SKRect(270 - r, 330 - r, 270 + r, 330 + r), 180, 180, false, arc);
        }
        s.Cloud(40, 320, 130, Hex("#FFFFFF"));
        s.Cloud(500, 315, 130, Hex("#FFFFFF"));
        s.Hills(340, 16, 1.2f, 0.2f, Hex("#B6E29C"));
        s.CalmMiddle(Hex("#F5FFEC"), 0.5f);
        s.Hills(875, 14, 1.5f, 0.3f, Hex("#A5D98A"));
        foreach (var (x, w) in new[] { (110f, 90f), (400f, 120f) })
        {
            using var puddle = Shapes.Oval(new SKRect(x - w / 2, 905, x + w / 2, 935));
            s.Shape(puddle, Hex("#BFE6FA"), 0.9f);
        }
        s.Scatter(18, new SKRect(0, 0, Scenery.W, 260), 1.5f, 2.5f, Alpha(SKColors.White, 0.8f));
    }
}
