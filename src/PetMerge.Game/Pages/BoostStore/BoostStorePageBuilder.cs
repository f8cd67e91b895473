/*
 * Builds the boost store's object tree and wires its components together. Build makes the page and
 * its control first, then the warehouse, since each store cell needs a reference to it for its
 * purchases, and the bottom bar last, which fills the warehouse's icon and label arrays. Some
 * names and texts made here are read back as data by BoostCellBehaviour, so they are more than
 * labels. Stored items get no cell here: the warehouse makes those later through the template it
 * is given.
 */
using System.Globalization;
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.UiKit;
using static PetMerge.Game.Pages.BoostStore.BoostStoreContent;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Pages.BoostStore;

/// <summary>Lays out the boost store ("BoostStorePage"): the four store cells, the warehouse grid with its free cell, the bottom bar.</summary>
public static class BoostStorePageBuilder
{
    public static BoostStoreControl Build(SceneObject uiRoot)
    {
        Canvas canvas = PageKit.Page(uiRoot, BoostStoreControl.ObjectName, SortOrder);
        BoostStoreControl store = canvas.Owner.AddComponent<BoostStoreControl>();
        store.page = canvas;
        SceneObject panel = PageKit.Panel(canvas.Owner, "Panel", PanelPosition, PanelSize, Title);
        PageKit.Close(panel, PanelSize, store.BtnCloseDidClick);

        WarehouseControl warehouse = Warehouse(panel);
        store.warehouse = warehouse;
        PageKit.Text(panel, "storeHeading", StoreHeading, new Vector2(0, StoreHeadingY), 800f);
        RectTransform row = UiFactory.Rect(panel, "storeContent", new Vector2(0, StoreRowY), new Vector2(900, StoreCellSize.Y));
        store.storeContent = row.Owner;
        for (int i = 0; i < Items.Length; i++)
        {
            (int multiple, string duration, int price) = Items[i];
            // Offsets run -333, -111, 111, 333: the 1.5 centres exactly four cells, and a fifth
            // would stand at 555, off balance.
            StoreCell(row.Owner, warehouse, multiple, duration, price, new Vector2((i - 1.5f) * StoreCellSpacing, 0));
        }
        PageKit.Text(panel, "hint", HintText, new Vector2(0, HintY), 880f, 34f);
        BottomBar(panel, warehouse);
        return store;
    }

    private static void StoreCell(SceneObject row, WarehouseControl warehouse, int multiple, string duration, int price, Vector2 position)
    {
        // BtnBuyDidClick splits this name at the underscores to learn what is sold, so the prefix
        // and the duration must not contain one.
        string name = StoreCellPrefix + "_" + multiple.ToString(CultureInfo.InvariantCulture) + "_" + duration;
        SceneObject cell = UiFactory.Image(row, name, "panel_card", position, StoreCellSize).Owner;
        BoostCellBehaviour behaviour = cell.AddComponent<BoostCellBehaviour>();
        behaviour.warehouseContent = warehouse;
        behaviour.icon = UiFactory.Image(cell, "icon", BoostCellBehaviour.IconName(multiple, duration), new Vector2(0, 70), new Vector2(150, 150));
        behaviour.icon.RaycastTarget = false;
        PageKit.Text(cell, "duration", DurationText(duration), new Vector2(0, -32), 200f, 36f);
        Button buy = UiFactory.Button(cell, "btnBuy", "button_blue", new Vector2(0, -112), new Vector2(190, 96), behaviour.BtnBuyDidClick);
        // The gem lies on the button, so it must not take the presses meant for it.
        UiFactory.Image(buy.Owner, "gem", "icon_diamond", new Vector2(-44, 4), new Vector2(56, 56)).RaycastTarget = false;
        behaviour.text = PageKit.Figure(buy.Owner, "text", new Vector2(26, 4), new Vector2(100, 60), 44f);
        // Digits only, with no unit or currency sign, because the purchase parses this text as the
        // price.
        behaviour.text.Text = price.ToString(CultureInfo.InvariantCulture);
        behaviour.guideHand = Hand(cell);
    }

