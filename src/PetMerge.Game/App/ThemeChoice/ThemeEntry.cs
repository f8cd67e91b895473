using PetMerge.Game.App.Resources;
using PetMerge.Game.Economy;
using PetMerge.Game.Save;

namespace PetMerge.Game.App.ThemeChoice;

/// <summary>What happens between two game scenes: the game being left is saved, and the next theme's pictures come in.</summary>
public static class ThemeEntry
{
    /// <summary>Saves the theme being played, with now as its leave time when it is left from its board.</summary>
    public static void SaveGameBeingLeft(bool fromGame)
    {
        if (fromGame) OfflineManager.Manager.SaveDateTime();
        Theme current = ThemeManager.Manager.GetCurrentTheme();
        // At home no theme has been chosen yet: saving would only write the cat game under the name "none".
        if (current != Theme.none) SaveManager.Manager.SaveGame(current);
    }

    /// <summary>Makes <paramref name="theme"/> the one played and loads its pictures and templates in place of the old ones.</summary>
    public static void Enter(Theme theme)
    {
        ThemeManager themes = ThemeManager.Manager;
        themes.SetCurrentTheme(theme);
        ResourcesManager resources = ResourcesManager.Manager;
        resources.LoadThemeSprite();
        string name = themes.GetThemeString(StringType.typeString);
        resources.LoadPrefabInPath(ResourcesManager.PrefabsRoot + "UI" + name);
        resources.LoadPrefabInPath(ResourcesManager.PrefabsRoot + name);
    }
}
