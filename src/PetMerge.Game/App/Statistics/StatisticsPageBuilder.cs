/*
 * Builds the statistics page as a fixed set of empty rows and gives their labels to a
 * StatisticsPage, which fills them from StatisticsRows whenever it is shown.
 */
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.UiKit;
using static PetMerge.Game.App.Statistics.StatisticsContent;

namespace PetMerge.Game.App.Statistics;

/// <summary>Lays out the statistics page on its own canvas: a panel of lines, a caption on the left, its value on the right.</summary>
public static class StatisticsPageBuilder
{
    public static StatisticsPage Build(SceneObject uiRoot)
    {
        Canvas canvas = PageKit.Page(uiRoot, ObjectName, SortOrder);
        SceneObject root = canvas.Owner;
        SceneObject panel = PageKit.Panel(root, "Panel", Vector2.Zero, PanelSize, Title);
        StatisticsPage control = root.AddComponent<StatisticsPage>();
        control.page = canvas;
        // Count is 6 + 2 * 3 = 12 with three themes. ShowPage writes row i into label i, so both
        // arrays need a label for every row that Read returns.
        control.captions = new Label[StatisticsRows.Count];
        control.values = new Label[StatisticsRows.Count];
        for (int i = 0; i < StatisticsRows.Count; i++)
        {
            // Row 5 stands at 380 - 350 = 30 and row 6, the first theme row, at 380 - 420 - 20 =
            // -60.
            float y = FirstRowY - i * RowStep - (i >= StatisticsRows.GameRowCount ? ThemeGap : 0f);
            RectTransform row = UiFactory.Rect(panel, "row" + i, new Vector2(0, y), new Vector2(PanelSize.X - 80, RowStep));
            // The caption spans x -340 to -40 and the value -40 to 340, which together fill the
            // 680-wide row without overlapping.
            control.captions[i] = UiFactory.Label(row.Owner, "caption", "", FontSize, new Vector2(CaptionX, 0), new Vector2(CaptionWidth, RowStep),
                alignment: TextAlignment.MiddleLeft);
            control.values[i] = PageKit.Amount(row.Owner, "value", new Vector2(ValueX, 0), new Vector2(ValueWidth, RowStep), FontSize);
            control.values[i].Alignment = TextAlignment.MiddleRight;
        }
        PageKit.Close(panel, PanelSize, control.HidePage);
        return control;
    }
}
