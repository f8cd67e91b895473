using System.Numerics;
using PetMerge.Game.Board.Layout;
using PetMerge.Game.Board.Pets;
using PetMerge.Game.Economy;
using PetMerge.Game.Save;

namespace PetMerge.Game.Tests.Playthrough;

/// <summary>
/// What a watching player would notice is wrong, checked whenever the board has settled: the saved records say what
/// the board shows, every pet stands on its own seat, only open pets earn, the seats in use match the level, heart
/// coins and merge points never fall except by a payment, and the saved game and the preferences never failed.
/// </summary>
internal sealed class BoardWatch(Player player)
{
    private ulong coins = HeartCoin.Instence.GetHeartCoin();
    private int points = MergePoint.Instence.GetMergePoint();

    /// <summary>Merge points just spent on purpose (an unlock).</summary>
    public void Paid(int mergePoints) => points -= mergePoints;

    /// <summary>Starts again from what the game holds now (a new run or another theme with its own coins).</summary>
    public void Reset()
    {
        coins = HeartCoin.Instence.GetHeartCoin();
        points = MergePoint.Instence.GetMergePoint();
    }

    public void Check(string when)
    {
        // A cage the timer has just dropped is still falling: give it the time of its fall to land.
        for (double t = 0; t < 0.6 && !AllOnTheirSeats(); t += Player.Frame) player.Step();
        Assert.True(player.BoardLevels().SequenceEqual(player.RecordLevels()),
            $"{when}: the board shows {Show(player.BoardLevels())} but the records say {Show(player.RecordLevels())}");
        int level = Experience.Instence.GetCurrentLevel();
        Assert.Equal(SeatLayout.SeatsInUse(level), player.Seats.unlockSeats.Count);
        var earning = PetManager.Manager.petList.Where(p => !p.IsDestroyed).ToHashSet();
        foreach (var seat in player.SeatsInUse)
        {
            Assert.True(seat.seatData is not null, $"{when}: seat {seat.SeatNumber} in use has a record");
            if (seat.curPet?.GetComponent<PetBehaviour>() is not PetBehaviour pet) continue;
            Assert.Same(seat.Owner, pet.petSeat);
            Assert.Same(seat.Owner, pet.Owner.Parent);
            Assert.True(OnItsSeat(seat),
                $"{when}: the level-{pet.petLevel} pet of seat {seat.SeatNumber} stands on its seat: {pet.Owner.Position} vs {seat.petPos.Position}, open {pet.isStartTimer}");
            Assert.True(seat.seatData!.isOpenCage == pet.isStartTimer,
                $"{when}: seat {seat.SeatNumber} record open {seat.seatData.isOpenCage}, pet earning {pet.isStartTimer}");
            // Unknown cages opened under the new-pet page earn without joining the list until the board is rebuilt.
            if (pet.isStartTimer && pet.curCageType != PetData.CageType.Unknown)
                Assert.True(earning.Contains(pet), $"{when}: the open pet of seat {seat.SeatNumber} counts in the income");
            if (!pet.isStartTimer) Assert.False(earning.Contains(pet), $"{when}: the caged pet of seat {seat.SeatNumber} counts in the income");
            earning.Remove(pet);
        }
        Assert.True(earning.Count == 0, $"{when}: {earning.Count} pets count in the income but stand on no seat");
        Assert.Equal(level.ToString(System.Globalization.CultureInfo.InvariantCulture),
            player.Scene.Find("ExperienceBar")!.GetComponent<PetMerge.Game.Pages.ExperienceBar.ExpBarBehaviour>()!.levelText.Text);

        // The saved game and the preferences speak up in the log only when they could not be written or read.
        Assert.DoesNotContain(player.Game.Platform.Log.Lines, line => line.StartsWith("Saved game:") || line.StartsWith("Preferences:"));

        ulong nowCoins = HeartCoin.Instence.GetHeartCoin();
        Assert.True(nowCoins >= coins, $"{when}: heart coins fell from {coins} to {nowCoins}");
        coins = nowCoins;
        int nowPoints = MergePoint.Instence.GetMergePoint();
        Assert.True(nowPoints >= points, $"{when}: merge points fell from {points} to {nowPoints}");
        points = nowPoints;
    }

    private bool AllOnTheirSeats() => player.SeatsInUse.All(OnItsSeat);

    private static bool OnItsSeat(PetMerge.Game.Board.Seats.SeatBehaviour seat) =>
        seat.curPet is not { } pet || Vector2.Distance(pet.Position, seat.petPos.Position) < 0.05f;

    private static string Show(Dictionary<int, int> levels) => string.Join(" ", levels.Select(kv => kv.Key + ":" + kv.Value));
}
