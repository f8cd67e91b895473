using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Ui;
using PetMerge.Game.Board.Layout;

namespace PetMerge.Game.Tests.Board;

/// <summary>
/// The board as drawn: on a full board every seat's cushion, cage and pet lies inside the window, clear of the top
/// bars and the basket, and apart from every other seat's, and the seats in use stand centred in the window, at every
/// player level, in the phone shapes and in a landscape desktop window.
/// (The income figure floats above its pet and may cross a neighbour; it is not measured.)
/// </summary>
public sealed class BoardSceneLayoutTests
{
    public static TheoryData<int, int, int> Cases()
    {
        var data = new TheoryData<int, int, int>();
        foreach ((int w, int h) in new[] { (1080, 1920), (1080, 2340), (1440, 1920), (1920, 1080) })
            for (int level = 1; level <= 41; level++)
                data.Add(w, h, level);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Full_boards_keep_every_seat_and_pet_on_screen_centred_clear_of_the_bars_and_of_each_other(int width, int height, int level)
    {
        using var game = new BoardGame(savedGame: SavedBoard.Full(level, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12), width: width, height: height);
        game.Run(1.2); // the middle band of levels settles over a second
        game.Seats.RestAllPetSize(); // measured at rest, between idle bounces

        // The bars, the basket and every button laid on the scene's canvas (not the pages' full-screen tap areas).
        SceneObject canvas = game.Scene.Find("GameCanvas")!;
        float playWidth = canvas.GetComponent<RectTransform>()!.ScreenRect.Width;
        RectF[] blocked = [.. new[] { "HeartCoinBar", "DiamondBar", "ExperienceBar", "Basket" }
            .Select(n => game.Scene.Find(n)!.GetComponent<RectTransform>()!.ScreenRect)
            .Concat(canvas.Children.Where(c => c.ActiveSelf && c.GetComponent<Button>() is not null)
                .Select(c => c.GetComponent<RectTransform>()!.ScreenRect)
                .Where(r => r.Width < playWidth / 2f))];
        var cells = new List<(string Seat, RectF Box)>();
        foreach (SceneObject seat in game.Seats.unlockSeats)
        {
            var renderers = new List<SpriteRenderer>();
            seat.GetComponentsInChildren(renderers);
            RectF box = Union(renderers.Where(r => r.Sprite is not null && HasArea(r) && !r.Owner.Name.StartsWith("slot", StringComparison.Ordinal))
                .Select(r => ScreenBox(game, r)));
            Assert.True(box.Left >= 0 && box.Right <= width && box.Top >= 0 && box.Bottom <= height, $"{seat.Name} leaves the window at level {level}: {box}");
            foreach (RectF bar in blocked)
                Assert.True(Apart(box, bar), $"{seat.Name} lies under a bar or button at level {level}: {box} and {bar}");
            foreach ((string other, RectF otherBox) in cells)
                Assert.True(Apart(box, otherBox), $"{seat.Name} overlaps {other} at level {level}");
            cells.Add((seat.Name, box));
        }
        Assert.Equal(SeatLayout.SeatsInUse(level), cells.Count);
        float middle = (cells.Min(c => c.Box.Left) + cells.Max(c => c.Box.Right)) / 2f;
        Assert.True(MathF.Abs(middle - width / 2f) <= 0.02f * width, $"the seats stand off centre at level {level}: middle at {middle} of {width}");
    }

    private static bool HasArea(SpriteRenderer r) => r.Owner.LossyScale.X > 1e-3f && r.Owner.LossyScale.Y > 1e-3f;

    private static bool Apart(RectF a, RectF b) =>
        a.Right <= b.Left + 0.5f || b.Right <= a.Left + 0.5f || a.Bottom <= b.Top + 0.5f || b.Bottom <= a.Top + 0.5f;

    private static RectF ScreenBox(BoardGame game, SpriteRenderer r)
    {
        Sprite s = r.Sprite!;
        Matrix3x2 m = s.PixelToLocal(1f / Sprite.PixelsPerUnit) * r.Owner.WorldMatrix * game.Camera.WorldToScreen;
        Vector2[] corners = [.. new[] { Vector2.Zero, new(s.Width, 0), new(0, s.Height), new(s.Width, s.Height) }.Select(c => Vector2.Transform(c, m))];
        return RectF.FromEdges(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
    }

    private static RectF Union(IEnumerable<RectF> boxes)
    {
        RectF[] all = [.. boxes];
        return RectF.FromEdges(all.Min(b => b.Left), all.Min(b => b.Top), all.Max(b => b.Right), all.Max(b => b.Bottom));
    }
}
