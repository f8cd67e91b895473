/*
 * Draws the body in separate layers, all placed from one set of numbers: Frame turns the build
 * into a centre and radii, and Tail, HindFeet, Body and FrontPaws read it. Each layer is painted
 * at once over what the canvas holds, so the caller's order decides the overlaps. Most tails have
 * their root inside the body ellipse, which hides the join only if Body is drawn after Tail. Coat
 * markings are handed to Ink.Part as a callback, and the kind given to the constructor is only
 * read, so the layers can be redrawn at will.
 */
using SkiaSharp;
using static PetMerge.Assets.Pets.Shapes;

namespace PetMerge.Assets.Pets;

/// <summary>The sitting body of a cat or dog in pet units: body, paws and tail with their markings.</summary>
public sealed class FurBody(FurKind kind)
{
    private readonly FurKind k = kind;

    /// <summary>Body centre and radii by build.</summary>
    public (float Cx, float Cy, float Rx, float Ry) Frame => k.Build switch
    {
        BodyBuild.Chunky => (100f, 143f, 44f, 35f),
        BodyBuild.Slim => (100f, 143f, 33f, 34f),
        // Long low kinds show their long back stretching out behind the head.
        BodyBuild.Low => (92f, 155f, 50f, 25f),
        BodyBuild.Tiny => (100f, 151f, 33f, 27f),
        _ => (100f, 143f, 38f, 33f),
    };

    /// <summary>
    /// The floor line in pet units. Paw centres are set 7 or 8 above it with radii of 8.5 and 9, so
    /// paws dip 1 to 1.5 units below it.
    /// </summary>
    public const float Ground = 180f;

    /// <summary>
    /// White paws win over points when a kind has both marks.
    /// </summary>
    private SKColor PawColour => k.Has(Marks.WhitePaws) ? k.Light : k.Has(Marks.Points) ? k.Second : k.Coat;

    public void Tail(SKCanvas canvas)
    {
        if (k.Build == BodyBuild.Low)
        {
            // The tail of a long low kind rises from its rump, at the far left.
            canvas.Save();
            // Together these two calls map x to 2 * Cx - x, a flip about the body centre. With Cx
            // = 92, a tail point at x = 156 lands at 28. Translating first matters, as scaling
            // alone would flip about x = 0.
            canvas.Translate(2 * Frame.Cx, 0);
            canvas.Scale(-1, 1);
            DrawTail(canvas);
            canvas.Restore();
            return;
        }
        DrawTail(canvas);
    }

    private void DrawTail(SKCanvas canvas)
    {
        var (cx, cy, rx, ry) = Frame;
        // The && binds before the ||, so EarCaps colours the tail for cats only, while Points does
        // so for either species.
        var colour = k.Has(Marks.Points) || k.Has(Marks.EarCaps) && k.Species == FurSpecies.Cat ? k.Second : k.Coat;
        // Points are offsets from the right edge of the body, cx + rx, so a tail fits any build. A
        // shape without a case gives null, and the method then draws nothing.
        SKPath? path = k.Tail switch
        {
            TailShape.Long => Tube([Pt(cx + rx * 0.6f, cy + ry * 0.6f), Pt(cx + rx + 14, cy + ry * 0.5f), Pt(cx + rx + 22, cy - ry * 0.1f), Pt(cx + rx + 14, cy - ry * 0.7f)], 12f, 10f),
            TailShape.Whip => Tube([Pt(cx + rx * 0.6f, cy + ry * 0.6f), Pt(cx + rx + 16, cy + ry * 0.55f), Pt(cx + rx + 26, cy - ry * 0.1f), Pt(cx + rx + 20, cy - ry * 0.8f), Pt(cx + rx + 10, cy - ry * 0.9f)], 8f, 6f),
            TailShape.Otter => Tube([Pt(cx + rx * 0.6f, cy + ry * 0.6f), Pt(cx + rx + 14, cy + ry * 0.5f), Pt(cx + rx + 20, cy - ry * 0.2f), Pt(cx + rx + 16, cy - ry * 0.6f)], 17f, 10f),
            TailShape.Plume => Bushy([Pt(cx + rx * 0.55f, cy + ry * 0.6f), Pt(cx + rx + 10, cy + ry * 0.45f), Pt(cx + rx + 18, cy - ry * 0.15f), Pt(cx + rx + 12, cy - ry * 0.75f)], 8f, 14f, 7),
            TailShape.Curl => Tube([Pt(cx + rx * 0.55f, cy + ry * 0.1f), Pt(cx + rx + 12, cy - ry * 0.15f), Pt(cx + rx + 18, cy - ry * 0.7f), Pt(cx + rx + 6, cy - ry * 0.95f), Pt(cx + rx - 1, cy - ry * 0.6f)], 16f, 12f),
            TailShape.Short => Tube([Pt(cx + rx * 0.7f, cy + ry * 0.5f), Pt(cx + rx + 8, cy + ry * 0.25f), Pt(cx + rx + 14, cy - ry * 0.05f)], 11f, 9f),
            TailShape.Bob => Fluffy(cx + rx - 2, cy + ry * 0.45f, 11, 11, 9, 1.8f),
            _ => null,
        };
        if (path is null)
            return;
        // A cat with ear caps already has its whole tail in the second colour, so it gets no tip.
        // Otherwise the tip takes the light colour if that is nearly white, else the second; null
        // means no tip.
        var tip = k.Has(Marks.TailTip) && !(k.Species == FurSpecies.Cat && k.Has(Marks.EarCaps))
            ? (IsPale(k.Light) ? k.Light : k.Second) : (SKColor?)null;
        Ink.Part(canvas, path, colour, c =>
        {
            if (tip is { } t)
                Ink.Oval(c, cx + rx + 14, cy - ry * 0.8f, 16, 14, t);
            // The or joins patterns inside the is test, so the Stripes check covers all three tail
            // shapes. Each pass moves the band 3 right and 0.42 * ry up, following the tail as it
            // rises.
            if (k.Has(Marks.Stripes) && k.Tail is TailShape.Long or TailShape.Otter or TailShape.Plume)
                for (var i = 0; i < 3; i++)
                    Ink.Line(c, Pt(cx + rx + 4 + i * 3, cy + ry * (0.5f - i * 0.42f)), Pt(cx + rx + 30, cy + ry * (0.3f - i * 0.42f)), Tone.Alpha(k.Second, 0.75f), 4f);
        });
        path.Dispose();
    }

