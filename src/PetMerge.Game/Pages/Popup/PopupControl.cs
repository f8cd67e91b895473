using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Audio;
using PetMerge.Game.Board.Links;
using PetMerge.Game.Economy;
using PetMerge.Game.Host;
using PetMerge.Game.Pages.GetReward;
using PetMerge.Game.Runtime;
using PetMerge.Game.Tasks.Page;

namespace PetMerge.Game.Pages.Popup;

/// <summary>
/// The popup page ("PopupPage"): one small dialog at a time over the board: help, the letter and butterfly offers,
/// the airdrop with its six-advertisement task, the three-advertisement diamond task, the offline income and the
/// gift cage's choice. Open it with the message "ShowPage" and a <see cref="PopupType"/>; a gift cage calls
/// <see cref="ShowPetUpgradeView"/>. Every payout ends on the reward page. An offline income dialog covered by another
/// dialog comes back when that one closes. The page's object stays active while hidden (its canvas is switched off).
/// </summary>
public sealed partial class PopupControl : Component, IPetUpgradeOffer
{
    public const string ObjectName = "PopupPage";
    public const float GuideHintDelay = 0.8f;

    /// <summary>The page's own canvas: enabled while a dialog shows.</summary>
    public Canvas page = null!;

    /// <summary>The page body; every dialog is one of its children.</summary>
    public SceneObject bg = null!;

    public SceneObject helpView = null!;
    public SceneObject adRewardView = null!;
    public Label rewardText = null!;
    public ulong randReward;
    public SceneObject butterflyView = null!;
    public Label diamondCountText = null!;
    public int randDiamond = 1;

    public PopupType preViewType = PopupType.help;
    public PopupType curPopupType = PopupType.none;

    public bool IsShowing => page.Enabled;

    protected override void Start() => HidePage();

    /// <summary>Opens a dialog (the message "ShowPage").</summary>
    public void ShowPage(PopupType popupType)
    {
        curPopupType = popupType;
        page.Enabled = true;
        switch (popupType)
        {
            case PopupType.help:
                helpView.SetActive(true);
                break;
            case PopupType.adReward:
                AdsManager.umengJishu("adsRVbuttonshow");
                ShowLetter();
                break;
            case PopupType.adTask:
                AdsManager.umengJishu("adsRVbuttonshow");
                ShowAirdrop();
                break;
            case PopupType.gemAdTask:
                AdsManager.umengJishu("adsRVbuttonshow");
                ShowGemTask();
                break;
            case PopupType.offlineIncom:
                AdsManager.umengJishu("adsRVbuttonshow");
                ShowOfflineIncome();
                break;
            case PopupType.butterfly:
                AdsManager.umengJishu("adsRVbuttonshow");
                ShowButterfly();
                break;
        }
    }

    public void ShowHelpView() => ShowPage(PopupType.help);

    public void ShowAdTaskView()
    {
        ShowPage(PopupType.adTask);
        if (BoardGuide.GetCurrentStage() == 5) BoardGuide.CompleteGuideInStage(6, 0);
    }

    public void ShowGemAdTaskView() => ShowPage(PopupType.gemAdTask);

    /// <summary>Closes the dialog on show; an offline income dialog pays its amount as it closes, and a waiting one comes back.</summary>
    public void HidePage()
    {
        if (BoardGuide.GetCurrentStage() == 6 && curPopupType == PopupType.adTask)
            Host.Tweens.Delay(GuideHintDelay, () => BoardGuide.ShowGuideInStage(7), Owner);
        if (curPopupType == PopupType.offlineIncom) HeartCoin.Instence.AddHeartCoin(OfflineManager.Manager.curOfflineIncom);
        curPopupType = PopupType.none;
        foreach (SceneObject view in bg.Children) view.SetActive(false);
        StopRewardPulses();
        ReleaseUpgradePictures();
        page.Enabled = false;
        if (preViewType != PopupType.offlineIncom) return;
        preViewType = PopupType.none;
        curPopupType = PopupType.offlineIncom;
        returning = true;
        ShowPage(PopupType.offlineIncom);
    }

    private void ShowLetter()
    {
        adRewardView.SetActive(true);
        float factor = GameContext.Current.Random.Range(1.2f, 2.0f);
        float amount = factor * (float)(double)HeartCoin.Instence.GetHeartCoin();
        // A fortune beyond the largest amount is offered as the largest amount.
        randReward = HeartCoinMath.FromDouble(amount);
        rewardText.Text = Utilities.ConverNumberToString(randReward);
    }

    public void BtnGetAdReward()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        AdsManager.jiliType = AdsManager.LetterType;
        ulong reward = randReward;
        AdsManager.playJili("letter", () =>
        {
            HeartCoin.Instence.AddHeartCoin(reward);
            ShowReward(reward, GetRewardPage.RewardType.heartcoin);
            HidePage();
        });
    }

    private void ShowButterfly()
    {
        butterflyView.SetActive(true);
        randDiamond = GameContext.Current.Random.Range(1, 3);
        diamondCountText.Text = "×" + randDiamond;
    }

    public void BtnGetButterflyReward()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        AdsManager.jiliType = AdsManager.ButterflyType;
        int diamonds = randDiamond;
        AdsManager.playJili("butterfly", () =>
        {
            TaskPage.actionButterfly();
            DiamondCoin.Instence.EarnDiamond(diamonds);
            Scene.Send("DiamondBar", "UpdateDiamondInfo");
            ShowReward((ulong)diamonds, GetRewardPage.RewardType.diamond);
            HidePage();
        });
    }

    private void ShowReward(ulong amount, GetRewardPage.RewardType type) =>
        Scene.Find(GetRewardPage.ObjectName)?.GetComponent<GetRewardPage>()?.ShowPage(amount, type);
}
