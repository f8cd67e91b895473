using PetMerge.Engine.Storage;

namespace PetMerge.Game.App.Audio;

/// <summary>
/// The music and effect volumes as stored in the preferences, each a percentage from 0 to 100 that the options page
/// moves in steps of ten; no key is full volume. The sound switch stays the one that silences everything.
/// </summary>
public static class VolumeSetting
{
    public const string MusicKey = "music_volume";
    public const string EffectKey = "effect_volume";
    public const int Full = 100;
    public const int Step = 10;

    /// <summary>The stored percentage, held to 0 to <see cref="Full"/>.</summary>
    public static int Read(IPreferenceStore preferences, string key) => Math.Clamp(preferences.GetInt(key, Full), 0, Full);

    /// <summary>Stores the percentage (held to 0 to <see cref="Full"/>) and saves the preferences at once.</summary>
    public static void Store(IPreferenceStore preferences, string key, int percent)
    {
        preferences.SetInt(key, Math.Clamp(percent, 0, Full));
        preferences.Save();
    }
}
