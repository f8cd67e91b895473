using System.Numerics;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Platform;
using PetMerge.Engine.Rendering;

namespace PetMerge.Engine.Ui;

/// <summary>
/// Builds the triangles of an image in its object's space (y up), with texture coordinates in texels of the sprite's
/// page. One sprite pixel is one canvas unit, so nine-slice borders keep their pixel size.
/// </summary>
internal static class ImageMesh
{
    /// <summary>The picture stretched over <paramref name="rect"/>.</summary>
    public static void Simple(List<Vertex> into, RectF rect, RectF source, Color color) =>
        Quad(into, rect, rect, source, color);

    /// <summary>Nine pieces: corners at their size (shrunk evenly when the rectangle is smaller than the borders).</summary>
    public static void Sliced(List<Vertex> into, RectF rect, Sprite sprite, Color color)
    {
        Thickness b = sprite.Border;
        float kx = b.Left + b.Right > rect.Width ? rect.Width / (b.Left + b.Right) : 1f;
        float ky = b.Top + b.Bottom > rect.Height ? rect.Height / (b.Top + b.Bottom) : 1f;
        RectF s = sprite.Source;
        // Columns left to right and rows bottom to top, in local units and in texels (texel rows run top-down).
        float[] xs = [rect.X, rect.X + b.Left * kx, rect.X + rect.Width - b.Right * kx, rect.X + rect.Width];
        float[] ys = [rect.Y, rect.Y + b.Bottom * ky, rect.Y + rect.Height - b.Top * ky, rect.Y + rect.Height];
        float[] us = [s.X, s.X + b.Left, s.Right - b.Right, s.Right];
        float[] vs = [s.Bottom, s.Bottom - b.Bottom, s.Y + b.Top, s.Y];
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
            {
                if (xs[col + 1] <= xs[col] || ys[row + 1] <= ys[row]) continue;
                var piece = RectF.FromEdges(xs[col], ys[row], xs[col + 1], ys[row + 1]);
                var texels = RectF.FromEdges(us[col], vs[row + 1], us[col + 1], vs[row]);
                Quad(into, piece, piece, texels, color);
            }
    }

    /// <summary>The part of the picture a horizontal or vertical fill shows.</summary>
    public static void Linear(List<Vertex> into, RectF rect, RectF source, Color color, FillMethod method, int origin, float amount)
    {
        if (amount <= 0f) return;
        RectF part = method == FillMethod.Horizontal
            ? origin == 1
                ? new RectF(rect.X + rect.Width * (1f - amount), rect.Y, rect.Width * amount, rect.Height)
                : new RectF(rect.X, rect.Y, rect.Width * amount, rect.Height)
            : origin == 1
                ? new RectF(rect.X, rect.Y + rect.Height * (1f - amount), rect.Width, rect.Height * amount)
                : new RectF(rect.X, rect.Y, rect.Width, rect.Height * amount);
        Quad(into, part, rect, source, color);
    }

    /// <summary>
    /// A pie of <paramref name="amount"/> of a full turn about the centre, starting at the origin's edge: a fan of
    /// triangles through the rectangle's corners that the sweep passes.
    /// </summary>
    public static void Radial(List<Vertex> into, RectF rect, RectF source, Color color, int origin, bool clockwise, float amount)
    {
        if (amount <= 0f) return;
        if (amount >= 1f) { Quad(into, rect, rect, source, color); return; }
        Vector2 centre = rect.Center;
        Vector2 half = new(rect.Width / 2f, rect.Height / 2f);
        float start = origin switch { 0 => -90f, 1 => 0f, 2 => 90f, _ => 180f };
        float direction = clockwise ? -1f : 1f;
        float sweep = amount * 360f;

        Span<(float Offset, Vector2 Point)> rim = stackalloc (float, Vector2)[6];
        int n = 0;
        rim[n++] = (0f, RimPoint(centre, half, start));
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)])
        {
            float angle = MathF.Atan2(corner.Y * half.Y, corner.X * half.X) * 180f / MathF.PI;
            float offset = Wrap360((angle - start) * direction);
            if (offset > 0f && offset < sweep) rim[n++] = (offset, centre + corner * half);
        }
        rim[n++] = (sweep, RimPoint(centre, half, start + direction * sweep));
        rim[..n].Sort(static (a, b) => a.Offset.CompareTo(b.Offset));
        for (int i = 0; i + 1 < n; i++)
        {
            into.Add(At(centre, rect, source, color));
            into.Add(At(rim[i].Point, rect, source, color));
            into.Add(At(rim[i + 1].Point, rect, source, color));
        }
    }

    private static float Wrap360(float degrees)
    {
        float d = degrees % 360f;
        return d < 0f ? d + 360f : d;
    }

    /// <summary>Where the ray from the centre at <paramref name="degrees"/> leaves the rectangle.</summary>
    private static Vector2 RimPoint(Vector2 centre, Vector2 half, float degrees)
    {
        float radians = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        float tx = MathF.Abs(d.X) > 1e-6f ? half.X / MathF.Abs(d.X) : float.MaxValue;
        float ty = MathF.Abs(d.Y) > 1e-6f ? half.Y / MathF.Abs(d.Y) : float.MaxValue;
        return centre + d * MathF.Min(tx, ty);
    }

    /// <summary>Two triangles covering <paramref name="part"/>, textured as a piece of the picture stretched over <paramref name="whole"/>.</summary>
    private static void Quad(List<Vertex> into, RectF part, RectF whole, RectF source, Color color)
    {
        Vertex bl = At(new Vector2(part.X, part.Y), whole, source, color);
        Vertex tl = At(new Vector2(part.X, part.Y + part.Height), whole, source, color);
        Vertex tr = At(new Vector2(part.X + part.Width, part.Y + part.Height), whole, source, color);
        Vertex br = At(new Vector2(part.X + part.Width, part.Y), whole, source, color);
        into.Add(bl); into.Add(tl); into.Add(tr);
        into.Add(bl); into.Add(tr); into.Add(br);
    }

    /// <summary>A local point with the texel the picture stretched over <paramref name="whole"/> shows there.</summary>
    private static Vertex At(Vector2 p, RectF whole, RectF source, Color color)
    {
        float u = (p.X - whole.X) / whole.Width;
        float v = (p.Y - whole.Y) / whole.Height;
        return new Vertex(p, new Vector2(source.X + u * source.Width, source.Y + (1f - v) * source.Height), color);
    }
}
