/*
 * Runs a timed loading indicator made of three dots. Showing it draws a random duration, starts
 * the staggered swelling and sets a timer that stops the dots and deactivates the owner. The flag
 * isHide links the two halves: hiding sets it, and the animation refuses to start while it is set.
 * The three dots must be assigned before Start.
 */
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Tweening;
using PetMerge.Game.Runtime;

namespace PetMerge.Game.App.Flow;

/// <summary>Three dots that swell one after another, every 2.15 s, for 0.75 to 1.4 s, then hide.</summary>
public sealed class LoadingBehaviour : Component
{
    public SceneObject dot1 = null!;
    public SceneObject dot2 = null!;
    public SceneObject dot3 = null!;
    public float maxTimer;
    public bool isHide;

    protected override void Start() => ShowLoading();

    public void ShowLoading()
    {
        isHide = false;
        Owner.SetActive(true);
        maxTimer = GameContext.Current.Random.Range(0.75f, 1.4f);
        StartAnimation();
        Host.Tweens.Delay(maxTimer, () =>
        {
            foreach (SceneObject dot in Dots)
            {
                // The tweens go first, or a running one could write a new scale over the zero.
                dot.KillTweens();
                dot.LocalScale = Vector2.Zero;
            }
            HideLoading();
        }, Owner);
    }

    public void StartAnimation()
    {
        if (isHide) return;
        Swell(dot1, 0f);
        Swell(dot2, 0.35f);
        // The third dot's sequence also drives the cycle: 0.75 + 0.3 + 0.1 + 1 = 2.15 s until the
        // restart. Its target is dot3, so killing that dot's tweens ends the repetition too.
        Host.Tweens.Sequence()
            .AppendInterval(0.75f)
            .Append(dot3.TweenScale(1.6f, 0.3f))
            .Append(dot3.TweenScale(1.2f, 0.1f))
            .AppendInterval(1f)
            .AppendCallback(() =>
            {
                foreach (SceneObject dot in Dots) dot.KillTweens();
                StartAnimation();
            })
            .SetTarget(dot3);
    }

    public void HideLoading()
    {
        isHide = true;
        Owner.SetActive(false);
    }

    private SceneObject[] Dots => [dot1, dot2, dot3];

    private void Swell(SceneObject dot, float after) =>
        Host.Tweens.Sequence()
            .AppendInterval(after)
            .Append(dot.TweenScale(1.6f, 0.3f))
            .Append(dot.TweenScale(1.2f, 0.1f))
            .SetTarget(dot);
}
