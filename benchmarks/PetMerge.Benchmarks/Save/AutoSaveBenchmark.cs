using BenchmarkDotNet.Attributes;
using PetMerge.Benchmarks.Loading;
using PetMerge.Game.Save;
using PetMerge.Game.Tests.TestSupport;

namespace PetMerge.Benchmarks.Save;

/// <summary>
/// What a save costs the game's thread, on the real disk of a temporary folder: the quit's save writes, flushes and
/// swaps the file before it returns (the baseline), the autosave only encodes the game and hands the bytes to the
/// writer thread. The autosave's figure is what a frame pays every half minute; it must stay far below a frame.
/// </summary>
[MemoryDiagnoser]
public class AutoSaveBenchmark
{
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "petmerge-autosave-" + Guid.NewGuid().ToString("N"));

    [GlobalSetup]
    public void Setup()
    {
        StartSet.StartGame(dataFolder);
        SaveManager.Manager.LoadGame(Theme.Cat);
        SaveManager.Manager.saveData = SampleGames.Full(warehouseItems: 100, seats: 41);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        SaveManager.Manager.WaitForSaves();
        Directory.Delete(dataFolder, recursive: true);
    }

    /// <summary>One save per iteration, so that writes never queue up behind each other.</summary>
    [IterationCleanup]
    public void Written() => SaveManager.Manager.WaitForSaves();

    [Benchmark(Baseline = true), InvocationCount(1)]
    public void QuitSave() => SaveManager.Manager.SaveGame(Theme.Cat);

    [Benchmark, InvocationCount(1)]
    public void AutoSaveOnTheGameThread() => SaveManager.Manager.SaveGameInBackground(Theme.Cat);
}
