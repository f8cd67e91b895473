using PetMerge.Engine.Core;

namespace PetMerge.Engine.Tweening;

/// <summary>
/// A timeline of tweens, intervals and callbacks. <see cref="Append"/> places a step after everything so far,
/// <see cref="Join"/> at the start of the previous step, <see cref="Insert"/> at a given time. Steps are played in time
/// order; a callback runs when the timeline reaches it, a tween's completion callback when the tween ends. Each loop of a
/// looping sequence restarts every step (the tweens keep the start values they read the first time).
/// A sequence's own ease warps its timeline and is linear by default; the tweens in it keep their own eases.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Step> steps = [];
    private double duration;
    private double lastStart;

    internal Sequence() : base(Ease.Linear) { }

    public override double Duration => duration;

    public Sequence Append(Tween tween) => Insert(duration, tween);

    /// <summary>Plays the tween alongside the step appended (or joined, or inserted) last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(double atSeconds, Tween tween)
    {
        if (tween == this || tween.Parent is not null || tween.HasBegun || !tween.IsActive)
            throw new InvalidOperationException("Only a fresh tween that is in no sequence can be added to a sequence");
        if (tween.Loops < 0) throw new ArgumentException("An endless tween cannot be part of a sequence", nameof(tween));
        tween.Parent = this;
        return Add(new Step(Math.Max(0, atSeconds), tween, null), tween.TotalDuration);
    }

    public Sequence AppendInterval(double seconds)
    {
        lastStart = duration;
        duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(duration, callback);

    public Sequence InsertCallback(double atSeconds, Action callback) =>
        Add(new Step(Math.Max(0, atSeconds), null, callback), 0);

    private Sequence Add(Step step, double length)
    {
        if (HasBegun) throw new InvalidOperationException("A sequence cannot change once it has started");
        // Kept in time order; a step joins after the steps that start at the same moment.
        int i = steps.Count;
        while (i > 0 && steps[i - 1].Start > step.Start) i--;
        steps.Insert(i, step);
        lastStart = step.Start;
        duration = Math.Max(duration, step.Start + length);
        return this;
    }

    protected override void Render(double position)
    {
        for (int i = 0; i < steps.Count && State == TweenState.Running; i++)
        {
            Step step = steps[i];
            if (position < step.Start - Epsilon) break;
            if (step.Tween is Tween tween) tween.GoTo(position - step.Start);
            else if (!step.Fired)
            {
                steps[i] = step with { Fired = true };
                step.Callback!();
            }
        }
    }

    /// <summary>Every step plays again from its start, the tweens reading their start values afresh.</summary>
    internal override void Reset()
    {
        base.Reset();
        for (int i = 0; i < steps.Count; i++)
        {
            Step step = steps[i];
            if (step.Tween is Tween tween) tween.Reset();
            else steps[i] = step with { Fired = false };
        }
    }

    protected override void RestartLoop()
    {
        for (int i = 0; i < steps.Count; i++)
        {
            Step step = steps[i];
            if (step.Tween is Tween tween) tween.Rewind();
            else steps[i] = step with { Fired = false };
        }
    }

    internal override bool Animates(SceneObject target)
    {
        if (Target == target) return true;
        foreach (Step step in steps)
            if (step.Tween?.Animates(target) == true) return true;
        return false;
    }

    internal override bool AnimatesDestroyed()
    {
        if (Target is { IsDestroyed: true }) return true;
        foreach (Step step in steps)
            if (step.Tween?.AnimatesDestroyed() == true) return true;
        return false;
    }

    private readonly record struct Step(double Start, Tween? Tween, Action? Callback, bool Fired = false);
}
