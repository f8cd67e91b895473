using PetMerge.Engine.Assets;
using PetMerge.Engine.Rendering;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;

namespace PetMerge.Game.App.Resources;

/// <summary>
/// Every picture the game shows, by its own name, and the pet templates by folder and level. The common pictures are
/// loaded once at start; a theme's pictures replace the previous theme's whenever a theme is entered; template maps
/// are kept for the whole run.
/// </summary>
public sealed class ResourcesManager
{
    public const string PicsRoot = "Scenes/GameScene/Pics/";
    public const string PrefabsRoot = "Scenes/GameScene/Prefabs/";

    /// <summary>The common picture folders, in loading order.</summary>
    public static readonly IReadOnlyList<string> CommonFolders =
    [
        PicsRoot + "Cage", PicsRoot + "Decorate", PicsRoot + "DecorateUI", PicsRoot + "LevelUpPage", PicsRoot + "Catalog",
        PicsRoot + "Bg", PicsRoot + "BoostStore", PicsRoot + "ChooseTheme", PicsRoot + "Number",
        PicsRoot + "gif_1", PicsRoot + "gif_2", PicsRoot + "gif_3", PicsRoot + "gif_4", PicsRoot + "gif_5",
        PicsRoot + "UI",
    ];

    public readonly Dictionary<string, Sprite> spriteAtlas = new(StringComparer.Ordinal);
    public readonly Dictionary<string, Sprite> themeSpriteAtlas = new(StringComparer.Ordinal);
    public readonly Dictionary<string, Dictionary<int, PetTemplate>> prefabDic = new(StringComparer.Ordinal);

    private readonly AssetStore assets;
    private readonly TemplateStore templates;
    private readonly List<string> themeFolders = [];
    private readonly HashSet<string> commonAdded = new(StringComparer.Ordinal);

    internal ResourcesManager(AssetStore assets, TemplateStore templates)
    {
        this.assets = assets;
        this.templates = templates;
    }

    public static ResourcesManager Manager => GameContext.Current.Single(static c =>
        new ResourcesManager(
            (c.Engine ?? throw new InvalidOperationException("Pictures need the engine")).Assets,
            c.Engine.Templates));

    /// <summary>The six picture folders of the current theme, in loading order.</summary>
    public static IReadOnlyList<string> ThemeFolders(string themeName, string themeNumber) =>
    [
        PicsRoot + themeNumber + "_seat", PicsRoot + themeName, PicsRoot + themeNumber + "_seat_popup",
        PicsRoot + "New" + themeName, PicsRoot + "New" + themeName + "2", PicsRoot + "catalog_" + themeNumber,
    ];

    /// <summary>The common folders the splash scene itself shows (its background, title and loading dots).</summary>
    public static readonly IReadOnlyList<string> SplashFolders = [PicsRoot + "Bg", PicsRoot + "UI"];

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
        ThemeManager theme = ThemeManager.Manager;
        themeFolders.AddRange(ThemeFolders(theme.GetThemeString(StringType.typeString), theme.GetThemeString(StringType.typeNumber)));
        AddFolders(themeFolders, themeSpriteAtlas);
    }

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
