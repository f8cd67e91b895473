/*
 * Draws small symbols on a canvas that the caller supplies, keeping no state between calls. Nearly
 * all positions and line widths are fractions of s, so a symbol keeps its proportions at any size.
 * A method builds its shapes, paints them through Brush and adds details on top, so the order of
 * calls is the order of layers. Some symbols are built from others: Speaker uses Cross, Clipboard
 * uses Check and FolderUp starts with Folder, so changing one of those changes its users. Where a
 * method clips the canvas, it restores it before returning.
 */
using PetMerge.Assets.Art;
using PetMerge.Assets.Board;
using SkiaSharp;

namespace PetMerge.Assets.Interface;

/// <summary>Symbols used on buttons and badges beyond the currency emblems: a play triangle, a lightning bolt,
/// a cross, a check mark, a gear and so on. Each draws centred on (cx, cy) within a square of side s.</summary>
public static class Icons
{
    public static void Play(SKCanvas c, float cx, float cy, float s, SKColor fill)
    {
        using var screen = Shapes.RoundRect(new SKRect(cx - s * 0.5f, cy - s * 0.36f, cx + s * 0.5f, cy + s * 0.36f), s * 0.14f);
        Brush.Shaded(c, screen, fill, s * 0.07f, shadow: false);
        // The right tip lies farther out than the left edge (0.2 against 0.12 of s), which puts
        // the triangle's centre of mass within about 0.013 of s from cx, so it looks centred.
        using var tri = Shapes.Soften(Shapes.Polygon(new SKPoint(cx - s * 0.12f, cy - s * 0.18f), new SKPoint(cx + s * 0.2f, cy), new SKPoint(cx - s * 0.12f, cy + s * 0.18f)), s * 0.04f);
        Brush.Path(c, tri, SKColors.White);
    }

    public static void Bolt(SKCanvas c, float cx, float cy, float s, SKColor fill)
    {
        // Six points run round the zigzag; the two inner ones, at 0.02 of s on either side of cx,
        // form the narrow waist.
        using var bolt = Shapes.Soften(Shapes.Polygon(
            new SKPoint(cx + s * 0.08f, cy - s * 0.5f), new SKPoint(cx - s * 0.32f, cy + s * 0.08f), new SKPoint(cx - s * 0.02f, cy + s * 0.08f),
            new SKPoint(cx - s * 0.12f, cy + s * 0.5f), new SKPoint(cx + s * 0.32f, cy - s * 0.1f), new SKPoint(cx + s * 0.02f, cy - s * 0.1f)), s * 0.05f);
        Brush.Shaded(c, bolt, fill, s * 0.06f, shadow: false);
    }

    public static void Cross(SKCanvas c, float cx, float cy, float s, SKColor colour, SKColor outline)
    {
        var d = s * 0.3f;
        // Both wide outline strokes come before both coloured ones. Finishing one arm at a time
        // would lay the second arm's outline across the first arm's colour. The rim is (0.26 -
        // 0.15) / 2 of s, so 5.5 pixels at s = 100.
        Brush.Line(c, cx - d, cy - d, cx + d, cy + d, outline, s * 0.26f);
        Brush.Line(c, cx + d, cy - d, cx - d, cy + d, outline, s * 0.26f);
        Brush.Line(c, cx - d, cy - d, cx + d, cy + d, colour, s * 0.15f);
        Brush.Line(c, cx + d, cy - d, cx - d, cy + d, colour, s * 0.15f);
    }

    public static void Check(SKCanvas c, float cx, float cy, float s, SKColor colour, SKColor outline)
    {
        using var path = new SKPath();
        path.MoveTo(cx - s * 0.32f, cy + s * 0.02f);
        path.LineTo(cx - s * 0.08f, cy + s * 0.26f);
        path.LineTo(cx + s * 0.34f, cy - s * 0.24f);
        // The same path is stroked twice, wide and then narrow, leaving a rim of 0.06 of s on both
        // sides.
        Brush.Outline(c, path, outline, s * 0.28f);
        Brush.Outline(c, path, colour, s * 0.16f);
    }

