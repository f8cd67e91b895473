using System.Numerics;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Platform;
using PetMerge.Engine.Rendering;

namespace PetMerge.Engine.Assets;

/// <summary>
/// The pictures of the game, loaded folder by folder from each folder's atlas (atlas.json and its pages) and kept
/// under their own names. Releasing a folder frees its pages. A malformed atlas (a duplicate name, a rectangle
/// outside its page, a page that does not exist) is an asset error and throws <see cref="InvalidDataException"/>.
/// </summary>
public sealed class AssetStore(AssetFiles files, ITextureLoader textures)
{
    private readonly Dictionary<string, LoadedFolder> folders = new(StringComparer.Ordinal);

    public AssetFiles Files { get; } = files;

    public bool IsLoaded(string folder) => folders.ContainsKey(Key(folder));

    /// <summary>Loads every sprite of a picture folder (once; later calls return what is loaded) in the atlas's order.</summary>
    public IReadOnlyList<Sprite> LoadFolder(string folder)
    {
        string key = Key(folder);
        if (folders.TryGetValue(key, out LoadedFolder? loaded)) return loaded.Sprites;
        AtlasIndex index = Files.ReadJson<AtlasIndex>($"{key}/{AtlasIndex.FileName}");
        var pages = new List<ITexture>(index.Pages.Length);
        try
        {
            foreach (string page in index.Pages) pages.Add(textures.Load(Files.PathOf($"{key}/{page}")));
            loaded = new LoadedFolder(pages, BuildSprites(key, index, pages));
        }
        catch
        {
            foreach (ITexture page in pages) textures.Release(page);
            throw;
        }
        folders[key] = loaded;
        return loaded.Sprites;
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

    private sealed class LoadedFolder(List<ITexture> pages, List<Sprite> sprites)
    {
        public List<ITexture> Pages { get; } = pages;

        public List<Sprite> Sprites { get; } = sprites;

        public Dictionary<string, Sprite> ByName { get; } = sprites.ToDictionary(s => s.Name, StringComparer.Ordinal);
    }
}
