/*
 * Assembles a whole dinosaur by calling the body, back, head and neckwear painters from back to
 * front. The layout is worked out once per painter and shared by all of them, so their parts line
 * up. Body parts and the egg are drawn in pet units, while the head and flame are drawn inside the
 * head frame, between Enter and the Restore that follows.
 */
using SkiaSharp;
using static PetMerge.Assets.Pets.Shapes;
using F = PetMerge.Assets.Pets.DinoFeatures;

namespace PetMerge.Assets.Pets;

/// <summary>A chibi dinosaur: side-on body facing right, big round head turned to the player.</summary>
public sealed class DinoPetPainter(DinoKind kind) : IPetPainter
{
    private readonly DinoLayout layout = DinoLayout.For(kind);

    public HeadPose Head => layout.Head;

    public float Ground => DinoLayout.Ground;

    /// <summary>
    /// Grows with the body, so a biped of bulk 1.08 gets 38.88 + 30 = 68.88, while a flyer has a
    /// fixed value.
    /// </summary>
    public float Footprint => kind.Plan == DinoPlan.Flyer ? 40f : layout.Rx + 30f;

    /// <summary>
    /// The order of calls is the stacking order, so moving one changes which parts hide others.
    /// </summary>
    public void Paint(SKCanvas canvas, INeckwear neckwear)
    {
        var body = new DinoBody(kind, layout);
        var back = new DinoBack(kind, layout);
        back.Draw(canvas);
        body.Tail(canvas);
        body.FarLegs(canvas);
        back.NeckSpines(canvas);
        body.Neck(canvas);
        body.Body(canvas);
        body.NearLegs(canvas);
        body.Flippers(canvas);
        if (kind.Plan == DinoPlan.Swimmer && kind.Has(F.Fin))
            using (var fin = Triangle(Pt(layout.Body.X - 16, layout.Body.Y - layout.Ry - 24), Pt(layout.Body.X - 30, layout.Body.Y - layout.Ry + 8), Pt(layout.Body.X + 4, layout.Body.Y - layout.Ry + 8), 6f, 3f))
            {
                canvas.Save();
                canvas.ClipRect(new SKRect(0, 0, 200, layout.Body.Y - layout.Ry + 6), SKClipOperation.Intersect, true);
                Ink.Part(canvas, fin, kind.Accent);
                canvas.Restore();
            }
        body.Arms(canvas);
        var head = Head;
        neckwear.Behind(canvas, head);
        // Neckwear is split around the head: its rear goes on before this point and its front
        // after the Restore, both in pet units.
        head.Enter(canvas);
        DinoHead.Behind(canvas, kind);
        DinoHead.Draw(canvas, kind);
        if (kind.Has(F.Flame))
            Flame(canvas);
        canvas.Restore();
        neckwear.Front(canvas, head);
        if (kind.Has(F.Egg))
            Egg(canvas);
    }

    /// <summary>
    /// Coordinates are in the head frame, beside the mouth, so the flame moves and tilts with the
    /// head.
    /// </summary>
    private static void Flame(SKCanvas canvas)
    {
        using var outer = Blob(Pt(40, 30), Pt(56, 16), Pt(74, 18), Pt(68, 29), Pt(78, 38), Pt(56, 42));
        Ink.Part(canvas, outer, Tone.Hex("ff8a3a"), line: Tone.Hex("d0502a"));
        using var inner = Blob(Pt(48, 31), Pt(58, 24), Pt(66, 26), Pt(62, 31), Pt(67, 36), Pt(56, 37));
        Ink.Part(canvas, inner, Tone.Hex("ffe07a"), lineWidth: 0f);
    }

    private void Egg(SKCanvas canvas)
    {
        // The egg's lowest point is y + 14, which is 1 above the ground line.
        var (x, y) = (168f, DinoLayout.Ground - 15f);
        using var egg = Blob(Pt(x, y - 17), Pt(x + 11, y - 4), Pt(x + 10, y + 10), Pt(x, y + 14), Pt(x - 10, y + 10), Pt(x - 11, y - 4));
        Ink.Part(canvas, egg, Tone.Hex("fbf3e2"), c =>
        {
            foreach (var (dx, dy) in new[] { (-4f, -6f), (5f, 0f), (-2f, 7f) })
                Ink.Oval(c, x + dx, y + dy, 3f, 2.5f, Tone.Alpha(kind.Accent, 0.8f));
        });
    }
}