    /// <summary>A chunky question mark: a hook and a dot, outlined like the check mark.</summary>
    public static void Question(SKCanvas c, float cx, float cy, float s, SKColor colour, SKColor outline)
    {
        using var hook = new SKPath();
        hook.MoveTo(cx - s * 0.22f, cy - s * 0.16f);
        // The arc starts at the left (180 degrees) and sweeps 250 clockwise over the top, ending
        // at 70 degrees, low on the right. With the last argument false it continues the path, so
        // a short line links the starting point to the arc, and the next LineTo brings the stem
        // back to cx.
        hook.ArcTo(new SKRect(cx - s * 0.22f, cy - s * 0.42f, cx + s * 0.22f, cy + s * 0.02f), 180, 250, false);
        hook.LineTo(cx, cy + s * 0.16f);
        Brush.Outline(c, hook, outline, s * 0.26f);
        Brush.Outline(c, hook, colour, s * 0.15f);
        using var dot = Shapes.Circle(cx, cy + s * 0.36f, s * 0.1f);
        Brush.Shaded(c, dot, colour, s * 0.05f, shadow: false, line: outline);
    }

    public static void Gear(SKCanvas c, float cx, float cy, float s, SKColor fill)
    {
        using var gear = new SKPath();
        for (var i = 0; i < 8; i++)
        {
            // Eight teeth, 45 degrees apart. Their centres lie on the rim of the wheel (0.36 of
            // s), so half of each circle sticks out and the gear reaches 0.47 of s from its
            // centre.
            var a = i * MathF.Tau / 8f;
            gear.AddCircle(cx + MathF.Cos(a) * s * 0.36f, cy + MathF.Sin(a) * s * 0.36f, s * 0.11f);
        }
        gear.AddCircle(cx, cy, s * 0.36f);
        // Teeth and wheel are joined first and the hole is cut from the result, so the outline
        // follows the gear's edge only. The hole is a real opening through which the background
        // shows. If either path operation returns null, the shape from the step before is used.
        using var body = gear.Simplify() ?? new SKPath(gear);
        using var hole = Shapes.Circle(cx, cy, s * 0.14f);
        using var ring = body.Op(hole, SKPathOp.Difference) ?? new SKPath(body);
        Brush.Shaded(c, ring, fill, s * 0.06f, shadow: false);
    }

    public static void Speaker(SKCanvas c, float cx, float cy, float s, SKColor fill, bool on)
    {
        using var body = Shapes.Soften(Shapes.Polygon(
            new SKPoint(cx - s * 0.38f, cy - s * 0.12f), new SKPoint(cx - s * 0.18f, cy - s * 0.12f), new SKPoint(cx + s * 0.05f, cy - s * 0.34f),
            new SKPoint(cx + s * 0.05f, cy + s * 0.34f), new SKPoint(cx - s * 0.18f, cy + s * 0.12f), new SKPoint(cx - s * 0.38f, cy + s * 0.12f)), s * 0.05f);
        Brush.Shaded(c, body, fill, s * 0.06f, shadow: false);
        var line = Tint.Line(fill);
        if (on)
        {
            // Both waves span 100 degrees centred on the right-hand direction, from -50 to 50.
            // Their ovals reach 0.3 and 0.46 of s to the right, so the second wave lies outside
            // the first.
            using var wave = Brush.Stroke(line, s * 0.07f);
            c.DrawArc(new SKRect(cx - s * 0.1f, cy - s * 0.2f, cx + s * 0.3f, cy + s * 0.2f), -50, 100, false, wave);
            c.DrawArc(new SKRect(cx - s * 0.1f, cy - s * 0.36f, cx + s * 0.46f, cy + s * 0.36f), -50, 100, false, wave);
        }
        else
        {
            // The cross takes the place of the waves at half the symbol's size, with its centre to
            // the right of the speaker's body.
            Cross(c, cx + s * 0.28f, cy, s * 0.5f, Tint.Hex("#FF6F6F"), Tint.Dark(Tint.Hex("#FF6F6F"), 0.45f));
        }
    }

