/*
 * Computes eased progress from the progress alone, keeping no state and not clamping its input.
 * Evaluate picks the formula, and several curves reuse another one mirrored as 1 - f(1 - t). The
 * back curves leave the 0 to 1 range on the way, so whatever takes the result must cope with that.
 */
namespace PetMerge.Engine.Tweening;

/// <summary>Maps a tween's linear progress (0 to 1) to its eased progress; every curve starts at 0 and ends at 1.</summary>
public static class Easing
{
    // The usual overshoot of the back curves (about 10 %).
    private const double BackOvershoot = 1.70158;

    public static double Evaluate(Ease ease, double t) => ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5 ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Cube(1 - t),
        Ease.InOutCubic => t < 0.5 ? 4 * t * t * t : 1 - 4 * Cube(1 - t),
        Ease.InSine => 1 - Math.Cos(t * Math.PI / 2),
        Ease.OutSine => Math.Sin(t * Math.PI / 2),
        Ease.InOutSine => (1 - Math.Cos(t * Math.PI)) / 2,
        Ease.InBack => InBack(t),
        Ease.OutBack => 1 - InBack(1 - t),
        Ease.InOutBack => t < 0.5 ? InOutBackHalf(2 * t) / 2 : 1 - InOutBackHalf(2 - 2 * t) / 2,
        Ease.InBounce => 1 - OutBounce(1 - t),
        Ease.OutBounce => OutBounce(t),
        _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, null),
    };

    private static double Cube(double x) => x * x * x;

    private static double InBack(double t) => t * t * ((BackOvershoot + 1) * t - BackOvershoot);

    /// <summary>
    /// One half of InOutBack, running 0 to 1; Evaluate halves it, so both halves meet at 0.5.
    /// </summary>
    private static double InOutBackHalf(double t)
    {
        const double s = BackOvershoot * 1.525;
        return t * t * ((s + 1) * t - s);
    }

    /// <summary>
    /// Four parabolas that meet at 1, because n equals d squared: at t = 2 / d the second gives
    /// 0.25 + 0.75.
    /// </summary>
    private static double OutBounce(double t)
    {
        const double n = 7.5625, d = 2.75;
        if (t < 1 / d) return n * t * t;
        if (t < 2 / d) { t -= 1.5 / d; return n * t * t + 0.75; }
        if (t < 2.5 / d) { t -= 2.25 / d; return n * t * t + 0.9375; }
        t -= 2.625 / d;
        return n * t * t + 0.984375;
    }
}
