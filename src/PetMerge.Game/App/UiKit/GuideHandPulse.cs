using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Tweening;
using PetMerge.Engine.Ui;

namespace PetMerge.Game.App.UiKit;

/// <summary>The tutorial's pointing hand on a control: it pulses (0.8, 1.2, 1) until hidden, when it shrinks away.</summary>
public static class GuideHandPulse
{
    /// <summary>The hand's picture under <paramref name="parent"/>, its fingertip at <paramref name="position"/>, hidden.</summary>
    public static SceneObject Create(SceneObject parent, Vector2 position)
    {
        Image hand = UiFactory.Image(parent, "guideHand", "hand", position);
        hand.RaycastTarget = false;
        if (hand.Sprite is { } sprite) hand.RectTransform.Pivot = new Vector2(sprite.Pivot.X, 1f - sprite.Pivot.Y);
        hand.Owner.LocalScale = Vector2.Zero;
        return hand.Owner;
    }

    public static Tween Show(SceneObject hand)
    {
        Hide(hand, null);
        hand.LocalScale = Vector2.One;
        return hand.Scene!.Host.Tweens.Sequence()
            .Append(hand.TweenScale(0.8f, 0.2f).SetEase(Ease.Linear))
            .Append(hand.TweenScale(1.2f, 0.2f).SetEase(Ease.Linear))
            .Append(hand.TweenScale(1f, 0.1f).SetEase(Ease.Linear))
            .SetLoops(-1);
    }

    public static void Hide(SceneObject hand, Tween? pulse)
    {
        pulse?.Kill();
        hand.KillTweens();
        hand.LocalScale = Vector2.Zero;
    }
}
