using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Audio;
using PetMerge.Game.App.Options;
using PetMerge.Game.App.SaveCodes;
using PetMerge.Game.App.Statistics;
using PetMerge.Game.Host;
using PetMerge.Game.Runtime;

namespace PetMerge.Game.App.Settings;

/// <summary>
/// The settings page: the sound switch, the user agreement and the privacy policy (web pages the host opens in the
/// system browser), rating and sharing through the host, the contact panel with the publisher's e-mail address, the
/// options page, the statistics page and the save-code page.
/// </summary>
public sealed class SettingControl : Component
{
    public const string KEY_AUDIO_SWITCH = AudioSwitchSetting.Key;

    public Sprite? voiceBtnOnSP;
    public Sprite? voiceBtnOffSP;
    public Image voiceBtn = null!;
    public SceneObject contactUsPage = null!;
    public Canvas page = null!;
    public StatisticsPage statisticsPage = null!;
    public OptionsPage optionsPage = null!;
    public SaveCodePage saveCodePage = null!;

    public bool IsShowing => page.Enabled;

    protected override void Start()
    {
        ShowSwitch(AudioSwitchSetting.IsOn(GameContext.Current.Preferences));
        contactUsPage.LocalScale = Vector2.Zero;
        page.Enabled = false;
    }

    public void ShowSettingPage()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        page.Enabled = true;
    }

    public void HideSettingPage()
    {
        contactUsPage.LocalScale = Vector2.Zero;
        page.Enabled = false;
    }

    /// <summary>Turns the sound off or on, stores the choice at once and plays the click when the sound came on.</summary>
    public void BtnVoiceSwitchDidClick(Image btn)
    {
        var preferences = GameContext.Current.Preferences;
        bool wasOn = AudioSwitchSetting.IsOn(preferences);
        AudioSwitchSetting.Store(preferences, !wasOn);
        voiceBtn = btn;
        ShowSwitch(!wasOn);
        AudioManager.Manager?.AudioSwitch(!wasOn);
        AudioManager.Manager?.PlayAudio("Button", false);
    }

    public void BtnServeInfoDidClick()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        AdsManager.showProtocalSetting();
    }

    public void BtnPrivacyDidClick()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        AdsManager.showYinsi();
    }

    public void BtnRateDidClick()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        AdsManager.ratting();
    }

    public void BtnShareDidClick()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        AdsManager.shareAndroidText();
    }

    public void BtnContactUsDidClick()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        contactUsPage.LocalScale = Vector2.One;
    }

    public void BtnStatisticsDidClick() => statisticsPage.ShowPage();

    public void BtnOptionsDidClick() => optionsPage.ShowPage();
    public void BtnSaveCodeDidClick() => saveCodePage.ShowPage();

    /// <summary>The contact panel's mail button only closes the panel: no mail program is opened.</summary>
    public void BtnContactUsMailDidClick()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        contactUsPage.LocalScale = Vector2.Zero;
    }

    public void BtnCloseContactUsDidClick()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        contactUsPage.LocalScale = Vector2.Zero;
    }

    private void ShowSwitch(bool isOn) => voiceBtn.Sprite = isOn ? voiceBtnOnSP : voiceBtnOffSP;
}
