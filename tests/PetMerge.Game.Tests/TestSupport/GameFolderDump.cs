using PetMerge.Engine.Storage;
using PetMerge.Game.Save;
using PetMerge.Game.Save.Nrbf;

namespace PetMerge.Game.Tests.TestSupport;

/// <summary>What a data folder holds of the game: every value of each theme's records and every preference, or its bytes.</summary>
public static class GameFolderDump
{
    public static readonly Theme[] Themes = [Theme.Cat, Theme.Dog, Theme.Dinosaur];

    /// <summary>Each theme's records and every preference, as lines that compare in full.</summary>
    public static string Of(string folder)
    {
        var lines = new List<string>();
        foreach (Theme theme in Themes)
        {
            string path = Path.Combine(folder, "SaveData", "SaveData_" + theme);
            lines.Add($"{theme}: " + (File.Exists(path) ? RecordDump.Of(Read(path)) : "none"));
        }
        string prefs = Path.Combine(folder, JsonPreferenceStore.DefaultFileName);
        if (File.Exists(prefs))
            lines.AddRange(JsonPreferenceStore.ReadValues(File.ReadAllBytes(prefs)).OrderBy(p => p.Key).Select(p => $"{p.Key} = {p.Value}"));
        return string.Join('\n', lines);
    }

    public static SaveData Read(string saveFile)
    {
        using FileStream file = File.OpenRead(saveFile);
        return SaveDataReader.Read(file);
    }

    /// <summary>Every file of a folder with the hash of its bytes, to show that nothing at all changed.</summary>
    public static string Snapshot(string folder) => string.Join('\n', Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order()
        .Select(f => Path.GetRelativePath(folder, f) + " " + Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(f)))));
}
