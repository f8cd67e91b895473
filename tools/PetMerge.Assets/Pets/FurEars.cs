/*
 * Draws each ear from points given for the right side only, with Mirror producing the left one.
 * Behind and Front each run over both sides and pick the case for the kind's ear shape; a shape
 * without a case there draws nothing. Behind is meant to run before the head is painted and Front
 * after it, and Button ears have a part in both. Upright, Hanging and RobotEar do the painting,
 * with Colour choosing the fur colour for all but some robot parts.
 */
using SkiaSharp;
using static PetMerge.Assets.Pets.Shapes;

namespace PetMerge.Assets.Pets;

/// <summary>Cat and dog ears in the head frame. Upright ears go behind the head, hanging and folded ones in front.</summary>
public static class FurEars
{
    /// <summary>
    /// Button answers false although Front also draws its folded flap, so a false result does not
    /// mean that Front has nothing to do.
    /// </summary>
    public static bool InFront(EarShape ears) => ears is EarShape.Folded or EarShape.Floppy or EarShape.LongFloppy or EarShape.Tassel or EarShape.Antenna;

    /// <summary>
    /// The first match wins. Patches darken the ears only for dogs that have a third colour; a
    /// patched cat, or a dog without one, falls through to the head coat. Antenna ears skip the
    /// first rule even when the mark is present.
    /// </summary>
    public static SKColor Colour(FurKind k) =>
        k.Has(Marks.Points | Marks.EarCaps | Marks.DarkMask) && k.Ears != EarShape.Antenna ? k.Second
        : k.Has(Marks.Patches) && k.Third is not null && k.Species == FurSpecies.Dog ? k.Second
        : k.HeadCoat;

    public static void Behind(SKCanvas canvas, FurKind k)
    {
        var colour = Colour(k);
        foreach (var side in new[] { -1f, 1f })
        {
            switch (k.Ears)
            {
                // The points are the tip, the base near the crown and the base near the cheek,
                // followed by the corner rounding.
                case EarShape.Pointed: Upright(canvas, k, colour, side, Pt(38, -68), Pt(10, -40), Pt(48, -14), 5f); break;
                case EarShape.Big: Upright(canvas, k, colour, side, Pt(47, -76), Pt(8, -38), Pt(52, -6), 6f); break;
                case EarShape.Tufted:
                    // Tuft uses fixed points placed around this tip at (39, -65), so moving the
                    // tip means moving them too. It is drawn second to cover the point of the ear.
                    Upright(canvas, k, colour, side, Pt(39, -65), Pt(10, -40), Pt(48, -14), 4f);
                    Tuft(canvas, colour, side);
                    break;
                case EarShape.Small: Upright(canvas, k, colour, side, Pt(38, -58), Pt(14, -40), Pt(47, -20), 9f); break;
                case EarShape.Bat: Upright(canvas, k, colour, side, Pt(56, -72), Pt(10, -36), Pt(55, -2), 13f); break;
                case EarShape.Button: Upright(canvas, k, colour, side, Pt(40, -58), Pt(12, -40), Pt(48, -16), 8f); break;
                case EarShape.Curled:
                    Upright(canvas, k, colour, side, Pt(54, -60), Pt(12, -40), Pt(47, -16), 7f);
                    Curl(canvas, colour, side);
                    break;
                case EarShape.Rose: Upright(canvas, k, colour, side, Pt(60, -34), Pt(22, -44), Pt(44, -20), 7f, inner: false); break;
            }
        }
    }

    public static void Front(SKCanvas canvas, FurKind k)
    {
        var colour = Colour(k);
        foreach (var side in new[] { -1f, 1f })
        {
            switch (k.Ears)
            {
                case EarShape.Folded:
                    using (var p = Mirror(Triangle(Pt(37, -27), Pt(14, -42), Pt(46, -36), 5f, 5f), side))
                        Ink.Part(canvas, p, colour);
                    break;
                case EarShape.Button:
                    // The front half of a Button ear: a triangle whose tip points down to (36,
                    // -36), over the upright part drawn by Behind. It is slightly darker so that
                    // the fold shows against it.
                    using (var p = Mirror(Triangle(Pt(36, -36), Pt(24, -56), Pt(52, -50), 5f, 4f), side))
                        Ink.Part(canvas, p, Tone.Darken(colour, 0.06f));
                    break;
                case EarShape.Floppy:
                    Hanging(canvas, k, colour, side, Blob(Pt(24, -38), Pt(46, -42), Pt(60, -14), Pt(60, 16), Pt(46, 22), Pt(36, -6)));
                    break;
                case EarShape.LongFloppy:
                    Hanging(canvas, k, colour, side, Blob(Pt(22, -38), Pt(46, -42), Pt(62, -10), Pt(66, 30), Pt(54, 52), Pt(40, 42), Pt(36, 4)));
                    break;
                case EarShape.Tassel:
                    Hanging(canvas, k, colour, side, Blob(Pt(28, -36), Pt(42, -40), Pt(56, -6), Pt(54, 20), Pt(46, 22), Pt(38, -4)));
                    // The tuft reaches up to about y = 19, overlapping the ear's lower end at 20
                    // to 22, and is drawn afterwards to cover the join.
                    using (var tassel = Mirror(Fluffy(51, 28, 8, 9, 8, 1.6f), side))
                        Ink.Part(canvas, tassel, Tone.Lighten(colour, 0.2f), lineWidth: Ink.Detail);
                    break;
                case EarShape.Antenna:
                    RobotEar(canvas, k, side);
                    break;
            }
        }
    }

