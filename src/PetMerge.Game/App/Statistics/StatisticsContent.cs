using System.Numerics;
using PetMerge.Game.Save;

namespace PetMerge.Game.App.Statistics;

/// <summary>The statistics page's texts and layout (canvas units from the page's centre, y up).</summary>
public static class StatisticsContent
{
    public const string ObjectName = "StatisticsPage";

    /// <summary>Over the settings page it is opened from.</summary>
    public const int SortOrder = 101;

    public const string Title = "游戏统计";
    public const string TimePlayedCaption = "游戏时长";
    public const string MergesCaption = "合成次数";
    public const string CagesOpenedCaption = "打开笼子";
    public const string PetsBoughtCaption = "购买宠物";
    public const string DaysPlayedCaption = "游戏天数";
    public const string FirstPlayedCaption = "首次游戏";
    public const string HeartCoinsCaption = "爱心币收入";
    public const string HighestPetCaption = "最高宠物";

    /// <summary>Shown for a value there is nothing of yet (a theme never played, a game not yet started).</summary>
    public const string Nothing = "—";

    public static readonly IReadOnlyList<(Theme Theme, string Name)> Themes = [(Theme.Cat, "猫"), (Theme.Dog, "狗"), (Theme.Dinosaur, "恐龙")];

    public static string ThemeCaption(string themeName, string caption) => themeName + "·" + caption;

    public static readonly Vector2 PanelSize = new(760, 1060);
    public const float FirstRowY = 380f;
    public const float RowStep = 70f;

    /// <summary>An empty space between the whole game's rows and the themes' rows.</summary>
    public const float ThemeGap = 20f;
    public const float CaptionX = -190f;
    public const float CaptionWidth = 300f;
    public const float ValueX = 150f;
    public const float ValueWidth = 380f;
    public const float FontSize = 36f;
}
