/*
 * Turns a level into a tier from 0 to 4 and draws that tier's extras in separate layers.
 * Background and Foreground paint at fixed canvas coordinates around (100, 104), while Behind and
 * Front convert their points through a HeadPose, so the neckwear follows the head. Odd levels hang
 * a charm on the band and even levels tie a bow. Nothing is kept between calls: colours, sizes and
 * sparkle seeds come from the level, the theme and the pet, so the same inputs give the same
 * picture.
 */
using SkiaSharp;
using static PetMerge.Assets.Pets.Shapes;

namespace PetMerge.Assets.Pets;

/// <summary>
/// What a pet's level adds around it: 1–10 plain, 11–20 a collar or a bow, 21–30 a soft glow and sparkles,
/// 31–39 a richer aura on a pedestal, 40 golden rays on a golden pedestal.
/// </summary>
public sealed class TierStyle(PetTheme theme, int level) : INeckwear
{
    private static readonly SKColor[] Ribbons =
        new[] { "e8344e", "3a8ee8", "ff6fa8", "2fb36a", "9a5ae0", "ff922e", "21b8c4" }.Select(Tone.Hex).ToArray();

    private static readonly SKColor Gold = Tone.Hex("ffcf3f");

    /// <summary>
    /// The arms are tried in order, so each needs only its upper bound: 20 gives 1, 21 gives 2, and
    /// anything above 39 gives 4.
    /// </summary>
    public int Tier => level switch { <= 10 => 0, <= 20 => 1, <= 30 => 2, <= 39 => 3, _ => 4 };

    /// <summary>Pets grow a little with level, within their seat.</summary>
    public float Growth => 0.84f + 0.16f * (Math.Clamp(level, 1, 40) - 1) / 39f;

    /// <summary>
    /// The remainder cycles through the theme's glows, which needs a list that is not empty and a
    /// level that is not negative.
    /// </summary>
    private SKColor Accent => theme.Glows[level % theme.Glows.Length];

    /// <summary>
    /// Seven ribbons repeat every seven levels, so levels 11 and 18 both take index 4.
    /// </summary>
    private SKColor Ribbon => Ribbons[level % Ribbons.Length];

