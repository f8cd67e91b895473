/*
 * Stores a corner and a size and derives the edges; a negative size is kept as given and contains
 * no point.
 */
namespace PetMerge.Engine.Drawing;

/// <summary>An axis-aligned rectangle; X/Y is the corner with the smallest coordinates.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float Left => X;
    public float Top => Y;
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public System.Numerics.Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    /// <summary>
    /// Right and Bottom are excluded, so a point on an edge shared by two neighbours belongs to
    /// one.
    /// </summary>
    public bool Contains(System.Numerics.Vector2 p) => p.X >= X && p.X < Right && p.Y >= Y && p.Y < Bottom;

    public RectF Intersect(RectF o)
    {
        float l = MathF.Max(Left, o.Left), t = MathF.Max(Top, o.Top);
        float r = MathF.Min(Right, o.Right), b = MathF.Min(Bottom, o.Bottom);
        // Spans 0 to 10 and 20 to 30 give l = 20, r = 10: empty, not width -10.
        return r <= l || b <= t ? new RectF(l, t, 0, 0) : new RectF(l, t, r - l, b - t);
    }

    public static RectF FromEdges(float left, float top, float right, float bottom) => new(left, top, right - left, bottom - top);
}
