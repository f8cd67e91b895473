using PetMerge.Engine;

namespace PetMerge.Desktop.Window;

/// <summary>
/// A <c>--screenshot</c> run: the game advances in whole frames of game time (1 / target frame rate each, however
/// fast the machine draws) until <see cref="At"/> seconds have passed; that frame is drawn and saved. With
/// <c>--realtime</c> the game runs as usual instead and <see cref="Observe"/> watches its clock.
/// </summary>
internal sealed class ScreenshotRun(IReadOnlyList<(string File, double At)> shots)
{
    private int index;

    /// <summary>Float sums of frame lengths fall a hair short of round seconds; this keeps them from costing a frame.</summary>
    private const double Slack = 1e-9;

    public ScreenshotRun(string file, double at) : this([(file, at)]) { }

    public string File => shots[index].File;

    public double At => shots[index].At;

    /// <summary>Game time advanced so far.</summary>
    public double Elapsed { get; private set; }

    /// <summary>The frame to capture has been advanced: draw it and save it.</summary>
    public bool Due { get; private set; }

    /// <summary>In a real-time run the game advances itself; the capture is due once its clock reaches the moment.</summary>
    public void Observe(double gameSeconds)
    {
        Elapsed = gameSeconds;
        if (Elapsed + Slack >= At) Due = true;
    }

    /// <summary>The picture is written: on to the next moment, if any (false after the last: the run ends).</summary>
    public bool Next()
    {
        if (index + 1 >= shots.Count) return false;
        index++;
        Due = Elapsed + Slack >= At;
        return true;
    }

    /// <summary>A frame in which the game sat still (under a sponsor break) still counts toward the moment.</summary>
    public void Wait(EngineHost host)
    {
        Elapsed += 1.0 / Math.Max(1, host.TargetFrameRate);
        Due = Elapsed + Slack >= At;
    }

    /// <summary>Advances one frame unless the capture is due; returns whether this frame should be drawn.</summary>
    public bool Step(EngineHost host)
    {
        if (Due) return true;
        // Even at 0 s the engine runs one (empty) frame, so the first scene is built and started before it is drawn.
        double frame = At <= Slack ? 0 : 1.0 / Math.Max(1, host.TargetFrameRate);
        host.Advance(frame);
        Elapsed += frame;
        Due = Elapsed + Slack >= At;
        return Due;
    }
}
