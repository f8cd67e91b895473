using System.Globalization;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Audio;
using PetMerge.Game.Economy;
using PetMerge.Game.Pages.Celebration;

namespace PetMerge.Game.Pages.GetReward;

/// <summary>
/// The reward page ("GetRewardPage"): shows what the player has just been paid, heart coins, diamonds or a boost item.
/// It pays nothing itself; every caller has paid before it opens the page.
/// </summary>
public sealed class GetRewardPage : CelebrationPage
{
    public const string ObjectName = "GetRewardPage";

    public enum RewardType
    {
        heartcoin = 0,
        diamond = 1,
        boost2x5m = 2,
        boost2x1h = 3,
    }

    public Sprite? diamondIcon;
    public Sprite? heartIcon;
    public Sprite? boost2x5mIcon;
    public Sprite? boost2x1hIcon;

    /// <summary>The amount, under the picture.</summary>
    public Label text = null!;

    public void ShowPage(ulong rewards, RewardType rewardType) => Present(() =>
    {
        text.Owner.SetActive(true);
        AudioManager.Manager?.PlayAudio("Reward", false);
        switch (rewardType)
        {
            case RewardType.heartcoin:
                icon.Sprite = heartIcon;
                text.Text = Utilities.ConverNumberToString(rewards);
                break;
            case RewardType.diamond:
                icon.Sprite = diamondIcon;
                text.Text = rewards.ToString(CultureInfo.InvariantCulture);
                break;
            case RewardType.boost2x5m:
                icon.Sprite = boost2x5mIcon;
                text.Owner.SetActive(false);
                break;
            case RewardType.boost2x1h:
                icon.Sprite = boost2x1hIcon;
                text.Owner.SetActive(false);
                break;
        }
    });
}
