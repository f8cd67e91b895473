/*
 * Checks the heart coin balance, the income per pet level and the arithmetic that keeps amounts
 * within ulong. HeartCoin holds a working balance beside the financial record of the loaded cat
 * save: GetHeartCoin copies the record in, while adding and paying write the new balance back.
 * Tests that plant an amount in the record therefore call GetHeartCoin before they add or pay.
 */
using PetMerge.Game.Economy;
using PetMerge.Game.Save;
using PetMerge.Game.Tests.TestSupport;

namespace PetMerge.Game.Tests.Economy;

public sealed class HeartCoinTests : IDisposable
{
    private readonly TestGame game = new();

    public HeartCoinTests() => SaveManager.Manager.LoadGame(Theme.Cat);

    private static HeartCoin Coins => HeartCoin.Instence;

    private static FinancialData Financial => SaveManager.Manager.GetFinancialData();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Income follows a different rule in each band of levels. It triples up to level 7 (3 to the
    /// power 6 is 729), grows by 2.5 from 1500 at level 8 with fractions cut, drops to 4750 at
    /// level 12 and doubles to level 16, then doubles again from 1.5 million at level 17. Above
    /// level 41 each level adds about 12.8 trillion, so level 1,441,190 is the last whose income
    /// fits in a ulong; later ones stay at the maximum.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, 0ul)]
    [InlineData(-3, 0ul)]
    [InlineData(0, 0ul)]
    [InlineData(1, 1ul)]
    [InlineData(2, 3ul)]
    [InlineData(5, 81ul)]
    [InlineData(7, 729ul)]
    [InlineData(8, 1500ul)]
    [InlineData(9, 3750ul)]
    [InlineData(10, 9375ul)]
    [InlineData(11, 23437ul)]
    [InlineData(12, 4750ul)]
    [InlineData(13, 9500ul)]
    [InlineData(16, 76000ul)]
    [InlineData(17, 1_500_000ul)]
    [InlineData(18, 3_000_000ul)]
    [InlineData(26, 768_000_000ul)]
    [InlineData(27, 1_600_000_000ul)]
    [InlineData(28, 3_160_000_038ul)]
    [InlineData(29, 6_240_999_984ul)]
    [InlineData(30, 12_325_975_799ul)]
    [InlineData(31, 24_343_801_879ul)]
    [InlineData(32, 48_079_010_009ul)]
    [InlineData(33, 94_956_042_480ul)]
    [InlineData(34, 187_538_183_593ul)]
    [InlineData(35, 370_387_939_453ul)]
    [InlineData(36, 731_516_162_109ul)]
    [InlineData(37, 1_599_999_993_446ul)]
    [InlineData(38, 3_199_999_986_892ul)]
    [InlineData(39, 6_399_999_973_785ul)]
    [InlineData(40, 12_799_999_947_571ul)]
    [InlineData(41, 25_599_999_895_142ul)]
    [InlineData(42, 38_399_999_842_713ul)]
    [InlineData(45, 76_799_999_685_427ul)]
    [InlineData(1_441_190, 18_446_732_724_442_183_680ul)]
    [InlineData(1_441_191, ulong.MaxValue)]
    [InlineData(int.MaxValue, ulong.MaxValue)]
    public void A_pet_earns_by_its_level_to_the_digit(int level, ulong perSecond)
    {
        Assert.Equal(perSecond, Coins.GetHeartCoinPerSecond(level));
    }

    [Fact]
    public void Coins_are_a_working_copy_of_the_saved_game_written_through_on_every_change()
    {
        Financial.totalHeartCoin = 500;
        Assert.Equal(0ul, Coins.totalHeartCoin);
        Assert.Equal(500ul, Coins.GetHeartCoin());

        Coins.AddHeartCoin(250);
        Assert.Equal(750ul, Financial.totalHeartCoin);

        // One coin more than is owned: the payment is refused whole and both balances stay at 750.
        // Paying exactly 750 below succeeds.
        Coins.PayHeartCoin(751);
        Assert.Equal((750ul, 750ul), (Coins.totalHeartCoin, Financial.totalHeartCoin));

        Coins.PayHeartCoin(750);
        Assert.Equal((0ul, 0ul), (Coins.totalHeartCoin, Financial.totalHeartCoin));
    }

    [Theory]
    [InlineData(ulong.MaxValue - 5, 5ul, ulong.MaxValue)]
    [InlineData(ulong.MaxValue - 5, 6ul, ulong.MaxValue)]
    [InlineData(ulong.MaxValue, ulong.MaxValue, ulong.MaxValue)]
    [InlineData(10ul, 20ul, 30ul)]
    public void A_fortune_never_wraps_round_to_almost_nothing(ulong owned, ulong earned, ulong expected)
    {
        Financial.totalHeartCoin = owned;
        Coins.GetHeartCoin();
        Coins.AddHeartCoin(earned);
        Assert.Equal(expected, Financial.totalHeartCoin);
    }

    /// <summary>
    /// The third row would give 6.6e19, past the ulong range of about 1.8e19, so it stops at the
    /// maximum. A negative multiple counts as zero.
    /// </summary>
    [Theory]
    [InlineData(100ul, 14, 1400ul)]
    [InlineData(100ul, 1, 100ul)]
    [InlineData(1_000_000_000_000_000_000ul, 66, ulong.MaxValue)]
    [InlineData(100ul, -3, 0ul)]
    public void The_total_income_is_the_base_times_the_running_multiple(ulong perSecond, int multiple, ulong total)
    {
        Coins.SavePerSecondHeartCoin(perSecond);
        Coins.SetBoostMultiple(multiple);
        Assert.Equal(total, Coins.GetTotalPerSecondHeartCoin());
        Assert.Equal(perSecond, Financial.persecondHeartCoin);
    }

    /// <summary>
    /// The threshold is 12,150 coins: 12,000 plus 150 reaches it and 149 falls one short. At stages
    /// 2 and 4 even 12,500 coins show nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 12_000ul, 150ul, true)]
    [InlineData(3, 12_000ul, 149ul, false)]
    [InlineData(2, 12_000ul, 500ul, false)]
    [InlineData(4, 12_000ul, 500ul, false)]
    public void Owning_the_price_of_a_level_two_pet_moves_the_tutorial_from_stage_three(int stage, ulong owned, ulong earned, bool shows)
    {
        game.Outlets.Stage = stage;
        Financial.totalHeartCoin = owned;
        Coins.GetHeartCoin();

        Coins.AddHeartCoin(earned);

        Assert.Equal(shows ? [4] : [], game.Outlets.ShownStages);
    }

    /// <summary>
    /// 18446744073709549568 is the largest double below 2 to the power 64 and converts exactly. The
    /// next double is that power itself, one above ulong.MaxValue, so it is clamped. NaN and
    /// negatives become 0, and fractions are cut.
    /// </summary>
    [Theory]
    [InlineData(double.NaN, 0ul)]
    [InlineData(-1.5, 0ul)]
    [InlineData(0.99, 0ul)]
    [InlineData(12.99, 12ul)]
    [InlineData(18446744073709549568.0, 18446744073709549568ul)]
    [InlineData(18446744073709551616.0, ulong.MaxValue)]
    [InlineData(double.PositiveInfinity, ulong.MaxValue)]
    public void Floating_amounts_turn_into_whole_coins_within_range(double amount, ulong coins)
    {
        Assert.Equal(coins, HeartCoinMath.FromDouble(amount));
    }

    /// <summary>
    /// 4,294,967,296 is 2 to the power 32. Its square is one past the largest ulong and is capped,
    /// while one less in either factor still fits.
    /// </summary>
    [Theory]
    [InlineData(4_294_967_296ul, 4_294_967_296ul, ulong.MaxValue)]
    [InlineData(4_294_967_296ul, 4_294_967_295ul, 18_446_744_069_414_584_320ul)]
    [InlineData(0ul, ulong.MaxValue, 0ul)]
    public void Products_stop_at_the_largest_amount(ulong a, ulong b, ulong product)
    {
        Assert.Equal(product, HeartCoinMath.Multiply(a, b));
    }
}