    public void HindFeet(SKCanvas canvas)
    {
        var (cx, _, rx, _) = Frame;
        // A low build shows both feet together at the rump end, at x = 54 and 74; the others get
        // one foot on each side, 68 and 132 for the default build.
        var feet = k.Build == BodyBuild.Low ? new[] { cx - rx + 12, cx - rx + 32 } : new[] { cx - rx + 6, cx + rx - 6 };
        foreach (var x in feet)
            using (var foot = Ellipse(x, Ground - 7, 13, 8.5f))
                Ink.Part(canvas, foot, PawColour);
    }

    public void Body(SKCanvas canvas)
    {
        var (cx, cy, rx, ry) = Frame;
        // Both arguments that vary between the fluffy outlines follow the coat, while the centre
        // and radii stay the same, so the markings fit every fur length.
        using var body = k.Fur == FurLength.Long ? Fluffy(cx, cy, rx, ry, 14, 2.2f, 0.3f)
            : k.Fur == FurLength.Curly ? Fluffy(cx, cy, rx, ry, 20, 1.5f)
            : k.Fur == FurLength.Medium ? Fluffy(cx, cy, rx, ry, 16, 1f, 0.2f)
            : Ellipse(cx, cy, rx, ry);
        Ink.Part(canvas, body, k.Coat, c => Markings(c, cx, cy, rx, ry));
    }

