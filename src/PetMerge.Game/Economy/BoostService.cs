using System.Globalization;
using PetMerge.Engine.Core;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;

namespace PetMerge.Game.Economy;

/// <summary>
/// The boost rules of the game scene, free of the engine: starting a warehouse item, the total multiple of the
/// running boosts, the warehouse queries, the durations in text and seconds, and the count-down that takes one second
/// off every running boost each 60 fixed ticks. The scene's <c>BoostManager</c> owns one and feeds it the ticks, so the
/// count-down starts from 0 each time the scene is entered. Each kind runs while its counter is above zero;
/// multiples of kinds running together add up (x2 and x4 give 6).
/// </summary>
public sealed class BoostService(GameContext context)
{
    /// <summary>A boost second lasts 1.2 s of ticks, a little longer than a real one, as the boosts have always run.</summary>
    public const int TicksPerBoostSecond = 6 * Tick.PerSecond / 5;

    /// <summary>Fixed ticks since the last count-down, 0 to 59.</summary>
    public int counter;

    private static SaveManager Saves => SaveManager.Manager;

    /// <summary>One fixed tick of the game scene.</summary>
    public void FixedTick()
    {
        counter++;
        if (counter < TicksPerBoostSecond) return;
        counter = 0;
        if (Saves.Get2XBoostTime() > 0) Saves.Add2XBoostTime(-1);
        if (Saves.Get4XBoostTime() > 0) Saves.Add4XBoostTime(-1);
        if (Saves.Get10XBoostTime() > 0) Saves.Add10XBoostTime(-1);
        if (Saves.Get50XBoostTime() > 0) Saves.Add50XBoostTime(-1);
        HeartCoin.Instence.SetBoostMultiple(GetCurTotalMultiple());
        context.Send("WarehouseScrollView", "UpdateBottomBar");
        context.Send(BarRefresh.HeartCoinBar, BarRefresh.UpdateBoosts);
        context.Send(BarRefresh.HeartCoinBar, BarRefresh.UpdateIncome, PetManager.Manager.CaculatePetIncomePerSecond());
    }

    /// <summary>
    /// Adds the item's time to its kind's counter (on top of what is left) and takes the first stored item of the same
    /// multiple and duration out of the warehouse. Nothing is written to disk here.
    /// </summary>
    public void ActiveNewBoost(BoostInfoData boostInfoData)
    {
        Saves.DeleteBoostInfoData(boostInfoData);
        AddBoostTime(boostInfoData.boostMutiple, boostInfoData.boostTime);
    }

    /// <summary>Adds seconds to one kind's counter (2, 4, 10 or 50; others are ignored) and sets the income's multiple.</summary>
    public static void AddBoostTime(int multiple, int seconds)
    {
        switch (multiple)
        {
            case 2: Saves.Add2XBoostTime(seconds); break;
            case 4: Saves.Add4XBoostTime(seconds); break;
            case 10: Saves.Add10XBoostTime(seconds); break;
            case 50: Saves.Add50XBoostTime(seconds); break;
        }
        HeartCoin.Instence.SetBoostMultiple(CurrentMultiple());
    }

    /// <summary>The sum of the multiples of the running kinds, or 1 when none runs.</summary>
    public int GetCurTotalMultiple() => CurrentMultiple();

    private static int CurrentMultiple()
    {
        int sum = (Saves.Get2XBoostTime() > 0 ? 2 : 0)
            + (Saves.Get4XBoostTime() > 0 ? 4 : 0)
            + (Saves.Get10XBoostTime() > 0 ? 10 : 0)
            + (Saves.Get50XBoostTime() > 0 ? 50 : 0);
        return sum == 0 ? 1 : sum;
    }

    /// <summary>The items waiting in the warehouse, in stored order (the records themselves, not copies).</summary>
    public List<BoostInfoData> GetWarehouseBoost() => Saves.GetBoostInfoDatas().FindAll(b => !b.isActivation);

    public int GetBoostWarehouseCount(int boostMutiple, string timeType) =>
        Saves.GetBoostInfoDatas().Count(b => !b.isActivation && b.boostMutiple == boostMutiple && string.Equals(b.timeType, timeType, StringComparison.Ordinal));

    /// <summary>
    /// "5m" as 300: a whole number and one unit letter, "m", "h" or "d". Any other unit, or a number part that is not
    /// a whole number, gives 0; a duration beyond the counters' range stops at their largest value.
    /// </summary>
    public static int CaculateTimeToSecond(string time)
    {
        if (time.Length < 2) return 0;
        long unit = time[^1] switch
        {
            'm' => 60,
            'h' => 3600,
            'd' => 86400,
            _ => 0,
        };
        if (unit == 0 || !int.TryParse(time.AsSpan(0, time.Length - 1), NumberStyles.None, CultureInfo.InvariantCulture, out int number)) return 0;
        return (int)Math.Min(number * unit, int.MaxValue);
    }

    /// <summary>Seconds as "00h05m00s", each part at least two digits.</summary>
    public static string CaculateSecondToTimeString(int time) =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}h{1:D2}m{2:D2}s", time / 3600, time / 60 % 60, time % 60);
}