    /// <summary>A little scroll of paper with ticked lines: the task list.</summary>
    public static void Clipboard(SKCanvas c, float cx, float cy, float s, SKColor board)
    {
        using var back = Shapes.RoundRect(new SKRect(cx - s * 0.36f, cy - s * 0.42f, cx + s * 0.36f, cy + s * 0.46f), s * 0.1f);
        Brush.Shaded(c, back, board, s * 0.06f, shadow: false);
        using var paper = Shapes.RoundRect(new SKRect(cx - s * 0.27f, cy - s * 0.3f, cx + s * 0.27f, cy + s * 0.38f), s * 0.06f);
        Brush.Shaded(c, paper, Tint.Hex("#FFFDF6"), s * 0.04f, shadow: false, line: Tint.Line(board));
        using var clip = Shapes.RoundRect(new SKRect(cx - s * 0.14f, cy - s * 0.48f, cx + s * 0.14f, cy - s * 0.32f), s * 0.05f);
        Brush.Shaded(c, clip, Tint.Hex("#C9D1DC"), s * 0.04f, shadow: false);
        for (var i = 0; i < 3; i++)
        {
            // Rows are 0.16 of s apart: for s = 100 they lie at cy - 14, cy + 2 and cy + 18, all
            // on the paper, which ends at cy + 38.
            var y = cy - s * 0.14f + i * s * 0.16f;
            Check(c, cx - s * 0.14f, y, s * 0.18f, Emblems.MergeGreen, Tint.Dark(Emblems.MergeGreen, 0.45f));
            Brush.Line(c, cx - s * 0.02f, y, cx + s * 0.18f, y, Tint.Hex("#D8C8B8"), s * 0.05f);
        }
    }

    /// <summary>An open book: the illustrated collection.</summary>
    public static void Book(SKCanvas c, float cx, float cy, float s, SKColor cover)
    {
        // The two halves mirror each other and share the spine at cx. The outer edges sit higher
        // than the spine, which gives the open book its dip in the middle.
        using var left = Shapes.Soften(Shapes.Polygon(new SKPoint(cx, cy - s * 0.26f), new SKPoint(cx - s * 0.46f, cy - s * 0.36f), new SKPoint(cx - s * 0.46f, cy + s * 0.3f), new SKPoint(cx, cy + s * 0.4f)), s * 0.06f);
        using var right = Shapes.Soften(Shapes.Polygon(new SKPoint(cx, cy - s * 0.26f), new SKPoint(cx + s * 0.46f, cy - s * 0.36f), new SKPoint(cx + s * 0.46f, cy + s * 0.3f), new SKPoint(cx, cy + s * 0.4f)), s * 0.06f);
        Brush.Shaded(c, left, cover, s * 0.06f, shadow: false);
        Brush.Shaded(c, right, Tint.Light(cover, 0.15f), s * 0.06f, shadow: false);
        Emblems.Paw(c, cx + s * 0.23f, cy + s * 0.02f, s * 0.26f, Tint.Alpha(SKColors.White, 0.9f));
        Emblems.Paw(c, cx - s * 0.23f, cy + s * 0.02f, s * 0.26f, Tint.Alpha(SKColors.White, 0.9f));
    }

