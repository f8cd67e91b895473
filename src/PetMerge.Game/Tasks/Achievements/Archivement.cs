using System.Globalization;
using PetMerge.Engine.Core;
using PetMerge.Game.Economy;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;
using PetMerge.Game.Tasks.Lists;
using PetMerge.Game.Tasks.Page;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Tasks.Achievements;

/// <summary>
/// The achievements (third tab): six goals that never reset. Rows 1 to 4 climb through tiers of growing targets and
/// rewards (row 3 ends after tier 15), row 5 follows the highest pet level of the current theme up to level 40, and
/// row 6 counts boosts of one multiple at a time, cycling x2, x4, x10, x50 with one more each round. Progress is
/// stored in the preferences, shared by the themes.
/// </summary>
public sealed class Archivement : Component
{
    public const string Key_AchiveN_Prefix = "achive_param_n";
    public const string Key_AchiveCurrent_Prefix = "achive_param_current";
    public const string Key_AchiveItem_Prefix = "achive_param_item";

    public const int Rows = 6;
    private const int OpenChestRow = 0, AnimalBuyRow = 1, DecoRow = 2, OpenGiftRow = 3, PetLevelRow = 4, BiscuitRow = 5;

    /// <summary>Row 3 is finished once its tier passes this.</summary>
    public const int LastDecoTier = 15;

    /// <summary>Row 5 is finished at this tier (the level-40 pet unlocked).</summary>
    public const int LastPetTier = 40;

    /// <summary>Every tenth chest opened in one stay in the game scene is reported.</summary>
    public const int ChestsPerEvent = 10;

    private static readonly Words[] Titles =
    [
        new("打开{0:D}次箱子", "Open {0:D} cages"), new("在小动物目录购买{0:D}次", "Buy {0:D} pets in the shop"),
        new("获得{0:D}件小动物装饰", "Own {0:D} decorations"), new("打开{0:D}次幸运礼盒", "Open {0:D} lucky gifts"), new("解锁", "Unlock "),
        new("使用{0:D}倍魔法饼干{1:D}次", "Use a x{0:D} boost {1:D} times"),
    ];

    /// <summary>The boost row's title while it asks for one use.</summary>
    private static readonly Words BiscuitOnceTitle = new("使用{0:D}倍魔法饼干{1:D}次", "Use a x{0:D} boost");

    public List<SceneObject> taskNodeList = [];

    public List<Dictionary<string, SceneObject>> taskGameobjectList = [];

    /// <summary>The red dot on the achievements tab.</summary>
    public SceneObject? dot;

    public List<int> nList = [0, 0, 0, 0, 0, 0];

    public List<int> currentList = [0, 0, 0, 0, 0, 0];

    public List<int> itemList = [0, 0, 0, 0, 0, 0];

    public readonly List<int> magicBiscuitList = [2, 4, 10, 50];

    /// <summary>Chests opened since the scene started, modulo ten; not stored.</summary>
    public int openBoxCnt;

    private bool prepared;

    protected override void Start() => Prepare();

    /// <summary>The row table and the stored progress; at the first frame, or at the page's first refresh if sooner.</summary>
    private void Prepare()
    {
        if (prepared) return;
        prepared = true;
        TaskPage.genTaskGameobjList(taskNodeList, taskGameobjectList);
        readSavedDatas();
    }

    /// <summary>Target of tier <paramref name="n"/> of rows 1, 2 and 4: 1000, 3000, 6000, 10000, ...</summary>
    public static int getMax(int n) => (500 * n + 1000) * (n - 1) + 1000;

    /// <summary>Reward of tier <paramref name="n"/> of rows 1 to 4: 500, 750, 1000, ...</summary>
    public static int getPrize(int n) => 250 * n + 250;

    public void readSavedDatas()
    {
        var prefs = GameContext.Current.Preferences;
        for (int i = 0; i < Rows; i++)
        {
            nList[i] = prefs.GetInt(Key_AchiveN_Prefix + Index(i), 1);
            currentList[i] = prefs.GetInt(Key_AchiveCurrent_Prefix + Index(i));
            itemList[i] = prefs.GetInt(Key_AchiveItem_Prefix + Index(i));
        }
    }

    public void writeSavedDatas()
    {
        var prefs = GameContext.Current.Preferences;
        for (int i = 0; i < Rows; i++)
        {
            prefs.SetInt(Key_AchiveN_Prefix + Index(i), nList[i]);
            prefs.SetInt(Key_AchiveCurrent_Prefix + Index(i), currentList[i]);
            prefs.SetInt(Key_AchiveItem_Prefix + Index(i), itemList[i]);
        }
        prefs.Save();
    }

