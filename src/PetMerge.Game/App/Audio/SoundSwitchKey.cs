using PetMerge.Engine;
using PetMerge.Game.App.Settings;

namespace PetMerge.Game.App.Audio;

/// <summary>
/// The keyboard's sound key: the settings page's sound switch, pressed from anywhere. Where the page is in the scene
/// its own switch is pressed, so its button shows the new state; elsewhere the stored switch and the sound flip alike.
/// </summary>
public static class SoundSwitchKey
{
    /// <summary>Flips the sound; returns whether it is on now (false too while the game has no sound yet).</summary>
    public static bool Toggle(EngineHost host)
    {
        if (AudioManager.Manager is not AudioManager audio) return false;
        if (host.Scenes.Current.FindComponent<SettingControl>() is SettingControl settings)
        {
            settings.BtnVoiceSwitchDidClick(settings.voiceBtn);
            return audio.switchOn;
        }
        bool on = !AudioSwitchSetting.IsOn(host.Services.Preferences);
        AudioSwitchSetting.Store(host.Services.Preferences, on);
        audio.AudioSwitch(on);
        return on;
    }
}
