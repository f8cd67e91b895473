using PetMerge.Engine.Diagnostics;
using PetMerge.Engine.Randomness;
using PetMerge.Engine.Time;
using PetMerge.Game.Runtime;

namespace PetMerge.Game.Tests.TestSupport;

/// <summary>
/// A fresh game for one test: a new context over in-memory preferences, a manual clock, a seeded random source and
/// a data folder of its own that is deleted afterwards. Outlets record what the economy reports.
/// </summary>
public sealed class TestGame : IDisposable
{
    public static readonly DateTime StartTime = new(2026, 3, 14, 15, 9, 26);

    public TestGame(int seed = 1)
    {
        DataFolder = Directory.CreateTempSubdirectory("petmerge-test-").FullName;
        Context = GameContext.Start(Preferences, Clock, new SeededRandom(seed), Log, DataFolder);
        Context.Messages = Outlets;
        Context.Guide = Outlets;
        Context.Analytics = Outlets;
        Context.Tasks = Outlets;
    }

    public GameContext Context { get; }

    public string DataFolder { get; }

    public MemoryPreferenceStore Preferences { get; } = new();

    public ManualLocalClock Clock { get; } = new(StartTime);

    public MemoryLog Log { get; } = new();

    public RecordingOutlets Outlets { get; } = new();

    public string SaveFolder => Path.Combine(DataFolder, "SaveData");

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);
}
