using PetMerge.Game.Board.Game;
using PetMerge.Game.Economy;
using PetMerge.Game.Pages.Catalog;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;
using PetMerge.Game.Save.Nrbf;
using PetMerge.Game.Tests.Board;

namespace PetMerge.Game.Tests.Save;

/// <summary>
/// The game scene writes the game and the preferences every half minute, with the moment of that save as the leave
/// time, so a game killed without a quit pays on its next start only the time since its last save.
/// </summary>
public sealed class AutoSaveTests
{
    internal static SaveData OnDisk(Theme theme)
    {
        SaveManager.Manager.WaitForSaves();
        using FileStream file = File.OpenRead(SaveManager.Manager.SavePath(theme));
        return SaveDataReader.Read(file);
    }

    [Fact]
    public void Every_half_minute_of_play_the_game_the_preferences_and_the_moment_as_leave_time_reach_the_disk()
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
        Assert.Equal(LocalDateText.FormatMoment(clock.Now), OnDisk(Theme.Cat).offlineDate);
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

    [Fact]
    public void A_start_after_a_kill_pays_once_the_absence_before_the_killed_session_and_then_only_the_time_since_its_last_autosave()
    {
        string folder = Path.Combine(Path.GetTempPath(), "petmerge-kill-" + Guid.NewGuid().ToString("N"));
        // Both runs share the data folder, which either run deletes when disposed: dispose them only at the end.
        var first = new BoardGame(savedGame: save =>
        {
            SavedBoard.Full(1, 3)(save);
            save.offlineDate = LocalDateText.FormatMoment(GameContext.Current.Clock.Now.AddMinutes(-90));
        }, dataFolder: folder, beforeEntering: _ => GameContext.Current.Preferences.SetInt("KEY_SPECIALCAGE_TIMERCat", 7200));
        BoardGame? again = null;
        try
        {
            ulong awayPaid = OfflineManager.Manager.curOfflineIncom;
            Assert.True(awayPaid > 0, "the hour and a half away was paid at the first start");
            var clock = first.Game.Platform.LocalClock;
            DateTime lastSave = default;
            ulong onDisk = OnDisk(Theme.Cat).financialData!.totalHeartCoin;
            for (int second = 0; second < 40; second++) // played for 40 s: the wall clock and the game keep step
            {
                clock.Advance(TimeSpan.FromSeconds(1));
                first.Run(1);
                ulong coins = OnDisk(Theme.Cat).financialData!.totalHeartCoin;
                if (coins == onDisk) continue;
                onDisk = coins; // the pets earn every second: new coins on disk are an autosave
                lastSave = clock.Now;
            }
            Assert.NotEqual(default, lastSave);
            SaveData killed = OnDisk(Theme.Cat);
            Assert.True(killed.financialData!.totalHeartCoin >= awayPaid, "the autosave holds the coins paid for the absence");
            DateTime killedAt = clock.Now;
            ulong perSecond = killed.financialData.persecondHeartCoin; // what the next start pays a second away

            // Killed: no pause, no quit. Started again two minutes later.
            TimeSpan notRunning = TimeSpan.FromMinutes(2);
            again = new BoardGame(dataFolder: folder,
                beforeEntering: g => g.Game.Platform.LocalClock.Now = killedAt + notRunning);
            double paidSeconds = OfflineManager.Manager.curOfflineIncom / (double)perSecond;
            // The time since the last autosave, to the whole second the leave time is written in.
            double sinceSave = (killedAt + notRunning - lastSave).TotalSeconds;
            Assert.InRange(paidSeconds, sinceSave, sinceSave + 1);
            Assert.InRange(sinceSave, notRunning.TotalSeconds, notRunning.TotalSeconds + AutoSave.IntervalSeconds);

            // The special gift's count-down is charged the same way: 7200 s less the 90 min away, the play and the two
            // minutes (and the few seconds of the start sequence, which counted down while the test's clock stood still).
            var catalog = again.Scene.Find(CatalogControl.ObjectName)!.GetComponent<CatalogControl>()!;
            Assert.InRange(catalog.timeCounter, 7200 - 5400 - 40 - 120 - 5, 7200 - 5400 - 40 - 120 + 1);
        }
        finally
        {
            again?.Dispose();
            first.Dispose();
        }
    }
}
