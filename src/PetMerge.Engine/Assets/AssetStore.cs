using System.Numerics;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Platform;
using PetMerge.Engine.Rendering;

namespace PetMerge.Engine.Assets;

/// <summary>
/// The pictures of the game, loaded folder by folder from each folder's atlas (atlas.json and its pages) and kept
/// under their own names. Releasing a folder frees its pages. A malformed atlas (a duplicate name, a rectangle
/// outside its page, a page that does not exist) is an asset error and throws <see cref="InvalidDataException"/>.
/// Folders can be prefetched: their pages decode on worker threads while the game runs on, and a later load of them
/// only uploads.
/// </summary>
public sealed class AssetStore(AssetFiles files, ITextureLoader textures)
{
    private readonly Dictionary<string, LoadedFolder> folders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Task<DecodedFolder>> prefetched = new(StringComparer.Ordinal);

    public AssetFiles Files { get; } = files;

    public bool IsLoaded(string folder) => folders.ContainsKey(Key(folder));

    /// <summary>Starts decoding the folders not loaded yet on worker threads, and returns at once.</summary>
    public void Prefetch(IEnumerable<string> folderPaths)
    {
        foreach (string key in folderPaths.Select(Key))
            if (!folders.ContainsKey(key) && !prefetched.ContainsKey(key)) prefetched[key] = Decode(key);
    }

    /// <summary>True when loading the folder now would not wait for its files: it is loaded, or its prefetch is done.</summary>
    public bool IsReady(string folder) =>
        folders.ContainsKey(Key(folder)) || (prefetched.TryGetValue(Key(folder), out Task<DecodedFolder>? task) && task.IsCompleted);

    /// <summary>Loads every sprite of a picture folder (once; later calls return what is loaded) in the atlas's order.</summary>
    public IReadOnlyList<Sprite> LoadFolder(string folder) => LoadFolders([folder])[0];

    /// <summary>
    /// Loads several folders with the outcome of <see cref="LoadFolder"/> called on each in turn (the sprites of each,
    /// in the order given; on an asset error the folders before the faulty one stay loaded, it and the rest do not),
    /// but decodes all their pages at once on worker threads. Uploading and building the sprites stay on the calling
    /// thread, the game's.
    /// </summary>
    public IReadOnlyList<IReadOnlyList<Sprite>> LoadFolders(IReadOnlyList<string> folderPaths)
    {
        string[] keys = [.. folderPaths.Select(Key)];
        var decoding = new Dictionary<string, Task<DecodedFolder>>(StringComparer.Ordinal);
        foreach (string key in keys)
            if (!folders.ContainsKey(key) && !decoding.ContainsKey(key))
                decoding[key] = prefetched.Remove(key, out Task<DecodedFolder>? early) ? early : Decode(key);
        var sprites = new List<IReadOnlyList<Sprite>>(keys.Length);
        try
        {
            foreach (string key in keys)
            {
                if (!folders.TryGetValue(key, out LoadedFolder? loaded))
                    folders[key] = loaded = Upload(key, decoding[key].GetAwaiter().GetResult());
                sprites.Add(loaded.Sprites);
            }
        }
        catch
        {
            // No file reads go on behind a failed load; what the others decoded is dropped without an upload.
            try { Task.WaitAll(decoding.Values); }
            catch (AggregateException) { } // the first fault in loading order is the one reported
            throw;
        }
        return sprites;
    }

    /// <summary>The sprites of a loaded folder (empty when it is not loaded).</summary>
    public IReadOnlyList<Sprite> SpritesIn(string folder) =>
        folders.TryGetValue(Key(folder), out LoadedFolder? f) ? f.Sprites : [];

    /// <summary>A sprite of a loaded folder by name, or null.</summary>
    public Sprite? GetSprite(string folder, string name) =>
        folders.TryGetValue(Key(folder), out LoadedFolder? f) && f.ByName.TryGetValue(name, out Sprite? s) ? s : null;

    /// <summary>Frees the folder's pages; its sprites must no longer be drawn.</summary>
    public void ReleaseFolder(string folder)
    {
        if (!folders.Remove(Key(folder), out LoadedFolder? f)) return;
        foreach (ITexture page in f.Pages) textures.Release(page);
    }

    private static string Key(string folder) => folder.Trim('/');

    /// <summary>Reads the folder's index and decodes its pages, all of them side by side, off the game's thread.</summary>
    private Task<DecodedFolder> Decode(string key) => Task.Run(async () =>
    {
        AtlasIndex index = Files.ReadJson<AtlasIndex>($"{key}/{AtlasIndex.FileName}");
        IDecodedImage[] pages = await Task.WhenAll(index.Pages.Select(page =>
            Task.Run(() => textures.Decode(Files.PathOf($"{key}/{page}"))))).ConfigureAwait(false);
        return new DecodedFolder(index, pages);
    });

    private LoadedFolder Upload(string key, DecodedFolder decoded)
    {
        var pages = new List<ITexture>(decoded.Pages.Length);
        try
        {
            foreach (IDecodedImage page in decoded.Pages) pages.Add(textures.Upload(page));
            return new LoadedFolder(pages, BuildSprites(key, decoded.Index, pages));
        }
        catch
        {
            foreach (ITexture page in pages) textures.Release(page);
            throw;
        }
    }

    private static List<Sprite> BuildSprites(string folder, AtlasIndex index, List<ITexture> pages)
    {
        var sprites = new List<Sprite>(index.Sprites.Length);
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (AtlasEntry e in index.Sprites)
        {
            if (!names.Add(e.Name)) throw new InvalidDataException($"{folder}: two sprites are called {e.Name}");
            if (e.Page < 0 || e.Page >= pages.Count) throw new InvalidDataException($"{folder}/{e.Name}: no page {e.Page}");
            ITexture page = pages[e.Page];
            if (e.X < 0 || e.Y < 0 || e.Width <= 0 || e.Height <= 0 || e.X + e.Width > page.Width || e.Y + e.Height > page.Height)
                throw new InvalidDataException($"{folder}/{e.Name}: its rectangle lies outside page {e.Page}");
            int[] b = e.Border ?? [0, 0, 0, 0];
            if (b.Length != 4) throw new InvalidDataException($"{folder}/{e.Name}: a border has four insets");
            sprites.Add(new Sprite(e.Name, page, new RectF(e.X, e.Y, e.Width, e.Height), new Vector2(e.PivotX, e.PivotY),
                new Thickness(b[0], b[1], b[2], b[3])));
        }
        return sprites;
    }

    private sealed record DecodedFolder(AtlasIndex Index, IDecodedImage[] Pages);

    private sealed class LoadedFolder(List<ITexture> pages, List<Sprite> sprites)
    {
        public List<ITexture> Pages { get; } = pages;

        public List<Sprite> Sprites { get; } = sprites;

        public Dictionary<string, Sprite> ByName { get; } = sprites.ToDictionary(s => s.Name, StringComparer.Ordinal);
    }
}
