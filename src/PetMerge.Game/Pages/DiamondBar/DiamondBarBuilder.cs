/*
 * Builds the diamond bar by creating its root, adding the behaviour and then handing it the label
 * and button that its Start uses, so both are assigned within the same Build call.
 */
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Pages.HeartCoinBar;
using static PetMerge.Game.Pages.TopBars.TopBarsContent;

namespace PetMerge.Game.Pages.DiamondBar;

/// <summary>Lays out the diamond bar ("DiamondBar") at the top right of the UI root.</summary>
public static class DiamondBarBuilder
{
    public static DiamondBarBehaviour Build(SceneObject uiRoot)
    {
        // Placed from the right edge: half the width is added to the margin because the position
        // is the bar's centre, which leaves EdgeMargin free beside it.
        Vector2 position = new(-EdgeMargin - DiamondBarSize.X / 2f, RowY);
        RectTransform bar = UiFactory.Rect(uiRoot, DiamondBarBehaviour.ObjectName, position, DiamondBarSize, new Vector2(1f, 1f));
        SceneObject o = bar.Owner;
        UiFactory.Image(o, "Back", "bar_back", Vector2.Zero, DiamondBarSize);
        UiFactory.Image(o, "Icon", "icon_diamond", DiamondIconPosition, DiamondIconSize);
        DiamondBarBehaviour behaviour = o.AddComponent<DiamondBarBehaviour>();
        // Created empty; UpdateDiamondInfo writes the amount.
        behaviour.diamondText = HeartCoinBarBuilder.BarFigure(o, "diamondText", DiamondTextPosition, DiamondTextSize);
        // Keeps the button's owner, not the button, because Start shows or hides the whole object.
        behaviour.btnBuy = UiFactory.Button(o, "btnBuy", "button_plus", AddButtonPosition, AddButtonSize, behaviour.BtnBuyDidClick).Owner;
        return behaviour;
    }
}
