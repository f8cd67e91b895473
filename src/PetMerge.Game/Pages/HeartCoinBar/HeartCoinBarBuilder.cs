using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.UiKit;
using static PetMerge.Game.Pages.TopBars.TopBarsContent;

namespace PetMerge.Game.Pages.HeartCoinBar;

/// <summary>Lays out the heart coin bar ("HeartCoinBar") at the top centre of the UI root.</summary>
public static class HeartCoinBarBuilder
{
    public static HeartCoinBehaviour Build(SceneObject uiRoot)
    {
        RectTransform bar = UiFactory.Rect(uiRoot, HeartCoinBehaviour.ObjectName, new Vector2(HeartBarX, RowY), HeartBarSize, new Vector2(0.5f, 1f));
        SceneObject o = bar.Owner;
        UiFactory.Image(o, "Back", "bar_back", Vector2.Zero, HeartBarSize);
        UiFactory.Image(o, "Icon", "icon_heartcoin", HeartIconPosition, HeartIconSize);
        HeartCoinBehaviour behaviour = o.AddComponent<HeartCoinBehaviour>();
        behaviour.totalHeartCoin = Figure(o, "totalHeartCoin", HeartTotalPosition, HeartTotalSize, FigureFontSize);
        behaviour.perSecondHeartCoin = Figure(o, "perSecondHeartCoin", PerSecondPosition, PerSecondSize, PerSecondFontSize);

        RectTransform boost = UiFactory.Rect(o, "boostTimer", BoostPosition, BoostSize);
        UiFactory.Image(boost.Owner, "Icon", "menu_boost", BoostIconPosition, BoostIconSize);
        behaviour.boostMutipleText = Figure(boost.Owner, "boostMutipleText", BoostMultiplePosition, BoostMultipleSize, BoostFontSize);
        behaviour.boostMutipleText.Color = BoostColor;
        behaviour.boostTimerText = Figure(boost.Owner, "boostTimerText", BoostTimerPosition, BoostTimerSize, BoostFontSize);
        behaviour.boostTimer = boost.Owner;
        return behaviour;
    }

    /// <summary>A white figure with a brown outline, readable over the bar and over any background.</summary>
    internal static Label Figure(SceneObject parent, string name, Vector2 position, Vector2 size, float fontSize)
    {
        Label label = UiFactory.Label(parent, name, "", fontSize, position, size, Engine.Drawing.Color.White, outline: 3f);
        label.OutlineColor = FigureOutline;
        return label;
    }
}
