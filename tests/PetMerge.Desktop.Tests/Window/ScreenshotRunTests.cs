/*
 * Steps a ScreenshotRun against a headless host until it reports that its moment is reached, then
 * compares the host's frame and tick counters with the expected ones. Game time moves by whole
 * frames of 1/TargetFrameRate, so no real waiting is involved.
 */
using PetMerge.Desktop.Window;
using PetMerge.Engine;
using PetMerge.Engine.Headless;

namespace PetMerge.Desktop.Tests.Window;

public sealed class ScreenshotRunTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("petmerge-shot-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private EngineHost NewHost() => new HeadlessPlatform(Path.Combine(folder, "assets"), Path.Combine(folder, "data")).Host;

    private static int FramesUntilDue(ScreenshotRun run, EngineHost host)
    {
        // Starts at 1 because the call that returns true and ends the loop has run a frame too.
        int steps = 1;
        while (!run.Step(host)) steps++;
        Assert.True(run.Step(host)); // once due it stays due and time stands still
        return steps;
    }

    /// <summary>
    /// Ticks come at 50 per second of game time: 3 s at 60 frames per second is 180 frames and 150
    /// ticks. For 0.01 s one frame of 16.7 ms runs, shorter than a 20 ms tick, so the tick count
    /// stays 0.
    /// </summary>
    [Theory]
    [InlineData(1.0, 60, 60, 50)]
    [InlineData(3.0, 60, 180, 150)] // sums of 1/60 must not lose a frame to rounding
    [InlineData(0.01, 60, 1, 0)]
    [InlineData(2.0, 25, 50, 100)]
    [InlineData(2.0, 30, 60, 100)] // 1/30 s is a hair short as a double
    public void The_game_runs_whole_frames_of_game_time_until_the_moment_is_reached(double at, int frameRate, long frames, long ticks)
    {
        EngineHost host = NewHost();
        host.TargetFrameRate = frameRate;
        var run = new ScreenshotRun("shot.png", at);

        FramesUntilDue(run, host);

        Assert.Equal((frames, ticks), (host.Clock.FrameCount, host.Clock.TickCount));
        Assert.Equal(at, run.Elapsed, 1e-9 + 1.0 / frameRate);
    }

    [Fact]
    public void At_zero_seconds_one_empty_frame_still_runs_so_the_first_scene_is_built()
    {
        EngineHost host = NewHost();
        var run = new ScreenshotRun("shot.png", 0);
        Assert.Equal(1, FramesUntilDue(run, host));
        Assert.Equal((1L, 0L), (host.Clock.FrameCount, host.Clock.TickCount));
    }
}
