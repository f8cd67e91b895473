using PetMerge.Desktop.Window;

namespace PetMerge.Desktop.Tests.Window;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(nameof(WindowMode.Focused), 16.7, 0)] // vsync already waited
    [InlineData(nameof(WindowMode.Focused), 9.0, 0)] // a slow frame is not made slower
    [InlineData(nameof(WindowMode.Focused), 2.0, 14.67)] // vsync did not block: held to 60 per second
    [InlineData(nameof(WindowMode.Unfocused), 10.0, 56.67)] // 15 per second behind other windows
    [InlineData(nameof(WindowMode.Unfocused), 80.0, 0)]
    [InlineData(nameof(WindowMode.Minimised), 0.5, 99.5)] // only polled for being restored
    public void Frames_are_spaced_by_how_visible_the_window_is(string mode, double sinceMs, double sleepMs)
    {
        TimeSpan sleep = FramePacer.SleepBefore(Enum.Parse<WindowMode>(mode), TimeSpan.FromMilliseconds(sinceMs), targetFrameRate: 60);
        Assert.Equal(sleepMs, sleep.TotalMilliseconds, 0.01);
    }
}
