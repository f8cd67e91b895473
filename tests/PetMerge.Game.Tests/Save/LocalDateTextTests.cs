/*
 * Checks that LocalDateText formats and reads moments by one pattern under cultures with different
 * calendars, and turns down text of any other shape tried here.
 */
using System.Globalization;
using PetMerge.Game.Runtime;

namespace PetMerge.Game.Tests.Save;

/// <summary>Moments and days are stored in one form, whatever calendar and language the desktop uses.</summary>
public sealed class LocalDateTextTests
{
    [Theory]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    [InlineData("ja-JP")]
    [InlineData("en-US")]
    public void Moments_and_days_are_written_in_the_gregorian_calendar_with_fixed_patterns(string culture)
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        try
        {
            // The Thai default calendar would write 2026 as 2569, and the Saudi one would change
            // month and day too, so a culture-bound format fails here.
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            var moment = new DateTime(2026, 2, 3, 4, 5, 6);

            Assert.Equal("2026-02-03 04:05:06", LocalDateText.FormatMoment(moment));
            Assert.True(LocalDateText.TryParseMoment("2026-02-03 04:05:06", out DateTime read));
            Assert.Equal(moment, read);
            // 2026 * 10000 + 2 * 100 + 3 = 20260203.
            Assert.Equal(20260203, LocalDateText.DayNumber(moment));
        }
        finally
        {
            // Restored even after a failed assertion, so later code on this thread doesn't inherit
            // the culture.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("2026-02-03")]
    [InlineData("2026-02-03T04:05:06")]
    [InlineData("03.02.2026 04:05:06")]
    [InlineData("2569-02-03 04:05:06 extra")]
    public void Other_forms_of_a_moment_are_not_read(string? text)
    {
        Assert.False(LocalDateText.TryParseMoment(text, out _));
    }
}
