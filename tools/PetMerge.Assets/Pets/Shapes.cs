using SkiaSharp;

namespace PetMerge.Assets.Pets;

/// <summary>Path builders for the rounded shapes every pet is made of.</summary>
public static class Shapes
{
    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath Circle(float cx, float cy, float r) => Ellipse(cx, cy, r, r);

    /// <summary>
    /// An ellipse whose edge is a ring of soft bumps: long or fluffy fur. <paramref name="bump"/> is how far
    /// each tuft stands out; <paramref name="phase"/> turns the ring so neighbouring parts don't line up.
    /// </summary>
    public static SKPath Fluffy(float cx, float cy, float rx, float ry, int tufts, float bump, float phase = 0f)
    {
        var p = new SKPath();
        for (var i = 0; i <= tufts; i++)
        {
            var a = phase + i * MathF.Tau / tufts;
            var pt = new SKPoint(cx + MathF.Cos(a) * rx, cy + MathF.Sin(a) * ry);
            if (i == 0)
            {
                p.MoveTo(pt);
                continue;
            }
            var mid = a - MathF.PI / tufts;
            var ctrl = new SKPoint(cx + MathF.Cos(mid) * (rx + bump * 2f), cy + MathF.Sin(mid) * (ry + bump * 2f));
            p.QuadTo(ctrl, pt);
        }
        p.Close();
        return p;
    }

    /// <summary>A closed shape through the points with rounded corners (Catmull-Rom through every point).</summary>
    public static SKPath Blob(params SKPoint[] pts)
    {
        var p = new SKPath();
        var n = pts.Length;
        p.MoveTo(pts[0]);
        for (var i = 0; i < n; i++)
        {
            var p0 = pts[(i - 1 + n) % n];
            var p1 = pts[i];
            var p2 = pts[(i + 1) % n];
            var p3 = pts[(i + 2) % n];
            p.CubicTo(
                new SKPoint(p1.X + (p2.X - p0.X) / 6f, p1.Y + (p2.Y - p0.Y) / 6f),
                new SKPoint(p2.X - (p3.X - p1.X) / 6f, p2.Y - (p3.Y - p1.Y) / 6f),
                p2);
        }
        p.Close();
        return p;
    }

    /// <summary>An open smooth curve through the points (for strokes: stripes, mouths, tails).</summary>
    public static SKPath Curve(params SKPoint[] pts)
    {
        var p = new SKPath();
        p.MoveTo(pts[0]);
        var n = pts.Length;
        for (var i = 0; i < n - 1; i++)
        {
            var p0 = pts[Math.Max(0, i - 1)];
            var p1 = pts[i];
            var p2 = pts[i + 1];
            var p3 = pts[Math.Min(n - 1, i + 2)];
            p.CubicTo(
                new SKPoint(p1.X + (p2.X - p0.X) / 6f, p1.Y + (p2.Y - p0.Y) / 6f),
                new SKPoint(p2.X - (p3.X - p1.X) / 6f, p2.Y - (p3.Y - p1.Y) / 6f),
                p2);
        }
        return p;
    }

    /// <summary>A tapering tube along a curve: tails, necks. Width goes from <paramref name="w0"/> to <paramref name="w1"/>.</summary>
    public static SKPath Tube(SKPoint[] spine, float w0, float w1)
    {
        var left = new List<SKPoint>();
        var right = new List<SKPoint>();
        var samples = Sample(spine, 24);
        for (var i = 0; i < samples.Count; i++)
        {
            var t = i / (float)(samples.Count - 1);
            var a = samples[Math.Max(0, i - 1)];
            var b = samples[Math.Min(samples.Count - 1, i + 1)];
            var d = new SKPoint(b.X - a.X, b.Y - a.Y);
            var len = MathF.Max(0.001f, d.Length);
            var nrm = new SKPoint(-d.Y / len, d.X / len);
            var w = (w0 + (w1 - w0) * t) / 2f;
            left.Add(new SKPoint(samples[i].X + nrm.X * w, samples[i].Y + nrm.Y * w));
            right.Add(new SKPoint(samples[i].X - nrm.X * w, samples[i].Y - nrm.Y * w));
        }
        var p = new SKPath();
        p.MoveTo(left[0]);
        foreach (var q in left.Skip(1))
            p.LineTo(q);
        // Round cap at the tip.
        var tip = samples[^1];
        var capR = MathF.Max(0.5f, w1 / 2f);
        p.ArcTo(new SKRect(tip.X - capR, tip.Y - capR, tip.X + capR, tip.Y + capR), Angle(left[^1], tip), 180f, false);
        for (var i = right.Count - 1; i >= 0; i--)
            p.LineTo(right[i]);
        p.Close();
        return p;
    }

