/*
 * Taps the real buttons at three screen shapes and checks that an open page takes the pointer away
 * from the board. The position of seat 1 serves as a probe: a hit test there is followed up
 * through its parents to see whether the hit belongs to the page. The steps build on one another,
 * since the last one expects the tab chosen earlier in the same game.
 */
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;

namespace PetMerge.Game.Tests.Custom;

/// <summary>The makeup and collection buttons of the game scene, played through the pointer.</summary>
public sealed class CustomPagesSceneTests
{
    private static Vector2 ScreenOf(SceneObject obj) => obj.GetComponent<RectTransform>()!.ScreenPosition;

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2340)]
    [InlineData(1440, 1080)]
    public void The_buttons_open_their_pages_which_cover_the_board_until_closed(int width, int height)
    {
        using var game = new CustomGame(4);
        game.Board.Host.Resize(width, height);
        game.Run(0.1);
        // Read after the resize and a short run, because the seat's screen position depends on the
        // window's size.
        Vector2 seat = game.Board.ScreenOf(game.Board.Seat(1).petPos.Position);
        Assert.DoesNotContain(game.Makeup.Owner, Ancestors(game.Board.Host.Pointer.HitTest(seat)));

        game.Board.Game.Tap(ScreenOf(game.Scene.Find("btnMakeup")!));
        Assert.True(game.Makeup.IsShowing);
        Assert.Contains(game.Makeup.Owner, Ancestors(game.Board.Host.Pointer.HitTest(seat)));
        game.Board.Game.Tap(ScreenOf(game.Makeup.Owner.Find("btnBg")!));
        Assert.True(game.Makeup.IsBgTab);
        Assert.Contains("ui_screen_wallpaper", game.Events);
        game.Board.Game.Tap(ScreenOf(game.Makeup.Owner.Find("btnClose")!));
        Assert.False(game.Makeup.IsShowing);

        game.Board.Game.Tap(ScreenOf(game.Scene.Find("btnIllustrated")!));
        Assert.True(game.Collection.IsShowing);
        Assert.Contains(game.Collection.Owner, Ancestors(game.Board.Host.Pointer.HitTest(seat)));
        game.Board.Game.Tap(ScreenOf(game.Collection.Owner.Find("btnClose")!));
        Assert.False(game.Collection.IsShowing);

        // The makeup page opens again on the tab last chosen.
        game.Board.Game.Tap(ScreenOf(game.Scene.Find("btnMakeup")!));
        Assert.True(game.Makeup.IsShowing && game.Makeup.IsBgTab);
    }

    /// <summary>
    /// Yields the hit object itself and then its parents up to the root. A miss yields nothing, so
    /// it passes a DoesNotContain check and fails a Contains check.
    /// </summary>
    private static IEnumerable<SceneObject> Ancestors(SceneObject? hit)
    {
        for (SceneObject? o = hit; o is not null; o = o.Parent) yield return o;
    }
}
