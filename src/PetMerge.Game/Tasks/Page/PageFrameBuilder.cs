using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.UiKit;
using static PetMerge.Game.Tasks.Page.TaskPageContent;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Tasks.Page;

/// <summary>
/// What the task page and the two welcome pages look like around their content: their own canvas over the board, a
/// dim cover that takes every tap, the panel, the title ribbon, the close button and the frame the rows sit in.
/// </summary>
public static class PageFrameBuilder
{
    public sealed record Frame(SceneObject Root, Canvas Canvas, SceneObject Panel, Image Content);

    public static Frame Build(SceneObject uiRoot, string objectName, Words title, Func<Action> close)
    {
        RectTransform root = UiFactory.Stretch(uiRoot, objectName);
        Canvas canvas = root.Owner.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortOrder = SortOrder;
        canvas.Enabled = false;
        UiFactory.Cover(root.Owner, "Cover", "dim_cover", CoverColor);

        Image panel = UiFactory.Image(root.Owner, "Panel", "panel", PanelPosition, PanelSize);
        Image content = UiFactory.Image(panel.Owner, "Frame", "panel_card", FramePosition, FrameSize);
        content.Color = Color.FromHex("#F5DDB3");
        Image banner = UiFactory.Image(panel.Owner, "Title", "panel_title", TitlePosition, TitleSize);
        banner.RaycastTarget = false;
        Label text = UiFactory.Label(banner.Owner, "Text", title, TitleFontSize, new Vector2(0, 8), TitleSize - new Vector2(260, 30),
            Color.White, outline: 4f);
        text.OutlineColor = TitleOutline;
        UiFactory.Button(panel.Owner, "btnPageClose", "button_close", ClosePosition, CloseSize, () => close()());
        return new Frame(root.Owner, canvas, panel.Owner, content);
    }

    /// <summary>A round entry button in a top corner with its caption and its red notice (returned; its parent is the button).</summary>
    public static SceneObject EntryButton(SceneObject uiRoot, string name, string picture, Vector2 position, Vector2 anchor,
        Words caption, Action onClick)
    {
        Button button = UiFactory.Button(uiRoot, name, picture, position, EntrySize, onClick, anchor: anchor);
        Label label = UiFactory.Label(button.Owner, "Caption", caption, EntryCaptionFontSize, EntryCaptionPosition, EntryCaptionSize,
            Color.White, outline: 4f);
        label.OutlineColor = TextOutline;
        Image notice = UiFactory.Image(button.Owner, "Notice", "red_dot", NoticePosition, new Vector2(40, 40));
        notice.RaycastTarget = false;
        notice.Owner.LocalScale = Vector2.Zero;
        return notice.Owner;
    }
}