    /// <summary>A bushy tube: a chain of circles along a curve, merged into one outline (plume tails).</summary>
    public static SKPath Bushy(SKPoint[] spine, float r0, float r1, int count)
    {
        var samples = Sample(spine, 12);
        var result = new SKPath();
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)(count - 1);
            var p = samples[(int)MathF.Round(t * (samples.Count - 1))];
            using var circle = Circle(p.X, p.Y, r0 + (r1 - r0) * t);
            using var merged = result.Op(circle, SKPathOp.Union);
            if (merged is not null)
            {
                result.Dispose();
                result = new SKPath(merged);
            }
        }
        return result;
    }

    /// <summary>A soft four-point sparkle star.</summary>
    public static SKPath Sparkle(float cx, float cy, float r)
    {
        var p = new SKPath();
        var k = r * 0.22f;
        p.MoveTo(cx, cy - r);
        p.QuadTo(cx + k, cy - k, cx + r, cy);
        p.QuadTo(cx + k, cy + k, cx, cy + r);
        p.QuadTo(cx - k, cy + k, cx - r, cy);
        p.QuadTo(cx - k, cy - k, cx, cy - r);
        p.Close();
        return p;
    }

    /// <summary>A triangle with rounded corners (ears, horns, spikes): <paramref name="tipRound"/> at the tip, <paramref name="baseRound"/> at the base.</summary>
    public static SKPath Triangle(SKPoint tip, SKPoint baseA, SKPoint baseB, float tipRound = 4f, float baseRound = 3f)
    {
        var p = new SKPath();
        p.MoveTo((baseA.X + baseB.X) / 2f, (baseA.Y + baseB.Y) / 2f);
        p.ArcTo(baseB, tip, baseRound);
        p.ArcTo(tip, baseA, tipRound);
        p.ArcTo(baseA, baseB, baseRound);
        p.Close();
        return p;
    }

    /// <summary>A polygon with every corner rounded by <paramref name="round"/>.</summary>
    public static SKPath Rounded(float round, params SKPoint[] pts)
    {
        var p = new SKPath();
        var n = pts.Length;
        p.MoveTo((pts[n - 1].X + pts[0].X) / 2f, (pts[n - 1].Y + pts[0].Y) / 2f);
        for (var i = 0; i < n; i++)
            p.ArcTo(pts[i], pts[(i + 1) % n], round);
        p.Close();
        return p;
    }

    public static SKPoint Pt(float x, float y) => new(x, y);

    private static float Angle(SKPoint from, SKPoint centre) =>
        MathF.Atan2(from.Y - centre.Y, from.X - centre.X) * 180f / MathF.PI;

    private static List<SKPoint> Sample(SKPoint[] pts, int perSegment)
    {
        using var path = Curve(pts);
        using var measure = new SKPathMeasure(path, false);
        var len = measure.Length;
        var n = perSegment * (pts.Length - 1);
        var list = new List<SKPoint>(n + 1);
        for (var i = 0; i <= n; i++)
        {
            measure.GetPosition(len * i / n, out var pos);
            list.Add(pos);
        }
        return list;
    }
}
