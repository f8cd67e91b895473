using PetMerge.Engine.Core;
using PetMerge.Engine.Tweening;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Resources;
using PetMerge.Game.Save;

namespace PetMerge.Game.App.Notice;

/// <summary>
/// The bubble that tells the player the game could not be saved because the disk is full (sent by
/// <see cref="SaveWarning"/>). It lives for the whole run, over every scene, shows for a few seconds, fades out and
/// lets the pointer through: it informs, it never stops the game.
/// </summary>
public sealed class DiskFullNotice : Component
{
    public const int SortOrder = 9_000;
    public const float ShowSeconds = 4f;
    public const float FadeSeconds = 0.4f;

    public const string BubbleSprite = "tip_bubble";

    public CanvasGroup group = null!;
    public Image bubble = null!;

    public void ShowNotice()
    {
        // Built in the splash scene before any picture is loaded: the bubble takes its picture when first shown.
        bubble.Sprite ??= ResourcesManager.Manager.GetSprite(BubbleSprite);
        group.Owner.KillTweens();
        bubble.Owner.SetActive(true);
        group.Alpha = 0f;
        Host.Tweens.Sequence()
            .Append(group.TweenFade(1f, FadeSeconds))
            .AppendInterval(ShowSeconds)
            .Append(group.TweenFade(0f, FadeSeconds))
            .AppendCallback(() => bubble.Owner.SetActive(false))
            .SetTarget(group.Owner);
    }
}
