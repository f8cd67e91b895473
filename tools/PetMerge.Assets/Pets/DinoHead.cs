/*
 * Paints the head around an origin at its centre, so the caller must enter the head frame first,
 * as DinoPetPainter does. Behind has to run before Draw, because the skull painted by Draw covers
 * the roots of the crests, horns and frill. Draw then lays the skull, its markings, the eyes and
 * the cheeks, and leaves the muzzle to Mouth. Features on the skull are tested independently and
 * can be combined, whereas Mouth picks a single muzzle shape. No state is kept between calls.
 */
using SkiaSharp;
using static PetMerge.Assets.Pets.Shapes;
using F = PetMerge.Assets.Pets.DinoFeatures;

namespace PetMerge.Assets.Pets;

/// <summary>A dinosaur's head in the head frame, turned toward the player: crests and frills behind, face in front.</summary>
public static class DinoHead
{
    /// <summary>
    /// The order of the tests is the stacking order: the frill comes first, so horns and crests on
    /// the same head are painted over it.
    /// </summary>
    public static void Behind(SKCanvas canvas, DinoKind k)
    {
        var bone = DinoKind.Bone;
        // Has is true when any bit of the mask is set, so this one test admits either frill; Frill
        // itself then checks whether spikes are wanted.
        if (k.Has(F.Frill | F.SpikyFrill))
            Frill(canvas, k);
        // Here and below, s mirrors the shape by flipping the sign of x, so a pair needs just one
        // set of points.
        if (k.Has(F.DoubleCrest))
            foreach (var s in new[] { -1f, 1f })
                using (var crest = Blob(Pt(8 * s, -30), Pt(10 * s, -60), Pt(20 * s, -70), Pt(24 * s, -52), Pt(20 * s, -30)))
                    Ink.Part(canvas, crest, k.Accent);
        if (k.Has(F.TubeCrest))
            using (var tube = Tube([Pt(-2, -30), Pt(-18, -62), Pt(-46, -84), Pt(-62, -88)], 17f, 14f))
                Ink.Part(canvas, tube, k.Accent);
        if (k.Has(F.HornCrest))
            using (var spike = Tube([Pt(6, -34), Pt(12, -60), Pt(22, -80)], 13f, 4f))
                Ink.Part(canvas, spike, k.Accent);
        if (k.Has(F.Casque))
            using (var casque = Blob(Pt(-14, -36), Pt(-10, -64), Pt(4, -78), Pt(16, -64), Pt(16, -36)))
                Ink.Part(canvas, casque, k.Accent);
        if (k.Has(F.BackCrest))
            using (var crest = Triangle(Pt(-74, -66), Pt(-20, -26), Pt(6, -44), 7f, 5f))
                Ink.Part(canvas, crest, k.Accent);
        // Uses the skin colour and is painted before the skull, so it reads as a bulge in the
        // head's outline, not a separate part.
        if (k.Has(F.NoseBump))
            using (var bump = Ellipse(0, -36, 24, 18))
                Ink.Part(canvas, bump, k.Skin);
        if (k.Has(F.BrowHorns))
            foreach (var s in new[] { -1f, 1f })
                using (var horn = Tube([Pt(20 * s, -28), Pt(28 * s, -58), Pt(24 * s, -84)], 14f, 3f))
                    Ink.Part(canvas, horn, bone);
        if (k.Has(F.Horns))
            foreach (var s in new[] { -1f, 1f })
                using (var horn = Tube([Pt(24 * s, -30), Pt(40 * s, -54), Pt(56 * s, -64)], 14f, 3f))
                    Ink.Part(canvas, horn, bone);
        if (k.Has(F.BullHorns))
            foreach (var s in new[] { -1f, 1f })
                using (var horn = Tube([Pt(30 * s, -26), Pt(50 * s, -40), Pt(56 * s, -56)], 15f, 4f))
                    Ink.Part(canvas, horn, bone);
        if (k.Has(F.HeadFeathers))
            foreach (var (x, a) in new[] { (-12f, -20f), (0f, 0f), (12f, 20f) })
            {
                // The feathers start at x = -6, 0 and 6, since the listed values are halved, and
                // lean outwards by 20 degrees at the sides. Turning about the root keeps their
                // bases close together.
                canvas.Save();
                canvas.Translate(x * 0.5f, -38);
                canvas.RotateDegrees(a);
                using var feather = Ellipse(0, -16, 7, 17);
                Ink.Part(canvas, feather, k.Accent, lineWidth: Ink.Outline * 0.8f);
                canvas.Restore();
            }
    }

