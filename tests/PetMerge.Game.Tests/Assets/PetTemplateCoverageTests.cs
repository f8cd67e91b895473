/*
 * Builds the board pets and display pets of each theme in a headless engine and compares their
 * pictures, decorations and geometry with the names and sprites of the catalogue. The constructor
 * registers both template families on the engine that the asset fixture created, and each test
 * then enters a theme before building, because the theme pictures come from the theme entered
 * last. Two tests draw their pets from the lazy Build iterator, which writes to the same fault
 * list as the test that loops over it. Mismatches gather in that list and a single assertion at
 * the end reports them together.
 */
using System.Globalization;
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Resources;
using PetMerge.Game.App.Templates;
using PetMerge.Game.Board.Pets;
using PetMerge.Game.Board.Templates;

namespace PetMerge.Game.Tests.Assets;

/// <summary>
/// Every board pet and display pet template of every theme, built from the generated assets in a headless scene:
/// found by the catalogue under its level, with its pet picture and its thirty decoration pictures.
/// </summary>
public sealed class PetTemplateCoverageTests : IDisposable
{
    /// <summary>
    /// Levels run from 1 to 40 inclusive; a template above that range is still built and checked,
    /// but only a gap inside it counts as missing.
    /// </summary>
    private const int Levels = 40;
    /// <summary>
    /// The initialiser runs before the constructor body, which needs the loaded engine. xUnit
    /// creates a new instance of the class for each test, so no test sees pets built by another.
    /// </summary>
    private readonly GeneratedAssets assets = new();

    public PetTemplateCoverageTests()
    {
        // Templates must be registered before a test loads a pet folder or instantiates from it.
        BoardPetTemplate.Register(assets.Game.Host.Templates, assets.Game.Host.Assets.Files);
        DisplayPetTemplates.Register(assets.Game.Host.Templates, assets.Game.Host.Assets.Files);
    }

    public void Dispose() => assets.Dispose();

    [Fact]
    public void Every_board_pet_builds_with_its_picture_and_decorations()
    {
        var faults = new List<string>();
        foreach (var (theme, name, number) in GeneratedAssets.Themes)
        {
            // Entering must come before Build: the expected picture names start with the theme's
            // own number, such as s1 for Cat.
            GeneratedAssets.Enter(theme);
            // Build yields each pet as soon as it is instantiated, so these checks run before the
            // frame that Build advances after the last pet. Decorations are therefore seen in
            // their initial state.
            foreach (var (level, pet) in Build(PetFactory.TemplateFolderOf(name), faults))
            {
                string where = $"{name} level {level}";
                // The remaining checks read the pet and cage objects from this component, so
                // without it the level is recorded once and skipped.
                if (pet.GetComponent<PetBehaviour>() is not PetBehaviour behaviour) { faults.Add($"{where}: no pet behaviour"); continue; }
                // For Cat at level 7 the expected name is "s1_pet_07".
                ExpectSprite(behaviour.pet.GetComponent<SpriteRenderer>()?.Sprite, $"{number}_pet_{D2(level)}", where, faults);
                ExpectSprite(behaviour.cage.GetComponent<SpriteRenderer>()?.Sprite, "basket_default", where, faults);
                // On the board a decoration's picture sits on its single child, not on the
                // decoration object itself. Any other child count yields null, which is reported
                // as "no picture".
                ExpectDecorations(behaviour.pet, child => child.Children.Count == 1 ? child.Children[0].GetComponent<SpriteRenderer>()?.Sprite : null, where, faults);
            }
        }
        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n" + string.Join("\n", faults));
    }

    [Fact]
    public void Every_display_pet_builds_with_its_picture_and_only_its_decorations_as_children()
    {
        var faults = new List<string>();
        foreach (var (theme, name, number) in GeneratedAssets.Themes)
        {
            GeneratedAssets.Enter(theme);
            foreach (var (level, pet) in Build(DisplayPetTemplates.FolderOf(name), faults))
            {
                string where = $"UI{name} level {level}";
                // The page shows and hides every child by its final digits: nothing else may hang there.
                if (pet.Children.Count != BoardPetTemplate.DecorationCount) faults.Add($"{where}: {pet.Children.Count} children");
                // Here the pet picture is an Image on the root object, and the decorations carry
                // their Image directly, with no inner child.
                ExpectSprite(pet.GetComponent<Image>()?.Sprite, $"{number}_pet_{D2(level)}", where, faults);
                ExpectDecorations(pet, child => child.GetComponent<Image>()?.Sprite, where, faults);
            }
        }
        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n" + string.Join("\n", faults));
    }

