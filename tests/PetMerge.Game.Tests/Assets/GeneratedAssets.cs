using PetMerge.Engine.Core;
using PetMerge.Game.App.Resources;
using PetMerge.Game.Save;
using PetMerge.Game.Tests.App;

namespace PetMerge.Game.Tests.Assets;

/// <summary>
/// The generated asset set the build puts beside the tests, read through the game's own catalogue on a headless
/// engine: the common pictures, and each theme's pictures as they are when that theme is entered.
/// </summary>
public sealed class GeneratedAssets : IDisposable
{
    public static readonly (Theme Theme, string Name, string Number)[] Themes =
        [(Theme.Cat, "Cat", "s1"), (Theme.Dog, "Dog", "s2"), (Theme.Dinosaur, "Dinosaur", "s3")];

    public GeneratedAssets()
    {
        Assert.True(File.Exists(Path.Combine(GameRun.AssetsFolder, ".stamp")),
            $"No generated assets in {GameRun.AssetsFolder}: the build writes them (see docs/assets.md)");
        Game = new EngineGame(GameRun.AssetsFolder);
        Scene = Game.LoadScene("AssetCoverage", _ => { });
        ResourcesManager.Manager.LoadAllSprite();
        Common = [.. ResourcesManager.Manager.spriteAtlas.Keys, .. ResourcesManager.Manager.CommonPictureNames];
        foreach (var (theme, name, _) in Themes)
        {
            Enter(theme);
            ThemeSets[name] = [.. ResourcesManager.Manager.themeSpriteAtlas.Keys, .. ResourcesManager.Manager.ThemePictureNames];
        }
    }

    public EngineGame Game { get; }

    public Scene Scene { get; }

    /// <summary>The names of the common set, those loaded while shown included.</summary>
    public HashSet<string> Common { get; }

    /// <summary>The names of each theme's set, by theme name.</summary>
    public Dictionary<string, HashSet<string>> ThemeSets { get; } = new(StringComparer.Ordinal);

    /// <summary>Makes <paramref name="theme"/> current and loads its pictures, as entering it does.</summary>
    public static void Enter(Theme theme)
    {
        ThemeManager.Manager.SetCurrentTheme(theme);
        ResourcesManager.Manager.LoadThemeSprite();
    }

    /// <summary>Whether the catalogue finds <paramref name="name"/> while <paramref name="themeName"/> is current.</summary>
    public bool Finds(string themeName, string name) => Common.Contains(name) || ThemeSets[themeName].Contains(name);

    public void Dispose() => Game.Dispose();
}
