/*
 * Runs the asset store of a headless test engine against atlases written to its assets folder.
 * WriteAtlas puts down the JSON and the page pictures, the store loads them, and the tests compare
 * the sprites with the JSON and the loader's list of loaded textures with what should be held.
 * Malformed atlases must fail with InvalidDataException and leave no texture loaded. The remaining
 * tests cover JSON data files and the picture size the headless loader reports.
 */
using System.Numerics;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Headless;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Tests.Support;

namespace PetMerge.Engine.Tests.Assets;

public sealed class AssetStoreTests
{
    private const string Cage = "Scenes/GameScene/Pics/Cage";

    /// <summary>
    /// Page sizes are given apart from the JSON, so a test can describe sprites that do not fit
    /// their page.
    /// </summary>
    private static void WriteAtlas(TestEngine engine, string folder, string json, params (string Page, int W, int H)[] pages)
    {
        string dir = Path.Combine(engine.AssetsPath, folder);
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, "atlas.json"), json);
        foreach ((string page, int w, int h) in pages) TestFiles.WritePng(Path.Combine(dir, page), w, h);
    }

    /// <summary>
    /// The two sprites differ in page, pivot and border, so mixing up their values would show.
    /// </summary>
    private const string CageAtlas = """
        {"pages":["atlas_0.png","atlas_1.png"],"sprites":[
          {"name":"basket_default","page":0,"x":2,"y":2,"width":200,"height":180,"pivotX":0.5,"pivotY":0.5,"border":[0,0,0,0]},
          {"name":"basket_lock","page":1,"x":0,"y":10,"width":64,"height":32,"pivotX":0.5,"pivotY":1,"border":[8,4,8,4]}]}
        """;

    [Fact]
    public void A_folder_loads_its_pages_and_sprites_by_name_and_releases_them_together()
    {
        using var engine = new TestEngine();
        WriteAtlas(engine, Cage, CageAtlas, ("atlas_0.png", 256, 256), ("atlas_1.png", 64, 64));
        var store = engine.Host.Assets;

        // Loaded with a trailing slash and looked up without one below: both spellings must mean
        // the same folder.
        IReadOnlyList<Sprite> sprites = store.LoadFolder(Cage + "/");
        Assert.Equal(["basket_default", "basket_lock"], sprites.Select(s => s.Name));
        Sprite lockSprite = store.GetSprite(Cage, "basket_lock")!;
        Assert.Equal(new RectF(0, 10, 64, 32), lockSprite.Source);
        Assert.Equal(new Vector2(0.5f, 1f), lockSprite.Pivot);
        Assert.Equal(new Thickness(8, 4, 8, 4), lockSprite.Border);
        // The 64 x 64 size proves that page index 1 was followed, since page 0 is 256 x 256.
        Assert.Equal((64, 64), (lockSprite.Texture.Width, lockSprite.Texture.Height));
        // World size is pixels divided by 100: 200 x 180 gives 2 x 1.8.
        Assert.Equal(new Vector2(2f, 1.8f), store.GetSprite(Cage, "basket_default")!.WorldSize);
        Assert.Null(store.GetSprite(Cage, "basket_gold"));
        // A second load returns the same list and, as the next line shows, adds no textures.
        Assert.Same(sprites, store.LoadFolder(Cage));
        Assert.Equal(2, engine.Platform.Textures.Loaded.Count);

        // One release undoes both loads, so loads of a folder are not counted.
        store.ReleaseFolder(Cage);
        Assert.Empty(engine.Platform.Textures.Loaded);
        Assert.False(store.IsLoaded(Cage));
        // A folder that is not loaded gives an empty list, and a sprite asked from it gives null,
        // not an exception.
        Assert.Empty(store.SpritesIn(Cage));
        Assert.Null(store.GetSprite(Cage, "basket_lock"));
    }

    /// <summary>
    /// The page is 16 x 16. The first atlas uses the name "a" twice, though the rectangles differ.
    /// The second has a sprite from x 10 with width 8, ending at 18, past the edge. The third asks
    /// for page 1 where page 0 is the only one.
    /// </summary>
    [Theory]
    [InlineData("""{"pages":["atlas_0.png"],"sprites":[{"name":"a","page":0,"x":0,"y":0,"width":4,"height":4,"pivotX":0,"pivotY":0},{"name":"a","page":0,"x":4,"y":4,"width":4,"height":4,"pivotX":0,"pivotY":0}]}""", "two sprites")]
    [InlineData("""{"pages":["atlas_0.png"],"sprites":[{"name":"a","page":0,"x":10,"y":0,"width":8,"height":4,"pivotX":0,"pivotY":0}]}""", "outside")]
    [InlineData("""{"pages":["atlas_0.png"],"sprites":[{"name":"a","page":1,"x":0,"y":0,"width":4,"height":4,"pivotX":0,"pivotY":0}]}""", "no page")]
    public void A_malformed_atlas_is_an_asset_error_and_loads_nothing(string json, string message)
    {
        using var engine = new TestEngine();
        WriteAtlas(engine, Cage, json, ("atlas_0.png", 16, 16));
        var e = Assert.Throws<InvalidDataException>(() => engine.Host.Assets.LoadFolder(Cage));
        Assert.Contains(message, e.Message);
        Assert.False(engine.Host.Assets.IsLoaded(Cage));
        Assert.Empty(engine.Platform.Textures.Loaded);
    }

    [Fact]
    public void A_page_that_is_not_a_png_and_a_path_outside_the_assets_are_refused()
    {
        using var engine = new TestEngine();
        WriteAtlas(engine, Cage, CageAtlas, ("atlas_0.png", 8, 8));
        File.WriteAllText(Path.Combine(engine.AssetsPath, Cage, "atlas_1.png"), "not a picture");
        Assert.Throws<InvalidDataException>(() => engine.Host.Assets.LoadFolder(Cage));
        Assert.Empty(engine.Platform.Textures.Loaded);
        // The path climbs out of the assets folder through "..", and is refused when it is
        // resolved, before any file is opened.
        Assert.Throws<ArgumentException>(() => engine.Host.Assets.Files.PathOf("../outside"));
    }

    [Fact]
    public void Data_files_are_read_as_json()
    {
        using var engine = new TestEngine();
        string path = Path.Combine(engine.AssetsPath, "Scenes/GameScene/Prefabs/Cat/heads.json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The JSON names start in lower case and the record's in upper case, so this also checks
        // that "headX" reaches HeadX.
        File.WriteAllText(path, """[{"level":7,"headX":0.25,"headY":1.5}]""");
        HeadAnchor[] heads = engine.Host.Assets.Files.ReadJson<HeadAnchor[]>("Scenes/GameScene/Prefabs/Cat/heads.json");
        Assert.Equal([new HeadAnchor(7, 0.25f, 1.5f)], heads);
    }

    /// <summary>
    /// A record, so the assertion above compares the values and not the references.
    /// </summary>
    private sealed record HeadAnchor(int Level, float HeadX, float HeadY);

    [Fact]
    public void The_headless_loader_reads_the_size_from_the_png_header()
    {
        using var folder = new TempFolder();
        // Unequal sides would reveal swapped width and height, and 300 does not fit in one byte.
        TestFiles.WritePng(folder["a.png"], 300, 17);
        var loader = new HeadlessTextureLoader();
        var texture = loader.Upload(loader.Decode(folder["a.png"]));
        Assert.Equal((300, 17), (texture.Width, texture.Height));
    }
}