    private static WarehouseControl Warehouse(SceneObject panel)
    {
        PageKit.Text(panel, "warehouseHeading", WarehouseHeading, new Vector2(0, WarehouseHeadingY), 800f);
        RectTransform list = UiFactory.Rect(panel, WarehouseControl.ObjectName, WarehousePosition, WarehouseSize);
        list.Owner.AddComponent<Image>().Color = Color.FromHex("#F3E3D3");
        ScrollView scroll = list.Owner.AddComponent<ScrollView>();
        // Anchored by its top edge and starting with height 0; FitContent sets the height from the
        // cells, so the list grows downwards as kinds are added.
        RectTransform content = UiFactory.Rect(list.Owner, "Content", Vector2.Zero, new Vector2(WarehouseSize.X, 0), new Vector2(0.5f, 1f));
        content.Pivot = new Vector2(0.5f, 1f);
        GridLayout grid = content.Owner.AddComponent<GridLayout>();
        grid.CellSize = WarehouseCellSize;
        grid.Spacing = new Vector2(8, 12);
        // Four columns fill the width: 4 × 210 for cells, 3 × 8 for gaps and 2 × 12 for padding
        // make 888 of the 900 units.
        grid.Columns = 4;
        grid.Padding = new Engine.Rendering.Thickness(12, 12, 12, 12);
        grid.FitContent = true;
        scroll.Content = content;

        WarehouseControl warehouse = list.Owner.AddComponent<WarehouseControl>();
        warehouse.content = content.Owner;
        // NewItem calls this for each new kind, then replaces the bare prefix with a name that
        // includes the multiple and sets the cell's warehouse and item.
        warehouse.itemTemplate = parent => WarehouseCell(parent, ItemCellPrefix, UseCaption, "button_orange");
        // Made before InitWarehouse adds the stored kinds, so it stays the first child, which the
        // guide's step to child 1 counts on.
        BoostCellBehaviour free = WarehouseCell(content.Owner, FreeCellName, FreeCaption, "button_green");
        // This cell does not pass through NewItem, so its warehouse, icon and text are set by
        // hand; its item stays null, which the start button accepts only because of the "00" in
        // the name.
        free.warehouseContent = warehouse;
        // The x2 and "5m" shown here are written apart from the reward, which AdsManager takes
        // from FreeBoostTime; a change to one needs the other.
        free.icon.Sprite = App.Resources.ResourcesManager.Manager.GetSprite(BoostCellBehaviour.IconName(2, "5m"));
        free.text.Say(DurationText("5m"));
        return warehouse;
    }

    /// <summary>A warehouse cell: the item's icon, its count (or the free cell's duration), and the start button.</summary>
    private static BoostCellBehaviour WarehouseCell(SceneObject content, string name, Words caption, string button)
    {
        SceneObject cell = UiFactory.Image(content, name, "panel_card", Vector2.Zero, WarehouseCellSize).Owner;
        BoostCellBehaviour behaviour = cell.AddComponent<BoostCellBehaviour>();
        // No sprite yet: SetWarehouseInfo chooses it by the item's multiple and duration, as it
        // also fills the empty text below.
        behaviour.icon = UiFactory.Image(cell, "icon", null, new Vector2(0, 62), new Vector2(120, 120));
        behaviour.icon.RaycastTarget = false;
        behaviour.text = PageKit.Text(cell, "text", "", new Vector2(0, -22), 180f, 34f);
        UiFactory.Button(cell, "btnUse", button, new Vector2(0, -92), new Vector2(180, 80), behaviour.BtnActivationDidClick, caption, 36f);
        behaviour.guideHand = Hand(cell);
        return behaviour;
    }

    private static SceneObject Hand(SceneObject cell)
    {
        Image hand = UiFactory.Image(cell, "guideHand", "hand", new Vector2(50, -120), new Vector2(112, 136));
        hand.RaycastTarget = false;
        // Scaled to nothing, the hand stays unseen until ShowGuideHand starts its pulse.
        hand.Owner.LocalScale = Vector2.Zero;
        return hand.Owner;
    }

    private static void BottomBar(SceneObject panel, WarehouseControl warehouse)
    {
        SceneObject bar = UiFactory.Image(panel, "bottomBar", "panel_card", new Vector2(0, BottomBarY), BottomBarSize).Owner;
        // Both arrays follow the order of Multiples, and UpdateBottomBar fills them by index from
        // its own list of four counters, so a new multiple has to be added in both places.
        int n = WarehouseControl.Multiples.Length;
        warehouse.bottomIcons = new Image[n];
        warehouse.bottomTimes = new Label[n];
        for (int i = 0; i < n; i++)
        {
            // The same offsets as the store row, -333 to 333, so each timer stands in line with
            // the store cell of its multiple.
            float x = (i - 1.5f) * 222f;
            string multiple = WarehouseControl.Multiples[i].ToString(CultureInfo.InvariantCulture);
            warehouse.bottomIcons[i] = UiFactory.Image(bar, "bottom" + multiple + "XIcon", "boost_x" + multiple, new Vector2(x, 22), new Vector2(96, 96));
            warehouse.bottomTimes[i] = PageKit.Text(bar, "bottom" + multiple + "XTime", "0s", new Vector2(x, -52), 210f, 32f);
        }
    }
}
