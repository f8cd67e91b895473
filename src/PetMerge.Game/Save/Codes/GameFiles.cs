using PetMerge.Engine.Storage;
using PetMerge.Game.Save.Nrbf;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Save.Codes;

/// <summary>
/// The files that are the whole game, by their names in a code: the preferences and each theme's saved game. Only
/// these names are ever read or written, so a code cannot reach any other path.
/// </summary>
public static class GameFiles
{
    public const string Preferences = "preferences.json";

    public static readonly IReadOnlyList<string> Names =
        [Preferences, .. Enum.GetValues<Theme>().Where(t => t != Theme.none).Select(t => "SaveData/SaveData_" + t)];

    /// <summary>Where a file of the game lives in <paramref name="dataFolder"/>.</summary>
    public static string PathIn(string dataFolder, string name) => Path.Combine([dataFolder, .. name.Split('/')]);

    /// <summary>Why the files cannot be the game, or null when every one of them reads as the game reads it.</summary>
    public static Words? Check(IReadOnlyDictionary<string, byte[]> files)
    {
        if (!files.ContainsKey(Preferences) || files.Keys.Any(name => !Names.Contains(name))) return SaveCodeTexts.Unreadable;
        foreach ((string name, byte[] bytes) in files)
        {
            try
            {
                if (name == Preferences) JsonPreferenceStore.ReadValues(bytes);
                else SaveDataReader.Read(new MemoryStream(bytes));
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // The save decoder's refusals come in several exception types; any of them means the file is not a game.
                return SaveCodeTexts.Unreadable;
            }
        }
        return null;
    }
}
