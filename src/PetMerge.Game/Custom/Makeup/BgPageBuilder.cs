using System.Globalization;
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.UiKit;
using static PetMerge.Game.Custom.Makeup.MakeupContent;

namespace PetMerge.Game.Custom.Makeup;

/// <summary>
/// Lays out the background tab: a list of the sixteen backgrounds, each cell named "bg" + its two-digit number with
/// its thumbnail (put in while the tab shows, see <see cref="MakeupPageControl"/>), its name, its price on the buy button, the choose button and the in-use mark.
/// </summary>
public static class BgPageBuilder
{
    /// <summary>Builds the tab under <paramref name="panel"/>; returns its canvas and the list holding the cells.</summary>
    public static (Canvas Page, SceneObject List) Build(SceneObject panel)
    {
        RectTransform root = UiFactory.Stretch(panel, "bgPage");
        Canvas canvas = root.Owner.AddComponent<Canvas>();
        SceneObject list = ScrollGrid.Build(root.Owner, "bgContentView", BgListPosition, BgListSize, BgColumns, BgCellSize, BgCellSpacing);
        for (int bg = 1; bg <= BackgroundCount; bg++) Cell(list, bg);
        return (canvas, list);
    }

    private static void Cell(SceneObject list, int bg)
    {
        string number = bg.ToString("D2", CultureInfo.InvariantCulture);
        Image card = UiFactory.Image(list, "bg" + number, "panel_card", Vector2.Zero, BgCellSize);
        card.RaycastTarget = false;
        UiFactory.Label(card.Owner, "name", BackgroundName[bg], 32, BgNamePosition, BgNameSize, UiFactory.TextBrown);
        Image icon = UiFactory.Image(card.Owner, "icon", null, ThumbnailPosition, ThumbnailSize);
        icon.RaycastTarget = false;
        Image frame = UiFactory.Image(card.Owner, "selectedImg", "select_frame", ThumbnailPosition, ThumbnailSize + new Vector2(22, 22));
        frame.RaycastTarget = false;

        BgCellBehaviour cell = card.Owner.AddComponent<BgCellBehaviour>();
        Button buy = UiFactory.Button(card.Owner, "btnBuy", "button_blue", BgButtonPosition, BgButtonSize, cell.BtnBuyDidClick);
        UiFactory.Image(buy.Owner, "gem", "icon_diamond", new Vector2(-52, 4), new Vector2(56, 56)).RaycastTarget = false;
        Label price = UiFactory.Label(buy.Owner, "price", BackgroundPrice[bg].ToString(CultureInfo.InvariantCulture), 44,
            new Vector2(24, 4), new Vector2(110, 60), Color.White, outline: 3f);
        price.OutlineColor = Color.FromHex("#00000055");
        Button select = UiFactory.Button(card.Owner, "btnSelect", "button_green", BgButtonPosition, BgButtonSize,
            cell.BtnSelectDidClick, SelectCaption, 40);

        RectTransform inUse = UiFactory.Rect(card.Owner, "btnSelected", BgButtonPosition, BgButtonSize);
        UiFactory.Image(inUse.Owner, "check", "icon_check", new Vector2(-64, 0), new Vector2(60, 60)).RaycastTarget = false;
        UiFactory.Label(inUse.Owner, "Text", InUseCaption, 38, new Vector2(28, 0), new Vector2(130, 60), Color.FromHex("#3E9B4F"));

        cell.btnBuy = buy.Owner;
        cell.btnSelect = select.Owner;
        cell.btnSelected = inUse.Owner;
        cell.price = price;
        cell.selectedImg = frame.Owner;
        cell.icon = icon;
        cell.guideHand = GuideHandPulse.Create(card.Owner, BgButtonPosition + new Vector2(40, -30));
    }
}
