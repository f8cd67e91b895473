using PetMerge.Engine.Core;
using PetMerge.Game.Tasks.Page;

namespace PetMerge.Game.Tasks.Lists;

/// <summary>
/// A task list that starts again each period of the calendar (the daily and the weekly tasks): the action messages the
/// task page forwards, the tab's red dot, and the reward in seconds of income.
/// </summary>
public abstract class CalendarTaskList : TaskList
{
    /// <summary>The red dot on the list's tab.</summary>
    public SceneObject? dot;

    public abstract string Key_Date { get; }

    public void actionMerge(int level) => action(ActionType.Merge, 1);

    public void actionOpenGift() => action(ActionType.OpenGift, 1);

    public void actionAnimalFree() => action(ActionType.AnimalFree, 1);

    public void actionButterfly() => action(ActionType.Butterfly, 1);

    public void actionAnimalBuy() => action(ActionType.AnimalBuy, 1);

    public void actionMagicBiscuit(int multiple) => action(ActionType.MagicBiscuit, 1);

    public void actionLuckybag() => action(ActionType.Luckybag, 1);

    public void actionOffline() => action(ActionType.Offline, 1);

    public void actionAirdrop() => action(ActionType.Airdrop, 1);

    public void actionLevelup() => action(ActionType.Levelup, 1);

    public void actionOpenChest() => action(ActionType.OpenChest, 1);

    public void actionUseDiamond(int amount) => action(ActionType.UseDiamond, amount);

    /// <summary>A decoration bought: no daily or weekly task counts it.</summary>
    public void actionGetDeco() { }

    public override void showDot(bool isShow)
    {
        dot?.SetActive(isShow);
        TaskPage.showDot(isShow);
    }

    protected override void Pay(TaskDetail task, int row) => TaskPage.fajiang(task.prize);
}
