using PetMerge.Engine.Core;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;

namespace PetMerge.Game.Economy;

/// <summary>
/// The game scene's boosts: counts the running boosts down on the scene's fixed ticks and starts warehouse items.
/// The rules live in <see cref="BoostService"/>; a new service per component makes the count-down start from 0
/// each time the scene is entered.
/// </summary>
public sealed class BoostManager : Component
{
    private readonly BoostService boosts = new(GameContext.Current);

    /// <summary>The game scene's boost manager; none while the game scene is not running.</summary>
    public static BoostManager? Manager => ComponentCache<BoostManager>.Get();

    /// <summary>Fixed ticks since the last count-down, 0 to 59.</summary>
    public int counter => boosts.counter;

    public void ActiveNewBoost(BoostInfoData boostInfoData) => boosts.ActiveNewBoost(boostInfoData);

    public int GetCurTotalMultiple() => boosts.GetCurTotalMultiple();

    public List<BoostInfoData> GetWarehouseBoost() => boosts.GetWarehouseBoost();

    public int GetBoostWarehouseCount(int boostMutiple, string timeType) => boosts.GetBoostWarehouseCount(boostMutiple, timeType);

    public static int CaculateTimeToSecond(string time) => BoostService.CaculateTimeToSecond(time);

    public static string CaculateSecondToTimeString(int time) => BoostService.CaculateSecondToTimeString(time);

    protected override void FixedTick(in Tick tick) => boosts.FixedTick();
}
