using PetMerge.Game.Board.Game;
using PetMerge.Game.Economy;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;
using PetMerge.Game.Save.Nrbf;
using PetMerge.Game.Tests.Board;

namespace PetMerge.Game.Tests.Save;

/// <summary>The game scene writes the game and the preferences every half minute, and leaves the leave time alone.</summary>
public sealed class AutoSaveTests
{
    internal static SaveData OnDisk(Theme theme)
    {
        SaveManager.Manager.WaitForSaves();
        using FileStream file = File.OpenRead(SaveManager.Manager.SavePath(theme));
        return SaveDataReader.Read(file);
    }

    [Fact]
    public void Every_half_minute_of_play_the_game_and_the_preferences_reach_the_disk_and_the_leave_time_stays()
    {
        using var game = new BoardGame(savedGame: SavedBoard.Full(1, 3));
        var clock = game.Game.Platform.LocalClock;
        SaveData before = OnDisk(Theme.Cat);
        GameContext.Current.Preferences.SetInt("KEY_UNSAVED", 7); // a write that waits for the next save

        // The scene has run a few seconds already (fade and loading screen); 20 more are still short of 30.
        clock.Advance(TimeSpan.FromSeconds(20));
        game.Run(20);
        Assert.Equal(before.financialData!.totalHeartCoin, OnDisk(Theme.Cat).financialData!.totalHeartCoin);

        clock.Advance(TimeSpan.FromSeconds(10));
        game.Run(AutoSave.IntervalSeconds - 20);
        ulong saved = OnDisk(Theme.Cat).financialData!.totalHeartCoin;
        Assert.True(saved > before.financialData.totalHeartCoin, "the half-minute save wrote the coins earned");
        Assert.InRange(HeartCoin.Instence.GetHeartCoin() - saved, 0UL, 9UL * 6 * 4); // the few seconds played since
        Assert.Equal(before.offlineDate, OnDisk(Theme.Cat).offlineDate);
        Assert.Contains("KEY_UNSAVED", File.ReadAllText(game.Game.Platform.Preferences.FilePath));

        game.Run(AutoSave.IntervalSeconds);
        Assert.True(OnDisk(Theme.Cat).financialData!.totalHeartCoin > saved, "and again half a minute later");
    }

    [Fact]
    public void An_autosave_during_a_theme_switch_goes_to_the_file_of_the_scene_s_own_theme()
    {
        using var game = new BoardGame(savedGame: SavedBoard.Full(1, 3),
            beforeEntering: _ => BoardGame.PrepareSave(Theme.Dog, save => save.financialData!.totalHeartCoin = 4242));
        ulong entered = OnDisk(Theme.Cat).financialData!.totalHeartCoin;
        ThemeManager.Manager.SetCurrentTheme(Theme.Dog); // as the theme page does before the cover fades in

        game.Run(AutoSave.IntervalSeconds);

        Assert.Equal(4242UL, OnDisk(Theme.Dog).financialData!.totalHeartCoin);
        Assert.True(OnDisk(Theme.Cat).financialData!.totalHeartCoin > entered, "the cat board's autosave reached the cat file");
    }
}
