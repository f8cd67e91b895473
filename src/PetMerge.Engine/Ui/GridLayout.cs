using System.Numerics;

namespace PetMerge.Engine.Ui;

/// <summary>
/// Cells of one size, filled left to right and top to bottom: <see cref="Columns"/> to a row, or as many as fit the
/// width when it is 0.
/// </summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100f);

    public Vector2 Spacing { get; set; }

    public int Columns { get; set; }

    protected override Vector2 FitAxes => Vector2.UnitY;

    protected override Vector2 Arrange(List<RectTransform> children)
    {
        if (children.Count == 0) return Vector2.Zero;
        Vector2 inner = Inner;
        int columns = Columns > 0 ? Columns : Math.Max(1, (int)MathF.Floor((inner.X + Spacing.X) / (CellSize.X + Spacing.X)));
        columns = Math.Min(columns, children.Count);
        int rows = (children.Count + columns - 1) / columns;
        var block = new Vector2(columns * CellSize.X + (columns - 1) * Spacing.X, rows * CellSize.Y + (rows - 1) * Spacing.Y);
        var origin = new Vector2(AlignX * (inner.X - block.X), AlignY * (inner.Y - block.Y));
        for (int i = 0; i < children.Count; i++)
        {
            var cell = new Vector2(i % columns, i / columns);
            Place(children[i], origin + cell * (CellSize + Spacing), CellSize);
        }
        return block;
    }
}
