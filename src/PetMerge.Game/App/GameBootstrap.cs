using PetMerge.Engine;
using PetMerge.Game.App.Scenes;
using PetMerge.Game.App.Templates;
using PetMerge.Game.Board.Templates;
using PetMerge.Game.Guide;
using PetMerge.Game.Host;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;
using PetMerge.Game.Tasks.Page;
using PetMerge.Game.Texts;

namespace PetMerge.Game.App;

/// <summary>
/// Starts the game on an engine: a fresh game context, the host application around it (none: no advertisements,
/// analytics dropped), the scenes by name, then the splash scene.
/// </summary>
public static class GameBootstrap
{
    public static GameContext Start(EngineHost host, IHostActivity? activity = null)
    {
        PlatformServices s = host.Services;
        GameContext context = GameContext.Start(s.Preferences, s.LocalClock, s.Random, s.Log, s.DataFolder);
        context.Engine = host;
        context.Files = s.Files;
        context.Clipboard = s.Clipboard;
        context.UserFolders = s.UserFolders;
        context.SystemLocale = s.Locale.Name;
        GameLanguage.Open(context);
        context.Messages = new SceneMessenger(host);
        context.Tasks = new TaskPageReports();
        context.Activity = activity;
        context.Analytics = new HostAnalytics();
        context.Guide = new GuideOutlet();
        GuideProgress.Manager.SettleInstallation(HasSavedGame());
        // Templates exist before the splash scene loads them into the catalogue.
        BoardPetTemplate.Register(host.Templates, host.Assets.Files);
        DisplayPetTemplates.Register(host.Templates, host.Assets.Files);
        host.Scenes.Register(SceneNames.Splash, SplashSceneBuilder.Build);
        host.Scenes.Register(SceneNames.Home, HomeSceneBuilder.Build);
        host.Scenes.Register(SceneNames.Game, GameSceneBuilder.Build);
        host.Scenes.Load(SceneNames.Splash);
        return context;
    }

    /// <summary>Whether any theme was played on this installation (its saved game, or the copy kept beside it, exists).</summary>
    private static bool HasSavedGame() =>
        new[] { Theme.Cat, Theme.Dog, Theme.Dinosaur }.Select(SaveManager.Manager.SavePath)
            .Any(path => File.Exists(path) || File.Exists(path + ".bak"));
}
