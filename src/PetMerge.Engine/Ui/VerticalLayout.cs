/*
 * Stacks children in two passes: the first sums heights and finds the widest child, the second
 * places each at a running y offset.
 */
using System.Numerics;

namespace PetMerge.Engine.Ui;

/// <summary>A column of children, top to bottom, <see cref="Spacing"/> apart, each at its own size.</summary>
public sealed class VerticalLayout : LayoutGroup
{
    public float Spacing { get; set; }

    protected override Vector2 FitAxes => Vector2.UnitY;

    protected override Vector2 Arrange(List<RectTransform> children)
    {
        float width = 0f, height = 0f;
        foreach (RectTransform c in children) { height += c.Size.Y; width = MathF.Max(width, c.Size.X); }
        // Gaps lie only between children, so three have two; Max keeps an empty column at zero
        // height.
        height += Spacing * Math.Max(0, children.Count - 1);
        Vector2 inner = Inner;
        // Inner height 100, column 60 and AlignY 0.5 start the column at 20.
        float y = AlignY * (inner.Y - height);
        foreach (RectTransform c in children)
        {
            Vector2 size = c.Size;
            Place(c, new Vector2(AlignX * (inner.X - size.X), y), size);
            y += size.Y + Spacing;
        }
        return new Vector2(width, height);
    }
}
