using PetMerge.Engine.Assets;
using PetMerge.Engine.Rendering;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;

namespace PetMerge.Game.App.Resources;

/// <summary>
/// Every picture the game shows, by its own name, and the pet templates by folder and level. The common pictures are
/// loaded once at start; a theme's pictures replace the previous theme's whenever a theme is entered; template maps
/// are kept for the whole run. The pictures shown one at a time (the room backgrounds and the theme's celebration
/// pictures) are loaded only while something shows them: taken with <see cref="TakePictures"/> and given back with
/// <see cref="ReturnPictures"/> (see <see cref="PictureLease"/>), each is loaded while at least one holder has it.
/// </summary>
public sealed class ResourcesManager
{
    public const string PicsRoot = "Scenes/GameScene/Pics/";
    public const string PrefabsRoot = "Scenes/GameScene/Prefabs/";

    /// <summary>The common picture folders, in loading order.</summary>
    public static readonly IReadOnlyList<string> CommonFolders =
    [
        PicsRoot + "Cage", PicsRoot + "Decorate", PicsRoot + "DecorateUI", PicsRoot + "LevelUpPage", PicsRoot + "Catalog",
        PicsRoot + "BoostStore", PicsRoot + "ChooseTheme", PicsRoot + "Number",
        PicsRoot + "gif_1", PicsRoot + "gif_2", PicsRoot + "gif_3", PicsRoot + "gif_4", PicsRoot + "gif_5",
        PicsRoot + "UI",
    ];

    public readonly Dictionary<string, Sprite> spriteAtlas = new(StringComparer.Ordinal);
    public readonly Dictionary<string, Sprite> themeSpriteAtlas = new(StringComparer.Ordinal);
    public readonly Dictionary<string, Dictionary<int, PetTemplate>> prefabDic = new(StringComparer.Ordinal);

    /// <summary>The common folders whose pictures are loaded one at a time, while shown: the room backgrounds.</summary>
    public static readonly IReadOnlyList<string> CommonPictureFolders = [PicsRoot + "Bg"];

    private readonly AssetStore assets;
    private readonly TemplateStore templates;
    private readonly List<string> themeFolders = [];
    private readonly HashSet<string> commonAdded = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> commonPictureFolder = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> themePictureFolder = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> holders = new(StringComparer.Ordinal);

    internal ResourcesManager(AssetStore assets, TemplateStore templates)
    {
        this.assets = assets;
        this.templates = templates;
    }

    public static ResourcesManager Manager => GameContext.Current.Single(static c =>
        new ResourcesManager(
            (c.Engine ?? throw new InvalidOperationException("Pictures need the engine")).Assets,
            c.Engine.Templates));

    /// <summary>The picture folders of a theme loaded whole when it is entered, in loading order.</summary>
    public static IReadOnlyList<string> ThemeFolders(string themeName, string themeNumber) =>
        [PicsRoot + themeNumber + "_seat", PicsRoot + themeName, PicsRoot + "catalog_" + themeNumber];

    /// <summary>
    /// The folders of a theme's celebration pictures (the seat a level-up unlocks, the new pet, the gift cage's
    /// pets), each loaded only while a page shows it.
    /// </summary>
    public static IReadOnlyList<string> ThemePictureFolders(string themeName, string themeNumber) =>
        [PicsRoot + themeNumber + "_seat_popup", PicsRoot + "New" + themeName, PicsRoot + "New" + themeName + "2"];

    /// <summary>The common folders the splash scene itself shows besides its background (the title and loading dots).</summary>
    public static readonly IReadOnlyList<string> SplashFolders = [PicsRoot + "UI"];

    /// <summary>The common folders the home scene shows besides the splash's, loaded next.</summary>
    public static readonly IReadOnlyList<string> HomeFolders = [PicsRoot + "ChooseTheme"];

    public void LoadAllSprite() => LoadCommonFolders(CommonFolders);

    /// <summary>Adds the pictures of those common folders not added yet (a start can load the common set in parts).</summary>
    public void LoadCommonFolders(IReadOnlyList<string> folders)
    {
        string[] fresh = [.. folders.Where(f => !commonAdded.Contains(f))];
        AddFolders(fresh, spriteAtlas);
        commonAdded.UnionWith(fresh);
    }

    /// <summary>The folders <see cref="LoadAllSprite"/> and <see cref="LoadThemeSprite"/> would load now, in order.</summary>
    public IReadOnlyList<string> FoldersToLoad()
    {
        ThemeManager theme = ThemeManager.Manager;
        return [.. CommonFolders.Where(f => !commonAdded.Contains(f)),
            .. ThemeFolders(theme.GetThemeString(StringType.typeString), theme.GetThemeString(StringType.typeNumber))];
    }

    /// <summary>Starts decoding those folders in the background; loading them later only uploads.</summary>
    public void Prefetch(IEnumerable<string> folders) => assets.Prefetch(folders.Where(assets.Files.Exists));

    /// <summary>Uploads a folder's pages ahead of the load that adds its pictures, which then finds them ready.</summary>
    public void Upload(string folder)
    {
        if (assets.Files.Exists(folder)) assets.LoadFolder(folder);
    }

    /// <summary>True when the folder can be loaded now without waiting for its files (or does not exist).</summary>
    public bool IsReady(string folder) => !assets.Files.Exists(folder) || assets.IsReady(folder);

