using System.Globalization;
using System.Text;
using System.Text.Json;
using PetMerge.Engine.Diagnostics;
using PetMerge.Engine.Time;

namespace PetMerge.Engine.Storage;

/// <summary>
/// The preference store as one JSON object of integers and texts (<c>{"KEY_GUIDE_STAGE":3,"daily_task_date":"…"}</c>).
/// Reading it happens once, at construction; <see cref="Save"/> writes it atomically: a temporary file in the same
/// folder is flushed to the disk and then renamed over the old one, so a crash leaves either the old or the new file.
/// A file that cannot be read as such an object is moved aside as "name.corrupt-yyyyMMdd-HHmmss" and the store
/// starts empty; a failed write is logged and retried at the next save. Neither reaches the player as an error.
/// </summary>
public sealed class JsonPreferenceStore : IPreferenceStore
{
    public const string DefaultFileName = "preferences.json";

    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly string path;
    private readonly ILocalClock clock;
    private readonly ILog log;
    private bool dirty;

    public JsonPreferenceStore(string path, ILocalClock clock, ILog log)
    {
        this.path = Path.GetFullPath(path);
        this.clock = clock;
        this.log = log;
        Load();
    }

    public string FilePath => path;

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

    public void Save()
    {
        if (!dirty) return;
        string temp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(Serialize());
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"Preferences: could not write {path} ({e.Message}); will retry at the next save");
            TryDelete(temp);
        }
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
        if (!File.Exists(path)) return;
        try
        {
            Parse(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or DecoderFallbackException)
        {
            values.Clear();
            MoveAside(e.Message);
        }
    }

    private void Parse(byte[] json)
    {
        using JsonDocument doc = JsonDocument.Parse(json);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new InvalidDataException("the file is not a JSON object");
        foreach (JsonProperty p in doc.RootElement.EnumerateObject())
        {
            values[p.Name] = p.Value.ValueKind switch
            {
                JsonValueKind.String => p.Value.GetString()!,
                JsonValueKind.Number when p.Value.TryGetInt32(out int i) => i,
                _ => throw new InvalidDataException($"{p.Name} holds neither an integer nor a text"),
            };
        }
    }

    private void MoveAside(string reason)
    {
        string stamp = clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string aside = $"{path}.corrupt-{stamp}";
        for (int n = 2; File.Exists(aside); n++) aside = $"{path}.corrupt-{stamp}-{n}";
        File.Move(path, aside);
        log.Write($"Preferences: {path} could not be read ({reason}); moved to {Path.GetFileName(aside)}, starting empty");
    }

    private static void TryDelete(string file)
    {
        try { File.Delete(file); }
        // A leftover temporary file is harmless: the next save writes over it.
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
