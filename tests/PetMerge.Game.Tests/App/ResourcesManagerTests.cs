using PetMerge.Engine.Core;
using PetMerge.Game.App.Resources;
using PetMerge.Game.Save;

namespace PetMerge.Game.Tests.App;

public sealed class ResourcesManagerTests : IDisposable
{
    private const string Pics = ResourcesManager.PicsRoot;
    private readonly AssetFolderFixture assets = new();
    private readonly EngineGame game;

    public ResourcesManagerTests()
    {
        assets.Pictures(Pics + "Cage", "basket_default", "shared_name")
              .Pictures(Pics + "Number", "no_0")
              .Pictures(Pics + "s1_seat", "s1_seat_default01", "shared_name")
              .Pictures(Pics + "Cat", "s1_pet_01")
              .Pictures(Pics + "s2_seat", "s2_seat_default01")
              .Pictures(Pics + "Dog", "s2_pet_01");
        game = new EngineGame(assets.Root);
        foreach (string name in new[] { "Cat07", "Cat40" })
            game.Host.Templates.Register(ResourcesManager.PrefabsRoot + "Cat", name, (scene, parent) => scene.CreateObject(name, parent));
        game.Host.Templates.Register(ResourcesManager.PrefabsRoot + "Dog", "Dog05", (scene, parent) => scene.CreateObject("Dog05", parent));
    }

    private static ResourcesManager Resources => ResourcesManager.Manager;

    [Fact]
    public void The_common_set_wins_and_the_none_theme_loads_the_cat_folders()
    {
        Resources.LoadAllSprite();
        Resources.LoadThemeSprite();
        Assert.Same(Resources.spriteAtlas["shared_name"], Resources.GetSprite("shared_name"));
        Assert.NotNull(Resources.GetSprite("s1_pet_01"));
        Assert.Null(Resources.GetSprite("s2_pet_01"));
        Assert.Null(Resources.GetSprite("missing"));
    }

    [Fact]
    public void The_common_set_keeps_its_folders_order()
    {
        assets.Pictures(Pics + "UI", "panel").Pictures(Pics + "Bg", "bg01");
        Resources.LoadAllSprite();
        Assert.Equal(["basket_default", "shared_name", "bg01", "no_0", "panel"], Resources.spriteAtlas.Keys);
    }

    [Fact]
    public void A_name_used_by_two_common_folders_is_an_asset_error_naming_the_later_folder()
    {
        assets.Pictures(Pics + "Bg", "bg01", "basket_default");
        var e = Assert.Throws<InvalidDataException>(() => Resources.LoadAllSprite());
        Assert.Contains("Pics/Bg: the picture name basket_default is used twice", e.Message);
    }

    [Fact]
    public void Entering_a_theme_replaces_the_theme_pictures_and_releases_the_old_pages()
    {
        Resources.LoadThemeSprite();
        ThemeManager.Manager.SetCurrentTheme(Theme.Dog);
        Resources.LoadThemeSprite();
        Assert.Null(Resources.GetSprite("s1_pet_01"));
        Assert.NotNull(Resources.GetSprite("s2_pet_01"));
        Assert.False(game.Host.Assets.IsLoaded(Pics + "Cat"));
    }

    [Fact]
    public void Templates_are_found_by_the_last_two_digits_and_loaded_once()
    {
        string cat = ResourcesManager.PrefabsRoot + "Cat";
        Resources.LoadPrefabInPath(cat);
        Resources.LoadPrefabInPath(ResourcesManager.PrefabsRoot + "Dog");
        Dictionary<int, PetTemplate> first = Resources.prefabDic[cat];
        Resources.LoadPrefabInPath(cat);
        Assert.Same(first, Resources.prefabDic[cat]);
        Assert.Equal("Cat40", Resources.GetPetPrefab(cat, 40).Name);
        Assert.Equal("Cat07", Resources.GetPetPrefab(cat, 7).Name);
        Assert.Equal("Dog05", Resources.GetPetPrefab(ResourcesManager.PrefabsRoot + "Dog", 5).Name);
    }

    [Fact]
    public void A_template_name_without_two_final_digits_is_an_asset_error()
    {
        string folder = ResourcesManager.PrefabsRoot + "Broken";
        game.Host.Templates.Register(folder, "Cat7", (scene, parent) => scene.CreateObject("Cat7", parent));
        Assert.Throws<InvalidDataException>(() => Resources.LoadPrefabInPath(folder));
    }

    public void Dispose()
    {
        game.Dispose();
        assets.Dispose();
    }
}
