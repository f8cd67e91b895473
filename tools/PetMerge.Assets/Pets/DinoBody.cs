/*
 * Paints the parts of a dinosaur below the head, each public method drawing one part straight onto
 * the canvas in pet units. The kind supplies colours and features and the layout supplies
 * positions and sizes; neither changes, so the order of calls matters only for what covers what.
 * DinoPetPainter calls Tail and FarLegs before Neck and Body, so the torso hides their roots, then
 * NearLegs, Flippers and Arms on top. Methods for parts a body plan lacks return without drawing,
 * so the caller need not test the plan first.
 */
using SkiaSharp;
using static PetMerge.Assets.Pets.Shapes;
using F = PetMerge.Assets.Pets.DinoFeatures;

namespace PetMerge.Assets.Pets;

/// <summary>A dinosaur's body, legs, tail and neck in pet units.</summary>
public sealed class DinoBody(DinoKind kind, DinoLayout layout)
{
    private readonly DinoKind k = kind;
    private readonly DinoLayout l = layout;

    /// <summary>
    /// Legs on the far side use the skin darkened by 0.12, which sets them apart from the near pair
    /// drawn in plain skin.
    /// </summary>
    private SKColor Far => Tone.Darken(k.Skin, 0.12f);

    public void Tail(SKCanvas canvas)
    {
        // The tail runs from its root at TailWidth down to this width, so a sauropod's ends finer,
        // at 4 instead of 7.
        var tipWidth = k.Plan == DinoPlan.Sauropod ? 4f : 7f;
        using var tail = Tube(l.Tail, l.TailWidth, tipWidth);
        Ink.Part(canvas, tail, k.Skin, c =>
        {
            // Starts at 1 because point 0 is the root, which lies inside the body ellipse and is
            // covered when Body is painted later.
            if (k.Has(F.Stripes))
                for (var i = 1; i < l.Tail.Length; i++)
                    Ink.Oval(c, l.Tail[i].X, l.Tail[i].Y - 6, 5, 12, k.Pattern);
        });
        // Needs at least one tail point; the decorations below are all placed from this last one.
        var tip = l.Tail[^1];
        if (k.Has(F.TailSpikes))
            foreach (var (dx, dy, a) in new[] { (8f, -6f, -60f), (2f, -2f, -100f), (14f, -10f, -30f) })
            {
                // Save and Restore keep each spike's shift and turn to itself; without them the
                // next spike would start from the last one's frame. The spike is drawn pointing up
                // from the origin, so -60 leans it up and to the left, and -100 lays it left and
                // slightly down.
                canvas.Save();
                canvas.Translate(tip.X + dx, tip.Y + dy);
                canvas.RotateDegrees(a);
                using var spike = Triangle(Pt(0, -18), Pt(-5, 2), Pt(5, 2), 3f, 2f);
                Ink.Part(canvas, spike, DinoKind.Bone);
                canvas.Restore();
            }
        if (k.Has(F.Club))
            using (var club = Fluffy(tip.X, tip.Y, 12, 10, 5, 2f))
                Ink.Part(canvas, club, k.Accent);
        if (k.Has(F.Feathers))
            Fan(canvas, tip, 200f, k.Accent);
        // A swimmer's tail ends in two lobes hinged at the tip. Each is centred 14 above the hinge
        // before turning, so -120 puts its centre about 12 left and 7 below, and 150 about 7 right
        // and 12 below.
        if (k.Plan == DinoPlan.Swimmer)
            foreach (var a in new[] { -120f, 150f })
            {
                canvas.Save();
                canvas.Translate(tip.X, tip.Y);
                canvas.RotateDegrees(a);
                using var lobe = Ellipse(0, -14, 8, 16);
                Ink.Part(canvas, lobe, k.Skin);
                canvas.Restore();
            }
    }

