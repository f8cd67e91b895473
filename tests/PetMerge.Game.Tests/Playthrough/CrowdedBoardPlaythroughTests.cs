using PetMerge.Game.Runtime;
using PetMerge.Game.Save;
using PetMerge.Game.Tests.Board;

namespace PetMerge.Game.Tests.Playthrough;

/// <summary>
/// A crowded board, all 41 seats taken by cages, in the three window shapes: a tap on a cage where it is drawn opens
/// that cage and no neighbour's, and a pet dragged onto a neighbouring seat lands on that seat.
/// </summary>
public sealed class CrowdedBoardPlaythroughTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "petmerge-crowd-" + Guid.NewGuid().ToString("N"));

    [Theory]
    [InlineData(1080, 1440)]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2340)]
    public void Each_tap_opens_the_cage_under_the_finger_and_each_drop_lands_on_the_seat_under_it(int width, int height)
    {
        var player = new Player(folder, new DateTime(2026, 7, 1, 9, 0, 0, DateTimeKind.Local), width, height);
        player.WaitForHome();
        // Level 36 uses every seat; cages of levels 1 to 30 in turn, none of them open yet.
        BoardGame.PrepareSave(Theme.Cat, SavedBoard.With(36,
            [.. Enumerable.Range(1, 41).Select(n => (n, 1 + (n - 1) % 30, false))]));
        GameContext.Current.Preferences.SetInt("MAXLEVEL_CAT", 30);
        player.TapEnter(Theme.Cat);
        player.Run(1.2);
        Assert.Equal(41, player.Seats.unlockSeats.Count);
        var watch = new BoardWatch(player);

        foreach (var seat in player.SeatsInUse.ToList())
        {
            var before = player.BoardPets();
            player.TapSeat(seat.SeatNumber);
            player.Run(0.4);
            player.ClosePages();
            var after = player.BoardPets();
            var opened = after.Where(kv => kv.Value.Open && !before[kv.Key].Open).Select(kv => kv.Key).ToList();
            Assert.True(opened.SequenceEqual([seat.SeatNumber]),
                $"a tap on seat {seat.SeatNumber} in a {width}x{height} window opened seats [{string.Join(", ", opened)}]");
        }
        watch.Check("every cage opened");

        // Each pet swaps with the next seat's (their levels differ), landing exactly where it was dropped.
        for (int n = 1; n < 41; n++)
        {
            int mine = player.PetOn(n)!.petLevel, theirs = player.PetOn(n + 1)!.petLevel;
            if (mine == theirs) continue;
            player.DragPet(n, n + 1);
            Assert.True(player.PetOn(n + 1)!.petLevel == mine && player.PetOn(n)!.petLevel == theirs,
                $"the pet of seat {n} dropped on seat {n + 1} in a {width}x{height} window swapped with it");
        }
        watch.Check("after the swaps");
    }

    public void Dispose()
    {
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
    }
}
