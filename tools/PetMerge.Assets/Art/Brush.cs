/*
 * Paints shapes onto a canvas the caller owns, from one-colour fills and strokes up to finished
 * buttons and panels. The composite methods work back to front: blurred shadow, fill, light, then
 * outline, so each layer covers the spill of the one before. Shades come from Tint, which derives
 * shadow, edge and outline from a single fill colour, and rounded outlines come from Shapes.
 * Nothing is kept between calls; Fill and Stroke hand back a new paint that the caller must
 * dispose.
 */
using SkiaSharp;

namespace PetMerge.Assets.Art;

/// <summary>The house style in a few strokes: soft shapes lit from the upper left, an outline in a dark shade of
/// the fill, pressable buttons with a darker bottom edge, panels with a light inner border and a soft shadow.</summary>
public static class Brush
{
    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    /// <summary>
    /// Round caps and joins keep line ends and corners soft; a cap also extends a line by half its
    /// width at each end.
    /// </summary>
    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>A lit, outlined shape: soft drop shadow, top-to-bottom gradient, upper-left highlight, outline.</summary>
    public static void Shaded(SKCanvas canvas, SKPath path, SKColor fill, float outline, bool shadow = true, float gloss = 1f, SKColor? line = null)
    {
        var b = path.Bounds;
        if (shadow)
        {
            DropShadow(canvas, path, fill, outline);
        }
        // The gradient spans the path's own bounds, so the pure fill colour falls at mid-height
        // whatever the size: 20% lighter at the top, 12% darker at the bottom.
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, b.Top), new SKPoint(b.Left, b.Bottom),
                   [Tint.Light(fill, 0.2f), fill, Tint.Dark(fill, 0.12f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
        {
            canvas.DrawPath(path, paint);
        }
        if (gloss > 0f)
        {
            canvas.Save();
            // Highlight paints a whole rectangle, so the clip confines it to the shape; Save and
            // Restore keep that clip from affecting later drawing.
            canvas.ClipPath(path, SKClipOperation.Intersect, true);
            Highlight(canvas, b, gloss);
            canvas.Restore();
        }
        if (outline > 0f)
        {
            // Drawn last and centred on the path's edge, so half the width falls outside the shape
            // and needs room on the canvas.
            using var stroke = Stroke(line ?? Tint.Line(fill), outline);
            canvas.DrawPath(path, stroke);
        }
    }

    /// <summary>The soft light of the upper left, for a region already clipped to its shape.</summary>
    public static void Highlight(SKCanvas canvas, SKRect b, float strength = 1f)
    {
        var centre = new SKPoint(b.Left + b.Width * 0.3f, b.Top + b.Height * 0.22f);
        // Sized by the longer side, so the light stays circular on wide or tall shapes.
        var r = Math.Max(b.Width, b.Height) * 0.75f;
        using var shader = SKShader.CreateRadialGradient(centre, r,
            [new SKColor(255, 255, 255, (byte)(110 * strength)), new SKColor(255, 255, 255, 0), new SKColor(40, 20, 30, 0), new SKColor(40, 20, 30, (byte)(50 * strength))],
            [0f, 0.45f, 0.75f, 1.1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawRect(SKRect.Inflate(b, 2, 2), paint);
    }

    public static void DropShadow(SKCanvas canvas, SKPath path, SKColor fill, float outline)
    {
        // Offsets a copy, because the caller still draws its own path in place afterwards.
        using var shadowPath = new SKPath(path);
        // The drop is 4% of the height but at least 2: a shape 200 high drops 8, one 30 high drops
        // 2. The blur below has a minimum too, so an outline of 0 still gives a soft shadow.
        shadowPath.Offset(0, Math.Max(2f, path.Bounds.Height * 0.04f));
        using var paint = Fill(Tint.Alpha(Tint.Dark(fill, 0.7f), 0.3f));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(1.5f, outline * 1.1f));
        canvas.DrawPath(shadowPath, paint);
    }

    /// <summary>A chunky button: a face above a darker bottom edge, a glossy top stripe and one outline around both.</summary>
    public static void Pressable(SKCanvas canvas, SKRect r, float radius, SKColor fill, float outline, float depthFraction = 0.14f)
    {
        // With a height of 100 and the default fraction, depth is 14: the face covers the top 86
        // and the darker edge shows in the 14 below it.
        var depth = r.Height * depthFraction;
        using var whole = Shapes.RoundRect(r, radius);
        DropShadow(canvas, whole, fill, outline);
        using (var edge = Fill(Tint.Dark(fill, 0.3f)))
        {
            canvas.DrawPath(whole, edge);
        }
        var faceRect = new SKRect(r.Left, r.Top, r.Right, r.Bottom - depth);
        using (var face = Shapes.RoundRect(faceRect, radius))
        {
            // Shadow and outline are off here because the whole button has its own; a second set
            // would draw a line between face and edge.
            Shaded(canvas, face, fill, 0f, shadow: false, gloss: 0.6f);
            // The stripe runs from 10% to 42% of the face height and is inset by half the radius
            // at each side to stay clear of the round corners. Its own radius is half its height,
            // which makes it a pill.
            var gloss = new SKRect(faceRect.Left + radius * 0.5f, faceRect.Top + faceRect.Height * 0.1f, faceRect.Right - radius * 0.5f, faceRect.Top + faceRect.Height * 0.42f);
            using var glossPath = Shapes.RoundRect(gloss, gloss.Height / 2f);
            using var glossPaint = Fill(new SKColor(255, 255, 255, 70));
            canvas.DrawPath(glossPath, glossPaint);
        }
        using var stroke = Stroke(Tint.Line(fill), outline);
        canvas.DrawPath(whole, stroke);
    }

    /// <summary>A rounded panel: soft drop shadow, a gently lit fill, a light inner border and an outline.</summary>
    public static void Panel(SKCanvas canvas, SKRect r, float radius, SKColor fill, float outline, SKColor? innerBorder = null)
    {
        using var path = Shapes.RoundRect(r, radius);
        using (var shadowPath = new SKPath(path))
        using (var shadow = Fill(Tint.Alpha(Tint.Dark(fill, 0.75f), 0.35f)))
        {
            // Offset and blur follow the outline width rather than the panel's height, so a tall
            // panel casts no deeper shadow than a short one.
            shadowPath.Offset(0, outline * 1.5f);
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, outline * 2f);
            canvas.DrawPath(shadowPath, shadow);
        }
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom),
                   [Tint.Light(fill, 0.25f), fill], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
        {
            canvas.DrawPath(path, paint);
        }
        // With an outline of 10 the inset is 19 and the inner stroke is 8 wide, covering 15 to 23
        // from the edge. The outline reaches only 5 inwards, which leaves a band of fill 10 wide
        // between them.
        var inset = outline * 1.9f;
        var inner = SKRect.Inflate(r, -inset, -inset);
        // Reducing the radius by the same inset keeps the two corner curves concentric; the
        // minimum of 1 covers panels whose radius is smaller than the inset.
        using (var innerPath = Shapes.RoundRect(inner, Math.Max(1f, radius - inset)))
        using (var innerStroke = Stroke(innerBorder ?? Tint.Alpha(SKColors.White, 0.85f), outline * 0.8f))
        {
            canvas.DrawPath(innerPath, innerStroke);
        }
        using var stroke = Stroke(Tint.Line(fill), outline);
        canvas.DrawPath(path, stroke);
    }

