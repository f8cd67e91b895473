using PetMerge.Engine.Core;
using PetMerge.Engine.Storage;
using PetMerge.Game.Runtime;
using PetMerge.Game.Tasks.Page;

namespace PetMerge.Game.Tasks.Lists;

/// <summary>
/// What the daily, weekly and newbie lists share: a fixed table of goals whose counts live in the stored preferences
/// (0 or more while open, -1 once claimed), the rows that show them, the counting of an action and the claim. Each
/// list adds its keys, its reset rule (<see cref="refreshTaskData"/>), its reward and its red dot.
/// </summary>
public abstract class TaskList : Component
{
    /// <summary>A claimed task's count: it takes no further counts.</summary>
    public const int Claimed = -1;

    /// <summary>One row object per task, in table order; set by the page's builder.</summary>
    public List<SceneObject> taskNodeList = [];

    public List<Dictionary<string, SceneObject>> taskGameobjectList = [];

    public List<int> paramList = [];

    public List<string> paramKeyList = [];

    private bool prepared;

    public abstract IReadOnlyList<TaskDetail> TaskDetails { get; }

    /// <summary>The keys of the counts, in table order.</summary>
    protected abstract IEnumerable<string> ParamKeys { get; }

    protected static IPreferenceStore Preferences => GameContext.Current.Preferences;

    protected static DateTime Now => GameContext.Current.Clock.Now;

    protected override void Start() => Prepare();

    /// <summary>
    /// The keys and the row table. Done at the list's first frame, or sooner when the task page's first "refresh"
    /// reaches the list before that (the page may start first).
    /// </summary>
    protected void Prepare()
    {
        if (prepared) return;
        prepared = true;
        paramKeyList.Clear();
        paramKeyList.AddRange(ParamKeys);
        TaskPage.genTaskGameobjList(taskNodeList, taskGameobjectList);
    }

    /// <summary>Reads the counts into <see cref="paramList"/>, applying the list's reset rule.</summary>
    protected abstract void refreshTaskData();

    /// <summary>Re-reads the counts and redraws every row; the dot shows whether a row can be claimed.</summary>
    public void refresh()
    {
        Prepare();
        refreshTaskData();
        bool claimable = false;
        for (int i = 0; i < TaskDetails.Count && i < taskGameobjectList.Count; i++)
        {
            TaskDetail task = TaskDetails[i];
            int count = paramList[i];
            Dictionary<string, SceneObject> row = taskGameobjectList[i];
            TaskRowView.Draw(row, task.Title, count, task.targetTime, TaskRowView.Reward(task.prize));
            if (count < 0) TaskRowView.ShowClaimed(row);
            else if (count < task.targetTime) TaskRowView.ShowInProgress(row);
            else
            {
                int index = i;
                TaskRowView.ShowClaimable(row, () => completeBtnClick(index));
                claimable = true;
            }
        }
        showDot(claimable);
    }

    /// <summary>
    /// Adds <paramref name="num"/> to the open tasks of <paramref name="actionType"/>, writes every open count and
    /// refreshes. The reset rule runs in that refresh, after the addition: the first action after the period changed
    /// is added to the old period's counts, which are then reset, so it is not counted for the new one.
    /// </summary>
    protected void action(int actionType, int num)
    {
        Prepare();
        if (paramList.Count != TaskDetails.Count) ReadCounts();
        for (int i = 0; i < TaskDetails.Count; i++)
        {
            if (paramList[i] < 0) continue;
            if (TaskDetails[i].type == actionType) paramList[i] += num;
            Preferences.SetInt(paramKeyList[i], paramList[i]);
        }
        Preferences.Save();
        refresh();
    }

    /// <summary>Claims row <paramref name="i"/>: marks it claimed, pays, reports and redraws.</summary>
    public void completeBtnClick(int i)
    {
        if (i < 0 || i >= TaskDetails.Count || paramList.Count <= i || paramList[i] < 0) return;
        Preferences.SetInt(paramKeyList[i], Claimed);
        OnClaimed();
        Preferences.Save();
        paramList[i] = Claimed;
        Pay(TaskDetails[i], i);
        if (ClaimEvent(i) is string eventId) GameContext.Current.Analytics?.Report(eventId);
        refresh();
    }

    /// <summary>Extra records of a claim, stored with the claimed mark.</summary>
    protected virtual void OnClaimed() { }

    protected abstract void Pay(TaskDetail task, int row);

    /// <summary>The analytics event of a claim of row <paramref name="row"/>; none by default.</summary>
    protected virtual string? ClaimEvent(int row) => null;

    public abstract void showDot(bool isShow);

    /// <summary>The stored counts, as they stand (default 0).</summary>
    protected List<int> StoredCounts() => paramKeyList.Select(key => Preferences.GetInt(key)).ToList();

    /// <summary>Starts a new period: today's date under <paramref name="dateKey"/> and every count back to 0.</summary>
    protected List<int> ResetCounts(string dateKey)
    {
        Preferences.SetInt(dateKey, LocalDateText.DayNumber(Now));
        foreach (string key in paramKeyList) Preferences.SetInt(key, 0);
        Preferences.Save();
        return paramKeyList.Select(_ => 0).ToList();
    }

    protected void ReplaceCounts(List<int> counts)
    {
        paramList.Clear();
        paramList.AddRange(counts);
    }

    private void ReadCounts() => ReplaceCounts(StoredCounts());
}
