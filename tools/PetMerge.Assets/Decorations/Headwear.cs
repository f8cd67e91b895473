/*
 * Draws bows, flowers, bands and crowns on the caller's canvas in the same head frame as the hats:
 * origin at the head centre, negative y upwards. The accessory methods lay out their parts back to
 * front and lean on shared helpers: Blossom for flowers, Gem for stones and Band for the hoop that
 * holds ears and horns. Gold is the one shared value and is read-only. Angles follow Skia,
 * clockwise from the right, so 180 to 360 degrees is the upper half.
 */
using SkiaSharp;
using PetMerge.Assets.Pets;
using static PetMerge.Assets.Pets.Shapes;

namespace PetMerge.Assets.Decorations;

/// <summary>Accessories worn on or above the head that are not hats: bows, flowers, bands, halos, crowns.</summary>
public static class Headwear
{
    private static readonly SKColor Gold = Tone.Hex("ffcc3e");

    public static void Bow(SKCanvas c)
    {
        c.Save();
        // Moving before turning makes the bow rotate about its own centre at (28, -38); the other
        // order would swing it round the head.
        c.Translate(28, -38);
        c.RotateDegrees(18);
        TierStyle.Bow(c, Pt(0, 0), Tone.Hex("ff6f9f"), 1.45f);
        c.Restore();
    }

    public static void Flower(SKCanvas c) => Blossom(c, -30, -36, 1.3f, Tone.Hex("ff8fb8"));

    public static void Wreath(SKCanvas c)
    {
        var leaf = Tone.Hex("6cc46a");
        var colours = new[] { "ff8fb8", "ffd84a", "ffffff", "b08ef0", "ff9a5a" }.Select(Tone.Hex).ToArray();
        for (var i = 0; i < 9; i++)
        {
            // Nine leaves run from 200 to 340 degrees over the top of the head; the middle one, i
            // = 4, is at 270 and lands at (6, -46) after the small offset.
            var a = (200f + i * 17.5f) * MathF.PI / 180f;
            var (x, y) = (MathF.Cos(a) * 48, -8 + MathF.Sin(a) * 40);
            using var l = Ellipse(x + 6, y + 2, 7, 4);
            Ink.Part(c, l, leaf, lineWidth: Ink.Detail);
        }
        for (var i = 0; i < 7; i++)
        {
            // Seven blossoms cover 205 to about 335 degrees, painted over the leaves. With five
            // colours, the sixth and seventh reuse the first two.
            var a = (205f + i * 21.7f) * MathF.PI / 180f;
            Blossom(c, MathF.Cos(a) * 46, -8 + MathF.Sin(a) * 38, 0.8f, colours[i % colours.Length]);
        }
    }

    public static void BunnyEars(SKCanvas c)
    {
        var white = Tone.Hex("fbfbfd");
        foreach (var s in new[] { -1f, 1f })
        {
            c.Save();
            // Puts the origin at the ear's root, so the ear, whose ellipse ends at y 0, pivots
            // there. The angle follows s, so both ears lean outwards, with tips near (±30, -111).
            c.Translate(16 * s, -44);
            c.RotateDegrees(12 * s);
            using var ear = Ellipse(0, -34, 12, 34);
            Ink.Part(c, ear, white, k => Ink.Oval(k, 0, -32, 6, 26, Tone.Hex("ffb4c8")), line: Tone.Hex("a8aec4"));
            c.Restore();
        }
        // Drawn last to cover the ear roots at y -44.
        Band(c, Tone.Hex("ff8fb8"));
    }

    public static void DevilHorns(SKCanvas c)
    {
        var red = Tone.Hex("e8445a");
        foreach (var s in new[] { -1f, 1f })
            using (var horn = Tube([Pt(22 * s, -38), Pt(30 * s, -56), Pt(24 * s, -70)], 16f, 3f))
                Ink.Part(c, horn, red);
        // Comes after the horns so that the hoop hides their lower ends.
        Band(c, Tone.Hex("3d3450"));
    }

    public static void Halo(SKCanvas c)
    {
        // The four strokes go from widest to narrowest: blurred glow 14, line colour 9, gold 5,
        // shine 1.6. Each leaves a border of the one before, so the order must stay. The glow's
        // faint pixels also count towards the decoration's measured bounds.
        using var glow = Ink.StrokePaint(Tone.Alpha(Gold, 0.5f), 14f);
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
        c.DrawOval(0, -70, 32, 9, glow);
        using var ring = Ink.StrokePaint(Tone.Line(Gold), 9f);
        c.DrawOval(0, -70, 32, 9, ring);
        using var inner = Ink.StrokePaint(Gold, 5f);
        c.DrawOval(0, -70, 32, 9, inner);
        using var shine = Ink.StrokePaint(Tone.Alpha(SKColors.White, 0.8f), 1.6f);
        // Sweeps 60 degrees from 200, so the shine lies on the upper left of the ring.
        c.DrawArc(new SKRect(-30, -79, 30, -61), 200, 60, false, shine);
    }

    public static void Unicorn(SKCanvas c)
    {
        using var horn = Triangle(Pt(4, -104), Pt(-11, -40), Pt(13, -40), 4f, 4f);
        Ink.Part(c, horn, Tone.Hex("ffe6a0"), k =>
        {
            for (var i = 0; i < 4; i++)
                Ink.Line(k, Pt(-14, -48 - i * 14), Pt(16, -56 - i * 14), Tone.Hex("ff9ec8"), 3f);
        });
        // The blossoms sit over the two corners of the horn's base, at x -11 and 13, and so have
        // to follow it.
        Blossom(c, -16, -42, 0.7f, Tone.Hex("b08ef0"));
        Blossom(c, 20, -42, 0.6f, Tone.Hex("8fd8ff"));
    }

