using PetMerge.Desktop.Window;

namespace PetMerge.Desktop.Tests.Window;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(nameof(WindowMode.Focused), 16.7, 2, 0)] // vsync already waited
    [InlineData(nameof(WindowMode.Focused), 9.0, 2, 0)] // a slow frame is not made slower
    [InlineData(nameof(WindowMode.Focused), 2.0, 2, 14.67)] // vsync did not block: held to 60 per second
    [InlineData(nameof(WindowMode.Unfocused), 10.0, 2, 90)] // behind other windows: updated 10 times a second...
    [InlineData(nameof(WindowMode.Unfocused), 10.0, 30, 23.33)] // ...or as often as it draws, when that is more
    [InlineData(nameof(WindowMode.Unfocused), 120.0, 2, 0)]
    [InlineData(nameof(WindowMode.Minimised), 0.5, 2, 99.5)] // only polled for being restored
    public void Frames_are_spaced_by_how_visible_the_window_is(string mode, double sinceMs, int backgroundFps, double sleepMs)
    {
        TimeSpan sleep = FramePacer.SleepBefore(Enum.Parse<WindowMode>(mode), TimeSpan.FromMilliseconds(sinceMs), targetFrameRate: 60, backgroundFps);
        Assert.Equal(sleepMs, sleep.TotalMilliseconds, 0.01);
    }

    [Fact]
    public void Behind_other_windows_the_updates_draw_at_the_background_rate_and_no_tick_is_dropped()
    {
        // Ten updates a second run every one of the 50 ticks (five at most per frame).
        Assert.Equal(10, FramePacer.UnfocusedUpdateRate);
        foreach (int fps in new[] { 1, 2, 4, 10 })
        {
            int drawn = 0;
            TimeSpan nextDraw = TimeSpan.Zero;
            for (int update = 0; update < FramePacer.UnfocusedUpdateRate * 10; update++)
                if (FramePacer.DrawDue(TimeSpan.FromSeconds(update / (double)FramePacer.UnfocusedUpdateRate), fps, ref nextDraw)) drawn++;
            Assert.Equal(fps * 10, drawn);
        }
    }

    [Fact]
    public void After_a_long_gap_the_background_drawings_start_again_from_now()
    {
        TimeSpan nextDraw = TimeSpan.FromSeconds(0.5);
        Assert.True(FramePacer.DrawDue(TimeSpan.FromSeconds(30), 2, ref nextDraw));
        Assert.False(FramePacer.DrawDue(TimeSpan.FromSeconds(30.1), 2, ref nextDraw));
        Assert.True(FramePacer.DrawDue(TimeSpan.FromSeconds(30.5), 2, ref nextDraw));
    }
}
