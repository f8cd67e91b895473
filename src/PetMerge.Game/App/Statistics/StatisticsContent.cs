using System.Numerics;
using PetMerge.Game.Save;
using PetMerge.Game.Texts;

namespace PetMerge.Game.App.Statistics;

/// <summary>The statistics page's texts and layout (canvas units from the page's centre, y up).</summary>
public static class StatisticsContent
{
    public const string ObjectName = "StatisticsPage";

    /// <summary>Over the settings page it is opened from.</summary>
    public const int SortOrder = 101;

    public static readonly Words Title = new("游戏统计", "Statistics");
    public static readonly Words TimePlayedCaption = new("游戏时长", "Time played");
    public static readonly Words MergesCaption = new("合成次数", "Merges");
    public static readonly Words CagesOpenedCaption = new("打开笼子", "Cages opened");
    public static readonly Words PetsBoughtCaption = new("购买宠物", "Pets bought");
    public static readonly Words DaysPlayedCaption = new("游戏天数", "Days played");
    public static readonly Words FirstPlayedCaption = new("首次游戏", "First played");
    public static readonly Words HeartCoinsCaption = new("爱心币收入", "coins earned");
    public static readonly Words HighestPetCaption = new("最高宠物", "top pet");

    /// <summary>Shown for a value there is nothing of yet (a theme never played, a game not yet started).</summary>
    public const string Nothing = "—";

    public static readonly IReadOnlyList<(Theme Theme, Words Name)> Themes =
        [(Theme.Cat, new("猫", "Cats")), (Theme.Dog, new("狗", "Dogs")), (Theme.Dinosaur, new("恐龙", "Dinos"))];

    /// <summary>A theme's line: 猫·最高宠物, "Cats: top pet".</summary>
    public static Words ThemeCaption(Words themeName, Words caption) =>
        new(themeName.Chinese + "·" + caption.Chinese, themeName.English + ": " + caption.English);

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
