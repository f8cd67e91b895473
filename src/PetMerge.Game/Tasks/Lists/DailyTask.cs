using PetMerge.Game.Runtime;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Tasks.Lists;

/// <summary>
/// The daily tasks (first tab of the task page): six goals counted over one calendar day of the local clock. Any other
/// date than the stored one starts a new day, a clock set back included.
/// </summary>
public sealed class DailyTask : CalendarTaskList
{
    public const string Key_Task1Param = "daily_task_1_param";
    public const string Key_Task2Param = "daily_task_2_param";
    public const string Key_Task3Param = "daily_task_3_param";
    public const string Key_Task4Param = "daily_task_4_param";
    public const string Key_Task5Param = "daily_task_5_param";
    public const string Key_Task6Param = "daily_task_6_param";

    private static readonly TaskDetail[] Table =
    [
        new(new("合成{0:D}次", "Merge {0:D} times"), 50, 100, ActionType.Merge),
        new(new("使用魔法饼干{0:D}次", "Use a boost"), 1, 200, ActionType.MagicBiscuit),
        new(new("在小动物目录购买{0:D}次", "Buy {0:D} pets in the shop"), 9, 300, ActionType.AnimalBuy),
        new(new("消耗{0:D}颗钻石", "Spend {0:D} diamonds"), 2, 400, ActionType.UseDiamond),
        new(new("捕捉蝴蝶{0:D}次", "Catch {0:D} butterflies"), 3, 500, ActionType.Butterfly),
        new(new("打开幸运礼盒{0:D}次", "Open {0:D} lucky gifts"), 8, 600, ActionType.OpenGift),
    ];

    /// <summary>The analytics event of each row's claim.</summary>
    private static readonly string[] ClaimEvents =
    [
        "dailytask_merge50", "dailytask_freecookie", "dailytask_petbuy9", "dailytask_consume_diamond2", "dailytask_butterfly3", "dailytask_box8",
    ];

    public override string Key_Date => "daily_task_date";

    public override IReadOnlyList<TaskDetail> TaskDetails => Table;

    protected override IEnumerable<string> ParamKeys =>
        [Key_Task1Param, Key_Task2Param, Key_Task3Param, Key_Task4Param, Key_Task5Param, Key_Task6Param];

    protected override void refreshTaskData()
    {
        bool sameDay = Preferences.GetInt(Key_Date) == LocalDateText.DayNumber(Now);
        ReplaceCounts(sameDay ? StoredCounts() : ResetCounts(Key_Date));
    }

    protected override string? ClaimEvent(int row) => ClaimEvents[row];
}
