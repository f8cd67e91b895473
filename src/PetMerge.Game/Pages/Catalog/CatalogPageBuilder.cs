/*
 * Builds the catalogue's object tree and hands its parts to the CatalogControl that runs it. Build
 * creates the page, then SpecialGift adds the gift button with its count-down twin, and Row makes
 * one CatalogCellBehaviour per level. The builder keeps no state; after it returns, the control
 * and its cells do all the updating. The control's fields have to be filled before its Start runs,
 * because Start already uses the page canvas and the gift objects.
 */
using System.Globalization;
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Board.Basket;
using static PetMerge.Game.Pages.Catalog.CatalogContent;

namespace PetMerge.Game.Pages.Catalog;

/// <summary>Lays out the catalogue ("CatalogPage"): the panel, the special gift, the scrolling rows and the full-board notice.</summary>
public static class CatalogPageBuilder
{
    public static CatalogControl Build(SceneObject uiRoot, BasketControl basket)
    {
        Canvas canvas = PageKit.Page(uiRoot, CatalogControl.ObjectName, SortOrder);
        CatalogControl catalog = canvas.Owner.AddComponent<CatalogControl>();
        catalog.page = canvas;
        // SetFull calls this basket when every seat is taken, so it has to be the basket of the
        // same board.
        catalog.basketControl = basket;
        SceneObject panel = PageKit.Panel(canvas.Owner, "Panel", PanelPosition, PanelSize, Title);
        PageKit.Close(panel, PanelSize, catalog.BtnCloseDidClick);
        SpecialGift(panel, catalog);

        RectTransform list = UiFactory.Rect(panel, "CatalogScrollView", ListPosition, ListSize);
        list.Owner.AddComponent<Image>().Color = Color.Transparent;
        ScrollView scroll = list.Owner.AddComponent<ScrollView>();
        // The height starts at 0 and is left to the column's FitContent; with the pivot on the top
        // edge, added rows extend the content downward.
        RectTransform content = UiFactory.Rect(list.Owner, "Content", Vector2.Zero, new Vector2(ListSize.X, 0), new Vector2(0.5f, 1f));
        content.Pivot = new Vector2(0.5f, 1f);
        VerticalLayout column = content.Owner.AddComponent<VerticalLayout>();
        column.FitContent = true;
        column.Spacing = RowSpacing;
        column.ChildAlignment = TextAlignment.UpperCenter;
        scroll.Content = content;
        catalog.content = content.Owner;
        // Cells are added in rising level order, so index 0 holds level 2 and index 38 level 40.
        for (int level = FirstLevel; level <= LastLevel; level++) catalog.cells.Add(Row(content.Owner, level));

        Image full = UiFactory.Image(panel, "fullPanel", "panel_card", FullPosition, FullSize);
        full.Color = Color.FromHex("#FFE1E6");
        PageKit.Text(full.Owner, "text", FullText, Vector2.Zero, FullSize.X - 40f, 40f).Color = Color.FromHex("#C2415F");
        // Its visibility is not set here: ShowPage calls SetFull at each opening, which turns the
        // notice on or off.
        catalog.fullPanel = full.Owner;
        return catalog;
    }

    /// <summary>
    /// The button and the timer occupy the same place, and CatalogControl activates one while it
    /// deactivates the other. Captions are children of their own half, so they switch along with
    /// it.
    /// </summary>
    private static void SpecialGift(SceneObject panel, CatalogControl catalog)
    {
        // The gift and its line sit in one strip: the picture is the button; while it counts down, the time shows.
        Button button = UiFactory.Button(panel, "specialButton", "special_gift", SpecialPosition, SpecialSize, catalog.GetSuperGift);
        PageKit.Text(button.Owner, "caption", SpecialCaption, SpecialTextPosition + new Vector2(SpecialTextSize.X / 2f, 0), SpecialTextSize.X, 40f)
            .Alignment = TextAlignment.MiddleLeft;
        catalog.specialButton = button.Owner;
        RectTransform timer = UiFactory.Rect(panel, "specialTimer", SpecialPosition, SpecialSize);
        Image dimmed = UiFactory.Image(timer.Owner, "icon", "special_gift", Vector2.Zero, SpecialSize);
        dimmed.Color = new Color(1f, 1f, 1f, 0.45f);
        PageKit.Text(timer.Owner, "caption", SpecialWaiting, SpecialTextPosition + new Vector2(SpecialTextSize.X / 2f, 20), SpecialTextSize.X, 36f)
            .Alignment = TextAlignment.MiddleLeft;
        // Caption and time are both raised by 20, which puts them at y 20 and -30, one above the
        // other beside the picture.
        catalog.timerText = PageKit.Figure(timer.Owner, "timerText", TimerTextPosition + new Vector2(SpecialTextSize.X / 2f, 20), SpecialTextSize, 44f);
        catalog.timerText.Alignment = TextAlignment.MiddleLeft;
        catalog.specialTimer = timer.Owner;
    }

    private static CatalogCellBehaviour Row(SceneObject content, int level)
    {
        // The two-digit form matters: level 7 must become "Catalog07", because the cell's Awake
        // parses exactly the last two characters.
        string name = RowPrefix + level.ToString("D2", CultureInfo.InvariantCulture);
        Image card = UiFactory.Image(content, name, "panel_card", Vector2.Zero, RowSize);
        SceneObject row = card.Owner;
        Image icon = UiFactory.Image(row, "icon", CatalogCellBehaviour.PetIcon(level), IconPosition, IconSize);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        PageKit.Amount(row, "level", LevelPosition, LevelSize, LevelFontSize).Text = "Lv." + level.ToString(CultureInfo.InvariantCulture);
        // Added before the button, whose click handler is bound to this instance.
        CatalogCellBehaviour cell = row.AddComponent<CatalogCellBehaviour>();
        Button buy = UiFactory.Button(row, "btnBuy", "button_buy_heart", BuyPosition, BuySize, cell.BtnClick);
        // UpdateBtn swaps the sprite and tint of this image, so the heart picture given above is
        // only a starting value.
        cell.btnBuy = buy.Owner.GetComponent<Image>()!;
        cell.priceText = PageKit.Figure(buy.Owner, "priceText", PricePosition, PriceSize, PriceFontSize);
        cell.icon = icon;
        // Only the level 2 row owns a guide hand; elsewhere guideHand stays null and ShowGuideHand
        // returns at once.
        if (level == FirstLevel)
        {
            Image hand = UiFactory.Image(row, "guideHand", "hand", BuyPosition + new Vector2(40, -60), new Vector2(140, 170));
            // The hand overlaps the buy button, so it must not catch the tap it points at. Its
            // zero scale below keeps it invisible until the guide shows it.
            hand.RaycastTarget = false;
            hand.Owner.LocalScale = Vector2.Zero;
            cell.guideHand = hand.Owner;
        }
        return cell;
    }
}
