using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.UiKit;
using static PetMerge.Game.Pages.Celebration.CelebrationContent;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Pages.Celebration;

/// <summary>
/// Lays out what every celebration page has: its own canvas over the rest of the scene, a dark cover that blocks
/// the pointer, a title banner, the light, the picture and the tap hint. A tap anywhere on the page reaches the tap
/// control on the page itself.
/// </summary>
public static class CelebrationPageBuilder
{
    public static T Build<T>(SceneObject uiRoot, string objectName, Words title, Vector2 pictureBox) where T : CelebrationPage, new()
    {
        RectTransform root = UiFactory.Stretch(uiRoot, objectName);
        Canvas canvas = root.Owner.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortOrder = SortOrder;
        Button tap = root.Owner.AddComponent<Button>();
        tap.PressedScale = 1f;
        tap.PressedTint = Color.White;

        UiFactory.Backdrop(root.Owner);
        Image light = UiFactory.Image(root.Owner, "lightIcon", "light_rays", PicturePosition, LightSize);
        light.RaycastTarget = false;
        Image icon = UiFactory.Image(root.Owner, "icon", null, PicturePosition, pictureBox);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;

        Image banner = UiFactory.Image(root.Owner, "Title", "panel_title", TitlePosition, TitleSize);
        banner.RaycastTarget = false;
        Label titleText = UiFactory.Label(banner.Owner, "Text", title, TitleFontSize, new Vector2(0, 6), TitleSize - new Vector2(240, 20), Color.White, outline: 4f);
        titleText.OutlineColor = TitleOutline;
        Label hint = UiFactory.Label(root.Owner, "TapHint", TapHint, TapHintFontSize, TapHintPosition, TapHintSize, Color.White);

        T page = root.Owner.AddComponent<T>();
        page.page = canvas;
        page.icon = icon;
        page.lightIcon = light.Owner;
        page.tapHint = hint.Owner;
        page.queue = PageQueue.Of(uiRoot);
        light.Owner.LocalScale = Vector2.Zero;
        tap.OnClick.AddListener(page.HideBtnDidClick);
        return page;
    }

    /// <summary>A large figure under the picture, white with a dark outline.</summary>
    public static Label Caption(SceneObject parent, string name, Vector2 position)
    {
        Label label = UiFactory.Label(parent, name, "", CaptionFontSize, position, CaptionSize, Color.White, outline: 5f);
        label.OutlineColor = CaptionOutline;
        return label;
    }
}
