/*
 * Checks what a player is paid for time away and how boosts are used up meanwhile. SaveManager
 * keeps the leave time, the base income and the boost seconds; OfflineManager measures the gap to
 * the test clock, caps it at 72 hours and turns it into coins. A test records a leave time, moves
 * the clock and then asks for the seconds or the income. Tests that cross a quit record the leave
 * time before SaveGame, so that LoadGame brings it back.
 */
using PetMerge.Game.Economy;
using PetMerge.Game.Save;
using PetMerge.Game.Tests.TestSupport;

namespace PetMerge.Game.Tests.Economy;

public sealed class OfflineIncomeTests : IDisposable
{
    private readonly TestGame game = new();

    public OfflineIncomeTests() => SaveManager.Manager.LoadGame(Theme.Cat);

    private static SaveManager Saves => SaveManager.Manager;

    private static OfflineManager Offline => OfflineManager.Manager;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Boosts run from the lowest multiple to the highest, and the remaining time pays the plain
    /// base. In the first row 300 s at x2 give 6,000, 100 s at x10 give 10,000 and the last 600 s
    /// give 6,000, together 22,000. Part seconds are dropped, boosts are spent even at zero income,
    /// and a negative boost is left as it is. The last two rows overflow and stop at the maximum.
    /// </summary>
    public static TheoryData<double, ulong, int[], ulong, int[]> Absences => new()
    {
        // seconds away, base income, boost seconds left (x2, x4, x10, x50), income, boost seconds after
        { 1000, 10, [300, 0, 100, 0], 22_000, [0, 0, 0, 0] },
        { 1000, 7, [0, 0, 0, 0], 7_000, [0, 0, 0, 0] },
        { 250.7, 3, [300, 0, 0, 0], 3 * 250 * 2, [50, 0, 0, 0] },
        { 30, 5, [0, 20, 0, 600], 5 * (20 * 4 + 10 * 50), [0, 0, 0, 590] },
        { 30, 0, [100, 0, 0, 0], 0, [70, 0, 0, 0] },
        { 400, 1, [100, 100, 100, 100], 100 * (2 + 4 + 10 + 50), [0, 0, 0, 0] },
        { 4 * 86400, 2, [0, 0, 0, 0], 2 * 259_200, [0, 0, 0, 0] },
        { 4 * 86400, 1, [-5, 0, 0, int.MaxValue], 259_200ul * 50, [-5, 0, 0, int.MaxValue - 259_200] },
        { 259_200, 80_000_000_000_000, [0, 0, 0, 259_200], ulong.MaxValue, [0, 0, 0, 0] },
        { 259_200, 80_000_000_000_000, [0, 0, 0, 0], ulong.MaxValue, [0, 0, 0, 0] },
    };

    [Theory]
    [MemberData(nameof(Absences))]
    public void Time_away_is_paid_at_the_base_income_with_the_boosts_spent_one_after_another(
        double secondsAway, ulong perSecond, int[] boostsBefore, ulong income, int[] boostsAfter)
    {
        // The leave time has to be stored before the clock moves, because the gap between the two
        // is the absence.
        Saves.SaveDateTime(game.Clock.Now);
        game.Clock.Advance(TimeSpan.FromSeconds(secondsAway));
        Saves.GetFinancialData().persecondHeartCoin = perSecond;
        SaveData data = Saves.saveData!;
        (data.boost2XTime, data.boost4XTime, data.boost10XTime, data.boost50XTime) = (boostsBefore[0], boostsBefore[1], boostsBefore[2], boostsBefore[3]);

        Assert.Equal(income, Offline.CaculateOfflineIncome());

        Assert.Equal(income, Offline.curOfflineIncom);
        Assert.Equal(boostsAfter, new[] { data.boost2XTime, data.boost4XTime, data.boost10XTime, data.boost50XTime });
    }

    [Fact]
    public void A_leave_time_in_the_future_gives_nothing_and_spends_no_boost()
    {
        Saves.SaveDateTime(game.Clock.Now.AddHours(2));
        Saves.GetFinancialData().persecondHeartCoin = 100;
        Saves.Add2XBoostTime(60);

        Assert.Equal(0, Offline.GetOfflineSeconds());
        Assert.Equal(0ul, Offline.CaculateOfflineIncome());
        Assert.Equal(60, Saves.Get2XBoostTime());
        // With no time away, the log line with the seconds is left out too.
        Assert.DoesNotContain(game.Log.Lines, l => l.StartsWith("Offline Seconds"));
    }

    [Fact]
    public void The_time_away_is_measured_to_the_fraction_capped_at_72_hours_and_logged()
    {
        Saves.SaveDateTime(game.Clock.Now);
        game.Clock.Advance(TimeSpan.FromMilliseconds(90_250));
        Assert.Equal(90.25, Offline.GetOfflineSeconds());
        Assert.Contains("Offline Seconds ---> 90.25", game.Log.Lines);

        // The leave time has not moved, so ten more days would count in full without the cap of 72
        // times 3,600 seconds.
        game.Clock.Advance(TimeSpan.FromDays(10));
        Assert.Equal(259_200, Offline.GetOfflineSeconds());
    }

    [Fact]
    public void Leaving_always_records_the_leave_time_so_play_is_never_paid_as_time_away()
    {
        // A new player plays for an hour without ever taking an offline income, leaves, and comes back a minute later.
        Saves.GetFinancialData().persecondHeartCoin = 10;
        Saves.Add2XBoostTime(7200);
        game.Clock.Advance(TimeSpan.FromHours(1));
        // Without this record the hour of play would be counted as absence. With it just the last
        // minute pays, 10 x 60 x 2 = 1,200, and the x2 boost falls from 7,200 to 7,140.
        Offline.SaveDateTime();
        Saves.SaveGame(Theme.Cat);

        game.Clock.Advance(TimeSpan.FromMinutes(1));
        Saves.LoadGame(Theme.Cat);

        Assert.Equal(60, Offline.GetOfflineSeconds());
        Assert.Equal(10ul * 60 * 2, Offline.CaculateOfflineIncome());
        Assert.Equal(7140, Saves.Get2XBoostTime());
    }

    [Fact]
    public void Moving_the_clock_back_and_forth_pays_each_absence_at_most_once_and_never_more_than_72_hours()
    {
        DateTime start = game.Clock.Now;
        Saves.SaveDateTime(start);
        Saves.SaveGame(Theme.Cat);
        (TimeSpan Clock, double Paid)[] sessions =
        [
            (TimeSpan.FromHours(1), 3600),
            (TimeSpan.FromDays(100), OfflineManager.MaxOfflineSeconds),
            (TimeSpan.Zero, 0), // back to now: behind the leave time on record
            (TimeSpan.FromDays(100), 0), // the same absence again
            (TimeSpan.FromDays(-1), 0),
            (TimeSpan.Zero, 0),
        ];
        // Each pass is one run of the game, and the seconds are read before the quit records a new
        // leave time. The second pass is 99 days and 23 hours after the first, so it is paid the
        // cap.
        foreach ((TimeSpan clock, double paid) in sessions)
        {
            game.Clock.Now = start + clock;
            Saves.LoadGame(Theme.Cat); // a start
            Assert.Equal(paid, Offline.GetOfflineSeconds());
            Offline.SaveDateTime(); // a quit
            Saves.SaveGame(Theme.Cat);
        }
        Saves.LoadGame(Theme.Cat);
        // The last quit happened with the clock back at the start, yet the record keeps the latest
        // time reached. That is why returning to day 100 paid nothing.
        Assert.Equal(start + TimeSpan.FromDays(100), Saves.GetDateTime());
    }
}
