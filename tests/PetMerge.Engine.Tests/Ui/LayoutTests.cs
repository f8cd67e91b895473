/*
 * Checks where row, column and grid layouts place and size the children of a holder. Each test
 * gets an engine and holder, adds a layout and children, and calls SyncTree on the holder to have
 * the layout applied. The results are then read as the children's bottom-left corners. Layout
 * settings changed later need another SyncTree before the corners are read again.
 */
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Tests.Support;
using PetMerge.Engine.Ui;

namespace PetMerge.Engine.Tests.Ui;

// The holder is 500 by 300 with its pivot at the bottom-left, so child positions read as offsets from that corner.
// A row with padding 10/20/10/30 has 480 by 250 inside; its two children and spacing take 270 of the width.
public class LayoutTests
{
    /// <summary>
    /// Hands back the engine with the holder because the caller must dispose it, which the tests do
    /// through a using variable.
    /// </summary>
    private static (TestEngine Engine, RectTransform Holder) Holder()
    {
        var engine = new TestEngine();
        Canvas canvas = engine.Canvas();
        return (engine, engine.Rect(canvas.Owner, "Holder", new Vector2(500, 300), pivot: Vector2.Zero));
    }

    /// <summary>Each child's rectangle in the holder's space as (left, bottom).</summary>
    private static Vector2[] Corners(RectTransform holder) =>
        holder.Owner.Children.Where(c => c.ActiveSelf).Select(c =>
        {
            // LocalPosition is where the child's pivot sits, so the rectangle's own offset is
            // added to reach its corner. With pivot (1, 1) and size 150 by 100 that offset is
            // (-150, -100).
            RectTransform r = c.GetComponent<RectTransform>()!;
            return c.LocalPosition + new Vector2(r.Rect.X, r.Rect.Y);
        }).ToArray();

    [Theory]
    [InlineData(TextAlignment.UpperLeft, 10, 180)]
    [InlineData(TextAlignment.MiddleCenter, 115, 105)]
    [InlineData(TextAlignment.LowerRight, 220, 30)]
    public void A_row_places_children_by_spacing_padding_and_alignment_and_skips_hidden_ones(TextAlignment alignment, float left, float bottom)
    {
        (TestEngine engine, RectTransform holder) = Holder();
        using var _ = engine;
        HorizontalLayout row = holder.Owner.AddComponent<HorizontalLayout>();
        row.Padding = new Thickness(10, 20, 10, 30);
        row.Spacing = 20;
        row.ChildAlignment = alignment;
        engine.Rect(holder.Owner, "A", new Vector2(100, 100));
        engine.Rect(holder.Owner, "Hidden", new Vector2(100, 100)).Owner.SetActive(false);
        // A different pivot from A's, so the row must place rectangles by their edges and not by
        // their pivots.
        engine.Rect(holder.Owner, "B", new Vector2(150, 100), pivot: new Vector2(1, 1));

        holder.SyncTree();

        // Centred: left is 10 + (480 - 270) / 2 = 115 and bottom is 30 + (250 - 100) / 2 = 105. B
        // starts 100 + 20 further right; a counted hidden child would push it another 120.
        Assert.Equal([new Vector2(left, bottom), new Vector2(left + 120, bottom)], Corners(holder));
    }

    [Fact]
    public void A_column_fits_its_holder_to_its_children()
    {
        (TestEngine engine, RectTransform holder) = Holder();
        using var _ = engine;
        VerticalLayout column = holder.Owner.AddComponent<VerticalLayout>();
        column.Spacing = 10;
        column.Padding = new Thickness(0, 5, 0, 5);
        column.FitContent = true;
        for (int i = 0; i < 4; i++) engine.Rect(holder.Owner, $"Row{i}", new Vector2(500, 50));

        holder.SyncTree();

        // The height shrinks from 300 to 240 and the width stays. The first row's bottom is then
        // 240 - 5 - 50 = 185, and each next one is 50 + 10 lower.
        Assert.Equal(new Vector2(500, 5 + 4 * 50 + 3 * 10 + 5), holder.Size);
        Assert.Equal([new Vector2(0, 185), new Vector2(0, 125), new Vector2(0, 65), new Vector2(0, 5)], Corners(holder));
    }

    [Fact]
    public void A_grid_fills_rows_left_to_right_with_as_many_cells_as_fit_or_a_fixed_count()
    {
        (TestEngine engine, RectTransform holder) = Holder();
        using var _ = engine;
        GridLayout grid = holder.Owner.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(100, 80);
        grid.Spacing = new Vector2(50, 10);
        for (int i = 0; i < 5; i++) engine.Rect(holder.Owner, $"Cell{i}", new Vector2(10, 10));

        holder.SyncTree();
        // 500 wide holds three columns of 100 with 50 between (400 used); rows from the top.
        Assert.Equal([new Vector2(0, 220), new Vector2(150, 220), new Vector2(300, 220), new Vector2(0, 130), new Vector2(150, 130)],
            Corners(holder));
        // The children were made 10 by 10, so the grid imposes its cell size on them.
        Assert.All(holder.Owner.Children, c => Assert.Equal(new Vector2(100, 80), c.GetComponent<RectTransform>()!.Size));

        grid.Columns = 2;
        grid.ChildAlignment = TextAlignment.UpperCenter;
        holder.SyncTree();
        Assert.Equal(new Vector2(125, 220), Corners(holder)[0]); // a block of 250 centred in 500
        // The fifth cell is alone in the third row, at 300 - 80 - 2 * 90 = 40. It keeps the
        // block's left edge at 125 and is not centred by itself.
        Assert.Equal(new Vector2(125, 40), Corners(holder)[4]);
    }
}
