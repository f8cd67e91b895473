/*
 * Builds the page once, as a canvas carrying a PopupControl, and fills that component's fields
 * with the objects its methods later show, hide and write to. Build makes the page body first,
 * because Dialog hangs each panel under it, then runs one method per dialog. The buttons are wired
 * straight to the component's handlers. Texts and amounts that change are left for the component
 * to fill when a dialog opens, and some children are later found by their position, so their order
 * of creation matters.
 */
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Resources;
using PetMerge.Game.App.UiKit;
using static PetMerge.Game.Pages.Popup.PopupContent;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Pages.Popup;

/// <summary>Lays out the popup page ("PopupPage") and its seven dialogs, each a panel under the page body.</summary>
public static class PopupPageBuilder
{
    /// <summary>
    /// The component's Start calls HidePage, which uses the canvas, the body, both reward buttons
    /// and the three upgrade cards, so these fields must be filled before Start runs.
    /// </summary>
    public static PopupControl Build(SceneObject uiRoot)
    {
        Canvas canvas = PageKit.Page(uiRoot, PopupControl.ObjectName, SortOrder);
        PopupControl popup = canvas.Owner.AddComponent<PopupControl>();
        popup.page = canvas;
        // HidePage switches off each direct child of this body and ShowPage turns on only the
        // dialog asked for, so anything else placed directly under it would stay hidden after the
        // first close.
        popup.bg = UiFactory.Stretch(canvas.Owner, "bg").Owner;
        // SetRewardButton swaps these two sprites on both tasks' reward buttons, yellow when the
        // reward can be taken and grey when not.
        popup.getRewardSP = ResourcesManager.Manager.GetSprite("button_yellow");
        popup.getRewardDisableSP = ResourcesManager.Manager.GetSprite("button_grey");
        Help(popup);
        Letter(popup);
        Butterfly(popup);
        Airdrop(popup);
        GemTask(popup);
        Offline(popup);
        Upgrade(popup);
        return popup;
    }

    /// <summary>
    /// Makes the shared frame of a dialog and returns its panel. The close control is wired to
    /// HidePage, so a dialog that needs other work before closing should pass closable as false and
    /// bring its own button.
    /// </summary>
    private static SceneObject Dialog(PopupControl popup, string name, Words title, bool closable = true)
    {
        SceneObject panel = PageKit.Panel(popup.bg, name, Vector2.Zero, PanelSize, title);
        if (closable) PageKit.Close(panel, PanelSize, popup.HidePage);
        // Panels start hidden because the canvas is shared: enabling it for one dialog would
        // otherwise show the others as well.
        panel.SetActive(false);
        return panel;
    }

    private static void Help(PopupControl popup)
    {
        SceneObject view = popup.helpView = Dialog(popup, "helpView", HelpTitle);
        // Lines run downwards from y 280, one step apart: the first sits at 280, the third at 280
        // less two steps. Names count from 1, so index 0 becomes "line1".
        for (int i = 0; i < HelpLines.Length; i++)
            UiFactory.Label(view, "line" + (i + 1), HelpLines[i], HelpFontSize, new Vector2(0, 280 - i * HelpLineStep), new Vector2(TextWidth, HelpLineHeight));
        UiFactory.Button(view, "btnOk", "button_green", new Vector2(0, ButtonY), WideButton, popup.HidePage, HelpOk, ButtonFontSize);
    }

    private static void Letter(PopupControl popup)
    {
        SceneObject view = popup.adRewardView = Dialog(popup, "adRewardView", LetterTitle);
        UiFactory.Image(view, "letter", "letter", PicturePosition, new Vector2(240, 190));
        PageKit.Text(view, "text", LetterText, new Vector2(0, 10), TextWidth);
        UiFactory.Image(view, "icon", "icon_heartcoin", new Vector2(-200, -130), new Vector2(110, 110));
        // Left without a figure here; ShowLetter draws a new amount and writes it at each opening.
        popup.rewardText = PageKit.Amount(view, "rewardText", new Vector2(50, -130), AmountSize, AmountFontSize);
        UiFactory.Button(view, "btnWatch", "button_green", new Vector2(0, ButtonY), WideButton, popup.BtnGetAdReward, WatchToTake, ButtonFontSize);
    }

