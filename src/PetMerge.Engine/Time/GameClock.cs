namespace PetMerge.Engine.Time;

/// <summary>
/// Turns real time into fixed ticks (50 a second) and frames. Time is summed as a decimal, so summing adds no error;
/// each frame's length arrives as a double, rounded to 15 digits on the way, and a tick that is due within a
/// nanosecond counts as due, so thirty frames of 1/30 s give exactly 50 ticks however that rounding falls. At most
/// <see cref="MaxTicksPerFrame"/> ticks run in one frame and the rest is dropped on purpose (long absences are settled
/// by the game's offline income).
/// </summary>
public sealed class GameClock
{
    public const int TicksPerSecond = 50;
    public const int MaxTicksPerFrame = 5;
    private const decimal TickLength = 1m / TicksPerSecond;
    private const decimal Tolerance = 1e-9m;

    private decimal elapsed;
    private decimal ticked;

    /// <summary>Ticks run so far.</summary>
    public long TickCount { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>Seconds of game time that have passed.</summary>
    public double Elapsed => (double)elapsed;

    /// <summary>Adds a frame of <paramref name="seconds"/> and returns how many ticks are due in it.</summary>
    public int BeginFrame(double seconds)
    {
        if (!(seconds > 0)) seconds = 0;
        elapsed += (decimal)seconds;
        FrameCount++;
        long due = (long)decimal.Floor((elapsed - ticked + Tolerance) / TickLength);
        if (due > MaxTicksPerFrame)
        {
            // Drop the debt: the next tick is due one tick length after the last whole tick of real time.
            ticked += due * TickLength;
            due = MaxTicksPerFrame;
        }
        else ticked += due * TickLength;
        TickCount += due;
        return (int)due;
    }
}
