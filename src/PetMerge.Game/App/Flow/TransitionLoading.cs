/*
 * Shows the game scene's waiting screen and reports when it is over. A caller passes a callback to
 * ShowTransitionLoading, which activates the screen, picks an animation and starts a random timer;
 * when that ends, the screen hides and the callback runs. The picture, label and animator must be
 * assigned first, and the animator needs its states added beforehand.
 */
using PetMerge.Engine.Core;
using PetMerge.Engine.Effects;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Resources;
using PetMerge.Game.Runtime;
using PetMerge.Game.Texts;

namespace PetMerge.Game.App.Flow;

/// <summary>The loading screen of the game scene: a looping animation and a tip, for a random 1.2 to 2.4 s.</summary>
public sealed class TransitionLoading : Component
{
    public const float MinSeconds = 1.2f;
    public const float MaxSeconds = 2.4f;
    /// <summary>
    /// Both the number of states the screen builder adds and the range drawn from here, so each
    /// number needs its gif pictures.
    /// </summary>
    public const int Animations = 4;

    public Image gifImg = null!;
    public Label tipsText = null!;
    public FrameAnimator gifAnimation = null!;
    public int gifIndex = 1;

    public static readonly Words TipPrefix = new("Tips: ", "Tip: ");

    public static readonly IReadOnlyList<Words> Tips =
    [
        new("可在小宠物目录直接购买高级萌宠", "The Pet Shop sells high-level pets too."),
        new("使用天降大礼包快速填满所有栏位", "An airdrop fills every free seat at once."),
        new("给不同的萌宠同时穿戴同样的饰品需要额外购买", "Two kinds can wear the same decoration with a second copy."),
        new("使用魔法饼干快速增加收益", "Boosts make your income soar."),
        new("记得完成任务后领取丰厚的奖励", "Finished a task? Claim its reward!"),
        new("幸运礼盒可以连续看广告升级萌宠", "Watch videos to upgrade a lucky gift again and again."),
        new("不要放过每一只蝴蝶和每一个信封", "Catch every butterfly and every letter!"),
    ];

    public static TransitionLoading? Instance => ComponentCache<TransitionLoading>.Get();

    protected override void Start() => PlayGif();

    /// <summary>Shows one of the four loading animations, drawn 1 to 4 inclusive.</summary>
    public void PlayGif()
    {
        // The upper bound is exclusive, hence the + 1: Range(1, 5) gives 1 to 4.
        gifIndex = GameContext.Current.Random.Range(1, Animations + 1);
        Sprite? first = ResourcesManager.Manager.GetSprite($"gif_{gifIndex}_01");
        gifImg.Sprite = first;
        // The image takes the size of the chosen animation's first picture; if that is missing,
        // the previous size stays.
        if (first is not null) gifImg.RectTransform.SizeDelta = new(first.Width, first.Height);
        if (gifAnimation.HasState("gif_" + gifIndex)) gifAnimation.Play("gif_" + gifIndex);
    }

    /// <summary>
    /// Draws an index from 0 to Tips.Count - 1, so a tip added to the list joins the draw without
    /// further changes.
    /// </summary>
    public void ShowRandTips() =>
        tipsText.Say(TipPrefix + Tips[GameContext.Current.Random.Range(0, Tips.Count)]);

    /// <summary>Keeps the screen up for a random while, with the tip it already shows, then hides it and calls back.</summary>
    public void ShowTransitionLoading(Action? loadingCallback)
    {
        // A tip already on the label is kept, so the text does not change while the player reads
        // it.
        if (tipsText.Text.Length == 0) ShowRandTips();
        Owner.SetActive(true);
        PlayGif();
        float wait = GameContext.Current.Random.Range(MinSeconds, MaxSeconds);
        Host.Tweens.Delay(wait, () =>
        {
            // Hidden before the callback, so whatever the callback starts finds the screen already
            // down.
            HideLoading();
            loadingCallback?.Invoke();
        }, Owner);
    }

    public void HideLoading() => Owner.SetActive(false);
}
