using PetMerge.Engine.Core;
using PetMerge.Engine.Time;
using PetMerge.Game.App.Options;

namespace PetMerge.Desktop.Window;

/// <summary>
/// Decides the pause between frames and which frames are drawn. Focused frames are paced by vsync; only where vsync
/// does not block (some virtual and software displays) are they held to the game's target frame rate. Unfocused, the
/// game still updates <see cref="UnfocusedUpdateRate"/> times a second (slow enough to cost little, fast enough that
/// no fixed tick is dropped, so pets earn in full) but draws only at the background frame rate, the player's setting
/// <see cref="BackgroundFpsSetting"/>; a minimised window is only polled for being restored.
/// </summary>
internal static class FramePacer
{
    /// <summary>The fewest updates a second that run every fixed tick (at most five run in one frame).</summary>
    public const int UnfocusedUpdateRate = Tick.PerSecond / GameClock.MaxTicksPerFrame;

    public const int MinimisedPollRate = 10;

    /// <summary>How long to sleep now, given the time since the previous frame began.</summary>
    public static TimeSpan SleepBefore(WindowMode mode, TimeSpan sincePreviousFrame, int targetFrameRate, int backgroundFps)
    {
        TimeSpan interval = mode switch
        {
            WindowMode.Focused => TimeSpan.FromSeconds(1.0 / Math.Max(1, targetFrameRate)),
            WindowMode.Unfocused => TimeSpan.FromSeconds(1.0 / Math.Max(UnfocusedUpdateRate, backgroundFps)),
            _ => TimeSpan.FromSeconds(1.0 / MinimisedPollRate),
        };
        // A focused frame shorter than half its interval means vsync did not wait; a longer one is left alone, because
        // sleeping on top of a vsync wait would make the next frame miss its refresh.
        if (mode == WindowMode.Focused && sincePreviousFrame >= interval / 2) return TimeSpan.Zero;
        TimeSpan rest = interval - sincePreviousFrame;
        return rest > TimeSpan.Zero ? rest : TimeSpan.Zero;
    }

    /// <summary>
    /// Whether an unfocused frame starting at <paramref name="now"/> is drawn, given when the next drawing is due
    /// (moved on when it is). Drawings keep to their schedule, so four a second stay four although updates come
    /// every tenth of a second; after a long gap the schedule starts again from now.
    /// </summary>
    public static bool DrawDue(TimeSpan now, int backgroundFps, ref TimeSpan nextDraw)
    {
        TimeSpan interval = TimeSpan.FromSeconds(1.0 / backgroundFps);
        TimeSpan slack = TimeSpan.FromSeconds(0.5 / Math.Max(UnfocusedUpdateRate, backgroundFps));
        if (now + slack < nextDraw) return false;
        nextDraw = now - nextDraw > interval ? now + interval : nextDraw + interval;
        return true;
    }
}
