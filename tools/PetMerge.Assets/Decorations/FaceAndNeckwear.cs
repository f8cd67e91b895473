/*
 * Draws eyewear and neckwear straight onto the caller's canvas, whose origin must already be the
 * head centre, with y growing downwards. Paired pieces come from a loop over s = -1 and 1, which
 * mirrors x about the face's middle. Parts are painted back to front, so the order of calls
 * decides which piece hides another's ends. The methods hold no state between calls and can run in
 * any order.
 */
using SkiaSharp;
using PetMerge.Assets.Pets;
using static PetMerge.Assets.Pets.Shapes;

namespace PetMerge.Assets.Decorations;

/// <summary>Accessories at the eyes (eyes at ±20, +4 in the head frame) and at the neck (chin at +44).</summary>
public static class FaceAndNeckwear
{
    public static void Glasses(SKCanvas c)
    {
        var frame = Tone.Hex("7a4a34");
        foreach (var s in new[] { -1f, 1f })
        {
            Ink.Oval(c, 20 * s, 4, 14, 14, Tone.Alpha(Tone.Hex("bfe6ff"), 0.35f));
            using var rim = Ink.StrokePaint(frame, 4f);
            c.DrawCircle(20 * s, 4, 14, rim);
            // The offset from the lens centre is not multiplied by s, so both glints sit at the
            // upper left, as if lit from one side.
            Ink.Line(c, Pt(20 * s - 7, -3), Pt(20 * s - 2, -8), Tone.Alpha(SKColors.White, 0.8f), 2.4f);
            Ink.Line(c, Pt(34 * s, 0), Pt(48 * s, -4), frame, 3.4f);
        }
        // Starts and ends at x ±7, just inside the rims, whose inner edges are at ±6, so no gap
        // shows at the joins.
        using var bridge = new SKPath();
        bridge.MoveTo(-7, 1);
        bridge.QuadTo(0, -5, 7, 1);
        Ink.Stroke(c, bridge, frame, 3.4f);
    }

    public static void Sunglasses(SKCanvas c)
    {
        var dark = Tone.Hex("2f2a3c");
        foreach (var s in new[] { -1f, 1f })
        {
            using var lens = Rounded(7f, Pt(20 * s - 16, -6), Pt(20 * s + 16, -6), Pt(20 * s + 13, 16), Pt(20 * s - 13, 16));
            Ink.Part(c, lens, dark, k =>
            {
                // The gradient runs from y -6 to 16, the lens's own top and bottom, and has no
                // horizontal change, so both lenses shade alike.
                using var shader = SKShader.CreateLinearGradient(Pt(0, -6), Pt(0, 16), [Tone.Hex("6a4c9c"), dark], SKShaderTileMode.Clamp);
                using var paint = new SKPaint { Shader = shader, IsAntialias = true };
                k.DrawRect(new SKRect(-40, -8, 40, 18), paint);
                Ink.Line(k, Pt(20 * s - 10, 8), Pt(20 * s - 2, -2), Tone.Alpha(SKColors.White, 0.7f), 3f);
            }, line: Tone.Hex("1f1b28"), lineWidth: 3.4f);
        }
        // The lenses' inner top corners are at x ±4, so a bar to ±5 overlaps each by one unit.
        Ink.Line(c, Pt(-5, -2), Pt(5, -2), dark, 4f);
    }

    public static void HeartGlasses(SKCanvas c)
    {
        var pink = Tone.Hex("ff5f9a");
        foreach (var s in new[] { -1f, 1f })
        {
            using var heart = FurBody.HeartPath(20 * s, 4, 13);
            Ink.Part(c, heart, Tone.Alpha(Tone.Hex("ff9ac0"), 0.75f), line: Tone.Darken(pink, 0.25f), lineWidth: 3.6f);
            Ink.Oval(c, 20 * s - 5, -2, 3, 2, Tone.Alpha(SKColors.White, 0.85f));
        }
        Ink.Line(c, Pt(-7, -1), Pt(7, -1), Tone.Darken(pink, 0.25f), 3.4f);
    }

