/*
 * Draws the seat for a theme straight onto a caller's canvas. Draw is the one entry point: it lays
 * down the ground shadow, then hands over to the cushion, bed or nest method. Each of these paints
 * from back to front, so the order of calls decides what covers what. Coordinates are literal
 * numbers on the fixed grid, so a caller wanting another size or place must transform the canvas
 * first. No state is kept between calls, and canvas clips and rotations are undone by matching
 * Save and Restore pairs.
 */
using PetMerge.Assets.Art;
using SkiaSharp;

namespace PetMerge.Assets.Board;

/// <summary>The spot a pet sits on, one per theme, drawn on a 240 x 150 grid seen slightly from above: a plush
/// cushion for cats, a round bolster bed for dogs, a twig nest for dinosaurs.</summary>
public static class SeatArt
{
    /// <summary>
    /// SeatGenerator sizes the seat pictures and scales the popup seat from these two. The shapes
    /// below don't read them, so a new value changes the frame but not the drawing.
    /// </summary>
    public const int Width = 240;
    public const int Height = 150;
    private const float Outline = 5f;

    public static void Draw(SKCanvas canvas, ThemeLook theme)
    {
        // Painted first so that the seat covers the middle of the shadow and only its lower rim
        // shows.
        Brush.Soft(canvas, 120, 122, 104, 18, new SKColor(70, 40, 30, 60), 7);
        // ThemeLook is a record, so this compares values, not references. A theme that equals
        // neither Cat nor Dog falls through to the nest.
        if (theme == ThemeLook.Cat)
        {
            Cushion(canvas, theme);
        }
        else if (theme == ThemeLook.Dog)
        {
            Bed(canvas, theme);
        }
        else
        {
            Nest(canvas, theme);
        }
    }

    private static void Cushion(SKCanvas canvas, ThemeLook theme)
    {
        // A round, puffy floor cushion with a ruffled edge: a thick side under a domed top, four tufts pulling
        // the top in, piping round it.
        using var ruffle = Scalloped(120, 80, 104, 50, 22, 5.2f);
        Brush.Shaded(canvas, ruffle, theme.Soft, Outline * 0.8f, shadow: false, line: Tint.Dark(theme.Accent, 0.45f));
        // The side oval ends at y 128 and the top oval at y 112, so a darker band up to 16 units
        // deep stays visible below and reads as thickness.
        using var side = Shapes.Oval(new SKRect(20, 38, 220, 128));
        Brush.Shaded(canvas, side, Tint.Dark(theme.Accent, 0.2f), Outline, shadow: false);
        using var top = Shapes.Oval(new SKRect(20, 24, 220, 112));
        Brush.Shaded(canvas, top, theme.Accent, Outline, shadow: false);
        canvas.Save();
        // The clip keeps the highlight and tuft shading on the top oval; without it their soft
        // edges could spill onto the side and ruffle.
        canvas.ClipPath(top, SKClipOperation.Intersect, true);
        Brush.Soft(canvas, 92, 46, 60, 18, Tint.Alpha(SKColors.White, 0.4f), 10);
        var tufts = new[] { (80f, 64f), (160f, 64f), (120f, 46f), (120f, 86f) };
        foreach (var (x, y) in tufts)
        {
            Brush.Soft(canvas, x, y + 1, 15, 8, Tint.Alpha(Tint.Dark(theme.Accent, 0.35f), 0.55f), 4);
        }
        canvas.Restore();
        using var piping = Shapes.Oval(new SKRect(34, 34, 206, 102));
        using var stitch = Brush.Stroke(Tint.Alpha(theme.Soft, 0.95f), 3.5f);
        stitch.PathEffect = SKPathEffect.CreateDash([9, 7], 0);
        canvas.DrawPath(piping, stitch);
        // The second pass over the same tufts puts each button 1 unit above its point while the
        // shading sits 1 below: for (80, 64) the button is at y 63 and the shade at y 65.
        foreach (var (x, y) in tufts)
        {
            using var button = Shapes.Circle(x, y - 1, 5.5f);
            Brush.Shaded(canvas, button, theme.Soft, 2.5f, shadow: false);
        }
    }

