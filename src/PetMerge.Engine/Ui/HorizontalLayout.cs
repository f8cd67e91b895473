/*
 * Sums the children's widths first, since the aligned start depends on the total, then places them
 * and returns the block size for content fitting.
 */
using System.Numerics;

namespace PetMerge.Engine.Ui;

/// <summary>A row of children, left to right, <see cref="Spacing"/> apart, each at its own size.</summary>
public sealed class HorizontalLayout : LayoutGroup
{
    public float Spacing { get; set; }

    protected override Vector2 FitAxes => Vector2.UnitX;

    protected override Vector2 Arrange(List<RectTransform> children)
    {
        float width = 0f, height = 0f;
        foreach (RectTransform c in children) { width += c.Size.X; height = MathF.Max(height, c.Size.Y); }
        // Three children have two gaps; the clamp keeps an empty row at width 0.
        width += Spacing * Math.Max(0, children.Count - 1);
        Vector2 inner = Inner;
        float x = AlignX * (inner.X - width);
        foreach (RectTransform c in children)
        {
            // Read before Place, whose anchor change would alter a stretched child's size.
            Vector2 size = c.Size;
            Place(c, new Vector2(x, AlignY * (inner.Y - size.Y)), size);
            x += size.X + Spacing;
        }
        return new Vector2(width, height);
    }
}