    public static void Scarf(SKCanvas c)
    {
        var red = Tone.Hex("e8445a");
        // The tail goes first so that the wrap, painted later and reaching down to about y 60,
        // covers its top end at y 42 to 44.
        using var tail = Rounded(6f, Pt(14, 44), Pt(34, 42), Pt(40, 80), Pt(22, 82));
        Ink.Part(c, tail, Tone.Darken(red, 0.06f), k =>
        {
            Ink.Line(k, Pt(10, 60), Pt(44, 58), Tone.Hex("fbfbfd"), 4f);
            Ink.Line(k, Pt(10, 70), Pt(44, 68), Tone.Hex("fbfbfd"), 4f);
        });
        using var wrap = Blob(Pt(-44, 30), Pt(0, 44), Pt(44, 30), Pt(46, 44), Pt(0, 60), Pt(-46, 44));
        Ink.Part(c, wrap, red, k =>
        {
            // Gives six slanted stripes, at x -40, -24, -8, 8, 24 and 40; the loop includes both
            // ends.
            for (var x = -40f; x <= 40f; x += 16f)
                Ink.Line(k, Pt(x, 30), Pt(x + 4, 62), Tone.Hex("fbfbfd"), 4f);
        });
    }

    public static void BowTie(SKCanvas c)
    {
        var blue = Tone.Hex("3a7ee8");
        foreach (var s in new[] { -1f, 1f })
        {
            using var wing = Rounded(4f, Pt(0, 50), Pt(22 * s, 38), Pt(22 * s, 62));
            Ink.Part(c, wing, blue, k =>
            {
                Ink.Oval(k, 12 * s, 46, 2.6f, 2.6f, Tone.Hex("fbfbfd"));
                Ink.Oval(k, 14 * s, 56, 2.6f, 2.6f, Tone.Hex("fbfbfd"));
            });
        }
        // Both wings come to a point at (0, 50), so the knot must be drawn after them to cover the
        // join.
        using var knot = Rounded(3f, Pt(-6, 44), Pt(6, 44), Pt(6, 56), Pt(-6, 56));
        Ink.Part(c, knot, Tone.Darken(blue, 0.1f));
    }

    public static void Bandana(SKCanvas c)
    {
        var orange = Tone.Hex("ff8a3c");
        using var cloth = Rounded(8f, Pt(-42, 34), Pt(42, 34), Pt(0, 78));
        Ink.Part(c, cloth, orange, k =>
        {
            foreach (var (x, y) in new[] { (-20f, 42f), (0f, 46f), (20f, 42f), (-8f, 58f), (10f, 58f), (0f, 70f) })
                Ink.Oval(k, x, y, 3f, 3f, Tone.Hex("fbfbfd"));
        });
        using var band = Curve(Pt(-44, 32), Pt(0, 42), Pt(44, 32));
        // The same curve is stroked twice: 9 wide in the line colour, then 5 wide in orange, which
        // leaves an outline of 2 units on each side. Swapping the two strokes would hide the
        // orange.
        Ink.Stroke(c, band, Tone.Line(orange), 9f);
        Ink.Stroke(c, band, orange, 5f);
    }

    public static void Pearls(SKCanvas c)
    {
        using var path = Curve(Pt(-38, 34), Pt(-20, 50), Pt(0, 55), Pt(20, 50), Pt(38, 34));
        using var measure = new SKPathMeasure(path, false);
        for (var i = 0; i <= 10; i++)
        {
            // Spaces the pearls by distance along the curve, not by x, so the steep ends are not
            // stretched. The eleven run from one tip to the other, and i = 5 falls at half the
            // length, where the larger pink pearl hangs.
            measure.GetPosition(measure.Length * i / 10f, out var p);
            using var pearl = Circle(p.X, p.Y, i == 5 ? 6.5f : 4.8f);
            Ink.Part(c, pearl, i == 5 ? Tone.Hex("ffd6e6") : Tone.Hex("fbf8f4"), lineWidth: Ink.Detail, line: Tone.Hex("a89a9c"));
        }
    }

    public static void Medal(SKCanvas c)
    {
        using var ribbonL = Rounded(2f, Pt(-30, 34), Pt(-20, 34), Pt(2, 60), Pt(-8, 62));
        Ink.Part(c, ribbonL, Tone.Hex("3a8ee8"), lineWidth: Ink.Detail * 1.4f);
        using var ribbonR = Rounded(2f, Pt(20, 34), Pt(30, 34), Pt(8, 62), Pt(-2, 60));
        Ink.Part(c, ribbonR, Tone.Hex("e8445a"), lineWidth: Ink.Detail * 1.4f);
        var gold = Tone.Hex("ffcc3e");
        // Spans y 57 to 83, so it hides the ribbons' lower ends at y 60 to 62 and has to follow
        // them.
        using var disc = Circle(0, 70, 13);
        Ink.Part(c, disc, gold);
        using var star = Sparkle(0, 70, 8);
        Ink.Part(c, star, Tone.Hex("fff2b0"), lineWidth: 1.4f);
    }
}
