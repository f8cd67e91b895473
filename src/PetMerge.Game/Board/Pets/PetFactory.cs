/*
 * Turns a pet level into a scene object by instantiating the matching prefab from the current
 * theme's folder; seat, level and cage are set afterwards through PetBehaviour.InitCageAndPet.
 */
using PetMerge.Engine.Core;
using PetMerge.Game.App.Resources;
using PetMerge.Game.Board.Rules;
using PetMerge.Game.Save;

namespace PetMerge.Game.Board.Pets;

/// <summary>Makes board pets from the current theme's templates: a level above 40 uses the level-40 one.</summary>
public static class PetFactory
{
    /// <summary>
    /// Evaluated on every read, so the folder follows the theme manager's current string.
    /// </summary>
    public static string TemplateFolder => TemplateFolderOf(ThemeManager.Manager.GetThemeString(StringType.typeString));

    public static string TemplateFolderOf(string themeName) => ResourcesManager.PrefabsRoot + themeName;

    /// <summary>
    /// Level 57, for example, gets the level-40 prefab.
    /// </summary>
    public static SceneObject Create(Scene scene, int petLevel) =>
        ResourcesManager.Manager.GetPetPrefab(TemplateFolder, DragRules.TemplateLevel(petLevel)).Instantiate(scene);

    public static PetBehaviour Behaviour(SceneObject pet) =>
        pet.GetComponent<PetBehaviour>() ?? throw new InvalidOperationException($"{pet.Name} is not a board pet");
}
