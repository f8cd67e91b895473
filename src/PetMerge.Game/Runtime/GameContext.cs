using PetMerge.Engine.Diagnostics;
using PetMerge.Engine.Headless;
using PetMerge.Engine.Platform;
using PetMerge.Engine.Randomness;
using PetMerge.Engine.Storage;
using PetMerge.Engine.Time;

namespace PetMerge.Game.Runtime;

/// <summary>
/// The running game: the platform services handed in at start and the game-wide singletons.
/// <para>
/// <see cref="Start"/> makes a new context current; the static accessors of the game-wide services
/// (<c>SaveManager.Manager</c>, <c>HeartCoin.Instence</c>, ...) read <see cref="Current"/> and create their singleton
/// in it on first use through <see cref="Single{T}"/>. Later services register the same way, for example
/// <c>public static ResourcesManager Manager =&gt; GameContext.Current.Single(static c =&gt; new ResourcesManager(c));</c>.
/// Starting a context starts from nothing: no singleton, cache or flag survives from the previous one.
/// </para>
/// <para>
/// <see cref="Current"/> flows with the logical call context, so tests running side by side each see their own game.
/// The desktop starts the context on its main thread before the loop; work arriving on another thread is posted to
/// the main thread, as everything in the game runs there.
/// </para>
/// <para>
/// The outlets (<see cref="Messages"/>, <see cref="Guide"/>, <see cref="Analytics"/>, <see cref="Tasks"/>,
/// <see cref="Activity"/>) are how the save and economy code reports to scene objects, the tutorial, the host and the
/// task lists. Each stays empty
/// until its owner plugs in; while empty, reports are dropped and the tutorial answers stage 0, as the game does when
/// a receiver is missing.
/// </para>
/// </summary>
public sealed class GameContext
{
    private static readonly AsyncLocal<GameContext?> current = new();

    private readonly Dictionary<Type, object> singletons = [];

    private GameContext(IPreferenceStore preferences, ILocalClock clock, IRandomSource random, ILog log, string persistentDataPath)
    {
        Preferences = preferences;
        Clock = clock;
        Random = random;
        Log = log;
        PersistentDataPath = persistentDataPath;
    }

    public static GameContext Current =>
        current.Value ?? throw new InvalidOperationException("No game is running: call GameContext.Start first.");

    public IPreferenceStore Preferences { get; }

    public ILocalClock Clock { get; }

    public IRandomSource Random { get; }

    public ILog Log { get; }

    /// <summary>The disk the saved games are written to; the real one unless a test hands in a stand-in.</summary>
    public IFileSystem Files { get; set; } = LocalFileSystem.Shared;

    /// <summary>The folder the saved games live under (the desktop's user data folder, or <c>--data-dir</c>).</summary>
    public string PersistentDataPath { get; }

    /// <summary>The desktop's clipboard (save codes go through it).</summary>
    public IClipboard Clipboard { get; set; } = new MemoryClipboard();

    /// <summary>The player's own folders, offered by the file picker beside the data folder.</summary>
    public UserFolders UserFolders { get; set; } = UserFolders.None;

    /// <summary>The system's locale name, which picks the language on the first start; the platform's, or Chinese.</summary>
    public string SystemLocale { get; set; } = "zh-CN";

    /// <summary>The engine the game runs in (its scenes, pictures and templates); empty in economy-only tests.</summary>
    public PetMerge.Engine.EngineHost? Engine { get; set; }

    public ISceneMessenger? Messages { get; set; }

    public IGuideHooks? Guide { get; set; }

    public IAnalyticsReporter? Analytics { get; set; }

    public ITaskReports? Tasks { get; set; }

    /// <summary>The application around the game (advertisements, analytics, store, sharing); none in tests of the economy.</summary>
    public PetMerge.Game.Host.IHostActivity? Activity { get; set; }

    /// <summary>Makes a fresh context current and returns it.</summary>
    public static GameContext Start(IPreferenceStore preferences, ILocalClock clock, IRandomSource random, ILog log, string persistentDataPath)
    {
        var context = new GameContext(preferences, clock, random, log, persistentDataPath);
        current.Value = context;
        return context;
    }

    /// <summary>The context's one instance of <typeparamref name="T"/>, created by <paramref name="create"/> on first use.</summary>
    public T Single<T>(Func<GameContext, T> create) where T : class
    {
        if (singletons.TryGetValue(typeof(T), out object? existing)) return (T)existing;
        T created = create(this);
        singletons[typeof(T)] = created;
        return created;
    }

    /// <summary>The tutorial's progress; 0 (no stage reached) while no tutorial is plugged in.</summary>
    public int GuideStage() => Guide?.GetCurrentStage() ?? 0;

    public void ShowGuideInStage(int stage) => Guide?.ShowGuideInStage(stage);

    public void CompleteGuideInStage(int stage, int childStage) => Guide?.CompleteGuideInStage(stage, childStage);

    /// <summary>Sends a message by name to a scene object; dropped while no scene is plugged in.</summary>
    public void Send(string objectName, string methodName, object? argument = null) =>
        Messages?.Send(objectName, methodName, argument);
}
