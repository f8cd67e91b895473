using PetMerge.Engine.Assets;
using PetMerge.Engine.Platform;

namespace PetMerge.Engine.Audio;

/// <summary>The sound clips by name (the file name without ".wav"), loaded folder by folder ("Audios").</summary>
public sealed class AudioClipCatalogue(AssetFiles files, IAudioDevice device)
{
    private readonly Dictionary<string, IAudioClip> clips = new(StringComparer.Ordinal);
    private readonly HashSet<string> loadedFolders = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Names => clips.Keys;

    /// <summary>Loads every WAV file of the folder (once), in name order; returns how many it holds.</summary>
    public int LoadFolder(string folder)
    {
        string[] paths = files.FilesIn(folder, "*.wav");
        if (!loadedFolders.Add(folder.Trim('/'))) return paths.Length;
        foreach (string path in paths)
        {
            IAudioClip clip = device.Load(path);
            if (!clips.TryAdd(clip.Name, clip)) throw new InvalidDataException($"Two sounds are called {clip.Name}");
        }
        return paths.Length;
    }

    /// <summary>The clip of that name, or null.</summary>
    public IAudioClip? Get(string name) => clips.GetValueOrDefault(name);
}
