using PetMerge.Engine.Storage;

namespace PetMerge.Game.App.Audio;

/// <summary>
/// The player's sound switch as stored in the preferences: "KEY_AUDIO_SWITCH" holds 1 for on and 0 for off, and no
/// key counts as on. The audio service starts with it, so sound turned off stays off after a restart.
/// </summary>
public static class AudioSwitchSetting
{
    public const string Key = "KEY_AUDIO_SWITCH";

    public static bool IsOn(IPreferenceStore preferences) => !preferences.HasKey(Key) || preferences.GetInt(Key) == 1;

    /// <summary>Stores the switch and saves the preferences at once.</summary>
    public static void Store(IPreferenceStore preferences, bool isOn)
    {
        preferences.SetInt(Key, isOn ? 1 : 0);
        preferences.Save();
    }
}
