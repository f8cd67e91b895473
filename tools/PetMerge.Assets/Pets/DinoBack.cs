/*
 * Draws the parts of a dinosaur that must lie behind its body, so a caller has to paint them
 * before the body covers their roots. Draw checks the kind's feature flags and paints wings, sail,
 * plates, armour and back spikes in that order, later parts over earlier ones. Plates, spikes and
 * the sail find their roots through OnBack, while wings are set out from the body's centre.
 * NeckSpines is a separate call that follows the neck curve instead. The kind and layout are only
 * read here.
 */
using SkiaSharp;
using static PetMerge.Assets.Pets.Shapes;
using F = PetMerge.Assets.Pets.DinoFeatures;

namespace PetMerge.Assets.Pets;

/// <summary>What grows from a dinosaur's back and neck (plates, spikes, sails) and the wings of flyers, all drawn behind the body.</summary>
public sealed class DinoBack(DinoKind kind, DinoLayout layout)
{
    private readonly DinoKind k = kind;
    private readonly DinoLayout l = layout;

    /// <summary>A point on the body's outline at angle <paramref name="deg"/> (0 = right, 270 = top), and its outward normal.</summary>
    private (SKPoint At, SKPoint Normal) OnBack(float deg, float inset = 4f)
    {
        var a = deg * MathF.PI / 180f;
        var (c, s) = (MathF.Cos(a), MathF.Sin(a));
        // This is the ellipse's true normal, not the line from its centre. With Rx 60 and Ry 40 at
        // 315 degrees it is about (0.55, -0.83), steeper than the radius. Both radii must be above
        // zero.
        var n = new SKPoint(c / l.Rx, s / l.Ry);
        var len = n.Length;
        n = new SKPoint(n.X / len, n.Y / len);
        // The inset pulls the root inwards along the normal, so no gap shows between a part and
        // the body's edge.
        return (new SKPoint(l.Body.X + c * l.Rx - n.X * inset, l.Body.Y + s * l.Ry - n.Y * inset), n);
    }

    public void Draw(SKCanvas canvas)
    {
        if (k.Has(F.Wings))
            Wings(canvas);
        // Sail wins over LowSail when a kind has both.
        if (k.Has(F.Sail | F.LowSail))
            Sail(canvas, k.Has(F.Sail) ? 40f : 20f);
        if (k.Has(F.Plates | F.SmallPlates))
        {
            var big = k.Has(F.Plates);
            // Quadrupeds turn their heads over the front of the back, so the plates stand from the rear half up.
            var angles = big ? new[] { 196f, 216f, 236f, 256f, 276f, 296f } : new[] { 240f, 258f, 276f, 294f };
            for (var i = 0; i < angles.Length; i++)
            {
                // Every second plate is smaller, and big ones also shrink away from the middle of
                // the row: 17.6, 15.5, 21.1, 16.9, 19.4, 14.1. The 2.5 is the middle index of six
                // angles, so it must change with their count.
                var size = (big ? 22f : 14f) * (i % 2 == 0 ? 1f : 0.8f) * (big ? 1f - MathF.Abs(i - 2.5f) * 0.08f : 1f);
                Plate(canvas, angles[i], size);
            }
        }
        if (k.Has(F.Armor))
            foreach (var a in new[] { 190f, 212f, 236f, 260f, 284f })
                Spike(canvas, a, 9f, DinoKind.Bone);
        if (k.Has(F.BackSpikes))
        {
            // With small plates, whose row starts at 240 degrees, the spikes keep to the rear, up
            // to 222, and grow larger.
            var angles = k.Has(F.SmallPlates) ? new[] { 188f, 204f, 222f } : new[] { 215f, 238f, 261f, 284f, 307f };
            foreach (var a in angles)
                Spike(canvas, a, k.Has(F.SmallPlates) ? 16f : 10f, k.Has(F.SmallPlates) ? DinoKind.Bone : k.Accent);
        }
    }

    /// <summary>The double row of quills along a sauropod's neck (Amargasaurus): a spiky ridge behind the neck.</summary>
    public void NeckSpines(SKCanvas canvas)
    {
        if (!k.Has(F.NeckSpines) || l.Neck is null)
            return;
        using var path = Curve(l.Neck);
        using var measure = new SKPathMeasure(path, false);
        const int quills = 4;
        foreach (var (shift, colour) in new[] { (-6f, k.Accent), (5f, Tone.Lighten(k.Accent, 0.2f)) })
            for (var i = 0; i < quills; i++)
            {
                // Gives 0.3, 0.45, 0.6 and 0.75 of the neck's length; fewer than two quills would
                // divide by zero.
                var t = 0.3f + i * 0.45f / (quills - 1);
                measure.GetPositionAndTangent(measure.Length * t, out var p, out var tangent);
                // The back of the neck faces away from where the head looks (to the left).
                var n = new SKPoint(tangent.Y, -tangent.X);
                // Flipping the normal makes the quills point left whichever way the curve runs.
                if (n.X > 0)
                    n = new SKPoint(-n.X, -n.Y);
                var length = 38f + 10f * MathF.Sin(t * MathF.PI);
                var tip = new SKPoint(p.X + n.X * length + shift, p.Y + n.Y * length - 8f);
                var side = new SKPoint(tangent.X * 7f, tangent.Y * 7f);
                using var quill = Triangle(tip, new SKPoint(p.X - side.X + shift * 0.3f, p.Y - side.Y), new SKPoint(p.X + side.X + shift * 0.3f, p.Y + side.Y), 3f, 2f);
                Ink.Part(canvas, quill, colour, lineWidth: Ink.Outline * 0.55f);
            }
    }

