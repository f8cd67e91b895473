using System.Globalization;

namespace PetMerge.Desktop.Host;

/// <summary>
/// How this run shows rewarded advertisements (<c>--ads</c>): a sponsor break of some seconds, or none at all (the
/// game is then told this build has no advertisements).
/// </summary>
internal readonly record struct AdsSetting(bool Enabled, double BreakSeconds)
{
    public const double DefaultBreakSeconds = 5;

    public static readonly AdsSetting Default = new(true, DefaultBreakSeconds);

    /// <summary>"on" (5 s), "instant" (0 s), "off", or a whole number of seconds from 0 to 60.</summary>
    public static bool TryParse(string text, out AdsSetting setting)
    {
        setting = default;
        switch (text.Trim().ToLowerInvariant())
        {
            case "on": setting = Default; return true;
            case "instant": setting = new AdsSetting(true, 0); return true;
            case "off": setting = new AdsSetting(false, 0); return true;
        }
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int seconds) || seconds > 60) return false;
        setting = new AdsSetting(true, seconds);
        return true;
    }
}
