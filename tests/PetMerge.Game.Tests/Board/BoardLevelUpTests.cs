/*
 * Plays level-ups on the whole headless game and checks what follows from them: seats and their
 * records, the level-up page, the shrinking board and the flying stars. Most tests prepare a saved
 * game, start a BoardGame over it, act through the pointer or a direct call, and then run the
 * clock. The run times matter, because some assertions look at an animation midway and others at
 * its end.
 */
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Game.Board.Effects;
using PetMerge.Game.Board.Layout;
using PetMerge.Game.Economy;
using PetMerge.Game.Pages.LevelUp;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;

namespace PetMerge.Game.Tests.Board;

public sealed class BoardLevelUpTests
{
    [Fact]
    public void A_merge_that_levels_up_reveals_the_next_seat_gives_it_a_record_and_opens_the_level_up_page()
    {
        using var game = new BoardGame(savedGame: save =>
        {
            // Seats 1 and 2 hold pets of equal level, so dragging one onto the other merges them.
            // With 30 experience already saved, the 2 points of that merge are enough to reach
            // level 2.
            SavedBoard.With(1, (1, 2, true), (2, 2, true))(save);
            save.financialData!.experience = 30;
        }, beforeEntering: _ => GameContext.Current.Preferences.SetInt("MAXLEVEL_CAT", 5));
        // Seat 7 has to be hidden beforehand, or finding it active later would not show that the
        // merge revealed it.
        Assert.False(game.Seats.seatsDic[7].ActiveSelf);
        game.DragPet(1, 2);
        // Long enough for the page to open, yet short enough that the stars counted below are
        // still in flight.
        game.Run(0.2);

        Assert.Equal(2, Experience.Instence.GetCurrentLevel());
        Assert.True(game.Seats.seatsDic[7].ActiveSelf);
        Assert.Equal(7, game.Seats.unlockSeats.Count);
        Assert.NotNull(SaveManager.Manager.GetSeatData(7));
        Assert.True(game.Scene.Find(LevelUpPage.ObjectName)!.GetComponent<LevelUpPage>()!.IsShowing);
        Assert.Equal(2, game.Scene.Find("StarControl")!.GetComponent<StarBehaviour>()!.animatingItem.Count); // a merge into level 3 earns 2

        game.Run(1.2); // the board shrinks to the level-2 fit over a second
        Assert.Equal(BoardFit.Scale(2), game.Seats.bg.LocalScale.X, 4);
        Assert.Equal(SeatLayout.For(game.Host.ScreenSize.X / game.Host.ScreenSize.Y).BoardPosition(2), game.Seats.bg.Position);
        Assert.Empty(game.Scene.Find("StarControl")!.GetComponent<StarBehaviour>()!.animatingItem);
    }

    [Fact]
    public void Cages_falling_and_pets_flying_home_while_the_board_shrinks_land_on_their_seats()
    {
        using var game = new BoardGame(savedGame: SavedBoard.With(6, (1, 4, true)));
        game.Run(1.2);
        SaveManager.Manager.GetFinancialData().level = 7; // as after a level-up: the board shrinks over a second
        // Setting the level on the record alone moves nothing; this call starts the animated
        // shrink that the fall and the drag must overlap.
        game.Seats.FixScreenPosition(true);
        game.Control.FallPet(1, PetData.CageType.Default, game.Seats.seatsDic[3]);
        // Picked up and put back down on its own seat while the board is still moving.
        Vector2 home = game.ScreenOf(game.Seat(1).petPos.Position);
        // The pointer stays down after the drag, so the pet is still held when the pointer goes
        // back to the point measured before the drag.
        game.Game.Drag(home, home + new Vector2(40f, -30f), steps: 4, release: false);
        game.Host.PointerMove(home);
        game.Host.Advance(BoardGame.Frame);
        game.Host.PointerUp(home);
        game.Run(1.2);
        // Local positions are compared, so the check does not depend on where the board ends up or
        // how far it has shrunk.
        foreach (int seat in new[] { 1, 3 })
            Assert.True(Vector2.Distance(game.Seat(seat).GetPetLocalPos(), game.PetOn(seat)!.Owner.LocalPosition) < 1e-4f, $"the pet of seat {seat} stands on it");
    }

    [Fact]
    public void Level_ups_past_thirty_six_reveal_no_seat()
    {
        using var game = new BoardGame(savedGame: SavedBoard.With(37));
        // With one seat per level, level 2 has 7 seats and level 36 has 41, so level 37 would need
        // a 42nd.
        Assert.Equal(41, game.Seats.unlockSeats.Count);
        int records = SaveManager.Manager.GetSeats().Count;
        game.Seats.UnlockNewSeat(true);
        Assert.Equal(41, game.Seats.unlockSeats.Count);
        Assert.Equal(records, SaveManager.Manager.GetSeats().Count);
    }

    [Fact]
    public void Stars_fly_one_per_experience_point_up_to_the_pool_and_land_on_the_level_icon()
    {
        using var game = new BoardGame();
        var stars = game.Scene.Find("StarControl")!.GetComponent<StarBehaviour>()!;
        // Zero points still move the star object to the given place but launch no star.
        stars.ShowStar(new Vector2(1f, -5f), 0);
        Assert.Equal(new Vector2(1f, -5f), stars.Owner.Position);
        Assert.Empty(stars.animatingItem);

        stars.ShowStar(new Vector2(0f, -6f), 40);
        Assert.Equal(stars.Owner.Children.Count, stars.animatingItem.Count);
        // Equal distinct and total counts show that no pooled star was launched twice for the 40
        // points.
        Assert.Equal(stars.Owner.Children.Count, stars.animatingItem.Distinct().Count());
        game.Run(0.3 + 0.45);
        Vector2 icon = game.Camera.ScreenToWorldPoint(stars.levelIcon!.ScreenPosition);
        SceneObject star = stars.animatingItem[0];
        Assert.True(Vector2.Distance(icon, star.Position) < 1.2f, "the stars arrive at the level icon");
        game.Run(0.2);
        Assert.Empty(stars.animatingItem);
    }

    [Fact]
    public void The_star_path_runs_on_the_curve_through_the_world_origin_and_ends_at_the_icon()
    {
        var stars = new StarBehaviour();
        Vector2[] path = stars.Bezier2Path(new Vector2(-2, -6), Vector2.Zero, new Vector2(-3, 3));
        Assert.Equal(5, path.Length);
        Assert.Equal(new Vector2(-3, 3), path[^1]);
        // The five points lie at steps of 0.2 and leave out the start, so index 1 is at 0.4 and
        // the last is the icon itself.
        Assert.Equal(StarBehaviour.Bezier2(new Vector2(-2, -6), Vector2.Zero, new Vector2(-3, 3), 0.4f), path[1]);
        // At 0.5 the weights are 0.25, 0.5 and 0.25: x is -0.5 + 0 - 0.75 = -1.25 and y is -1.5 +
        // 0 + 0.75 = -0.75.
        Assert.Equal(new Vector2(-1.25f, -0.75f), StarBehaviour.Bezier2(new Vector2(-2, -6), Vector2.Zero, new Vector2(-3, 3), 0.5f));
    }
}
