/*
 * Builds the save-code page and returns its SaveCodePage component with the references it works
 * through filled in. Build makes the canvas and panel first, then the component, because the
 * buttons and the close control bind to that component's methods. The labels, button group and
 * file picker are stored on it afterwards, and SaveCodePage drives them from then on. Sizes,
 * positions and captions come from SaveCodeContent.
 */
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Texts;
using static PetMerge.Game.App.SaveCodes.SaveCodeContent;

namespace PetMerge.Game.App.SaveCodes;

/// <summary>Lays out the save-code page on its own canvas: a line about codes, the four buttons, the message, and the file picker over it.</summary>
public static class SaveCodePageBuilder
{
    public static SaveCodePage Build(SceneObject uiRoot, Action openSettings)
    {
        Canvas canvas = PageKit.Page(uiRoot, ObjectName, SortOrder);
        SceneObject root = canvas.Owner;
        SceneObject panel = PageKit.Panel(root, "Panel", Vector2.Zero, PanelSize, Title);
        SaveCodePage control = root.AddComponent<SaveCodePage>();
        control.page = canvas;
        control.openSettings = openSettings;
        UiFactory.Label(panel, "Intro", Intro, IntroFontSize, IntroPosition, IntroSize);

        // As large as the panel and centred on it, so button positions read as panel positions.
        // The group covers just these four buttons: switching it off during an import leaves the
        // close control, which hangs on the panel, outside it.
        RectTransform column = UiFactory.Rect(panel, "Buttons", Vector2.Zero, PanelSize);
        control.buttons = column.Owner.AddComponent<CanvasGroup>();
        (string Name, string Picture, Words Caption, Action Click)[] buttons =
        [
            ("btnExport", "button_green", ExportCaption, control.BtnExportDidClick),
            ("btnExportTo", "button_green", ExportToCaption, control.BtnExportToDidClick),
            ("btnImportClipboard", "button_blue", ImportClipboardCaption, control.BtnImportClipboardDidClick),
            ("btnImportFile", "button_blue", ImportFileCaption, control.BtnImportFileDidClick),
        ];
        for (int i = 0; i < buttons.Length; i++)
            UiFactory.Button(column.Owner, buttons[i].Name, buttons[i].Picture, new Vector2(0, FirstButtonY - i * ButtonStep), ButtonSize,
                buttons[i].Click, buttons[i].Caption, CaptionSize);

        // Both lines start empty; SaveCodePage.Show fills them together.
        control.message = UiFactory.Label(panel, "Message", "", MessageFontSize, MessagePosition, MessageSize);
        control.place = UiFactory.Label(panel, "Place", "", PlaceFontSize, PlacePosition, PlaceSize);
        control.place.Wrap = false;
        PageKit.Close(panel, PanelSize, control.HidePage);
        // HidePage calls the picker without a null check, so it must be set before the page can be
        // closed.
        control.picker = FilePickerBuilder.Build(uiRoot);
        return control;
    }
}
