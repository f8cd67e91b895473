using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Custom;

/// <summary>
/// What the makeup page and the collection share: a page of the kit (<see cref="PageKit.Page"/>: its own canvas over
/// the top bars, under the popups and the celebration pages, and a dim cover that blocks the board), the cream panel,
/// and the title ribbon above the panel, clear of the makeup page's tabs.
/// Positions are canvas units from the page's centre on the 1080 x 1920 design.
/// </summary>
public static class CustomPageShell
{
    public const int SortOrder = 100;

    public static readonly Vector2 PanelPosition = new(0, -60);
    public static readonly Vector2 PanelSize = new(1010, 1480);
    public static readonly Vector2 TitleSize = new(520, 130);
    public const float TitleFontSize = 64f;
    public static readonly Vector2 CloseButtonPosition = new(455, 655);

    /// <summary>Builds the shell; returns the page's root and its canvas (switched off to hide the page).</summary>
    public static (SceneObject Root, Canvas Canvas) Build(SceneObject uiRoot, string objectName, Words title, Vector2 titlePosition)
    {
        Canvas canvas = PageKit.Page(uiRoot, objectName, SortOrder);
        SceneObject root = canvas.Owner;
        UiFactory.Image(root, "Panel", "panel", PanelPosition, PanelSize);
        Image ribbon = UiFactory.Image(root, "Title", "panel_title", titlePosition, TitleSize);
        Label text = UiFactory.Label(ribbon.Owner, "Text", title, TitleFontSize, new Vector2(0, 6), TitleSize - new Vector2(220, 24),
            Color.White, outline: 4f);
        text.OutlineColor = PageKit.TitleOutline;
        return (root, canvas);
    }

    /// <summary>The round close button at the panel's top right corner.</summary>
    public static void CloseButton(SceneObject root, Action onClick) =>
        UiFactory.Button(root, "btnClose", "button_close", CloseButtonPosition, new Vector2(100, 100), onClick);
}
