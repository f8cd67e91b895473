/*
 * Holds the bilingual words, colours and measurements of the save-code page, and does no work
 * itself. SaveCodePageBuilder reads the layout numbers and captions once, while it builds the
 * page. RunningGameCodes picks the outcome text for each export or import, and SaveCodePage shows
 * that text in one of the two colours. Positions are offsets from the panel's centre, so a change
 * to one height or step has to be checked against its neighbours.
 */
using System.Numerics;
using PetMerge.Engine.Drawing;
using PetMerge.Game.Texts;

namespace PetMerge.Game.App.SaveCodes;

/// <summary>The save-code page's texts and layout (canvas units from the page's centre, y up).</summary>
public static class SaveCodeContent
{
    public const string ObjectName = "SaveCodePage";

    /// <summary>Over the settings page (and the statistics page), under the popups.</summary>
    public const int SortOrder = 110;

    public static readonly Words Title = new("存档码", "Save Code");
    public static readonly Words Intro = new("存档码是整个游戏的一段文字：三个主题的存档和全部设置。带到另一台电脑上导入，就能接着玩。", "A save code is your whole game as text: the saves of all three themes and every setting. Import it on another computer to play on.");
    public static readonly Words ExportCaption = new("导出存档码", "Export Code");
    public static readonly Words ExportToCaption = new("导出到文件夹…", "Export to Folder...");
    public static readonly Words ImportClipboardCaption = new("从剪贴板导入", "Import from Clipboard");
    public static readonly Words ImportFileCaption = new("从文件导入…", "Import from File...");

    /// <summary>
    /// Export chooses among the next four by two results: copied and written, written only, copied
    /// only, neither. The texts ending in a colon are completed by the file path, which stands on
    /// the place line below.
    /// </summary>
    public static readonly Words Exported = new("存档码已复制到剪贴板，并保存到：", "Code copied to the clipboard and saved to:");
    public static readonly Words ExportedNotCopied = new("无法放到剪贴板，存档码已保存到：", "The clipboard did not work. The code was saved to:");
    public static readonly Words ExportNotWritten = new("存档码已复制到剪贴板，但无法写入这个文件夹", "Code copied to the clipboard, but this folder cannot be written");
    public static readonly Words ExportFailed = new("无法导出存档码：剪贴板和文件夹都不能用", "Export failed:\nthe clipboard and the folder both refused");
    public static readonly Words ClipboardEmpty = new("剪贴板里没有文字，游戏未改变", "The clipboard holds no text.\nNothing changed.");
    public static readonly Words Importing = new("存档码无误，正在导入…", "The code is good. Importing...");
    public static readonly Words Imported = new("导入成功！原来的游戏已备份到：", "Imported! Your previous game was backed up to:");

    /// <summary>
    /// SaveCodePage.Show picks the colour by the message's Refused flag. An export that reached the
    /// clipboard but not the folder is sent as a refusal, so it shows in the refusal colour.
    /// </summary>
    public static readonly Color SuccessColor = Color.FromHex("#2E7D32");
    public static readonly Color RefusalColor = Color.FromHex("#C62828");

    public static readonly Vector2 PanelSize = new(860, 1120);
    public static readonly Vector2 IntroPosition = new(0, 390);
    public static readonly Vector2 IntroSize = new(760, 150);
    public const float IntroFontSize = 40f;
    public const float FirstButtonY = 210f;
    /// <summary>
    /// Steps down from FirstButtonY: the four buttons sit at 210, 86, -38 and -162. With a height
    /// of 108, a step of 124 leaves a gap of 16.
    /// </summary>
    public const float ButtonStep = 124f;
    public static readonly Vector2 ButtonSize = new(560, 108);
    public const float CaptionSize = 44f;
    public static readonly Vector2 MessagePosition = new(0, -350);
    public static readonly Vector2 MessageSize = new(780, 110);
    public const float MessageFontSize = 38f;

    /// <summary>The file a message names, on a line of its own that shrinks to fit rather than break inside a name.</summary>
    public static readonly Vector2 PlacePosition = new(0, -430);
    public static readonly Vector2 PlaceSize = new(780, 60);
    public const float PlaceFontSize = 32f;
}
