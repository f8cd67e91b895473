/*
 * Checks the geometry of the seats by calculation alone, without running a game. SeatLayout.For
 * gives the cells for a window shape in board units, and BoardFit gives the scale and height of
 * the board for a player level. Applying the second to the first yields world boxes, which are
 * held against the area and camera position from BoardView. A change to the cells or to the fit
 * table can therefore break the same test.
 */
using System.Numerics;
using PetMerge.Game.Board.Layout;

namespace PetMerge.Game.Tests.Board;

public class SeatLayoutTests
{
    /// <summary>The phone shapes and a landscape desktop window.</summary>
    public static TheoryData<float> WindowShapes => new() { 9f / 16f, 9f / 19.5f, 3f / 4f, 16f / 9f };

    [Theory]
    [MemberData(nameof(WindowShapes))]
    public void Every_unlocked_seat_stays_in_the_board_area_apart_from_the_others_and_centred_at_every_level(float aspect)
    {
        SeatLayout layout = SeatLayout.For(aspect);
        WorldBox area = BoardView.BoardArea(aspect);
        // The orthographic size is half the window's height, so doubling it gives the height, and
        // the aspect turns that into the width.
        float windowWidth = 2f * BoardView.OrthographicSize * aspect;
        // The number of seats stops growing at level 36, but the later levels are still tested,
        // since scale and height are looked up by level.
        for (int level = 1; level <= 41; level++)
        {
            float scale = BoardFit.Scale(level);
            Vector2 position = layout.BoardPosition(level);
            Assert.Equal(BoardFit.Height(level), position.Y);
            int inUse = SeatLayout.SeatsInUse(level);
            var cells = new WorldBox[inUse];
            for (int n = 1; n <= inUse; n++)
            {
                cells[n - 1] = layout.Cell(n).Transformed(scale, position);
                Assert.True(area.Contains(cells[n - 1]), $"seat {n} leaves the board area at level {level}: {cells[n - 1]} not in {area}");
                // Comparing only with earlier seats tests each pair once; a full board of 41 seats
                // gives 820 pairs.
                for (int m = 1; m < n; m++)
                    Assert.False(cells[m - 1].Overlaps(cells[n - 1]), $"seats {m} and {n} overlap at level {level}");
            }
            // Measured between the outermost edges, so a row that is only partly in use does not
            // shift the middle as an average over seats would. It may be off by 2% of the window's
            // width to either side.
            float middle = (cells.Min(c => c.MinX) + cells.Max(c => c.MaxX)) / 2f;
            Assert.True(MathF.Abs(middle - BoardView.CameraPosition.X) <= 0.02f * windowWidth,
                $"the seats in use stand off centre at level {level}: middle {middle}, window {windowWidth} wide");
        }
    }

    [Theory]
    [MemberData(nameof(WindowShapes))]
    public void Seats_stay_readable_on_the_final_board(float aspect)
    {
        SeatLayout layout = SeatLayout.For(aspect);
        float windowWidth = 2f * BoardView.OrthographicSize * aspect;
        float windowHeight = 2f * BoardView.OrthographicSize;
        float seatWidth = layout.CellWidth * BoardFit.Scale(41);
        // On a full board a pet is still easy to grab (the window's height is what limits the board), and the
        // first six seats do not crowd a narrow window.
        Assert.True(seatWidth / windowHeight >= 0.06f, $"seat of {seatWidth} units in a window {windowHeight} tall");
        // At a quarter of the width or less, four seats fit side by side.
        Assert.True(seatWidth / windowWidth <= 0.25f, $"seat of {seatWidth} units in a window {windowWidth} wide");
    }

    [Fact]
    public void A_landscape_window_lays_the_board_out_as_its_portrait_play_area()
    {
        SeatLayout wide = SeatLayout.For(16f / 9f), play = SeatLayout.For(BoardView.MaxPlayAspect);
        // Demands the same object and not just equal values, so the shape has to be limited to the
        // play area before a layout is looked up.
        Assert.Same(play, wide);
        Assert.Equal(BoardView.BoardArea(BoardView.MaxPlayAspect), BoardView.BoardArea(16f / 9f));
    }

    /// <summary>
    /// The count is the level plus five, up to 41: 35 gives 40, 36 gives 41, and 50 stays at 41.
    /// </summary>
    [Theory]
    [InlineData(1, 6)]
    [InlineData(2, 7)]
    [InlineData(35, 40)]
    [InlineData(36, 41)]
    [InlineData(50, 41)]
    public void Seats_in_use_follow_the_player_level(int level, int seats) =>
        Assert.Equal(seats, SeatLayout.SeatsInUse(level));

    [Fact]
    public void The_board_fit_table_holds_its_landmarks()
    {
        Assert.Equal(0f, BoardFit.Height(24));
        Assert.Equal(0.1273f, BoardFit.Height(23), 3);
        Assert.Equal(7.6f, BoardFit.Height(4), 4);
        Assert.Equal(0.9375f, BoardFit.Scale(1));
        Assert.Equal(0.5f, BoardFit.Scale(25));
        Assert.Equal(0f, BoardFit.Height(41));
        // The middle band always settles over a second; the others follow the animation flag.
        Assert.Equal(1f, BoardFit.ScaleSeconds(10, animate: false));
        // Both levels are asked with animate false, so the difference comes from the level alone.
        // Code that turns animation off must still expect a one-second scaling in the middle band.
        Assert.Equal(0f, BoardFit.ScaleSeconds(20, animate: false));
        Assert.Equal(0f, BoardFit.MoveSeconds(animate: false));
    }

    /// <summary>
    /// 0.3 is narrower than the slimmest phone shape above (9 / 19.5, about 0.46), while 2 and 4
    /// are wider than 16 / 9, about 1.78.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(2f)]
    [InlineData(4f)]
    public void Unusual_window_shapes_still_get_a_layout(float aspect)
    {
        SeatLayout layout = SeatLayout.For(aspect);
        Assert.True(layout.CellWidth > 0.5f);
    }
}
