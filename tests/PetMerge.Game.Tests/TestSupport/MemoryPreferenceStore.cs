using PetMerge.Engine.Storage;

namespace PetMerge.Game.Tests.TestSupport;

/// <summary>A preference store held in memory; counts its saves so tests can tell that a write was made durable.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, object> values = [];

    public int SaveCount { get; private set; }

    public IReadOnlyDictionary<string, object> Values => values;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out object? v) && v is int i ? i : defaultValue;

    public void SetInt(string key, int value) => values[key] = value;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out object? v) && v is string s ? s : defaultValue;

    public void SetString(string key, string value) => values[key] = value;

    public void DeleteKey(string key) => values.Remove(key);

    public void DeleteAll() => values.Clear();

    /// <summary>Held in memory only: there is no file to read again, so the values stay.</summary>
    public void Reload() { }

    public SaveResult Save()
    {
        SaveCount++;
        return SaveResult.Saved;
    }
}
