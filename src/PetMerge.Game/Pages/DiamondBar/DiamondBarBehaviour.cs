using System.Globalization;
using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.Economy;
using PetMerge.Game.Pages.Popup;

namespace PetMerge.Game.Pages.DiamondBar;

/// <summary>The diamond bar ("DiamondBar"): the diamonds held, and an add button that leads to the diamond advertisement task.</summary>
public sealed class DiamondBarBehaviour : Component
{
    public const string ObjectName = BarRefresh.DiamondBar;
    public const string PopupPageName = "PopupPage";

    public Label diamondText = null!;

    /// <summary>The add button; shown only in a scene whose popup page can take its message.</summary>
    public SceneObject btnBuy = null!;

    protected override void Start()
    {
        UpdateDiamondInfo();
        btnBuy.SetActive(Scene.Find(PopupPageName) is not null);
    }

    public void UpdateDiamondInfo() =>
        diamondText.Text = DiamondCoin.Instence.GetDiomondCount().ToString(CultureInfo.InvariantCulture);

    public void BtnBuyDidClick()
    {
        UpdateDiamondInfo();
        Scene.Send(PopupPageName, "ShowPage", PopupType.gemAdTask);
    }
}