    public void refresh()
    {
        Prepare();
        bool claimable = false;
        for (int i = 0; i < taskGameobjectList.Count && i < Rows; i++)
        {
            Dictionary<string, SceneObject> row = taskGameobjectList[i];
            RowState state = Draw(i, row, out int prize);
            if (state == RowState.Finished) TaskRowView.ShowClaimed(row);
            else if (state == RowState.InProgress) TaskRowView.ShowInProgress(row);
            else
            {
                int index = i;
                TaskRowView.ShowClaimable(row, () => completeBtnClick(index, prize));
                claimable = true;
            }
        }
        showDot(claimable);
    }

    private enum RowState { InProgress, Claimable, Finished }

    /// <summary>Writes row <paramref name="i"/>'s texts and bar and tells its state and the prize its claim would pay.</summary>
    private RowState Draw(int i, Dictionary<string, SceneObject> row, out int prize)
    {
        int n = nList[i], c = currentList[i], k = itemList[i];
        switch (i)
        {
            case PetLevelRow:
            {
                Words name = PetNames.Of(ThemeManager.Manager.GetCurrentTheme())[Math.Min(n, LastPetTier - 1)];
                prize = 50 * n;
                TaskRowView.Draw(row, Titles[i] + name, 0, 1, TaskRowView.Reward(prize));
                if (n >= LastPetTier) return RowState.Finished;
                return n <= PetManager.Manager.GetMaxPetLevel() - 1 ? RowState.Claimable : RowState.InProgress;
            }
            case BiscuitRow:
            {
                int multiple = magicBiscuitList[Math.Clamp(k, 0, magicBiscuitList.Count - 1)];
                prize = n * (k + 1) * 250;
                TaskRowView.Draw(row, (n == 1 ? BiscuitOnceTitle : Titles[i]).Format(multiple, n), c, n, TaskRowView.Reward(prize));
                return c >= n ? RowState.Claimable : RowState.InProgress;
            }
            default:
            {
                int target = Target(i, n);
                prize = getPrize(n);
                TaskRowView.Draw(row, Titles[i].Format(target), c, target, TaskRowView.Reward(prize));
                if (i == DecoRow && n > LastDecoTier) return RowState.Finished;
                return c >= target ? RowState.Claimable : RowState.InProgress;
            }
        }
    }

    private static int Target(int row, int n) => row == DecoRow ? 2 * n : getMax(n);

    public void actionOpenChest()
    {
        if (openBoxCnt == ChestsPerEvent - 1)
        {
            GameContext.Current.Analytics?.Report("boxopen10");
            openBoxCnt = 0;
        }
        else openBoxCnt++;
        action(OpenChestRow);
    }

    public void actionAnimalBuy() => action(AnimalBuyRow);

    public void actionGetDeco() => action(DecoRow);

    public void actionOpenGift() => action(OpenGiftRow);

    /// <summary>Counts for row 6 only when the multiple is the one the row asks for now.</summary>
    public void actionMagicBiscuit(int multiple)
    {
        Prepare();
        if (multiple != magicBiscuitList[Math.Clamp(itemList[BiscuitRow], 0, magicBiscuitList.Count - 1)]) return;
        currentList[BiscuitRow]++;
        writeSavedDatas();
        refresh();
    }

    /// <summary>Merges and the other actions count for no achievement.</summary>
    public void actionMerge(int level) { }

    private void action(int row)
    {
        Prepare();
        currentList[row]++;
        writeSavedDatas();
        refresh();
    }

    /// <summary>Claims row <paramref name="i"/> with the prize bound when the row was drawn.</summary>
    public void completeBtnClick(int i, int prize)
    {
        switch (i)
        {
            case <= OpenGiftRow:
                currentList[i] = Target(i, nList[i]);
                nList[i]++;
                break;
            case PetLevelRow:
                nList[i]++;
                currentList[i] = 0;
                break;
            case BiscuitRow:
                currentList[i] = 0;
                itemList[i]++;
                if (itemList[i] >= magicBiscuitList.Count)
                {
                    itemList[i] -= magicBiscuitList.Count;
                    nList[i]++;
                }
                break;
            default:
                return;
        }
        writeSavedDatas();
        TaskPage.fajiang(prize);
        refresh();
    }

    public void showDot(bool isShow)
    {
        dot?.SetActive(isShow);
        TaskPage.showDot(isShow);
    }

    private static string Index(int i) => i.ToString(CultureInfo.InvariantCulture);
}
