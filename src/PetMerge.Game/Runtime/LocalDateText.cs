using System.Globalization;

namespace PetMerge.Game.Runtime;

/// <summary>
/// The two text forms of dates the game stores: a moment "yyyy-MM-dd HH:mm:ss" and a calendar day as the integer
/// yyyyMMdd. Always the invariant culture and its Gregorian calendar, so a saved game reads the same whatever the
/// desktop's language or calendar.
/// </summary>
public static class LocalDateText
{
    public const string MomentPattern = "yyyy-MM-dd HH:mm:ss";

    public static string FormatMoment(DateTime moment) => moment.ToString(MomentPattern, CultureInfo.InvariantCulture);

    public static bool TryParseMoment(string? text, out DateTime moment) =>
        DateTime.TryParseExact(text, MomentPattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out moment);

    /// <summary>The day of <paramref name="moment"/> as the integer whose decimal digits read yyyyMMdd.</summary>
    public static int DayNumber(DateTime moment) => moment.Year * 10000 + moment.Month * 100 + moment.Day;
}
