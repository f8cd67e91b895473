using PetMerge.Engine.Core;

namespace PetMerge.Engine.Tweening;

/// <summary>
/// An animation as data: a delay, a duration, a loop count, an ease and what it changes, evaluated from the time that
/// has passed since it was created. Created tweens play at once on their <see cref="TweenRunner"/>; a tween appended to
/// a <see cref="Sequence"/> plays on the sequence's timeline instead. A tween starts (reads its "from" value) when its
/// delay has run out, or when the sequence reaches it, so chained tweens continue from where the previous one ended.
/// Settings (<see cref="TweenSettings"/>) are read when the tween starts or is appended to a sequence.
/// </summary>
public abstract class Tween
{
    // Completion tolerance: frame times are summed in floats, so 30 frames of 1/60 s may fall a hair short of 0.5 s.
    internal const double Epsilon = 1e-5;

    // Loops crossed in one step beyond this many are skipped (a long frame over a very short endless loop).
    private const int MaxLoopsPerStep = 1000;

    private int currentLoop;

    protected Tween(Ease ease) => Ease = ease;

    public TweenState State { get; private set; }

    /// <summary>Still running: neither complete nor killed.</summary>
    public bool IsActive => State == TweenState.Running;

    public bool IsComplete => State == TweenState.Complete;

    /// <summary>Seconds of one loop, without the delay.</summary>
    public abstract double Duration { get; }

    public double Delay { get; internal set; }

    /// <summary>How many times the tween plays; -1 plays it without end.</summary>
    public int Loops { get; internal set; } = 1;

    public Ease Ease { get; internal set; }

    /// <summary>The object whose tweens this one counts among (see <see cref="TweenRunner.KillTweensOf"/>).</summary>
    public SceneObject? Target { get; internal set; }

    internal Action? Completed { get; set; }

    /// <summary>Set once the delay has passed and the start values have been read.</summary>
    internal bool HasBegun { get; private set; }

    internal Sequence? Parent { get; set; }

    /// <summary>How many times the runner was given the tween to play; only its latest entry in the runner's lists counts.</summary>
    internal int Plays { get; set; }

    /// <summary>Runner time when the tween was created; its own time is measured from there.</summary>
    internal double StartTime { get; set; }

    /// <summary>Delay plus every loop; infinite for an endless tween.</summary>
    public double TotalDuration => Loops < 0 ? double.PositiveInfinity : Delay + Duration * Loops;

    /// <summary>Stops the tween where it is; with <paramref name="complete"/>, first jumps to its end and runs its completion callback.</summary>
    public void Kill(bool complete = false)
    {
        if (State != TweenState.Running) return;
        if (complete) Finish();
        else State = TweenState.Killed;
    }

    /// <summary>Brings the tween to <paramref name="elapsed"/> seconds after its start, delay included.</summary>
    internal void GoTo(double elapsed)
    {
        if (State != TweenState.Running) return;
        double t = elapsed - Delay;
        if (t < -Epsilon) return;
        if (!HasBegun) Begin();
        double d = Duration;
        bool finishing = Loops >= 0 && t >= d * Loops - Epsilon;
        int loop = finishing ? Loops - 1 : d > 0 ? (int)Math.Min(Math.Floor(Math.Max(t, 0) / d), int.MaxValue) : 0;
        if (loop - currentLoop > MaxLoopsPerStep) currentLoop = loop - 1;
        while (currentLoop < loop)
        {
            Render(d);
            if (State != TweenState.Running) return;
            RestartLoop();
            currentLoop++;
        }
        if (finishing) Finish();
        else Render(Eased(Math.Clamp(t - loop * d, 0, d), d));
    }

    private void Finish()
    {
        if (!HasBegun) Begin();
        Render(Duration);
        if (State != TweenState.Running) return;
        State = TweenState.Complete;
        Completed?.Invoke();
    }

    private void Begin()
    {
        HasBegun = true;
        currentLoop = 0;
        OnBegin();
    }

    private double Eased(double position, double duration) =>
        duration > 0 ? duration * Easing.Evaluate(Ease, position / duration) : duration;

    /// <summary>Makes the tween play again from its start, reading its start values afresh, as a new tween would.</summary>
    internal virtual void Reset()
    {
        State = TweenState.Running;
        HasBegun = false;
        currentLoop = 0;
    }

    /// <summary>Makes a tween inside a restarting sequence playable again, keeping the start values it read.</summary>
    internal void Rewind()
    {
        if (State == TweenState.Killed) return;
        State = TweenState.Running;
        currentLoop = 0;
        RestartLoop();
    }

    /// <summary>Reads the start values, once, when the tween first plays.</summary>
    protected virtual void OnBegin() { }

    /// <summary>Called between loops.</summary>
    protected virtual void RestartLoop() { }

    /// <summary>Applies the tween at an eased position between 0 and <see cref="Duration"/> seconds (beyond it when the ease overshoots).</summary>
    protected abstract void Render(double position);

    /// <summary>Whether this tween (or one inside it) moves <paramref name="target"/>.</summary>
    internal virtual bool Animates(SceneObject target) => Target == target;

    /// <summary>Whether this tween (or one inside it) moves an object that has been destroyed.</summary>
    internal virtual bool AnimatesDestroyed() => Target is { IsDestroyed: true };
}
