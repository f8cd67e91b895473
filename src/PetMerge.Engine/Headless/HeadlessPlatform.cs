using PetMerge.Engine.Diagnostics;
using PetMerge.Engine.Platform;
using PetMerge.Engine.Randomness;
using PetMerge.Engine.Storage;
using PetMerge.Engine.Time;

namespace PetMerge.Engine.Headless;

/// <summary>
/// An engine with every platform service replaced by the headless stand-ins: a recording renderer, textures known by
/// their size, silent sound timed on the game clock, a wall clock that moves only when told, a seeded random source,
/// an in-memory log and clipboard, a fixed locale (Chinese unless given), deterministic text metrics (or the ones given)
/// and a preference file in the given data folder, on the real disk or on a stand-in for it. Tests and scripted play drive it with
/// <see cref="EngineHost.Advance"/> or <see cref="EngineHost.Run"/>.
/// </summary>
public sealed class HeadlessPlatform
{
    public HeadlessPlatform(string assetsFolder, string dataFolder, int seed = 1, DateTime? now = null, IFileSystem? files = null,
        string locale = "zh-CN", ITextMeasurer? text = null)
    {
        Text = text ?? new HeadlessTextMeasurer();
        Directory.CreateDirectory(dataFolder);
        Files = files ?? LocalFileSystem.Shared;
        LocalClock = new ManualLocalClock(now ?? new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local));
        Preferences = new JsonPreferenceStore(Path.Combine(dataFolder, JsonPreferenceStore.DefaultFileName), LocalClock, Log, Files);
        EngineHost? host = null;
        Audio = new HeadlessAudioDevice(() => host?.Clock.Elapsed ?? 0);
        Services = new PlatformServices(Textures, Text, Audio, Preferences, LocalClock, new SeededRandom(seed), Log,
            dataFolder, assetsFolder) { Files = Files, Clipboard = Clipboard, Locale = new FixedLocale(locale) };
        Host = host = new EngineHost(Services);
    }

    public EngineHost Host { get; }

    public PlatformServices Services { get; }

    public RecordingRenderer Renderer { get; } = new();

    public HeadlessTextureLoader Textures { get; } = new();

    /// <summary>The stand-in metrics unless a test hands in the real font's.</summary>
    public ITextMeasurer Text { get; }

    public HeadlessAudioDevice Audio { get; }

    public ManualLocalClock LocalClock { get; }

    public IFileSystem Files { get; }

    public MemoryLog Log { get; } = new();

    public MemoryClipboard Clipboard { get; } = new();

    public JsonPreferenceStore Preferences { get; }

    /// <summary>Draws one frame into <see cref="Renderer"/>, replacing what it held, and returns its calls.</summary>
    public IReadOnlyList<DrawCall> Draw()
    {
        Renderer.Clear();
        Host.Draw(Renderer);
        return Renderer.Calls;
    }
}
