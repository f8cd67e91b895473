/*
 * Builds the picker's objects and hands them to the FilePicker component through its public
 * fields, which its methods dereference without null checks. The place buttons and list rows are
 * left out here, because FilePicker fills those two containers whenever it is shown or changes
 * folder.
 */
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.UiKit;
using static PetMerge.Game.App.SaveCodes.FilePickerContent;

namespace PetMerge.Game.App.SaveCodes;

/// <summary>Lays out the file picker on its own canvas: the quick places, the folder's path, its list, a message line and "保存到这里".</summary>
public static class FilePickerBuilder
{
    public static FilePicker Build(SceneObject uiRoot)
    {
        Canvas canvas = PageKit.Page(uiRoot, ObjectName, SortOrder);
        SceneObject root = canvas.Owner;
        SceneObject panel = PageKit.Panel(root, "Panel", Vector2.Zero, PanelSize, OpenTitle);
        FilePicker picker = root.AddComponent<FilePicker>();
        picker.page = canvas;
        // Relies on the panel having a "Title/Text" child with a Label; FilePicker.Show rewrites
        // this text for each mode.
        picker.title = panel.Find("Title/Text")!.GetComponent<Label>()!;
        picker.places = UiFactory.Rect(panel, "Places", new Vector2(0, PlacesY), new Vector2(PanelSize.X, PlaceSize.Y)).Owner;
        picker.path = UiFactory.Label(panel, "Path", "", PathFontSize, PathPosition, PathSize);
        picker.path.Wrap = false;
        // Returns the object that holds the rows, in one column; its parent must carry the
        // ScrollView that Open resets to the top.
        picker.rows = ScrollGrid.Build(panel, "List", ListPosition, ListSize, 1, RowSize, RowSpacing);
        picker.list = picker.rows.Parent!.GetComponent<ScrollView>()!;
        picker.message = UiFactory.Label(panel, "Message", "", MessageFontSize, MessagePosition, MessageSize);
        picker.saveHere = UiFactory.Button(panel, "btnSaveHere", "button_green", SaveHerePosition, SaveHereSize, picker.BtnSaveHereDidClick,
            SaveHereCaption, CaptionSize).Owner;
        PageKit.Close(panel, PanelSize, picker.BtnCloseDidClick);
        return picker;
    }
}