    /// <summary>
    /// Must run before Body. Pillar legs reuse the near legs' x values shifted 8 to the right,
    /// while a biped has one far leg, at LegsX[0]. A flyer gets nothing here, as NearLegs draws
    /// both its feet, and a swimmer has no leg positions at all.
    /// </summary>
    public void FarLegs(SKCanvas canvas)
    {
        if (l.LegsX.Length == 0)
            return;
        if (l.Pillars)
            foreach (var x in l.LegsX)
                Pillar(canvas, x + 8, Far);
        else if (k.Plan == DinoPlan.Biped)
            Leg(canvas, l.LegsX[0], Far);
    }

    /// <summary>
    /// A biped's near leg reads LegsX[1], so its layout must hold two positions; the last branch,
    /// reached by the flyer, draws bare feet without legs.
    /// </summary>
    public void NearLegs(SKCanvas canvas)
    {
        if (l.LegsX.Length == 0)
            return;
        if (l.Pillars)
            foreach (var x in l.LegsX)
                Pillar(canvas, x, k.Skin);
        else if (k.Plan == DinoPlan.Biped)
            Leg(canvas, l.LegsX[1], k.Skin);
        else
            foreach (var x in l.LegsX)
                using (var foot = Ellipse(x, DinoLayout.Ground - 6, 9, 6))
                    Ink.Part(canvas, foot, k.Skin);
    }

    public void Neck(SKCanvas canvas)
    {
        if (l.Neck is null)
            return;
        // The first neck point sits inside the body, so the patches below skip it, and Body,
        // painted afterwards, hides the joint.
        using var neck = Tube(l.Neck, 28f, 20f);
        Ink.Part(canvas, neck, k.Skin, c =>
        {
            foreach (var p in l.Neck.Skip(1))
                Ink.Oval(c, p.X + 8, p.Y + 4, 7, 9, k.Belly);
            if (k.Has(F.Stripes))
                foreach (var p in l.Neck.Skip(1))
                    Ink.Oval(c, p.X - 10, p.Y, 6, 4, k.Pattern);
        });
    }

    public void Body(SKCanvas canvas)
    {
        var (c0, rx, ry) = (l.Body, l.Rx, l.Ry);
        using var body = Ellipse(c0.X, c0.Y, rx, ry);
        Ink.Part(canvas, body, k.Skin, c =>
        {
            // The patch is offset by 0.25 of rx with a radius of 0.75 rx, so its right edge meets
            // the body's right edge exactly.
            Ink.Oval(c, c0.X + rx * 0.25f, c0.Y + ry * 0.55f, rx * 0.75f, ry * 0.6f, k.Belly);
            if (k.Has(F.Stripes))
                for (var i = -2; i <= 2; i++)
                    Ink.Oval(c, c0.X + i * rx * 0.34f, c0.Y - ry * 0.95f, rx * 0.1f, ry * 0.5f, k.Pattern);
            // Positions are fractions of the radii but the size is fixed, so a bulkier body
            // spreads its spots without enlarging them.
            if (k.Has(F.Spots))
                foreach (var (fx, fy) in new[] { (-0.6f, -0.45f), (-0.2f, -0.6f), (0.25f, -0.55f), (-0.45f, -0.05f), (0.55f, -0.25f), (0.05f, -0.2f) })
                    Ink.Oval(c, c0.X + fx * rx, c0.Y + fy * ry, 5f, 4.2f, k.Pattern);
            // The second row moves 7 to the right, and its height above centre falls from 0.72 to
            // 0.34 of ry, giving two staggered rows of seven.
            if (k.Has(F.Armor))
                for (var row = 0; row < 2; row++)
                    for (var i = -3; i <= 3; i++)
                        Ink.Oval(c, c0.X + i * rx * 0.26f + row * 7, c0.Y - ry * (0.72f - row * 0.38f), 6.5f, 5f, k.Accent);
        });
    }

