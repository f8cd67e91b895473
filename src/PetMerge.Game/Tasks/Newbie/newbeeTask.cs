using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.Economy;
using PetMerge.Game.Pages.GetReward;
using PetMerge.Game.Tasks.Lists;
using PetMerge.Game.Tasks.Page;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Tasks.Newbie;

/// <summary>
/// The newbie tasks ("newbeeTaskPage"): five easy goals for a new player with heart coin or diamond rewards. They never
/// reset. Once all five are claimed, the entry button is gone from the next entry into the game scene on, and the
/// list then ignores every action.
/// </summary>
public sealed class newbeeTask : TaskList
{
    public const string ObjectName = "newbeeTaskPage";

    public const string Key_finishcnt = "newtask_finishcnt";
    public const string Key_Task1Param = "new_task_1_param";
    public const string Key_Task2Param = "new_task_2_param";
    public const string Key_Task3Param = "new_task_3_param";
    public const string Key_Task4Param = "new_task_4_param";
    public const string Key_Task5Param = "new_task_5_param";

    /// <summary>The newbie list's own numbering of the actions.</summary>
    public const int Merge = 1, Lvlup = 2, MagicBiscuit = 3, AnimalBuy = 4, UseDiamond = 5;

    /// <summary>Rows paid in seconds of income; the others pay diamonds.</summary>
    private const int IncomeRows = 2;

    private static readonly TaskDetail[] Table =
    [
        new(new("合成{0:D}次", "Merge {0:D} times"), 10, 50, Merge),
        new(new("成功升级{0:D}次", "Reach the next level"), 1, 50, Lvlup),
        new(new("使用魔法饼干{0:D}次", "Use a boost"), 1, 2, MagicBiscuit),
        new(new("在小动物目录购买{0:D}次", "Buy a pet in the shop"), 1, 5, AnimalBuy),
        new(new("消耗任意钻石", "Spend a diamond"), 1, 10, UseDiamond),
    ];

    private static readonly string[] ClaimEvents =
        ["newbeetask_merge10", "newbeetask_lvlup", "newbeetask_freecookie", "newbeetask_petbuy", "newbeetask_consume_diamond"];

    /// <summary>The red notice on the entry button (its parent is the button).</summary>
    public SceneObject? taskNotice;

    /// <summary>The page's canvas, enabled while it shows.</summary>
    public Canvas? page;

    public int finishCnt;

    /// <summary>All five were claimed before this stay in the game scene began.</summary>
    private bool finishedBefore;

    private NewbiePage? pageView;

    public override IReadOnlyList<TaskDetail> TaskDetails => Table;

    protected override IEnumerable<string> ParamKeys => [Key_Task1Param, Key_Task2Param, Key_Task3Param, Key_Task4Param, Key_Task5Param];

    private NewbiePage View => pageView ??= new NewbiePage(() => page, () => taskNotice);

    protected override void Start()
    {
        finishCnt = Preferences.GetInt(Key_finishcnt);
        finishedBefore = finishCnt >= Table.Length;
        if (!finishedBefore)
        {
            Prepare();
            refresh();
        }
        else View.RemoveEntryButton();
        hidePage();
    }

    public void actionMerge(int level) => Count(Merge);

    public void actionLvlup() => Count(Lvlup);

    public void actionMagicBiscuit(int multiple) => Count(MagicBiscuit);

    public void actionAnimalBuy() => Count(AnimalBuy);

    /// <summary>Any payment counts once, whatever the amount.</summary>
    public void actionUseDiamond() => Count(UseDiamond);

    private void Count(int type)
    {
        if (finishedBefore) return;
        action(type, 1);
    }

    /// <summary>No period: the counts stand until claimed.</summary>
    protected override void refreshTaskData() => ReplaceCounts(StoredCounts());

    protected override void OnClaimed()
    {
        finishCnt++;
        Preferences.SetInt(Key_finishcnt, finishCnt);
    }

    protected override void Pay(TaskDetail task, int row)
    {
        if (row < IncomeRows)
        {
            TaskPage.ShowReward(TaskPage.PayIncomeSeconds(task.prize), GetRewardPage.RewardType.heartcoin);
            return;
        }
        DiamondCoin.Instence.EarnDiamond(task.prize);
        TaskPage.ShowReward((ulong)task.prize, GetRewardPage.RewardType.diamond);
    }

    protected override string? ClaimEvent(int row) => ClaimEvents[row];

    public override void showDot(bool isShow) => View.ShowDot(isShow);

    public void showPage() => View.Show();

    public void hidePage() => View.Hide();
}
