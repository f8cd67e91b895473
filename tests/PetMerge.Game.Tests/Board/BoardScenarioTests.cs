/*
 * Follows a fresh game without a save through its first round: wait for a cage, tap it open, then
 * collect the pet's income.
 */
using PetMerge.Game.Economy;
using PetMerge.Game.Save;

namespace PetMerge.Game.Tests.Board;

public sealed class BoardScenarioTests
{
    [Fact]
    public void A_new_player_gets_a_cage_every_eleven_seconds_opens_it_and_earns()
    {
        using var game = new BoardGame();
        Assert.Equal(6, game.Seats.unlockSeats.Count);
        Assert.All(game.BoardLevels().Values, level => Assert.Equal(0, level));
        // Just past the eleventh one-second step, so one cage has dropped and a second is far off.
        game.Run(11.1);
        int seat = Assert.Single(game.BoardLevels(), kv => kv.Value > 0).Key;
        game.Run(0.6);
        Assert.False(game.PetOn(seat)!.isStartTimer);
        game.TapSeat(seat);
        game.Run(0.5);
        Assert.True(game.PetOn(seat)!.isStartTimer);
        Assert.True(game.Seat(seat).seatData!.isOpenCage);
        ulong before = HeartCoin.Instence.GetHeartCoin();
        // Three seconds must bring at least two coins, which leaves room for where the payments
        // fall.
        game.Run(3);
        Assert.True(HeartCoin.Instence.GetHeartCoin() >= before + 2, "a level-1 pet pays one heart coin a second");
    }
}
