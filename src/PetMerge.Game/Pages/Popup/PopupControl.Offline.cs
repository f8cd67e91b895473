using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Audio;
using PetMerge.Game.Economy;
using PetMerge.Game.Host;
using PetMerge.Game.Pages.GetReward;
using PetMerge.Game.Tasks.Page;

namespace PetMerge.Game.Pages.Popup;

/// <summary>
/// The offline income dialog. The game scene has paid the amount I once before opening it; collecting (closing) pays I
/// once more, an advertisement pays 2 × I instead, and 2 diamonds pay 3 × I instead. Without 2 diamonds the tripled
/// offer pays I (once per dialog, however often it is pressed) and opens the diamond task over the dialog.
/// </summary>
public sealed partial class PopupControl
{
    public const int TripleIncomeDiamonds = 2;

    public SceneObject offlineIncomeView = null!;
    public Label textIncome = null!;

    /// <summary>Whether the tripled offer has already paid the single amount to a player short of diamonds in this dialog.</summary>
    private bool singlePaidForTriple;

    private void ShowOfflineIncome()
    {
        // The dialog back from under another one is the same dialog; a new offline income is a new one.
        if (!returning) singlePaidForTriple = false;
        returning = false;
        offlineIncomeView.SetActive(true);
        textIncome.Text = Utilities.ConverNumberToString(OfflineManager.Manager.curOfflineIncom);
        preViewType = PopupType.offlineIncom;
    }

    /// <summary>Set while <see cref="HidePage"/> brings a covered offline dialog back.</summary>
    private bool returning;

    /// <summary>The plain collect control: closes the dialog for good, which pays the amount once more.</summary>
    public void BtnCollectOfflineIncome()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        preViewType = PopupType.none;
        HidePage();
    }

    public void BtnWatchAdGet2XIncome()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        AdsManager.jiliType = AdsManager.OfflineType;
        AdsManager.playJili("offline", () =>
        {
            ulong twice = HeartCoinMath.Multiply(OfflineManager.Manager.curOfflineIncom, 2);
            preViewType = curPopupType = PopupType.none;
            TaskPage.actionOffline();
            HeartCoin.Instence.AddHeartCoin(twice);
            ShowReward(twice, GetRewardPage.RewardType.heartcoin);
            HidePage();
        });
    }

    public void BtnPayDiamondGet3XReward()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        ulong income = OfflineManager.Manager.curOfflineIncom;
        if (DiamondCoin.Instence.GetDiomondCount() < TripleIncomeDiamonds)
        {
            if (!singlePaidForTriple) HeartCoin.Instence.AddHeartCoin(income);
            singlePaidForTriple = true;
            curPopupType = PopupType.none;
            HidePage();
            ShowPage(PopupType.gemAdTask);
            return;
        }
        DiamondCoin.Instence.PayDiamond(TripleIncomeDiamonds);
        Scene.Send("DiamondBar", "UpdateDiamondInfo");
        ulong thrice = HeartCoinMath.Multiply(income, 3);
        HeartCoin.Instence.AddHeartCoin(thrice);
        ShowReward(thrice, GetRewardPage.RewardType.heartcoin);
        preViewType = curPopupType = PopupType.none;
        TaskPage.actionOffline();
        HidePage();
    }
}