    private void Plate(SKCanvas canvas, float deg, float size)
    {
        // The five corners run round the plate in order: base, shoulder, tip, shoulder, base. A
        // size of 20 puts the tip 32 from the root, 26 beyond the outline.
        var (at, n) = OnBack(deg, 6f);
        var tip = new SKPoint(at.X + n.X * size * 1.6f, at.Y + n.Y * size * 1.6f);
        var side = new SKPoint(-n.Y, n.X);
        using var plate = Rounded(5f,
            Pt(at.X - side.X * size * 0.5f, at.Y - side.Y * size * 0.5f),
            Pt(at.X + n.X * size - side.X * size * 0.55f, at.Y + n.Y * size - side.Y * size * 0.55f),
            tip,
            Pt(at.X + n.X * size + side.X * size * 0.55f, at.Y + n.Y * size + side.Y * size * 0.55f),
            Pt(at.X + side.X * size * 0.5f, at.Y + side.Y * size * 0.5f));
        Ink.Part(canvas, plate, k.Accent, c => Ink.Oval(c, at.X + n.X * size * 0.9f, at.Y + n.Y * size * 0.9f, size * 0.25f, size * 0.25f, Tone.Lighten(k.Accent, 0.3f)));
    }

    private void Spike(SKCanvas canvas, float deg, float size, SKColor colour)
    {
        var (at, n) = OnBack(deg, 4f);
        var side = new SKPoint(-n.Y, n.X);
        using var spike = Triangle(Pt(at.X + n.X * size * 1.5f, at.Y + n.Y * size * 1.5f),
            Pt(at.X - side.X * size * 0.45f, at.Y - side.Y * size * 0.45f), Pt(at.X + side.X * size * 0.45f, at.Y + side.Y * size * 0.45f), 3f, 2f);
        Ink.Part(canvas, spike, colour);
    }

    private void Sail(SKCanvas canvas, float height)
    {
        var pts = new List<SKPoint>();
        // Eleven points, with the crest at 270 degrees. For height 40 the edge stands 14 from its
        // root at both ends and 54 at the crest.
        for (var deg = 205f; deg <= 335f; deg += 13f)
        {
            var (at, n) = OnBack(deg, 8f);
            var bell = MathF.Sin((deg - 205f) / 130f * MathF.PI);
            pts.Add(new SKPoint(at.X + n.X * height * (0.35f + bell), at.Y + n.Y * height * (0.35f + bell)));
        }
        // These ends lie deeper and further out than the top edge's points, so the closing line
        // runs inside the body.
        var (a0, _) = OnBack(200f, 12f);
        var (a1, _) = OnBack(340f, 12f);
        using var sail = new SKPath();
        sail.MoveTo(a0);
        // Extend joins the curve to the contour begun at a0; appending would start a new one, and
        // Close would miss a0.
        using (var top = Curve([.. pts]))
            sail.AddPath(top, SKPathAddMode.Extend);
        sail.LineTo(a1);
        sail.Close();
        Ink.Part(canvas, sail, k.Accent, c =>
        {
            foreach (var p in pts.Skip(1).SkipLast(1))
                Ink.Line(c, p, Pt(l.Body.X + (p.X - l.Body.X) * 0.4f, l.Body.Y), Tone.Darken(k.Accent, 0.18f), 2f);
        });
    }

    private void Wings(SKCanvas canvas)
    {
        var membrane = k.Plan == DinoPlan.Flyer ? Tone.Lighten(k.Accent, 0.15f) : k.Accent;
        foreach (var s in new[] { -1f, 1f })
        {
            var cx = l.Body.X + (k.Plan == DinoPlan.Flyer ? 0f : -8f);
            var sh = new SKPoint(cx + 12 * s, l.Body.Y - l.Ry * 0.8f);
            // Only x is mirrored and relative to the body; y is an absolute canvas height, so
            // moving the body shifts the shoulder but not the wing's other points.
            SKPoint W(float x, float y) => new(cx + x * s, y);
            using var wing = k.Plan == DinoPlan.Flyer
                ? Blob(sh, W(50, 92), W(92, 88), W(70, 118), W(56, 140), W(26, 150))
                : Blob(sh, W(34, 70), W(62, 46), W(60, 78), W(64, 102), W(44, 102), W(26, 118));
            Ink.Part(canvas, wing, membrane, c =>
            {
                // Repeats the tip from the outline above; change both together or the bone misses
                // the wing's point.
                var tip = k.Plan == DinoPlan.Flyer ? W(92, 88) : W(62, 46);
                Ink.Line(c, sh, tip, Tone.Darken(membrane, 0.22f), 3f);
                Ink.Line(c, W(k.Plan == DinoPlan.Flyer ? 50 : 40, k.Plan == DinoPlan.Flyer ? 92 : 62), W(k.Plan == DinoPlan.Flyer ? 56 : 44, k.Plan == DinoPlan.Flyer ? 140 : 102), Tone.Darken(membrane, 0.18f), 2f);
            });
        }
    }
}
