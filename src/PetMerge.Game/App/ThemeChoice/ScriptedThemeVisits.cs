using PetMerge.Engine;
using PetMerge.Engine.Core;
using PetMerge.Game.Save;

namespace PetMerge.Game.App.ThemeChoice;

/// <summary>
/// Enters themes in turn as a player pressing their start buttons would: the first once the home scene has faded in
/// (<see cref="SecondsAtHome"/>), each next one when the game scene has played <see cref="SecondsPerVisit"/>. For screenshots and measurements of a
/// board without a pointer (<c>--visit-themes</c>). A theme still locked is skipped.
/// </summary>
public sealed class ScriptedThemeVisits(IReadOnlyList<Theme> themes)
{
    /// <summary>Past the fade, the loading screen (at most 2.4 s) and the first pets' income.</summary>
    public const double SecondsPerVisit = 8;

    /// <summary>Past the home scene's fade-in, which a press during it would cut short.</summary>
    public const double SecondsAtHome = 1;

    private int next;
    private Scene? scene;
    private Scene? left;
    private double sceneStart;

    /// <summary>Called after each frame.</summary>
    public void Step(EngineHost host)
    {
        Scene current = host.Scenes.Current;
        if (current != scene)
        {
            scene = current;
            sceneStart = host.Clock.Elapsed;
        }
        if (next >= themes.Count || current == left || current.Name is not (SceneNames.Home or SceneNames.Game)) return;
        if (host.Clock.Elapsed - sceneStart < (current.Name == SceneNames.Game ? SecondsPerVisit : SecondsAtHome)) return;
        Theme theme = themes[next++];
        if (!ThemeManager.Manager.IsThemeUnlock(theme)) return;
        foreach (SceneObject root in current.Roots)
            if (root.FindDescendant(ThemeChoiceContent.CellPrefix + (int)theme)?.GetComponent<ThemeCellBehaviour>() is ThemeCellBehaviour cell)
            {
                cell.BtnOKClick();
                left = current; // nothing more until the game scene it leads to has loaded
                return;
            }
    }
}
