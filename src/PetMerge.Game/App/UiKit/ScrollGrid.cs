using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Ui;

namespace PetMerge.Game.App.UiKit;

/// <summary>
/// A vertical list of equal cells in rows (the makeup page's decorations and backgrounds, the collection): a clipped
/// viewport the player drags or wheels through, and a content that grows to hold its cells. Add the cells under
/// <see cref="Build"/>'s result; the grid places them.
/// </summary>
public static class ScrollGrid
{
    public static SceneObject Build(SceneObject parent, string name, Vector2 position, Vector2 size, int columns,
        Vector2 cellSize, Vector2 spacing, float padding = 12f)
    {
        RectTransform view = UiFactory.Rect(parent, name, position, size);
        // A clear picture so that drags between the cells still reach the list.
        view.Owner.AddComponent<Image>().Color = Color.Transparent;
        ScrollView scroll = view.Owner.AddComponent<ScrollView>();
        RectTransform content = UiFactory.Rect(view.Owner, "Content", Vector2.Zero, new Vector2(size.X, 0f), new Vector2(0.5f, 1f));
        content.Pivot = new Vector2(0.5f, 1f);
        GridLayout grid = content.Owner.AddComponent<GridLayout>();
        grid.Columns = columns;
        grid.CellSize = cellSize;
        grid.Spacing = spacing;
        grid.ChildAlignment = TextAlignment.UpperCenter;
        grid.Padding = new Thickness(0f, padding, 0f, padding);
        grid.FitContent = true;
        scroll.Content = content;
        return content.Owner;
    }
}
