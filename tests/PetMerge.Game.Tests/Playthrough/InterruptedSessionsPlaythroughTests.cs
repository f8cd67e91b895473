/*
 * Plays sessions that end or pause at a bad moment and checks what the next one finds. A restart
 * is a new `Player` on the same folder with a later clock, so saved state passes between sessions
 * through that folder, and the old host must quit first. `Enter` puts a prepared cat board on
 * screen, and `BackToTheLoadingScreen` builds on it to stop after a ten-minute absence, where one
 * test quits and the other pauses.
 */
using PetMerge.Game.App;
using PetMerge.Game.App.Flow;
using PetMerge.Game.Economy;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;
using PetMerge.Game.Tests.Board;

namespace PetMerge.Game.Tests.Playthrough;

/// <summary>A session cut short at an awkward moment (quitting mid-merge, minimising while loading) loses nothing.</summary>
public sealed class InterruptedSessionsPlaythroughTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance per test, so the random name keeps each test's saves apart
    /// while its own sessions share them.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "petmerge-interrupted-" + Guid.NewGuid().ToString("N"));
    private static readonly DateTime Morning = new(2026, 5, 1, 7, 0, 0, DateTimeKind.Local);

    private Player Enter(Action<SaveData> save, int highest = 9, DateTime? now = null)
    {
        var player = new Player(folder, now ?? Morning);
        player.WaitForHome();
        // The save must be in place before the tap below enters the cats, or the board would not
        // start with these pets.
        BoardGame.PrepareSave(Theme.Cat, save);
        GameContext.Current.Preferences.SetInt("MAXLEVEL_CAT", highest);
        player.TapEnter(Theme.Cat);
        return player;
    }

    private static void DragPet(Player player, int from, int to) =>
        player.Drag(player.ScreenOf(player.Seat(from).petPos.Position), player.ScreenOf(player.Seat(to).petPos.Position));

    [Fact]
    public void Closing_the_game_right_after_a_merge_keeps_the_merged_pet()
    {
        var player = Enter(SavedBoard.With(3, (1, 3, true), (2, 3, true)));
        DragPet(player, 1, 2);
        player.Host.Quit(); // within the 0.1 s in which the two pets shrink
        var again = new Player(folder, player.Now.AddSeconds(3));
        again.WaitForHome();
        again.TapEnter(Theme.Cat);
        // Two level 3 pets merge into one of level 4, on seat 2 where the drag ended.
        Assert.Equal(4, again.BoardLevels()[2]);
    }

    /// <summary>Plays two pets for a moment, quits, and comes back ten minutes later as far as the loading screen.</summary>
    private (Player Player, ulong PerSecond, ulong CoinsAtHome) BackToTheLoadingScreen()
    {
        var player = Enter(SavedBoard.With(3, (1, 5, true), (2, 6, true)));
        player.Run(2);
        ulong perSecond = SaveManager.Manager.GetFinancialData().persecondHeartCoin;
        player.Host.Quit();

        var again = new Player(folder, player.Now.AddSeconds(600));
        again.WaitForHome();
        // Read before entering the board, so pay for the absence shows up as a rise above this
        // figure.
        ulong coins = HeartCoin.Instence.GetHeartCoin();
        again.TapUi(again.Cell(Theme.Cat).Find("btnOK")!);
        again.RunUntil(() => again.Scene.Name == SceneNames.Game && TransitionLoading.Instance is { } l && l.Owner.ActiveInHierarchy,
            5, "the loading screen");
        return (again, perSecond, coins);
    }

    [Fact]
    public void Quitting_during_the_loading_screen_keeps_the_time_away_for_the_next_start()
    {
        (Player again, ulong perSecond, _) = BackToTheLoadingScreen();
        again.Host.Quit();

        // Only five seconds pass here, so a gain of 600 seconds' income has to come from the
        // earlier absence.
        var third = new Player(folder, again.Now.AddSeconds(5));
        third.WaitForHome();
        ulong coins = HeartCoin.Instence.GetHeartCoin();
        third.TapEnter(Theme.Cat);
        third.RunUntil(() => third.Control.started, 5, "the board");
        Assert.True(HeartCoin.Instence.GetHeartCoin() >= coins + perSecond * 600, "the ten minutes away are paid");
    }

    [Fact]
    public void Minimising_during_the_loading_screen_keeps_the_income_of_the_time_away()
    {
        (Player again, ulong perSecond, ulong coins) = BackToTheLoadingScreen();
        again.Host.SetPaused(true);
        again.Game.Platform.LocalClock.Advance(TimeSpan.FromSeconds(5));
        again.Host.SetPaused(false);
        again.RunUntil(() => again.Control.started, 5, "the board");
        Assert.True(HeartCoin.Instence.GetHeartCoin() >= coins + perSecond * 600, "the ten minutes away are paid");
    }

    public void Dispose()
    {
        // A missing folder or a file still in use raises an IOException, which must not fail the
        // test.
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
    }
}
