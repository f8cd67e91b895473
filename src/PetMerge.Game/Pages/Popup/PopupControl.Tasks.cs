/*
 * Runs two count-to-a-goal dialogs whose progress lives in the preferences and is read again at
 * each opening and at each advertisement callback. ShowPage reaches ShowAirdrop or ShowGemTask,
 * which set the count and the reward button from the stored number. The watch handlers raise that
 * number inside the callback they give playJili, and TakeTaskReward pays, sets it back to 0 and
 * closes. HidePage ends the button pulses through StopRewardPulses.
 */
using System.Globalization;
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Tweening;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Audio;
using PetMerge.Game.Economy;
using PetMerge.Game.Host;
using PetMerge.Game.Pages.GetReward;
using PetMerge.Game.Runtime;
using PetMerge.Game.Tasks.Page;

namespace PetMerge.Game.Pages.Popup;

/// <summary>
/// The two advertisement tasks: the airdrop fills every free seat per advertisement and pays 5 diamonds after six;
/// the diamond task pays 5 diamonds after three. Their counters are installation-wide and saved at once.
/// </summary>
public sealed partial class PopupControl
{
    public const string AD_REWARD_TASK_KEY = "AD_REWARD_TASK_KEY";
    public const string GEM_AD_REWARD_TASK_KEY = "GEM_AD_REWARD_TASK_KEY";
    public const int AirdropGoal = 6;
    public const int GemTaskGoal = 3;
    public const int TaskRewardDiamonds = 5;
    public const float PulseScale = 1.2f, PulseLowScale = 0.8f, PulseSeconds = 0.8f;

    public SceneObject adTaskView = null!;
    public Label textTimes = null!;
    public Image progressBar = null!;
    public SceneObject btnGetReward = null!;
    public Sprite? getRewardSP;
    public Sprite? getRewardDisableSP;

    public SceneObject gemAdTaskView = null!;
    public Label gemTextTimes = null!;
    public Image gemProgressBar = null!;
    public SceneObject gemBtnGetReward = null!;

    /// <summary>
    /// One looping tween for each reward button that is pulsing now: SetRewardButton adds the entry
    /// and StopPulse takes it out, so a missing entry means there is no pulse to kill.
    /// </summary>
    private readonly Dictionary<SceneObject, Tween> pulses = [];

    private static int Stored(string key) => GameContext.Current.Preferences.GetInt(key);

    private static void Store(string key, int n)
    {
        GameContext.Current.Preferences.SetInt(key, n);
        GameContext.Current.Preferences.Save();
    }

    private void ShowAirdrop()
    {
        int n = Stored(AD_REWARD_TASK_KEY);
        SetRewardButton(btnGetReward, n >= AirdropGoal);
        ShowCount(textTimes, progressBar, n, AirdropGoal);
        adTaskView.SetActive(true);
    }

