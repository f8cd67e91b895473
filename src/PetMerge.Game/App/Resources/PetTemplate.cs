using PetMerge.Engine.Assets;
using PetMerge.Engine.Core;

namespace PetMerge.Game.App.Resources;

/// <summary>A registered pet template (board pet or display pet) found by its folder and level.</summary>
public sealed class PetTemplate(TemplateStore store, string folder, string name)
{
    public string Folder { get; } = folder;

    public string Name { get; } = name;

    public SceneObject Instantiate(Scene scene, SceneObject? parent = null) => store.Instantiate(Folder, Name, scene, parent);
}
