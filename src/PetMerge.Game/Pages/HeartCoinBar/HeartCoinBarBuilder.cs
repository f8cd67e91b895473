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
        behaviour.totalHeartCoin = BarFigure(o, "totalHeartCoin", HeartTotalPosition, HeartTotalSize);
        Image pill = Pill(o, "PerSecondBack", PerSecondPosition, PerSecondSize);
        behaviour.perSecondHeartCoin = Figure(pill.Owner, "perSecondHeartCoin", Vector2.Zero, PerSecondSize, PerSecondFontSize);

        RectTransform boost = Pill(o, "boostTimer", BoostPosition, BoostSize).RectTransform;
        UiFactory.Image(boost.Owner, "Icon", "menu_boost", BoostIconPosition, BoostIconSize);
        behaviour.boostMutipleText = Figure(boost.Owner, "boostMutipleText", BoostMultiplePosition, BoostMultipleSize, BoostFontSize);
        behaviour.boostMutipleText.Color = BoostColor;
        behaviour.boostTimerText = Figure(boost.Owner, "boostTimerText", BoostTimerPosition, BoostTimerSize, BoostFontSize);
        behaviour.boostTimer = boost.Owner;
        return behaviour;
    }

    /// <summary>A figure on a bar's light back: brown, like every text on the kit's light panels.</summary>
    internal static Label BarFigure(SceneObject parent, string name, Vector2 position, Vector2 size) =>
        UiFactory.Label(parent, name, "", FigureFontSize, position, size);

    /// <summary>The soft dark rounded back of figures that would otherwise sit on the background.</summary>
    internal static Image Pill(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        Image back = UiFactory.Image(parent, name, "bar_back", position, size);
        back.Color = PillColor;
        return back;
    }

    /// <summary>A white figure with a brown outline, readable on a dark back and over pictures.</summary>
    internal static Label Figure(SceneObject parent, string name, Vector2 position, Vector2 size, float fontSize)
    {
        Label label = UiFactory.Label(parent, name, "", fontSize, position, size, Engine.Drawing.Color.White, outline: 3f);
        label.OutlineColor = FigureOutline;
        return label;
    }
}