    /// <summary>An ellipse whose edge is a ring of small round scallops (a ruffle).</summary>
    private static SKPath Scalloped(float cx, float cy, float rx, float ry, int count, float bump)
    {
        var path = new SKPath();
        for (var i = 0; i < count; i++)
        {
            var a = i * MathF.Tau / count;
            // Centres lie on the ellipse itself, so half of each circle sticks out. With bump 5.2
            // the radius is 11.44, and the cushion's ruffle spans x 4.56 to 235.44, just inside
            // the 240 grid.
            path.AddCircle(cx + MathF.Cos(a) * rx, cy + MathF.Sin(a) * ry, bump * 2.2f);
        }
        path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        // Simplify merges the overlapping circles and oval into one outline, so stroking it draws
        // no inner arcs. If it returns null, a copy is used because path is disposed next; the
        // caller owns and disposes the result.
        var merged = path.Simplify() ?? new SKPath(path);
        path.Dispose();
        return merged;
    }

    private static void Bed(SKCanvas canvas, ThemeLook theme)
    {
        using var ring = Shapes.Oval(new SKRect(8, 22, 232, 134));
        Brush.Shaded(canvas, ring, theme.Accent, Outline, shadow: false);
        using var inner = Shapes.Oval(new SKRect(38, 40, 202, 110));
        Brush.Shaded(canvas, inner, theme.Soft, Outline * 0.8f, shadow: false, gloss: 0.5f);
        canvas.Save();
        using var innerClip = Shapes.Oval(new SKRect(38, 40, 202, 110));
        // Cuts the shade off at the rim, so it darkens only the inside of the bed, below the
        // ring's upper edge.
        canvas.ClipPath(innerClip, SKClipOperation.Intersect, true);
        Brush.Soft(canvas, 120, 44, 84, 14, Tint.Alpha(Tint.Dark(theme.Soft, 0.3f), 0.5f), 6);
        canvas.Restore();
        foreach (var (x, y) in new[] { (50f, 40f), (190f, 40f), (30f, 88f), (210f, 88f) })
        {
            Emblems.Paw(canvas, x, y, 18, Tint.Alpha(SKColors.White, 0.75f));
        }
    }

    private static void Nest(SKCanvas canvas, ThemeLook theme)
    {
        var twig = Tint.Hex("#B98455");
        using var outer = Shapes.Oval(new SKRect(10, 26, 230, 134));
        Brush.Shaded(canvas, outer, twig, Outline, shadow: false);
        using var hollow = Shapes.Oval(new SKRect(40, 42, 200, 108));
        Brush.Shaded(canvas, hollow, theme.Soft, Outline * 0.7f, shadow: false, gloss: 0.6f, line: Tint.Dark(twig, 0.3f));
        canvas.Save();
        canvas.ClipPath(outer, SKClipOperation.Intersect, true);
        var strand = Tint.Dark(twig, 0.25f);
        var light = Tint.Light(twig, 0.3f);
        for (var i = 0; i < 16; i++)
        {
            // Sixteen strands stand at equal angles round the rim, and the 0.6 offset varies their
            // slant. For i = 0 the centre is (216, 80) and the line runs from about (207, 72) to
            // (225, 88).
            var a = i * MathF.Tau / 16f;
            var cx = 120 + MathF.Cos(a) * 96;
            var cy = 80 + MathF.Sin(a) * 46;
            Brush.Line(canvas, cx - 16 * MathF.Sin(a + 0.6f), cy - 8, cx + 16 * MathF.Sin(a + 0.6f), cy + 8, i % 2 == 0 ? strand : light, 3f);
        }
        canvas.Restore();
        // Some strands run into the hollow (i = 13 ends near (148, 45.5), past the edge at about y
        // 44), so its outline is drawn again on top.
        Brush.Outline(canvas, hollow, Tint.Dark(twig, 0.3f), Outline * 0.7f);
        foreach (var (x, y, rot) in new[] { (26f, 66f, -30f), (214f, 64f, 30f), (120f, 128f, 90f) })
        {
            canvas.Save();
            // Turns the leaf about its own centre. Save and Restore in each pass stop the angles
            // adding up, and as the nest clip is already gone, leaves may hang over the edge.
            canvas.RotateDegrees(rot, x, y);
            using var leaf = new SKPath();
            leaf.MoveTo(x - 18, y);
            leaf.QuadTo(x, y - 13, x + 18, y);
            leaf.QuadTo(x, y + 13, x - 18, y);
            leaf.Close();
            Brush.Shaded(canvas, leaf, theme.Accent, 3f, shadow: false);
            canvas.Restore();
        }
    }
}
