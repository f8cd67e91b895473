using System.Text.Json;
using PetMerge.Engine.Diagnostics;
using PetMerge.Engine.Time;

namespace PetMerge.Engine.Storage;

/// <summary>
/// The preference store as one JSON object of integers and texts (<c>{"KEY_GUIDE_STAGE":3,"daily_task_date":"…"}</c>).
/// Reading it happens at construction (and again at <see cref="Reload"/>); <see cref="Save"/> writes it as an <see cref="AtomicFile"/>, so a crash
/// leaves either the old or the new file, and the generation before stays beside it as "name.bak".
/// <para>
/// Damage costs as little as it can: a value that is neither an integer nor a readable text is dropped and every
/// other value kept; a file that cannot be read at all is moved aside as "name.corrupt-yyyyMMdd-HHmmss" and the
/// previous generation is read instead (or the store starts empty). A failed write is logged and retried at the next
/// save. None of this reaches the player as an error.
/// </para>
/// </summary>
public sealed class JsonPreferenceStore : IPreferenceStore
{
    public const string DefaultFileName = "preferences.json";

    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly AtomicFile file;
    private readonly IFileSystem files;
    private readonly ILocalClock clock;
    private readonly ILog log;
    private bool dirty;

    public JsonPreferenceStore(string path, ILocalClock clock, ILog log, IFileSystem? files = null)
    {
        this.files = files ?? LocalFileSystem.Shared;
        file = new AtomicFile(this.files, Path.GetFullPath(path));
        this.clock = clock;
        this.log = log;
        Load();
    }

    public string FilePath => file.Path;

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The stored integer, or <paramref name="defaultValue"/> when the key is absent or holds a text.</summary>
    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out object? v) && v is int i ? i : defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>The stored text, or <paramref name="defaultValue"/> when the key is absent or holds an integer.</summary>
    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out object? v) && v is string s ? s : defaultValue;

    public void SetString(string key, string value) => Set(key, value ?? "");

    public void DeleteKey(string key) => dirty |= values.Remove(key);

    public void DeleteAll()
    {
        dirty |= values.Count > 0;
        values.Clear();
    }

    public SaveResult Save()
    {
        if (!dirty) return SaveResult.Saved;
        try
        {
            file.Write(Serialize());
            dirty = false;
            return SaveResult.Saved;
        }
        catch (Exception e) when (StorageFailure.IsStorageError(e))
        {
            log.Write($"Preferences: could not write {FilePath} ({e.Message}); will retry at the next save");
            return StorageFailure.ResultOf(e);
        }
    }

    public void Reload()
    {
        values.Clear();
        dirty = false;
        Load();
    }

    private void Set(string key, object value)
    {
        if (values.TryGetValue(key, out object? old) && old.Equals(value)) return;
        values[key] = value;
        dirty = true;
    }

    private byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach ((string key, object value) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                if (value is int i) writer.WriteNumber(key, i);
                else writer.WriteString(key, (string)value);
            }
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private void Load()
    {
        if (TryLoad(FilePath)) return;
        string backup = file.BackupPath;
        if (!TryLoad(backup)) return;
        log.Write($"Preferences: recovered from the previous generation {Path.GetFileName(backup)}");
        // Written back at the next save, so a crash before it does not depend on the old generation again.
        dirty = true;
    }

    /// <summary>Reads one generation; false when it is missing or was unreadable (and has been moved aside).</summary>
    private bool TryLoad(string name)
    {
        if (!files.FileExists(name)) return false;
        try
        {
            Parse(files.ReadAllBytes(name));
            return true;
        }
        catch (Exception e) when (StorageFailure.IsStorageError(e))
        {
            log.Write($"Preferences: could not open {name} ({e.Message})");
            return false;
        }
        catch (Exception e)
        {
            // Bytes from the disk may be anything: whatever the reader makes of them, the file is unreadable.
            values.Clear();
            string aside = file.MoveAside(name, clock);
            log.Write($"Preferences: {name} could not be read ({e.Message}); moved to {Path.GetFileName(aside)}");
            return false;
        }
    }

    private void Parse(byte[] json)
    {
        using JsonDocument doc = JsonDocument.Parse(json);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new InvalidDataException("the file is not a JSON object");
        foreach (JsonProperty p in doc.RootElement.EnumerateObject())
        {
            if (ReadValue(p) is (string key, object value)) values[key] = value;
            else dirty = true; // the next save writes the file without it
        }
    }

    /// <summary>One entry, or null (with a log line) when its name or value cannot be read: the other entries stay.</summary>
    private (string, object)? ReadValue(JsonProperty p)
    {
        try
        {
            return (p.Name, Value(p));
        }
        catch (Exception e) when (e is InvalidDataException or InvalidOperationException)
        {
            log.Write($"Preferences: dropped the value {RawText(p)} ({e.Message}); the other values are kept");
            return null;
        }
    }

    private static object Value(JsonProperty p) => p.Value.ValueKind switch
    {
        JsonValueKind.String => p.Value.GetString()!,
        JsonValueKind.Number when p.Value.TryGetInt32(out int i) => i,
        _ => throw new InvalidDataException("it holds neither an integer nor a text"),
    };

    /// <summary>
    /// The values of a preferences file, read strictly: every entry must be one the store writes (an integer or a
    /// text), or this throws. For files from outside (a save code), which are refused whole rather than mended.
    /// </summary>
    public static Dictionary<string, object> ReadValues(byte[] json)
    {
        var read = new Dictionary<string, object>(StringComparer.Ordinal);
        using JsonDocument doc = JsonDocument.Parse(json);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new InvalidDataException("the file is not a JSON object");
        foreach (JsonProperty p in doc.RootElement.EnumerateObject()) read[p.Name] = Value(p);
        return read;
    }

    private static string RawText(JsonProperty p)
    {
        try
        {
            return p.ToString();
        }
        catch (InvalidOperationException)
        {
            return "with bytes that are not UTF-8";
        }
    }
}
