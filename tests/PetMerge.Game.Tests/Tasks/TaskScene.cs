using PetMerge.Engine.Core;
using PetMerge.Engine.Time;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Economy;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;
using PetMerge.Game.Tasks.Achievements;
using PetMerge.Game.Tasks.Lists;
using PetMerge.Game.Tasks.Newbie;
using PetMerge.Game.Tasks.Page;
using PetMerge.Game.Tests.Pages;

namespace PetMerge.Game.Tests.Tasks;

/// <summary>
/// A headless game scene with the task page, the two welcome pages and the reward page, the task reports going to the
/// real forwarders, and a local clock the test moves. <c>prepare</c> runs on the loaded game (with the clock and the
/// preferences) before the scene starts.
/// </summary>
internal sealed class TaskScene : IDisposable
{
    /// <summary>A Thursday at noon.</summary>
    public static readonly DateTime Start = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);

    private readonly PageScene pages;

    public TaskScene(Action<TaskScene>? prepare = null, Theme theme = Theme.Cat, DateTime? now = null)
    {
        pages = new PageScene(theme, prepare: () =>
        {
            GameContext.Current.Tasks = new TaskPageReports();
            Clock.Now = now ?? Start;
            prepare?.Invoke(this);
        }, extra: scene =>
        {
            SceneObject ui = UiFactory.Canvas(scene, "TaskCanvas", 0).Owner;
            Page = TaskPageBuilder.Build(ui);
            (Newbie, Week) = NewbiePagesBuilder.Build(ui);
        });
        pages.Host.Advance(0);
    }

    public ManualLocalClock Clock => (ManualLocalClock)GameContext.Current.Clock;

    public PetMerge.Engine.Storage.IPreferenceStore Prefs => GameContext.Current.Preferences;

    public PageScene Pages => pages;

    public TaskPage Page { get; private set; } = null!;

    public newbeeTask Newbie { get; private set; } = null!;

    public newbeeWeek Week { get; private set; } = null!;

    public DailyTask Daily => Page._dailytask.GetComponent<DailyTask>()!;

    public WeeklyTask Weekly => Page._weeklytask.GetComponent<WeeklyTask>()!;

    public Archivement Achievements => Page._acheivement.GetComponent<Archivement>()!;

    public List<string> Events => pages.Events;

    public ulong HeartCoins => SaveManager.Manager.GetFinancialData().totalHeartCoin;

    /// <summary>Income of <paramref name="perSecond"/> a second with the boosts' <paramref name="multiple"/>.</summary>
    public static void Income(ulong perSecond, int multiple = 1)
    {
        HeartCoin.Instence.SavePerSecondHeartCoin(perSecond);
        HeartCoin.Instence.SetBoostMultiple(multiple);
    }

    /// <summary>What a row shows: title, "count / target", reward, and its state.</summary>
    public static (string Title, string Progress, string Reward, string State) Row(IReadOnlyList<Dictionary<string, SceneObject>> rows, int i)
    {
        Dictionary<string, SceneObject> row = rows[i];
        string Text(string key) => row[key].GetComponent<Label>()!.Text;
        bool button = row[TaskRowParts.CompleteButton].LocalScale.X > 0;
        bool mark = row[TaskRowParts.Complete].LocalScale.X > 0;
        string state = (button, mark) switch
        {
            (true, false) => "claimable",
            (false, true) => "claimed",
            (false, false) => "open",
            _ => "both",
        };
        return (Text(TaskRowParts.Title), Text(TaskRowParts.ProgressLabel), Text(TaskRowParts.RewardLabel), state);
    }

    /// <summary>Presses a row's claim button as the player would, through its listener.</summary>
    public static void Claim(IReadOnlyList<Dictionary<string, SceneObject>> rows, int i) =>
        rows[i][TaskRowParts.CompleteButton].GetComponent<Button>()!.OnClick.Invoke();

    public bool NoticeShown => Page._taskPageNotice.LocalScale.X > 0;

    public void Run(double seconds) => pages.Host.Advance(seconds);

    /// <summary>Leaves the game scene and enters it again (the scene is built anew over the same stored progress).</summary>
    public void Reenter()
    {
        pages.Host.Scenes.Load("GameScene");
        pages.Host.Advance(0);
        pages.Host.Advance(0);
    }

    public void Dispose() => pages.Dispose();
}
