using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Game.App.Audio;
using PetMerge.Game.Economy;
using PetMerge.Game.Pages.GetReward;
using PetMerge.Game.Runtime;
using PetMerge.Game.Tasks.Lists;

namespace PetMerge.Game.Tasks.Page;

/// <summary>
/// The task page's static side. The panels and the entry notice it reaches are copied in when the page starts; they
/// belong to the running game (a new game starts without them) and are ignored once their scene is gone.
/// </summary>
public sealed partial class TaskPage
{
    public const string RefreshMessage = "refresh";

    /// <summary>The entry notice's scale while something can be claimed.</summary>
    public const float NoticeScale = 1.2f;

    private sealed class Statics
    {
        public SceneObject? dailytask, weeklytask, acheivement, taskPageNotice;
    }

    private static Statics Panels => GameContext.Current.Single(static _ => new Statics());

    public static SceneObject? dailytask { get => Panels.dailytask; set => Panels.dailytask = value; }

    public static SceneObject? weeklytask { get => Panels.weeklytask; set => Panels.weeklytask = value; }

    public static SceneObject? acheivement { get => Panels.acheivement; set => Panels.acheivement = value; }

    public static SceneObject? taskPageNotice { get => Panels.taskPageNotice; set => Panels.taskPageNotice = value; }

    /// <summary>Makes the parts map of every row object, in order.</summary>
    public static void genTaskGameobjList(List<SceneObject> taskNodeList, List<Dictionary<string, SceneObject>> taskGameobjectList)
    {
        taskGameobjectList.Clear();
        foreach (SceneObject row in taskNodeList) taskGameobjectList.Add(TaskRowParts.Of(row));
    }

    /// <summary>Pays a task reward of <paramref name="num"/> seconds of the current total income and shows it.</summary>
    public static void fajiang(int num)
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        ulong amount = PayIncomeSeconds(num);
        ShowReward(amount, GetRewardPage.RewardType.heartcoin);
    }

    /// <summary>Adds <paramref name="seconds"/> of the current total income (boosts included) to the heart coins.</summary>
    public static ulong PayIncomeSeconds(int seconds)
    {
        HeartCoin coins = HeartCoin.Instence;
        ulong amount = HeartCoinMath.Multiply((ulong)Math.Max(seconds, 0), coins.GetTotalPerSecondHeartCoin());
        coins.AddHeartCoin(amount);
        return amount;
    }

    /// <summary>Opens the reward page ("GetRewardPage") on what was just paid.</summary>
    public static void ShowReward(ulong amount, GetRewardPage.RewardType type) =>
        GameContext.Current.Engine?.Scenes.Current.Find(GetRewardPage.ObjectName)?.GetComponent<GetRewardPage>()?.ShowPage(amount, type);

    /// <summary>Shows or hides the red notice on the task page's entry button.</summary>
    public static void showDot(bool isShow)
    {
        if (Alive(taskPageNotice) is SceneObject notice) notice.LocalScale = new Vector2(isShow ? NoticeScale : 0f);
    }

    private static SceneObject? Alive(SceneObject? obj) => obj is { IsDestroyed: false } ? obj : null;
}