    private static void Upright(SKCanvas canvas, FurKind k, SKColor colour, float side, SKPoint tip, SKPoint a, SKPoint b, float round, bool inner = true)
    {
        using var ear = Mirror(Triangle(tip, a, b, round, 4f), side);
        Ink.Part(canvas, ear, colour, c =>
        {
            // The callback paints on the canvas directly and not through Mirror, so x has to be
            // multiplied by side by hand.
            if (k.Has(Marks.Ticked))
                Ink.Oval(c, tip.X * side, tip.Y, 10, 10, Tone.Darken(colour, 0.35f));
        });
        if (!inner)
            return;
        // The centre of the three corners, moved 4 down so that the inner ear sits nearer the
        // base. For Pointed ears this is (96 / 3, -122 / 3 + 4), about (32, -36.7).
        var ci = new SKPoint((tip.X + a.X + b.X) / 3f, (tip.Y + a.Y + b.Y) / 3f + 4f);
        SKPoint In(SKPoint p, float t) => new(ci.X + (p.X - ci.X) * t, ci.Y + (p.Y - ci.Y) * t);
        // Each corner is pulled towards that centre, the tip keeping 62% of its distance and the
        // base corners 55%. The Pointed tip at (38, -68) moves to about (35.7, -56.1). Mirroring
        // comes last, so the sums use right-side points only.
        using var inside = Mirror(Triangle(In(tip, 0.62f), In(a, 0.55f), In(b, 0.55f), round * 0.6f, 3f), side);
        var pink = k.Ears == EarShape.Antenna ? colour : Tone.Mix(Face.Pink, colour, 0.35f);
        Ink.Part(canvas, inside, pink, lineWidth: 0f, light: 0.5f);
    }

    private static void Tuft(SKCanvas canvas, SKColor colour, float side)
    {
        // Lynx tips: a soft flame of fur rising from the ear's point.
        using var tuft = Mirror(Blob(Pt(35, -63), Pt(37, -70), Pt(41, -76), Pt(43, -69), Pt(44, -63)), side);
        Ink.Part(canvas, tuft, Tone.Lighten(colour, 0.12f), lineWidth: Ink.Detail);
    }

    private static void Curl(SKCanvas canvas, SKColor colour, float side)
    {
        // The second point is the tip of the Curled ear, (54, -60), so the two have to change
        // together.
        using var curl = Mirror(Curve(Pt(42, -48), Pt(54, -60), Pt(60, -54), Pt(56, -48)), side);
        Ink.Stroke(canvas, curl, Tone.Line(colour), Ink.Outline * 0.8f);
    }

    /// <summary>
    /// Takes ownership of shape and disposes it, so callers pass a freshly built path and must not
    /// use it again.
    /// </summary>
    private static void Hanging(SKCanvas canvas, FurKind k, SKColor colour, float side, SKPath shape)
    {
        using var ear = Mirror(shape, side);
        shape.Dispose();
        Ink.Part(canvas, ear, colour, c =>
        {
            if (k.Fur is FurLength.Long or FurLength.Medium or FurLength.Curly)
                for (var i = 0; i < 3; i++)
                {
                    // The waves use fixed points, each one 6 further out and lower than the last,
                    // and are the same for every hanging shape.
                    using var wave = Mirror(Curve(Pt(40 + i * 6, -10 + i * 4), Pt(44 + i * 6, 10 + i * 6), Pt(42 + i * 6, 30 + i * 6)), side);
                    Ink.Stroke(c, wave, Tone.Darken(colour, 0.18f), 1.8f);
                }
        });
    }

    private static void RobotEar(SKCanvas canvas, FurKind k, float side)
    {
        var metal = Tone.Darken(k.Coat, 0.08f);
        using (var stick = Mirror(Tube([Pt(28, -38), Pt(34, -50), Pt(40, -58)], 5f, 4f), side))
            Ink.Part(canvas, stick, Tone.Hex("b9c2cc"));
        // The ball comes after the stick so that it covers the stick's end at (40, -58).
        using (var ball = Mirror(Circle(41, -61, 6.5f), side))
            Ink.Part(canvas, ball, k.Second);
        using (var disc = Mirror(Circle(52, -8, 13f), side))
            Ink.Part(canvas, disc, metal, c => Ink.Oval(c, 52 * side, -8, 6, 6, k.Second));
    }

    /// <summary>The right-side shape as given, or its mirror for the left side.</summary>
    public static SKPath Mirror(SKPath path, float side)
    {
        // Both branches return a new path, never the argument, so source and result can be
        // disposed separately; Hanging depends on this. Any side that is not positive gives the
        // mirrored copy, flipped about x = 0.
        if (side > 0)
            return new SKPath(path);
        var copy = new SKPath(path);
        copy.Transform(SKMatrix.CreateScale(-1, 1));
        return copy;
    }
}
