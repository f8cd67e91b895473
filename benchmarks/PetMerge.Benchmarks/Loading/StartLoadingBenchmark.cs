using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using PetMerge.Engine.Assets;
using PetMerge.Engine.Headless;
using PetMerge.Game.App.Resources;

namespace PetMerge.Benchmarks.Loading;

/// <summary>
/// Loading the pictures of a start, the common set and the cat set, as the desktop does: every page read, decoded to
/// RGBA and premultiplied, every atlas index parsed and every sprite built. The GPU upload is left out (a benchmark
/// has no GL context): under Xvfb it adds the texture copies on the game's thread. <see cref="GameStart"/> is the
/// game's own path (the common set's pages decode side by side, then the cat set's); <see cref="OneFolderAfterAnother"/>
/// is the same work done the way it was before, one page at a time; <see cref="BothSetsInOneBatch"/> shows what
/// loading both sets in a single call would gain (each set waits for its largest page).
/// </summary>
[MemoryDiagnoser]
[Config(typeof(Columns))]
public class StartLoadingBenchmark
{
    private string dataFolder = "";
    private HeadlessPlatform platform = null!;

    [GlobalSetup]
    public void Setup()
    {
        dataFolder = Path.Combine(Path.GetTempPath(), "petmerge-load-bench-" + Guid.NewGuid().ToString("N"));
        platform = StartSet.StartGame(dataFolder);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        try { Directory.Delete(dataFolder, recursive: true); } catch (IOException) { }
    }

    [Benchmark]
    public int GameStart()
    {
        var resources = new ResourcesManager(NewStore(), platform.Host.Templates);
        resources.LoadAllSprite();
        resources.LoadThemeSprite();
        return resources.spriteAtlas.Count + resources.themeSpriteAtlas.Count;
    }

    [Benchmark(Baseline = true)]
    public int OneFolderAfterAnother()
    {
        AssetStore store = NewStore();
        int sprites = 0;
        foreach (string folder in ResourcesManager.CommonFolders.Concat(StartSet.CatFolders))
            if (store.Files.Exists(folder)) sprites += store.LoadFolder(folder).Count;
        return sprites;
    }

    [Benchmark]
    public int BothSetsInOneBatch()
    {
        AssetStore store = NewStore();
        string[] folders = [.. ResourcesManager.CommonFolders.Concat(StartSet.CatFolders).Where(store.Files.Exists)];
        return store.LoadFolders(folders).Sum(f => f.Count);
    }

    private static AssetStore NewStore() => new(new AssetFiles(StartSet.AssetsFolder), new DecodeOnlyTextureLoader());

    private sealed class Columns : ManualConfig
    {
        public Columns() => AddColumn(LoadedSetColumn.Pages, LoadedSetColumn.Megapixels);
    }
}
