/*
 * Checks how the row of display pets moves and which pet counts as centred. Open builds a game
 * whose highest level decides how many pets there are, and the tests then swipe through MoveNext
 * and MovePre, or with a simulated finger. After each swipe they run the game until the slide is
 * over, then compare centerIndex, the x positions and the page's own curCenterIndex. Indices start
 * at 0, so the pet of level 1 is index 0.
 */
using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Carousel;

namespace PetMerge.Game.Tests.Custom;

/// <summary>The decoration page's carousel of display pets: one pet per swipe, wrapping with four pets or more.</summary>
public sealed class CarouselTests
{
    /// <summary>
    /// The slide's duration with a small margin. Running for less would leave the carousel moving,
    /// and it ignores a swipe made during a move.
    /// </summary>
    private const double AfterMove = MyScrollView.MoveSeconds + 0.05;

    private static float X(SceneObject pet) => pet.GetComponent<RectTransform>()!.AnchoredPosition.X;

    /// <summary>The display pets in level order: (name, x).</summary>
    private static (string, float)[] Row(MyScrollView carousel) =>
        [.. carousel.content.Children.Select(p => (p.Name, X(p)))];

    private static CustomGame Open(int highest)
    {
        var game = new CustomGame(highest);
        game.Makeup.ShowPage();
        game.Run(0.1);
        return game;
    }

    [Fact]
    public void One_pet_stands_centred_and_swipes_do_nothing()
    {
        using CustomGame game = Open(1);
        MyScrollView carousel = game.Carousel;
        Assert.Equal([("UICat1", 0f)], Row(carousel));
        Assert.Equal(0, carousel.centerIndex);
        Assert.Equal(0, game.Decorate.curCenterIndex);
        carousel.MoveNext();
        game.Run(AfterMove);
        carousel.MovePre();
        game.Run(AfterMove);
        Assert.Equal([("UICat1", 0f)], Row(carousel));
        Assert.Equal(0, carousel.centerIndex);
    }

    /// <summary>
    /// The centre starts at index 1. With two pets that is already the right end, so the forward
    /// swipes change nothing; with three the first swipe reaches 2 and the rest stay there. Going
    /// back stops at 0 in the same way.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 1, 1, 1, 1, 0, 0, 0, 0 })]
    [InlineData(3, new[] { 2, 2, 2, 2, 1, 0, 0, 0 })]
    public void Two_or_three_pets_stop_at_both_ends(int highest, int[] centres)
    {
        using CustomGame game = Open(highest);
        MyScrollView carousel = game.Carousel;
        Assert.Equal(1, carousel.centerIndex);
        var visits = new List<int>();
        // Four swipes are more than either row needs to reach its end, so the remaining ones test
        // the stop itself.
        for (int i = 0; i < 4; i++)
        {
            carousel.MoveNext();
            game.Run(AfterMove);
            visits.Add(carousel.centerIndex);
        }
        for (int i = 0; i < 4; i++)
        {
            carousel.MovePre();
            game.Run(AfterMove);
            visits.Add(carousel.centerIndex);
        }
        Assert.Equal(centres, visits);
        // The centred pet is at x 0 and the page follows the carousel.
        Assert.Equal(0f, X(carousel.PetAt(0)!), 2);
        Assert.Equal(0, game.Decorate.curCenterIndex);
    }

    [Fact]
    public void Five_pets_wrap_round_both_ways()
    {
        using CustomGame game = Open(5);
        MyScrollView carousel = game.Carousel;
        // Pets stand 510 apart with index 1 in the middle, so index i is at (i - 1) * 510: index
        // 4, for example, at 1530.
        Assert.Equal([("UICat1", -510f), ("UICat2", 0f), ("UICat3", 510f), ("UICat4", 1020f), ("UICat5", 1530f)], Row(carousel));

        carousel.MovePre();
        // Read before any time passes. The last pet jumps from 1530 to -1020, one place left of
        // level 1 at -510, and the slide of 510 to the right then makes it the left neighbour of
        // the new centre.
        Assert.Equal(-1020f, X(carousel.PetAt(4)!)); // level 5 goes round to the left before the row slides
        game.Run(AfterMove);
        Assert.Equal(0, carousel.centerIndex);
        Assert.Equal(0f, X(carousel.PetAt(0)!), 2);

        carousel.MovePre();
        game.Run(AfterMove);
        // One step back from index 0 leads to index 4, and the swipe forward below crosses the
        // same seam the other way.
        Assert.Equal(4, carousel.centerIndex);
        Assert.Equal(0f, X(carousel.PetAt(4)!), 2);

        carousel.MoveNext();
        game.Run(AfterMove);
        Assert.Equal(0, carousel.centerIndex);
        Assert.Equal(0f, X(carousel.PetAt(0)!), 2);
        // Just after wrapping, the centred pet has a neighbour on both sides, so no empty place
        // shows at the seam.
        Assert.Equal(510f, X(carousel.PetAt(1)!), 2);
        Assert.Equal(-510f, X(carousel.PetAt(4)!), 2);
        Assert.Equal(0, game.Decorate.curCenterIndex);
    }

    [Fact]
    public void A_second_swipe_within_the_move_is_ignored()
    {
        using CustomGame game = Open(5);
        MyScrollView carousel = game.Carousel;
        carousel.MoveNext();
        game.Run(0.3);
        carousel.MoveNext();
        game.Run(AfterMove);
        // The centre went from 1 to 2 only. The second swipe was dropped and not stored for later,
        // and the next one after the slide works as usual.
        Assert.Equal(2, carousel.centerIndex);
        carousel.MoveNext();
        game.Run(AfterMove);
        Assert.Equal(3, carousel.centerIndex);
    }

    [Fact]
    public void A_swipe_of_the_finger_moves_one_pet_its_way_and_the_arrows_step_too()
    {
        using CustomGame game = Open(4);
        MyScrollView carousel = game.Carousel;
        var strip = carousel.Owner.GetComponent<RectTransform>()!;
        var centre = strip.ScreenPosition;
        // Dragging to the left brings the next pet and dragging to the right the previous one. 60
        // pixels are already enough for a swipe, and 120 still move by just one pet.
        game.Board.Game.Drag(centre, centre - new System.Numerics.Vector2(120, 0));
        game.Run(AfterMove);
        Assert.Equal(2, carousel.centerIndex);
        game.Board.Game.Drag(centre, centre + new System.Numerics.Vector2(60, 0));
        game.Run(AfterMove);
        Assert.Equal(1, carousel.centerIndex);

        SceneObject next = game.Decorate.Owner.Find("btnNext")!;
        // Taps the arrow at its place on the screen instead of calling MoveNext, so the button has
        // to be reachable there and connected to the carousel.
        game.Board.Game.Tap(next.GetComponent<RectTransform>()!.ScreenPosition);
        game.Run(AfterMove);
        Assert.Equal(2, carousel.centerIndex);
    }
}
