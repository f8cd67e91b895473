/*
 * Draws a furry pet by painting its parts back to front, so that later parts cover earlier ones.
 * The body goes down first in pet units, then the neck band, then the head and ears inside the
 * tilted and scaled head frame, and last whatever hangs in front of the neck. Parts drawn outside
 * that frame get their anchor from HeadPose.ToPet, so they still follow the head. The kind's marks
 * choose the extras.
 */
using SkiaSharp;
using static PetMerge.Assets.Pets.Shapes;

namespace PetMerge.Assets.Pets;

/// <summary>A sitting chibi cat or dog, front view, head big and round over a plump body.</summary>
public sealed class FurPetPainter(FurKind kind) : IPetPainter
{
    private readonly FurBody body = new(kind);

    /// <summary>
    /// The second value is the head's half-width, which HeadPose divides by 50 to get its scale:
    /// the default 54 draws head-frame shapes at 1.08, Chunky's 56 at 1.12.
    /// </summary>
    public HeadPose Head => kind.Build switch
    {
        BodyBuild.Chunky => new HeadPose(Pt(100, 87), 56f, kind.Tilt),
        BodyBuild.Slim => new HeadPose(Pt(100, 85), 51f, kind.Tilt),
        BodyBuild.Low => new HeadPose(Pt(100, 99), 53f, kind.Tilt),
        BodyBuild.Tiny => new HeadPose(Pt(100, 95), 55f, kind.Tilt),
        _ => new HeadPose(Pt(100, 87), 54f, kind.Tilt),
    };

    public float Ground => FurBody.Ground;

    public float Footprint => body.Frame.Rx + 16f;

    public void Paint(SKCanvas canvas, INeckwear neckwear)
    {
        body.Tail(canvas);
        body.HindFeet(canvas);
        body.Body(canvas);
        body.FrontPaws(canvas);
        var head = Head;
        // A LuckyCat kind wears its own collar in place of the neckwear passed in. This test and
        // the one after the head must agree, or a band would be paired with the wrong front piece.
        if (kind.Has(Marks.LuckyCat))
            LuckyCollar(canvas, head, behind: true);
        else
            neckwear.Behind(canvas, head);

        head.Enter(canvas);
        FurHead.Ruff(canvas, kind);
        FurEars.Behind(canvas, kind);
        FurHead.Draw(canvas, kind);
        FurEars.Front(canvas, kind);
        if (kind.Has(Marks.Topknot))
            Topknot(canvas);
        // Undoes the Save made by Enter. Without it the collar, paw and barrel, whose anchors are
        // already in pet units, would be moved, turned and scaled twice.
        canvas.Restore();

        if (kind.Has(Marks.LuckyCat))
        {
            LuckyCollar(canvas, head, behind: false);
            RaisedPaw(canvas, head);
        }
        else
            neckwear.Front(canvas, head);
        if (kind.Has(Marks.Barrel))
            Barrel(canvas, head);
    }

    private void Topknot(SKCanvas canvas)
    {
        var colour = kind.HeadCoat;
        switch (kind.Ears)
        {
            case EarShape.Floppy:
                using (var puff = Fluffy(0, -44, 26, 20, 14, 2f))
                    Ink.Part(canvas, puff, colour);
                break;
            case EarShape.Tassel:
                using (var crown = Fluffy(0, -36, 32, 16, 16, 1.4f))
                    Ink.Part(canvas, crown, Tone.Lighten(colour, 0.3f), lineWidth: Ink.Detail);
                break;
            // Matches slim builds only; a LongFloppy kind of another build gets the default tuft
            // with its band.
            case EarShape.LongFloppy when kind.Build == BodyBuild.Slim:
                using (var silk = Fluffy(0, -38, 30, 14, 12, 2f, 0.2f))
                    Ink.Part(canvas, silk, Tone.Lighten(colour, 0.12f), lineWidth: Ink.Detail);
                break;
            default:
                using (var tuft = Fluffy(0, -50, 12, 11, 9, 1.8f))
                    Ink.Part(canvas, tuft, kind.Has(Marks.EarCaps) ? kind.Second : colour);
                using (var band = Rounded(2f, Pt(-7, -42), Pt(7, -42), Pt(7, -37), Pt(-7, -37)))
                    Ink.Part(canvas, band, Tone.Hex("ff6f91"), lineWidth: 1.6f);
                break;
        }
    }

    private static void LuckyCollar(SKCanvas canvas, HeadPose head, bool behind)
    {
        var red = Tone.Hex("e8344e");
        if (behind)
        {
            var l = head.ToPet(-38, 36);
            var r = head.ToPet(38, 36);
            var mid = head.ToPet(0, 50);
            using var band = Curve(l, mid, r);
            // The wider dark stroke goes first and shows 2.25 units on each side of the red one,
            // (11 - 6.5) / 2, as its outline.
            Ink.Stroke(canvas, band, Tone.Line(red), 11f);
            Ink.Stroke(canvas, band, red, 6.5f);
            return;
        }
        var b = head.ToPet(0, 54);
        using var bell = Circle(b.X, b.Y, 9f);
        Ink.Part(canvas, bell, Tone.Hex("ffc93a"));
        Ink.Line(canvas, Pt(b.X - 8, b.Y - 1), Pt(b.X + 8, b.Y - 1), Tone.Hex("b07a10"), 1.8f);
        Ink.Oval(canvas, b.X, b.Y + 4, 2f, 2f, Tone.Hex("8a5a10"));
    }

    private void RaisedPaw(SKCanvas canvas, HeadPose head)
    {
        var p = head.ToPet(56, 16);
        // Only the anchor turns with the head; the offsets from it are plain pet units, so the arm
        // keeps its size and stays upright on a tilted head.
        using var arm = Tube([Pt(p.X - 12, p.Y + 40), Pt(p.X - 4, p.Y + 20), Pt(p.X, p.Y + 2)], 18f, 20f);
        Ink.Part(canvas, arm, kind.Coat);
        Ink.Oval(canvas, p.X, p.Y + 2, 5f, 4f, Face.Pink);
        foreach (var dx in new[] { -6f, 0f, 6f })
            Ink.Oval(canvas, p.X + dx, p.Y - 6, 2.2f, 2.2f, Face.Pink);
    }

    private static void Barrel(SKCanvas canvas, HeadPose head)
    {
        var c = head.ToPet(0, 58);
        using var keg = Rounded(5f, Pt(c.X - 12, c.Y - 8), Pt(c.X + 12, c.Y - 8), Pt(c.X + 12, c.Y + 8), Pt(c.X - 12, c.Y + 8));
        var wood = Tone.Hex("b9773c");
        Ink.Part(canvas, keg, wood);
        Ink.Line(canvas, Pt(c.X - 6, c.Y - 8), Pt(c.X - 6, c.Y + 8), Tone.Line(wood), 2.4f);
        Ink.Line(canvas, Pt(c.X + 6, c.Y - 8), Pt(c.X + 6, c.Y + 8), Tone.Line(wood), 2.4f);
    }
}
