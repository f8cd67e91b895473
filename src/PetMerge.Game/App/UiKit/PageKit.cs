using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Ui;
using PetMerge.Game.Texts;

namespace PetMerge.Game.App.UiKit;

/// <summary>
/// What the shop pages and the popups are made of: a page on its own canvas that blocks the board, a panel with its
/// title ribbon, a close button in the panel's corner, a text line, a progress bar. Canvas units, y up.
/// </summary>
public static class PageKit
{
    public static readonly Color DimColor = new(0.2f, 0.12f, 0.08f, 0.9f);
    public static readonly Color TitleOutline = Color.FromHex("#A2456A");
    public static readonly Color FigureOutline = Color.FromHex("#7A4A2B");
    public const float TitleHeight = 120f;
    public const float TitleFontSize = 56f;
    public const float TextFontSize = 42f;
    public static readonly Vector2 CloseSize = new(100f, 100f);

    /// <summary>A full-screen page with its own canvas over the board, hidden by switching the canvas off.</summary>
    public static Canvas Page(SceneObject uiRoot, string name, int sortOrder)
    {
        RectTransform root = UiFactory.Stretch(uiRoot, name);
        Canvas canvas = root.Owner.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortOrder = sortOrder;
        UiFactory.Cover(root.Owner, "Cover", "dim_cover", DimColor);
        return canvas;
    }

    /// <summary>A cream panel with a title ribbon across its top edge.</summary>
    public static SceneObject Panel(SceneObject parent, string name, Vector2 position, Vector2 size, Words title)
    {
        Image panel = UiFactory.Image(parent, name, "panel", position, size);
        Image ribbon = UiFactory.Image(panel.Owner, "Title", "panel_title", new Vector2(0, size.Y / 2f - 10f), new Vector2(Math.Min(size.X - 80f, 620f), TitleHeight));
        ribbon.RaycastTarget = false;
        Label text = UiFactory.Label(ribbon.Owner, "Text", title, TitleFontSize, new Vector2(0, 6), ribbon.RectTransform.SizeDelta - new Vector2(200, 20),
            Color.White, outline: 4f);
        text.OutlineColor = TitleOutline;
        return panel.Owner;
    }

    /// <summary>The round close button at the panel's top right corner.</summary>
    public static Button Close(SceneObject panel, Vector2 panelSize, Action onClick) =>
        UiFactory.Button(panel, "btnClose", "button_close", new Vector2(panelSize.X / 2f - 40f, panelSize.Y / 2f - 40f), CloseSize, onClick);

    /// <summary>A line of brown text.</summary>
    public static Label Text(SceneObject parent, string name, Words text, Vector2 position, float width, float fontSize = TextFontSize) =>
        UiFactory.Label(parent, name, text, fontSize, position, new Vector2(width, fontSize * 1.5f));

    /// <summary>A line of brown text that reads the same in every language (a figure, a time), or that its owner sets later.</summary>
    public static Label Text(SceneObject parent, string name, string text, Vector2 position, float width, float fontSize = TextFontSize) =>
        UiFactory.Label(parent, name, text, fontSize, position, new Vector2(width, fontSize * 1.5f));

    /// <summary>A large white figure with a dark outline (amounts, counts).</summary>
    public static Label Figure(SceneObject parent, string name, Vector2 position, Vector2 size, float fontSize)
    {
        Label label = UiFactory.Label(parent, name, "", fontSize, position, size, Color.White, outline: 4f);
        label.OutlineColor = FigureOutline;
        return label;
    }

    /// <summary>An amount on the cream panel: large brown figures with a white edge.</summary>
    public static Label Amount(SceneObject parent, string name, Vector2 position, Vector2 size, float fontSize) =>
        UiFactory.Label(parent, name, "", fontSize, position, size, UiFactory.TextBrown, outline: 4f);

    /// <summary>A track with a fill that grows from the left; returns the fill.</summary>
    public static Image Progress(SceneObject parent, string name, Vector2 position, Vector2 size, string fill = "progress_fill_green")
    {
        UiFactory.Image(parent, name + "Track", "progress_track", position, size).RaycastTarget = false;
        Image bar = UiFactory.Image(parent, name, fill, position, size - new Vector2(8, 8));
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillOrigin = 0;
        bar.FillAmount = 0f;
        bar.RaycastTarget = false;
        return bar;
    }
}
