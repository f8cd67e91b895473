using System.Globalization;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;

namespace PetMerge.Game.Economy;

/// <summary>
/// What the pets earned while the player was away: the time since the last leave, capped at 72 hours, paid at the
/// saved base income, with the running boosts spent one after another against that time.
/// </summary>
public sealed class OfflineManager
{
    public const double MaxOfflineSeconds = 72 * 3600;

    private readonly GameContext context;

    /// <summary>The amount of the last calculation; the offline income popup shows and pays it.</summary>
    public ulong curOfflineIncom;

    internal OfflineManager(GameContext context) => this.context = context;

    public static OfflineManager Manager => GameContext.Current.Single(static c => new OfflineManager(c));

    /// <summary>Seconds since the last leave, 0 to 259200; 0 when the clock reads earlier than the leave time.</summary>
    public double GetOfflineSeconds()
    {
        DateTime left = SaveManager.Manager.GetDateTime();
        DateTime now = context.Clock.Now;
        if (now <= left) return 0;
        double seconds = (now - left).TotalSeconds;
        context.Log.Write("Offline Seconds ---> " + seconds.ToString(CultureInfo.InvariantCulture));
        return Math.Min(seconds, MaxOfflineSeconds);
    }

    /// <summary>
    /// The coins earned away. The x2 time covers the absence first at double income, then x4, x10 and x50; what time
    /// is left earns the base income. The boost time used is taken off the counters, whether or not the caller pays.
    /// </summary>
    public ulong CaculateOfflineIncome()
    {
        SaveManager saves = SaveManager.Manager;
        double remaining = GetOfflineSeconds();
        ulong perSecond = saves.GetFinancialData().persecondHeartCoin;
        ulong total = 0;
        (Func<int> Left, Action<int> Add, ulong Multiple)[] boosts =
        [
            (saves.Get2XBoostTime, saves.Add2XBoostTime, 2),
            (saves.Get4XBoostTime, saves.Add4XBoostTime, 4),
            (saves.Get10XBoostTime, saves.Add10XBoostTime, 10),
            (saves.Get50XBoostTime, saves.Add50XBoostTime, 50),
        ];
        foreach (var (left, add, multiple) in boosts)
        {
            int time = left();
            if (time <= 0) continue;
            int used;
            if (remaining > time)
            {
                used = time;
                remaining -= time;
            }
            else
            {
                used = (int)remaining;
                remaining = 0;
            }
            add(-used);
            total = HeartCoinMath.Add(total, HeartCoinMath.Multiply(HeartCoinMath.Multiply(perSecond, (ulong)used), multiple));
        }
        if (remaining > 0) total = HeartCoinMath.Add(total, HeartCoinMath.Multiply(perSecond, (ulong)remaining));
        curOfflineIncom = total;
        return total;
    }

    /// <summary>
    /// Records now as the leave time, on every call: leaving the game scene always starts a new absence, so time
    /// spent playing is never paid (or charged to the boosts) as time away. The leave time never moves backwards: with
    /// the clock set back, the later time on record stays, so setting the clock back and forward again cannot pay the
    /// same absence twice (the start behind it pays nothing, see <see cref="GetOfflineSeconds"/>).
    /// </summary>
    public void SaveDateTime()
    {
        SaveManager saves = SaveManager.Manager;
        DateTime now = context.Clock.Now;
        if (now > saves.GetDateTime()) saves.SaveDateTime(now);
    }
}
