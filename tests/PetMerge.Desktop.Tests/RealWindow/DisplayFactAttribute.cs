namespace PetMerge.Desktop.Tests.RealWindow;

/// <summary>A test that opens the game's real window: skipped, with the reason, where there is no display to open it on.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "No display: DISPLAY is not set. Run under a virtual display, e.g. xvfb-run -a dotnet test (as .ci/run does).";
    }
}

/// <summary>The theory form of <see cref="DisplayFactAttribute"/>.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = new DisplayFactAttribute().Skip;
    }
}
