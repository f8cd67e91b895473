using SkiaSharp;

namespace PetMerge.Assets.Pets;

/// <summary>
/// The one way a body part is put on the canvas: flat fill, optional markings clipped to the part,
/// the soft upper-left light and lower-right shade, then an outline in a dark shade of the fill.
/// </summary>
public static class Ink
{
    /// <summary>Outline weight in pet units (200 units make the board picture's width): about 2.6 %.</summary>
    public const float Outline = 5.2f;

    /// <summary>Inner detail lines (mouths, stripes, toe lines) are thinner than the outline.</summary>
    public const float Detail = 2.6f;

    public static void Part(SKCanvas canvas, SKPath path, SKColor fill, Action<SKCanvas>? markings = null,
        SKColor? line = null, float lineWidth = Outline, float light = 1f)
    {
        using (var paint = FillPaint(fill))
            canvas.DrawPath(path, paint);
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        markings?.Invoke(canvas);
        if (light > 0f)
            Shade(canvas, path.Bounds, light);
        canvas.Restore();
        if (lineWidth > 0f)
            Stroke(canvas, path, line ?? Tone.Line(fill), lineWidth);
    }

    /// <summary>Lights a region from the upper left: a soft highlight and a gentle shade toward the lower right.</summary>
    public static void Shade(SKCanvas canvas, SKRect box, float strength = 1f)
    {
        var r = Math.Max(box.Width, box.Height);
        var centre = new SKPoint(box.Left + box.Width * 0.32f, box.Top + box.Height * 0.26f);
        using var shader = SKShader.CreateRadialGradient(centre, r * 0.95f,
            [
                new SKColor(255, 255, 255, (byte)(95 * strength)),
                new SKColor(255, 255, 255, 0),
                new SKColor(60, 30, 40, 0),
                new SKColor(60, 30, 40, (byte)(60 * strength)),
            ],
            [0f, 0.42f, 0.62f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawRect(SKRect.Inflate(box, 4, 4), paint);
    }

    public static void Stroke(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        using var paint = StrokePaint(color, width);
        canvas.DrawPath(path, paint);
    }

    public static void Line(SKCanvas canvas, SKPoint a, SKPoint b, SKColor color, float width = Detail)
    {
        using var paint = StrokePaint(color, width);
        canvas.DrawLine(a, b, paint);
    }

    public static void Fill(SKCanvas canvas, SKPath path, SKColor color)
    {
        using var paint = FillPaint(color);
        canvas.DrawPath(path, paint);
    }

    public static void Rect(SKCanvas canvas, SKRect rect, SKColor color)
    {
        using var paint = FillPaint(color);
        canvas.DrawRect(rect, paint);
    }

    public static void Oval(SKCanvas canvas, float cx, float cy, float rx, float ry, SKColor color)
    {
        using var paint = FillPaint(color);
        canvas.DrawOval(cx, cy, rx, ry, paint);
    }

    /// <summary>A soft blurred blob: ground shadows, cheek blush, glows.</summary>
    public static void Soft(SKCanvas canvas, float cx, float cy, float rx, float ry, SKColor color, float blur)
    {
        using var paint = FillPaint(color);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawOval(cx, cy, rx, ry, paint);
    }

    public static SKPaint FillPaint(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint StrokePaint(SKColor color, float width) => new()
    {
        Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };
}
