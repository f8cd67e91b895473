/*
 * Checks how coin amounts are written as text and how interface elements are mapped to screen
 * coordinates. The amount tests call AmountText directly in its three notations. The screen test
 * builds a small scene on a headless platform and asks Utilities for the position, rectangle, hit
 * test and corners of one cell.
 */
using System.Globalization;
using System.Numerics;
using PetMerge.Engine.Headless;
using PetMerge.Engine.Ui;
using PetMerge.Game.Economy;

namespace PetMerge.Game.Tests.Economy;

public sealed class UtilitiesTests
{
    /// <summary>
    /// The unit changes at 4, 7, 10, 13, 16 and 19 digits, whatever the text then reads: 999999999
    /// has nine digits, so it stays in millions as 1000M. Decimals are normally cut, as 1999 gives
    /// 1.99K, and trailing zeros are dropped. The row for 99999999 expects 100M, not 99.99M.
    /// </summary>
    [Theory]
    [InlineData(0ul, "0")]
    [InlineData(999ul, "999")]
    [InlineData(1000ul, "1K")]
    [InlineData(1001ul, "1K")]
    [InlineData(1005ul, "1K")]
    [InlineData(1010ul, "1.01K")]
    [InlineData(1500ul, "1.5K")]
    [InlineData(1999ul, "1.99K")]
    [InlineData(12345ul, "12.34K")]
    [InlineData(999999ul, "999.99K")]
    [InlineData(1234567ul, "1.23M")]
    [InlineData(9999999ul, "9.99M")]
    [InlineData(99999999ul, "100M")]
    [InlineData(999999999ul, "1000M")]
    [InlineData(2147483647ul, "2.14B")]
    [InlineData(999999999999ul, "1000B")]
    [InlineData(1000000000000ul, "1t")]
    [InlineData(12799999947571ul, "12.8t")]
    [InlineData(1000000000000000ul, "1q")]
    [InlineData(1000000000000000000ul, "1Q")]
    [InlineData(18446744073709551615ul, "18.44Q")]
    public void Amounts_show_cut_to_two_decimals_in_the_unit_of_their_digit_count(ulong amount, string text)
    {
        Assert.Equal(text, AmountText.Format(amount, NumberNotation.Short));
    }

    /// <summary>
    /// Engineering exponents are multiples of three, so 12345 reads 12.3e3 where scientific reads
    /// 1.23e4. Digits past the third are cut, as 999999 shows, and trailing zeros are dropped.
    /// </summary>
    [Theory]
    [InlineData(0ul, "0", "0")]
    [InlineData(999ul, "999", "999")]
    [InlineData(1000ul, "1e3", "1e3")]
    [InlineData(1009ul, "1e3", "1e3")]
    [InlineData(1500ul, "1.5e3", "1.5e3")]
    [InlineData(12345ul, "1.23e4", "12.3e3")]
    [InlineData(12300ul, "1.23e4", "12.3e3")]
    [InlineData(999999ul, "9.99e5", "999e3")]
    [InlineData(1234567ul, "1.23e6", "1.23e6")]
    [InlineData(99999999ul, "9.99e7", "99.9e6")]
    [InlineData(120000000ul, "1.2e8", "120e6")]
    [InlineData(1000000000000000ul, "1e15", "1e15")]
    [InlineData(1234567890123456ul, "1.23e15", "1.23e15")]
    [InlineData(18446744073709551615ul, "1.84e19", "18.4e18")]
    public void Scientific_and_engineering_amounts_keep_three_digits_cut_and_small_ones_read_alike(ulong amount, string scientific,
        string engineering)
    {
        Assert.Equal(scientific, AmountText.Format(amount, NumberNotation.Scientific));
        Assert.Equal(engineering, AmountText.Format(amount, NumberNotation.Engineering));
        if (amount < 1000) Assert.Equal(AmountText.Format(amount, NumberNotation.Short), scientific);
    }

    [Fact]
    public void Amounts_show_a_decimal_point_in_any_desktop_culture()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma, so text formatted with the current culture would read
            // 12,34K here.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal("12.34K", AmountText.Format(12345, NumberNotation.Short));
            Assert.Equal("1.23e4", AmountText.Format(12345, NumberNotation.Scientific));
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even after a failed assertion
            // to keep it from reaching other tests.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_screen_point_lies_in_an_element_whatever_its_depth()
    {
        string folder = Directory.CreateTempSubdirectory("petmerge-ui-").FullName;
        try
        {
            var platform = new HeadlessPlatform(folder, folder);
            platform.Host.Resize(1080, 1920);
            var scene = platform.Host.Scenes.Current;
            var canvas = scene.CreateObject("Canvas").AddComponent<Canvas>();
            var cell = scene.CreateObject("Cell", canvas.Owner).AddComponent<RectTransform>();
            cell.SetSize(new Vector2(200, 100));
            cell.AnchoredPosition = new Vector2(300, 400);

            // The anchored position counts from the canvas centre (540, 960) with y upwards, while
            // screen y runs downwards: 540 + 300 = 840 and 960 - 400 = 560. Half the cell size off
            // each gives the rectangle's corner, 740 and 510.
            Assert.Equal(new Vector3(840, 560, 0), Utilities.GetSpacePos(cell, canvas, null));
            Assert.Equal(new Engine.Drawing.RectF(740, 510, 200, 100), Utilities.GetSpaceRect(canvas, cell, null));
            // The depth of -35 must not matter; the second point misses because 700 lies left of
            // the cell's edge at 740.
            Assert.True(Utilities.RectContainsScreenPoint(new Vector3(800, 550, -35), canvas, cell, null));
            Assert.False(Utilities.RectContainsScreenPoint(new Vector3(700, 550, 0), canvas, cell, null));

            var corners = new Vector3[4];
            // The corners fill the caller's array in the order bottom left, top left, top right,
            // bottom right, the larger y being the lower edge.
            Utilities.GetSpaceCorners(cell, canvas, corners, null);
            Assert.Equal([new(740, 610, 0), new(740, 510, 0), new(940, 510, 0), new(940, 610, 0)], corners);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