    private static void Butterfly(PopupControl popup)
    {
        SceneObject view = popup.butterflyView = Dialog(popup, "butterflyView", ButterflyTitle);
        UiFactory.Image(view, "butterfly", "butterfly_01", PicturePosition, new Vector2(260, 225));
        PageKit.Text(view, "text", ButterflyText, new Vector2(0, 10), TextWidth);
        UiFactory.Image(view, "icon", "icon_diamond", new Vector2(-80, -130), new Vector2(110, 110));
        // ShowButterfly writes the drawn number here, and the button below pays that same number.
        popup.diamondCountText = PageKit.Amount(view, "diamondCountText", new Vector2(60, -130), new Vector2(200, 110), AmountFontSize);
        UiFactory.Button(view, "btnWatch", "button_green", new Vector2(0, ButtonY), WideButton, popup.BtnGetButterflyReward, WatchToTake, ButtonFontSize);
    }

    private static void Airdrop(PopupControl popup)
    {
        SceneObject view = popup.adTaskView = Dialog(popup, "adTaskView", AirdropTitle);
        UiFactory.Image(view, "airdrop", "airdrop", new Vector2(0, 230), new Vector2(170, 210));
        PageKit.Text(view, "text", AirdropText, new Vector2(0, 70), TextWidth);
        PageKit.Text(view, "taskText", AirdropTaskText, new Vector2(0, -20), TextWidth, 38f);
        // The bar and its count share one position so that the figure stays centred on the bar;
        // move them together.
        popup.progressBar = PageKit.Progress(view, "progressBar", new Vector2(-40, -120), ProgressSize);
        popup.textTimes = PageKit.Figure(view, "textTimes", new Vector2(-40, -120), new Vector2(300, 60), 44f);
        UiFactory.Image(view, "diamond", "icon_diamond", new Vector2(300, -120), new Vector2(90, 90));
        UiFactory.Button(view, "btnWatch", "button_green", new Vector2(-185, ButtonY), HalfButton, popup.BtnWatchAdTask, AirdropWatch, ButtonFontSize);
        // The owner is kept rather than the button, because SetRewardButton needs the object
        // itself to scale it and to find both its Button and its Image. The grey sprite is only
        // the starting look, set again whenever the dialog opens.
        popup.btnGetReward = UiFactory.Button(view, "btnGetReward", "button_grey", new Vector2(185, ButtonY), HalfButton,
            popup.BtnGetTaskReward, TakeReward, ButtonFontSize).Owner;
    }

    private static void GemTask(PopupControl popup)
    {
        // Mirrors the airdrop's controls with fields of its own, so the two tasks can share
        // ShowCount and SetRewardButton while keeping separate counts.
        SceneObject view = popup.gemAdTaskView = Dialog(popup, "gemAdTaskView", GemTaskTitle);
        UiFactory.Image(view, "diamond", "icon_diamond", new Vector2(0, 220), new Vector2(200, 200));
        PageKit.Text(view, "text", GemTaskText, new Vector2(0, 40), TextWidth);
        popup.gemProgressBar = PageKit.Progress(view, "gemProgressBar", new Vector2(0, -90), ProgressSize, "progress_fill_blue");
        popup.gemTextTimes = PageKit.Figure(view, "gemTextTimes", new Vector2(0, -90), new Vector2(300, 60), 44f);
        UiFactory.Button(view, "btnWatch", "button_green", new Vector2(-185, ButtonY), HalfButton, popup.BtnWatchGemAdTask, GemTaskWatch, ButtonFontSize);
        popup.gemBtnGetReward = UiFactory.Button(view, "gemBtnGetReward", "button_grey", new Vector2(185, ButtonY), HalfButton,
            popup.BtnGetGemTaskReward, TakeReward, ButtonFontSize).Owner;
    }

