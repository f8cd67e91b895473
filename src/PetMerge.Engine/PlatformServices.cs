using PetMerge.Engine.Diagnostics;
using PetMerge.Engine.Platform;
using PetMerge.Engine.Randomness;
using PetMerge.Engine.Storage;
using PetMerge.Engine.Time;

namespace PetMerge.Engine;

/// <summary>Everything the platform hands to the engine and the game: devices, storage, clocks and folders.</summary>
public sealed record PlatformServices(
    ITextureLoader Textures,
    ITextMeasurer Text,
    IAudioDevice Audio,
    IPreferenceStore Preferences,
    ILocalClock LocalClock,
    IRandomSource Random,
    ILog Log,
    string DataFolder,
    string AssetsFolder)
{
    /// <summary>The disk the saves, preferences and log are written to.</summary>
    public IFileSystem Files { get; init; } = LocalFileSystem.Shared;
}
