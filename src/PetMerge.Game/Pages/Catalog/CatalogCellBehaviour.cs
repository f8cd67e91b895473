/*
 * Decides how one catalogue row looks and what a tap on it does. RefreshCell works out the state
 * from the highest pet level, and UpdateBtn turns it into the button picture, price, tint and
 * canBuy, on which BtnClick then acts. UpdateBtn also runs alone, on the page's timer and after a
 * purchase, without recomputing curState, so a newly reached level changes the row only at the
 * next CheckBtnState. Prices come from CatalogPrices and the saved record; bought pets go to
 * GameControl, advertisement pets to CatalogControl.
 */
using System.Globalization;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Tweening;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Audio;
using PetMerge.Game.App.Resources;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Board.Game;
using PetMerge.Game.Board.Seats;
using PetMerge.Game.Economy;
using PetMerge.Game.Host;
using PetMerge.Game.Pages.Popup;
using PetMerge.Game.Save;
using PetMerge.Game.Tasks.Page;
using PetMerge.Game.Tasks.Newbie;

namespace PetMerge.Game.Pages.Catalog;

/// <summary>
/// One row of the catalogue ("Catalog02" … "Catalog40"): how the pet of its level can be had, which depends on the
/// highest level reached M. Below 6 every reached level sells for heart coins; from 6 on, levels up to M − 4 sell for
/// heart coins, M − 3 is free for an advertisement, M − 2 sells for diamonds, and the top two are locked. Levels not
/// reached are unknown.
/// </summary>
public sealed class CatalogCellBehaviour : Component
{
    public enum BtnState
    {
        normal = 0,
        locked = 1,
        diamond = 2,
        ads = 3,
        unknown = 4,
    }

    public static readonly Color Dimmed = new(1f, 1f, 1f, 0.4f);

    public Image btnBuy = null!;
    public Label priceText = null!;
    public Image icon = null!;
    public SceneObject? guideHand;
    public int cellIndex;
    public Tween? handSequence;
    public BtnState curState;
    /// <summary>
    /// Set by UpdateBtn and read by BtnClick. It stays true on a diamond row the player cannot
    /// afford, because that tap must still get through to open the gem popup.
    /// </summary>
    public bool canBuy;

    /// <summary>The saved record of this level (its purchase counts); a loaded game has one for every level.</summary>
    public PetData curPetData => SaveManager.Manager.GetPetData(cellIndex)!;

    /// <summary>
    /// The level is read from the last two characters of the object's name, so "Catalog07" gives 7.
    /// Only digits parse there; a name ending otherwise throws.
    /// </summary>
    protected override void Awake() =>
        cellIndex = int.Parse(Owner.Name.AsSpan(Owner.Name.Length - 2), NumberStyles.None, CultureInfo.InvariantCulture);

    public void RefreshCell()
    {
        // Must come before SetIcon: UpdateBtn puts the lock picture on locked and unknown rows,
        // and a reached level then gets its pet picture back.
        CheckBtnState();
        if (PetManager.Manager.GetMaxPetLevel() >= cellIndex) SetIcon(PetIcon(cellIndex));
    }

    public static string PetIcon(int level) =>
        "catalog_" + ThemeManager.Manager.GetThemeString(StringType.typeNumber) + "_lv" + level.ToString("D2", CultureInfo.InvariantCulture);

    public void CheckBtnState()
    {
        curState = StateFor(cellIndex, PetManager.Manager.GetMaxPetLevel());
        if (curState == BtnState.ads) AdsManager.umengJishu("adsRVbuttonshow");
        UpdateBtn();
    }

    /// <summary>The row's state for level <paramref name="level"/> when the highest level reached is <paramref name="highest"/>.</summary>
    public static BtnState StateFor(int level, int highest)
    {
        if (highest >= 40 && level == 40) return BtnState.locked;
        if (level > highest) return BtnState.unknown;
        if (highest < 6) return BtnState.normal;
        // Zero or more here, since unreached levels have returned. With highest 10, levels 10 and
        // 9 are locked, 8 costs diamonds, 7 is free for an advertisement, and 6 and below sell for
        // heart coins.
        int below = highest - level;
        return below switch
        {
            <= 1 => BtnState.locked,
            2 => BtnState.diamond,
            3 => BtnState.ads,
            _ => BtnState.normal,
        };
    }

