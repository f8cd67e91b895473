using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace PetMerge.Engine.Assets;

/// <summary>
/// The assets folder: resource paths ("Scenes/GameScene/Pics/Cage", "Audios/Merge.wav", always with forward slashes)
/// turned into files, and the JSON data files read from them.
/// </summary>
public sealed class AssetFiles(string root)
{
    private static readonly JsonSerializerOptions JsonOptions = new() { PropertyNameCaseInsensitive = true };

    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>The file or folder of a resource path; paths that would leave the assets folder are refused.</summary>
    public string PathOf(string resourcePath)
    {
        string full = Path.GetFullPath(Path.Combine(Root, resourcePath.Trim('/')));
        if (full != Root && !full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"{resourcePath} lies outside the assets folder", nameof(resourcePath));
        return full;
    }

    public bool Exists(string resourcePath) => File.Exists(PathOf(resourcePath)) || Directory.Exists(PathOf(resourcePath));

    /// <summary>Reads a JSON data file into <typeparamref name="T"/> (property names match case-insensitively).</summary>
    public T ReadJson<T>(string resourcePath)
    {
        using FileStream stream = File.OpenRead(PathOf(resourcePath));
        return JsonSerializer.Deserialize<T>(stream, JsonOptions)
               ?? throw new InvalidDataException($"{resourcePath} holds no data");
    }

    /// <summary>Reads a JSON data file with a reader made at build time.</summary>
    public T ReadJson<T>(string resourcePath, JsonTypeInfo<T> type)
    {
        using FileStream stream = File.OpenRead(PathOf(resourcePath));
        return JsonSerializer.Deserialize(stream, type) ?? throw new InvalidDataException($"{resourcePath} holds no data");
    }

    /// <summary>The files of a folder matching <paramref name="pattern"/>, in ordinal order of their names.</summary>
    public string[] FilesIn(string folder, string pattern)
    {
        string[] files = Directory.GetFiles(PathOf(folder), pattern);
        Array.Sort(files, StringComparer.Ordinal);
        return files;
    }
}
