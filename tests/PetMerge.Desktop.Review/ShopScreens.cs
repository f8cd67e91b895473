using PetMerge.Engine;
using PetMerge.Engine.Core;
using PetMerge.Game.App;
using PetMerge.Game.App.ThemeChoice;
using PetMerge.Game.Board.Game;
using PetMerge.Game.Host;

namespace PetMerge.Desktop.Review;

/// <summary>
/// Starts the real game in the window, enters the cat board, and at the given moments of game time opens one page
/// after the other the way a player would see it (a dialog, the catalogue, the boost store, a sponsor break, a step
/// of the guide), so a screenshot taken a little later shows it. The steps wait until the game scene is
/// <c>ready</c>: by default until the board is the player's.
/// </summary>
internal static class ShopScreens
{
    public static Action<EngineHost, IHostActivity> Start(IReadOnlyList<(double At, Action<Scene> Open)> steps, Action? prepare = null,
        Func<Scene, bool>? ready = null) =>
        (host, activity) =>
        {
            GameBootstrap.Start(host, activity);
            prepare?.Invoke();
            SceneObject script = host.Scenes.Current.CreateObject("ScreenScript");
            Script component = script.AddComponent<Script>();
            component.steps = steps;
            component.ready = ready ?? BoardStarted;
            host.Scenes.KeepAcrossScenes(script);
        };

    private static bool BoardStarted(Scene scene) => scene.Find("GameControl")?.GetComponent<GameControl>() is { started: true };

    private sealed class Script : Component
    {
        public IReadOnlyList<(double At, Action<Scene> Open)> steps = [];
        public Func<Scene, bool> ready = BoardStarted;
        private double home;
        private bool entered;
        private int next;

        protected override void Update(float dt)
        {
            Scene current = Host.Scenes.Current;
            if (!entered && current.Name == SceneNames.Home && (home += dt) > 1.5)
            {
                entered = true;
                var cells = new List<ThemeCellBehaviour>();
                foreach (SceneObject root in current.Roots) root.GetComponentsInChildren(cells, includeInactive: true);
                cells.Single(c => c.themeIndex == 1).BtnOKClick();
            }
            if (next < steps.Count && Host.Clock.Elapsed >= steps[next].At && current.Name == SceneNames.Game && ready(current))
                steps[next++].Open(current);
        }
    }
}
