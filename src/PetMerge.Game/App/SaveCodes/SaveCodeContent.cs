using System.Numerics;
using PetMerge.Engine.Drawing;

namespace PetMerge.Game.App.SaveCodes;

/// <summary>The save-code page's texts and layout (canvas units from the page's centre, y up).</summary>
public static class SaveCodeContent
{
    public const string ObjectName = "SaveCodePage";

    /// <summary>Over the settings page (and the statistics page), under the popups.</summary>
    public const int SortOrder = 110;

    public const string Title = "存档码";
    public const string Intro = "存档码是整个游戏的一段文字：三个主题的存档和全部设置。带到另一台电脑上导入，就能接着玩。";
    public const string ExportCaption = "导出存档码";
    public const string ExportToCaption = "导出到文件夹…";
    public const string ImportClipboardCaption = "从剪贴板导入";
    public const string ImportFileCaption = "从文件导入…";

    public const string Exported = "存档码已复制到剪贴板，并保存到：";
    public const string ExportedNotCopied = "无法放到剪贴板，存档码已保存到：";
    public const string ExportNotWritten = "存档码已复制到剪贴板，但无法写入这个文件夹";
    public const string ExportFailed = "无法导出存档码：剪贴板和文件夹都不能用";
    public const string ClipboardEmpty = "剪贴板里没有文字，游戏未改变";
    public const string Importing = "存档码无误，正在导入…";
    public const string Imported = "导入成功！原来的游戏已备份到：";

    public static readonly Color SuccessColor = Color.FromHex("#2E7D32");
    public static readonly Color RefusalColor = Color.FromHex("#C62828");

    public static readonly Vector2 PanelSize = new(860, 1120);
    public static readonly Vector2 IntroPosition = new(0, 390);
    public static readonly Vector2 IntroSize = new(760, 150);
    public const float IntroFontSize = 40f;
    public const float FirstButtonY = 210f;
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
