using PetMerge.Engine.Storage;

namespace PetMerge.Game.App.Audio;

/// <summary>
/// The keyboard's sound key: turns what is heard off or on, and stores the new state under the settings page's
/// switch ("KEY_AUDIO_SWITCH": 1 on, 0 off), saved at once as the page does.
/// </summary>
public static class SoundSwitchKey
{
    public const string KEY_AUDIO_SWITCH = "KEY_AUDIO_SWITCH";

    /// <summary>Flips the sound; returns whether it is on now (false too when the game has no sound yet).</summary>
    public static bool Toggle(IPreferenceStore preferences)
    {
        if (AudioManager.Manager is not AudioManager audio) return false;
        bool on = !audio.switchOn;
        preferences.SetInt(KEY_AUDIO_SWITCH, on ? 1 : 0);
        preferences.Save();
        audio.AudioSwitch(on);
        return on;
    }
}
