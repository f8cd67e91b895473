using System.Globalization;
using PetMerge.Game.Economy;
using PetMerge.Game.Save;
using PetMerge.Game.Stats;
using PetMerge.Game.Tasks.Achievements;
using static PetMerge.Game.App.Statistics.StatisticsContent;

namespace PetMerge.Game.App.Statistics;

/// <summary>The statistics page's lines as the player reads them: the whole game's first, then each theme's.</summary>
public static class StatisticsRows
{
    /// <summary>The whole game's lines; the themes' follow them.</summary>
    public const int GameRowCount = 6;

    public static int Count => GameRowCount + 2 * Themes.Count;

    /// <param name="highestLevel">The theme's highest pet level, or null for a theme never played.</param>
    public static IReadOnlyList<(string Caption, string Value)> Read(PlayStatistics stats, Func<Theme, int?> highestLevel)
    {
        var rows = new List<(string, string)>
        {
            (TimePlayedCaption, BoostService.CaculateSecondToTimeString((int)Math.Min(stats.TimePlayed.TotalSeconds, int.MaxValue))),
            (MergesCaption, Amount(stats.Merges)),
            (CagesOpenedCaption, Amount(stats.CagesOpened)),
            (PetsBoughtCaption, Amount(stats.PetsBought)),
            (DaysPlayedCaption, Amount(stats.DaysPlayed)),
            (FirstPlayedCaption, stats.FirstPlayed is "" ? Nothing : stats.FirstPlayed),
        };
        foreach ((Theme theme, string name) in Themes)
        {
            rows.Add((ThemeCaption(name, HeartCoinsCaption), Utilities.ConverNumberToString(stats.HeartCoinsEarned(theme))));
            rows.Add((ThemeCaption(name, HighestPetCaption), highestLevel(theme) is int level ? Pet(theme, level) : Nothing));
        }
        return rows;
    }

    private static string Amount(int count) => Utilities.ConverNumberToString((ulong)Math.Max(count, 0));

    private static string Pet(Theme theme, int level) =>
        "Lv." + level.ToString(CultureInfo.InvariantCulture) + " " + PetNames.Of(theme)[level - 1];
}
