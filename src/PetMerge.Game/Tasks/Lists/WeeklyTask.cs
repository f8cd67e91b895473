using System.Globalization;
using PetMerge.Game.Runtime;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Tasks.Lists;

/// <summary>
/// The weekly tasks (second tab): the daily goals with larger targets and rewards, counted over a calendar week that
/// starts on Monday. Only a later Monday starts a new week, so a clock set back into an earlier week keeps the counts.
/// A weekly claim sends no analytics event.
/// </summary>
public sealed class WeeklyTask : CalendarTaskList
{
    public const string Key_Task1Param = "weekly_task_1_param";
    public const string Key_Task2Param = "weekly_task_2_param";
    public const string Key_Task3Param = "weekly_task_3_param";
    public const string Key_Task4Param = "weekly_task_4_param";
    public const string Key_Task5Param = "weekly_task_5_param";
    public const string Key_Task6Param = "weekly_task_6_param";

    /// <summary>The day read for a week never reset.</summary>
    private const string NeverReset = "19710101";

    private static readonly TaskDetail[] Table =
    [
        new(new("合成{0:D}次", "Merge {0:D} times"), 500, 800, ActionType.Merge),
        new(new("使用魔法饼干{0:D}次", "Use {0:D} boosts"), 10, 1000, ActionType.MagicBiscuit),
        new(new("在小动物目录购买{0:D}次", "Buy {0:D} pets in the shop"), 75, 1200, ActionType.AnimalBuy),
        new(new("消耗{0:D}颗钻石", "Spend {0:D} diamonds"), 20, 1400, ActionType.UseDiamond),
        new(new("捕捉蝴蝶{0:D}次", "Catch {0:D} butterflies"), 30, 1600, ActionType.Butterfly),
        new(new("打开幸运礼盒{0:D}次", "Open {0:D} lucky gifts"), 75, 1800, ActionType.OpenGift),
    ];

    public override string Key_Date => "weekly_task_date";

    public override IReadOnlyList<TaskDetail> TaskDetails => Table;

    protected override IEnumerable<string> ParamKeys =>
        [Key_Task1Param, Key_Task2Param, Key_Task3Param, Key_Task4Param, Key_Task5Param, Key_Task6Param];

    /// <summary>The Monday of the week of <paramref name="date"/>, at the same time of day.</summary>
    public static DateTime getMonday(DateTime date)
    {
        int dayOfWeek = (int)date.DayOfWeek;
        return date.AddDays(dayOfWeek == 0 ? -6 : 1 - dayOfWeek);
    }

    /// <summary>Whether <paramref name="newTime"/> lies in a later week than <paramref name="lastTime"/>.</summary>
    public static bool isNewWeek(DateTime lastTime, DateTime newTime) =>
        LocalDateText.DayNumber(getMonday(newTime)) > LocalDateText.DayNumber(getMonday(lastTime));

    protected override void refreshTaskData()
    {
        int stored = Preferences.GetInt(Key_Date);
        bool newWeek = stored == 0 || !TryReadDay(stored, out DateTime last) || isNewWeek(last, Now);
        ReplaceCounts(newWeek ? ResetCounts(Key_Date) : StoredCounts());
    }

    /// <summary>
    /// The stored day yyyyMMdd as a date. A number that is no date (a damaged store) counts as a new week rather than
    /// stopping the list.
    /// </summary>
    private static bool TryReadDay(int day, out DateTime date)
    {
        string digits = day == 0 ? NeverReset : day.ToString(CultureInfo.InvariantCulture);
        if (digits.Length == 8)
        {
            string text = digits[..4] + "-" + digits[4..6] + "-" + digits[6..8];
            return DateTime.TryParseExact(text, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out date);
        }
        date = default;
        return false;
    }
}
