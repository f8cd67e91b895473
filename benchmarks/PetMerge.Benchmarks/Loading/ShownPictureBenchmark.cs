using BenchmarkDotNet.Attributes;
using PetMerge.Engine.Assets;
using PetMerge.Game.App.Resources;

namespace PetMerge.Benchmarks.Loading;

/// <summary>
/// What a page pays on the game's thread when it opens with a picture loaded only while shown: the level-up seat and
/// the new pet (one page each), and the sixteen thumbnails of the makeup page's background tab (decoded side by
/// side). Read, decoded and premultiplied as in the game; the GPU upload (a few hundred kilobytes a picture) is left
/// out, as a benchmark has no GL context. Each run frees what it loaded, as closing the page does.
/// </summary>
[MemoryDiagnoser]
public class ShownPictureBenchmark
{
    private const string Pics = ResourcesManager.PicsRoot;
    private static readonly string[] Backgrounds = [.. Enumerable.Range(1, 16).Select(n => $"bg{n:D2}")];

    private readonly AssetStore store = new(new AssetFiles(StartSet.AssetsFolder), new DecodeOnlyTextureLoader());

    [Benchmark]
    public int LevelUpSeat() => LoadAndFree(Pics + "s1_seat_popup", ["s1_seat_popup_20"]);

    [Benchmark]
    public int NewPet() => LoadAndFree(Pics + "NewCat", ["s1_newpet_20"]);

    [Benchmark]
    public int BackgroundThumbnails() => LoadAndFree(Pics + "Bg", Backgrounds);

    private int LoadAndFree(string folder, string[] names)
    {
        int sprites = store.LoadPictures(folder, names).Count;
        foreach (string name in names) store.ReleasePicture(folder, name);
        return sprites;
    }
}
