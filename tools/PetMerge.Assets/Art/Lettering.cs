using SkiaSharp;

namespace PetMerge.Assets.Art;

/// <summary>Text drawn into pictures (digits, multipliers, the title), always in the game's own font with an
/// outline so it reads on any background.</summary>
public static class Lettering
{
    /// <summary>Draws <paramref name="text"/> centred on (cx, cy): a soft shadow, a thick outline, then the fill.</summary>
    public static void Centered(SKCanvas canvas, SKTypeface typeface, string text, float cx, float cy, float size,
        SKColor fill, SKColor outline, float outlineWidth, SKColor? fillBottom = null, bool shadow = true)
    {
        using var font = new SKFont(typeface, size) { Edging = SKFontEdging.Antialias, Subpixel = true };
        var width = font.MeasureText(text, out var bounds);
        Draw(canvas, font, text, cx - width / 2f, cy - (bounds.Top + bounds.Bottom) / 2f, fill, outline, outlineWidth, fillBottom, shadow);
    }

    /// <summary>Draws <paramref name="text"/> centred horizontally on <paramref name="cx"/> on the baseline
    /// <paramref name="baseline"/>, so a set of glyph pictures lines up when placed side by side.</summary>
    public static void OnBaseline(SKCanvas canvas, SKTypeface typeface, string text, float cx, float baseline, float size,
        SKColor fill, SKColor outline, float outlineWidth, SKColor? fillBottom = null)
    {
        using var font = new SKFont(typeface, size) { Edging = SKFontEdging.Antialias, Subpixel = true };
        var width = font.MeasureText(text);
        Draw(canvas, font, text, cx - width / 2f, baseline, fill, outline, outlineWidth, fillBottom, shadow: true);
    }

    private static void Draw(SKCanvas canvas, SKFont font, string text, float x, float y,
        SKColor fill, SKColor outline, float outlineWidth, SKColor? fillBottom, bool shadow)
    {
        using var path = TextPath(font, text, x, y);
        if (shadow)
        {
            using var shadowPath = new SKPath(path);
            shadowPath.Offset(0, outlineWidth * 0.6f);
            using var soft = Brush.Stroke(Tint.Alpha(Tint.Dark(outline, 0.4f), 0.45f), outlineWidth * 2.2f);
            soft.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, outlineWidth * 0.6f);
            canvas.DrawPath(shadowPath, soft);
        }
        using (var stroke = Brush.Stroke(outline, outlineWidth * 2f))
        {
            canvas.DrawPath(path, stroke);
        }
        var b = path.Bounds;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
            [fill, fillBottom ?? fill], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    /// <summary>The advance width of <paramref name="text"/>, to fit labels into their picture.</summary>
    public static float Measure(SKTypeface typeface, string text, float size)
    {
        using var font = new SKFont(typeface, size);
        return font.MeasureText(text);
    }

    /// <summary>The outline of <paramref name="text"/>. The game's font writes 9 with a straight tail that reads
    /// like a q at a glance, so every 9 is drawn as its 6 turned half round: a round, unmistakable 9.</summary>
    private static SKPath TextPath(SKFont font, string text, float x, float y)
    {
        var path = new SKPath();
        foreach (var ch in text)
        {
            var glyph = ch.ToString();
            using var piece = font.GetTextPath(ch == '9' ? "6" : glyph, new SKPoint(x, y));
            if (ch == '9')
            {
                var b = piece.Bounds;
                piece.Transform(SKMatrix.CreateRotationDegrees(180, b.MidX, b.MidY));
            }
            path.AddPath(piece);
            x += font.MeasureText(glyph);
        }
        return path;
    }
}
