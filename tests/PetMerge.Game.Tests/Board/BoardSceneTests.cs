/*
 * Checks what the board's scene shows in windows of different shapes: the room behind it, the
 * interface's play area, the order of drawing under an open page, and the layout after a resize.
 * The tests build a BoardGame of a given size, find objects by name, and turn their places into
 * window pixels with ScreenOf or ScreenRect. The page test reads the list of draw calls instead,
 * where a later call lies on top of an earlier one.
 */
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Headless;
using PetMerge.Engine.Ui;
using PetMerge.Engine.Rendering;
using PetMerge.Game.Board.Layout;

namespace PetMerge.Game.Tests.Board;

public sealed class BoardSceneTests
{
    [Theory]
    [InlineData(1440, 1920)]
    [InlineData(1920, 1080)]
    [InlineData(3000, 500)]
    public void The_background_changes_by_message_and_the_room_covers_the_whole_window(int width, int height)
    {
        using var game = new BoardGame(width: width, height: height);
        // The change goes through the scene's messages, by object and method name, so a renamed
        // method would break this and not the build.
        game.Scene.Send("GameControl", "ChangeBg", 3);
        SpriteRenderer bg = game.Control.bgSR;
        Assert.Equal("bg03", bg.Sprite?.Name);
        // The picture and its mirrored copies, side by side, from one edge of the window to the other.
        var pictures = new List<SpriteRenderer>();
        bg.Owner.GetComponentsInChildren(pictures);
        // Copies that the window's width does not need may be inactive, so only those shown are
        // measured, sorted from left to right for the edge checks below.
        RectF[] drawn = [.. pictures.Where(p => p.Owner.ActiveInHierarchy).Select(p =>
        {
            Assert.Equal("bg03", p.Sprite?.Name);
            Vector2 a = game.ScreenOf(Vector2.Transform(-p.Sprite!.WorldSize / 2f, p.Owner.WorldMatrix));
            Vector2 b = game.ScreenOf(Vector2.Transform(p.Sprite.WorldSize / 2f, p.Owner.WorldMatrix));
            // A mirrored copy swaps its left and right corners, so the edges are taken by size and
            // not by which corner they came from.
            return RectF.FromEdges(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        }).OrderBy(r => r.Left)];
        Assert.True(drawn[0].Left <= 0.5f && drawn[^1].Right >= width - 0.5f, $"the room leaves the window's sides bare: {drawn[0]} .. {drawn[^1]}");
        // Neighbouring pictures must meet within half a pixel: a larger difference is a gap or an
        // overlap.
        for (int i = 1; i < drawn.Length; i++) Assert.Equal(drawn[i - 1].Right, drawn[i].Left, 0.5f);
        Assert.All(drawn, r => Assert.True(r.Top <= 0.5f && r.Bottom >= height - 0.5f));
    }

    [Fact]
    public void A_landscape_window_keeps_the_interface_in_a_portrait_play_area_scaled_as_a_portrait_window_of_its_height()
    {
        using var wide = new BoardGame(width: 3000, height: 1920);
        using var portrait = new BoardGame(width: 1080, height: 1920);
        RectF play = wide.Scene.Find("GameCanvas")!.GetComponent<RectTransform>()!.ScreenRect;
        // At 1920 high, a 9:16 area is 1080 wide, and half of the remaining 1920 pixels lies on
        // either side, so it begins at 960.
        Assert.Equal(new RectF(960, 0, 1080, 1920), play);
        foreach (string bar in new[] { "HeartCoinBar", "DiamondBar", "ExperienceBar", "Basket", "btnTheme" })
        {
            RectF inWide = wide.Scene.Find(bar)!.GetComponent<RectTransform>()!.ScreenRect;
            RectF inPortrait = portrait.Scene.Find(bar)!.GetComponent<RectTransform>()!.ScreenRect;
            Assert.Equal(inPortrait.Width, inWide.Width, 0.5f);
            Assert.Equal(inPortrait.Left + 960, inWide.Left, 0.5f);
            Assert.Equal(inPortrait.Top, inWide.Top, 0.5f);
        }
        // The seats are placed by the camera and not by the canvas, so they are checked separately
        // for the same shift of 960.
        Assert.Equal(portrait.ScreenOf(portrait.Seat(1).petPos.Position) + new Vector2(960, 0), wide.ScreenOf(wide.Seat(1).petPos.Position));
    }

    [Fact]
    public void An_open_theme_page_is_drawn_over_everything_of_the_board()
    {
        // Pets above level 40 carry level labels, which gives the page more kinds of board
        // pictures to cover.
        using var game = new BoardGame(savedGame: SavedBoard.Full(41, 45, 46, 44));
        game.Run(6); // income figures, hearts and level labels are showing
        game.Scene.Find("FlyGift")!.GetComponent<PetMerge.Game.Board.Gifts.ButterflyBehaviour>()!.ShowGift();
        game.Run(1);
        game.Game.Tap(game.Scene.Find("btnTheme")!.GetComponent<RectTransform>()!.ScreenPosition);
        game.Run(0.2);
        IReadOnlyList<DrawCall> calls = game.Game.Platform.Draw();
        // The backdrop is recognised by its colour. FindIndex gives -1 if it is missing, and 0
        // would mean that nothing was drawn beneath it.
        int backdrop = calls.ToList().FindIndex(c => c.Color == PetMerge.Game.App.UiKit.UiFactory.PageBackdrop);
        Assert.True(backdrop > 0, "no page backdrop drawn");
        var board = new List<SpriteRenderer>();
        // Roots with a Canvas belong to the interface, so leaving them out collects the board's
        // own sprites only.
        foreach (SceneObject root in game.Scene.Roots.Where(r => r.GetComponent<Canvas>() is null)) root.GetComponentsInChildren(board);
        // Texture and source rectangle are compared together, because different pictures can be
        // cut from one texture.
        var boardTextures = board.Where(r => r.Sprite is not null).Select(r => (r.Sprite!.Texture, r.Sprite.Source)).ToHashSet();
        // The bars and the page's own pictures come after; nothing drawn after the backdrop is a board picture.
        Assert.DoesNotContain(calls.Skip(backdrop + 1), c => c.Texture is not null && boardTextures.Contains((c.Texture, c.Source)));
    }

    [Fact]
    public void A_resized_window_lays_the_seats_out_for_its_new_shape()
    {
        using var game = new BoardGame(savedGame: SavedBoard.With(3, (1, 4, true)));
        // The two shapes are those of the window before and after the resize: 1080 by 2340 is 9 to
        // 19.5.
        SeatLayout wide = SeatLayout.For(9f / 16f), tall = SeatLayout.For(9f / 19.5f);
        Assert.Equal(wide.SeatScale, game.Seat(1).Owner.LocalScale.X, 4);
        game.Host.Resize(1080, 2340);
        // The new layout is checked after a few frames have run, not straight after the resize.
        game.Run(0.1);
        Assert.Equal(tall.SeatScale, game.Seat(1).Owner.LocalScale.X, 4);
        Assert.Equal(tall.Center(1) + SeatFootprint.CushionPosition * tall.SeatScale, game.Seat(1).Owner.LocalPosition);
        Assert.Equal(tall.BoardPosition(3), (Vector2)game.Seats.bg.Position); // and the board stands centred for it
        Assert.Equal(game.Seat(1).Owner, game.PetOn(1)!.Owner.Parent); // the pet stands on its seat wherever it goes
    }
}
