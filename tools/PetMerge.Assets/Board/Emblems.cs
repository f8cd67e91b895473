/*
 * Draws small symbols at any position and size, so one routine can serve large and small pictures.
 * Each method takes a centre and a size and derives its geometry as fractions of it, then paints
 * from back to front with Shapes and Brush. Outline widths are passed separately and do not follow
 * the size, so callers choose both together. The methods keep no state beyond the shared,
 * read-only colours.
 */
using PetMerge.Assets.Art;
using SkiaSharp;

namespace PetMerge.Assets.Board;

/// <summary>Small symbols shared by baskets, buttons and icons: a heart coin, a gem, a paw, a padlock.</summary>
public static class Emblems
{
    public static readonly SKColor CoinGold = Tint.Hex("#FFC93C");
    public static readonly SKColor HeartPink = Tint.Hex("#FF6F9C");
    public static readonly SKColor GemBlue = Tint.Hex("#4FB8FF");
    public static readonly SKColor MergeGreen = Tint.Hex("#6FD37A");

    /// <summary>The heart coin: a gold coin with a raised rim and a pink heart on its face.</summary>
    public static void HeartCoin(SKCanvas canvas, float cx, float cy, float r, float outline)
    {
        // Rim and face use fixed pinks rather than CoinGold. The face has 0.76 of the radius, so a
        // rim of 0.24 r stays visible; inner parts get thinner outlines to suit their smaller
        // size.
        using var coin = Shapes.Circle(cx, cy, r);
        Brush.Shaded(canvas, coin, Tint.Hex("#FF8FB4"), outline, shadow: false);
        using var face = Shapes.Circle(cx, cy, r * 0.76f);
        Brush.Shaded(canvas, face, Tint.Hex("#FFB3CB"), outline * 0.5f, shadow: false, line: Tint.Hex("#E0588A"));
        using var heart = Shapes.Heart(cx, cy + r * 0.04f, r * 1.0f);
        Brush.Shaded(canvas, heart, HeartPink, outline * 0.6f, shadow: false, line: Tint.Hex("#C93A6A"));
        using var shine = Shapes.Oval(new SKRect(cx - r * 0.34f, cy - r * 0.3f, cx - r * 0.12f, cy - r * 0.12f));
        Brush.Path(canvas, shine, new SKColor(255, 255, 255, 200));
    }

    /// <summary>The diamond: a faceted blue gem with a white glint.</summary>
    public static void Gem(SKCanvas canvas, float cx, float cy, float width, float outline, SKColor? colour = null)
    {
        var fill = colour ?? GemBlue;
        using var gem = Shapes.Gem(cx, cy, width);
        Brush.Shaded(canvas, gem, fill, outline, shadow: false);
        // Facet lines are measured in half widths. For width 100, w is 50: the horizontal line
        // lies 6 above the centre and spans 46 to either side, and the lower facets meet 40 below
        // the centre.
        var w = width / 2f;
        var facet = Tint.Alpha(Tint.Dark(fill, 0.35f), 0.8f);
        Brush.Line(canvas, cx - w * 0.92f, cy - w * 0.12f, cx + w * 0.92f, cy - w * 0.12f, facet, outline * 0.45f);
        Brush.Line(canvas, cx - w * 0.3f, cy - w * 0.6f, cx - w * 0.42f, cy - w * 0.12f, facet, outline * 0.45f);
        Brush.Line(canvas, cx + w * 0.3f, cy - w * 0.6f, cx + w * 0.42f, cy - w * 0.12f, facet, outline * 0.45f);
        Brush.Line(canvas, cx - w * 0.42f, cy - w * 0.12f, cx, cy + w * 0.8f, facet, outline * 0.45f);
        Brush.Line(canvas, cx + w * 0.42f, cy - w * 0.12f, cx, cy + w * 0.8f, facet, outline * 0.45f);
        using var glint = Shapes.Polygon(new SKPoint(cx - w * 0.5f, cy - w * 0.5f), new SKPoint(cx - w * 0.2f, cy - w * 0.5f), new SKPoint(cx - w * 0.34f, cy - w * 0.2f), new SKPoint(cx - w * 0.72f, cy - w * 0.2f));
        Brush.Path(canvas, glint, new SKColor(255, 255, 255, 190));
    }