    public static void Draw(SKCanvas canvas, DinoKind k)
    {
        // The big jaw is a closed, mirrored outline, widest at 54 either side of centre at y = 18,
        // below the eyes; other heads are a plain ellipse sized by HeadFrame.
        using (var head = k.Has(F.BigJaw)
                   ? Blob(Pt(0, -44), Pt(34, -35), Pt(49, -8), Pt(54, 18), Pt(38, 42), Pt(0, 49), Pt(-38, 42), Pt(-54, 18), Pt(-49, -8), Pt(-34, -35))
                   : Ellipse(0, 0, HeadFrame.HalfWidth, HeadFrame.HalfHeight))
            Ink.Part(canvas, head, k.Skin, c =>
            {
                // The muzzle patch widens from 38 to 46 and drops by 4 to suit the broad jaw.
                Ink.Oval(c, 0, k.Has(F.BigJaw) ? 30 : 26, k.Has(F.BigJaw) ? 46 : 38, 20, k.Belly);
                if (k.Has(F.Stripes))
                    foreach (var x in new[] { -14f, 0f, 14f })
                        Ink.Oval(c, x, -40, 4.5f, 8f, k.Pattern);
                if (k.Has(F.Spots))
                    foreach (var (x, y) in new[] { (-30f, -22f), (-20f, -34f), (28f, -26f), (38f, -12f) })
                        Ink.Oval(c, x, y, 4f, 3.6f, k.Pattern);
            });
        // The dome and brow bumps are painted after the skull but before the eyes, so they can
        // overlap the forehead without covering the eyes.
        if (k.Has(F.Dome))
            Dome(canvas, k);
        if (k.Has(F.BrowBumps))
            foreach (var s in new[] { -1f, 1f })
                using (var bump = Ellipse(22 * s, -20, 9, 5.5f))
                    Ink.Part(canvas, bump, k.Accent, lineWidth: Ink.Detail);
        if (k.Has(F.Armor))
            foreach (var s in new[] { -1f, 1f })
                using (var spike = Triangle(Pt(58 * s, -10), Pt(42 * s, -20), Pt(44 * s, 2), 3f, 2f))
                    Ink.Part(canvas, spike, k.Accent);
        Face.Eyes(canvas, HeadFrame.EyeX, HeadFrame.EyeY, k.Eye, null, 1.02f);
        Face.Cheeks(canvas, 33f, 18f);
        Mouth(canvas, k);
        // Painted after the mouth so the horn stands in front of a beak. It rises from y = 16 to
        // -12, or to -22 with a spiky frill, which makes it 38 tall instead of 28.
        if (k.Has(F.NoseHorn))
            using (var horn = Tube([Pt(0, 16), Pt(1, 2), Pt(3, k.Has(F.SpikyFrill) ? -22 : -12)], 13f, 3f))
                Ink.Part(canvas, horn, DinoKind.Bone);
    }

