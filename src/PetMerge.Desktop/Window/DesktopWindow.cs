using System.Diagnostics;
using static System.FormattableString;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using PetMerge.Desktop.Cli;
using PetMerge.Desktop.Host;
using PetMerge.Game.App.Audio;
using PetMerge.Game.App.Options;
using PetMerge.Game.App.Scenes;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Host;
using PetMerge.Desktop.Memory;
using PetMerge.Desktop.Rendering;
using PetMerge.Desktop.Text;
using PetMerge.Engine;
using PetMerge.Engine.Diagnostics;
using PetMerge.Engine.Rendering;
using PetMerge.Game.App.ThemeChoice;
using Vector2 = System.Numerics.Vector2;

namespace PetMerge.Desktop.Window;

/// <summary>
/// The game's window and loop. Each frame: read the pointer, pace by the window's visibility, advance the engine by
/// the real time that passed, record the picture and draw it unless it is the one on screen already. Closing the
/// window, SIGINT, SIGTERM and SIGHUP all end in <see cref="QuitOnce"/>.
/// </summary>
internal sealed class DesktopWindow : Microsoft.Xna.Framework.Game
{
    /// <summary>
    /// Frames presented at the final size before a screenshot is read: after a resize the X server hands the GL surface
    /// its new size only at a later buffer swap, and reading earlier gives the old surface with black rows.
    /// </summary>
    private const int ScreenshotSettleFrames = 2;

    private readonly LaunchOptions options;
    private readonly ILog log;
    private readonly DesktopHostActivity activity;
    private readonly Func<DesktopDevices, EngineHost> startEngine;
    private readonly Action<bool> suspendSound;
    private readonly GraphicsDeviceManager graphics;
    private readonly Stopwatch frameClock = Stopwatch.StartNew();
    private readonly ScreenshotRun? screenshot;
    private readonly ScriptedThemeVisits? visits;
    private readonly WindowKeeper keeper;
    private KeyboardShortcuts? keys;
    private QuitSignals? signals;
    private ExposeWatch? exposures;
    private EngineHost? host;
    private DesktopRenderer? renderer;
    private GameFont? font;
    private DesktopTextureLoader? textures;
    private PetMerge.Engine.Core.Scene? shownScene;
    private bool compactAfterPresent;
    private PointerTracker? pointer;
    private PointerTracker? breakPointer;
    private SponsorBreakDriver? sponsorBreak;
    private HostOverlay? overlay;
    private Texture2D? white;
    private WindowMode mode = WindowMode.Focused;
    private TimeSpan previousFrameStart;
    private TimeSpan nextBackgroundDraw;
    private int backgroundFps = BackgroundFpsSetting.Default;
    private int framesSkippedInMode;
    private int previousWheel;
    private int framesShownAtThisSize;
    private int framesShownInMode;
    private TimeSpan modeStart;
    private (int Width, int Height) reportedSize;
    private bool resizing;
    private bool shownOnce;
    private bool quitDone;
    /// <summary>Set by the signal handlers' thread; the loop exits at its next frame.</summary>
    private volatile bool quitRequested;

