using PetMerge.Engine.Core;
using PetMerge.Game.App.Resources;
using PetMerge.Game.Board.Rules;
using PetMerge.Game.Save;

namespace PetMerge.Game.Board.Pets;

/// <summary>Makes board pets from the current theme's templates: a level above 40 uses the level-40 one.</summary>
public static class PetFactory
{
    public static string TemplateFolder => TemplateFolderOf(ThemeManager.Manager.GetThemeString(StringType.typeString));

    public static string TemplateFolderOf(string themeName) => ResourcesManager.PrefabsRoot + themeName;

    public static SceneObject Create(Scene scene, int petLevel) =>
        ResourcesManager.Manager.GetPetPrefab(TemplateFolder, DragRules.TemplateLevel(petLevel)).Instantiate(scene);

    /// <summary>
    /// Registers the board pet templates and loads the current theme's into the catalogue. A folder the catalogue
    /// read before the templates were registered holds no template and is read again.
    /// </summary>
    public static void EnsureTemplates(Engine.EngineHost host)
    {
        Templates.BoardPetTemplate.Register(host.Templates, host.Assets.Files);
        ResourcesManager resources = ResourcesManager.Manager;
        string folder = TemplateFolder;
        if (resources.prefabDic.TryGetValue(folder, out var byLevel) && byLevel.Count == 0) resources.prefabDic.Remove(folder);
        resources.LoadPrefabInPath(folder);
    }

    public static PetBehaviour Behaviour(SceneObject pet) =>
        pet.GetComponent<PetBehaviour>() ?? throw new InvalidOperationException($"{pet.Name} is not a board pet");
}
