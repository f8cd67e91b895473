using PetMerge.Game.Board.Effects;

namespace PetMerge.Game.Tests.Board;

public sealed class IncomeFigureTests
{
    [Fact]
    public void The_income_figure_is_built_from_glyphs_right_aligned_in_eight_slots()
    {
        using var game = new BoardGame(savedGame: SavedBoard.With(3, (1, 7, true)));
        IncomeTextBehaviour text = game.PetOn(1)!.incomeText;
        text.SetNumber(729);
        Assert.Equal(["no_7", "no_2", "no_9"], Enumerable.Range(5, 3).Select(i => text.numberDic[i].Sprite?.Name));
        Assert.All(Enumerable.Range(0, 5), i => Assert.Null(text.numberDic[i].Sprite));
        text.ShowIncome();
        Assert.Equal(new System.Numerics.Vector2(-1f, 0.6f), text.Owner.LocalPosition);

        text.SetNumber(1500);
        Assert.Equal(["no_1", "no_dot", "no_5", "no_k_h"], Enumerable.Range(4, 4).Select(i => text.numberDic[i].Sprite?.Name));
    }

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
        game.RunUntil(() => text.animateSequenceList.Count > 0, 6);
        Assert.Equal("729", text.curIncomeStr);
        game.PetOn(1)!.DestroyObject();
        Assert.Empty(text.animateSequenceList);
    }
}
