using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;
using PetMerge.Game.Board.Layout;

namespace PetMerge.Game.Tests.Board;

public sealed class BoardSceneTests
{
    [Fact]
    public void The_background_changes_by_message_and_covers_the_whole_view()
    {
        using var game = new BoardGame(width: 1440, height: 1920);
        game.Scene.Send("GameControl", "ChangeBg", 3);
        SpriteRenderer bg = game.Control.bgSR;
        Assert.Equal("bg03", bg.Sprite?.Name);
        Vector2 size = bg.Sprite!.WorldSize * bg.Owner.LocalScale;
        Assert.True(size.X >= 2 * game.Camera.HalfWidth - 1e-3f && size.Y >= 2 * game.Camera.OrthographicSize - 1e-3f);
    }

    [Fact]
    public void A_resized_window_lays_the_seats_out_for_its_new_shape()
    {
        using var game = new BoardGame(savedGame: SavedBoard.With(3, (1, 4, true)));
        SeatLayout tall = SeatLayout.For(9f / 16f), wide = SeatLayout.For(3f / 4f);
        Assert.Equal(tall.SeatScale, game.Seat(1).Owner.LocalScale.X, 4);
        game.Host.Resize(1440, 1920);
        game.Run(0.1);
        Assert.Equal(wide.SeatScale, game.Seat(1).Owner.LocalScale.X, 4);
        Assert.Equal(wide.Center(1) + SeatFootprint.CushionPosition * wide.SeatScale, game.Seat(1).Owner.LocalPosition);
        Assert.Equal(game.Seat(1).Owner, game.PetOn(1)!.Owner.Parent); // the pet stands on its seat wherever it goes
    }
}