    public void LoadThemeSprite()
    {
        if (themeSpriteAtlas.Count > 0)
        {
            themeSpriteAtlas.Clear();
            foreach (string folder in themeFolders) assets.ReleaseFolder(folder);
        }
        themeFolders.Clear();
        ForgetThemePictures();
        ThemeManager theme = ThemeManager.Manager;
        string name = theme.GetThemeString(StringType.typeString), number = theme.GetThemeString(StringType.typeNumber);
        themeFolders.AddRange(ThemeFolders(name, number));
        AddFolders(themeFolders, themeSpriteAtlas);
        IndexPictures(ThemePictureFolders(name, number), themePictureFolder);
    }

    /// <summary>
    /// The sprites of those pictures, in the order given, loading the ones shown one at a time that no one holds yet
    /// (their pages decode side by side; a few small pages take a few milliseconds). Each call holds each of them
    /// once more, until <see cref="ReturnPictures"/>. Other names give the loaded picture of that name, or null.
    /// </summary>
    public IReadOnlyList<Sprite?> TakePictures(IReadOnlyList<string> names)
    {
        var sprites = new Sprite?[names.Count];
        IndexCommonPictures();
        foreach (IGrouping<string, int> folder in Enumerable.Range(0, names.Count)
                     .Where(i => PictureFolderOf(names[i]) is not null).GroupBy(i => PictureFolderOf(names[i])!))
        {
            int[] at = [.. folder];
            IReadOnlyList<Sprite> loaded = assets.LoadPictures(folder.Key, [.. at.Select(i => names[i])]);
            for (int k = 0; k < at.Length; k++)
            {
                sprites[at[k]] = loaded[k];
                holders[names[at[k]]] = holders.GetValueOrDefault(names[at[k]]) + 1;
            }
        }
        for (int i = 0; i < names.Count; i++) sprites[i] ??= GetSprite(names[i]);
        return sprites;
    }

    /// <summary>Gives back pictures taken with <see cref="TakePictures"/>; one no one holds any more is freed.</summary>
    public void ReturnPictures(IReadOnlyList<string> names)
    {
        foreach (string name in names)
        {
            if (!holders.TryGetValue(name, out int count)) continue;
            if (count > 1)
            {
                holders[name] = count - 1;
                continue;
            }
            holders.Remove(name);
            if (PictureFolderOf(name) is string folder) assets.ReleasePicture(folder, name);
        }
    }

    /// <summary>How many pictures shown one at a time are held now.</summary>
    public int HeldPictures => holders.Count;

    /// <summary>The names of the common pictures shown one at a time (none of them need be loaded).</summary>
    public IReadOnlyCollection<string> CommonPictureNames
    {
        get
        {
            IndexCommonPictures();
            return commonPictureFolder.Keys;
        }
    }

    /// <summary>The names of the current theme's pictures shown one at a time, known once the theme is entered.</summary>
    public IReadOnlyCollection<string> ThemePictureNames => themePictureFolder.Keys;

    public void LoadPrefabInPath(string path)
    {
        if (prefabDic.ContainsKey(path)) return;
        var byLevel = new Dictionary<int, PetTemplate>();
        foreach (string name in templates.NamesIn(path))
        {
            if (name.Length < 2 || !char.IsAsciiDigit(name[^1]) || !char.IsAsciiDigit(name[^2]))
                throw new InvalidDataException($"{path}/{name}: a pet template's name ends in its two-digit level");
            byLevel[(name[^2] - '0') * 10 + (name[^1] - '0')] = new PetTemplate(templates, path, name);
        }
        prefabDic[path] = byLevel;
    }

    /// <summary>The picture of that name: the common set first, then the current theme's; null when neither has it.</summary>
    public Sprite? GetSprite(string name) =>
        spriteAtlas.TryGetValue(name, out Sprite? common) ? common : themeSpriteAtlas.GetValueOrDefault(name);

    public PetTemplate GetPetPrefab(string path, int level) => prefabDic[path][level];

    private string? PictureFolderOf(string name) =>
        commonPictureFolder.TryGetValue(name, out string? common) ? common : themePictureFolder.GetValueOrDefault(name);

    private void IndexCommonPictures()
    {
        if (commonPictureFolder.Count == 0) IndexPictures(CommonPictureFolders, commonPictureFolder);
    }

    private void IndexPictures(IReadOnlyList<string> folders, Dictionary<string, string> into)
    {
        foreach (string folder in folders.Where(assets.Files.Exists))
            foreach (string name in assets.PictureNames(folder))
                into[name] = folder;
    }

    /// <summary>A theme's celebration pictures go with it: whatever was still held of the theme left is freed.</summary>
    private void ForgetThemePictures()
    {
        foreach ((string name, string folder) in themePictureFolder)
            if (holders.Remove(name)) assets.ReleasePicture(folder, name);
        themePictureFolder.Clear();
    }

    /// <summary>Loads the folders that exist in one go (their pages decode side by side), then adds their pictures in order.</summary>
    private void AddFolders(IReadOnlyList<string> folders, Dictionary<string, Sprite> into)
    {
        string[] present = [.. folders.Where(assets.Files.Exists)];
        IReadOnlyList<IReadOnlyList<Sprite>> loaded = assets.LoadFolders(present);
        for (int i = 0; i < present.Length; i++)
            foreach (Sprite sprite in loaded[i])
                if (!into.TryAdd(sprite.Name, sprite))
                    throw new InvalidDataException($"{present[i]}: the picture name {sprite.Name} is used twice");
    }
}
