using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Tweening;

namespace PetMerge.Game.App.UiKit;

/// <summary>The tutorial's pointing hand on a control: it pulses (0.8, 1.2, 1) until hidden, when it shrinks away.</summary>
public static class GuideHandPulse
{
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
