using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.Economy;
using PetMerge.Game.Pages.GetReward;
using PetMerge.Game.Runtime;
using PetMerge.Game.Tasks.Page;

namespace PetMerge.Game.Tasks.Newbie;

/// <summary>
/// The seven-day gifts: seven rewards, one for each calendar day on which the player claims. The days need not follow
/// each other; a claim only needs a later day than the last one. Once all seven are claimed, the entry button is gone
/// from the next entry into the game scene on.
/// </summary>
public sealed class newbeeWeek : Component
{
    public const string ObjectName = "newbeeWeekPage";

    public const string Key_finishcnt = "newtaskweek_finishcnt";
    public const string Key_newweekDate = "newtaskweek_date";

    /// <summary>The children of each day object, by name.</summary>
    public const string Paw = "paw", Get = "get", Disable = "disable";

    /// <summary>The x2 multiple of the gifted boost items.</summary>
    public const int GiftBoostMultiple = 2;

    public static int DayCount => SevenDayGift.Days.Count;

    /// <summary>The red notice on the entry button (its parent is the button).</summary>
    public SceneObject? weekNotice;

    /// <summary>Seven day objects, day 1 first.</summary>
    public List<SceneObject> taskNodeList = [];

    public List<Dictionary<string, SceneObject>> taskGameobjectList = [];

    public Canvas? page;

    public int finishCnt;

    /// <summary>The day of the last claim as yyyyMMdd; 0 before the first.</summary>
    public int lastDate;

    private NewbiePage? pageView;

    private NewbiePage View => pageView ??= new NewbiePage(() => page, () => weekNotice);

    private static GameContext Context => GameContext.Current;

    protected override void Start()
    {
        finishCnt = Context.Preferences.GetInt(Key_finishcnt);
        lastDate = Context.Preferences.GetInt(Key_newweekDate);
        if (finishCnt < DayCount)
        {
            genTaskGameobjList();
            refresh();
        }
        else View.RemoveEntryButton();
        hidePage();
    }

    public void genTaskGameobjList()
    {
        taskGameobjectList.Clear();
        foreach (SceneObject day in taskNodeList)
        {
            var parts = new Dictionary<string, SceneObject>();
            foreach (string name in (string[])[Paw, Get, Disable])
                if (day.Find(name) is SceneObject part) parts[name] = part;
            taskGameobjectList.Add(parts);
        }
    }

    public void refresh()
    {
        int today = LocalDateText.DayNumber(Context.Clock.Now);
        bool claimable = false;
        for (int i = 0; i < DayCount && i < taskGameobjectList.Count; i++)
        {
            Dictionary<string, SceneObject> day = taskGameobjectList[i];
            if (i < finishCnt) Show(day, paw: 1f);
            else if (i == finishCnt && lastDate < today)
            {
                Show(day, get: 1f);
                if (day.TryGetValue(Get, out SceneObject? obj) && obj.GetComponent<Button>() is Button button)
                {
                    int index = i;
                    button.OnClick.RemoveAllListeners();
                    button.OnClick.AddListener(() => completeBtnClick(index));
                }
                claimable = true;
            }
            else Show(day, disable: 1f);
        }
        showDot(claimable);
    }

    /// <summary>Claims day <paramref name="i"/>; only the next day in turn, on a later date than the last claim, can be.</summary>
    public void completeBtnClick(int i)
    {
        int today = LocalDateText.DayNumber(Context.Clock.Now);
        if (i != finishCnt || i >= DayCount || lastDate >= today) return;
        lastDate = today;
        Context.Preferences.SetInt(Key_newweekDate, lastDate);
        finishCnt++;
        Context.Preferences.SetInt(Key_finishcnt, finishCnt);
        Context.Preferences.Save();

        SevenDayGift gift = SevenDayGift.Days[i];
        Context.Analytics?.Report(gift.Event);
        Pay(gift);
        refresh();
    }

    private static void Pay(SevenDayGift gift)
    {
        switch (gift.Kind)
        {
            case GetRewardPage.RewardType.heartcoin:
                TaskPage.ShowReward(TaskPage.PayIncomeSeconds(gift.Amount), gift.Kind);
                break;
            case GetRewardPage.RewardType.diamond:
                DiamondCoin.Instence.EarnDiamond(gift.Amount);
                TaskPage.ShowReward((ulong)gift.Amount, gift.Kind);
                break;
            default:
                WarehouseDelivery.StoreBoost(GiftBoostMultiple, gift.BoostTime!);
                TaskPage.ShowReward(0, gift.Kind);
                break;
        }
    }

    public void showDot(bool isShow) => View.ShowDot(isShow);

    public void showPage() => View.Show();

    public void hidePage() => View.Hide();

    private static void Show(Dictionary<string, SceneObject> day, float paw = 0f, float get = 0f, float disable = 0f)
    {
        if (day.TryGetValue(Paw, out SceneObject? p)) p.LocalScale = new Vector2(paw);
        if (day.TryGetValue(Get, out SceneObject? g)) g.LocalScale = new Vector2(get);
        if (day.TryGetValue(Disable, out SceneObject? d)) d.LocalScale = new Vector2(disable);
    }
}
