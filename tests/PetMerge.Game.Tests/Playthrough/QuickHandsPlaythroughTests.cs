using System.Numerics;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;
using PetMerge.Game.Tests.Board;

namespace PetMerge.Game.Tests.Playthrough;

/// <summary>
/// A quick player: picks a pet up again while it still slides into its new seat, and resizes the window while a
/// cage falls. Every pet still ends on its own seat.
/// </summary>
public sealed class QuickHandsPlaythroughTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "petmerge-quick-" + Guid.NewGuid().ToString("N"));

    private Player Enter(Action<SaveData> save)
    {
        var player = new Player(folder, new DateTime(2026, 5, 1, 7, 0, 0, DateTimeKind.Local));
        player.WaitForHome();
        BoardGame.PrepareSave(Theme.Cat, save);
        GameContext.Current.Preferences.SetInt("MAXLEVEL_CAT", 9);
        player.TapEnter(Theme.Cat);
        return player;
    }

    [Fact]
    public void A_pet_picked_up_again_while_it_slides_into_its_new_seat_comes_back_to_that_seat()
    {
        var player = Enter(SavedBoard.With(3, (1, 3, true), (4, 6, true)));
        player.Drag(player.ScreenOf(player.Seat(1).petPos.Position), player.ScreenOf(player.Seat(4).petPos.Position));
        for (int i = 0; i < 3; i++) player.Step(); // the swapped level-6 pet is on its way to seat 1
        Vector2 grab = player.ScreenOf(player.PetOn(1)!.pet.Position);
        player.Drag(grab, grab + new Vector2(15, 15), steps: 3); // picked up on the way, let go on no seat
        player.Run(1);
        Assert.Equal(6, player.PetOn(1)!.petLevel);
        new BoardWatch(player).Check("after picking up a sliding pet");
    }

    [Fact]
    public void A_cage_that_falls_while_the_window_is_resized_lands_on_its_seat()
    {
        var player = Enter(SavedBoard.With(3, (1, 3, true)));
        for (int i = 0; i < 11; i++) player.TapBasket(); // the eleventh tap drops a cage
        player.Step();
        Assert.Equal(2, player.BoardLevels().Count(kv => kv.Value > 0));
        player.Host.Resize(1080, 1440);
        player.Run(1);
        new BoardWatch(player).Check("after resizing");
    }

    public void Dispose()
    {
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
    }
}
