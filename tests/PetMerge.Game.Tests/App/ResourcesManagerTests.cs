/*
 * Checks how pictures and pet templates are found, which set wins when names clash, and when
 * texture pages are loaded and let go. The constructor writes one-picture or two-picture atlases
 * for common and theme folders and registers templates, then each test calls the load methods
 * itself. Common pictures come from LoadAllSprite and theme pictures from LoadThemeSprite, which
 * follows the theme set in ThemeManager at that moment. Pictures from the one-at-a-time folders
 * exist only while a PictureLease holds them.
 */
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
        // The name shared_name is put in a common folder and in a cat folder on purpose, to show
        // which one a lookup returns.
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

    /// <summary>
    /// Read anew on each use, so a test gets the manager that is current after its constructor has
    /// started the game context.
    /// </summary>
    private static ResourcesManager Resources => ResourcesManager.Manager;

    [Fact]
    public void The_common_set_wins_and_the_none_theme_loads_the_cat_folders()
    {
        Resources.LoadAllSprite();
        Resources.LoadThemeSprite();
        // Both sets now hold this name; being the same object as the atlas entry proves the common
        // one was returned.
        Assert.Same(Resources.spriteAtlas["shared_name"], Resources.GetSprite("shared_name"));
        Assert.NotNull(Resources.GetSprite("s1_pet_01"));
        Assert.Null(Resources.GetSprite("s2_pet_01"));
        Assert.Null(Resources.GetSprite("missing"));
    }

    [Fact]
    public void The_common_set_keeps_its_folders_order()
    {
        // UI is written before BoostStore, yet store_cell is expected before panel, and Cage comes
        // before both. The order is therefore neither that of writing nor alphabetical, but the
        // manager's own.
        assets.Pictures(Pics + "UI", "panel").Pictures(Pics + "BoostStore", "store_cell");
        Resources.LoadAllSprite();
        Assert.Equal(["basket_default", "shared_name", "store_cell", "no_0", "panel"], Resources.spriteAtlas.Keys);
    }

    [Fact]
    public void A_name_used_by_two_common_folders_is_an_asset_error_naming_the_later_folder()
    {
        // Cage already supplies basket_default and is read before BoostStore, so the message must
        // name BoostStore, where the second use is met.
        assets.Pictures(Pics + "BoostStore", "store_cell", "basket_default");
        var e = Assert.Throws<InvalidDataException>(() => Resources.LoadAllSprite());
        Assert.Contains("Pics/BoostStore: the picture name basket_default is used twice", e.Message);
    }

    [Fact]
    public void Entering_a_theme_replaces_the_theme_pictures_and_releases_the_old_pages()
    {
        Resources.LoadThemeSprite();
        // Setting the theme only records the choice; the pictures change with the load that
        // follows.
        ThemeManager.Manager.SetCurrentTheme(Theme.Dog);
        Resources.LoadThemeSprite();
        Assert.Null(Resources.GetSprite("s1_pet_01"));
        Assert.NotNull(Resources.GetSprite("s2_pet_01"));
        Assert.False(game.Host.Assets.IsLoaded(Pics + "Cat"));
    }

    [Fact]
    public void A_picture_shown_one_at_a_time_is_loaded_while_someone_holds_it()
    {
        // One page for each picture makes the count of loaded pages equal the count of loaded
        // pictures, which the checks below rely on.
        assets.PicturesOneAPage(Pics + "Bg", "bg01", "bg02").PicturesOneAPage(Pics + "s1_seat_popup", "s1_seat_popup_07")
              .PicturesOneAPage(Pics + "s2_seat_popup", "s2_seat_popup_07");
        Resources.LoadAllSprite();
        Resources.LoadThemeSprite();
        var room = new PictureLease();
        var page = new PictureLease();
        int Pages(string folder) => game.Host.Assets.LoadedPicturePages(Pics + folder);

        Assert.Null(Resources.GetSprite("bg01"));
        // Hold answers in the order asked, with null for an unknown name. A common picture can be
        // asked for in the same call and comes from the set already loaded.
        Assert.Equal(["bg01", null, "basket_default"], room.Hold("bg01", "missing", "basket_default").Select(s => s?.Name));
        Assert.Equal("bg01", page.Hold("bg01")[0]!.Name);
        // Two leases hold bg01, but its page is loaded once.
        Assert.Equal(1, Pages("Bg"));
        // A new Hold replaces what the lease held before, so room gives up bg01 and takes bg02.
        // Two pages stay loaded until the other lease lets go.
        room.Hold("bg02"); // the page still holds bg01
        Assert.Equal(2, Pages("Bg"));
        page.Release();
        Assert.Equal(1, Pages("Bg"));
        room.Hold("bg02"); // holding what is held keeps it loaded
        // One page and one held picture remain, both bg02; asking for it again did not count it
        // twice.
        Assert.Equal((1, 1), (Pages("Bg"), Resources.HeldPictures));

        // A theme's celebration pictures go with the theme, even while held.
        Assert.Equal("s1_seat_popup_07", page.Hold("s1_seat_popup_07")[0]!.Name);
        ThemeManager.Manager.SetCurrentTheme(Theme.Dog);
        Resources.LoadThemeSprite();
        // The cat page is gone although page still names it, and the one held picture left is
        // room's bg02.
        Assert.Equal((0, 1), (Pages("s1_seat_popup"), Resources.HeldPictures));
        // The old theme's name finds nothing under Dog, even for the lease that held it before.
        Assert.Null(page.Hold("s1_seat_popup_07")[0]);
        Assert.NotNull(page.Hold("s2_seat_popup_07")[0]);
        room.Release();
        page.Release();
        Assert.Equal((0, 0, 0), (Pages("Bg"), Pages("s2_seat_popup"), Resources.HeldPictures));
    }

    [Fact]
    public void Templates_are_found_by_the_last_two_digits_and_loaded_once()
    {
        string cat = ResourcesManager.PrefabsRoot + "Cat";
        Resources.LoadPrefabInPath(cat);
        Resources.LoadPrefabInPath(ResourcesManager.PrefabsRoot + "Dog");
        Dictionary<int, PetTemplate> first = Resources.prefabDic[cat];
        Resources.LoadPrefabInPath(cat);
        // Loading a folder twice must keep the same dictionary, so templates handed out earlier
        // stay the ones in use.
        Assert.Same(first, Resources.prefabDic[cat]);
        // Cat40 is found under 40 and Cat07 under 7: the final digits are read as a number, so the
        // leading zero drops out.
        Assert.Equal("Cat40", Resources.GetPetPrefab(cat, 40).Name);
        Assert.Equal("Cat07", Resources.GetPetPrefab(cat, 7).Name);
        Assert.Equal("Dog05", Resources.GetPetPrefab(ResourcesManager.PrefabsRoot + "Dog", 5).Name);
    }

    [Fact]
    public void A_template_name_without_two_final_digits_is_an_asset_error()
    {
        string folder = ResourcesManager.PrefabsRoot + "Broken";
        // The last two characters are "t7", which is no number, so loading must stop instead of
        // leaving the pet out.
        game.Host.Templates.Register(folder, "Cat7", (scene, parent) => scene.CreateObject("Cat7", parent));
        Assert.Throws<InvalidDataException>(() => Resources.LoadPrefabInPath(folder));
    }

    public void Dispose()
    {
        game.Dispose();
        assets.Dispose();
    }
}