    private static void Offline(PopupControl popup)
    {
        // There is no close control because HidePage alone does not end this dialog: while
        // preViewType is still offlineIncom it would pay the income and open the dialog again. The
        // three buttons below change that state first or put another dialog on top.
        SceneObject view = popup.offlineIncomeView = Dialog(popup, "offlineIncomeView", OfflineTitle, closable: false);
        UiFactory.Image(view, "moon", "icon_offline", new Vector2(0, 240), new Vector2(180, 180));
        PageKit.Text(view, "text", OfflineText, new Vector2(0, 100), TextWidth);
        UiFactory.Image(view, "icon", "icon_heartcoin", new Vector2(-200, -10), new Vector2(110, 110));
        popup.textIncome = PageKit.Amount(view, "textIncome", new Vector2(50, -10), AmountSize, AmountFontSize);
        UiFactory.Button(view, "btnDouble", "button_green", new Vector2(-185, -190), HalfButton, popup.BtnWatchAdGet2XIncome, OfflineDouble, ButtonFontSize);
        // Made without a caption, since its face is put together from a label, a gem and a price
        // below. The label is moved 30 units left to make room for the other two.
        Button triple = UiFactory.Button(view, "btnTriple", "button_blue", new Vector2(185, -190), HalfButton, popup.BtnPayDiamondGet3XReward);
        UiFactory.Label(triple.Owner, "Text", OfflineTriple, ButtonFontSize, new Vector2(-30, 4), new Vector2(210, 90), Color.White, outline: 3f)
            .OutlineColor = Color.FromHex("#00000055");
        // The gem lies on the button, so it must not catch presses meant for the button.
        UiFactory.Image(triple.Owner, "gem", "icon_diamond", new Vector2(100, 4), new Vector2(60, 60)).RaycastTarget = false;
        // This text only shows the price; the amount charged is PopupControl.TripleIncomeDiamonds,
        // so a change to one needs the same change to the other.
        PageKit.Figure(triple.Owner, "cost", new Vector2(132, -24), new Vector2(60, 50), 36f).Text = OfflineTripleCost;
        // Goes through BtnCollectOfflineIncome and not HidePage directly, because that method
        // clears preViewType first and so keeps the dialog from coming back.
        UiFactory.Button(view, "btnCollect", "button_orange", new Vector2(0, -350), WideButton, popup.BtnCollectOfflineIncome, OfflineCollect, ButtonFontSize);
    }

    private static void Upgrade(PopupControl popup)
    {
        SceneObject view = popup.petUpgradeView = Dialog(popup, "petUpgradeView", UpgradeTitle);
        PageKit.Text(view, "text", UpgradeText, new Vector2(0, 320), TextWidth, 38f);
        // The two cards stand at equal distances left and right of the middle and show together; a
        // gift at the top level hides both and shows maxPet instead.
        popup.curPet = UpgradePanel(view, "curPet", -UpgradePanelX, "button_orange", UpgradeOpen, popup.BtnGetCurPet);
        popup.upgradePet = UpgradePanel(view, "upgradePet", UpgradePanelX, "button_green", UpgradeWatch, popup.BtnGetUpgradePet);
        // Placed from the right card's centre, so moving back by UpgradePanelX puts it midway
        // between the cards. As a child of that card it hides with it, and being added last it
        // leaves the picture and label as the first two children.
        UiFactory.Image(popup.upgradePet, "arrow", "arrow_right", new Vector2(-UpgradePanelX, 60), new Vector2(90, 90)).RaycastTarget = false;

        RectTransform max = UiFactory.Rect(view, "maxPet", new Vector2(0, -40), new Vector2(700, 600));
        popup.maxPet = max.Owner;
        // Must stay the first child, where ShowPetUpgradeView puts the sprite and
        // ReleaseUpgradePictures clears it. It has no sprite until then.
        UiFactory.Image(max.Owner, "picture", null, new Vector2(0, 110), new Vector2(300, 300)).PreserveAspect = true;
        PageKit.Text(max.Owner, "text", MaxPetText, new Vector2(0, -100), TextWidth);
        // The handler takes no label, unlike those of the two cards, because the level it reports
        // is fixed.
        UiFactory.Button(max.Owner, "btnOpen", "button_orange", new Vector2(0, -240), WideButton, popup.BtnMaxPet, UpgradeOpen, ButtonFontSize);
    }

    /// <summary>A card with the pet's picture (first child), its level label (second child) and the panel's button.</summary>
    private static SceneObject UpgradePanel(SceneObject view, string name, float x, string button, Words caption, Action<Label> onClick)
    {
        Image card = UiFactory.Image(view, name, "panel_card", new Vector2(x, -20), UpgradePanelSize);
        // Created before the label because ShowPanel expects the picture at index 0 and the label
        // at index 1; anything new belongs after these two.
        Image picture = UiFactory.Image(card.Owner, "picture", null, new Vector2(0, 70), new Vector2(260, 260));
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        Label level = PageKit.Amount(card.Owner, "level", new Vector2(0, -110), new Vector2(260, 70), 50f);
        // The lambda binds this card's own label, so one handler signature serves both cards and
        // the level is read at the press, after ShowPanel has written it.
        UiFactory.Button(card.Owner, "btn", button, new Vector2(0, -330), new Vector2(320, 120), () => onClick(level), caption, 42f);
        return card.Owner;
    }
}
