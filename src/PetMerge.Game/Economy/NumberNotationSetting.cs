using PetMerge.Engine.Storage;

namespace PetMerge.Game.Economy;

/// <summary>
/// The player's number notation as stored in the preferences: "number_notation" holds the notation's number; no key,
/// or a number the game does not know, is the short form.
/// </summary>
public static class NumberNotationSetting
{
    public const string Key = "number_notation";

    public static NumberNotation Read(IPreferenceStore preferences) =>
        preferences.GetInt(Key, (int)NumberNotation.Short) is int stored && Enum.IsDefined((NumberNotation)stored)
            ? (NumberNotation)stored
            : NumberNotation.Short;

    /// <summary>Stores the notation and saves the preferences at once.</summary>
    public static void Store(IPreferenceStore preferences, NumberNotation notation)
    {
        preferences.SetInt(Key, (int)notation);
        preferences.Save();
    }
}
