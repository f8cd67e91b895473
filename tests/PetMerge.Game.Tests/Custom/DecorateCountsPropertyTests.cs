/*
 * Plays 250 random actions per seed on the makeup page and checks the decoration counts after each
 * one. The save data is the reference: CountsAreWhole compares the stored counts with the kinds'
 * own records, then with the list's cells and the pets on the board.
 */
using PetMerge.Engine.Randomness;
using PetMerge.Game.App.Carousel;
using PetMerge.Game.Save;
using PetMerge.Game.Tests.Board;

namespace PetMerge.Game.Tests.Custom;

/// <summary>
/// Random sessions on the decoration page: whatever the player selects, buys, applies, removes, swipes or reopens,
/// every decoration keeps 0 ≤ worn ≤ bought, "worn" equals the kinds wearing it, its cell shows those counts, and
/// every board pet wears what its kind wears.
/// </summary>
public sealed class DecorateCountsPropertyTests
{
    [Theory]
    [InlineData(1, 12)]
    [InlineData(2, 5)]
    [InlineData(3, 3)]
    [InlineData(4, 2)]
    public void Random_sessions_keep_the_counts_whole(int seed, int highest)
    {
        using var game = new CustomGame(highest, diamonds: 400,
            savedGame: SavedBoard.Full(10, [.. Enumerable.Range(1, highest)]));
        // A fixed seed repeats the same session, so the step number in a failure message is enough
        // to find the action again.
        var random = new SeededRandom(seed);
        game.Makeup.ShowPage();
        game.Run(0.1);
        for (int step = 0; step < 250; step++)
        {
            switch (random.Range(0, 8))
            {
                // Two of the drawn values select, because buying and applying need a selection to
                // work on.
                case 0 or 1: game.Select(random.Range(1, 31)); break;
                case 2: game.Press(game.Decorate.btnBuy); break;
                case 3: game.Press(game.Decorate.btnApply); break;
                case 4: game.Press(game.Decorate.btnRemove); break;
                case 5: game.Carousel.MoveNext(); break;
                case 6: game.Carousel.MovePre(); break;
                default:
                    game.Makeup.HidePage(false);
                    game.Makeup.ShowPage();
                    break;
            }
            // Some steps wait until a carousel move has ended, the others just 0.05 s, so the next
            // action can also arrive during a move.
            game.Run(random.Range(0, 3) == 0 ? MyScrollView.MoveSeconds + 0.05 : 0.05);
            CountsAreWhole(game, step);
        }
        // Without a purchase the counts would stay at zero and the checks would prove very little.
        Assert.True(SaveManager.Manager.GetDecorates().Sum(d => d.totalCount) > 0, "the session bought nothing");
    }

    private static void CountsAreWhole(CustomGame game, int step)
    {
        List<PetData> kinds = SaveManager.Manager.GetPets();
        foreach (DecorateData d in SaveManager.Manager.GetDecorates())
        {
            // Recounted from the kinds, since one decoration can be worn by several kinds, each
            // using up one copy.
            int wearing = kinds.Count(k => k.decorateIndex == d.decorateIndex);
            Assert.True(0 <= d.usedCount && d.usedCount <= d.totalCount, $"step {step}: decoration {d.decorateIndex} {d.usedCount}/{d.totalCount}");
            Assert.True(d.usedCount == wearing, $"step {step}: decoration {d.decorateIndex} worn {d.usedCount}, kinds {wearing}");
            // The cell shows free copies over bought ones: 3 bought and 1 worn reads "2/3".
            Assert.Equal($"{d.totalCount - d.usedCount}/{d.totalCount}", game.Decorate.decorateList[d.decorateIndex].countText.Text);
        }
        // A decorateIndex of 0 means the kind wears nothing. A kind without a pet on the board
        // gives an empty sequence, which passes.
        foreach (PetData kind in kinds.Where(k => k.petIndex <= 10))
            Assert.All(game.BoardPetsWear(kind.petIndex), worn => Assert.Equal(kind.decorateIndex == 0 ? [] : [kind.decorateIndex], worn));
    }
}
