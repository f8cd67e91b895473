using System.Globalization;
using PetMerge.Engine.Storage;
using PetMerge.Engine.Time;
using PetMerge.Game.Economy;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;

namespace PetMerge.Game.Stats;

/// <summary>
/// What the player has done, counted as the game does it and kept in the preferences (saved with them, so across
/// restarts): time played, merges, cages opened, pets bought, heart coins earned per theme, the days played and the
/// first of them. The highest pet of each theme is the one the game already keeps.
/// </summary>
public sealed class PlayStatistics(IPreferenceStore preferences, ILocalClock clock)
{
    public const string PlaySecondsKey = "STAT_PLAY_SECONDS";
    public const string MergesKey = "STAT_MERGES";
    public const string CagesOpenedKey = "STAT_CAGES_OPENED";
    public const string PetsBoughtKey = "STAT_PETS_BOUGHT";
    public const string DaysPlayedKey = "STAT_DAYS_PLAYED";
    public const string LastDayKey = "STAT_LAST_DAY";
    public const string FirstDayKey = "STAT_FIRST_DAY";
    public const string HeartCoinsKeyPrefix = "STAT_HEART_COINS_";

    public static PlayStatistics Current => GameContext.Current.Single(static c => new PlayStatistics(c.Preferences, c.Clock));

    public void CountMerge() => Increment(MergesKey);

    public void CountCageOpened() => Increment(CagesOpenedKey);

    public void CountPetBought() => Increment(PetsBoughtKey);

    /// <summary>Heart coins can pass any integer the preferences hold, so they are kept as decimal text, never wrapping.</summary>
    public void AddHeartCoins(Theme theme, ulong amount)
    {
        if (amount == 0 || theme == Theme.none) return;
        preferences.SetString(HeartCoinsKey(theme), HeartCoinMath.Add(HeartCoinsEarned(theme), amount).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>A second of play: counted, and the day it falls on counted once.</summary>
    public void CountPlayedSecond()
    {
        Increment(PlaySecondsKey);
        string today = clock.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        if (preferences.GetString(LastDayKey) == today) return;
        preferences.SetString(LastDayKey, today);
        Increment(DaysPlayedKey);
        if (!preferences.HasKey(FirstDayKey)) preferences.SetString(FirstDayKey, today);
    }

    public TimeSpan TimePlayed => TimeSpan.FromSeconds(preferences.GetInt(PlaySecondsKey));

    public int Merges => preferences.GetInt(MergesKey);

    public int CagesOpened => preferences.GetInt(CagesOpenedKey);

    public int PetsBought => preferences.GetInt(PetsBoughtKey);

    public int DaysPlayed => preferences.GetInt(DaysPlayedKey);

    /// <summary>The first day played ("yyyy-MM-dd"), or empty before the first second of play.</summary>
    public string FirstPlayed => preferences.GetString(FirstDayKey);

    public ulong HeartCoinsEarned(Theme theme) =>
        ulong.TryParse(preferences.GetString(HeartCoinsKey(theme)), NumberStyles.None, CultureInfo.InvariantCulture, out ulong coins) ? coins : 0;

    private static string HeartCoinsKey(Theme theme) => HeartCoinsKeyPrefix + theme.ToString().ToUpperInvariant();

    private void Increment(string key)
    {
        int now = preferences.GetInt(key);
        if (now < int.MaxValue) preferences.SetInt(key, now + 1);
    }
}
