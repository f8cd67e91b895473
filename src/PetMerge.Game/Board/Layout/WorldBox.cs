using System.Numerics;

namespace PetMerge.Game.Board.Layout;

/// <summary>An axis-aligned box in a y-up space (the world or the board's own space).</summary>
public readonly record struct WorldBox(float MinX, float MinY, float MaxX, float MaxY)
{
    public float Width => MaxX - MinX;

    public float Height => MaxY - MinY;

    public Vector2 Center => new((MinX + MaxX) / 2f, (MinY + MaxY) / 2f);

    public static WorldBox Around(Vector2 center, Vector2 size) =>
        new(center.X - size.X / 2f, center.Y - size.Y / 2f, center.X + size.X / 2f, center.Y + size.Y / 2f);

    /// <summary>Whether <paramref name="inner"/> lies inside, edges allowed to touch within <paramref name="tolerance"/>.</summary>
    public bool Contains(WorldBox inner, float tolerance = 1e-4f) =>
        inner.MinX >= MinX - tolerance && inner.MaxX <= MaxX + tolerance &&
        inner.MinY >= MinY - tolerance && inner.MaxY <= MaxY + tolerance;

    /// <summary>Whether the two share area (touching edges do not count).</summary>
    public bool Overlaps(WorldBox other, float tolerance = 1e-4f) =>
        MinX < other.MaxX - tolerance && other.MinX < MaxX - tolerance &&
        MinY < other.MaxY - tolerance && other.MinY < MaxY - tolerance;

    /// <summary>The box under <c>position + scale × point</c>, as a uniformly scaled and moved object maps it.</summary>
    public WorldBox Transformed(float scale, Vector2 position) =>
        new(position.X + scale * MinX, position.Y + scale * MinY, position.X + scale * MaxX, position.Y + scale * MaxY);
}
