using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Tweening;

namespace PetMerge.Game.App.UiKit;

/// <summary>
/// The tutorial's pointing hand: shown, it pulses without end (down to 0.8, up to 1.2, back to 1, half a second a
/// beat); hidden, it stops and shrinks to nothing.
/// </summary>
public sealed class PointingHand : Component
{
    private Tween? pulse;

    public void Show()
    {
        Hide();
        Owner.LocalScale = Vector2.One;
        pulse = Host.Tweens.Sequence()
            .Append(Owner.TweenScale(0.8f, 0.2f).SetEase(Ease.Linear))
            .Append(Owner.TweenScale(1.2f, 0.2f).SetEase(Ease.Linear))
            .Append(Owner.TweenScale(1f, 0.1f).SetEase(Ease.Linear))
            .SetLoops(-1);
    }

    public void Hide()
    {
        pulse?.Kill();
        pulse = null;
        Owner.KillTweens();
        Owner.LocalScale = Vector2.Zero;
    }
}
