using System.Numerics;
using PetMerge.Engine.Assets;
using PetMerge.Engine.Audio;
using PetMerge.Engine.Core;
using PetMerge.Engine.Input;
using PetMerge.Engine.Platform;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Time;
using PetMerge.Engine.Tweening;
using PetMerge.Engine.Ui;

namespace PetMerge.Engine;

/// <summary>
/// The engine as a platform sees it: feed it the window size, the pointer and real time, and ask it to draw.
/// One <see cref="Advance"/> is one frame: due ticks, then updates, then tweens, then deferred destroys and scene loads.
/// </summary>
public sealed class EngineHost
{
    private readonly ActiveComponents<Component> frameComponents = new();
    private readonly List<Component> scratch = [];

    public EngineHost(PlatformServices services)
    {
        Services = services;
        Scenes = new SceneManager(this);
        Tweens = new TweenRunner();
        Ui = new UiLayer();
        Pointer = new PointerRouter(this);
        Renderer = new SceneRenderer(this);
        Renderer.AddOverlayPass(Ui);
        var files = new AssetFiles(services.AssetsFolder);
        Assets = new AssetStore(files, services.Textures);
        AudioClips = new AudioClipCatalogue(files, services.Audio);
    }

    public PlatformServices Services { get; }

    public SceneManager Scenes { get; }

    public GameClock Clock { get; } = new();

    public TweenRunner Tweens { get; }

    public PointerRouter Pointer { get; }

    /// <summary>The canvases: their layout, drawing over the world and hit testing.</summary>
    public UiLayer Ui { get; }

    public SceneRenderer Renderer { get; }

    /// <summary>The pictures, loaded folder by folder.</summary>
    public AssetStore Assets { get; }

    /// <summary>The object templates the game registers by resource folder and name.</summary>
    public TemplateStore Templates { get; } = new();

    /// <summary>The sound clips by name.</summary>
    public AudioClipCatalogue AudioClips { get; }

    /// <summary>The frame rate the game asks for; the platform paces its frames by it.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool MultiTouch { get; set; } = true;

    /// <summary>Window size in pixels.</summary>
    public Vector2 ScreenSize { get; private set; } = new(1080, 1920);

    public bool IsPaused { get; private set; }

    /// <summary>
    /// Counts the changes of the scene tree that change which components the frame walks or their order: objects
    /// made, moved, reordered, switched on or off or destroyed, components added or destroyed, a scene loaded.
    /// </summary>
    internal int TreeVersion { get; private set; }

    internal void TreeChanged() => TreeVersion++;

    /// <summary>Raised after the window size changed, before the next frame.</summary>
    public event Action<Vector2>? Resized;

    public void Resize(int widthPx, int heightPx)
    {
        var size = new Vector2(Math.Max(1, widthPx), Math.Max(1, heightPx));
        if (size == ScreenSize) return;
        ScreenSize = size;
        Resized?.Invoke(size);
    }

    public void PointerDown(Vector2 screenPx) => Pointer.Down(screenPx);

    public void PointerMove(Vector2 screenPx) => Pointer.Move(screenPx);

    public void PointerUp(Vector2 screenPx) => Pointer.Up(screenPx);

    public void Wheel(float delta) => Pointer.Wheel(delta);

    /// <summary>Runs one frame of <paramref name="realSeconds"/>.</summary>
    public void Advance(double realSeconds)
    {
        if (Scenes.ApplyPendingLoad()) Scenes.Current.FlushDestroys();
        float dt = (float)Math.Max(0, realSeconds);
        int ticks = Clock.BeginFrame(realSeconds);
        frameComponents.Refresh(this, Scenes.Persistent, Scenes.Current);
        List<Component> components = frameComponents.Items;
        foreach (Component c in components)
            if (!c.Started && c.IsActiveAndEnabled) { c.Started = true; c.Start(); }
        for (int i = 0; i < ticks; i++)
        {
            var tick = new Tick(Clock.TickCount - ticks + i + 1);
            foreach (Component c in components)
                if (c.Started && c.IsActiveAndEnabled) c.FixedTick(tick);
        }
        foreach (Component c in components)
            if (c.Started && c.IsActiveAndEnabled) c.Update(dt);
        Tweens.Update(dt);
        Scenes.Persistent.FlushDestroys();
        Scenes.Current.FlushDestroys();
        if (Scenes.ApplyPendingLoad()) Scenes.Current.FlushDestroys();
    }

    /// <summary>Runs frames of 1/<see cref="TargetFrameRate"/> s until <paramref name="seconds"/> have passed (tests, scripted play).</summary>
    public void Run(double seconds)
    {
        double frame = 1.0 / Math.Max(1, TargetFrameRate);
        int frames = (int)Math.Round(seconds / frame);
        for (int i = 0; i < frames; i++) Advance(frame);
    }

    public void Draw(IRenderer renderer) => Renderer.Draw(renderer);

    /// <summary>The application was minimised (true) or restored (false).</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        Broadcast(c => c.OnApplicationPause(paused));
    }

    /// <summary>The application is closing: every component hears it once.</summary>
    public void Quit() => Broadcast(c => c.OnApplicationQuit());

    private void Broadcast(Action<Component> hook)
    {
        scratch.Clear();
        Scenes.Persistent.GetComponentsInScene(scratch, includeInactive: true);
        Scenes.Current.GetComponentsInScene(scratch, includeInactive: true);
        foreach (Component c in scratch.ToArray())
            if (!c.Destroyed) hook(c);
        scratch.Clear();
    }
}
