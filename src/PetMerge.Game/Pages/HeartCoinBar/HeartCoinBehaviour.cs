using System.Globalization;
using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.Economy;
using PetMerge.Game.Save;

namespace PetMerge.Game.Pages.HeartCoinBar;

/// <summary>
/// The heart coin bar ("HeartCoinBar"): the coins held, refreshed every 60 frames (a second at the game's 60 frames a
/// second, and at most a second when the window behind others updates less often) rather than on every payment; the
/// income per second; and, while boosts run, their total multiple and the time until that multiple next falls.
/// </summary>
public sealed class HeartCoinBehaviour : Component
{
    public const string ObjectName = BarRefresh.HeartCoinBar;
    public const int RefreshFrames = 60;

    /// <summary>The time 60 frames take at the game's frame rate: the longest the total waits between refreshes.</summary>
    public const float RefreshSeconds = 1f;

    public Label totalHeartCoin = null!;
    public Label perSecondHeartCoin = null!;
    public Label boostMutipleText = null!;
    public Label boostTimerText = null!;

    /// <summary>The boost display, shown while a boost runs.</summary>
    public SceneObject boostTimer = null!;

    /// <summary>Frames since the total was last refreshed.</summary>
    public int counter;

    private float secondsSinceRefresh;

    /// <summary>The total multiple last shown.</summary>
    public int multiple;

    /// <summary>The income per second last shown.</summary>
    private ulong perSecond;

    protected override void Start()
    {
        perSecond = HeartCoin.Instence.GetTotalPerSecondHeartCoin();
        ShowFigures();
        UpdateBoostUI();
    }

    /// <summary>Writes the coins held and the income per second afresh (at the start, and in a new number notation).</summary>
    public void ShowFigures()
    {
        totalHeartCoin.Text = Utilities.ConverNumberToString(HeartCoin.Instence.GetHeartCoin());
        perSecondHeartCoin.Text = PerSecond(perSecond);
    }

    protected override void Update(float dt)
    {
        secondsSinceRefresh += dt;
        if (++counter < RefreshFrames && secondsSinceRefresh < RefreshSeconds) return;
        counter = 0;
        secondsSinceRefresh = 0f;
        totalHeartCoin.Text = Utilities.ConverNumberToString(HeartCoin.Instence.GetHeartCoin());
    }

    /// <summary>The senders pass the pets' base income, so while a boost runs the figure shows the unboosted rate.</summary>
    public void UpdateUI(ulong perSecondHC)
    {
        perSecond = perSecondHC;
        perSecondHeartCoin.Text = PerSecond(perSecondHC);
    }

    public void UpdateBoostUI()
    {
        int m = BoostManager.Manager?.GetCurTotalMultiple() ?? 1;
        if (m > 1)
        {
            boostMutipleText.Text = m.ToString(CultureInfo.InvariantCulture) + "X";
            boostTimer.SetActive(true);
            boostTimerText.Text = BoostManager.CaculateSecondToTimeString(NextBoostEnd());
        }
        else
        {
            boostMutipleText.Text = "";
            boostTimer.SetActive(false);
        }
        multiple = m;
    }

    /// <summary>The smallest running counter: when the total multiple next falls.</summary>
    private static int NextBoostEnd()
    {
        SaveManager saves = SaveManager.Manager;
        int next = int.MaxValue;
        foreach (int left in (ReadOnlySpan<int>)[saves.Get2XBoostTime(), saves.Get4XBoostTime(), saves.Get10XBoostTime(), saves.Get50XBoostTime()])
            if (left > 0 && left < next) next = left;
        return next;
    }

    private static string PerSecond(ulong amount) => Utilities.ConverNumberToString(amount) + "/s";
}
