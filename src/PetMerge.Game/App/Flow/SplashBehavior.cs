using PetMerge.Engine.Core;
using PetMerge.Game.App.Audio;
using PetMerge.Game.App.Resources;
using PetMerge.Game.Save;

namespace PetMerge.Game.App.Flow;

/// <summary>
/// Starts the application: the run-wide settings, every sound, the common and cat pictures and templates, the cat
/// game; then the title shows for a moment and the home scene fades in.
/// </summary>
public sealed class SplashBehavior : Component
{
    public const float UncoverSeconds = 1f;
    public const float PauseSeconds = 1f;
    public const float CoverSeconds = 1f;

    /// <summary>Loads everything before the splash scene lays out its own pictures.</summary>
    protected override void Awake()
    {
        Host.TargetFrameRate = 60;
        Host.MultiTouch = false;
        AudioManager.Manager?.LoadAudioResources("Audios/");
        ResourcesManager resources = ResourcesManager.Manager;
        resources.LoadAllSprite();
        resources.LoadThemeSprite();
        string theme = ThemeManager.Manager.GetThemeString(StringType.typeString);
        resources.LoadPrefabInPath(ResourcesManager.PrefabsRoot + "UI" + theme);
        resources.LoadPrefabInPath(ResourcesManager.PrefabsRoot + theme);
        SaveManager.Manager.LoadGame(Theme.Cat);
    }

    protected override void Start() =>
        TransitionManager.SceneTransIn(UncoverSeconds, () =>
            Host.Tweens.Delay(PauseSeconds, () => TransitionManager.TransToScene(SceneNames.Home, CoverSeconds)));
}
