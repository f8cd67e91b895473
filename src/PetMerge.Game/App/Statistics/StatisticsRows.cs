using System.Globalization;
using PetMerge.Game.Economy;
using PetMerge.Game.Save;
using PetMerge.Game.Stats;
using PetMerge.Game.Tasks.Achievements;
using PetMerge.Game.Texts;
using static PetMerge.Game.App.Statistics.StatisticsContent;

namespace PetMerge.Game.App.Statistics;

/// <summary>The statistics page's lines as the player reads them: the whole game's first, then each theme's.</summary>
public static class StatisticsRows
{
    /// <summary>The whole game's lines; the themes' follow them.</summary>
    public const int GameRowCount = 6;

    public static int Count => GameRowCount + 2 * Themes.Count;

    /// <param name="highestLevel">The theme's highest pet level, or null for a theme never played.</param>
    public static IReadOnlyList<(Words Caption, Words Value)> Read(PlayStatistics stats, Func<Theme, int?> highestLevel)
    {
        var rows = new List<(Words, Words)>
        {
            (TimePlayedCaption, Words.Same(BoostService.CaculateSecondToTimeString((int)Math.Min(stats.TimePlayed.TotalSeconds, int.MaxValue)))),
            (MergesCaption, Amount(stats.Merges)),
            (CagesOpenedCaption, Amount(stats.CagesOpened)),
            (PetsBoughtCaption, Amount(stats.PetsBought)),
            (DaysPlayedCaption, Amount(stats.DaysPlayed)),
            (FirstPlayedCaption, Words.Same(stats.FirstPlayed is "" ? Nothing : stats.FirstPlayed)),
        };
        foreach ((Theme theme, Words name) in Themes)
        {
            rows.Add((ThemeCaption(name, HeartCoinsCaption), Words.Same(Utilities.ConverNumberToString(stats.HeartCoinsEarned(theme)))));
            rows.Add((ThemeCaption(name, HighestPetCaption), highestLevel(theme) is int level ? Pet(theme, level) : Words.Same(Nothing)));
        }
        return rows;
    }

    private static Words Amount(int count) => Words.Same(Utilities.ConverNumberToString((ulong)Math.Max(count, 0)));

    private static Words Pet(Theme theme, int level) =>
        "Lv." + level.ToString(CultureInfo.InvariantCulture) + " " + PetNames.Of(theme)[level - 1];
}
