using PetMerge.Engine.Core;

namespace PetMerge.Engine.Tweening;

/// <summary>The fluent settings of a tween or sequence: <c>obj.TweenScale(1.2f, 0.3f).SetEase(Ease.OutBack).OnComplete(...)</c>.</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>Waits <paramref name="seconds"/> before the first loop.</summary>
    public static T SetDelay<T>(this T tween, double seconds) where T : Tween
    {
        tween.Delay = Math.Max(0, seconds);
        return tween;
    }

    /// <summary>Plays the tween <paramref name="loops"/> times, restarting each time; -1 loops without end.</summary>
    public static T SetLoops<T>(this T tween, int loops) where T : Tween
    {
        if (loops == 0 || loops < -1) throw new ArgumentOutOfRangeException(nameof(loops), loops, "Loops are -1 (endless) or at least 1");
        tween.Loops = loops;
        return tween;
    }

    /// <summary>Runs <paramref name="callback"/> when the tween ends (never for an endless one, nor when it is killed without completing).</summary>
    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }

    /// <summary>Counts the tween among <paramref name="target"/>'s tweens, so killing that object's tweens stops it.</summary>
    public static T SetTarget<T>(this T tween, SceneObject target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }
}
