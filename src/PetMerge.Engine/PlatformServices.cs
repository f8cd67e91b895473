using PetMerge.Engine.Diagnostics;
using PetMerge.Engine.Headless;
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

    /// <summary>The desktop's clipboard; one in memory, for this run only, where the platform has none.</summary>
    public IClipboard Clipboard { get; init; } = new MemoryClipboard();

    /// <summary>The player's home, desktop and downloads folders, for the file picker.</summary>
    public UserFolders UserFolders { get; init; } = UserFolders.None;

    /// <summary>The system's locale, which picks the game's language on the first start; Chinese unless told.</summary>
    public ISystemLocale Locale { get; init; } = new FixedLocale("zh-CN");
}
