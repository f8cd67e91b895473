/*
 * Sets up the game's shared managers over temporary asset and data folders, then loads one scene
 * with the bars and pages. The object passes itself to GameContext as messenger, analytics
 * reporter and task reports, so named messages go to the current scene while events and level-ups
 * are kept for the tests. Tests act through Scene, Tap and Host and read the pages, Events and
 * Sounds. The context is static, so the scene started last is the one that the managers see.
 */
using System.Numerics;
using PetMerge.Engine;
using PetMerge.Engine.Core;
using PetMerge.Engine.Headless;
using PetMerge.Engine.Randomness;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Audio;
using PetMerge.Game.App.Resources;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Economy;
using PetMerge.Game.Pages.GetReward;
using PetMerge.Game.Pages.LevelUp;
using PetMerge.Game.Pages.TopBars;
using PetMerge.Game.Pages.UnlockNewPet;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;
using PetMerge.Game.Tests.App;

namespace PetMerge.Game.Tests.Pages;

/// <summary>
/// A headless game scene holding the top bars and the three celebration pages over a small picture set, with the
/// messages by name delivered to the scene and the analytics and task reports recorded. <c>prepare</c> runs on the
/// loaded game before the scene starts; <c>extra</c> adds objects to the scene.
/// </summary>
internal sealed class PageScene : IDisposable, ISceneMessenger, IAnalyticsReporter, ITaskReports
{
    private const string Pics = ResourcesManager.PicsRoot;
    private readonly AssetFolderFixture assets = new();
    private readonly string dataFolder = Directory.CreateTempSubdirectory("petmerge-pages-").FullName;

    /// <summary>
    /// The order matters: the context comes before the managers that work on it, the theme before
    /// the save and theme sprites that depend on it, and all of them before the scene that shows
    /// them.
    /// </summary>
    public PageScene(Theme theme = Theme.Cat, IRandomSource? random = null, Action? prepare = null, Action<Scene>? extra = null)
    {
        // Pictures that a test expects by name have to be listed here; the dog theme, for example,
        // has only s2_seat_popup_07.
        assets.Pictures(Pics + "UI", "fade_cover", "panel_title", "bar_back", "icon_heartcoin", "icon_diamond", "icon_level",
                "menu_boost", "button_plus", "progress_track", "progress_fill_green")
            .Pictures(Pics + "LevelUpPage", "light_rays", "reward_diamond", "reward_heartcoin")
            .Pictures(Pics + "BoostStore", "buff_2x_5m", "buff_2x_1h")
            .Pictures(Pics + "s1_seat_popup", "s1_seat_popup_07", "s1_seat_popup_15")
            .Pictures(Pics + "s2_seat_popup", "s2_seat_popup_07")
            .Pictures(Pics + "NewCat", "s1_newpet_05", "s1_newpet_40")
            .Sound("Reward", 0.5).Sound("Level_up", 0.5).Sound("Get_new", 0.5);
        Platform = new HeadlessPlatform(assets.Root, dataFolder);
        Context = GameContext.Start(Platform.Preferences, Platform.LocalClock, random ?? Platform.Services.Random, Platform.Log, dataFolder);
        Context.Engine = Host;
        // The three roles are taken before the scene is loaded, so reports made while it is being
        // built are recorded as well.
        Context.Messages = this;
        Context.Analytics = this;
        Context.Tasks = this;
        ThemeManager.Manager.SetCurrentTheme(theme);
        SaveManager.Manager.LoadGame(theme);
        ResourcesManager.Manager.LoadAllSprite();
        ResourcesManager.Manager.LoadThemeSprite();
        // Runs after LoadGame, which would otherwise replace the values it sets, and before the
        // scene reads them.
        prepare?.Invoke();
        // Registering only stores the callback; the objects are made when the scene is loaded
        // below.
        Host.Scenes.Register("GameScene", scene =>
        {
            AudioObjectBuilder.Build(scene).LoadAudioResources("Audios/");
            scene.CreateObject("BoostManager").AddComponent<BoostManager>();
            extra?.Invoke(scene);
            SceneObject ui = UiFactory.Canvas(scene, "UiRoot", 0).Owner;
            Bars = TopBarsBuilder.Build(ui);
            Reward = GetRewardPageBuilder.Build(ui);
            // Needs the diamond bar's object, so the bars have to be built first.
            LevelUp = LevelUpPageBuilder.Build(ui, Bars.Diamond.Owner);
            NewPet = UnlockNewPetPageBuilder.Build(ui);
        });
        Host.Scenes.Load("GameScene");
        // One step with no time passed, so tests begin with animations and timers at their start.
        Host.Advance(0);
    }

    public HeadlessPlatform Platform { get; }

    public GameContext Context { get; }

    public EngineHost Host => Platform.Host;

    public Scene Scene => Host.Scenes.Current;

    /// <summary>
    /// Null until the scene callback has run, which happens inside the constructor; an extra
    /// callback runs before this is set and cannot use it.
    /// </summary>
    public TopBarsBuilder.Bars Bars { get; private set; } = null!;

    public GetRewardPage Reward { get; private set; } = null!;

    public LevelUpPage LevelUp { get; private set; } = null!;

    public UnlockNewPetPage NewPet { get; private set; } = null!;

    public FinancialData Financial => SaveManager.Manager.GetFinancialData();

    public List<string> Events { get; } = [];

    public int LevelUpsCounted { get; private set; }

    /// <summary>
    /// Names in the order played, read afresh at each enumeration, so a later check also sees
    /// sounds played since.
    /// </summary>
    public IEnumerable<string> Sounds => Platform.Audio.Played.Select(v => v.Clip.Name);

    public void Send(string objectName, string methodName, object? argument) => Scene.Send(objectName, methodName, argument);

    public void Report(string eventId) => Events.Add(eventId);

    public void actionUseDiamond(int amount) { }

    public void actionLevelup() => LevelUpsCounted++;

    /// <summary>A click at the screen point of a canvas position (the centre by default).</summary>
    public void Tap(Vector2? screen = null)
    {
        // Press and release happen at one point with no time between them, which makes a click and
        // not a drag.
        Vector2 at = screen ?? Host.ScreenSize / 2f;
        Host.PointerDown(at);
        Host.PointerUp(at);
    }

    /// <summary>The object a press at the screen point would reach.</summary>
    public SceneObject? HitAt(Vector2 screen) => Host.Pointer.HitTest(screen);

    public static Vector2 ScreenOf(RectTransform rect) => rect.ScreenPosition;

    public void Dispose()
    {
        assets.Dispose();
        // A file still in use raises IOException, which is ignored so that a leftover folder does
        // not fail a test.
        try { Directory.Delete(dataFolder, recursive: true); } catch (IOException) { }
    }
}