    public void Arms(SKCanvas canvas)
    {
        if (k.Plan != DinoPlan.Biped)
            return;
        var s = new SKPoint(l.Body.X + l.Rx * 0.72f, l.Body.Y - l.Ry * 0.1f);
        // TinyArms is tested first and so wins over BigClaws. The hand then lands reach across and
        // 0.6 of reach down: 14 gives an offset of (14, 8.4).
        var reach = k.Has(F.TinyArms) ? 8f : k.Has(F.BigClaws) ? 20f : 14f;
        var end = Pt(s.X + reach, s.Y + reach * 0.6f);
        // Painted before the arm, which then covers the feather roots.
        if (k.Has(F.Feathers))
            Fan(canvas, Pt(s.X + reach * 0.4f, s.Y + 4), 140f, k.Accent);
        using (var arm = Tube([s, Pt(s.X + reach * 0.6f, s.Y + 2), end], 11f, 8f))
            Ink.Part(canvas, arm, k.Skin);
        // Each claw is drawn along the x axis from the hand, so 40 to 100 degrees turns it from
        // down and right to just past straight down.
        if (k.Has(F.BigClaws))
            foreach (var a in new[] { 40f, 70f, 100f })
            {
                canvas.Save();
                canvas.Translate(end.X, end.Y);
                canvas.RotateDegrees(a);
                using var claw = Tube([Pt(0, 0), Pt(10, 2), Pt(16, 8)], 5f, 1.5f);
                Ink.Part(canvas, claw, DinoKind.Bone, lineWidth: Ink.Detail);
                canvas.Restore();
            }
    }

    public void Flippers(SKCanvas canvas)
    {
        if (k.Plan != DinoPlan.Swimmer)
            return;
        foreach (var (x, y, a, r) in new[] { (l.Body.X - l.Rx * 0.45f, l.Body.Y + l.Ry * 0.8f, 30f, 0.8f), (l.Body.X + l.Rx * 0.4f, l.Body.Y + l.Ry * 0.85f, 35f, 1f) })
        {
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(a);
            // The ellipse reaches 6 * r back past the pivot, so the flipper overlaps the body
            // instead of hanging from its edge. The rear one has r = 0.8 and is smaller.
            using var flipper = Ellipse(0, 10 * r, 8 * r, 16 * r);
            Ink.Part(canvas, flipper, k.Skin);
            canvas.Restore();
        }
    }

    /// <summary>
    /// The foot goes over the thigh, and the toes go last, on the foot's front end.
    /// </summary>
    private void Leg(SKCanvas canvas, float x, SKColor colour)
    {
        using var thigh = Ellipse(x, DinoLayout.Ground - 20, 14, 17);
        Ink.Part(canvas, thigh, colour);
        using var foot = Ellipse(x + 4, DinoLayout.Ground - 5, 15, 6.5f);
        Ink.Part(canvas, foot, colour);
        Toes(canvas, x + 12, colour);
    }

    private void Pillar(SKCanvas canvas, float x, SKColor colour)
    {
        // The top starts 4 below the body's centre, so a far pillar is partly hidden by the body,
        // while a near one is painted over it.
        using var leg = Rounded(7f, Pt(x - 9, l.Body.Y + 4), Pt(x + 9, l.Body.Y + 4), Pt(x + 10, DinoLayout.Ground), Pt(x - 10, DinoLayout.Ground));
        Ink.Part(canvas, leg, colour);
        Toes(canvas, x + 4, colour);
    }

    /// <summary>
    /// Toes are lightened from the colour passed in, so those on far legs stay darker too.
    /// </summary>
    private static void Toes(SKCanvas canvas, float x, SKColor colour)
    {
        foreach (var dx in new[] { -6f, 0f, 6f })
            Ink.Oval(canvas, x + dx, DinoLayout.Ground - 2.5f, 2.4f, 2f, Tone.Lighten(colour, 0.6f));
    }

    /// <summary>
    /// Draws three feathers 30 degrees apart, all hinged at the given point. A direction of 90
    /// leaves the middle one upright and larger values turn it clockwise, so 140 gives turns of 20,
    /// 50 and 80 degrees.
    /// </summary>
    public static void Fan(SKCanvas canvas, SKPoint at, float towards, SKColor colour)
    {
        foreach (var d in new[] { -30f, 0f, 30f })
        {
            canvas.Save();
            canvas.Translate(at.X, at.Y);
            canvas.RotateDegrees(towards + d - 90f);
            using var feather = Ellipse(0, -12, 6, 13);
            Ink.Part(canvas, feather, colour, lineWidth: Ink.Outline * 0.8f);
            canvas.Restore();
        }
    }
}