    public DesktopWindow(LaunchOptions options, ILog log, DesktopHostActivity activity, Func<DesktopDevices, EngineHost> startEngine,
        Action<bool> suspendSound)
    {
        this.options = options;
        this.log = log;
        this.activity = activity;
        this.startEngine = startEngine;
        this.suspendSound = suspendSound;
        graphics = new GraphicsDeviceManager(this)
        {
            SynchronizeWithVerticalRetrace = true,
            PreferMultiSampling = false,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        // The loop paces itself (see FramePacer); MonoGame's own sleep while inactive would come on top.
        InactiveSleepTime = TimeSpan.Zero;
        Window.AllowUserResizing = true;
        Window.Title = "PetMerge";
        if (options.ScreenshotFile is string file) screenshot = new ScreenshotRun([(file, options.ScreenshotAt), .. options.FurtherScreenshots]);
        if (options.VisitThemes.Count > 0) visits = new ScriptedThemeVisits(options.VisitThemes);
        keeper = new WindowKeeper(graphics, Window, screenshot is null ? new WindowPlacementFile(options.DataDirectory, log) : null);
    }

    protected override void Initialize()
    {
        keeper.Open(options);
        Window.ClientSizeChanged += OnClientSizeChanged;
        signals = new QuitSignals(signal =>
        {
            log.Write($"Quit requested by {signal}");
            quitRequested = true;
        });
        base.Initialize();
    }

    protected override void LoadContent()
    {
        font = GameFont.Load(options.AssetsDirectory);
        renderer = new DesktopRenderer(GraphicsDevice, font);
        textures = new DesktopTextureLoader(GraphicsDevice);
        host = startEngine(new DesktopDevices(textures, font));
        EngineHost engine = host;
        pointer = options.TraceInput
            ? new PointerTracker(Traced("down", engine.PointerDown), Traced("move", engine.PointerMove), Traced("up", engine.PointerUp))
            : new PointerTracker(engine.PointerDown, engine.PointerMove, engine.PointerUp);
        previousWheel = Mouse.GetState().ScrollWheelValue;
        white = new Texture2D(GraphicsDevice, 1, 1);
        white.SetData([Microsoft.Xna.Framework.Color.White]);
        overlay = new HostOverlay(new DesktopTexture(white), font,
            () => engine.Assets.GetSprite("Scenes/GameScene/Pics/UI", SceneBuilders.TitlePicture.In(activity.Language())), activity.Language);
        sponsorBreak = new SponsorBreakDriver(activity.SponsorBreak, engine, suspendSound, log);
        breakPointer = new PointerTracker(_ => { }, _ => { }, position =>
        {
            if (HostOverlay.CloseButton(new Vector2(BackBufferWidth, BackBufferHeight)).Contains(position)) activity.SponsorBreak.CloseEarly();
        });
        backgroundFps = BackgroundFpsSetting.Read(engine.Services.Preferences);
        exposures = new ExposeWatch();
        WindowIcon.Apply(Window.Handle, options.AssetsDirectory, log);
        keys = new KeyboardShortcuts(CloseTopPage, keeper.ToggleFullScreen, () => SoundSwitchKey.Toggle(engine));
        ReportSize();
        log.Write($"Window {BackBufferWidth}x{BackBufferHeight}, data in {options.DataDirectory}, {backgroundFps} frames/s behind other windows");
    }

    protected override void Update(GameTime gameTime)
    {
        if (quitRequested)
        {
            Exit();
            return;
        }
        if (host is null || pointer is null) return;

        if (screenshot is { Due: true })
        {
            // The moment is captured: only draw, until the surface has settled and the picture is taken.
            return;
        }
        if (screenshot is not null && !options.RealTime)
        {
            // A screenshot run is deterministic: fixed frames of game time, no pacing, no pause, no pointer. A sponsor
            // break asked for meanwhile plays in the same fixed frames.
            if (SponsorBreakFrame(1.0 / Math.Max(1, host.TargetFrameRate))) screenshot.Wait(host);
            else if (!screenshot.Step(host)) SuppressDraw();
            visits?.Step(host);
            return;
        }

        WindowMode now = CurrentMode();
        if (now != mode) ChangeMode(now);
        TimeSpan start = frameClock.Elapsed;
        TimeSpan sleep = FramePacer.SleepBefore(mode, start - previousFrameStart, host.TargetFrameRate, backgroundFps);
        // Thread.Sleep truncates to whole milliseconds; rounding up keeps 60 frames a second from becoming 62.
        if (sleep > TimeSpan.Zero) Thread.Sleep((int)Math.Ceiling(sleep.TotalMilliseconds));
        previousFrameStart = frameClock.Elapsed;

        if (mode == WindowMode.Minimised)
        {
            SuppressDraw();
            return;
        }
        ReportSize();
        keys?.Sample(Keyboard.GetState());
        double elapsed = gameTime.ElapsedGameTime.TotalSeconds;
        activity.Toasts.Advance(elapsed);
        if (SponsorBreakFrame(elapsed)) return;
        ReadPointer();
        host.Advance(elapsed);
        visits?.Step(host);
        screenshot?.Observe(host.Clock.Elapsed);
        if (host.Scenes.Current != shownScene) SceneChanged();
        // Behind other windows the game updates more often than it draws.
        if (mode == WindowMode.Unfocused && !FramePacer.DrawDue(previousFrameStart, backgroundFps, ref nextBackgroundDraw)) SuppressDraw();
    }

    /// <summary>
    /// Records the frame's picture; only a picture that differs from the one on screen (or a lost one, or one a
    /// screenshot waits for) is drawn and presented.
    /// </summary>
    protected override bool BeginDraw()
    {
        if (host is null || renderer is null) return base.BeginDraw();
        var background = host.Scenes.Current.FindComponent<Camera>()?.Background ?? PetMerge.Engine.Drawing.Color.Black;
        renderer.Begin(BackBufferWidth, BackBufferHeight, background);
        host.Draw(renderer);
        var window = new Vector2(BackBufferWidth, BackBufferHeight);
        if (activity.SponsorBreak.State is SponsorBreak.Phase.Playing or SponsorBreak.Phase.Ended) overlay?.DrawBreak(renderer, window, activity.SponsorBreak);
        overlay?.DrawToast(renderer, window, activity.Toasts);
        renderer.End();
        if (exposures?.TakeExposed() == true) renderer.Invalidate();
        if (screenshot is null && !renderer.FrameChanged)
        {
            framesSkippedInMode++;
            return false;
        }
        return base.BeginDraw();
    }

    /// <summary>Esc: a sponsor break on show is the page on top (closed early, paying nothing); else the game's own.</summary>
    private void CloseTopPage()
    {
        if (activity.SponsorBreak.State == SponsorBreak.Phase.Playing) activity.SponsorBreak.CloseEarly();
        else TopPage.Close(host!);
    }

    /// <summary>The sponsor break's frame (see <see cref="SponsorBreakDriver"/>); while it plays it takes the pointer.</summary>
    private bool SponsorBreakFrame(double elapsed)
    {
        if (activity.SponsorBreak.State == SponsorBreak.Phase.Playing)
        {
            uint buttons = Sdl.GetMouseState(out int x, out int y);
            breakPointer!.Sample((buttons & Sdl.ButtonLeftMask) != 0, new Vector2(x, y));
        }
        bool sitOut = sponsorBreak!.Frame(elapsed, () => pointer!.Cancel());
        if (activity.SponsorBreak.State == SponsorBreak.Phase.Idle) breakPointer!.Cancel();
        return sitOut;
    }

    protected override void Draw(GameTime gameTime)
    {
        if (host is null || renderer is null) return;
        renderer.Present();
        if (screenshot is not null && screenshot.Due && framesShownAtThisSize >= ScreenshotSettleFrames)
        {
            Screenshot.Save(GraphicsDevice, screenshot.File);
            log.Write(Invariant($"Screenshot of {BackBufferWidth}x{BackBufferHeight} after {screenshot.Elapsed:0.###} s written to {screenshot.File}"));
            if (!screenshot.Next()) Exit();
        }
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        framesShownAtThisSize++;
        framesShownInMode++;
        if (!compactAfterPresent || shownScene is null) return;
        compactAfterPresent = false;
        MemoryReport.CompactAfterLoading();
        log.Write($"{shownScene.Name}: {MemoryLine()}");
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        QuitOnce();
        base.OnExiting(sender, args);
    }

    /// <summary>The one quit path: the scene's components hear it (and save), once, whatever asked for it.</summary>
    public void QuitOnce()
    {
        if (quitDone || host is null) return;
        quitDone = true;
        host.Quit();
        host.Services.Preferences.Save();
        keeper.Remember();
        log.Write("Quit");
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            signals?.Dispose();
            exposures?.Dispose();
            renderer?.Dispose();
            white?.Dispose();
            font?.Dispose();
        }
        base.Dispose(disposing);
    }

