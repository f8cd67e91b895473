using PetMerge.Game.Runtime;
using PetMerge.Game.Save;
using PetMerge.Game.Stats;

namespace PetMerge.Game.Economy;

/// <summary>
/// The current theme's heart coins: what pets earn and catalogue pets cost. The amounts live in the saved game;
/// <see cref="totalHeartCoin"/> is a working copy refreshed by <see cref="GetHeartCoin"/>. Also the income table of a
/// pet by its level, the number the whole economy is built on.
/// </summary>
public sealed class HeartCoin
{
    /// <summary>The tutorial moves on from stage 3 once the player owns the price of a level-2 pet.</summary>
    private const ulong GuideStage4Coins = 12150;

    private readonly GameContext context;

    public ulong totalHeartCoin;

    /// <summary>The multiple of the boosts now running; kept current by the boosts.</summary>
    public int curMutiple = 1;

    internal HeartCoin(GameContext context) => this.context = context;

    public static HeartCoin Instence => GameContext.Current.Single(static c => new HeartCoin(c));

    private static FinancialData Financial => SaveManager.Manager.GetFinancialData();

    public ulong GetHeartCoin()
    {
        totalHeartCoin = Financial.totalHeartCoin;
        return totalHeartCoin;
    }

    public void AddHeartCoin(ulong amount)
    {
        totalHeartCoin = HeartCoinMath.Add(totalHeartCoin, amount);
        PlayStatistics.Current.AddHeartCoins(ThemeManager.Manager.GetCurrentTheme(), amount);
        if (context.GuideStage() == 3 && totalHeartCoin >= GuideStage4Coins) context.ShowGuideInStage(4);
        Financial.totalHeartCoin = totalHeartCoin;
    }

    /// <summary>Pays when the copy covers the amount; otherwise nothing happens (callers check first).</summary>
    public void PayHeartCoin(ulong amount)
    {
        if (totalHeartCoin < amount) return;
        totalHeartCoin -= amount;
        Financial.totalHeartCoin = totalHeartCoin;
    }

    /// <summary>The pets' base income with the running boosts' multiple applied.</summary>
    public ulong GetTotalPerSecondHeartCoin() => HeartCoinMath.Multiply(Financial.persecondHeartCoin, (ulong)Math.Max(curMutiple, 0));

    public void SavePerSecondHeartCoin(ulong perSecond) => Financial.persecondHeartCoin = perSecond;

    public void SetBoostMultiple(int multiple) => curMutiple = multiple;

    /// <summary>
    /// Income per second of one open pet of <paramref name="level"/>. Each band is a base times a power; the power is
    /// taken in single precision from a single-precision base, and that rounding is part of the table (level 28 earns
    /// 3 160 000 038, not 3 160 000 000). The power is computed in double precision and rounded to single once, which
    /// gives the correctly rounded single-precision power for every level of these bands.
    /// </summary>
    public ulong GetHeartCoinPerSecond(int level) => HeartCoinMath.FromDouble(level switch
    {
        <= 0 => 0,
        <= 7 => SinglePower(3f, level - 1),
        <= 11 => 1500.0 * SinglePower(2.5f, level - 8),
        <= 16 => 4750.0 * SinglePower(2f, level - 12),
        <= 26 => 1_500_000.0 * SinglePower(2f, level - 17),
        <= 36 => 1_600_000_000.0 * SinglePower(1.975f, level - 27),
        <= 39 => 1_599_999_993_446.4001 * SinglePower(2f, level - 37),
        _ => 12_799_999_947_571.201 * (level - 39.0),
    });

    private static float SinglePower(float value, int power) => (float)Math.Pow(value, power);
}
