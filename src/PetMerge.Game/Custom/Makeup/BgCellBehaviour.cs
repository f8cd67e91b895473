using System.Globalization;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Tweening;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Board.Game;
using PetMerge.Game.Economy;
using PetMerge.Game.Pages.Popup;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;

namespace PetMerge.Game.Custom.Makeup;

/// <summary>
/// One background of the board on the makeup page: its thumbnail and either its price (not bought yet), a choose
/// button (bought) or the in-use mark (the one the board shows). The cell's name ends in its background's two-digit
/// number and its price label holds its price; both are read when the cell starts.
/// </summary>
public sealed class BgCellBehaviour : Component
{
    public static readonly Color InUseTint = new(0.7f, 0.7f, 0.7f, 1f);

    public SceneObject btnBuy = null!;
    public SceneObject btnSelect = null!;
    public SceneObject btnSelected = null!;
    public Label price = null!;
    public SceneObject selectedImg = null!;
    public Image icon = null!;
    public SceneObject? guideHand;
    public Tween? handSequence;
    public int bgIndex;
    public int cost = 100;

    protected override void Start()
    {
        bgIndex = int.Parse(Owner.Name.AsSpan(Owner.Name.Length - 2), NumberStyles.None, CultureInfo.InvariantCulture);
        if (SaveManager.Manager.CheckIsPurchaseBg(bgIndex))
        {
            btnBuy.SetActive(false);
            SetSelect(bgIndex == SaveManager.Manager.GetCurrentBg());
        }
        else
        {
            btnBuy.SetActive(true);
            btnSelect.SetActive(false);
            btnSelected.SetActive(false);
            selectedImg.SetActive(false);
            icon.Color = Color.White;
        }
        cost = int.Parse(price.Text, NumberStyles.None, CultureInfo.InvariantCulture);
    }

    public void SelectBg() => SetSelect(true);

    public void UnselectBg() => SetSelect(false);

    public void SetSelect(bool isSelect)
    {
        btnSelect.SetActive(!isSelect);
        btnSelected.SetActive(isSelect);
        selectedImg.SetActive(isSelect);
        icon.Color = isSelect ? InUseTint : Color.White;
    }

    /// <summary>Buys the background for its price and shows it on the board at once.</summary>
    public void BtnBuyDidClick()
    {
        if (DiamondCoin.Instence.GetDiomondCount() < cost)
        {
            RefusalShake.Play(btnBuy);
            Scene.Send("PopupPage", "ShowPage", PopupType.gemAdTask);
            return;
        }
        HideGuideHand();
        DiamondCoin.Instence.PayDiamond(cost);
        SaveManager.Manager.PurchaseNewBg(bgIndex);
        SaveManager.Manager.SetCurrentBg(bgIndex);
        btnBuy.SetActive(false);
        SetSelect(true);
        GameContext context = GameContext.Current;
        context.Analytics?.Report("wallpaper");
        if (AllBought()) context.Analytics?.Report("wallpaper_complete");
        ShowOnBoard();
    }

    /// <summary>Shows this bought background on the board.</summary>
    public void BtnSelectDidClick()
    {
        SaveManager.Manager.SetCurrentBg(bgIndex);
        SetSelect(true);
        ShowOnBoard();
    }

    public void ShowGuideHand()
    {
        if (guideHand is null) return;
        handSequence = GuideHandPulse.Show(guideHand);
    }

    public void HideGuideHand()
    {
        if (guideHand is null) return;
        GuideHandPulse.Hide(guideHand, handSequence);
        handSequence = null;
    }

    private void ShowOnBoard()
    {
        Scene.Send("GameControl", nameof(GameControl.ChangeBg), bgIndex);
        foreach (SceneObject sibling in Owner.Parent!.Children)
            if (sibling != Owner && sibling.GetComponent<BgCellBehaviour>() is { } other && SaveManager.Manager.CheckIsPurchaseBg(other.bgIndex))
                other.UnselectBg();
    }

    /// <summary>Every background 1 to 16 is bought (checked in order, stopping at the first that is not).</summary>
    private static bool AllBought()
    {
        for (int bg = 1; bg <= MakeupContent.BackgroundCount; bg++)
            if (!SaveManager.Manager.CheckIsPurchaseBg(bg)) return false;
        return true;
    }
}