    /// <summary>The merge point: a green badge where two white paths from the lower corners join into one
    /// rising arrow, topped by a gold spark.</summary>
    public static void MergePoint(SKCanvas canvas, float cx, float cy, float r, float outline)
    {
        using var disc = Shapes.Circle(cx, cy, r);
        Brush.Shaded(canvas, disc, MergeGreen, outline, shadow: false);
        using var paths = new SKPath();
        paths.MoveTo(cx - r * 0.5f, cy + r * 0.52f);
        paths.CubicTo(cx - r * 0.5f, cy + r * 0.1f, cx, cy + r * 0.15f, cx, cy - r * 0.2f);
        // MoveTo starts a separate contour, so no line links the two lower corners. Both strands
        // end at the same point, 0.2 r above the centre.
        paths.MoveTo(cx + r * 0.5f, cy + r * 0.52f);
        paths.CubicTo(cx + r * 0.5f, cy + r * 0.1f, cx, cy + r * 0.15f, cx, cy - r * 0.2f);
        var line = Tint.Dark(MergeGreen, 0.5f);
        // Both strands share one path, so the whole dark stroke is laid before the white one. That
        // keeps dark edges from crossing the white where the strands join, and leaves a border of
        // 0.065 r on each side.
        Brush.Outline(canvas, paths, line, r * 0.3f);
        Brush.Outline(canvas, paths, SKColors.White, r * 0.17f);
        // The star's centre is 0.16 r above the junction, just under its inner radius of 0.17 r,
        // so it covers the point where the strands meet.
        using var spark = Shapes.Star(cx, cy - r * 0.36f, r * 0.36f, r * 0.17f);
        Brush.Shaded(canvas, spark, CoinGold, outline * 0.6f, shadow: false);
    }

    public static void Paw(SKCanvas canvas, float cx, float cy, float size, SKColor colour)
    {
        using var paw = Shapes.Paw(cx, cy, size);
        Brush.Path(canvas, paw, colour);
    }

    /// <summary>A padlock: a round-topped shackle over a plump body with a keyhole.</summary>
    public static void Padlock(SKCanvas canvas, float cx, float cy, float size, float outline, SKColor? colour = null)
    {
        var fill = colour ?? Tint.Hex("#FFC94D");
        var s = size / 2f;
        // The shackle goes first so that the body, whose top is 0.2 s above the centre, hides the
        // ends of its legs. The arch peaks 0.9 s above the centre, as far as the body reaches
        // below: 18 each way for size 40, before strokes.
        using (var shackle = new SKPath())
        {
            shackle.MoveTo(cx - s * 0.5f, cy);
            shackle.LineTo(cx - s * 0.5f, cy - s * 0.45f);
            shackle.CubicTo(cx - s * 0.5f, cy - s * 1.05f, cx + s * 0.5f, cy - s * 1.05f, cx + s * 0.5f, cy - s * 0.45f);
            shackle.LineTo(cx + s * 0.5f, cy);
            Brush.Outline(canvas, shackle, Tint.Line(Tint.Hex("#B8C0CC")), s * 0.34f);
            Brush.Outline(canvas, shackle, Tint.Hex("#C9D1DC"), s * 0.2f);
        }
        using var body = Shapes.RoundRect(new SKRect(cx - s * 0.8f, cy - s * 0.2f, cx + s * 0.8f, cy + s * 0.9f), s * 0.24f);
        Brush.Shaded(canvas, body, fill, outline, shadow: false);
        using var hole = Shapes.Circle(cx, cy + s * 0.28f, s * 0.14f);
        // The keyhole is darkened from the body's fill, so a custom colour changes both; the
        // shackle keeps its fixed grey.
        Brush.Path(canvas, hole, Tint.Dark(fill, 0.6f));
        using var slot = Shapes.RoundRect(new SKRect(cx - s * 0.06f, cy + s * 0.3f, cx + s * 0.06f, cy + s * 0.62f), s * 0.05f);
        Brush.Path(canvas, slot, Tint.Dark(fill, 0.6f));
    }

    /// <summary>A five-pointed golden star.</summary>
    public static void Star(SKCanvas canvas, float cx, float cy, float r, float outline, SKColor? colour = null)
    {
        // The inner radius is half the outer one, so the star keeps its proportions at every size.
        using var star = Shapes.Star(cx, cy, r, r * 0.5f);
        Brush.Shaded(canvas, star, colour ?? CoinGold, outline, shadow: false);
    }
}
