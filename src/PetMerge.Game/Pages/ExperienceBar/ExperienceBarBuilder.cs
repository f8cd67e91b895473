/*
 * Builds the experience bar from a track, a fill and a level icon, then hands the behaviour the
 * parts that UpdateExpUI and LevelUp change.
 */
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Pages.HeartCoinBar;
using static PetMerge.Game.Pages.TopBars.TopBarsContent;

namespace PetMerge.Game.Pages.ExperienceBar;

/// <summary>Lays out the experience bar ("ExperienceBar") at the top left of the UI root.</summary>
public static class ExperienceBarBuilder
{
    public static ExpBarBehaviour Build(SceneObject uiRoot)
    {
        // The left-hand mirror of the diamond bar's sum: margin plus half the width puts the bar's
        // left edge EdgeMargin in from the side.
        Vector2 position = new(EdgeMargin + ExpBarSize.X / 2f, RowY);
        RectTransform bar = UiFactory.Rect(uiRoot, ExpBarBehaviour.ObjectName, position, ExpBarSize, new Vector2(0f, 1f));
        SceneObject o = bar.Owner;
        UiFactory.Image(o, "Track", "progress_track", ExpTrackPosition, ExpTrackSize);
        Image fill = UiFactory.Image(o, "expProgress", "progress_fill_green", ExpTrackPosition, ExpFillSize);
        // UpdateExpUI drives the bar through FillAmount, which needs the Filled type; half the
        // needed experience gives 0.5, so half the width shows.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        Image icon = UiFactory.Image(o, "levelIcon", "icon_level", LevelIconPosition, LevelIconSize);
        ExpBarBehaviour behaviour = o.AddComponent<ExpBarBehaviour>();
        behaviour.expProgress = fill;
        behaviour.levelIcon = icon.RectTransform;
        // The number is a child of the icon, so the scale pop in LevelUp moves both together.
        behaviour.levelText = HeartCoinBarBuilder.Figure(icon.Owner, "levelText", LevelTextPosition, LevelTextSize, LevelFontSize);
        behaviour.levelText.OutlineWidth = LevelOutline;
        return behaviour;
    }
}