    private int BackBufferWidth => GraphicsDevice.PresentationParameters.BackBufferWidth;

    private int BackBufferHeight => GraphicsDevice.PresentationParameters.BackBufferHeight;

    private WindowMode CurrentMode()
    {
        uint flags = Sdl.GetWindowFlags(Window.Handle);
        bool hidden = (flags & (Sdl.WindowMinimized | Sdl.WindowHidden)) != 0;
        // The window is still hidden in its first frame; that is not the player minimising it.
        shownOnce |= !hidden;
        if (hidden && shownOnce) return WindowMode.Minimised;
        return IsActive ? WindowMode.Focused : WindowMode.Unfocused;
    }

    private void ChangeMode(WindowMode next)
    {
        // The frame rate each mode really ran at is the figure to check when someone reports the game's CPU use.
        TimeSpan now = frameClock.Elapsed;
        double seconds = (now - modeStart).TotalSeconds;
        log.Write(Invariant($"Window {mode} -> {next} ({(seconds > 0 ? framesShownInMode / seconds : 0):0.#} frames/s drawn, {(seconds > 0 ? framesSkippedInMode / seconds : 0):0.#} unchanged ones skipped, over {seconds:0.#} s)"));
        log.Write(MemoryLine());
        modeStart = now;
        framesShownInMode = 0;
        framesSkippedInMode = 0;
        renderer?.Invalidate();
        // The player may have picked another rate on the options page since the window last lost the focus.
        if (next == WindowMode.Unfocused) backgroundFps = BackgroundFpsSetting.Read(host!.Services.Preferences);
        if (next == WindowMode.Minimised)
        {
            pointer!.Cancel();
            host!.SetPaused(true);
            suspendSound(true);
        }
        else if (mode == WindowMode.Minimised && activity.SponsorBreak.State == SponsorBreak.Phase.Idle)
        {
            suspendSound(false);
            host!.SetPaused(false);
        }
        if (next == WindowMode.Focused && activity.StoreVisit)
        {
            // Back from the store page: the host's word that the player rated.
            activity.StoreVisit = false;
            host!.Scenes.Current.Send(AdsManager.ObjectName, nameof(AdsManager.rattingSucc));
        }
        mode = next;
    }

