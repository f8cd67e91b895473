/*
 * Builds each tween from a getter and a setter on the target's property, and runs it on the tween
 * runner of the owner's scene. SetTarget ties it to the owner, which is how KillTweens on that
 * object finds it. An owner outside a scene makes Runner throw before a tween exists.
 */
using PetMerge.Engine.Drawing;

namespace PetMerge.Engine.Tweening;

/// <summary>Fades, colour changes and fills, each counted among the tweens of the drawing's object.</summary>
public static class GraphicTweens
{
    /// <summary>
    /// Each step rewrites the alpha of the colour held at that moment, so other channels may change
    /// during the fade.
    /// </summary>
    public static ValueTween<float> TweenFade(this IColorTarget target, float alpha, double duration) =>
        SceneObjectTweens.Runner(target.Owner)
            .To(() => target.Color.A, a => target.Color = target.Color.WithAlpha(a), alpha, duration)
            .SetTarget(target.Owner);

    public static ValueTween<Color> TweenColor(this IColorTarget target, Color to, double duration) =>
        SceneObjectTweens.Runner(target.Owner)
            .To(() => target.Color, c => target.Color = c, to, duration)
            .SetTarget(target.Owner);

    public static ValueTween<float> TweenFade(this IAlphaTarget target, float alpha, double duration) =>
        SceneObjectTweens.Runner(target.Owner)
            .To(() => target.Alpha, a => target.Alpha = a, alpha, duration)
            .SetTarget(target.Owner);

    public static ValueTween<float> TweenFill(this IFillTarget target, float fill, double duration) =>
        SceneObjectTweens.Runner(target.Owner)
            .To(() => target.FillAmount, f => target.FillAmount = f, fill, duration)
            .SetTarget(target.Owner);
}
