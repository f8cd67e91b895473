using PetMerge.Engine.Core;
using PetMerge.Engine.Tweening;

namespace PetMerge.Game.App.UiKit;

/// <summary>A short wobble of a control that cannot do what was asked (too few diamonds): a tap never goes unanswered.</summary>
public static class RefusalShake
{
    public const float Degrees = 7f;
    public const double StepSeconds = 0.06;

    public static void Play(SceneObject control)
    {
        control.KillTweens(complete: true);
        control.LocalRotation = 0f;
        control.Scene!.Host.Tweens.Sequence()
            .Append(control.TweenRotate(Degrees, StepSeconds))
            .Append(control.TweenRotate(-Degrees, 2 * StepSeconds))
            .Append(control.TweenRotate(Degrees / 2f, StepSeconds))
            .Append(control.TweenRotate(0f, StepSeconds));
    }
}