    /// <summary>A party hat with a pompom: the makeup page.</summary>
    public static void Hat(SKCanvas c, float cx, float cy, float s, SKColor fill)
    {
        using var cone = Shapes.Soften(Shapes.Polygon(new SKPoint(cx, cy - s * 0.36f), new SKPoint(cx + s * 0.32f, cy + s * 0.34f), new SKPoint(cx - s * 0.32f, cy + s * 0.34f)), s * 0.05f);
        Brush.Shaded(c, cone, fill, s * 0.06f, shadow: false);
        c.Save();
        // The stripes run to 0.4 of s on both sides, wider than the cone, and the clip trims them
        // to its slanted edges.
        c.ClipPath(cone, SKClipOperation.Intersect, true);
        Brush.Line(c, cx - s * 0.4f, cy + s * 0.18f, cx + s * 0.4f, cy - s * 0.02f, Tint.Alpha(SKColors.White, 0.8f), s * 0.08f);
        Brush.Line(c, cx - s * 0.4f, cy - s * 0.08f, cx + s * 0.4f, cy - s * 0.28f, Tint.Alpha(SKColors.White, 0.8f), s * 0.08f);
        c.Restore();
        // Drawn after Restore, as the pompom lies mostly above the cone's tip and the clip would
        // cut it off.
        using var pom = Shapes.Circle(cx, cy - s * 0.38f, s * 0.1f);
        Brush.Shaded(c, pom, Emblems.CoinGold, s * 0.05f, shadow: false);
    }

    /// <summary>A framed little landscape: the background choice.</summary>
    public static void Picture(SKCanvas c, float cx, float cy, float s, SKColor frame)
    {
        var r = new SKRect(cx - s * 0.44f, cy - s * 0.34f, cx + s * 0.44f, cy + s * 0.34f);
        using var outer = Shapes.RoundRect(r, s * 0.08f);
        Brush.Shaded(c, outer, frame, s * 0.06f, shadow: false);
        // Negative amounts make Inflate shrink the rectangle, leaving a frame 0.08 of s wide on
        // all four sides.
        var inner = SKRect.Inflate(r, -s * 0.08f, -s * 0.08f);
        using var sky = Shapes.RoundRect(inner, s * 0.04f);
        Brush.Path(c, sky, Tint.Hex("#A8DDF7"));
        c.Save();
        c.ClipPath(sky, SKClipOperation.Intersect, true);
        // The hills are whole circles centred below the picture's lower edge, so the clip leaves
        // only their tops. For s = 100 this one peaks at cy + 8 and the next at cy + 14.
        using var hill = Shapes.Circle(cx - s * 0.14f, inner.Bottom + s * 0.12f, s * 0.3f);
        Brush.Path(c, hill, Tint.Hex("#8CD07A"));
        using var hill2 = Shapes.Circle(cx + s * 0.24f, inner.Bottom + s * 0.16f, s * 0.28f);
        Brush.Path(c, hill2, Tint.Hex("#A8DC8E"));
        using var sun = Shapes.Circle(inner.Right - s * 0.14f, inner.Top + s * 0.12f, s * 0.07f);
        Brush.Path(c, sun, Tint.Hex("#FFE27A"));
        c.Restore();
    }

    /// <summary>A gift box with a bow.</summary>
    public static void Gift(SKCanvas c, float cx, float cy, float s, SKColor box, SKColor ribbon)
    {
        using var body = Shapes.RoundRect(new SKRect(cx - s * 0.36f, cy - s * 0.08f, cx + s * 0.36f, cy + s * 0.42f), s * 0.08f);
        Brush.Shaded(c, body, box, s * 0.06f, shadow: false);
        // The lid is wider than the box and overlaps its top, hiding the box's upper edge.
        using var lid = Shapes.RoundRect(new SKRect(cx - s * 0.42f, cy - s * 0.22f, cx + s * 0.42f, cy - s * 0.02f), s * 0.07f);
        Brush.Shaded(c, lid, Tint.Light(box, 0.1f), s * 0.06f, shadow: false);
        // Runs from the top of the lid to the bottom of the box, so it is drawn after both; the
        // bow then goes on top.
        using var band = Shapes.RoundRect(new SKRect(cx - s * 0.07f, cy - s * 0.22f, cx + s * 0.07f, cy + s * 0.42f), s * 0.02f);
        Brush.Shaded(c, band, ribbon, s * 0.04f, shadow: false);
        using var bowL = Shapes.Oval(new SKRect(cx - s * 0.3f, cy - s * 0.42f, cx - s * 0.02f, cy - s * 0.2f));
        using var bowR = Shapes.Oval(new SKRect(cx + s * 0.02f, cy - s * 0.42f, cx + s * 0.3f, cy - s * 0.2f));
        Brush.Shaded(c, bowL, ribbon, s * 0.05f, shadow: false);
        Brush.Shaded(c, bowR, ribbon, s * 0.05f, shadow: false);
    }

