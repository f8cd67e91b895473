using SkiaSharp;

namespace PetMerge.Assets.Art;

/// <summary>The paths the interface art is built from. Every shape is rounded: no sharp corners.</summary>
public static class Shapes
{
    public static SKPath RoundRect(SKRect r, float radius)
    {
        var path = new SKPath();
        path.AddRoundRect(r, radius, radius);
        return path;
    }

    public static SKPath Circle(float cx, float cy, float r)
    {
        var path = new SKPath();
        path.AddCircle(cx, cy, r);
        return path;
    }

    public static SKPath Oval(SKRect r)
    {
        var path = new SKPath();
        path.AddOval(r);
        return path;
    }

    /// <summary>A plump heart whose bounding box is centred on (cx, cy) with the given width.</summary>
    public static SKPath Heart(float cx, float cy, float width)
    {
        var s = width / 2f;
        var path = new SKPath();
        path.MoveTo(cx, cy + s * 0.92f);
        path.CubicTo(cx - s * 0.35f, cy + s * 0.62f, cx - s * 1.02f, cy + s * 0.18f, cx - s * 0.98f, cy - s * 0.32f);
        path.CubicTo(cx - s * 0.94f, cy - s * 0.82f, cx - s * 0.3f, cy - s * 1.0f, cx, cy - s * 0.5f);
        path.CubicTo(cx + s * 0.3f, cy - s * 1.0f, cx + s * 0.94f, cy - s * 0.82f, cx + s * 0.98f, cy - s * 0.32f);
        path.CubicTo(cx + s * 1.02f, cy + s * 0.18f, cx + s * 0.35f, cy + s * 0.62f, cx, cy + s * 0.92f);
        path.Close();
        return path;
    }

    /// <summary>A star with softly rounded points (the corners are bent with a corner path effect).</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float rotationDeg = -90f)
    {
        var raw = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (rotationDeg + i * 180f / points) * MathF.PI / 180f;
            var p = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0)
            {
                raw.MoveTo(p);
            }
            else
            {
                raw.LineTo(p);
            }
        }
        raw.Close();
        return Soften(raw, outer * 0.16f);
    }

    /// <summary>Rounds every corner of a polygon path.</summary>
    public static SKPath Soften(SKPath path, float radius)
    {
        using var effect = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { PathEffect = effect, Style = SKPaintStyle.Fill };
        var result = new SKPath();
        paint.GetFillPath(path, result);
        path.Dispose();
        return result;
    }

    public static SKPath Polygon(params SKPoint[] points)
    {
        var path = new SKPath();
        path.AddPoly(points, close: true);
        return path;
    }

    /// <summary>A four-pointed sparkle: long thin rays with a rounded middle.</summary>
    public static SKPath Sparkle(float cx, float cy, float r, float waist = 0.22f)
    {
        var path = new SKPath();
        var w = r * waist;
        path.MoveTo(cx, cy - r);
        path.QuadTo(cx + w * 0.35f, cy - w * 0.35f, cx + r, cy);
        path.QuadTo(cx + w * 0.35f, cy + w * 0.35f, cx, cy + r);
        path.QuadTo(cx - w * 0.35f, cy + w * 0.35f, cx - r, cy);
        path.QuadTo(cx - w * 0.35f, cy - w * 0.35f, cx, cy - r);
        path.Close();
        return path;
    }

    /// <summary>A cut gem seen from the front: a flat table on top and a pointed (rounded) pavilion below.</summary>
    public static SKPath Gem(float cx, float cy, float width)
    {
        var w = width / 2f;
        return Soften(Polygon(
            new SKPoint(cx - w * 0.55f, cy - w * 0.62f), new SKPoint(cx + w * 0.55f, cy - w * 0.62f),
            new SKPoint(cx + w, cy - w * 0.12f), new SKPoint(cx, cy + w * 0.88f), new SKPoint(cx - w, cy - w * 0.12f)), w * 0.12f);
    }

    /// <summary>A paw print: a pad and four toe beans.</summary>
    public static SKPath Paw(float cx, float cy, float size)
    {
        var s = size / 2f;
        var path = new SKPath();
        path.AddOval(new SKRect(cx - s * 0.55f, cy - s * 0.05f, cx + s * 0.55f, cy + s * 0.8f));
        path.AddOval(new SKRect(cx - s * 0.95f, cy - s * 0.5f, cx - s * 0.5f, cy + s * 0.02f));
        path.AddOval(new SKRect(cx - s * 0.48f, cy - s * 0.92f, cx - s * 0.06f, cy - s * 0.3f));
        path.AddOval(new SKRect(cx + s * 0.06f, cy - s * 0.92f, cx + s * 0.48f, cy - s * 0.3f));
        path.AddOval(new SKRect(cx + s * 0.5f, cy - s * 0.5f, cx + s * 0.95f, cy + s * 0.02f));
        return path;
    }
}
