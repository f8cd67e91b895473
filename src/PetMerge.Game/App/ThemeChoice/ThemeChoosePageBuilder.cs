/*
 * Builds the theme choice page as a tree of scene objects and wires its components together. Build
 * lays out the point bar and the carousel, has BuildCell make a card for each theme, then adds the
 * page control and hands it the carousel and the point label. The builder keeps no state: the
 * components hold the references and do the work once they start. Object names matter, because
 * cells and carousel read the theme number from a card's last character.
 */
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Resources;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Pages.HeartCoinBar;
using static PetMerge.Game.App.ThemeChoice.ThemeChoiceContent;

namespace PetMerge.Game.App.ThemeChoice;

/// <summary>Lays out the theme choice page: the merge point bar, the carousel of three cells and, in the game scene, a close button.</summary>
public static class ThemeChoosePageBuilder
{
    public static ThemeChoosePageControl Build(SceneObject canvasRoot, bool closable)
    {
        // Cells and carousel reach the control through Scene.Send with this object name, so the
        // page must carry it.
        RectTransform page = UiFactory.Stretch(canvasRoot, ThemeChoosePageControl.ObjectName);
        if (closable) UiFactory.Backdrop(page.Owner);
        else page.Owner.AddComponent<Image>().Color = Color.Transparent; // catches stray taps at home

        RectTransform bar = UiFactory.Rect(page.Owner, "MergePointBar", MergePointBarPosition, new Vector2(360, 96), new Vector2(0.5f, 1f));
        UiFactory.Image(bar.Owner, "Back", "bar_back", Vector2.Zero, new Vector2(360, 96)).Type = ImageType.Sliced;
        UiFactory.Image(bar.Owner, "Icon", "icon_mergepoint", new Vector2(-150, 0), new Vector2(96, 96));
        Label points = UiFactory.Label(bar.Owner, "curMergePoint", "0", 52, new Vector2(30, 2), new Vector2(240, 80), Color.White, outline: 3f);
        points.OutlineColor = Color.FromHex("#7A4A2B");
        // On the soft dark pill the top bars' figures use: the caption stays readable over the room's window frame.
        HeartCoinBarBuilder.Pill(bar.Owner, "CaptionBack", MergePointCaptionPosition, MergePointCaptionSize);
        Label caption = UiFactory.Label(bar.Owner, "Caption", MergePointCaption, 34, MergePointCaptionPosition, MergePointCaptionSize,
            Color.White, outline: 3f);
        caption.OutlineColor = Color.FromHex("#7A4A2B");

        // Dividing by the scale cancels the shrinking: 1080 / 0.8 is 1350 units wide, drawn 1080
        // wide.
        RectTransform carousel = UiFactory.Rect(page.Owner, "ThemeScrollView", CarouselPosition, new Vector2(1080 / CarouselScale, CellSize.Y + 200));
        carousel.Owner.LocalScale = new Vector2(CarouselScale);
        carousel.Owner.AddComponent<Image>().Color = Color.Transparent;
        // Every theme number here needs an entry in UnlockCost, since BuildCell's lookup throws on
        // a missing key.
        for (int theme = 1; theme <= 3; theme++) BuildCell(carousel.Owner, theme);
        carousel.Owner.AddComponent<ThemeChooseScrollView>();

        // The control's Start writes the point balance into curMergePoint, so both fields must be
        // set before it runs.
        ThemeChoosePageControl control = page.Owner.AddComponent<ThemeChoosePageControl>();
        control.themeScrollView = carousel.Owner;
        control.curMergePoint = points;
        if (closable)
            UiFactory.Button(page.Owner, "btnClose", "button_close", new Vector2(-90, -330), new Vector2(100, 100),
                control.HidePage, anchor: new Vector2(1f, 1f));
        return control;
    }

    private static void BuildCell(SceneObject carousel, int theme)
    {
        // Cards start at x = 0, 820 and 1640, which must match the scroll view's itemOffset of 820
        // and its initial centerIndex of 1. The picture stays null until UpdateCellInfo picks the
        // open or locked one.
        Image cellImage = UiFactory.Image(carousel, CellPrefix + theme, null, new Vector2((theme - 1) * 820f, 0), CellSize);
        SceneObject cell = cellImage.Owner;
        cell.LocalScale = new Vector2(theme == 1 ? 1f : ThemeChooseScrollView.NeighbourScale);
        ThemeCellBehaviour behaviour = cell.AddComponent<ThemeCellBehaviour>();
        behaviour.maxMergePoint = UnlockCost[theme];
        behaviour.btnOK = UiFactory.Button(cell, "btnOK", "button_green", EnterButtonPosition, EnterButtonSize,
            behaviour.BtnOKClick, EnterCaption, 56).Owner;

        // UpdateCellInfo switches this group off as a whole once the theme is open. The unlock and
        // enter buttons can share a position because btnOK is inactive whenever the group is
        // active.
        RectTransform group = UiFactory.Rect(cell, "btnMP", Vector2.Zero, CellSize);
        behaviour.btnMP = group.Owner;
        behaviour.lockSp = ResourcesManager.Manager.GetSprite("theme_lock");
        behaviour.unlockSp = ResourcesManager.Manager.GetSprite("theme_unlock");
        behaviour.lockImg = UiFactory.Image(group.Owner, "lockImg", "theme_lock", LockPosition);
        UiFactory.Image(group.Owner, "Track", "progress_track", ProgressPosition, ProgressSize).Type = ImageType.Sliced;
        // The fill is 408 by 38, leaving 6 units of track at each end and 5 above and below.
        Image fill = UiFactory.Image(group.Owner, "mpProgress", "progress_fill_pink", ProgressPosition, ProgressSize - new Vector2(12, 10));
        // UpdateCellInfo drives the fill by fraction: 300 points towards 600 gives 0.5.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        behaviour.mpProgress = fill;
        behaviour.mpProgressText = UiFactory.Label(group.Owner, "mpProgressText", "", 40, ProgressPosition, ProgressSize, Color.White, outline: 3f);
        behaviour.mpProgressText.OutlineColor = Color.FromHex("#7A4A2B");
        behaviour.unlockBtn = UiFactory.Button(group.Owner, "unlockBtn", "button_orange", UnlockButtonPosition, UnlockButtonSize,
            behaviour.UnlockDidClick, UnlockCaption, 52).Owner;
        behaviour.lockedHint = UiFactory.Label(cell, "lockedHint", "", 54, LockedHintPosition, LockedHintSize, Color.White, outline: 5f);
        behaviour.lockedHint.OutlineColor = Color.FromHex("#7A2E3C");
        behaviour.lockedHint.Owner.SetActive(false);
    }
}
