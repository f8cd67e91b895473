using System.Numerics;
using PetMerge.Engine.Drawing;

namespace PetMerge.Engine.Ui;

/// <summary>Rectangle arithmetic the UI needs beyond <see cref="RectF"/>.</summary>
internal static class Bounds
{
    public static Vector2 Size(this RectF r) => new(r.Width, r.Height);

    /// <summary>The axis-aligned box around points mapped by <paramref name="m"/>.</summary>
    public static RectF Of(ReadOnlySpan<Vector2> points, in Matrix3x2 m)
    {
        float l = float.MaxValue, t = float.MaxValue, r = float.MinValue, b = float.MinValue;
        foreach (Vector2 p in points)
        {
            Vector2 q = Vector2.Transform(p, m);
            l = MathF.Min(l, q.X); r = MathF.Max(r, q.X);
            t = MathF.Min(t, q.Y); b = MathF.Max(b, q.Y);
        }
        return RectF.FromEdges(l, t, r, b);
    }

    /// <summary>The screen box of a local rectangle (y up) under <paramref name="localToScreen"/>.</summary>
    public static RectF OnScreen(RectF local, in Matrix3x2 localToScreen)
    {
        Span<Vector2> corners =
        [
            new(local.X, local.Y), new(local.X, local.Y + local.Height),
            new(local.X + local.Width, local.Y + local.Height), new(local.X + local.Width, local.Y),
        ];
        return Of(corners, localToScreen);
    }
}
