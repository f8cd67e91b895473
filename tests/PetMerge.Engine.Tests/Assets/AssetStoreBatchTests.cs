/*
 * Exercises AssetStore.LoadFolders on small atlases written to a temporary assets folder. The
 * first two tests use the headless loader and look at what is returned, what stays loaded and what
 * a fault leaves behind. The last swaps in OverlapLoader, which records thread ids and holds
 * decodes back until enough of them have started, to prove that decoding is parallel while
 * uploading stays on the caller's thread.
 */
using PetMerge.Engine.Assets;
using PetMerge.Engine.Headless;
using PetMerge.Engine.Platform;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Tests.Support;

namespace PetMerge.Engine.Tests.Assets;

/// <summary>Several folders loaded at once: the same outcome as one by one, with the pages decoded side by side.</summary>
public sealed class AssetStoreBatchTests : IDisposable
{
    private readonly TempFolder root = new();

    /// <summary>A folder of one sprite per page, named after the folder and the page.</summary>
    private void Folder(string folder, int pages, string? brokenJson = null)
    {
        string dir = Path.Combine(root.Path, folder);
        Directory.CreateDirectory(dir);
        var names = Enumerable.Range(0, pages).Select(k => $"atlas_{k}.png").ToArray();
        foreach (string page in names) TestFiles.WritePng(Path.Combine(dir, page), 16, 16);
        // With two dollar signs, double braces insert a value and single braces are plain JSON.
        string sprites = string.Join(',', Enumerable.Range(0, pages).Select(k =>
            $$"""{"name":"{{folder}}_{{k}}","page":{{k}},"x":0,"y":0,"width":8,"height":8,"pivotX":0.5,"pivotY":0.5}"""));
        // A given brokenJson replaces the whole atlas text, while the page pictures are still
        // written and valid.
        File.WriteAllText(Path.Combine(dir, "atlas.json"),
            brokenJson ?? $$"""{"pages":[{{string.Join(',', names.Select(n => $"\"{n}\""))}}],"sprites":[{{sprites}}]}""");
    }

    [Fact]
    public void Folders_come_back_in_the_order_asked_with_repeats_and_loaded_folders_shared()
    {
        Folder("A", 1);
        Folder("B", 3);
        Folder("C", 2);
        var loader = new HeadlessTextureLoader();
        var store = new AssetStore(new AssetFiles(root.Path), loader);
        // Loaded ahead of the batch, so that the batch has to hand back this same list for "B/",
        // trailing slash and all.
        IReadOnlyList<Sprite> b = store.LoadFolder("B");

        IReadOnlyList<IReadOnlyList<Sprite>> loaded = store.LoadFolders(["C", "B/", "A", "C"]);

        Assert.Equal([["C_0", "C_1"], ["B_0", "B_1", "B_2"], ["A_0"], ["C_0", "C_1"]],
            loaded.Select(f => f.Select(s => s.Name).ToArray()));
        Assert.Same(b, loaded[1]);
        Assert.Same(loaded[0], loaded[3]);
        // A has 1 page, B 3 and C 2, which makes 6. Loading C again for its repeat would give 8.
        Assert.Equal(6, loader.Loaded.Count); // C's pages once
        Assert.Equal(["atlas_0.png", "atlas_1.png"], loaded[0].Select(s => s.Texture.ToString()));
    }

    [Theory]
    [InlineData("json")]
    [InlineData("page")]
    public void A_faulty_folder_keeps_those_before_it_and_loads_neither_it_nor_those_after(string fault)
    {
        Folder("A", 2);
        Folder("Bad", 2, fault == "json" ? "{ not json" : null);
        // Spoils the second page and leaves the first one good, so a fault found partway through a
        // folder is covered as well.
        if (fault == "page") File.WriteAllText(Path.Combine(root.Path, "Bad", "atlas_1.png"), "not a picture");
        Folder("Z", 2);
        var loader = new HeadlessTextureLoader();
        var store = new AssetStore(new AssetFiles(root.Path), loader);

        Exception e = Record.Exception(() => store.LoadFolders(["A", "Bad", "Z"]));

        // The fault itself, as a single folder would report it, not wrapped by the worker threads.
        Assert.IsNotType<AggregateException>(e);
        if (fault == "page") Assert.IsType<InvalidDataException>(e);
        Assert.True(store.IsLoaded("A"));
        Assert.False(store.IsLoaded("Bad"));
        Assert.False(store.IsLoaded("Z"));
        // These are A's two pages. The good first page of "Bad" must not stay behind, nor may any
        // page of Z.
        Assert.Equal(2, loader.Loaded.Count);
        // The failed batch leaves the store usable: Z, skipped before, now loads normally.
        Assert.Equal(2, store.LoadFolders(["Z"])[0].Count);
    }

    [Fact]
    public void Pages_decode_at_the_same_time_on_workers_and_upload_on_the_calling_thread()
    {
        Folder("A", 2);
        Folder("B", 2);
        // Two folders of two pages make four decodes, so the count is reached only if pages of
        // both folders are in progress together.
        var loader = new OverlapLoader(pagesAtOnce: 4);
        var store = new AssetStore(new AssetFiles(root.Path), loader);

        store.LoadFolders(["A", "B"]);

        Assert.True(loader.Overlapped, "the four pages were never being decoded at once");
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, loader.DecodeThreads);
        Assert.Equal([Environment.CurrentManagedThreadId], loader.UploadThreads.Distinct());
        // The list keeps repeats, so this shows one upload per page, where the line above shows
        // just which thread did them.
        Assert.Equal(4, loader.UploadThreads.Count);
    }

    /// <summary>Each decode waits until <c>pagesAtOnce</c> decodes are running: only true when they run side by side.</summary>
    private sealed class OverlapLoader(int pagesAtOnce) : ITextureLoader
    {
        private readonly HeadlessTextureLoader inner = new();
        /// <summary>
        /// Counts down once per decode and opens at zero. A further Signal after that throws, so
        /// pagesAtOnce must not be less than the number of pages loaded.
        /// </summary>
        private readonly CountdownEvent running = new(pagesAtOnce);
        /// <summary>
        /// Decode runs on several threads and HashSet does not allow concurrent writes. Upload
        /// takes no lock, as it is expected on the calling thread alone.
        /// </summary>
        private readonly Lock gate = new();

        public bool Overlapped { get; private set; } = true;

        public HashSet<int> DecodeThreads { get; } = [];

        public List<int> UploadThreads { get; } = [];

        public IDecodedImage Decode(string path)
        {
            lock (gate) DecodeThreads.Add(Environment.CurrentManagedThreadId);
            running.Signal();
            // Signal has to come before this wait, or no decode could ever let the others go. The
            // limit turns one-by-one decoding into a failed assertion instead of a test that
            // hangs.
            if (!running.Wait(TimeSpan.FromSeconds(10))) Overlapped = false;
            return inner.Decode(path);
        }

        public ITexture Upload(IDecodedImage image)
        {
            UploadThreads.Add(Environment.CurrentManagedThreadId);
            return inner.Upload(image);
        }

        public void Release(ITexture texture) => inner.Release(texture);
    }

    public void Dispose() => root.Dispose();
}
