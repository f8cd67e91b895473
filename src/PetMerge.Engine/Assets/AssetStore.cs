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
/// only uploads. A folder whose pictures are shown one at a time can instead be loaded picture by picture
/// (<see cref="LoadPictures"/>): only the pages holding the pictures asked for are decoded and uploaded, and each is
/// released on its own.
/// </summary>
public sealed class AssetStore(AssetFiles files, ITextureLoader textures)
{
    private readonly Dictionary<string, LoadedFolder> folders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Task<DecodedFolder>> prefetched = new(StringComparer.Ordinal);
    private readonly Dictionary<string, PictureFolder> pictureFolders = new(StringComparer.Ordinal);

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

    /// <summary>The names of a folder's pictures, from its index alone (no page is loaded).</summary>
    public IEnumerable<string> PictureNames(string folder) => Pictures(Key(folder)).Index.Sprites.Select(e => e.Name);

    /// <summary>
    /// The sprites of those pictures of a folder, in the order given, loading the pages that hold them and are not
    /// loaded yet (decoded side by side on worker threads, uploaded on the calling thread). A name the folder does
    /// not have is an asset error.
    /// </summary>
    public IReadOnlyList<Sprite> LoadPictures(string folder, IReadOnlyList<string> names)
    {
        string key = Key(folder);
        PictureFolder pictures = Pictures(key);
        AtlasEntry[] entries = [.. names.Select(name => pictures.Entry(key, name))];
        int[] missing = [.. entries.Select(e => e.Page).Distinct().Where(page => !pictures.Pages.ContainsKey(page))];
        IDecodedImage[] decoded = Task.WhenAll(missing.Select(page =>
            Task.Run(() => textures.Decode(Files.PathOf($"{key}/{pictures.Index.Pages[page]}"))))).GetAwaiter().GetResult();
        for (int i = 0; i < missing.Length; i++)
        {
            ITexture texture = textures.Upload(decoded[i]);
            try
            {
                pictures.Pages[missing[i]] = new LoadedPage(texture,
                    BuildSprites(key, pictures.Index, page => page == missing[i] ? texture : null).ToDictionary(s => s.Name, StringComparer.Ordinal));
            }
            catch
            {
                textures.Release(texture);
                throw;
            }
        }
        return [.. entries.Select(e => pictures.Pages[e.Page].ByName[e.Name])];
    }

    /// <summary>Frees the page holding that picture (and with it any other picture of the page) if it is loaded.</summary>
    public void ReleasePicture(string folder, string name)
    {
        if (!pictureFolders.TryGetValue(Key(folder), out PictureFolder? pictures)) return;
        if (!pictures.ByName.TryGetValue(name, out AtlasEntry? entry) || !pictures.Pages.Remove(entry.Page, out LoadedPage? page)) return;
        textures.Release(page.Texture);
    }

    /// <summary>How many pages of a folder loaded picture by picture are loaded now.</summary>
    public int LoadedPicturePages(string folder) =>
        pictureFolders.TryGetValue(Key(folder), out PictureFolder? pictures) ? pictures.Pages.Count : 0;

    private static string Key(string folder) => folder.Trim('/');

    private PictureFolder Pictures(string key)
    {
        if (!pictureFolders.TryGetValue(key, out PictureFolder? pictures))
            pictureFolders[key] = pictures = new PictureFolder(Files.ReadJson($"{key}/{AtlasIndex.FileName}", AtlasIndexContext.Default.AtlasIndex));
        return pictures;
    }

    /// <summary>Reads the folder's index and decodes its pages, all of them side by side, off the game's thread.</summary>
    private Task<DecodedFolder> Decode(string key) => Task.Run(async () =>
    {
        AtlasIndex index = Files.ReadJson($"{key}/{AtlasIndex.FileName}", AtlasIndexContext.Default.AtlasIndex);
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
            return new LoadedFolder(pages, BuildSprites(key, decoded.Index, page => pages[page]));
        }
        catch
        {
            foreach (ITexture page in pages) textures.Release(page);
            throw;
        }
    }

    /// <summary>The sprites on the pages given (null for a page not loaded), in the atlas's order, each checked against its page.</summary>
    private static List<Sprite> BuildSprites(string folder, AtlasIndex index, Func<int, ITexture?> pageOf)
    {
        var sprites = new List<Sprite>();
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (AtlasEntry e in index.Sprites)
        {
            if (!names.Add(e.Name)) throw new InvalidDataException($"{folder}: two sprites are called {e.Name}");
            if (e.Page < 0 || e.Page >= index.Pages.Length) throw new InvalidDataException($"{folder}/{e.Name}: no page {e.Page}");
            if (pageOf(e.Page) is not ITexture page) continue;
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

    private sealed record LoadedPage(ITexture Texture, Dictionary<string, Sprite> ByName);

    /// <summary>A folder loaded picture by picture: its index, and the pages loaded now by number.</summary>
    private sealed class PictureFolder(AtlasIndex index)
    {
        public AtlasIndex Index { get; } = index;

        public Dictionary<string, AtlasEntry> ByName { get; } = index.Sprites.GroupBy(e => e.Name, StringComparer.Ordinal)
            .ToDictionary(g => g.Key, g => g.First(), StringComparer.Ordinal);

        public Dictionary<int, LoadedPage> Pages { get; } = [];

        public AtlasEntry Entry(string folder, string name)
        {
            if (!ByName.TryGetValue(name, out AtlasEntry? e)) throw new InvalidDataException($"{folder} has no picture {name}");
            if (e.Page < 0 || e.Page >= Index.Pages.Length) throw new InvalidDataException($"{folder}/{name}: no page {e.Page}");
            return e;
        }
    }
}
