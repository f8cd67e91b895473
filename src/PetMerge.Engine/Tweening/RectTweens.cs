/*
 * Animates a rectangle's AnchoredPosition through the tween runner of its owner's scene, so the
 * owner must be in a scene or Runner throws. SetTarget ties each tween to the owner, where
 * KillTweens can stop it.
 */
using System.Numerics;
using PetMerge.Engine.Ui;

namespace PetMerge.Engine.Tweening;

/// <summary>Moves of UI rectangles by their anchored position (canvas units), counted among the tweens of their object.</summary>
public static class RectTweens
{
    public static ValueTween<Vector2> TweenAnchoredMove(this RectTransform rect, Vector2 to, double duration) =>
        SceneObjectTweens.Runner(rect.Owner)
            .To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, to, duration)
            .SetTarget(rect.Owner);

    /// <summary>
    /// Each step reads the position again and replaces X alone, so a TweenAnchoredMoveY can run on
    /// the same rectangle meanwhile.
    /// </summary>
    public static ValueTween<float> TweenAnchoredMoveX(this RectTransform rect, float to, double duration) =>
        SceneObjectTweens.Runner(rect.Owner)
            .To(() => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x }, to, duration)
            .SetTarget(rect.Owner);

    public static ValueTween<float> TweenAnchoredMoveY(this RectTransform rect, float to, double duration) =>
        SceneObjectTweens.Runner(rect.Owner)
            .To(() => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, to, duration)
            .SetTarget(rect.Owner);
}
