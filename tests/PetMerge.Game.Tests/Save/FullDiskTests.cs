/*
 * Runs headless games on a FaultyFileSystem whose DiskFull switch decides whether writes fail,
 * then checks the bytes of the Cat save, the notice bubble and the coins stored on disk. Each test
 * flips the switch at another moment: before the start, while entering, during play or while
 * paused. Where an autosave is awaited, the usual order is to run past the interval, call
 * WaitForSaves so that the attempt has ended, then run 0.1 seconds more so that the game can react
 * to the result.
 */
using PetMerge.Engine.Core;
using PetMerge.Engine.Headless;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Notice;
using PetMerge.Game.Board.Game;
using PetMerge.Game.Economy;
using PetMerge.Game.Save;
using PetMerge.Game.Tests.Board;

namespace PetMerge.Game.Tests.Save;

/// <summary>
/// A disk with no space left, at start, during play, at minimise and at quit: the game goes on, the save before stays
/// on disk, the player is told once, and the next half-minute save tries again.
/// </summary>
public sealed class FullDiskTests
{
    private readonly FaultyFileSystem disk = new();

    private static string CatFile => SaveManager.Manager.SavePath(Theme.Cat);

    private static SceneObject Bubble(BoardGame game) => game.Scene.Find(SaveWarning.NoticeObject)!.Find("Bubble")!;

    private static byte[] Saved() => File.ReadAllBytes(CatFile);

    [Fact]
    public void A_disk_full_from_the_start_lets_the_game_open_and_play_and_keeps_the_save_before()
    {
        // The disk fills in the beforeEntering callback, so a saved game is already in place for
        // Saved() to read, yet the first autosave of this session meets a full disk.
        using var game = new BoardGame(savedGame: SavedBoard.Full(1, 3), files: disk, beforeEntering: _ => disk.DiskFull = true);
        byte[] before = Saved();
        game.Run(AutoSave.IntervalSeconds + 1);
        SaveManager.Manager.WaitForSaves();
        game.Run(0.1);

        Assert.True(game.Control.started);
        Assert.Equal(before, Saved());
        Assert.True(Bubble(game).ActiveSelf, "the player is told");
        Assert.Equal(NoticeTexts.DiskFull.Chinese, Bubble(game).GetComponentInChildren<Label>()!.Text);
        Assert.NotNull(Bubble(game).GetComponent<Image>()!.Sprite);
        Assert.Contains(game.Game.Platform.Log.Lines, l => l.Contains("could not write") && l.Contains("No space left"));
    }

    [Fact]
    public void A_disk_full_before_the_first_start_still_opens_a_new_game_that_can_be_played()
    {
        disk.DiskFull = true;
        using var game = new BoardGame(files: disk);
        game.TapSeat(1);
        game.Run(AutoSave.IntervalSeconds + 1);
        SaveManager.Manager.WaitForSaves();
        game.Run(0.1);

        Assert.True(game.Control.started);
        // No save existed before, so the failed attempt must not leave an empty or partial file
        // behind.
        Assert.False(File.Exists(CatFile));
        Assert.True(Bubble(game).ActiveSelf);
    }

    [Fact]
    public void A_disk_that_fills_during_play_is_told_once_and_the_next_autosave_after_it_empties_saves()
    {
        using var game = new BoardGame(savedGame: SavedBoard.Full(1, 3), files: disk);
        disk.DiskFull = true;
        game.Run(AutoSave.IntervalSeconds);
        SaveManager.Manager.WaitForSaves();
        game.Run(0.1);
        Assert.True(Bubble(game).ActiveSelf);
        byte[] before = Saved();

        // Covers the fade in, the time shown and the fade out, with 0.1 seconds to spare.
        game.Run(DiskFullNotice.ShowSeconds + 2 * DiskFullNotice.FadeSeconds + 0.1);
        Assert.False(Bubble(game).ActiveSelf, "the notice goes away by itself");
        game.Run(AutoSave.IntervalSeconds);
        SaveManager.Manager.WaitForSaves();
        game.Run(0.1);
        Assert.False(Bubble(game).ActiveSelf, "a second failure in a row is not told again");
        Assert.Equal(before, Saved());

        disk.DiskFull = false;
        // Coins are noted before the last interval, so a larger number on disk can only come from
        // a save written after the disk emptied.
        ulong coins = HeartCoin.Instence.GetHeartCoin();
        game.Run(AutoSave.IntervalSeconds);
        Assert.True(AutoSaveTests.OnDisk(Theme.Cat).financialData!.totalHeartCoin > coins, "saved again once there is room");
    }

    [Fact]
    public void Minimising_and_quitting_on_a_full_disk_keep_the_save_before_and_a_later_quit_saves()
    {
        using var game = new BoardGame(savedGame: SavedBoard.Full(1, 3), files: disk);
        game.Run(2);
        // This first pause saves with room on the disk, so the bytes read next are the ones the
        // later failures must leave alone.
        game.Host.SetPaused(true);
        byte[] before = Saved();
        disk.DiskFull = true;
        game.Host.SetPaused(false);
        game.Run(2);

        game.Host.SetPaused(true);
        game.Host.SetPaused(false);
        game.Host.Quit();
        // Preferences are written to the full disk too; an exception here would fail the test.
        game.Game.Platform.Preferences.Save();

        Assert.Equal(before, Saved());
        disk.DiskFull = false;
        // No play runs between this quit and the comparison, so the coins on disk must equal those
        // in memory exactly.
        game.Host.Quit();
        Assert.Equal(HeartCoin.Instence.GetHeartCoin(), AutoSaveTests.OnDisk(Theme.Cat).financialData!.totalHeartCoin);
    }
}
