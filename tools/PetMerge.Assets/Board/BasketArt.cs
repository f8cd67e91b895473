/*
 * Draws one basket from a Look, which holds the colours and options, onto whatever canvas the
 * caller supplies. Draw stacks the parts from back to front: ground shadow, optional glow, body,
 * lid, ribbon or knob, badge, emblem and sparkles. Coordinates are fixed on the 220 grid, so a
 * caller wanting another size scales the canvas first.
 */
using PetMerge.Assets.Art;
using SkiaSharp;

namespace PetMerge.Assets.Board;

/// <summary>The closed woven basket a pet waits in, drawn on a 220 x 220 grid: a round-bellied body with a
/// weave, a rim, a domed lid with a knob (or a bow), and a badge on the front that tells the kind.</summary>
public static class BasketArt
{
    /// <summary>
    /// Gives callers the grid size to scale from; the drawing code uses literal coordinates, so
    /// changing this value alone does not resize the basket.
    /// </summary>
    public const float Size = 220f;
    public const float Outline = 6f;

    /// <summary>
    /// Emblem paints in basket coordinates over the badge centred at (110, 146), and null leaves
    /// the badge plain. A Ribbon colour replaces the knob with a band and bow. Sparkles adds both
    /// the glow behind and the four stars in front.
    /// </summary>
    public sealed record Look(SKColor Body, SKColor Lid, SKColor Badge, Action<SKCanvas>? Emblem, SKColor? Ribbon = null, bool Sparkles = false);

    public static void Draw(SKCanvas canvas, Look look)
    {
        Brush.Soft(canvas, 110, 200, 82, 12, new SKColor(60, 35, 20, 70), 5);
        if (look.Sparkles)
        {
            Brush.Glow(canvas, 110, 118, 108, Tint.Alpha(Tint.Light(look.Lid, 0.4f), 0.55f), 0.35f);
        }
        DrawBody(canvas, look.Body);
        DrawLid(canvas, look.Lid);
        if (look.Ribbon is { } ribbon)
        {
            DrawRibbon(canvas, ribbon);
        }
        else
        {
            using var knob = Shapes.Circle(110, 40, 13);
            Brush.Shaded(canvas, knob, look.Lid, Outline * 0.8f, shadow: false);
        }
        using (var badge = Shapes.Circle(110, 146, 31))
        {
            Brush.Shaded(canvas, badge, look.Badge, Outline * 0.8f, shadow: false);
        }
        look.Emblem?.Invoke(canvas);
        if (look.Sparkles)
        {
            foreach (var (x, y, r) in new[] { (34f, 58f, 14f), (190f, 76f, 11f), (182f, 176f, 9f), (26f, 160f, 8f) })
            {
                using var sparkle = Shapes.Sparkle(x, y, r);
                Brush.Path(canvas, sparkle, new SKColor(255, 252, 232));
                Brush.Outline(canvas, sparkle, Tint.Alpha(Tint.Dark(look.Lid, 0.3f), 0.7f), 1.6f);
            }
        }
    }

    private static void DrawBody(SKCanvas canvas, SKColor body)
    {
        using var path = new SKPath();
        path.MoveTo(20, 98);
        path.LineTo(200, 98);
        path.CubicTo(200, 150, 186, 192, 150, 194);
        path.LineTo(70, 194);
        path.CubicTo(34, 192, 20, 150, 20, 98);
        path.Close();
        // The outline is 0 here because the weave would paint over its inner half; it is stroked
        // at the end instead.
        Brush.Shaded(canvas, path, body, 0f);
        canvas.Save();
        // The weave deliberately overruns the belly and this clip trims it. Restore has to come
        // before the final outline, or the outer 3 units of the 6-wide line would be cut off.
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        // The weave: staggered strands lit on their upper edge.
        var strand = Tint.Dark(body, 0.18f);
        var lit = Tint.Light(body, 0.25f);
        for (var row = 0; row < 6; row++)
        {
            var y = 106 + row * 16f;
            Brush.Line(canvas, 14, y + 14, 206, y + 14, strand, 2.4f);
            for (var col = 0; col < 12; col++)
            {
                // Odd rows shift by 8.5, half the column step of 17, giving the staggered pattern.
                var x = 14 + col * 17f + (row % 2 == 0 ? 0 : 8.5f);
                using var weave = Shapes.RoundRect(new SKRect(x, y + 1, x + 11, y + 12), 5);
                Brush.Path(canvas, weave, Tint.Alpha(lit, 0.55f));
            }
        }
        Brush.Highlight(canvas, path.Bounds, 0.8f);
        canvas.Restore();
        Brush.Outline(canvas, path, Tint.Line(body), Outline);
    }

    private static void DrawLid(SKCanvas canvas, SKColor lid)
    {
        using var dome = new SKPath();
        dome.MoveTo(26, 94);
        dome.CubicTo(26, 40, 194, 40, 194, 94);
        dome.Close();
        Brush.Shaded(canvas, dome, lid, Outline, shadow: false);
        // The rim follows the dome to hide its flat base at y 94 and the body's top edge at 98.
        using var rim = Shapes.RoundRect(new SKRect(12, 84, 208, 108), 12);
        Brush.Shaded(canvas, rim, Tint.Dark(lid, 0.06f), Outline, shadow: true);
    }

    private static void DrawRibbon(SKCanvas canvas, SKColor ribbon)
    {
        using var band = Shapes.RoundRect(new SKRect(98, 50, 122, 192), 4);
        Brush.Shaded(canvas, band, ribbon, Outline * 0.6f, shadow: false);
        using var left = new SKPath();
        left.MoveTo(110, 46);
        left.CubicTo(80, 10, 50, 30, 66, 52);
        left.CubicTo(76, 64, 96, 56, 110, 46);
        left.Close();
        using var right = new SKPath();
        // This loop mirrors the left one about x = 110, so matching x values add up to 220; edit
        // both together. The knot comes last to cover where they meet.
        right.MoveTo(110, 46);
        right.CubicTo(140, 10, 170, 30, 154, 52);
        right.CubicTo(144, 64, 124, 56, 110, 46);
        right.Close();
        Brush.Shaded(canvas, left, ribbon, Outline * 0.8f, shadow: false);
        Brush.Shaded(canvas, right, ribbon, Outline * 0.8f, shadow: false);
        using var knot = Shapes.Circle(110, 46, 11);
        Brush.Shaded(canvas, knot, Tint.Dark(ribbon, 0.08f), Outline * 0.8f, shadow: false);
    }
}
