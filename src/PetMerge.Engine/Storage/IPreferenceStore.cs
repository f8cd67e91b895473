namespace PetMerge.Engine.Storage;

/// <summary>The key-value store of integers and texts that outlives a run (diamonds, progress, switches).</summary>
public interface IPreferenceStore
{
    bool HasKey(string key);

    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>
    /// Forgets what the store holds and reads its file again: after the file was replaced from outside (an imported
    /// game), so that no value of before is written over it.
    /// </summary>
    void Reload();

    /// <summary>Writes the store to its file now; a failed write is tried again at the next save.</summary>
    SaveResult Save();
}
