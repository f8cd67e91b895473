/*
 * Starts a whole game on a headless host, taps the options page's buttons by screen position, and
 * checks both the page and what the audio, coin display and preferences do. The long test runs two
 * games in turn on one folder and carries preferences.json across by hand, so the second must
 * rebuild its settings from that file. AudioManager.Manager and HeartCoin.Instence are static and
 * are read while the game under test is running.
 */
using PetMerge.Engine.Core;
using PetMerge.Engine.Headless;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Audio;
using PetMerge.Game.App.Options;
using PetMerge.Game.App.Settings;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Economy;
using PetMerge.Game.Pages.HeartCoinBar;
using PetMerge.Game.Tests.Board;
using PetMerge.Game.Tests.Host;
using PetMerge.Game.Tests.TestSupport;

namespace PetMerge.Game.Tests.Settings;

/// <summary>The options page opened from the settings page: each choice stored, in effect at once, and kept across a restart.</summary>
public sealed class OptionsPageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("petmerge-options-").FullName;

    public void Dispose()
    {
        // DirectoryNotFoundException is an IOException, so a folder that the game run has already
        // removed passes too.
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
    }

    private static AudioManager Audio => AudioManager.Manager!;

    private static void Press(BoardGame game, params string[] path)
    {
        SceneObject target = game.Scene.FindComponent<OptionsPage>()!.Owner;
        // Descends one name at a time because btnLess and btnMore occur in more than one row; the
        // row's name picks the right one.
        foreach (string name in path) target = target.FindDescendant(name)!;
        game.Game.Tap(target.GetComponent<RectTransform>()!.ScreenPosition);
    }

    private static float[] EffectVolumes() =>
        [.. Audio.audioPlayer.Children.Select(c => c.GetComponent<Engine.Audio.AudioChannel>()!.Volume)];

    /// <summary>
    /// Last throws if no click was played, so a missing sound fails the test as well.
    /// </summary>
    private static HeadlessVoice LastClick(BoardGame game) => game.Game.Platform.Audio.Played.Last(v => v.Clip.Name == "Button");

    private static string HeartCoinsShown(BoardGame game) => game.Scene.FindComponent<HeartCoinBehaviour>()!.totalHeartCoin.Text;

    [Fact]
    public void Volumes_rate_and_notation_take_effect_at_once_the_switch_still_mutes_and_all_survive_a_restart()
    {
        string stored;
        using (BoardGame game = HostGame.Start(new FakeHost(), dataFolder: folder))
        {
            // AddHeartCoin adds to the balance, so passing the difference brings it to exactly
            // 12,345,678.
            HeartCoin.Instence.AddHeartCoin(12_345_678 - HeartCoin.Instence.GetHeartCoin());
            SettingControl settings = game.Scene.FindComponent<SettingControl>()!;
            settings.ShowSettingPage();
            game.Game.Tap(settings.Owner.FindDescendant("btnOptions")!.GetComponent<RectTransform>()!.ScreenPosition);
            OptionsPage page = game.Scene.FindComponent<OptionsPage>()!;
            Assert.True(page.IsShowing);
            Assert.Equal(("100%", "100%"), (page.musicFigure.Text, page.effectFigure.Text));
            Assert.Equal(AudioManager.FullMusicVolume, Audio.bgmPlayer.Volume);

            // Each press is a step of 10 points: three take the music from 100% to 70%, one takes
            // the effects to 90%.
            for (int i = 0; i < 3; i++) Press(game, "musicRow", "btnLess");
            Press(game, "effectRow", "btnLess");
            Assert.Equal(("70%", "90%"), (page.musicFigure.Text, page.effectFigure.Text));
            Assert.Equal(AudioManager.FullMusicVolume * 0.7f, Audio.bgmPlayer.Volume, 5);
            Assert.True(Audio.bgmPlayer.IsPlaying);
            Assert.All(EffectVolumes(), v => Assert.Equal(0.9f, v, 5));
            Assert.Equal(0.9f, LastClick(game).Volume, 5);
            // Held at the ends of the scale.
            for (int i = 0; i < 3; i++) Press(game, "effectRow", "btnMore");
            // Three steps up from 90% would give 120%; the figure stops at 100%.
            Assert.Equal("100%", page.effectFigure.Text);

            // The sound switch silences everything whatever the volumes; back on, the music comes at its volume.
            settings.BtnVoiceSwitchDidClick(settings.voiceBtn);
            int voices = game.Game.Platform.Audio.Played.Count;
            // Raises the music from 70% to 80% while muted. The voice count must not change, so
            // even the button's click stays silent.
            Press(game, "musicRow", "btnMore");
            Assert.False(Audio.bgmPlayer.IsPlaying);
            Assert.Equal(voices, game.Game.Platform.Audio.Played.Count);
            settings.BtnVoiceSwitchDidClick(settings.voiceBtn);
            Assert.True(Audio.bgmPlayer.IsPlaying);
            HeadlessVoice music = game.Game.Platform.Audio.Played.Last(v => v.Clip.Name.StartsWith("Bgm", StringComparison.Ordinal));
            // The voice started by switching the sound back on has 0.8 of full volume, so the step
            // made while muted was kept.
            Assert.Equal(AudioManager.FullMusicVolume * 0.8f, music.Volume, 5);

            Press(game, "backgroundFpsRow", "btnFps2");
            Assert.Equal(15, BackgroundFpsSetting.Read(game.Game.Context.Preferences));
            Assert.Same(page.chosenSP, page.fpsButtons[2].Sprite);
            Assert.Same(page.otherSP, page.fpsButtons[0].Sprite);

            // The digits are cut, not rounded: 12,345,678 shows as 12.34M where rounding would
            // give 12.35M. The same amount reads 12.3e6 in the third notation and 1.23e7 in the
            // second.
            Assert.Equal("12.34M", HeartCoinsShown(game));
            Press(game, "notationRow", "btnNotation2");
            Assert.Equal("12.3e6", HeartCoinsShown(game));
            Assert.Equal(OptionsContent.SamplePrefix.Chinese + "12.3e6", page.sample.Text);
            Press(game, "notationRow", "btnNotation1");
            Assert.Equal("1.23e7", HeartCoinsShown(game));
            // Read while the game is still running, so the choices must have reached the file
            // without waiting for the game to end.
            stored = File.ReadAllText(Path.Combine(folder, "preferences.json"));
        }
        // The next start of the game on the same installation (the run above cleared its folder when it ended).
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "preferences.json"), stored);
        using (BoardGame again = HostGame.Start(new FakeHost(), dataFolder: folder))
        {
            Assert.Equal(AudioManager.FullMusicVolume * 0.8f, Audio.bgmPlayer.Volume, 5);
            Assert.All(EffectVolumes(), v => Assert.Equal(1f, v, 5));
            Assert.Equal(15, BackgroundFpsSetting.Read(again.Game.Context.Preferences));
            Assert.Equal(NumberNotation.Scientific, NumberNotationSetting.Read(again.Game.Context.Preferences));
            OptionsPage page = again.Scene.FindComponent<OptionsPage>()!;
            page.ShowPage();
            Assert.Equal(("80%", "100%"), (page.musicFigure.Text, page.effectFigure.Text));
            Assert.Same(page.chosenSP, page.notationButtons[1].Sprite);
            Assert.Same(page.chosenSP, page.fpsButtons[2].Sprite);
            Assert.True(TopPage.Close(again.Host));
            Assert.False(page.IsShowing);
        }
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 1)]
    [InlineData(-5, 1)]
    [InlineData(2, 2)]
    [InlineData(500, 60)]
    public void A_stored_background_rate_is_held_between_one_and_sixty(int? stored, int used)
    {
        var preferences = new MemoryPreferenceStore();
        // A null case skips this and leaves the key absent, which must read as 1 just like a
        // stored 0 or -5; 500 comes down to 60.
        if (stored is int value) preferences.SetInt(BackgroundFpsSetting.Key, value);
        Assert.Equal(used, BackgroundFpsSetting.Read(preferences));
    }
}
