using System.Numerics;
using PetMerge.Game.Board.Layout;

namespace PetMerge.Game.Tests.Board;

public class SeatLayoutTests
{
    public static TheoryData<float> WindowShapes => new() { 9f / 16f, 9f / 19.5f, 3f / 4f };

    [Theory]
    [MemberData(nameof(WindowShapes))]
    public void Every_unlocked_seat_stays_in_the_board_area_apart_from_the_others_at_every_level(float aspect)
    {
        SeatLayout layout = SeatLayout.For(aspect);
        WorldBox area = BoardView.BoardArea(aspect);
        for (int level = 1; level <= 41; level++)
        {
            float scale = BoardFit.Scale(level);
            Vector2 position = BoardFit.Position(level);
            int inUse = SeatLayout.SeatsInUse(level);
            var cells = new WorldBox[inUse];
            for (int n = 1; n <= inUse; n++)
            {
                cells[n - 1] = layout.Cell(n).Transformed(scale, position);
                Assert.True(area.Contains(cells[n - 1]), $"seat {n} leaves the board area at level {level}: {cells[n - 1]} not in {area}");
                for (int m = 1; m < n; m++)
                    Assert.False(cells[m - 1].Overlaps(cells[n - 1]), $"seats {m} and {n} overlap at level {level}");
            }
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
        Assert.True(seatWidth / windowWidth <= 0.25f, $"seat of {seatWidth} units in a window {windowWidth} wide");
    }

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
        Assert.Equal(new Vector2(0.1f, 0f), BoardFit.Position(24));
        Assert.Equal(0.2455f, BoardFit.Position(23).X, 3);
        Assert.Equal(0.1273f, BoardFit.Position(23).Y, 3);
        Assert.Equal(0.9375f, BoardFit.Scale(1));
        Assert.Equal(0.5f, BoardFit.Scale(25));
        Assert.Equal(Vector2.Zero, BoardFit.Position(41));
        // The middle band always settles over a second; the others follow the animation flag.
        Assert.Equal(1f, BoardFit.ScaleSeconds(10, animate: false));
        Assert.Equal(0f, BoardFit.ScaleSeconds(20, animate: false));
        Assert.Equal(0f, BoardFit.MoveSeconds(animate: false));
    }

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
