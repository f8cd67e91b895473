using PetMerge.Assets.Art;
using SkiaSharp;

namespace PetMerge.Assets.Board;

/// <summary>The spot a pet sits on, one per theme, drawn on a 240 x 150 grid seen slightly from above: a plush
/// cushion for cats, a round bolster bed for dogs, a twig nest for dinosaurs.</summary>
public static class SeatArt
{
    public const int Width = 240;
    public const int Height = 150;
    private const float Outline = 5f;

    public static void Draw(SKCanvas canvas, ThemeLook theme)
    {
        Brush.Soft(canvas, 120, 122, 104, 18, new SKColor(70, 40, 30, 60), 7);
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
        // A round, puffy floor cushion: a thick side under a domed top, four tufts pulling the top in, piping round it.
        using var side = Shapes.Oval(new SKRect(12, 36, 228, 134));
        Brush.Shaded(canvas, side, Tint.Dark(theme.Accent, 0.22f), Outline, shadow: false);
        using var top = Shapes.Oval(new SKRect(12, 22, 228, 114));
        Brush.Shaded(canvas, top, theme.Accent, Outline, shadow: false);
        canvas.Save();
        canvas.ClipPath(top, SKClipOperation.Intersect, true);
        foreach (var (x, y) in new[] { (78f, 58f), (162f, 58f), (120f, 44f), (120f, 84f) })
        {
            Brush.Soft(canvas, x + 3, y + 4, 22, 12, Tint.Alpha(Tint.Dark(theme.Accent, 0.3f), 0.35f), 7);
            Brush.Soft(canvas, x - 6, y - 6, 20, 10, Tint.Alpha(SKColors.White, 0.35f), 7);
        }
        canvas.Restore();
        using var piping = Shapes.Oval(new SKRect(28, 32, 212, 104));
        using var stitch = Brush.Stroke(Tint.Alpha(theme.Soft, 0.95f), 3.5f);
        stitch.PathEffect = SKPathEffect.CreateDash([9, 7], 0);
        canvas.DrawPath(piping, stitch);
        foreach (var (x, y) in new[] { (78f, 62f), (162f, 62f), (120f, 46f), (120f, 82f) })
        {
            using var tuft = Shapes.Circle(x, y, 5.5f);
            Brush.Shaded(canvas, tuft, theme.Soft, 2.5f, shadow: false);
        }
    }

    private static void Bed(SKCanvas canvas, ThemeLook theme)
    {
        using var ring = Shapes.Oval(new SKRect(8, 22, 232, 134));
        Brush.Shaded(canvas, ring, theme.Accent, Outline, shadow: false);
        using var inner = Shapes.Oval(new SKRect(38, 40, 202, 110));
        Brush.Shaded(canvas, inner, theme.Soft, Outline * 0.8f, shadow: false, gloss: 0.5f);
        canvas.Save();
        using var innerClip = Shapes.Oval(new SKRect(38, 40, 202, 110));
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
            var a = i * MathF.Tau / 16f;
            var cx = 120 + MathF.Cos(a) * 96;
            var cy = 80 + MathF.Sin(a) * 46;
            Brush.Line(canvas, cx - 16 * MathF.Sin(a + 0.6f), cy - 8, cx + 16 * MathF.Sin(a + 0.6f), cy + 8, i % 2 == 0 ? strand : light, 3f);
        }
        canvas.Restore();
        Brush.Outline(canvas, hollow, Tint.Dark(twig, 0.3f), Outline * 0.7f);
        foreach (var (x, y, rot) in new[] { (26f, 66f, -30f), (214f, 64f, 30f), (120f, 128f, 90f) })
        {
            canvas.Save();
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
