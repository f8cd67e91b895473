using PetMerge.Game.Pages.GetReward;

namespace PetMerge.Game.Tasks.Newbie;

/// <summary>One day's gift of the seven-day list: seconds of income, diamonds, or a stored x2 boost item.</summary>
public sealed record SevenDayGift(GetRewardPage.RewardType Kind, int Amount, string Event)
{
    /// <summary>The duration text of a boost item gift ("5m", "1h"); none for the others.</summary>
    public string? BoostTime => Kind switch
    {
        GetRewardPage.RewardType.boost2x5m => "5m",
        GetRewardPage.RewardType.boost2x1h => "1h",
        _ => null,
    };

    /// <summary>Day 1 first.</summary>
    public static readonly IReadOnlyList<SevenDayGift> Days =
    [
        new(GetRewardPage.RewardType.heartcoin, 120, "newbeeweek1"),
        new(GetRewardPage.RewardType.diamond, 2, "newbeeweek2"),
        new(GetRewardPage.RewardType.boost2x5m, 0, "newbeeweek3"),
        new(GetRewardPage.RewardType.diamond, 5, "newbeeweek4"),
        new(GetRewardPage.RewardType.boost2x1h, 0, "newbeeweek5"),
        new(GetRewardPage.RewardType.diamond, 8, "newbeeweek6"),
        new(GetRewardPage.RewardType.heartcoin, 1000, "newbeeweek7"),
    ];
}
