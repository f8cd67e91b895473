using PetMerge.Engine.Core;
using PetMerge.Game.App.Audio;
using PetMerge.Game.App.Resources;
using PetMerge.Game.Save;

namespace PetMerge.Game.App.Flow;

/// <summary>
/// Starts the application: the run-wide settings, every sound, the common and cat pictures and templates, the cat
/// game; then the title shows for a moment and the home scene fades in. Only the splash's own pictures load before
/// its first frame; the rest decode in the background while it fades in and are added a folder a frame, the home
/// scene's first, and whatever is still missing is finished before the home scene is asked for. The sounds load
/// when the fade-in has ended.
/// </summary>
public sealed class SplashBehavior : Component
{
    public const float UncoverSeconds = 1f;
    public const float PauseSeconds = 1f;
    public const float CoverSeconds = 1f;

    private readonly List<string> commonFolders = [];
    private IReadOnlyList<string> themeFolders = [];
    private int nextFolder;
    private int frames;

    /// <summary>True once every picture is loaded (the templates and the cat game are from the start, the sounds after the fade-in).</summary>
    public bool Loaded { get; private set; }

    /// <summary>Loads what the splash scene lays out next, the templates and the cat game.</summary>
    protected override void Awake()
    {
        Host.TargetFrameRate = 60;
        Host.MultiTouch = false;
        ResourcesManager resources = ResourcesManager.Manager;
        resources.LoadCommonFolders(ResourcesManager.SplashFolders);
        IReadOnlyList<string> rest = resources.FoldersToLoad();
        commonFolders.AddRange(ResourcesManager.HomeFolders);
        commonFolders.AddRange(ResourcesManager.CommonFolders.Where(f => rest.Contains(f) && !commonFolders.Contains(f)));
        themeFolders = [.. rest.Where(f => !ResourcesManager.CommonFolders.Contains(f))];
        string theme = ThemeManager.Manager.GetThemeString(StringType.typeString);
        resources.LoadPrefabInPath(ResourcesManager.PrefabsRoot + "UI" + theme);
        resources.LoadPrefabInPath(ResourcesManager.PrefabsRoot + theme);
        SaveManager.Manager.LoadGame(Theme.Cat);
    }

    protected override void Start() =>
        TransitionManager.SceneTransIn(UncoverSeconds, () =>
        {
            // The sounds load in one go: while the title stands still, not during a fade.
            AudioManager.Manager?.LoadAudioResources("Audios/");
            Host.Tweens.Delay(PauseSeconds, () =>
            {
                FinishLoading();
                TransitionManager.TransToScene(SceneNames.Home, CoverSeconds);
            });
        });

    /// <summary>
    /// After the first frame is on screen, starts decoding the other pictures on worker threads and uploads one decoded
    /// folder a frame, in loading order, so that no frame stalls: the common folders' pictures are added at once, the theme's when the last of its folders is up.
    /// </summary>
    protected override void Update(float dt)
    {
        if (Loaded || ++frames < 2) return;
        ResourcesManager resources = ResourcesManager.Manager;
        // The decoding starts once the first frame is drawn, so that it does not hold that frame up.
        if (frames == 2) resources.Prefetch([.. commonFolders, .. themeFolders]);
        if (nextFolder == commonFolders.Count + themeFolders.Count)
        {
            FinishLoading();
            return;
        }
        bool common = nextFolder < commonFolders.Count;
        string folder = common ? commonFolders[nextFolder] : themeFolders[nextFolder - commonFolders.Count];
        if (!resources.IsReady(folder)) return;
        if (common) resources.LoadCommonFolders([folder]);
        else resources.Upload(folder);
        nextFolder++;
    }

    /// <summary>Loads what is not loaded yet, waiting for it if need be.</summary>
    private void FinishLoading()
    {
        if (Loaded) return;
        Loaded = true;
        ResourcesManager resources = ResourcesManager.Manager;
        resources.LoadAllSprite();
        resources.LoadThemeSprite();
    }
}
