/*
 * Builds the tab's scene objects in code and wires them to one DecorateControl, which holds the
 * state and reacts to presses. Build creates the widgets first, then the control, fills its fields
 * and only then attaches its button handlers. Cell is not called here: it is handed over as the
 * control's cell template, and the control's Start calls it once per saved decoration. Texts left
 * empty are written later by the control and the cells.
 */
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Carousel;
using PetMerge.Game.App.Resources;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Board.Seats;
using static PetMerge.Game.Custom.Makeup.MakeupContent;

namespace PetMerge.Game.Custom.Decorate;

/// <summary>
/// Lays out the decoration tab ("Decorate"): the carousel of display pets on a stage with its arrows, the centre
/// kind's name, the Buy, Apply and Remove buttons, the list of the thirty decorations and the tutorial's hand.
/// </summary>
public static class DecoratePageBuilder
{
    public static DecorateControl Build(SceneObject panel, SeatControl? seats)
    {
        // The object name doubles as an address: a pressed cell sends its index to
        // DecorateControl.ObjectName through the scene, so the two must stay equal.
        RectTransform root = UiFactory.Stretch(panel, DecorateControl.ObjectName);
        root.Owner.AddComponent<Canvas>();

        UiFactory.Image(root.Owner, "stage", "makeup_stage", StagePosition).RaycastTarget = false;
        RectTransform carousel = UiFactory.Rect(root.Owner, MyScrollView.ObjectName, CarouselPosition, CarouselSize);
        carousel.Owner.AddComponent<Image>().Color = Color.Transparent; // the whole strip takes the swipe
        carousel.Owner.AddComponent<RectMask>();
        UiFactory.Rect(carousel.Owner, "content", Vector2.Zero, CarouselSize);
        MyScrollView scrollView = carousel.Owner.AddComponent<MyScrollView>();

        Label kind = UiFactory.Label(root.Owner, "kindName", "", 46, KindNamePosition, KindNameSize, Color.White, outline: 4f);
        kind.OutlineColor = CaptionOutline;

        // Buy, Apply and Remove share one position and size, since SetBtnType leaves at most one
        // of them active. Their handlers start empty because the control they call does not exist
        // yet.
        Button buy = UiFactory.Button(root.Owner, "btnBuy", "button_blue", ActionButtonPosition, ActionButtonSize, () => { });
        UiFactory.Image(buy.Owner, "gem", "icon_diamond", new Vector2(-70, 6), new Vector2(80, 80)).RaycastTarget = false;
        // SetBtnType writes the price here just before it shows the button.
        Label price = UiFactory.Label(buy.Owner, "priceText", "", 56, new Vector2(40, 6), new Vector2(150, 80), Color.White, outline: 3f);
        price.OutlineColor = Color.FromHex("#00000055");
        Button apply = UiFactory.Button(root.Owner, "btnApply", "button_green", ActionButtonPosition, ActionButtonSize, () => { }, ApplyCaption, 56);
        Button remove = UiFactory.Button(root.Owner, "btnRemove", "button_orange", ActionButtonPosition, ActionButtonSize, () => { }, RemoveCaption, 56);

        SceneObject list = ScrollGrid.Build(root.Owner, "decorateList", DecorateListPosition, DecorateListSize, DecorateColumns,
            DecorateCellSize, DecorateCellSpacing);

        SceneObject hand = GuideHandPulse.Create(root.Owner, Vector2.Zero);

        DecorateControl control = root.Owner.AddComponent<DecorateControl>();
        // May be null; applying or removing a decoration then skips the refresh of the board's
        // pets.
        control.seatControl = seats;
        control.petScrollView = scrollView;
        control.decorateContent = list;
        control.btnBuy = buy.Owner;
        control.btnApply = apply.Owner;
        control.btnRemove = remove.Owner;
        control.priceText = price;
        control.kindName = kind;
        control.guideHand = hand;
        // Must be set before the control's Start runs, which fills the list through it.
        control.cellTemplate = Cell;
        buy.OnClick.AddListener(control.BtnBuyDidClick);
        apply.OnClick.AddListener(control.BtnApplyDidClick);
        remove.OnClick.AddListener(control.BtnRemoveDidClick);

        UiFactory.Button(root.Owner, "btnPre", "arrow_left", ArrowLeftPosition, ArrowSize, scrollView.MovePre);
        UiFactory.Button(root.Owner, "btnNext", "arrow_right", ArrowRightPosition, ArrowSize, scrollView.MoveNext);
        // The arrows were added after the hand, so it is moved behind them in child order to stay
        // last.
        hand.SetAsLastSibling();
        return control;
    }

    /// <summary>One decoration cell: a card that turns golden while selected, the icon, and the free / bought count.</summary>
    private static DecorateBehaviour Cell(SceneObject list)
    {
        Image card = UiFactory.Image(list, "DecorateCell", "panel_card", Vector2.Zero, DecorateCellSize);
        Button press = card.Owner.AddComponent<Button>();
        Image icon = UiFactory.Image(card.Owner, "icon", null, DecorateIconPosition, DecorateIconSize);
        // Lets a press on the icon reach the card, which carries the button.
        icon.RaycastTarget = false;
        Label count = UiFactory.Label(card.Owner, "count", "", 38, DecorateCountPosition, DecorateCountSize, UiFactory.TextBrown);
        DecorateBehaviour cell = card.Owner.AddComponent<DecorateBehaviour>();
        cell.background = card;
        cell.iconImg = icon;
        // Filled by InitDecorateIcon: with 3 copies bought and 1 worn it reads "2/3".
        cell.countText = count;
        // Only the golden frame is set here; InitDecorateIcon records the card's present sprite as
        // the one to return to.
        cell.selectedImg = ResourcesManager.Manager.GetSprite("select_frame");
        press.OnClick.AddListener(cell.DecorateDidClick);
        return cell;
    }
}
