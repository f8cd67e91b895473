using System.Numerics;
using PetMerge.Game.Economy;
using PetMerge.Game.Texts;

namespace PetMerge.Game.App.Options;

/// <summary>
/// The options page's texts and layout (canvas units from the panel's centre, y up). Each row has its caption on the
/// left and its controls in one column on the right; the rows leave room under them for one more.
/// </summary>
public static class OptionsContent
{
    public const string ObjectName = "OptionsPage";

    /// <summary>Over the settings page it is opened from.</summary>
    public const int SortOrder = 101;

    public static readonly Words Title = new("选项", "Options");
    public static readonly Words MusicVolumeCaption = new("音乐音量", "Music");
    public static readonly Words EffectVolumeCaption = new("音效音量", "Effects");
    public static readonly Words BackgroundFpsCaption = new("后台帧率", "Frame Rate");
    public static readonly Words BackgroundFpsHint = new("窗口在后台时每秒画面数", "While the window is behind others");
    public static readonly Words NotationCaption = new("数字显示", "Numbers");
    public const string LessCaption = "-";
    public const string MoreCaption = "+";
    public static readonly Words SamplePrefix = new("示例：", "Example: ");

    /// <summary>The notations in the order of their buttons, with the buttons' captions.</summary>
    public static readonly IReadOnlyList<(NumberNotation Notation, Words Caption)> Notations =
    [
        (NumberNotation.Short, new("简写", "Short")), (NumberNotation.Scientific, new("科学", "Sci.")), (NumberNotation.Engineering, new("工程", "Eng.")),
    ];

    public static readonly Words LanguageCaption = new("语言", "Language");

    /// <summary>The languages in the order of their buttons, each named as its own speakers write it, so a player finds
    /// theirs whatever the game speaks now.</summary>
    public static readonly IReadOnlyList<(Language Language, Words Caption)> Languages =
    [
        (Language.Chinese, Words.Same("中文")), (Language.English, Words.Same("English")),
    ];

    /// <summary>The amount written under the notation buttons: one where all three notations differ.</summary>
    public const ulong SampleAmount = 12_345_678;

    public static string Percent(int percent) => percent.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";

    public static Words Sample(NumberNotation notation) => SamplePrefix + AmountText.Format(SampleAmount, notation);

    public const string ChosenPicture = "button_orange";
    public const string OtherPicture = "button_grey";
    public const string StepPicture = "button_blue";

    public static readonly Vector2 PanelSize = new(760, 980);
    public const float MusicRowY = 300f;
    public const float EffectRowY = 170f;
    public const float BackgroundFpsRowY = 40f;
    public const float NotationRowY = -130f;
    public const float LanguageRowY = -330f;

    /// <summary>A line of small print under its row's controls.</summary>
    public const float NoteBelow = 78f;

    public const float CaptionX = -240f;
    public const float CaptionWidth = 200f;
    public const float CaptionSize = 42f;

    /// <summary>The controls' column: from its left edge, this wide.</summary>
    public const float ControlsLeft = -120f;
    public const float ControlsWidth = 450f;
    public const float ControlHeight = 96f;
    public const float ChoiceGap = 10f;
    public const float ChoiceFontSize = 40f;
    public static readonly Vector2 StepSize = new(110, ControlHeight);
    public const float FigureSize = 48f;
    public const float StepFontSize = 64f;
    public const float NoteSize = 30f;

    /// <summary>The middle of button <paramref name="index"/> of <paramref name="count"/> side by side in the controls' column.</summary>
    public static float ChoiceX(int index, int count) => ControlsLeft + ChoiceWidth(count) / 2f + index * (ChoiceWidth(count) + ChoiceGap);

    public static float ChoiceWidth(int count) => (ControlsWidth - ChoiceGap * (count - 1)) / count;

    public static float ControlsMiddle => ControlsLeft + ControlsWidth / 2f;
}
