/*
 * Registers builder functions with the template store of a test engine and checks the objects they
 * build. A template is found by folder and name or by the two joined with a slash, and its builder
 * receives the scene and an optional parent to attach to. Registering a name twice and asking for
 * an unknown one must both throw.
 */
using PetMerge.Engine.Core;
using PetMerge.Engine.Tests.Support;

namespace PetMerge.Engine.Tests.Assets;

public sealed class TemplateStoreTests
{
    [Fact]
    public void Templates_build_objects_by_folder_and_name_or_by_full_path()
    {
        using var engine = new TestEngine();
        var templates = engine.Host.Templates;
        const string folder = "Scenes/GameScene/Prefabs/Cat";
        // Each pass of foreach has its own name variable, so each stored builder keeps its own
        // name even though it runs later.
        foreach (string name in new[] { "Cat01", "Cat02" })
            templates.Register(folder, name, (scene, parent) =>
            {
                SceneObject pet = scene.CreateObject(name, parent);
                scene.CreateObject("cage", pet);
                return pet;
            });
        SceneObject seat = engine.Create("Seat");

        SceneObject a = templates.Instantiate(folder, "Cat02", engine.Scene, seat);
        // With no parent given, the object becomes a root of the scene, as checked below.
        SceneObject b = templates.Instantiate("Scenes/GameScene/Prefabs/Cat/Cat01", engine.Scene);

        Assert.Same(seat, a.Parent);
        Assert.NotNull(a.Find("cage"));
        Assert.Equal("Cat01", b.Name);
        Assert.Contains(b, engine.Scene.Roots);
        Assert.Equal(["Cat01", "Cat02"], templates.NamesIn(folder + "/"));
        Assert.True(templates.Has(folder, "Cat01"));
        // A folder with no templates gives an empty list, while Instantiate on an unknown name
        // throws.
        Assert.Empty(templates.NamesIn("Scenes/GameScene/Prefabs/Dog"));
    }

    [Fact]
    public void A_missing_or_doubly_registered_template_is_an_error()
    {
        using var engine = new TestEngine();
        var templates = engine.Host.Templates;
        templates.Register("Prefabs", "BoostItem", (s, p) => s.CreateObject("BoostItem", p));
        Assert.Throws<ArgumentException>(() => templates.Register("Prefabs", "BoostItem", (s, p) => s.CreateObject("x", p)));
        Assert.Throws<KeyNotFoundException>(() => templates.Instantiate("Prefabs", "CatalogPet", engine.Scene));
    }
}