    [Fact]
    public void A_display_pet_wears_each_decoration_where_the_board_pet_wears_it()
    {
        // The board pet is measured in world units (100 pixels each), the display pet in canvas units (PictureScale
        // per pixel): the same head, the same turn and the same size relative to the pet picture.
        var faults = new List<string>();
        foreach (var (theme, name, number) in GeneratedAssets.Themes)
        {
            GeneratedAssets.Enter(theme);
            // Both builders get the same anchors, so a difference found below comes from how they
            // apply them.
            PetAnchors anchors = PetAnchors.Load(assets.Game.Host.Assets.Files, name);
            for (int level = 1; level <= Levels; level++)
            {
                SceneObject board = BoardPetTemplate.Build(assets.Scene, null, number, level, anchors).Children.First(c => c.Name == "pet");
                SceneObject display = DisplayPetTemplates.Build(assets.Scene, null, name, number, level, anchors);
                // The first, a middle and the last decoration stand for the thirty. Indexing with
                // d - 1 relies on the decorations being the first children, in number order.
                foreach (int d in new[] { 1, 17, 30 })
                {
                    SceneObject onBoard = board.Children[d - 1], shown = display.Children[d - 1];
                    RectTransform rect = shown.GetComponent<RectTransform>()!;
                    Sprite overlay = ResourcesManager.Manager.GetSprite("decorate_" + D2(d))!;
                    // Factor from world units to canvas units: a world unit is PixelsPerUnit
                    // pixels, and a pixel is PictureScale canvas units.
                    float px = Sprite.PixelsPerUnit * DisplayPetTemplates.PictureScale;
                    // The size is read from the inner child because the decoration object itself
                    // has scale zero while hidden. An overlay of 200 by 100 pixels at child scale
                    // 0.5 should come out as 100 by 50 pixels.
                    Vector2 boardSize = new Vector2(overlay.Width, overlay.Height) * onBoard.Children[0].LocalScale;
                    // Position, turn and size allow for rounding in the float arithmetic. The
                    // vertical pivot is flipped because the two sides measure it from opposite
                    // edges: 0.25 on the sprite is 0.75 on the rectangle.
                    if (Vector2.Distance(rect.AnchoredPosition, onBoard.LocalPosition * px) > 1e-3f ||
                        MathF.Abs(shown.LocalRotation - onBoard.LocalRotation) > 1e-3f ||
                        Vector2.Distance(rect.SizeDelta, boardSize * DisplayPetTemplates.PictureScale) > 1e-3f ||
                        rect.Pivot != new Vector2(overlay.Pivot.X, 1 - overlay.Pivot.Y))
                        faults.Add($"{name} level {level} decoration {d}: at {rect.AnchoredPosition} size {rect.SizeDelta} turn " +
                            $"{shown.LocalRotation}, on the board {onBoard.LocalPosition * px} size {boardSize * DisplayPetTemplates.PictureScale} turn {onBoard.LocalRotation}");
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void A_display_pet_on_a_canvas_draws_its_picture_and_then_the_one_decoration_shown()
    {
        GeneratedAssets.Enter(Game.Save.Theme.Dog);
        assets.Game.Host.Resize(1080, 1920);
        Canvas canvas = Game.App.UiKit.UiFactory.Canvas(assets.Scene, "Carousel", 10);
        ResourcesManager.Manager.LoadPrefabInPath(DisplayPetTemplates.FolderOf("Dog"));
        SceneObject pet = ResourcesManager.Manager.GetPetPrefab(DisplayPetTemplates.FolderOf("Dog"), 12).Instantiate(assets.Scene, canvas.Owner);
        // Index 6 is decoration 07. Scale zero is what hides a decoration, so scale one shows it.
        pet.Children[6].LocalScale = Vector2.One;
        assets.Game.Host.Advance(1.0 / 60);

        Sprite body = ResourcesManager.Manager.GetSprite("s2_pet_12")!, bow = ResourcesManager.Manager.GetSprite("decorate_07")!;
        var calls = assets.Game.Platform.Draw().ToList();
        // Texture and source rectangle together identify a sprite, since several sprites can share
        // one texture. FindIndex gives -1 when no call matches.
        int bodyAt = calls.FindIndex(c => c.Texture == body.Texture && c.Source == body.Source);
        int bowAt = calls.FindIndex(c => c.Texture == bow.Texture && c.Source == bow.Source);
        // Later calls paint over earlier ones, so the decoration must have the higher index to be
        // visible on the pet.
        Assert.True(bodyAt >= 0 && bowAt > bodyAt, $"pet drawn at {bodyAt}, decoration at {bowAt}");
        // A draw call with a zero determinant covers no area, so a decoration submitted at scale
        // zero still counts as hidden. Number 7 is left out because it is the one shown.
        var hidden = Enumerable.Range(1, BoardPetTemplate.DecorationCount).Where(d => d != 7)
            .Select(d => ResourcesManager.Manager.GetSprite("decorate_" + D2(d))!)
            .Where(s => calls.Exists(c => c.Texture == s.Texture && c.Source == s.Source && c.Transform.GetDeterminant() != 0));
        Assert.Empty(hidden);
    }

    /// <summary>Loads the folder as the catalogue does and builds each level's template, noting levels it lacks.</summary>
    private IEnumerable<(int Level, SceneObject Pet)> Build(string folder, List<string> faults)
    {
        // Loading the folder fills the prefabDic entry that the next statement reads.
        ResourcesManager.Manager.LoadPrefabInPath(folder);
        Dictionary<int, PetTemplate> byLevel = ResourcesManager.Manager.prefabDic[folder];
        foreach (int level in Enumerable.Range(1, Levels).Where(l => !byLevel.ContainsKey(l)))
            faults.Add($"{folder}: no template of level {level}");
        foreach (var (level, template) in byLevel.OrderBy(e => e.Key))
        {
            // C# forbids yield return inside a try block that has a catch, so the pet is kept here
            // and yielded afterwards. A template that throws becomes a fault, and the remaining
            // levels are still built.
            SceneObject? pet = null;
            try { pet = template.Instantiate(assets.Scene); }
            catch (Exception e) { faults.Add($"{folder}/{template.Name}: {e.GetType().Name}: {e.Message}"); }
            if (pet is not null) yield return (level, pet);
        }
        // Start and a frame of every component built.
        assets.Game.Host.Advance(1.0 / 60);
    }

    /// <summary>Thirty decoration children, "…01" to "…30" in order, hidden, each with decoration picture NN.</summary>
    private static void ExpectDecorations(SceneObject holder, Func<SceneObject, Sprite?> pictureOf, string where, List<string> faults)
    {
        // Filtering by name keeps the pet's other children out of the count and the numbering.
        var decorations = holder.Children.Where(c => c.Name.StartsWith("decorate_", StringComparison.Ordinal)).ToList();
        if (decorations.Count != BoardPetTemplate.DecorationCount)
            faults.Add($"{where}: {decorations.Count} decoration children, not {BoardPetTemplate.DecorationCount}");
        for (int i = 0; i < decorations.Count; i++)
        {
            SceneObject d = decorations[i];
            string digits = D2(i + 1);
            // The position in the list decides the expected number, so a gap shows up in what
            // follows: without decoration 03, index 2 holds "decorate_04" and is reported as
            // number 3.
            if (!d.Name.EndsWith(digits, StringComparison.Ordinal)) faults.Add($"{where}: decoration {i + 1} is named {d.Name}");
            if (d.LocalScale != Vector2.Zero) faults.Add($"{where}: {d.Name} is shown at start");
            ExpectSprite(pictureOf(d), "decorate_" + digits, $"{where} {d.Name}", faults);
        }
    }

    private static void ExpectSprite(Sprite? sprite, string expected, string where, List<string> faults)
    {
        // A null sprite has a null name, which differs from the expected one, so a missing picture
        // is a fault too.
        if (sprite?.Name != expected) faults.Add($"{where}: shows {sprite?.Name ?? "no picture"}, not {expected}");
    }

    private static string D2(int n) => n.ToString("D2", CultureInfo.InvariantCulture);
}
