/*
 * Holds the fixed wording, colours and measurements that FilePickerBuilder uses for the static
 * frame and FilePicker uses for the rows, place buttons and messages it creates while running.
 * Positions are centres, so an element reaches half its size to each side. The vertical bands are
 * tuned to each other: the list covers y 420 to -480, between the path (down to 435) and the
 * message (from -500), so resizing one means checking its neighbours.
 */
using System.Numerics;
using PetMerge.Engine.Drawing;
using PetMerge.Game.Texts;

namespace PetMerge.Game.App.SaveCodes;

/// <summary>The file picker's texts and layout (canvas units from the page's centre, y up).</summary>
public static class FilePickerContent
{
    public const string ObjectName = "FilePickerPage";

    /// <summary>Over the save-code page it is opened from.</summary>
    public const int SortOrder = 120;

    public static readonly Words OpenTitle = new("选择存档码文件", "Open a Save Code");
    public static readonly Words SaveTitle = new("选择导出位置", "Export To");
    public static readonly Words DataFolderCaption = new("游戏文件夹", "Game");
    public static readonly Words BackupsCaption = new("备份", "Backups");
    public static readonly Words HomeCaption = new("主文件夹", "Home");
    public static readonly Words DesktopCaption = new("桌面", "Desktop");
    public static readonly Words DownloadsCaption = new("下载", "Downloads");
    public static readonly Words UpCaption = new("上一级", "Up");
    public static readonly Words SaveHereCaption = new("保存到这里", "Save Here");
    /// <summary>
    /// Shown when the listing has no entries, even if the row leading up is present; an unreadable
    /// or cut listing takes precedence.
    /// </summary>
    public static readonly Words Empty = new("这里没有文件夹，也没有存档码文件（.txt）", "No folders or save code files (.txt) here");
    public static readonly Words Unreadable = new("无法打开这个文件夹", "This folder cannot be opened");
    /// <summary>Said when a folder holds more than the list shows.</summary>
    public static Words Cut(int shown) => new Words("这里的项目太多，只列出前 {0} 项", "Too many items here: the first {0} are listed").Format(shown);

    /// <summary>A folder's name in the list: a slash after it, as the path shows folders.</summary>
    public static string FolderName(string name) => name + "/";

    public static readonly Color FolderColor = Color.FromHex("#2F6FA8");
    public static readonly Color FileColor = Color.FromHex("#6B3F2A");
    /// <summary>
    /// Marks code files while a folder is being chosen: they are listed but cannot be tapped.
    /// </summary>
    public static readonly Color GreyedColor = Color.FromHex("#A89A90");

    public static readonly Vector2 PanelSize = new(940, 1500);
    public static readonly Vector2 PlaceSize = new(176, 88);
    public const float PlacesY = 560f;
    /// <summary>
    /// Distance between button centres, leaving 6 units between buttons 176 wide. Five places span
    /// -452 to 452, inside the panel's half width of 470; a sixth would overflow it.
    /// </summary>
    public const float PlaceStep = 182f;
    public const float PlaceFontSize = 32f;
    public static readonly Vector2 PathPosition = new(0, 470);
    public static readonly Vector2 PathSize = new(860, 70);
    public const float PathFontSize = 32f;
    public static readonly Vector2 ListPosition = new(0, -30);
    public static readonly Vector2 ListSize = new(860, 900);
    public static readonly Vector2 RowSize = new(840, 88);
    public static readonly Vector2 RowSpacing = new(0, 10);
    public const float RowFontSize = 36f;
    /// <summary>
    /// Computed from RowSize, which must stay declared above because static fields initialise in
    /// textual order. Here x is -420 + 52 = -368.
    /// </summary>
    public static readonly Vector2 IconPosition = new(-RowSize.X / 2f + 52f, 0);
    public static readonly Vector2 IconSize = new(64, 64);
    public static readonly Vector2 TextPosition = new(44f, 0);
    /// <summary>
    /// At 690 wide and centred on 44, the text runs from -301 to 389, clear of the icon's right
    /// edge at -336 and inside the card's edge at 420.
    /// </summary>
    public static readonly Vector2 TextSize = new(RowSize.X - 150f, RowSize.Y - 16f);
    public const string FolderIcon = "icon_folder";
    public const string UpIcon = "icon_folder_up";
    public const string FileIcon = "icon_code_file";
    public static readonly Color GreyedIcon = new(1f, 1f, 1f, 0.45f);
    public static readonly Vector2 MessagePosition = new(0, -530);
    public static readonly Vector2 MessageSize = new(860, 60);
    public const float MessageFontSize = 34f;
    public static readonly Vector2 SaveHerePosition = new(0, -640);
    public static readonly Vector2 SaveHereSize = new(440, 108);
    public const float CaptionSize = 44f;

    /// <summary>A folder with more entries than this shows only the first ones (sorted), so the list stays quick.</summary>
    public const int MaxRows = 300;
}
