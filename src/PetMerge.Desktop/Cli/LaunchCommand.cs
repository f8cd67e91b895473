/*
 * Turns the command line into a LaunchOptions record. Each option is a field that the constructor
 * gathers under one root command, adding the checks that a single option's parser does not make.
 * Parsing collects errors from the custom parsers and the validators, and Read may run only on a
 * result without errors, because it takes values that those checks have already vouched for. Parse
 * enforces that order itself; a caller that uses Root directly must check for errors before
 * calling Read.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using PetMerge.Desktop.Host;
using PetMerge.Desktop.Storage;

namespace PetMerge.Desktop.Cli;

/// <summary>The executable's command line: every option, its checks, and the <see cref="LaunchOptions"/> it yields.</summary>
internal sealed class LaunchCommand
{
    private readonly Option<string> dataDir = new("--data-dir")
    {
        Description = "Folder for saves, preferences and the log (default: the per-user data folder)",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataFolder.Default(),
    };

    /// <summary>
    /// The default is taken from the executable's folder rather than the working directory, so the
    /// program can be started from anywhere.
    /// </summary>
    private readonly Option<string> assets = new("--assets")
    {
        Description = "Folder to read pictures, sounds and the font from (default: assets beside the executable)",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(AppContext.BaseDirectory, "assets"),
    };

    /// <summary>
    /// Nullable so that a missing option stays null, which LaunchOptions takes as the default size
    /// for the display.
    /// </summary>
    private readonly Option<WindowSize?> window = new("--window")
    {
        Description = $"Window size in pixels, e.g. 540x960 (each side at least {WindowSize.MinimumSide})",
        HelpName = "WxH",
        CustomParser = ParseWindow,
    };

    private readonly Option<bool> fullScreen = new("--fullscreen") { Description = "Fill the whole screen" };

    private readonly Option<bool> mute = new("--mute") { Description = "Play no sound at all" };

    /// <summary>
    /// Nullable so that "--seed 0" differs from giving no seed.
    /// </summary>
    private readonly Option<int?> seed = new("--seed") { Description = "Seed for the game's random draws", HelpName = "N" };

    private readonly Option<string?> screenshot = new("--screenshot")
    {
        Description = "Write a PNG of the window to FILE after --at seconds of game time, then exit",
        HelpName = "FILE",
    };

    private readonly Option<double> at = new("--at")
    {
        Description = "Game time in seconds before the screenshot is taken (default 0)",
        HelpName = "SECONDS",
    };

    private readonly Option<bool> realTime = new("--realtime")
    {
        Description = "With --screenshot: play in real time with live input (for scripted input) instead of fixed frames",
    };

    /// <summary>
    /// The default factory matters: without it a missing option would give the struct's zero value,
    /// with Enabled false and 0 seconds, which is the same as "off".
    /// </summary>
    private readonly Option<AdsSetting> ads = new("--ads")
    {
        Description = "Rewarded advertisements: on (a 5 s sponsor break), instant (0 s), off (none), or the break's seconds (0-60)",
        HelpName = "on|instant|off|SECONDS",
        CustomParser = ParseAds,
        DefaultValueFactory = _ => AdsSetting.Default,
    };

    private readonly Option<string?> visitThemes = new("--visit-themes")
    {
        Description = "Enter these themes in turn (e.g. Cat,Dog,Dinosaur; locked ones are skipped), 8 s of game time apart, as their start buttons would",
        HelpName = "THEMES",
    };

    private readonly Option<bool> traceInput = new("--trace-input") { Description = "Log every pointer and wheel event" };

    public LaunchCommand()
    {
        // The finite check is needed beside the sign check, since NaN < 0 is false and positive
        // infinity is not negative either.
        at.Validators.Add(result =>
        {
            double value = result.GetValueOrDefault<double>();
            if (!double.IsFinite(value) || value < 0) result.AddError("--at must be a number of seconds, 0 or more");
        });
        Root = new RootCommand("PetMerge: an idle game of merging pets") { dataDir, assets, window, fullScreen, mute, seed, ads, screenshot, at, realTime, visitThemes, traceInput };
        // Rejects a list that ThemeList cannot read, which is what lets Read use its result
        // without a null check. A missing option gives null here and passes.
        visitThemes.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<string?>() is string list && ThemeList(list) is null)
                result.AddError("--visit-themes takes theme names separated by commas: Cat, Dog, Dinosaur");
        });
        Root.Validators.Add(result =>
        {
            // Only whether the options appear: reading a value that failed to parse would throw here.
            if (result.GetResult(screenshot) is not null) return;
            // Implicit results stand for options the user did not type, so only typed ones are
            // refused. "--at 0" without --screenshot is therefore an error, even though 0 is also
            // the default.
            if (result.GetResult(at) is { Implicit: false }) result.AddError("--at only applies together with --screenshot");
            if (result.GetResult(realTime) is { Implicit: false }) result.AddError("--realtime only applies together with --screenshot");
        });
    }

    public RootCommand Root { get; }

    /// <summary>Parses for tests and tools: the options, or the errors that stop a launch.</summary>
    public (LaunchOptions? Options, IReadOnlyList<string> Errors) Parse(params string[] args)
    {
        // Errors are checked before Read, because fetching a value that failed to parse throws.
        // Exactly one side of the pair carries content: options with an empty list, or null with
        // the messages.
        ParseResult result = Root.Parse(args);
        if (result.Errors.Count > 0) return (null, result.Errors.Select(e => e.Message).ToList());
        return (Read(result), []);
    }

    /// <summary>
    /// Needs a result without errors. Paths are made absolute against the current directory here,
    /// so a later change of directory does not move them. FurtherScreenshots has no option and
    /// keeps its empty default.
    /// </summary>
    public LaunchOptions Read(ParseResult result) => new()
    {
        DataDirectory = Path.GetFullPath(result.GetRequiredValue(dataDir)),
        AssetsDirectory = Path.GetFullPath(result.GetRequiredValue(assets)),
        Window = result.GetValue(window),
        FullScreen = result.GetValue(fullScreen),
        Mute = result.GetValue(mute),
        Seed = result.GetValue(seed),
        ScreenshotFile = result.GetValue(screenshot) is string file ? Path.GetFullPath(file) : null,
        ScreenshotAt = result.GetValue(at),
        RealTime = result.GetValue(realTime),
        VisitThemes = result.GetValue(visitThemes) is string list ? ThemeList(list)! : [],
        TraceInput = result.GetValue(traceInput),
        Ads = result.GetValue(ads),
    };

    /// <summary>
    /// A missing value becomes "", which TryParse refuses, so it is reported like any other bad
    /// text. The setting returned after an error only satisfies the signature, as the error stops
    /// the launch.
    /// </summary>
    private static AdsSetting ParseAds(ArgumentResult result)
    {
        string text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
        if (AdsSetting.TryParse(text, out AdsSetting setting)) return setting;
        result.AddError($"--ads expects on, instant, off or a number of seconds from 0 to 60; got '{text}'");
        return AdsSetting.Default;
    }

    /// <summary>The themes of a comma-separated list of their names, or null when one is no theme.</summary>
    private static PetMerge.Game.Save.Theme[]? ThemeList(string list)
    {
        // Blank entries are dropped, so "Cat,,Dog" gives two names while "," gives none and ends
        // as null below. Order and repeats are kept.
        string[] names = list.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var themes = new PetMerge.Game.Save.Theme[names.Length];
        // Enum.TryParse also accepts numbers, so "999" would parse into a value with no name;
        // IsDefined refuses it. The none member is defined and has to be excluded separately. Case
        // is ignored, so "cat" works.
        for (int i = 0; i < names.Length; i++)
            if (!Enum.TryParse(names[i], ignoreCase: true, out themes[i]) || themes[i] is PetMerge.Game.Save.Theme.none || !Enum.IsDefined(themes[i]))
                return null;
        return names.Length > 0 ? themes : null;
    }

    /// <summary>
    /// "540x960" gives 540 by 960, while "540x63" fails because one side is under the minimum of
    /// 64. The null returned then looks the same as a missing option, so the added error is what
    /// tells them apart.
    /// </summary>
    private static WindowSize? ParseWindow(ArgumentResult result)
    {
        string text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
        if (WindowSize.TryParse(text, out WindowSize size)) return size;
        result.AddError(string.Format(CultureInfo.InvariantCulture,
            "--window expects WIDTHxHEIGHT with each side at least {0}, e.g. 540x960; got '{1}'", WindowSize.MinimumSide, text));
        return null;
    }
}