    /// <summary>
    /// Chooses one muzzle in the order long snout, bill, beak, then plain mouth, and each special
    /// shape returns early. A kind with two of these flags therefore shows just the first. Teeth
    /// count only for the snout and the plain mouth, and Flame opens only the plain one.
    /// </summary>
    private static void Mouth(SKCanvas canvas, DinoKind k)
    {
        var line = Tone.Line(k.Skin);
        if (k.Has(F.LongSnout))
        {
            // The snout runs from x = 4 to 64, to the right of centre, so the head seems half
            // turned; its single nostril and the jaw line follow it.
            using var snout = Blob(Pt(4, 12), Pt(36, 10), Pt(62, 16), Pt(64, 28), Pt(36, 34), Pt(6, 34));
            Ink.Part(canvas, snout, k.Skin, c => Ink.Oval(c, 36, 36, 36, 8, k.Belly));
            Ink.Oval(canvas, 56, 16, 2f, 1.6f, line);
            using var jaw = Curve(Pt(12, 27), Pt(36, 28), Pt(58, 24));
            Ink.Stroke(canvas, jaw, line, Ink.Detail);
            // Each tooth hangs point down from y = 27.5 to 33, just under the jaw line.
            if (k.Has(F.Teeth))
                foreach (var x in new[] { 26f, 39f, 51f })
                    using (var tooth = Triangle(Pt(x, 33), Pt(x - 3, 27.5f), Pt(x + 3, 27.5f), 1f, 1f))
                        Ink.Part(canvas, tooth, SKColors.White, lineWidth: 1.2f, light: 0f);
            Face.Smile(canvas, 24, 8, line, open: false);
            return;
        }
        if (k.Has(F.Bill))
        {
            using var bill = Ellipse(0, 26, 30, 13);
            Ink.Part(canvas, bill, k.Accent, lineWidth: Ink.Outline * 0.8f);
            Ink.Oval(canvas, -8, 21, 2f, 1.5f, Tone.Line(k.Accent));
            Ink.Oval(canvas, 8, 21, 2f, 1.5f, Tone.Line(k.Accent));
            Face.Smile(canvas, 28, 14, Tone.Line(k.Accent), open: false);
            return;
        }
        if (k.Has(F.Beak))
        {
            using var beak = Triangle(Pt(0, 40), Pt(-15, 16), Pt(15, 16), 5f, 4f);
            // A flyer's beak takes the accent itself, while others use bone tinted with a little
            // of it.
            Ink.Part(canvas, beak, k.Plan == DinoPlan.Flyer ? k.Accent : Tone.Mix(DinoKind.Bone, k.Accent, 0.25f), lineWidth: Ink.Outline * 0.8f);
            Ink.Line(canvas, Pt(-9, 26), Pt(9, 26), Tone.Line(DinoKind.Bone), 1.8f);
            return;
        }
        Ink.Oval(canvas, -7, 14, 2f, 1.5f, line);
        Ink.Oval(canvas, 7, 14, 2f, 1.5f, line);
        var smile = k.Has(F.BigJaw) ? 21f : 15f;
        // Teeth or Flame is enough to open the mouth, since Has accepts any bit of the mask.
        Face.Smile(canvas, 24, smile, line, open: k.Has(F.Teeth | F.Flame), tongue: Face.Pink);
        if (k.Has(F.Teeth))
            foreach (var s in k.Has(F.BigJaw) ? new[] { -1f, -0.45f, 0.45f, 1f } : new[] { -1f, 1f })
            {
                // Fangs sit within 0.55 of the smile's width so that they follow its size: 15 puts
                // them at 8.25 either side, and 21 puts the outer pair at 11.55 and the inner at
                // about 5.2.
                var x = smile * 0.55f * s;
                using var fang = Triangle(Pt(x, 30), Pt(x - 3, 24.5f), Pt(x + 3, 24.5f), 1f, 1f);
                Ink.Part(canvas, fang, SKColors.White, lineWidth: 1.2f, light: 0f);
            }
    }

    private static void Frill(SKCanvas canvas, DinoKind k)
    {
        // The spikes come first so that the frill covers their bases.
        if (k.Has(F.SpikyFrill))
            for (var i = 0; i < 7; i++)
            {
                // Seven spikes step from 200 to 339.8 degrees. With y growing downwards 270 points
                // up, so they arch over the top of the head, and i = 3 stands almost upright.
                var a = (200f + i * 23.3f) * MathF.PI / 180f;
                var (c, s) = (MathF.Cos(a), MathF.Sin(a));
                // The point lies on a 90 by 84 ellipse and the base on a 56 by 50 one, inside the
                // frill's 66 by 58 edge. Adding and taking away 9 along the tangent makes the base
                // 18 wide.
                using var spike = Triangle(Pt(c * 90, -8 + s * 84), Pt(c * 56 - s * 9, -8 + s * 50 + c * 9), Pt(c * 56 + s * 9, -8 + s * 50 - c * 9), 4f, 2f);
                Ink.Part(canvas, spike, DinoKind.Bone);
            }
        using var frill = Fluffy(0, -8, 66, 58, 11, 3.5f, 0.15f);
        Ink.Part(canvas, frill, k.Accent, c =>
        {
            using var ring = Ink.StrokePaint(Tone.Darken(k.Accent, 0.12f), 5f);
            c.DrawOval(0, -8, 53, 46, ring);
            foreach (var s in new[] { -1f, 1f })
                Ink.Oval(c, 44 * s, -40, 7, 6, Tone.Mix(k.Skin, k.Accent, 0.3f));
        });
    }

    private static void Dome(SKCanvas canvas, DinoKind k)
    {
        using var dome = Ellipse(0, -28, 40, 24);
        Ink.Part(canvas, dome, k.Accent, c => Ink.Oval(c, -12, -38, 12, 7, Tone.Alpha(SKColors.White, 0.5f)));
        // Knobs line the lower edge of the dome, rising towards the sides: the middle one is at y
        // = -8 and the outer ones, at x = 37.5 either side, are at -14.6.
        for (var i = -3; i <= 3; i++)
            using (var knob = Circle(i * 12.5f, -8 - MathF.Abs(i) * 2.2f, 4.2f))
                Ink.Part(canvas, knob, Tone.Darken(k.Accent, 0.08f), lineWidth: Ink.Detail);
    }
}