    /// <summary>A little shop awning over a counter: the catalogue.</summary>
    public static void Shop(SKCanvas c, float cx, float cy, float s, SKColor awning)
    {
        using var house = Shapes.RoundRect(new SKRect(cx - s * 0.38f, cy - s * 0.1f, cx + s * 0.38f, cy + s * 0.42f), s * 0.06f);
        Brush.Shaded(c, house, Tint.Hex("#FFF3E0"), s * 0.06f, shadow: false, line: Tint.Line(awning));
        using var door = Shapes.RoundRect(new SKRect(cx - s * 0.1f, cy + s * 0.08f, cx + s * 0.1f, cy + s * 0.42f), s * 0.05f);
        Brush.Shaded(c, door, Tint.Hex("#C98A5C"), s * 0.04f, shadow: false);
        using var roof = Shapes.RoundRect(new SKRect(cx - s * 0.46f, cy - s * 0.4f, cx + s * 0.46f, cy - s * 0.06f), s * 0.1f);
        Brush.Shaded(c, roof, awning, s * 0.06f, shadow: false);
        c.Save();
        c.ClipPath(roof, SKClipOperation.Intersect, true);
        // The values -2, 0 and 2 put three stripes at -0.2, 0 and 0.2 of s from the centre, each
        // 0.1 wide, so the gaps between them match the stripes.
        for (var i = -2; i <= 2; i += 2)
        {
            using var stripe = Shapes.RoundRect(new SKRect(cx + i * s * 0.1f - s * 0.05f, cy - s * 0.42f, cx + i * s * 0.1f + s * 0.05f, cy - s * 0.04f), 1);
            Brush.Path(c, stripe, Tint.Alpha(SKColors.White, 0.75f));
        }
        c.Restore();
        // The stripes cross the roof's border, so the border is drawn again over them once the
        // clip is gone.
        Brush.Outline(c, roof, Tint.Line(awning), s * 0.06f);
    }

    /// <summary>A paw inside a globe-like circle split in three: the theme choice.</summary>
    public static void Themes(SKCanvas c, float cx, float cy, float s)
    {
        var colours = new[] { ThemeLook.Cat.Accent, ThemeLook.Dog.Accent, ThemeLook.Dinosaur.Accent };
        for (var i = 0; i < 3; i++)
        {
            // Three discs, each with its own paw: the first at the top, the others 120 degrees
            // apart, at the lower right and lower left. Their centres are about 0.38 of s apart
            // and their radii add up to 0.4, so neighbours overlap slightly and the later one lies
            // on top.
            var a = -MathF.PI / 2 + i * MathF.Tau / 3f;
            using var dot = Shapes.Circle(cx + MathF.Cos(a) * s * 0.22f, cy + MathF.Sin(a) * s * 0.22f, s * 0.2f);
            Brush.Shaded(c, dot, colours[i], s * 0.05f, shadow: false);
            Emblems.Paw(c, cx + MathF.Cos(a) * s * 0.22f, cy + MathF.Sin(a) * s * 0.22f, s * 0.2f, Tint.Alpha(SKColors.White, 0.9f));
        }
    }

