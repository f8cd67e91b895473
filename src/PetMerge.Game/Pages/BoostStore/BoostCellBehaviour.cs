/*
 * Handles the presses on one boost store cell. A purchase runs from the price on the cell's label
 * through the diamond balance to the saved game and then to the warehouse; a start goes to the
 * boost manager, or for the free cell to the host's advertisement, whose reward AdsManager adds.
 * The object's name carries data: multiple and duration in a store cell, the mark in the free one.
 * A warehouse cell needs SetWarehouseInfo before it can be started.
 */
using System.Globalization;
using PetMerge.Engine.Core;
using PetMerge.Engine.Tweening;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Audio;
using PetMerge.Game.App.Resources;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Board.Links;
using PetMerge.Game.Economy;
using PetMerge.Game.Host;
using PetMerge.Game.Pages.Popup;
using PetMerge.Game.Save;
using PetMerge.Game.Tasks.Page;
using PetMerge.Game.Tasks.Newbie;

namespace PetMerge.Game.Pages.BoostStore;

/// <summary>
/// One cell of the boost store. A store cell ("StoreItem_10_30m") sells its item for the diamonds its text shows;
/// a warehouse cell ("BoostItem10") stands for every stored item of one multiple and duration and starts one per
/// press; the free cell (its name holds "00") starts five minutes of x2 for an advertisement.
/// </summary>
public sealed class BoostCellBehaviour : Component
{
    public const string FreeMark = "00";

    public Image icon = null!;
    public Label text = null!;
    public SceneObject? guideHand;
    public Tween? handSequence;
    public BoostInfoData? curBoostData;
    public WarehouseControl warehouseContent = null!;

    /// <summary>
    /// Item cells are named by multiple, so "BoostItem50" has a single zero and does not match; a
    /// multiple of 100 would.
    /// </summary>
    private bool IsFree => Owner.Name.Contains(FreeMark, StringComparison.Ordinal);

    public void BtnBuyDidClick()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        // The label is the source of the price, so it must hold bare digits: NumberStyles.None
        // makes a sign, space or separator throw.
        int price = int.Parse(text.Text, NumberStyles.None, CultureInfo.InvariantCulture);
        if (DiamondCoin.Instence.GetDiomondCount() < price)
        {
            Scene.Send(PopupControl.ObjectName, "ShowPage", PopupType.gemAdTask);
            return;
        }
        HideGuideHand();
        DiamondCoin.Instence.PayDiamond(price);
        Scene.Send("DiamondBar", "UpdateDiamondInfo");
        // "StoreItem_10_10m" splits into "StoreItem", "10" and "10m", so neither the multiple nor
        // the duration may move within the name.
        string[] parts = Owner.Name.Split('_');
        var item = new BoostInfoData
        {
            boostMutiple = int.Parse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture),
            timeType = parts[2],
            boostTime = BoostService.CaculateTimeToSecond(parts[2]),
            isActivation = false,
        };
        // Saved before the warehouse is told, because SetWarehouseInfo shows the stored count and
        // has to find this item in it.
        SaveManager.Manager.AddNewBoostInfoData(item);
        warehouseContent.AddNewItem(item);
        if (BoardGuide.GetCurrentStage() == 8)
        {
            // Child 0 is the free cell, so the first item cell is child 1.
            if (warehouseContent.content.Children.Count > 1)
                warehouseContent.content.Children[1].GetComponent<BoostCellBehaviour>()?.ShowGuideHand();
            BoardGuide.CompleteGuideInStage(9, 1);
        }
    }

    public void BtnActivationDidClick()
    {
        if (curBoostData is null && !IsFree) return;
        if (BoardGuide.GetCurrentStage() == 9)
        {
            warehouseContent.HideGuideHands();
            HideGuideHand();
        }
        int multiple;
        if (IsFree)
        {
            multiple = 2;
            // The type goes in before the request: watchJiliSucc picks the reward by it, and for
            // SpeedType adds the time itself, hence no callback.
            AdsManager.jiliType = AdsManager.SpeedType;
            AdsManager.playJili("speed", null);
        }
        else
        {
            multiple = curBoostData!.boostMutiple;
            BoostManager.Manager?.ActiveNewBoost(curBoostData);
            Scene.Send("HeartCoinBar", "UpdateBoostUI");
        }
        if (BoardGuide.GetCurrentStage() == 8) BoardGuide.CompleteGuideInStage(9, 0);
        AudioManager.Manager?.PlayAudio("Button", false);
        TaskPage.actionMagicBiscuit(multiple);
        Scene.Send(newbeeTask.ObjectName, "actionMagicBiscuit", multiple);
        // The free cell holds no item and ends here, so it stays for the next press.
        if (curBoostData is not BoostInfoData item) return;
        // Counted again after the start: with 1 left the cell stays as "×1", with 0 it goes.
        int count = BoostManager.Manager?.GetBoostWarehouseCount(item.boostMutiple, item.timeType ?? "") ?? 0;
        text.Text = CountText(count);
        warehouseContent.UpdateBottomBar();
        if (count > 0) return;
        // The key is dropped before the cell is destroyed; otherwise a later purchase of this kind
        // would update the dead cell instead of making a new one.
        warehouseContent.ActiveItem(item);
        Owner.Destroy();
    }

    /// <summary>Makes this warehouse cell stand for <paramref name="item"/> and its kind's stored count.</summary>
    public void SetWarehouseInfo(BoostInfoData item)
    {
        curBoostData = item;
        int count = BoostManager.Manager?.GetBoostWarehouseCount(item.boostMutiple, item.timeType ?? "") ?? 0;
        text.Text = CountText(count);
        icon.Sprite = ResourcesManager.Manager.GetSprite(IconName(item.boostMutiple, item.timeType ?? ""));
    }

    public static string IconName(int multiple, string duration) =>
        "buff_" + multiple.ToString(CultureInfo.InvariantCulture) + "x_" + duration;

    public static string CountText(int count) => "×" + count.ToString(CultureInfo.InvariantCulture);

    public void ShowGuideHand()
    {
        if (guideHand is null) return;
        // Ends a pulse still running, so that two tweens never drive the same hand.
        handSequence?.Kill();
        handSequence = GuideHandPulse.Show(guideHand);
    }

    public void HideGuideHand()
    {
        if (guideHand is null) return;
        GuideHandPulse.Hide(guideHand, handSequence);
        handSequence = null;
    }
}
