/*
 * Runs the real game on a headless platform to check what a sponsor break does to it.
 * AdsManager.playJili requests the break through the activity, and SponsorBreakDriver.Frame then
 * begins it, pauses the host, counts the time and, at the end, resumes the game and settles the
 * reward. PauseRecorder hears the pause from inside the scene, while the driver's callbacks report
 * the suspension and the cancelled pointer.
 */
using PetMerge.Desktop.Host;
using PetMerge.Engine.Core;
using PetMerge.Engine.Headless;
using PetMerge.Game.App;
using PetMerge.Game.Host;

namespace PetMerge.Desktop.Tests.Host;

public sealed class SponsorBreakDriverTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("petmerge-break-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>A component that hears the pause and resume as the game scene does.</summary>
    private sealed class PauseRecorder : Component
    {
        public List<bool> Heard { get; } = [];

        protected override void OnApplicationPause(bool paused) => Heard.Add(paused);
    }

    [Fact]
    public void The_game_is_paused_under_the_break_and_only_a_break_watched_to_the_end_pays()
    {
        var platform = new HeadlessPlatform(Path.Combine(AppContext.BaseDirectory, "assets"), folder);
        var activity = new DesktopHostActivity(AdsSetting.Default, new HostSettings(),
            new AnalyticsFile(Path.Combine(folder, AnalyticsFile.FileName), platform.LocalClock, platform.Log),
            new SystemBrowser(platform.Log), _ => { }, platform.Log);
        // The activity is handed to the game before the static AdsManager calls below, which have
        // to end up at its SponsorBreak.
        GameBootstrap.Start(platform.Host, activity);
        platform.Host.Advance(0);
        PauseRecorder pauses = platform.Host.Scenes.Current.CreateObject("Recorder").AddComponent<PauseRecorder>();
        var suspended = new List<bool>();
        var driver = new SponsorBreakDriver(activity.SponsorBreak, platform.Host, suspended.Add, platform.Log);
        int paid = 0, pointerCancelled = 0;

        AdsManager.jiliType = AdsManager.LetterType;
        AdsManager.playJili("letter", () => paid++);
        Assert.True(driver.Frame(1 / 60.0, () => pointerCancelled++));
        Assert.True(platform.Host.IsPaused);
        Assert.Equal([true], pauses.Heard);
        Assert.Equal([true], suspended);
        Assert.Equal(1, pointerCancelled);
        // The default break lasts 5 seconds. With the first frame at most 4.917 have passed here,
        // so nothing is paid; the next 0.2 goes beyond 5, and that same Frame call resumes the
        // game, pays and returns false.
        Assert.True(driver.Frame(4.9, () => { }));
        Assert.Equal(0, paid);
        Assert.False(driver.Frame(0.2, () => { }));
        Assert.Equal([true, false], pauses.Heard);
        Assert.Equal(1, paid);
        Assert.False(platform.Host.IsPaused);

        AdsManager.playJili("letter", () => paid++);
        driver.Frame(1 / 60.0, () => { });
        driver.Frame(1, () => { });
        // Closing does not resume the game by itself: the next Frame collects the result, and paid
        // stays at 1 because the break was not watched.
        activity.SponsorBreak.CloseEarly();
        Assert.False(driver.Frame(1 / 60.0, () => { }));
        Assert.Equal(1, paid);
        Assert.False(platform.Host.IsPaused);
        Assert.Equal([true, false, true, false], pauses.Heard);
    }
}
