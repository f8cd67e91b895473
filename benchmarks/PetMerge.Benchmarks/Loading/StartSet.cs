using PetMerge.Engine.Headless;
using PetMerge.Game.App.Resources;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;

namespace PetMerge.Benchmarks.Loading;

/// <summary>The pictures the game loads at start: the common folders and the cat theme's six, as they exist on disk.</summary>
internal static class StartSet
{
    public static string AssetsFolder => Path.Combine(AppContext.BaseDirectory, "assets");

    public static IReadOnlyList<string> CatFolders => ResourcesManager.ThemeFolders("Cat", "s1");

    /// <summary>A headless game (for the theme and the templates) over the generated assets; the cat theme is current.</summary>
    public static HeadlessPlatform StartGame(string dataFolder)
    {
        var platform = new HeadlessPlatform(AssetsFolder, dataFolder);
        GameContext context = GameContext.Start(platform.Preferences, platform.LocalClock, platform.Services.Random,
            platform.Log, dataFolder);
        context.Engine = platform.Host;
        ThemeManager.Manager.SetCurrentTheme(Theme.Cat);
        return platform;
    }

    /// <summary>Pages (textures) and megapixels of the set, read from the page headers.</summary>
    public static (int Pages, double Megapixels) Measure()
    {
        string data = Path.Combine(Path.GetTempPath(), "petmerge-load-measure-" + Guid.NewGuid().ToString("N"));
        try
        {
            HeadlessPlatform platform = StartGame(data);
            var resources = new ResourcesManager(platform.Host.Assets, platform.Host.Templates);
            resources.LoadAllSprite();
            resources.LoadThemeSprite();
            IReadOnlyCollection<HeadlessTexture> pages = platform.Textures.Loaded;
            return (pages.Count, pages.Sum(p => (double)p.Width * p.Height) / 1e6);
        }
        finally
        {
            try { Directory.Delete(data, recursive: true); } catch (IOException) { }
        }
    }
}