    /// <summary>
    /// A new scene has been built: once its first frame is presented (MonoGame frees released textures then), what
    /// loading it left behind is given back and the memory goes in the log.
    /// </summary>
    private void SceneChanged()
    {
        shownScene = host!.Scenes.Current;
        compactAfterPresent = true;
    }

    private string MemoryLine() => MemoryReport.Line((textures?.ResidentBytes ?? 0) + (font?.ResidentBytes ?? 0));

    private void ReadPointer()
    {
        // A touch screen drives the same single pointer; SDL's mouse events synthesised from touches agree with it.
        TouchCollection touches = TouchPanel.GetState();
        if (touches.Count > 0)
        {
            TouchLocation touch = touches[0];
            pointer!.Sample(touch.State is TouchLocationState.Pressed or TouchLocationState.Moved, new Vector2(touch.Position.X, touch.Position.Y));
        }
        else
        {
            uint buttons = Sdl.GetMouseState(out int x, out int y);
            pointer!.Sample((buttons & Sdl.ButtonLeftMask) != 0, new Vector2(x, y));
        }
        int wheel = Mouse.GetState().ScrollWheelValue;
        if (wheel != previousWheel)
        {
            float notches = (wheel - previousWheel) / 120f;
            if (options.TraceInput) log.Write(Invariant($"Wheel {notches:0.##}"));
            host!.Wheel(notches);
        }
        previousWheel = wheel;
    }

    private Action<Vector2> Traced(string name, Action<Vector2> deliver) => position =>
    {
        log.Write(Invariant($"Pointer {name} {position.X:0},{position.Y:0}"));
        deliver(position);
    };

    private void OnClientSizeChanged(object? sender, EventArgs e)
    {
        // ApplyChanges raises this event again; the guard keeps it from recursing.
        if (resizing || graphics.IsFullScreen) return;
        resizing = true;
        try
        {
            Rectangle client = Window.ClientBounds;
            if (client.Width > 0 && client.Height > 0)
            {
                graphics.PreferredBackBufferWidth = client.Width;
                graphics.PreferredBackBufferHeight = client.Height;
                graphics.ApplyChanges();
            }
        }
        finally
        {
            resizing = false;
        }
        ReportSize();
    }

    /// <summary>The back buffer is the truth: the client bounds lag behind while the border is dragged.</summary>
    private void ReportSize()
    {
        if (host is null || reportedSize == (BackBufferWidth, BackBufferHeight)) return;
        reportedSize = (BackBufferWidth, BackBufferHeight);
        framesShownAtThisSize = 0;
        host.Resize(BackBufferWidth, BackBufferHeight);
    }
}
