/*
 * Runs the whole game against a fake host and drives the settings page by tapping buttons at their
 * screen positions. The sound tests check that the stored preference, the switch's sprite and the
 * background player agree, whether the change comes from the page or from the sound key. The page
 * is looked up in the running game's scene, so a restarted game is checked through its own page.
 * The last test follows the other buttons to the host and through the contact panel.
 */
using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Audio;
using PetMerge.Game.App.Settings;
using PetMerge.Game.Tests.Board;
using PetMerge.Game.Tests.Host;

namespace PetMerge.Game.Tests.Settings;

/// <summary>The settings page: the stored sound switch, the host's pages, rating, sharing and the contact panel.</summary>
public sealed class SettingsPageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the stored switch of one test
    /// cannot reach another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("petmerge-settings-").FullName;

    public void Dispose()
    {
        // A finished game run clears this folder, so it may be gone already; the
        // DirectoryNotFoundException that follows is an IOException and is ignored.
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
    }

    private static SettingControl Page(BoardGame game) => game.Scene.FindComponent<SettingControl>()!;

    private static AudioManager Audio => AudioManager.Manager!;

    /// <summary>
    /// A running total since the game started, so tests compare the count before and after a press.
    /// </summary>
    private static int Clicks(BoardGame game) => game.Game.Platform.Audio.Played.Count(v => v.Clip.Name == "Button");

    private static void Press(BoardGame game, string button)
    {
        SceneObject target = game.Scene.FindComponent<SettingControl>()!.Owner.FindDescendant(button)!;
        game.Game.Tap(target.GetComponent<RectTransform>()!.ScreenPosition);
    }

    [Fact]
    public void The_switch_turns_the_sound_off_then_on_and_off_stays_off_after_a_restart()
    {
        var host = new FakeHost();
        // Declared outside the block because ending the first run clears the folder that holds the
        // file.
        string stored;
        using (BoardGame game = HostGame.Start(host, dataFolder: folder))
        {
            SettingControl page = Page(game);
            Assert.Same(page.voiceBtnOnSP, page.voiceBtn.Sprite);
            Assert.True(Audio.bgmPlayer.IsPlaying);
            game.Game.Tap(game.Scene.Find("btnSetting")!.GetComponent<RectTransform>()!.ScreenPosition);
            Assert.True(page.IsShowing);

            // Taken after the tap that opens the page, so only the switch's own press can change
            // it.
            int clicks = Clicks(game);
            Press(game, "btnVoice");
            // The default of -1 tells a stored 0 from a key that was not written.
            Assert.Equal(0, game.Game.Context.Preferences.GetInt(SettingControl.KEY_AUDIO_SWITCH, -1));
            Assert.Same(page.voiceBtnOffSP, page.voiceBtn.Sprite);
            Assert.False(Audio.bgmPlayer.IsPlaying);
            Assert.Equal(clicks, Clicks(game)); // the sound went off before the click
            stored = File.ReadAllText(Path.Combine(folder, "preferences.json"));
        }
        // The next start of the game on the same installation (the run above cleared its folder when it ended).
        Directory.CreateDirectory(folder);
        // Must be in place before the game starts, since the start takes the switch from it.
        File.WriteAllText(Path.Combine(folder, "preferences.json"), stored);
        using (BoardGame again = HostGame.Start(new FakeHost(), dataFolder: folder))
        {
            SettingControl page = Page(again);
            Assert.False(Audio.switchOn);
            Assert.False(Audio.bgmPlayer.IsPlaying);
            Assert.Same(page.voiceBtnOffSP, page.voiceBtn.Sprite);
            page.ShowSettingPage();
            int clicks = Clicks(again);
            Press(again, "btnVoice");
            Assert.Equal(1, again.Game.Context.Preferences.GetInt(SettingControl.KEY_AUDIO_SWITCH, -1));
            Assert.Same(page.voiceBtnOnSP, page.voiceBtn.Sprite);
            Assert.True(Audio.bgmPlayer.IsPlaying);
            // This time the sound comes on before the click, so the press is heard.
            Assert.Equal(clicks + 1, Clicks(again));
        }
    }

    [Fact]
    public void The_sound_key_presses_the_page_switch_so_its_button_follows_and_Esc_closes_the_page()
    {
        using BoardGame game = HostGame.Start(new FakeHost(), dataFolder: folder);
        SettingControl page = Page(game);
        // Toggle returns the new state: false when it has just turned the sound off.
        Assert.False(SoundSwitchKey.Toggle(game.Host));
        Assert.Same(page.voiceBtnOffSP, page.voiceBtn.Sprite);
        Assert.Equal(0, game.Game.Context.Preferences.GetInt(SettingControl.KEY_AUDIO_SWITCH, -1));
        Assert.True(SoundSwitchKey.Toggle(game.Host));
        Assert.Same(page.voiceBtnOnSP, page.voiceBtn.Sprite);
        Assert.True(Audio.bgmPlayer.IsPlaying);

        page.ShowSettingPage();
        Assert.True(PetMerge.Game.App.UiKit.TopPage.Close(game.Host));
        Assert.False(page.IsShowing);
    }

    [Fact]
    public void The_buttons_reach_the_host_and_the_contact_panel_opens_and_only_closes()
    {
        var host = new FakeHost();
        using BoardGame game = HostGame.Start(host, dataFolder: folder);
        SettingControl page = Page(game);
        page.ShowSettingPage();
        game.Run(0.1);
        // Drops the calls made while starting and opening the page, so the list holds just those
        // of the four presses, in order.
        host.Calls.Clear();
        foreach (string button in new[] { "btnServeInfo", "btnPrivacy", "btnRate", "btnShare" }) Press(game, button);
        Assert.Equal(["showProtocalSetting", "showYinsi", "gotoStore", "shareAndroidText"], host.Calls);

        Press(game, "btnContactUs");
        // The panel is shown and hidden by its scale, 1 for open and 0 for closed.
        Assert.Equal(1f, page.contactUsPage.LocalScale.X);
        Assert.Equal(SettingsContent.DefaultContactEmail, page.contactUsPage.FindDescendant("Email")!.GetComponent<Label>()!.Text);
        host.Calls.Clear();
        // The mail button closes the panel without calling the host.
        Press(game, "btnMail");
        Assert.Equal(0f, page.contactUsPage.LocalScale.X);
        Assert.Empty(host.Calls);
        Assert.True(page.IsShowing);

        Press(game, "btnContactUs");
        // The panel and the page both have a btnClose, so this one is searched for from the panel;
        // the press further down closes the page itself.
        game.Game.Tap(page.contactUsPage.FindDescendant("btnClose")!.GetComponent<RectTransform>()!.ScreenPosition);
        Assert.Equal(0f, page.contactUsPage.LocalScale.X);
        Assert.True(page.IsShowing);
        Press(game, "btnClose");
        Assert.False(page.IsShowing);
    }
}