    public void BtnWatchAdTask()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        AdsManager.jiliType = AdsManager.FullUpType;
        AdsManager.playJili("fullup", () =>
        {
            // The count is read when the callback runs, not when the button is pressed, so it
            // builds on the number stored at that moment.
            int n = Stored(AD_REWARD_TASK_KEY) + 1;
            if (n == AirdropGoal) SetRewardButton(btnGetReward, true);
            // The count stops at the goal. A stored 5 gives 6, which enables the reward, is saved
            // and fills the seats; a stored 6 gives 7 and ends here with nothing shown, saved or
            // filled.
            if (n > AirdropGoal) return;
            ShowCount(textTimes, progressBar, n, AirdropGoal);
            Store(AD_REWARD_TASK_KEY, n);
            TaskPage.actionAirdrop();
            Scene.Send("GameControl", "FillInAllSeat");
        });
    }

    public void BtnGetTaskReward() => TakeTaskReward(AD_REWARD_TASK_KEY, btnGetReward, textTimes, progressBar, AirdropGoal);

    private void ShowGemTask()
    {
        // The offline dialog stays waiting under this one: only its view is hidden, while
        // preViewType keeps its value so that HidePage brings it back.
        if (preViewType == PopupType.offlineIncom) offlineIncomeView.SetActive(false);
        int n = Stored(GEM_AD_REWARD_TASK_KEY);
        SetRewardButton(gemBtnGetReward, n >= GemTaskGoal);
        ShowCount(gemTextTimes, gemProgressBar, n, GemTaskGoal);
        gemAdTaskView.SetActive(true);
    }

    public void BtnWatchGemAdTask()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        AdsManager.jiliType = AdsManager.ShopType;
        AdsManager.playJili("shop", () =>
        {
            int n = Stored(GEM_AD_REWARD_TASK_KEY) + 1;
            if (n == GemTaskGoal) SetRewardButton(gemBtnGetReward, true);
            if (n > GemTaskGoal) return;
            ShowCount(gemTextTimes, gemProgressBar, n, GemTaskGoal);
            Store(GEM_AD_REWARD_TASK_KEY, n);
        });
    }

    public void BtnGetGemTaskReward() => TakeTaskReward(GEM_AD_REWARD_TASK_KEY, gemBtnGetReward, gemTextTimes, gemProgressBar, GemTaskGoal);

    /// <summary>
    /// Shared by both tasks. It does not read the count itself; it relies on the button being
    /// interactable only at the goal, as SetRewardButton leaves it.
    /// </summary>
    private void TakeTaskReward(string key, SceneObject button, Label times, Image bar, int goal)
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        DiamondCoin.Instence.EarnDiamond(TaskRewardDiamonds);
        Store(key, 0);
        SetRewardButton(button, false);
        ShowCount(times, bar, 0, goal);
        ShowReward(TaskRewardDiamonds, GetRewardPage.RewardType.diamond);
        Scene.Send("DiamondBar", "UpdateDiamondInfo");
        // Closing comes last because HidePage still reads curPopupType for the guide hint after
        // the airdrop, and may reopen a waiting offline dialog.
        HidePage();
    }

    private static void ShowCount(Label times, Image bar, int n, int goal)
    {
        times.Text = n.ToString(CultureInfo.InvariantCulture) + "/" + goal.ToString(CultureInfo.InvariantCulture);
        // The cast keeps the fraction: 2 of 6 fills a third of the bar, where whole-number
        // division would give 0.
        bar.FillAmount = Math.Clamp(n / (float)goal, 0f, 1f);
    }

    /// <summary>An enabled reward button pulses to draw the eye; a disabled one is grey and still.</summary>
    private void SetRewardButton(SceneObject button, bool enabled)
    {
        button.GetComponent<Button>()!.Interactable = enabled;
        button.GetComponent<Image>()!.Sprite = enabled ? getRewardSP : getRewardDisableSP;
        // The old pulse must end before a new one is stored, or the dictionary would lose the only
        // handle to a tween that still loops.
        StopPulse(button);
        if (enabled)
        {
            button.LocalScale = Vector2.One;
            pulses[button] = Host.Tweens.Sequence()
                .Append(button.TweenScale(PulseScale, PulseSeconds).SetEase(Ease.Linear))
                .Append(button.TweenScale(PulseLowScale, PulseSeconds).SetEase(Ease.Linear))
                .SetLoops(-1);
        }
        else button.TweenScale(1f, 0.1f);
    }

    private void StopPulse(SceneObject button)
    {
        // Removing the entry also hands back its tween, so a button without a pulse passes through
        // unharmed.
        if (pulses.Remove(button, out Tween? pulse)) pulse.Kill();
        // Also ends the short scale-back tween of a disabled button, which is not kept in the
        // dictionary.
        button.KillTweens();
    }

    /// <summary>A hidden reward button keeps no pulse running; it starts again when its dialog shows.</summary>
    private void StopRewardPulses()
    {
        foreach (SceneObject button in (SceneObject[])[btnGetReward, gemBtnGetReward])
        {
            StopPulse(button);
            button.LocalScale = Vector2.One;
        }
    }
}