    public static void Tiara(SKCanvas c)
    {
        var silver = Tone.Hex("e6ecf6");
        using var tiara = new SKPath();
        tiara.MoveTo(-36, -38);
        tiara.QuadTo(-28, -50, -18, -50);
        tiara.LineTo(-10, -62);
        tiara.LineTo(-4, -56);
        tiara.LineTo(0, -74);
        tiara.LineTo(4, -56);
        tiara.LineTo(10, -62);
        tiara.LineTo(18, -50);
        tiara.QuadTo(28, -50, 36, -38);
        // Returns along the underside to the start; the control point at y -48 lifts the middle to
        // y -43, so the tiara arches over the forehead.
        tiara.QuadTo(0, -48, -36, -38);
        tiara.Close();
        Ink.Part(c, tiara, silver, line: Tone.Hex("8a94b0"));
        Gem(c, 0, -54, 5f, Tone.Hex("ff6fa8"));
        Gem(c, -17, -45, 3.4f, Tone.Hex("7ad0ff"));
        Gem(c, 17, -45, 3.4f, Tone.Hex("7ad0ff"));
    }

    public static void Crown(SKCanvas c)
    {
        using var crown = new SKPath();
        crown.MoveTo(-32, -36);
        crown.LineTo(-36, -76);
        crown.LineTo(-18, -58);
        crown.LineTo(0, -84);
        crown.LineTo(18, -58);
        crown.LineTo(36, -76);
        crown.LineTo(32, -36);
        crown.Close();
        using var rounded = new SKPath();
        using (var effect = SKPathEffect.CreateCorner(4f))
        using (var paint = new SKPaint { PathEffect = effect })
            paint.GetFillPath(crown, rounded);
        Ink.Part(c, rounded, Gold, k => Ink.Rect(k, new SKRect(-40, -48, 40, -36), Tone.Hex("f0a824")));
        // Each ball is centred 2 units above a spike's tip; move both together.
        foreach (var (x, y) in new[] { (-36f, -78f), (0f, -86f), (36f, -78f) })
            Hats.Pompom(c, x, y, 4.5f, Tone.Hex("fff2b0"));
        // The stones are centred on y -42, the middle of the darker band from -48 to -36.
        Gem(c, 0, -42, 5f, Tone.Hex("e8344e"));
        Gem(c, -20, -42, 4f, Tone.Hex("3a8ee8"));
        Gem(c, 20, -42, 4f, Tone.Hex("2fb36a"));
    }

    public static void Headphones(SKCanvas c)
    {
        var mint = Tone.Hex("6fd6c0");
        using var band = new SKPath();
        // An arc of radius 54 about (0, -10), from 190 to 350 degrees, so it passes over the head
        // and stops just above the cups.
        band.AddArc(new SKRect(-54, -64, 54, 44), 190, 160);
        Ink.Stroke(c, band, Tone.Line(mint), 12f);
        Ink.Stroke(c, band, mint, 7f);
        foreach (var s in new[] { -1f, 1f })
        {
            using var cup = Rounded(9f, Pt(46 * s - 11, -16), Pt(46 * s + 11, -16), Pt(46 * s + 11, 18), Pt(46 * s - 11, 18));
            // The mint oval is centred at x ±55, close to the cup's outer edge at ±57, so it shows
            // on the side away from the head.
            Ink.Part(c, cup, Tone.Hex("fbfbfd"), k => Ink.Oval(k, 46 * s + 9 * s, 1, 6, 13, mint), line: Tone.Line(mint));
        }
    }

    public static void Blossom(SKCanvas c, float x, float y, float s, SKColor petal)
    {
        for (var i = 0; i < 5; i++)
        {
            // Starts at -90 degrees, so the first petal points straight up and the others follow
            // every 72 degrees. The flower reaches 13.2 * s from its centre, or about 17 at s =
            // 1.3.
            var a = i * MathF.Tau / 5 - MathF.PI / 2;
            using var p = Circle(x + MathF.Cos(a) * 7 * s, y + MathF.Sin(a) * 7 * s, 6.2f * s);
            // The line thins with small flowers but is capped at s = 1, so larger ones do not get
            // heavier outlines.
            Ink.Part(c, p, petal, lineWidth: Ink.Detail * Math.Min(1f, s), light: 0.6f);
        }
        using var centre = Circle(x, y, 4.2f * s);
        Ink.Part(c, centre, Tone.Hex("ffd84a"), lineWidth: Ink.Detail * 0.8f);
    }

    public static void Gem(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        // A diamond whose corners lie r from the centre; the glint is moved up and left by 0.3 * r
        // and scales with the stone, while the outline stays 1.6.
        using var gem = Rounded(1.2f, Pt(x, y - r), Pt(x + r, y), Pt(x, y + r), Pt(x - r, y));
        Ink.Part(c, gem, colour, k => Ink.Oval(k, x - r * 0.3f, y - r * 0.3f, r * 0.3f, r * 0.25f, Tone.Alpha(SKColors.White, 0.85f)), lineWidth: 1.6f);
    }

    private static void Band(SKCanvas c, SKColor colour)
    {
        using var band = new SKPath();
        // Follows an ellipse centred at (0, -7) from 200 to 340 degrees, with its top at y -44,
        // the top of the head.
        band.AddArc(new SKRect(-46, -44, 46, 30), 200, 140);
        Ink.Stroke(c, band, Tone.Line(colour), 9f);
        Ink.Stroke(c, band, colour, 5f);
    }
}
