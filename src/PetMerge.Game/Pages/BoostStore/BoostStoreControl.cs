/*
 * Shows and hides the boost store through its canvas and moves the board guide along on the way.
 * Start hides the page with isStart true, which leaves the guide untouched, while the close button
 * passes false.
 */
using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Audio;
using PetMerge.Game.Board.Links;
using PetMerge.Game.Economy;
using PetMerge.Game.Host;

namespace PetMerge.Game.Pages.BoostStore;

/// <summary>The boost store page ("BoostStorePage"): opens and closes it; its cells and the warehouse do the rest.</summary>
public sealed class BoostStoreControl : Component
{
    public const string ObjectName = "BoostStorePage";

    public Canvas page = null!;
    public SceneObject storeContent = null!;
    public WarehouseControl warehouse = null!;

    public bool IsShowing => page.Enabled;

    protected override void Start() => HidePage(true);

    public void ShowPage()
    {
        AdsManager.umengJishu("adsRVbuttonshow");
        AdsManager.gameUIshow("speed");
        // The hands are shown before stage 9 is recorded, since that record ends the condition for
        // the next opening.
        if (BoardGuide.GetCurrentStage() == 8)
        {
            foreach (SceneObject cell in storeContent.Children) cell.GetComponent<BoostCellBehaviour>()?.ShowGuideHand();
            BoardGuide.CompleteGuideInStage(9, 1);
        }
        AdsManager.umengJishu("ui_screen_shop");
        AudioManager.Manager?.PlayAudio("Button", false);
        warehouse.UpdateBottomBar();
        page.Enabled = true;
    }

    public void HidePage(bool isStart)
    {
        if (!isStart)
        {
            if (BoardGuide.GetCurrentStage() == 8) BoardGuide.CompleteGuideInStage(9, 3);
            // The stage is read afresh, so a close that has just moved it from 8 to 9 can go
            // straight on to stage 10; 600 merge points are enough, 599 are not.
            if (BoardGuide.GetCurrentStage() == 9 && MergePoint.Instence.GetMergePoint() > 599) BoardGuide.ShowGuideInStage(10);
            foreach (SceneObject cell in storeContent.Children) cell.GetComponent<BoostCellBehaviour>()?.HideGuideHand();
            warehouse.HideGuideHands();
        }
        page.Enabled = false;
    }

    public void BtnCloseDidClick() => HidePage(false);
}
