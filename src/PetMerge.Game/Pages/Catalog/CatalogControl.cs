using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Audio;
using PetMerge.Game.Board.Basket;
using PetMerge.Game.Board.Game;
using PetMerge.Game.Board.Links;
using PetMerge.Game.Board.Seats;
using PetMerge.Game.Economy;

namespace PetMerge.Game.Pages.Catalog;

/// <summary>
/// The pet catalogue ("CatalogPage"): the rows of levels 2 to 40, the notice while every seat is taken, the special
/// gift every two hours (see the other half of this class) and the pets paid for by an advertisement, which always
/// reach the board: one that finds no free seat waits, saved, and drops into the next seat that frees.
/// </summary>
public sealed partial class CatalogControl : Component
{
    public const string ObjectName = "CatalogPage";
    public const float GuideHintDelay = 0.8f;
    public const ulong GuideHandCoins = 12150;

    /// <summary>The page's own canvas: enabled while the page shows.</summary>
    public Canvas page = null!;

    public SceneObject content = null!;
    public SceneObject fullPanel = null!;
    public BasketControl basketControl = null!;
    public readonly List<CatalogCellBehaviour> cells = [];

    public bool IsShowing => page.Enabled;

    private SeatControl? Seats => Scene.Find("Seats")?.GetComponent<SeatControl>();

    protected override void Start()
    {
        StartSpecialGift();
        HidePage(true);
    }

    public void ShowPage()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        page.Enabled = true;
        SetFull(Seats?.CheckIsFull() ?? false);
        foreach (CatalogCellBehaviour cell in cells) cell.RefreshCell();
        int stage = BoardGuide.GetCurrentStage();
        if (stage == 3 && HeartCoin.Instence.GetHeartCoin() > GuideHandCoins)
            foreach (CatalogCellBehaviour cell in cells) cell.ShowGuideHand();
        if (stage == 3) BoardGuide.CompleteGuideInStage(4, 2);
    }

    public void HidePage(bool isStart)
    {
        if (BoardGuide.GetCurrentStage() == 4 && DiamondCoin.Instence.GetDiomondCount() > 9)
            Host.Tweens.Delay(GuideHintDelay, () => BoardGuide.ShowGuideInStage(5), Owner);
        if (!isStart)
            foreach (CatalogCellBehaviour cell in cells) cell.HideGuideHand();
        page.Enabled = false;
    }

    /// <summary>Bound to the close button.</summary>
    public void BtnCloseDidClick() => HidePage(false);

    /// <summary>The message "SetFull": shows the notice, and stops the drop timer while every seat is taken.</summary>
    public void SetFull(bool isFull)
    {
        fullPanel.SetActive(isFull);
        if (!isFull) return;
        TimerManager.Manager?.StopTimer();
        basketControl.SetFullState();
    }

    protected override void FixedTick(in Tick tick)
    {
        SpecialGiftTick();
        DropWaitingPet();
        // A row dimmed for want of heart coins lights up once the income has paid for it.
        if (page.Enabled && tick.Index % CountdownTicks == 0)
            foreach (CatalogCellBehaviour cell in cells) cell.UpdateBtn();
    }

    /// <summary>A pet that waited for a seat drops as soon as one is free and the board is the player's.</summary>
    private void DropWaitingPet()
    {
        if (Scene.Find("GameControl")?.GetComponent<GameControl>() is not { started: true } game) return;
        if (AdPets.Peek(Theme) is not int level || Seats?.GetARandSeat() is null) return;
        AdPets.Take(Theme);
        game.FallPet(level, Save.PetData.CageType.Buy, null);
    }
}
