using PetMerge.Desktop.Host;

namespace PetMerge.Desktop.Cli;

/// <summary>How this run was asked to start, from the command line.</summary>
internal sealed record LaunchOptions
{
    /// <summary>Saves, preferences and the log.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>Pictures, sounds and the font (the generated <c>assets/</c> folder).</summary>
    public required string AssetsDirectory { get; init; }

    /// <summary>Null means the default size for the display.</summary>
    public WindowSize? Window { get; init; }

    public bool FullScreen { get; init; }

    public bool Mute { get; init; }

    /// <summary>Seeds the game's random draws, for runs that must repeat exactly.</summary>
    public int? Seed { get; init; }

    /// <summary>Where to write the PNG of the window, after <see cref="ScreenshotAt"/> seconds of game time, then exit.</summary>
    public string? ScreenshotFile { get; init; }

    public double ScreenshotAt { get; init; }

    /// <summary>More pictures of the same run after the first, each at its moment of game time (scripted reviews).</summary>
    public IReadOnlyList<(string File, double At)> FurtherScreenshots { get; init; } = [];

    /// <summary>The screenshot run plays in real time with live input (for tests that drive the pointer) instead of fixed frames.</summary>
    public bool RealTime { get; init; }

    /// <summary>How rewarded advertisements are shown: a sponsor break of some seconds, or none.</summary>
    public AdsSetting Ads { get; init; } = AdsSetting.Default;

    /// <summary>Themes entered in turn without a pointer, as their start buttons would (screenshots, measurements).</summary>
    public IReadOnlyList<PetMerge.Game.Save.Theme> VisitThemes { get; init; } = [];

    /// <summary>Writes every pointer and wheel event the window passes to the engine into the log.</summary>
    public bool TraceInput { get; init; }
}