    public void Background(SKCanvas canvas, IPetPainter pet)
    {
        // The rays go down first because the glow, pedestal and sparkles must lie over them.
        if (Tier == 4)
            Rays(canvas);
        if (Tier >= 2)
        {
            var strength = Tier >= 3 ? 0.75f : 0.55f;
            // The last stop is fully transparent and falls at radius 98 or 88, inside the circle
            // of radius 100 drawn below, so the glow fades out before the circle's edge could
            // show.
            using var shader = SKShader.CreateRadialGradient(Pt(100, 104), Tier >= 3 ? 98f : 88f,
                [Tone.Alpha(Tier == 4 ? Gold : Accent, strength), Tone.Alpha(Tier == 4 ? Gold : Accent, strength * 0.45f), Tone.Alpha(Accent, 0f)],
                [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            canvas.DrawCircle(100, 104, 100, paint);
        }
        if (Tier == 3)
        {
            using var ring = Ink.StrokePaint(Tone.Alpha(SKColors.White, 0.55f), 3f);
            ring.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
            canvas.DrawOval(100, 104, 84, 80, ring);
        }
        var ground = pet.Ground;
        // The footprint shrinks with Growth, so a level 1 pet gets 84% of the width that a level
        // 40 pet gets.
        var width = pet.Footprint * Growth;
        if (Tier >= 3)
            Pedestal(canvas, ground, width + 12);
        else
            Ink.Soft(canvas, 100, ground + 2, width, 8f, Tone.Alpha(Tone.Hex("4a2f3a"), 0.28f), 4f);
        // The seed formula differs from the one in Foreground, so the two layers get different
        // stars for the same pet.
        if (Tier >= 2)
            Sparkles.Draw(canvas, level * 31 + theme.Seed, Tier >= 3 ? 3 : 2, Tier == 4 ? Gold : Accent, 76f, 90f, 7f);
    }

    public void Foreground(SKCanvas canvas)
    {
        if (Tier >= 2)
            Sparkles.Draw(canvas, level * 17 + theme.Seed + 5, Tier >= 3 ? 3 : 2, Tier == 4 ? Gold : Accent, 66f, 84f, Tier == 4 ? 9f : 6.5f);
    }

    public void Behind(SKCanvas canvas, HeadPose head)
    {
        // Tiers 0 and 4 wear nothing; Front makes the same test, and the two must agree or a charm
        // would hang without its band.
        if (Tier is 0 or 4)
            return;
        // On even levels the band is slightly lighter than the bow that Front draws in the plain
        // Ribbon colour, which keeps the two apart.
        var colour = level % 2 == 1 ? Ribbon : Tone.Lighten(Ribbon, 0.1f);
        // The ends sit at head height 34 and the middle at 52, so the band sags towards the point
        // where Front hangs its charm.
        var l = head.ToPet(-40, 34);
        var r = head.ToPet(40, 34);
        var mid = head.ToPet(0, 52);
        using var band = Curve(l, mid, r);
        // The dark stroke is 11 wide and the coloured one over it 6.2, which leaves an outline of
        // 2.4 on each side.
        Ink.Stroke(canvas, band, Tone.Line(colour), 11f);
        Ink.Stroke(canvas, band, colour, 6.2f);
        if (Tier >= 3)
            Ink.Stroke(canvas, band, Tone.Alpha(SKColors.White, 0.45f), 1.5f);
    }

    public void Front(SKCanvas canvas, HeadPose head)
    {
        if (Tier is 0 or 4)
            return;
        var c = head.ToPet(0, 54);
        if (level % 2 == 0)
        {
            Bow(canvas, c, Ribbon, Tier >= 3 ? 1.15f : 1f);
            return;
        }
        // Only odd levels from 11 to 39 get here: 15 draws the bell, 25 the heart and 35, through
        // the default, the gem.
        switch (Tier)
        {
            case 1:
                using (var bell = Circle(c.X, c.Y + 3, 7.5f))
                    Ink.Part(canvas, bell, Gold);
                Ink.Line(canvas, Pt(c.X - 6.5f, c.Y + 2), Pt(c.X + 6.5f, c.Y + 2), Tone.Line(Gold), 1.6f);
                Ink.Oval(canvas, c.X, c.Y + 6, 1.8f, 1.8f, Tone.Line(Gold));
                break;
            case 2:
                using (var heart = FurBody.HeartPath(c.X, c.Y + 4, 8f))
                    Ink.Part(canvas, heart, Tone.Hex("ff5f8f"));
                break;
            default:
                using (var gem = Rounded(2f, Pt(c.X, c.Y - 6), Pt(c.X + 9, c.Y + 2), Pt(c.X, c.Y + 13), Pt(c.X - 9, c.Y + 2)))
                    Ink.Part(canvas, gem, Tone.Hex("58c8ff"), c2 => Ink.Oval(c2, c.X - 3, c.Y, 3, 2, Tone.Alpha(SKColors.White, 0.8f)));
                break;
        }
    }

    /// <summary>A ribbon bow: two rounded loops, short tails and a knot, centred on <paramref name="c"/>.</summary>
    public static void Bow(SKCanvas canvas, SKPoint c, SKColor colour, float s)
    {
        var line = Ink.Outline * 0.7f;
        // Each side paints its tail before its loop, and the knot comes after both sides to cover
        // their inner ends.
        foreach (var side in new[] { -1f, 1f })
        {
            // P takes offsets for the right half and mirrors x for the left: with s at 1, P(9, 4)
            // lands 9 to the right of the centre or 9 to the left.
            SKPoint P(float x, float y) => Pt(c.X + x * s * side, c.Y + y * s);
            using var tail = Rounded(2f * s, P(2, 2), P(9, 4), P(12, 15), P(6, 13));
            Ink.Part(canvas, tail, Tone.Darken(colour, 0.1f), lineWidth: line);
            using var loop = Blob(P(2, -2), P(10, -10), P(19, -10), P(21, 0), P(18, 9), P(8, 5));
            Ink.Part(canvas, loop, colour, k => Ink.Oval(k, c.X + 15 * s * side, c.Y - 2 * s, 3.5f * s, 5f * s, Tone.Darken(colour, 0.12f)), lineWidth: line);
        }
        using var knot = Rounded(3f * s, Pt(c.X - 5 * s, c.Y - 6 * s), Pt(c.X + 5 * s, c.Y - 6 * s), Pt(c.X + 5 * s, c.Y + 6 * s), Pt(c.X - 5 * s, c.Y + 6 * s));
        Ink.Part(canvas, knot, Tone.Darken(colour, 0.05f), lineWidth: line);
    }

    private void Pedestal(SKCanvas canvas, float ground, float rx)
    {
        var top = Tier == 4 ? Gold : Tone.Lighten(Accent, 0.35f);
        var side = Tier == 4 ? Tone.Hex("e0a020") : Tone.Darken(Accent, 0.1f);
        Ink.Soft(canvas, 100, ground + 8, rx + 2, 6, Tone.Alpha(Tone.Hex("4a2f3a"), 0.26f), 3.5f);
        using var band = new SKPath();
        // The corner radius of 10 is more than half the height of 8, so Skia scales both radii by
        // 0.4, and the ends curve over 0.4 of rx.
        band.AddRoundRect(new SKRect(100 - rx, ground - 2, 100 + rx, ground + 6), rx, 10);
        Ink.Part(canvas, band, side, lineWidth: Ink.Outline * 0.7f);
        // The disc is centred on the band's top edge and drawn after it, so it hides that edge and
        // reads as the upper face.
        using var disc = Ellipse(100, ground - 2, rx, 10);
        Ink.Part(canvas, disc, top, c => Ink.Oval(c, 100, ground - 2, rx * 0.7f, 5.5f, Tone.Alpha(SKColors.White, 0.35f)), lineWidth: Ink.Outline * 0.7f);
    }

    /// <summary>
    /// Each of the 14 wedges spans 0.2 radians in steps of about 0.449, so the gaps are slightly
    /// wider than the rays. The wedges reach 110 while the gradient is transparent from 100 on, so
    /// their cut ends never show.
    /// </summary>
    private static void Rays(SKCanvas canvas)
    {
        using var shader = SKShader.CreateRadialGradient(Pt(100, 100), 100f,
            [Tone.Alpha(Gold, 0.85f), Tone.Alpha(Gold, 0f)], [0.15f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        using var rays = new SKPath();
        for (var i = 0; i < 14; i++)
        {
            var a = i * MathF.Tau / 14;
            rays.MoveTo(100, 100);
            rays.LineTo(100 + MathF.Cos(a - 0.1f) * 110, 100 + MathF.Sin(a - 0.1f) * 110);
            rays.LineTo(100 + MathF.Cos(a + 0.1f) * 110, 100 + MathF.Sin(a + 0.1f) * 110);
            rays.Close();
        }
        canvas.DrawPath(rays, paint);
    }
}
