using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Input;
using PetMerge.Engine.Tweening;
using PetMerge.Game.App.Audio;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Board.Effects;
using PetMerge.Game.Pages.Popup;
using PetMerge.Game.Runtime;

namespace PetMerge.Game.Board.Gifts;

/// <summary>
/// The flying gift ("FlyGift"): now and then a butterfly or a letter flies across the board along its way points;
/// tapping it opens the popup that pays a reward for an advertisement (diamonds for the butterfly, heart coins for
/// the letter). A hand points at it until the player has tapped a gift once.
/// </summary>
public sealed class ButterflyBehaviour : Component, IPointerClickHandler
{
    public const string ObjectName = "FlyGift";

    public const string KEY_GUIDE_GIFT = "KEY_GUIDE_GIFT";

    public const float SegmentSeconds = 8f;

    public SceneObject butterflyGift = null!;
    public SceneObject mailGift = null!;
    public SceneObject guideHand = null!;
    public Tween? handSequence;
    public PuffEffect particle = null!;
    public Vector2 originPos;
    public bool isButterfly = true;
    public readonly List<Vector2> wps = [];

    /// <summary>The flight path set by the scene; copied into <see cref="wps"/> when the gift starts.</summary>
    public Vector2[] wayPoints = [];

    private Sequence? flight;
    private bool tapped;

    /// <summary>Whether a gift is in the air and not tapped yet: only such a gift can be tapped.</summary>
    public bool IsFlying => flight is { IsActive: true } && !tapped;

    protected override void Start()
    {
        originPos = Owner.Position;
        wps.Clear();
        wps.AddRange(wayPoints);
        wayPoints = [];
        HideGuideHand();
    }

    public void ShowGift()
    {
        if (GameContext.Current.Preferences.HasKey(KEY_GUIDE_GIFT)) HideGuideHand();
        else ShowGuideHand();
        particle.Play();
        isButterfly = GameContext.Current.Random.Range(1, 3) == 2;
        butterflyGift.KillTweens(); // a pop still playing from the last flight
        mailGift.KillTweens();
        butterflyGift.LocalScale = isButterfly ? Vector2.One : Vector2.Zero;
        mailGift.LocalScale = isButterfly ? Vector2.Zero : Vector2.One;
        flight?.Kill();
        tapped = false;
        Owner.Position = originPos;
        flight = Host.Tweens.Sequence();
        for (int i = 1; i < wps.Count; i++) flight.Append(Owner.TweenMove(wps[i], SegmentSeconds).SetEase(Ease.Linear));
        // Back home out of sight: in a window wide enough to show the resting place, nothing waits there to be tapped.
        flight.AppendCallback(() =>
        {
            Owner.Position = originPos;
            particle.Stop();
            butterflyGift.LocalScale = mailGift.LocalScale = Vector2.Zero;
            HideGuideHand();
        });
    }

    public void OnPointerClick(PointerEventData eventData) => FlyGiftDidClick();

    public void FlyGiftDidClick()
    {
        if (!IsFlying) return;
        var prefs = GameContext.Current.Preferences;
        if (!prefs.HasKey(KEY_GUIDE_GIFT))
        {
            prefs.SetInt(KEY_GUIDE_GIFT, 1);
            prefs.Save();
            HideGuideHand();
        }
        AudioManager.Manager?.PlayAudio("Button", false);
        particle.Stop();
        SceneObject shown = isButterfly ? butterflyGift : mailGift;
        tapped = true;
        shown.KillTweens();
        // The gift pops on the wing: its flight goes on until the pop ends, then it goes home out of sight.
        Host.Tweens.Sequence()
            .Append(shown.TweenScale(1.2f, 0.05f))
            .AppendInterval(0.05)
            .Append(shown.TweenScale(0f, 0.2f))
            .AppendCallback(() =>
            {
                flight?.Kill();
                flight = null;
                Owner.KillTweens();
                Owner.Position = originPos;
            })
            .SetTarget(shown);
        Scene.Send("PopupPage", "ShowPage", isButterfly ? PopupType.butterfly : PopupType.adReward);
    }

    public void ShowGuideHand()
    {
        handSequence?.Kill();
        handSequence = GuideHandPulse.Show(guideHand);
    }

    public void HideGuideHand() => GuideHandPulse.Hide(guideHand, handSequence);
}
