/*
 * Takes one run from parsed options to an exit code. Run checks the assets, opens the log, locks
 * the data folder and opens the sound, in that order, and each of the first three can end the run
 * with its own message. The window then creates the devices from which the callback builds the
 * services and the engine, and startGame fills the engine with the first scene. Closing goes the
 * other way: window, sound, folder lock, then log, so the log can still be written while the rest
 * shuts down.
 */
using PetMerge.Desktop.Audio;
using PetMerge.Desktop.Cli;
using PetMerge.Desktop.Diagnostics;
using PetMerge.Desktop.Host;
using PetMerge.Desktop.Storage;
using PetMerge.Desktop.Text;
using PetMerge.Desktop.Window;
using PetMerge.Engine;
using PetMerge.Engine.Platform;
using PetMerge.Engine.Randomness;
using PetMerge.Engine.Storage;
using PetMerge.Engine.Time;
using PetMerge.Game.App;
using PetMerge.Game.Texts;

namespace PetMerge.Desktop;

/// <summary>Opens the data folder, the log, the sound and the window for one run, and closes them again.</summary>
internal static class Launcher
{
    /// <summary>
    /// These become the process's exit status, so scripts may depend on the numbers.
    /// ExitNoDataFolder covers both a folder that cannot be opened and one that cannot be locked.
    /// </summary>
    public const int ExitOk = 0;
    public const int ExitCrashed = 1;
    public const int ExitNoAssets = 2;
    public const int ExitNoDataFolder = 3;
    public const int ExitAlreadyRunning = 4;

    /// <summary>
    /// The usual entry, which starts the real game; the other overload lets a caller put a
    /// different first scene on the same setup.
    /// </summary>
    public static int Run(LaunchOptions options) => Run(options, (host, activity) => GameBootstrap.Start(host, activity));

    /// <summary>Runs the window with <paramref name="startGame"/> building the first scene on the engine.</summary>
    public static int Run(LaunchOptions options, Action<EngineHost, DesktopHostActivity> startGame)
    {
        // The font stands for the whole assets folder. It is checked before the data folder is
        // touched, so a wrong path creates nothing there and is reported on the console only.
        string font = Path.Combine(options.AssetsDirectory, GameFont.RelativePath);
        if (!File.Exists(font))
        {
            Console.Error.WriteLine($"PetMerge: no game assets in {options.AssetsDirectory} (missing {GameFont.RelativePath}).");
            Console.Error.WriteLine("Build the game first (dotnet build), or point --assets at the generated assets folder.");
            return ExitNoAssets;
        }

        var files = new DesktopFileSystem();
        using FileLog? log = OpenLog(options.DataDirectory, files);
        // OpenLog has already told the user why.
        if (log is null) return ExitNoDataFolder;
        using DataFolderLock? folderLock = DataFolderLock.TryTake(options.DataDirectory, out bool heldByAnotherRun, out string lockError);
        // Both refusals come with a null lock, so this flag is what tells another running copy
        // from a lock file that cannot be used. The lock is held before the preferences and host
        // settings are opened, which keeps a second run away from them.
        if (folderLock is null && heldByAnotherRun)
        {
            Console.Error.WriteLine($"PetMerge is already running with the data folder {options.DataDirectory}.");
            log.Write("Second start refused: the data folder is in use");
            return ExitAlreadyRunning;
        }
        if (folderLock is null)
        {
            Console.Error.WriteLine($"PetMerge: cannot lock the data folder {options.DataDirectory}: {lockError}");
            log.Write($"Start refused: the data folder's {DataFolderLock.FileName} cannot be used ({lockError})");
            return ExitNoDataFolder;
        }
        // The first command line argument is the program itself and is skipped.
        log.Write($"Start: {string.Join(' ', Environment.GetCommandLineArgs().Skip(1))}");
        IAudioDevice audio = AudioOutput.Open(options.Mute, log);
        try
        {
            var clock = new SystemLocalClock();
            IPreferenceStore preferences = new JsonPreferenceStore(Path.Combine(options.DataDirectory, JsonPreferenceStore.DefaultFileName), clock, log, files);
            var random = new SeededRandom(options.Seed);
            var clipboard = new SdlClipboard();
            UserFolders userFolders = UserFolderLookup.Find();
            DesktopHostActivity activity = OpenHost(options, clock, clipboard, log);
            // Textures and text measuring come from the window's devices, so the services can only
            // be put together inside this callback. The last argument silences the sound during a
            // break; an audio device that is not OpenAlAudioDevice ignores it.
            using var window = new DesktopWindow(options, log, activity, devices =>
            {
                var services = new PlatformServices(devices.Textures, devices.Text, audio, preferences, clock, random, log,
                    options.DataDirectory, options.AssetsDirectory) { Files = files, Clipboard = clipboard, UserFolders = userFolders,
                    Locale = new SystemLocale() };
                var host = new EngineHost(services);
                // The host already has its services here, so startGame can load textures and read
                // preferences.
                startGame(host, activity);
                return host;
            }, suspended => (audio as OpenAlAudioDevice)?.Suspend(suspended));
            window.Run();
            // Exiting is raised on every normal way out; this covers a loop that ended without it.
            window.QuitOnce();
            return ExitOk;
        }
        catch (Exception e)
        {
            // The window has been disposed by the time this runs, but the log, declared outside
            // the try, is still open.
            log.Write($"Crash: {e}");
            Console.Error.WriteLine($"PetMerge stopped on an error; details are in {log.Path}");
            Console.Error.WriteLine(e);
            return ExitCrashed;
        }
        finally
        {
            (audio as IDisposable)?.Dispose();
        }
    }

    /// <summary>The desktop standing in for the phone application, with its settings and analytics file in the data folder.</summary>
    private static DesktopHostActivity OpenHost(LaunchOptions options, SystemLocalClock clock, IClipboard clipboard, FileLog log)
    {
        // Reads or creates host.json, so it must run after OpenLog has made the folder.
        HostSettings settings = HostSettings.Load(options.DataDirectory, log);
        var analytics = new AnalyticsFile(Path.Combine(options.DataDirectory, AnalyticsFile.FileName), clock, log);
        return new DesktopHostActivity(options.Ads, settings, analytics, new SystemBrowser(log), text =>
        {
            // A failed copy is only logged; the game goes on. Language below is a function, so a
            // language changed during play is picked up at the next use.
            if (!clipboard.SetText(text)) log.Write("The share text could not be put on the clipboard");
        }, log) { Language = () => GameLanguage.Manager.Current };
    }

    /// <summary>Creates the data folder and opens its log, or says why it cannot (a read-only or mistyped --data-dir).</summary>
    private static FileLog? OpenLog(string dataFolder, IFileSystem files)
    {
        try
        {
            // The folder must exist before the log file can be opened in it.
            files.CreateDirectory(dataFolder);
            return new FileLog(Path.Combine(dataFolder, DataFolder.LogFile), files);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // There is no log yet, so the console is the only place for the reason.
            Console.Error.WriteLine($"PetMerge: cannot use the data folder {dataFolder}: {e.Message}");
            return null;
        }
    }
}