    /// <summary>A blurred oval: ground shadows, blush, soft glows.</summary>
    public static void Soft(SKCanvas canvas, float cx, float cy, float rx, float ry, SKColor color, float blur)
    {
        using var paint = Fill(color);
        // The blur spreads colour beyond rx and ry, so the visible spot is larger than the oval.
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawOval(cx, cy, rx, ry, paint);
    }

    /// <summary>A radial glow from <paramref name="color"/> at the centre to nothing at radius r.</summary>
    public static void Glow(SKCanvas canvas, float cx, float cy, float r, SKColor color, float core = 0f)
    {
        // Core is the fraction of r that keeps the full colour: 0.3 with r = 100 stays solid to
        // 30, then fades out by 100. The last stop keeps the same red, green and blue, so only the
        // opacity changes.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r,
            [color, color, color.WithAlpha(0)], [0f, core, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(cx, cy, r, paint);
    }

    public static void Line(SKCanvas canvas, float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        using var paint = Stroke(color, width);
        canvas.DrawLine(x0, y0, x1, y1, paint);
    }

    public static void Path(SKCanvas canvas, SKPath path, SKColor color)
    {
        using var paint = Fill(color);
        canvas.DrawPath(path, paint);
    }

    public static void Outline(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        using var paint = Stroke(color, width);
        canvas.DrawPath(path, paint);
    }
}
