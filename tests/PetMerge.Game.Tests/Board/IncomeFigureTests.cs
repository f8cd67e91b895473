/*
 * Checks the income figure that rises over an open pet: its glyphs, its timing and its place on
 * the screen. SetNumber turns an amount into text and puts one sprite per character into the last
 * of eight slots, and ShowIncome starts the animation. The tests read the sprites from numberDic,
 * and use a filled animateSequenceList as the sign that a figure is on its way.
 */
using System.Numerics;
using PetMerge.Engine.Rendering;
using PetMerge.Game.Board.Effects;
using PetMerge.Game.Board.Layout;

namespace PetMerge.Game.Tests.Board;

public sealed class IncomeFigureTests
{
    [Fact]
    public void The_income_figure_is_built_from_glyphs_right_aligned_in_eight_slots()
    {
        using var game = new BoardGame(savedGame: SavedBoard.With(3, (1, 7, true)));
        IncomeTextBehaviour text = game.PetOn(1)!.incomeText;
        text.SetNumber(729);
        // Three characters take slots 5 to 7, so slots 0 to 4 must hold no sprite.
        Assert.Equal(["no_7", "no_2", "no_9"], Enumerable.Range(5, 3).Select(i => text.numberDic[i].Sprite?.Name));
        Assert.All(Enumerable.Range(0, 5), i => Assert.Null(text.numberDic[i].Sprite));
        text.ShowIncome();
        Assert.Equal(new System.Numerics.Vector2(-1f, 0.6f), text.Owner.LocalPosition);

        text.SetNumber(1500);
        // 1500 is shortened to 1.5K. Its four characters move the start to slot 4, and the dot
        // uses a slot of its own.
        Assert.Equal(["no_1", "no_dot", "no_5", "no_k_h"], Enumerable.Range(4, 4).Select(i => text.numberDic[i].Sprite?.Name));
    }

    /// <summary>
    /// Capital letters get the ending _h, so q and Q lead to names that differ by more than letter
    /// case.
    /// </summary>
    [Theory]
    [InlineData('K', "no_k_h")]
    [InlineData('t', "no_t")]
    [InlineData('q', "no_q")]
    [InlineData('Q', "no_q_h")]
    [InlineData('.', "no_dot")]
    [InlineData('7', "no_7")]
    public void Glyph_names_follow_the_character(char c, string name) => Assert.Equal(name, IncomeTextBehaviour.GlyphName(c));

    [Fact]
    public void An_open_pet_shows_its_income_every_five_seconds_and_stops_when_destroyed()
    {
        using var game = new BoardGame(savedGame: SavedBoard.With(3, (1, 7, true)));
        IncomeTextBehaviour text = game.PetOn(1)!.incomeText;
        // The figure comes every five seconds, and the limit of six leaves a second to spare.
        game.RunUntil(() => text.animateSequenceList.Count > 0, 6);
        Assert.Equal("729", text.curIncomeStr);
        game.PetOn(1)!.DestroyObject();
        Assert.Empty(text.animateSequenceList);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(40)]
    [InlineData(46)]
    public void The_figure_stands_centred_and_tight_over_its_own_pet_below_the_row_above_from_start_to_top(int petLevel)
    {
        // At player level 41 all 41 seats are in use and hold the same pet, so seat 1 has
        // neighbours and the figure has little room.
        using var game = new BoardGame(savedGame: SavedBoard.Full(41, petLevel));
        IncomeTextBehaviour text = game.PetOn(1)!.incomeText;
        game.RunUntil(() => text.animateSequenceList.Count > 0, 6);
        int n = text.curIncomeStr!.Length;
        // The text is right-aligned, so its n characters are in the last n slots, from left to
        // right: with n = 4, slots 4 to 7.
        SpriteRenderer[] glyphs = [.. Enumerable.Range(IncomeTextBehaviour.SlotCount - n, n).Select(k => text.numberDic[k])];
        SeatLayout layout = SeatLayout.For(game.Host.ScreenSize.X / game.Host.ScreenSize.Y);
        // Layout cells are in the board's own units. The live scale and position of the background
        // bring them into the world units that the glyph positions use.
        WorldBox cell = layout.Cell(1).Transformed(game.Seats.bg.LocalScale.X, (Vector2)game.Seats.bg.Position);
        // The row above begins one gap over the top of this cell. The gap is in board units as
        // well, so it needs the same scale.
        float rowAbove = cell.MaxY + (layout.CellSize.Y * SeatLayoutSolver.GapPerWidth) * game.Seats.bg.LocalScale.X;
        foreach (double at in new[] { 0.0, IncomeTextBehaviour.RiseSeconds - 0.05 })
        {
            // Run adds time to what has passed: the first pass measures the start, the second a
            // point 0.05 s before the rise ends.
            game.Run(at);
            (float Left, float Right, float Bottom, float Top)[] boxes = [.. glyphs.Select(g =>
            {
                // LossyScale includes the scales of all parents, so this is the size the glyph has
                // in the world.
                Vector2 size = g.Sprite!.WorldSize * g.Owner.LossyScale;
                return (g.Owner.Position.X - size.X / 2, g.Owner.Position.X + size.X / 2, g.Owner.Position.Y - size.Y / 2, g.Owner.Position.Y + size.Y / 2);
            })];
            // Glyphs differ in width, so the middle is taken from the outer edges and not from the
            // average of their positions.
            float middle = (boxes[0].Left + boxes[^1].Right) / 2f;
            Assert.Equal(cell.Center.X, middle, 0.05f);
            Assert.True(boxes.Max(b => b.Top) <= rowAbove + 1e-3f, $"the figure reaches the row above at {at} s");
            Assert.True(boxes.Min(b => b.Bottom) >= cell.Center.Y, $"the figure hangs over its pet's face at {at} s");
            // Neighbours overlap a little (outline on outline): no gaps open between the characters.
            for (int i = 1; i < boxes.Length; i++) Assert.True(boxes[i].Left < boxes[i - 1].Right, $"a gap before character {i}");
        }
    }
}
