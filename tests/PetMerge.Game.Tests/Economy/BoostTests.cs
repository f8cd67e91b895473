/*
 * Tests BoostService directly: the combined multiple, the count-down, starting stored items, and
 * the conversion of durations to and from text. The time left on each boost is kept in the save
 * data, which the constructor loads before creating the service. FixedTick is called by hand, so
 * the tests decide exactly which tick ends a second. HeartCoin's multiple and the messages
 * recorded by the game's outlets show what the service passes on.
 */
using PetMerge.Game.Economy;
using PetMerge.Game.Save;
using PetMerge.Game.Tests.TestSupport;

namespace PetMerge.Game.Tests.Economy;

public sealed class BoostTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly BoostService boosts;

    public BoostTests()
    {
        SaveManager.Manager.LoadGame(Theme.Cat);
        boosts = new BoostService(game.Context);
    }

    private static SaveManager Saves => SaveManager.Manager;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A boost runs while its counter is above zero, however much is left, so 1, 1, 1, 1 gives 2 +
    /// 4 + 10 + 50 = 66. Zero and negative counters add nothing, and with none running the multiple
    /// is 1, not 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 1)]
    [InlineData(5, 0, 0, 0, 2)]
    [InlineData(5, 5, 0, 0, 6)]
    [InlineData(0, 0, 5, 0, 10)]
    [InlineData(1, 1, 1, 1, 66)]
    [InlineData(-4, 0, 0, 9, 50)]
    public void Running_multiples_add_up(int x2, int x4, int x10, int x50, int multiple)
    {
        SetCounters(x2, x4, x10, x50);
        Assert.Equal(multiple, boosts.GetCurTotalMultiple());
    }

    [Fact]
    public void Every_sixtieth_tick_takes_a_second_off_each_running_boost_and_refreshes_the_bars()
    {
        SetCounters(1, 0, 300, -2);
        HeartCoin.Instence.SetBoostMultiple(boosts.GetCurTotalMultiple());
        PetManager.Manager.NewPet(new FakePet(4));
        game.Outlets.Messages.Clear();

        // Ticks 1 to 59 may change nothing, neither counters nor multiple nor messages.
        for (int tick = 1; tick < 60; tick++) boosts.FixedTick();
        Assert.Equal((1, 0, 300, -2), Counters());
        Assert.Empty(game.Outlets.Messages);
        Assert.Equal(12, HeartCoin.Instence.curMutiple);

        boosts.FixedTick();

        // The 2x boost has just run out, so the multiple falls from 2 + 10 = 12 to 10. Counters at
        // or below zero are left alone, which keeps -2 from drifting.
        Assert.Equal((0, 0, 299, -2), Counters());
        Assert.Equal(10, HeartCoin.Instence.curMutiple);
        Assert.Equal(0, boosts.counter);
        Assert.Equal(
            [("WarehouseScrollView", "UpdateBottomBar", null), ("HeartCoinBar", "UpdateBoostUI", null), ("HeartCoinBar", "UpdateUI", (object?)27ul)],
            game.Outlets.Messages);

        // The bars are refreshed even when no boost is running: another sixty ticks add three
        // messages to the first three.
        SetCounters(0, 0, 0, 0);
        for (int tick = 0; tick < 60; tick++) boosts.FixedTick();
        Assert.Equal((0, 0, 0, 0), Counters());
        Assert.Equal(1, HeartCoin.Instence.curMutiple);
        Assert.Equal(6, game.Outlets.Messages.Count);
    }

    [Fact]
    public void Starting_an_item_adds_its_time_to_what_is_left_and_takes_an_equal_item_from_the_warehouse()
    {
        var stored = new BoostInfoData { boostMutiple = 2, timeType = "5m", boostTime = 300 };
        var other = new BoostInfoData { boostMutiple = 2, timeType = "1h", boostTime = 3600 };
        Saves.AddNewBoostInfoData(other);
        Saves.AddNewBoostInfoData(stored);
        Saves.Add2XBoostTime(180);

        // A separate but equal object is passed, so the warehouse must match by content. The 1h
        // item was stored first and must stay, which shows that the multiple alone does not
        // decide.
        boosts.ActiveNewBoost(new BoostInfoData { boostMutiple = 2, timeType = "5m", boostTime = 300 });

        // The 300 s of the item are added to the 180 s left.
        Assert.Equal(480, Saves.Get2XBoostTime());
        Assert.Equal([other], Saves.GetBoostInfoDatas());
        Assert.Equal(2, HeartCoin.Instence.curMutiple);
    }

    /// <summary>
    /// The removal does not depend on the multiple being known: no counter changes, yet the item is
    /// gone.
    /// </summary>
    [Fact]
    public void An_item_of_an_unknown_multiple_adds_no_time_but_still_leaves_the_warehouse()
    {
        Saves.AddNewBoostInfoData(new BoostInfoData { boostMutiple = 3, timeType = "5m", boostTime = 300 });

        boosts.ActiveNewBoost(new BoostInfoData { boostMutiple = 3, boostTime = 300 });

        Assert.Equal((0, 0, 0, 0), Counters());
        Assert.Empty(Saves.GetBoostInfoDatas());
        Assert.Equal(1, HeartCoin.Instence.curMutiple);
    }

    [Fact]
    public void The_warehouse_shows_items_not_started_in_stored_order_and_counts_exact_durations()
    {
        // Near misses around "5m": the same length written otherwise, a capital letter, an item
        // already started and another multiple.
        BoostInfoData[] items =
        [
            new() { boostMutiple = 2, timeType = "5m", boostTime = 300 },
            new() { boostMutiple = 2, timeType = "300s", boostTime = 300 },
            new() { boostMutiple = 2, timeType = "5M", boostTime = 300 },
            new() { boostMutiple = 2, timeType = "5m", boostTime = 300, isActivation = true },
            new() { boostMutiple = 4, timeType = "5m", boostTime = 300 },
            new() { boostMutiple = 2, timeType = "5m", boostTime = 300 },
        ];
        foreach (BoostInfoData item in items) Saves.AddNewBoostInfoData(item);

        Assert.Equal([items[0], items[1], items[2], items[4], items[5]], boosts.GetWarehouseBoost());
        // Items 0 and 5 match. The duration is compared as text, so "300s" and "5M" do not count
        // although their boostTime is also 300.
        Assert.Equal(2, boosts.GetBoostWarehouseCount(2, "5m"));
        Assert.Equal(1, boosts.GetBoostWarehouseCount(4, "5m"));
        Assert.Equal(0, boosts.GetBoostWarehouseCount(10, "5m"));
    }

    /// <summary>
    /// Malformed text gives 0 instead of an exception: a missing number, a sign, a fraction, a
    /// leading space, or a unit other than lower-case m, h or d. A product too large for an int is
    /// capped: 99999999 days at 86400 s each become int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("5m", 300)]
    [InlineData("1h", 3600)]
    [InlineData("2d", 172800)]
    [InlineData("30m", 1800)]
    [InlineData("10x", 0)]
    [InlineData("5M", 0)]
    [InlineData("m", 0)]
    [InlineData("", 0)]
    [InlineData("-5m", 0)]
    [InlineData("1.5h", 0)]
    [InlineData(" 5m", 0)]
    [InlineData("99999999d", int.MaxValue)]
    public void Durations_read_as_a_whole_number_and_a_unit_letter(string text, int seconds)
    {
        Assert.Equal(seconds, BoostService.CaculateTimeToSecond(text));
    }

    /// <summary>
    /// Hours are not carried over into days: 90061 = 25 * 3600 + 60 + 1 reads 25h01m01s. Two digits
    /// are a minimum, so 100 hours take three.
    /// </summary>
    [Theory]
    [InlineData(0, "00h00m00s")]
    [InlineData(59, "00h00m59s")]
    [InlineData(60, "00h01m00s")]
    [InlineData(300, "00h05m00s")]
    [InlineData(3600, "01h00m00s")]
    [InlineData(90061, "25h01m01s")]
    [InlineData(360000, "100h00m00s")]
    public void Seconds_show_as_hours_minutes_and_seconds(int seconds, string text)
    {
        Assert.Equal(text, BoostService.CaculateSecondToTimeString(seconds));
    }

    /// <summary>
    /// Writes the fields of the loaded save directly, which lets a test set negative values. A save
    /// must have been loaded first.
    /// </summary>
    private static void SetCounters(int x2, int x4, int x10, int x50)
    {
        SaveData data = Saves.saveData!;
        (data.boost2XTime, data.boost4XTime, data.boost10XTime, data.boost50XTime) = (x2, x4, x10, x50);
    }

    private static (int, int, int, int) Counters() =>
        (Saves.Get2XBoostTime(), Saves.Get4XBoostTime(), Saves.Get10XBoostTime(), Saves.Get50XBoostTime());
}
