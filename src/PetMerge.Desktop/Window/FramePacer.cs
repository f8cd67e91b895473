namespace PetMerge.Desktop.Window;

/// <summary>
/// Decides the pause between frames. Focused frames are paced by vsync; only where vsync does not block (some
/// virtual and software displays) are they held to the game's target frame rate. Unfocused frames run at
/// <see cref="UnfocusedFrameRate"/>; a minimised window is only polled for being restored.
/// </summary>
internal static class FramePacer
{
    public const int UnfocusedFrameRate = 15;
    public const int MinimisedPollRate = 10;

    /// <summary>How long to sleep now, given the time since the previous frame began.</summary>
    public static TimeSpan SleepBefore(WindowMode mode, TimeSpan sincePreviousFrame, int targetFrameRate)
    {
        TimeSpan interval = mode switch
        {
            WindowMode.Focused => TimeSpan.FromSeconds(1.0 / Math.Max(1, targetFrameRate)),
            WindowMode.Unfocused => TimeSpan.FromSeconds(1.0 / UnfocusedFrameRate),
            _ => TimeSpan.FromSeconds(1.0 / MinimisedPollRate),
        };
        // A focused frame shorter than half its interval means vsync did not wait; a longer one is left alone, because
        // sleeping on top of a vsync wait would make the next frame miss its refresh.
        if (mode == WindowMode.Focused && sincePreviousFrame >= interval / 2) return TimeSpan.Zero;
        TimeSpan rest = interval - sincePreviousFrame;
        return rest > TimeSpan.Zero ? rest : TimeSpan.Zero;
    }
}