    /// <summary>A folder with its tab at the top left (the file picker's folders).</summary>
    public static void Folder(SKCanvas c, float cx, float cy, float s, SKColor fill)
    {
        // The tab is drawn first and reaches below the body's top edge, so the body hides its
        // lower corners and only the upper 0.12 of s shows.
        using var tab = Shapes.RoundRect(new SKRect(cx - s * 0.46f, cy - s * 0.36f, cx - s * 0.06f, cy - s * 0.1f), s * 0.07f);
        Brush.Shaded(c, tab, Tint.Dark(fill, 0.12f), s * 0.05f, shadow: false);
        using var body = Shapes.RoundRect(new SKRect(cx - s * 0.46f, cy - s * 0.24f, cx + s * 0.46f, cy + s * 0.36f), s * 0.09f);
        Brush.Shaded(c, body, fill, s * 0.05f, shadow: false);
    }

    /// <summary>A sheet with its top right corner folded and a heart on it (the file picker's code files).</summary>
    public static void CodeFile(SKCanvas c, float cx, float cy, float s, SKColor paper, SKColor heart)
    {
        float left = cx - s * 0.34f, right = cx + s * 0.34f, top = cy - s * 0.44f, bottom = cy + s * 0.44f, fold = s * 0.22f;
        // Five points instead of four: the top right corner is cut off at an angle. For s = 100
        // the cut runs from (cx + 12, cy - 44) to (cx + 34, cy - 22).
        using var sheet = Shapes.Soften(Shapes.Polygon(new SKPoint(left, top), new SKPoint(right - fold, top), new SKPoint(right, top + fold),
            new SKPoint(right, bottom), new SKPoint(left, bottom)), s * 0.04f);
        Brush.Shaded(c, sheet, paper, s * 0.05f, shadow: false, line: Tint.Hex("#C9A88C"));
        // Fills the inner side of that cut with a darker triangle on the same two points, so it
        // reads as paper folded over. Both shapes take their size from fold.
        using var corner = Shapes.Polygon(new SKPoint(right - fold, top), new SKPoint(right - fold, top + fold), new SKPoint(right, top + fold));
        Brush.Shaded(c, corner, Tint.Dark(paper, 0.12f), s * 0.03f, shadow: false, gloss: 0f, line: Tint.Hex("#C9A88C"));
        using var mark = Shapes.Heart(cx, cy + s * 0.02f, s * 0.32f);
        Brush.Shaded(c, mark, heart, s * 0.03f, shadow: false);
        for (var i = 0; i < 2; i++)
        {
            // Two text lines below the heart, at 0.24 and 0.34 of s, above the sheet's edge at
            // 0.44.
            var y = cy + s * 0.24f + i * s * 0.1f;
            Brush.Line(c, left + s * 0.12f, y, right - s * 0.12f, y, Tint.Hex("#D8C8B8"), s * 0.04f);
        }
    }

    /// <summary>A folder with a white arrow pointing up on it (the way to the folder above).</summary>
    public static void FolderUp(SKCanvas c, float cx, float cy, float s, SKColor fill)
    {
        // The folder goes first as the ground for the arrow, which spans -0.16 to 0.26 of s and so
        // stays within the folder's body (-0.24 to 0.36).
        Folder(c, cx, cy, s, fill);
        using var arrow = Shapes.Soften(Shapes.Polygon(new SKPoint(cx, cy - s * 0.16f), new SKPoint(cx + s * 0.2f, cy + s * 0.06f),
            new SKPoint(cx + s * 0.08f, cy + s * 0.06f), new SKPoint(cx + s * 0.08f, cy + s * 0.26f), new SKPoint(cx - s * 0.08f, cy + s * 0.26f),
            new SKPoint(cx - s * 0.08f, cy + s * 0.06f), new SKPoint(cx - s * 0.2f, cy + s * 0.06f)), s * 0.02f);
        // The arrow's line is a darker shade of the folder's own colour, so the white shape stands
        // out whichever fill is passed.
        Brush.Shaded(c, arrow, SKColors.White, s * 0.03f, shadow: false, gloss: 0f, line: Tint.Dark(fill, 0.4f));
    }
}