    public void UpdateBtn()
    {
        btnBuy.Sprite = ResourcesManager.Manager.GetSprite(curState switch
        {
            BtnState.normal => "button_buy_heart",
            BtnState.diamond => "button_buy_gem",
            BtnState.ads => "button_buy_free",
            _ => "button_lock",
        });
        Color tint = Color.White;
        switch (curState)
        {
            case BtnState.normal:
                priceText.Owner.SetActive(true);
                canBuy = HeartCoin.Instence.GetHeartCoin() >= GetCost();
                if (!canBuy) tint = Dimmed;
                break;
            case BtnState.diamond:
                priceText.Owner.SetActive(true);
                canBuy = true;
                break;
            case BtnState.ads:
                priceText.Owner.SetActive(false);
                canBuy = true;
                break;
            // Locked and unknown rows share this branch: lock picture, no price, no purchase.
            default:
                SetIcon("basket_lock");
                priceText.Owner.SetActive(false);
                canBuy = false;
                break;
        }
        icon.Color = tint;
        btnBuy.Color = tint;
        priceText.Text = curState == BtnState.diamond
            ? GetCost().ToString(CultureInfo.InvariantCulture)
            : Utilities.ConverNumberToString(GetCost());
    }

    public ulong GetInitCost() => CatalogPrices.GetInitCost(cellIndex);

    /// <summary>
    /// The diamond price depends on the record's petIndex alone (level 8 costs 6), while the
    /// heart-coin price also rises with purchaseCount: level 2 starts at 12150 and costs about
    /// 13972 after one purchase.
    /// </summary>
    public ulong GetCost() => curState == BtnState.diamond
        ? (ulong)CatalogPrices.DiamondCost(curPetData.petIndex)
        : CatalogPrices.HeartCoinCost(cellIndex, curPetData.purchaseCount);

    public void SetIcon(string iconImg) => icon.Sprite = ResourcesManager.Manager.GetSprite(iconImg);

    public void BtnClick()
    {
        // The balance is checked again because canBuy dates from the last UpdateBtn and coins may
        // have been spent on another row since; the row is then redrawn dimmed.
        if (curState == BtnState.normal && HeartCoin.Instence.GetHeartCoin() < GetCost())
        {
            UpdateBtn();
            return;
        }
        if (!canBuy) return;
        // A missing seat control counts as a full board, so nothing is charged when no seat can be
        // confirmed.
        if (Scene.Find("Seats")?.GetComponent<SeatControl>()?.CheckIsFull() ?? true)
        {
            Scene.Send(CatalogControl.ObjectName, "SetFull", true);
            return;
        }
        HideGuideHand();
        AudioManager.Manager?.PlayAudio("Button", false);
        GameControl? game = Scene.Find("GameControl")?.GetComponent<GameControl>();
        switch (curState)
        {
            case BtnState.ads:
                TaskPage.actionAnimalFree();
                AdsManager.jiliType = AdsManager.HigherPetType;
                // Level and theme are captured before the advertisement starts, so the callback
                // credits the theme the tap was made in even if the current theme has changed by
                // then.
                int level = cellIndex;
                Theme theme = ThemeManager.Manager.GetCurrentTheme();
                AdsManager.playJili("higherpet", () =>
                {
                    CatalogControl.GiveAdPet(theme, level);
                    TaskPage.actionAnimalBuy();
                });
                break;
            case BtnState.diamond:
                int price = (int)GetCost();
                if (DiamondCoin.Instence.GetDiomondCount() < price)
                {
                    Scene.Send(PopupControl.ObjectName, "ShowPage", PopupType.gemAdTask);
                    return;
                }
                // Kept for the record only as far as price goes: GetCost does not read this count
                // for diamonds.
                curPetData.diamondPurchaseCount++;
                DiamondCoin.Instence.PayDiamond(price);
                Scene.Send("DiamondBar", "UpdateDiamondInfo");
                game?.FallPet(cellIndex, PetData.CageType.Buy, null);
                TaskPage.actionAnimalBuy();
                break;
            case BtnState.normal:
                // Pay before raising purchaseCount, since GetCost reads it; the other order would
                // charge the next, dearer price.
                HeartCoin.Instence.PayHeartCoin(GetCost());
                curPetData.purchaseCount++;
                priceText.Text = Utilities.ConverNumberToString(GetCost());
                game?.FallPet(cellIndex, PetData.CageType.Buy, null);
                TaskPage.actionAnimalBuy();
                break;
        }
        // Reached by all three kinds of purchase, for an advertisement as soon as playJili
        // returns; a full board or too few diamonds returns earlier and skips it.
        Scene.Send(newbeeTask.ObjectName, "actionAnimalBuy");
        UpdateBtn();
    }

    public void ShowGuideHand()
    {
        if (guideHand is null) return;
        // Ends a pulse still running from an earlier call, so two never drive the same hand.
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
