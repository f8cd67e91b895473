using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;

namespace PetMerge.Engine.Tweening;

/// <summary>
/// Plays every live tween and sequence once per frame, after the components' updates. A tween created during a frame
/// is timed from the moment it was created and first moves in the next tween update. A tween or sequence that
/// animates a destroyed object stops without completing. An effect that plays the same animation over and over can
/// keep its tween and <see cref="Restart"/> it instead of making a new one each time, so that playing it allocates
/// nothing; a restarted tween plays after those made before it, as a new one would.
/// </summary>
public sealed class TweenRunner
{
    private readonly List<Entry> playing = [];
    private readonly List<Entry> created = [];

    /// <summary>Seconds of tween time so far (the sum of the frames' times).</summary>
    public double Time { get; private set; }

    /// <summary>Tweens and sequences playing at the top level (those inside sequences are not counted).</summary>
    public int PlayingCount
    {
        get
        {
            int n = 0;
            foreach (Entry e in playing) if (e.Current && e.Tween.IsActive && e.Tween.Parent is null) n++;
            foreach (Entry e in created) if (e.Current && e.Tween.IsActive && e.Tween.Parent is null) n++;
            return n;
        }
    }

    public void Update(float dt)
    {
        Time += Math.Max(0f, dt);
        foreach (Entry e in created)
            if (e.Current && e.Tween.Parent is null && e.Tween.IsActive) playing.Add(e);
        created.Clear();
        int kept = 0;
        for (int i = 0; i < playing.Count; i++)
        {
            Entry e = playing[i];
            Tween t = e.Tween;
            if (!e.Current || t.Parent is not null || !t.IsActive) continue;
            if (t.AnimatesDestroyed()) t.Kill();
            else t.GoTo(Time - t.StartTime);
            if (e.Current && t.IsActive) playing[kept++] = e;
        }
        playing.RemoveRange(kept, playing.Count - kept);
    }

    /// <summary>Tweens any value through a getter and a setter, e.g. a UI rectangle's anchored position.</summary>
    public ValueTween<float> To(Func<float> getter, Action<float> setter, float to, double duration) =>
        Play(new ValueTween<float>(getter, setter, Lerp.Float, to, duration));

    public ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 to, double duration) =>
        Play(new ValueTween<Vector2>(getter, setter, Vector2.Lerp, to, duration));

    public ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color to, double duration) =>
        Play(new ValueTween<Color>(getter, setter, Color.Lerp, to, duration));

    /// <summary>Moves a point along straight segments through <paramref name="wayPoints"/> at constant speed.</summary>
    public PathTween Path(Func<Vector2> getter, Action<Vector2> setter, ReadOnlySpan<Vector2> wayPoints, double duration) =>
        Play(new PathTween(getter, setter, wayPoints, duration));

    /// <summary>An empty sequence, playing from now; fill it with Append, Join, Insert and the rest.</summary>
    public Sequence Sequence() => Play(new Sequence());

    /// <summary>Runs <paramref name="action"/> once after <paramref name="seconds"/>; kill the returned sequence to cancel it.</summary>
    public Sequence Delay(double seconds, Action action, SceneObject? target = null)
    {
        Sequence s = Sequence().AppendInterval(seconds).AppendCallback(action);
        s.Target = target;
        return s;
    }

    /// <summary>
    /// Stops every top-level tween and sequence that animates <paramref name="target"/> (a sequence stops whole when
    /// any step of it does); with <paramref name="complete"/> each first jumps to its end and runs its callbacks.
    /// Returns how many were stopped.
    /// </summary>
    public int KillTweensOf(SceneObject target, bool complete = false)
    {
        // Only what plays now: a tween that a completion callback starts on the same object lives on.
        int playingCount = playing.Count, createdCount = created.Count;
        return KillIn(playing, playingCount, target, complete) + KillIn(created, createdCount, target, complete);
    }

    /// <summary>Stops every tween (a scene is being left, or a test starts over).</summary>
    public void KillAll()
    {
        foreach (Entry e in playing) if (e.Current) e.Tween.Kill();
        foreach (Entry e in created) if (e.Current) e.Tween.Kill();
    }

    /// <summary>
    /// Plays a tween or sequence again from now, whether it ended, was killed or still plays, as if it had just been
    /// made with the same settings: it (and every step of a sequence) reads its start values when it begins. A tween
    /// inside a sequence plays with its sequence and cannot be restarted on its own.
    /// </summary>
    public T Restart<T>(T tween) where T : Tween
    {
        if (tween.Parent is not null)
            throw new InvalidOperationException("A tween in a sequence plays with it and cannot be restarted on its own");
        tween.Reset();
        return Play(tween);
    }

    internal T Play<T>(T tween) where T : Tween
    {
        tween.StartTime = Time;
        created.Add(new Entry(tween, ++tween.Plays));
        return tween;
    }

    private static int KillIn(List<Entry> list, int count, SceneObject target, bool complete)
    {
        int n = 0;
        for (int i = 0; i < count && i < list.Count; i++)
        {
            if (!list[i].Current) continue;
            Tween t = list[i].Tween;
            if (t.Parent is not null || !t.IsActive || !t.Animates(target)) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    /// <summary>A tween given to the runner to play; an earlier entry of a tween restarted since no longer counts.</summary>
    private readonly record struct Entry(Tween Tween, int Play)
    {
        public bool Current => Tween.Plays == Play;
    }
}