    /// <summary>
    /// Order matters: each mark covers those before it, so the belly and chest lie over saddle and
    /// patches, and stripes or spots lie over the chest. Positions are fractions of the radii,
    /// which lets them follow the build.
    /// </summary>
    private void Markings(SKCanvas c, float cx, float cy, float rx, float ry)
    {
        var m = k.Second;
        if (k.Has(Marks.Saddle))
        {
            Ink.Oval(c, cx - rx, cy - ry * 0.2f, rx * 0.5f, ry * 0.95f, m);
            Ink.Oval(c, cx + rx, cy - ry * 0.2f, rx * 0.5f, ry * 0.95f, m);
        }
        if (k.Has(Marks.Patches))
        {
            Ink.Oval(c, cx - rx * 0.75f, cy - ry * 0.1f, rx * 0.45f, ry * 0.5f, m);
            if (k.Third is { } third)
                Ink.Oval(c, cx + rx * 0.7f, cy + ry * 0.2f, rx * 0.42f, ry * 0.45f, third);
        }
        // The belly oval is left out when the light colour is neither near white nor clearly
        // different from the coat, as it would hardly show.
        if (IsPale(k.Light) || Distinct(k.Light, k.Coat))
            Ink.Oval(c, cx, cy + ry * 0.3f, rx * 0.55f, ry * 0.6f, k.Light);
        if (k.Has(Marks.WhiteChest))
            Ink.Oval(c, cx, cy - ry * 0.15f, rx * 0.6f, ry * 0.9f, k.Light);
        if (k.Has(Marks.Stripes | Marks.Swirls))
            foreach (var s in new[] { -1f, 1f })
                for (var i = 0; i < 3; i++)
                {
                    // The sign s mirrors the stripe about cx. Each starts just outside the flank,
                    // at 1.05 * rx, and runs inwards to 0.55 * rx, leaving the middle of the belly
                    // bare.
                    using var stripe = Curve(Pt(cx + rx * 1.05f * s, cy - ry * 0.35f + i * ry * 0.4f), Pt(cx + rx * 0.72f * s, cy - ry * 0.3f + i * ry * 0.42f), Pt(cx + rx * 0.55f * s, cy - ry * 0.12f + i * ry * 0.42f));
                    Ink.Stroke(c, stripe, Tone.Alpha(m, 0.85f), k.Has(Marks.Swirls) ? 5.5f : 4.2f);
                }
        if (k.Has(Marks.Brindle))
            for (var i = -4; i <= 4; i++)
                Ink.Line(c, Pt(cx + i * 10, cy - ry), Pt(cx + i * 10 + 5, cy + ry * 0.2f), Tone.Alpha(m, 0.5f), 2.4f);
        if (k.Has(Marks.Spots) || k.Has(Marks.Rosettes))
            foreach (var (fx, fy) in new[] { (-0.8f, -0.2f), (-0.55f, 0.35f), (0.75f, -0.3f), (0.6f, 0.3f), (-0.25f, 0.65f), (0.28f, 0.7f), (-0.9f, 0.35f), (0.92f, 0.25f), (0f, 0.35f) })
            {
                // The pairs are fractions of the radii. For the default build (-0.8, -0.2) gives x
                // = 100 - 30.4 = 69.6 and y = 143 - 6.6 = 136.4.
                var (x, y) = (cx + fx * rx, cy + fy * ry);
                // Rosettes win when a kind has both marks.
                if (k.Has(Marks.Rosettes))
                {
                    Ink.Oval(c, x, y, 5.5f, 4.8f, Tone.Mix(k.Coat, m, 0.3f));
                    using var ring = Ink.StrokePaint(m, 2.2f);
                    c.DrawOval(x, y, 5.5f, 4.8f, ring);
                }
                else
                    Ink.Oval(c, x, y, 4.6f, 4.2f, m);
            }
        if (k.Has(Marks.Robot))
        {
            Ink.Line(c, Pt(cx - rx, cy + ry * 0.05f), Pt(cx + rx, cy + ry * 0.05f), Tone.Alpha(Tone.Line(k.Coat), 0.5f), 2f);
            using var heart = HeartPath(cx, cy + ry * 0.4f, 8f);
            Ink.Part(c, heart, k.Second, lineWidth: 1.6f, light: 0.4f);
        }
    }

    public void FrontPaws(SKCanvas canvas)
    {
        var (cx, _, rx, _) = Frame;
        if (k.Build == BodyBuild.Low)
            (cx, rx) = (100f, 38f);
        // The spread is capped at 14: the slim build gets 33 * 0.38 = 12.54, the chunky one would
        // get 16.72 and is held at 14.
        var off = Math.Min(14f, rx * 0.38f);
        foreach (var s in new[] { -1f, 1f })
        {
            using var paw = Ellipse(cx + off * s, Ground - 8, 11.5f, 9f);
            Ink.Part(canvas, paw, PawColour);
            var line = Tone.Alpha(Tone.Line(PawColour), 0.7f);
            Ink.Line(canvas, Pt(cx + off * s - 3.5f, Ground - 3), Pt(cx + off * s - 3.5f, Ground - 8), line, 1.8f);
            Ink.Line(canvas, Pt(cx + off * s + 3.5f, Ground - 3), Pt(cx + off * s + 3.5f, Ground - 8), line, 1.8f);
        }
    }

    /// <summary>
    /// Starts at the bottom point, cy + r, climbs the left lobe to the notch at cy - r * 0.5 and
    /// returns down the right. The caller owns the path and must dispose it.
    /// </summary>
    public static SKPath HeartPath(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.MoveTo(cx, cy + r);
        p.CubicTo(cx - r * 1.6f, cy - r * 0.2f, cx - r * 0.8f, cy - r * 1.4f, cx, cy - r * 0.5f);
        p.CubicTo(cx + r * 0.8f, cy - r * 1.4f, cx + r * 1.6f, cy - r * 0.2f, cx, cy + r);
        p.Close();
        return p;
    }

    /// <summary>
    /// The limits are strict and blue is allowed to be lower, so a warm cream such as (240, 240,
    /// 230) counts as pale while (235, 240, 230) does not.
    /// </summary>
    private static bool IsPale(SKColor c) => c.Red > 235 && c.Green > 235 && c.Blue > 225;

    /// <summary>
    /// Adds up the channel differences, which are computed as int and so cannot wrap. Differences
    /// of 15, 15 and 10 make 40 and are not distinct; one more step is.
    /// </summary>
    private static bool Distinct(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 40;
}
